/*
 * Places area weapons and effects on small text boards, steps the headless host frame by frame,
 * and checks the fields, sounds and objects they leave behind. A test builds its board first,
 * because the weapons and the checks share the state in G, and then sets the Rng seed where the
 * outcome is random. Frame counts become seconds through Dt, which must equal the fixture's frame
 * time. Gravity is a static setting, so the constructor swaps it and Dispose puts it back.
 */
using System.Numerics;
using Platform;

namespace Game.Tests.BoardPlay;

/// <summary>The rocket, the propaganda tower, the big bomb, the debris bursts and the barrier preview, played headless at 60 frames a second.</summary>
public class AreaUnitTests : BoardFixture, IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this still holds the gravity from
    /// before the swap.
    /// </summary>
    private readonly Vector3 gravity = Physics.Gravity;

    // The game scene's gravity pulls towards the board (+z).
    public AreaUnitTests() => Physics.Gravity = new Vector3(0, 0, 9.81f);

    public void Dispose() => Physics.Gravity = gravity;

    private const float Dt = 1f / 60f;

    /// <summary>
    /// One token per field: row y is at index y - 1, column x at index x - 1. The digit is the
    /// colour, then r marks a robot, b a bank with its money and t a tower, so (3,3) is 2b12, a
    /// bank holding 12.
    /// </summary>
    private static readonly string[] Block =
    {
        "2 2r1 2 2 2",
        "2 2 2r3 2 2",
        "2 2r2 2b12 2t 2",
        "2 2 2r4 2 2",
        "2 2 2 2 2",
    };

    /// <summary>
    /// Follows one rocket, noting the frame on which bombing starts and those on which feldIndex
    /// moves on. The loop stops at 1200 frames, 20 s, so a rocket that does not end fails the
    /// IsDestroyed check instead of hanging the run.
    /// </summary>
    [Fact]
    public void The_rocket_bombs_its_target_first_then_its_picks_every_0_3_s_and_goes()
    {
        Board(Block);
        var target = F(3, 3);
        // A seed that picks a few neighbours, so the spacing can be seen.
        StarfighterController rocket;
        int seed = 0;
        while (true)
        {
            Rng.Seed(seed++);
            BonusAI.LaunchRocketTo(target);
            rocket = SceneObject.FindComponent<StarfighterController>()!;
            if (rocket.bombedFields.Count >= 4) break;
            // The rejected rocket must be gone at once, or FindComponent could return it again on
            // the next pass.
            SceneObject.DestroyNow(rocket.Object);
        }
        Assert.Same(target, rocket.bombedFields[0]);
        Assert.Equal(new Vector3(0, 0, -5.5f) + G.worldPosition(3, 3), rocket.destination);
        var land = target.getLand();

        int frame = 0, startFrame = -1;
        var bombFrames = new List<int>();
        int done = 0;
        while (!rocket.Object.IsDestroyed && frame < 1200)
        {
            Host.Step();
            frame++;
            if (startFrame < 0 && rocket.startBombing)
            {
                startFrame = frame;
                Assert.True(Vector3.Distance(rocket.Transform.Position, rocket.destination) < 1.5f);
            }
            // feldIndex counts the fields bombed so far, so a rise means bombedFields[done] has
            // just been hit.
            if (rocket.feldIndex > done)
            {
                bombFrames.Add(frame);
                var f = rocket.bombedFields[done];
                Assert.True(f.fighterType == 0 && !f.factory && !f.tower && f.bankrott, $"field {f.x},{f.y} not cleared");
                // After the first hit the later picks must still be untouched. The target is left
                // out because it can be picked again and is already bankrupt.
                if (done == 0)
                    Assert.All(rocket.bombedFields.Skip(1).Where(o => o != target), o => Assert.False(o.bankrott));
                done = rocket.feldIndex;
            }
        }
        Assert.True(rocket.Object.IsDestroyed);
        Assert.Equal(rocket.bombedFields.Count, bombFrames.Count);
        // Putting startFrame in front pairs each bomb with the event before it. If bombing starts
        // at frame 100 and hits fall at 118 and 136, both gaps are 18 frames, 0.3 s; 17 to 19
        // frames pass.
        var gaps = bombFrames.Zip(new[] { startFrame }.Concat(bombFrames), (b, a) => (b - a) * Dt);
        Assert.All(gaps, g => Assert.InRange(g, 0.3f - 1.5f * Dt, 0.3f + 1.5f * Dt));
        Assert.InRange(frame * Dt, rocket.explosionTime - Dt, rocket.explosionTime + Dt);

        // The bank is gone and stays gone: the rocket places no new one.
        Assert.Null(G.getPlaceOfFirstFactoryInLand(land));
        Assert.Contains("buildingDemolish", Played);
        // A field picked twice loses its robot only once, hence Distinct. The starting token is
        // read because the field itself is cleared by now.
        int robotsHit = rocket.bombedFields.Distinct().Count(f => Block[f.y - 1].Split(' ')[f.x - 1].Contains('r'));
        Assert.Equal(robotsHit, Played.Count(c => c == "fighterDying"));
    }

    [Theory]
    [InlineData(3, 3, "2,3 2,4 3,2 3,3 3,4 4,2 4,3 4,4")] // the sea at (2,2) is never picked, the target may be picked again
    [InlineData(5, 3, "4,2 4,3 4,4")]                     // the last column is never picked
    [InlineData(3, 5, "2,4 3,4 4,4")]                     // nor the last row
    [InlineData(1, 1, "1,2 2,1")]                         // a sea target is bombed, its coloured neighbours picked
    public void The_rocket_picks_each_coloured_cell_of_the_block_inside_the_board(int x, int y, string candidates)
    {
        Board("0 2 2 2 2", "2 0 2 2 2", "2 2 2 2 2", "2 2 2 2 2", "2 2 2 2 2");
        var rocket = new SceneObject("rocket").AddComponent<StarfighterController>();
        var seen = new SortedSet<string>();
        int picks = 0;
        for (int seed = 0; seed < 300; seed++)
        {
            Rng.Seed(seed);
            // One rocket serves for all seeds, so setFeld has to start a new list each time, with
            // the target at index 0 and the random picks after it.
            rocket.setFeld(F(x, y));
            Assert.Same(F(x, y), rocket.bombedFields[0]);
            foreach (var f in rocket.bombedFields.Skip(1)) seen.Add($"{f.x},{f.y}");
            picks += rocket.bombedFields.Count - 1;
        }
        Assert.Equal(candidates, string.Join(' ', seen));
        // Average picks per candidate and launch, about one in three. For the eight candidates of
        // (3,3) that means roughly 672 to 936 picks over 300 seeds.
        Assert.InRange(picks / 300f / candidates.Split(' ').Length, 0.28f, 0.39f);
    }

    private static readonly string[] Mixed =
    {
        "1 1 1 2 2 2 0 7",
        "1 1b5 1 2 2r1 2 0 7",
        "1 1 1t 2 2 2 0 7",
        "3 3 3 3 3 3 3 3",
        "3 3r2 3 3b9 3 3 3 3",
        "0 0 3 3 3 3 3 3",
        "4 4 4 4 4t 4 4 4",
        "4 4 4 4 4 4 4 4",
    };

    [Theory]
    [InlineData(4, 4)]
    [InlineData(1, 1)] // half the column and row draws fall off the board
    [InlineData(8, 8)]
    public void The_propaganda_tower_rises_bankrupts_empty_fields_near_it_sinks_and_ends_after_11_s(int x, int y)
    {
        Board(Mixed);
        var camera = Cam.Object.AddComponent<CameraController>();
        var saved = camera.Transform.Position;
        BonusAI.PropagandaAttackAt(F(x, y));
        var tower = SceneObject.FindComponent<PropagandaTowerController>()!;
        Host.Step();
        Assert.Equal(new Vector3(x - 4, y - 4 - 4, -1), camera.positionZiel);
        // The tower starts 3 deep, +z pointing into the board, and rises 1.5 a second: 2.975 after
        // one frame, 0 after 2 s.
        Assert.Equal(3 - 1.5f * Dt, tower.Transform.Position.Z, 3);
        Assert.Contains("towerUp", Played);

        // The runs add up, so changing one shifts the later checkpoints: about 2.1 s risen, 4.1 s
        // camera back, 7.2 s sinking, 10.7 s sunk, 11.1 s gone.
        Host.RunSeconds(2.05f);
        Assert.Equal(0, tower.Transform.Position.Z);
        Assert.Contains(Sound.Plays, p => p.Clip == "towerWorking" && p.Loop);
        Host.RunSeconds(2.05f);
        Assert.Equal(saved, camera.positionZiel);
        Host.RunSeconds(3.05f); // 7.2 s: sinking
        Assert.True(tower.towerSinking);
        Assert.Contains("towerDown", Played);
        Host.RunSeconds(3.5f); // 10.7 s: sunk 4 deep, still there
        Assert.Equal(4, tower.Transform.Position.Z, 1);
        Assert.False(tower.Object.IsDestroyed);
        Host.RunSeconds(0.4f);
        Assert.True(tower.Object.IsDestroyed);

        for (int c = 1; c <= G.x_Max; c++)
            for (int e = 1; e <= G.y_Max; e++)
            {
                string token = Mixed[e - 1].Split(' ')[c - 1];
                bool free = token[0] != '0' && token.Length == 1;
                // Draws span six columns and six rows around the tower but leave out the last
                // column and row. For (1,1) that leaves columns and rows 1 to 3, nine fields; the
                // bank at (2,2) and the tower at (3,3) are not free, so seven can turn bankrupt.
                bool reachable = c >= x - 3 && c <= x + 2 && e >= y - 3 && e <= y + 2 && c < G.x_Max && e < G.y_Max;
                if (!(free && reachable)) Assert.False(F(c, e).bankrott, $"{c},{e} turned bankrupt");
            }
        // Some 36 picks over at most 36 cells: a good share of the free ones turn bankrupt.
        int bankrupt = 0;
        for (int c = 1; c <= G.x_Max; c++)
            for (int e = 1; e <= G.y_Max; e++)
                if (F(c, e).bankrott) bankrupt++;
        Assert.True(bankrupt >= 3, $"only {bankrupt} bankrupt fields");
    }

    private static string[] NineByNine(int rx, int ry, string mark)
    {
        var rows = new string[9];
        for (int y = 1; y <= 9; y++)
            rows[y - 1] = string.Join(' ', Enumerable.Range(1, 9).Select(x => x == rx && y == ry ? "3" + mark : "3"));
        return rows;
    }

    /// <summary>
    /// The chance is measured as a hit rate over 400 fresh boards with fixed seeds, so a rerun
    /// gives the same count. The 0.07 either way is 28 robots: a chance of 0.5 passes with about
    /// 172 to 228 destroyed.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1.0)]
    [InlineData(1, 1, 1.0)]  // d 1.41
    [InlineData(2, 1, 0.5)]  // d 2.24
    [InlineData(3, 1, 0.25)] // d 3.16
    [InlineData(4, 4, 0.08)] // d 5.66
    public void The_big_bomb_destroys_a_robot_with_a_chance_falling_with_the_distance(int dx, int dy, double chance)
    {
        LightBoard.Use();
        const int trials = 400;
        int destroyed = 0;
        for (int i = 0; i < trials; i++)
        {
            TextBoard.Build(NineByNine(5 + dx, 5 + dy, "r2"));
            Rng.Seed(1000 + i);
            BigBombController.Explode(G.worldPosition(5, 5));
            if (F(5 + dx, 5 + dy).fighterType == 0) destroyed++;
            Assert.Equal(0, F(5 + dx, 5 + dy).DyingFighter);
        }
        Assert.InRange(destroyed / (double)trials, chance - 0.07, chance + 0.07);
    }

    /// <summary>
    /// No frame is stepped after Explode, so the ruins and the new bank must be in place when it
    /// returns. The old bank at (5,6) lies inside the ruined cross; the rest of the land still
    /// hangs together around the hole, so one bank is expected.
    /// </summary>
    [Fact]
    public void The_big_bomb_ruins_the_fields_under_it_and_the_land_gets_a_new_bank_at_once()
    {
        LightBoard.Use();
        TextBoard.Build(NineByNine(5, 6, "b20"));
        Rng.Seed(5);
        BigBombController.Explode(G.worldPosition(5, 5));
        foreach (var (x, y) in new[] { (5, 5), (6, 5), (4, 5), (5, 6), (5, 4) })
        {
            Assert.Equal(7, F(x, y).farbe);
            Assert.Equal(Land.NO_LAND, F(x, y).landNr);
        }
        foreach (var (x, y) in new[] { (6, 6), (6, 4), (4, 6), (4, 4) }) Assert.True(F(x, y).bankrott || F(x, y).farbe == 7);
        Assert.False(F(5, 6).factory);
        Assert.Equal(1, CountBanks(3));
        Assert.Contains(Log.Lines, l => l.StartsWith("x=", StringComparison.Ordinal) && l.Contains("  y="));
    }

    private static int CountBanks(int farbe)
    {
        int n = 0;
        for (int x = 1; x <= G.x_Max; x++)
            for (int y = 1; y <= G.y_Max; y++)
                if (F(x, y).farbe == farbe && F(x, y).factory) n++;
        return n;
    }

    /// <summary>
    /// Gravity acts towards +z, so the sign of the blast's z tells the cases apart: above the
    /// surface it is negative, and after falling through it is positive.
    /// </summary>
    [Theory]
    [InlineData(true, 4.0f)]  // lands on the field views, bounces, explodes when its 4 s are up
    [InlineData(false, 2.0f)] // nothing to land on: explodes as it falls through the surface
    public void The_big_bomb_falls_onto_the_board_and_explodes(bool views, float seconds)
    {
        string[] rows = { "3 3 3 3 3", "3 3 3 3 3", "3 3b9 3 3r1 3", "3 3 3 3 3", "3 3 3 3 3" };
        if (views) Board(rows);
        else
        {
            LightBoard.Use();
            TextBoard.Build(rows);
            // Board would make this camera with its sounds, but also the field views, which must
            // be missing here; the sounds are still checked.
            new SceneObject("cam") { Tag = "MainCamera" }.AddComponent<Camera>().Object.AddComponent<CameraSound>().UseGameSounds();
        }
        Rng.Seed(3);
        BonusAI.BigBombThrow(F(3, 3));
        var bomb = SceneObject.FindComponent<BigBombController>()!;
        int frames = 0;
        while (!bomb.Object.IsDestroyed && frames < 600) { Host.Step(); frames++; }
        Assert.InRange(frames * Dt, seconds - 0.1f, seconds + 0.1f);
        Assert.Contains("bombDrop", Played);
        Assert.Equal(views, Played.Any(c => c.StartsWith("bombKlonk", StringComparison.Ordinal)));
        var blast = ObjectsNamed(BigBombController.BIG_EXPLOSION).Single().Transform.Position;
        Assert.True(views ? blast.Z < 0 : blast.Z > 0, $"blast at {blast}");
        Assert.Equal(1.5f, CameraController.EarthQuakeDuration, 1);
    }

    [Theory]
    [InlineData(BoardTemplates.BURST_PREFAB, 3.0f, 3.0f)]
    [InlineData(BigBombController.BURST_CENTRAL, 4.5f, 4.5f)] // never thrown: the pieces stay put until the end
    [InlineData(AreaUnitLooks.SMALL_BURST, 4.5f, 5.0f)]   // ends once a piece has dropped through the board
    public void A_burst_throws_its_twelve_stones_and_ends_in_time(string template, float earliest, float latest)
    {
        Board("2 2 2", "2 2 2", "2 2 2");
        var burst = Templates.Create(template, G.worldPosition(2, 2), Quaternion.Identity).GetComponent<DebrisBurst>()!;
        Host.Step(3);
        Assert.Equal(12, burst.debris.Length);
        bool thrown = template != BigBombController.BURST_CENTRAL;
        // Physics does not move a kinematic body, so this flag tells whether a stone has been
        // thrown.
        Assert.All(burst.debris, rb => Assert.Equal(!thrown, rb.IsKinematic));
        int frames = 3;
        while (!burst.Object.IsDestroyed && frames < 600) { Host.Step(); frames++; }
        Assert.InRange(frames * Dt, earliest, latest + 1.5f * Dt);
    }

    /// <summary>
    /// The burst stands in column 3 and the blast in column 1 of the same row, so the stones must
    /// fly towards +x. Their average is compared, as single stones may scatter.
    /// </summary>
    [Fact]
    public void The_big_bombs_burst_is_thrown_away_from_the_blast()
    {
        Board("2 2 2", "2 2 2", "2 2 2");
        var burst = Templates.Create(BigBombController.BURST_CENTRAL, G.worldPosition(3, 2), Quaternion.Identity).GetComponent<BurstCentralController>()!;
        var start = burst.debrisTransform.Select(t => t.Position.X).Average();
        burst.explodeFrom(G.worldPosition(1, 2));
        Host.Step(20);
        Assert.All(burst.debris, rb => Assert.False(rb.IsKinematic));
        Assert.True(burst.debrisTransform.Select(t => t.Position.X).Average() > start + 0.5f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_barrier_preview_pulses_its_sign_and_goes_with_the_queued_toggles(bool raise)
    {
        Board("2 2", "2 2");
        var o = Templates.Create(AreaUnitLooks.SHOW_BARRIER, G.worldPosition(1, 1, -0.01f), Quaternion.Identity);
        var preview = o.GetComponent<ShowBarrierToToggleController>()!;
        preview.futureStateOfBarrier = raise;
        Host.Step(30);
        var shown = raise ? preview.willCreateBarrierSprite! : preview.willDeleteBarrierSprite!;
        var hidden = raise ? preview.willDeleteBarrierSprite! : preview.willCreateBarrierSprite!;
        // After 30 frames t is 0.5 s, so the scale is 0.7 + 0.3 sin 1 = 0.952 for raising and 0.2
        // - 0.06 cos 1 = 0.168 for removing.
        float t = 30 * Dt;
        float s = raise ? 0.7f + 0.3f * MathF.Sin(2 * t) : 0.2f - 0.06f * MathF.Cos(2 * t);
        Assert.True(shown.ActiveSelf);
        Assert.False(hidden.ActiveSelf);
        Assert.Equal(s, shown.Transform.LocalScale.X, 4);
        Assert.Equal(s, shown.Transform.LocalScale.Y, 4);
        Assert.Equal(1, shown.Transform.LocalScale.Z);

        Assert.Equal("ShowBarrierToToggle", o.Tag);
        BonusExecPlayersTurnEnd.Start();
        Host.Step();
        Assert.True(o.IsDestroyed);
    }
}
