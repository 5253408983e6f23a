using System.Numerics;

namespace Platform.UI;

public enum FillMethod { None, Horizontal, Vertical, Radial360 }

/// <summary>
/// A picture (a sprite, a texture, or a plain colour when it has neither) tinted by its colour, optionally
/// drawn in nine parts or only in part: horizontal (origin 0 left, 1 right), vertical (0 bottom, 1 top) or
/// radial (0 bottom, 1 right, 2 top, 3 left; clockwise or not) by its fill amount.
/// </summary>
public class Image : UiElement
{
    public Image() => BlocksPointer = true;

    public Sprite? Sprite { get; set; }
    /// <summary>Shown instead of the sprite while set.</summary>
    public Sprite? OverrideSprite { get; set; }
    public Texture? Texture { get; set; }
    public Color Color { get; set; } = Color.White;
    public FillMethod FillMethod { get; set; }
    public float FillAmount { get; set; } = 1f;
    public int FillOrigin { get; set; }
    public bool FillClockwise { get; set; } = true;
    /// <summary>Keeps the picture's width to height, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }
    /// <summary>Draws the picture in nine parts so that its corners keep their size.</summary>
    public bool Sliced { get; set; }
    /// <summary>Corner size in texture pixels for nine-part drawing.</summary>
    public float SliceBorder { get; set; } = UiSprites.RoundedBorder;
    /// <summary>Canvas units per texture pixel of the corners.</summary>
    public float SliceScale { get; set; } = 1f;

    /// <summary>The tint of the control's state (pressed, disabled…), multiplied with the colour.</summary>
    protected virtual Color StateTint => Color.White;

    /// <summary>The rounded look the panels and controls start with.</summary>
    public void UseRoundedLook(Color color)
    {
        Texture = UiSprites.Rounded;
        Sliced = true;
        SliceBorder = UiSprites.RoundedBorder;
        Color = color;
    }

    protected internal override void Paint(UiPainter p)
    {
        var rect = CanvasRect;
        var tint = Color * StateTint;
        var sprite = OverrideSprite ?? Sprite;
        if (sprite?.RenderTexture is { } rt) { p.Target(rt, rect, tint); return; }
        var tex = sprite?.Texture ?? Texture;
        var src = sprite?.Texture != null ? new Vector4(sprite.Rect.X, sprite.Rect.Y, sprite.Rect.W, sprite.Rect.H)
            : tex != null ? UiSprites.Whole(tex) : Vector4.Zero;
        if (PreserveAspect && tex != null && src.Z > 0 && src.W > 0) rect = Fit(rect, src.Z / src.W);

        float f = Math.Clamp(FillAmount, 0, 1);
        switch (FillMethod)
        {
            case FillMethod.None:
                if (tex == null) p.Rect(rect, tint);
                else if (Sliced) p.Sliced(tex, src, SliceBorder, rect, tint, SliceScale);
                else p.Image(tex, src, rect, tint, Rotation);
                break;
            case FillMethod.Horizontal:
            {
                bool fromRight = FillOrigin == 1;
                var d = new UiRect(fromRight ? rect.Right - rect.W * f : rect.X, rect.Y, rect.W * f, rect.H);
                if (tex == null) { p.Rect(d, tint); break; }
                var s = new Vector4(fromRight ? src.X + src.Z * (1 - f) : src.X, src.Y, src.Z * f, src.W);
                p.Image(tex, s, d, tint);
                break;
            }
            case FillMethod.Vertical:
            {
                bool fromTop = FillOrigin == 1;
                var d = new UiRect(rect.X, fromTop ? rect.Y : rect.Bottom - rect.H * f, rect.W, rect.H * f);
                if (tex == null) { p.Rect(d, tint); break; }
                var s = new Vector4(src.X, fromTop ? src.Y : src.Y + src.W * (1 - f), src.Z, src.W * f);
                p.Image(tex, s, d, tint);
                break;
            }
            case FillMethod.Radial360:
            {
                if (f <= 0) break;
                var masked = RadialFill.Get(tex ?? UiSprites.White, src.Z > 0 ? src : UiSprites.Whole(UiSprites.White), f, FillOrigin, FillClockwise);
                p.Image(masked, UiSprites.Whole(masked), rect, tint, Rotation);
                break;
            }
        }
    }

    private static UiRect Fit(UiRect r, float aspect)
    {
        if (r.W / MathF.Max(1e-6f, r.H) > aspect) { float w = r.H * aspect; return new(r.X + (r.W - w) / 2, r.Y, w, r.H); }
        float h = r.W / aspect;
        return new(r.X, r.Y + (r.H - h) / 2, r.W, h);
    }
}
