using Platform;

namespace Game;

/// <summary>
/// The robots' animation states as functions of time on their joints. The figure's up is −z and its face
/// looks along −y, so a turn about x by a negative angle tips it forward, and an arm turned about x by
/// 180° points straight up.
/// </summary>
public static class RobotAnimations
{
    /// <summary>The idle state a cheer returns to.</summary>
    public static string RestState(int level) => level == 3 ? "idle" : "idle_1";

    public static void AddStates(Animator a, int level)
    {
        float h = RobotLooks.Height[Math.Clamp(level, 1, 4)];
        string rest = RestState(level);

        // Breathing: a slight bob, the head looking a little left and right, arms swaying.
        void Breathe(RigPose p)
        {
            p.Move("body", 0, 0, -0.012f * h * p.Wave());
            p.Rotate("head", 0, 0, 12 * p.Wave(0.5f));
            p.Rotate("armL", 6 * p.Wave(), 0, 0);
            p.Rotate("armR", -6 * p.Wave(), 0, 0);
        }
        if (level == 3) a.AddState("idle", 2f, true, Breathe);
        else a.AddState("idle_1", 2f, true, Breathe);

        if (level != 3)
        {
            // Looking round: the head turns far to each side, one arm rubs the head.
            a.AddState("idle_2", 3.2f, true, p =>
            {
                p.Rotate("head", 8 * MathF.Abs(p.Wave()), 0, 40 * p.Wave());
                p.Rotate("armR", 120 + 15 * p.Wave(2), -20, 0);
                p.Move("body", 0, 0, -0.008f * h * p.Wave(2));
            });
        }
        if (level == 2)
        {
            // Bouncing on its toes with swinging arms.
            a.AddState("idle_3", 1.2f, true, p =>
            {
                p.Move("rig", 0, 0, -0.04f * h * MathF.Abs(p.Wave()));
                p.Rotate("armL", 35 * p.Wave(), 0, 0);
                p.Rotate("armR", -35 * p.Wave(), 0, 0);
                p.Rotate("legL", -15 * p.Wave(), 0, 0);
                p.Rotate("legR", 15 * p.Wave(), 0, 0);
            });
        }

        // Hit from the front: a jolt back, then it topples forward flat onto its face and stays there.
        a.AddState(RobotModelController.DIE_FRONT, 1.1f, false, p =>
        {
            float t = p.Time;
            float tip = t < 0.2f ? 15 * (t / 0.2f) : t < 0.9f ? 15 - 105 * Ease((t - 0.2f) / 0.7f) : -90;
            p.Rotate("rig", tip, 0, 0);
            float flop = MathX.Clamp01((t - 0.2f) / 0.6f);
            p.Rotate("armL", 150 * flop, -30 * flop, 0);
            p.Rotate("armR", 150 * flop, 30 * flop, 0);
            p.Rotate("head", -30 * flop, 0, 20 * flop);
            if (t > 0.85f && t < 1.05f) p.Move("rig", 0, 0, -0.04f * h * MathF.Sin((t - 0.85f) / 0.2f * MathF.PI));
        });

        // Cheering: two jumps with both arms thrown up and waving.
        a.AddState(new RigState("super_shot_on", 1.2f, false, p =>
        {
            float n = p.Normalized;
            p.Move("rig", 0, 0, -0.35f * h * MathF.Abs(MathF.Sin(n * 2 * MathF.PI)));
            float up = MathX.Clamp01(n * 5) * (1 - MathX.Clamp01((n - 0.85f) * 6.6f));
            p.Rotate("armL", 170 * up, -25 * up * (1 + p.Wave(3)) / 2, 0);
            p.Rotate("armR", 170 * up, 25 * up * (1 + p.Wave(3)) / 2, 0);
            p.Rotate("head", 20 * up, 0, 0);
        })
        { Next = rest });

        // Level 4's cheer: a shudder of power, shaking from side to side with the arms pumped out.
        if (level == 4)
        {
            a.AddState(new RigState("get_damage_2", 0.9f, false, p =>
            {
                float n = p.Normalized;
                float fade = 1 - n;
                p.Rotate("body", 0, 14 * fade * MathF.Sin(n * 9 * 2 * MathF.PI), 0);
                p.Rotate("armL", 90 * fade, -60 * fade, 0);
                p.Rotate("armR", 90 * fade, 60 * fade, 0);
                p.Move("rig", 0, 0, -0.1f * h * MathF.Sin(n * MathF.PI));
            })
            { Next = rest });
        }

        // Losing: it sits down, slumps forward and hangs its head, and stays so.
        bool legs = level != 3;
        a.AddState("sit", 0.7f, false, p =>
        {
            float k = Ease(p.Normalized);
            float drop = (legs ? 0.3f : 0.08f) * h * k;
            p.Move("body", 0, 0, drop);
            if (legs)
            {
                p.Move("legL", 0, 0, drop);
                p.Move("legR", 0, 0, drop);
                p.Rotate("legL", 80 * k, 0, 0);
                p.Rotate("legR", 80 * k, 0, 0);
            }
            p.Rotate("body", -18 * k, 0, 0);
            p.Rotate("head", -35 * k, 0, 0);
            p.Rotate("armL", 10 * k, -10 * k, 0);
            p.Rotate("armR", 10 * k, 10 * k, 0);
        });

        a.DefaultState = rest;
    }

    private static float Ease(float x)
    {
        x = MathX.Clamp01(x);
        return x * x * (3 - 2 * x);
    }
}
