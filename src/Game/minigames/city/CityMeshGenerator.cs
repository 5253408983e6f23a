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

        var filter = Object.GetComponent<MeshRenderer>() ?? Object.AddComponent<MeshRenderer>();
        filter.Mesh = mesh;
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
                0.3f * Rng.Cosmetic.Range(-0.03f - d, d + 0.03f),
                0.3f * Rng.Cosmetic.Range(-0.03f - d, d + 0.03f),
                0.3f * Rng.Cosmetic.Range(-0.03f - d, d + 0.03f));
        }
        Transform.LocalPosition = MathX.MoveTowards(Transform.LocalPosition, standardPosition, 2f * dt);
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
