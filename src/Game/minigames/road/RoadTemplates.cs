using System.Numerics;
using Platform;

namespace Game;

/// <summary>The road's templates: walls, stars and computer cars, placed on the road by their own behaviours.</summary>
public static class RoadTemplates
{
    public const string TEMPLATE_CPU_CAR_AHEAD = "CPUCarAhead";
    public const string TEMPLATE_CPU_CAR_ONCOMING = "CPUCarOncoming";

    /// <summary>Length of a computer car's collider: it reaches 700 towards the player, so a car that runs into one is more than 800 ahead of the distance driven.</summary>
    public const float CPU_COLLIDER_LENGTH = 1000;

    [Template(RoadMainController.TEMPLATE_WALL)]
    public static SceneObject Wand() => MakeWall(RoadMainController.TEMPLATE_WALL, 800, small: false);

    [Template(RoadMainController.TEMPLATE_SMALL_WALL)]
    public static SceneObject WandSmall() => MakeWall(RoadMainController.TEMPLATE_SMALL_WALL, 500, small: true);

    private static SceneObject MakeWall(string name, float width, bool small)
    {
        const float height = 250;
        var root = new SceneObject(name) { Tag = RoadPlayerCarController.TAG_WALL };
        var c = root.AddComponent<RoadWandController>();
        var (wall, stones) = RoadLooks.Wall(root, width, height);
        c.wall = wall;
        c.wallSteine = stones;
        c.isWandSmall = small;
        if (small) c.pfeil = RoadLooks.Arrow(wall.Transform.Parent!.Object, new Vector3(0, -RoadLooks.RIDE_HEIGHT + height + 90, 0));
        var box = root.AddComponent<BoxCollider>();
        // The root's own up points down (see RoadLooks), so the wall's middle lies at −y here.
        box.Center = new Vector3(0, -(-RoadLooks.RIDE_HEIGHT + height / 2), 0);
        box.Size = new Vector3(width, height, 60);
        return root;
    }

    [Template(RoadMainController.TEMPLATE_STAR)]
    public static SceneObject BonusSternRoad()
    {
        var root = new SceneObject(RoadMainController.TEMPLATE_STAR) { Tag = RoadPlayerCarController.TAG_STAR };
        root.AddComponent<BonusSternRoadController>();
        RoadLooks.Star(root);
        var box = root.AddComponent<BoxCollider>();
        box.Center = new Vector3(0, -40, 0);
        box.Size = new Vector3(200, 200, 200);
        return root;
    }

    /// <summary>Traffic both ways: half the cars drive ahead of the player, half come towards it.</summary>
    [Template(RoadMainController.TEMPLATE_CPU_CAR)]
    public static SceneObject CPUCar() => MakeCar(Rng.Range(0f, 1f) < 0.5f);

    [Template(TEMPLATE_CPU_CAR_AHEAD)]
    public static SceneObject CPUCarAhead() => MakeCar(false);

    [Template(TEMPLATE_CPU_CAR_ONCOMING)]
    public static SceneObject CPUCarOncoming() => MakeCar(true);

    private static SceneObject MakeCar(bool oncoming)
    {
        var root = new SceneObject(RoadMainController.TEMPLATE_CPU_CAR) { Tag = RoadPlayerCarController.TAG_CPU_CAR };
        var c = root.AddComponent<RoadCPUCarController>();
        c.gegenverkehr = oncoming;
        RoadLooks.CpuTruck(root);
        var box = root.AddComponent<BoxCollider>();
        // The collider reaches 700 back towards the player: behind a car ahead, in front of an oncoming one
        // (whose length is mirrored by its scale, so the offset is given the other way round).
        float towardsPlayer = -(CPU_COLLIDER_LENGTH / 2 - 300);
        box.Center = new Vector3(0, 20, oncoming ? -towardsPlayer : towardsPlayer);
        box.Size = new Vector3(180, 170, CPU_COLLIDER_LENGTH);
        return root;
    }
}
