/*
 * Collects the scene and template names from the registry, then reads the C# sources as plain text
 * and notes the lines where a name stands in quotes. A name found on more than one line fails the
 * test, with the places listed; a name found on one line or none passes.
 */
using Platform;

namespace Game.Tests.Style;

public class NameConstantTests
{
    /// <summary>The checkout the test runs from: the folder above the build output that holds the solution.</summary>
    internal static string RepositoryRoot()
    {
        // Climbs from the build output towards the drive root; Parent is null above the root,
        // which ends the loop and leads to the exception.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "RobotRealms.slnx"))) return dir.FullName;
        throw new InvalidOperationException("No RobotRealms.slnx above " + AppContext.BaseDirectory);
    }

    [Fact]
    public void Every_scene_and_template_name_is_written_out_once_as_a_constant()
    {
        _ = new HeadlessHost();
        Registry.Discover(typeof(GameInfo).Assembly);
        var names = Scenes.Names.Concat(Templates.Names).ToHashSet();
        Assert.Contains(GameScene.NAME, names);

        var root = RepositoryRoot();
        var sources = new[] { "src/Game", "src/Game.Desktop", "tests" }
            .SelectMany(d => Directory.EnumerateFiles(Path.Combine(root, d), "*.cs", SearchOption.AllDirectories))
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal));
        // Each name gets its list up front, so the scan can add to it without a lookup check.
        var written = names.ToDictionary(n => n, _ => new List<string>());
        foreach (var file in sources)
        {
            var lines = File.ReadAllLines(file);
            for (int i = 0; i < lines.Length; i++)
            {
                if (lines[i].TrimStart().StartsWith("//", StringComparison.Ordinal)) continue;
                // The quotes are part of the search, so a name inside a longer literal does not
                // count.
                foreach (var n in names)
                    if (lines[i].Contains($"\"{n}\"", StringComparison.Ordinal)) written[n].Add($"{Path.GetRelativePath(root, file)}:{i + 1}");
            }
        }
        var twice = written.Where(w => w.Value.Count > 1).Select(w => $"\"{w.Key}\": {string.Join(", ", w.Value)}").ToList();
        Assert.True(twice.Count == 0, "Use the name's constant instead of writing it again:\n" + string.Join("\n", twice));
    }
}
