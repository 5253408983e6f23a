/*
 * A recorded run is planned, replayed and then played for real. Plan steps a headless host through
 * chooser and editor, reads positions from the live screens and writes them into a Run as
 * frame-stamped commands. The first test replays that text headless for the expected package, then
 * hands the same text to the game in a separate process with its own home folder and compares the
 * saved file with it. Because the editor's state and the paths root are static, Headless must
 * prepare the ground before each in-process host, and the root is put back afterwards. The second
 * test only starts the process and counts coloured pixels.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Game;
using Platform;
using Platform.UI;

namespace Desktop.Tests;

/// <summary>
/// The level editor in the window: a recorded run from the package chooser to a saved package, and screenshots
/// of the chooser, each mode and the older screen at two window sizes. The places to press are found by
/// building the same screens headless in this process; the same run played headless gives what must be saved.
/// </summary>
public class EditorWindowTests
{
    /// <summary>
    /// Limit for one started process, not for the whole test; when it passes, GameProcess kills the
    /// process and throws.
    /// </summary>
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(180);
    /// <summary>
    /// The headless size must equal the window's, since the planned positions are pixels. The
    /// recorded window run passes no --window, so this has to stay the game's default size.
    /// </summary>
    private const int Width = 1280, Height = 800;

    /// <summary>
    /// Carries the script together with the cells and choices it uses, so that the test can look
    /// for exactly these in the saved package.
    /// </summary>
    private sealed class Run
    {
        public readonly List<string> Lines = new();
        /// <summary>
        /// Board coordinates counted from 1, not pixels; CellAt turns them into pointer positions.
        /// </summary>
        public (int X, int Y) Blue1, Blue2, Blue3, Swept1, Swept2, Swept3, GoalCell, Trigger;
        /// <summary>
        /// Slot is an index from 0, so a package whose last bonus is this one holds Slot + 1
        /// bonuses.
        /// </summary>
        public int GoalColour, Slot;

        public void Add(int frame, string command) => Lines.Add(frame.ToString(CultureInfo.InvariantCulture) + " " + command);
        public void Click(int frame, Vector2 p) => Add(frame, $"click {F(p.X)} {F(p.Y)}");
        public void Pointer(int frame, Vector2 p) => Add(frame, $"pointer {F(p.X)} {F(p.Y)}");
        /// <summary>
        /// At most one decimal and always a point: 412.36 becomes 412.4 and 640 stays 640. Under a
        /// culture with decimal commas the script would otherwise change its form.
        /// </summary>
        private static string F(float v) => v.ToString("0.#", CultureInfo.InvariantCulture);
        public string Text => string.Join("\n", Lines) + "\n";
    }

    /// <summary>
    /// Clears the static state an earlier test may have left, fixes the language and sends saves to
    /// the given folder. The caller must set the root back to null when done.
    /// </summary>
    private static HeadlessHost Headless(string home)
    {
        var host = new HeadlessHost(Width, Height);
        GameState.Reset();
        LaunchOptions.Current = new LaunchOptions();
        Registry.Discover(typeof(GameInfo).Assembly);
        GameText.language = GameText.ENGLISH;
        Paths.SetRoot(home);
        return host;
    }

    /// <summary>
    /// Flips y, because the rectangle and the pointer count it from opposite edges: a centre at y
    /// 60 is pressed at 800 - 60 = 740.
    /// </summary>
    private static Vector2 Centre(UiElement e)
    {
        var r = e.ScreenRect;
        return new Vector2(r.Center.X, Height - r.Center.Y);
    }

    /// <summary>
    /// The handle is taken to be as wide as the slider is high, so its centre travels only the
    /// width less one handle. On a slider 200 wide and 20 high that runs from 1 to 10, value 7 lies
    /// at 10 + 180 * 6 / 9 = 130 from the left edge. MaxValue must be greater than MinValue.
    /// </summary>
    private static Vector2 SliderAt(Slider s, float value)
    {
        var r = s.ScreenRect;
        float handle = r.H;
        float x = r.X + handle / 2 + (r.W - handle) * (value - s.MinValue) / (s.MaxValue - s.MinValue);
        return new Vector2(x, Height - r.Center.Y);
    }

    /// <summary>
    /// Needs a loaded editor scene with its camera. The camera's screen point already counts y as
    /// the pointer does, so nothing is flipped here.
    /// </summary>
    private static Vector2 CellAt((int X, int Y) c)
    {
        var s = Camera.Main!.WorldToScreenPoint(EditorMain.BoardPosition(c.X, c.Y));
        return new Vector2(s.X, s.Y);
    }

    /// <summary>
    /// Throws when no object has the name; a missing component comes back as null despite the
    /// return type.
    /// </summary>
    private static T Named<T>(string name) where T : class => SceneObject.Find(name)!.GetComponent<T>()!;

    /// <summary>Region 2, land 7 on the sliders, Start; four blue cells tapped and three swept with the right button;
    /// a colour goal taken from a green cell; a new bonus slot priced 35 with one trigger; Save.</summary>
    private static Run Plan(string home)
    {
        var run = new Run();
        var host = Headless(home);
        host.LoadScene(EditorChooserScene.NAME);
        // One step lets the chooser build itself before its rectangles are read.
        host.Step();
        var chooser = SceneObject.FindComponent<PackageChooseGUIEventsManager>()!;
        run.Click(10, SliderAt(chooser.bundleSlider, 2));
        run.Click(20, SliderAt(chooser.landSlider, 7));
        run.Click(30, Centre(Named<Button>("StartButton")));

        // The clicks so far are only recorded, so the package is set by hand. It must be the one
        // the slider values 2 and 7 lead to, as the cells below are read from its board.
        E.levelPackageNr = 27;
        host.LoadScene(EditorScene.NAME);
        host.Step(2);
        var sea = new List<(int, int)>();
        (int, int)? green = null;
        // Walks the playable cells column by column; the border at 0 and at the maximum plus one
        // is left out.
        for (int x = 1; x <= E.x_Max; x++)
            for (int y = 1; y <= E.y_Max; y++)
            {
                if (E.spielfeld[x, y].farbe == 0) sea.Add((x, y));
                else if (E.spielfeld[x, y].farbe == 3) green ??= (x, y);
            }
        // Four cells come from the front of the list and three from its back. Seven is the least
        // count that keeps them apart: indices 0 to 3 and 6, 5, 4.
        Assert.True(sea.Count >= 7 && green != null, "package 27 has too little sea or no green cell");
        (run.Blue1, run.Blue2, run.Blue3, run.Swept1, run.Swept2, run.Swept3, run.Trigger) = (sea[0], sea[1], sea[2], sea[^1], sea[^2], sea[^3], sea[3]);
        run.GoalCell = green.Value;
        run.GoalColour = 3;
        var draw = SceneObject.FindComponent<DrawLevelPanelController>()!;
        // Button 4 stands for the blue that the saved cells must show as farbe 4.
        run.Click(45, Centre(draw.colorButtons[4]!));
        run.Click(50, CellAt(run.Blue1));
        run.Click(54, CellAt(run.Blue2));
        run.Click(58, CellAt(run.Blue3));
        // The pointer is on the first cell a frame before the button goes down, then visits one
        // cell per frame while it is held, so each gets a frame of its own.
        run.Pointer(62, CellAt(run.Swept1));
        run.Add(63, "down 1");
        run.Pointer(64, CellAt(run.Swept2));
        run.Pointer(65, CellAt(run.Swept3));
        run.Add(66, "up 1");
        var tabs = SceneObject.FindComponent<InputModusPanelController>()!;
        var goal = Engine.Current.World.Components<GoalPanelController>().First();
        run.Click(70, Centre(tabs.goalButton));
        // Recording a click does not press anything here. The handler is called so that this
        // editor shows the panel the replay will show, and the next positions are read from it.
        tabs.goalButtonPressed();
        run.Click(75, Centre(goal.colorButton));
        run.Click(80, CellAt(run.GoalCell));
        run.Click(85, Centre(tabs.bonusButton));
        tabs.bonusButtonPressed();
        host.Step();
        var bonus = Engine.Current.World.Components<BonusPanelController>().First();
        // The next free slot, or the last one when all six are taken: with 2 bonuses present it is
        // index 2, with 6 it is 5.
        run.Slot = Math.Min(5, E.editorBonusList!.anzahl);
        run.Click(90, Centre(bonus.bonusAnzahlButtons[run.Slot]));
        bonus.bonusAnzahlButtonPressed(run.Slot);
        host.Step();
        run.Click(95, Centre(bonus.moneyInputFields[run.Slot]));
        // The field has to be clicked first to receive the text, and Return ends the entry before
        // the board is clicked again.
        run.Add(98, "type 35");
        run.Add(100, "tap Return");
        run.Click(104, CellAt(run.Trigger));
        // Saving at frame 110 leaves 30 of the 140 frames for it to finish; commands added later
        // must stay below that end.
        run.Click(110, Centre(Named<Button>("SaveButton")));
        return run;
    }

    /// <summary>
    /// Turns a package into text, one line per level, so that two separately loaded object trees
    /// can be compared and a mismatch shows where it lies.
    /// </summary>
    private static string Describe(EditorPackage p) => string.Join("\n", p.levels.Select(l =>
    {
        var sb = new StringBuilder($"{l.name} {l.x_Max}x{l.y_Max} ");
        // Includes the border cells around the board, which a save could also damage.
        for (int x = 0; x <= l.x_Max + 1; x++)
            for (int y = 0; y <= l.y_Max + 1; y++)
            {
                var c = l.spielfeld[x, y];
                sb.Append(c.farbe).Append(c.bankrott ? "x" : "").Append(c.presentMoney ? "$" : "").Append(c.presentSurprise ? "?" : "").Append(c.tellerMine ? "m" : "");
            }
        // A null list and an empty one both give an empty text, so they count as equal; cells
        // (3,4) and (5,6) give 3,4;5,6.
        string Cells(IEnumerable<EditorFeld>? fs) => string.Join(";", (fs ?? Array.Empty<EditorFeld>()).Select(f => $"{f.x},{f.y}"));
        sb.Append($" medium {Cells(l.difficultyMediumFelder)} easy {Cells(l.difficultyEasyFelder)} goal {l.goal?.modus} {l.goal?.goalFarbe} {l.goal?.goalMoney} {Cells(l.goal?.goalFields)}");
        if (l.bonusList is { } b)
            sb.Append($" bonuses {b.anzahl} ").Append(string.Join(" ", b.bonusList.Select(x => $"{x.modus}/{x.price}/{Cells(x.goalFields)}/{Cells(x.barrierFields)}")));
        return sb.ToString();
    }));

    [WindowFact]
    public void A_recorded_run_from_the_chooser_paints_sets_a_goal_and_a_bonus_and_saves_what_was_shown()
    {
        // Plan, replay and window run get a folder each, so none of them finds a package another
        // has saved.
        var dir = GameProcess.TempDir("editor-round-trip");
        Run run;
        EditorPackage expected;
        try
        {
            run = Plan(Path.Combine(dir, "plan"));
            // The same run headless: what the editor shows at its end.
            var host = Headless(Path.Combine(dir, "replay"));
            host.Script = InputScript.Parse(run.Text);
            host.LoadScene(EditorChooserScene.NAME);
            // The same 140 frames as the window run, so both end at the same point of the script.
            host.Step(140);
            Assert.Equal(EditorScene.NAME, Scenes.ActiveName);
            expected = E.package!;
        }
        finally { Paths.SetRoot(null); }

        var script = Path.Combine(dir, "input.txt");
        File.WriteAllText(script, run.Text);
        var home = Path.Combine(dir, "home");
        var png = Path.Combine(dir, "editor.png");
        // The started process inherits this variable. The old value is put back in the finally
        // block, since the setting holds for the whole test process.
        string? old = Environment.GetEnvironmentVariable("ROBOT_REALMS_HOME");
        Environment.SetEnvironmentVariable("ROBOT_REALMS_HOME", home);
        try
        {
            var (exit, _, stderr) = GameProcess.Run(Timeout, "--scene", EditorChooserScene.NAME, "--frames", "140", "--script", script, "--screenshot", png);
            Assert.True(exit == 0, stderr);
        }
        finally { Environment.SetEnvironmentVariable("ROBOT_REALMS_HOME", old); }

        var saved = BinaryStore.Load<EditorPackage>(Path.Combine(home, "app", "levels.dat"));
        Assert.True(saved.Ok, saved.Message);
        var level = saved.Value!.levels[0];
        foreach (var c in new[] { run.Blue1, run.Blue2, run.Blue3, run.Swept1, run.Swept2, run.Swept3 })
            Assert.Equal(4, level.spielfeld[c.X, c.Y].farbe);
        Assert.Equal((EditorGoal.CONQUER_COLOR, run.GoalColour), (level.goal!.modus, level.goal.goalFarbe));
        var slot = level.bonusList!.bonusList[run.Slot];
        // Holds for a new slot and for a reused last one: index 5 goes with a count of 6.
        Assert.Equal(run.Slot + 1, level.bonusList.anzahl);
        Assert.Equal(35, slot.price);
        Assert.Contains(slot.goalFields, f => (f.x, f.y) == run.Trigger);
        // The checks above cover the intended edits; this one also catches any unintended
        // difference in the described cells, goals and bonuses.
        Assert.Equal(Describe(expected), Describe(saved.Value));
        Assert.True(PngImage.Read(png).DistinctColours() > 20);

        // The same run again, while the save's temporary file cannot be made: the save fails and the file stays.
        var file = Path.Combine(home, "app", "levels.dat");
        var before = File.ReadAllBytes(file);
        // A folder with the temporary file's name stands in its way, so the file cannot be created
        // there.
        Directory.CreateDirectory(file + Paths.TemporarySuffix);
        Environment.SetEnvironmentVariable("ROBOT_REALMS_HOME", home);
        try
        {
            var (exit, _, stderr) = GameProcess.Run(Timeout, "--scene", EditorChooserScene.NAME, "--frames", "140", "--script", script, "--screenshot", png);
            // A failed save must not end the game: the exit code stays 0 and only stderr tells of
            // it.
            Assert.True(exit == 0, stderr);
            Assert.Contains("could not be saved", stderr);
        }
        finally { Environment.SetEnvironmentVariable("ROBOT_REALMS_HOME", old); }
        Assert.Equal(before, File.ReadAllBytes(file));
    }

    /// <summary>The older editor screen in a small window: shrunk, its bottom row still inside, the board beside it.</summary>
    [WindowFact]
    public void The_older_editor_screen_fits_a_small_window()
    {
        var dir = GameProcess.TempDir("editor-small");
        var png = Path.Combine(dir, "small.png");
        var (exit, _, stderr) = GameProcess.Run(Timeout, "--scene", EditorScene.GUI_NAME, "--window", "640x400", "--frames", "40", "--screenshot", png);
        Assert.True(exit == 0, stderr);
        var image = PngImage.Read(png);
        Assert.Equal((640, 400), (image.Width, image.Height));
        // The grey SAVE and CLS buttons in the bottom corners, the red cells of the board right of the controls.
        Assert.True(Count(image, (560, 640), (370, 400), p => p.R is > 60 and < 110 && Math.Abs(p.R - p.B) < 30) > 300, "no SAVE button in the corner");
        // The corner is 70 by 30 pixels, 2100 in all, so 300 matches ask for about a seventh of
        // it.
        Assert.True(Count(image, (0, 70), (370, 400), p => p.R is > 60 and < 110 && Math.Abs(p.R - p.B) < 30) > 300, "no CLS button in the corner");
        Assert.True(Count(image, (240, 640), (40, 370), p => p.R > 200 && p.G < 50 && p.B < 50) > 300, "no red cells on the board");
    }

    /// <summary>
    /// The From ends are included and the To ends are not, with rows counted from the top; the
    /// ranges must lie inside the picture.
    /// </summary>
    private static int Count(PngImage image, (int From, int To) xs, (int From, int To) ys, Func<(byte R, byte G, byte B), bool> match)
    {
        int n = 0;
        for (int y = ys.From; y < ys.To; y++)
            for (int x = xs.From; x < xs.To; x++)
                if (match(image[x, y])) n++;
        return n;
    }
}
