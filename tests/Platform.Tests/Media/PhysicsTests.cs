/*
 * Checks the physics through falling, moved and pushed bodies, triggers and rays. NewHost sets a
 * step of 0.02 s and gravity along +z, so down means growing z. Board, Ball and Grid build the
 * scenes, and ContactLog records the contacts of the object it is attached to. Tests step the host
 * and compare positions and recorded events, with tolerances where a body comes to rest.
 */
using System.Numerics;

namespace Platform.Tests.Media;

public class PhysicsTests
{
    /// <summary>
    /// Writes contacts as text in the order they arrive, so a test can compare the whole history
    /// and notice a repeated or missing event.
    /// </summary>
    private sealed class ContactLog : Behaviour
    {
        public readonly List<string> Events = new();
        /// <summary>
        /// Null records contacts with any object; otherwise the other object must carry this tag.
        /// </summary>
        public string? OnlyTag;
        public override void OnCollisionEnter(Collision c) { if (OnlyTag == null || c.CompareTag(OnlyTag)) Events.Add("enter " + c.Object.Name); }
        public override void OnCollisionExit(Collision c) { if (OnlyTag == null || c.CompareTag(OnlyTag)) Events.Add("exit " + c.Object.Name); }
        public override void OnTriggerEnter(Collider other) { if (OnlyTag == null || other.CompareTag(OnlyTag)) Events.Add("trigger enter " + other.Object.Name); }
        public override void OnTriggerExit(Collider other) { if (OnlyTag == null || other.CompareTag(OnlyTag)) Events.Add("trigger exit " + other.Object.Name); }
    }

    /// <summary>
    /// Gravity is static and is set again here, so a test that wants none must clear it after this
    /// call.
    /// </summary>
    private static HeadlessHost NewHost()
    {
        var host = new HeadlessHost { FrameTime = 0.02f };
        Physics.Gravity = new Vector3(0, 0, 9.81f);
        Log.ClearCaptured();
        return host;
    }

    // The board: a slab whose top face is the plane z = 0 (smaller z is nearer the camera).
    private static SceneObject Board(string tag = "Board")
    {
        var board = new SceneObject("board") { Tag = tag };
        // The slab is 1 deep and centred at 0.5, so it spans z = 0 to 1.
        board.Transform.Position = new Vector3(0, 0, 0.5f);
        board.AddComponent(new BoxCollider { Size = new Vector3(20, 20, 1) });
        return board;
    }

    /// <summary>
    /// The position is the centre of the ball, so one at rest on a surface at z = 0 has z =
    /// -radius.
    /// </summary>
    private static (SceneObject obj, Rigidbody rb, ContactLog log) Ball(Vector3 at, float radius = 0.5f)
    {
        var ball = new SceneObject("ball");
        ball.Transform.Position = at;
        ball.AddComponent(new SphereCollider { Radius = radius });
        var rb = ball.AddComponent<Rigidbody>();
        var log = ball.AddComponent<ContactLog>();
        return (ball, rb, log);
    }

    [Fact]
    public void A_dropped_body_lands_on_the_board_after_about_a_second_and_enters_once()
    {
        var host = NewHost();
        Board();
        // The centre starts at -5.5, which leaves the lowest point of the ball exactly 5 units
        // above the board.
        var (ball, _, log) = Ball(new Vector3(0, 0, -5 - 0.5f));
        float? landed = null;
        // 150 steps are 3 s. The ball lies on the board for about two of them, time in which a
        // flickering contact would add events to the log.
        for (int i = 0; i < 150; i++)
        {
            host.Step();
            if (landed == null && log.Events.Count > 0) landed = Clock.Time;
        }
        // Free fall over 5 units under 9.81 takes 1.01 s.
        Assert.NotNull(landed);
        Assert.InRange(landed!.Value, 0.9f, 1.1f);
        Assert.Equal(new[] { "enter board" }, log.Events);
        Assert.InRange(ball.Transform.Position.Z, -0.55f, -0.4f);
    }

    [Fact]
    public void A_body_falls_onto_a_mesh_and_through_when_that_collider_is_switched_off()
    {
        var host = NewHost();
        var ground = new SceneObject("ground");
        var mesh = Grid(8, 8, 0f);
        var mc = ground.AddComponent(new MeshCollider { SharedMesh = mesh });
        var (ball, _, log) = Ball(new Vector3(0.3f, 0.2f, -2f));
        // The drop of 1.5 units takes about 0.55 s; the rest of the 2 s lets the ball settle.
        host.Step(100);
        Assert.InRange(ball.Transform.Position.Z, -0.6f, -0.4f);
        Assert.Equal(new[] { "enter ground" }, log.Events);

        // Switching off must both remove the support and report the exit, although the ball has
        // not moved away.
        mc.Enabled = false;
        // One second of free fall covers about 4.9 units, well past the limit checked below.
        host.Step(50);
        Assert.True(ball.Transform.Position.Z > 1f);
        Assert.Equal(new[] { "enter ground", "exit ground" }, log.Events);
    }

    [Fact]
    public void A_rebuilt_mesh_is_taken_again()
    {
        var host = NewHost();
        var ground = new SceneObject("ground");
        var mesh = Grid(8, 8, 0f);
        ground.AddComponent(new MeshCollider { SharedMesh = mesh });
        var (ball, _, _) = Ball(new Vector3(0.3f, 0.2f, -2f));
        host.Step(100);
        Assert.InRange(ball.Transform.Position.Z, -0.6f, -0.4f);

        // The terrain sinks by 2 and is given to the collider again: the ball follows it down.
        var collider = ground.GetComponent<MeshCollider>()!;
        // The mesh object stays the same and only its vertices change, so the assignment that
        // follows must count as a change even though the reference is equal.
        mesh.Vertices = Grid(8, 8, 2f).Vertices;
        collider.SharedMesh = mesh;
        host.Step(100);
        // The surface is now at z = 2, so a ball of radius 0.5 rests at 1.5.
        Assert.InRange(ball.Transform.Position.Z, 1.4f, 1.6f);

        // A ray straight down (along +z) hits the triangle under the ball.
        Assert.True(Physics.Raycast(new Ray(new Vector3(0.3f, 0.2f, -10), Vector3.UnitZ), out var hit));
        Assert.Same(ball, hit.Object);
        // This ray passes more than 2 units beside the ball and so reaches the ground.
        Assert.True(Physics.Raycast(new Ray(new Vector3(2.3f, 1.2f, -10), Vector3.UnitZ), out hit));
        Assert.Same(ground, hit.Object);
        Assert.Equal(2f, hit.Point.Z, 3);
        // Three indices make a triangle: the 8 by 8 grid has 128, numbered 0 to 127. InRange
        // includes its upper end, hence the -1.
        Assert.InRange(hit.TriangleIndex, 0, mesh.Indices.Length / 3 - 1);
    }

    [Fact]
    public void Triggers_report_enter_and_exit_of_a_body_moved_by_code_filtered_by_tag()
    {
        var host = NewHost();
        Physics.Gravity = Vector3.Zero;
        var zone = new SceneObject("zone");
        zone.AddComponent(new BoxCollider { Size = new Vector3(2, 2, 2), IsTrigger = true });
        var zoneLog = zone.AddComponent<ContactLog>();
        // Both spheres cross the zone, but only the tagged one may appear in the log.
        zoneLog.OnlyTag = "Plane";

        var plane = new SceneObject("plane") { Tag = "Plane" };
        plane.AddComponent(new SphereCollider { Radius = 0.25f });
        // Kinematic bodies are placed by code, so the contacts must come from the positions set
        // before each step.
        plane.AddComponent(new Rigidbody { IsKinematic = true });
        var other = new SceneObject("other") { Tag = "Untagged" };
        other.AddComponent(new SphereCollider { Radius = 0.25f });
        other.AddComponent(new Rigidbody { IsKinematic = true });

        for (int i = 0; i <= 40; i++)
        {
            // Runs from x = -4 to 4 in steps of 0.2. The zone reaches from -1 to 1, so a sphere of
            // radius 0.25 touches it between -1.25 and 1.25 and ends well outside.
            plane.Transform.Position = new Vector3(-4 + i * 0.2f, 0, 0);
            other.Transform.Position = new Vector3(-4 + i * 0.2f, 0.5f, 0);
            host.Step();
        }
        Assert.Equal(new[] { "trigger enter plane", "trigger exit plane" }, zoneLog.Events);
    }

    [Fact]
    public void An_explosion_pushes_nearby_bodies_away_from_its_centre_and_leaves_far_ones()
    {
        var host = NewHost();
        Physics.Gravity = Vector3.Zero;
        var centre = new Vector3(1, 1, 0);
        // The distances from the centre are 2, 1.5 and 1.73, so the second ball is nearest and
        // must be the fastest.
        var offsets = new[] { new Vector3(2, 0, 0), new Vector3(0, -1.5f, 0), new Vector3(-1, 1, 1) };
        var near = offsets.Select(o => Ball(centre + o, 0.25f).rb).ToList();
        // At 20 units this ball is outside the explosion's radius of 10, and its velocity must
        // stay exactly zero.
        var far = Ball(centre + new Vector3(20, 0, 0), 0.25f).rb;
        foreach (var rb in near.Append(far)) rb.AddExplosionForce(400, centre, 10);
        host.Step(5);

        for (int i = 0; i < near.Count; i++)
        {
            var v = near[i].Velocity;
            Assert.True(v.Length() > 1f);
            // The dot product of two unit vectors is the cosine of the angle between them; 0.99
            // allows about 8 degrees off the straight line outwards.
            Assert.True(Vector3.Dot(Vector3.Normalize(v), Vector3.Normalize(offsets[i])) > 0.99f);
        }
        Assert.Equal(Vector3.Zero, far.Velocity);
        // The push falls off with distance.
        Assert.True(near[1].Velocity.Length() > near[0].Velocity.Length());
    }

    /// <summary>
    /// With mass 8 the impulse of 2 gives a speed of 2 / 8 = 0.25, while the velocity change still
    /// gives 2. With mass 1 the two modes agree, which is why a second row is needed.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(8f)]
    public void A_velocity_change_ignores_the_mass_and_an_impulse_does_not(float mass)
    {
        var host = NewHost();
        Physics.Gravity = Vector3.Zero;
        var a = Ball(new Vector3(0, 0, 0)).rb;
        var b = Ball(new Vector3(5, 0, 0)).rb;
        // The mass is set before the forces, because the impulse is divided by it.
        a.Mass = b.Mass = mass;
        a.AddForce(new Vector3(2, 0, 0), ForceMode.VelocityChange);
        b.AddForce(new Vector3(2, 0, 0), ForceMode.Impulse);
        host.Step();
        Assert.Equal(2f, a.Velocity.X, 3);
        Assert.Equal(2f / mass, b.Velocity.X, 3);
    }

    [Fact]
    public void A_ray_from_the_camera_through_the_middle_of_the_screen_hits_the_box_in_front()
    {
        var host = NewHost();
        var cam = new SceneObject("camera") { Tag = "MainCamera" };
        cam.AddComponent<Camera>();
        cam.Transform.Position = new Vector3(0, 0, -15);
        var box = new SceneObject("box");
        box.Transform.Position = new Vector3(0, 0, -3);
        box.AddComponent<BoxCollider>();
        var behind = new SceneObject("behind");
        // Wider than the box and also on the ray, with its front face at z = -0.5, so a cast that
        // did not choose the nearest hit could return it.
        behind.AddComponent(new BoxCollider { Size = new Vector3(5, 5, 1) });

        host.PointerTo(Screen.Width / 2f, Screen.Height / 2f);
        Assert.True(Physics.RaycastFromPointer(out var hit));
        Assert.Same(box, hit.Object);
        // The box is 1 deep around z = -3, so its near face is at -3.5.
        Assert.Equal(-3.5f, hit.Point.Z, 3);
    }

    [Fact]
    public void The_same_drop_gives_the_same_bodies_every_time()
    {
        // Builds the whole world anew, so the two runs share nothing but static state.
        Vector3[] Run()
        {
            var host = NewHost();
            Board();
            // Neighbours are 0.3 apart in x and 0.1 in y, less than the diameter of 0.6, so the
            // balls land on one another. Such contacts are where a varying order of solving would
            // show.
            var balls = Enumerable.Range(0, 6).Select(i => Ball(new Vector3(i * 0.3f - 0.8f, i * 0.1f, -2 - i * 0.7f), 0.3f).obj).ToList();
            host.Step(120);
            return balls.Select(b => b.Transform.Position).ToArray();
        }
        // Positions are compared exactly, without tolerance, so the smallest difference between
        // the runs fails the test.
        Assert.Equal(Run(), Run());
    }

    /// <summary>A bullet of 0.1 at 400 units a second moves 8 units a step: swept, it stops at a thin wall or quad and reports it.</summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_swept_fast_body_stops_at_a_thin_wall_instead_of_passing(bool swept, bool box)
    {
        var host = NewHost();
        Physics.Gravity = Vector3.Zero;
        var wall = new SceneObject("wall");
        if (box)
        {
            wall.Transform.Position = new Vector3(5, 0, 0);
            // The wall is 0.05 thick. From x = 0.3 the first step ends near 8.3, so start and end
            // both lie clear of it.
            wall.AddComponent(new BoxCollider { Size = new Vector3(0.05f, 4, 4) });
        }
        else
        {
            // A quad standing across the path, as a wall of a mesh collider.
            wall.Transform.Position = new Vector3(5, 0, 0);
            // The grid is built flat in x and y; a quarter turn about y stands it across the x
            // axis.
            wall.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
            wall.AddComponent(new MeshCollider { SharedMesh = Grid(4, 4, 0) });
        }
        var (ball, rb, log) = Ball(new Vector3(0.3f, 0.2f, 0.1f), 0.1f);
        rb.ContinuousCollision = swept;
        rb.UseGravity = false;
        // A velocity change gives 400 units a second whatever the ball's mass.
        rb.AddForce(new Vector3(400, 0, 0), ForceMode.VelocityChange);
        // Without sweeping, ten steps carry the ball about 80 units, far beyond the limit of 20.
        host.Step(10);
        if (swept)
        {
            // Only the first event is fixed, since a ball that bounces off may also report an
            // exit. FirstOrDefault gives null for an empty log, so the assertion fails with a
            // readable message.
            Assert.Equal("enter wall", log.Events.FirstOrDefault());
            Assert.True(ball.Transform.Position.X < 5f, $"at {ball.Transform.Position.X}");
        }
        else Assert.True(ball.Transform.Position.X > 20f && log.Events.Count == 0, $"at {ball.Transform.Position.X}, {string.Join(",", log.Events)}");
    }

    [Fact]
    public void A_mesh_carried_by_code_keeps_its_contacts_where_it_now_stands()
    {
        var host = NewHost();
        var ground = new SceneObject("ground");
        ground.AddComponent(new MeshCollider { SharedMesh = Grid(8, 8, 0f) });
        var (ball, _, _) = Ball(new Vector3(0.3f, 0.2f, -2f));
        host.Step(100);
        Assert.InRange(ball.Transform.Position.Z, -0.6f, -0.4f);
        // Lifted towards the ball in small steps, as a shaken city drifts back: the ball rides on it.
        for (int i = 0; i < 50; i++)
        {
            // Fifty such steps move the ground by 0.5 in x and -1 in z. Its surface ends at z =
            // -1, so the ball must come to rest near -1.5.
            ground.Transform.Position += new Vector3(0.01f, 0, -0.02f);
            host.Step();
        }
        // One more second without movement lets the ball settle before it is measured.
        host.Step(50);
        Assert.InRange(ball.Transform.Position.Z, -1.65f, -1.35f);
    }

    // The physics leaves a collider on no body alone while it rests: each way of changing one must still be seen.
    [Theory]
    [InlineData("unchanged", true)]
    [InlineData("moved", false)]
    [InlineData("parent moved", false)]
    [InlineData("re-parented", false)]
    [InlineData("resized", false)]
    [InlineData("made a trigger", false)]
    [InlineData("switched off and on", true)]
    public void A_resting_collider_changed_later_is_met_as_it_is_now(string change, bool stopsTheBall)
    {
        var host = NewHost();
        var holder = new SceneObject("holder");
        var board = Board();
        board.Transform.SetParent(holder.Transform);
        var elsewhere = new SceneObject("elsewhere");
        elsewhere.Transform.Position = new Vector3(100, 0, 0);
        // The ball hangs until the change is made, so that no new body makes the physics look at everything again.
        var (ball, rb, _) = Ball(new Vector3(2, 2, -2));
        // Gravity is switched off for this body alone, so it hangs at z = -2 while the board comes
        // to rest over the next 20 steps.
        rb.UseGravity = false;
        host.Step(20);

        var box = board.GetComponent<BoxCollider>()!;
        switch (change)
        {
            // The board reaches 10 units from its centre, so a shift of 100 takes it clear of the
            // ball's path.
            case "moved": board.Transform.Position += new Vector3(100, 0, 0); break;
            case "parent moved": holder.Transform.Position = new Vector3(0, 100, 0); break;
            // With keepWorld false the local position stays (0, 0, 0.5), so the board jumps to x =
            // 100 along with its new parent.
            case "re-parented": board.Transform.SetParent(elsewhere.Transform, keepWorld: false); break;
            // A face of 0.1 by 0.1 around the origin no longer lies under the ball at (2, 2).
            case "resized": box.Size = new Vector3(0.1f, 0.1f, 1); break;
            case "made a trigger": box.IsTrigger = true; break;
            // The step in between lets the physics see the collider as off, so that it has to be
            // taken back in afterwards.
            case "switched off and on": box.Enabled = false; host.Step(); box.Enabled = true; break;
        }
        // The changed board has a few steps to rest again before the ball is released.
        host.Step(5);
        rb.UseGravity = true;
        // Two seconds of free fall cover almost 20 units, so a ball that is not stopped ends far
        // beyond z = 1.
        host.Step(100);
        if (stopsTheBall) Assert.InRange(ball.Transform.Position.Z, -0.55f, -0.4f);
        else Assert.True(ball.Transform.Position.Z > 1f, $"{change}: the ball stopped at {ball.Transform.Position.Z}");
    }

    /// <summary>
    /// Builds a flat mesh of w by h unit cells centred on the origin at height z. Vertices run row
    /// by row, w + 1 to a row, so 8 by 8 cells have 81 vertices. Dividing by 2f keeps odd sizes
    /// centred too.
    /// </summary>
    private static Mesh Grid(int w, int h, float z)
    {
        var verts = new List<Vector3>();
        var idx = new List<int>();
        for (int y = 0; y <= h; y++)
            for (int x = 0; x <= w; x++)
                verts.Add(new Vector3(x - w / 2f, y - h / 2f, z));
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                // a is the cell's corner with the lowest x and y; a + 1 is its neighbour in x, and
                // a + w + 1 the one in y.
                int a = y * (w + 1) + x;
                // For the first cell with w = 8 the triangles are 0, 10, 1 and 0, 9, 10. This
                // order makes the cross product of their edges point to -z, the side from which
                // the balls fall; swapping two indices would turn a triangle over.
                idx.AddRange(new[] { a, a + w + 2, a + 1, a, a + w + 1, a + w + 2 });
            }
        var m = new Mesh { Vertices = verts.ToArray(), Indices = idx.ToArray() };
        // Needs the vertices and indices already in place, since the normals are worked out from
        // them.
        m.RecalculateNormals();
        return m;
    }
}
