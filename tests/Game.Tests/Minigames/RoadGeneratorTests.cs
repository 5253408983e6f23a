/*
 * Checks the road's shape through the static point and tangent functions and through the mesh that
 * RoadMeshGenerator builds from them. A test loads the scene first, then sets RoadG.totalDistance
 * or plays on, because points are given relative to the distance driven. The mesh tests rely on
 * one layout: 24 rows of 500, four vertices a row in the order near left, near right, far left,
 * far right.
 */
using System.Numerics;
using Platform;

namespace Game.Tests.Minigames;

/// <summary>The road's curves and its ribbon mesh.</summary>
public sealed class RoadGeneratorTests : RoadFixture
{
    /// <summary>
    /// Y is the distance asked for minus RoadG.totalDistance, so the car's own place reads 0 and a
    /// point already passed reads negative: driven - 1500 gives -1500.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(5000f)]
    [InlineData(123456.5f)]
    public void The_left_edge_is_drawn_relative_to_the_distance_driven(float driven)
    {
        Load();
        RoadG.totalDistance = driven;
        Assert.Equal(0, RoadMeshGenerator.getLeftStreetPointAt(driven).Y, 2);
        Assert.Equal(12000, RoadMeshGenerator.getLeftStreetPointAt(driven + 12000).Y, 2);
        Assert.Equal(-1500, RoadMeshGenerator.getLeftStreetPointAt(driven - 1500).Y, 2);
        // The road stays in its band: 0 to 6000 across (with its width), 0 to 4000 high.
        for (float d = driven; d < driven + 12000; d += 250)
        {
            // This is the left edge; the right one lies 2000 further in X, so a limit of 4000 here
            // keeps the whole road within 6000.
            var p = RoadMeshGenerator.getLeftStreetPointAt(d);
            Assert.InRange(p.X, 0, 4000);
            Assert.InRange(p.Z, 0, 4000);
        }
    }

    /// <summary>
    /// Samples 120 points over 60000 to see that the road varies sideways and in height, not merely
    /// that it stays within bounds.
    /// </summary>
    [Fact]
    public void The_road_winds_and_climbs_and_its_direction_is_a_unit_vector_along_it()
    {
        Load();
        RoadG.totalDistance = 0;
        float minX = float.MaxValue, maxX = float.MinValue, minZ = float.MaxValue, maxZ = float.MinValue;
        for (float d = 0; d < 60000; d += 500)
        {
            var p = RoadMeshGenerator.getLeftStreetPointAt(d);
            minX = MathF.Min(minX, p.X); maxX = MathF.Max(maxX, p.X);
            minZ = MathF.Min(minZ, p.Z); maxZ = MathF.Max(maxZ, p.Z);
            var t = RoadMeshGenerator.getTangenteAt(d);
            Assert.Equal(1, t.Length(), 4);
            // The tangent is checked against the chord to the point 500 further on, one mesh row,
            // and not against an exact derivative of the curve.
            var expected = Vector3.Normalize(RoadMeshGenerator.getLeftStreetPointAt(d + 500) - p);
            Assert.True(Vector3.Distance(expected, t) < 1e-4f);
        }
        Assert.True(maxX - minX > 500, $"the road should wind, x from {minX} to {maxX}");
        Assert.True(maxZ - minZ > 300, $"the road should climb and fall, z from {minZ} to {maxZ}");
    }

    [Fact]
    public void The_ribbon_is_rebuilt_in_place_every_step_and_publishes_the_edges_and_direction()
    {
        Play();
        var mesh = Road.mesh!;
        Assert.Equal(RoadMeshGenerator.MESH_NAME, mesh.Name);
        Assert.Same(mesh, SceneObject.Find("Road")!.GetComponent<MeshRenderer>()!.Mesh);
        // 24 rows of 4 vertices make 96, and two triangles, six indices, for each row make 144.
        Assert.Equal(96, mesh.Vertices.Length);
        Assert.Equal(144, mesh.Indices.Length);
        Assert.Equal(96, mesh.Normals.Length);
        for (int step = 0; step < 150; step++)
        {
            int version = mesh.Version;
            Steps(1);
            Assert.Same(mesh, Road.mesh);
            // The object stays the same while its contents change, so the version is what tells a
            // rebuilt mesh from an untouched one.
            Assert.NotEqual(version, mesh.Version);
            Close(new Vector3(2000, 0, 0), RoadG.roadRight - RoadG.roadLeft);
            Assert.Equal(0, RoadG.roadLeft.Y, 3);
            var d = RoadG.totalDistance;
            // The published direction is the whole 500 chord and is not normalised, unlike
            // getTangenteAt.
            Assert.Equal(RoadMeshGenerator.getLeftStreetPointAt(d + 500) - RoadMeshGenerator.getLeftStreetPointAt(d), RoadG.roadDirection);
            // Row 0 starts at the distance driven.
            Assert.Equal(RoadMeshGenerator.getLeftStreetPointAt(d), mesh.Vertices[0]);
        }
    }

    [Fact]
    public void The_ribbon_has_no_gaps_its_faces_point_up_and_two_builds_at_one_distance_are_equal()
    {
        Load();
        RoadG.totalDistance = 7777.25f;
        var road = Road;
        road.GenerateRoadMesh(RoadG.totalDistance);
        // Copies are needed because the second build may write into the same arrays, and the
        // comparison would then hold a build against itself.
        var first = (Vector3[])road.mesh!.Vertices.Clone();
        var firstUv = (Vector2[])road.mesh.Uvs.Clone();
        var firstIdx = (int[])road.mesh.Indices.Clone();
        road.GenerateRoadMesh(RoadG.totalDistance);
        Assert.Equal(first, road.mesh.Vertices);
        Assert.Equal(firstUv, road.mesh.Uvs);
        Assert.Equal(firstIdx, road.mesh.Indices);

        var v = road.mesh.Vertices;
        for (int r = 0; r < 23; r++)
        {
            // Rows don't share vertices, so a seam is closed only if the far pair of row r equals
            // the near pair of row r + 1 exactly.
            Assert.Equal(v[4 * r + 2], v[4 * (r + 1)]);
            Assert.Equal(v[4 * r + 3], v[4 * (r + 1) + 1]);
        }
        for (int r = 0; r < 24; r++)
        {
            Close(new Vector3(2000, 0, 0), v[4 * r + 1] - v[4 * r]);
            Assert.Equal(500f * r, v[4 * r].Y, 2);
        }
        // Vertex 95 is the far right one of row 23: 23 * 500 + 500 = 12000.
        Assert.Equal(12000, v[95].Y, 2);
        // Seen from above: every face's normal has an upward part.
        foreach (var n in road.mesh.Normals) Assert.True(n.Z > 0.3f, $"normal {n}");
        Assert.All(road.mesh.Colors!, c => Assert.Equal(Color.White, c));
        Assert.All(road.tangents, t => Assert.Equal(new Vector4(1, 0, 0, 1), t));
    }

    /// <summary>
    /// The offset is the distance divided by 500: 7777.25 / 500 = 15.5545. Each row then spans one
    /// whole texture length from that offset, so the same four coordinates repeat in all 24 rows.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(7777.25f, 15.5545f)]
    [InlineData(250f, 0.5f)]
    public void Texture_coordinates_move_with_the_distance_driven(float driven, float v0)
    {
        Load();
        var road = Road;
        road.GenerateRoadMesh(driven);
        var uv = road.mesh!.Uvs;
        for (int r = 0; r < 24; r++)
        {
            Assert.Equal(new Vector2(0, v0), uv[4 * r], new Vec2Close(1e-3f));
            Assert.Equal(new Vector2(0.75f, v0), uv[4 * r + 1], new Vec2Close(1e-3f));
            Assert.Equal(new Vector2(0, v0 + 1), uv[4 * r + 2], new Vec2Close(1e-3f));
            Assert.Equal(new Vector2(0.75f, v0 + 1), uv[4 * r + 3], new Vec2Close(1e-3f));
        }
    }

    private sealed class Vec2Close(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
        /// <summary>
        /// Values within the tolerance count as equal, so they must share a hash code; a constant
        /// is the simple way to keep that rule.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
