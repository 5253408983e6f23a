using static Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>Writes the frame being drawn to a PNG. Call after drawing and before the frame is shown.</summary>
internal static class Screenshot
{
    public static bool Save(string path)
    {
        try
        {
            var full = Path.GetFullPath(path);
            var dir = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            // raylib's own screenshot drops the directory of the path; read the pixels and write them ourselves.
            var image = LoadImageFromScreen();
            bool ok = ExportImage(image, full);
            UnloadImage(image);
            if (!ok) Log.Error($"Could not write the screenshot {full}");
            return ok;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"Could not write the screenshot {path}: {e.Message}");
            return false;
        }
    }
}
