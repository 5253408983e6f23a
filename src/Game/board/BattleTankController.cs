using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The older tank unit: nothing places or creates it. It drives as the tank of the tank bonus does, but treats
/// a field later in each step (after a 2.4th of it), crushes only robots there, breaks the ground with an even
/// chance, and its shot leaves an explosion effect on the field.
/// </summary>
public class BattleTankController : BattleTankController2
{
    public const float OLD_DAMAGE_AT = 1f / 2.4f;
    public const int OLD_BANKRUPT_CHANCE = 50;
    public const string EXPLOSION_EFFECT = BoardTemplates.BURST_PREFAB;

    protected override float DamageAt => OLD_DAMAGE_AT;

    protected override void Crush(Feld f)
    {
        if (f.fighterType >= 1)
        {
            f.DyingFighter = f.fighterType;
            MainCamera.playSound(CameraSound.FIGHTER_DYING);
            f.setFighterType(0);
        }
        if (Rng.Range(0, 100) < OLD_BANKRUPT_CHANCE) f.setBankrott(true);
    }

    public override void shootAtFeld(Feld feld)
    {
        if (feld.fighterType >= 1) MainCamera.playSound(CameraSound.FIGHTER_DYING);
        else if (feld.factory || feld.tower) MainCamera.playSound(CameraSound.BUILDING_DEMOLISH);
        if (feld.fighterType >= 1) feld.DyingFighter = feld.fighterType;
        feld.setFighterType(0);
        feld.setFactory(false);
        feld.setTower(false);
        feld.setBankrott(true);
        feld.explosion = true;
        if (Templates.Exists(EXPLOSION_EFFECT)) Templates.Create(EXPLOSION_EFFECT, G.worldPosition(feld.x, feld.y), Quaternion.Identity);
        recoilCounter = 0.2f;
    }
}
