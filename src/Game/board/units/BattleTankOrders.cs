using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The orders the tank bonus gives the battle tank, until the tank carries them itself: a member of the same name
/// on <see cref="BattleTankController2"/> takes precedence over these.
/// </summary>
public static class BattleTankOrders
{
    /// <summary>Sets the destination; the tank drives there on its own frames.</summary>
    public static void moveToFeld(this BattleTankController2 tank, Feld newZielfeld)
    {
        tank.zielFeld = newZielfeld;
        Log.Write("Wait");
    }

    /// <summary>The shot hits at once: the field's robot dies, its bank and tower are destroyed and it turns bankrupt.</summary>
    public static void shootAtFeld(this BattleTankController2 tank, Feld feld)
    {
        feld.explosion = true;
        if (feld.fighterType >= 1)
        {
            feld.DyingFighter = feld.fighterType;
            MainCamera.playSound(CameraSound.FIGHTER_DYING);
        }
        if (feld.factory || feld.tower)
        {
            if (Templates.Exists("BurstPrefab")) Templates.Create("BurstPrefab", G.worldPosition(feld.x, feld.y), Quaternion.Identity);
            MainCamera.playSound(CameraSound.BUILDING_DEMOLISH);
        }
        feld.setFighterType(0);
        feld.setFactory(false);
        feld.setTower(false);
        feld.setBankrott(true);
    }
}
