/*
 * Opens each screen in a headless window of a given size, collects what is on show and compares
 * the rectangles with the window and with one another. Each theory runs once per entry of Sizes:
 * Open loads the scene, a stretch of simulated time lets it settle, Shown sorts the elements into
 * controls and texts, and AssertLaidOut judges them. The level picker's markers are world objects,
 * so they are projected through the camera instead. Game state and screen size are static, so the
 * constructor resets the state and Dispose puts back the settings, the root folder and the size.
 */
using Platform;
using Platform.UI;

namespace Game.Tests.Menus;

/// <summary>
/// Every screen at window sizes from a small landscape window to tall phones and a large monitor: each control
/// it shows lies inside the window, and none covers a text of another control.
/// </summary>
public sealed class WindowLayoutTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each theory case, so the GUID gives each case a folder that
    /// shares no files with another.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "rr-layout-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Stays null until a test calls Open, because the window size comes from the theory's
    /// arguments and is not known in the constructor.
    /// </summary>
    private HeadlessHost host = null!;

    /// <summary>
    /// Width first, then height. The first three are portrait and the other five landscape, so both
    /// arrangements of a screen that depends on orientation get tested.
    /// </summary>
    public static readonly TheoryData<int, int> Sizes = new()
    {
        { 540, 960 }, { 800, 1100 }, { 1080, 1920 }, { 800, 600 }, { 1280, 800 }, { 1366, 768 }, { 1920, 1080 }, { 2560, 1440 },
    };

    /// <summary>
    /// Runs before each case. The language is fixed because the text on the labels, and with it the
    /// room they may need, depends on it.
    /// </summary>
    public WindowLayoutTests()
    {
        Paths.SetRoot(root);
        Settings.Reset();
        Audio.Reset();
        GameState.Reset();
        StartBildschirmG.ResetStatics();
        GameText.language = GameText.ENGLISH;
        Log.Capture = true;
        Registry.Discover(typeof(GameInfo).Assembly);
    }

    /// <summary>
    /// The screen size is static, so without this a 540 × 960 case would hand its window on to the
    /// next test. A folder that was not created raises DirectoryNotFoundException, which is an
    /// IOException and is swallowed here too.
    /// </summary>
    public void Dispose()
    {
        Settings.Reset();
        Paths.SetRoot(null);
        Platform.Screen.Width = 1280;
        Platform.Screen.Height = 800;
        try { Directory.Delete(root, true); } catch (IOException) { }
    }

    /// <summary>
    /// Steps one frame after loading, so the scene has run once before a test looks for its
    /// objects. Screens that fade or fly in need more time, which the caller adds.
    /// </summary>
    private void Open(int w, int h, string scene)
    {
        host = new HeadlessHost(w, h) { FrameTime = 1f / 60f };
        host.LoadScene(scene);
        host.Step();
    }

    /// <summary>The shown controls that take presses, and the shown texts, under an element.</summary>
    private static (List<UiElement> controls, List<Label> texts) Shown(UiElement top)
    {
        var controls = new List<UiElement>();
        var texts = new List<Label>();
        void Walk(Transform t)
        {
            var e = t.Object.GetComponent<UiElement>();
            // A hidden or nearly transparent element ends the walk for its whole subtree: at alpha
            // 0.04 a panel and its buttons are left out. An object without a UiElement is still
            // walked through, as it may hold shown elements further down.
            if (!t.Object.ActiveInHierarchy || (e != null && (!e.IsShown || e.CombinedAlpha < 0.05f))) return;
            if (e is Button or Slider or Toggle or Dropdown or InputField) controls.Add(e);
            else if (e is Label l && !string.IsNullOrWhiteSpace(l.Text)) texts.Add(l);
            // The walk goes on below controls as well, so a button's own caption lands in the
            // texts. AssertLaidOut therefore has to skip nested pairs.
            foreach (var c in t.Children) Walk(c);
        }
        Walk(top.Transform);
        return (controls, texts);
    }

    /// <summary>
    /// Climbs the parents from t, starting with t itself, so a transform counts as under itself. It
    /// lets a ray's hit on a part of the ship count as a hit on the ship.
    /// </summary>
    private static bool IsUnder(Transform t, Transform top)
    {
        for (var x = t; x != null; x = x.Parent)
            if (x == top) return true;
        return false;
    }

    /// <summary>
    /// The same climb for UI elements, compared by their transforms. An element is within itself.
    /// </summary>
    private static bool Within(UiElement inner, UiElement outer)
    {
        for (var t = inner.Transform; t != null; t = t.Parent)
            if (t == outer.Transform) return true;
        return false;
    }

    /// <summary>Controls inside the window; no control over a text that is not its own; controls apart from each other.</summary>
    private static void AssertLaidOut(string screen, List<UiElement> controls, List<Label> texts)
    {
        // With an empty list the loops below would check nothing and the test would pass on a
        // screen that failed to appear.
        Assert.NotEmpty(controls);
        float w = Platform.Screen.Width, h = Platform.Screen.Height;
        foreach (var c in controls)
        {
            var r = c.ScreenRect;
            // Half a pixel is allowed for rounding: in a window 540 wide a right edge at 540.4
            // passes and one at 540.6 fails.
            Assert.True(r.X >= -0.5f && r.Y >= -0.5f && r.Right <= w + 0.5f && r.Bottom <= h + 0.5f, $"{screen}: {c.Name} {r} leaves the {w}×{h} window");
        }
        foreach (var c in controls)
        {
            foreach (var t in texts)
            {
                // A caption inside its button, or a control inside a labelled element, overlaps by
                // design, so nested pairs are skipped in both directions.
                if (Within(t, c) || Within(c, t)) continue;
                var o = c.ScreenRect.Intersect(t.ScreenRect);
                // The measure is the shared area in square pixels. Edges that only touch share 0,
                // and a sliver of 0.5 × 1.5 = 0.75 still passes.
                Assert.True(o.W * o.H < 1, $"{screen}: {c.Name} covers the text {t.Name} \"{t.Text}\"");
            }
            foreach (var d in controls)
            {
                if (c == d || Within(c, d) || Within(d, c)) continue;
                var o = c.ScreenRect.Intersect(d.ScreenRect);
                Assert.True(o.W * o.H < 1, $"{screen}: {c.Name} and {d.Name} overlap");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_start_screen_and_its_menus_fit(int w, int h)
    {
        Open(w, h, StartScene.NAME);
        host.TapKey(Key.Space);
        // The camera glides in from the side for some seconds.
        host.RunSeconds(12f);
        var gui = SceneObject.FindComponent<StartBildschirmGUIController>()!;
        var (controls, texts) = Shown(gui.startMenu!);
        // Controls below the how-to-play caption are gathered by a walk of their own and judged
        // together with those of the start menu.
        controls.AddRange(Shown(gui.HowToPlayText!).controls);
        // The two ship captions are taken out of the texts. They are held only to the looser rule
        // further down, that their centre is in view.
        AssertLaidOut("start menu", controls, texts.Where(t => t != gui.HowToPlayText && t != gui.OptionenMenuText).ToList());
        // The Start button stands clear of the big ship.
        var start = gui.startMenu!.Find<Button>("StartButton")!.ScreenRect;
        // Samples the button at ten points across (0.05 to 0.95) and five down (0.1 to 0.9), 50
        // rays in all, since the ship is a 3D body without a screen rectangle to intersect.
        for (float fx = 0.05f; fx < 1; fx += 0.1f)
            for (float fy = 0.1f; fy < 1; fy += 0.2f)
            {
                // ScreenRect counts y from the top and the camera from the bottom, hence the
                // subtraction: with h = 800, a button at Y = 600 and H = 50, the first sample lies
                // at 800 - 605 = 195.
                var ray = Camera.Main!.ScreenPointToRay(new System.Numerics.Vector2(start.X + fx * start.W, h - (start.Y + fy * start.H)));
                bool onShip = Physics.Raycast(ray, out var hit) && IsUnder(hit.Collider.Transform, gui.foregroundShip!);
                Assert.False(onShip, $"the Start button {start} lies over the ship");
            }
        // The ship captions name ships that are in view.
        foreach (var caption in new[] { gui.HowToPlayText!, gui.OptionenMenuText! })
        {
            var r = caption.ScreenRect;
            Assert.True(r.Center.X > 0 && r.Center.X < w && r.Center.Y > 0 && r.Center.Y < h, $"{caption.Name} at {r} is out of view");
        }

        foreach (var menu in new[] { gui.tutorialMenu!, gui.optionsMenu!, gui.gameInfoMenu! })
        {
            // Each pass sets the flags of all three menus, which closes the one opened before. For
            // the game-info menu all three arguments are false and the separate flag on the next
            // line opens it.
            StartBildschirmG.setMenuState(false, menu == gui.tutorialMenu, menu == gui.optionsMenu);
            StartBildschirmG.isGameInfoMenuShowing = menu == gui.gameInfoMenu;
            host.RunSeconds(0.6f);
            var (c, t) = Shown(menu);
            AssertLaidOut(menu.Name, c, t);
        }

        StartBildschirmG.setMenuState(false, false, false);
        StartBildschirmG.isGameInfoMenuShowing = false;
        gui.modalDialogExitGame!.Show();
        host.Step();
        var (dc, dt) = Shown(gui.modalDialogExitGame);
        AssertLaidOut("exit dialog", dc, dt);
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_world_map_fits(int w, int h)
    {
        Open(w, h, WorldMapScene.NAME);
        host.RunSeconds(1.5f);
        var canvas = SceneObject.Find("MenuCanvas")!.GetComponent<Canvas>()!;
        var (controls, texts) = Shown(canvas.Root);
        // The region picker of the window's orientation shows all six regions.
        Assert.Equal(6, controls.Count(c => c.Name.StartsWith("Bundle", StringComparison.Ordinal)));
        // The map's rings turn round the ship instead of floating in the sea.
        var rings = Engine.Current.World.Objects.Where(o => o.Name == "KnobRing" && !o.IsDestroyed).ToList();
        Assert.Equal(2, rings.Count);
        Assert.All(rings, r => Assert.Equal("EnemySpaceship", r.Transform.Parent?.Object.Name));
        // The next-item bar is a text block of its own: nothing may lie on it.
        var bar = SceneObject.Find("NextItemBar")!.GetComponent<UiElement>()!;
        // The bar is passed in as if it were a control, so the pairwise checks cover it too. Its
        // own texts are left out of the list.
        AssertLaidOut("world map", controls.Append(bar).ToList(), texts.Where(t => !Within(t, bar)).ToList());

        // When the next level brings the item, its picture and heading grow (up to 1.85 and twice the height): the body stays clear.
        var driver = SceneObject.FindComponent<MenuMain>()!;
        driver.nextItemPnl!.Scale = new System.Numerics.Vector2(1.85f, 1.85f);
        driver.nextItemTitle!.Scale = new System.Numerics.Vector2(1, 2);
        // No frame runs between setting the scales and measuring, so the layout is asked for
        // directly.
        canvas.Layout();
        foreach (var grown in new[] { driver.nextItemPnl, driver.nextItemTitle })
        {
            var o = grown.ScreenRect.Intersect(driver.nextItemBody!.ScreenRect);
            Assert.True(o.W * o.H < 1, $"{grown.Name} grown covers the next item's text");
        }
        // The picture and the heading grow together, so they are also compared with each other,
        // both at full size.
        var p = driver.nextItemPnl.ScreenRect.Intersect(driver.nextItemTitle.ScreenRect);
        Assert.True(p.W * p.H < 1, "the grown picture covers the heading");
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_level_picker_shows_every_marker_in_the_window(int w, int h)
    {
        Open(w, h, LevelPickerShowcase.NAME);
        host.RunSeconds(2f);
        var picker = SceneObject.FindComponent<LevelMarkerController>()!;
        var cam = Camera.Main!;
        var objects = picker.levelMarker.Concat(new[] { picker.exitButton, picker.miniGameButton, picker.countrySign });
        foreach (var o in objects)
        {
            Assert.NotNull(o);
            var p = cam.WorldToScreenPoint(o!.Transform.Position);
            // Z must be positive because a point behind the camera can still project to
            // coordinates inside the window. The object's position is tested, not its extent.
            Assert.True(p.X > 0 && p.X < w && p.Y > 0 && p.Y < h && p.Z > 0, $"{o.Name} at {p} is out of the {w}×{h} window");
        }
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_statistics_screen_fits(int w, int h)
    {
        Open(w, h, EndGameShowcase.NAME);
        var stats = SceneObject.FindComponent<StatisticCanvasGraphController>()!;
        // The graph takes time to build, so the test waits for the graph and the exit button
        // instead of a fixed time. If the limit is reached first, the assertion fails.
        Assert.True(host.RunUntil(() => stats.existsGraph && stats.exitButton!.IsShown, 60 * 30));
        host.RunSeconds(0.5f);
        var (controls, texts) = Shown(stats.statisticCanvasPanel!);
        // AssertLaidOut is content with a single control, so the two buttons that must be there
        // are asked for by name.
        Assert.Contains(stats.exitButton!, controls);
        Assert.Contains(stats.movieButton!, controls);
        AssertLaidOut("statistics", controls, texts);
        // AssertLaidOut holds only controls to the window's edges, so the title's left, right and
        // top edges are checked separately.
        var title = stats.txtShownDataTMPro!.ScreenRect;
        Assert.True(title.X >= 0 && title.Right <= w && title.Y >= 0, $"the title {title} is cut off");
    }
}
