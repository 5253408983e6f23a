using System.Numerics;

namespace Platform;

/// <summary>Sets the showcase's robots going and sets off its burst, by frame so that a screenshot frame always shows it.</summary>
public sealed class MediaShowcaseDirector : Behaviour
{
    public const int BurstFrame = 70;
    public Animator? Left, Right;
    private bool burst;

    public override void OnStart()
    {
        Left?.Play("super_shot_on");
        Right?.Play("die_front");
    }

    public override void OnFrame()
    {
        if (burst || Clock.FrameCount < BurstFrame) return;
        burst = true;
        ParticleExamples.Burst(new Vector3(0, 1.3f, 0.8f));
    }
}
