namespace Game;

public static partial class BonusAI
{
    private static int LandCount(int farbe) => farbe >= 0 && farbe < G.playerLandsList.Count ? G.playerLandsList[farbe].Count : 0;

    /// <summary>The land of the colour with the most money above 0, the lower number on ties.</summary>
    public static Land getRichestLandofFarbe(int farbe)
    {
        int best = 0, bestNr = Land.NO_LAND;
        for (int i = 0; i < LandCount(farbe); i++)
        {
            int money = G.getFactoryPointsOfLand(new Land(farbe, i));
            if (money > best)
            {
                best = money;
                bestNr = i;
            }
        }
        return new Land(farbe, bestNr);
    }

    public static Land getBiggestLandofFarbe(int farbe)
    {
        int best = 0, bestNr = Land.NO_LAND;
        for (int i = 0; i < LandCount(farbe); i++)
        {
            int count = G.playerLandsList[farbe][i].Count;
            if (count > best)
            {
                best = count;
                bestNr = i;
            }
        }
        return new Land(farbe, bestNr);
    }

    /// <summary>The biggest land that owns a field next to the given land, the first found on ties.</summary>
    public static Land getMostPowerfulNeighbourOfLand(Land aktLand)
    {
        var result = new Land(aktLand.farbe, Land.NO_LAND);
        if (!IsLand(aktLand)) return result;
        int best = 0;
        foreach (var f in AIUtilities.getAllNeighbourFelderOfLand(aktLand.farbe, aktLand.landNr))
        {
            if (f.farbe < 1 || f.farbe > 6) continue;
            var land = G.getLandNrOfFeld(f.x, f.y);
            if (land.landNr == Land.NO_LAND) continue;
            int size = G.getSizeOfLand(land);
            if (size > best)
            {
                best = size;
                result = land;
            }
        }
        return result;
    }

    /// <summary>The most powerful neighbour, else the biggest land of any other colour; (0, −1) when there is none.</summary>
    public static Land getMostDangerousEnemyOfLand(Land aktLand)
    {
        var neighbour = getMostPowerfulNeighbourOfLand(aktLand);
        if (neighbour.landNr != Land.NO_LAND) return neighbour;
        return BiggestLandExceptFarbe(aktLand.farbe) ?? new Land(0, Land.NO_LAND);
    }

    /// <summary>Among all other colours' lands, the one with the largest sum of robot levels above 0.</summary>
    public static Land getMostPowerfulLandExceptFarbe(int farbe)
    {
        var result = new Land(farbe, Land.NO_LAND);
        int best = 0;
        for (int c = 1; c <= 6; c++)
        {
            if (c == farbe) continue;
            for (int i = 0; i < LandCount(c); i++)
            {
                var land = new Land(c, i);
                int power = G.getPowerOfAllFightersOfLand(land);
                if (power > best)
                {
                    best = power;
                    result = land;
                }
            }
        }
        return result;
    }

    /// <summary>The land with the most fields among colours 1 to 6 other than the given one; null when none.</summary>
    private static Land? BiggestLandExceptFarbe(int farbe)
    {
        Land? result = null;
        int best = 0;
        for (int c = 1; c <= 6; c++)
        {
            if (c == farbe) continue;
            for (int i = 0; i < LandCount(c); i++)
            {
                int count = G.playerLandsList[c][i].Count;
                if (count > best)
                {
                    best = count;
                    result = new Land(c, i);
                }
            }
        }
        return result;
    }
}
