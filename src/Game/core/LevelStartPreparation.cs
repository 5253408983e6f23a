namespace Game;

/// <summary>The reset at every level start: nothing held, the player's turn, no win, no test mode, empty histories.</summary>
public static class LevelStartPreparation
{
    public static void Start()
    {
        initG();
        GameMovie.clearList();
        GameStatisics.clearList();
        UndoList.clearList();
        // A barrier toggle queued in a level the player left must not hit the next level's bonus in that slot.
        BonusExecPlayersTurnEnd.ClearQueue();
    }

    public static void initG()
    {
        G.draggedObject = new DraggedObject(DraggedObject.TYP_NULL, 0, null);
        G.inputModus = G.INPUT_PLAYERS_TURN;
        G.isGameWon = false;
        G.isTestMode = false;
    }
}
