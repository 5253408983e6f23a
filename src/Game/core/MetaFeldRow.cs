using MessagePack;

namespace Game;

/// <summary>One column of a stored grid: the cells y = 0 to y_Max + 1 of one x.</summary>
[MessagePackObject(AllowPrivate = true)]
public partial class MetaFeldRow
{
    [Key(0)] public int y_Max;
    [Key(1)] public MetaFeld[] spielfeldLine = Array.Empty<MetaFeld>();

    [SerializationConstructor]
    private MetaFeldRow() { }

    public MetaFeldRow(MetaFeld[] spielfeldLine, int y_Max)
    {
        this.spielfeldLine = spielfeldLine;
        this.y_Max = y_Max;
    }
}
