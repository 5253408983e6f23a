using System.Numerics;

namespace Platform;

/// <summary>Gravity and ray casts against the colliders of the scene; rigid bodies are stepped in the engine's fixed step.</summary>
public static class Physics
{
    public const int AllLayers = ~0;
    /// <summary>Down along −y, as in the board's world.</summary>
    public static readonly Vector3 DefaultGravity = new(0, -9.81f, 0);
    public static Vector3 Gravity { get; set; } = DefaultGravity;

    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers, bool includeTriggers = false)
    {
        hit = default;
        float best = maxDistance;
        bool found = false;
        var dir = ray.Direction;
        if (dir.LengthSquared() < 1e-12f) return false;
        ray = ray with { Direction = Vector3.Normalize(dir) };
        foreach (var col in Engine.Current.World.Components<Collider>())
        {
            if (!col.Enabled || col.Object.IsDestroyed || !col.Object.ActiveInHierarchy) continue;
            if (col.IsTrigger && !includeTriggers) continue;
            if ((layerMask & (1 << col.Object.Layer)) == 0) continue;
            if (col.Raycast(ray, out var h) && h.Distance <= best)
            {
                best = h.Distance; hit = h; found = true;
            }
        }
        return found;
    }

    public static List<RaycastHit> RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        var list = new List<RaycastHit>();
        ray = ray with { Direction = Vector3.Normalize(ray.Direction) };
        foreach (var col in Engine.Current.World.Components<Collider>())
        {
            if (!col.Enabled || col.Object.IsDestroyed || !col.Object.ActiveInHierarchy) continue;
            if ((layerMask & (1 << col.Object.Layer)) == 0) continue;
            if (col.Raycast(ray, out var h) && h.Distance <= maxDistance) list.Add(h);
        }
        list.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        return list;
    }

    /// <summary>The ray from the main camera through the pointer; false without a camera.</summary>
    public static bool PointerRay(out Ray ray)
    {
        var cam = Camera.Main;
        ray = cam == null ? default : cam.ScreenPointToRay(Input.PointerPosition);
        return cam != null;
    }

    /// <summary>The first collider under the pointer, seen through the main camera.</summary>
    public static bool RaycastFromPointer(out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        hit = default;
        return PointerRay(out var ray) && Raycast(ray, out hit, maxDistance, layerMask);
    }

    /// <summary>Number of simulated bodies in the running scene (after the last fixed step).</summary>
    public static int BodyCount => PhysicsScene.Active?.BodyCount ?? 0;

    /// <summary>Where a ray meets the plane through a point with a normal; false when parallel or behind.</summary>
    public static bool RayPlane(Ray ray, Vector3 planePoint, Vector3 planeNormal, out float distance)
    {
        distance = 0;
        float denom = Vector3.Dot(planeNormal, ray.Direction);
        if (MathF.Abs(denom) < 1e-9f) return false;
        distance = Vector3.Dot(planePoint - ray.Origin, planeNormal) / denom;
        return distance >= 0;
    }
}
