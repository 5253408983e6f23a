using Platform;

namespace Game;

/// <summary>The level start after the lands are known: a bank per land with 5 per field, bonuses and goal ready, nothing selected.</summary>
public static class InitSpielfeld
{
    public static void Start()
    {
        for (int c = 1; c <= 6; c++)
            foreach (var land in G.playerLandsList[c])
            {
                var f = land[Rng.Range(0, land.Count)];
                f.setFactory(true);
                f.factoryRising = true;
            }
        initFactoryPoints();
        Log.Write("Boni initialisieren");
        BonusExecPlayersTurnEnd.ClearQueue();
        G.bonusList.checkActivationForAllBoni();
        G.bonusList.markAllBoniAsUnused();
        G.bonusList.initBarrierFields();
        G.allBoniTriggerFields = G.bonusList.getAllBoniTriggerFields();
        G.gameGoal?.checkGameGoal();
        G.selectLand(new Land(0, Land.NO_LAND));
        Log.Write("Temp");
    }

    /// <summary>Every bank of every land holds 5 money per field of its land.</summary>
    public static void initFactoryPoints()
    {
        for (int c = 1; c <= 6; c++)
            foreach (var land in G.playerLandsList[c])
                foreach (var f in land)
                    if (f.factory) f.setFactoryPoints(5 * land.Count);
    }
}
