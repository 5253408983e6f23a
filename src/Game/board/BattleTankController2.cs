using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The battle tank of a tank bonus: placed by the level loader, it waits on the board for orders, drives field
/// by field along the whole walk to its destination, flattening what stands in the way, and shoots at once.
/// </summary>
public class BattleTankController2 : Behaviour
{
    /// <summary>Seconds the board stays held after each drive order, however long the drive takes.</summary>
    public const float HOLD_SECONDS = 4f;
    /// <summary>Seconds the turret takes to turn to a field.</summary>
    public const float AIM_SECONDS = 2f;
    /// <summary>Share of a step after which the field being entered is damaged.</summary>
    public const float DAMAGE_AT = 0.24f;
    /// <summary>Chance in percent that a field the tank crosses turns bankrupt.</summary>
    public const int BANKRUPT_CHANCE = 40;

    /// <summary>The turret's up axis: towards the camera.</summary>
    private static readonly Vector3 BoardUp = new(0, 0, -1);

    public Feld? standortFeld;
    public Feld? nextStepFeld;
    public Feld? zielFeld;
    public Feld? aimFeld;

    /// <summary>The fields still to enter, as the last search found them at the start of the step under way.</summary>
    public List<Feld> path = new();

    public bool isMovingToNextStep;
    public Vector3 startPos, zielPos;
    public Quaternion startQuart = Quaternion.Identity, zielQuart = Quaternion.Identity;

    public Transform? turretTrans;
    public Transform? canonTrans;

    public bool isAiming;
    public float aimTimer;
    public Quaternion turretStartQuart = Quaternion.Identity, turretZielQuart = Quaternion.Identity;

    public float recoilCounter;
    public Vector3 canonNormalPos;

    public AudioSource? SoundQuelle;
    public AudioClip? DrivingSound, TurretSound;

    public float timer;
    /// <summary>Seconds per step.</summary>
    public float speed = 1f;
    public bool isCrossedFieldDamaged;

    public float inputModusCounter;
    public bool isMoveModus;

    /// <summary>Called once by the level loader, right after the tank is created.</summary>
    public void initiateAndPlaceOnFeld(Feld newStandort)
    {
        zielFeld = newStandort;
        aimFeld = G.feldAt(5, 5) ?? newStandort;
        placeOnFeld(newStandort);
        calculateNewPosAndQuaternionPaare();
        // The body first: the turret's turn starts from the hull's heading, not from the model lying flat.
        Transform.Rotation = zielQuart;
        aimAtFeld(aimFeld);
        if (turretTrans != null) turretTrans.Rotation = turretZielQuart;
    }

    public void placeOnFeld(Feld feld)
    {
        standortFeld = feld;
        Transform.Position = G.worldPosition(feld.x, feld.y);
    }

    /// <summary>
    /// Sets the destination; the tank starts to drive on its next frame and holds the board for 4 s.
    /// A step under way is finished first, so the tank never jumps back to the field it was leaving.
    /// </summary>
    public void moveToFeld(Feld newZielfeld)
    {
        zielFeld = newZielfeld;
        path.Clear();
        Log.Write("Wait");
        isMoveModus = true;
        inputModusCounter = 0;
    }

    /// <summary>The shot hits at once: the field's robot dies, its bank and tower are destroyed and it turns bankrupt.</summary>
    public virtual void shootAtFeld(Feld feld)
    {
        feld.explosion = true;
        if (feld.fighterType >= 1)
        {
            feld.DyingFighter = feld.fighterType;
            MainCamera.playSound(CameraSound.FIGHTER_DYING);
        }
        if (feld.factory || feld.tower)
        {
            if (Templates.Exists(BoardTemplates.BURST_PREFAB)) Templates.Create(BoardTemplates.BURST_PREFAB, G.worldPosition(feld.x, feld.y), Quaternion.Identity);
            MainCamera.playSound(CameraSound.BUILDING_DEMOLISH);
        }
        feld.setFighterType(0);
        // The bank's money goes with it; a bank comes back only with the next bank update of the turn.
        feld.setFactory(false);
        feld.setTower(false);
        feld.setBankrott(true);
        recoilCounter = 0.2f;
    }

    /// <summary>Starts a 2-second turn of the turret towards the field.</summary>
    public void aimAtFeld(Feld feld)
    {
        var from = turretTrans?.Rotation ?? Transform.Rotation;
        turretStartQuart = from;
        var origin = turretTrans?.Position ?? Transform.Position;
        turretZielQuart = Facing(origin, G.worldPosition(feld.x, feld.y), from);
        isAiming = true;
        aimTimer = 0;
        Play(TurretSound);
    }

    /// <summary>The walk the tank would drive from where it stands (see <see cref="PathWalk"/>); empty before it is placed.</summary>
    public List<Feld> getWholePathToFeld(Feld zielFeld) =>
        standortFeld == null ? new List<Feld>() : PathWalk.getWholePathToFeld(standortFeld, zielFeld);

    /// <summary>Every walk from where the tank stands, for scans over the whole board within one frame.</summary>
    public WalkTree getWholePathsFromHere() => PathWalk.From(standortFeld ?? G.spielfeld[0, 0]);

    public override void OnStart()
    {
        if (canonTrans != null) canonNormalPos = canonTrans.LocalPosition;
    }

    public override void OnFrame()
    {
        float dt = Clock.FrameTime;
        HoldBoard(dt);
        if (isMovingToNextStep || (standortFeld != null && zielFeld != null && !Same(standortFeld, zielFeld))) Drive(dt);
        Aim(dt);
        Recoil(dt);
    }

    private void HoldBoard(float dt)
    {
        if (!isMoveModus) return;
        inputModusCounter += dt;
        if (inputModusCounter <= HOLD_SECONDS)
        {
            G.inputModus = G.INPUT_WAIT_FOR_BONUS;
            return;
        }
        isMoveModus = false;
        G.inputModus = G.INPUT_PLAYERS_TURN;
        Log.Write("GoOn");
    }

    private void Drive(float dt)
    {
        if (!isMovingToNextStep && !BeginStep()) return;

        timer += dt;
        float t = MathX.Clamp01(timer / speed);
        Transform.Position = startPos + (zielPos - startPos) * t;
        Transform.Rotation = MathX.Slerp(startQuart, zielQuart, t);

        if (timer > DamageAt * speed && !isCrossedFieldDamaged && nextStepFeld != null)
        {
            isCrossedFieldDamaged = true;
            Crush(nextStepFeld);
        }
        if (timer > speed && nextStepFeld != null)
        {
            placeOnFeld(nextStepFeld);
            isMovingToNextStep = false;
        }
    }

    /// <summary>Takes the next field of the walk; false while no walk leads to the destination.</summary>
    private bool BeginStep()
    {
        // A new search at every step: whatever changed on the board since the order counts.
        path = getWholePathToFeld(zielFeld!);
        if (path.Count == 0)
        {
            // Nothing to drive to: wait quietly and look again next frame, until a walk opens or the order changes.
            SoundQuelle?.Stop();
            return false;
        }
        nextStepFeld = path[0];
        path.RemoveAt(0);
        calculateNewPosAndQuaternionPaare();
        aimAtFeld(nextStepFeld);
        Play(DrivingSound);
        isCrossedFieldDamaged = false;
        isMovingToNextStep = true;
        timer = 0;
        return true;
    }

    /// <summary>Start and end of the step from the tank's field to <see cref="nextStepFeld"/>, and the body's turn between.</summary>
    public void calculateNewPosAndQuaternionPaare()
    {
        if (standortFeld == null) return;
        startPos = G.worldPosition(standortFeld.x, standortFeld.y);
        // Before the first order the tank faces the field its turret looks at.
        var towards = nextStepFeld ?? aimFeld ?? standortFeld;
        zielPos = G.worldPosition(towards.x, towards.y);
        startQuart = Transform.Rotation;
        // With nowhere to look it faces up the board rather than into it.
        zielQuart = Facing(startPos, zielPos, nextStepFeld == null ? MathX.LookRotation(Vector3.UnitY, BoardUp) : Transform.Rotation);
        if (nextStepFeld == null) zielPos = startPos;
    }

    /// <summary>Share of a step after which the field entered is treated.</summary>
    protected virtual float DamageAt => DAMAGE_AT;

    /// <summary>What the tank does to a field it drives into: robots die, presents and mines are crushed, the ground may break.</summary>
    protected virtual void Crush(Feld f)
    {
        if (f.fighterType >= 1)
        {
            f.DyingFighter = f.fighterType;
            MainCamera.playSound(CameraSound.FIGHTER_DYING);
            f.setFighterType(0);
        }
        if (f.presentMoney || f.presentSurprise || f.tellerMine)
        {
            f.presentMoney = false;
            f.presentSurprise = false;
            f.tellerMine = false;
        }
        if (Rng.Range(0, 100) < BANKRUPT_CHANCE) f.setBankrott(true);
    }

    private void Aim(float dt)
    {
        if (!isAiming) return;
        aimTimer += dt;
        if (aimTimer < AIM_SECONDS)
        {
            if (turretTrans != null) turretTrans.Rotation = MathX.Slerp(turretStartQuart, turretZielQuart, aimTimer / AIM_SECONDS);
            return;
        }
        if (turretTrans != null) turretTrans.Rotation = turretZielQuart;
        isAiming = false;
        SoundQuelle?.Stop();
    }

    private void Recoil(float dt)
    {
        recoilCounter -= dt;
        if (canonTrans == null) return;
        if (recoilCounter > 0)
            canonTrans.LocalPosition -= Vector3.Transform(Vector3.UnitZ, canonTrans.LocalRotation) * recoilCounter;
        else
            canonTrans.LocalPosition = canonNormalPos;
    }

    private void Play(AudioClip? clip)
    {
        if (SoundQuelle == null || clip == null) return;
        SoundQuelle.Play(clip);
    }

    /// <summary>Looks along the board from one point to another with its top towards the camera; keeps the old rotation for no direction.</summary>
    internal static Quaternion Facing(Vector3 from, Vector3 to, Quaternion fallback)
    {
        var dir = to - from;
        dir.Z = 0;
        return dir.LengthSquared() < 1e-8f ? fallback : MathX.LookRotation(Vector3.Normalize(dir), BoardUp);
    }

    private static bool Same(Feld a, Feld b) => ReferenceEquals(a, b) || (a.x == b.x && a.y == b.y);
}
