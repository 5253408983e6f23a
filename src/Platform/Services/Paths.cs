namespace Platform;

/// <summary>
/// Where the game keeps its files: the persistent data folder (saved progress), the application data
/// folder (editor output) and the config folder (settings). ROBOT_REALMS_HOME moves all three, for tests.
/// </summary>
public static class Paths
{
    public const string AppFolder = "robot-realms";
    private static string? overrideRoot;

    /// <summary>Puts every folder under one root (tests); null goes back to the user's folders.</summary>
    public static void SetRoot(string? root) => overrideRoot = root;

    private static string? Root => overrideRoot ?? NullIfEmpty(Environment.GetEnvironmentVariable("ROBOT_REALMS_HOME"));

    public static string PersistentData => Ensure(Root != null ? Path.Combine(Root, "data") : Path.Combine(DataHome, AppFolder));
    public static string ApplicationData => Ensure(Root != null ? Path.Combine(Root, "app") : Path.Combine(DataHome, AppFolder, "app"));
    public static string Config => Ensure(Root != null ? Path.Combine(Root, "config") : Path.Combine(ConfigHome, AppFolder));

    private static string DataHome => NullIfEmpty(Environment.GetEnvironmentVariable("XDG_DATA_HOME"))
        ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
    private static string ConfigHome => NullIfEmpty(Environment.GetEnvironmentVariable("XDG_CONFIG_HOME"))
        ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".config");

    private static string? NullIfEmpty(string? s) => string.IsNullOrEmpty(s) ? null : s;

    // Folders are asked for every time a file is touched: a folder that cannot be made is reported once, not each time.
    private static readonly HashSet<string> reportedFolders = new();

    private static string Ensure(string dir)
    {
        try { Directory.CreateDirectory(dir); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            lock (reportedFolders)
                if (reportedFolders.Add(dir)) Log.Error($"Cannot create {dir}: {e.Message}");
        }
        return dir;
    }

    /// <summary>The suffix of the temporary file a save writes before it replaces the real one.</summary>
    public const string TemporarySuffix = ".tmp";

    /// <summary>Joins a folder and a file name given as "/name.dat" or "name.dat", refusing names that leave the folder.</summary>
    public static string Combine(string folder, string fileName)
    {
        var name = fileName.TrimStart('/', '\\');
        var full = Path.GetFullPath(Path.Combine(folder, name));
        var root = Path.GetFullPath(folder).TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar;
        if (!full.StartsWith(root, StringComparison.Ordinal)) throw new ArgumentException($"File name leaves its folder: {fileName}");
        return full;
    }

    /// <summary>
    /// Writes a file atomically: a temporary file beside it, then a rename. The temporary file has one fixed name
    /// per file, so an interrupted save leaves at most one behind (the next save or start removes it), and a save
    /// that fails removes its own.
    /// </summary>
    public static void WriteAtomic(string path, ReadOnlySpan<byte> bytes)
    {
        var dir = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var tmp = path + TemporarySuffix;
        try
        {
            using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
            }
            File.Move(tmp, path, overwrite: true);
        }
        catch
        {
            TryDelete(tmp);
            throw;
        }
    }

    /// <summary>
    /// Removes what interrupted saves of the game's own files left in its folders: "name.tmp" and the older
    /// "name.tmp-PID" beside each of <paramref name="ownFiles"/>. Other files, the player's among them, stay.
    /// Answers how many were removed.
    /// </summary>
    public static int RemoveStaleTemporaryFiles(IEnumerable<string> ownFiles)
    {
        int removed = 0;
        foreach (var file in ownFiles)
        {
            var dir = Path.GetDirectoryName(file);
            var name = Path.GetFileName(file);
            if (string.IsNullOrEmpty(dir) || string.IsNullOrEmpty(name) || !Directory.Exists(dir)) continue;
            string[] candidates;
            try { candidates = Directory.GetFiles(dir, name + TemporarySuffix + "*"); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { continue; }
            foreach (var candidate in candidates)
            {
                var rest = Path.GetFileName(candidate)[(name.Length + TemporarySuffix.Length)..];
                bool ours = rest.Length == 0 || (rest[0] == '-' && rest.Length > 1 && rest.Skip(1).All(char.IsAsciiDigit));
                if (!ours || Directory.Exists(candidate)) continue;
                if (TryDelete(candidate))
                {
                    removed++;
                    Log.Write($"Removed {candidate}, left by an interrupted save");
                }
            }
        }
        return removed;
    }

    private static bool TryDelete(string file)
    {
        try
        {
            if (!File.Exists(file)) return false;
            File.Delete(file);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }
}
