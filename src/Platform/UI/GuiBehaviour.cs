namespace Platform.UI;

/// <summary>
/// A behaviour that draws immediate-mode controls: its OnGui runs once a frame at the end of the frame
/// (after the late frame pass, with that frame's input), in creation order. The Gui calls answer at once
/// (a button whether it was clicked), so a test steps frames and reads the state they changed.
/// </summary>
public abstract class GuiBehaviour : Behaviour
{
    protected GuiBehaviour() => ImmediateGui.EnsureHooked();

    public abstract void OnGui();
}
