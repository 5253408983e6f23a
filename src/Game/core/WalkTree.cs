namespace Game;

/// <summary>All whole walks from one field on the board as it is now; valid until a field turns sea or gets a bank or tower.</summary>
public class WalkTree
{
    private readonly Feld start;
    private readonly int[] parents;
    private readonly int[] stamp;
    private readonly int w;

    public WalkTree(Feld start)
    {
        this.start = start;
        var board = G.spielfeld;
        w = board.GetLength(0);
        int size = w * board.GetLength(1);
        parents = new int[size];
        stamp = new int[size];
        if ((uint)start.x < (uint)w && (uint)start.y < (uint)board.GetLength(1))
            PathWalk.Search(start.y * w + start.x, w, parents, stamp, 1, new int[size], -1);
    }

    /// <summary>The same walk <see cref="PathWalk.getWholePathToFeld"/> gives for this start.</summary>
    public List<Feld> getWholePathToFeld(Feld zielFeld)
    {
        if (ReferenceEquals(start, zielFeld) || (start.x == zielFeld.x && start.y == zielFeld.y)) return new List<Feld> { zielFeld };
        if ((uint)zielFeld.x >= (uint)w || zielFeld.y < 0) return new List<Feld>();
        int target = zielFeld.y * w + zielFeld.x;
        if (target >= stamp.Length || stamp[target] != 1) return new List<Feld>();
        return PathWalk.Walk(parents, target, start.y * w + start.x, w);
    }
}
