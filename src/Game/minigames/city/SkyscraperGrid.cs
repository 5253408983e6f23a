using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The generator shared by the city and the road's copy of it: a grid of 40 × 40 cells, one skyscraper of
/// five quads in each, with its walls textured from the city atlas.
/// </summary>
public abstract class SkyscraperGrid
{
    private const int TEXTURE_A = 0;
    private const int TEXTURE_B = 1;
    private const int TEXTURE_C = 2;
    private const int TEXTURE_JUSTGRAY = 3;
    private const int TEXTURE_PLAIN_GLASS_A = 4;
    private const int TEXTURE_PLAIN_GLASS_B = 5;
    private const int TEXTURE_ROOF = 10;

    public List<Wall> walls = new();

    protected abstract int GridX { get; }
    protected abstract int GridY { get; }
    protected abstract float CellX { get; }
    protected abstract float CellY { get; }
    protected abstract float CellZ { get; }
    /// <summary>Cell lengths by which <see cref="moveWall"/> shifts a skyscraper into its cell.</summary>
    protected virtual Vector2 MoveStep => new(CellX, CellY);

    /// <summary>The quad under the whole city, first in the list; none for the road's copy.</summary>
    protected virtual Wall? Ground() => null;

    public static readonly Vector4 Tangent = new(1, 0, 0, 1);

    /// <summary>Fills <see cref="walls"/> with a new city: the ground (if any), then the skyscrapers row by row.</summary>
    public void generateCityWorld()
    {
        walls = new List<Wall>(1 + GridX * GridY * 5);
        var ground = Ground();
        if (ground != null) walls.Add(ground);
        for (int y = 0; y < GridY; y++)
            for (int x = 0; x < GridX; x++)
                walls.AddRange(getNormalSkyscraper(x, y));
    }

    /// <summary>One skyscraper in cell (x, y): four walls and a roof, drawn in this order.</summary>
    public List<Wall> getNormalSkyscraper(int x, int y)
    {
        float h = CosmeticRange(0.5f, 4f) * CellZ;
        float g = CosmeticRange(0.1f, 0.4f) * CellX;
        float e = CosmeticRange(0.1f, 0.4f) * CellX;
        float s = CosmeticRange(0.1f, 0.4f) * CellY;
        float n = CosmeticRange(0.1f, 0.4f) * CellY;
        float x0 = g, x1 = CellX - e, y0 = s, y1 = CellY - n;

        var list = new List<Wall>(5)
        {
            Side(new(x0, y1, 0), new(x0, y1, h), new(x0, y0, h), new(x0, y0, 0)),
            Side(new(x0, y0, 0), new(x0, y0, h), new(x1, y0, h), new(x1, y0, 0)),
            Side(new(x1, y1, 0), new(x1, y1, h), new(x0, y1, h), new(x0, y1, 0)),
            Side(new(x1, y0, 0), new(x1, y0, h), new(x1, y1, h), new(x1, y1, 0)),
        };
        var roof = new Wall { LiUn = new(x0, y0, h), LiOb = new(x0, y1, h), ReOb = new(x1, y1, h), ReUn = new(x1, y0, h), tangent = Tangent };
        SetRoofUv(roof);
        list.Add(roof);
        moveWall(list, x, y);
        return list;
    }

    private Wall Side(Vector3 liUn, Vector3 liOb, Vector3 reOb, Vector3 reUn)
    {
        var w = new Wall { LiUn = liUn, LiOb = liOb, ReOb = reOb, ReUn = reUn, tangent = Tangent };
        // Types 0 to 4: the second plain glass is never drawn.
        addTextureToWall(w, CosmeticRange(0, 5));
        return w;
    }

    protected static void SetRoofUv(Wall w)
    {
        w.UvLiUn = new(0.75f, 0.75f);
        w.UvLiOb = new(0.75f, 1f);
        w.UvReOb = new(1f, 1f);
        w.UvReUn = new(1f, 0.75f);
    }

    /// <summary>Moves walls built at the origin cell into cell (x, y).</summary>
    public void moveWall(List<Wall> list, int x, int y)
    {
        var d = new Vector3(x * MoveStep.X, y * MoveStep.Y, 0);
        foreach (var w in list)
        {
            w.LiUn += d; w.LiOb += d; w.ReOb += d; w.ReUn += d;
        }
    }

    /// <summary>Gives the wall the atlas rectangle of a texture type; an unknown type leaves it as it was.</summary>
    public void addTextureToWall(Wall wall, int textureType)
    {
        (float u0, float u1, float v0, float v1) r;
        switch (textureType)
        {
            case TEXTURE_A: r = (0f, 0.25f, 0f, 1f); break;
            case TEXTURE_B: r = (0.25f, 0.5f, 0f, 1f); break;
            case TEXTURE_C: r = (0.5f, 0.75f, 0f, 1f); break;
            case TEXTURE_JUSTGRAY: r = (0.75f, 1f, 0f, 1f); break;
            case TEXTURE_PLAIN_GLASS_A: r = (0.52f, 0.73f, 0.05f, 0.95f); break;
            case TEXTURE_PLAIN_GLASS_B: r = (0.05f, 0.2f, 0.1f, 0.9f); break;
            case TEXTURE_ROOF: r = (0.75f, 1f, 0.75f, 1f); break;
            default: return;
        }
        wall.UvLiUn = new(r.u0, r.v0);
        wall.UvLiOb = new(r.u0, r.v1);
        wall.UvReOb = new(r.u1, r.v1);
        wall.UvReUn = new(r.u1, r.v0);
    }

    // The city is a look, not a rule: its numbers come from the cosmetic source.
    private static float CosmeticRange(float min, float max) => Rng.Cosmetic.Range(min, max);
    private static int CosmeticRange(int min, int maxExclusive) => Rng.Cosmetic.Range(min, maxExclusive);
}
