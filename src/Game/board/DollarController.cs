using Platform;

namespace Game;

/// <summary>The coin of "DollarPrefab": rises from a land that pays, falls onto one that gains.</summary>
public class DollarController : Behaviour
{
    /// <summary>True: the coin rises (money lost); false: it comes down (money gained).</summary>
    public bool flyUp = true;
}
