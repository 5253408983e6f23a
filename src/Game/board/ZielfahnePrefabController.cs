using Platform;

namespace Game;

/// <summary>The flag on a goal field of a goal-fields level.</summary>
public class ZielfahnePrefabController : Behaviour
{
}
