using MessagePack;

namespace Game;

/// <summary>One level in memory: its grid with the frame ring, the difficulty cells, the goal and the bonuses.</summary>
/// <remarks>Every list entry is a cell of this level's own grid, so a change to the cell shows through the list.</remarks>
[MessagePackObject(AllowPrivate = true)]
public partial class EditorLevel
{
    [Key(0)] public int x_Max;
    [Key(1)] public int y_Max;
    [Key(2)] public string name = "Default";
    [Key(3)] public EditorFeld[,] spielfeld = new EditorFeld[0, 0];
    [Key(4)] public List<EditorFeld> difficultyMediumFelder = new();
    [Key(5)] public List<EditorFeld> difficultyEasyFelder = new();
    [Key(6)] public EditorGoal? goal;
    [Key(7)] public EditorBonusList? bonusList;

    [SerializationConstructor]
    private EditorLevel() { }

    public EditorLevel(EditorFeld[,] spielfeld, int x_Max, int y_Max)
    {
        this.spielfeld = spielfeld;
        this.x_Max = x_Max;
        this.y_Max = y_Max;
    }
}
