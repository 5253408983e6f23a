using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>
/// Runs the engine in a desktop window: polls input into the engine, steps it with the real frame time,
/// draws what it holds and shows it, until the window closes or a scene quits.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    private readonly InputPoller input = new();
    private SceneRenderer? renderer;
    private string? screenshotPath;
    private bool screenshotOk = true;
    private long drawnFrames;
    private readonly FrameTimes? frameTimes = FrameTimes.FromEnvironment();
    private readonly SceneSettle settle = new();

    /// <summary>Recorded input; while set it replaces the keyboard and mouse.</summary>
    public InputScript? Script { get; set; }

    public bool IsOpen { get; private set; }

    /// <summary>When set, every frame advances the game by this many seconds whatever the clock says: a recorded
    /// run then plays the same on a busy machine as on an idle one.</summary>
    public float? FixedFrameTime { get; set; }

    /// <summary>The painted label textures, for tests that count them.</summary>
    internal LabelTextures? Labels => renderer?.Labels;

    /// <summary>Whether opaque meshes are drawn instanced, for tests that compare it with one draw a mesh.</summary>
    internal bool Instancing
    {
        get => renderer?.Meshes.Instancing ?? false;
        set { if (renderer != null) renderer.Meshes.Instancing = value; }
    }

    /// <summary>Whether the window opens at the last size the player left it at, and keeps its size on closing.</summary>
    private readonly bool rememberSize;

    public DesktopHost(string title, int width = 1280, int height = 800, int framesPerSecond = 60, bool rememberSize = false)
    {
        this.rememberSize = rememberSize;
        // The player's game keeps running past a faulty object; the log names it.
        Faults.Hook = Faults.LogAndGoOn;
        if (!X11Display.CanOpen(out var reason))
        {
            Log.Error($"No display to open a window on ({reason})");
            return;
        }
        // The window library goes on after it failed to connect and crashes the process: it is let in only once a
        // connection of ours stands, held until the window has its own.
        if (!X11Display.Hold(out var held, out reason))
        {
            Log.Error($"No display to open a window on ({reason})");
            return;
        }
        try
        {
            // The window library's notes are for developers; the game's own log says what matters.
            SetTraceLogLevel(Log.ToConsole ? TraceLogLevel.Warning : TraceLogLevel.Error);
            // No multisampling: the renderer smooths the world's edges in one pass after drawing it, far cheaper on a
            // software rasteriser.
            SetConfigFlags(ConfigFlags.ResizableWindow);
            InitWindow(width, height, title);
        }
        finally
        {
            X11Display.Release(held);
        }
        IsOpen = IsWindowReady();
        if (!IsOpen) return;
        if (rememberSize) FitToMonitor();
        // Escape is the back key of the game, not a way out of the window.
        SetExitKey(KeyboardKey.Null);
        // A developer measuring the frame rate lifts the cap.
        SetTargetFPS(frameTimes != null ? 0 : framesPerSecond);
        Screen.Width = GetScreenWidth();
        Screen.Height = GetScreenHeight();
        Engine.Reset();
        AudioDevice.Open();
        global::Platform.Audio.Backend = new Audio.RaylibAudioBackend();
        renderer = new SceneRenderer();
    }

    /// <summary>Opens at the remembered size, shrunk to fit the monitor, centred on it.</summary>
    private static void FitToMonitor()
    {
        int monitor = GetCurrentMonitor();
        int mw = GetMonitorWidth(monitor), mh = GetMonitorHeight(monitor);
        var (sw, sh) = WindowSize.Stored();
        var (w, h) = WindowSize.Choose(sw, sh, mw, mh);
        if (w != GetScreenWidth() || h != GetScreenHeight()) SetWindowSize(w, h);
        if (mw > 0 && mh > 0) SetWindowPosition(Math.Max(0, (mw - w) / 2), Math.Max(0, (mh - h) / 2));
    }

    /// <summary>Writes the next drawn frame to a PNG file.</summary>
    public void SaveScreenshot(string path) => screenshotPath = path;

    /// <summary>
    /// Runs frames until the window closes, a scene quits or <paramref name="maxFrames"/> have run;
    /// the last of those frames goes to <paramref name="finalScreenshot"/> when given.
    /// False if a screenshot asked for was not written.
    /// </summary>
    public bool Run(int? maxFrames = null, string? finalScreenshot = null)
    {
        if (!IsOpen) return false;
        if (finalScreenshot != null) screenshotOk = false;
        for (int frame = 0; maxFrames == null || frame < maxFrames; frame++)
        {
            if (finalScreenshot != null && frame == maxFrames - 1) screenshotPath = finalScreenshot;
            if (WindowShouldClose()) break;
            Screen.Width = GetScreenWidth();
            Screen.Height = GetScreenHeight();
            var engine = Engine.Current;
            frameTimes?.PhaseStart();
            if (Script != null) Script.Apply(engine.Clock.FrameCount + 1, engine.Input);
            else input.Poll(engine.Input);
            engine.Step(FixedFrameTime ?? GetFrameTime());
            frameTimes?.PhaseEnd(0);
            if (Scenes.QuitRequested) break;
            DrawFrame();
            AudioDevice.Update();
            settle.FrameDrawn(engine);
            frameTimes?.FrameShown();
        }
        frameTimes?.Report();
        return screenshotOk;
    }

    private void DrawFrame()
    {
        BeginDrawing();
        renderer!.Draw(++drawnFrames);
        if (screenshotPath != null)
        {
            screenshotOk = Screenshot.Save(screenshotPath);
            screenshotPath = null;
        }
        frameTimes?.PhaseEnd(1);
        EndDrawing();
        frameTimes?.PhaseEnd(2);
    }

    public void Dispose()
    {
        if (!IsOpen) return;
        if (rememberSize && !IsWindowFullscreen()) WindowSize.Remember(GetScreenWidth(), GetScreenHeight());
        renderer?.Unload();
        renderer = null;
        (global::Platform.Audio.Backend as IDisposable)?.Dispose();
        global::Platform.Audio.Backend = new SilentAudioBackend();
        AudioDevice.Close();
        CloseWindow();
        IsOpen = false;
    }
}
