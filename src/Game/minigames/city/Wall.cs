using System.Numerics;

namespace Game;

/// <summary>One textured quad of the city: corners lower left, upper left, upper right, lower right, their atlas coordinates and one tangent.</summary>
public sealed class Wall
{
    public Vector3 LiUn, LiOb, ReOb, ReUn;
    public Vector2 UvLiUn, UvLiOb, UvReOb, UvReUn;
    public Vector4 tangent;
}
