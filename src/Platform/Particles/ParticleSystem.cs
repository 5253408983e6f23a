using System.Numerics;

namespace Platform;

/// <summary>
/// An emitter of camera-facing quads: a rate and bursts per cycle, start values drawn from ranges, gravity,
/// colour and size over each particle's life, a stop after its duration and a removal of its object.
/// It simulates in its frame hook, so it runs headless; the backend draws what <see cref="Paint"/> puts in the world list.
/// </summary>
public sealed class ParticleSystem : Behaviour
{
    private Particle[] particles = new Particle[16];
    private int count;
    private Random random = new(1);
    private bool playing;
    private bool stopped;
    private float time;
    private float emitDebt;
    private bool removed;

    static ParticleSystem() => Overlays.Add3D(Paint);

    /// <summary>Seconds of one cycle; a system that does not loop stops emitting after one.</summary>
    public float Duration { get; set; } = 5f;
    public bool Looping { get; set; } = true;
    /// <summary>Starts by itself before the object's first frame.</summary>
    public bool PlayOnStart { get; set; } = true;
    public MinMax StartLifetime { get; set; } = 5f;
    public MinMax StartSize { get; set; } = 1f;
    public MinMax StartSpeed { get; set; } = 5f;
    /// <summary>Degrees.</summary>
    public MinMax StartRotation { get; set; } = 0f;
    public Color StartColor { get; set; } = Color.White;
    /// <summary>Share of <see cref="Physics.Gravity"/> that pulls the particles.</summary>
    public float GravityModifier { get; set; }
    public SimulationSpace Space { get; set; } = SimulationSpace.Local;
    public int MaxParticles { get; set; } = 1000;

    /// <summary>Particles per second while emitting.</summary>
    public float RateOverTime { get; set; } = 10f;
    public List<ParticleBurst> Bursts { get; } = new();

    public EmitterShape Shape { get; set; } = EmitterShape.Cone;
    /// <summary>Half-angle of the cone in degrees.</summary>
    public float Angle { get; set; } = 25f;
    public float Radius { get; set; } = 1f;

    /// <summary>Multiplies the start colour over each particle's life (0..1).</summary>
    public Gradient? ColorOverLifetime { get; set; }
    /// <summary>Multiplies the start size over each particle's life (0..1).</summary>
    public Func<float, float>? SizeOverLifetime { get; set; }

    /// <summary>Seconds after the start at which the system removes its object; negative never.</summary>
    public float RemoveAfter { get; set; } = -1f;
    /// <summary>Removes its object once it has stopped emitting and its last particle died.</summary>
    public bool RemoveWhenDone { get; set; }

    /// <summary>The quad's picture; none draws a soft round dot.</summary>
    public Texture? Texture { get; set; }

    private static Texture? softDot;
    /// <summary>A white dot fading to its rim, the look of a particle without a texture.</summary>
    public static Texture SoftDot => softDot ??= MakeSoftDot(32);

    private static Texture MakeSoftDot(int size)
    {
        var t = new Texture(size, size) { Name = "particle-dot" };
        float r = size / 2f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float d = MathF.Sqrt((x + 0.5f - r) * (x + 0.5f - r) + (y + 0.5f - r) * (y + 0.5f - r)) / r;
                float a = Math.Clamp(1 - d, 0, 1);
                t.SetPixel(x, y, Color.White.WithAlpha(a * a * (3 - 2 * a)));
            }
        t.Apply();
        return t;
    }
    public bool Additive { get; set; }
    public string SortingLayer { get; set; } = "Default";
    public int SortingOrder { get; set; }
    /// <summary>Seed of the system's own random source; without one it is drawn from its creation order.</summary>
    public int? Seed { get; set; }

    public bool IsPlaying => playing;
    public bool IsEmitting => playing && !stopped && (Looping || time < Duration - 1e-4f);
    public bool IsAlive => IsEmitting || count > 0;
    public int ParticleCount => count;
    /// <summary>Seconds since the last start.</summary>
    public float Time => time;
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public override void OnStart()
    {
        if (PlayOnStart && !playing) Play();
    }

    public override void OnFrame() => Simulate(Clock.FrameTime);

    /// <summary>Starts from the beginning of a cycle; particles alive stay.</summary>
    public void Play()
    {
        random = new Random(Seed ?? (int)(Sequence & 0x7fffffff));
        playing = true;
        stopped = false;
        time = 0;
        emitDebt = 0;
        pendingStartBursts = true;
    }

    /// <summary>Stops emitting; the living particles finish their lives unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        stopped = true;
        if (clear) Clear();
    }

    public void Clear() => count = 0;

    /// <summary>Emits particles at once, whether or not the system plays.</summary>
    public void Emit(int n)
    {
        for (int i = 0; i < n && count < MaxParticles; i++) Spawn();
    }

    private bool pendingStartBursts;

    /// <summary>Advances the system by the seconds: ages and moves particles, then emits.</summary>
    public void Simulate(float dt)
    {
        if (dt < 0) dt = 0;
        Age(dt);

        if (playing)
        {
            float before = time;
            time += dt;
            if (!stopped) EmitFor(before, time);
            pendingStartBursts = false;
            if (RemoveAfter >= 0 && time >= RemoveAfter) RemoveObject();
        }
        if (RemoveWhenDone && playing && !IsAlive) RemoveObject();
    }

    private void Age(float dt)
    {
        var g = Physics.Gravity * GravityModifier;
        if (Space == SimulationSpace.Local && g != Vector3.Zero) g = Transform.InverseTransformDirection(g);
        for (int i = 0; i < count; i++)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                particles[i--] = particles[--count];
                continue;
            }
            p.Velocity += g * dt;
            p.Position += p.Velocity * dt;
        }
    }

    private void EmitFor(float from, float to)
    {
        float duration = MathF.Max(Duration, 1e-3f);
        // Emission runs until the end of the cycle for a system that does not loop.
        float end = Looping ? to : MathF.Min(to, duration);
        if (end > from) emitDebt += RateOverTime * (end - from);
        int n = (int)emitDebt;
        emitDebt -= n;
        Emit(n);

        foreach (var burst in Bursts)
        {
            if (BurstDue(burst.Time, from, to, duration)) Emit(burst.Count);
        }
    }

    private bool BurstDue(float at, float from, float to, float duration)
    {
        if (at <= 0 && pendingStartBursts) return true;
        if (!Looping) return at > from && at <= to && at < duration;
        // Times past the first cycle fall into a later one; count the cycles the step crossed.
        float a = from % duration, span = to - from;
        if (span >= duration) return true;
        float b = a + span;
        return (at > a && at <= b) || (at + duration > a && at + duration <= b);
    }

    private void Spawn()
    {
        if (count == particles.Length) Array.Resize(ref particles, particles.Length * 2);
        Vector3 pos, dir;
        if (Shape == EmitterShape.Sphere)
        {
            pos = InsideSphere() * Radius;
            dir = pos.LengthSquared() > 1e-10f ? Vector3.Normalize(pos) : OnSphere();
        }
        else
        {
            float r = Radius * MathF.Sqrt((float)random.NextDouble());
            float phi = (float)random.NextDouble() * 2 * MathF.PI;
            pos = new Vector3(MathF.Cos(phi) * r, MathF.Sin(phi) * r, 0);
            // Uniform over the cap of the cone.
            float cosMax = MathF.Cos(Math.Clamp(Angle, 0, 180) * MathX.Deg2Rad);
            float cos = 1 - (float)random.NextDouble() * (1 - cosMax);
            float sin = MathF.Sqrt(MathF.Max(0, 1 - cos * cos));
            float psi = (float)random.NextDouble() * 2 * MathF.PI;
            dir = new Vector3(MathF.Cos(psi) * sin, MathF.Sin(psi) * sin, cos);
        }
        var velocity = dir * StartSpeed.Sample(random);
        if (Space == SimulationSpace.World)
        {
            pos = Transform.TransformPoint(pos);
            velocity = Transform.TransformDirection(velocity);
        }
        particles[count++] = new Particle
        {
            Position = pos,
            Velocity = velocity,
            Lifetime = MathF.Max(1e-3f, StartLifetime.Sample(random)),
            Size = StartSize.Sample(random),
            Rotation = StartRotation.Sample(random),
            Color = StartColor,
        };
    }

    private Vector3 InsideSphere()
    {
        while (true)
        {
            var v = new Vector3((float)random.NextDouble() * 2 - 1, (float)random.NextDouble() * 2 - 1, (float)random.NextDouble() * 2 - 1);
            if (v.LengthSquared() <= 1) return v;
        }
    }

    private Vector3 OnSphere()
    {
        while (true)
        {
            var v = InsideSphere();
            if (v.LengthSquared() > 1e-6f) return Vector3.Normalize(v);
        }
    }

    private void RemoveObject()
    {
        if (removed) return;
        removed = true;
        SceneObject.Destroy(Object);
    }

    /// <summary>The particle's place in the world.</summary>
    public Vector3 WorldPosition(in Particle p) => Space == SimulationSpace.World ? p.Position : Transform.TransformPoint(p.Position);

    /// <summary>Puts every visible system's particles into the world list, lower sorting layers first.</summary>
    public static void Paint(DrawList3D list)
    {
        var systems = new List<ParticleSystem>();
        foreach (var c in Engine.Current.World.AllComponents)
            if (c is ParticleSystem ps && ps.count > 0 && ps.IsLive) systems.Add(ps);
        systems.Sort((a, b) =>
        {
            int c = SortingLayers.IndexOf(a.SortingLayer).CompareTo(SortingLayers.IndexOf(b.SortingLayer));
            return c != 0 ? c : a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : a.Sequence.CompareTo(b.Sequence);
        });
        foreach (var ps in systems) ps.PaintInto(list);
    }

    private void PaintInto(DrawList3D list)
    {
        var world = Space == SimulationSpace.Local ? Transform.WorldMatrix : Matrix4x4.Identity;
        float scale = Space == SimulationSpace.Local ? MathF.Abs(Transform.LossyScale.X) : 1f;
        for (int i = 0; i < count; i++)
        {
            ref var p = ref particles[i];
            float life = p.Life;
            var color = ColorOverLifetime == null ? p.Color : p.Color * ColorOverLifetime.Evaluate(life);
            float size = p.Size * scale * (SizeOverLifetime?.Invoke(life) ?? 1f);
            if (size <= 0 || color.A <= 0) continue;
            list.Billboards.Add(new DrawList3D.Billboard
            {
                Position = Space == SimulationSpace.Local ? Vector3.Transform(p.Position, world) : p.Position,
                Size = size,
                Rotation = p.Rotation,
                Color = color,
                Texture = Texture ?? SoftDot,
                Layer = Object.Layer,
                Additive = Additive,
            });
        }
    }
}
