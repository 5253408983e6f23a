/*
 * Checks what the road puts in the car's way, and what becomes of it. Spawning tests call
 * createObjectsUpdate by hand with a phase and a distance they set, so no step changes either in
 * between. Tests of single objects halt the car, place an object and step, since an object takes
 * its place and moves in its own update. The UFO tests enter through Attack, or set the time left
 * so that the phase follows from it. Distances along the road count from its start, and places
 * across it from its left edge.
 */
using System.Numerics;
using Platform;

namespace Game.Tests.Minigames;

/// <summary>What the car meets: the spawning lanes, walls, stars, computer cars and the UFO.</summary>
public sealed class RoadTrafficTests : RoadFixture
{
    /// <summary>
    /// The left lane brings either a wall or a star per spawn, so both kinds are counted together.
    /// </summary>
    private static int LeftLaneObjects => All<RoadWandController>().Count + All<BonusSternRoadController>().Count;
    private static int Cars => All<RoadCPUCarController>().Count;

    /// <summary>The road stands still: the car neither drives nor speeds up.</summary>
    private static void Halt()
    {
        // Both values have to be zero: with a maximum left above it, the car would speed up again
        // and move totalDistance away from the value a test has set.
        RoadPlayerCarController.speed = 0;
        RoadPlayerCarController.maxSpeed = 0;
    }

    /// <summary>
    /// The comparison is strict: 5000 - 1000 = 4000 is not past the gap of 4000, while 5000.5 -
    /// 1000 = 4000.5 is.
    /// </summary>
    [Fact]
    public void A_lane_spawns_only_once_the_distance_since_its_stamp_is_past_its_gap()
    {
        Load();
        var main = Main;
        RoadG.showModus = RoadG.show_Obstacles;
        main.distanceStampLinkeSpur = main.distanceStampRechteSpur = 1000;
        main.distanceToNextLinkeSpur = main.distanceToNextRechteSpur = 4000;
        RoadG.totalDistance = 5000;
        main.createObjectsUpdate();
        Assert.Equal(0, LeftLaneObjects);
        Assert.Equal(0, Cars);
        RoadG.totalDistance = 5000.5f;
        main.createObjectsUpdate();
        Assert.Equal(1, LeftLaneObjects);
        Assert.Equal(1, Cars);
        Assert.Contains("Neuer Panzer", Log.Lines);
        // A spawn stamps the current distance and draws a new gap, from 3960 to 9600 on the left
        // and from 3000 to 9600 on the right.
        Assert.Equal(5000.5f, main.distanceStampLinkeSpur);
        Assert.InRange(main.distanceToNextLinkeSpur, 12000 * 0.33f, 12000 * 0.8f);
        Assert.InRange(main.distanceToNextRechteSpur, 12000 * 0.25f, 12000 * 0.8f);
    }

    /// <summary>
    /// The same strict comparison with stamp and gap both zero: 0 &gt; 0 fails, 0.5 &gt; 0 holds. A
    /// round thus gets its first objects as soon as the car has moved.
    /// </summary>
    [Fact]
    public void With_the_counters_at_zero_nothing_spawns_at_distance_zero_and_both_lanes_at_the_first_positive_one()
    {
        Load();
        var main = Main;
        RoadG.showModus = RoadG.show_Obstacles;
        RoadG.totalDistance = 0;
        main.createObjectsUpdate();
        Assert.Equal(0, LeftLaneObjects + Cars);
        RoadG.totalDistance = 0.5f;
        main.createObjectsUpdate();
        Assert.Equal(1, LeftLaneObjects);
        Assert.Equal(1, Cars);
    }

    [Fact]
    public void Attacks_bring_stars_on_either_side_and_transitions_bring_nothing()
    {
        Load();
        var main = Main;
        RoadG.showModus = RoadG.show_Transition_Time;
        // Strides of 20000 exceed the longest gap of 9600, so in the obstacle phase each call
        // would spawn in both lanes.
        for (int i = 1; i <= 10; i++) { RoadG.totalDistance = 20000 * i; main.createObjectsUpdate(); }
        Assert.Equal(0, LeftLaneObjects + Cars);
        // A transition leaves the stamp alone too, so the distance driven in it counts towards the
        // next gap.
        Assert.Equal(0f, main.distanceStampLinkeSpur);

        RoadG.showModus = RoadG.show_UFO_Attack;
        var sides = new HashSet<float>();
        for (int i = 1; i <= 40; i++)
        {
            // Starts beyond the 200000 reached above, so that the distance keeps growing.
            RoadG.totalDistance = 300000 + 20000 * i;
            main.createObjectsUpdate();
        }
        // One star for each of the 40 calls, again because the stride is longer than the gap.
        Assert.Equal(40, All<BonusSternRoadController>().Count);
        Assert.Empty(All<RoadWandController>());
        Assert.Equal(0, Cars);
        foreach (var s in All<BonusSternRoadController>()) sides.Add(s.xPos);
        Assert.Equal(new HashSet<float> { 500, 1500 }, sides);
        // Stars of an attack don't write the left lane's stamp.
        Assert.Equal(0f, main.distanceStampLinkeSpur);
    }

    /// <summary>
    /// Sixty spawns give each random kind a chance to turn up, and the fixture's fixed seed makes
    /// the draws repeat from run to run.
    /// </summary>
    [Fact]
    public void The_left_lane_brings_walls_small_walls_and_stars_and_the_right_lane_cars_of_both_directions()
    {
        Load();
        var main = Main;
        RoadG.showModus = RoadG.show_Obstacles;
        for (int i = 1; i <= 60; i++) { RoadG.totalDistance = 20000 * i; main.createObjectsUpdate(); }
        var walls = All<RoadWandController>();
        Assert.Contains(walls, w => !w.isWandSmall);
        Assert.Contains(walls, w => w.isWandSmall && w.xPos == 1700);
        Assert.Contains(walls, w => w.isWandSmall && w.xPos == 1200);
        Assert.Contains(All<BonusSternRoadController>(), s => s.xPos == 1500);
        var cars = All<RoadCPUCarController>();
        Assert.Equal(60, cars.Count);
        Assert.Contains(cars, c => c.gegenverkehr);
        Assert.Contains(cars, c => !c.gegenverkehr);
        Assert.All(cars, c => Assert.Equal(RoadPlayerCarController.TAG_CPU_CAR, c.Object.Tag));
        Assert.All(walls, w => Assert.Equal(RoadPlayerCarController.TAG_WALL, w.Object.Tag));
    }

    /// <summary>
    /// A new wall is placed 12000 ahead, 5000 + 12000 = 17000, and removed when it lies more than
    /// 1500 behind. At 18500 it is exactly 1500 behind and stays; at 18500.5 it goes.
    /// </summary>
    [Fact]
    public void A_wall_made_at_5000_stands_at_17000_and_goes_once_the_distance_driven_is_past_18500()
    {
        Load();
        Halt();
        RoadG.totalDistance = 5000;
        RoadG.showModus = RoadG.show_Obstacles;
        var wall = Main.createNewWall()!;
        Steps(1);
        Assert.Equal(17000f, wall.starDistance);
        Assert.Equal(1500f, wall.xPos);
        // The wall stands 1500 across from the left edge and 95 above it, at the edge's point for
        // its own distance.
        Close(RoadMeshGenerator.getLeftStreetPointAt(17000) + new Vector3(1500, 0, 95), wall.Transform.Position, 0.05f);
        Assert.Equal(12000, wall.Transform.Position.Y, 2);
        RoadG.totalDistance = 18500;
        Steps(1);
        Assert.False(wall.Object.IsDestroyed);
        Assert.Equal(-1500, wall.Transform.Position.Y, 2);
        RoadG.totalDistance = 18500.5f;
        Steps(1);
        Assert.True(wall.Object.IsDestroyed);
    }

    /// <summary>
    /// Objects made straight from a template have no place yet. Their first step gives them 1500
    /// across and 12000 ahead of the distance driven, 3000 + 12000 = 15000. At 16600 the star is
    /// 1600 behind, past the limit of 1500.
    /// </summary>
    [Fact]
    public void A_wall_or_star_without_a_place_takes_the_default_ones_when_it_starts()
    {
        Load();
        Halt();
        RoadG.totalDistance = 3000;
        var wall = Templates.Create(RoadMainController.TEMPLATE_WALL).GetComponent<RoadWandController>()!;
        var star = Templates.Create(RoadMainController.TEMPLATE_STAR).GetComponent<BonusSternRoadController>()!;
        Steps(1);
        Assert.Equal(1500f, wall.xPos);
        Assert.Equal(15000f, wall.starDistance);
        Assert.Equal(1500f, star.xPos);
        Assert.Equal(15000f, star.starDistance);
        RoadG.totalDistance = 16600;
        Steps(1);
        Assert.True(star.Object.IsDestroyed);
    }

    [Theory]
    [InlineData(1700f, -200f)]
    [InlineData(1200f, 200f)]
    public void The_small_walls_arrow_is_mirrored_near_the_left_edge(float xPos, float scaleX)
    {
        Load();
        var wall = WallAhead(5000, xPos, RoadMainController.TEMPLATE_SMALL_WALL);
        Steps(1);
        Assert.True(wall.isWandSmall);
        Assert.Equal(new Vector3(scaleX, 200, 200), wall.pfeil!.Transform.LocalScale);
        // A mirrored model turns its triangles over; the window draws the other side for it.
        Assert.Equal(scaleX < 0, wall.pfeil.Transform.WorldMatrix.GetDeterminant() < 0);
    }

    /// <summary>
    /// An oncoming car uses 1 - randomXPos as its place and a car ahead uses randomXPos itself,
    /// both as a share of the 2000 width. With 0.2 that is 0.8, or 1600 across, against 0.2. Each
    /// step moves them 2.5, the first towards the player and the second away.
    /// </summary>
    [Fact]
    public void An_oncoming_car_keeps_to_the_left_lane_mirrored_and_drives_towards_the_player()
    {
        Load();
        Halt();
        RoadG.totalDistance = 1000;
        var car = Templates.Create(RoadTemplates.TEMPLATE_CPU_CAR_ONCOMING).GetComponent<RoadCPUCarController>()!;
        car.carDistance = 6000;
        Steps(1);
        // Set only after the first step, so that the car's own start cannot overwrite the value
        // with a random one.
        car.randomXPos = 0.2f;
        Steps(1);
        Assert.Equal(0.8f, car.xPos, 5);
        Assert.Equal(6000 - 2 * 2.5f, car.carDistance, 2);
        Close(RoadMeshGenerator.getLeftStreetPointAt(car.carDistance) + new Vector3(1600, 0, 95), car.Transform.Position, 0.05f);
        // The oncoming model is turned by a negative Z scale, which makes its determinant negative
        // as well.
        Assert.Equal(car.NormalScale with { Z = -car.NormalScale.Z }, car.Transform.LocalScale);
        Assert.True(car.Transform.WorldMatrix.GetDeterminant() < 0);

        var ahead = Templates.Create(RoadTemplates.TEMPLATE_CPU_CAR_AHEAD).GetComponent<RoadCPUCarController>()!;
        ahead.carDistance = 6000;
        Steps(1);
        ahead.randomXPos = 0.2f;
        Steps(1);
        Assert.Equal(0.2f, ahead.xPos, 5);
        Assert.Equal(6000 + 2 * 2.5f, ahead.carDistance, 2);
        Assert.Equal(ahead.NormalScale, ahead.Transform.LocalScale);
        Assert.InRange(car.randomXPos, 0.13f, 0.37f);
    }

    /// <summary>
    /// The car comes 2.5 closer each step. After three steps it is at 8502.5, which is 1497.5
    /// behind; after five at 8497.5, which is 1502.5 behind and past the limit.
    /// </summary>
    [Fact]
    public void A_car_1500_behind_goes()
    {
        Load();
        Halt();
        RoadG.totalDistance = 10000;
        var car = Templates.Create(RoadTemplates.TEMPLATE_CPU_CAR_ONCOMING).GetComponent<RoadCPUCarController>()!;
        car.carDistance = 8510;
        Steps(3);
        Assert.False(car.Object.IsDestroyed);
        Steps(2);
        Assert.True(car.Object.IsDestroyed);
    }

    /// <summary>A round in its first UFO attack, the car still at the marker's start in the middle.</summary>
    private RoadUFOController Attack()
    {
        Play();
        RoadPlayerCarController.maxSpeed = 4;
        RoadPlayerCarController.speed = 4;
        // With 50 seconds left the phase is the attack, which runs from 64 down to 45.
        RoadG.zeit = 50;
        Steps(1);
        Assert.Equal(RoadG.show_UFO_Attack, RoadG.showModus);
        return Ufo;
    }

    /// <summary>
    /// The marker moves 8 towards the car before the test for a hit. From 1133 it comes to 1125,
    /// exactly 125 away and not under; from 1132.9 it comes to 1124.9 and is under. 867 and 867.1
    /// are the same cases from the other side.
    /// </summary>
    [Theory]
    [InlineData(1133f, false)]
    [InlineData(1132.9f, true)]
    [InlineData(867f, false)]
    [InlineData(867.1f, true)]
    public void The_beams_turn_red_only_while_the_car_is_closer_than_125_to_the_marker(float marker, bool under)
    {
        var ufo = Attack();
        Assert.Equal(1000f, RoadPlayerCarController.xPos);
        ufo.xPos = marker;
        Steps(1);
        // The marker moved 8 towards the car first.
        Assert.Equal(125, MathF.Abs(ufo.xPos - 1000) + (under ? 0.1f : 0), 3);
        Assert.Equal(under, ufo.isCarInZielstachel);
        Assert.All(ufo.line, l => Assert.Equal(under ? Color.Red : Color.Yellow, l.StartColor));
        Assert.All(ufo.line, l => Assert.True(l.Object.ActiveSelf));
        Assert.True(ufo.zielStachel!.ActiveSelf);
    }

    /// <summary>
    /// flyCounter runs from 0 at the guns to 1 at the marker, and the hit is decided when it passes
    /// 1. A hit takes the speed from 4 to 3 and the lives from 3 to 2, and starts the spin and the
    /// shaking of the camera.
    /// </summary>
    [Fact]
    public void A_volley_that_lands_on_the_car_slows_it_takes_a_life_and_spins_it()
    {
        var ufo = Attack();
        Assert.True(StepUntil(() => ufo.flyCounter > 1, 80));
        Assert.Equal(3f, RoadPlayerCarController.speed, 4);
        Assert.Equal(2, RoadG.leben);
        Assert.Equal(0.5f, RoadPlayerCarController.drehungCount);
        Assert.Equal(0.5f, RoadCameraController.earthQuakeDuration);
        // The car is still under the marker: the next volley starts at once.
        Steps(1);
        Assert.Equal(0f, ufo.flyCounter);
    }

    [Fact]
    public void A_volley_that_misses_only_shakes_the_camera_and_the_UFO_waits_for_the_car()
    {
        var ufo = Attack();
        // The car leaves the marker after the volley has been set up. At 8 a step the marker
        // covers at most 720 in the 90 steps of this test, from 1000 to 1720, still far more than
        // 125 from 2000.
        RoadPlayerCarController.xPos = 2000;
        Host.Input.SetKey(Key.LeftArrow, true);
        Assert.True(StepUntil(() => ufo.flyCounter > 1, 80));
        Assert.Equal(4f, RoadPlayerCarController.speed, 4);
        Assert.Equal(3, RoadG.leben);
        Assert.Equal(0.5f, RoadCameraController.earthQuakeDuration);
        Steps(10);
        // The counter rests at 1.1 while the car is out of reach; a new volley would have put it
        // back to 0.
        Assert.Equal(1.1f, ufo.flyCounter);
        Assert.All(ufo.bullets, b => Assert.False(b.ActiveSelf));
    }

    [Fact]
    public void The_bolts_fly_from_the_guns_to_the_marker()
    {
        var ufo = Attack();
        // About half the flight, so a bolt is clearly between gun and marker and the interpolation
        // below is put to the test.
        Steps(25);
        float f = ufo.flyCounter;
        Assert.InRange(f, 0.4f, 0.6f);
        var marker = ufo.zielStachel!.Transform.Position;
        Close(ufo.laserLeft!.Position + (marker - ufo.laserLeft.Position) * f, ufo.bullets[0].Transform.Position, 1f);
        Assert.All(ufo.bullets, b => Assert.True(b.ActiveSelf));
        Assert.Equal(ufo.line[0].Points[1], marker);
        // The marker lies 300 ahead of the car and 45 above the road.
        Close(RoadMeshGenerator.getLeftStreetPointAt(RoadG.totalDistance + 300) + new Vector3(ufo.xPos, 0, 45), marker, 0.05f);
    }

    [Fact]
    public void In_a_transition_after_obstacles_the_UFO_comes_closer_without_firing()
    {
        Play();
        var ufo = Ufo;
        // Just under the bound of 70, so the next step enters the transition; 40 steps take only
        // 0.8 seconds and stay well above 64, where the attack would begin.
        RoadG.zeit = 69;
        var far = ufo.Transform.Position;
        Steps(40);
        Assert.Equal(RoadG.show_Transition_Time, RoadG.showModus);
        Assert.False(ufo.isBulletFlying);
        Assert.Equal(0f, ufo.flyCounter);
        Assert.All(ufo.bullets, b => Assert.False(b.ActiveSelf));
        Assert.All(ufo.line, l => Assert.False(l.Object.ActiveSelf));
        Assert.False(ufo.zielStachel!.ActiveSelf);
        Assert.Equal(3, RoadG.leben);
        // It flies at 900 a second towards its point over the road, 6000 ahead and 400 up.
        var goal = RoadMeshGenerator.getLeftStreetPointAt(RoadG.totalDistance + 6000) + new Vector3(1000, 0, 400);
        Close(goal, ufo.movegoal, 0.05f);
        Assert.True(ufo.ufo!.ActiveSelf);
    }

    [Fact]
    public void The_UFO_shows_only_in_play_and_waits_high_and_far_in_obstacles()
    {
        Load();
        var ufo = Ufo;
        Steps(2);
        Assert.False(ufo.ufo!.ActiveSelf);
        // Outside attack and transition the goal is 9600 ahead and 4000 up, against 6000 and 400
        // when the UFO comes closer.
        var goal = RoadMeshGenerator.getLeftStreetPointAt(RoadG.totalDistance + 9600) + new Vector3(1000, 0, 4000);
        Close(goal, ufo.movegoal, 0.05f);
        var before = ufo.Transform.Position;
        Steps(1);
        // At 900 a second a step of 0.02 moves it 18 at most; the rest is room for rounding. It
        // flies even while its model is hidden.
        Assert.True(Vector3.Distance(before, ufo.Transform.Position) <= 18.001f);
        RoadG.modus = RoadG.MODUS_GAMEPLAY;
        Steps(1);
        Assert.True(ufo.ufo.ActiveSelf);
    }
}
