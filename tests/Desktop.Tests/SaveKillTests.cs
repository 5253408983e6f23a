using System.Diagnostics;
using Game;
using Platform;

namespace Desktop.Tests;

/// <summary>A process killed in the middle of its saves leaves the old or the new record, and a restart tidies up.</summary>
public class SaveKillTests : IDisposable
{
    // A folder of its own: test runs of other checkouts may share the temporary folder.
    private readonly string home = GameProcess.TempDir("save-kill-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        Paths.SetRoot(null);
        try { Directory.Delete(home, true); } catch (IOException) { }
    }

    [Fact]
    public void A_kill_during_saves_leaves_a_whole_record_and_a_restart_leaves_no_temporary_files()
    {
        var random = new Random(15);
        var save = Path.Combine(home, "data", "SavedGameStatus.dat");
        for (int round = 0; round < 15; round++)
        {
            int lastSaved = RunAndKill(random.Next(20, 200));
            var loaded = BinaryStore.Load<GameStatus>(save);
            Assert.True(loaded.Ok, $"round {round}: {loaded.Message}");
            Assert.Null(loaded.Value!.Problem());
            // The record on disk is the last one the child knew saved, or one it had written without telling yet.
            Assert.True(loaded.Value.collectedMiniGameStars >= lastSaved, $"round {round}: {loaded.Value.collectedMiniGameStars} < {lastSaved}");
            Assert.True(Directory.GetFiles(Path.GetDirectoryName(save)!, "*.tmp*").Length <= 1);
        }

        // A restart: loading removes what the kills left.
        Paths.SetRoot(home);
        GameState.Reset();
        MenuG.map = WorldMapData.Shared;
        Assert.NotNull(GameStatusLoaderIO.Load());
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(save)!, "*.tmp*"));
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(save)!));
    }

    /// <summary>Starts the save loop, kills it after some saves, and answers the last count it reported saved.</summary>
    private int RunAndKill(int saves)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (string.IsNullOrEmpty(dotnet) || !File.Exists(dotnet)) dotnet = "dotnet";
        var psi = new ProcessStartInfo(dotnet) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        psi.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "SaveLoop.dll"));
        psi.ArgumentList.Add(home);
        using var child = Process.Start(psi)!;
        int last = 0;
        var watch = Stopwatch.StartNew();
        while (last < saves && watch.Elapsed < TimeSpan.FromSeconds(60))
        {
            var line = child.StandardOutput.ReadLine();
            if (line == null) break;
            last = int.Parse(line, System.Globalization.CultureInfo.InvariantCulture);
        }
        child.Kill(entireProcessTree: true);
        child.WaitForExit();
        Assert.True(last > 0, "the save loop saved nothing: " + child.StandardError.ReadToEnd());
        return last;
    }
}
