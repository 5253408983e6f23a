using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Platform.Raylib;

/// <summary>
/// Asks whether an X server listens where DISPLAY points before the window library tries: that library crashes
/// the process when DISPLAY names a display where no server listens (a stale value after a remote login). It
/// knocks on the server's socket, so that a dead display is told without loading the X library at all; then
/// <see cref="Hold"/> keeps a connection of the host's own while the window opens.
/// </summary>
internal static partial class X11Display
{
    /// <summary>
    /// Connects to the X server, trying again for a few seconds while it refuses. An X server starts afresh when its
    /// last client leaves (a window closed just before, in this process or another), and drops a client that
    /// connects in that moment; while a client of ours stands, it cannot start afresh. Zero where X is not how
    /// windows are made.
    /// </summary>
    public static bool Hold(out IntPtr display, out string reason)
    {
        display = IntPtr.Zero;
        reason = "";
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())) return true;
        try
        {
            // Before any other call into the X library, as the window library does it too.
            _ = XInitThreads();
            long giveUp = Environment.TickCount64 + 5000;
            for (int tries = 1; ; tries++)
            {
                display = XOpenDisplay(null);
                if (display != IntPtr.Zero)
                {
                    if (tries > 1) Log.Write($"The X server took the connection at try {tries}");
                    return true;
                }
                if (Environment.TickCount64 > giveUp) break;
                Thread.Sleep(25);
            }
            reason = $"the X server on DISPLAY {Environment.GetEnvironmentVariable("DISPLAY")} refuses the connection";
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            reason = "the X11 library is missing";
        }
        return false;
    }

    /// <summary>Lets go of a connection <see cref="Hold"/> made.</summary>
    public static void Release(IntPtr display)
    {
        if (display != IntPtr.Zero) _ = XCloseDisplay(display);
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XInitThreads();

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    /// <summary>Whether the display in DISPLAY answers; true where X is not how windows are made.</summary>
    public static bool CanOpen(out string reason)
    {
        reason = "";
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())) return true;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
        {
            reason = "DISPLAY is not set";
            return false;
        }
        if (Answers(name)) return true;
        reason = $"no X server answers on DISPLAY {name}";
        return false;
    }

    /// <summary>"[host]:N[.S]": a local display is a socket in /tmp/.X11-unix, a remote one a TCP port 6000 + N.</summary>
    internal static bool Answers(string display)
    {
        int colon = display.LastIndexOf(':');
        if (colon < 0) return true; // a form this check does not know: the window library decides
        var host = display[..colon];
        var number = display[(colon + 1)..].Split('.')[0];
        if (!int.TryParse(number, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int n)) return true;
        try
        {
            if (host.Length == 0 || host == "unix")
            {
                var path = $"/tmp/.X11-unix/X{n}";
                return Connect(new UnixDomainSocketEndPoint(path)) || (OperatingSystem.IsLinux() && Connect(new UnixDomainSocketEndPoint("\0" + path)));
            }
            using var tcp = new TcpClient();
            return tcp.ConnectAsync(host, 6000 + n).Wait(TimeSpan.FromSeconds(2)) && tcp.Connected;
        }
        catch (Exception e) when (e is SocketException or ArgumentException or AggregateException or IOException)
        {
            return false;
        }
    }

    private static bool Connect(UnixDomainSocketEndPoint endPoint)
    {
        try
        {
            using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            socket.Connect(endPoint);
            return true;
        }
        catch (SocketException) { return false; }
    }
}
