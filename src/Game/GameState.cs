namespace Game;

/// <summary>Puts the game's static state back to how a fresh run starts (tests, and a new game from the menus).</summary>
public static class GameState
{
    public static void Reset()
    {
        G.Reset();
        BonusExecPlayersTurnEnd.ClearQueue();
        NewGUIController.ResetStatics();
        FadeInOutPanelController.ResetStatics();
        LevelPackageIO.ClearProvided();
        MenuG.ResetStatics();
        GameStatus.SHOWN_BUNDLE_NR_AKT = 0;
        GameStatus.SHOWN_LAND_NR_AKT = 0;
        GameStatusLoaderIO.ResetStatics();
        MoneyLedger.Rebase();
    }
}
