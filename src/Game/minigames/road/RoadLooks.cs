using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The road minigame's models, made in code. Road objects are turned to the road with t × x as their up,
/// which points down; each model therefore hangs under a "Look" node turned over once about its length,
/// so that inside it x runs to the screen's right, y up and z forward, with the road 95 below.
/// </summary>
public static class RoadLooks
{
    /// <summary>Height of a road object's origin over the road.</summary>
    public const float RIDE_HEIGHT = 95;

    private static readonly Quaternion TurnedOver = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);

    /// <summary>A random offset for looks (shakes, scattered stones) from −d to d.</summary>
    public static float Jitter(float d) => Rng.Cosmetic.Range(-d, d);

    public static SceneObject Look(SceneObject root, string name = "Look")
    {
        var look = new SceneObject(name, root);
        look.Transform.LocalRotation = TurnedOver;
        return look;
    }

    private static Material Paint(Color c, float glow = 0) => LookKit.Shared(c, glow > 0 ? c * glow : null);

    private static SceneObject Box(SceneObject parent, string name, Vector3 at, Vector3 size, Material m) =>
        LookKit.Part(parent, name, Primitives.Box, at, size, m);

    private static void Wheels(SceneObject parent, float halfTrack, float y, float radius, float width, params float[] zs)
    {
        var tyre = Paint(new Color(0.08f, 0.08f, 0.09f));
        var hub = Paint(new Color(0.7f, 0.72f, 0.75f));
        var sideways = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        foreach (float z in zs)
            foreach (float side in new[] { -1f, 1f })
            {
                LookKit.Part(parent, "Wheel", Primitives.Cylinder, new Vector3(side * halfTrack, y, z), new Vector3(2 * radius, width, 2 * radius), tyre, sideways);
                LookKit.Part(parent, "Hub", Primitives.Cylinder, new Vector3(side * (halfTrack + width * 0.3f), y, z), new Vector3(radius, width * 0.5f, radius), hub, sideways);
            }
    }

    /// <summary>The player's car model with its smoke (hidden) on the look node; the car's collider sits on it too.</summary>
    public static SceneObject PlayerCar(SceneObject rig, out SceneObject smoke)
    {
        var car = Look(rig, "PlayerCar");
        var box = car.AddComponent<BoxCollider>();
        box.Center = new Vector3(0, -55, 0);
        box.Size = new Vector3(110, 80, 220);

        // Small enough that the camera 390 behind sees the whole car in the lower middle of the picture.
        var red = Paint(new Color(0.85f, 0.12f, 0.1f));
        var white = Paint(new Color(0.95f, 0.95f, 0.95f));
        var glass = Paint(new Color(0.12f, 0.18f, 0.26f));
        Wheels(car, 48, -73, 22, 18, -70, 70);
        Box(car, "Chassis", new Vector3(0, -62, 0), new Vector3(110, 32, 214), red);
        Box(car, "Cabin", new Vector3(0, -33, -14), new Vector3(88, 28, 104), glass);
        Box(car, "Roof", new Vector3(0, -18, -14), new Vector3(84, 3, 96), red);
        Box(car, "Stripe", new Vector3(0, -45.5f, 30), new Vector3(24, 1.5f, 150), white);
        Box(car, "Spoiler", new Vector3(0, -38, -102), new Vector3(110, 5, 18), red);
        var tail = Paint(new Color(1f, 0.1f, 0.05f), 0.8f);
        Box(car, "TailLeft", new Vector3(-40, -64, -108), new Vector3(22, 9, 3), tail);
        Box(car, "TailRight", new Vector3(40, -64, -108), new Vector3(22, 9, 3), tail);

        smoke = new SceneObject("Rauch", car);
        smoke.Transform.LocalPosition = new Vector3(0, -40, 80);
        var ps = smoke.AddComponent<ParticleSystem>();
        ps.Shape = EmitterShape.Sphere;
        ps.Radius = 25;
        ps.RateOverTime = 30;
        ps.StartSpeed = new MinMax(10, 30);
        ps.StartLifetime = new MinMax(0.6f, 1.2f);
        ps.StartSize = new MinMax(24, 48);
        // Rises against the road's gravity, in the car's frame so it goes along with the car.
        ps.GravityModifier = -8;
        ps.ColorOverLifetime = new Gradient((0, new Color(0.25f, 0.25f, 0.25f, 0.8f)), (1, new Color(0.55f, 0.55f, 0.55f, 0)));
        smoke.SetActive(false);
        return car;
    }

    private static readonly Color[] TruckColours =
    {
        new(0.15f, 0.35f, 0.8f), new(0.1f, 0.55f, 0.25f), new(0.95f, 0.75f, 0.1f), new(0.55f, 0.2f, 0.6f), new(0.9f, 0.45f, 0.1f),
    };

    /// <summary>A computer truck on the look node: the front (headlights) towards +z, the back (red lights) towards −z.</summary>
    public static void CpuTruck(SceneObject root)
    {
        var look = Look(root);
        var colour = TruckColours[Rng.Cosmetic.Range(0, TruckColours.Length)];
        var body = Paint(colour);
        var dark = Paint(new Color(0.1f, 0.12f, 0.15f));
        var grey = Paint(new Color(0.55f, 0.57f, 0.6f));
        Wheels(look, 80, -65, 30, 26, -220, -120, 200);
        Box(look, "Trailer", new Vector3(0, 10, -80), new Vector3(180, 150, 440), grey);
        Box(look, "Stripe", new Vector3(0, 30, -80), new Vector3(182, 26, 400), body);
        Box(look, "Cab", new Vector3(0, -5, 215), new Vector3(176, 120, 150), body);
        Box(look, "Windscreen", new Vector3(0, 20, 291), new Vector3(150, 45, 4), dark);
        Box(look, "Bumper", new Vector3(0, -55, 293), new Vector3(178, 18, 8), dark);
        var head = Paint(new Color(1f, 0.98f, 0.85f), 0.9f);
        Box(look, "HeadLeft", new Vector3(-65, -35, 293), new Vector3(26, 16, 6), head);
        Box(look, "HeadRight", new Vector3(65, -35, 293), new Vector3(26, 16, 6), head);
        var tail = Paint(new Color(1f, 0.1f, 0.05f), 0.8f);
        Box(look, "TailLeft", new Vector3(-72, -40, -302), new Vector3(22, 18, 4), tail);
        Box(look, "TailRight", new Vector3(72, -40, -302), new Vector3(22, 18, 4), tail);
        Box(look, "Door", new Vector3(0, 10, -301), new Vector3(150, 130, 2), dark);
    }

    /// <summary>A brick wall standing on the road, with its broken stones (hidden) lying about.</summary>
    public static (SceneObject wall, SceneObject stones) Wall(SceneObject root, float width, float height)
    {
        var look = Look(root);
        var bricks = new Material(Color.White) { Texture = RoadPictures.Bricks };
        float y = -RIDE_HEIGHT + height / 2;
        var wall = LookKit.Part(look, "Wall", Primitives.Box, new Vector3(0, y, 0), new Vector3(width, height, 60), bricks);
        var cap = Paint(new Color(0.85f, 0.83f, 0.78f));
        Box(wall, "Cap", new Vector3(0, 0.5f, 0), new Vector3(1.04f, 0.06f, 1.3f), cap);
        var stripes = Paint(new Color(1f, 0.85f, 0.1f), 0.4f);
        Box(wall, "Warning", new Vector3(0, -0.3f, -0.51f), new Vector3(0.9f, 0.12f, 0.02f), stripes);

        var stones = new SceneObject("WallSteine", look);
        var brick = Paint(new Color(0.62f, 0.24f, 0.16f));
        int count = (int)(width / 60);
        for (int i = 0; i < count; i++)
        {
            var at = new Vector3(Jitter(width / 2), -RIDE_HEIGHT + 12, Jitter(160));
            LookKit.Part(stones, "Stone", Primitives.Box, at, new Vector3(50, 24, 30), brick,
                Quaternion.CreateFromAxisAngle(Vector3.UnitY, Jitter(MathF.PI)));
        }
        stones.SetActive(false);
        return (wall, stones);
    }

    /// <summary>The small wall's arrow, unit sized: it points to the screen's left until its scale mirrors it.</summary>
    public static SceneObject Arrow(SceneObject parent, Vector3 at)
    {
        var arrow = new SceneObject("Pfeil", parent);
        arrow.Transform.LocalPosition = at;
        var glow = Paint(new Color(1f, 0.85f, 0.1f), 0.6f);
        Box(arrow, "Shaft", new Vector3(0.2f, 0, 0), new Vector3(0.6f, 0.2f, 0.1f), glow);
        // The head's tip points along −x; a cone is not symmetric front to back, so a mirror shows in it.
        LookKit.Part(arrow, "Head", Primitives.Cone, new Vector3(-0.3f, 0, 0), new Vector3(0.5f, 0.4f, 0.5f), glow,
            Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2));
        return arrow;
    }

    /// <summary>A golden star hovering over the road, turning slowly.</summary>
    public static void Star(SceneObject root)
    {
        var look = Look(root);
        var gold = LookKit.Shared(LookKit.Rgb(0xF5C02C), LookKit.Rgb(0x8A6010));
        var star = LookKit.Part(look, "Stern", EndGameLooks.StarMesh, new Vector3(0, 40, 0), new Vector3(220), gold);
        star.AddComponent<RoadSpin>();
    }

    /// <summary>The UFO (its model under the controller), the marker, the beams and the bolts, each an object of its own.</summary>
    public static RoadUFOController Ufo()
    {
        var root = new SceneObject("RoadUFO");
        var c = root.AddComponent<RoadUFOController>();
        var model = new SceneObject("ufo", root);
        // Big enough to read from 6,000 away, where it attacks.
        model.Transform.LocalScale = new Vector3(1.6f);
        c.ufo = model;
        // The UFO is not turned: here x is across the road, y along it and z up.
        var hull = Paint(new Color(0.62f, 0.66f, 0.72f));
        LookKit.Part(model, "Hull", Primitives.Sphere, Vector3.Zero, new Vector3(720, 720, 130), hull);
        LookKit.Part(model, "Rim", Primitives.Cylinder, new Vector3(0, 0, -10), new Vector3(760, 30, 760), Paint(new Color(0.35f, 0.37f, 0.42f)),
            Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2));
        LookKit.Part(model, "Dome", Primitives.Sphere, new Vector3(0, 0, 60), new Vector3(300, 300, 220), Paint(new Color(0.3f, 0.85f, 0.9f), 0.35f));
        var lamp = Paint(new Color(1f, 0.35f, 0.2f), 1f);
        for (int i = 0; i < 10; i++)
        {
            float a = i * MathF.PI / 5;
            LookKit.Part(model, "Lamp", Primitives.Sphere, new Vector3(340 * MathF.Cos(a), 340 * MathF.Sin(a), -12), new Vector3(40), lamp);
        }
        c.laserLeft = LookKit.Node(model, "LaserLeft", new Vector3(220, -100, -50)).Transform;
        c.laserRight = LookKit.Node(model, "LaserRight", new Vector3(-220, -100, -50)).Transform;
        LookKit.Part(c.laserLeft.Object, "Gun", Primitives.Sphere, Vector3.Zero, new Vector3(70), Paint(new Color(0.9f, 0.2f, 0.15f), 0.6f));
        LookKit.Part(c.laserRight.Object, "Gun", Primitives.Sphere, Vector3.Zero, new Vector3(70), Paint(new Color(0.9f, 0.2f, 0.15f), 0.6f));

        // The marker stands upright on the road: its own y is up.
        var marker = new SceneObject("ZielStachel");
        var red = LookKit.Shared(new Color(1f, 0.15f, 0.1f), new Color(0.6f, 0.05f, 0.02f));
        LookKit.Part(marker, "Spike", Primitives.Cone, new Vector3(0, -10, 0), new Vector3(50, 70, 50), red,
            Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI));
        LookKit.Part(marker, "Ring", Primitives.Cylinder, new Vector3(0, -43, 0), new Vector3(200, 3, 200),
            new Material(new Color(1f, 0.2f, 0.1f, 0.45f), Shader.Unlit));
        marker.SetActive(false);
        c.zielStachel = marker;

        c.line = new LineRenderer[2];
        for (int i = 0; i < 2; i++)
        {
            var beam = new SceneObject("Beam" + i).AddComponent<LineRenderer>();
            beam.Width = 10;
            beam.Object.SetActive(false);
            c.line[i] = beam;
        }
        c.bullets = new SceneObject[2];
        var bolt = LookKit.Shared(new Color(1f, 0.9f, 0.3f), new Color(1f, 0.6f, 0.1f), Shader.Unlit);
        for (int i = 0; i < 2; i++)
        {
            var b = new SceneObject("Bullet" + i);
            LookKit.Part(b, "Bolt", Primitives.Sphere, Vector3.Zero, new Vector3(60), bolt);
            b.SetActive(false);
            c.bullets[i] = b;
        }
        return c;
    }
}

/// <summary>Turns a model slowly about its own up.</summary>
public sealed class RoadSpin : Behaviour
{
    public float degreesPerSecond = 90;

    public override void OnFrame() => Transform.Rotate(Vector3.UnitY, degreesPerSecond * Clock.FrameTime);
}
