namespace Game;

/// <summary>Clears the placement values of a land and its surroundings. Kept for development; the strategies clear their own.</summary>
public static class CalculatePositionPoints
{
    public static void ForLand(int farbe, int landNr)
    {
        if (landNr < 0 || farbe >= G.playerLandsList.Count || landNr >= G.playerLandsList[farbe].Count) return;
        foreach (var f in G.playerLandsList[farbe][landNr])
        {
            f.defensePoints = 0;
            f.attackPoints = 0;
        }
        foreach (var f in AIUtilities.getNeighbourFelderOfLand(farbe, landNr))
        {
            f.defensePoints = 0;
            f.attackPoints = 0;
        }
    }
}
