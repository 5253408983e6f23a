using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// What the four robot models share: the random start angle, the idle turning (stopped while a death runs
/// on the field) and the three animations; the levels differ only in their animation names.
/// </summary>
public abstract class RobotModelController : TurningModel
{
    public const string DIE_FRONT = "die_front";

    public BoxControllerNew? boxController;
    public Animator animator = null!;

    public abstract int Level { get; }
    public abstract void setStandardAnimation();
    public abstract void setJubelAnimation();
    public abstract void setLooseAnimation();

    /// <summary>Gives a built model its animations and the controller of its level.</summary>
    public static RobotModelController Attach(SceneObject model, int level)
    {
        var animator = model.GetComponent<Animator>() ?? model.AddComponent<Animator>();
        RobotAnimations.AddStates(animator, level);
        RobotModelController c = level switch
        {
            1 => model.AddComponent<Robot1Controller>(),
            2 => model.AddComponent<Robot2Controller>(),
            3 => model.AddComponent<Robot3Controller>(),
            _ => model.AddComponent<Robot4Controller>(),
        };
        c.animator = animator;
        return c;
    }

    public void Play(string state) => animator.Play(state);

    public override void OnStart()
    {
        animator ??= Object.GetComponent<Animator>()!;
        Transform.RotateAround(Transform.Position, Vector3.UnitZ, Rng.Cosmetic.Range(0f, 359f) * MathX.Deg2Rad);
        setStandardAnimation();
        turnStart();
        for (var t = Transform; t != null && boxController == null; t = t.Parent)
            boxController = t.Object.GetComponent<BoxControllerNew>();
    }

    public override void OnFrame()
    {
        if (boxController == null || boxController.fighterDyingCount <= 0) turnUpdate();
    }
}
