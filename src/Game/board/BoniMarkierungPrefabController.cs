/*
 * Each frame mirrors a bonus number and its field's owner onto one sprite, so a change to either
 * shows on the next frame. OnStart stores the resting scale and colour; jump only sets the
 * starting values, and OnFrame then moves the hop along and puts the resting state back on
 * landing.
 */
using System.Numerics;
using Platform;

namespace Game;

/// <summary>The sign of a bonus on its trigger field, in the shade of the field's owner; it hops when the bonus is shown.</summary>
public sealed class BoniMarkierungPrefabController : Behaviour
{
    public int bonusNr = 1;
    public Sprite? moneyTransferPic, rocketLauncherPic, propagandaAttackPic, earnExtraMoneyPic, overtakeLandPic, barrierTogglePic;
    public Sprite? layBombsPic, battleTankPic, miniGunTurretPic, commanchePic, bigBombPic, kidnapUFOPic;
    public Feld? myFeld;
    public Vector3 startScale;
    public Color startColor;
    public bool isJump;
    public float height;
    public float deltaHeight;
    public SpriteRenderer sprite = null!;

    public override void OnStart()
    {
        sprite ??= Object.GetComponentInChildren<SpriteRenderer>(true)!;
        startScale = Transform.LocalScale;
        startColor = sprite.Color;
    }

    /// <summary>
    /// Calling it again in mid-hop restarts the arc without drift, since the resting scale and
    /// colour are taken only in OnStart.
    /// </summary>
    public void jump()
    {
        isJump = true;
        // Must start above the landing limit of 0.11, or the first frame could end the hop.
        height = 0.2f;
        deltaHeight = 3f;
        if (sprite != null) sprite.SortingLayer = "Foreground";
    }

    /// <summary>
    /// An unknown number or an unset picture gives null, and OnFrame then keeps the sprite's
    /// present picture.
    /// </summary>
    private Sprite? PictureOf(int kind) => kind switch
    {
        Bonus.MONEY_TRANSFER => moneyTransferPic,
        Bonus.ROCKET_LAUNCHER => rocketLauncherPic,
        Bonus.PROPAGANDA_ATTACK => propagandaAttackPic,
        Bonus.EARN_EXTRA_MONEY => earnExtraMoneyPic,
        Bonus.OVERTAKE_LAND => overtakeLandPic,
        Bonus.TOGGLE_BARRIER => barrierTogglePic,
        Bonus.LAY_BOMBS => layBombsPic,
        Bonus.BATTLE_TANK => battleTankPic,
        Bonus.MINIGUN_TURRET => miniGunTurretPic,
        Bonus.COMMANCHE => commanchePic,
        Bonus.BIG_BOMB => bigBombPic,
        Bonus.KIDNAP_UFO => kidnapUFOPic,
        _ => null,
    };

    public override void OnFrame()
    {
        var pic = PictureOf(bonusNr);
        if (pic != null) sprite.Sprite = pic;
        if (myFeld != null) sprite.Color = Conf.getColorObj(myFeld.farbe);
        if (!isJump) return;
        float dt = Clock.FrameTime;
        deltaHeight -= 6 * dt;
        // Rises from 0.2 to about 1.3 after half a second and lands after about one second.
        height += deltaHeight * dt * 1.5f;
        // Negative z points towards the camera.
        SetZ(-height);
        Transform.LocalScale = startScale + new Vector3(2 * height);
        // Replaces the owner's shade set above while the hop lasts; alpha falls from 0.9 towards
        // 0.65 with height.
        sprite.Color = startColor with { A = 0.9f - 0.25f * MathX.Clamp01(0.5f * height) };
        if (height < 0.11f)
        {
            isJump = false;
            height = 0;
            SetZ(0);
            Transform.LocalScale = startScale;
            sprite.Color = startColor;
            sprite.SortingLayer = "FeldSigns";
        }
    }

    private void SetZ(float z)
    {
        var p = Transform.Position;
        p.Z = z;
        Transform.Position = p;
    }
}
