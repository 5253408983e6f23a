namespace Game;

/// <summary>The generated city: 40 × 40 cells of 5 units in a 200 × 200 × 200 world, x and y on the ground, z up.</summary>
public sealed class CityWorld : SkyscraperGrid
{
    public static readonly int xGridSize = 40;
    public static readonly int yGridSize = 40;
    public static readonly int zGridSize = 40;
    public static readonly float xWorldSize = 200;
    public static readonly float yWorldSize = 200;
    public static readonly float zWorldSize = 200;
    /// <summary>0 until the first city of the run is built, then 5.</summary>
    public static float xLength;
    public static float yLength;
    public static float zLength;

    public CityWorld()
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

    protected override Wall Ground()
    {
        var w = new Wall
        {
            LiUn = new(0, 0, 0),
            LiOb = new(0, yWorldSize, 0),
            ReOb = new(xWorldSize, yWorldSize, 0),
            ReUn = new(xWorldSize, 0, 0),
            tangent = Tangent,
        };
        SetRoofUv(w);
        return w;
    }

    /// <summary>Back to a run in which no city was built yet.</summary>
    public static void ResetStatics()
    {
        xLength = 0;
        yLength = 0;
        zLength = 0;
    }
}
