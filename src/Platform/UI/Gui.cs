using System.Numerics;
using System.Text;

namespace Platform.UI;

/// <summary>
/// Immediate-mode controls for simple screens, in screen pixels from the top left: call them every frame
/// from a <see cref="GuiBehaviour"/>'s OnGui; each draws itself and answers its result at once.
/// A button counts as clicked when a press that began on it is released over it.
/// </summary>
public static class Gui
{
    /// <summary>Tints everything drawn after it.</summary>
    public static Color Color { get; set; } = Color.White;
    /// <summary>Tints the text drawn after it.</summary>
    public static Color ContentColor { get; set; } = Color.White;
    /// <summary>Tints the backgrounds drawn after it.</summary>
    public static Color BackgroundColor { get; set; } = Color.White;
    /// <summary>When off, the controls drawn after it show dimmed and take no input.</summary>
    public static bool Enabled { get; set; } = true;

    private static float scale = 1f;

    /// <summary>
    /// Screen pixels per unit of the rectangles given to the controls, for one screen's whole OnGui (set it
    /// first): a screen laid out for a large window shrinks into a small one. Every OnGui starts at 1.
    /// </summary>
    public static float Scale
    {
        get => scale;
        set => scale = value > 0 && float.IsFinite(value) ? value : 1f;
    }

    public static GuiStyle LabelStyle { get; set; } = GuiStyle.DefaultLabel();
    public static GuiStyle ButtonStyle { get; set; } = GuiStyle.DefaultButton();
    public static GuiStyle BoxStyle { get; set; } = GuiStyle.DefaultBox();
    public static GuiStyle TextFieldStyle { get; set; } = GuiStyle.DefaultTextField();

    private static readonly Color BoxBack = new(0.1f, 0.1f, 0.12f, 0.75f);
    private static readonly Color ButtonBack = new(0.3f, 0.32f, 0.36f, 0.95f);
    private static readonly Color ButtonHover = new(0.38f, 0.4f, 0.45f, 0.95f);
    private static readonly Color ButtonDown = new(0.2f, 0.22f, 0.25f, 0.95f);
    private static readonly Color ButtonOn = new(0.25f, 0.45f, 0.75f, 0.95f);
    private static readonly Color Edge = new(0.6f, 0.62f, 0.68f, 0.9f);
    private static readonly Color FieldBack = new(0.05f, 0.05f, 0.06f, 0.9f);

    /// <summary>Sets the colours and switches back to their defaults (a screen's first call).</summary>
    public static void ResetColors() { Color = ContentColor = BackgroundColor = Color.White; Enabled = true; }

    private static DrawList2D L => ImmediateGui.Buffer;
    private static Color Dim(Color c) => Enabled ? c : c.WithAlpha(c.A * 0.5f);
    private static Color Back(Color c) => Dim(c * BackgroundColor * Color);
    private static Color Fore(Color c) => Dim(c * ContentColor * Color);

    private static void Background(UiRect r, Color c)
    {
        L.Rect(r.X, r.Y, r.W, r.H, Back(c));
        L.RectOutline(r.X, r.Y, r.W, r.H, Back(Edge), 1);
    }

    private static void Text(UiRect r, string text, GuiStyle s, Color? color = null)
    {
        if (string.IsNullOrEmpty(text)) return;
        var box = r.Inset(s.Padding);
        var align = TextAlignExtensions.FromAnchor(s.Alignment);
        var layout = RichTextLayout.Layout(RichText.Parse(text, s.FontSize, color ?? s.TextColor, false, s.RichText),
            new TextLayoutSettings(MathF.Max(1, box.W), MathF.Max(1, box.H), align, s.WordWrap, s.Font));
        TextPainter.Draw(L, layout, box.Min, 1f, 1f, Fore(Color.White));
    }

    // A control's id, and whether the pointer is over it; a press on it makes it hot.
    private static (int id, bool over) Control(UiRect r, bool blocks = true, bool takesPress = true)
    {
        ImmediateGui.Begin();
        int id = ++ImmediateGui.NextId;
        if (blocks) ImmediateGui.ControlRects.Add(r.Scaled(Scale));
        bool over = r.Contains(ImmediateGui.Mouse);
        var input = Engine.Current.Input;
        if (takesPress && Enabled && over && input.GetButtonDown(0) && !ImmediateGui.PressTaken)
        {
            ImmediateGui.Hot = id;
            ImmediateGui.PressTaken = true;
        }
        return (id, over);
    }

    private static bool Released(int id, bool over)
    {
        var input = Engine.Current.Input;
        return Enabled && ImmediateGui.Hot == id && input.GetButtonUp(0) && over;
    }

    public static void Label(UiRect r, string text, GuiStyle? style = null)
    {
        ImmediateGui.Begin();
        ++ImmediateGui.NextId;
        Text(r, text, style ?? LabelStyle);
    }

    /// <summary>A framed text; it keeps presses from the scene but leaves them to the controls drawn on it.</summary>
    public static void Box(UiRect r, string text, GuiStyle? style = null)
    {
        Control(r, takesPress: false);
        Background(r, BoxBack);
        Text(r, text, style ?? BoxStyle);
    }

    public static bool Button(UiRect r, string text, GuiStyle? style = null)
    {
        var (id, over) = Control(r);
        DrawButton(r, id, over, on: false);
        Text(r, text, style ?? ButtonStyle);
        return Released(id, over);
    }

    /// <summary>A button showing a picture (the whole texture, fitted into the button).</summary>
    public static bool Button(UiRect r, Texture image, GuiStyle? style = null)
    {
        var (id, over) = Control(r);
        DrawButton(r, id, over, on: false);
        var s = style ?? ButtonStyle;
        var box = r.Inset(s.Padding);
        float k = MathF.Min(box.W / image.Width, box.H / image.Height);
        float w = image.Width * k, h = image.Height * k;
        L.Image(image, new Vector4(0, 0, image.Width, image.Height), new Vector4(box.X + (box.W - w) / 2, box.Y + (box.H - h) / 2, w, h), Fore(Color.White));
        return Released(id, over);
    }

    private static void DrawButton(UiRect r, int id, bool over, bool on)
    {
        bool down = ImmediateGui.Hot == id && over;
        Background(r, down ? ButtonDown : on ? ButtonOn : over && Enabled ? ButtonHover : ButtonBack);
    }

    /// <summary>A grid of buttons, xCount to a row, of which one is chosen; answers the chosen index.</summary>
    public static int SelectionGrid(UiRect r, int selected, IReadOnlyList<string> texts, int xCount, GuiStyle? style = null)
    {
        if (texts.Count == 0) return selected;
        int cols = Math.Clamp(xCount, 1, texts.Count);
        int rows = (texts.Count + cols - 1) / cols;
        const float gap = 4;
        float w = (r.W - gap * (cols - 1)) / cols, h = (r.H - gap * (rows - 1)) / rows;
        int result = selected;
        for (int i = 0; i < texts.Count; i++)
        {
            var cell = new UiRect(r.X + (i % cols) * (w + gap), r.Y + (i / cols) * (h + gap), w, h);
            var (id, over) = Control(cell);
            DrawButton(cell, id, over, on: i == selected);
            Text(cell, texts[i], style ?? ButtonStyle);
            if (Released(id, over)) result = i;
        }
        return result;
    }

    /// <summary>One row of buttons of which one is chosen.</summary>
    public static int Toolbar(UiRect r, int selected, IReadOnlyList<string> texts, GuiStyle? style = null) =>
        SelectionGrid(r, selected, texts, Math.Max(1, texts.Count), style);

    /// <summary>A line of text that a press gives the keyboard to; typing beyond maxLength (when 0 or more) is refused.</summary>
    public static string TextField(UiRect r, string text, int maxLength = -1, GuiStyle? style = null)
    {
        text ??= "";
        var (id, over) = Control(r);
        var input = Engine.Current.Input;
        if (input.GetButtonDown(0))
        {
            if (ImmediateGui.Hot == id) ImmediateGui.KeyboardFocus = id;
            else if (ImmediateGui.KeyboardFocus == id) ImmediateGui.KeyboardFocus = 0;
        }
        bool focused = Enabled && ImmediateGui.KeyboardFocus == id;
        if (focused)
        {
            var sb = new StringBuilder(text);
            for (int n = ImmediateGui.Backspaces(input); n > 0 && sb.Length > 0; n--) sb.Length--;
            foreach (var c in input.TypedCharacters)
            {
                if (char.IsControl(c)) continue;
                if (maxLength >= 0 && sb.Length >= maxLength) break;
                sb.Append(c);
            }
            if (input.GetKeyDown(Key.Return)) ImmediateGui.KeyboardFocus = 0;
            text = sb.ToString();
        }
        if (maxLength >= 0 && text.Length > maxLength) text = text[..maxLength];

        L.Rect(r.X, r.Y, r.W, r.H, Back(FieldBack));
        L.RectOutline(r.X, r.Y, r.W, r.H, Back(focused ? ButtonOn : Edge), focused ? 2 : 1);
        var s = new GuiStyle(style ?? TextFieldStyle) { RichText = false, WordWrap = false };
        L.PushScissor(r.X, r.Y, r.W, r.H);
        Text(r, text, s);
        if (focused && (int)(Engine.Current.Clock.RealTime * 2) % 2 == 0)
        {
            float tw = Fonts.Measure(s.Font, text, s.FontSize);
            float x = MathF.Min(r.X + s.Padding + tw + 1, r.Right - 3);
            float h = s.FontSize * 1.1f;
            L.Rect(x, r.Y + (r.H - h) / 2, 2, h, Fore(Color.White));
        }
        L.PopScissor();
        return text;
    }

    /// <summary>
    /// A horizontal bar whose thumb covers size of the range left..right; the value runs from left to
    /// right − size. A press on the thumb drags it; a press beside it moves the thumb's middle there.
    /// </summary>
    public static float HorizontalScrollbar(UiRect r, float value, float size, float left, float right)
    {
        var (id, over) = Control(r);
        float range = right - left;
        float max = MathF.Max(left, right - size);
        value = Math.Clamp(value, MathF.Min(left, max), MathF.Max(left, max));
        float thumbW = range <= 0 ? r.W : Math.Clamp(size / range, 0.05f, 1f) * r.W;
        float travel = r.W - thumbW;
        float ThumbX(float v) => max <= left ? r.X : r.X + (v - left) / (max - left) * travel;
        float ValueAt(float thumbX) => travel <= 0 ? left : left + Math.Clamp((thumbX - r.X) / travel, 0, 1) * (max - left);

        var input = Engine.Current.Input;
        var mouse = ImmediateGui.Mouse;
        if (ImmediateGui.Hot == id)
        {
            if (input.GetButtonDown(0))
            {
                float tx = ThumbX(value);
                // Pressed on the thumb: hold it where it was taken; beside it: jump there.
                ImmediateGui.DragOffset = mouse.X >= tx && mouse.X <= tx + thumbW ? mouse.X - tx : thumbW / 2;
            }
            if (input.GetButton(0) || input.GetButtonDown(0)) value = ValueAt(mouse.X - ImmediateGui.DragOffset);
        }

        L.Rect(r.X, r.Y, r.W, r.H, Back(FieldBack));
        L.RectOutline(r.X, r.Y, r.W, r.H, Back(Edge), 1);
        float x = ThumbX(value);
        L.Rect(x + 2, r.Y + 3, MathF.Max(4, thumbW - 4), r.H - 6, Back(ImmediateGui.Hot == id ? ButtonOn : over ? ButtonHover : new Color(0.55f, 0.57f, 0.62f)));
        return value;
    }
}
