using MessagePack;

namespace Game;

/// <summary>One bonus slot of a level in memory: kind, trigger cells, area cells and price.</summary>
[MessagePackObject(AllowPrivate = true)]
public partial class EditorBonus
{
    [Key(0)] public int modus;
    [Key(1)] public List<EditorFeld> goalFields = new();
    [Key(2)] public List<EditorFeld> barrierFields = new();
    [Key(3)] public int price;

    [SerializationConstructor]
    private EditorBonus() { }

    public EditorBonus(int modus, List<EditorFeld>? goalFields, List<EditorFeld>? barrierFields, int price)
    {
        this.modus = modus;
        this.goalFields = goalFields ?? new List<EditorFeld>();
        this.barrierFields = barrierFields ?? new List<EditorFeld>();
        this.price = price;
    }
}
