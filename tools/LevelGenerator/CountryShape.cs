using Game;

namespace LevelGenerator;

/// <summary>
/// A country's outline, made ready to lay onto a board: the main group of its polygons (so the
/// lower 48 states without Alaska, France without French Guiana), in a plane where one unit is
/// one degree of latitude and longitude is shrunk by the cosine of the latitude.
/// </summary>
public sealed class CountryShape
{
    // A board wider than this (or higher) is squeezed, so that thin countries still make boards.
    private const double MaxAspect = 2.5;

    private readonly List<(double x, double y)[]> rings;

    private CountryShape(string name, List<(double x, double y)[]> rings)
    {
        Name = name;
        this.rings = rings;
        MinX = rings.Min(r => r.Min(p => p.x));
        MaxX = rings.Max(r => r.Max(p => p.x));
        MinY = rings.Min(r => r.Min(p => p.y));
        MaxY = rings.Max(r => r.Max(p => p.y));
    }

    public string Name { get; }
    public double MinX { get; }
    public double MaxX { get; }
    public double MinY { get; }
    public double MaxY { get; }
    public double Width => MaxX - MinX;
    public double Height => MaxY - MinY;
    public int PolygonRingCount => rings.Count;

    public static CountryShape From(MapCountry country)
    {
        // Degrees, with polygons that wrap past 180 deg moved next to the main part.
        var polys = country.Polygons
            .Select(p => p.Select(r => r.Select(v => (x: v.X * 360.0, y: v.Y * 180.0)).ToArray()).ToArray())
            .ToList();
        var mainLon = country.Centre.X * 360.0;
        polys = polys.Select(p => p.Select(r => r.Select(v =>
            mainLon > 90 && v.x < -150 ? (v.x + 360, v.y) : mainLon < -90 && v.x > 150 ? (v.x - 360, v.y) : v).ToArray()).ToArray()).ToList();

        double TrueArea((double x, double y)[][] p) => Math.Abs(Area(p[0])) * Math.Cos(p[0].Average(v => v.y) * Math.PI / 180);
        var ordered = polys.OrderByDescending(TrueArea).ToList();
        var main = ordered[0];
        var cluster = new List<(double x, double y)[][]> { main };
        var box = Bounds(main[0]);
        var gap = 0.3 * Math.Max(box.maxX - box.minX, box.maxY - box.minY);
        var archipelago = Archipelagos.Contains(country.Name);
        var islands = new List<(double x, double y)[]>();
        foreach (var p in ordered.Skip(1))
        {
            if (archipelago)
            {
                // An island nation is its islands as they lie, from end to end; only islets too small for a land stay off.
                if (TrueArea(p) < MinIslandShare * TrueArea(main)) continue;
                cluster.Add(p);
                box = Grow(box, Bounds(p[0]));
                continue;
            }
            var b = Bounds(p[0]);
            var dx = Math.Max(0, Math.Max(box.minX - b.maxX, b.minX - box.maxX));
            var dy = Math.Max(0, Math.Max(box.minY - b.maxY, b.minY - box.maxY));
            if (Math.Sqrt(dx * dx + dy * dy) > gap) continue;
            var grown = (minX: Math.Min(box.minX, b.minX), minY: Math.Min(box.minY, b.minY), maxX: Math.Max(box.maxX, b.maxX), maxY: Math.Max(box.maxY, b.maxY));
            // A far-flung part that would blow the board up (Alaska) stays off it.
            if (BoxArea(grown) > 3.0 * BoxArea(box)) continue;
            cluster.Add(p);
            box = grown;
        }

        var midLat = (box.minY + box.maxY) / 2;
        var shrink = Math.Cos(midLat * Math.PI / 180);
        (double x, double y)[] Flat((double x, double y)[] r) => r.Select(v => (v.x * shrink, v.y)).ToArray();
        var flat = cluster.SelectMany(p => p).Select(Flat).ToList();
        var islandRings = archipelago ? cluster.Select(p => Flat(p[0])).ToList() : new List<(double x, double y)[]>();

        var w = (box.maxX - box.minX) * shrink;
        var h = box.maxY - box.minY;
        Func<(double x, double y)[], (double x, double y)[]> squeeze = r => r;
        if (w > h * MaxAspect) squeeze = r => r.Select(v => (v.x, v.y * w / (h * MaxAspect))).ToArray();
        else if (h > w * MaxAspect) squeeze = r => r.Select(v => (v.x * h / (w * MaxAspect), v.y)).ToArray();
        return new CountryShape(country.Name, flat.Select(squeeze).ToList()) { islandOutlines = islandRings.Select(squeeze).ToList() };
    }

    /// <summary>Countries of many islands, whose boards keep every island big enough for a land of two fields.</summary>
    public static readonly IReadOnlySet<string> Archipelagos = new HashSet<string> { "Indonesia", "Philippines", "Japan", "Malaysia" };

    // Islands smaller than this share of the largest one are left off an island nation's boards.
    private const double MinIslandShare = 0.02;

    // The outline of each island of an island nation, for the board size that keeps them all.
    private List<(double x, double y)[]> islandOutlines = new();

    /// <summary>
    /// The largest cell size at which every island of an island nation still makes a land of two fields or more;
    /// no limit for other countries.
    /// </summary>
    public double LargestCellKeepingIslands(int maxSide)
    {
        if (islandOutlines.Count == 0) return double.MaxValue;
        var smallest = Math.Max(Width, Height) / (maxSide - 2) * 1.0001;
        // Islands too small for two fields even on the largest board cannot be kept at any size.
        var keep = islandOutlines.Where(i => KeepsIsland(i, smallest)).ToList();
        double lo = smallest, hi = Math.Max(Width, Height);
        for (var i = 0; i < 20; i++)
        {
            var mid = Math.Sqrt(lo * hi);
            if (keep.All(i => KeepsIsland(i, mid))) lo = mid; else hi = mid;
        }
        return lo;
    }

    private bool KeepsIsland((double x, double y)[] island, double cellSize)
    {
        var alone = new CountryShape(Name, new List<(double x, double y)[]> { island });
        return Count(Clean(alone.Rasterise(cellSize, 0, 0))) >= 2;
    }

    private static (double minX, double minY, double maxX, double maxY) Grow((double minX, double minY, double maxX, double maxY) a, (double minX, double minY, double maxX, double maxY) b) =>
        (Math.Min(a.minX, b.minX), Math.Min(a.minY, b.minY), Math.Max(a.maxX, b.maxX), Math.Max(a.maxY, b.maxY));

    /// <summary>
    /// The board mask of the country at a cell size (units per cell): a play area of width × height
    /// with one cell of sea around the country, true where a cell is land. A cell is land when at
    /// least four of its nine sample points fall on the country.
    /// </summary>
    public bool[,] Rasterise(double cellSize, double shiftX, double shiftY)
    {
        var w = (int)Math.Ceiling(Width / cellSize) + 2;
        var h = (int)Math.Ceiling(Height / cellSize) + 2;
        var hits = new int[w, h];
        var crossings = new List<double>();
        for (var row = 0; row < h * 3; row++)
        {
            var y = MinY + ((row / 3) - 1 + (row % 3 + 0.5) / 3.0 + shiftY) * cellSize;
            crossings.Clear();
            foreach (var r in rings)
                for (int i = 0, j = r.Length - 1; i < r.Length; j = i++)
                {
                    var (xi, yi) = r[i];
                    var (xj, yj) = r[j];
                    if ((yi > y) != (yj > y)) crossings.Add((xj - xi) * (y - yi) / (yj - yi) + xi);
                }
            if (crossings.Count == 0) continue;
            crossings.Sort();
            var n = 0;
            for (var col = 0; col < w * 3; col++)
            {
                var x = MinX + ((col / 3) - 1 + (col % 3 + 0.5) / 3.0 + shiftX) * cellSize;
                while (n < crossings.Count && crossings[n] < x) n++;
                if ((n & 1) == 1) hits[col / 3, row / 3]++;
            }
        }
        var mask = new bool[w, h];
        for (var x = 0; x < w; x++)
            for (var y = 0; y < h; y++)
                mask[x, y] = hits[x, y] >= 4;
        return mask;
    }

    /// <summary>
    /// The mask whose land count comes nearest to the wanted number, within maxSide cells a side
    /// (the sea margin included). Lone land cells are dropped: they could never be a land.
    /// </summary>
    public bool[,] RasteriseToCells(int wantedCells, int maxSide, double shiftX, double shiftY)
    {
        var smallest = Math.Max(Width, Height) / (maxSide - 2) * 1.0001;
        double lo = smallest, hi = Math.Min(Math.Max(Width, Height), Math.Max(smallest, LargestCellKeepingIslands(maxSide)));
        bool[,]? best = null;
        var bestDiff = int.MaxValue;
        for (var i = 0; i < 24; i++)
        {
            var mid = Math.Sqrt(lo * hi);
            var mask = Clean(Rasterise(mid, shiftX, shiftY));
            var count = Count(mask);
            var diff = Math.Abs(count - wantedCells);
            if (diff < bestDiff && mask.GetLength(0) <= maxSide && mask.GetLength(1) <= maxSide)
            {
                best = mask;
                bestDiff = diff;
            }
            if (count > wantedCells) lo = mid; else hi = mid;
        }
        return best ?? Clean(Rasterise(smallest, shiftX, shiftY));
    }

    public static int Count(bool[,] mask)
    {
        var n = 0;
        foreach (var b in mask) if (b) n++;
        return n;
    }

    private static bool[,] Clean(bool[,] mask)
    {
        int w = mask.GetLength(0), h = mask.GetLength(1);
        var outMask = (bool[,])mask.Clone();
        for (var x = 0; x < w; x++)
            for (var y = 0; y < h; y++)
            {
                if (!mask[x, y]) continue;
                var lonely = !(x > 0 && mask[x - 1, y]) && !(x < w - 1 && mask[x + 1, y]) && !(y > 0 && mask[x, y - 1]) && !(y < h - 1 && mask[x, y + 1]);
                if (lonely) outMask[x, y] = false;
            }
        return outMask;
    }

    private static double Area((double x, double y)[] r)
    {
        double a = 0;
        for (int i = 0, j = r.Length - 1; i < r.Length; j = i++) a += r[j].x * r[i].y - r[i].x * r[j].y;
        return a / 2;
    }

    private static (double minX, double minY, double maxX, double maxY) Bounds((double x, double y)[] r) =>
        (r.Min(p => p.x), r.Min(p => p.y), r.Max(p => p.x), r.Max(p => p.y));

    private static double BoxArea((double minX, double minY, double maxX, double maxY) b) =>
        Math.Max(1e-6, (b.maxX - b.minX) * (b.maxY - b.minY));
}
