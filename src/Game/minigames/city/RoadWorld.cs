namespace Game;

/// <summary>The road game's copy of the city generator: the skyscrapers of every cell, without the ground quad.</summary>
public sealed class RoadWorld : SkyscraperGrid
{
    public static readonly int xGridSize = 40;
    public static readonly int yGridSize = 40;
    public static readonly int zGridSize = 40;
    public static readonly float xWorldSize = 200;
    public static readonly float yWorldSize = 200;
    public static readonly float zWorldSize = 200;
    public static float xLength;
    public static float yLength;
    public static float zLength;

    public RoadWorld()
    {
        xLength = xWorldSize / xGridSize;
        yLength = yWorldSize / yGridSize;
        zLength = zWorldSize / zGridSize;
        generateCityWorld();
    }

    protected override int GridX => xGridSize;
    protected override int GridY => yGridSize;
    protected override float CellX => xLength;
    protected override float CellY => yLength;
    protected override float CellZ => zLength;
    // Its own cell lengths: the city's stay 0 in a run without a city, which would pile every tower into one cell.

    public static void ResetStatics()
    {
        xLength = 0;
        yLength = 0;
        zLength = 0;
    }
}
