using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The bonus effects, used alike by the player's confirm button and by the computer. They never
/// test or charge a price; they only carry the effect out (some through a unit that acts later).
/// </summary>
public static partial class BonusAI
{
    private static Vector3 WorldPos(Feld f, float z) => new(f.x - G.x_Max / 2, f.y - G.y_Max / 2, z);
    private static Vector3 BoardCentre => new(G.x_Max / 2, G.y_Max / 2, 0);

    /// <summary>True when the handle names a land of the current identification.</summary>
    internal static bool IsLand(Land? land) =>
        land != null && land.landNr >= 0 && land.farbe >= 0 && land.farbe < G.playerLandsList.Count
        && land.landNr < G.playerLandsList[land.farbe].Count;

    /// <summary>The unit's controller; a template that is not there yet gives an empty object, which gets a bare one.</summary>
    private static T UnitController<T>(SceneObject unit) where T : Behaviour, new() =>
        unit.GetComponentInChildren<T>(true) ?? unit.AddComponent<T>();

    public static void MoneyTransferTo(Land sourceLand, Land destinyLand, int amountOfMoney)
    {
        G.selectLand(sourceLand);
        if (sourceLand.farbe == destinyLand.farbe && sourceLand.landNr == destinyLand.landNr) return;
        if (G.getFactoryPointsOfLand(sourceLand) <= 9) return;
        // A field of no land, or a land whose bank is gone, has nowhere to keep the money: nothing moves.
        if (!IsLand(destinyLand) || G.getPlaceOfFirstFactoryInLand(destinyLand) == null) return;
        G.addFactoryPointsOfLand(sourceLand, -amountOfMoney);
        G.addFactoryPointsOfLand(destinyLand, amountOfMoney);
    }

    public static void LaunchRocketTo(Feld myFeld)
    {
        var rocket = Templates.Create(AreaUnitLooks.STARFIGHTER, BoardCentre + new Vector3(8, 8, 0), Quaternion.Identity);
        var controller = UnitController<StarfighterController>(rocket);
        controller.setFlightDirection(WorldPos(myFeld, 0));
        controller.setFeld(myFeld);
    }

    public static void PropagandaAttackAt(Feld destinyFeld)
    {
        var tower = Templates.Create(AreaUnitLooks.FUNKTURM, WorldPos(destinyFeld, 0), Quaternion.Identity);
        UnitController<PropagandaTowerController>(tower).myFeld = destinyFeld;
    }

    public static void EarnExtraMoneyIn(Land destinyLand)
    {
        if (!IsLand(destinyLand)) return;
        G.addFactoryPointsOfLand(destinyLand, G.getSizeOfLand(destinyLand));
    }

    /// <summary>Takes over the area fields of the current bonus slot in the 3 × 3 block around the target.</summary>
    public static void OvertakeLandAt(Feld destinyFeld, int farbe)
    {
        var area = G.bonusList.bonusList[G.bonusNrAkt].barrierFields;
        for (int x = destinyFeld.x - 1; x <= destinyFeld.x + 1; x++)
        {
            for (int y = destinyFeld.y - 1; y <= destinyFeld.y + 1; y++)
            {
                if (x < 1 || x > G.x_Max || y < 1 || y > G.y_Max) continue;
                var f = G.spielfeld[x, y];
                if (f.farbe == 0) continue;
                Log.Write("Checked Fields: X=" + x + "Y=" + y);
                bool inside = ContainsField(area, f);
                Log.Write("Is inside:" + inside);
                if (inside) f.farbe = farbe;
            }
        }
        IdentifyLands.Start();
        var land = G.getLandNrOfFeld(destinyFeld.x, destinyFeld.y);
        if (land.landNr != Land.NO_LAND)
        {
            FactoryUpdate.ForLand(land.farbe, land.landNr);
            G.selectLand(land);
        }
        G.bonusList.checkActivationForAllBoni();
        G.gameGoal?.checkGameGoal();
    }

    internal static bool ContainsField(List<Feld> fields, Feld f)
    {
        foreach (var x in fields)
            if (ReferenceEquals(x, f)) return true;
        return false;
    }

    /// <summary>The player's barrier toggle: queued for the next computer turn, with a preview on every area field.</summary>
    public static void ToggleBarrierAtEndOfTurnOf(int bonusNr, bool isBarrier)
    {
        BonusExecPlayersTurnEnd.addTurnEndBarrierBonus(bonusNr, isBarrier);
        foreach (var f in G.bonusList.bonusList[bonusNr].barrierFields)
        {
            var preview = Templates.Create(AreaUnitLooks.SHOW_BARRIER, WorldPos(f, -0.01f), Quaternion.Identity);
            // The queue finds the previews by this tag when it applies the toggle.
            preview.Tag = "ShowBarrierToToggle";
            UnitController<ShowBarrierToToggleController>(preview).futureStateOfBarrier = isBarrier;
        }
    }

    public static void ToggleBarrierOf(int bonusNr, bool isBarrier) =>
        G.bonusList.bonusList[bonusNr].setBarrierFields(isBarrier);

    public static void LayBombsAt(Feld destinyFeld)
    {
        if (destinyFeld.fighterType != 0 || destinyFeld.tower || destinyFeld.factory || destinyFeld.tellerMine
            || destinyFeld.presentMoney || destinyFeld.presentSurprise) return;
        destinyFeld.tellerMine = true;
    }

    /// <summary>The tank and the turrets stand on the board since level start; an object without its unit is skipped.</summary>
    public static void BattleTankCommandTo(SceneObject battleTank, Feld destinyFeld, Feld shootFeld)
    {
        var tank = battleTank.GetComponentInChildren<BattleTankController2>(true);
        if (tank == null) return;
        tank.moveToFeld(destinyFeld);
        tank.shootAtFeld(shootFeld);
    }

    public static void MiniGunTurretShoot(List<SceneObject> miniGunTurrets, List<Feld> barrierField, int eigeneFarbe)
    {
        foreach (var turret in miniGunTurrets)
            turret.GetComponentInChildren<MinigunTurretController>(true)?.startShooting(barrierField, eigeneFarbe);
    }

    /// <summary>The helicopter finds its land through the land's bank; without one there is nothing to attack.</summary>
    public static bool CanCommancheAttack(Land? zielLand) => IsLand(zielLand) && G.getPlaceOfFirstFactoryInLand(zielLand!) != null;

    /// <summary>The UFO works through both lands' banks; a land that is gone or has no bank counts as not chosen.</summary>
    public static bool CanKidnapUFOFly(Land? startLand, Land? zielLand) =>
        CanCommancheAttack(startLand) && CanCommancheAttack(zielLand);

    /// <summary>The bonus's first unit object carries the tank.</summary>
    public static bool CanBattleTankDrive(SceneObject? battleTank) =>
        battleTank?.GetComponentInChildren<BattleTankController2>(true) != null;

    public static void CommancheCommandTo(Land zielLand)
    {
        if (!CanCommancheAttack(zielLand))
        {
            Log.Write("Kein Zielland mit Bank gewählt. Commanche-Bonus abgebrochen");
            return;
        }
        var heli = Templates.Create(AirUnitLooks.COMMANCHE_PREFAB, BoardCentre, Quaternion.Identity);
        UnitController<CommancheController>(heli).startAttackLand(zielLand);
    }

    public static void BigBombThrow(Feld zielfeld) =>
        Templates.Create(AreaUnitLooks.BIG_BOMB, WorldPos(zielfeld, -20), Quaternion.Identity);

    public static void KidnapUFOCommandTo(Land? startLand, Land? zielLand)
    {
        if (!CanKidnapUFOFly(startLand, zielLand))
        {
            Log.Write("Kein Start- oder Zielland gewählt. UFO-Bonus abgebrochen");
            return;
        }
        var ufo = Templates.Create(AirUnitLooks.KIDNAP_UFO_PREFAB, BoardCentre, Quaternion.Identity);
        UnitController<KidnapUFOController>(ufo).startAttackFromLandToLand(startLand!, zielLand!);
    }
}
