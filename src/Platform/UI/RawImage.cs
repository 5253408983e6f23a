using System.Numerics;

namespace Platform.UI;

/// <summary>
/// A texture or what a camera renders into a texture (a mini-map), stretched over the rectangle.
/// A part of a texture can be chosen by a rectangle of 0..1 coordinates.
/// </summary>
public class RawImage : UiElement
{
    public RawImage() => BlocksPointer = true;

    public RenderTexture? RenderTexture { get; set; }
    public Texture? Texture { get; set; }
    public Color Color { get; set; } = Color.White;
    /// <summary>Part of the texture shown, in 0..1 (x, y from the top left, width, height).</summary>
    public Vector4 UvRect { get; set; } = new(0, 0, 1, 1);

    /// <summary>Makes a render texture for a camera and shows it here; the camera then draws into it.</summary>
    public RenderTexture ShowCamera(Camera camera, int width, int height)
    {
        var rt = new RenderTexture(width, height);
        camera.TargetTexture = rt;
        RenderTexture = rt;
        return rt;
    }

    protected internal override void Paint(UiPainter p)
    {
        if (RenderTexture != null) { p.Target(RenderTexture, CanvasRect, Color); return; }
        if (Texture == null) return;
        var uv = UvRect;
        p.Image(Texture, new Vector4(uv.X * Texture.Width, uv.Y * Texture.Height, uv.Z * Texture.Width, uv.W * Texture.Height), CanvasRect, Color, Rotation);
    }
}
