/*
 * Keeps a list of option texts and the index of the chosen one, shown in a caption label. Changes
 * of the index go through one clamping setter, which refreshes the caption and, for changes that
 * notify, raises the event. Opening adds two elements to the canvas root: a full-size shield, then
 * a panel with one button per option. A press on the shield or a click on a button closes the
 * list, which destroys both.
 */
using System.Numerics;

namespace Platform.UI;

/// <summary>
/// Shows the chosen option; a click opens the list of options over everything else on the canvas, a
/// click on an option chooses it, a click anywhere else closes the list. Both clicks are consumed.
/// </summary>
public class Dropdown : Image
{
    private readonly List<string> options = new();
    private Label? caption;
    /// <summary>
    /// Index into options, kept within 0..Count-1, or 0 when there are none.
    /// </summary>
    private int value;
    private UiElement? blocker;
    private Panel? list;

    public Dropdown()
    {
        Size = new Vector2(320, 64);
        UseRoundedLook(new Color(0.86f, 0.88f, 0.92f));
    }

    public event Action<int>? ValueChanged;

    public IReadOnlyList<string> Options => options;
    public Color TextColor { get; set; } = new(0.1f, 0.1f, 0.12f);
    public float FontSize { get; set; } = 28;
    public Color ListColor { get; set; } = new(0.93f, 0.94f, 0.97f);
    public Color SelectedColor { get; set; } = new(0.7f, 0.82f, 1f);
    public bool IsOpen => list != null;

    public int Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    public void SetValueWithoutNotify(int v) => Set(v, notify: false);

    public void AddOptions(IEnumerable<string> texts) { options.AddRange(texts); Set(value, false); RefreshShownValue(); }
    public void ClearOptions() { options.Clear(); value = 0; RefreshShownValue(); }

    public Label Caption => caption ??= MakeCaption();

    private Label MakeCaption()
    {
        var l = Add<Label>("Label");
        l.Stretch(14, 4, 44, 4);
        l.Align = TextAlign.MidlineLeft;
        l.Wrap = false;
        return l;
    }

    private void Set(int v, bool notify)
    {
        // Math.Clamp throws when its maximum is below its minimum, so an empty list needs its own
        // case. With three options, 7 becomes 2.
        int clamped = options.Count == 0 ? 0 : Math.Clamp(v, 0, options.Count - 1);
        bool changed = clamped != value;
        value = clamped;
        RefreshShownValue();
        // Raised last, so handlers read the new value and caption; choosing the current option
        // again raises nothing.
        if (changed && notify) ValueChanged?.Invoke(value);
    }

    public void RefreshShownValue()
    {
        Caption.Text = options.Count > 0 ? options[value] : "";
        Caption.Color = TextColor;
        Caption.FontSize = FontSize;
    }

    protected internal override bool TakesPointer => true;

    protected internal override void OnPointerUp(Vector2 local, bool inside)
    {
        if (inside) { if (IsOpen) Close(); else Open(); }
    }

    protected internal override void PaintOver(UiPainter p)
    {
        // The little arrow at the right end.
        var r = CanvasRect;
        // At height 64 the cap of 12 applies (64 * 0.22 = 14.08), so the arrow spans 34 to 10
        // units from the right edge.
        float s = MathF.Min(r.H * 0.22f, 12), cx = r.Right - 22, cy = r.Y + r.H / 2;
        var c = TextColor * (IsInteractable ? Color.White : DisabledLook);
        var a = new Vector2(cx - s, cy - s / 2); var b = new Vector2(cx + s, cy - s / 2); var tip = new Vector2(cx, cy + s / 2);
        p.Line(a, tip, 3, c);
        p.Line(b, tip, 3, c);
    }

    private static readonly Color DisabledLook = new(0.7f, 0.7f, 0.7f, 0.5f);

    /// <summary>Opens the list of options (nothing without a canvas).</summary>
    public void Open()
    {
        if (IsOpen || Canvas is not { } canvas) return;
        // The rectangles and sizes read below come from the layout, so it is brought up to date
        // first.
        canvas.Layout();
        var root = canvas.Root;
        // Added before the list, because later siblings draw over earlier ones.
        var shield = root.Add<Blocker>("Dropdown Blocker");
        shield.Stretch();
        shield.Pressed = Close;
        blocker = shield;

        var r = CanvasRect;
        float itemH = r.H;
        float h = itemH * Math.Max(1, options.Count) + 8;
        // Opens downwards if it fits, else upwards, but not above the canvas top. On a 1080 high
        // canvas, five 64-unit options need 328; from a bottom edge at 800 that overruns, so y =
        // 736 - 328 = 408.
        float y = r.Bottom + h <= canvas.Size.Y ? r.Bottom : MathF.Max(0, r.Y - h);
        list = root.Add<Panel>("Dropdown List");
        list.Color = ListColor;
        list.PlaceTopLeft(r.X, y, r.W, h);
        for (int i = 0; i < options.Count; i++)
        {
            // The click handlers capture this copy; the loop variable is shared and would end at
            // options.Count for all of them.
            int index = i;
            var item = list.Add<Button>($"Item {i}: {options[i]}");
            item.PlaceTopLeft(4, 4 + i * itemH, r.W - 8, itemH);
            item.Color = i == value ? SelectedColor : ListColor;
            item.Text = options[i];
            item.Label.Align = TextAlign.MidlineLeft;
            item.Label.FontSize = FontSize;
            item.Label.Color = TextColor;
            item.Label.Stretch(14, 2, 8, 2);
            // Closes first, so ValueChanged handlers already see IsOpen as false.
            item.Click += () => { Close(); Value = index; };
        }
    }

    /// <summary>
    /// Harmless when already closed, since null entries are skipped.
    /// </summary>
    public void Close()
    {
        foreach (var e in new[] { list, blocker })
        {
            if (e == null) continue;
            e.Hide();
            SceneObject.Destroy(e.Object);
        }
        list = null;
        blocker = null;
    }

    public override string ToString() => $"Dropdown {Name}: {(options.Count > 0 ? options[value] : "-")}";

    /// <summary>The see-through shield behind an open list: a press on it closes the list.</summary>
    private sealed class Blocker : UiElement
    {
        public Action? Pressed;
        public Blocker() => BlocksPointer = true;
        protected internal override bool TakesPointer => true;
        protected internal override void OnPointerDown(Vector2 local) => Pressed?.Invoke();
    }
}
