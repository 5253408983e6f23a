namespace Platform;

/// <summary>Render layers by name; cameras draw the layers of their mask.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int UI = 5;
    public const int SelectedLand = 8;
    private static readonly Dictionary<string, int> names = new()
    {
        ["Default"] = Default, ["Ignore Raycast"] = IgnoreRaycast, ["UI"] = UI, ["SelectedLandLayer"] = SelectedLand,
    };

    public static int NameToLayer(string name) => names.TryGetValue(name, out var l) ? l : -1;
    public static void Register(string name, int layer) => names[name] = layer;
    public static int Mask(params string[] layerNames)
    {
        int m = 0;
        foreach (var n in layerNames) { int l = NameToLayer(n); if (l >= 0) m |= 1 << l; }
        return m;
    }
}

/// <summary>Named sorting layers for sprites and labels, drawn in their order (later over earlier).</summary>
public static class SortingLayers
{
    private static readonly List<string> order = new() { "Background", "Default", "Foreground", "UI" };

    public static IReadOnlyList<string> Order => order;
    public static int IndexOf(string name) { int i = order.IndexOf(name); return i < 0 ? order.IndexOf("Default") : i; }
    /// <summary>Adds a layer after the named one (or at the end).</summary>
    public static void Add(string name, string? after = null)
    {
        if (order.Contains(name)) return;
        int i = after == null ? -1 : order.IndexOf(after);
        if (i < 0) order.Add(name); else order.Insert(i + 1, name);
    }
}
