using Platform;

namespace Game;

/// <summary>The win check at the end of the computer's turn: stars into the progress record, saved, and the win shown.</summary>
public static class CheckGameGoal
{
    public static void Start()
    {
        if (G.gameGoal == null || !G.gameGoal.checkGameGoal()) return;
        int region = G.levelPackageNr / 10;
        int land = G.levelPackageNr - region * 10;
        var status = MenuG.gameStatus;
        if (status != null)
        {
            status.sendGameWonData(region, land, G.levelNrAkt, 3 - G.difficulty);
            GameStatusLoaderIO.Save();
        }
        else Log.Write($"Level won without a live progress record: package {G.levelPackageNr}, level {G.levelNrAkt} is not recorded");
        G.popupWinStatus = G.POPUP_STATUS_GAMEWON;
        G.isGameWon = true;
        if (Templates.Exists(EndGameLooks.WINNING_ANIMATION))
            Templates.Create(EndGameLooks.WINNING_ANIMATION, new System.Numerics.Vector3(0, 0, -5), MathX.Euler(-45, 0, 0));
    }
}
