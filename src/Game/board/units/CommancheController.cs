/*
 * Flies the attack as a cycle of phases driven by flags. startAttackLand asks for a target;
 * attackPhases picks it and sets a hover point, move flies there and flags the arrival,
 * attackPhases then loads the shots, and fire ends with the kill and asks for the next target.
 * With no robot left or enough kills, the cycle ends in flyAway, which removes the helicopter. The
 * hold on the board runs beside this cycle through AirUnitBoard and can end before the attack
 * does.
 */
using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The attack helicopter: flies to the strongest robots of one land, at most three, and shoots them, then flies
/// away. It holds the board from its first frame until it turns away, and 8.5 s at the longest.
/// </summary>
public class CommancheController : Behaviour
{
    /// <summary>
    /// With the default values a target takes 2 s of flight and ten shots of just over 0.1 s each,
    /// so three targets need more than 9 s and the hold runs out during the third.
    /// </summary>
    public const float BOARD_HOLD_SECONDS = 8.5f;
    public const float LIFETIME_SECONDS = 20f;
    public const int SHOTS_PER_TARGET = 10;

    /// <summary>The rotor, turned about its own up axis by <see cref="winkel"/> degrees every frame.</summary>
    public SceneObject? MainPropeller;
    public float winkel = 10f;

    /// <summary>The attacked land's first bank; the land is looked up through it on every new target.</summary>
    public Feld? attackedLandFactoryFeld;
    public Feld? goalFieldAkt;
    public int killedFighter;
    public int maxKills = 3;

    public bool isAttacking;
    public bool isAttackModeSelectGoalField;
    public bool isAttackModeMoveToGoalField;
    public bool isAttackModeShootingAtGoalField;

    // Moving.
    public bool isMovingToNewPosition;
    public bool isFirstMoveUpdate = true;
    public float moveCounter;
    public float moveTimeToNewPosition = 2f;
    public Vector3 actualPosition, zielPosition, zielAimDestination;
    public Quaternion actualQuart = Quaternion.Identity, zielQuart = Quaternion.Identity;

    // Firing.
    public int shootAnzahl;
    public float gunfireCounter;
    public bool isLeftFire;
    public SceneObject?[] gunfireSprite = new SceneObject?[2];
    public AudioSource?[] shootSound = new AudioSource?[2];

    /// <summary>
    /// Age since the first frame, not reset between targets; both the board hold and the lifetime
    /// are measured by it.
    /// </summary>
    public float inputModusCounter;

    // Flying away.
    public bool isFlyingAwayToDestroy;
    public bool isStartFlyAway;
    public float flyAwayCounter;
    private Vector3 flyAwayStart, flyAwayEnd;
    private bool isRemoved;

    /// <summary>The helicopter keeps the board in the wait mode until it gives it back once.</summary>
    public bool isHoldingBoard { get; private set; }

    public void startAttackLand(Land attackedLand)
    {
        // When this is null no target can be found, and the helicopter turns away at its first
        // selection.
        attackedLandFactoryFeld = G.getPlaceOfFirstFactoryInLand(attackedLand);
        isAttacking = true;
        isAttackModeSelectGoalField = true;
        isAttackModeMoveToGoalField = false;
        isAttackModeShootingAtGoalField = false;
    }

    public override void OnStart()
    {
        // False when a turn end was already confirmed; releaseBoard then does nothing for this
        // helicopter.
        isHoldingBoard = AirUnitBoard.takeBoard();
        showGun(-1);
        isMovingToNewPosition = true;
    }

    public override void OnFrame()
    {
        float dt = Clock.FrameTime;
        inputModusCounter += dt;
        if (inputModusCounter > BOARD_HOLD_SECONDS) releaseBoard();
        if (inputModusCounter > LIFETIME_SECONDS) remove();
        // Runs before move, so a goal chosen in this frame is already set when move records its
        // start.
        if (isAttacking) attackPhases();
        if (isMovingToNewPosition) move(dt);
        MainPropeller?.Transform.Rotate(Vector3.UnitY, winkel);
        if (shootAnzahl > 0) fire(dt);
        if (isFlyingAwayToDestroy) flyAway(dt);
    }

    /// <summary>
    /// Covers removal by other causes too, so the board does not stay waiting for a helicopter that
    /// is gone.
    /// </summary>
    public override void OnRemove() => releaseBoard();

    private void releaseBoard()
    {
        // Timeout, turning away and removal all lead here; only the first may act, as a later wait
        // mode may belong to something else.
        if (!isHoldingBoard) return;
        isHoldingBoard = false;
        AirUnitBoard.giveBoardBack(this);
    }

    private void remove()
    {
        // The lifetime limit and the end of flyAway can both ask for removal.
        if (isRemoved) return;
        isRemoved = true;
        SceneObject.Destroy(Object);
    }

    private void attackPhases()
    {
        if (isAttackModeSelectGoalField)
        {
            // Looked up anew each time: a robot shot before now has fighterType 0, so the next
            // strongest comes up.
            goalFieldAkt = AirUnitBoard.strongestFighterOfLandHolding(attackedLandFactoryFeld);
            isAttackModeSelectGoalField = false;
            isAttackModeShootingAtGoalField = false;
            isAttackModeMoveToGoalField = true;
            if (goalFieldAkt == null || killedFighter >= maxKills)
            {
                var here = Transform.Position;
                // flyAway runs after move in OnFrame and overwrites the position, so this move
                // only contributes the turn. Goal and aim share z -4, which levels the nose.
                zielPosition = new Vector3(here.X, here.Y, -4);
                zielAimDestination.Z = -4;
                isAttacking = false;
                isAttackModeSelectGoalField = isAttackModeMoveToGoalField = isAttackModeShootingAtGoalField = false;
                isMovingToNewPosition = true;
                releaseBoard();
                isFlyingAwayToDestroy = true;
            }
        }
        if (isAttackModeMoveToGoalField && goalFieldAkt != null)
        {
            // A new spot beside the target, a little above the height the guns aim at.
            var target = G.worldPosition(goalFieldAkt.x, goalFieldAkt.y);
            float d = Rng.Cosmetic.Range(2f, 3.5f);
            float a = Rng.Cosmetic.Range(0f, 6.28f);
            float h = Rng.Cosmetic.Range(1.8f, 3f);
            // A random point on a ring of radius d around the target. With h = 2.4 the helicopter
            // hovers at z -2.4 and aims at z -2, so it looks only slightly down.
            zielPosition = new Vector3(target.X + d * MathF.Sin(a), target.Y + d * MathF.Cos(a), -h);
            zielAimDestination = new Vector3(target.X, target.Y, -h / 1.2f);
            isMovingToNewPosition = true;
            isAttackModeSelectGoalField = isAttackModeMoveToGoalField = isAttackModeShootingAtGoalField = false;
        }
        if (isAttackModeShootingAtGoalField)
        {
            shootAnzahl = SHOTS_PER_TARGET;
            isAttackModeSelectGoalField = isAttackModeMoveToGoalField = isAttackModeShootingAtGoalField = false;
        }
    }

    /// <summary>Its up hint keeps the rotor side of the model towards the camera whichever way it looks.</summary>
    private static Vector3 upHint(Vector3 from, Vector3 to)
    {
        if (from.X > to.X) return new Vector3(0, 1, 0);
        if (from.X < to.X) return new Vector3(0, -1, 0);
        // With equal x the view runs along y, where a hint of plain y would be almost parallel to
        // it and give no usable up direction; hence the diagonal.
        return from.Y > to.Y ? new Vector3(-1, -1, 0) : new Vector3(1, 1, 0);
    }

    private void move(float dt)
    {
        // The first call only records start and goal rotation; the motion begins on the next
        // frame.
        if (isFirstMoveUpdate)
        {
            isFirstMoveUpdate = false;
            moveCounter = 0;
            actualPosition = Transform.Position;
            actualQuart = Transform.Rotation;
            var look = zielAimDestination - zielPosition;
            // Goal and aim at the same point give no direction to look in, so the present rotation
            // is kept.
            zielQuart = look.LengthSquared() < 1e-8f ? actualQuart : MathX.LookRotation(look, upHint(zielPosition, zielAimDestination));
            return;
        }
        moveCounter += dt;
        float f = moveCounter / moveTimeToNewPosition;
        if (f < 1f)
        {
            Transform.Position = MathX.Slerp(actualPosition, zielPosition, f);
            Transform.Rotation = MathX.Slerp(actualQuart, zielQuart, f);
            return;
        }
        // Set exactly, since the last step usually passes f = 1 without landing on it.
        Transform.Position = zielPosition;
        Transform.Rotation = zielQuart;
        actualPosition = zielPosition;
        actualQuart = zielQuart;
        isMovingToNewPosition = false;
        isFirstMoveUpdate = true;
        // Raised on every arrival, but attackPhases reads it only while isAttacking, so no shots
        // follow once the helicopter is leaving.
        isAttackModeShootingAtGoalField = true;
    }

    /// <summary>Shows the muzzle flash of one gun (0 or 1) and hides the other; −1 hides both.</summary>
    private void showGun(int gun)
    {
        for (int i = 0; i < gunfireSprite.Length; i++) gunfireSprite[i]?.SetActive(i == gun);
    }

    private void fire(float dt)
    {
        gunfireCounter += dt;
        if (gunfireCounter <= 0.1f) return;
        int gun = isLeftFire ? 0 : 1;
        isLeftFire = !isLeftFire;
        showGun(gun);
        if (gun < shootSound.Length) shootSound[gun]?.Play();
        shootAnzahl--;
        gunfireCounter = 0;
        float u = Rng.Cosmetic.Range(-0.4f, 0.4f);
        float v = Rng.Cosmetic.Range(-0.4f, 0.4f);
        if (Templates.Exists(AirUnitLooks.BULLET_IMPACT_PREFAB))
            Templates.Create(AirUnitLooks.BULLET_IMPACT_PREFAB, new Vector3(zielAimDestination.X + u, zielAimDestination.Y + v, 0), Quaternion.Identity);
        // Only the last shot goes on from here; the earlier ones just flash, sound and raise dust.
        if (shootAnzahl > 0) return;
        showGun(-1);
        // The robot may have gone while the guns fired: then there is no kill to count.
        if (goalFieldAkt != null && goalFieldAkt.fighterType > 0)
        {
            // Stored before setFighterType(0) clears the level.
            goalFieldAkt.DyingFighter = goalFieldAkt.fighterType;
            MainCamera.playSound(CameraSound.FIGHTER_DYING);
            goalFieldAkt.setFighterType(0);
            killedFighter++;
        }
        // Also set without a kill, so a vanished target costs time but does not count towards
        // maxKills.
        isAttackModeSelectGoalField = true;
    }

    private void flyAway(float dt)
    {
        if (!isStartFlyAway)
        {
            isStartFlyAway = true;
            flyAwayStart = Transform.Position;
            flyAwayEnd = new Vector3(1, 1, -20);
        }
        flyAwayCounter += dt;
        // Capped at 1, so the frame that passes 3 s stops at the end point instead of
        // overshooting.
        Transform.Position = Vector3.Lerp(flyAwayStart, flyAwayEnd, MathF.Min(flyAwayCounter / 3f, 1f));
        if (flyAwayCounter > 3f) remove();
    }
}
