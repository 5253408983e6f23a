using System.Numerics;

namespace Platform.UI;

/// <summary>
/// A pressable picture with an optional text. Press-down fires on the press, press-up on its release
/// wherever the pointer is then, click on a release over the button. Its picture is tinted by its state.
/// </summary>
public class Button : Image
{
    private Label? label;

    public Button()
    {
        Size = new Vector2(240, 72);
        UseRoundedLook(new Color(0.86f, 0.88f, 0.92f));
    }

    public event Action? Click;
    public event Action? PressDown;
    public event Action? PressUp;

    public Color NormalTint { get; set; } = Color.White;
    public Color HighlightedTint { get; set; } = new(0.92f, 0.95f, 1f);
    public Color PressedTint { get; set; } = new(0.7f, 0.72f, 0.78f);
    public Color DisabledTint { get; set; } = new(0.7f, 0.7f, 0.7f, 0.5f);

    /// <summary>The button's text label, made on first use.</summary>
    public Label Label => label ??= MakeLabel();

    public string Text
    {
        get => label?.Text ?? "";
        set => Label.Text = value;
    }

    private Label MakeLabel()
    {
        var l = Add<Label>("Text");
        l.Stretch(8, 4, 8, 4);
        l.Align = TextAlign.MidlineCenter;
        l.Color = new Color(0.1f, 0.1f, 0.12f);
        l.FontSize = 30;
        l.Wrap = false;
        return l;
    }

    protected override Color StateTint =>
        !IsInteractable ? DisabledTint : IsPressed ? PressedTint : IsHovered ? HighlightedTint : NormalTint;

    protected internal override bool TakesPointer => true;

    protected internal override void OnPointerDown(Vector2 local) => PressDown?.Invoke();

    protected internal override void OnPointerUp(Vector2 local, bool inside)
    {
        PressUp?.Invoke();
        if (inside) Click?.Invoke();
    }

    /// <summary>Forgets every click handler, so that another screen can give the button its own.</summary>
    public void ClearClick() => Click = null;

    /// <summary>Acts as if clicked (keyboard short-cuts, scripted steps); nothing when not interactable.</summary>
    public void InvokeClick()
    {
        if (IsInteractable) Click?.Invoke();
    }
}
