namespace Platform.UI;

/// <summary>A background for a group of controls: a rounded, dark, slightly see-through box that consumes presses.</summary>
public class Panel : Image
{
    public Panel() => UseRoundedLook(new Color(0.08f, 0.1f, 0.14f, 0.88f));
}
