using System.Numerics;
using Platform;

namespace Game;

/// <summary>A wall across part of the road: set on the road by its distance, broken by any hit, gone 1,500 behind.</summary>
public sealed class RoadWandController : Behaviour
{
    /// <summary>The wall's distance on the road; 1000 means not yet set.</summary>
    public float starDistance = 1000;
    /// <summary>Lateral place from the left edge; 0 means not yet set.</summary>
    public float xPos;
    public SceneObject? wallSteine;
    public SceneObject? wall;
    public SceneObject? pfeil;
    public bool isWandSmall;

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
        // The small wall's arrow points to the open side: mirrored for the wall near the left edge.
        if (isWandSmall && pfeil != null)
            pfeil.Transform.LocalScale = new Vector3(xPos > 0.8f * RoadMeshGenerator.roadWidth ? -200 : 200, 200, 200);
    }

    public override void OnCollisionEnter(Collision collision)
    {
        wallSteine?.Show();
        wall?.Hide();
    }
}
