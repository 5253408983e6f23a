using MessagePack;

namespace Game;

/// <summary>A level's goal in memory.</summary>
[MessagePackObject(AllowPrivate = true)]
public partial class EditorGoal
{
    public const int CONQUER_COMPLETE_AREA = 0;
    public const int CONQUER_PART_AREA = 1;
    public const int CONQUER_COLOR = 2;
    public const int EARN_MONEY = 3;

    [Key(0)] public int modus;
    [Key(1)] public List<EditorFeld> goalFields = new();
    [Key(2)] public int goalFarbe;
    [Key(3)] public int goalMoney;

    [SerializationConstructor]
    private EditorGoal() { }

    /// <summary><paramref name="variableGoal"/> is both the goal colour and the goal money.</summary>
    public EditorGoal(int modus, int variableGoal)
    {
        this.modus = modus;
        goalFarbe = variableGoal;
        goalMoney = variableGoal;
    }

    /// <summary>A goal of marked cells: always mode 1.</summary>
    public EditorGoal(int modus, List<EditorFeld>? goalFields)
    {
        this.modus = CONQUER_PART_AREA;
        this.goalFields = goalFields ?? new List<EditorFeld>();
    }
}
