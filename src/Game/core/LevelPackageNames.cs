namespace Game;

/// <summary>Resource names of the level packages.</summary>
public static class LevelPackageNames
{
    public const int LOAD_TUTORIAL_LEVEL = 61;

    /// <summary>"TutorialPackage" for 61, otherwise "LevelPackage" and the number.</summary>
    public static string getNameOfLevelNumber(int levelPackageNr) =>
        levelPackageNr == LOAD_TUTORIAL_LEVEL ? "TutorialPackage" : "LevelPackage" + levelPackageNr.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
