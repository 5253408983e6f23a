using MessagePack;

namespace Game;

/// <summary>One level in its stored form; list entries carry the grid position they stand for.</summary>
[MessagePackObject(AllowPrivate = true)]
public partial class MetaLevel
{
    [Key(0)] public string levelName = "Default";
    [Key(1)] public int x_Max;
    [Key(2)] public int y_Max;
    [Key(3)] public MetaFeldRow[] spielfeldRows = Array.Empty<MetaFeldRow>();
    [Key(4)] public List<MetaFeld> difficultyMediumFelder = new();
    [Key(5)] public List<MetaFeld> difficultyEasyFelder = new();
    [Key(6)] public MetaGoal? goal;
    [Key(7)] public MetaBonusList? bonusList;

    [SerializationConstructor]
    private MetaLevel() { }

    public MetaLevel(int x_Max, int y_Max)
    {
        this.x_Max = x_Max;
        this.y_Max = y_Max;
    }
}
