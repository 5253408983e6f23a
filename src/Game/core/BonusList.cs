/*
 * Holds a level's bonuses in a list that the constructor fills with six empty placeholders, which
 * AddAt replaces by index. The queries and updates cover only the slots in use, so placeholders
 * behind them take no part. Ownership is not tracked here: each check asks the bonuses, which
 * derive it from the colours of their trigger fields.
 */
using Platform;

namespace Game;

/// <summary>The level's six bonus slots; the first <see cref="anzahl"/> are in use.</summary>
public class BonusList
{
    public List<Bonus> bonusList;
    public int anzahl;

    public BonusList(int anzahl)
    {
        this.anzahl = anzahl;
        bonusList = new List<Bonus>(6);
        for (int i = 0; i < 6; i++) bonusList.Add(new Bonus(Bonus.MONEY_TRANSFER, null, null, 0, new List<SceneObject>()));
    }

    /// <summary>
    /// A count below 0 or above the list is cut to fit, so no loop indexes past the slots.
    /// </summary>
    private int InUse => Math.Clamp(anzahl, 0, bonusList.Count);

    public void checkActivationForAllBoni()
    {
        for (int i = 0; i < InUse; i++) bonusList[i].checkActivation();
    }

    public bool isAtLeastOneBonusOwnedByFarbe(int farbe)
    {
        bool owned = false;
        // There is no break at the first match, because checkActivation also stores the owner in
        // activatedForColor and each slot in use has to be refreshed.
        for (int i = 0; i < InUse; i++)
            if (bonusList[i].checkActivation() == farbe) owned = true;
        return owned;
    }

    public void markAllBoniAsUnused()
    {
        for (int i = 0; i < InUse; i++) bonusList[i].isBonusUsedThisRound = false;
    }

    public void initBarrierFields()
    {
        Log.Write("Barrier-Bonus suchen");
        for (int i = 0; i < InUse; i++)
        {
            if (bonusList[i].modus != Bonus.TOGGLE_BARRIER) continue;
            Log.Write("Barrier-Bonus gefunden");
            bonusList[i].initBarrierFields();
        }
    }

    public List<Feld> getAllBoniTriggerFields()
    {
        var all = new List<Feld>();
        for (int i = 0; i < InUse; i++) all.AddRange(bonusList[i].goalFields);
        return all;
    }

    public void AddAt(int index, Bonus bonus)
    {
        if (index >= 0 && index < bonusList.Count) bonusList[index] = bonus;
    }
}
