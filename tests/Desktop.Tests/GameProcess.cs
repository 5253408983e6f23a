using System.Diagnostics;

namespace Desktop.Tests;

/// <summary>Runs the built executable (copied beside the tests) as a player would start it.</summary>
internal static class GameProcess
{
    public static string Dll => Path.Combine(AppContext.BaseDirectory, "robot-realms.dll");

    public static (int Exit, string Out, string Err) Run(TimeSpan timeout, params string[] args) => Run(timeout, withoutDisplay: false, args);

    public static (int Exit, string Out, string Err) Run(TimeSpan timeout, bool withoutDisplay, params string[] args) =>
        Run(timeout, withoutDisplay ? new Dictionary<string, string?> { ["DISPLAY"] = null } : new(), args);

    /// <summary>Runs with the environment changed: a null value removes the variable.</summary>
    public static (int Exit, string Out, string Err) Run(TimeSpan timeout, Dictionary<string, string?> environment, params string[] args)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (string.IsNullOrEmpty(dotnet) || !File.Exists(dotnet)) dotnet = "dotnet";
        var psi = new ProcessStartInfo(dotnet) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var (key, value) in environment)
        {
            if (value == null) psi.Environment.Remove(key);
            else psi.Environment[key] = value;
        }
        psi.ArgumentList.Add(Dll);
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        var output = p.StandardOutput.ReadToEndAsync();
        var error = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(timeout))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException($"robot-realms {string.Join(' ', args)} did not end within {timeout.TotalSeconds} s");
        }
        p.WaitForExit();
        return (p.ExitCode, output.Result, error.Result);
    }

    /// <summary>A fresh folder for one test's files.</summary>
    public static string TempDir(string name)
    {
        // One folder per test run: runs of other checkouts on the same machine must not clear each other's files.
        var dir = Path.Combine(Path.GetTempPath(), "robot-realms-tests", Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture), name);
        if (Directory.Exists(dir)) Directory.Delete(dir, true);
        Directory.CreateDirectory(dir);
        return dir;
    }
}
