/*
 * Stores one level cell as plain values that MessagePack writes by key number. Set the colour
 * before bankruptcy: setBankrott checks the colour only when called, and setFarbe leaves the flag
 * as it is.
 */
using MessagePack;

namespace Game;

/// <summary>One cell of a level in memory.</summary>
[MessagePackObject(AllowPrivate = true)]
public partial class EditorFeld
{
    public const int X_MAX = 40;
    public const int Y_MAX = 40;

    /// <summary>
    /// Key numbers are positions in the serialized array; renumbering them makes data already
    /// written load into the wrong members.
    /// </summary>
    [Key(0)] public string message = " ";
    [Key(1)] public bool isHighlighted;
    [Key(2)] public bool isFighterBlinking = true;
    [Key(3)] public int x;
    [Key(4)] public int y;
    [Key(5)] public int farbe;
    [Key(6)] public bool bankrott;
    [Key(7)] public bool presentMoney;
    [Key(8)] public bool presentSurprise;
    [Key(9)] public bool tellerMine;

    [SerializationConstructor]
    private EditorFeld() { }

    /// <summary>
    /// The colour starts at 0, so setBankrott(true) has no effect until setFarbe gives another.
    /// </summary>
    public EditorFeld(int x, int y)
    {
        this.x = x;
        this.y = y;
    }

    public EditorFeld(int x, int y, string message) : this(x, y) => this.message = message;

    public void setFarbe(int farbe) => this.farbe = farbe;
    public int getFarbe() => farbe;
    public void setMessage(string message) => this.message = message;
    public string getMessage() => message;
    public void highlight(bool isHighlighted) => this.isHighlighted = isHighlighted;
    public bool isBankrott() => bankrott;

    /// <summary>Bankrupt only on a cell of a colour; anything else clears it.</summary>
    public void setBankrott(bool schalter) => bankrott = schalter && farbe != 0;
}
