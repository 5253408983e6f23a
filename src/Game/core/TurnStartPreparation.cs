namespace Game;

/// <summary>The computer's turn starts: every robot on the board may move, nothing is highlighted.</summary>
public static class TurnStartPreparation
{
    public static void Start()
    {
        for (int x = 1; x <= G.x_Max; x++)
            for (int y = 1; y <= G.y_Max; y++)
            {
                var f = G.feldAt(x, y);
                if (f == null) continue;
                f.isFighterMoveable = f.fighterType >= 1;
                f.isHighlighted = false;
            }
    }
}
