namespace Game;

/// <summary>A land in debt loses every robot and their fields turn bankrupt; the debt stays to be earned back.</summary>
public static class BancruptCheck
{
    public static void ForLand(int farbe, int landNr)
    {
        var fields = G.fieldsOfLandOrLog(farbe, landNr, "BancruptCheck");
        if (fields == null || fields.Count == 0) return;
        if (FactoryUpdate.LastBankOrFirstField(fields).factoryPoints >= 0) return;
        foreach (var f in fields)
        {
            if (f.fighterType < 1) continue;
            f.DyingFighter = f.fighterType;
            f.setFighterType(0);
            f.setBankrott(true);
        }
    }
}
