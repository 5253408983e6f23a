using Platform;

namespace Game;

/// <summary>The manual scene's other object; the viewer does all the work.</summary>
public class ManualMain : Behaviour
{
}
