/*
 * Stores x and y as a two-element MessagePack array in key order, so swapping the keys would swap
 * stored coordinates.
 */
using MessagePack;

namespace Game;

/// <summary>A stored point of two floats.</summary>
[MessagePackObject(AllowPrivate = true)]
public partial class SerializeableVector2
{
    [Key(0)] public float x;
    [Key(1)] public float y;

    [SerializationConstructor]
    private SerializeableVector2() { }

    public SerializeableVector2(float x, float y)
    {
        this.x = x;
        this.y = y;
    }
}
