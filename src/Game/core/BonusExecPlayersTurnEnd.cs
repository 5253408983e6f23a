using Platform;

namespace Game;

/// <summary>The player's barrier toggles, queued and carried out when the computer's turn starts.</summary>
public static class BonusExecPlayersTurnEnd
{
    public static List<int> BarrierBonusNr = new();
    public static List<bool> BarrierwhichState = new();

    public static void addTurnEndBarrierBonus(int bonusNr, bool isBarrier)
    {
        BarrierBonusNr.Add(bonusNr);
        BarrierwhichState.Add(isBarrier);
    }

    public static void Start()
    {
        int count = Math.Min(BarrierBonusNr.Count, BarrierwhichState.Count);
        for (int i = 0; i < count; i++)
        {
            int slot = BarrierBonusNr[i];
            if (slot < 0 || slot >= G.bonusList.bonusList.Count)
            {
                Log.Write($"Barrier toggle skipped: no bonus slot {slot}");
                continue;
            }
            G.bonusList.bonusList[slot].setBarrierFields(BarrierwhichState[i]);
        }
        foreach (var preview in SceneObject.FindAllWithTag("ShowBarrierToToggle")) SceneObject.Destroy(preview);
        ClearQueue();
    }

    /// <summary>Empties the queue; done at every level start, so a toggle never reaches into the next level.</summary>
    public static void ClearQueue()
    {
        BarrierBonusNr = new List<int>();
        BarrierwhichState = new List<bool>();
    }
}
