using System.Numerics;
using Platform;

namespace Game;

/// <summary>Creates a scene object from its template, or a bare object of that name while the template is not there.</summary>
internal static class Spawn
{
    public static SceneObject Object(string template, Vector3 position, Quaternion rotation)
    {
        if (Templates.Exists(template)) return Templates.Create(template, position, rotation);
        var obj = new SceneObject(template);
        obj.Transform.Position = position;
        obj.Transform.Rotation = rotation;
        return obj;
    }

    /// <summary>The template's object with its controller, added when the template has none.</summary>
    public static T With<T>(string template, Vector3 position, Quaternion rotation) where T : Component, new()
    {
        var obj = Object(template, position, rotation);
        return obj.GetComponent<T>() ?? obj.AddComponent<T>();
    }
}
