namespace Game;

/// <summary>The loss check: with no land left the human loses, the board turns to free play and the robots show it.</summary>
public static class CheckGameLost
{
    public static void Start()
    {
        if (G.playerLandsList.Count > G.HUMAN_FARBE && G.playerLandsList[G.HUMAN_FARBE].Count >= 1) return;
        G.popupWinStatus = G.POPUP_STATUS_GAMELOST;
        MainCamera.controller?.saveAndMoveCameraToStandardPosition(CameraController.STANDARD_VIEW_TURN_END_VIEW, CameraController.MOVE_TIME_STANDARD, true);
        G.isGameWon = false;
        G.isTestMode = true;
        for (int x = 1; x <= G.x_Max; x++)
            for (int y = 1; y <= G.y_Max; y++)
            {
                var f = G.feldAt(x, y);
                if (f == null || f.fighterType < 1) continue;
                if (f.farbe == G.HUMAN_FARBE) f.isFighterLoosing = true;
                else f.isFighterJubelnd = true;
            }
    }
}
