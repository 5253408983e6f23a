namespace Game;

/// <summary>Presses on the board while the land takeover bonus is being used (input mode 7).</summary>
public static class InputOvertakeLand
{
    /// <summary>The centre of the area to take over; none until chosen.</summary>
    public static Feld? zielFeld;

    public static void OnMouseDown(Feld myFeld)
    {
        if (G.inputBonusModus == G.INPUTBONUS_PAYLAND) BonusTargetInput.PayStep(myFeld);
        else if (G.inputBonusModus == G.INPUTBONUS_DESTINATION_A)
        {
            BonusTargetInput.FadeOut(BonusTargetInput.TAG_ZIELSTACHEL);
            // A tap beside the area withdraws the choice, so the confirm has nothing to take over.
            if (BonusTargetInput.IsIn(BonusTargetInput.CurrentBonus?.barrierFields, myFeld))
            {
                BonusTargetInput.Mark(BonusTargetInput.ZIELSTACHEL_PREFAB, myFeld);
                zielFeld = myFeld;
            }
            else zielFeld = null;
        }
    }

    public static void OnMouseUp(Feld myFeld) { }

    public static void OnMouseOver(Feld myFeld) { }

    public static void OnMouseExit(Feld myFeld) { }
}
