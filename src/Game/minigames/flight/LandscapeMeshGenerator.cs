using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The flight's endless landscape: a grid of integer height levels from 2D noise that scrolls towards the
/// camera. Every time the ground has moved one grid step the nearest row is dropped, a new far row is made
/// (low hills, high hills, or low hills with the valley while changing between them), and the one mesh is
/// refreshed in place and given to the collider again. It places the stars ahead and digs the craters of crashes.
/// World axes: x across, y along the flight (away from the camera), z up.
/// </summary>
public class LandscapeMeshGenerator : Behaviour
{
    public const string TAG = "Landscape";
    public const string MESH_NAME = "Procedural Grid";
    public const string STAR_TEMPLATE = "BonusStern";
    public const string EXPLOSION_TEMPLATE = "LandscapeExplosion";

    public Mesh? mesh;
    public Vector3[] vertices = Array.Empty<Vector3>();
    public int[,] world = new int[0, 0];
    public int xGridSize = 40;
    public int yGridSize = 40;
    public int zGridSize = 5;
    public float xWorldSize = 200;
    public float yWorldSize = 200;
    public float zWorldSize = 20;
    public int deltaX = 0;
    public int deltaY = 0;
    public Vector3 cameraGroundPos;
    public float cameraMoveDistance = 0;
    public float gridYDistance;
    public float distanceLastGrid = 0;
    public float timeSinceLastStar = 0;
    public int oldModus = 0;
    public int transitionCounter = 0;
    public int actualMouseGridX = 0, actualMouseGridY = 0;

    /// <summary>The 2D noise (about 0..1) the levels come from; tests put a stub here before the object is made.</summary>
    public Func<float, float, float> noise = Noise.Perlin;
    /// <summary>A random integer from the first value up to the second (exclusive): the valley's banks and the star's column.</summary>
    public Func<int, int, int> random = Rng.Range;

    private Vector4[] tangents = Array.Empty<Vector4>();
    private Color[] colors = Array.Empty<Color>();
    private Vector2[] uvs = Array.Empty<Vector2>();
    private MeshCollider? meshCollider;
    private bool woken;

    /// <summary>How many times the mesh was refreshed: the plane tests its ground contact again after each.</summary>
    public int meshRebuilds { get; private set; }

    public override void OnCreate() => wake();

    /// <summary>The first grid, the mesh and its first refresh, before any object of the scene starts.</summary>
    public void wake()
    {
        if (woken) return;
        woken = true;
        world = GenerateWorld(deltaX, deltaY);
        GenerateLandscapeMesh();
        UpdateLandscapeMesh();
        cameraGroundPos = Transform.Position;
        gridYDistance = yWorldSize / yGridSize;
    }

    // ---- heights ----

    private float noiseAt(int j, int i, int dX, int dY) =>
        noise(j * 5f / xGridSize + 5f / xGridSize * dX, i * 5f / yGridSize + 5f / yGridSize * dY);

    /// <summary>Rounds to the nearest integer, an exact half to the even one.</summary>
    public static int roundEven(float t) => (int)MathF.Round(t, MidpointRounding.ToEven);

    public static int lowHillLevel(float n, int zGridSize) => Math.Max(0, roundEven((n * 1.25f - 0.25f) * zGridSize));

    public static int highHillLevel(float n, int zGridSize) => Math.Max(0, roundEven((2 * n - 0.125f) * zGridSize));

    public int lowHill(int j, int i, int dX, int dY) => lowHillLevel(noiseAt(j, i, dX, dY), zGridSize);

    public int highHill(int j, int i, int dX, int dY) => highHillLevel(noiseAt(j, i, dX, dY), zGridSize);

    /// <summary>The first grid: low hills everywhere; the last column and row stay 0.</summary>
    public int[,] GenerateWorld(int dX, int dY)
    {
        var grid = new int[xGridSize + 1, yGridSize + 1];
        for (int i = 0; i < yGridSize; i++)
            for (int j = 0; j < xGridSize; j++)
                grid[j, i] = lowHill(j, i, dX, dY);
        return grid;
    }

    /// <summary>The grid moved one row towards the camera, with a new far row for the present phase.</summary>
    public int[,] UpdateWorldNewLine(int dX, int dY)
    {
        if (transitionCounter > 0) transitionCounter--;
        var grid = new int[xGridSize + 1, yGridSize + 1];
        for (int i = 0; i <= yGridSize - 2; i++)
            for (int j = 0; j < xGridSize; j++)
                grid[j, i] = world[j, i + 1];

        int far = yGridSize - 1;
        bool high = LandscapeG.showModus == LandscapeG.show_High_Hills;
        bool highRow = high && transitionCounter <= 0;
        for (int j = 0; j < xGridSize; j++)
            grid[j, far] = highRow ? highHill(j, far, dX, dY) : lowHill(j, far, dX, dY);

        if (high || transitionCounter > 0) cutValley(grid, far, dY);
        return grid;
    }

    /// <summary>The column the valley runs through in the row made at this noise offset.</summary>
    public int valleyColumn(int dY) =>
        roundEven((noise(-5, 0.7f / yGridSize * dY + (yGridSize - 1) * 0.8f / yGridSize) * 0.84f + 0.08f) * yGridSize);

    private void cutValley(int[,] grid, int row, int dY)
    {
        int b = valleyColumn(dY);
        // The banks' random numbers are drawn in this order, also for columns that fall outside the grid.
        set(grid, b - 4, row, 2 + random(0, 3));
        set(grid, b - 3, row, 1 + random(0, 3));
        set(grid, b - 2, row, random(0, 2));
        set(grid, b - 1, row, 0);
        set(grid, b, row, 0);
        set(grid, b + 1, row, 0);
        set(grid, b + 2, row, random(0, 2));
        set(grid, b + 3, row, 1 + random(0, 3));
        set(grid, b + 4, row, 2 + random(0, 3));
    }

    // Only computed columns: the last one stays 0 like the rest of the grid's edge.
    private void set(int[,] grid, int column, int row, int level)
    {
        if (column >= 0 && column < xGridSize) grid[column, row] = level;
    }

    // ---- mesh ----

    private int cellsX => xGridSize - 1;
    private int cellsY => yGridSize - 1;

    /// <summary>The one mesh of the landscape: four vertices of its own per cell, two triangles each.</summary>
    public void GenerateLandscapeMesh()
    {
        mesh = new Mesh { Name = MESH_NAME };
        int slots = xGridSize * yGridSize * 4;
        vertices = new Vector3[slots];
        uvs = new Vector2[slots];
        tangents = new Vector4[slots];
        colors = new Color[slots];
        var triangles = new int[Math.Max(0, cellsX * cellsY) * 6];
        for (int i = 0; i < cellsY; i++)
            for (int j = 1; j < xGridSize; j++)
            {
                int c = cellsX * i + j - 1;
                int k0 = 4 * c, k1 = k0 + 1, k2 = k0 + 2, k3 = k0 + 3;
                placeCell(j, i, k0);
                uvs[k0] = new Vector2(0, 0); uvs[k1] = new Vector2(0, 1); uvs[k2] = new Vector2(1, 1); uvs[k3] = new Vector2(1, 0);
                for (int k = k0; k <= k3; k++) { tangents[k] = new Vector4(1, 0, 0, 1); colors[k] = Color.White; }
                int t = 6 * c;
                triangles[t] = k0; triangles[t + 1] = k3; triangles[t + 2] = k1;
                triangles[t + 3] = k1; triangles[t + 4] = k3; triangles[t + 5] = k2;
            }
        mesh.Vertices = vertices;
        mesh.Colors = colors;
        mesh.Uvs = uvs;
        mesh.Indices = triangles;
        mesh.RecalculateNormals();

        var renderer = Object.GetComponent<MeshRenderer>();
        if (renderer != null) renderer.Mesh = mesh;
        meshCollider = Object.GetComponent<MeshCollider>();
        if (meshCollider != null) meshCollider.SharedMesh = mesh;
    }

    private void placeCell(int j, int i, int k0)
    {
        float x0 = xWorldSize * (j - 1) / xGridSize, x1 = xWorldSize * j / xGridSize;
        float y0 = yWorldSize * i / yGridSize, y1 = yWorldSize * (i + 1) / yGridSize;
        float h = zWorldSize / zGridSize;
        vertices[k0] = new Vector3(x0, y0, h * world[j - 1, i]);
        vertices[k0 + 1] = new Vector3(x0, y1, h * world[j - 1, i + 1]);
        vertices[k0 + 2] = new Vector3(x1, y1, h * world[j, i + 1]);
        vertices[k0 + 3] = new Vector3(x1, y0, h * world[j, i]);
    }

    /// <summary>The grey of a cell from the level of its first corner: 100 at level 0 to 255 at the top of the low hills.</summary>
    public static int shade(int level, int zGridSize) => Math.Min(255, Math.Max(0, level) * 155 / zGridSize + 100);

    /// <summary>The atlas rectangle (u from, u to, v from, v to) of a cell by its four corner levels.</summary>
    public static (float uMin, float uMax, float vMin, float vMax) region(int a, int b, int c, int d, int zGridSize)
    {
        (float, float, float, float) r = (0, 0, 0, 0);
        if (a == b && b == c && c == d)
        {
            if (a <= 0) r = (0f, 0.333f, 0.5f, 1f);
            if (a == 1) r = (0.69f, 1.0f, 0.56f, 0.95f);
            if (a > 1) r = (0f, 0.31f, 0.05f, 0.45f);
            if (a >= zGridSize - 1) r = (0.666f, 1f, 0f, 0.5f);
            return r;
        }
        int low = Math.Min(Math.Min(Math.Min(a, b), Math.Min(c, d)), zGridSize);
        if (low < 1) r = (0.69f, 1.0f, 0.56f, 0.95f);
        if (low >= 1 && low < zGridSize - 1) r = (0.34f, 0.67f, 0.51f, 1.0f);
        if (low >= zGridSize - 2) r = (0.333f, 0.666f, 0f, 0.5f);
        return r;
    }

    /// <summary>Vertex positions, shades and atlas regions from the grid; the mesh is changed in place and the collider takes it again.</summary>
    public void UpdateLandscapeMesh()
    {
        if (mesh == null) return;
        for (int i = 0; i < cellsY; i++)
            for (int j = 1; j < xGridSize; j++)
            {
                int c = cellsX * i + j - 1;
                int k0 = 4 * c;
                placeCell(j, i, k0);
                int l0 = world[j - 1, i], l1 = world[j - 1, i + 1], l2 = world[j, i + 1], l3 = world[j, i];
                float s = shade(l0, zGridSize) / 255f;
                var grey = new Color(s, s, s, 1f);
                var (uMin, uMax, vMin, vMax) = region(l0, l1, l2, l3, zGridSize);
                uvs[k0] = new Vector2(uMin, vMin);
                uvs[k0 + 1] = new Vector2(uMin, vMax);
                uvs[k0 + 2] = new Vector2(uMax, vMax);
                uvs[k0 + 3] = new Vector2(uMax, vMin);
                for (int k = k0; k < k0 + 4; k++) { colors[k] = grey; tangents[k] = new Vector4(1, 0, 0, 1); }
            }
        // Same arrays, same triangles: the backend refreshes the uploaded vertex data in place.
        mesh.RecalculateNormals();
        mesh.MarkVerticesChanged();
        if (meshCollider != null) meshCollider.SharedMesh = mesh;
        meshRebuilds++;
    }

    // ---- every frame ----

    public override void OnFrame()
    {
        if (LandscapeG.showModus != oldModus) transitionCounter = 10;
        oldModus = LandscapeG.showModus;

        float dt = Clock.FrameTime;
        if (LandscapeG.currentSpeed < LandscapeG.maxSpeed) LandscapeG.currentSpeed += 30 * dt;
        else LandscapeG.currentSpeed = LandscapeG.maxSpeed;

        cameraMoveDistance -= LandscapeG.currentSpeed * dt;
        if (cameraMoveDistance <= 0) newRow();
        Transform.Position = cameraGroundPos + new Vector3(0, cameraMoveDistance, 0);
        LandscapeG.totalFlightDistance = distanceLastGrid + gridYDistance - cameraMoveDistance;

        if (LandscapeG.modus == LandscapeG.MODUS_GAMEPLAY)
        {
            timeSinceLastStar += dt;
            if (timeSinceLastStar > 5 && createNewStar()) timeSinceLastStar = 0;
        }
    }

    private void newRow()
    {
        cameraMoveDistance = gridYDistance;
        distanceLastGrid += gridYDistance;
        deltaY++;
        world = UpdateWorldNewLine(deltaX, deltaY);
        UpdateLandscapeMesh();
    }

    // ---- stars and craters ----

    /// <summary>A star ahead over a column whose five neighbours stay low in the nine farthest rows; false after 20 unsuitable columns.</summary>
    public bool createNewStar()
    {
        int tries = 0;
        while (true)
        {
            int a = random(xGridSize / 2 - xGridSize / 4, xGridSize / 2 + xGridSize / 4);
            bool suitable = suitableStarColumn(a);
            tries++;
            if (tries > 20) return false;
            if (!suitable) continue;
            var at = new Vector3(xWorldSize * a / xGridSize, yWorldSize, zWorldSize * (world[a, yGridSize - 1] + 2) / zGridSize);
            Instantiate(STAR_TEMPLATE, at, Quaternion.Identity);
            return true;
        }
    }

    private bool suitableStarColumn(int a)
    {
        for (int x = a - 2; x <= a + 2; x++)
            for (int y = yGridSize - 9; y <= yGridSize - 1; y++)
            {
                if (x < 0 || x > xGridSize || y < 0) return false;
                if (world[x, y] > zGridSize - 2) return false;
            }
        return true;
    }

    /// <summary>
    /// The plane's crash test at a world point (taken as it is, without the ground's own slide): true, and a
    /// crater dug, when the ground at the nearest grid point reaches the point's level. Points whose cell lies
    /// outside the grid (the plane can fly past its sides) are no crash.
    /// </summary>
    public bool digGroundAtWorldPos(Vector3 worldPos)
    {
        int x = roundEven(worldPos.X * xGridSize / xWorldSize);
        int y = roundEven(worldPos.Y * yGridSize / yWorldSize);
        int h = roundEven(worldPos.Z * zGridSize / zWorldSize);
        if (!cellInside(x, y)) return false;
        if (world[x, y] < h) return false;
        digGroundAt(x, y);
        return true;
    }

    private bool cellInside(int x, int y) => x >= 0 && y >= 0 && x + 1 <= xGridSize && y + 1 <= yGridSize;

    /// <summary>Lowers a grid point by one level (not below 0) and its cell's three other corners to it, and throws the debris.</summary>
    public void digGroundAt(int GridX, int GridY)
    {
        if (!cellInside(GridX, GridY)) return;
        ref int p = ref world[GridX, GridY];
        if (p >= 1) p--;
        if (world[GridX, GridY + 1] > p) world[GridX, GridY + 1] = p;
        if (world[GridX + 1, GridY + 1] > p) world[GridX + 1, GridY + 1] = p;
        if (world[GridX + 1, GridY] > p) world[GridX + 1, GridY] = p;
        var at = new Vector3(xWorldSize * GridX / xGridSize, yWorldSize * (GridY + 1) / yGridSize, zWorldSize * (p + 1) / zGridSize);
        Instantiate(EXPLOSION_TEMPLATE, at, Quaternion.Identity);
    }

    /// <summary>The grid cell under the pointer, from the triangle a ray through it hits (a developer aid).</summary>
    public void CalculateActualMouseGrid()
    {
        if (!Physics.RaycastFromPointer(out var hit) || hit.Collider is not MeshCollider { SharedMesh: not null }) return;
        Log.Write("hit.triangleIndex = " + hit.TriangleIndex);
        int a = hit.TriangleIndex / 2;
        actualMouseGridY = a / (yGridSize - 1);
        actualMouseGridX = a - actualMouseGridY * (yGridSize - 1);
    }
}
