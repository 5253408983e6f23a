/*
 * Stores a goal as a mode and its value, with one constructor for number goals and one for field
 * goals.
 */
using MessagePack;

namespace Game;

/// <summary>A level's goal in its stored form.</summary>
[MessagePackObject(AllowPrivate = true)]
public partial class MetaGoal
{
    public const int CONQUER_COMPLETE_AREA = 0;
    public const int CONQUER_PART_AREA = 1;
    public const int CONQUER_COLOR = 2;
    public const int EARN_MONEY = 3;

    [Key(0)] public int modus;
    [Key(1)] public List<MetaFeld>? goalFields;
    [Key(2)] public int goalFarbe;
    [Key(3)] public int goalMoney;

    [SerializationConstructor]
    private MetaGoal() { }

    public MetaGoal(int modus, int variableGoal)
    {
        // The number goes into both colour and money, so modus decides which one counts.
        this.modus = modus;
        goalFarbe = variableGoal;
        goalMoney = variableGoal;
    }

    public MetaGoal(int modus, List<MetaFeld>? goalFields)
    {
        // A goal built from fields is stored as modus 1 whatever the caller passes.
        this.modus = CONQUER_PART_AREA;
        this.goalFields = goalFields ?? new List<MetaFeld>();
    }
}
