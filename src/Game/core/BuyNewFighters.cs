/*
 * Spends a land's bank points on robots in up to three steps, cheapest first, each with its own
 * limits on surplus, bank points and the mix of levels already standing.
 */
namespace Game;

/// <summary>A simple land rule: up to three purchases, a level-1, a level-2 and a level-3 robot, each when affordable.</summary>
public static class BuyNewFighters
{
    public static void ForLand(int farbe, int landNr)
    {
        var fields = G.fieldsOfLand(farbe, landNr);
        if (fields == null || fields.Count == 0) return;
        var bank = FactoryUpdate.LastBankOrFirstField(fields);
        // Measured once, before any purchase, whereas bank points and robot counts are read again
        // at each step.
        int s = SimpleLandRules.Surplus(fields);

        // The limits of 9, 19 and 29 match the price of 10 points per level charged in Buy. The
        // count rule keeps the mix in proportion: with one level-2 robot, level 1 is bought only
        // while fewer than 6 stand.
        if (s > 1 && bank.factoryPoints > 9 && Count(fields, 1) < 3 * Count(fields, 2) + 3)
            Buy(fields.FirstOrDefault(f => !f.factory && f.fighterType <= 0), 1, bank);
        if (s > 6 && bank.factoryPoints > 19 && Count(fields, 2) < 2 * Count(fields, 3) + 2)
            Buy(fields.FirstOrDefault(f => !f.factory && f.fighterType <= 0 && !f.tower), 2, bank);
        if (s >= 19 && bank.factoryPoints > 29)
            Buy(fields.FirstOrDefault(f => !f.factory && f.fighterType <= 0 && !f.tower), 3, bank);
    }

    private static int Count(List<Feld> fields, int level) => fields.Count(f => f.fighterType == level);

    private static void Buy(Feld? place, int level, Feld bank)
    {
        // With no free field nothing is placed and nothing is charged.
        if (place == null) return;
        place.setFighterType(level);
        bank.addFactoryPoints(-10 * level);
    }
}
