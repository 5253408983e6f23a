using Platform;

namespace Game;

/// <summary>
/// Sets the loaded board up for a difficulty: the level's own colours first, then the easy or medium extra fields
/// in the human's colour, then one bank per land with 5 per field. Easy, medium, hard in turn gives the level back.
/// </summary>
public static class SetDifficultyLevel
{
    public static void Start(int difficulty)
    {
        var levels = G.package?.levels;
        if (levels == null || G.levelNrAkt < 0 || G.levelNrAkt >= levels.Count)
        {
            Log.Write("SetDifficultyLevel skipped: no level loaded");
            return;
        }
        var level = levels[G.levelNrAkt];
        int xMax = Math.Min(G.x_Max, level.x_Max), yMax = Math.Min(G.y_Max, level.y_Max);
        for (int x = 0; x <= xMax + 1; x++)
            for (int y = 0; y <= yMax + 1; y++)
            {
                var f = G.feldAt(x, y);
                if (f != null && f.farbe > 0) f.farbe = level.spielfeld[x, y].farbe;
            }
        if (difficulty == G.DIFFICULTY_EASY) ToHuman(level.difficultyEasyFelder);
        if (difficulty == G.DIFFICULTY_MEDIUM) ToHuman(level.difficultyMediumFelder);

        IdentifyLands.Start();
        for (int c = 1; c <= 6; c++)
            for (int n = 0; n < G.playerLandsList[c].Count; n++) FactoryUpdate.ForLand(c, n);
        InitSpielfeld.initFactoryPoints();

        for (int c = 1; c <= 6; c++)
            foreach (var f in G.singleFeldList[c]) SinkBank(f);
        for (int x = 1; x <= G.x_Max; x++)
            for (int y = 1; y <= G.y_Max; y++)
            {
                var f = G.feldAt(x, y);
                if (f != null && f.farbe == 7) SinkBank(f);
            }
        G.bonusList.checkActivationForAllBoni();
    }

    private static void ToHuman(List<EditorFeld> cells)
    {
        foreach (var cell in cells)
        {
            var f = G.feldAt(cell.x, cell.y);
            if (f != null) f.farbe = G.HUMAN_FARBE;
        }
    }

    private static void SinkBank(Feld f)
    {
        if (!f.factory) return;
        f.factorySinking = true;
        f.setFactory(false);
    }
}
