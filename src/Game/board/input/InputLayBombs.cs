namespace Game;

/// <summary>Presses on the board while the mine laying bonus is being used (input mode 9): every target tap pays and lays one mine.</summary>
public static class InputLayBombs
{
    public static void OnMouseDown(Feld myFeld)
    {
        if (G.inputBonusModus == G.INPUTBONUS_PAYLAND) BonusTargetInput.PayStep(myFeld);
        else if (G.inputBonusModus == G.INPUTBONUS_DESTINATION_A) LayMine(myFeld);
    }

    private static void LayMine(Feld myFeld)
    {
        // Sea and raised walls hold no mines (a wall clears its field when raised), so they cost nothing.
        if (myFeld.farbe == 0) return;
        var land = G.getSelectedLand();
        int price = BonusTargetInput.Price;
        if (G.getFactoryPointsOfLand(land) < price)
        {
            G.selectLand(new Land(G.HUMAN_FARBE, Land.NO_LAND));
            BonusTargetInput.DestroyPayLandMarkers();
            BonusTargetInput.Message(GameText.getMessageBonusNotEnoughMoney(false));
            return;
        }
        // A field that takes no mine (robot, building, present, a mine already) costs nothing.
        bool hadMine = myFeld.tellerMine;
        BonusAI.LayBombsAt(myFeld);
        if (!hadMine && myFeld.tellerMine) G.addFactoryPointsOfLand(land, -price);
    }

    public static void OnMouseUp(Feld myFeld) { }

    public static void OnMouseOver(Feld myFeld) { }

    public static void OnMouseExit(Feld myFeld) { }
}
