/*
 * Checks the maths helpers, the seeded random source, the noise function and the transform
 * hierarchy through their public results. The pure maths tests need no setup, while the two
 * transform tests first construct a HeadlessHost and then build small object trees. Rotations are
 * compared by the absolute dot product of quaternions, because q and -q describe the same
 * rotation.
 */
using System.Numerics;

namespace Platform.Tests.Core;

public class MathTests
{
    [Theory]
    [InlineData(0, 90, 0)]
    [InlineData(30, 45, 10)]
    [InlineData(0, 0, 90)]
    [InlineData(350, 180, 270)]
    public void Euler_round_trips(float x, float y, float z)
    {
        // Angles are not compared directly, since several triples can describe one rotation (350
        // and -10 degrees, for instance). Rebuilding a quaternion from the returned angles removes
        // that ambiguity.
        var e = MathX.ToEuler(MathX.Euler(x, y, z));
        var back = MathX.Euler(e);
        Assert.True(MathF.Abs(Quaternion.Dot(back, MathX.Euler(x, y, z))) > 0.9999f);
    }

    [Fact]
    public void Look_rotation_points_forward_with_up()
    {
        var q = MathX.LookRotation(new Vector3(1, 0, 0), Vector3.UnitY);
        var f = Vector3.Transform(Vector3.UnitZ, q);
        var u = Vector3.Transform(Vector3.UnitY, q);
        Assert.Equal(1f, f.X, 4);
        Assert.Equal(1f, u.Y, 4);
        // A quarter turn about +y takes +z to +x in this world.
        var yaw = MathX.Euler(0, 90, 0);
        Assert.Equal(1f, Vector3.Transform(Vector3.UnitZ, yaw).X, 4);
    }

    [Fact]
    public void Slerp_is_clamped_and_keeps_length()
    {
        var a = new Vector3(2, 0, 0); var b = new Vector3(0, 2, 0);
        // A factor of 3 must act as 1 and give b exactly, not a point beyond it.
        Assert.Equal(b, MathX.Slerp(a, b, 3f));
        var mid = MathX.Slerp(a, b, 0.5f);
        // A straight blend would give (1, 1, 0) with length 1.41; turning along the arc keeps
        // length 2.
        Assert.Equal(2f, mid.Length(), 4);
        Assert.Equal(mid.X, mid.Y, 4);
    }

    [Fact]
    public void Smooth_damp_reaches_target_without_overshoot()
    {
        // v carries the speed from one call to the next, so it must live outside the loop. 300
        // steps of 1/60 s make 5 s, long against the smoothing time of 0.3 s.
        float v = 0, x = 0;
        for (int i = 0; i < 300; i++)
        {
            x = MathX.SmoothDamp(x, 10, ref v, 0.3f, 1f / 60f);
            Assert.True(x <= 10.0001f);
        }
        Assert.Equal(10f, x, 2);
    }

    [Fact]
    public void Child_follows_parent_rotation()
    {
        _ = new HeadlessHost();
        var parent = new SceneObject("p");
        var child = new SceneObject("c", parent);
        child.Transform.LocalPosition = new Vector3(0, 0, 1);
        parent.Transform.Rotation = MathX.Euler(0, 90, 0);
        parent.Transform.Position = new Vector3(5, 0, 0);
        // The quarter turn takes the child's offset (0, 0, 1) to (1, 0, 0), and the parent adds 5.
        Assert.Equal(6f, child.Transform.Position.X, 4);
        child.Transform.Rotation = Quaternion.Identity;
        Assert.True(MathF.Abs(Quaternion.Dot(child.Transform.Rotation, Quaternion.Identity)) > 0.9999f);
    }

    [Fact]
    public void Random_range_has_an_exclusive_maximum_and_repeats_with_a_seed()
    {
        Rng.Seed(5);
        // ToArray draws the numbers now; a lazy sequence would be drawn only when compared, after
        // the second seeding.
        var first = Enumerable.Range(0, 50).Select(_ => Rng.Range(0, 3)).ToArray();
        Assert.All(first, v => Assert.InRange(v, 0, 2));
        Rng.Seed(5);
        Assert.Equal(first, Enumerable.Range(0, 50).Select(_ => Rng.Range(0, 3)));
        // An empty range returns its minimum.
        Assert.Equal(4, Rng.Range(4, 4));
    }

    [Fact]
    public void Perlin_noise_stays_within_zero_and_one()
    {
        for (float x = -5; x < 5; x += 0.37f)
            for (float y = -5; y < 5; y += 0.41f)
                Assert.InRange(Noise.Perlin(x, y), 0f, 1f);
        Assert.Equal(Noise.Perlin(1.3f, 2.7f), Noise.Perlin(1.3f, 2.7f));
        Assert.NotEqual(Noise.Perlin(1.3f, 2.7f), Noise.Perlin(5.1f, 0.2f));
    }

    // A transform keeps its world matrix between changes: every kind of change of it or an ancestor must show.
    [Fact]
    public void A_kept_world_matrix_follows_every_change_of_the_transform_and_its_parents()
    {
        _ = new HeadlessHost();
        var root = new SceneObject("root");
        var mid = new SceneObject("mid", root);
        var leaf = new SceneObject("leaf", mid);
        var other = new SceneObject("other");
        other.Transform.Position = new Vector3(5, 0, 0);
        leaf.Transform.LocalPosition = new Vector3(1, 2, 3);
        // Rebuilds the world matrix from local matrices up to the root, as a reference that uses
        // no kept value. Row vectors put the local matrix on the left.
        static Matrix4x4 Fresh(Transform t) => t.Parent == null ? t.LocalMatrix : t.LocalMatrix * Fresh(t.Parent);
        // The changes add up in this order: turning other reaches leaf only because the step
        // before hung mid under it.
        var changes = new Action[]
        {
            () => root.Transform.Position = new Vector3(0, 4, 0),
            () => mid.Transform.LocalRotation = MathX.Euler(0, 30, 0),
            () => root.Transform.LocalScale = new Vector3(2, 1, 1),
            () => leaf.Transform.LocalPosition = new Vector3(-1, 0, 0),
            () => mid.Transform.SetParent(other.Transform, keepWorld: false),
            () => other.Transform.Rotate(Vector3.UnitZ, 45),
        };
        foreach (var change in changes)
        {
            // Reading first fills the kept matrix, so a change that fails to invalidate it shows
            // up below.
            _ = leaf.Transform.WorldMatrix;
            change();
            Assert.Equal(Fresh(leaf.Transform), leaf.Transform.WorldMatrix);
            Assert.True(Vector3.Distance(Vector3.Transform(Vector3.Zero, Fresh(leaf.Transform)), leaf.Transform.Position) < 1e-4f);
        }
    }
}
