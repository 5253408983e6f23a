using Platform;

namespace Game;

/// <summary>Saves the open package to "levels.dat" in the game's data folder and says what happened.</summary>
public static class EditorSave
{
    public static (bool Ok, string Message) Save()
    {
        if (E.package == null) return (false, "Nothing to save: no package is open");
        bool ok = LevelPackageIO.Save(E.package, E.levelPackageNr);
        if (ok) return (true, "Saved to " + SavePath);
        return (false, "Not saved: " + LevelPackageIO.LastError);
    }

    /// <summary>Where the package goes: "levels.dat" in the application data folder.</summary>
    public static string SavePath => Paths.Combine(Paths.ApplicationData, LevelPackageIO.SaveFileName);
}
