using Platform;

namespace Game;

/// <summary>The turret on the big ship: its whir comes and goes (24 s on, 19 s off), and a press on it is a press on the ship.</summary>
public class SpaceshipTurretController : Behaviour
{
    public AudioSource? audio;
    public float audioCounter;
    public bool audioIsPlaying;

    /// <summary>Slow sweep of the turret while its sound runs; the look of the scene.</summary>
    public float sweepSpeed = 8f;

    public override void OnStart() => audio ??= Object.GetComponent<AudioSource>();

    public override void OnFrame()
    {
        audioCounter += Clock.FrameTime;
        float c = audioCounter;
        if (c > 28f && !audioIsPlaying)
        {
            audio?.Play();
            audioIsPlaying = true;
            audioCounter = 0f;
            return;
        }
        if (c > 24f) audio?.Stop();
        if (c > 32f)
        {
            audioCounter = 17f;
            audioIsPlaying = false;
        }
        if (audioIsPlaying && c <= 24f) Transform.Rotate(System.Numerics.Vector3.UnitY, sweepSpeed * MathF.Sin(c * 0.4f) * Clock.FrameTime);
    }

    public override void OnPointerDown() => Ship()?.Pressed();

    public SpaceShipController? Ship()
    {
        for (var t = Transform; t != null; t = t.Parent)
            if (t.Object.GetComponent<SpaceShipController>() is { } ship) return ship;
        return null;
    }
}
