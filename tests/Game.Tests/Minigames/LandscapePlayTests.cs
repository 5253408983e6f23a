/*
 * Plays the flight minigame frame by frame on a headless host and reads the outcome from the
 * static LandscapeG, the plane's controller and the scene's objects. Most tests begin with Fly,
 * which loads the scene, stops and flattens the ground, presses start and puts the plane in place;
 * Hill then raises ground where a crash is wanted. Some tests step the host and let the contacts
 * happen, others call groundContact or starContact directly to get one exact event. Times turn
 * into frames of 1/60 s, except in the last test, which plays a round over the game's own hills at
 * 1/30 s.
 */
using System.Numerics;
using Platform;

namespace Game.Tests.Minigames;

/// <summary>
/// Flight play in the whole scene, headless: the hill phases, the plane by mode, steering and roll, crashes
/// with and without protection, four crashes ending the round, stars, smoke, debris and the camera's shake.
/// The ground stands still (speed 0) and is shaped by hand where a test needs a hill.
/// </summary>
public class LandscapePlayTests
{
    private readonly HeadlessHost host;
    private LandscapeMeshGenerator ground = null!;
    private LandscapePlaneController plane = null!;

    public LandscapePlayTests()
    {
        // With 60 frames a second, Step(10) is a sixth of a second; the distances and counts below
        // rest on this.
        host = new HeadlessHost(1280, 800) { FrameTime = 1f / 60f };
        GameState.Reset();
        LaunchOptions.Current = new LaunchOptions();
        Log.Capture = true;
        Log.ClearCaptured();
        Rng.Seed(9);
        Registry.Discover(typeof(GameInfo).Assembly);
    }

    /// <summary>
    /// Looked up at each use, so it follows the scene that is loaded, and it needs one. The
    /// controller's reference also reaches the plane while it is inactive.
    /// </summary>
    private static SceneObject PlaneObject => SceneObject.FindComponent<LandscapeMainController>()!.Plane!;

    /// <summary>The scene, started, the plane brought to a place of the flight plane over flat ground that does not move.</summary>
    private void Fly(Vector3? at = null)
    {
        host.LoadScene(LandscapeScene.NAME);
        host.Step(2);
        ground = SceneObject.FindComponent<LandscapeMeshGenerator>()!;
        // Without scrolling, a height written at a grid index stays under the same place in the
        // world.
        LandscapeG.maxSpeed = LandscapeG.currentSpeed = 0;
        // Flattened before the start button is pressed, so that no generated hill is in the way
        // when the plane appears.
        Flatten(0);
        SceneObject.FindComponent<LandscapeGUIController>()!.startButtonPressed();
        host.Step();
        plane = PlaneObject.GetComponent<LandscapePlaneController>()!;
        // Set after the start, which puts the plane up near the camera. Grid points lie 5 apart,
        // so (100, 50) is over world[20, 10], and 14 is the flight height.
        PlaneObject.Transform.Position = at ?? new Vector3(100, 50, 14);
        host.Step();
    }

    private void Flatten(int level)
    {
        for (int x = 0; x < 40; x++)
            for (int y = 0; y < 40; y++) ground.world[x, y] = level;
        ground.UpdateLandscapeMesh();
    }

    /// <summary>
    /// Both bounds are included and must lie within 0 to 39. The rest of the ground keeps its
    /// heights, so hills can be laid over one another.
    /// </summary>
    private void Hill(int x0, int x1, int y0, int y1, int level)
    {
        for (int x = x0; x <= x1; x++)
            for (int y = y0; y <= y1; y++) ground.world[x, y] = level;
        // The mesh is refreshed from the array by this call; writing the heights alone is not
        // enough.
        ground.UpdateLandscapeMesh();
    }

    private int Debris => SceneObject.FindAllWithTag("Untagged").Count(o => o.Name == LandscapeMeshGenerator.EXPLOSION_TEMPLATE && !o.IsDestroyed);

    [Fact]
    public void The_hills_change_every_twenty_seconds_and_stay_at_the_exact_bounds()
    {
        host.LoadScene(LandscapeScene.NAME);
        host.Step();
        // The order matters, as the phase carries over from row to row. At exactly 70 it is 0 when
        // coming from 90 but 1 when coming from 69.99: a bound itself changes nothing.
        var steps = new (float zeit, int phase)[]
        {
            (90, 0), (70, 0), (69.99f, 1), (70, 1), (50, 1), (49.99f, 0), (50, 0), (30, 0), (29.99f, 1), (10, 1), (9.99f, 0), (0.5f, 0),
        };
        foreach (var (zeit, phase) in steps)
        {
            LandscapeG.zeit = zeit;
            host.Step();
            Assert.True(phase == LandscapeG.showModus, $"at {zeit} s the phase is {LandscapeG.showModus}");
        }
    }

    [Fact]
    public void The_plane_hides_on_the_start_panel_starts_at_the_camera_and_sinks_to_its_flight_plane()
    {
        host.LoadScene(LandscapeScene.NAME);
        host.Step(3);
        Assert.False(PlaneObject.ActiveSelf);
        SceneObject.FindComponent<LandscapeGUIController>()!.startButtonPressed();
        host.Step();
        Assert.True(PlaneObject.ActiveSelf);
        Assert.Equal(14f, LandscapeG.flightHeight);
        // The plane starts far above its flight height of 14 and has to sink.
        Assert.True(PlaneObject.Transform.Position.Z > 30);
        // Without any input it returns to the flight plane.
        host.RunSeconds(1.5f);
        // It may still be a little above after 1.5 seconds, but must not have sunk below 14.
        Assert.InRange(PlaneObject.Transform.Position.Z, 14f, 14.15f);

        LandscapeG.zeit = -0.01f;
        host.Step();
        Assert.Equal(LandscapeG.MODUS_TIME_OVER, LandscapeG.modus);
        Assert.False(PlaneObject.ActiveSelf);
    }

    [Fact]
    public void Holding_the_pointer_draws_the_plane_towards_it_and_releasing_stops_it_while_the_roll_follows()
    {
        Fly();
        var cam = Camera.Main!;
        var target = new Vector3(130, 60, 14);   // larger x: to the left of the screen
        // The pointer goes where the target appears on the screen, so the test needs no numbers of
        // the camera's own.
        var s = cam.WorldToScreenPoint(target);
        host.PointerTo(s.X, s.Y);
        host.Press();
        var before = PlaneObject.Transform.Position;
        host.Step(10);
        var after = PlaneObject.Transform.Position;
        // Ten frames at constant speed. The target is about 31.6 units away, so the plane must not
        // have arrived yet, or the distance would be shorter.
        Assert.Equal(plane.reaktionSpeed * 10 / 60f, Vector3.Distance(before, after), 1);
        Assert.True(Vector3.Distance(after, target) < Vector3.Distance(before, target));
        Assert.True(plane.drehungAkt > 0, "banks towards +x");
        host.Release();
        // One frame lets the release take effect before the resting place is noted.
        host.Step();
        var stopped = PlaneObject.Transform.Position;
        host.RunSeconds(0.5f);
        Assert.Equal(stopped, PlaneObject.Transform.Position);
        // Letting go stops the movement but not the roll: its goal stays at 20 degrees and the
        // current angle goes on closing in on it.
        Assert.Equal(20f, plane.zielDrehung);
        Assert.InRange(plane.drehungAkt, 18f, 20f);

        // Close to its target the plane is put on it, never swung past.
        host.PointerTo(s.X, s.Y);
        host.Press();
        host.RunSeconds(2f);
        Assert.Equal(target.X, PlaneObject.Transform.Position.X, 1);
        Assert.Equal(target.Y, PlaneObject.Transform.Position.Y, 1);
    }

    [Theory]
    [InlineData(3f, 3)]      // protected: no life
    [InlineData(-0.01f, 2)]  // protection over
    public void A_crash_digs_shakes_and_lifts_the_plane_and_costs_a_life_only_unprotected(float godMode, int lives)
    {
        Fly();
        // Level 4 is the lowest whole level that crashes a plane at height 14; the next test shows
        // that level 3 does not.
        Hill(18, 22, 8, 12, 4);
        LandscapeG.godMode = godMode;
        plane.groundContact();
        Assert.Equal(lives, LandscapeG.leben);
        // Protection is set to 2 whatever it was before: 3 falls to it and -0.01 rises to it.
        Assert.Equal(2f, LandscapeG.godMode);
        Assert.Equal(0.25f, LandscapeCameraController.shakeDuration);
        // The crash lifts the plane by 5, from 14 to 19, and lowers the ground point under it by
        // one level, from 4 to 3.
        Assert.Equal(19f, PlaneObject.Transform.Position.Z, 3);
        Assert.Equal(3, ground.world[20, 10]);
        Assert.Same(FlightSounds.Explosion, plane.audioSource!.Clip);
        host.Step();
        Assert.Equal(1, Debris);
    }

    [Fact]
    public void Ground_below_the_planes_level_is_no_crash()
    {
        Fly();
        Hill(18, 22, 8, 12, 3);
        LandscapeG.godMode = -1;
        plane.groundContact();
        Assert.Equal(3, LandscapeG.leben);
        // Nothing of a crash may happen: the ground is not dug, the flying sound stays and the
        // plane is not lifted.
        Assert.Equal(3, ground.world[20, 10]);
        Assert.Same(FlightSounds.FlyBy, plane.audioSource!.Clip);
        Assert.Equal(14f, PlaneObject.Transform.Position.Z, 3);
    }

    [Fact]
    public void The_round_survives_three_crashes_and_ends_as_lost_at_the_fourth()
    {
        Fly();
        for (int crash = 1; crash <= 4; crash++)
        {
            // Each crash digs the hill, lifts the plane and grants protection, so all three are
            // set back or the next contact would not count the same way.
            Hill(18, 22, 8, 12, 5);
            PlaneObject.Transform.Position = new Vector3(100, 50, 14);
            LandscapeG.godMode = -1;
            plane.groundContact();
            host.Step();
            // Lives go 2, 1, 0, -1. At 0 the round still goes on; it ends once they fall below
            // zero.
            Assert.Equal(3 - crash, LandscapeG.leben);
            Assert.Equal(crash < 4 ? LandscapeG.MODUS_GAMEPLAY : LandscapeG.MODUS_GAME_OVER, LandscapeG.modus);
        }
        Assert.False(PlaneObject.ActiveSelf);
        Assert.Equal("GAME OVER", SceneObject.FindComponent<LandscapeGUIController>()!.GOMTitleText!.Text);
    }

    [Fact]
    public void The_plane_flying_into_a_hill_crashes_and_resting_on_low_ground_meets_a_hill_raised_later()
    {
        Fly();
        LandscapeG.godMode = -1;
        // The plane's grid point is level 3, the column beside it level 5: that slope reaches into the plane,
        // but the ground at its point is below it, so it rests there without a crash.
        Hill(18, 22, 7, 12, 3);
        // Laid over the first hill, this raises the column at x = 105, one grid step beside the
        // plane.
        Hill(21, 21, 7, 12, 5);
        host.RunSeconds(0.2f);
        Assert.Equal(3, LandscapeG.leben);
        Assert.Equal(14f, PlaneObject.Transform.Position.Z, 3);

        // The rows ahead rise with the next refresh while the contact lasts: it is tested again, and now it is a crash.
        Hill(18, 22, 10, 12, 5);
        host.RunSeconds(0.1f);
        // One life is lost although the contact can last several frames, since the first crash
        // brings protection.
        Assert.Equal(2, LandscapeG.leben);
        // Above 14.5 and not exactly 19, because the plane is already sinking back in the frames
        // after the crash.
        Assert.True(PlaneObject.Transform.Position.Z > 14.5f);
        Assert.Equal(4, ground.world[20, 10]);
    }

    [Fact]
    public void Two_stars_within_a_pause_of_0_15_s_count_once_and_both_vanish()
    {
        Fly();
        // All three stars lie at least 30 units from the plane at x = 100, so they are collected
        // by the direct calls and not by a touch.
        var a = Templates.Create(LandscapeMeshGenerator.STAR_TEMPLATE, new Vector3(50, 50, 14), Quaternion.Identity);
        var b = Templates.Create(LandscapeMeshGenerator.STAR_TEMPLATE, new Vector3(60, 50, 14), Quaternion.Identity);
        var c = Templates.Create(LandscapeMeshGenerator.STAR_TEMPLATE, new Vector3(70, 50, 14), Quaternion.Identity);
        plane.starContact(a);
        // Five frames are about 0.083 s, inside the pause of 0.15 s, so the second star adds
        // nothing.
        host.Step(5);
        plane.starContact(b);
        Assert.Equal(1, LandscapeG.collectedStars);
        host.Step();
        Assert.True(a.IsDestroyed && b.IsDestroyed);
        // Brings the time since the first star to about 0.3 s, past the pause, so the third star
        // counts again.
        host.RunSeconds(0.2f);
        plane.starContact(c);
        Assert.Equal(2, LandscapeG.collectedStars);
        Assert.Same(FlightSounds.CollectStar, plane.audioSource!.Clip);
    }

    [Fact]
    public void A_star_the_plane_touches_is_collected_a_missed_one_goes_behind_the_camera_and_is_gone()
    {
        Fly();
        // Placed 16 above the plane: it can be hit because a star moves itself to the flight
        // height.
        var hit = Templates.Create(LandscapeMeshGenerator.STAR_TEMPLATE, new Vector3(100, 50, 30), Quaternion.Identity);
        var missed = Templates.Create(LandscapeMeshGenerator.STAR_TEMPLATE, new Vector3(20, 10, 30), Quaternion.Identity);
        host.Step();
        // A star keeps to the flight height.
        Assert.Equal(14f, missed.Transform.Position.Z);
        host.RunSeconds(0.1f);
        Assert.True(hit.IsDestroyed);
        Assert.Equal(1, LandscapeG.collectedStars);

        // With the ground it comes towards the camera, and once behind it, it is gone.
        LandscapeG.maxSpeed = LandscapeG.currentSpeed = 30;
        host.RunSeconds(0.5f);
        // Half a second at speed 30 is 15 units, from y = 10 to -5. The next 0.7 s take it about
        // 21 further, and it must be gone by then.
        Assert.Equal(-5f, missed.Transform.Position.Y, 0);
        host.RunSeconds(0.7f);
        Assert.True(missed.IsDestroyed);
    }

    [Fact]
    public void Protected_the_plane_blinks_near_its_flight_plane_and_high_above_it_shows_and_keeps_its_protection()
    {
        Fly();
        LandscapeG.godMode = 3;
        int changes = 0;
        bool last = plane.planeMeshes[0].Visible;
        for (int i = 0; i < 30; i++)
        {
            host.Step();
            if (plane.planeMeshes[0].Visible != last) { changes++; last = plane.planeMeshes[0].Visible; }
            // The first four meshes must switch in the same frame as mesh 0, or parts of the plane
            // would blink apart.
            Assert.All(plane.planeMeshes.Take(4), r => Assert.Equal(last, r.Visible));
        }
        // 0.5 / 0.08 is 6.25 intervals, and the last switch can fall outside the window because
        // the time advances in whole frames.
        Assert.InRange(changes, 5, 6);   // every 0.08 s over half a second
        Assert.Equal(2.5f, LandscapeG.godMode, 2);

        PlaneObject.Transform.Position = new Vector3(100, 50, 25);
        host.Step(3);
        // The protection does not run down at this height. Three frames would have taken 0.05 s
        // off it, enough to fail at two decimals.
        Assert.Equal(2.5f, LandscapeG.godMode, 2);
        Assert.All(plane.planeMeshes.Take(4), r => Assert.True(r.Visible));
    }

    /// <summary>
    /// Damage adds up: the right trail starts at 2 lives, the middle one joins at 1 and the left
    /// one at 0.
    /// </summary>
    [Theory]
    [InlineData(3, false, false, false)]
    [InlineData(2, false, false, true)]
    [InlineData(1, true, false, true)]
    [InlineData(0, true, true, true)]
    public void Smoke_trails_show_the_damage(int lives, bool middle, bool left, bool right)
    {
        Fly();
        LandscapeG.leben = lives;
        // The trails follow the number of lives on the next frame; no crash is needed.
        host.Step();
        Assert.Equal(middle, plane.PSmiddle!.Object.ActiveSelf);
        Assert.Equal(left, plane.PSleft!.Object.ActiveSelf);
        Assert.Equal(right, plane.PSright!.Object.ActiveSelf);
    }

    [Fact]
    public void Debris_throws_five_cubes_that_go_within_two_seconds_moves_with_the_ground_and_ends_after_fifteen()
    {
        Fly();
        var debris = Templates.Create(LandscapeMeshGenerator.EXPLOSION_TEMPLATE, new Vector3(100, 60, 8), Quaternion.Identity);
        var c = debris.GetComponent<LandscapeExplosionController>()!;
        Assert.Equal(5, c.cubes.Length);
        // Shorter than the smallest cube lifetime of 0.7 s, so all five cubes still exist when
        // their height is read.
        host.RunSeconds(0.3f);
        Assert.All(c.timerMax, t => Assert.InRange(t, 0.7f, 2f));
        // The debris was created at height 8, so a cube above 9 has been thrown upwards.
        Assert.Contains(c.cubes, cube => cube != null && cube.Transform.Position.Z > 9);
        LandscapeG.maxSpeed = LandscapeG.currentSpeed = 10;
        float y = debris.Transform.Position.Y;
        host.RunSeconds(1f);
        // One second at speed 10 moves the debris 10 units towards the camera, like the ground.
        Assert.Equal(y - 10, debris.Transform.Position.Y, 0);
        LandscapeG.maxSpeed = LandscapeG.currentSpeed = 0;
        // Now 2.3 s have passed, more than the longest cube lifetime of 2 s, while the object that
        // held the cubes lives on.
        host.RunSeconds(1f);
        Assert.All(c.cubes, cube => Assert.Null(cube));
        Assert.False(debris.IsDestroyed);
        // 15.3 s in all, just past the debris's own end.
        host.RunSeconds(13f);
        Assert.True(debris.IsDestroyed);
    }

    [Fact]
    public void The_camera_shakes_for_a_quarter_second_after_a_crash_and_returns_to_its_place()
    {
        Fly();
        var cam = Camera.Main!.Transform;
        var place = cam.Position;
        // Set directly, so the shake is tested without a crash.
        LandscapeCameraController.shakeDuration = 0.25f;
        host.Step(3);
        Assert.NotEqual(place, cam.Position);
        host.RunSeconds(0.25f);
        // Exactly 0, although 0.3 s have passed: the rest time must not run below zero.
        Assert.Equal(0f, LandscapeCameraController.shakeDuration);
        // Compared exactly, so a shake that adds its offsets up and drifts away from the starting
        // place fails.
        Assert.Equal(place, cam.Position);
    }

    [Fact]
    public void A_whole_round_swept_across_the_hills_ends_by_time_or_lives_with_stars_placed_and_no_error()
    {
        host.FrameTime = 1f / 30f;
        host.LoadScene(LandscapeScene.NAME);
        host.RunSeconds(1.2f);
        SceneObject.FindComponent<LandscapeGUIController>()!.startButtonPressed();
        var gui = SceneObject.FindComponent<LandscapeGUIController>()!;
        int starsSeen = 0;
        host.Press();
        // The limit of 30 * 95 = 2850 frames is 95 seconds of play. If the round does not end by
        // then, the loop stops and the panel check fails instead of the test hanging.
        for (int frame = 0; frame < 30 * 95 && !gui.gameOverMenuPanel!.IsShown; frame++)
        {
            // The pointer sweeps to and fro over the lower half of the screen.
            float t = frame / 30f;
            // x runs from 80 to 1200 and y from 120 to 340. The two sines have different speeds,
            // so the path shifts from sweep to sweep.
            host.PointerTo(640 + 560 * MathF.Sin(t * 0.9f), 120 + 220 * (0.5f + 0.5f * MathF.Sin(t * 0.37f)));
            host.Step();
            // The highest count is kept because stars vanish again, and none may be left at the
            // end.
            starsSeen = Math.Max(starsSeen, SceneObject.FindAllWithTag(FlightLooks.STAR_TAG).Count);
        }
        host.Release();
        Assert.True(gui.gameOverMenuPanel!.IsShown);
        // Both endings are accepted, since the outcome depends on the hills the plane meets.
        Assert.True(LandscapeG.modus == LandscapeG.MODUS_TIME_OVER || LandscapeG.leben < 0);
        Assert.True(starsSeen > 0, "no star was ever placed");
        Assert.Equal(0, Log.ErrorCount);
    }
}
