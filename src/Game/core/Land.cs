namespace Game;

/// <summary>A land handle: colour and land number of the last identification. Valid until lands are identified again.</summary>
public class Land
{
    public const int NO_LAND = -1;

    public int farbe;
    public int landNr;

    public Land(int farbe, int landNr)
    {
        this.farbe = farbe;
        this.landNr = landNr;
    }

    public override string ToString() => $"Land({farbe},{landNr})";
}
