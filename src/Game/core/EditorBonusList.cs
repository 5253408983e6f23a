using MessagePack;

namespace Game;

/// <summary>A level's six bonus slots in memory; the first <see cref="anzahl"/> are in use.</summary>
[MessagePackObject(AllowPrivate = true)]
public partial class EditorBonusList
{
    [Key(0)] public List<EditorBonus> bonusList = new();
    [Key(1)] public int anzahl;

    [SerializationConstructor]
    private EditorBonusList() { }

    public EditorBonusList(int anzahl)
    {
        this.anzahl = anzahl;
        for (int i = 0; i < 6; i++) bonusList.Add(new EditorBonus(0, null, null, 0));
    }

    public void AddAt(int index, EditorBonus bonus)
    {
        if (index >= 0 && index < bonusList.Count) bonusList[index] = bonus;
    }
}
