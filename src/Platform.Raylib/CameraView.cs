using System.Numerics;
using Raylib_cs;

namespace Platform.Raylib;

/// <summary>
/// Sets raylib up to draw through one engine camera: viewport, projection with the camera's own
/// clip planes, and the view of the mirrored world. Also what the 3D passes need of the camera.
/// </summary>
internal readonly struct CameraView
{
    public readonly Camera Camera;
    /// <summary>Viewport in framebuffer pixels, origin bottom left.</summary>
    public readonly int X, Y, Width, Height;
    /// <summary>Camera position and axes in the engine's world.</summary>
    public readonly Vector3 Position, Forward, Right, Up;
    // The view volume's figures, worked out once for the many meshes tested against it.
    private readonly double near, far;
    private readonly float aspect, tanX, tanY, sideX, sideY;

    public CameraView(Camera camera, int x, int y, int width, int height)
    {
        Camera = camera;
        X = x; Y = y; Width = Math.Max(1, width); Height = Math.Max(1, height);
        var t = camera.Transform;
        Position = t.Position; Forward = t.Forward; Right = t.Right; Up = t.Up;
        near = Math.Max(1e-4, camera.NearClip);
        far = Math.Max(near * 2, camera.FarClip);
        aspect = (float)Width / Height;
        tanY = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        tanX = tanY * aspect;
        sideX = MathF.Sqrt(1 + tanX * tanX);
        sideY = MathF.Sqrt(1 + tanY * tanY);
    }

    public bool Sees(int layer) => (Camera.CullingMask & (1 << layer)) != 0;

    /// <summary>Distance along the view direction, for sorting back to front.</summary>
    public float Depth(Vector3 world) => Vector3.Dot(world - Position, Forward);

    /// <summary>The back-to-front key of see-through surfaces, by the camera's sort mode.</summary>
    public float SortDepth(Vector3 world) => Camera.SortDepth(Camera.TransparencySort, Position, Forward, world);

    /// <summary>Whether any of a world-space sphere can be inside the view volume (Begin's projection).</summary>
    public bool Sees(in BoundingSphere sphere)
    {
        var d = sphere.Center - Position;
        float r = sphere.Radius;
        float z = Vector3.Dot(d, Forward), x = Vector3.Dot(d, Right), y = Vector3.Dot(d, Up);
        if (z + r < near || z - r > far) return false;
        if (Camera.Orthographic)
        {
            float top = Camera.OrthographicSize;
            return MathF.Abs(x) - r <= top * aspect && MathF.Abs(y) - r <= top;
        }
        // Distances to the four side planes through the eye.
        return (MathF.Abs(x) - z * tanX) / sideX <= r
            && (MathF.Abs(y) - z * tanY) / sideY <= r;
    }

    /// <summary>Where a world point lands across the view, -1 to 1 from edge to edge; false when it lies before the near plane.</summary>
    public bool Project(Vector3 world, out float x, out float y)
    {
        var d = world - Position;
        float z = Vector3.Dot(d, Forward);
        x = Vector3.Dot(d, Right); y = Vector3.Dot(d, Up);
        if (Camera.Orthographic)
        {
            float top = Camera.OrthographicSize;
            x /= top * aspect; y /= top;
            return true;
        }
        if (!(z >= near)) return false;
        x /= z * tanX; y /= z * tanY;
        return true;
    }

    /// <summary>How many pixels across a world-space sphere is at most on this view (infinite when it reaches the eye).</summary>
    public float PixelsAcross(in BoundingSphere sphere)
    {
        if (Camera.Orthographic) return sphere.Radius * Height / MathF.Max(1e-6f, Camera.OrthographicSize);
        float z = Vector3.Dot(sphere.Center - Position, Forward) - sphere.Radius;
        if (z <= 1e-4f) return float.PositiveInfinity;
        return sphere.Radius * Height / (z * tanY);
    }

    public void Begin()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(X, Y, Width, Height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        double aspect = (double)Width / Height;
        double near = Math.Max(1e-4, Camera.NearClip), far = Math.Max(near * 2, Camera.FarClip);
        if (Camera.Orthographic)
        {
            double top = Camera.OrthographicSize, right = top * aspect;
            Rlgl.Ortho(-right, right, -top, top, near, far);
        }
        else
        {
            double top = near * Math.Tan(Camera.FieldOfView * Math.PI / 360.0), right = top * aspect;
            Rlgl.Frustum(-right, right, -top, top, near, far);
        }
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        var eye = WorldMirror.Point(Position);
        var view = Raymath.MatrixLookAt(eye, eye + WorldMirror.Direction(Forward), WorldMirror.Direction(Up));
        Rlgl.MultMatrixf(view);
        Rlgl.EnableDepthTest();
    }

    public static void End(int fullWidth, int fullHeight)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        Rlgl.Viewport(0, 0, fullWidth, fullHeight);
    }
}
