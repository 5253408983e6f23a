using Platform;

namespace Game;

/// <summary>The world map's static state; above all the one live progress record of the run.</summary>
public class MenuG : Behaviour
{
    public const int BUNDLE_ANZAHL = 6;
    public const int INPUT_BUNDLE_OR_LAND = 1;
    public const int INPUT_LEVEL = 2;

    /// <summary>The world-map component; a new progress record reads its country centres.</summary>
    public static IWorldMap? map;
    /// <summary>The live progress record; none until the world map starts for the first time in a run.</summary>
    public static GameStatus? gameStatus;
    public static int changeToNewBundleNr;
    public static bool isLandscapeModus;
    public static bool isMapAndBundlepickerClickable = true;
    public static int inputModus = INPUT_BUNDLE_OR_LAND;

    public static void ResetStatics()
    {
        map = null;
        gameStatus = null;
        changeToNewBundleNr = 0;
        isLandscapeModus = false;
        isMapAndBundlepickerClickable = true;
        inputModus = INPUT_BUNDLE_OR_LAND;
    }
}
