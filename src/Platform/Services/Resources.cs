/*
 * Maps resource names to the assembly that embeds them and hands them out as streams, bytes or
 * text. AddAssembly must run first, as lookups see only the assemblies given to it. ReadText and
 * ReadBytes both end in Open, and a name not in the index comes back as null.
 */
using System.Reflection;

namespace Platform;

/// <summary>Read-only named resources, embedded in the game's assemblies. Names are file paths below the resource folder.</summary>
public static class Resources
{
    private static readonly List<Assembly> assemblies = new();
    private static readonly Dictionary<string, (Assembly asm, string manifest)> index = new(StringComparer.Ordinal);

    public static void AddAssembly(Assembly asm)
    {
        if (assemblies.Contains(asm)) return;
        assemblies.Add(asm);
        foreach (var n in asm.GetManifestResourceNames())
        {
            var key = n.Replace('\\', '/');
            // A full name from a later assembly replaces an earlier one, while the short name
            // below keeps its first owner.
            index[key] = (asm, n);
            // Also known without the extension, as resource names usually are.
            var dot = key.LastIndexOf('.');
            var slash = key.LastIndexOf('/');
            // A dot inside a folder name starts no extension: "v1.2/readme" gets no short form.
            if (dot > slash) index.TryAdd(key[..dot], (asm, n));
        }
    }

    public static bool Exists(string name) => index.ContainsKey(Normalise(name));
    public static IEnumerable<string> Names => index.Keys;

    public static Stream? Open(string name) =>
        index.TryGetValue(Normalise(name), out var e) ? e.asm.GetManifestResourceStream(e.manifest) : null;

    public static byte[]? ReadBytes(string name)
    {
        using var s = Open(name);
        if (s == null) return null;
        using var ms = new MemoryStream();
        s.CopyTo(ms);
        return ms.ToArray();
    }

    public static string? ReadText(string name)
    {
        var b = ReadBytes(name);
        return b == null ? null : System.Text.Encoding.UTF8.GetString(b);
    }

    private static string Normalise(string name) => name.Replace('\\', '/').TrimStart('/');
}
