namespace Game;

/// <summary>A land earns one per field that is not bankrupt, paid into its last bank.</summary>
public static class FactoryPointsIncome
{
    public static void ForLand(int farbe, int landNr)
    {
        var fields = G.fieldsOfLandOrLog(farbe, landNr, "FactoryPointsIncome");
        if (fields == null || fields.Count == 0) return;
        FactoryUpdate.LastBankOrFirstField(fields).addFactoryPoints(getIncomeForLand(farbe, landNr));
    }

    public static int getIncomeForLand(int farbe, int landNr)
    {
        var fields = G.fieldsOfLand(farbe, landNr);
        if (fields == null) return 0;
        int n = 0;
        foreach (var f in fields) if (!f.bankrott) n++;
        return n;
    }
}
