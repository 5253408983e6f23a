using System.Diagnostics;

namespace LevelGenerator;

/// <summary>
/// Runs this tool once per package in processes side by side (the engine's state is static, so one game needs a
/// process of its own) and hands each worker's output lines on as it finishes.
/// </summary>
public static class WorkerPool
{
    public static void Run(IReadOnlyList<int> packages, int workers, Func<int, IEnumerable<string>> arguments, Action<int, string[]> finished)
    {
        var queue = new Queue<int>(packages);
        var running = new List<(int package, Process process, Task<string> output)>();
        while (queue.Count > 0 || running.Count > 0)
        {
            while (running.Count < workers && queue.Count > 0)
            {
                var p = queue.Dequeue();
                var process = Start(arguments(p));
                running.Add((p, process, process.StandardOutput.ReadToEndAsync()));
            }
            var done = Task.WaitAny(running.Select(r => (Task)r.output).ToArray());
            var (package, proc, output) = running[done];
            running.RemoveAt(done);
            proc.WaitForExit();
            if (proc.ExitCode != 0) throw new InvalidOperationException($"package {package}: the worker failed ({proc.ExitCode}): {proc.StandardError.ReadToEnd()}");
            finished(package, output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        }
    }

    private static Process Start(IEnumerable<string> arguments)
    {
        var self = Environment.ProcessPath!;
        var info = new ProcessStartInfo(self) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // Started through the dotnet host, the tool's own assembly comes first.
        if (Path.GetFileNameWithoutExtension(self) == "dotnet") info.ArgumentList.Add(typeof(WorkerPool).Assembly.Location);
        foreach (var a in arguments) info.ArgumentList.Add(a);
        return Process.Start(info)!;
    }
}
