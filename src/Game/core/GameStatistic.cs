/*
 * Tallies G.playerLandsList once, in the constructor and right after IdentifyLands.Start, so later
 * board changes leave the figures as they were.
 */
namespace Game;

/// <summary>Figures per colour at one turn end: biggest land, land fields, robot levels and bank money.</summary>
public class GameStatistic
{
    /// <summary>
    /// Indexed directly by colour 1 to 6; slot 0 stays 0.
    /// </summary>
    public int[] biggestLandOfFarbNr = new int[7];
    public int[] totalLandOfFarbNr = new int[7];
    public int[] fighterPowerOfFarbNr = new int[7];
    public int[] totalMoneyOfFarbNr = new int[7];

    public GameStatistic()
    {
        IdentifyLands.Start();
        for (int c = 1; c <= 6 && c < G.playerLandsList.Count; c++)
            foreach (var land in G.playerLandsList[c])
            {
                // Lands of 3 and 5 fields give a biggest land of 5 and a total of 8.
                if (land.Count > biggestLandOfFarbNr[c]) biggestLandOfFarbNr[c] = land.Count;
                totalLandOfFarbNr[c] += land.Count;
                foreach (var f in land)
                {
                    fighterPowerOfFarbNr[c] += f.fighterType;
                    if (f.factory) totalMoneyOfFarbNr[c] += f.factoryPoints;
                }
            }
    }
}
