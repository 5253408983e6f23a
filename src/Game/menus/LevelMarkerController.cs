using Platform;

namespace Game;

/// <summary>The level picker of one land on the world map.</summary>
public class LevelMarkerController : Behaviour
{
    /// <summary>Leaves the land view back to the region view.</summary>
    public virtual void exitButtonClicked() { }
}
