using System.Runtime.ExceptionServices;

namespace Platform;

/// <summary>
/// What happens to an exception the engine caught from game code: a behaviour's hooks, a start, a removal, a
/// routine, a timed call, a pointer or UI handler, a painter. The engine catches them so that one faulty object
/// does not stop the game; the hook decides the rest. The desktop host logs and goes on; the headless host that
/// tests use rethrows, so that the fault fails the test, unless the test said it expects it.
/// </summary>
public static class Faults
{
    /// <summary>Decides about one caught exception; <c>where</c> names the hook it came from.</summary>
    public static Action<string, Exception> Hook { get; set; } = LogAndGoOn;

    private static int expected;

    /// <summary>Hands a caught exception to the hook. Call only from a catch block, so a rethrow keeps its trace.</summary>
    public static void Report(string where, Exception e)
    {
        if (expected > 0) LogAndGoOn(where, e);
        else Hook(where, e);
    }

    /// <summary>The desktop policy: an error line in the log, and the frame goes on.</summary>
    public static void LogAndGoOn(string where, Exception e) => Log.Error($"{where}: {e}");

    /// <summary>The test policy: the exception leaves the frame with its original stack trace.</summary>
    public static void Rethrow(string where, Exception e)
    {
        Log.Error($"{where}: {e}");
        ExceptionDispatchInfo.Capture(e).Throw();
    }

    /// <summary>While the returned scope is open, faults are logged and not rethrown: for a test of a fault the
    /// engine must survive. <c>using (Faults.Expected()) { ... }</c></summary>
    public static IDisposable Expected()
    {
        expected++;
        return new Scope();
    }

    public static bool AreExpected => expected > 0;

    /// <summary>Back to the desktop policy with no scope open (a new engine in tests).</summary>
    internal static void ResetExpected() => expected = 0;

    private sealed class Scope : IDisposable
    {
        private bool closed;
        public void Dispose()
        {
            if (closed) return;
            closed = true;
            expected--;
        }
    }
}
