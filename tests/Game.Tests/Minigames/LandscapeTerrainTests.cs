/*
 * Checks the flight's terrain generator against numbers worked out by hand. Tests of the grid and
 * the mesh build a generator through Make, with a chosen noise function and a Script of random
 * numbers, and read its levels and vertices; the level, shade and region rules are called directly
 * as static functions. New rows come either from calls to UpdateWorldNewLine or from stepping the
 * headless host. Speed, phase and mode are static fields of LandscapeG, so the constructor starts
 * a new round before each test. A grid cell is 5 units wide and a level 4 units high.
 */
using System.Numerics;
using Platform;

namespace Game.Tests.Minigames;

/// <summary>
/// The flight's terrain generator with a stub noise and scripted random numbers: levels from noise, the
/// phases and their change with the valley, the mesh's cells, shades and atlas regions, stars and craters.
/// </summary>
public class LandscapeTerrainTests
{
    /// <summary>
    /// One Step is one frame of 1/60 s. Tests that do not call it see just what adding the
    /// component has built.
    /// </summary>
    private readonly HeadlessHost host;

    /// <summary>
    /// xUnit makes a new instance for each test and each row of a theory, so this puts back the
    /// static state and the random seed that an earlier test may have changed.
    /// </summary>
    public LandscapeTerrainTests()
    {
        host = new HeadlessHost(1280, 800) { FrameTime = 1f / 60f };
        GameState.Reset();
        LaunchOptions.Current = new LaunchOptions();
        Log.Capture = true;
        Log.ClearCaptured();
        Rng.Seed(5);
        Registry.Discover(typeof(GameInfo).Assembly);
        LandscapeG.startRound();
    }

    /// <summary>Random numbers from a list (each checked against its range), every draw recorded.</summary>
    private sealed class Script
    {
        /// <summary>
        /// Values for the first draws, in order. They are handed out as they are, so one outside
        /// the range asked for fails the test in Next.
        /// </summary>
        private readonly Queue<int> values = new();
        /// <summary>
        /// Kept as (min, exclusive max) in the order of the calls, so that tests can check both the
        /// number of draws and their sequence.
        /// </summary>
        public readonly List<(int min, int max)> draws = new();
        /// <summary>
        /// The answer once the list is empty; below zero it means the range's lower bound. It is
        /// cut at the top of the range: 2 gives 2 for a draw from 0..2, but 1 for a draw from 0..1.
        /// </summary>
        public int fallback = -1;

        public Script(params int[] v) { foreach (var x in v) values.Enqueue(x); }

        public int Next(int min, int max)
        {
            draws.Add((min, max));
            int v = values.Count > 0 ? values.Dequeue() : fallback >= 0 ? Math.Min(fallback, max - 1) : min;
            Assert.InRange(v, min, max - 1);
            return v;
        }
    }

    /// <summary>
    /// Noise and random are set before AddComponent, because adding the generator already fills the
    /// grid and builds the mesh: callers read both without a frame in between. After the build the
    /// renderer and the collider hold that same mesh.
    /// </summary>
    private static LandscapeMeshGenerator Make(Func<float, float, float> noise, Script? random = null)
    {
        var obj = new SceneObject("Landscape") { Tag = LandscapeMeshGenerator.TAG };
        obj.AddComponent<MeshRenderer>();
        obj.AddComponent<MeshCollider>();
        var gen = new LandscapeMeshGenerator { noise = noise, random = (random ?? new Script()).Next };
        return obj.AddComponent(gen);
    }

    /// <summary>
    /// Row yGridSize − 1 (39) is where a new line arrives; row 40 exists in the array but is not
    /// filled. The result has 41 entries, and the last of them is the unfilled column 40.
    /// </summary>
    private static int[] FarRow(LandscapeMeshGenerator g) => Enumerable.Range(0, g.xGridSize + 1).Select(j => g.world[j, g.yGridSize - 1]).ToArray();

    /// <summary>
    /// The rows fit (1.25 × n − 0.25) × 5 for low hills and (n − 0.0625) × 10 for high ones, so n =
    /// 1 gives 5 and 9.375, rounded to 9. The two cases that come to 2.5 tell the kinds of rounding
    /// apart: away from zero they would give 3.
    /// </summary>
    [Theory]
    [InlineData(0.3125f, true, 2)]   // 2.5 goes to the even 2
    [InlineData(0.8125f, true, 8)]   // 7.5 goes to the even 8
    [InlineData(0.0625f, true, 0)]
    [InlineData(0.6f, false, 2)]     // (0.75 − 0.25) × 5 = 2.5
    [InlineData(0.84f, false, 4)]    // 4.0
    [InlineData(0.1f, false, 0)]     // below 0 is raised to 0
    [InlineData(1f, false, 5)]
    [InlineData(1f, true, 9)]
    public void Levels_round_half_to_even_and_never_below_zero(float n, bool high, int level) =>
        Assert.Equal(level, high ? LandscapeMeshGenerator.highHillLevel(n, 5) : LandscapeMeshGenerator.lowHillLevel(n, 5));

    /// <summary>
    /// Only points 0 to 39 are sampled each way, the last at 39 × 0.125 = 4.875. Noise 0.84 must
    /// give 4, which also shows that a round begins with low hills: the rule for high hills would
    /// give 8.
    /// </summary>
    [Fact]
    public void The_first_grid_samples_the_noise_by_eighths_and_leaves_the_last_column_and_row_at_zero()
    {
        var seen = new List<(float u, float v)>();
        var g = Make((u, v) => { seen.Add((u, v)); return 0.84f; });
        Assert.Equal(41, g.world.GetLength(0));
        Assert.Equal(41, g.world.GetLength(1));
        Assert.Equal(4, g.world[0, 0]);
        Assert.Equal(4, g.world[39, 39]);
        Assert.Equal(0, g.world[40, 10]);
        Assert.Equal(0, g.world[10, 40]);
        Assert.Contains((0.125f, 0f), seen);
        Assert.Contains((39 * 0.125f, 39 * 0.125f), seen);
    }

    [Fact]
    public void A_flat_grid_at_level_zero_shows_the_first_region_and_the_darkest_shade()
    {
        var g = Make((_, _) => 0.1f);
        var m = g.mesh!;
        Assert.Equal("Procedural Grid", m.Name);
        // There is room for 40 × 40 cells of four vertices, but 39 × 39 cells are made: 6084
        // vertices are in use, and the indices point only at those.
        Assert.Equal(6400, m.Vertices.Length);
        Assert.Equal(39 * 39 * 6, m.Indices.Length);
        // Cell (j = 1, i = 0) uses vertices 0 to 3.
        Assert.Equal(new Vector2(0, 0.5f), m.Uvs[0]);
        // The texture corners go round the cell in the same order as the vertices: (u0, v0), (u0,
        // v1), (u1, v1), (u1, v0).
        Assert.Equal(new Vector2(0, 1), m.Uvs[1]);
        Assert.Equal(new Vector2(0.333f, 1), m.Uvs[2]);
        Assert.Equal(new Vector2(0.333f, 0.5f), m.Uvs[3]);
        Assert.Equal(100, m.Colors![0].R8);
        Assert.Equal(255, m.Colors[0].A8);
        Assert.Same(m, g.Object.GetComponent<MeshRenderer>()!.Mesh);
        Assert.Same(m, g.Object.GetComponent<MeshCollider>()!.SharedMesh);
    }

    [Fact]
    public void Cells_have_four_vertices_of_their_own_and_two_triangles_facing_up()
    {
        // Of the sample places only 0 and 0.125 lie under 0.2, so the four points at the origin
        // are at level 4 and the rest at 0. The cell checked below therefore has two high and two
        // low corners, and swapped corners would show.
        var g = Make((u, v) => u < 0.2f && v < 0.2f ? 0.84f : 0.1f);
        var m = g.mesh!;
        // Cell number 39·i + j − 1; here i = 1, j = 1 is cell 39.
        int k0 = 4 * 39;
        // The first grid index runs along x and the second along y. The four heights come to 16,
        // 0, 0 and 16.
        Assert.Equal(new Vector3(0, 5, 4 * g.world[0, 1]), m.Vertices[k0]);
        Assert.Equal(new Vector3(0, 10, 4 * g.world[0, 2]), m.Vertices[k0 + 1]);
        Assert.Equal(new Vector3(5, 10, 4 * g.world[1, 2]), m.Vertices[k0 + 2]);
        Assert.Equal(new Vector3(5, 5, 4 * g.world[1, 1]), m.Vertices[k0 + 3]);
        // Corners 0, 3, 1 run counter-clockwise when seen from above: (0, 5), (5, 5), (0, 10). The
        // opposite order would turn the faces downwards.
        Assert.Equal(new[] { k0, k0 + 3, k0 + 1, k0 + 1, k0 + 3, k0 + 2 }, m.Indices.Skip(6 * 39).Take(6));
        // The last cell ends at grid point 39: 195 units.
        Assert.Equal(new Vector3(195, 195, 0), m.Vertices[4 * (39 * 39 - 1) + 2]);
        // The room of the cells not made stays zero.
        Assert.Equal(Vector3.Zero, m.Vertices[6399]);
        Assert.True(m.Normals[4 * 500].Z > 0.9f);
    }

    /// <summary>
    /// The shade is 100 plus 31 for each level, cut at 255. Level 7 would come to 317, more than a
    /// colour byte can hold.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 131)]
    [InlineData(2, 162)]
    [InlineData(3, 193)]
    [InlineData(4, 224)]
    [InlineData(5, 255)]
    [InlineData(7, 255)]   // high hills would go past white
    [InlineData(9, 255)]
    public void The_shade_brightens_with_the_first_corners_level(int level, int shade) =>
        Assert.Equal(shade, LandscapeMeshGenerator.shade(level, 5));

    /// <summary>
    /// The expected values are u from, u to, v from and v to. Different corners can share a region:
    /// 0, 1, 2, 3 shows the same one as four ones. A single 4 among threes is enough to leave the
    /// region of level 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0f, 0.333f, 0.5f, 1f)]
    [InlineData(1, 1, 1, 1, 0.69f, 1f, 0.56f, 0.95f)]
    [InlineData(2, 2, 2, 2, 0f, 0.31f, 0.05f, 0.45f)]
    [InlineData(3, 3, 3, 3, 0f, 0.31f, 0.05f, 0.45f)]
    [InlineData(4, 4, 4, 4, 0.666f, 1f, 0f, 0.5f)]
    [InlineData(8, 8, 8, 8, 0.666f, 1f, 0f, 0.5f)]
    [InlineData(0, 1, 2, 3, 0.69f, 1f, 0.56f, 0.95f)]
    [InlineData(1, 2, 2, 1, 0.34f, 0.67f, 0.51f, 1f)]
    [InlineData(3, 2, 2, 2, 0.34f, 0.67f, 0.51f, 1f)]
    [InlineData(3, 4, 3, 3, 0.333f, 0.666f, 0f, 0.5f)]  // a later match replaces an earlier one
    [InlineData(7, 8, 9, 6, 0.333f, 0.666f, 0f, 0.5f)]
    public void Cells_show_the_atlas_region_of_their_corner_levels(int a, int b, int c, int d, float u0, float u1, float v0, float v1) =>
        Assert.Equal((u0, u1, v0, v1), LandscapeMeshGenerator.region(a, b, c, d, 5));

    private const float Mid = 0.6f;   // low hills 2, high hills 5
    // The valley's noise is asked at u = −5: 0.5 puts its column at round((0.42 + 0.08) × 40) = 20.
    private static float ValleyAt(float u, float v, float valley) => u == -5 ? valley : Mid;

    /// <summary>
    /// A change of phase lasts ten rows. The counter falls by one with each row, and while it is
    /// above zero the hills stay low although showModus already says high; the valley is cut from
    /// the first row on. Column 10 tells the hills apart, as the same noise gives 2 or 5 there.
    /// </summary>
    [Fact]
    public void After_a_change_to_high_hills_nine_rows_are_low_hills_with_the_valley_and_the_tenth_is_high()
    {
        // With zeros drawn the banks stay at their lowest levels, so the whole cross-section is
        // known beforehand.
        var random = new Script { fallback = 0 };
        var g = Make((u, v) => ValleyAt(u, v, 0.5f), random);
        Assert.Equal(20, g.valleyColumn(1));
        LandscapeG.showModus = LandscapeG.show_High_Hills;
        g.transitionCounter = 10;
        // Entries 16 to 24 are the ones compared: four columns on each side of the valley's column
        // 20.
        var valley = new[] { 2, 2, 2, 2, 2, 2, 2, 2, 2, 2, 2, 2, 2, 2, 2, 2, 2, 1, 0, 0, 0, 0, 0, 1, 2 };
        for (int row = 1; row <= 9; row++)
        {
            // FarRow reads g.world, so the returned grid has to be stored before the row is looked
            // at.
            g.world = g.UpdateWorldNewLine(0, row);
            var far = FarRow(g);
            Assert.Equal(valley.Skip(16), far.Skip(16).Take(9));
            Assert.Equal(2, far[10]);
            Assert.Equal(0, far[40]);
        }
        Assert.Equal(1, g.transitionCounter);
        // This row takes the counter from 1 to 0, and with that the hills follow the high rule.
        // The valley keeps its levels, which do not depend on the hills around it.
        g.world = g.UpdateWorldNewLine(0, 10);
        var high = FarRow(g);
        Assert.Equal(0, g.transitionCounter);
        Assert.Equal(5, high[10]);
        Assert.Equal(new[] { 2, 1, 0, 0, 0, 0, 0, 1, 2 }, high.Skip(16).Take(9));
        // Nine draws a row, in the order of the columns: three from 0..2, one from 0..1, three zeros, one from 0..1, two from 0..2.
        Assert.Equal(new[] { (0, 3), (0, 3), (0, 2), (0, 2), (0, 3), (0, 3) }, random.draws.Take(6));
    }

    [Fact]
    public void After_a_change_back_to_low_hills_the_valley_runs_on_for_nine_rows()
    {
        // A draw of 2 lifts the bank in column 16 to 2 + 2 = 4. With zeros it would be 2, the same
        // as the low hill there, and the valley's end could not be seen in that column.
        var g = Make((u, v) => ValleyAt(u, v, 0.5f), new Script { fallback = 2 });
        LandscapeG.showModus = LandscapeG.show_Low_Hills;
        g.transitionCounter = 10;
        for (int row = 1; row <= 10; row++)
        {
            g.world = g.UpdateWorldNewLine(0, row);
            bool valley = row <= 9;
            Assert.Equal(valley ? 0 : 2, g.world[20, g.yGridSize - 1]);
            Assert.Equal(valley ? 4 : 2, g.world[16, g.yGridSize - 1]);
        }
    }

    /// <summary>
    /// The column is round((0.84 × noise + 0.08) × 40): 3.2 gives 3 and 36.8 gives 37. The
    /// cross-section reaches four columns to each side, so it would need column −1 or 41 of a grid
    /// that has 0 to 40.
    /// </summary>
    [Theory]
    [InlineData(0f)]   // column 3: its outer bank would be column −1
    [InlineData(1f)]   // column 37: its bank reaches past column 40
    public void A_valley_at_the_grids_edge_is_cut_off_there(float valley)
    {
        var random = new Script { fallback = 1 };
        var g = Make((u, v) => ValleyAt(u, v, valley), random);
        LandscapeG.showModus = LandscapeG.show_High_Hills;
        g.world = g.UpdateWorldNewLine(0, 1);
        var far = FarRow(g);
        int b = g.valleyColumn(1);
        Assert.Equal(valley == 0 ? 3 : 37, b);
        Assert.Equal(0, far[b]);
        // For noise 1 the bank covers column 40 and would raise it with the 1 drawn; it must stay
        // zero like the rest of that unfilled column.
        Assert.Equal(0, far[40]);
        // The banks' numbers are drawn also for the columns that fall outside.
        Assert.Equal(6, random.draws.Count);
    }

    /// <summary>
    /// The first frame moves one whole row of 5 units even at speed zero, while the speed has only
    /// begun to grow. The generator notices a new phase by itself while stepping, so the test sets
    /// showModus and leaves the counter alone.
    /// </summary>
    [Fact]
    public void A_change_of_phase_starts_the_transition_in_the_next_frame_and_the_first_frame_already_moves_a_row()
    {
        var g = Make((u, v) => ValleyAt(u, v, 0.5f));
        LandscapeG.currentSpeed = 0;
        host.Step();
        Assert.Equal(1, g.deltaY);
        Assert.Equal(5f, g.cameraMoveDistance);
        Assert.Equal(5f, g.Transform.Position.Y);
        Assert.Equal(5f, LandscapeG.totalFlightDistance);
        Assert.Equal(0.5f, LandscapeG.currentSpeed, 3);
        LandscapeG.showModus = LandscapeG.show_High_Hills;
        // At this low speed a frame covers far less than a cell. No row is due, so the counter
        // still has its full ten.
        host.Step();
        Assert.Equal(10, g.transitionCounter);
    }

    /// <summary>
    /// A new row has to rewrite the arrays the mesh already owns. The vertex array is therefore
    /// compared by reference and the topology version must not change, while the plain version goes
    /// up.
    /// </summary>
    [Fact]
    public void Each_row_refreshes_the_one_mesh_in_place_and_gives_it_to_the_collider_again()
    {
        var g = Make((u, v) => 0.3f + 0.05f * MathF.Sin(u * 3 + v * 2));
        var mesh = g.mesh!;
        var vertices = mesh.Vertices;
        // Taken after Make, so that the build of the first grid is not counted.
        int topology = mesh.TopologyVersion, version = mesh.Version, rebuilds = g.meshRebuilds;
        // Starting at the top speed keeps the speed constant, and the distance flown is then
        // simply speed × time.
        LandscapeG.currentSpeed = LandscapeG.maxSpeed = 80;
        host.Step(30);
        Assert.Same(mesh, g.mesh);
        Assert.Same(vertices, mesh.Vertices);
        Assert.Equal(topology, mesh.TopologyVersion);
        Assert.True(mesh.Version > version);
        // The first frame moves a row at once; the other 29 fly 38.7 units: seven rows of 5.
        Assert.Equal(1 + 7, g.meshRebuilds - rebuilds);
        Assert.Same(mesh, g.Object.GetComponent<MeshCollider>()!.SharedMesh);
    }

    // ---- stars ----

    [Fact]
    public void A_star_goes_ahead_over_a_low_column_at_two_levels_above_the_ground()
    {
        // Column 12 lies at x = 12 × 5 = 60, and y = 200 is the grid's far end, 40 × 5. The height
        // is 4 × (2 + 2) = 16.
        var random = new Script(12);
        var g = Make((_, _) => 0.6f, random);   // level 2 everywhere
        Assert.True(g.createNewStar());
        Assert.Equal(new[] { (10, 30) }, random.draws);
        var star = SceneObject.Find(LandscapeMeshGenerator.STAR_TEMPLATE)!;
        Assert.Equal(new Vector3(60, 200, 16), star.Transform.Position);
        Assert.Equal(FlightLooks.STAR_TAG, star.Tag);
    }

    /// <summary>
    /// The first column drawn, 12, is refused for a single point at level 4, and the second, 20, is
    /// taken, which puts the star at x = 20 × 5 = 100. Two draws thus stand for one refusal.
    /// </summary>
    [Fact]
    public void A_column_with_a_hill_above_level_three_among_its_nine_far_rows_gets_no_star()
    {
        var random = new Script(12, 20);
        var g = Make((_, _) => 0.6f, random);
        g.world[14, 31] = 4;   // column 12 + 2, the nearest of the nine rows
        g.world[15, 30] = 9;   // outside: one column and one row further
        Assert.True(g.createNewStar());
        Assert.Equal(2, random.draws.Count);
        Assert.Equal(100f, SceneObject.Find(LandscapeMeshGenerator.STAR_TEMPLATE)!.Transform.Position.X);
    }

    /// <summary>
    /// One call tries the first column and twenty more, then returns false without a star. The
    /// limit keeps a frame from searching without end where the ground is high everywhere.
    /// </summary>
    [Fact]
    public void After_twenty_unsuitable_columns_the_star_waits_and_the_next_frame_tries_again()
    {
        var random = new Script { fallback = 15 };
        var g = Make((_, _) => 1f, random);   // level 5 everywhere
        Assert.False(g.createNewStar());
        Assert.Equal(21, random.draws.Count);
        Assert.Null(SceneObject.Find(LandscapeMeshGenerator.STAR_TEMPLATE));

        LandscapeG.modus = LandscapeG.MODUS_GAMEPLAY;
        // A star is due after 5 seconds. The failed try must not set the clock back, or the next
        // frame would not try again. The row moved in this frame adds no draws, as low hills have
        // no valley.
        g.timeSinceLastStar = 5.1f;
        host.Step();
        Assert.Equal(42, random.draws.Count);
        Assert.True(g.timeSinceLastStar > 5);
    }

    // ---- craters ----

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void A_crash_at_100_50_14_digs_only_where_the_ground_reaches_level_four(int level, bool dug)
    {
        // x = 100 and y = 50 mean column 20 and row 10. Level 3 reaches a height of 12, below the
        // crash at 14, while level 4 reaches 16.
        var g = Make((_, _) => 1f);   // level 5 around
        g.world[20, 10] = level;
        Assert.Equal(dug, g.digGroundAtWorldPos(new Vector3(100, 50, 14)));
        var debris = SceneObject.Find(LandscapeMeshGenerator.EXPLOSION_TEMPLATE);
        if (!dug)
        {
            Assert.Equal(3, g.world[20, 10]);
            Assert.Equal(5, g.world[21, 11]);
            Assert.Null(debris);
            return;
        }
        // The cell's four corners take one level less than its first corner, 4 − 1 = 3, so the
        // other three drop from 5 by two levels. Column 19 lies outside the cell and keeps its 5.
        Assert.Equal(3, g.world[20, 10]);
        Assert.Equal(3, g.world[20, 11]);
        Assert.Equal(3, g.world[21, 11]);
        Assert.Equal(3, g.world[21, 10]);
        Assert.Equal(5, g.world[19, 10]);
        Assert.Equal(new Vector3(100, 55, 16), debris!.Transform.Position);
    }

    /// <summary>
    /// The new level comes from the first corner alone and stops at zero. The corners at 2 and 3
    /// therefore go straight to 0 instead of losing one level each.
    /// </summary>
    [Fact]
    public void A_crater_at_level_zero_stays_at_zero_and_levels_its_cell_down_to_it()
    {
        var g = Make((_, _) => 0.1f);
        g.world[5, 5] = 0; g.world[5, 6] = 2; g.world[6, 6] = 0; g.world[6, 5] = 3;
        g.digGroundAt(5, 5);
        Assert.Equal(new[] { 0, 0, 0, 0 }, new[] { g.world[5, 5], g.world[5, 6], g.world[6, 6], g.world[6, 5] });
    }

    /// <summary>
    /// Places go to the nearest grid point: 198 / 5 = 39.6 gives 40 and −3 / 5 = −0.6 gives −1. The
    /// ground is at level 5 and the crash at height 0, so by height alone each of these would
    /// count; only the check of the edges says no.
    /// </summary>
    [Theory]
    [InlineData(198f, 50f)]    // column 40: its cell would reach past the grid
    [InlineData(260f, 50f)]
    [InlineData(-3f, 50f)]
    [InlineData(100f, 198f)]
    [InlineData(100f, -8f)]
    public void A_crash_test_past_the_grids_edges_is_no_crash(float x, float y)
    {
        var g = Make((_, _) => 1f);
        Assert.False(g.digGroundAtWorldPos(new Vector3(x, y, 0)));
        // Digging has to check the edges itself when called directly. Point 40 exists, but its
        // cell also needs point 41, and −1 lies outside the array; without the check these calls
        // would throw.
        g.digGroundAt(40, 10);
        g.digGroundAt(10, 40);
        g.digGroundAt(-1, 0);
        Assert.Null(SceneObject.Find(LandscapeMeshGenerator.EXPLOSION_TEMPLATE));
    }
}
