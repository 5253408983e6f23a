namespace Platform;

/// <summary>Where particles are born and which way they fly.</summary>
public enum EmitterShape
{
    /// <summary>From a disc of the radius, within the cone's angle about the object's forward (+z).</summary>
    Cone,
    /// <summary>From inside a sphere of the radius, outwards in every direction.</summary>
    Sphere,
}
