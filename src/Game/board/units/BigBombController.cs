/*
 * Runs the bomb from its drop to the changes its blast makes on the board. OnStart sets it
 * spinning, OnCollisionEnter plays the bounces, and OnFrame calls Explode once and removes the
 * bomb. Explode is static and needs only a position: it rolls each field's fate, then has lands
 * and factories worked out again. Looks and sounds draw from Rng.Cosmetic and field results from
 * Rng, so effects do not shift the sequence that decides the board.
 */
using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The big bomb: drops onto the board, bounces, and explodes once it has fallen through the surface or
/// after 4 s; every field may be hit, the nearer the likelier.
/// </summary>
public class BigBombController : Behaviour
{
    public const string BIG_EXPLOSION = "BigExplosion";
    public const string IMPACT = BoardTemplates.IMPACT_PREFAB;
    public const string BURST_CENTRAL = "BurstCentralPrefab";
    private const float FUSE = 4f;

    public Rigidbody? rb;
    public float Timer;
    public AudioSource? audioSource;
    public AudioClip? dropSound;
    public AudioClip?[] klonkSound = Array.Empty<AudioClip?>();
    public float timeStamp;
    private bool exploded;

    public override void OnStart()
    {
        rb ??= Object.GetComponent<Rigidbody>();
        if (audioSource != null && dropSound != null) audioSource.Play(dropSound);
        Transform.Rotation = Rng.Cosmetic.Rotation;
        var spin = new Vector3(Rng.Cosmetic.Range(-500f, 500f), Rng.Cosmetic.Range(-500f, 500f), Rng.Cosmetic.Range(-500f, 500f));
        rb?.AddTorque(new Vector3(0, 10, 0), ForceMode.Acceleration);
        rb?.AddTorque(spin, ForceMode.Acceleration);
    }

    public override void OnCollisionEnter(Collision collision)
    {
        // Contacts within 0.1 s of the last accepted one are dropped, so a bomb rattling on the
        // surface does not restart the sound each time.
        if (Clock.Time - timeStamp <= 0.1f) return;
        var clip = klonkSound.Length >= 2 ? klonkSound[Rng.Cosmetic.Range(0, 2)] : null;
        if (audioSource != null && clip != null) audioSource.Play(clip);
        timeStamp = Clock.Time;
    }

    public override void OnFrame()
    {
        if (exploded) return;
        // Heights are negative z, so a positive z means the bomb is below the surface.
        if (Transform.Position.Z > 0 || Timer > FUSE)
        {
            Explode(Transform.Position);
            exploded = true;
            SceneObject.Destroy(Object);
            return;
        }
        Timer += Clock.FrameTime;
    }

    /// <summary>The blast at P: impacts around it, then every field of the board tried by its distance.</summary>
    public static void Explode(Vector3 P)
    {
        Templates.Create(BIG_EXPLOSION, P, Quaternion.Identity);
        CameraController.setEarthquake(1.5f);
        // World x and y have their origin at mid-board; adding the half size gives the field
        // index. With x_Max = 10, a world x of 1.6 becomes 6.6 and rounds to column 7.
        int halfX = G.x_Max / 2, halfY = G.y_Max / 2;

        for (int i = 0; i < 4; i++)
        {
            float rx = Rng.Cosmetic.Range(-2f, 2f), ry = Rng.Cosmetic.Range(-2f, 2f);
            int column = (int)MathF.Round(P.X + rx + halfX, MidpointRounding.ToEven);
            int row = (int)MathF.Round(P.Y + ry + halfY, MidpointRounding.ToEven);
            Log.Write($"x={column}  y={row}");
            // The range tests come first, so spielfeld is not read for a spot beside the board.
            // These impacts are only for show and change no field.
            if (column >= 1 && column < G.x_Max && row >= 1 && row < G.y_Max && G.spielfeld[column, row].farbe >= 1)
                Templates.Create(IMPACT, new Vector3(P.X + rx, P.Y + ry, 0), Quaternion.Identity);
        }

        for (int j = 1; j <= G.x_Max; j++)
        {
            for (int k = 1; k <= G.y_Max; k++)
            {
                var f = G.spielfeld[j, k];
                var centre = new Vector3(j - halfX, k - halfY, 0);
                float d = Vector3.Distance(P, centre);
                float d2 = d * d;

                // The draw is 0 to 99, so the quotient acts as a percentage: distance 1 gives 250
                // and surely hits, distance 5 gives 10, a 10 % chance. At distance 0 the float
                // division yields infinity, also a hit.
                if (250f / d2 > Rng.Range(0, 100))
                {
                    if (f.tower)
                    {
                        f.setTower(false);
                        Burst(centre, P);
                    }
                    if (f.factory)
                    {
                        f.setFactory(false);
                        Burst(centre, P);
                    }
                    if (f.fighterType >= 1) f.setFighterType(0);
                }

                // Tests the state left by the step above, so a field just cleared by this blast
                // can also turn bankrupt or change its farbe.
                if (!f.isFieldABarrier && f.farbe != 0 && !f.factory && !f.tower && f.fighterType == 0)
                {
                    if (300f / d2 > Rng.Range(0, 100)) f.setBankrott(true);
                    if (100f / d2 > Rng.Range(0, 100)) f.farbe = 7;
                }

                if (!f.factory && !f.tower && f.fighterType == 0 && !f.presentSurprise && !f.presentMoney
                    && !f.tellerMine && !f.isFieldABarrier)
                {
                    // Drawn whatever the distance, so the sequence of draws does not depend on where the bomb fell.
                    int draw = Rng.Range(0, 100);
                    if (d < 4 && draw < 20) f.presentSurprise = true;
                    // A field gets at most one present: a surprise at 20 %, otherwise money at 17
                    // % (draws 0 to 16).
                    if (!f.presentSurprise)
                    {
                        draw = Rng.Range(0, 100);
                        if (d < 4 && draw <= 16) f.presentMoney = true;
                    }
                }
            }
        }

        // Runs once after the loops, because fields anywhere may have changed; lands are
        // identified before the update that goes through them.
        IdentifyLands.Start();
        FactoryUpdate.ForAllLands();
    }

    private static void Burst(Vector3 at, Vector3 from)
    {
        // The pieces hang still until explodeFrom releases them, pushed away from the bomb's
        // position.
        var burst = Templates.Create(BURST_CENTRAL, at, Quaternion.Identity);
        burst.GetComponentInChildren<BurstCentralController>()?.explodeFrom(from);
    }
}
