/*
 * Draws the editor screen anew on each OnGui pass and turns presses into changes of E, of the
 * shown level's goal and bonuses, or into requests. OnGui sets the scale, then draws the top row,
 * the mode toolbar, the block of the selected mode and the bottom row. Stepping, adding and
 * clearing do not touch the board here: they set showNewLevel, addLevel or clsLevel in E for other
 * code to act on. Presses on board cells are not handled here either; the colour goal notices them
 * through EditorBoxController.PressCount.
 */
using System.Globalization;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// The editor's older screen in the immediate-mode interface: package and level name, level stepping and
/// adding, the three modes (draw, goal, bonus kinds 0 to 6), clearing and saving. It works on <see cref="E"/>
/// and the same board controller as the panels. Laid out in pixels of a 1280 × 720 window, shrunk in smaller ones.
/// </summary>
public sealed class EditorGUIController : GuiBehaviour
{
    public string guiFont = Fonts.Regular;
    public string BoxEditor = EditorTemplates.BOX_EDITOR;
    public Texture presentSurprise = EditorTemplates.SurprisePicture;
    public Texture presentMoney = EditorTemplates.MoneyPicture;
    public Texture tellerMine = EditorTemplates.MinePicture;
    /// <summary>
    /// At most one of the two is set by the code here, because both size entries share
    /// inputLevelSize: opening one closes the other.
    /// </summary>
    public bool clsPressed, addPressed;
    public string inputLevelSize = "";
    public readonly string[] toolbarInputModusStrings = { "Draw", "LevelGoal", "LevelBonus" };
    public int toolbarGoalModusOLD;
    public readonly string[] toolbarGoalModusStrings = { "CompleteArea", "PartArea", "Color", "Money" };
    public string inputVariableGoal = "0000";
    public float scrollbarAnzahl;
    public readonly string[] toolbarBonusTypeStrings = { "MTrans", "Rockt", "Propag", "XtraM", "Overtake", "ToggleB", "LayBombs" };

    /// <summary>What the last save did, shown beside SAVE until the next one.</summary>
    public string saveMessage = "";
    public bool saveOk;

    /// <summary>Text size of the controls: fitted to their 30 to 40 pixel rows.</summary>
    public const float FONT_SIZE = 24;

    private readonly GuiStyle style = new() { Alignment = TextAnchor.MiddleCenter, FontSize = FONT_SIZE };
    private readonly GuiStyle boxStyle = new() { Alignment = TextAnchor.MiddleLeft, FontSize = FONT_SIZE, Padding = 8 };
    private readonly GuiStyle fieldStyle = new() { Alignment = TextAnchor.MiddleLeft, FontSize = FONT_SIZE, Padding = 8 };
    private static readonly string[] CountLabels = { "1", "2", "3", "4", "5", "6" };

    /// <summary>
    /// The goal for which the colour display was last set up, whether it is showing, and the
    /// PressCount already dealt with; ColourGoal needs all three to tell a new press from an old
    /// one.
    /// </summary>
    private EditorGoal? seededGoal;
    private bool showingColour;
    private int seenPresses;

    /// <summary>The strip the screen keeps to itself on the left, in its own units (the board stands right of it).</summary>
    public const float LEFT_WIDTH = 470, TOP_HEIGHT = 60, BOTTOM_HEIGHT = 60;

    public override void OnGui()
    {
        // The scale comes first, and Width and Height are in its units: a window of 640 × 720
        // gives the factor 0.5, so w is 1280 and h is 1440.
        EditorGuiScale.Apply();
        int w = EditorGuiScale.Width, h = EditorGuiScale.Height;
        Gui.ResetColors();
        foreach (var s in new[] { style, boxStyle, fieldStyle }) { s.Font = guiFont; s.TextColor = Color.White; }
        if (E.package == null) return;

        TopRow(w);
        int modus = Gui.Toolbar(new UiRect(10, 90, 450, 40), E.inputModus, toolbarInputModusStrings, style);
        if (modus != E.inputModus) E.inputModus = modus;
        if (E.inputModus == E.INPUTMODUS_DRAW_LEVEL) DrawMode();
        else if (E.inputModus == E.INPUTMODUS_GOAL) GoalMode();
        else if (E.inputModus == E.INPUTMODUS_BONUS) BonusMode();
        // Leaving goal mode ends the colour display, so that presses made while drawing do not
        // count as a colour choice on return.
        if (E.inputModus != E.INPUTMODUS_GOAL) showingColour = false;
        BottomRow(w, h);
    }

    private void TopRow(int w)
    {
        Gui.Box(new UiRect(10, 10, 340, 40), E.packageName, boxStyle);
        if (E.ShownLevel is { } level)
        {
            // Only typing renames the level; a longer name shown cut to 12 characters stays whole.
            string shown = level.name.Length > 12 ? level.name[..12] : level.name;
            string typed = Gui.TextField(new UiRect(350, 10, 340, 60), shown, 12, fieldStyle);
            if (typed != shown) level.name = typed;
        }
        Gui.Box(new UiRect(w - 520, 10, 120, 40), E.levelNrAkt.ToString(CultureInfo.InvariantCulture), style);
        if (E.levelNrAkt > 0 && Gui.Button(new UiRect(w - 400, 10, 40, 40), "<", style))
        {
            // The index moves here and the flag asks for the new level to be shown; the tests
            // below already see the lowered index.
            E.levelNrAkt--;
            E.showNewLevel = true;
        }
        // On the last level, and in an empty package where LevelCount - 1 is -1, "+" takes the
        // place of ">".
        if (E.levelNrAkt < E.LevelCount - 1)
        {
            if (Gui.Button(new UiRect(w - 360, 10, 40, 40), ">", style))
            {
                E.levelNrAkt++;
                E.showNewLevel = true;
            }
        }
        else if (Gui.Button(new UiRect(w - 360, 10, 40, 40), "+", style))
        {
            addPressed = true;
            clsPressed = false;
            // The entry opens with 40 by 40: two digits of width, then two of height.
            inputLevelSize = "4040";
        }
        if (addPressed) SizeEntry(new UiRect(w - 320, 10, 80, 40), new UiRect(w - 240, 10, 160, 40), new UiRect(w - 80, 10, 80, 40), add: true);
    }

    private void DrawMode()
    {
        Gui.Box(new UiRect(10, 140, 450, 50), "F:", boxStyle);
        for (int i = 1; i <= 6; i++)
        {
            // Buttons 30 apart, as wide as their spacing, so that neighbours never overlap.
            var colorStyle = new GuiStyle(style) { TextColor = Conf.getColor(i) };
            if (Gui.Button(new UiRect(50 + 30 * (i - 1), 140, 28, 40), i.ToString(CultureInfo.InvariantCulture), colorStyle)) Paint(i);
        }
        if (Gui.Button(new UiRect(230, 140, 60, 40), "RND", style)) Paint(8);
        if (Gui.Button(new UiRect(10, 180, 120, 40), "DEL", style)) Paint(0);
        if (Gui.Button(new UiRect(140, 180, 120, 40), "GRAY", style))
        {
            Log.Write("GRAY");
            Paint(7);
        }
        if (Gui.Button(new UiRect(10, 220, 40, 40), presentMoney, style)) Objects(E.INPUTMODUS_DRAW_LEVEL_OBJECTS_PRESENTMONEY);
        if (Gui.Button(new UiRect(50, 220, 40, 40), presentSurprise, style)) Objects(E.INPUTMODUS_DRAW_LEVEL_OBJECTS_PRESENTSURPRISE);
        if (Gui.Button(new UiRect(90, 220, 40, 40), tellerMine, style)) Objects(E.INPUTMODUS_DRAW_LEVEL_OBJECTS_TELLERMINE);
    }

    private static void Paint(int farbe)
    {
        // The mode and the value are set together, since EditorCellEdit looks at farbe only in
        // this mode. The random choice, 8, is resolved there when a cell is pressed.
        E.inputDrawModus = E.INPUTMODUS_DRAW_LEVEL_FARBE;
        E.farbe = farbe;
    }

    private static void Objects(int nr)
    {
        E.inputDrawModus = E.INPUTMODUS_DRAW_LEVEL_OBJECTS;
        E.objectNr = nr;
    }

    private void GoalMode()
    {
        var goal = E.editorGoal;
        if (goal == null) return;
        int chosen = Gui.Toolbar(new UiRect(10, 140, 450, 30), goal.modus, toolbarGoalModusStrings, style);
        if (chosen != goal.modus && chosen >= 0 && chosen < toolbarGoalModusStrings.Length)
        {
            // Choosing the colour mode takes the colour pressed last, as the panel's colour button does.
            if (chosen == EditorGoal.CONQUER_COLOR) goal.goalFarbe = Math.Max(1, E.colorOfLastClickedField);
            goal.modus = chosen;
            // Marks the display as set up already, with the presses so far counted as seen, so
            // that ColourGoal below does not take an old press for a new one.
            showingColour = chosen == EditorGoal.CONQUER_COLOR;
            seededGoal = goal;
            seenPresses = EditorBoxController.PressCount;
        }
        // Compared with the last mode drawn rather than with the toolbar's answer, so that moving
        // to a level whose goal has another mode updates the messages too.
        if (goal.modus != toolbarGoalModusOLD)
        {
            EditorUtilities.updateAllMessages();
            toolbarGoalModusOLD = goal.modus;
        }

        if (goal.modus == EditorGoal.CONQUER_PART_AREA)
        {
            Gui.Box(new UiRect(10, 170, 450, 40), "Select GoalFields:", boxStyle);
            goal.goalFields ??= new List<EditorFeld>();
        }
        if (goal.modus == EditorGoal.CONQUER_COLOR) ColourGoal(goal);
        else showingColour = false;
        if (goal.modus == EditorGoal.EARN_MONEY)
        {
            Gui.Box(new UiRect(10, 170, 450, 40), "$:", boxStyle);
            string money = goal.goalMoney.ToString(CultureInfo.InvariantCulture);
            // A larger sum is only shown cut: 1500 appears as 150 and stays 1500 until the text is
            // edited; typing 15 then stores 15.
            string shown = money.Length > 3 ? money[..3] : money;
            string typed = Gui.TextField(new UiRect(160, 170, 160, 40), shown, 3, fieldStyle);
            // Only typing changes the money; an emptied field leaves it as it was.
            if (typed != shown && EditorHighlight.TryNumber(EditorHighlight.DigitsOnly(typed), out int value)) goal.goalMoney = value;
        }
    }

    /// <summary>A stored colour goal is looked at, not changed: only a press on a cell while it shows sets its colour.</summary>
    private void ColourGoal(EditorGoal goal)
    {
        // On the first pass for this goal its stored colour becomes the last clicked one and
        // earlier presses are marked as seen, so that merely opening the goal changes nothing in
        // it.
        if (!showingColour || !ReferenceEquals(seededGoal, goal))
        {
            showingColour = true;
            seededGoal = goal;
            seenPresses = EditorBoxController.PressCount;
            if (goal.goalFarbe >= 1) E.colorOfLastClickedField = goal.goalFarbe;
        }
        if (EditorBoxController.PressCount != seenPresses)
        {
            seenPresses = EditorBoxController.PressCount;
            // A last colour below 1 is raised to 1, so a press cannot store 0 as the goal's
            // colour.
            if (E.colorOfLastClickedField < 1) E.colorOfLastClickedField = 1;
            goal.goalFarbe = E.colorOfLastClickedField;
        }
        var colour = new GuiStyle(boxStyle) { TextColor = Conf.getColor(goal.goalFarbe) };
        Gui.Box(new UiRect(10, 170, 450, 40), "Click Fields!", colour);
    }

    private void BonusMode()
    {
        var list = E.editorBonusList;
        if (list == null) return;
        float shownCount = list.anzahl;
        scrollbarAnzahl = Gui.HorizontalScrollbar(new UiRect(10, 140, 450, 30), shownCount, 1, 0, 7);
        // The bar spans 0 to 7 with a thumb of 1, so it ends at 6. Comparing with the clamped
        // count keeps a stored 8 as it is until the bar is moved; otherwise just drawing the bar
        // would write 6.
        if (scrollbarAnzahl != Math.Clamp(shownCount, 0, 6)) list.anzahl = (int)MathF.Round(scrollbarAnzahl);
        int count = Math.Clamp(list.anzahl, 0, 6);
        if (count == 0) return;
        // Lowering the count can leave the selection behind: with index 5 chosen and a count of 3,
        // it becomes 2.
        if (E.bonusAkt >= count) E.bonusAkt = count - 1;
        int slot = Gui.Toolbar(new UiRect(10, 170, count * 450 / 6, 30), E.bonusAkt, CountLabels[..count], style);
        if (slot != E.bonusAkt) E.bonusAkt = slot;
        if (E.bonusAkt < 0 || E.bonusAkt >= list.bonusList.Count) return;
        var bonus = list.bonusList[E.bonusAkt];
        // A kind beyond this toolbar's seven shows none chosen and keeps its value until one is pressed.
        int shownKind = bonus.modus >= 0 && bonus.modus < toolbarBonusTypeStrings.Length ? bonus.modus : -1;
        // Seven names in 450 pixels: a smaller text, so that each stays within its button.
        int kind = Gui.Toolbar(new UiRect(10, 200, 450, 30), shownKind, toolbarBonusTypeStrings, new GuiStyle(style) { FontSize = 13, Padding = 1 });
        if (kind != shownKind && kind >= 0)
        {
            bonus.modus = kind;
            EditorUtilities.updateAllMessages();
        }
        float shownPrice = Math.Clamp(bonus.price, 0, 200);
        float price = Gui.HorizontalScrollbar(new UiRect(10, 230, 450, 30), shownPrice, 10, 0, 210);
        // The same rule as for the count: a price of 350 puts the bar at 200 but is kept until the
        // bar moves, and the label below prints the stored 350.
        if (price != shownPrice) bonus.price = (int)MathF.Round(price);
        Gui.Label(new UiRect(10, 260, 450, 40), "Preis: " + bonus.price.ToString(CultureInfo.InvariantCulture), boxStyle);
    }

    private void BottomRow(int w, int h)
    {
        if (Gui.Button(new UiRect(10, h - 50, 120, 40), "CLS", style))
        {
            clsPressed = true;
            addPressed = false;
            inputLevelSize = "4040";
        }
        if (clsPressed) SizeEntry(new UiRect(130, h - 50, 80, 40), new UiRect(210, h - 50, 160, 40), new UiRect(370, h - 50, 80, 40), add: false);
        if (saveMessage.Length > 0)
        {
            var s = new GuiStyle(boxStyle) { TextColor = saveOk ? PackageInfoPanelController.Good : PackageInfoPanelController.Bad, Alignment = TextAnchor.MiddleRight };
            // Starts after the size entry, which ends at 450, and stops 10 short of SAVE: 470 + w
            // - 650 = w - 180.
            Gui.Label(new UiRect(470, h - 50, w - 650, 40), saveMessage, s);
        }
        if (Gui.Button(new UiRect(w - 170, h - 50, 160, 40), "SAVE", style))
        {
            (saveOk, saveMessage) = EditorSave.Save();
        }
    }

    private void SizeEntry(UiRect no, UiRect field, UiRect go, bool add)
    {
        if (Gui.Button(no, "NO", style))
        {
            // Closes whichever entry is open, and returns so that the field and GO are not drawn
            // in this pass.
            addPressed = clsPressed = false;
            return;
        }
        // Filtering before storing matters to Go, whose arithmetic on the characters assumes the
        // digits 0 to 9.
        inputLevelSize = EditorHighlight.DigitsOnly(Gui.TextField(field, inputLevelSize, 4, fieldStyle));
        if (Gui.Button(go, "GO", style)) Go(add);
    }

    /// <summary>"GO": four digits, width then height; both from 10 to 99 make the request, else the entry just closes.</summary>
    public void Go(bool add)
    {
        // An unfinished entry stays open for more typing; one of four digits closes, even when its
        // size is then refused.
        if (inputLevelSize.Length != 4) return;
        addPressed = clsPressed = false;
        // A digit character minus '0' is its value: "4025" gives 4 * 10 + 0 = 40 wide and 2 * 10 +
        // 5 = 25 high.
        int width = (inputLevelSize[0] - '0') * 10 + (inputLevelSize[1] - '0');
        int height = (inputLevelSize[2] - '0') * 10 + (inputLevelSize[3] - '0');
        if (width < 10 || width > 99 || height < 10 || height > 99) return;
        Log.Write(width.ToString(CultureInfo.InvariantCulture) + " " + height.ToString(CultureInfo.InvariantCulture));
        E.new_X = width;
        E.new_Y = height;
        if (add) E.addLevel = true;
        else E.clsLevel = true;
    }
}
