/*
 * Checks the life of particles from emission to removal, and how they are painted. Setup creates
 * the host and a particle system, and lets the test configure it before any frame runs. The tests
 * then advance time in steps of 0.02 s and compare counts, which follow from rate, lifetime and
 * duration. The last test also reads velocities and the quads handed to the draw list.
 */
using System.Numerics;

namespace Platform.Tests.Media;

public class ParticleTests
{
    /// <summary>
    /// configure runs before the first step, so a burst at time 0 finds its settings in place.
    /// Gravity is static and points along +z here.
    /// </summary>
    private static (HeadlessHost host, ParticleSystem ps) Setup(Action<ParticleSystem> configure)
    {
        var host = new HeadlessHost { FrameTime = 0.02f };
        Physics.Gravity = new Vector3(0, 0, 9.81f);
        var obj = new SceneObject("impact");
        var ps = obj.AddComponent<ParticleSystem>();
        configure(ps);
        return (host, ps);
    }

    [Fact]
    public void A_burst_emits_its_count_and_the_particles_die_after_their_lifetime()
    {
        var (host, ps) = Setup(p =>
        {
            p.RateOverTime = 0;
            p.Bursts.Add(new ParticleBurst(0, 30));
            p.Looping = false;
            p.Duration = 1;
            p.StartLifetime = 0.5f;
        });
        host.Step();
        Assert.Equal(30, ps.ParticleCount);
        // About 0.42 s have passed, short of the lifetime of 0.5 s; the next 0.2 s go beyond it.
        host.RunSeconds(0.4f);
        Assert.Equal(30, ps.ParticleCount);
        host.RunSeconds(0.2f);
        Assert.Equal(0, ps.ParticleCount);
    }

    [Fact]
    public void A_rate_emits_per_second_until_the_stop_time_and_the_object_is_removed_at_its_end()
    {
        var (host, ps) = Setup(p =>
        {
            p.RateOverTime = 50;
            p.Looping = false;
            p.Duration = 1;
            p.StartLifetime = new MinMax(0.3f, 0.6f);
            p.RemoveAfter = 3;
        });
        host.RunSeconds(1f);
        // At 50 a second, lifetimes of 0.3 to 0.6 s keep between 15 and 30 particles alive; the
        // bounds allow one more either way.
        Assert.InRange(ps.ParticleCount, 14, 31);
        Assert.False(ps.IsEmitting);
        // The last particles are born by 1 s and live at most 0.6 s, so none is left at 1.7 s. The
        // object stays until RemoveAfter has passed, which 3.1 s does.
        host.RunSeconds(0.7f);
        Assert.Equal(0, ps.ParticleCount);
        Assert.False(ps.Object.IsDestroyed);
        host.RunSeconds(1.4f);
        Assert.True(ps.Object.IsDestroyed);
    }

    [Fact]
    public void Stop_ends_the_emission_and_the_living_particles_finish_and_a_finished_system_can_remove_itself()
    {
        var (host, ps) = Setup(p =>
        {
            p.RateOverTime = 100;
            p.StartLifetime = 0.5f;
            p.RemoveWhenDone = true;
        });
        host.RunSeconds(1f);
        int alive = ps.ParticleCount;
        // 100 a second living 0.5 s settle at about 50.
        Assert.InRange(alive, 40, 60);
        ps.Stop();
        host.Step();
        Assert.True(ps.ParticleCount <= alive);
        // This outlasts the lifetime of the last particle, which empties the system and triggers
        // RemoveWhenDone.
        host.RunSeconds(0.6f);
        Assert.True(ps.Object.IsDestroyed);
    }

    [Fact]
    public void Particles_fly_in_the_cone_fall_with_gravity_and_are_painted_as_quads_in_the_world()
    {
        var (host, ps) = Setup(p =>
        {
            p.RateOverTime = 0;
            p.Bursts.Add(new ParticleBurst(0, 20));
            p.StartSpeed = 5;
            p.Angle = 10;
            p.Radius = 0;
            p.StartLifetime = 2;
            p.StartSize = new MinMax(0.2f, 0.4f);
            p.GravityModifier = 1;
            p.Space = SimulationSpace.World;
            p.StartColor = Color.Red;
            p.ColorOverLifetime = Gradient.Fade(Color.White, Color.White.WithAlpha(0));
        });
        // Placed and turned before the first step, because the burst leaves then and particles in
        // world space do not follow the object later.
        ps.Transform.Position = new Vector3(3, 0, 0);
        ps.Transform.Rotation = MathX.Euler(0, 90, 0);   // facing +x
        host.Step();
        // At the edge of the cone the forward speed is 5 * cos(10°) = 4.92.
        Assert.All(ps.Particles.ToArray(), p => Assert.True(p.Velocity.X > 4.5f));

        host.RunSeconds(1f);
        var list = new DrawList3D();
        Overlays.Paint(list);
        // Red multiplied by the white gradient stays red, which picks these quads out of whatever
        // else is painted.
        var quads = list.Billboards.Where(b => b.Color.R > 0.9f && b.Color.G < 0.1f).ToList();
        Assert.Equal(20, quads.Count);
        // After about 1 s, x is near 3 + 4.9, and z is near 4.9 give or take 0.87 from the cone.
        // Half the lifetime of 2 s is gone, so alpha has faded to about 0.5.
        Assert.All(quads, b =>
        {
            Assert.True(b.Position.X > 7);      // flown about 5 units along +x
            Assert.True(b.Position.Z > 3);      // and pulled by gravity along +z
            Assert.InRange(b.Size, 0.2f, 0.4f);
            Assert.InRange(b.Color.A, 0.4f, 0.6f);
        });
    }
}
