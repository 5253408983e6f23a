using System.Runtime.InteropServices;

namespace Platform.Raylib;

/// <summary>
/// Asks the X server whether it answers before the window library tries: that library crashes the process when
/// DISPLAY names a display where no server listens (a stale value after a remote login).
/// </summary>
internal static partial class X11Display
{
    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    // Asked once a process: after the window library has opened and closed its own connection, a second
    // connection of ours opened and closed beside it upsets the X library.
    private static string? checkedDisplay;

    /// <summary>Whether the display in DISPLAY can be opened; true where X is not how windows are made.</summary>
    public static bool CanOpen(out string reason)
    {
        reason = "";
        var wanted = Environment.GetEnvironmentVariable("DISPLAY");
        if (wanted != null && wanted == checkedDisplay) return true;
        if (!Ask(out reason)) return false;
        checkedDisplay = wanted;
        return true;
    }

    private static bool Ask(out string reason)
    {
        reason = "";
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())) return true;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
        {
            reason = "DISPLAY is not set";
            return false;
        }
        try
        {
            var display = XOpenDisplay(name);
            if (display == IntPtr.Zero)
            {
                reason = $"no X server answers on DISPLAY {name}";
                return false;
            }
            _ = XCloseDisplay(display);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            reason = "the X11 library is missing";
            return false;
        }
    }
}
