using System.Numerics;

namespace Game;

/// <summary>The answer of a path search: the field to enter first and the length of the walk found.</summary>
public class Pathway
{
    public Vector2 firstMove;
    public float score;

    public Pathway(Vector2 firstMove, float score)
    {
        this.firstMove = firstMove;
        this.score = score;
    }
}
