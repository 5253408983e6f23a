using System.Runtime.CompilerServices;

namespace Game;

/// <summary>
/// Identifies the lands only when a colour changed since the last identification made here. The lands follow
/// from the colours of the play area alone, so skipping changes nothing; it spares the computer most of its
/// identifications, since placing a robot on an own field or paying for a bonus changes no colour. Valid only
/// within one land's move or one bonus phase, which start with <see cref="Forget"/>.
/// </summary>
internal static class LandsMemo
{
    private static int[] knownColours = Array.Empty<int>();
    private static List<List<List<Feld>>>? knownLands;
    private static Feld[,]? knownBoard;

    public static void Forget()
    {
        knownLands = null;
        knownBoard = null;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void IdentifyIfChanged()
    {
        var board = G.spielfeld;
        int w = G.x_Max + 2, size = w * (G.y_Max + 2);
        // Someone else identified (new lists) or a board was swapped in: the memo no longer speaks for them.
        bool same = knownLands != null && ReferenceEquals(knownLands, G.playerLandsList)
            && ReferenceEquals(knownBoard, board) && knownColours.Length == size;
        for (int y = 1; same && y <= G.y_Max; y++)
            for (int x = 1; x <= G.x_Max; x++)
                if (knownColours[y * w + x] != board[x, y].farbe) { same = false; break; }
        if (same) return;

        IdentifyLands.Start();
        if (knownColours.Length != size) knownColours = new int[size];
        for (int y = 1; y <= G.y_Max; y++)
            for (int x = 1; x <= G.x_Max; x++)
                knownColours[y * w + x] = board[x, y].farbe;
        knownLands = G.playerLandsList;
        knownBoard = board;
    }
}
