using Platform;

namespace Game;

/// <summary>The enemy ship over the world map.</summary>
public class EnemySpaceshipMenuController : Behaviour
{
    /// <summary>Set when a level starts: the ship speeds off into the depth.</summary>
    public static bool isFlyingToEarth;
}
