using Platform;

namespace Game.Tests.AI;

/// <summary>Puts one bonus of every kind the computer uses onto a generated board, each owned by a computer colour.</summary>
internal static class BonusBoard
{
    private static readonly int[] Kinds =
    {
        Bonus.ROCKET_LAUNCHER, Bonus.PROPAGANDA_ATTACK, Bonus.EARN_EXTRA_MONEY, Bonus.OVERTAKE_LAND, Bonus.TOGGLE_BARRIER,
        Bonus.BATTLE_TANK, Bonus.MINIGUN_TURRET, Bonus.COMMANCHE, Bonus.BIG_BOMB, Bonus.KIDNAP_UFO,
    };

    /// <summary>
    /// More slots than a level has (six), so that every decider runs in one phase. Each bonus is triggered by a
    /// field of the biggest land of colours 2 to 6 in turn; its area is the 5 × 5 block around that field.
    /// </summary>
    public static void OwnEveryDecider()
    {
        var list = new BonusList(Kinds.Length);
        while (list.bonusList.Count < Kinds.Length) list.bonusList.Add(new Bonus(Bonus.MONEY_TRANSFER, null, null, 0, null));
        for (int i = 0; i < Kinds.Length; i++)
        {
            int farbe = 2 + i % 5;
            var land = BiggestLand(farbe);
            if (land == null) continue;
            var trigger = land[land.Count / 2];
            var area = Block(trigger, 2);
            List<SceneObject>? units = null;
            if (Kinds[i] == Bonus.BATTLE_TANK) units = new List<SceneObject> { Tank(land) };
            if (Kinds[i] == Bonus.MINIGUN_TURRET)
                units = area.Where(f => f.farbe == 0).Take(3).Select(f => Turret(f)).ToList();
            if (Kinds[i] == Bonus.MINIGUN_TURRET && units!.Count == 0) units.Add(Turret(trigger));
            list.bonusList[i] = new Bonus(Kinds[i], new List<Feld> { trigger }, area, 10, units);
        }
        G.bonusList = list;
        if (list.bonusList[4].modus == Bonus.TOGGLE_BARRIER) list.bonusList[4].setBarrierFields(true);
        // Every computer land can pay.
        for (int c = 2; c <= 6; c++)
            foreach (var l in G.playerLandsList[c])
                foreach (var f in l)
                    if (f.factory) f.factoryPoints += 200;
        IdentifyLands.Start();
        MoneyLedger.Rebase();
    }

    private static List<Feld>? BiggestLand(int farbe) =>
        G.playerLandsList[farbe].OrderByDescending(l => l.Count).FirstOrDefault();

    private static List<Feld> Block(Feld centre, int r)
    {
        var fields = new List<Feld>();
        for (int x = Math.Max(1, centre.x - r); x <= Math.Min(G.x_Max, centre.x + r); x++)
            for (int y = Math.Max(1, centre.y - r); y <= Math.Min(G.y_Max, centre.y + r); y++)
                if (!G.spielfeld[x, y].factory && G.spielfeld[x, y] != centre) fields.Add(G.spielfeld[x, y]);
        return fields;
    }

    private static SceneObject Tank(List<Feld> land)
    {
        var start = land.First(f => !f.factory && !f.tower);
        var tank = new SceneObject(TankLooks.BATTLE_TANK_PREFAB).AddComponent<BattleTankController2>();
        tank.initiateAndPlaceOnFeld(start);
        return tank.Object;
    }

    private static SceneObject Turret(Feld f)
    {
        var turret = new SceneObject(TankLooks.MINIGUN_TURRET_PREFAB).AddComponent<MinigunTurretController>();
        turret.standortFeld = f;
        return turret.Object;
    }
}
