namespace Game;

/// <summary>Presses on the board while the minigame stars bonus is being used (input mode 20): the land whose bank gets the 150.</summary>
public static class InputMinigameBonus
{
    /// <summary>The bank field of the land that gets the 150; none until chosen.</summary>
    public static Feld? zielFeld;

    // Any step: the game screen keeps this mode on its first target step.
    public static void OnMouseDown(Feld myFeld)
    {
        if (myFeld.farbe == 0) return;
        var land = G.getLandNrOfFeld(myFeld.x, myFeld.y);
        // A lone field, and a land whose bank was destroyed, have no bank to receive the money.
        var bank = land.landNr == Land.NO_LAND ? null : G.getPlaceOfFirstFactoryInLand(land);
        if (bank == null)
        {
            BonusTargetInput.Mark(BonusTargetInput.NO_MONEY_PREFAB, myFeld);
            return;
        }
        MainCamera.playSound(CameraSound.MENU_ON);
        BonusTargetInput.DestroyPayLandMarkers();
        BonusTargetInput.Mark(BonusTargetInput.KNOB_STAR_BIG_PREFAB, bank);
        zielFeld = bank;
    }

    public static void OnMouseUp(Feld myFeld) { }

    public static void OnMouseOver(Feld myFeld) { }

    public static void OnMouseExit(Feld myFeld) { }
}
