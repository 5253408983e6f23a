/*
 * Both tests run the game inside the test process, advancing a DesktopHost a few frames at a time
 * and setting pointer and button between them. Wait and Until run frames, the Click helpers turn
 * world or screen places into a press and a release, and Shot saves a picture whose pixels Count
 * examines. Between frames the tests also read and write the game's static state, such as
 * LandscapeG and MenuG, to skip long stretches of play. That state outlives a test, so the
 * constructor resets it and Dispose returns the paths and settings to normal.
 */
using System.Numerics;
using Game;
using Platform;
using Platform.Raylib;
using Platform.UI;

namespace Desktop.Tests;

/// <summary>
/// The flight in a real window, reached as a player reaches it: the world map, a land with plays left, its
/// minigame button, the flight's start panel, play, the result and its OK, and the map again, which saves the
/// stars. Pictures of the start panel, the play and the result are written beside the test's files.
/// </summary>
public class FlightScreenTests : IDisposable
{
    /// <summary>
    /// Each test must set this before its first Shot; left empty, the pictures would land in the
    /// working directory.
    /// </summary>
    private string dir = "";

    public FlightScreenTests()
    {
        WindowStage.Clear();
        Paths.SetRoot(GameProcess.TempDir("flight-home"));
        Settings.Reset();
        GameState.Reset();
        LaunchOptions.Current = new LaunchOptions();
        GameText.language = GameText.ENGLISH;
        Log.Capture = true;
        Log.ClearCaptured();
        Registry.Discover(typeof(GameInfo).Assembly);
    }

    /// <summary>
    /// The test's host is already disposed by its using declaration when this runs, also after a
    /// failed assertion.
    /// </summary>
    public void Dispose()
    {
        WindowStage.Clear();
        Paths.SetRoot(null);
        Settings.Reset();
    }

    /// <summary>
    /// Looked up anew at each use, so it belongs to the engine now current; a host must be open.
    /// </summary>
    private static InputState Input => Engine.Current.Input;

    /// <summary>
    /// Measures real time, so a halted game clock cannot keep it waiting for ever. The condition is
    /// tested before the deadline: one that already holds runs no frame, and one met in the last
    /// frame still passes.
    /// </summary>
    private static void Until(DesktopHost host, Func<bool> condition, float seconds, string what)
    {
        float end = Clock.RealTime + seconds;
        while (!condition())
        {
            Assert.True(Clock.RealTime < end, what);
            host.Run(maxFrames: 1);
        }
    }

    /// <summary>
    /// Measures game time, so slow frames do not shorten the stretch of play. There is no deadline,
    /// so the game clock must be running.
    /// </summary>
    private static void Wait(DesktopHost host, float seconds)
    {
        float end = Clock.Time + seconds;
        while (Clock.Time < end) host.Run(maxFrames: 1);
    }

    /// <summary>
    /// Press and release fall into separate frames, so the scene sees the button down before it
    /// sees it up. The pointer stays where it was.
    /// </summary>
    private static void Click(DesktopHost host, Vector2 at)
    {
        Input.SetPointer(at);
        Input.SetButton(0, true);
        host.Run(maxFrames: 1);
        Input.SetButton(0, false);
        host.Run(maxFrames: 1);
    }

    private static void ClickWorld(DesktopHost host, Vector3 world)
    {
        var s = Camera.Main!.WorldToScreenPoint(world);
        Click(host, new Vector2(s.X, s.Y));
    }

    /// <summary>
    /// Interface rectangles count y from the other edge than the pointer, hence the flip;
    /// ClickWorld needs none.
    /// </summary>
    private static void ClickUi(DesktopHost host, UiElement e) =>
        Click(host, new Vector2(e.ScreenRect.Center.X, Platform.Screen.Height - e.ScreenRect.Center.Y));

    private string Shot(DesktopHost host, string name)
    {
        var path = Path.Combine(dir, name + ".png");
        host.SaveScreenshot(path);
        // The file is looked for only after one more frame has run.
        host.Run(maxFrames: 1);
        Assert.True(File.Exists(path), "no picture " + name);
        return path;
    }

    /// <summary>
    /// The bounds are fractions of the picture, so they hold at any window size: y from 0.25 to 0.5
    /// of a picture 800 high scans rows 200 to 399.
    /// </summary>
    private static int Count(PngImage image, Func<(byte R, byte G, byte B), bool> match, float x0 = 0, float x1 = 1, float y0 = 0, float y1 = 1)
    {
        int n = 0;
        for (int y = (int)(y0 * image.Height); y < (int)(y1 * image.Height); y++)
            for (int x = (int)(x0 * image.Width); x < (int)(x1 * image.Width); x++)
                if (match(image[x, y])) n++;
        return n;
    }

    [WindowFact]
    public void The_flight_from_the_map_credits_its_stars_and_the_map_saves_them()
    {
        dir = GameProcess.TempDir("flight-road");
        // Replaces the constructor's folder before the map loads, so the saved stars end up beside
        // the pictures.
        Paths.SetRoot(dir);
        using var host = new DesktopHost("Flight road");
        Assert.True(host.IsOpen);
        host.Script = InputScript.Parse("");
        Scenes.LoadNow(WorldMapScene.NAME);
        Wait(host, 2);
        var status = MenuG.gameStatus!;
        var bundle = status.bundles[0];
        // Makes the first land complete, with three stars on each of its 15 levels. The star total
        // of 5 and the play counter of 1 set next are the starting values for the sums checked at
        // the end.
        for (int level = 0; level < 15; level++)
        {
            bundle.setLevelStatus(0, level, Bundle.FINISHED);
            bundle.levelStarAnzahl[level] = 3;
        }
        status.collectedMiniGameStars = 5;
        bundle.landMiniGamePlayCounter[0] = 1;

        // Fetched after the levels are set, because the marker is chosen by the land's status.
        var knob = SceneObject.FindComponent<MenuMain>()!.mapMarker!.markerForStatus(0, bundle.landStatus[0])!;
        ClickWorld(host, knob.look!.Transform.Position);
        Until(host, () => MenuG.inputModus == MenuG.INPUT_LEVEL, 10, "the land's picker never opens");
        Wait(host, 2.5f);
        var picker = SceneObject.FindComponent<LevelMarkerController>()!;
        ClickWorld(host, picker.miniGameButton!.Transform.Position);
        Until(host, () => Scenes.ActiveName == LandscapeScene.NAME, 10, "the flight never opens");

        // This controller belongs to the flight scene, so it can only be looked up once that scene
        // is active.
        var gui = SceneObject.FindComponent<LandscapeGUIController>()!;
        Wait(host, 1.3f);
        var start = PngImage.Read(Shot(host, "start"));
        // The dark start panel in the middle, its white START on a light button.
        Assert.True(Count(start, p => p.R < 60 && p.G < 70 && p.B < 90, 0.3f, 0.7f, 0.3f, 0.7f) > 20000, "no start panel");

        ClickUi(host, gui.startMenuPanel!.Find<Button>("startButton")!);
        Assert.Equal(LandscapeG.MODUS_GAMEPLAY, LandscapeG.modus);
        // The button stays held from here until the result panel shows, with the pointer in the
        // middle of the width.
        Input.SetPointer(new Vector2(Platform.Screen.Width / 2f, Platform.Screen.Height * 0.4f));
        Input.SetButton(0, true);
        Wait(host, 3);
        // Still protected, the plane blinks, and it may be inside a hill: the picture waits for it to show over low ground.
        var plane = SceneObject.FindComponent<LandscapePlaneController>()!;
        var ground = SceneObject.FindComponent<LandscapeMeshGenerator>()!;
        bool overLowGround()
        {
            var p = plane.Transform.Position;
            // Converts the plane's place to grid cells 5 units wide, taking off the ground's own y
            // offset. With the plane at x 97, y 22 and the ground at y -40, the cell is 19, 12.
            int x = (int)MathF.Round(p.X / 5), y = (int)MathF.Round((p.Y - ground.Transform.Position.Y) / 5);
            // The loops below read one cell further on each side, so 1 to 38 keeps them within
            // indices 0 to 39.
            if (x < 1 || y < 1 || x > 38 || y > 38) return false;
            // One cell higher than 2 among the nine is enough to reject the place, so a hill
            // beside the plane counts too.
            for (int i = x - 1; i <= x + 1; i++)
                for (int j = y - 1; j <= y + 1; j++)
                    if (ground.world[i, j] > 2) return false;
            return true;
        }
        Until(host, overLowGround, 20, "the plane never comes over low ground");
        // The protection's blinking could hide it in the very frame of the picture.
        LandscapeG.godMode = 0;
        var play = PngImage.Read(Shot(host, "play"));
        // A fifth of the whole picture is asked for, but only the lower 60 percent is scanned, so
        // a third of that area must be green.
        Assert.True(Count(play, p => p.G > p.R && p.G > p.B + 20, 0, 1, 0.4f, 1) > play.Width * play.Height / 5, "no green hills");
        Assert.True(Count(play, p => p.R > 180 && p.G < 80 && p.B < 80) > 50, "no red plane");

        // Four stars are credited and half a second of flight is left, so the result comes soon.
        // Lives below zero are raised to zero, as the title expected below is that of a flight
        // that succeeded.
        LandscapeG.collectedStars = 4;
        LandscapeG.leben = Math.Max(LandscapeG.leben, 0);
        LandscapeG.zeit = 0.5f;
        Until(host, () => gui.gameOverMenuPanel!.IsShown, 10, "the result panel never shows");
        // The button must be up before OK is clicked, or that click would bring no new press.
        Input.SetButton(0, false);
        Wait(host, 0.5f);
        var result = PngImage.Read(Shot(host, "result"));
        Assert.True(Count(result, p => p.R > 230 && p.G > 180 && p.B < 110, 0.3f, 0.7f, 0.25f, 0.55f) > 400, "no golden title");
        Assert.Equal("YOU MADE IT", gui.GOMTitleText!.Text);

        ClickUi(host, gui.gameOverMenuPanel!.Find<Button>("okButton")!);
        Until(host, () => Scenes.ActiveName == WorldMapScene.NAME, 10, "the map never comes back");
        Wait(host, 1);
        // 5 stars from before plus 4 from the flight; the play counter likewise goes from 1 to 2.
        // The local status is still the object the game credited.
        Assert.Equal(9, status.collectedMiniGameStars);
        Assert.Equal(2, bundle.landMiniGamePlayCounter[0]);
        // Drops the status in memory, so the same numbers must now come from what was saved.
        MenuG.gameStatus = null;
        var saved = GameStatusLoaderIO.Load()!;
        Assert.Equal(9, saved.collectedMiniGameStars);
        Assert.Equal(2, saved.bundles[0].landMiniGamePlayCounter[0]);
    }

    /// <summary>Play over low hills, then over high hills cut by the valley, with a crater and its debris just dug before the plane.</summary>
    [WindowFact]
    public void The_flight_over_low_and_high_hills_shows_craters_and_debris()
    {
        dir = GameProcess.TempDir("flight-hills");
        using var host = new DesktopHost("Flight hills");
        Assert.True(host.IsOpen);
        host.Script = InputScript.Parse("");
        Scenes.LoadNow(LandscapeScene.NAME);
        Wait(host, 1.2f);
        // Calls the handler directly; the click on the button itself is covered by the other test.
        SceneObject.FindComponent<LandscapeGUIController>()!.startButtonPressed();
        Input.SetPointer(new Vector2(Platform.Screen.Width * 0.45f, Platform.Screen.Height * 0.35f));
        Input.SetButton(0, true);
        Wait(host, 2.5f);
        LandscapeG.godMode = 0;
        var low = PngImage.Read(Shot(host, "low-hills"));

        // Twenty seconds on: the high hills come in after nine rows and fill the grid some forty rows later.
        LandscapeG.zeit = 69;
        // Keeps the plane protected while the high hills move in, so a collision does not end the
        // flight before the second picture.
        LandscapeG.godMode = 1000;
        Until(host, () => LandscapeG.showModus == LandscapeG.show_High_Hills, 2, "no change to high hills");
        Wait(host, 3.2f);
        var ground = SceneObject.FindComponent<LandscapeMeshGenerator>()!;
        ground.digGroundAt(19, 12);
        ground.digGroundAt(21, 13);
        // Kept short, so that the debris is still about when the picture is taken.
        Wait(host, 0.35f);
        var high = PngImage.Read(Shot(host, "high-hills"));
        // Shows that digging reached the explosion as well as the ground.
        Assert.NotNull(SceneObject.Find(LandscapeMeshGenerator.EXPLOSION_TEMPLATE));

        // Grey means channels less than 14 apart and red above 90: (120, 115, 110) counts, a green
        // (120, 140, 90) does not.
        static bool rock((byte R, byte G, byte B) p) => Math.Abs(p.R - p.G) < 14 && Math.Abs(p.G - p.B) < 14 && p.R > 90;
        int rockLow = Count(low, rock, 0, 1, 0.2f, 1), rockHigh = Count(high, rock, 0, 1, 0.2f, 1);
        // Asks for half as much grey again and 5000 pixels more: 10000 in the low picture require
        // over 20000 in the high one. The fixed part keeps a tiny low count from making the test
        // trivial.
        Assert.True(rockHigh > rockLow * 3 / 2 + 5000, $"high hills show rock and snow: {rockHigh} grey pixels against {rockLow}");
    }
}
