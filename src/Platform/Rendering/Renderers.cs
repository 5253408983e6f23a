using System.Numerics;

namespace Platform;

/// <summary>Common to everything the backend draws.</summary>
public abstract class Renderer : Component
{
    private bool visible = true;

    public bool Visible
    {
        get => visible;
        set
        {
            if (visible == value) return;
            visible = value;
            if (Object is { } o) o.World.Drawn.Update(this);
        }
    }

    public string SortingLayer { get; set; } = "Default";
    public int SortingOrder { get; set; }
    internal bool ShouldDraw => Enabled && Visible && !Object.IsDestroyed && Object.ActiveInHierarchy;
    public bool IsDrawn => ShouldDraw;
}

/// <summary>A mesh drawn with a material in the 3D scene.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }
    public Material Material { get; set; } = new();
    public bool CastShadows { get; set; } = true;
}

/// <summary>A sprite drawn as a quad in the world, sorted by layer and order over the 3D scene.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
}

public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }
public enum TextAlignment { Left, Center, Right }

/// <summary>A text label standing in the world (facing -z like a quad).</summary>
public sealed class TextLabel : Renderer
{
    public string Text { get; set; } = "";
    /// <summary>Height of a line in world units.</summary>
    public float CharacterSize { get; set; } = 0.1f;
    public int FontSize { get; set; } = 32;
    public Color Color { get; set; } = Color.White;
    public TextAnchor Anchor { get; set; } = TextAnchor.MiddleCenter;
    public TextAlignment Alignment { get; set; } = TextAlignment.Left;
    public bool RichText { get; set; } = true;
    public bool Bold { get; set; }
    public float LineSpacing { get; set; } = 1f;
}

/// <summary>A polyline of points with width and colour.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector3> Points { get; } = new();
    public bool UseWorldSpace { get; set; } = true;
    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    public void SetPositions(params Vector3[] points) { Points.Clear(); Points.AddRange(points); }
    public void SetPosition(int index, Vector3 p)
    {
        while (Points.Count <= index) Points.Add(Vector3.Zero);
        Points[index] = p;
    }
    public Color Color { set { StartColor = value; EndColor = value; } }
    public float Width { set { StartWidth = value; EndWidth = value; } }
}

/// <summary>A light for the 3D scene. Directional lights shine along the object's forward.</summary>
public sealed class Light : Component
{
    public enum Kind { Directional, Point, Ambient }
    public Kind Type { get; set; } = Kind.Directional;
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;
    public float Range { get; set; } = 10f;
}
