using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>The templates of the end of a level: the win animation with its three stars and the statistics chart.</summary>
public static class EndGameLooks
{
    public const string WINNING_ANIMATION = "WinningAnimation";
    public const string GAME_STATISTIC_GRAPH = "GameStatisticGraph";

    /// <summary>Local places of stars 0, 1 and 2: left, middle (raised and larger), right.</summary>
    public static readonly Vector3[] StarPlaces = { new(-4.4f, -6.3f, 0), new(0, -5.4f, -0.5f), new(4.4f, -6.3f, 0) };
    public static readonly float[] StarSizes = { 3.6f, 4.4f, 3.6f };
    /// <summary>Turned a little towards the overview camera, so that the stars read well from above and from the turn-end view.</summary>
    public const float STAR_TILT = 20f;

    private static Mesh? starMesh;

    /// <summary>A faceted five-pointed star of radius 0.5 in the xy plane, its front towards −z.</summary>
    public static Mesh StarMesh => starMesh ??= BuildStar(0.5f, 0.22f, 0.2f);

    [Template(WINNING_ANIMATION)]
    public static SceneObject WinningAnimation()
    {
        var root = new SceneObject(WINNING_ANIMATION);
        var audio = root.AddComponent<AudioSource>();
        audio.Group = AudioMixer.Sound;
        audio.Clip = EndGameSounds.StarChime;
        var gold = new Material(LookKit.Rgb(0xF5C02C)) { Emission = LookKit.Rgb(0x6A4A08) };
        var c = root.AddComponent<WinningAnimationController>();
        for (int k = 0; k < 3; k++)
        {
            var star = LookKit.Part(root, "star" + k, StarMesh, StarPlaces[k], Vector3.One * StarSizes[k], gold, MathX.Euler(STAR_TILT, 0, 0));
            c.stars[k] = star.GetComponent<MeshRenderer>()!;
        }
        return root;
    }

    /// <summary>The chart of the statistics screen: it starts without series; the screen fills it.</summary>
    [Template(GAME_STATISTIC_GRAPH)]
    public static SceneObject StatisticGraph()
    {
        var o = new SceneObject(GAME_STATISTIC_GRAPH) { Layer = Layers.UI };
        var chart = o.AddComponent<LineChart>();
        chart.PlaceTopLeft(24, 78, 1000, 470);
        chart.BackgroundColor = new Color(0.03f, 0.04f, 0.07f, 0.9f);
        chart.LabelSize = 22;
        chart.HorizontalGridLines = 5;
        return o;
    }

    private static Mesh BuildStar(float outer, float inner, float depth)
    {
        var rim = new Vector3[10];
        for (int i = 0; i < 10; i++)
        {
            // Point 0 straight up (+y).
            float a = MathF.PI / 2 - i * MathF.PI / 5;
            float r = i % 2 == 0 ? outer : inner;
            rim[i] = new Vector3(r * MathF.Cos(a), r * MathF.Sin(a), 0);
        }
        var front = new Vector3(0, 0, -depth);
        var back = new Vector3(0, 0, depth * 0.6f);
        var verts = new List<Vector3>(); var normals = new List<Vector3>(); var idx = new List<int>();
        void Tri(Vector3 a, Vector3 b, Vector3 c)
        {
            // Flat facets: each triangle its own corners, wound so that its normal points away from the centre.
            var n = Vector3.Cross(b - a, c - a);
            if (Vector3.Dot(n, (a + b + c) / 3) < 0) { (b, c) = (c, b); n = -n; }
            n = Vector3.Normalize(n);
            int s = verts.Count;
            verts.Add(a); verts.Add(b); verts.Add(c);
            normals.Add(n); normals.Add(n); normals.Add(n);
            idx.Add(s); idx.Add(s + 1); idx.Add(s + 2);
        }
        for (int i = 0; i < 10; i++)
        {
            var a = rim[i]; var b = rim[(i + 1) % 10];
            Tri(front, a, b);
            Tri(back, b, a);
        }
        return new Mesh { Name = "EndStar", Vertices = verts.ToArray(), Normals = normals.ToArray(), Uvs = new Vector2[verts.Count], Indices = idx.ToArray() };
    }
}
