using System.Numerics;

namespace Game;

/// <summary>One field visited by the path search.</summary>
public class Node
{
    public Vector2 position;
    public float g;
    public float h;
    public Node? parent;

    public Node(Vector2 position, Node? parent)
    {
        this.position = position;
        this.parent = parent;
    }

    public float f => g + h;

    /// <summary>Steps from the start (through the parent) and the Manhattan estimate to the destination.</summary>
    public void UpdateScore(Vector2 destination)
    {
        if (parent != null) g = parent.g + 1;
        h = MathF.Abs(destination.X - position.X) + MathF.Abs(destination.Y - position.Y);
    }
}
