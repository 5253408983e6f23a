/*
 * Drives the player's car of the road game through fixed steps of 0.02 s, with the helpers of
 * RoadFixture: Play brings a round to where it can be driven, Load only opens the scene. The tests
 * then hold keys, put walls, stars and other cars ahead, or call the contact handler directly, and
 * compare speed, steering, lives and positions. Speed, lateral place and pitch are static fields
 * that the tests set and read directly, and speed and pitch carry over into the next scene. The
 * tests count on a speed of 6, place 1000 on a road 2000 wide, and three lives after Play.
 */
using System.Numerics;
using Platform;

namespace Game.Tests.Minigames;

/// <summary>The player's car over fixed steps: driving, steering, braking, placing, and its contacts.</summary>
public sealed class RoadCarTests : RoadFixture
{
    /// <summary>
    /// A step adds 1.5 while the turn is below 6 and 0.9 from there on. After 19 steps it is 6 + 15
    /// × 0.9 = 19.5; the twentieth would make 20.4 and is cut to 20. Without a key each step keeps
    /// three quarters of the turn: 20, 15, 11.25.
    /// </summary>
    [Fact]
    public void Holding_left_builds_up_the_steering_to_its_cap_and_letting_go_decays_it()
    {
        Play();
        var car = Car;
        car.dXPos = 0;
        Host.Input.SetKey(Key.LeftArrow, true);
        var seen = new List<float>();
        for (int i = 0; i < 20; i++) { Steps(1); seen.Add(car.dXPos); }
        float[] expected = { 1.5f, 3.0f, 4.5f, 6.0f, 6.9f, 7.8f, 8.7f };
        for (int i = 0; i < expected.Length; i++) Assert.Equal(expected[i], seen[i], 3);
        Assert.Equal(20f, seen[^1]);
        // Steering left raises the lateral place: larger x lies on the screen's left.
        Assert.True(RoadPlayerCarController.xPos > 1000);
        Host.Input.SetKey(Key.LeftArrow, false);
        Steps(1);
        Assert.Equal(15f, car.dXPos, 3);
        Steps(1);
        Assert.Equal(11.25f, car.dXPos, 3);
    }

    /// <summary>
    /// Two steps to the right give 2 × −1.5 = −3. Decay would make that −2.25 in the very next
    /// step, so the unchanged value shows that held keys switch the decay off even when they cancel
    /// each other.
    /// </summary>
    [Fact]
    public void Steering_right_mirrors_left_and_both_held_apply_both_without_decay()
    {
        Play();
        var car = Car;
        Host.Input.SetKey(Key.RightArrow, true);
        Steps(2);
        Assert.Equal(-3.0f, car.dXPos, 3);
        Host.Input.SetKey(Key.LeftArrow, true);
        // Left first (−3 < 6: +1.5), then right (−1.5 > −6: −1.5), and no decay.
        for (int i = 0; i < 5; i++)
        {
            Steps(1);
            Assert.Equal(-3.0f, car.dXPos, 3);
        }
    }

    /// <summary>
    /// Three seconds of steering are more than enough to reach the edge at 2000. Only the place is
    /// cut there; the turn keeps its 20 for as long as the key is held.
    /// </summary>
    [Fact]
    public void At_the_edge_the_car_stays_on_the_road_and_keeps_its_turn()
    {
        Play();
        var car = Car;
        Host.Input.SetKey(Key.LeftArrow, true);
        Steps(150);
        Assert.Equal(2000f, RoadPlayerCarController.xPos);
        Assert.Equal(20f, car.dXPos);
        // The car stands 200 units beyond the distance driven, so the road's point is taken there
        // too. What is left after subtracting it is the place across the road and the height of
        // 95.
        var place = car.Transform.Position - RoadMeshGenerator.getLeftStreetPointAt(RoadG.totalDistance + 200);
        Close(new Vector3(2000, 0, 95), place, 0.05f);
    }

    /// <summary>
    /// The limit is strict: at exactly 2 the brake does nothing. It is called without a step in
    /// between, so no speeding up mixes into the result.
    /// </summary>
    [Theory]
    [InlineData(6f, 5.7f)]
    [InlineData(2f, 2f)]
    [InlineData(1.5f, 1.5f)]
    public void Braking_takes_five_percent_above_a_speed_of_two(float before, float after)
    {
        Play();
        var car = Car;
        RoadPlayerCarController.speed = before;
        car.downPressed();
        Assert.Equal(after, RoadPlayerCarController.speed, 4);
    }

    /// <summary>
    /// At 6 the car no longer speeds up, so the first step is braking alone: 6 × 0.95 = 5.7. The
    /// button's two calls mark its press and its release, and it brakes in each step between them.
    /// </summary>
    [Fact]
    public void The_down_key_and_the_brake_button_brake_each_step_they_are_held()
    {
        Play();
        Host.Input.SetKey(Key.DownArrow, true);
        Steps(1);
        Assert.Equal(5.7f, RoadPlayerCarController.speed, 4);
        // Key and button together brake twice (the car speeds up by 0.03 first).
        Car.downPressedDown();
        Steps(1);
        Assert.Equal((5.7f + 0.03f) * 0.95f * 0.95f, RoadPlayerCarController.speed, 4);
        Host.Input.SetKey(Key.DownArrow, false);
        Car.downPressedUp();
        Steps(1);
        // The last speed was 5.73 × 0.95 × 0.95 = 5.171, and one free step adds 0.03, which makes
        // 5.201. A brake still held would bring it under 5.
        Assert.True(RoadPlayerCarController.speed > 5.2f);
    }

    /// <summary>
    /// The rest of the shake is a static field, so a value set before Load is still there when the
    /// scene opens. The logged line begins with what one step leaves of it: 0.4 − 0.02 = 0.38.
    /// </summary>
    [Fact]
    public void A_shake_left_from_the_last_round_jolts_the_camera_as_the_scene_opens()
    {
        RoadCameraController.earthQuakeDuration = 0.4f;
        Load();
        Assert.Contains(Log.Lines, l => l.StartsWith("0.38", StringComparison.Ordinal));
        // The jolt took the frame's time, the car's first step its own.
        Assert.Equal(0.4f - Dt - Dt, RoadCameraController.earthQuakeDuration, 4);
    }

    /// <summary>
    /// The speed grows by 1.5 × 0.02 = 0.03 a step, so 100 steps give 3 and 200 give 6.
    /// </summary>
    [Fact]
    public void The_car_speeds_up_to_six_in_four_seconds_and_drives_the_road_on()
    {
        Play();
        RoadPlayerCarController.speed = 0;
        float d0 = RoadG.totalDistance;
        Steps(100);
        Assert.Equal(3f, RoadPlayerCarController.speed, 3);
        Steps(100);
        Assert.Equal(6f, RoadPlayerCarController.speed, 1);
        Steps(50);
        // Growth ends once 6 is reached. Rounding may let one more step through, which carries the
        // speed past 6 by less than 0.03.
        Assert.True(RoadPlayerCarController.speed < 6.03f);
        // 1.5/s² for 4 s (3 × 500 × 4 on average), then 6 × 500 a second.
        Assert.InRange(RoadG.totalDistance - d0, 6000 + 2900, 6000 + 3100);
    }

    /// <summary>
    /// Car and camera share the lateral place but stand at different points of the road: the car
    /// 200 ahead of the distance driven, the camera 190 behind it and higher up. The car turns with
    /// the road's tangent, while the camera looks along +Y.
    /// </summary>
    [Fact]
    public void Car_and_camera_stand_on_the_road_and_the_camera_looks_along_it()
    {
        Play();
        Steps(30);
        var car = Car;
        float d = RoadG.totalDistance, x = RoadPlayerCarController.xPos;
        Close(RoadMeshGenerator.getLeftStreetPointAt(d + 200) + new Vector3(x, 0, 95), car.Transform.Position, 0.05f);
        Close(RoadMeshGenerator.getLeftStreetPointAt(d - 190) + new Vector3(x, 0, 180), CameraTransform.Position, 0.05f);
        Close(Vector3.UnitY, CameraTransform.Forward, 1e-4f);
        Close(Vector3.UnitZ, CameraTransform.Up, 1e-4f);
        // The car looks along the road.
        Assert.True(Vector3.Dot(car.Transform.Forward, RoadMeshGenerator.getTangenteAt(d + 200)) > 0.999f);
    }

    [Fact]
    public void Steering_left_moves_the_car_to_the_left_of_the_road_on_the_camera_picture()
    {
        Play();
        var cam = Camera.Main!;
        // Viewport x grows from left to right. Both points are taken at the same distance along
        // the road, so bends and perspective drop out and the difference comes from the steering
        // alone.
        float OffCentre()
        {
            var centre = RoadMeshGenerator.getLeftStreetPointAt(RoadG.totalDistance + 200) + new Vector3(1000, 0, 95);
            return cam.WorldToViewportPoint(Car.Transform.Position).X - cam.WorldToViewportPoint(centre).X;
        }
        Assert.Equal(0f, OffCentre(), 3);
        Host.Input.SetKey(Key.LeftArrow, true);
        Steps(10);
        Assert.True(OffCentre() < -0.05f, $"the car should stand left of the road's middle: {OffCentre()}");
        Host.Input.SetKey(Key.LeftArrow, false);
        Host.Input.SetKey(Key.RightArrow, true);
        // Ten steps to the left have built the turn up to 11.4. At 1.5 less a step it changes sign
        // only in the eighth step to the right, so a longer run is needed to cross the road's
        // middle.
        Steps(40);
        Assert.True(OffCentre() > 0.05f, $"the car should stand right of the road's middle: {OffCentre()}");
    }

    /// <summary>
    /// The counter works as the time left for the pitch: each step takes 0.02 off, so one step
    /// leaves 0.48, and 30 more (0.6 s) use up the rest.
    /// </summary>
    [Fact]
    public void A_hit_pitches_the_car_and_the_pitch_fades_out()
    {
        Play();
        RoadPlayerCarController.drehungCount = 0.5f;
        Steps(1);
        Assert.Equal(0.48f, RoadPlayerCarController.drehungCount, 4);
        var t = RoadMeshGenerator.getTangenteAt(RoadG.totalDistance + 200);
        // Rounding can bring the product of two unit vectors slightly above 1, where Acos returns
        // NaN; the clamp prevents that.
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(Car.Transform.Forward, t), -1, 1));
        Assert.True(angle > 0.3f, $"pitched by {angle}");
        Steps(30);
        Assert.True(RoadPlayerCarController.drehungCount <= 0);
    }

    /// <summary>
    /// Three lives show no smoke and one life does. The smoke is switched while the car steps, so a
    /// step has to follow the change of lives before it is read.
    /// </summary>
    [Fact]
    public void The_smoke_shows_under_two_lives_in_play()
    {
        Play();
        var smoke = Car.rauch!;
        Steps(1);
        Assert.False(smoke.ActiveSelf);
        RoadG.leben = 1;
        Steps(1);
        Assert.True(smoke.ActiveSelf);
    }

    [Fact]
    public void The_shake_moves_the_camera_while_it_lasts()
    {
        Play();
        RoadCameraController.earthQuakeDuration = 0.5f;
        float d = RoadG.totalDistance;
        Steps(1);
        var calm = RoadMeshGenerator.getLeftStreetPointAt(RoadG.totalDistance - 190) + new Vector3(RoadPlayerCarController.xPos, 0, 180);
        var off = CameraTransform.Position - calm;
        // The bound is 50 units for each second of shake left, with 0.03 s to spare. The shake
        // works in x and y and leaves the height alone.
        Assert.True(MathF.Abs(off.X) <= 50 * 0.53f && MathF.Abs(off.Y) <= 50 * 0.53f && off.Z == 0);
        Assert.True(off.Length() > 0);
        // Together with the first step this makes 0.52 s, longer than the shake. The calm place is
        // then worked out anew, because the camera has moved on with the car.
        Steps(25);
        calm = RoadMeshGenerator.getLeftStreetPointAt(RoadG.totalDistance - 190) + new Vector3(RoadPlayerCarController.xPos, 0, 180);
        Close(calm, CameraTransform.Position, 0.05f);
        Assert.True(RoadG.totalDistance > d);
    }

    /// <summary>
    /// The gap decides the kind of contact. Above 800 it is a hit from behind: the speed drops to
    /// 1.1, the pitch becomes speed × 0.25 / 6, and the steering stays. Up to 800 it is a touch
    /// from the side: the steering of 3 is replaced by a push of 1, and the speed stays. Neither
    /// costs a life.
    /// </summary>
    [Theory]
    [InlineData(800f, false)]
    [InlineData(800.01f, true)]
    public void A_car_800_ahead_pushes_aside_and_one_further_spins_the_car(float ahead, bool rearEnd)
    {
        Play();
        RoadG.totalDistance = 10000;
        var cpu = Templates.Create(RoadTemplates.TEMPLATE_CPU_CAR_AHEAD).GetComponent<RoadCPUCarController>()!;
        cpu.carDistance = RoadG.totalDistance + ahead;
        // A computer car's place is a fraction of the road's width, while the player's is in
        // units: 0.3 × 2000 = 600.
        cpu.xPos = 0.3f;
        RoadPlayerCarController.xPos = 500;
        var car = Car;
        car.dXPos = 3;
        car.OnCollisionEnter(new Collision { Collider = cpu.GetComponent<BoxCollider>()! });
        if (rearEnd)
        {
            Assert.Equal(6 * 0.25f / 6, RoadPlayerCarController.drehungCount, 4);
            Assert.Equal(1.1f, RoadPlayerCarController.speed);
            Assert.Equal(3f, car.dXPos);
        }
        else
        {
            // 500 lies below 0.3 × 2000: pushed further towards the smaller x.
            Assert.Equal(-1f, car.dXPos);
            Assert.Equal(6f, RoadPlayerCarController.speed);
            Assert.Equal(0f, RoadPlayerCarController.drehungCount);
        }
        Assert.Equal(3, RoadG.leben);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Driving_into_a_car_of_either_direction_spins_the_car(bool oncoming)
    {
        Play();
        var cpu = Templates.Create(oncoming ? RoadTemplates.TEMPLATE_CPU_CAR_ONCOMING : RoadTemplates.TEMPLATE_CPU_CAR_AHEAD).GetComponent<RoadCPUCarController>()!;
        cpu.carDistance = RoadG.totalDistance + 3000;
        // The new car's direction flag and place are read only after it has had a step of its own.
        Steps(1);
        Assert.Equal(oncoming, cpu.gegenverkehr);
        RoadPlayerCarController.xPos = cpu.xPos * 2000;
        var car = Car;
        // An exact comparison works because 1.1 is assigned at the hit; the next step would
        // already make it 1.13. At speed 6 the car covers 6000 units in 100 steps, twice the gap
        // to a standing car.
        Assert.True(StepUntil(() => RoadPlayerCarController.speed == 1.1f, 100), "the car should run into the other one");
        Assert.True(RoadPlayerCarController.drehungCount > 0.2f);
        Assert.Equal(3, RoadG.leben);
        // The steering is still zero, so the contact counted as a hit from behind and not as a
        // touch from the side.
        Assert.Equal(0f, car.dXPos, 3);
    }

    /// <summary>
    /// The player's car stands 200 ahead of the distance driven, so the other car is put right
    /// beside it. The player lies 100 units towards the larger x, and the push of +1 leads away
    /// from the other car without a loss of speed.
    /// </summary>
    [Fact]
    public void Steering_into_a_car_beside_pushes_the_car_away()
    {
        Play();
        var cpu = Templates.Create(RoadTemplates.TEMPLATE_CPU_CAR_AHEAD).GetComponent<RoadCPUCarController>()!;
        cpu.carDistance = RoadG.totalDistance + 200;
        Steps(1);
        RoadPlayerCarController.xPos = cpu.xPos * 2000 + 100;
        Steps(1);
        Assert.Equal(1f, Car.dXPos, 3);
        Assert.Equal(6f, RoadPlayerCarController.speed, 1);
    }

    /// <summary>
    /// The hit swaps the whole wall for its stones and switches its collider off. That is what
    /// keeps the car from paying a second time as it drives on through the same place.
    /// </summary>
    [Fact]
    public void A_wall_hit_at_full_speed_costs_one_life_once()
    {
        Play();
        var wall = WallAhead(600, 1000);
        var car = Car;
        Assert.True(StepUntil(() => RoadG.leben < 3, 100), "the car should hit the wall");
        Assert.Equal(0.5f, RoadPlayerCarController.speed);
        Assert.Equal(2, RoadG.leben);
        Assert.Equal(0.5f, RoadPlayerCarController.drehungCount);
        Assert.Contains("RoadWandController", Log.Lines);
        Assert.False(wall.GetComponent<BoxCollider>()!.Enabled);
        Assert.True(wall.wallSteine!.ActiveSelf);
        Assert.False(wall.wall!.ActiveSelf);
        // It then speeds up again at 1.5 a second, and the broken wall costs nothing more.
        Steps(1);
        Assert.Equal(0.53f, RoadPlayerCarController.speed, 4);
        // Four seconds are ample to drive through the stones, so a second contact would have shown
        // by now.
        Steps(200);
        Assert.Equal(2, RoadG.leben);
        Assert.Equal(1, Log.Lines.Count(l => l == "RoadWandController"));
    }

    /// <summary>
    /// The lives go 2, 1, 0, −1. With none left the round still runs; it ends only when the count
    /// falls below zero.
    /// </summary>
    [Fact]
    public void Three_hits_leave_the_round_going_and_the_fourth_ends_it()
    {
        Play();
        for (int hit = 1; hit <= 4; hit++)
        {
            // The hit before left the speed at 0.5. It goes back to 6 so that each wall is met at
            // full speed, and the wall is put at the car's own place so that it cannot be missed.
            RoadPlayerCarController.speed = 6;
            WallAhead(400, RoadPlayerCarController.xPos);
            Assert.True(StepUntil(() => RoadG.leben == 3 - hit, 100));
            Steps(1);
            Assert.Equal(hit < 4 ? RoadG.MODUS_GAMEPLAY : RoadG.MODUS_GAME_OVER, RoadG.modus);
        }
        Assert.False(Main.PlayerCar!.ActiveSelf);
    }

    /// <summary>
    /// A star raises the count and costs neither speed nor a life. The two extra steps leave time
    /// for a second contact before the count is read again.
    /// </summary>
    [Fact]
    public void A_star_is_collected_once_and_goes()
    {
        Play();
        var star = Templates.Create(RoadMainController.TEMPLATE_STAR).GetComponent<BonusSternRoadController>()!;
        star.starDistance = RoadG.totalDistance + 900;
        // A star's place is in road units like the player's, not a fraction as with the computer
        // cars.
        star.xPos = RoadPlayerCarController.xPos;
        Assert.True(StepUntil(() => RoadG.collectedStars == 1, 100));
        Steps(2);
        Assert.True(star.Object.IsDestroyed);
        Assert.Equal(1, RoadG.collectedStars);
        Assert.Equal(3, RoadG.leben);
        Assert.Equal(6f, RoadPlayerCarController.speed, 1);
    }

    /// <summary>
    /// While the round waits at its start the car gets what would move or hurt it in play: two
    /// keys, the right button, and contacts handed straight to the handler. One life would show the
    /// smoke in play, so the hidden smoke proves that the mode counts as well.
    /// </summary>
    [Fact]
    public void Outside_play_keys_buttons_and_contacts_change_nothing_and_the_smoke_keeps_its_state()
    {
        Load();
        UntilFadedIn();
        var car = Car;
        RoadG.leben = 1;
        Host.Input.SetKey(Key.LeftArrow, true);
        Host.Input.SetKey(Key.DownArrow, true);
        Host.PointerTo(Centre(DriveButton(RoadDriveButtons.RIGHT)));
        Host.Press();
        Steps(20);
        Assert.Equal(0f, car.dXPos);
        Assert.Equal(1000f, RoadPlayerCarController.xPos);
        Assert.False(car.rauch!.ActiveSelf);
        // Read after the steps, because the car's own driving may change the speed; what follows
        // compares only the effect of the contacts.
        float speed = RoadPlayerCarController.speed;
        var wall = Templates.Create(RoadMainController.TEMPLATE_WALL);
        car.OnCollisionEnter(new Collision { Collider = wall.GetComponent<BoxCollider>()! });
        var star = Templates.Create(RoadMainController.TEMPLATE_STAR);
        car.OnCollisionEnter(new Collision { Collider = star.GetComponent<BoxCollider>()! });
        Assert.Equal(1, RoadG.leben);
        Assert.Equal(0, RoadG.collectedStars);
        Assert.Equal(speed, RoadPlayerCarController.speed);
        Assert.True(wall.GetComponent<BoxCollider>()!.Enabled);

        // Likewise once the round has ended.
        RoadG.modus = RoadG.MODUS_TIME_OVER;
        RoadG.zeit = -1;
        // Both keys and the button are still held from above, so in play the car would steer
        // during these steps.
        Steps(5);
        Assert.Equal(0f, car.dXPos);
        car.OnCollisionEnter(new Collision { Collider = wall.GetComponent<BoxCollider>()! });
        Assert.Equal(1, RoadG.leben);
        Assert.False(car.rauch.ActiveSelf);
    }

    /// <summary>
    /// Main.PlayerCar is only the visible model. The controller sits on an object that stays
    /// active, so it goes on driving, and the camera with it, while the model is hidden.
    /// </summary>
    [Fact]
    public void The_car_keeps_driving_and_centring_while_its_model_is_hidden_at_the_start()
    {
        Load();
        Assert.Equal(RoadG.MODUS_START, RoadG.modus);
        Assert.False(Main.PlayerCar!.ActiveSelf);
        // Well off the middle. Outside play the car is led back, and ten steps are enough to
        // arrive at exactly 1000.
        RoadPlayerCarController.xPos = 300;
        float d = RoadG.totalDistance;
        var camera = CameraTransform.Position;
        Steps(10);
        Assert.Equal(1000f, RoadPlayerCarController.xPos);
        Assert.True(RoadG.totalDistance > d);
        Assert.NotEqual(camera, CameraTransform.Position);
        Assert.True(Car.Object.ActiveInHierarchy);
    }

    /// <summary>
    /// Opening the scene again resets the mode and sets the clock to 90, but distance, speed and
    /// pitch go on from where they were. The pitch already loses a little while the scene loads, so
    /// it is checked against a lower bound instead of 0.3.
    /// </summary>
    [Fact]
    public void The_car_state_carries_over_to_the_next_round()
    {
        Play();
        Steps(20);
        float d = RoadG.totalDistance;
        RoadPlayerCarController.drehungCount = 0.3f;
        Load();
        Assert.True(RoadG.totalDistance > d);
        Assert.Equal(6f, RoadPlayerCarController.speed, 2);
        Assert.True(RoadPlayerCarController.drehungCount > 0.2f);
        Assert.Equal(RoadG.MODUS_START, RoadG.modus);
        Assert.Equal(90f, RoadG.zeit, 3);
    }
}
