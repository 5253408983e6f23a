namespace Platform;

/// <summary>Scenes by name: each has a builder that creates its objects. Changes take effect at the end of the frame.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Action> builders = new();

    public static void Register(string name, Action builder) => builders[name] = builder;
    public static bool Exists(string name) => builders.ContainsKey(name);
    public static IEnumerable<string> Names => builders.Keys;

    public static string ActiveName => Engine.Current.ActiveScene;
    public static bool QuitRequested => Engine.Current.QuitRequested;

    /// <summary>Loads a scene at the end of this frame.</summary>
    public static void Load(string name)
    {
        if (!builders.ContainsKey(name)) { Log.Error($"Unknown scene \"{name}\""); return; }
        Engine.Current.PendingScene = name;
    }

    public static void Reload() => Load(Engine.Current.ActiveScene);
    public static void Quit() => Engine.Current.QuitRequested = true;

    /// <summary>Unloads the current scene and builds the named one now (hosts and tests).</summary>
    public static void LoadNow(string name)
    {
        var engine = Engine.Current;
        engine.World.Clear(keepPersistent: true);
        engine.ActiveScene = name;
        engine.PendingScene = null;
        if (builders.TryGetValue(name, out var build)) build();
        else Log.Error($"Unknown scene \"{name}\"");
        engine.SceneLoaded?.Invoke(name);
    }
}
