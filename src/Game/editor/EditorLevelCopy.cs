/*
 * Duplicates a level so that the copy shares no cell or cell list with its source. Copy first
 * clones the board and records the new cell for each old one, then uses that record to rebuild the
 * lists of the difficulties, the goal and the bonuses. The order matters: lists remapped before
 * the board is filled would lose their cells.
 */
namespace Game;

/// <summary>A deep copy of a level: new cells, and every cell list pointing into the copy's own board.</summary>
public static class EditorLevelCopy
{
    public static EditorLevel Copy(EditorLevel source)
    {
        int w = source.x_Max, h = source.y_Max;
        // The array has a border one cell wide around the w by h level: 40 by 25 gives 42 by 27,
        // with indices 0 to 41 and 0 to 26.
        var board = new EditorFeld[w + 2, h + 2];
        var map = new Dictionary<EditorFeld, EditorFeld>(ReferenceEqualityComparer.Instance);
        for (int x = 0; x <= w + 1; x++)
            for (int y = 0; y <= h + 1; y++)
            {
                var c = source.spielfeld[x, y];
                if (c == null) continue;
                var copy = new EditorFeld(c.x, c.y, c.message)
                {
                    isHighlighted = c.isHighlighted,
                    isFighterBlinking = c.isFighterBlinking,
                    farbe = c.farbe,
                    bankrott = c.bankrott,
                    presentMoney = c.presentMoney,
                    presentSurprise = c.presentSurprise,
                    tellerMine = c.tellerMine,
                };
                board[x, y] = copy;
                map[c] = copy;
            }

        // A listed cell that is not on the board (a broken list) is found by its place, or left out.
        List<EditorFeld> Remap(List<EditorFeld>? cells)
        {
            var list = new List<EditorFeld>();
            // A missing list becomes an empty one, so the copied lists are never null.
            if (cells == null) return list;
            foreach (var c in cells)
            {
                if (c == null) continue;
                // In the fallback by place, the casts to uint turn a negative coordinate into a
                // huge number, so one comparison rejects both ends.
                if (map.TryGetValue(c, out var copy)) list.Add(copy);
                else if ((uint)c.x < (uint)(w + 2) && (uint)c.y < (uint)(h + 2) && board[c.x, c.y] is { } at) list.Add(at);
            }
            return list;
        }

        var level = new EditorLevel(board, w, h)
        {
            name = source.name,
            difficultyMediumFelder = Remap(source.difficultyMediumFelder),
            difficultyEasyFelder = Remap(source.difficultyEasyFelder),
        };
        if (source.goal is { } g)
            level.goal = new EditorGoal(g.modus, 0) { goalFarbe = g.goalFarbe, goalMoney = g.goalMoney, goalFields = Remap(g.goalFields) };
        if (source.bonusList is { } bl)
        {
            level.bonusList = new EditorBonusList(bl.anzahl);
            // At most six slots are carried over, each at its old index.
            for (int i = 0; i < bl.bonusList.Count && i < 6; i++)
            {
                var b = bl.bonusList[i];
                level.bonusList.AddAt(i, new EditorBonus(b.modus, Remap(b.goalFields), Remap(b.barrierFields), b.price));
            }
        }
        return level;
    }
}
