using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The endless road: its left edge and direction are curves of the distance, drawn relative to the distance
/// driven, and a ribbon of 24 rows covers the 12,000 units ahead of the car. The ribbon is rebuilt in place
/// every fixed step, and the road's edges and direction at the distance driven go to <see cref="RoadG"/>.
/// </summary>
public sealed class RoadMeshGenerator : Behaviour
{
    public const string MESH_NAME = "Road Grid";

    public static float xWorldSize = 6000;
    public static float yWorldSize = 12000;
    public static float zWorldSize = 4000;
    public static int xGridSize = 1;
    public static int yGridSize = 24;
    public static int zGridSize = 4;
    /// <summary>Length of one row, and the road's speed unit; 0 until a road object has woken.</summary>
    public static float ySideLength;
    public static float roadWidth = 2000;

    public Mesh? mesh;
    public Vector3[] vertices = Array.Empty<Vector3>();
    public Vector2[] uv = Array.Empty<Vector2>();
    public Vector4[] tangents = Array.Empty<Vector4>();
    public Color[] colors = Array.Empty<Color>();
    public int[] triangles = Array.Empty<int>();
    public Vector4 tangent = new(1, 0, 0, 1);

    public static void ResetStatics()
    {
        xWorldSize = 6000; yWorldSize = 12000; zWorldSize = 4000;
        xGridSize = 1; yGridSize = 24; zGridSize = 4;
        ySideLength = 0;
        roadWidth = 2000;
    }

    /// <summary>The road's left edge at a distance, drawn relative to the distance driven.</summary>
    public static Vector3 getLeftStreetPointAt(float distance) => new(
        (xWorldSize - roadWidth) * Noise.Perlin(2 * distance / yWorldSize + 100, 0),
        distance - RoadG.totalDistance,
        zWorldSize * Noise.Perlin(distance / yWorldSize, 0));

    /// <summary>The road's unit direction at a distance (zero before a road object has woken).</summary>
    public static Vector3 getTangenteAt(float distance) =>
        MathX.NormalizedOrZero(getLeftStreetPointAt(distance + ySideLength) - getLeftStreetPointAt(distance));

    /// <summary>The right edge: the left one a road width further along +x.</summary>
    public static Vector3 getRightStreetPointAt(float distance) => getLeftStreetPointAt(distance) + new Vector3(roadWidth, 0, 0);

    /// <summary>
    /// How a road object looks along the road at a distance: forward along the road, with t × x as its up,
    /// so a model's own up points down and the looks under it are turned over once (see <see cref="RoadLooks"/>).
    /// </summary>
    public static Quaternion RoadRotationAt(float distance)
    {
        var t = getTangenteAt(distance);
        return MathX.LookRotation(t, new Vector3(0, t.Z, -t.Y));
    }

    public override void OnCreate()
    {
        ySideLength = yWorldSize / yGridSize;
        var renderer = Object.GetComponent<MeshRenderer>() ?? Object.AddComponent<MeshRenderer>();
        renderer.CastShadows = false;
        GenerateRoadMesh(0);
        renderer.Mesh = mesh;
    }

    public override void OnFixedStep() => GenerateRoadMesh(RoadG.totalDistance);

    public void GenerateRoadMesh(float totalDistance)
    {
        int rows = yGridSize;
        if (mesh == null || vertices.Length != 4 * rows)
        {
            // One mesh for the road's life: later builds refill its arrays.
            mesh ??= new Mesh { Name = MESH_NAME };
            vertices = new Vector3[4 * rows];
            uv = new Vector2[4 * rows];
            tangents = new Vector4[4 * rows];
            colors = new Color[4 * rows];
            triangles = new int[6 * rows];
        }
        for (int r = 0; r < rows; r++) setRow(r, totalDistance);
        mesh.Vertices = vertices;
        mesh.Colors = colors;
        mesh.Uvs = uv;
        mesh.Tangents = tangents;
        // The triangles are the same at every build: given once, so that later builds refresh only the vertices.
        if (mesh.Indices != triangles) mesh.Indices = triangles;
        mesh.RecalculateNormals();

        RoadG.roadLeft = getLeftStreetPointAt(totalDistance);
        RoadG.roadRight = RoadG.roadLeft + new Vector3(roadWidth, 0, 0);
        RoadG.roadDirection = getLeftStreetPointAt(totalDistance + ySideLength) - RoadG.roadLeft;
    }

    public void setRow(int streetRowNr, float distance)
    {
        int a = 4 * streetRowNr;
        var across = new Vector3(roadWidth, 0, 0);
        var near = getLeftStreetPointAt(distance + ySideLength * streetRowNr);
        var far = getLeftStreetPointAt(distance + ySideLength * (streetRowNr + 1));
        vertices[a] = near;
        vertices[a + 1] = near + across;
        vertices[a + 2] = far;
        vertices[a + 3] = far + across;

        // Every row carries the same coordinates, moved by the distance driven, so the marks stay with the road.
        float v = distance / ySideLength;
        uv[a] = new Vector2(0, v);
        uv[a + 1] = new Vector2(0.75f, v);
        uv[a + 2] = new Vector2(0, v + 1);
        uv[a + 3] = new Vector2(0.75f, v + 1);

        for (int i = 0; i < 4; i++)
        {
            tangents[a + i] = tangent;
            colors[a + i] = Color.White;
        }

        int t = 6 * streetRowNr;
        triangles[t] = a; triangles[t + 1] = a + 1; triangles[t + 2] = a + 2;
        triangles[t + 3] = a + 2; triangles[t + 4] = a + 1; triangles[t + 5] = a + 3;
    }
}
