using System.Numerics;
using Platform;

namespace Game;

/// <summary>The rocket of the rocket bonus: flies in and bombs its target and some neighbours.</summary>
public class StarfighterController : Behaviour
{
    private const float SPEED = 15f;
    private const float BOMB_INTERVAL = 0.3f;

    /// <summary>Template of the explosion on each bombed field.</summary>
    public string explosion = AreaUnitLooks.ROCKET_EXPLOSION;
    public Vector3 destination;
    public Vector3 DeltaV3;
    public Feld? myFeld;
    /// <summary>Seconds from creation after which the rocket is gone.</summary>
    public float explosionTime = 8f;
    public float timer;
    public List<Feld> bombedFields = new();
    public float bombCount;
    public int feldIndex;
    public bool startBombing;

    /// <summary>Aims the rocket at a field's world position (z 0); it flies 5.5 units above the board.</summary>
    public void setFlightDirection(Vector3 targetPos)
    {
        Transform.Position += new Vector3(0, 0, -5.5f);
        destination = targetPos + new Vector3(0, 0, -5.5f);
        DeltaV3 = destination - Transform.Position;
        // The rocket's back faces the camera while it flies over the board.
        if (DeltaV3.LengthSquared() > 1e-12f) Transform.Rotation = MathX.LookRotation(DeltaV3, -Vector3.UnitZ);
    }

    /// <summary>Stores the target and picks the fields to bomb: the target, then each cell of its block with one chance in three.</summary>
    public void setFeld(Feld target)
    {
        myFeld = target;
        bombedFields = new List<Feld> { target };
        for (int i = target.x - 1; i <= target.x + 1; i++)
        {
            for (int j = target.y - 1; j <= target.y + 1; j++)
            {
                if (i < 1 || j < 1 || i >= G.x_Max || j >= G.y_Max) continue;
                var f = G.spielfeld[i, j];
                if (f.farbe < 1) continue;
                if (Rng.Range(1, 10) <= 3) bombedFields.Add(f);
            }
        }
        // On a big board the flight alone can outlast the template's lifetime: live until the last bomb has fallen.
        float needed = DeltaV3.Length() / SPEED + BOMB_INTERVAL * (bombedFields.Count + 1) + 0.5f;
        explosionTime = MathF.Max(explosionTime, needed);
    }

    public void DestroyMe() => SceneObject.Destroy(Object);

    public override void OnFrame()
    {
        float dt = Clock.FrameTime;
        var dir = DeltaV3.LengthSquared() > 1e-12f ? Vector3.Normalize(DeltaV3) : Vector3.Zero;
        Transform.Position += dir * SPEED * dt;
        if (Vector3.Distance(destination, Transform.Position - dir) < 1.5f) startBombing = true;

        if (startBombing)
        {
            bombCount += dt;
            if (bombCount > BOMB_INTERVAL)
            {
                bombCount = 0;
                if (feldIndex < bombedFields.Count)
                {
                    Bomb(bombedFields[feldIndex]);
                    feldIndex++;
                }
            }
        }

        timer += dt;
        if (timer > explosionTime) DestroyMe();
    }

    private void Bomb(Feld f)
    {
        if (f.fighterType >= 1)
        {
            f.DyingFighter = f.fighterType;
            MainCamera.playSound(CameraSound.FIGHTER_DYING);
        }
        if (f.tower || f.factory) MainCamera.playSound(CameraSound.BUILDING_DEMOLISH);
        f.setFighterType(0);
        f.setFactory(false);
        f.setTower(false);
        f.setBankrott(true);
        Templates.Create(explosion, G.worldPosition(f.x, f.y), Quaternion.Identity);
    }
}
