using MessagePack;

namespace Game;

/// <summary>A list of boards, kept by a development tool.</summary>
[MessagePackObject(AllowPrivate = true)]
public partial class Spielfeld
{
    [Key(0)] public List<Feld[,]> levels = new();

    [SerializationConstructor]
    private Spielfeld() { }

    public Spielfeld(List<Feld[,]> levels) => this.levels = levels;
}
