using Platform;

namespace Game;

/// <summary>
/// A board generator kept for development: writes the generator's three shapes as boards of the game's own
/// fields to "/playerInfo.dat". Nothing in the program calls it.
/// </summary>
public sealed class CreateAndSaveLevels : Behaviour
{
    public bool CreateLevels(string template)
    {
        _ = template; // the template of the original tool; the boards need none
        G.x_Max = 40;
        G.y_Max = 40;
        var boards = new List<Feld[,]>();
        for (int n = 0; n < EditorShapes.Names.Length; n++)
        {
            var board = new Feld[42, 42];
            for (int x = 1; x <= 40; x++)
                for (int y = 1; y <= 40; y++)
                {
                    var f = new Feld(x, y, " ") { farbe = Rng.Range(1, 7) };
                    if (!EditorShapes.IsLand(n, x, y)) f.farbe = 0;
                    board[x, y] = f;
                }
            boards.Add(board);
        }
        return GameStorage.Save(new Spielfeld(boards));
    }
}
