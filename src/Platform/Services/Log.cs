namespace Platform;

/// <summary>The developer log. Lines go to stderr when enabled and to any listener; tests capture them.</summary>
public static class Log
{
    private static readonly List<string> captured = new();
    public static bool Capture { get; set; }
    public static bool ToConsole { get; set; }
    /// <summary>Error lines go to stderr even when the rest of the log does not.</summary>
    public static bool ErrorsToConsole { get; set; }
    public static event Action<string>? Written;
    public static IReadOnlyList<string> Lines => captured;
    public static int ErrorCount { get; private set; }

    public static void Write(string line)
    {
        if (Capture) captured.Add(line);
        if (ToConsole) Console.Error.WriteLine(line);
        Written?.Invoke(line);
    }

    public static void Error(string line)
    {
        ErrorCount++;
        Write("ERROR " + line);
        if (ErrorsToConsole && !ToConsole) Console.Error.WriteLine("ERROR " + line);
    }

    public static void ClearCaptured() { captured.Clear(); ErrorCount = 0; }
}
