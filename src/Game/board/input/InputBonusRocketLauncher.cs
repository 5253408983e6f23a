namespace Game;

/// <summary>Presses on the board while the rocket launcher bonus is being used (input mode 4).</summary>
public static class InputBonusRocketLauncher
{
    /// <summary>The rocket's target; none until chosen.</summary>
    public static Feld? zielFeld;

    public static void OnMouseDown(Feld myFeld)
    {
        if (G.inputBonusModus == G.INPUTBONUS_PAYLAND) BonusTargetInput.PayStep(myFeld);
        else if (G.inputBonusModus == G.INPUTBONUS_DESTINATION_A)
        {
            BonusTargetInput.MarkTarget(myFeld);
            zielFeld = myFeld;
        }
    }

    public static void OnMouseUp(Feld myFeld) { }

    public static void OnMouseOver(Feld myFeld) { }

    public static void OnMouseExit(Feld myFeld) { }
}
