/*
 * Runs the road round headless from its start panel to its end and checks the clock, the phases,
 * the visible car and the steering. Tests write the static state in RoadG and then step the host,
 * so a changed mode, time or life count takes effect in the next step. The button tests go through
 * the pointer and must first wait for the fader, which takes presses until it is clear.
 */
using System.Numerics;
using Platform;
using Platform.UI;

namespace Game.Tests.Minigames;

/// <summary>The road round: its start, phases by the time left, ends, the car shown by mode, and the drive buttons.</summary>
public sealed class RoadRoundTests : RoadFixture
{
    [Fact]
    public void A_round_starts_on_its_panel_with_the_car_hidden_and_z_up_gravity()
    {
        // Leftovers of an earlier round, set before loading, show that the start resets the static
        // state.
        RoadG.zeit = 12;
        RoadG.leben = -4;
        Load();
        Assert.Equal(RoadG.MODUS_START, RoadG.modus);
        Assert.Equal(90f, RoadG.zeit);
        Assert.Equal(3, RoadG.leben);
        Assert.Equal(0, RoadG.collectedStars);
        Assert.Equal(3f, RoadG.godMode);
        Assert.Equal(new Vector3(0, 0, -9.81f), Physics.Gravity);
        Assert.Equal(RoadG.show_Obstacles, RoadG.showModus);
        Assert.False(Main.PlayerCar!.ActiveSelf);
        // The clock stands until the start button; the road moves all the same.
        Steps(50);
        Assert.Equal(90f, RoadG.zeit);
        Assert.Empty(All<RoadWandController>());
        SceneObject.FindComponent<RoadGUIController>()!.startButtonPressed();
        Steps(1);
        Assert.Equal(RoadG.MODUS_GAMEPLAY, RoadG.modus);
        Assert.True(Main.PlayerCar.ActiveSelf);
        // The step that first sees play already counts: 90 - 0.02 = 89.98.
        Assert.Equal(90f - Dt, RoadG.zeit, 4);
    }

    /// <summary>
    /// Phase 0 is obstacles, 2 the transition and 1 the UFO attack. The bounds are 70, 64, 45, 30,
    /// 24 and 10 seconds left. Exactly on a bound the phase before is kept, so 70 with 1 stays 1,
    /// while 69.99 gives 2 whatever came before.
    /// </summary>
    [Theory]
    [InlineData(70.02f, 2, 0)]
    [InlineData(70f, 1, 1)]
    [InlineData(69.99f, 0, 2)]
    [InlineData(64f, 0, 0)]
    [InlineData(63.99f, 0, 1)]
    [InlineData(45f, 2, 2)]
    [InlineData(44.99f, 2, 0)]
    [InlineData(30f, 1, 1)]
    [InlineData(29.99f, 0, 2)]
    [InlineData(24f, 0, 0)]
    [InlineData(23.99f, 0, 1)]
    [InlineData(10f, 2, 2)]
    [InlineData(9.99f, 1, 0)]
    [InlineData(0.5f, 1, 0)]
    public void The_phase_follows_the_time_left_and_stays_at_a_bound(float zeit, int before, int expected)
    {
        Assert.Equal(expected, RoadMainController.phaseFor(zeit, before));
    }

    /// <summary>
    /// The lengths follow from the bounds: obstacles 90 to 70, 45 to 30 and 10 to 0; transitions 70
    /// to 64 and 30 to 24; attacks 64 to 45 and 24 to 10. Together they fill the 90 seconds. Sums
    /// of 0.02 gather rounding, hence the comparison to whole seconds.
    /// </summary>
    [Fact]
    public void A_whole_round_runs_its_phases_for_their_lengths_and_ends_by_time()
    {
        Play();
        var seconds = new Dictionary<int, float>();
        var order = new List<int>();
        while (RoadG.modus == RoadG.MODUS_GAMEPLAY)
        {
            // Clear of everything, so that the round lasts.
            RoadG.leben = 3;
            Steps(1);
            seconds[RoadG.showModus] = seconds.GetValueOrDefault(RoadG.showModus) + Dt;
            if (order.Count == 0 || order[^1] != RoadG.showModus) order.Add(RoadG.showModus);
        }
        Assert.Equal(RoadG.MODUS_TIME_OVER, RoadG.modus);
        Assert.Equal(new[] { 0, 2, 1, 0, 2, 1, 0 }, order);
        Assert.Equal(20 + 15 + 10, seconds[RoadG.show_Obstacles], 0);
        Assert.Equal(12, seconds[RoadG.show_Transition_Time], 0);
        Assert.Equal(19 + 14, seconds[RoadG.show_UFO_Attack], 0);
        Assert.False(Main.PlayerCar!.ActiveSelf);
        // An ended round stays ended: the clock stands.
        float z = RoadG.zeit;
        Steps(20);
        Assert.Equal(z, RoadG.zeit);
        Assert.Equal(RoadG.MODUS_TIME_OVER, RoadG.modus);
    }

    [Fact]
    public void Time_and_lives_running_out_in_one_step_end_the_round_as_lost()
    {
        Play();
        // One step takes the clock to -0.01, so both end conditions hold at once and the loss has
        // to win.
        RoadG.zeit = 0.01f;
        RoadG.leben = -1;
        Steps(1);
        Assert.Equal(RoadG.MODUS_GAME_OVER, RoadG.modus);
        var gui = SceneObject.FindComponent<RoadGUIController>()!;
        // The panel's title is read one step after the mode has changed.
        Steps(1);
        Assert.Equal("GAME OVER", gui.GOMTitleText!.Text);
    }

    [Fact]
    public void The_left_button_steers_while_held_and_lets_go_on_a_release_anywhere()
    {
        Play();
        UntilFadedIn();
        var car = Car;
        var left = DriveButton(RoadDriveButtons.LEFT);
        Host.PointerTo(Centre(left));
        Host.Press();
        // The press reaches the button in the frame's pass, after that frame's step.
        Steps(4);
        Assert.True(car.isLeftpressed);
        // The first of the four steps ran before the press arrived, so 4.5 is the result of three
        // steps of steering.
        Assert.Equal(4.5f, car.dXPos, 3);
        // Slid off the button and let go in the middle of the screen.
        Host.PointerTo(new Vector2(640, 400));
        Steps(1);
        Assert.True(car.isLeftpressed);
        Host.Release();
        Steps(1);
        Assert.False(car.isLeftpressed);
        float d = car.dXPos;
        Steps(1);
        // With nothing held, the sideways speed keeps three quarters of itself each step.
        Assert.Equal(d * 0.75f, car.dXPos, 3);
    }

    [Theory]
    [InlineData(RoadDriveButtons.LEFT)]
    [InlineData(RoadDriveButtons.RIGHT)]
    [InlineData(RoadDriveButtons.BRAKE)]
    public void A_held_button_lets_go_when_the_window_loses_the_focus(string name)
    {
        Play();
        UntilFadedIn();
        var car = Car;
        Host.PointerTo(Centre(DriveButton(name)));
        Host.Press();
        Steps(2);
        Assert.True(car.isLeftpressed || car.isRightpressed || car.isDownpressed);
        // The pointer is never released here, so the loss of focus alone has to free the button.
        Host.Input.SetFocus(false);
        Steps(1);
        Assert.False(car.isLeftpressed || car.isRightpressed || car.isDownpressed);
        // The pointer still counts as held down over the button; further steps must not press it
        // again.
        Steps(10);
        Assert.False(car.isLeftpressed || car.isRightpressed || car.isDownpressed);
        float speed = RoadPlayerCarController.speed;
        Steps(5);
        // A brake still in effect would make the speed fall over these steps.
        Assert.True(RoadPlayerCarController.speed >= speed);
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_held_arrow_keys_too()
    {
        Play();
        // The key is never set back to up, so the decay below can come only from the loss of
        // focus.
        Host.Input.SetKey(Key.LeftArrow, true);
        Steps(3);
        Assert.True(Car.dXPos > 3);
        Host.Input.SetFocus(false);
        float d = Car.dXPos;
        Steps(1);
        Assert.Equal(d * 0.75f, Car.dXPos, 3);
    }

    [Fact]
    public void The_buttons_stay_inside_the_window_in_portrait_and_landscape()
    {
        // The scene is loaded anew for each size, after the size is set, so the canvas is built
        // for that window.
        foreach (var (w, h) in new[] { (1280, 800), (720, 1280), (1920, 1080), (480, 800) })
        {
            Platform.Screen.Width = w;
            Platform.Screen.Height = h;
            Load();
            var canvas = SceneObject.Find(RoadDriveButtons.CANVAS)!.GetComponent<Canvas>()!;
            canvas.Layout();
            var rects = new[] { RoadDriveButtons.LEFT, RoadDriveButtons.RIGHT, RoadDriveButtons.BRAKE }.Select(n => DriveButton(n).ScreenRect).ToList();
            foreach (var r in rects)
            {
                Assert.True(r.X >= 0 && r.Y >= 0 && r.X + r.W <= w && r.Y + r.H <= h, $"{w}×{h}: {r}");
            }
            // Left and right may touch, but the brake needs a gap to its neighbour.
            Assert.True(rects[0].X + rects[0].W <= rects[1].X && rects[1].X + rects[1].W < rects[2].X, $"{w}×{h}: the buttons overlap");
        }
    }
}
