namespace Game;

/// <summary>Presses on the board while the kidnap UFO bonus is being used (input mode 14): the robbed land, then the receiving one.</summary>
public static class InputKidnapUFO
{
    /// <summary>A field of the land the UFO robs; none until chosen.</summary>
    public static Feld? zielFeld;

    /// <summary>A field of the land that receives the robots; none until chosen.</summary>
    public static Feld? startFeld;

    public static void OnMouseDown(Feld myFeld)
    {
        if (G.inputBonusModus == G.INPUTBONUS_PAYLAND)
        {
            BonusTargetInput.PayStep(myFeld);
            return;
        }
        if (G.getLandNrOfFeld(myFeld.x, myFeld.y).landNr == Land.NO_LAND) return;
        if (G.inputBonusModus == G.INPUTBONUS_DESTINATION_A)
        {
            zielFeld = myFeld;
            BonusTargetInput.MarkTarget(myFeld);
        }
        else if (G.inputBonusModus == G.INPUTBONUS_DESTINATION_B)
        {
            startFeld = myFeld;
            BonusTargetInput.FadeOut(BonusTargetInput.TAG_PFEIL_RUNTER);
            BonusTargetInput.Mark(BonusTargetInput.PFEIL_RUNTER_PREFAB, myFeld);
        }
    }

    public static void OnMouseUp(Feld myFeld) { }

    public static void OnMouseOver(Feld myFeld) { }

    public static void OnMouseExit(Feld myFeld) { }
}
