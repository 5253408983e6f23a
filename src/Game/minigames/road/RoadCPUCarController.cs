using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// A computer car: in the driving direction it keeps to the right lane, oncoming it keeps to the left lane
/// and drives towards the player with its model mirrored along its length.
/// </summary>
public sealed class RoadCPUCarController : Behaviour
{
    public float carDistance = 1000;
    /// <summary>Road speed units: 0.25 is 125 world units a second.</summary>
    public float speed = 0.25f;
    public bool gegenverkehr;
    /// <summary>Lateral place as a fraction of the road width.</summary>
    public float xPos;
    public Vector3 NormalScale;
    public Vector3 GegenverkehrScale;
    public float randomXPos;

    public override void OnStart()
    {
        NormalScale = Transform.LocalScale;
        GegenverkehrScale = NormalScale with { Z = -NormalScale.Z };
        randomXPos = Rng.Range(0.13f, 0.37f);
        keepLane();
        place();
    }

    public override void OnFixedStep()
    {
        keepLane();
        float step = speed * RoadMeshGenerator.ySideLength * Clock.FixedStep;
        carDistance += gegenverkehr ? -step : step;
        place();
        if (carDistance < RoadG.totalDistance - 3 * RoadMeshGenerator.ySideLength)
        {
            carDistance = RoadG.totalDistance + RoadMeshGenerator.yWorldSize;
            SceneObject.Destroy(Object);
        }
    }

    private void keepLane()
    {
        xPos = gegenverkehr ? 1 - randomXPos : randomXPos;
        Transform.LocalScale = gegenverkehr ? GegenverkehrScale : NormalScale;
    }

    private void place()
    {
        Transform.Position = RoadMeshGenerator.getLeftStreetPointAt(carDistance) + new Vector3(xPos * RoadMeshGenerator.roadWidth, 0, 95);
        Transform.Rotation = RoadMeshGenerator.RoadRotationAt(carDistance);
    }
}
