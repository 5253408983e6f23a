using System.Numerics;

namespace Platform;

/// <summary>
/// Screen-space drawing, in pixels with the origin at the top left (y down), filled each frame by
/// overlay painters (the user-interface layer) and drawn by the backend over the 3D scene in order.
/// </summary>
public sealed class DrawList2D
{
    public enum Kind { Rect, RectOutline, Image, Text, Line, Circle, RenderTexture, ScissorOn, ScissorOff }

    public struct Command
    {
        public Kind Kind;
        /// <summary>Destination rectangle (x, y, w, h); for lines the two end points in X,Y and W,H.</summary>
        public Vector4 Dest;
        /// <summary>Source rectangle in texture pixels for images.</summary>
        public Vector4 Source;
        public Color Color;
        public Texture? Texture;
        public RenderTexture? Target;
        public string? Text;
        public string? Font;
        public float Size;
        public float Rotation;
        public float Thickness;
    }

    private readonly List<Command> commands = new();
    public IReadOnlyList<Command> Commands => commands;
    public void Clear() => commands.Clear();

    public void Rect(float x, float y, float w, float h, Color c) =>
        commands.Add(new Command { Kind = Kind.Rect, Dest = new(x, y, w, h), Color = c });
    public void RectOutline(float x, float y, float w, float h, Color c, float thickness = 1) =>
        commands.Add(new Command { Kind = Kind.RectOutline, Dest = new(x, y, w, h), Color = c, Thickness = thickness });
    public void Image(Texture t, Vector4 source, Vector4 dest, Color tint, float rotation = 0) =>
        commands.Add(new Command { Kind = Kind.Image, Texture = t, Source = source, Dest = dest, Color = tint, Rotation = rotation });
    public void Target(RenderTexture t, Vector4 dest, Color tint) =>
        commands.Add(new Command { Kind = Kind.RenderTexture, Target = t, Dest = dest, Color = tint });
    /// <summary>A run of text in one font and pixel size, its top-left at (x, y).</summary>
    public void Text(string text, string font, float size, float x, float y, Color c) =>
        commands.Add(new Command { Kind = Kind.Text, Text = text, Font = font, Size = size, Dest = new(x, y, 0, 0), Color = c });
    public void Line(Vector2 a, Vector2 b, float thickness, Color c) =>
        commands.Add(new Command { Kind = Kind.Line, Dest = new(a.X, a.Y, b.X, b.Y), Thickness = thickness, Color = c });
    public void Circle(Vector2 centre, float radius, Color c) =>
        commands.Add(new Command { Kind = Kind.Circle, Dest = new(centre.X, centre.Y, radius, radius), Color = c });
    public void PushScissor(float x, float y, float w, float h) =>
        commands.Add(new Command { Kind = Kind.ScissorOn, Dest = new(x, y, w, h) });
    public void PopScissor() => commands.Add(new Command { Kind = Kind.ScissorOff });

    /// <summary>Scales the commands from index start on about the screen's top left: places, sizes, text sizes and line widths.</summary>
    public void ScaleFrom(int start, float k)
    {
        for (int i = Math.Max(0, start); i < commands.Count; i++)
        {
            var c = commands[i];
            c.Dest *= k;
            c.Size *= k;
            c.Thickness = c.Thickness <= 0 ? c.Thickness : MathF.Max(1, c.Thickness * k);
            commands[i] = c;
        }
    }
}

/// <summary>
/// World-space drawing filled each frame by systems without their own renderer (particles, debug lines):
/// camera-facing quads and lines, drawn by the backend in the 3D pass after opaque meshes.
/// </summary>
public sealed class DrawList3D
{
    public struct Billboard
    {
        public Vector3 Position;
        public float Size;
        public float Rotation;
        public Color Color;
        public Texture? Texture;
        public int Layer;
        public bool Additive;
    }

    public struct Segment
    {
        public Vector3 A, B;
        public float Width;
        public Color ColorA, ColorB;
        public int Layer;
    }

    public List<Billboard> Billboards { get; } = new();
    public List<Segment> Segments { get; } = new();
    public void Clear() { Billboards.Clear(); Segments.Clear(); }
}

/// <summary>Painters called by the backend each frame to fill the draw lists (the user interface, particles).</summary>
public static class Overlays
{
    /// <summary>Called in order of their order value, lower first (drawn first, so under later ones).</summary>
    private static readonly List<(int order, Action<DrawList2D> paint)> painters2D = new();
    private static readonly List<Action<DrawList3D>> painters3D = new();

    public static void Add2D(Action<DrawList2D> paint, int order = 0)
    {
        painters2D.Add((order, paint));
        painters2D.Sort((a, b) => a.order.CompareTo(b.order));
    }
    public static void Remove2D(Action<DrawList2D> paint) => painters2D.RemoveAll(p => p.paint == paint);
    public static void Add3D(Action<DrawList3D> paint) => painters3D.Add(paint);
    public static void Remove3D(Action<DrawList3D> paint) => painters3D.Remove(paint);

    public static void Paint(DrawList2D list)
    {
        list.Clear();
        foreach (var (_, p) in painters2D.ToArray())
        {
            try { p(list); } catch (Exception e) { Faults.Report("Overlay painter", e); }
        }
    }

    public static void Paint(DrawList3D list)
    {
        list.Clear();
        foreach (var p in painters3D.ToArray())
        {
            try { p(list); } catch (Exception e) { Faults.Report("3D painter", e); }
        }
    }
}
