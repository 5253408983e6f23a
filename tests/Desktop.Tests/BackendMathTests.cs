using System.Numerics;
using Platform;
using Platform.Raylib;

namespace Desktop.Tests;

/// <summary>The backend's pure parts: the mirror into raylib's world, key codes, the box of a label's tab stops and the view volume test.</summary>
public class BackendMathTests
{
    [Fact]
    public void Font_sizes_are_exact_when_small_and_on_few_steps_when_large()
    {
        for (int px = 4; px <= 20; px++) Assert.Equal(px, Platform.Raylib.Fonts.Quantise(px));
        // A title pulsing between 60 and 66 pixels uses a handful of atlases, each within 6 % of the wanted size.
        var sizes = new HashSet<int>();
        for (float px = 60; px <= 66; px += 0.05f)
        {
            int q = Platform.Raylib.Fonts.Quantise(px);
            sizes.Add(q);
            Assert.InRange(q / px, 0.96f, 1.04f);
        }
        Assert.InRange(sizes.Count, 1, 3);
        Assert.Equal(320, Platform.Raylib.Fonts.Quantise(5000));
    }

    [Fact]
    public void The_mirror_agrees_for_points_rotations_and_matrices()
    {
        _ = new HeadlessHost();
        var parent = new SceneObject("Parent");
        parent.Transform.Position = new Vector3(1, 2, 3);
        parent.Transform.Rotation = MathX.Euler(20, 40, 10);
        parent.Transform.LocalScale = new Vector3(2, 1, 0.5f);
        var child = new SceneObject("Child", parent);
        child.Transform.LocalPosition = new Vector3(0.5f, -1, 2);
        child.Transform.LocalRotation = MathX.Euler(-30, 15, 70);

        var local = new Vector3(0.3f, 0.7f, -0.2f);
        var engineWorld = child.Transform.TransformPoint(local);
        // raylib's matrices take column vectors.
        var m = WorldMirror.ModelMatrix(child.Transform.WorldMatrix);
        var mirroredLocal = WorldMirror.Point(local);
        var viaRaylib = new Vector3(
            m.M11 * mirroredLocal.X + m.M12 * mirroredLocal.Y + m.M13 * mirroredLocal.Z + m.M14,
            m.M21 * mirroredLocal.X + m.M22 * mirroredLocal.Y + m.M23 * mirroredLocal.Z + m.M24,
            m.M31 * mirroredLocal.X + m.M32 * mirroredLocal.Y + m.M33 * mirroredLocal.Z + m.M34);
        AssertClose(WorldMirror.Point(engineWorld), viaRaylib);

        var q = child.Transform.Rotation;
        var d = new Vector3(0.2f, -0.5f, 0.8f);
        AssertClose(WorldMirror.Direction(Vector3.Transform(d, q)), Vector3.Transform(WorldMirror.Direction(d), WorldMirror.Rotation(q)));
    }

    // A 60° camera at the origin looking along +z through a 1280 × 800 view: at z = 10 it sees x within ±9.24, y within ±5.77.
    [Theory]
    [InlineData(0, 0, 10, 1, true)]
    [InlineData(9.5f, 0, 10, 1, true)]     // pokes in past the right side
    [InlineData(-10.2f, 0, 10, 1, false)]
    [InlineData(0, 6.2f, 10, 1, true)]
    [InlineData(0, -6.5f, 10, 1, false)]
    [InlineData(10.5f, 0, 10, 3, true)]    // its scale makes it reach in
    [InlineData(9.9f, 0, 10, -1, true)]    // mirrored
    [InlineData(0, 0, -1, 1, false)]       // behind the camera
    [InlineData(0, 0, 1000.3f, 1, true)]
    [InlineData(0, 0, 1001, 1, false)]     // beyond the far plane
    public void A_mesh_is_skipped_only_when_its_sphere_is_outside_the_view(float x, float y, float z, float scale, bool seen)
    {
        _ = new HeadlessHost();
        var cam = new SceneObject("Camera").AddComponent<Camera>();
        var view = new CameraView(cam, 0, 0, 1280, 800);
        var unitSphere = BoundingSphere.Around([new Vector3(-0.5f, 0, 0), new Vector3(0.5f, 0, 0)]);
        var world = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(x, y, z);
        Assert.Equal(seen, view.Sees(unitSphere.ToWorld(world, 0)));
    }

    [Fact]
    public void A_sheared_sphere_is_never_too_small()
    {
        // A turned child of a stretched parent: every corner of the box must stay inside its sphere.
        var box = new[] { -1f, 1f }.SelectMany(x => new[] { -1f, 1f }.SelectMany(y => new[] { -1f, 1f }.Select(z => new Vector3(x, y, z) * 0.5f))).ToArray();
        var world = Matrix4x4.CreateFromQuaternion(MathX.Euler(30, 45, 0)) * Matrix4x4.CreateScale(4, 0.5f, 1) * Matrix4x4.CreateTranslation(2, 3, 4);
        var sphere = BoundingSphere.Around(box).ToWorld(world, 0);
        foreach (var corner in box)
            Assert.True(Vector3.Distance(Vector3.Transform(corner, world), sphere.Center) <= sphere.Radius);
    }

    [Fact]
    public void A_clockwise_triangle_becomes_counter_clockwise_after_the_mirror()
    {
        // A triangle facing -z (towards a camera in front of it), wound as the engine's meshes are.
        var quad = Primitives.Quad;
        var v = quad.Vertices; var i = quad.Indices;
        var corners = WorldMirror.TriangleCorners;
        var a = WorldMirror.Point(v[i[corners[0]]]); var b = WorldMirror.Point(v[i[corners[1]]]); var c = WorldMirror.Point(v[i[corners[2]]]);
        // In raylib's world the camera sits at +z; counter-clockwise seen from there means the normal points at +z.
        Assert.True(Vector3.Cross(b - a, c - a).Z > 0);
    }

    [Theory]
    [InlineData(Raylib_cs.KeyboardKey.Left, 276)]
    [InlineData(Raylib_cs.KeyboardKey.Right, 275)]
    [InlineData(Raylib_cs.KeyboardKey.Down, 274)]
    [InlineData(Raylib_cs.KeyboardKey.Up, 273)]
    [InlineData(Raylib_cs.KeyboardKey.Escape, 27)]
    [InlineData(Raylib_cs.KeyboardKey.Enter, 13)]
    [InlineData(Raylib_cs.KeyboardKey.A, 97)]
    [InlineData(Raylib_cs.KeyboardKey.Nine, 57)]
    [InlineData(Raylib_cs.KeyboardKey.F12, 293)]
    public void Keys_keep_their_codes(Raylib_cs.KeyboardKey key, int code)
    {
        Assert.Contains(KeyMap.Pairs, p => p.From == key && (int)p.To == code);
    }

    [Fact]
    public void Percent_stops_of_a_label_get_a_box_in_which_their_columns_stand_clear()
    {
        Resources.AddAssembly(typeof(Game.GameInfo).Assembly);
        const string statement = "Strength:<pos=45%>1\nIncome:<pos=45%><color=green>12$</color>\n<u>Expenses:<pos=42%><color=red>-<pos=45%>8$</color></u>\nBalance:<pos=45%><color=green>4$<color=white>";
        var runs = RichText.Parse(statement, 32, Color.White);
        float w = PercentStops.BoxWidth(runs);
        var layout = RichTextLayout.Layout(runs, new TextLayoutSettings(Width: w, Wrap: false));

        var values = layout.Glyphs.Where(g => g.Text is "1" or "12$" or "8$" or "4$").ToList();
        Assert.Equal(4, values.Count);
        Assert.All(values, v => Assert.Equal(0.45f * w, v.X, 0.01f));
        foreach (var name in new[] { "Strength:", "Income:", "Balance:" })
        {
            var p = layout.Glyphs.Single(g => g.Text == name);
            Assert.True(p.X + p.Width + PercentStops.GapEm * 32 <= 0.45f * w + 0.01f, $"{name} stands clear of its value");
        }
        var expenses = layout.Glyphs.Single(g => g.Text == "Expenses:");
        var minus = layout.Glyphs.Single(g => g.Text == "-");
        Assert.True(expenses.X + expenses.Width <= minus.X && minus.X + minus.Width <= 0.45f * w + 0.01f, "the minus fits between its stops");
        Assert.True(layout.Width <= w + 0.01f, "every line fits the box");

        Assert.Equal(0, PercentStops.BoxWidth(RichText.Parse("<b>Bank</b>\tearns <sprite=6> <pos=20>money", 32, Color.White)));
    }

    private static void AssertClose(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }

    [Theory]
    [InlineData(200f, 396)]
    [InlineData(25f, 396)]
    [InlineData(17f, 168)]
    [InlineData(15f, 80)]
    [InlineData(6f, 80)]
    [InlineData(4f, 36)]
    [InlineData(0.5f, 36)]
    public void A_small_sphere_on_the_screen_is_drawn_with_its_coarse_stand_in(float pixels, int triangles)
    {
        var mesh = Platform.Raylib.MeshPass.Detail(Primitives.Sphere, pixels);
        Assert.Equal(triangles, mesh.Indices.Length / 3);
        // Shapes without a stand-in stay as they are however small.
        Assert.Same(Primitives.Box, Platform.Raylib.MeshPass.Detail(Primitives.Box, 0.1f));
    }

    [Theory]
    // A long thin pole across the view, 10 units ahead: some 550 pixels long, 4 wide.
    [InlineData(0.04f, 4f, false, 10f, 6)]
    // The same pole close up: its round section is wide again.
    [InlineData(0.04f, 4f, false, 0.5f, 24)]
    // A flat disc facing the view, 14 and 21 pixels across (twelve sides below 17).
    [InlineData(0.2f, 0.02f, true, 10f, 12)]
    [InlineData(0.3f, 0.02f, true, 10f, 24)]
    public void A_cylinder_takes_its_coarser_forms_by_the_width_of_its_round_section(float diameter, float length, bool facing, float distance, int sides)
    {
        _ = new HeadlessHost();
        var cam = new SceneObject("Camera").AddComponent<Camera>();
        cam.FieldOfView = 60;
        var view = new CameraView(cam, 0, 0, 1280, 800);
        var world = Matrix4x4.CreateScale(diameter, length, diameter) * Matrix4x4.CreateRotationX(facing ? MathF.PI / 2 : 0)
            * Matrix4x4.CreateTranslation(0, 0, distance);
        var mesh = Primitives.Cylinder;
        var sphere = BoundingSphere.Around(mesh.Vertices).ToWorld(world, 0);
        float across = Platform.Raylib.MeshPass.PixelsAcross(view, mesh, sphere, world);
        Assert.True(across <= view.PixelsAcross(sphere), "never more than the whole mesh");
        // Cylinders have two triangles a side and one for each side of each cap.
        Assert.Equal(sides * 4, Platform.Raylib.MeshPass.Detail(mesh, across).Indices.Length / 3);
    }

    [Fact]
    public void A_sphere_is_as_many_pixels_across_as_its_view_makes_it()
    {
        _ = new HeadlessHost();
        var o = new SceneObject("Camera");
        var cam = o.AddComponent<Camera>();
        cam.FieldOfView = 60;
        var view = new CameraView(cam, 0, 0, 1280, 800);
        // Radius 0.5 whose nearest point is 10 ahead: 1 unit across where the view is 2·10·tan 30° high.
        float across = view.PixelsAcross(new BoundingSphere(new Vector3(3, 1, 10.5f), 0.5f));
        Assert.Equal(800 / (20 * MathF.Tan(MathF.PI / 6)), across, 2);
        Assert.Equal(float.PositiveInfinity, view.PixelsAcross(new BoundingSphere(new Vector3(0, 0, 0.2f), 0.5f)));
        cam.Orthographic = true;
        cam.OrthographicSize = 4;
        Assert.Equal(100f, new CameraView(cam, 0, 0, 284, 800).PixelsAcross(new BoundingSphere(new Vector3(0, 0, 30), 0.5f)), 3);
    }
}
