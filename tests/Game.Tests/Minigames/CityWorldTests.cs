/*
 * Checks the generated city in three stages: the wall list that CityWorld fills, the atlas
 * rectangle that addTextureToWall writes into a wall, and the mesh that CityMeshGenerator makes
 * from the list. The tests share one layout: wall 0 is the ground, then each cell of a 40 by 40
 * grid adds four sides and a roof. Tower sizes are random, so the tests check ranges and the
 * relations between corners, not fixed values. The constructor must run before each test, because
 * the random generator and the cell lengths are static.
 */
using System.Numerics;
using Platform;

namespace Game.Tests.Minigames;

/// <summary>The generated city: its walls, their atlas regions, the cells the towers stand in, and the one mesh built from them.</summary>
public sealed class CityWorldTests
{
    public CityWorldTests()
    {
        // xUnit builds a new instance per test, but static state lives on. The seed makes the
        // random towers repeat, and the resets take back what an earlier test's city left behind.
        Rng.Seed(5);
        CityWorld.ResetStatics();
        RoadWorld.ResetStatics();
    }

    [Fact]
    public void The_cell_lengths_are_0_until_a_city_is_built_then_5()
    {
        // Holds only after the reset in the constructor, since the lengths are static and an
        // earlier city would have left them at 5.
        Assert.Equal((0f, 0f, 0f), (CityWorld.xLength, CityWorld.yLength, CityWorld.zLength));
        _ = new CityWorld();
        Assert.Equal((5f, 5f, 5f), (CityWorld.xLength, CityWorld.yLength, CityWorld.zLength));
    }

    [Fact]
    public void A_new_city_has_the_ground_first_then_five_walls_per_cell()
    {
        var city = new CityWorld();
        // One ground wall plus 40 * 40 cells with 5 walls each: 1 + 8000.
        Assert.Equal(8001, city.walls.Count);
        var ground = city.walls[0];
        Assert.Equal(new Vector3(0, 0, 0), ground.LiUn);
        Assert.Equal(new Vector3(0, 200, 0), ground.LiOb);
        Assert.Equal(new Vector3(200, 200, 0), ground.ReOb);
        Assert.Equal(new Vector3(200, 0, 0), ground.ReUn);
        Assert.Equal(new[] { new Vector2(0.75f, 0.75f), new Vector2(0.75f, 1f), new Vector2(1f, 1f), new Vector2(1f, 0.75f) },
            new[] { ground.UvLiUn, ground.UvLiOb, ground.UvReOb, ground.UvReUn });
        Assert.All(city.walls, w => Assert.Equal(new Vector4(1, 0, 0, 1), w.tangent));
    }

    [Fact]
    public void Every_tower_stands_inside_its_cell_with_its_margins_heights_and_wall_order()
    {
        var city = new CityWorld();
        // The extremes over the whole grid are gathered here, because the range check on a single
        // tower would also pass if all heights were equal.
        float minH = float.MaxValue, maxH = 0;
        for (int cy = 0; cy < 40; cy++)
            for (int cx = 0; cx < 40; cx++)
            {
                // Cells run along x first, then y, and the 1 skips the ground. Cell (2, 1) starts
                // at 1 + 5 * 42 = 211, so its roof is wall 215.
                int first = 1 + 5 * (cy * 40 + cx);
                var roof = city.walls[first + 4];
                // The roof alone gives the footprint and the height; the four sides are then
                // compared with it exactly, so a gap between side and roof fails.
                float x0 = roof.LiUn.X, y0 = roof.LiUn.Y, x1 = roof.ReOb.X, y1 = roof.ReOb.Y, h = roof.LiUn.Z;
                // Each margin is 0.5 to 2 of a cell 5 wide, which leaves a tower 1 to 4 wide. The
                // 1e-3 allows for float rounding at coordinates up to 200.
                Assert.InRange(x0 - 5 * cx, 0.5f - 1e-3f, 2f + 1e-3f);
                Assert.InRange(5 * (cx + 1) - x1, 0.5f - 1e-3f, 2f + 1e-3f);
                Assert.InRange(y0 - 5 * cy, 0.5f - 1e-3f, 2f + 1e-3f);
                Assert.InRange(5 * (cy + 1) - y1, 0.5f - 1e-3f, 2f + 1e-3f);
                Assert.InRange(h, 2.5f, 20f);
                minH = MathF.Min(minH, h); maxH = MathF.Max(maxH, h);

                var w1 = city.walls[first];
                // Corners run lower left, upper left, upper right, lower right as seen from
                // outside the tower. With the index pattern of the mesh this order makes the side
                // face outwards; swapping left and right would turn it inwards.
                Assert.Equal(new[] { new Vector3(x0, y1, 0), new Vector3(x0, y1, h), new Vector3(x0, y0, h), new Vector3(x0, y0, 0) }, Corners(w1));
                var w2 = city.walls[first + 1];
                Assert.Equal(new[] { new Vector3(x0, y0, 0), new Vector3(x0, y0, h), new Vector3(x1, y0, h), new Vector3(x1, y0, 0) }, Corners(w2));
                var w3 = city.walls[first + 2];
                Assert.Equal(new[] { new Vector3(x1, y1, 0), new Vector3(x1, y1, h), new Vector3(x0, y1, h), new Vector3(x0, y1, 0) }, Corners(w3));
                var w4 = city.walls[first + 3];
                Assert.Equal(new[] { new Vector3(x1, y0, 0), new Vector3(x1, y0, h), new Vector3(x1, y1, h), new Vector3(x1, y1, 0) }, Corners(w4));
                Assert.Equal(new Vector2(0.75f, 0.75f), roof.UvLiUn);
                Assert.Equal(new Vector2(1f, 1f), roof.UvReOb);
                // Walls take one of the types 0 to 4: their lower left u is one of those regions' starts.
                foreach (var w in new[] { w1, w2, w3, w4 })
                    Assert.Contains(w.UvLiUn, new[] { new Vector2(0, 0), new Vector2(0.25f, 0), new Vector2(0.5f, 0), new Vector2(0.75f, 0), new Vector2(0.52f, 0.05f) });
            }
        // A city of 1,600 towers spans the range.
        Assert.True(minH < 4 && maxH > 18, $"heights {minH}..{maxH}");
    }

    private static Vector3[] Corners(Wall w) => new[] { w.LiUn, w.LiOb, w.ReOb, w.ReUn };

    [Theory]
    [InlineData(4, 0.52f, 0.73f, 0.05f, 0.95f)]
    [InlineData(5, 0.05f, 0.2f, 0.1f, 0.9f)]
    [InlineData(10, 0.75f, 1f, 0.75f, 1f)]
    [InlineData(1, 0.25f, 0.5f, 0f, 1f)]
    public void A_texture_type_gives_its_atlas_rectangle(int type, float u0, float u1, float v0, float v1)
    {
        var w = new Wall();
        new CityWorld().addTextureToWall(w, type);
        Assert.Equal(new[] { new Vector2(u0, v0), new Vector2(u0, v1), new Vector2(u1, v1), new Vector2(u1, v0) }, new[] { w.UvLiUn, w.UvLiOb, w.UvReOb, w.UvReUn });
    }

    [Theory]
    [InlineData(6)]
    [InlineData(-1)]
    [InlineData(9)]
    public void An_unknown_texture_type_leaves_the_wall_as_it_was(int type)
    {
        // Eight different values, so that a write to any corner, or a swap of two, shows up.
        var w = new Wall { UvLiUn = new(0.1f, 0.2f), UvLiOb = new(0.3f, 0.4f), UvReOb = new(0.5f, 0.6f), UvReUn = new(0.7f, 0.8f) };
        new CityWorld().addTextureToWall(w, type);
        Assert.Equal(new[] { new Vector2(0.1f, 0.2f), new Vector2(0.3f, 0.4f), new Vector2(0.5f, 0.6f), new Vector2(0.7f, 0.8f) }, new[] { w.UvLiUn, w.UvLiOb, w.UvReOb, w.UvReUn });
    }

    [Fact]
    public void The_road_copy_has_no_ground_and_places_its_towers_without_a_city()
    {
        var road = new RoadWorld();
        Assert.Equal(8000, road.walls.Count);
        // Building the road's towers must not set the city's static lengths.
        Assert.Equal(0f, CityWorld.xLength);
        // The last cell's roof lies in cell (39, 39), not at the origin.
        var roof = road.walls[^1];
        // Cell 39 starts at 5 * 39 = 195, and the margin adds 0.5 to 2.
        Assert.InRange(roof.LiUn.X, 195.5f, 197f);
        Assert.InRange(roof.LiUn.Y, 195.5f, 197f);
    }

    [Fact]
    public void The_city_object_builds_one_mesh_and_collider_in_the_wall_pattern()
    {
        _ = new HeadlessHost();
        var obj = new SceneObject("City");
        var gen = obj.AddComponent<CityMeshGenerator>();
        // No frame is stepped after AddComponent, so the mesh must be there without one.
        var mesh = gen.mesh!;
        Assert.Equal("Procedural Grid", mesh.Name);
        // Four vertices for each of the 8001 walls, none shared between walls; the six indices per
        // wall below give 48006.
        Assert.Equal(32004, mesh.Vertices.Length);
        Assert.Equal(48006, mesh.Indices.Length);
        Assert.Same(mesh, obj.GetComponent<MeshCollider>()!.SharedMesh);
        Assert.Same(mesh, obj.GetComponent<MeshRenderer>()!.Mesh);
        Assert.Equal(32004, mesh.Normals.Length);
        Assert.All(mesh.Colors!, c => Assert.Equal(Color.White, c));
        var walls = gen.cityWorld!.walls;
        // The ground, the first tower side, one wall from the middle and the last wall.
        foreach (int w in new[] { 0, 1, 4000, 8000 })
        {
            int v = 4 * w;
            Assert.Equal(new[] { walls[w].LiUn, walls[w].LiOb, walls[w].ReOb, walls[w].ReUn }, mesh.Vertices[v..(v + 4)]);
            Assert.Equal(new[] { walls[w].UvLiUn, walls[w].UvLiOb, walls[w].UvReOb, walls[w].UvReUn }, mesh.Uvs[v..(v + 4)]);
            Assert.Equal(new[] { v, v + 3, v + 1, v + 1, v + 3, v + 2 }, mesh.Indices[(6 * w)..(6 * w + 6)]);
        }
        // The ground faces up, a roof too.
        Assert.Equal(Vector3.UnitZ, mesh.Normals[0]);
        // Wall 5 is the roof of the first cell, and its vertices start at 4 * 5.
        Assert.Equal(Vector3.UnitZ, mesh.Normals[4 * 5]);
    }
}
