namespace Game;

/// <summary>What the simple land rules share: the land's size less its robots' upkeep.</summary>
internal static class SimpleLandRules
{
    public static int Surplus(List<Feld> fields)
    {
        int upkeep = 0;
        foreach (var f in fields) upkeep += FactoryPointsExpenses.getAusgabenForFighterType(f.fighterType);
        return fields.Count - upkeep;
    }
}
