namespace Game;

/// <summary>A simple land rule: one level-1 robot when the land can afford it and its upkeep.</summary>
public static class CreateNewFighters
{
    public static void ForLand(int farbe, int landNr)
    {
        var fields = G.fieldsOfLand(farbe, landNr);
        if (fields == null || fields.Count == 0) return;
        var bank = FactoryUpdate.LastBankOrFirstField(fields);
        if (SimpleLandRules.Surplus(fields) < 2 || bank.factoryPoints < 10) return;
        var place = fields.FirstOrDefault(f => !f.factory && f.fighterType <= 0);
        if (place == null) return;
        place.setFighterType(1);
        bank.addFactoryPoints(-10);
    }
}
