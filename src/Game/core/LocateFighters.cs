/*
 * Lifts the robots of one land into a queue, then places them in two passes: first on the
 * neighbouring fields in shuffled order, then on the land's own empty fields without a bank.
 */
using Platform;

namespace Game;

/// <summary>A simple land rule: lift every robot and put them out again around the land, taking what they can.</summary>
public static class LocateFighters
{
    public static void ForLand(int farbe, int landNr)
    {
        var fields = G.fieldsOfLand(farbe, landNr);
        if (fields == null) return;
        var robots = new Queue<int>();
        foreach (var f in fields)
        {
            if (f.fighterType < 1) continue;
            robots.Enqueue(f.fighterType);
            f.setFighterType(0);
        }

        var around = AIUtilities.getNeighbourFelderOfLand(farbe, landNr);
        Utility.Shuffle(around);
        foreach (var f in around)
        {
            // Peek and Dequeue below throw on an empty queue, so this check must come first.
            if (robots.Count == 0) break;
            if (f.farbe == farbe)
            {
                if (f.fighterType <= 0) f.setFighterType(robots.Dequeue());
            }
            else if (f.getDefenceInfo().defenceLevel < robots.Peek())
            {
                // Only a strictly stronger robot gets here: type 2 takes defence 1 but not 2, and
                // otherwise stays at the front.
                f.farbe = farbe;
                f.setFighterType(robots.Dequeue());
            }
        }
        foreach (var f in fields)
        {
            if (robots.Count == 0) break;
            if (f.fighterType <= 0 && !f.factory) f.setFighterType(robots.Dequeue());
        }
        if (robots.Count > 0) Log.Write("Nicht alle Fighters untergebracht:");
    }
}
