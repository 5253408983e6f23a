using System.Numerics;
using System.Text;

namespace Platform.UI;

public enum InputContent { Standard, IntegerNumber, DecimalNumber, Digits, Alphanumeric }

/// <summary>
/// One line of typed text: a click gives it the keyboard, typed characters are added at the end up to the
/// character limit, backspace takes the last one away (repeating while held), return or a click elsewhere
/// ends the edit. Changed fires on every change of the text, EndEdit when the edit ends.
/// </summary>
public class InputField : Image
{
    private string text = "";
    private float backspaceHeld;
    private float backspaceRepeat;
    private Label? textLabel, placeholder;

    public InputField()
    {
        Size = new Vector2(360, 64);
        UseRoundedLook(new Color(0.97f, 0.97f, 0.99f));
    }

    public event Action<string>? Changed;
    public event Action<string>? EndEdit;

    /// <summary>Most characters the text may hold; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }
    public InputContent ContentType { get; set; }
    public Color TextColor { get; set; } = new(0.08f, 0.08f, 0.1f);
    public Color CaretColor { get; set; } = new(0.1f, 0.3f, 0.9f);
    public float FontSize { get; set; } = 30;

    public string Text
    {
        get => text;
        set => SetText(value ?? "", notify: true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value ?? "", notify: false);

    public string Placeholder
    {
        get => placeholder?.Text ?? "";
        set => (placeholder ??= MakeLabel("Placeholder", new Color(0.5f, 0.5f, 0.55f))).Text = value;
    }

    private Label TextLabel => textLabel ??= MakeLabel("Text", TextColor);

    private Label MakeLabel(string name, Color color)
    {
        var l = Add<Label>(name);
        l.Stretch(14, 4, 14, 4);
        l.Align = TextAlign.MidlineLeft;
        l.Wrap = false;
        l.RichText = false;
        l.Color = color;
        l.FontSize = FontSize;
        return l;
    }

    private void SetText(string value, bool notify)
    {
        if (CharacterLimit > 0 && value.Length > CharacterLimit) value = value[..CharacterLimit];
        if (value == text) return;
        text = value;
        if (notify) Changed?.Invoke(text);
    }

    protected internal override bool TakesPointer => true;
    protected internal override bool TakesFocus => true;

    /// <summary>Ends the edit: the field lets go of the keyboard.</summary>
    public void Deactivate() { if (IsFocused) UiSystem.Focus(null); }
    public void Activate() { if (IsInteractable) UiSystem.Focus(this); }

    protected internal override void OnFocusLost()
    {
        backspaceHeld = 0;
        EndEdit?.Invoke(text);
    }

    protected internal override void OnKeyboard(InputState input)
    {
        var sb = new StringBuilder(text);
        bool typedBackspace = false, done = false;
        foreach (var c in input.TypedCharacters)
        {
            if (c == '\b') { typedBackspace = true; if (sb.Length > 0) sb.Length--; continue; }
            if (c == '\r' || c == '\n') { done = true; break; }
            if (char.IsControl(c)) continue;
            if (CharacterLimit > 0 && sb.Length >= CharacterLimit) continue;
            if (!Accepts(c, sb)) continue;
            sb.Append(c);
        }
        if (!typedBackspace && input.GetKey(Key.Backspace) && sb.Length > 0)
        {
            // One deletion on the press, then repeats after half a second while the key is held.
            float dt = Engine.Current.Clock.FrameTime;
            if (input.GetKeyDown(Key.Backspace)) { sb.Length--; backspaceHeld = 0; backspaceRepeat = 0; }
            else
            {
                backspaceHeld += dt;
                if (backspaceHeld > 0.5f && (backspaceRepeat += dt) >= 0.05f) { backspaceRepeat = 0; sb.Length--; }
            }
        }
        SetText(sb.ToString(), notify: true);
        if (done || input.GetKeyDown(Key.Return)) Deactivate();
    }

    private bool Accepts(char c, StringBuilder sb) => ContentType switch
    {
        InputContent.Digits => char.IsAsciiDigit(c),
        InputContent.IntegerNumber => char.IsAsciiDigit(c) || (c == '-' && sb.Length == 0),
        InputContent.DecimalNumber => char.IsAsciiDigit(c) || (c == '-' && sb.Length == 0) || (c == '.' && !sb.ToString().Contains('.')),
        InputContent.Alphanumeric => char.IsLetterOrDigit(c),
        _ => true,
    };

    protected internal override void Paint(UiPainter p)
    {
        base.Paint(p);
        var l = TextLabel;
        l.Text = text;
        l.Color = TextColor;
        l.FontSize = FontSize;
        if (placeholder != null) placeholder.Alpha = text.Length == 0 && !IsFocused ? 1 : 0;
        // Long text scrolls left so that its end and the caret stay in view.
        float room = LocalSize.X - 28;
        float w = Fonts.Measure(l.Font, text, FontSize);
        l.Stretch(14 + MathF.Min(0, room - w), 4, 14, 4);
        ClipChildren = true;
    }

    protected internal override void PaintOver(UiPainter p)
    {
        if (!IsFocused || (int)(Engine.Current.Clock.RealTime * 2) % 2 == 1) return;
        var l = TextLabel;
        float w = Fonts.Measure(l.Font, text, FontSize);
        float x = 14 + MathF.Min(w, LocalSize.X - 28);
        float h = FontSize * 1.1f;
        var r = LocalToCanvas(new UiRect(x + 1, (LocalSize.Y - h) / 2, 2.5f, h));
        p.Rect(r, CaretColor);
    }
}
