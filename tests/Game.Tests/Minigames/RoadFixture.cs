using System.Numerics;
using Platform;
using Platform.UI;

namespace Game.Tests.Minigames;

/// <summary>
/// The road scene headless, one fixed step (0.02 s) a frame, so that a frame is a step of the road.
/// The round's state is set directly where a test needs a mode or a time.
/// </summary>
public abstract class RoadFixture
{
    protected const float Dt = 0.02f;
    protected readonly HeadlessHost Host;

    protected RoadFixture()
    {
        Host = new HeadlessHost(1280, 800) { FrameTime = Dt };
        GameState.Reset();
        LaunchOptions.Current = new LaunchOptions();
        Log.Capture = true;
        Log.ClearCaptured();
        Rng.Seed(11);
        Audio.Reset();
        Registry.Discover(typeof(GameInfo).Assembly);
        GameText.language = GameText.ENGLISH;
    }

    protected RoadMainController Main => SceneObject.FindComponent<RoadMainController>()!;
    protected RoadPlayerCarController Car => SceneObject.FindComponent<RoadPlayerCarController>()!;
    protected RoadMeshGenerator Road => SceneObject.FindComponent<RoadMeshGenerator>()!;
    protected RoadUFOController Ufo => SceneObject.FindComponent<RoadUFOController>()!;
    protected static Transform CameraTransform => Camera.Main!.Transform;

    /// <summary>Loads the road and runs its first step.</summary>
    protected void Load()
    {
        Host.LoadScene(RoadScene.NAME);
        Host.Step();
    }

    /// <summary>Loads the road and puts the round in play at full speed, with the clock in the first obstacles.</summary>
    protected void Play(float speed = 6)
    {
        Load();
        RoadG.modus = RoadG.MODUS_GAMEPLAY;
        RoadPlayerCarController.speed = speed;
        Host.Step();
    }

    protected void Steps(int n) => Host.Step(n);

    protected bool StepUntil(Func<bool> condition, int max = 2000) => Host.RunUntil(condition, max);

    /// <summary>Every road object of a kind now in the scene.</summary>
    protected static List<T> All<T>() where T : class => SceneObject.FindComponents<T>();

    /// <summary>Wall of the given template at a distance ahead of the car and a lateral place, started and set on the road.</summary>
    protected RoadWandController WallAhead(float ahead, float xPos, string template = RoadMainController.TEMPLATE_WALL)
    {
        var wall = Templates.Create(template).GetComponent<RoadWandController>()!;
        wall.starDistance = RoadG.totalDistance + 200 + ahead;
        wall.xPos = xPos;
        return wall;
    }

    /// <summary>Equal up to float rounding of the road's large coordinates.</summary>
    protected static void Close(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    protected Vector2 Centre(UiElement e)
    {
        var r = e.ScreenRect;
        return new Vector2(r.X + r.W / 2, Platform.Screen.Height - (r.Y + r.H / 2));
    }

    protected Button DriveButton(string name) =>
        SceneObject.Find(RoadDriveButtons.CANVAS)!.GetComponent<Canvas>()!.Root.Find<Button>(name)!;

    /// <summary>Runs until the scene's fader is clear and takes no presses any more.</summary>
    protected void UntilFadedIn()
    {
        while (SceneObject.FindComponent<FadeInOutPanelController>() is { } fader && fader.alpha > 0f) Host.Step();
    }
}
