namespace Game;

/// <summary>What the command line asked for. The executable sets <see cref="Current"/> before the first scene loads; scenes read it.</summary>
public sealed record LaunchOptions
{
    /// <summary>The scene to start in; none means the usual first scene.</summary>
    public string? Scene { get; init; }
    /// <summary>Level package and level to open in the game scene, from "--level PACKAGE:LEVEL".</summary>
    public int? LevelPackage { get; init; }
    public int? Level { get; init; }
    /// <summary>0, 1 or 2.</summary>
    public int? Difficulty { get; init; }
    public int? Seed { get; init; }
    /// <summary>Frames to run before the program ends by itself.</summary>
    public int? Frames { get; init; }
    /// <summary>PNG file that receives the last of those frames.</summary>
    public string? Screenshot { get; init; }
    /// <summary>File of recorded input.</summary>
    public string? Script { get; init; }
    public bool Headless { get; init; }
    /// <summary>Size of the window in pixels, from "--window WxH".</summary>
    public int? WindowWidth { get; init; }
    public int? WindowHeight { get; init; }

    public static LaunchOptions Current { get; set; } = new();
}
