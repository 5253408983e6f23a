using System.Numerics;
using Platform;

namespace Game;

/// <summary>A star over the road: set on the road by its distance until the car takes it or it is 1,500 behind.</summary>
public sealed class BonusSternRoadController : Behaviour
{
    public float starDistance = 1000;
    public float xPos;

    public override void OnStart()
    {
        if (xPos == 0) xPos = 0.75f * RoadMeshGenerator.roadWidth;
        if (starDistance == 1000) starDistance = RoadG.totalDistance + RoadMeshGenerator.yWorldSize;
        place();
    }

    public override void OnFixedStep()
    {
        place();
        if (starDistance < RoadG.totalDistance - 3 * RoadMeshGenerator.ySideLength) SceneObject.Destroy(Object);
    }

    private void place()
    {
        Transform.Position = RoadMeshGenerator.getLeftStreetPointAt(starDistance) + new Vector3(xPos, 0, 95);
        Transform.Rotation = RoadMeshGenerator.RoadRotationAt(starDistance);
    }
}
