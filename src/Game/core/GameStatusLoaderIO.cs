using Platform;

namespace Game;

/// <summary>
/// Reads and writes the player's progress. Writes go to a temporary file that replaces the old one; a file that
/// is damaged or not ours is moved aside under a new name, never overwritten.
/// </summary>
public static class GameStatusLoaderIO
{
    public const string FileName = "/SavedGameStatus.dat";

    /// <summary>Set when a damaged file could not be moved aside: saving then stops rather than destroy it.</summary>
    private static string? blockedPath;

    /// <summary>What the last load found wrong, or empty.</summary>
    public static string LastProblem { get; private set; } = "";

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
        catch (ArgumentException e) { Log.Error($"Progress not saved: {e.Message}"); return false; }
        if (blockedPath == path && File.Exists(path))
        {
            Log.Error($"Progress not saved: the damaged {path} could not be moved aside and is kept");
            return false;
        }
        try
        {
            BinaryStore.Save(path, status);
            blockedPath = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or MessagePack.MessagePackSerializationException)
        {
            Log.Error($"Progress not saved to {path}: {e.Message}");
            return false;
        }
    }

    /// <summary>The saved record, or none: no file, or a file that does not read as one (kept under a new name).</summary>
    public static GameStatus? Load()
    {
        Log.Write(Paths.PersistentData);
        LastProblem = "";
        var path = FilePath;
        var result = BinaryStore.Load<GameStatus>(path);
        if (result.Status == LoadStatus.Missing) return null;
        string? problem = result.Ok ? result.Value!.ShapeProblem() : result.Message;
        if (problem == null) return result.Value;

        LastProblem = $"Saved progress {Path.GetFileName(path)} cannot be read ({problem}); a new record is started";
        Log.Error(LastProblem);
        KeepAside(path);
        return null;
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
        LastProblem = "";
    }
}
