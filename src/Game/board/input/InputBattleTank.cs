namespace Game;

/// <summary>Presses on the board while the battle tank bonus is being used (input mode 10): the field to shoot, then where to drive.</summary>
public static class InputBattleTank
{
    /// <summary>The longest drive one order may give.</summary>
    public const int MAX_STEPS = 6;
    /// <summary>Seconds between the path markers lighting up.</summary>
    public const float PATH_STEP_DELAY = 0.04f;

    /// <summary>The field the tank drives to; none until chosen.</summary>
    public static Feld? zielFeld;

    /// <summary>The field the tank shoots at; none until chosen.</summary>
    public static Feld? shootFeld;

    public static void OnMouseDown(Feld myFeld)
    {
        if (G.inputBonusModus == G.INPUTBONUS_PAYLAND)
        {
            BonusTargetInput.PayStep(myFeld);
            return;
        }
        if (myFeld.farbe <= 0) return;
        if (G.inputBonusModus == G.INPUTBONUS_DESTINATION_A)
        {
            shootFeld = myFeld;
            BonusTargetInput.Tank(BonusTargetInput.CurrentBonus)?.aimAtFeld(myFeld);
            BonusTargetInput.MarkTarget(myFeld);
        }
        else if (G.inputBonusModus == G.INPUTBONUS_DESTINATION_B) ChooseDestination(myFeld);
    }

    private static void ChooseDestination(Feld myFeld)
    {
        // A bonus that lost its tank has nowhere to drive from: every destination is refused.
        var tank = BonusTargetInput.Tank(BonusTargetInput.CurrentBonus);
        var path = tank?.getWholePathToFeld(myFeld);
        if (path == null || path.Count < 1 || path.Count > MAX_STEPS)
        {
            BonusTargetInput.Mark(BonusTargetInput.FORBIDDEN_MARKER, myFeld);
            return;
        }
        zielFeld = myFeld;
        for (int i = 0; i < path.Count; i++)
        {
            var knob = BonusTargetInput.Mark(BonusTargetInput.KNOB_EMPTY_MARKER_PREFAB, path[i]);
            var c = knob.GetComponent<ZielstachelPrefabController>();
            if (c != null) c.startDelay = (i + 1) * PATH_STEP_DELAY;
        }
        BonusTargetInput.FadeOut(BonusTargetInput.TAG_PFEIL_RUNTER);
        BonusTargetInput.Mark(BonusTargetInput.PFEIL_RUNTER_PREFAB, myFeld);
    }

    public static void OnMouseUp(Feld myFeld) { }

    public static void OnMouseOver(Feld myFeld) { }

    public static void OnMouseExit(Feld myFeld) { }
}
