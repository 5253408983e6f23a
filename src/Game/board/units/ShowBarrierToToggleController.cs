using Platform;

namespace Game;

/// <summary>Preview of a barrier field that changes when the next computer turn starts.</summary>
public class ShowBarrierToToggleController : Behaviour
{
    /// <summary>True when the field will become a raised barrier.</summary>
    public bool futureStateOfBarrier;
}
