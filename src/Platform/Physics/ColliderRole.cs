namespace Platform;

/// <summary>How a collider takes part: in the simulation (dynamic, kinematic, static) or as a trigger.</summary>
internal enum ColliderRole { Static, Dynamic, Kinematic, Trigger }
