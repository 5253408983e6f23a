using System.Numerics;

namespace Platform;

/// <summary>A camera looking along its object's forward (+z), perspective or orthographic.</summary>
public sealed class Camera : Component
{
    public bool Orthographic { get; set; }
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;
    /// <summary>Half the vertical size of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;
    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000f;
    public Color Background { get; set; } = new(0.19f, 0.3f, 0.47f);
    public bool ClearColor { get; set; } = true;
    /// <summary>Cameras draw in order of depth, lower first.</summary>
    public float Depth { get; set; }
    public int CullingMask { get; set; } = Physics.AllLayers;
    /// <summary>When set, the camera draws into this texture instead of the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }
    /// <summary>How see-through surfaces are ordered back to front.</summary>
    public TransparencySortMode TransparencySort { get; set; } = TransparencySortMode.ViewAxis;

    /// <summary>The back-to-front key of a point for a camera at <paramref name="eye"/> looking along <paramref name="forward"/>: larger is further.</summary>
    public static float SortDepth(TransparencySortMode mode, Vector3 eye, Vector3 forward, Vector3 world) =>
        mode == TransparencySortMode.Distance ? Vector3.Distance(world, eye) : Vector3.Dot(world - eye, forward);

    /// <summary>
    /// A camera into a texture draws a new picture only every so many frames, and at once when it moved or its
    /// lens changed: for a mini-map whose picture changes rarely. It never draws while nothing shows its texture.
    /// </summary>
    public int RedrawEveryFrames { get; set; } = 1;
    /// <summary>Part of the screen it draws to, in 0..1 (x, y from bottom left, width, height).</summary>
    public (float X, float Y, float W, float H) Viewport { get; set; } = (0, 0, 1, 1);

    /// <summary>The first live camera tagged "MainCamera", else the first live screen camera.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? first = null;
            foreach (var cam in Engine.Current.World.Components<Camera>())
            {
                if (!cam.Enabled || cam.Object.IsDestroyed || !cam.Object.ActiveInHierarchy || cam.TargetTexture != null) continue;
                if (cam.Object.Tag == "MainCamera") return cam;
                first ??= cam;
            }
            return first;
        }
    }

    public float PixelWidth => TargetTexture?.Width ?? Screen.Width * Viewport.W;
    public float PixelHeight => TargetTexture?.Height ?? Screen.Height * Viewport.H;
    public float Aspect => PixelHeight <= 0 ? 1 : PixelWidth / PixelHeight;

    /// <summary>A ray through a screen point (pixels, y up).</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var vp = ScreenToViewport(screen);
        return ViewportPointToRay(vp);
    }

    public Vector2 ScreenToViewport(Vector2 screen) =>
        TargetTexture != null ? new(screen.X / PixelWidth, screen.Y / PixelHeight)
            : new((screen.X - Viewport.X * Screen.Width) / PixelWidth, (screen.Y - Viewport.Y * Screen.Height) / PixelHeight);

    public Ray ViewportPointToRay(Vector2 vp)
    {
        float nx = vp.X * 2 - 1, ny = vp.Y * 2 - 1;
        var rot = Transform.Rotation; var pos = Transform.Position;
        if (Orthographic)
        {
            var local = new Vector3(nx * OrthographicSize * Aspect, ny * OrthographicSize, NearClip);
            return new Ray(pos + Vector3.Transform(local, rot), Transform.Forward);
        }
        float t = MathF.Tan(FieldOfView * MathX.Deg2Rad / 2);
        var dir = Vector3.Normalize(new Vector3(nx * t * Aspect, ny * t, 1));
        return new Ray(pos, Vector3.Transform(dir, rot));
    }

    /// <summary>Viewport coordinates (0..1, y up) and distance in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = Vector3.Transform(world - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        if (Orthographic)
            return new((local.X / (OrthographicSize * Aspect) + 1) / 2, (local.Y / OrthographicSize + 1) / 2, local.Z);
        float t = MathF.Tan(FieldOfView * MathX.Deg2Rad / 2);
        float z = MathF.Abs(local.Z) < 1e-6f ? 1e-6f : local.Z;
        return new((local.X / (z * t * Aspect) + 1) / 2, (local.Y / (z * t) + 1) / 2, local.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = WorldToViewportPoint(world);
        return new(v.X * PixelWidth + (TargetTexture == null ? Viewport.X * Screen.Width : 0), v.Y * PixelHeight + (TargetTexture == null ? Viewport.Y * Screen.Height : 0), v.Z);
    }

    /// <summary>The world point at a viewport point (x, y) and a distance z in front of the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 vp)
    {
        float nx = vp.X * 2 - 1, ny = vp.Y * 2 - 1;
        Vector3 local;
        if (Orthographic) local = new(nx * OrthographicSize * Aspect, ny * OrthographicSize, vp.Z);
        else
        {
            float t = MathF.Tan(FieldOfView * MathX.Deg2Rad / 2);
            local = new(nx * t * Aspect * vp.Z, ny * t * vp.Z, vp.Z);
        }
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var vp = ScreenToViewport(new Vector2(screen.X, screen.Y));
        return ViewportToWorldPoint(new Vector3(vp, screen.Z));
    }
}

/// <summary>The order of see-through surfaces: by depth along the camera's view axis (as for flat, map-like scenes), or by distance from the camera.</summary>
public enum TransparencySortMode
{
    ViewAxis,
    Distance,
}
