/*
 * Keeps settings in a dictionary that mirrors one JSON file. Reads and writes go through Values,
 * which loads the file on first use; a setter changes the dictionary, then rewrites the whole file
 * through Save. A missing or wrongly typed value gives the caller's fallback.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Platform;

/// <summary>Stored key/value settings in a JSON file of the config folder. A damaged file is kept aside, not lost silently.</summary>
public static class Settings
{
    public const string FileName = "settings.json";
    private const long MaxBytes = 1024 * 1024;
    private static Dictionary<string, JsonNode?>? values;
    private static string? loadedFrom;

    private static string FilePath => Path.Combine(Paths.Config, FileName);

    private static Dictionary<string, JsonNode?> Values
    {
        get
        {
            // The path is compared on each access because Paths.SetRoot can move the config
            // folder, and values from the old folder must not be saved into the new one.
            if (values == null || loadedFrom != FilePath) Load();
            return values!;
        }
    }

    /// <summary>Forgets what is in memory; the next read loads the file again.</summary>
    public static void Reset() { values = null; loadedFrom = null; }

    private static void Load()
    {
        var path = FilePath;
        // Set before reading, so a missing or damaged file leaves a table that counts as loaded
        // and is not read again on each access.
        loadedFrom = path;
        values = new();
        if (!File.Exists(path)) return;
        try
        {
            // A few settings take a few hundred bytes: a huge file is not ours and is not read in full.
            if (new FileInfo(path).Length > MaxBytes) throw new JsonException("far too large for a settings file");
            var node = JsonNode.Parse(File.ReadAllText(path)) as JsonObject
                ?? throw new JsonException("not an object");
            foreach (var kv in node) values[kv.Key] = kv.Value?.DeepClone();
        }
        catch (Exception e)
        {
            var aside = path + ".damaged";
            Log.Error($"Settings file {path} is damaged ({e.Message}); kept as {aside}, using defaults");
            try { File.Copy(path, aside, overwrite: true); } catch { /* the original stays in place */ }
        }
    }

    /// <summary>
    /// A key stored as JSON null counts as present, though the getters answer their fallback for
    /// it.
    /// </summary>
    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0)
    {
        if (Values.TryGetValue(key, out var n) && n is JsonValue v)
        {
            if (v.TryGetValue<int>(out var i)) return i;
            // A number with a fraction is cut toward zero: 3.7 gives 3.
            if (v.TryGetValue<double>(out var d)) return (int)d;
        }
        return fallback;
    }

    public static float GetFloat(string key, float fallback = 0)
    {
        if (Values.TryGetValue(key, out var n) && n is JsonValue v && v.TryGetValue<double>(out var d)) return (float)d;
        return fallback;
    }

    public static string GetString(string key, string fallback = "")
    {
        if (Values.TryGetValue(key, out var n) && n is JsonValue v && v.TryGetValue<string>(out var s)) return s;
        return fallback;
    }

    public static void SetInt(string key, int value) { Values[key] = JsonValue.Create(value); Save(); }
    /// <summary>
    /// Widened because GetFloat asks for a double, which a node made from a float would not give
    /// before a reload.
    /// </summary>
    public static void SetFloat(string key, float value) { Values[key] = JsonValue.Create((double)value); Save(); }
    public static void SetString(string key, string value) { Values[key] = JsonValue.Create(value); Save(); }
    public static void DeleteKey(string key) { if (Values.Remove(key)) Save(); }

    public static void Save()
    {
        var obj = new JsonObject();
        // A JsonNode can have only one parent: without the clone the stored nodes would belong to
        // this object, and the next Save would throw.
        foreach (var kv in Values) obj[kv.Key] = kv.Value?.DeepClone();
        try
        {
            Paths.WriteAtomic(FilePath, System.Text.Encoding.UTF8.GetBytes(obj.ToJsonString(new JsonSerializerOptions { WriteIndented = true })));
        }
        catch (Exception e) { Log.Error($"Could not save settings: {e.Message}"); }
    }
}
