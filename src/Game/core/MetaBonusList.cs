/*
 * Keeps bonus slots at fixed indexes: the public constructor fills them with placeholders, which
 * AddAt then replaces.
 */
using MessagePack;

namespace Game;

/// <summary>A level's six bonus slots in their stored form.</summary>
[MessagePackObject(AllowPrivate = true)]
public partial class MetaBonusList
{
    [Key(0)] public List<MetaBonus> bonusList = new();
    [Key(1)] public int anzahl;

    [SerializationConstructor]
    private MetaBonusList() { }

    public MetaBonusList(int anzahl)
    {
        this.anzahl = anzahl;
        for (int i = 0; i < 6; i++) bonusList.Add(new MetaBonus(MetaBonus.MONEY_TRANSFER, null, null, 0));
    }

    public void AddAt(int index, MetaBonus bonus)
    {
        // Replaces instead of inserting, so later slots keep their index; index 6 in a new list is
        // ignored.
        if (index >= 0 && index < bonusList.Count) bonusList[index] = bonus;
    }
}
