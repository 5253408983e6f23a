using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The first scene: a small robot on a board of coloured fields, slowly turning, under the title.
/// It shows the frame loop, lighting, text and the screen layer working end to end.
/// </summary>
public static class StartScene
{
    private static readonly Color[] FieldColors =
    {
        new(0.86f, 0.26f, 0.24f), new(0.24f, 0.47f, 0.85f), new(0.30f, 0.72f, 0.35f),
        new(0.95f, 0.80f, 0.25f), new(0.62f, 0.36f, 0.78f), new(0.95f, 0.55f, 0.20f),
    };

    [Scene("StartScene")]
    public static void Build()
    {
        var cameraObj = new SceneObject("Main Camera") { Tag = "MainCamera" };
        var camera = cameraObj.AddComponent<Camera>();
        camera.FieldOfView = 45;
        camera.Background = new Color(0.07f, 0.09f, 0.16f);
        cameraObj.Transform.Position = new Vector3(0, 3.2f, -7.5f);
        cameraObj.Transform.LookAt(new Vector3(0, 1.2f, 0.5f));

        var sun = new SceneObject("Sun");
        sun.AddComponent<Light>().Color = new Color(1f, 0.96f, 0.88f);
        sun.Transform.Rotation = MathX.Euler(40, 50, 0);
        var sky = new SceneObject("Ambient");
        var ambient = sky.AddComponent<Light>();
        ambient.Type = Light.Kind.Ambient;
        ambient.Color = new Color(0.34f, 0.35f, 0.42f);

        BuildBoard(3, 3);
        var robot = BuildRobot();
        robot.Transform.Rotation = MathX.Euler(0, -40, 0);

        var title = new SceneObject("Title");
        var label = title.AddComponent<TextLabel>();
        label.Text = GameInfo.Title;
        label.Bold = true;
        label.CharacterSize = 0.75f;
        label.FontSize = 64;
        label.Color = new Color(1f, 0.84f, 0.32f);
        label.Alignment = TextAlignment.Center;
        title.Transform.Position = new Vector3(0, 2.95f, 1.2f);
        title.Transform.Rotation = MathX.LookRotation(title.Transform.Position - cameraObj.Transform.Position);

        new SceneObject("Driver").AddComponent<Driver>().Robot = robot;
    }

    // Field tiles carry their colours in the vertices: one mesh for the whole board.
    private static void BuildBoard(int columns, int rows)
    {
        const float tile = 0.92f, gap = 0.08f;
        float pitch = tile + gap;
        var verts = new List<Vector3>(); var colors = new List<Color>(); var idx = new List<int>();
        for (int x = 0; x < columns; x++)
            for (int z = 0; z < rows; z++)
            {
                float cx = (x - (columns - 1) / 2f) * pitch, cz = (z - (rows - 1) / 2f) * pitch, h = tile / 2;
                int b = verts.Count;
                verts.Add(new(cx - h, 0.01f, cz - h)); verts.Add(new(cx - h, 0.01f, cz + h));
                verts.Add(new(cx + h, 0.01f, cz + h)); verts.Add(new(cx + h, 0.01f, cz - h));
                var c = FieldColors[(x * rows + z) % FieldColors.Length];
                for (int i = 0; i < 4; i++) colors.Add(c);
                // Clockwise seen from above.
                idx.AddRange(new[] { b, b + 1, b + 2, b, b + 2, b + 3 });
            }
        var mesh = new Mesh
        {
            Name = "Board fields", Vertices = verts.ToArray(), Colors = colors.ToArray(), Indices = idx.ToArray(),
            Normals = Enumerable.Repeat(Vector3.UnitY, verts.Count).ToArray(),
        };
        var fields = new SceneObject("Fields");
        fields.AddComponent<MeshRenderer>().Mesh = mesh;

        var slab = new SceneObject("Board");
        var r = slab.AddComponent<MeshRenderer>();
        r.Mesh = Primitives.Box;
        r.Material = new Material(new Color(0.22f, 0.24f, 0.28f));
        slab.Transform.LocalScale = new Vector3(columns * pitch + 0.3f, 0.25f, rows * pitch + 0.3f);
        slab.Transform.Position = new Vector3(0, -0.125f, 0);
    }

    private static SceneObject BuildRobot()
    {
        var robot = new SceneObject("Robot");
        var steel = new Color(0.32f, 0.52f, 0.86f);
        var grey = new Color(0.70f, 0.72f, 0.76f);
        var dark = new Color(0.16f, 0.17f, 0.20f);
        Part(robot, "Left leg", Primitives.Box, new(-0.2f, 0.3f, 0), new(0.24f, 0.6f, 0.28f), dark);
        Part(robot, "Right leg", Primitives.Box, new(0.2f, 0.3f, 0), new(0.24f, 0.6f, 0.28f), dark);
        Part(robot, "Body", Primitives.Box, new(0, 0.98f, 0), new(0.8f, 0.76f, 0.5f), steel);
        Part(robot, "Chest", Primitives.Box, new(0, 1.02f, -0.255f), new(0.42f, 0.24f, 0.03f), new(1f, 0.8f, 0.2f), emission: new(0.25f, 0.18f, 0f));
        var leftArm = Part(robot, "Left arm", Primitives.Cylinder, new(-0.53f, 0.98f, 0), new(0.15f, 0.62f, 0.15f), grey);
        leftArm.Transform.LocalRotation = MathX.Euler(0, 0, -12);
        var rightArm = Part(robot, "Right arm", Primitives.Cylinder, new(0.53f, 0.98f, 0), new(0.15f, 0.62f, 0.15f), grey);
        rightArm.Transform.LocalRotation = MathX.Euler(0, 0, 12);
        Part(robot, "Head", Primitives.Box, new(0, 1.6f, 0), new(0.56f, 0.42f, 0.46f), grey);
        // The face looks along -z, towards the camera.
        Part(robot, "Left eye", Primitives.Sphere, new(-0.13f, 1.64f, -0.22f), new(0.13f, 0.13f, 0.13f), new(0.3f, 0.95f, 1f), emission: new(0.2f, 0.6f, 0.7f));
        Part(robot, "Right eye", Primitives.Sphere, new(0.13f, 1.64f, -0.22f), new(0.13f, 0.13f, 0.13f), new(0.3f, 0.95f, 1f), emission: new(0.2f, 0.6f, 0.7f));
        Part(robot, "Mouth", Primitives.Box, new(0, 1.49f, -0.235f), new(0.26f, 0.05f, 0.02f), dark);
        Part(robot, "Antenna", Primitives.Cylinder, new(0, 1.95f, 0), new(0.04f, 0.3f, 0.04f), dark);
        Part(robot, "Antenna tip", Primitives.Sphere, new(0, 2.12f, 0), new(0.13f, 0.13f, 0.13f), new(0.95f, 0.25f, 0.2f), emission: new(0.5f, 0.08f, 0.05f));
        return robot;
    }

    private static SceneObject Part(SceneObject parent, string name, Mesh mesh, Vector3 position, Vector3 scale, Color color, Color? emission = null)
    {
        var part = new SceneObject(name, parent);
        var r = part.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = new Material(color) { Emission = emission ?? Color.Black };
        part.Transform.LocalPosition = position;
        part.Transform.LocalScale = scale;
        return part;
    }

    /// <summary>Turns the robot, paints the hint line and leaves on Escape.</summary>
    private sealed class Driver : Behaviour
    {
        public SceneObject? Robot;
        private const float DegreesPerSecond = 12f;

        public override void OnStart() => Overlays.Add2D(Paint);
        public override void OnRemove() => Overlays.Remove2D(Paint);

        public override void OnFrame()
        {
            Robot?.Transform.Rotate(Vector3.UnitY, DegreesPerSecond * Clock.FrameTime, worldSpace: true);
            if (Input.GetKeyDown(Keys.Back)) Scenes.Quit();
        }

        private void Paint(DrawList2D list)
        {
            float y = Screen.Height - 34;
            list.Rect(0, y - 8, Screen.Width, 42, new Color(0, 0, 0, 0.35f));
            list.Text("Esc: quit", "DejaVuSans", 20, 16, y, new Color(1, 1, 1, 0.8f));
        }
    }
}
