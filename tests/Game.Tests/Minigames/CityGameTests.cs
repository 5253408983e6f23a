/*
 * Tests the city shooting game partly as a whole scene and partly with single objects placed in an
 * empty world. EnterCity and Play drive the real scene through its start button, while Fire makes
 * a bullet at a chosen point, so a hit can be tested without gun or camera. StepUntilGone then
 * runs frames until the bullet is destroyed, and the tests read the explosion, the stars or the
 * shaking that the hit left behind. Round state lives in the static CityG, so the constructor
 * resets it, and tests without the scene call CityG.startRound where stars are counted.
 */
using System.Numerics;
using Platform;

namespace Game.Tests.Minigames;

/// <summary>The city shooting game headless: the gun in and out of play, bullets and what they hit, the camera's circle and the end by time.</summary>
public sealed class CityGameTests : IDisposable
{
    private readonly HeadlessHost host;
    private readonly string root = Path.Combine(Path.GetTempPath(), "rr-city-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// The fixed seed makes the random draws repeat from run to run. Clearing the log lets the
    /// tests for "Treffer" and the triangle index find only their own lines.
    /// </summary>
    public CityGameTests()
    {
        host = new HeadlessHost(1280, 800) { FrameTime = 1f / 60f };
        GameState.Reset();
        LaunchOptions.Current = new LaunchOptions();
        Paths.SetRoot(root);
        Log.Capture = true;
        Log.ClearCaptured();
        Rng.Seed(3);
        Registry.Discover(typeof(GameInfo).Assembly);
        GameText.language = GameText.ENGLISH;
    }

    /// <summary>
    /// Restores the default root and removes the folder. A folder that does not exist raises an
    /// IOException as well, so it does no harm.
    /// </summary>
    public void Dispose()
    {
        Paths.SetRoot(null);
        try { Directory.Delete(root, true); } catch (IOException) { }
    }

    /// <summary>
    /// Destroyed bullets are filtered out, so the count covers only those still in flight.
    /// </summary>
    private static List<BulletController> Bullets => SceneObject.FindComponents<BulletController>().Where(b => !b.Object.IsDestroyed).ToList();

    private void EnterCity()
    {
        host.LoadScene(CityScene.NAME);
        host.Step(2);
    }

    /// <summary>
    /// Starts the round through the button's own handler. Before it the game stays in MODUS_START,
    /// where presses fire nothing and the time stands still.
    /// </summary>
    private static void Play() => SceneObject.FindComponent<CityGUIController>()!.startButtonPressed();

    /// <summary>A bullet made at a point and pushed as the gun pushes it, towards a target.</summary>
    private static SceneObject Fire(Vector3 from, Vector3 towards, float push = CityAIController.BULLET_PUSH)
    {
        // The two points must differ, because normalizing a zero vector gives NaN.
        var dir = Vector3.Normalize(towards - from);
        var bullet = Templates.Create(CityLooks.BULLET, from, MathX.LookRotation(dir, Vector3.UnitZ));
        // Acceleration mode leaves the mass out, so the speed depends on the push alone.
        bullet.GetComponent<Rigidbody>()!.AddForce(dir * push, ForceMode.Acceleration);
        return bullet;
    }

    private void StepUntilGone(SceneObject bullet, float seconds = 3f)
    {
        // Counts frames of 1/60 second, so 3 seconds are 180 steps. A bullet that hits nothing is
        // also removed in the end, so callers go on to check what the hit caused.
        for (int i = 0; i < seconds * 60 && !bullet.IsDestroyed; i++) host.Step();
        Assert.True(bullet.IsDestroyed, "the bullet hit nothing");
    }

    [Fact]
    public void A_press_fires_one_bullet_along_the_pointer_ray_only_in_play()
    {
        EnterCity();
        var press = new Vector2(420, 330);
        // A press before the round starts must leave no bullet.
        host.Click(press);
        Assert.Empty(Bullets);

        Play();
        host.Step();
        host.Click(press);
        // Its push comes with the next physics step.
        host.Step(2);
        var bullet = Assert.Single(Bullets);
        var ray = SceneObject.FindComponent<CityAIController>()!.lastRay;
        // Its own y axis lies along the ray, and it flies along it at 60 units a second, straight.
        Assert.True(Vector3.Dot(bullet.Transform.Up, ray.Direction) > 0.9999f);
        var v = bullet.Object.GetComponent<Rigidbody>()!.Velocity;
        Assert.Equal(60f, v.Length(), 1);
        Assert.True(Vector3.Dot(Vector3.Normalize(v), ray.Direction) > 0.9999f);
        // The cross product with a unit direction gives the distance of the bullet from the ray's
        // line.
        var offRay = Vector3.Cross(bullet.Transform.Position - ray.Origin, ray.Direction).Length();
        Assert.True(offRay < 0.01f, $"{offRay} off the ray");

        // Held down, it does not fire again; a second press fires a second bullet.
        host.Press();
        // Ten frames with the button down must give one bullet, so together with the first the
        // count is 2.
        host.Step(10);
        host.Release();
        host.Step();
        Assert.Equal(2, Bullets.Count);

        // Less than one frame of 1/60 = 0.0167 seconds, so the round runs out at once.
        CityG.zeit = 0.01f;
        host.Step(2);
        Assert.Equal(CityG.MODUS_TIME_OVER, CityG.modus);
        int before = Bullets.Count;
        host.Click(press);
        // Bullets in flight may vanish during the click, so the count may fall, but it must not
        // rise.
        Assert.True(Bullets.Count <= before);
    }

    [Fact]
    public void Two_hits_on_a_star_earn_two_stars_and_leave_it_in_place()
    {
        // Sets up the round without loading the scene, so that hits are counted from zero stars.
        CityG.startRound();
        var star = Templates.Create(CityLooks.STAR_TARGET, Vector3.Zero, Quaternion.Identity);
        host.Step();
        // The star was created at the origin and has moved itself to height 30 in its first frame,
        // so the shots aim at the position read now.
        var at = star.Transform.Position;
        Assert.Equal(30f, at.Z);
        for (int i = 0; i < 2; i++)
        {
            // Starts 15 units away, as 12 and 9 are the sides of a 3-4-5 triangle, at the star's
            // own height.
            var bullet = Fire(at + new Vector3(-12, -9, 0), at);
            StepUntilGone(bullet);
        }
        Assert.Equal(2, CityG.collectedStars);
        Assert.Equal(at, star.Transform.Position);
        Assert.Contains("Treffer 1", Log.Lines);
        Assert.Contains("Treffer 2", Log.Lines);
        // The explosions of a star stay where they were made.
        Assert.All(SceneObject.FindComponents<CityExplosionController>(), e => Assert.Null(e.Transform.Parent));
    }

    [Fact]
    public void A_ufo_drifts_to_its_goal_at_10_a_second_turned_towards_the_camera_and_takes_a_new_goal_every_10_seconds()
    {
        // The UFO turns towards the main camera, so a test without the scene has to supply one.
        var cam = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cam.AddComponent<Camera>();
        cam.Transform.Position = new Vector3(100, 200, 25);
        // Its look is measured in the city's cell lengths, there once a city was built.
        _ = new CityWorld();
        var ufo = Templates.Create(CityLooks.UFO, new Vector3(60, 60, 30), Quaternion.Identity).AddComponent<CityUfoController>();
        host.Step();
        var goal = ufo.destination;
        Assert.InRange(goal.X, 40f, 160f);
        Assert.Equal(30f, goal.Z);
        var from = ufo.Transform.Position;
        host.RunSeconds(0.5f);
        float moved = Vector3.Distance(from, ufo.Transform.Position);
        // At 10 units a second half a second gives 5 units, with 0.2 allowed either way. A UFO
        // that has already reached its goal has moved less, which is accepted too.
        Assert.True(moved > 4.8f && moved < 5.2f || ufo.Transform.Position == goal, $"moved {moved}");
        var d = Vector3.Normalize(new Vector3(100 - ufo.Transform.Position.X, 200 - ufo.Transform.Position.Y, 0));
        // The look goes 40 units out towards the camera and 30 down, which from a height of 30
        // meets the ground. As a unit vector that is 0.8 out and -0.6 down.
        var look = Vector3.Normalize(new Vector3(40 * d.X, 40 * d.Y, -30));
        Assert.True(Vector3.Dot(ufo.Transform.Forward, look) > 0.999f);
        Assert.True(Vector3.Dot(ufo.Transform.Up, Vector3.UnitX) >= 0);
        // A total of more than 10 seconds, so the change of goal falls inside it.
        host.RunSeconds(10f);
        Assert.NotEqual(goal, ufo.destination);
    }

    [Fact]
    public void An_explosion_on_a_ufo_moves_with_it_and_earns_nothing()
    {
        CityG.startRound();
        var ufo = Templates.Create(CityLooks.UFO, new Vector3(60, 60, 30), Quaternion.Identity);
        ufo.AddComponent<CityUfoController>();
        host.Step();
        // Fired from 8 units below. At 60 units a second the bullet needs about 0.13 seconds, in
        // which the UFO drifts only some 1.3 units and is still hit.
        StepUntilGone(Fire(ufo.Transform.Position + new Vector3(0, 0, -8), ufo.Transform.Position));
        var explosion = Assert.Single(SceneObject.FindComponents<CityExplosionController>());
        Assert.Same(ufo.Transform, explosion.Transform.Parent);
        var local = explosion.Transform.LocalPosition;
        var world = explosion.Transform.Position;
        // One second of drift is about 10 units. An unchanged local position with a changed world
        // position shows that the explosion rides on its parent.
        host.Step(60);
        Assert.Equal(local, explosion.Transform.LocalPosition);
        Assert.True(Vector3.Distance(world, explosion.Transform.Position) > 5f, "the UFO drifted on, and the explosion with it");
        Assert.Equal(0, CityG.collectedStars);
        Assert.InRange(explosion.rauch!.StartLifetime.Min, 4f, 6f);
        Assert.InRange(explosion.feuer!.StartSize.Min, 4f, 6f);
    }

    [Fact]
    public void A_hit_on_the_mothership_shakes_it_with_its_explosion_and_it_drifts_back()
    {
        var ship = Templates.Create(CityLooks.MOTHERSHIP, CityScene.MothershipPosition, Quaternion.Identity);
        var ctl = ship.GetComponent<CityMothershipController>()!;
        host.Step();
        StepUntilGone(Fire(CityScene.MothershipPosition + new Vector3(10, 5, -20), CityScene.MothershipPosition + new Vector3(10, 5, 0)));
        // The shake time counts down from its start at the hit, so a little less than half a
        // second may already be left.
        Assert.InRange(ctl.earthQuakeDuration, 0.4f, 0.5f);
        var explosion = Assert.Single(SceneObject.FindComponents<CityExplosionController>());
        Assert.Same(ship.Transform, explosion.Transform.Parent);
        // Six frames are 0.1 seconds, still inside the shake. Two seconds later the ship must be
        // back at exactly its old position.
        host.Step(6);
        Assert.NotEqual(CityScene.MothershipPosition, ship.Transform.Position);
        host.RunSeconds(2f);
        Assert.Equal(CityScene.MothershipPosition, ship.Transform.Position);
    }

    [Fact]
    public void A_hit_on_the_city_shakes_it_for_half_a_second_and_it_drifts_back()
    {
        var city = CityLooks.City();
        var gen = city.GetComponent<CityMeshGenerator>()!;
        host.Step();
        // Comes down steeply from 60 units up, aimed at the ground near (50, 50).
        var bullet = Fire(new Vector3(52, 48, 60), new Vector3(50, 50, 0));
        StepUntilGone(bullet);
        Assert.InRange(gen.earthQuakeDuration, 0.4f, 0.5f);
        var explosion = Assert.Single(SceneObject.FindComponents<CityExplosionController>());
        Assert.Same(city.Transform, explosion.Transform.Parent);
        // Ten frames, about 0.17 seconds, fall within the shake, so the city must be off the
        // origin here and exactly on it after two more seconds.
        host.Step(10);
        Assert.NotEqual(Vector3.Zero, city.Transform.Position);
        host.RunSeconds(2f);
        Assert.Equal(Vector3.Zero, city.Transform.Position);
    }

    [Fact]
    public void A_bullet_through_a_thin_wall_of_the_city_stops_at_it()
    {
        var city = CityLooks.City();
        var gen = city.GetComponent<CityMeshGenerator>()!;
        host.Step();
        // Level with the ground floors, along a row of towers: the first wall on the way is hit.
        var bullet = Fire(new Vector3(-20, 12.5f, 1f), new Vector3(220, 12.5f, 1f), push: 3000 * 8);
        StepUntilGone(bullet);
        var explosion = Assert.Single(SceneObject.FindComponents<CityExplosionController>());
        // The row is entered from x = -20, so an explosion near x = 0 means the first wall stopped
        // it and not one further along.
        Assert.InRange(explosion.Transform.Position.X, -1f, 6f);
        Assert.True(gen.earthQuakeDuration > 0);
    }

    [Fact]
    public void A_press_on_the_city_logs_the_pressed_triangle()
    {
        var cam = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cam.AddComponent<Camera>();
        cam.Transform.Position = new Vector3(100, 100, 80);
        // The camera looks straight down, along Z, so Y is given as the up direction; Z would be
        // parallel to the view.
        cam.Transform.Rotation = MathX.LookRotation(-Vector3.UnitZ, Vector3.UnitY);
        var city = CityLooks.City();
        host.Step();
        host.Click(new Vector2(640, 400));
        // Casts the same ray as the click, through the middle of the 1280 × 800 window, to learn
        // which triangle the log has to name.
        Assert.True(Physics.Raycast(cam.GetComponent<Camera>()!.ScreenPointToRay(new Vector2(640, 400)), out var hit));
        Assert.Same(city, hit.Object);
        Assert.Contains("hit.triangleIndex = " + hit.TriangleIndex, Log.Lines);
        Assert.InRange(hit.TriangleIndex, 0, 16001);
    }

    [Theory]
    [InlineData(3000f, 3.0f, 3.6f)]
    [InlineData(300f, 5.9f, 6.1f)]
    public void A_bullet_that_hits_nothing_is_removed_when_it_leaves_the_city_or_after_six_seconds(float push, float stillThere, float gone)
    {
        // The fast bullet goes by leaving the city between 3.0 and 3.6 seconds. With a tenth of
        // the push it flies a tenth as fast, is still over the city after six seconds and is
        // removed by age.
        var bullet = Fire(new Vector3(100, 100, 50), new Vector3(300, 100, 50), push);
        host.RunSeconds(stillThere);
        Assert.False(bullet.IsDestroyed);
        host.RunSeconds(gone - stillThere);
        Assert.True(bullet.IsDestroyed);
    }

    [Fact]
    public void The_camera_circles_the_centre_from_100_200_25_to_200_100_25_in_a_quarter_turn()
    {
        EnterCity();
        var cam = SceneObject.FindComponent<CityCameraController>()!.Transform;
        // Two frames in: 1/300 of a radian round.
        Assert.True(Vector3.Distance(new Vector3(100, 200, 25), cam.Position) < 0.5f, cam.Position.ToString());
        // At 0.1 radian a second a quarter turn takes about 15.7 seconds. The two frames that
        // EnterCity ran are taken off.
        host.RunSeconds(15.7f - 2f / 60f);
        Assert.True(Vector3.Distance(new Vector3(200, 100, 25), cam.Position) < 0.1f, cam.Position.ToString());
        // It looks towards the centre.
        var f = cam.Forward;
        // From (200, 100) the centre (100, 100) lies along -X. The height is dropped, so a
        // downward tilt does not matter.
        Assert.True(Vector3.Dot(Vector3.Normalize(new Vector3(f.X, f.Y, 0)), -Vector3.UnitX) > 0.999f);
    }

    [Theory]
    [InlineData(1000, 1600)]
    [InlineData(800, 480)]
    public void The_start_and_result_panels_stay_inside_the_window_at_any_size(int width, int height)
    {
        (Platform.Screen.Width, Platform.Screen.Height) = (width, height);
        // The constructor opened the window at 1280 × 800, so the new size is set before the scene
        // is loaded.
        EnterCity();
        var gui = SceneObject.FindComponent<CityGUIController>()!;
        void Inside(Platform.UI.UiElement e)
        {
            var r = e.ScreenRect;
            Assert.True(r.X >= -0.5f && r.Y >= -0.5f && r.X + r.W <= width + 0.5f && r.Y + r.H <= height + 0.5f, $"{e.Object.Name} at {r.X},{r.Y} {r.W}×{r.H}");
        }
        Inside(gui.startMenuPanel!);
        Inside(gui.startMenuPanel!.Find<Platform.UI.Button>("startButton")!);
        Inside(gui.startMenuPanel!.Find<Platform.UI.Label>("helpText")!);
        // Sets the mode directly instead of playing a whole round. Two frames give the interface
        // time to bring up the result panel.
        CityG.modus = CityG.MODUS_TIME_OVER;
        host.Step(2);
        Inside(gui.gameOverMenuPanel!);
        Inside(gui.gameOverMenuPanel!.Find<Platform.UI.Button>("okButton")!);
    }

    [Theory]
    [InlineData(1f / 20f)]
    [InlineData(1f / 7f)]
    public void The_round_ends_only_by_time_whatever_the_frame_rate(float frameTime)
    {
        // Set before the scene loads, so the whole round runs at 20 or 7 frames a second.
        host.FrameTime = frameTime;
        EnterCity();
        Assert.Equal(CityG.MODUS_START, CityG.modus);
        host.RunSeconds(5f);
        // Five seconds on the start panel have used none of the 90.
        Assert.Equal(90f, CityG.zeit);
        Play();
        // The bounds are 89.5 and 90.5 seconds of play, which leaves room for frames as long as
        // 1/7 second around the end at 90.
        host.RunSeconds(89.5f);
        Assert.Equal(CityG.MODUS_GAMEPLAY, CityG.modus);
        host.RunSeconds(1f);
        Assert.Equal(CityG.MODUS_TIME_OVER, CityG.modus);
        // No life was lost, so it was the time that ended the round.
        Assert.Equal(3, CityG.leben);
        host.Step();
        Assert.Equal("TIME OVER", SceneObject.FindComponent<CityGUIController>()!.GOMTitleText!.Text);
        Assert.Equal(0, Log.ErrorCount);
    }
}
