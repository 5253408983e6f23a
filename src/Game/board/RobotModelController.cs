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
    public static RobotModelController Attach(SceneObject model, int level) =>
        Attach<Robot1Controller, Robot2Controller, Robot3Controller, Robot4Controller>(model, level);

    /// <summary>As <see cref="Attach(SceneObject, int)"/>, with the figure classes of another scene.</summary>
    public static RobotModelController Attach<T1, T2, T3, T4>(SceneObject model, int level)
        where T1 : RobotModelController, new() where T2 : RobotModelController, new()
        where T3 : RobotModelController, new() where T4 : RobotModelController, new()
    {
        var animator = model.GetComponent<Animator>() ?? model.AddComponent<Animator>();
        RobotAnimations.AddStates(animator, level);
        RobotModelController c = level switch
        {
            1 => model.AddComponent<T1>(),
            2 => model.AddComponent<T2>(),
            3 => model.AddComponent<T3>(),
            _ => model.AddComponent<T4>(),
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
