/*
 * Holds a bonus slot as a MessagePack array in which each key number is a position, so renumbering
 * the keys would misread packages already stored.
 */
using MessagePack;

namespace Game;

/// <summary>One bonus slot of a level in its stored form.</summary>
[MessagePackObject(AllowPrivate = true)]
public partial class MetaBonus
{
    public const int MONEY_TRANSFER = 0;
    public const int ROCKET_LAUNCHER = 1;
    public const int PROPAGANDA_ATTACK = 2;
    public const int EARN_EXTRA_MONEY = 3;
    public const int OVERTAKE_LAND = 4;
    public const int TOGGLE_BARRIER = 5;
    public const int LAY_BOMBS = 6;

    [Key(0)] public int modus;
    [Key(1)] public List<MetaFeld> goalFields = new();
    [Key(2)] public List<MetaFeld> barrierFields = new();
    [Key(3)] public int price;

    [SerializationConstructor]
    private MetaBonus() { }

    /// <summary>
    /// A null list becomes an empty one, so a slot built here can be looped over without a null
    /// check.
    /// </summary>
    public MetaBonus(int modus, List<MetaFeld>? goalFields, List<MetaFeld>? barrierFields, int price)
    {
        this.modus = modus;
        this.goalFields = goalFields ?? new List<MetaFeld>();
        this.barrierFields = barrierFields ?? new List<MetaFeld>();
        this.price = price;
    }
}
