/*
 * A release inside the element flips IsOn, whose setter raises ValueChanged, and Paint draws the
 * tick from the stored state. The label is a child element made on the first use of Label or the
 * first set of Text; reading Text alone does not create it.
 */
using System.Numerics;

namespace Platform.UI;

/// <summary>A box that a click ticks and unticks, with an optional text beside it.</summary>
public class Toggle : UiElement
{
    private bool isOn;
    private Label? label;

    public Toggle()
    {
        Size = new Vector2(320, 48);
        BlocksPointer = true;
    }

    public event Action<bool>? ValueChanged;
    public Color BoxColor { get; set; } = new(0.95f, 0.96f, 1f);
    public Color CheckColor { get; set; } = new(0.15f, 0.55f, 0.2f);

    public bool IsOn
    {
        get => isOn;
        // The state is stored before the event, so handlers read the new value, and setting the
        // same value again inside one ends there.
        set { if (value == isOn) return; isOn = value; ValueChanged?.Invoke(value); }
    }

    public void SetIsOnWithoutNotify(bool value) => isOn = value;

    public Label Label => label ??= MakeLabel();

    public string Text { get => label?.Text ?? ""; set => Label.Text = value; }

    private Label MakeLabel()
    {
        var l = Add<Label>("Label");
        // The left margin is computed once, from Size.Y because LocalSize is only filled in by
        // layout: a height of 48 gives 60. Set Size before first using the label, as later changes
        // do not move it.
        l.Stretch(LocalSizeOrDefault + 12, 0, 0, 0);
        l.Align = TextAlign.MidlineLeft;
        l.Wrap = false;
        l.FontSize = 28;
        return l;
    }

    private float LocalSizeOrDefault => Size.Y;

    protected internal override bool TakesPointer => true;

    protected internal override void OnPointerUp(Vector2 local, bool inside)
    {
        if (inside) IsOn = !IsOn;
    }

    protected internal override void Paint(UiPainter p)
    {
        float s = LocalSize.Y;
        var box = LocalToCanvas(new UiRect(s * 0.1f, s * 0.1f, s * 0.8f, s * 0.8f));
        var tint = IsInteractable ? Color.White : new Color(0.7f, 0.7f, 0.7f, 0.5f);
        p.Sliced(UiSprites.Rounded, UiSprites.Whole(UiSprites.Rounded), UiSprites.RoundedBorder, box, BoxColor * tint, 0.5f);
        if (!isOn) return;
        var a = LocalToCanvas(new Vector2(s * 0.27f, s * 0.5f));
        var b = LocalToCanvas(new Vector2(s * 0.43f, s * 0.68f));
        var c = LocalToCanvas(new Vector2(s * 0.74f, s * 0.3f));
        p.Line(a, b, s * 0.1f, CheckColor * tint);
        p.Line(b, c, s * 0.1f, CheckColor * tint);
    }
}
