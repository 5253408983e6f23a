/*
 * Runs one turret's volley as a small state machine that OnFrame steps each frame. startShooting
 * arms it; from then on it chooses a target, turns towards it, holds the beams on it, kills the
 * robot and chooses again, until the kills are used up or no robot is left. Turn and Laser run
 * after the state machine and only act on the isAiming and isLasering flags it sets. Turrets share
 * the static list of attacked fields, and while one is started it holds G.inputModus at waiting.
 */
using System.Globalization;
using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// A minigun turret standing on a sea field of its bonus's area. Started, it picks robots in the area one by one,
/// turns, burns them with its twin beams and greys their fields, sparing the colour that used the bonus.
/// </summary>
public class MinigunTurretController : Behaviour
{
    public const int STATE_IDLE = 0;
    public const int STATE_GET_NEW_TARGET = 1;
    public const int STATE_TURN_TO_TARGET = 2;
    public const int STATE_LASERING = 3;
    public const int STATE_KILL_ROBOT = 4;

    /// <summary>Robots one turret kills in a volley.</summary>
    public const int KILLS_PER_VOLLEY = 2;
    public const string LASER_BURN_PREFAB = "LaserBurnPrefab";

    /// <summary>The fields any turret has chosen since the last volley began, so two turrets never burn the same robot.</summary>
    public static List<Feld> ATTACKED_FIELDS = new();

    /// <summary>
    /// The board lies in the XY plane and negative Z points out of it, so this is the up direction
    /// that keeps a turning turret upright.
    /// </summary>
    private static readonly Vector3 BoardUp = new(0, 0, -1);

    public Transform? yBase;
    public Feld? standortFeld;
    public Feld? aimFeld;

    public bool isAiming;
    public float aimTimer;
    public float aimDuration = 2f;
    public Quaternion turretStartQuart = Quaternion.Identity, turretZielQuart = Quaternion.Identity;

    public AudioSource? SoundQuelle;
    public AudioClip? TurretSound, LaserSound;
    public bool isLaserSound;

    public bool isLasering;
    public SceneObject?[] canonfronts = new SceneObject?[2];
    public LineRenderer?[] line = new LineRenderer?[2];
    public SceneObject? laserBurn;
    public TextLabel? countLabel;

    public int aniState = STATE_IDLE;
    public float aniTimer;

    public List<Feld> barrierFields = new();
    public int eigeneFarbe;
    public int leftToKill;
    /// <summary>
    /// Stays true from startShooting until the state machine finds itself idle again. It both
    /// blocks the player's input and tells the other turrets that this one is still firing.
    /// </summary>
    public bool isTurretStarted;

    /// <summary>Fires into the area at robots of every colour but <paramref name="eigeneFarbe"/>.</summary>
    public void startShooting(List<Feld> barrierFields, int eigeneFarbe)
    {
        // Keeps the caller's list rather than a copy, and ChooseTarget reads it anew for each
        // target, so robots that come or go during the volley count.
        this.barrierFields = barrierFields;
        this.eigeneFarbe = eigeneFarbe;
        leftToKill = KILLS_PER_VOLLEY;
        isTurretStarted = true;
        aniState = STATE_GET_NEW_TARGET;
        // The list is shared, so this also drops the choices of turrets that are already firing.
        ATTACKED_FIELDS.Clear();
    }

    /// <summary>Starts the turn towards a target, 1.3 to 2 s long.</summary>
    public void aimAtFeld(Feld aimFeld)
    {
        this.aimFeld = aimFeld;
        var pivot = yBase ?? Transform;
        var target = G.worldPosition(aimFeld.x, aimFeld.y);
        var dir = target - pivot.Position;
        // Flattened so that the turret turns only within the board plane, whatever the height of
        // its pivot.
        dir.Z = 0;
        turretStartQuart = pivot.Rotation;
        // A target right at the pivot gives no direction, and normalizing a zero vector would
        // yield NaN, so the turret then keeps its rotation.
        turretZielQuart = dir.LengthSquared() < 1e-8f ? pivot.Rotation : MathX.LookRotation(Vector3.Normalize(dir), BoardUp);
        if (laserBurn != null) laserBurn.Transform.Position = target;
        isAiming = true;
        aimTimer = 0;
        aimDuration = Rng.Cosmetic.Range(1.3f, 2f);
        if (SoundQuelle != null && TurretSound != null) SoundQuelle.Play(TurretSound);
    }

    public override void OnStart()
    {
        if (Templates.Exists(LASER_BURN_PREFAB))
        {
            var at = G.feldAt(3, 3);
            var pos = at == null ? Vector3.Zero : G.worldPosition(at.x, at.y);
            laserBurn = Templates.Create(LASER_BURN_PREFAB, pos, Quaternion.Identity);
            laserBurn.Hide();
        }
        ATTACKED_FIELDS = new List<Feld>();
    }

    public override void OnFrame()
    {
        float dt = Clock.FrameTime;
        StateMachine(dt);
        if (isAiming) Turn(dt);
        Laser();
        if (countLabel != null)
            countLabel.Text = leftToKill > 0 && aniState != STATE_IDLE ? leftToKill.ToString(CultureInfo.InvariantCulture) : "";
        // Repeated each frame while started. StateMachine has already lowered the flag when it
        // hands the turn back, so this does not overwrite that.
        if (isTurretStarted) G.inputModus = G.INPUT_WAIT_FOR_BONUS;
    }

    private void StateMachine(float dt)
    {
        // ChooseTarget sets idle, and the next frame ends the volley here. The flag drops before
        // the others are asked: if two turrets finish in the same frame, the first still sees the
        // second started and the second gives the board back.
        if (aniState == STATE_IDLE && isTurretStarted)
        {
            isTurretStarted = false;
            // Another turret of the volley still firing keeps the board; the last one gives it back.
            if (!OtherTurretFiring())
            {
                G.inputModus = G.INPUT_PLAYERS_TURN;
                Log.Write("PlayersTurn");
            }
        }
        if (aniState == STATE_GET_NEW_TARGET) ChooseTarget();
        if (aniState == STATE_TURN_TO_TARGET && !isAiming)
        {
            aniState = STATE_LASERING;
            isLasering = true;
            // The random head start varies the burn: the timer runs to 1 s, so the beams last
            // about 0.75 to 1 s.
            aniTimer = Rng.Cosmetic.Range(0f, 0.25f);
        }
        if (aniState == STATE_LASERING)
        {
            aniTimer += dt;
            if (aniTimer > 1f) aniState = STATE_KILL_ROBOT;
        }
        if (aniState == STATE_KILL_ROBOT)
        {
            isLasering = false;
            aniState = STATE_GET_NEW_TARGET;
            // If the robot has gone by now, no kill is counted and the next frame looks for
            // another target.
            if (aimFeld != null && aimFeld.fighterType >= 1) Kill(aimFeld);
        }
    }

    private void ChooseTarget()
    {
        if (leftToKill <= 0)
        {
            aniState = STATE_IDLE;
            Log.Write("Alle drei Roboter gekillt");
            return;
        }
        Feld? target = null;
        // With three candidates the odds are 1/4, 1/4 and 1/2 in list order.
        foreach (var f in barrierFields)
        {
            if (f.fighterType < 1 || f.farbe == eigeneFarbe || ATTACKED_FIELDS.Contains(f)) continue;
            // Every later candidate takes over with an even chance, so the pick spreads over the area.
            if (target == null || Rng.Value < 0.5f) target = f;
        }
        if (target == null)
        {
            aniState = STATE_IDLE;
            Log.Write("Kein Roboter mehr gefunden");
            return;
        }
        ATTACKED_FIELDS.Add(target);
        aimAtFeld(target);
        aniState = STATE_TURN_TO_TARGET;
    }

    private void Kill(Feld target)
    {
        leftToKill--;
        // Stored before setFighterType(0) wipes the type.
        target.DyingFighter = target.fighterType;
        MainCamera.playSound(CameraSound.FIGHTER_DYING);
        target.setFighterType(0);
        target.farbe = 7;
        target.isFighterMoveable = false;

        var grey = Neighbour(target, Rng.Range(0, 4));
        if (Hittable(grey)) grey!.farbe = 7;
        // Drawn independently of the first side, so both can hit the same field: colour 7 still
        // passes Hittable, and the field ends up grey and bankrupt.
        var broke = Neighbour(target, Rng.Range(0, 4));
        if (Hittable(broke)) broke!.setBankrott(true);

        // Must follow all the colour changes above, and the factory update and goal checks below
        // come after it.
        IdentifyLands.Start();
        for (int c = 1; c <= 6; c++)
            for (int n = 0; n < G.playerLandsList[c].Count; n++) FactoryUpdate.ForLand(c, n);
        G.bonusList?.checkActivationForAllBoni();
        // Progress only: a level is won at the end of the computer's turn.
        G.gameGoal?.checkGameGoal();
    }

    private static Feld? Neighbour(Feld f, int side) => side switch
    {
        0 => G.feldAt(f.x + 1, f.y),
        1 => G.feldAt(f.x - 1, f.y),
        2 => G.feldAt(f.x, f.y + 1),
        _ => G.feldAt(f.x, f.y - 1),
    };

    private bool Hittable(Feld? f) =>
        f != null && f.farbe >= 1 && f.farbe != eigeneFarbe && !f.tower && !f.factory && f.fighterType <= 0;

    private void Turn(float dt)
    {
        aimTimer += dt;
        var pivot = yBase ?? Transform;
        // A 1.3 s turn gets to about 0.65 of the way before the snap.
        if (aimTimer < aimDuration)
        {
            // The same rate whatever the duration: a short turn ends with a snap onto the target.
            pivot.Rotation = MathX.Slerp(turretStartQuart, turretZielQuart, aimTimer / 2f);
            return;
        }
        pivot.Rotation = turretZielQuart;
        isAiming = false;
        SoundQuelle?.Stop();
    }

    private void Laser()
    {
        bool on = isLasering && !isAiming && aimFeld != null;
        if (on)
        {
            if (!isLaserSound)
            {
                isLaserSound = true;
                if (SoundQuelle != null && LaserSound != null) SoundQuelle.Play(LaserSound);
            }
            laserBurn?.Show();
            var target = G.worldPosition(aimFeld!.x, aimFeld.y);
            for (int i = 0; i < 2; i++)
            {
                canonfronts[i]?.Show();
                line[i]?.SetPositions(canonfronts[i]?.Transform.Position ?? Transform.Position, target);
            }
            return;
        }
        laserBurn?.Hide();
        for (int i = 0; i < 2; i++) canonfronts[i]?.Hide();
        // While aiming, the sound source is playing the turning sound, so it is left alone.
        if (!isAiming) SoundQuelle?.Stop();
        isLaserSound = false;
    }

    private bool OtherTurretFiring()
    {
        foreach (var t in SceneObject.FindComponents<MinigunTurretController>())
            if (t != this && t.isTurretStarted && !t.Object.IsDestroyed) return true;
        return false;
    }

    public override void OnRemove()
    {
        // The burn mark is an object of its own, created in OnStart, so it is destroyed along with
        // the turret here.
        if (laserBurn != null) SceneObject.Destroy(laserBurn);
    }
}
