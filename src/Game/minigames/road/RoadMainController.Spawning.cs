/*
 * Fills the road ahead with walls, stars and cars while the round is being played. The base
 * driver's gameplay step calls createObjectsUpdate, which measures gaps in distance driven, not
 * time, and picks a factory method by RoadG.showModus. Each factory creates its object from a
 * template and then writes its place along the road, 12,000 units ahead by default.
 */
using System.Numerics;
using Platform;

namespace Game;

/// <summary>The spawning step: two lanes, each with its own stamp and random gap, by phase.</summary>
public sealed partial class RoadMainController
{
    public const string TEMPLATE_WALL = "Wand";
    public const string TEMPLATE_SMALL_WALL = "WandSmall";
    public const string TEMPLATE_STAR = "BonusSternRoad";
    /// <summary>
    /// RoadPlayerCarController also matches this string against the tag of what it hits, so the two
    /// must change together.
    /// </summary>
    public const string TEMPLATE_CPU_CAR = "CPUCar";

    public float distanceStampLinkeSpur;
    public float distanceToNextLinkeSpur;
    public float distanceStampRechteSpur;
    public float distanceToNextRechteSpur;

    /// <summary>Where new objects appear: the far end of the road mesh.</summary>
    private static float FarEnd => RoadG.totalDistance + RoadMeshGenerator.yWorldSize;

    public void createObjectsUpdate()
    {
        float d = RoadG.totalDistance;
        float ahead = RoadMeshGenerator.yWorldSize;
        if (RoadG.showModus == RoadG.show_Obstacles)
        {
            // Phases that skip this lane leave its stamp alone, so an overdue lane spawns on the
            // first step it is served again.
            if (distanceToNextLinkeSpur < d - distanceStampLinkeSpur)
            {
                distanceStampLinkeSpur = d;
                // With 12,000 ahead, the next gap is about 3,960 to 9,600 units.
                distanceToNextLinkeSpur = ahead * Rng.Range(0.33f, 0.8f);
                int k = Rng.Range(1, 4);
                if (k == 3) createNewStar(true);
                else if (k == 2) createNewSmallWall();
                else createNewWall();
            }
            if (distanceToNextRechteSpur < d - distanceStampRechteSpur)
            {
                distanceStampRechteSpur = d;
                distanceToNextRechteSpur = ahead * Rng.Range(0.25f, 0.8f);
                createNewCar();
            }
        }
        // The attack phase reuses the right lane's stamp and gap, even for stars placed left.
        if (RoadG.showModus == RoadG.show_UFO_Attack && distanceToNextRechteSpur < d - distanceStampRechteSpur)
        {
            distanceStampRechteSpur = d;
            distanceToNextRechteSpur = ahead * Rng.Range(0.33f, 0.8f);
            createNewStar(Rng.Range(0f, 1f) < 0.5f);
        }
    }

    public RoadWandController? createNewWall()
    {
        var wall = Create(TEMPLATE_WALL)?.GetComponent<RoadWandController>();
        if (wall != null) wall.starDistance = FarEnd;
        return wall;
    }

    public RoadWandController? createNewSmallWall()
    {
        var wall = Create(TEMPLATE_SMALL_WALL)?.GetComponent<RoadWandController>();
        if (wall == null) return null;
        wall.starDistance = FarEnd;
        // At width 2000 this gives 1700 or 1200, both in the left half, since larger x lies left
        // on screen.
        wall.xPos = RoadMeshGenerator.roadWidth * (Rng.Range(0f, 1f) > 0.5f ? 0.85f : 0.6f);
        return wall;
    }

    public BonusSternRoadController? createNewStar(bool left)
    {
        var star = Create(TEMPLATE_STAR)?.GetComponent<BonusSternRoadController>();
        if (star == null) return null;
        star.starDistance = FarEnd;
        star.xPos = RoadMeshGenerator.roadWidth * (left ? 0.75f : 0.25f);
        return star;
    }

    public RoadCPUCarController? createNewCar()
    {
        Log.Write("Neuer Panzer");
        var car = Create(TEMPLATE_CPU_CAR)?.GetComponent<RoadCPUCarController>();
        // Cars keep their distance in carDistance, not starDistance.
        if (car != null) car.carDistance = FarEnd;
        return car;
    }

    // Made out at the far end, where they set themselves on the road when they start.
    private static SceneObject? Create(string template) =>
        Templates.Create(template, RoadMeshGenerator.getLeftStreetPointAt(FarEnd), Quaternion.Identity);
}
