/*
 * Presses and drags both reach Drag, which turns a local x into a share of the range;
 * NormalizedValue maps the share to a value, and Set bounds, rounds and stores it. Paint runs the
 * same mapping backwards to place the handle, so the geometry in Drag and Paint must change
 * together.
 */
using System.Numerics;

namespace Platform.UI;

/// <summary>A value between a minimum and a maximum, set by pressing or dragging along the bar.</summary>
public class Slider : UiElement
{
    private float value;

    public Slider()
    {
        Size = new Vector2(400, 40);
        BlocksPointer = true;
    }

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1f;
    public bool WholeNumbers { get; set; }
    public Color TrackColor { get; set; } = new(0.25f, 0.27f, 0.32f);
    public Color FillColor { get; set; } = new(0.35f, 0.65f, 1f);
    public Color HandleColor { get; set; } = new(0.95f, 0.96f, 1f);

    /// <summary>Fires with the new value whenever it changes.</summary>
    public event Action<float>? ValueChanged;

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    public void SetValueWithoutNotify(float v) => Set(v, notify: false);

    /// <summary>The value as a share of the range, 0..1.</summary>
    public float NormalizedValue
    {
        // Equal bounds give 0 instead of dividing by zero. Here value is the field; in the setter
        // it is the incoming share.
        get => MaxValue == MinValue ? 0 : (value - MinValue) / (MaxValue - MinValue);
        set => Value = MinValue + (MaxValue - MinValue) * Math.Clamp(value, 0, 1);
    }

    private void Set(float v, bool notify)
    {
        // NaN would pass the clamp and, being unequal to itself, raise the event on every such
        // set.
        if (float.IsNaN(v)) return;
        // Math.Clamp throws when its bounds are reversed, so they are sorted; from 10 to 0, a
        // share of 0.25 gives 7.5.
        float lo = MathF.Min(MinValue, MaxValue), hi = MathF.Max(MinValue, MaxValue);
        v = Math.Clamp(v, lo, hi);
        if (WholeNumbers) v = MathF.Round(v);
        if (v == value) return;
        value = v;
        if (notify) ValueChanged?.Invoke(v);
    }

    private float HandleSize => LocalSize.Y;

    protected internal override bool TakesPointer => true;

    protected internal override void OnPointerDown(Vector2 local) => Drag(local);
    protected internal override void OnPointerDrag(Vector2 local) => Drag(local);

    private void Drag(Vector2 local)
    {
        // The handle's centre stays half a handle from either end: at 400 by 40, usable is 360 and
        // x = 110 gives (110 - 20) / 360 = 0.25.
        float usable = LocalSize.X - HandleSize;
        if (usable <= 0) return;
        NormalizedValue = (local.X - HandleSize / 2) / usable;
    }

    protected internal override void Paint(UiPainter p)
    {
        float h = LocalSize.Y, track = h * 0.3f;
        var bar = LocalToCanvas(new UiRect(h / 2 - track / 2, (h - track) / 2, LocalSize.X - h + track, track));
        var tint = IsInteractable ? Color.White : new Color(0.7f, 0.7f, 0.7f, 0.6f);
        p.Sliced(UiSprites.Rounded, UiSprites.Whole(UiSprites.Rounded), UiSprites.RoundedBorder, bar, TrackColor * tint, track / 2 / UiSprites.RoundedBorder);
        float cx = h / 2 + (LocalSize.X - h) * NormalizedValue;
        // Ends half a track beyond the handle's centre, so at share 0 it is still one track wide.
        var fill = LocalToCanvas(new UiRect(h / 2 - track / 2, (h - track) / 2, cx - h / 2 + track, track));
        p.Sliced(UiSprites.Rounded, UiSprites.Whole(UiSprites.Rounded), UiSprites.RoundedBorder, fill, FillColor * tint, track / 2 / UiSprites.RoundedBorder);
        var handle = LocalToCanvas(new UiRect(cx - h * 0.45f, h * 0.05f, h * 0.9f, h * 0.9f));
        var press = IsPressed ? new Color(0.8f, 0.82f, 0.88f) : Color.White;
        p.Image(UiSprites.Disc, UiSprites.Whole(UiSprites.Disc), handle, HandleColor * press * tint);
    }
}
