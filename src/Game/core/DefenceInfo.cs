namespace Game;

/// <summary>Result of a defence query: the field's colour and the level a robot must exceed to take it.</summary>
public class DefenceInfo
{
    public int farbe;
    public int defenceLevel;

    public DefenceInfo(int farbe, int defenceLevel)
    {
        this.farbe = farbe;
        this.defenceLevel = defenceLevel;
    }

    public void setBiggerDefenceLevel(int newDefenceLevel)
    {
        if (newDefenceLevel > defenceLevel) defenceLevel = newDefenceLevel;
    }
}
