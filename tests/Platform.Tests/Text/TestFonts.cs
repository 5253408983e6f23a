namespace Platform.Tests.Text;

/// <summary>Registers the game's committed fonts from the source tree, as the game reads them from its resources.</summary>
public static class TestFonts
{
    private static bool done;

    public static string Folder
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "RobotRealms.slnx")))
                    return Path.Combine(dir.FullName, "src", "Game", "resources", "fonts");
            throw new DirectoryNotFoundException("repository root not found");
        }
    }

    public static void Load()
    {
        if (done) return;
        Fonts.RegisterFile(Fonts.Regular, Path.Combine(Folder, "DejaVuSans.ttf"));
        Fonts.RegisterFile(Fonts.Bold, Path.Combine(Folder, "DejaVuSans-Bold.ttf"));
        done = true;
    }
}
