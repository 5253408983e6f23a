using Platform;

namespace Game;

/// <summary>The stars flying from a won level to its marker on the world map.</summary>
public class StarTransferController : Behaviour
{
    /// <summary>Set by the world map after a won level, cleared by the star animation at its end.</summary>
    public static bool isGameWonAnimation;
}
