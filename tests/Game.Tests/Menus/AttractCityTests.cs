/*
 * Runs the start screen's city camera in a headless host and checks where it goes, where it looks
 * and when it fires. The constructor resets the shared static state and seeds the random numbers,
 * and City then builds the camera in one show mode and steps it once. Tests advance simulated
 * time, not real time, so the frame time decides how many steps a second takes. The last test
 * loads the whole start scene and watches it switch between the earth and the city.
 */
using System.Numerics;
using Platform;

namespace Game.Tests.Menus;

/// <summary>The start screen's city camera: its goals and salvos, its four show modes, and the attract mode that cycles them.</summary>
public sealed class AttractCityTests : IDisposable
{
    /// <summary>
    /// A fresh folder for each test object keeps settings apart from the user's own and from those
    /// of other runs.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "rr-attract-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost host;

    public AttractCityTests()
    {
        // The root is moved before anything else is reset, so later file access goes to the
        // temporary folder.
        Paths.SetRoot(root);
        Settings.Reset();
        host = new HeadlessHost(1280, 800) { FrameTime = 1f / 60f };
        Audio.Reset();
        GameState.Reset();
        StartBildschirmG.ResetStatics();
        GameText.language = GameText.ENGLISH;
        Log.Capture = true;
        Log.ClearCaptured();
        Rng.Seed(9);
        Registry.Discover(typeof(GameInfo).Assembly);
    }

    /// <summary>
    /// The default root is restored before the folder goes. A failed delete is swallowed, because a
    /// leftover folder should not fail a test.
    /// </summary>
    public void Dispose()
    {
        Settings.Reset();
        Paths.SetRoot(null);
        try { Directory.Delete(root, true); } catch (IOException) { }
    }

    /// <summary>The city with its camera alone, shown and started.</summary>
    private SecondCamController City(int mode)
    {
        var cam = StartBildschirmCity.Build(null);
        // The mode is static and must be set before the camera is switched on, as the first step
        // already acts on it.
        SecondCamController.showModus = mode;
        cam.Object.SetActive(true);
        host.Step();
        return cam;
    }

    /// <summary>
    /// Returns a list made at the time of the call, so an earlier result can be compared with a
    /// later one.
    /// </summary>
    private static List<BulletController> Bullets => SceneObject.FindComponents<BulletController>().Where(b => !b.Object.IsDestroyed).ToList();

    [Fact]
    public void Every_new_goal_with_shooting_logs_it_and_drops_seven_bullets_from_over_the_centre()
    {
        var cam = City(SecondCamController.ROTATE_AROUND_CENTER);
        Assert.Single(Log.Lines, "Shooting");
        // Starting the camera has already fired one salvo; eight seconds let it fly out before the
        // next is counted.
        host.RunSeconds(8f);
        Log.ClearCaptured();
        var before = Bullets;
        cam.moveToRandomPos(true);
        Assert.Equal("Shooting", Log.Lines[0]);
        var salvo = Bullets.Except(before).ToList();
        Assert.Equal(7, salvo.Count);
        Assert.All(salvo, b => Assert.Equal(new Vector3(100, 100, 100), b.Transform.LocalPosition));
        Assert.All(salvo, b => Assert.Same(cam.Transform.Parent, b.Transform.Parent));
        // Each flies down towards the goal, within 10 of it.
        foreach (var b in salvo)
        {
            var towards = cam.posZiel - b.Transform.LocalPosition;
            var f = b.Transform.Forward;
            // For a forward vector of length 1, the length of the cross product is the distance
            // from the goal to the line of flight. The positive dot product beside it rules out a
            // bullet that flies directly away from the goal.
            float miss = Vector3.Cross(towards, f).Length();
            Assert.True(miss <= 10.01f && Vector3.Dot(towards, f) > 0, $"misses by {miss}");
        }
        Assert.InRange(cam.posZiel.X, 20f, 180f);
        Assert.Equal(30f, cam.posZiel.Z);
        // They land on the city and explode there, or are removed; none is left after a few seconds.
        host.RunSeconds(7f);
        Assert.Empty(Bullets);
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void A_goal_at_the_centre_looks_straight_down_with_no_undefined_rotation()
    {
        var cam = City(SecondCamController.SLERP_TO_DESTINATION);
        // The goal has the same x and y as the centre, so the direction between them has no
        // horizontal part to turn towards. This is the case where a computed rotation could become
        // NaN.
        cam.posZiel = new Vector3(100, 100, 30);
        cam.SetGoalRotation();
        var q = cam.quartZiel;
        Assert.True(float.IsFinite(q.X) && float.IsFinite(q.Y) && float.IsFinite(q.Z) && float.IsFinite(q.W));
        Assert.True(Vector3.Dot(Vector3.Transform(Vector3.UnitZ, q), -Vector3.UnitZ) > 0.9999f);
        // Elsewhere it looks towards the centre and down at about 37 degrees.
        cam.posZiel = new Vector3(20, 100, 30);
        cam.SetGoalRotation();
        var f = Vector3.Transform(Vector3.UnitZ, cam.quartZiel);
        // The vector (40, 0, -30) has length 50, so the expected direction is (0.8, 0, -0.6); an
        // arcsine of 0.6 is about 36.9 degrees.
        Assert.Equal(Vector3.Normalize(new Vector3(40, 0, -30)).X, f.X, 4);
        Assert.Equal(-0.6f, f.Z, 4);
    }

    [Fact]
    public void The_glide_fires_single_shots_only_from_5_to_7_seconds_and_rests_at_the_goal_after_10()
    {
        var cam = City(SecondCamController.SLERP_TO_DESTINATION);
        host.RunSeconds(8f);
        // Removes leftovers from the start, so the bullets counted below come from this glide
        // alone.
        foreach (var b in Bullets) SceneObject.DestroyNow(b.Object);
        cam.moveToRandomPos(false);
        var shotAt = new List<float>();
        int seen = 0;
        // 660 frames of 1/60 s make 11 s, one second more than the glide takes, so the rest at the
        // goal is reached too.
        for (int i = 0; i < 11 * 60; i++)
        {
            host.Step();
            // A bullet lives at most 6 s; new ones show as a rise in the count of single shots made.
            int made = SceneObject.FindComponents<BulletController>().Count(b => !b.Object.IsDestroyed && !seenBullets.Contains(b));
            foreach (var b in SceneObject.FindComponents<BulletController>()) seenBullets.Add(b);
            // The counter runs from 0 to 1 over ten seconds, so 0.5 stands for 5 s. It is read
            // after the step, which is why the upper bound below is 7.05.
            for (int k = 0; k < made; k++) shotAt.Add(cam.slerpCounter * 10f);
            seen += made;
        }
        Assert.NotEmpty(shotAt);
        Assert.All(shotAt, t => Assert.InRange(t, 5f, 7.05f));
        Assert.Equal(cam.posZiel, cam.Transform.LocalPosition);
        // The absolute value is needed because a quaternion and its negative describe the same
        // rotation.
        Assert.True(MathF.Abs(Quaternion.Dot(cam.quartZiel, cam.Transform.LocalRotation)) > 0.9999f);
        Assert.True(cam.smallShipCam!.ActiveSelf);
        Assert.False(cam.smallShipFree!.ActiveSelf);
        Assert.Equal(shotAt.Count, seen);
    }

    /// <summary>
    /// Bullets already counted by the glide test. The test framework makes a new object for each
    /// test, so it starts empty.
    /// </summary>
    private readonly HashSet<BulletController> seenBullets = new();

    [Fact]
    public void The_swing_past_the_towers_keeps_x_equal_to_y_and_shows_the_free_ship()
    {
        var cam = City(SecondCamController.ROTATE_AROUND_SKYSCRAPER);
        float lo = float.MaxValue, hi = float.MinValue;
        // 640 rounds of three frames at 1/60 s cover 32 s of the swing.
        for (int i = 0; i < 32 * 20; i++)
        {
            host.Step(3);
            var p = cam.Transform.LocalPosition;
            Assert.Equal(p.X, p.Y);
            Assert.InRange(p.Z, 20f - 1e-3f, 30f + 1e-3f);
            lo = MathF.Min(lo, p.X); hi = MathF.Max(hi, p.X);
            Assert.False(cam.smallShipCam!.ActiveSelf);
            Assert.True(cam.smallShipFree!.ActiveSelf);
        }
        // Proves that the camera covers the whole diagonal; one standing still would pass the
        // checks in the loop.
        Assert.True(lo < 31f && hi > 169f, $"{lo}..{hi}");
    }

    [Fact]
    public void The_pass_along_the_edge_runs_y_from_0_to_200_and_starts_again_with_the_ships_hidden()
    {
        var cam = City(SecondCamController.FLY_THROUGH_CITY);
        Assert.False(cam.smallShipCam!.ActiveSelf);
        float last = 0;
        bool wrapped = false;
        // A coarse step makes the 600 frames last 60 s, long enough for the pass to start again.
        host.FrameTime = 0.1f;
        for (int i = 0; i < 600; i++)
        {
            host.Step();
            var p = cam.Transform.LocalPosition;
            Assert.Equal(new Vector2(10, 14), new Vector2(p.X, p.Z));
            // The camera may overshoot 200 by part of a frame's travel before it wraps, hence the
            // extra half.
            Assert.InRange(p.Y, 0f, 200.5f);
            if (p.Y < last) wrapped = true;
            last = p.Y;
        }
        Assert.True(wrapped);
    }

    [Fact]
    public void The_attract_mode_alternates_earth_and_city_and_shows_mode_3_then_0_1_2_3()
    {
        host.FrameTime = 1f / 20f;
        host.LoadScene(StartScene.NAME);
        var ai = SceneObject.FindComponent<StartBildschirmAI>()!;
        var second = ai.SecondCam!;
        var modes = new List<int>();
        var shownAt = new List<float>();
        bool wasShown = false;
        // The city first shows at about 14.5 s and then every 19 s, so the fifth show begins near
        // 90.5 s and the loop ends at 91.5 s.
        while (Clock.Time < 14.5f + 4 * 19f + 1f)
        {
            host.Step();
            // Records a show just on the frame where the city camera turns on, not on each frame
            // it stays on.
            if (second.ActiveSelf && !wasShown) { modes.Add(SecondCamController.showModus); shownAt.Add(Clock.Time); }
            // Exactly one of the two cameras may be active after any step.
            Assert.NotEqual(second.ActiveSelf, ai.MainCam!.ActiveSelf);
            wasShown = second.ActiveSelf;
        }
        Assert.Equal(new[] { 3, 0, 1, 2, 3 }, modes);
        Assert.InRange(shownAt[0], 14.4f, 14.7f);
        Assert.InRange(shownAt[1] - shownAt[0], 18.8f, 19.2f);
        Assert.Equal(0, Log.ErrorCount);
    }
}
