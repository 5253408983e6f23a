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

    private static string Ensure(string dir)
    {
        try { Directory.CreateDirectory(dir); } catch (Exception e) { Log.Error($"Cannot create {dir}: {e.Message}"); }
        return dir;
    }

    /// <summary>Joins a folder and a file name given as "/name.dat" or "name.dat", refusing names that leave the folder.</summary>
    public static string Combine(string folder, string fileName)
    {
        var name = fileName.TrimStart('/', '\\');
        var full = Path.GetFullPath(Path.Combine(folder, name));
        var root = Path.GetFullPath(folder).TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar;
        if (!full.StartsWith(root, StringComparison.Ordinal)) throw new ArgumentException($"File name leaves its folder: {fileName}");
        return full;
    }

    /// <summary>Writes a file atomically: a temporary file beside it, then a rename.</summary>
    public static void WriteAtomic(string path, ReadOnlySpan<byte> bytes)
    {
        var dir = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var tmp = path + ".tmp-" + Environment.ProcessId;
        using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            fs.Write(bytes);
            fs.Flush(flushToDisk: true);
        }
        File.Move(tmp, path, overwrite: true);
    }
}
