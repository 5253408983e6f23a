using Platform;

namespace Game;

/// <summary>The tower model: its top turns now and then.</summary>
public sealed class TowerController : TurningModel
{
    public Transform towerTransform = null!;

    protected override Transform Turning => towerTransform;

    public override void OnStart()
    {
        towerTransform = ThirdInDepthFirstOrder(Transform);
        turnStart();
    }

    public override void OnFrame() => turnUpdate();

    // The model is the first node, its first child the second, that child's first child the third.
    private static Transform ThirdInDepthFirstOrder(Transform model)
    {
        var order = new List<Transform>(3);
        Walk(model, order);
        return order.Count >= 3 ? order[2] : model;
    }

    private static void Walk(Transform t, List<Transform> order)
    {
        if (order.Count >= 3) return;
        order.Add(t);
        foreach (var c in t.Children) Walk(c, order);
    }
}
