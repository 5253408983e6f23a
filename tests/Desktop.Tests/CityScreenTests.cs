/*
 * Drives two scenes of the game in a real window and judges the pictures by counting pixels in
 * colour ranges, not by comparing them with stored images. Each test opens a host, loads a scene,
 * steers it through its components and runs frames up to the wanted moment. A screenshot is then
 * read back and counted, and at the end no error may have been logged.
 */
using System.Numerics;
using Game;
using Platform;
using Platform.Raylib;

namespace Desktop.Tests;

/// <summary>
/// The city in a real window: the shooting game in play with its lit towers and a hit's explosion, the sky with
/// the mothership and UFOs, and the start screen's attract mode in two of its camera paths. The pictures are
/// written beside the test's files.
/// </summary>
public class CityScreenTests : IDisposable
{
    private readonly string dir = GameProcess.TempDir("city-screens");
    /// <summary>Each test's pictures in a folder of its own.</summary>
    private string pictures = "";

    /// <summary>
    /// xUnit makes a new instance for each test, so this reset of the static state precedes both.
    /// The fixed seed starts the draws from Rng at the same point each time.
    /// </summary>
    public CityScreenTests()
    {
        WindowStage.Clear();
        Paths.SetRoot(dir);
        Settings.Reset();
        GameState.Reset();
        LaunchOptions.Current = new LaunchOptions();
        GameText.language = GameText.ENGLISH;
        Log.Capture = true;
        Log.ClearCaptured();
        Rng.Seed(4);
        Registry.Discover(typeof(GameInfo).Assembly);
    }

    /// <summary>
    /// Runs after the test's using has disposed the host; the temporary root is dropped so that
    /// later tests don't inherit it.
    /// </summary>
    public void Dispose()
    {
        WindowStage.Clear();
        Paths.SetRoot(null);
        Settings.Reset();
    }

    /// <summary>
    /// Runs whole frames, so it can overshoot by up to one frame's time.
    /// </summary>
    private static void Wait(DesktopHost host, float seconds)
    {
        float end = Clock.Time + seconds;
        while (Clock.Time < end) host.Run(maxFrames: 1);
    }

    /// <summary>
    /// The file is looked for only after one more frame, so each call also moves the scene on by a
    /// frame.
    /// </summary>
    private PngImage Shot(DesktopHost host, string name)
    {
        var path = Path.Combine(pictures, name + ".png");
        host.SaveScreenshot(path);
        host.Run(maxFrames: 1);
        Assert.True(File.Exists(path), "no picture " + name);
        return PngImage.Read(path);
    }

    private static int Count(PngImage image, Func<(byte R, byte G, byte B), bool> match)
    {
        int n = 0;
        for (int y = 0; y < image.Height; y++)
            for (int x = 0; x < image.Width; x++)
                if (match(image[x, y])) n++;
        return n;
    }

    /// <summary>
    /// The last condition wants a clear yellow cast: (180, 140, 125) fails as 180 is below 185,
    /// while (200, 150, 100) passes. No pixel can match LitGlass as well, whose blue lies above
    /// 190, so the two counts can be added.
    /// </summary>
    private static bool WarmWindow((byte R, byte G, byte B) p) => p.R > 170 && p.G > 130 && p.B < 130 && p.R > p.B + 60;
    private static bool LitGlass((byte R, byte G, byte B) p) => p.B > 190 && p.G > 160 && p.R < 190;

    [WindowFact]
    public void The_city_game_shows_lit_towers_a_hit_exploding_and_the_mothership_in_the_sky()
    {
        pictures = GameProcess.TempDir("city-game");
        using var host = new DesktopHost("City game");
        Assert.True(host.IsOpen);
        host.Script = InputScript.Parse("");
        Scenes.LoadNow(CityScene.NAME);
        Wait(host, 1.2f);
        SceneObject.FindComponent<CityGUIController>()!.startButtonPressed();
        var cam = SceneObject.FindComponent<CityCameraController>()!;
        // The view tilts down towards the city.
        cam.winkelVert = 1.2f;
        var input = Engine.Current.Input;
        // Positions are fractions of the window size. Press and release each get a frame of their
        // own, so that the game can see both.
        foreach (var at in new[] { new Vector2(0.45f, 0.3f), new Vector2(0.6f, 0.25f) })
        {
            input.SetPointer(new Vector2(at.X * Platform.Screen.Width, at.Y * Platform.Screen.Height));
            input.SetButton(0, true);
            host.Run(maxFrames: 1);
            input.SetButton(0, false);
            host.Run(maxFrames: 1);
        }
        var explosions = new List<CityExplosionController>();
        float end = Clock.Time + 5f;
        // Stops at the first explosion, so that the picture follows about 0.3 s later; 5 s without
        // one fails the test.
        while (Clock.Time < end && explosions.Count == 0)
        {
            host.Run(maxFrames: 1);
            explosions = SceneObject.FindComponents<CityExplosionController>();
        }
        Assert.NotEmpty(explosions);
        cam.winkelVert = 1.3f;
        Wait(host, 0.3f);
        // Set again because the frames of the wait may have changed the angle.
        cam.winkelVert = 1.3f;
        host.Run(maxFrames: 1);
        var play = Shot(host, "city-play");
        Assert.True(Count(play, WarmWindow) > 2000, "no warm lit windows");
        Assert.True(Count(play, LitGlass) > 2000, "no lit glass");

        // Looking up: the mothership's lights and the UFOs over the city.
        cam.winkelVert = -1.4f;
        host.Run(maxFrames: 2);
        cam.winkelVert = -1.4f;
        host.Run(maxFrames: 1);
        var sky = Shot(host, "city-sky");
        Assert.True(Count(sky, p => p.B > p.R && p.B < 120 && p.R > 35 && p.R < 90) > 5000, "no mothership in the sky");
        Assert.Equal(0, Log.ErrorCount);
    }

    [WindowFact]
    public void The_attract_mode_flies_over_the_lit_city_in_two_paths()
    {
        pictures = GameProcess.TempDir("city-attract");
        using var host = new DesktopHost("Attract city");
        Assert.True(host.IsOpen);
        host.Script = InputScript.Parse("");
        // Static, and set before the load so that the scene's objects find it false from their
        // first frame.
        StartBildschirmG.isFirstStart = false;
        Scenes.LoadNow(StartScene.NAME);
        Wait(host, 1f);
        var ai = SceneObject.FindComponent<StartBildschirmAI>()!;
        StartBildschirmG.isIntro = true;
        ai.timeCounter = 13.9f;
        Wait(host, 0.8f);
        Assert.True(ai.SecondCam!.ActiveSelf, "the city view never shows");
        Assert.Equal(SecondCamController.ROTATE_AROUND_SKYSCRAPER, SecondCamController.showModus);
        // The waits of 0.8, 3 and 4 s add up to 7.8 s, which leaves little room for longer ones
        // within the city view's time.
        Wait(host, 3f);
        var swing = Shot(host, "attract-swing");
        Assert.True(Count(swing, WarmWindow) + Count(swing, LitGlass) > 4000, "no lit city in the swing past the towers");

        var cam = (SecondCamController)ai.secondCamController!;
        SecondCamController.showModus = SecondCamController.SLERP_TO_DESTINATION;
        cam.moveToRandomPos(true);
        // Within the city view's 9 s: four seconds into the glide.
        Wait(host, 4f);
        var glide = Shot(host, "attract-glide");
        Assert.True(Count(glide, WarmWindow) + Count(glide, LitGlass) > 4000, "no lit city in the glide");
        Assert.True(cam.smallShipCam!.ActiveSelf);
        Assert.Equal(0, Log.ErrorCount);
    }
}
