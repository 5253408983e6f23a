namespace Game;

/// <summary>
/// The turn end: one bank per land, lone fields lose bank and robot and turn bankrupt, grey fields lose them too,
/// the human's robots may move, bonuses are unused again, no undo, no selection, and a replay snapshot.
/// </summary>
public static class TurnEndCleanUp
{
    public static void Start()
    {
        IdentifyLands.Start();
        for (int c = 1; c <= 6; c++)
            for (int n = 0; n < G.playerLandsList[c].Count; n++) FactoryUpdate.ForLand(c, n);

        for (int c = 1; c <= 6; c++)
            foreach (var f in G.singleFeldList[c])
            {
                if (f.factory)
                {
                    f.factorySinking = true;
                    f.setFactory(false);
                    f.setBankrott(true);
                }
                if (f.fighterType >= 1)
                {
                    f.DyingFighter = f.fighterType;
                    f.setFighterType(0);
                    f.setBankrott(true);
                }
            }

        for (int x = 1; x <= G.x_Max; x++)
            for (int y = 1; y <= G.y_Max; y++)
            {
                var f = G.feldAt(x, y);
                if (f == null || f.farbe != 7) continue;
                if (f.factory)
                {
                    f.factorySinking = true;
                    f.setFactory(false);
                }
                if (f.fighterType >= 1)
                {
                    f.DyingFighter = f.fighterType;
                    f.setFighterType(0);
                }
            }

        for (int x = 1; x <= G.x_Max; x++)
            for (int y = 1; y <= G.y_Max; y++)
            {
                var f = G.feldAt(x, y);
                if (f == null) continue;
                f.isFighterMoveable = f.fighterType >= 1 && f.farbe == G.HUMAN_FARBE;
                f.isHighlighted = false;
            }

        G.bonusList.markAllBoniAsUnused();
        UndoList.clearList();
        G.selectLand(new Land(G.HUMAN_FARBE, Land.NO_LAND));
        GameMovie.addGameSnapshot();
    }
}
