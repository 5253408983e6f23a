/*
 * Works as a stack of game snapshots: undo removes the newest and writes it back into the game,
 * does nothing when none is left, and the turn end empties the list.
 */
namespace Game;

/// <summary>The player's undo steps within the current turn.</summary>
public static class UndoList
{
    public static List<GameSnapshot> gameSnapshots = new();

    public static void addGameSnapshot() => gameSnapshots.Add(new GameSnapshot());

    public static void undoLastStep()
    {
        if (gameSnapshots.Count == 0) return;
        var last = gameSnapshots[^1];
        gameSnapshots.RemoveAt(gameSnapshots.Count - 1);
        last.returnSnapshotDataToGame();
    }

    public static bool isUndoStep() => gameSnapshots.Count > 0;

    public static void clearList() => gameSnapshots = new List<GameSnapshot>();
}
