namespace Game;

/// <summary>The start screen's flags; they outlive the scene, so a second visit in a run skips the intro.</summary>
public static class StartBildschirmG
{
    public static bool isIntro = true;
    public static bool isFirstStart = true;
    public static bool isCameraMoving;
    public static bool isEarthClickable;
    public static bool isSpaceShipForeGroundClickable;
    public static bool isStartMenuShowing = true;
    public static bool isTutorialMenuShowing;
    public static bool isOptionsMenuShowing;
    public static bool isGameInfoMenuShowing;

    /// <summary>Which place the camera is at, in one step: start menu (with earth and ships pressable), tutorial or options.</summary>
    public static void setMenuState(bool startMenu, bool tutorialMenu, bool optionsMenu)
    {
        isEarthClickable = startMenu;
        isSpaceShipForeGroundClickable = startMenu;
        isStartMenuShowing = startMenu;
        isTutorialMenuShowing = tutorialMenu;
        isOptionsMenuShowing = optionsMenu;
        isGameInfoMenuShowing = false;
    }

    /// <summary>Back to the values of a fresh run (tests).</summary>
    public static void ResetStatics()
    {
        isIntro = true;
        isFirstStart = true;
        isCameraMoving = false;
        isEarthClickable = false;
        isSpaceShipForeGroundClickable = false;
        isStartMenuShowing = true;
        isTutorialMenuShowing = false;
        isOptionsMenuShowing = false;
        isGameInfoMenuShowing = false;
    }
}
