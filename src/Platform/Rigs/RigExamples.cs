/*
 * Assembles a robot part by part with RigBuilder, each hung on a parent named before it, then
 * gives the root's Animator its states. Each state is a function that finds parts by name and runs
 * only when the Animator evaluates it, so renaming a part means changing the poses too.
 */
using System.Numerics;

namespace Platform;

/// <summary>A robot of rigid parts with a few states, as a pattern for the game's own models (which stand on +y).</summary>
public static class RigExamples
{
    public static SceneObject Robot(string name, Color body, Color trim)
    {
        var rig = new RigBuilder(name);
        // The pelvis pivot sits 0.5 up and the legs reach 0.5 down from it, which puts the feet at
        // the root's y = 0.
        rig.Node("pelvis", null, new Vector3(0, 0.5f, 0));
        rig.Box("torso", "pelvis", Vector3.Zero, new Vector3(0.5f, 0.55f, 0.32f), body, offset: new Vector3(0, 0.3f, 0));
        rig.Sphere("head", "torso", new Vector3(0, 0.75f, 0), new Vector3(0.34f), trim);
        rig.Sphere("eye_l", "head", new Vector3(-0.07f, 0.03f, -0.15f), new Vector3(0.07f), Color.Black);
        rig.Sphere("eye_r", "head", new Vector3(0.07f, 0.03f, -0.15f), new Vector3(0.07f), Color.Black);
        rig.Cone("antenna", "head", new Vector3(0, 0.17f, 0), new Vector3(0.06f, 0.18f, 0.06f), Color.Red, offset: new Vector3(0, 0.09f, 0));
        // The offset hangs the mesh below its pivot, so the arm turns at the shoulder; the gun
        // follows as a child of arm_r.
        rig.Cylinder("arm_l", "torso", new Vector3(-0.32f, 0.5f, 0), new Vector3(0.12f, 0.45f, 0.12f), trim, offset: new Vector3(0, -0.22f, 0));
        rig.Cylinder("arm_r", "torso", new Vector3(0.32f, 0.5f, 0), new Vector3(0.12f, 0.45f, 0.12f), trim, offset: new Vector3(0, -0.22f, 0));
        rig.Box("gun", "arm_r", new Vector3(0, -0.45f, -0.05f), new Vector3(0.1f, 0.1f, 0.3f), Color.Grey, offset: new Vector3(0, 0, -0.1f));
        rig.Box("leg_l", "pelvis", new Vector3(-0.13f, 0, 0), new Vector3(0.16f, 0.5f, 0.18f), body, offset: new Vector3(0, -0.25f, 0));
        rig.Box("leg_r", "pelvis", new Vector3(0.13f, 0, 0), new Vector3(0.16f, 0.5f, 0.18f), body, offset: new Vector3(0, -0.25f, 0));

        var anim = rig.Animator;
        // Added first, so it becomes DefaultState and plays on start unless another state was
        // already asked for.
        anim.AddState("idle", 2.4f, loop: true, p => p
            .Rotate("head", 0, 25 * p.Wave(), 0)
            .Move("pelvis", 0, 0.015f * p.Wave(2), 0)
            .Rotate("antenna", 0, 0, 12 * p.Wave(3))
            .Rotate("arm_l", 0, 0, -4 * p.Wave())
            .Rotate("arm_r", 0, 0, 4 * p.Wave()));
        // Falls on its face (towards -z), tipping over its feet.
        anim.AddState("die_front", 1.2f, loop: false, p =>
        {
            // Normalized stops at 1 in a one-shot, so the final pose holds until another state
            // plays.
            float t = Ease(p.Normalized);
            p.Rotate("pelvis", -85 * t, 0, 0).Move("pelvis", 0, -0.38f * t, -0.1f * t)
             .Rotate("arm_l", -150 * t, 0, 0).Rotate("arm_r", -150 * t, 0, 0).Rotate("head", -20 * t, 0, 0);
        });
        anim.AddState("sit", 0.8f, loop: false, p =>
        {
            float t = Ease(p.Normalized);
            p.Move("pelvis", 0, -0.25f * t, 0).Rotate("leg_l", -90 * t, 0, 0).Rotate("leg_r", -90 * t, 0, 0).Rotate("head", 15 * t, 0, 0);
        });
        // Abs keeps the pelvis offset from going negative. Being a loop, this state never counts
        // as finished.
        anim.AddState("super_shot_on", 0.6f, loop: true, p => p
            .Rotate("arm_r", -90, 0, 0).Rotate("arm_l", 0, 0, -150 - 20 * p.Wave()).Move("pelvis", 0, 0.08f * MathF.Abs(p.Wave()), 0));
        return rig.Root;
    }

    /// <summary>
    /// Maps 0..1 onto itself with zero slope at both ends: 0.25 gives 0.156, 0.5 gives 0.5.
    /// </summary>
    private static float Ease(float t) => t * t * (3 - 2 * t);
}
