using System.Collections;
using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The kidnap UFO: carries the strongest robots of one land, at most three and one at a time, to free fields of
/// another land. It holds the board from its first frame until the mission ends, then flies off and goes.
/// </summary>
public class KidnapUFOController : Behaviour
{
    public const int ATTACKMODE_IDLE = 0;
    public const int ATTACKMODE_MOVE_UP_EMPTY = 1;
    public const int ATTACKMODE_MOVE_TO_DESTINATION_HIGH_EMPTY = 2;
    public const int ATTACKMODE_MOVE_TO_DESTINATION_GODOWN_EMPTY = 3;
    public const int ATTACKMODE_RAISE_ROBOT = 4;
    public const int ATTACKMODE_MOVE_UP_CARRYING = 5;
    public const int ATTACKMODE_MOVE_TO_ORIGIN_HIGH_CARRYING = 6;
    public const int ATTACKMODE_MOVE_TO_ORIGIN_GODOWN_CARRYING = 7;
    public const int ATTACKMODE_MOVE_TO_ORIGIN_SET_ROBOT = 8;

    public const int MAX_FIGHTERS = 3;

    /// <summary>Time factor of every leg, lift and lowering.</summary>
    public float speed = 1f;
    public bool isAttacking;
    public int attackMode = ATTACKMODE_IDLE;

    /// <summary>First bank of the robbed land.</summary>
    public Feld? attackedLandFactoryFeld;
    /// <summary>First bank of the receiving land.</summary>
    public Feld? originLandFactoryFeld;
    public Feld? FighterGetFieldAkt;
    public Feld? FighterSetFieldAkt;
    public int movedFighter;

    // The current leg.
    public Vector3 startPos, zielPos, aimPosUFO;
    public Quaternion startQuart = Quaternion.Identity, zielQuart = Quaternion.Identity;
    public bool isMoving;
    public float moveCounter;
    public float moveTime = 2f;

    // Beams and load.
    public bool isLasering;
    public SceneObject?[] canonfronts = new SceneObject?[2];
    public LineRenderer?[] line = new LineRenderer?[2];
    public Vector3 aimPosLaser;
    public bool isCarryingFighter;
    public SceneObject? raisedFighter;
    /// <summary>The carried robot's accent, tinted in the robbed land's colour.</summary>
    public Material? raisedFighterShade;
    public int raisedFighterTyp;
    public bool isRaisingFighter;
    public Vector3 startPosFighter, zielPosFighter;
    public float raiseFighterCounter;
    public float raiseSpeed = 0.5f;

    public float idletimer;

    public AudioSource? SoundQuelle;
    public AudioClip? FlySound, FlyRisingSound, LaserSound;

    public bool isRemovalStarted;
    /// <summary>The UFO keeps the board in the wait mode until it gives it back once.</summary>
    public bool isHoldingBoard { get; private set; }

    public void startAttackFromLandToLand(Land originLand, Land attackedLand)
    {
        originLandFactoryFeld = G.getPlaceOfFirstFactoryInLand(originLand);
        attackedLandFactoryFeld = G.getPlaceOfFirstFactoryInLand(attackedLand);
        isAttacking = true;
        attackMode = ATTACKMODE_IDLE;
    }

    public override void OnStart()
    {
        // In from beyond the far corner of the board, three above it; the first trip's leg replaces this one.
        Transform.Position = new Vector3(G.x_Max + 2 - G.x_Max / 2, G.y_Max + 2 - G.y_Max / 2, -3);
        startMoveTo(new Vector3(0, 0, -3), new Vector3(1, 1, -3), 3f);
        SoundQuelle ??= Object.GetComponent<AudioSource>();
        attackMode = ATTACKMODE_IDLE;
        isHoldingBoard = AirUnitBoard.takeBoard();
    }

    public override void OnFrame()
    {
        float dt = Clock.FrameTime;
        if (attackMode == ATTACKMODE_IDLE)
        {
            idletimer += dt;
            // A UFO left idle (none of its trips keeps it so) ends its mission rather than hover for ever.
            if (idletimer > 1f) setMissionCompleted();
        }
        flyLeg(dt);
        showBeams();
        showLoad();
        raiseOrLower(dt);
        if (isAttacking) tripMachine();
    }

    public override void OnRemove() => releaseBoard();

    /// <summary>Starts a leg to the point, turning to face the look point across the board.</summary>
    public void startMoveTo(Vector3 flugZiel, Vector3 lookPoint, float flugZeit)
    {
        moveTime = flugZeit > 0 ? flugZeit : 0.01f;
        startPos = Transform.Position;
        zielPos = flugZiel;
        aimPosUFO = lookPoint;
        startQuart = Transform.Rotation;
        var look = lookPoint - flugZiel;
        look.Z = 0;
        // Straight over the look point there is no heading to take: keep the present one.
        zielQuart = look.LengthSquared() < 1e-8f ? startQuart : MathX.LookRotation(look, new Vector3(0, 0, -1));
        moveCounter = 0;
        isMoving = true;
    }

    /// <summary>Ends the mission: the board goes back, the UFO climbs away and is removed a little later.</summary>
    public void setMissionCompleted()
    {
        if (!isRemovalStarted)
        {
            play(FlyRisingSound);
            startMoveTo(new Vector3(0, 0, -26), new Vector3(2, 1, -26), 3f * speed);
            StartRoutine(DieAfterTime(3f * speed + 0.5f));
        }
        isAttacking = false;
        releaseBoard();
    }

    public IEnumerator DieAfterTime(float delaySeconds)
    {
        isRemovalStarted = true;
        yield return Wait.Seconds(delaySeconds);
        SceneObject.Destroy(Object);
    }

    private void releaseBoard()
    {
        if (!isHoldingBoard) return;
        isHoldingBoard = false;
        AirUnitBoard.giveBoardBack(this);
    }

    private void flyLeg(float dt)
    {
        if (!isMoving) return;
        moveCounter += dt / moveTime;
        float t = MathF.Min(moveCounter, 1f);
        Transform.Position = MathX.Slerp(startPos, zielPos, t);
        Transform.Rotation = MathX.Slerp(startQuart, zielQuart, t);
        if (moveCounter > 1f)
        {
            Transform.Position = zielPos;
            Transform.Rotation = zielQuart;
            isMoving = false;
        }
    }

    private void showBeams()
    {
        for (int i = 0; i < canonfronts.Length; i++)
        {
            var front = canonfronts[i];
            if (front == null) continue;
            front.SetActive(isLasering);
            var beam = i < line.Length ? line[i] : null;
            if (isLasering && beam != null) beam.SetPositions(front.Transform.Position, aimPosLaser);
        }
    }

    private void showLoad()
    {
        if (raisedFighter == null) return;
        raisedFighter.SetActive(isCarryingFighter);
        if (!isCarryingFighter) return;
        // A robot lost with an ended mission goes along under the UFO.
        if (!isAttacking && !isRaisingFighter) aimPosLaser = Transform.Position + new Vector3(0, 0, 0.5f);
        // Feet on the field at the pick-up; higher up it hangs head first from the beams, below the UFO.
        float height = raisedFighterTyp is >= 1 and <= 4 ? RobotLooks.Height[raisedFighterTyp] * RobotLooks.Scale[raisedFighterTyp] : 0;
        float hang = height * MathX.Clamp01(-aimPosLaser.Z / 1.5f);
        raisedFighter.Transform.Position = aimPosLaser + new Vector3(0, 0, hang);
        raisedFighter.Transform.Rotation = Quaternion.Identity;
        var model = raisedFighter.GetComponent<RaisedFighterController>();
        if (model != null)
        {
            model.fighterTyp = raisedFighterTyp;
            model.showFighter();
        }
    }

    private void raiseOrLower(float dt)
    {
        if (!isRaisingFighter) return;
        raiseFighterCounter += dt / raiseSpeed;
        aimPosLaser = MathX.Slerp(startPosFighter, zielPosFighter, raiseFighterCounter);
        if (raiseFighterCounter > 1f)
        {
            aimPosLaser = zielPosFighter;
            isRaisingFighter = false;
        }
    }

    private void startRaising(Vector3 from, Vector3 to)
    {
        startPosFighter = from;
        zielPosFighter = to;
        raiseFighterCounter = 0;
        raiseSpeed = 0.5f * speed;
        isRaisingFighter = true;
    }

    private static Vector3 worldOf(Feld f) => G.worldPosition(f.x, f.y);

    /// <summary>The first field of the receiving land with nothing on it that would stop a robot being set down.</summary>
    public Feld? chooseSetField()
    {
        var fields = AirUnitBoard.fieldsOfLandHolding(originLandFactoryFeld);
        if (fields == null) return null;
        foreach (var f in fields)
            if (isFreeToSetDown(f)) return f;
        return null;
    }

    private static bool isFreeToSetDown(Feld f) => f.fighterType <= 0 && !f.tower && !f.factory && !f.IsBarrier;

    private Vector3 hangPoint => Transform.Position + new Vector3(0, 0, 0.5f);

    /// <summary>One trip after another: pick, fly over, go down, lift, climb, carry, go down, lower, set down.</summary>
    private void tripMachine()
    {
        float s = speed;
        if (attackMode == ATTACKMODE_IDLE)
        {
            FighterGetFieldAkt = AirUnitBoard.strongestFighterOfLandHolding(attackedLandFactoryFeld);
            FighterSetFieldAkt = chooseSetField();
            if (FighterGetFieldAkt != null && FighterSetFieldAkt != null && movedFighter < MAX_FIGHTERS)
            {
                var r0 = worldOf(FighterGetFieldAkt);
                aimPosLaser = r0;
                startMoveTo(new Vector3(zielPos.X, zielPos.Y, -4 - Rng.Cosmetic.Range(0f, 3f)), r0, 0.5f * s);
                play(FlyRisingSound);
                idletimer = 0;
                attackMode = ATTACKMODE_MOVE_UP_EMPTY;
            }
            else
            {
                setMissionCompleted();
                if (FighterSetFieldAkt == null) Log.Write("Kidnap-UFO: Kein freies Feld im Zielland; Mission abgebrochen");
                if (FighterGetFieldAkt == null) Log.Write("Kidnap-UFO: Kein Fighter im Herkunftsland mehr; Mission abgebrochen");
                if (movedFighter >= MAX_FIGHTERS) Log.Write("Kidnap-UFO: Drei Fighter bewegt");
            }
        }
        if (FighterGetFieldAkt == null || FighterSetFieldAkt == null) return;
        var robbed = worldOf(FighterGetFieldAkt);

        if (attackMode == ATTACKMODE_MOVE_UP_EMPTY && !isMoving)
        {
            startMoveTo(new Vector3(robbed.X + 2, robbed.Y + 2, zielPos.Z), robbed, 1.2f * s);
            play(FlySound);
            attackMode = ATTACKMODE_MOVE_TO_DESTINATION_HIGH_EMPTY;
        }
        if (attackMode == ATTACKMODE_MOVE_TO_DESTINATION_HIGH_EMPTY && !isMoving)
        {
            startMoveTo(new Vector3(robbed.X + 2, robbed.Y + 2, -2.5f - Rng.Cosmetic.Range(0f, 1f)), aimPosUFO, 0.5f * s);
            play(FlyRisingSound);
            attackMode = ATTACKMODE_MOVE_TO_DESTINATION_GODOWN_EMPTY;
        }
        if (attackMode == ATTACKMODE_MOVE_TO_DESTINATION_GODOWN_EMPTY && !isMoving)
        {
            if (FighterGetFieldAkt.fighterType > 0)
            {
                isCarryingFighter = true;
                isLasering = true;
                raisedFighterTyp = FighterGetFieldAkt.fighterType;
                if (raisedFighterShade != null) raisedFighterShade.Color = Conf.getColorObj(FighterGetFieldAkt.farbe);
                FighterGetFieldAkt.setFighterType(0);
                startRaising(robbed, hangPoint);
                play(LaserSound);
                attackMode = ATTACKMODE_RAISE_ROBOT;
            }
            else attackMode = ATTACKMODE_IDLE;
        }
        if (attackMode == ATTACKMODE_RAISE_ROBOT && !isRaisingFighter)
        {
            startMoveTo(new Vector3(zielPos.X, zielPos.Y, -6 - Rng.Cosmetic.Range(0f, 4f)), aimPosUFO, 0.5f * s);
            play(FlyRisingSound);
            attackMode = ATTACKMODE_MOVE_UP_CARRYING;
        }
        var target = worldOf(FighterSetFieldAkt);
        if (attackMode == ATTACKMODE_MOVE_UP_CARRYING)
        {
            aimPosLaser = hangPoint;
            if (!isMoving)
            {
                startMoveTo(new Vector3(target.X - 1, target.Y - 2, -4 - Rng.Cosmetic.Range(0f, 3f)), target, 1.2f * s);
                play(FlySound);
                attackMode = ATTACKMODE_MOVE_TO_ORIGIN_HIGH_CARRYING;
            }
        }
        if (attackMode == ATTACKMODE_MOVE_TO_ORIGIN_HIGH_CARRYING)
        {
            aimPosLaser = hangPoint;
            if (!isMoving)
            {
                var bank = originLandFactoryFeld != null ? worldOf(originLandFactoryFeld) : target;
                startMoveTo(new Vector3(zielPos.X, zielPos.Y, -2.5f - Rng.Cosmetic.Range(0f, 1f)), bank, 0.5f * s);
                play(FlyRisingSound);
                attackMode = ATTACKMODE_MOVE_TO_ORIGIN_GODOWN_CARRYING;
            }
        }
        if (attackMode == ATTACKMODE_MOVE_TO_ORIGIN_GODOWN_CARRYING)
        {
            aimPosLaser = hangPoint;
            if (!isMoving)
            {
                startRaising(hangPoint, target);
                play(LaserSound);
                attackMode = ATTACKMODE_MOVE_TO_ORIGIN_SET_ROBOT;
            }
        }
        if (attackMode == ATTACKMODE_MOVE_TO_ORIGIN_SET_ROBOT && !isRaisingFighter)
        {
            if (!isFreeToSetDown(FighterSetFieldAkt))
            {
                var next = chooseSetField();
                if (next == null)
                {
                    // The robot stays with the UFO and is lost.
                    Log.Write("Kidnap-UFO: Kein freies Feld im Zielland; Mission abgebrochen");
                    setMissionCompleted();
                }
                else
                {
                    FighterSetFieldAkt = next;
                    attackMode = ATTACKMODE_MOVE_UP_CARRYING;
                }
                return;
            }
            isLasering = false;
            isCarryingFighter = false;
            FighterSetFieldAkt.setFighterType(raisedFighterTyp);
            raisedFighterTyp = 0;
            play(FlyRisingSound);
            movedFighter++;
            attackMode = ATTACKMODE_IDLE;
        }
    }

    private void play(AudioClip? clip)
    {
        if (SoundQuelle == null || clip == null) return;
        SoundQuelle.Clip = clip;
        SoundQuelle.Play();
    }
}
