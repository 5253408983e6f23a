/*
 * Tests the editor screen that is drawn anew each frame, by clicking fixed places of its layout
 * and by reading the commands it paints. OpenGui sets the window size and opens the scene; At
 * turns layout points into pointer positions, so the numbers in the tests mirror the screen's
 * layout and must move with it. The last two tests leave the screen aside and check the generated
 * packages and boards.
 */
using System.Numerics;
using Platform;

namespace Game.Tests.Editor;

/// <summary>The immediate-mode editor screen, clicked at its own layout's places, and the two package generators.</summary>
public class EditorGuiTests : EditorFixture
{
    /// <summary>
    /// Inside this class the name Screen means this property, which is why the platform's own class
    /// is written out in full.
    /// </summary>
    private EditorGUIController Screen => Find<EditorGUIController>();

    private void OpenGui(int levels = 2, int width = 1280, int height = 800)
    {
        // The window size has to be set before the scene opens, so that the first frame is already
        // laid out for it.
        Platform.Screen.Width = width;
        Platform.Screen.Height = height;
        Open(Package(Enumerable.Range(0, levels).Select(_ => Level("1 2 3", "4 5 6")).ToArray()), EditorScene.GUI_NAME);
        Host.Step();
    }

    private static int W => EditorGuiScale.Width;
    private static int H => EditorGuiScale.Height;

    /// <summary>Clicks a point of the screen's own layout (pixels of its unscaled window, y down).</summary>
    private void At(float x, float y)
    {
        // Scales first and flips y afterwards. With a factor of 0.5 in a window 400 high, the
        // point (100, 30) is clicked at (50, 385).
        float k = EditorGuiScale.Factor;
        Host.Click(new Vector2(x * k, Platform.Screen.Height - y * k));
    }

    private void TypeSize(string digits)
    {
        // Sets the entry directly instead of typing, so these tests cover what GO does with the
        // digits, not the keyboard.
        Screen.inputLevelSize = digits;
    }

    /// <summary>
    /// The first two digits are the width, the last two the height. "4510" gives 45 by 10, while
    /// "0940" has a half below 10, so no level is made and the 3 by 2 board stays.
    /// </summary>
    [Theory]
    [InlineData("4040", true, 40, 40)]
    [InlineData("0940", false, 3, 2)]
    [InlineData("4510", true, 45, 10)]
    public void GO_acts_on_four_digits_with_both_halves_from_10_to_99(string digits, bool made, int w, int h)
    {
        OpenGui(levels: 1);
        At(W - 340, 30); // "+" on the last level
        Assert.True(Screen.addPressed);
        Assert.Equal("4040", Screen.inputLevelSize);
        TypeSize(digits);
        At(W - 40, 30);
        Host.Step();
        // The entry closes in both cases: four digits are enough to end it, even when the size is
        // refused.
        Assert.False(Screen.addPressed);
        Assert.Equal(made ? 2 : 1, E.package!.levels.Count);
        Assert.Equal((w, h), (E.x_Max, E.y_Max));
        if (made) Assert.Contains($"{w} {h}", Log.Lines);
    }

    [Fact]
    public void GO_with_too_few_digits_keeps_the_entry_open_and_CLS_clears_the_shown_level()
    {
        OpenGui();
        At(70, H - 30);
        Assert.True(Screen.clsPressed);
        TypeSize("123");
        At(410, H - 30);
        // Three digits are no complete size, so GO leaves the entry waiting. The next try, "1211",
        // gives 12 by 11.
        Assert.True(Screen.clsPressed);
        TypeSize("1211");
        At(410, H - 30);
        Host.Step();
        Assert.Equal((12, 11), (E.x_Max, E.y_Max));
        // Clearing replaces the content of the shown level and must not add one.
        Assert.Equal(2, E.package!.levels.Count);
    }

    [Fact]
    public void The_arrows_step_and_plus_stands_in_for_the_next_arrow_on_the_last_level()
    {
        OpenGui(levels: 2);
        At(W - 340, 30);
        Host.Step();
        Assert.Equal(1, E.levelNrAkt);
        Assert.False(Screen.addPressed);
        // The same spot that stepped forward a moment ago now opens the add entry, because level 1
        // is the last of two.
        At(W - 340, 30); // now "+"
        Assert.True(Screen.addPressed);
        // The back arrow must still work while the add entry is open.
        At(W - 380, 30);
        Host.Step();
        Assert.Equal(0, E.levelNrAkt);
    }

    [Fact]
    public void Draw_buttons_choose_colour_and_objects_and_the_toolbar_the_mode()
    {
        OpenGui();
        // Colour buttons start at 50 and are 30 apart, so two steps plus 14 lands inside the
        // third, at x = 124.
        At(50 + 30 * 2 + 14, 160); // "3"
        Assert.Equal((E.INPUTMODUS_DRAW_LEVEL_FARBE, 3), (E.inputDrawModus, E.farbe));
        At(200, 200); // "GRAY"
        Assert.Equal(7, E.farbe);
        Assert.Contains("GRAY", Log.Lines);
        At(70, 240); // the surprise
        Assert.Equal((E.INPUTMODUS_DRAW_LEVEL_OBJECTS, E.INPUTMODUS_DRAW_LEVEL_OBJECTS_PRESENTSURPRISE), (E.inputDrawModus, E.objectNr));
        // Toolbar entries are 150 wide from x = 10; two widths plus 70 falls in the third.
        At(10 + 150 * 2 + 70, 110); // "LevelBonus"
        Assert.Equal(E.INPUTMODUS_BONUS, E.inputModus);
    }

    [Fact]
    public void A_colour_goal_is_only_looked_at_until_a_cell_is_pressed()
    {
        OpenGui();
        E.editorGoal!.modus = EditorGoal.CONQUER_COLOR;
        E.editorGoal.goalFarbe = 4;
        // Leaves another colour behind as the last one pressed. If goal mode took that over on
        // opening, the goal's 4 would be lost.
        Tap(1, 1); // red, while drawing
        E.farbe = 1;
        At(10 + 150 + 70, 110); // "LevelGoal"
        Host.Step(3);
        Assert.Equal(4, E.editorGoal.goalFarbe);
        // On entering goal mode the last pressed colour is set to the goal's own, so the frames
        // that follow change nothing.
        Assert.Equal(4, E.colorOfLastClickedField);
        E.inputModus = E.INPUTMODUS_GOAL;
        // This cell has colour 2, and pressing it in goal mode is what finally changes the goal.
        Tap(2, 1);
        Host.Step();
        Assert.Equal(2, E.editorGoal.goalFarbe);
    }

    [Fact]
    public void Bonus_mode_shows_only_the_count_bar_at_zero_and_keeps_a_kind_beyond_its_toolbar()
    {
        OpenGui();
        E.inputModus = E.INPUTMODUS_BONUS;
        Host.Step();
        Assert.Equal(0, E.editorBonusList!.anzahl);
        Assert.DoesNotContain(PaintedTexts(), t => t == "MTrans");
        E.editorBonusList.anzahl = 2;
        // Kind 9 has no button of its own in the toolbar. Drawing for several frames must not pull
        // it back to a value the toolbar knows.
        E.editorBonusList.bonusList[0].modus = 9;
        E.editorBonusList.bonusList[0].price = 250;
        Host.Step(3);
        Assert.Contains("MTrans", PaintedTexts());
        Assert.Equal((9, 250), (E.editorBonusList.bonusList[0].modus, E.editorBonusList.bonusList[0].price));
        // Buttons are 64 wide from x = 10, so x = 426 is the middle of the one with index 6, which
        // is also the kind it sets.
        At(10 + 64 * 6 + 32, 215); // "LayBombs"
        Assert.Equal(6, E.editorBonusList.bonusList[0].modus);
    }

    [Theory]
    [InlineData(640, 400)]
    [InlineData(600, 1000)]
    public void In_a_small_or_tall_window_every_control_stays_inside_it(int width, int height)
    {
        OpenGui(levels: 1, width: width, height: height);
        // Opens the size entry for adding, and the click below goes to the clear button, so the
        // extra controls are measured along with the usual ones.
        At(W - 340, 30);
        Assert.True(Screen.addPressed);
        At(70, H - 30);
        Host.Step();
        var drawn = PaintedRects();
        Assert.NotEmpty(drawn);
        // Dest holds x, y, width and height in real window pixels, hence the comparison with the
        // window and not with W and H. Half a pixel is allowed for rounding at the far edges.
        Assert.All(drawn, r => Assert.True(r.X >= 0 && r.Y >= 0 && r.X + r.Z <= width + 0.5f && r.Y + r.W <= height + 0.5f, r.ToString()));
    }

    private static List<Vector4> PaintedRects()
    {
        // Paints into a list of its own, so the result is what the screen shows at this moment,
        // without running another frame.
        var list = new DrawList2D();
        Overlays.Paint(list);
        return list.Commands.Where(c => c.Kind == DrawList2D.Kind.Rect).Select(c => c.Dest).ToList();
    }

    private static List<string> PaintedTexts()
    {
        var list = new DrawList2D();
        Overlays.Paint(list);
        return list.Commands.Where(c => c.Kind == DrawList2D.Kind.Text).Select(c => c.Text ?? "").ToList();
    }

    [Fact]
    public void The_package_generator_builds_three_islands_with_goal_fields_of_their_own_boards()
    {
        var package = EditorMain.BuildTutorialPackage();
        Assert.Equal("Tutorial", package.name);
        Assert.Equal(new[] { "The Beginning", "The Run", "The Last" }, package.levels.Select(l => l.name));
        Assert.Equal(new[] { (40, 40), (60, 40), (40, 33) }, package.levels.Select(l => (l.x_Max, l.y_Max)));
        foreach (var level in package.levels)
        {
            Assert.Equal(EditorGoal.CONQUER_PART_AREA, level.goal!.modus);
            // The fields must be the cells of the level's own board; goal fields taken from
            // another level's board would not match.
            Assert.Equal(new[] { level.spielfeld[20, 20], level.spielfeld[21, 21], level.spielfeld[22, 22] }, level.goal.goalFields);
            Assert.Equal(0, level.bonusList!.anzahl);
            Assert.Equal(0, level.spielfeld[0, 0].farbe);
        }
        var first = package.levels[0].spielfeld;
        Assert.InRange(first[25, 21].farbe, 1, 6);   // a centre
        Assert.Equal(0, first[25, 28].farbe);         // 7 from the first centre, 4 from the third
        var run = package.levels[1].spielfeld;
        // The same place is land in the first level, so this tells the ring shape from the filled
        // one. Five columns further right the ring itself has land.
        Assert.Equal(0, run[25, 21].farbe);           // the ring's hole
        Assert.InRange(run[30, 21].farbe, 1, 6);
        Assert.True(EditorMain.CreateAndSaveLevelPackage());
        // Loading the file again shows that the save can be read, beyond the success reported by
        // the call above.
        Assert.True(BinaryStore.Load<EditorPackage>(EditorSave.SavePath).Ok);
    }

    [Fact]
    public void The_board_generator_writes_three_boards_of_game_fields()
    {
        // The generator is a component, so it needs a scene object to live on, but no scene has to
        // be opened.
        var generator = new SceneObject("CreateAndSaveLevels").AddComponent<CreateAndSaveLevels>();
        Assert.True(generator.CreateLevels(BoardTemplates.BOX_PREFAB));
        Assert.Equal((40, 40), (G.x_Max, G.y_Max));
        var boards = GameStorage.Load()!.levels;
        Assert.Equal(3, boards.Count);
        // These game boards leave the frame corner null, unlike editor levels, where the corner is
        // a cell of colour 0. Code that walks them must expect that.
        Assert.Null(boards[0][0, 0]);
        Assert.InRange(boards[0][25, 21].farbe, 1, 6);
        Assert.Equal(0, boards[2][1, 1].farbe);
    }
}
