using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The city object: builds one mesh and one mesh collider from a new <see cref="CityWorld"/> when it wakes,
/// shakes for half a second when anything hits it and drifts back to where it stood.
/// </summary>
public sealed class CityMeshGenerator : Behaviour
{
    public Mesh? mesh;
    public Vector3[]? vertices;
    public CityWorld? cityWorld;
    public Vector3 standardPosition;
    public float earthQuakeDuration;

    // The drawn copy of the mesh: the same corners, its quads ordered near to far from the camera, so that
    // hidden walls behind nearer ones are rejected by the depth test before they are shaded.
    private Mesh? drawMesh;
    private Vector3[]? wallCentres;
    private float[]? sortKeys;
    private int[]? sortOrder;
    private Vector3 sortedFrom = new(float.NaN);
    private int framesSinceSort;

    public override void OnCreate()
    {
        cityWorld = new CityWorld();
        GenerateCityMesh();
    }

    public override void OnStart()
    {
        // The builder places the object after making it; its place then is the one to drift back to.
        standardPosition = Transform.LocalPosition;
    }

    public void GenerateCityMesh()
    {
        var walls = cityWorld!.walls;
        int n = walls.Count;
        vertices = new Vector3[4 * n];
        var uvs = new Vector2[4 * n];
        var tangents = new Vector4[4 * n];
        var colors = new Color[4 * n];
        var triangles = new int[6 * n];
        for (int w = 0; w < n; w++)
        {
            var wall = walls[w];
            int v = 4 * w;
            vertices[v] = wall.LiUn; vertices[v + 1] = wall.LiOb; vertices[v + 2] = wall.ReOb; vertices[v + 3] = wall.ReUn;
            uvs[v] = wall.UvLiUn; uvs[v + 1] = wall.UvLiOb; uvs[v + 2] = wall.UvReOb; uvs[v + 3] = wall.UvReUn;
            for (int k = 0; k < 4; k++) { tangents[v + k] = wall.tangent; colors[v + k] = Color.White; }
            int t = 6 * w;
            triangles[t] = v; triangles[t + 1] = v + 3; triangles[t + 2] = v + 1;
            triangles[t + 3] = v + 1; triangles[t + 4] = v + 3; triangles[t + 5] = v + 2;
        }
        mesh = new Mesh { Name = "Procedural Grid", Vertices = vertices, Colors = colors, Uvs = uvs, Tangents = tangents, Indices = triangles };
        mesh.RecalculateNormals();

        drawMesh = new Mesh { Name = mesh.Name, Vertices = vertices, Normals = mesh.Normals, Colors = colors, Uvs = uvs, Tangents = tangents, Indices = (int[])triangles.Clone() };
        wallCentres = new Vector3[n];
        for (int w = 0; w < n; w++) wallCentres[w] = (walls[w].LiUn + walls[w].ReOb) / 2;
        sortKeys = new float[n];
        sortOrder = new int[n];
        var filter = Object.GetComponent<MeshRenderer>() ?? Object.AddComponent<MeshRenderer>();
        filter.Mesh = drawMesh;
        var collider = Object.GetComponent<MeshCollider>() ?? Object.AddComponent<MeshCollider>();
        collider.SharedMesh = mesh;
    }

    public override void OnFrame()
    {
        float dt = Clock.FrameTime;
        earthQuakeDuration -= dt;
        if (earthQuakeDuration > 0)
        {
            float d = earthQuakeDuration;
            Transform.LocalPosition += new Vector3(
                0.3f * Rng.Range(-0.03f - d, d + 0.03f),
                0.3f * Rng.Range(-0.03f - d, d + 0.03f),
                0.3f * Rng.Range(-0.03f - d, d + 0.03f));
        }
        Transform.LocalPosition = MathX.MoveTowards(Transform.LocalPosition, standardPosition, 2f * dt);
    }

    public override void OnLateFrame()
    {
        var cam = Camera.Main;
        if (cam == null || drawMesh == null) return;
        var eye = Transform.InverseTransformPoint(cam.Transform.Position);
        framesSinceSort++;
        if (framesSinceSort < 15 || Vector3.DistanceSquared(eye, sortedFrom) < 16f) return;
        framesSinceSort = 0;
        sortedFrom = eye;
        SortForDrawing(eye);
    }

    /// <summary>Orders the drawn quads by their distance from a point in the city's frame, the ground last.</summary>
    public void SortForDrawing(Vector3 eye)
    {
        if (drawMesh == null || wallCentres == null || sortKeys == null || sortOrder == null || mesh == null) return;
        int n = wallCentres.Length;
        for (int w = 0; w < n; w++)
        {
            sortOrder[w] = w;
            sortKeys[w] = w == 0 ? float.MaxValue : Vector3.DistanceSquared(eye, wallCentres[w]);
        }
        Array.Sort(sortKeys, sortOrder);
        var src = mesh.Indices;
        var dst = drawMesh.Indices;
        for (int k = 0; k < n; k++) Array.Copy(src, 6 * sortOrder[k], dst, 6 * k, 6);
        drawMesh.MarkChanged();
    }

    public override void OnCollisionEnter(Collision collision) => earthQuakeDuration = 0.5f;

    public override void OnPointerDown() => AnalyseTriangle();

    /// <summary>The pressed triangle's index to the developer log.</summary>
    public void AnalyseTriangle()
    {
        if (!Physics.RaycastFromPointer(out var hit)) return;
        if (hit.Collider is MeshCollider { SharedMesh: not null })
            Log.Write("hit.triangleIndex = " + hit.TriangleIndex);
    }
}
