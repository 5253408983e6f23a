/*
 * Gives the editor tests a headless host, a clean global state and helpers that press cells and
 * controls by screen position. The game keeps its state in statics, so the constructor resets them
 * before a test and Dispose gives back the storage root. A test builds a package, calls Open, and
 * then works through Tap, Press or TypeInto.
 */
using System.Numerics;
using Game.Tests.Core;
using Platform;
using Platform.UI;

namespace Game.Tests.Editor;

/// <summary>The editor scene on a package made in code; cells and controls are pressed through the pointer.</summary>
public abstract class EditorFixture : IDisposable
{
    protected readonly HeadlessHost Host;
    protected const int PACKAGE = 42;
    protected readonly string Home;

    protected EditorFixture()
    {
        Host = new HeadlessHost(1280, 800) { FrameTime = 1f / 60f };
        GameState.Reset();
        LaunchOptions.Current = new LaunchOptions();
        Log.Capture = true;
        Log.ClearCaptured();
        Rng.Seed(7);
        Registry.Discover(typeof(GameInfo).Assembly);
        GameText.language = GameText.ENGLISH;
        // GetType names the concrete test class, so classes do not share a folder. It is deleted
        // first so that saves from an earlier test are not found.
        Home = Path.Combine(Path.GetTempPath(), "robot-realms-editor-tests", GetType().Name);
        if (Directory.Exists(Home)) Directory.Delete(Home, true);
        Paths.SetRoot(Home);
    }

    public void Dispose()
    {
        Paths.SetRoot(null);
        GC.SuppressFinalize(this);
    }

    /// <summary>A package of levels written as rows of colour digits (first row y = 1).</summary>
    protected static MetaPackage Package(params MetaLevel[] levels) => PackageFixtures.Package("Fixture", levels);

    protected static MetaLevel Level(params string[] rows) => PackageFixtures.Level(rows);

    protected static MetaLevel Sea(int w, int h) => Level(Enumerable.Range(0, h).Select(_ => string.Join(' ', Enumerable.Repeat("0", w))).ToArray());

    protected void Open(MetaPackage package, string scene = EditorScene.NAME)
    {
        // The package and its number must be in place before the scene loads, and the step then
        // lets the scene run its first frame.
        LevelPackageIO.Provide(PACKAGE, package);
        E.levelPackageNr = PACKAGE;
        Host.LoadScene(scene);
        Host.Step();
    }

    protected static EditorMain Main => SceneObject.FindComponent<EditorMain>()!;
    protected static EditorLevel Shown => E.package!.levels[E.levelNrAkt];
    protected static EditorFeld Cell(int x, int y) => E.spielfeld[x, y];
    protected static int ViewCount => SceneObject.FindAllWithTag(EditorMain.BOX_TAG).Count;
    protected static T Find<T>() where T : class => SceneObject.FindComponent<T>()!;

    protected Vector2 CellOnScreen(int x, int y)
    {
        // Computed from the camera's present state, so a position kept from before a zoom or pan
        // is out of date.
        var s = Camera.Main!.WorldToScreenPoint(EditorMain.BoardPosition(x, y));
        return new Vector2(s.X, s.Y);
    }

    /// <summary>A short press on a cell, as a player taps it.</summary>
    protected void Tap(int x, int y) => Host.Click(CellOnScreen(x, y));

    protected static Vector2 PointerAt(UiElement e)
    {
        var r = e.ScreenRect;
        // Control rectangles count y downwards and the pointer upwards: a centre at 100 in a
        // window 800 high is pressed at 700.
        return new Vector2(r.Center.X, Platform.Screen.Height - r.Center.Y);
    }

    protected void Press(UiElement e)
    {
        Assert.True(e.IsShown, e.Name + " is not shown");
        Host.Click(PointerAt(e));
    }

    protected void TypeInto(InputField field, string text)
    {
        // The press gives the field the focus, without which the typed text would not reach it.
        Press(field);
        Host.Type(text);
        Host.TapKey(Key.Return);
    }

    /// <summary>
    /// Empty labels become dots so that columns stay visible, and the frame columns are left out.
    /// </summary>
    protected static string Labels(int y) => string.Join(" ", Enumerable.Range(1, E.x_Max).Select(x => Cell(x, y).message is "" ? "." : Cell(x, y).message));
}
