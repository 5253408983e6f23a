using System.Diagnostics;
using System.Globalization;

namespace Platform;

/// <summary>The window or screen the game draws into. Hosts keep the size up to date.</summary>
public static class Screen
{
    public static int Width { get; set; } = 1280;
    public static int Height { get; set; } = 800;
    public static bool IsLandscape => Width >= Height;
    public static float Aspect => Height == 0 ? 1 : (float)Width / Height;
}

/// <summary>Facts about the device and a few outside services.</summary>
public static class Device
{
    /// <summary>English name of the user's language ("German", "English", …); tests may set it.</summary>
    public static string Language { get; set; } = DetectLanguage();

    /// <summary>Where "open a web link" goes; tests replace it to record the address.</summary>
    public static Action<string> UrlOpener { get; set; } = OpenWithSystem;

    public static string LocalTimeShort => DateTime.Now.ToString(CultureInfo.CurrentCulture.DateTimeFormat.ShortTimePattern, CultureInfo.CurrentCulture);

    public static void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            Log.Error($"Refused to open \"{url}\": not a web address");
            return;
        }
        UrlOpener(uri.AbsoluteUri);
    }

    private static void OpenWithSystem(string url)
    {
        try
        {
            // The address is one argument; no shell sees it.
            var psi = new ProcessStartInfo(OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open")
            { UseShellExecute = false };
            psi.ArgumentList.Add(url);
            Process.Start(psi);
        }
        catch (Exception e) { Log.Error($"Could not open {url}: {e.Message}"); }
    }

    private static string DetectLanguage()
    {
        var lang = Environment.GetEnvironmentVariable("LANGUAGE") ?? Environment.GetEnvironmentVariable("LC_ALL")
            ?? Environment.GetEnvironmentVariable("LANG") ?? CultureInfo.CurrentUICulture.Name;
        return lang.StartsWith("de", StringComparison.OrdinalIgnoreCase) ? "German" : "English";
    }
}
