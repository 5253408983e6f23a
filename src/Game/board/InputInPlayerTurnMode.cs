using System.Globalization;
using Platform;

namespace Game;

/// <summary>
/// The player's presses on the board in their own turn. A short click selects lands, picks robots up and
/// puts the held robot or tower down (conquest, merge, placement); a long click shows the field's help sign
/// and gathers the land's movable robots around the field. Every short-click change pushes an undo step first.
/// </summary>
public static class InputInPlayerTurnMode
{
    /// <summary>A release later than this after its press is a long click.</summary>
    public const float LONG_CLICK_SECONDS = 0.8f;
    /// <summary>The game clock adds frame times in floats; a release on the 0.8 s frame is still a short click.</summary>
    private const float CLOCK_TOLERANCE = 1e-4f;
    public const float MESSAGE_SECONDS = 3f;

    private static float timeAtMouseDown;
    private static float timeAtMouseUp;
    public static bool buttonPressed;
    private static int showModeIterator;

    /// <summary>Back to the state of a fresh run (tests).</summary>
    public static void ResetStatics()
    {
        timeAtMouseDown = 0;
        timeAtMouseUp = 0;
        buttonPressed = false;
        showModeIterator = 0;
    }

    public static void OnMouseDown(Feld myFeld)
    {
        timeAtMouseDown = Clock.Time;
        buttonPressed = true;
        if (CanGatherAt(myFeld)) Templates.Create(BoardTemplates.LONG_CLICK_PREFAB, G.worldPosition(myFeld.x, myFeld.y), System.Numerics.Quaternion.Identity);
        if (G.debug_modus) outputLandInfos(myFeld);
    }

    public static void OnMouseUp(Feld myFeld)
    {
        timeAtMouseUp = Clock.Time;
        buttonPressed = false;
        if (timeAtMouseUp - timeAtMouseDown > LONG_CLICK_SECONDS + CLOCK_TOLERANCE) OnMouseLongClick(myFeld);
        else OnMouseShortClick(myFeld);
        // A further release without a new press counts as a short click.
        timeAtMouseDown += 100000;
    }

    public static void OnMouseOver(Feld myFeld) { }

    public static void OnMouseExit(Feld myFeld) { }

    /// <summary>A human field of a land with a movable robot, holding nothing that a robot could not stand on.</summary>
    private static bool CanGatherAt(Feld f) =>
        f.farbe == G.HUMAN_FARBE && f.getLand().landNr != Land.NO_LAND && G.getNrofMoveableFightersOfLand(f.getLand()) >= 1
        && !f.factory && !f.tower && !f.presentMoney && !f.presentSurprise && !f.tellerMine;

    private static void Message(string text) => NewGUIController.newShortMessage(text, MESSAGE_SECONDS);

    private static void Sound(int soundNr) => MainCamera.playSound(soundNr);

    private static void Mark(string template, Feld f) =>
        Templates.Create(template, G.worldPosition(f.x, f.y), System.Numerics.Quaternion.Identity);

    // ---- short click ----

    public static void OnMouseShortClick(Feld myFeld)
    {
        var held = G.draggedObject;
        // 1. Selecting a land of the human.
        if (myFeld.farbe == G.HUMAN_FARBE && held.objectTyp == DraggedObject.TYP_NULL)
        {
            var land = G.getLandNrOfFeld(myFeld.x, myFeld.y);
            var selected = G.getSelectedLand();
            if (land.landNr != Land.NO_LAND && (land.landNr != selected.landNr || land.farbe != selected.farbe))
            {
                Sound(CameraSound.MENU_ON);
                G.selectLand(land);
            }
        }
        if (held.objectTyp == DraggedObject.TYP_NULL) ClickWithNothingHeld(myFeld);
        else if (held.objectTyp == DraggedObject.TYP_FIGHTER) ClickWithRobotHeld(myFeld);
        else if (held.objectTyp == DraggedObject.TYP_TOWER) ClickWithTowerHeld(myFeld);
    }

    private static void ClickWithNothingHeld(Feld f)
    {
        var held = G.draggedObject;
        if (f.farbe == G.HUMAN_FARBE && f.fighterType >= 1 && f.getLand().landNr != Land.NO_LAND)
        {
            if (f.isFighterMoveable)
            {
                UndoList.addGameSnapshot();
                held.setDraggedObject(DraggedObject.TYP_FIGHTER, f.fighterType, f);
                f.setFighterType(0);
                f.isFighterMoveable = false;
            }
            else Message(GameText.getMessageRobotNotMoveable());
        }
        if (f.farbe != G.HUMAN_FARBE && held.objectTyp == DraggedObject.TYP_NULL)
        {
            if (G.getSelectedLand().landNr != Land.NO_LAND) Sound(CameraSound.MENU_OFF);
            G.selectLand(new Land(G.HUMAN_FARBE, Land.NO_LAND));
        }
    }

    /// <summary>The selected land's fields followed by the fields around it (sea left out); none without a selection.</summary>
    private static List<Feld> AllowedFields(Land selected)
    {
        var allowed = new List<Feld>();
        var own = G.fieldsOfLand(selected);
        if (own == null) return allowed;
        allowed.AddRange(own);
        allowed.AddRange(AIUtilities.getNeighbourFelderOfLand(selected.farbe, selected.landNr));
        return allowed;
    }

    private static void ClickWithRobotHeld(Feld f)
    {
        var held = G.draggedObject;
        int level = held.fighterTyp;
        // With no land selected nothing is allowed, so the robot goes back rather than reaching for land −1.
        var allowed = AllowedFields(G.getSelectedLand());
        if (!allowed.Contains(f))
        {
            Sound(CameraSound.FIGHTER_PLACING);
            Message(GameText.getMessageRobotNotPlaceableThere());
            held.returnDraggedObject();
            return;
        }
        if (f.farbe != G.HUMAN_FARBE)
        {
            if (f.getDefenceInfo().defenceLevel < level) Conquer(f, level);
            else TooWeak(f, level, allowed);
            return;
        }
        // The human's own field: a bank, a tower or more than level 4 is refused silently.
        if (f.factory || f.tower) return;
        if (f.fighterType + level <= 4) MergeOrPlace(f, level);
    }

    private static void Conquer(Feld f, int level)
    {
        UndoList.addGameSnapshot();
        if (f.fighterType >= 1) Sound(CameraSound.FIGHTER_DYING);
        else if (f.tower || f.factory)
        {
            Sound(CameraSound.BUILDING_DEMOLISH);
            Mark(BoardTemplates.BURST_PREFAB, f);
        }
        else Sound(CameraSound.FIGHTER_PLACING);
        f.DyingFighter = f.fighterType;
        f.farbe = G.HUMAN_FARBE;
        f.setFighterType(level);
        G.draggedObject.objectTyp = DraggedObject.TYP_NULL;
        IdentifyLands.Start();
        for (int c = 1; c <= 6; c++)
            for (int n = 0; n < G.playerLandsList[c].Count; n++) FactoryUpdate.ForLand(c, n);
        G.selectLand(G.getLandNrOfFeld(f.x, f.y));
        G.bonusList.checkActivationForAllBoni();
        G.gameGoal?.checkGameGoal();
    }

    private static void TooWeak(Feld f, int level, List<Feld> allowed)
    {
        Message(GameText.getMessageTooWeak());
        var protectors = f.getprotectorFieldsOfLevel(level);
        foreach (var p in protectors) Mark(BoardTemplates.BOX_MARKER_PREFAB, p);
        if (protectors.Count > 0) Sound(CameraSound.DENYING_PLACE);
        foreach (var a in allowed)
            if (a.farbe != G.HUMAN_FARBE && a.getDefenceInfo().defenceLevel < level) Mark(BoardTemplates.POSSIBLE_FELD_MARKER_PREFAB, a);
    }

    private static void MergeOrPlace(Feld f, int level)
    {
        UndoList.addGameSnapshot();
        Sound(f.fighterType >= 1 ? CameraSound.FIGHTER_UPGRADING : CameraSound.FIGHTER_PLACING);
        // A merged robot keeps the state of the one that stood there.
        if (f.bankrott) f.isFighterMoveable = false;
        else if (f.fighterType == 0) f.isFighterMoveable = true;
        f.setFighterTypeWithoutAnimation(f.fighterType + level);
        G.draggedObject.objectTyp = DraggedObject.TYP_NULL;
        G.gameGoal?.checkGameGoal();
        G.bonusList.checkActivationForAllBoni();
    }

    private static void ClickWithTowerHeld(Feld f)
    {
        // Before any test, so that a refused tower can be undone back into the hand.
        UndoList.addGameSnapshot();
        var own = G.fieldsOfLand(G.getSelectedLand());
        if (own != null && own.Contains(f) && !f.factory && f.fighterType == 0 && !f.tower)
        {
            Sound(CameraSound.BUILDING_PLACING);
            f.setTower(true);
            G.draggedObject.objectTyp = DraggedObject.TYP_NULL;
        }
        else
        {
            Message(GameText.getMessageTowerNotPlaceableThere());
            G.draggedObject.returnDraggedObject();
        }
    }

    // ---- long click ----

    public static void OnMouseLongClick(Feld myFeld)
    {
        showHelpSign(myFeld);
        if (CanGatherAt(myFeld)) GatherRobots(myFeld);
    }

    /// <summary>Lifts the land's movable robots and sets them down again, strongest nearest the pressed field.</summary>
    private static void GatherRobots(Feld centre)
    {
        var land = centre.getLand();
        var fields = G.fieldsOfLand(land);
        if (fields == null) return;
        // Every lifted robot needs a free field to come down on; a board that cannot give them keeps its robots.
        int movable = fields.Count(f => f.fighterType >= 1 && f.isFighterMoveable);
        int freeAfterLifting = fields.Count(f => (f.fighterType == 0 || f.isFighterMoveable) && IsFreeOnceEmpty(f));
        if (freeAfterLifting < movable) return;
        var counts = AIUtilities.getMoveableFightersOfLand(land.farbe, land.landNr, true);
        var free = new List<Feld>();
        foreach (var f in fields)
            if (f.fighterType == 0 && IsFreeOnceEmpty(f)) free.Add(f);
        var distance = new float[free.Count];
        for (int i = 0; i < free.Count; i++)
        {
            float dx = free[i].x - centre.x, dy = free[i].y - centre.y;
            distance[i] = MathF.Sqrt(dx * dx + dy * dy);
        }
        for (int level = 4; level >= 1; level--)
            for (int k = 0; k < counts[level]; k++)
            {
                int i = getIndexOfShortestDistanceItem(distance);
                // No free field left (the answer 0 would then name a taken or missing field).
                if (i >= distance.Length || distance[i] >= 1000) return;
                distance[i] = 10000;
                free[i].setFighterType(level);
                free[i].isFighterMoveable = true;
            }
    }

    private static bool IsFreeOnceEmpty(Feld f) =>
        !f.tower && !f.bankrott && !f.factory && !f.presentSurprise && !f.tellerMine && !f.presentMoney;

    /// <summary>The index of the smallest value below 1000, the first of equal ones; 0 when none is below 1000.</summary>
    public static int getIndexOfShortestDistanceItem(float[] distances)
    {
        int best = 0;
        float bestValue = 1000;
        for (int i = 0; i < distances.Length; i++)
            if (distances[i] < bestValue) { bestValue = distances[i]; best = i; }
        return best;
    }

    /// <summary>The help sign of everything on the field, titles joined by " &amp;\n", bodies by blank lines.</summary>
    public static void showHelpSign(Feld myFeld)
    {
        var (title, body) = HelpSignTexts(myFeld);
        if (title.Length == 0 || body.Length == 0) return;
        var sign = Templates.Create(BoardTemplates.HELP_SIGN_PREFAB, G.worldPosition(myFeld.x, myFeld.y), System.Numerics.Quaternion.Identity);
        var c = sign.GetComponent<HelpSignController>();
        if (c == null) return;
        c.setTitleText(title);
        c.setBodyText(body);
    }

    /// <summary>The sign's title and body for a field; both empty for a field with nothing to explain.</summary>
    public static (string title, string body) HelpSignTexts(Feld f)
    {
        var title = new System.Text.StringBuilder();
        var body = new System.Text.StringBuilder();
        void Add(string t, string b)
        {
            if (title.Length > 0) title.Append(" &\n");
            title.Append(t);
            if (body.Length > 0) body.Append("\n\n");
            body.Append(b);
        }
        if (f.factory) Add(HelpText.helpFactoryTitle(f), HelpText.helpFactoryBody(f));
        if (f.tower) Add(HelpText.helpTowerTitle(), HelpText.helpTowerBody());
        switch (f.fighterType)
        {
            case 1: Add(HelpText.helpRobot1Title(), HelpText.helpRobot1Body()); break;
            case 2: Add(HelpText.helpRobot2Title(), HelpText.helpRobot2Body()); break;
            case 3: Add(HelpText.helpRobot3Title(), HelpText.helpRobot3Body()); break;
            case 4: Add(HelpText.helpRobot4Title(), HelpText.helpRobot4Body()); break;
        }
        if (f.tellerMine) Add(HelpText.helpTellerMineTitle(), HelpText.helpTellerMineBody());
        if (f.presentMoney) Add(HelpText.helpPresentMoneyTitle(), HelpText.helpPresentMoneyBody());
        if (f.presentSurprise) Add(HelpText.helpPresentSurpriseTitle(), HelpText.helpPresentSurpriseBody());
        if (f.isFieldABarrier) Add(HelpText.helpBarrierFieldTitle(), HelpText.helpBarrierFieldBody());
        var goal = G.gameGoal;
        if (goal != null && goal.modus == GameGoal.CONQUER_PART_AREA && goal.goalFields != null && goal.goalFields.Contains(f))
            Add(HelpText.helpGamegoalFieldTitle(), HelpText.helpGamegoalFieldBody());
        var bonuses = G.bonusList;
        for (int i = 0; i < bonuses.anzahl && i < bonuses.bonusList.Count; i++)
        {
            var b = bonuses.bonusList[i];
            if (b.goalFields != null && b.goalFields.Contains(f)) Add(HelpText.helpBonusFieldTitle(b.modus), HelpText.helpBonusFieldBody());
        }
        return (title.ToString(), body.ToString());
    }

    // ---- developer output ----

    /// <summary>Land strength, threat, position and money of the field to the log, and the next page of the debug overlay.</summary>
    public static void outputLandInfos(Feld myFeld)
    {
        var land = myFeld.getLand();
        Log.Write(string.Format(CultureInfo.InvariantCulture, "Landstaerke={0} Bedrohung={1} x={2} y={3}",
            G.getPowerOfLand(land), myFeld.getThreatLevel(), myFeld.x, myFeld.y));
        Log.Write("Geld=" + G.getFactoryPointsOfLand(land).ToString(CultureInfo.InvariantCulture));
        showModeIterator = showModeIterator >= 5 ? 1 : showModeIterator + 1;
        if (land.landNr == Land.NO_LAND) return;
        if (showModeIterator <= 4) DebugAusgabe.OutputFeldPointsofLandForFightertype(land.farbe, land.landNr, showModeIterator);
        else DebugAusgabe.OutputEngstellenOfLand(land.farbe, land.landNr);
    }
}
