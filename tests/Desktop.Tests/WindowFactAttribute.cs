namespace Desktop.Tests;

/// <summary>A test that opens a real window: skipped where there is no display (the test command wraps them in xvfb-run).</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!HasDisplay) Skip = "No DISPLAY: window tests run under xvfb-run -a";
    }

    // The window library speaks X11 only.
    public static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
}

/// <summary>A table of cases that opens a real window: skipped where there is no display, like <see cref="WindowFactAttribute"/>.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (!WindowFactAttribute.HasDisplay) Skip = "No DISPLAY: window tests run under xvfb-run -a";
    }
}
