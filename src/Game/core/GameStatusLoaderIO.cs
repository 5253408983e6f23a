using Platform;

namespace Game;

/// <summary>
/// Reads and writes the player's progress. Writes go to a temporary file that replaces the old one; a file that
/// is damaged or not ours is moved aside under a new name, never overwritten. What went wrong is told to the
/// player in a sentence of their language; the detail goes to the log, once.
/// </summary>
public static class GameStatusLoaderIO
{
    public const string FileName = "/SavedGameStatus.dat";

    /// <summary>Set when a damaged file could not be moved aside: saving then stops rather than destroy it.</summary>
    private static string? blockedPath;

    /// <summary>The last save's failure, logged once until a save succeeds again.</summary>
    private static string? lastSaveError;

    /// <summary>What the last load found wrong, for the player, or empty.</summary>
    public static string LastProblem { get; private set; } = "";

    /// <summary>What the last load found wrong, for the log, or empty.</summary>
    public static string LastProblemDetail { get; private set; } = "";

    /// <summary>Whether the last save failed; the world map tells the player.</summary>
    public static bool LastSaveFailed { get; private set; }

    /// <summary>Set by a failed save, cleared by the one who shows it: the player hears of a failure once.</summary>
    public static bool SaveFailureToShow { get; private set; }

    private static string FilePath => Paths.Combine(Paths.PersistentData, FileName);

    /// <summary>Writes MenuG.gameStatus; false, with a log line, when there is none or the write fails.</summary>
    public static bool Save()
    {
        var status = MenuG.gameStatus;
        if (status == null)
        {
            Log.Write("GameStatus nicht gespeichert: kein GameStatus vorhanden");
            return false;
        }
        string path;
        try { path = FilePath; }
        catch (ArgumentException e) { return SaveFailed($"Progress not saved: {e.Message}"); }
        if (blockedPath == path && File.Exists(path))
            return SaveFailed($"Progress not saved: the damaged {path} could not be moved aside and is kept");
        try
        {
            BinaryStore.Save(path, status);
            blockedPath = null;
            if (LastSaveFailed) Log.Write($"Progress saved to {path} again");
            LastSaveFailed = false;
            lastSaveError = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or MessagePack.MessagePackSerializationException)
        {
            return SaveFailed($"Progress not saved to {path}: {e.Message}");
        }
    }

    private static bool SaveFailed(string detail)
    {
        if (detail != lastSaveError) Log.Error(detail);
        if (!LastSaveFailed) SaveFailureToShow = true;
        lastSaveError = detail;
        LastSaveFailed = true;
        return false;
    }

    /// <summary>The world map has shown the failure.</summary>
    public static void SaveFailureShown() => SaveFailureToShow = false;

    /// <summary>The saved record, or none: no file, or a file that does not read as one (kept under a new name).</summary>
    public static GameStatus? Load()
    {
        LastProblem = "";
        LastProblemDetail = "";
        string path;
        try { path = FilePath; }
        catch (ArgumentException e)
        {
            Log.Error($"Progress not loaded: {e.Message}");
            return null;
        }
        Log.Write(Path.GetDirectoryName(path) ?? path);
        RemoveStaleTemporaryFiles();
        var result = BinaryStore.Load<GameStatus>(path);
        if (result.Status == LoadStatus.Missing)
        {
            if (Directory.Exists(path)) Log.Error($"Progress not loaded: {path} is a folder");
            return null;
        }
        string? problem;
        try { problem = result.Ok ? result.Value!.Problem() : result.Message; }
        catch (Exception e) when (e is NullReferenceException or IndexOutOfRangeException)
        {
            // A record whose parts are missing altogether is damaged like any other.
            problem = "damaged: " + e.GetType().Name;
        }
        if (problem == null) return result.Value;

        LastProblemDetail = $"Saved progress {Path.GetFileName(path)} cannot be read ({problem}); a new record is started";
        LastProblem = GameText.progressFileDamaged();
        Log.Error(LastProblemDetail);
        KeepAside(path);
        return null;
    }

    /// <summary>Removes the temporary files of interrupted saves of the progress and the settings.</summary>
    public static int RemoveStaleTemporaryFiles()
    {
        try
        {
            return Paths.RemoveStaleTemporaryFiles(new[]
            {
                Paths.Combine(Paths.PersistentData, FileName),
                Paths.Combine(Paths.Config, Settings.FileName),
                Paths.Combine(Paths.ApplicationData, LevelPackageIO.SaveFileName),
            });
        }
        catch (ArgumentException) { return 0; }
    }

    private static void KeepAside(string path)
    {
        var aside = $"{path}.damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss}";
        for (int i = 1; File.Exists(aside); i++) aside = $"{path}.damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss}-{i}";
        try
        {
            File.Move(path, aside);
            Log.Write($"The unreadable progress file is kept as {aside}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            blockedPath = path;
            Log.Error($"The unreadable progress file {path} could not be moved aside ({e.Message}); it is left as it is and not overwritten");
        }
    }

    internal static void ResetStatics()
    {
        blockedPath = null;
        lastSaveError = null;
        LastProblem = "";
        LastProblemDetail = "";
        LastSaveFailed = false;
        SaveFailureToShow = false;
    }
}
