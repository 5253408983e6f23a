namespace Platform;

/// <summary>A shader known by name. Only the names matter to the game; the backend maps them to its own drawing.</summary>
public sealed record Shader(string Name)
{
    private static readonly Dictionary<string, Shader> known = new();
    public static Shader Find(string name)
    {
        if (!known.TryGetValue(name, out var s)) known[name] = s = new Shader(name);
        return s;
    }
    public static readonly Shader Diffuse = Find("Diffuse");
    public static readonly Shader Unlit = Find("Unlit");
    public static readonly Shader SpritesDefault = Find("Sprites/Default");
    public static readonly Shader OutlinedDiffuse = Find("Self-Illumin/Outlined Diffuse");
}

/// <summary>How a mesh is drawn: colour, optional texture, shader, emission.</summary>
public sealed class Material
{
    public Shader Shader { get; set; } = Shader.Diffuse;
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public Color Emission { get; set; } = Color.Black;
    public Color OutlineColor { get; set; } = Color.Black;
    public float OutlineWidth { get; set; }
    public string Name { get; set; } = "";
    public bool Transparent => Color.A < 0.999f;

    public Material() { }
    public Material(Color color, Shader? shader = null) { Color = color; if (shader != null) Shader = shader; }
    public Material Clone() => (Material)MemberwiseClone();
}

/// <summary>Materials by name, registered by the game at start-up.</summary>
public static class Materials
{
    private static readonly Dictionary<string, Material> named = new();
    public static void Register(string name, Material m) { m.Name = name; named[name] = m; }
    public static Material Get(string name)
    {
        if (!named.TryGetValue(name, out var m))
        {
            Log.Error($"Unknown material \"{name}\"");
            named[name] = m = new Material { Name = name };
        }
        return m;
    }
    public static bool Exists(string name) => named.ContainsKey(name);
}
