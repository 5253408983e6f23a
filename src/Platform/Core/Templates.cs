using System.Numerics;

namespace Platform;

/// <summary>Named factories that build scene objects, as prefabs would.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Func<SceneObject>> factories = new();

    public static void Register(string name, Func<SceneObject> factory) => factories[name] = factory;
    public static bool Exists(string name) => factories.ContainsKey(name);
    public static IEnumerable<string> Names => factories.Keys;
    public static void ClearAll() => factories.Clear();

    /// <summary>Builds the template at a position and rotation. An unknown name logs and gives an empty object of that name.</summary>
    public static SceneObject Create(string name, Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        SceneObject obj;
        if (factories.TryGetValue(name, out var factory)) obj = factory();
        else
        {
            Log.Error($"Unknown template \"{name}\"");
            obj = new SceneObject(name);
        }
        obj.Name = name;
        if (parent != null) obj.Transform.SetParent(parent.Transform, false);
        obj.Transform.Position = position;
        obj.Transform.Rotation = rotation;
        return obj;
    }

    public static SceneObject Create(string name) => Create(name, Vector3.Zero, Quaternion.Identity);
}
