using Platform;

namespace Game;

/// <summary>Gives every land exactly one bank: a new empty one when it has none, several pooled into the last.</summary>
public static class FactoryUpdate
{
    public static void ForLand(int farbe, int landNr)
    {
        var fields = G.fieldsOfLandOrLog(farbe, landNr, "FactoryUpdate");
        if (fields == null || fields.Count == 0) return;

        var banks = new List<Feld>();
        foreach (var f in fields) if (f.factory) banks.Add(f);

        if (banks.Count == 0)
        {
            Feld? place = null;
            foreach (var f in fields)
                if (f.fighterType <= 0 && !f.tower) { place = f; break; }
            // Every field occupied: a random one gives up its robot or tower, without a dying animation.
            place ??= fields[Rng.Range(0, fields.Count)];
            place.setFactory(true);
            place.factoryRising = true;
        }
        else if (banks.Count > 1)
        {
            // Joined lands pool their money in the bank that comes last in land order; the sum is kept.
            int sum = 0;
            for (int i = 0; i < banks.Count - 1; i++)
            {
                var b = banks[i];
                sum += b.factoryPoints;
                b.factoryPoints = 0;
                b.factory = false;
                b.factorySinking = true;
            }
            banks[^1].factoryPoints += sum;
        }
    }

    public static void ForAllLands()
    {
        for (int c = 1; c <= 6; c++)
        {
            IdentifyLands.Start();
            int count = G.playerLandsList[c].Count;
            for (int n = 0; n < count; n++) ForLand(c, n);
        }
    }

    /// <summary>The land's last bank in land order, else its first field (finance steps act there).</summary>
    internal static Feld LastBankOrFirstField(List<Feld> fields)
    {
        for (int i = fields.Count - 1; i >= 0; i--)
            if (fields[i].factory) return fields[i];
        return fields[0];
    }
}
