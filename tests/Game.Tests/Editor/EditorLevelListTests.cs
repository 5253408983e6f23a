/*
 * Drives the editor's new-board, fill, level, picker and package panels through a headless host
 * and checks the editor state that results. A test opens a small package, sets fields or presses
 * buttons, steps the host where the editor needs a frame to react, then reads E, the shown level
 * or the log. Boards are addressed from 1, with column and row 0 belonging to the frame. Level
 * names such as L0 and L1 act as tags, so the joined list of names shows at once what was moved,
 * inserted or replaced.
 */
using Game.Tests.Core;
using Platform;

namespace Game.Tests.Editor;

/// <summary>The new-board, fill, level, picker and package panels: sizes, shapes, moves, the clipboard and the save.</summary>
public class EditorLevelListTests : EditorFixture
{
    /// <summary>
    /// Looked up again on each access, so no test holds a controller from a scene that has since
    /// been left.
    /// </summary>
    private static CLSPanelController Cls => Find<CLSPanelController>();
    private static EditorLevelPickerController Picker => Find<EditorLevelPickerController>();

    /// <summary>
    /// Opens a package of count levels named L0, L1 and so on, with the same 2 by 2 board in each,
    /// so that only the name tells them apart.
    /// </summary>
    private void OpenNamed(int count)
    {
        var levels = Enumerable.Range(0, count).Select(i =>
        {
            var l = Level("1 2", "3 4");
            l.levelName = "L" + i;
            return l;
        }).ToArray();
        Open(Package(levels));
    }

    private static string Names => string.Join(" ", E.package!.levels.Select(l => l.name));

    /// <summary>
    /// Sizes outside 5 to 40 are pulled to the nearer bound: 3 becomes 5 and 99 becomes 40, while
    /// 12 and 7 stay. Position 0 gives the shown level the new board and keeps its name; position 1
    /// puts a level named New before it. Level 0 is shown afterwards in both cases.
    /// </summary>
    [Theory]
    [InlineData("3", "99", 0, 5, 40)]
    [InlineData("", "", 0, 5, 5)]
    [InlineData("12", "7", 1, 12, 7)]
    public void The_new_board_panel_clamps_to_5_to_40_and_logs_the_size(string width, string height, int position, int w, int h)
    {
        OpenNamed(2);
        Cls.widthInputField.Text = width;
        Cls.heightInputField.Text = height;
        Cls.clsPositionDropdDown.Value = position;
        Press(Cls.clsOkButton);
        Host.Step();
        Assert.Contains($"CLS-Pressed: width={w} height= {h}", Log.Lines);
        Assert.Equal((w, h), (E.x_Max, E.y_Max));
        // An empty field is written back as 0, although the board made from it has the lower bound
        // of 5.
        if (width == "") Assert.Equal(("0", "0"), (Cls.widthInputField.Text, Cls.heightInputField.Text));
        Assert.Equal(position == 0 ? "L0 L1" : "New L0 L1", Names);
        Assert.Equal(0, E.levelNrAkt);
    }

    /// <summary>
    /// Eleven digits pass the digit filter but do not fit an int, whose largest value is
    /// 2147483647. OK then logs nothing and leaves the 2 by 2 board alone, even though the height
    /// of 10 is valid.
    /// </summary>
    [Fact]
    public void Size_fields_keep_digits_only_and_an_overflow_makes_OK_do_nothing()
    {
        OpenNamed(1);
        Cls.widthInputField.Text = "1a2";
        Assert.Equal("12", Cls.widthInputField.Text);
        Cls.widthInputField.Text = "99999999999";
        Cls.heightInputField.Text = "10";
        Press(Cls.clsOkButton);
        Host.Step();
        Assert.DoesNotContain(Log.Lines, l => l.StartsWith("CLS-Pressed", StringComparison.Ordinal));
        Assert.Equal((2, 2), (E.x_Max, E.y_Max));
    }

    /// <summary>
    /// Position 2 inserts behind the shown level, so the last level has to be picked first. The new
    /// one lands at index 3 and becomes the level shown.
    /// </summary>
    [Fact]
    public void Insert_after_the_last_level_appends()
    {
        OpenNamed(3);
        Press(Picker.levelButton[2]);
        Host.Step();
        Cls.clsPositionDropdDown.Value = 2;
        Press(Cls.clsOkButton);
        Host.Step();
        Assert.Equal("L0 L1 L2 New", Names);
        Assert.Equal(3, E.levelNrAkt);
    }

    /// <summary>
    /// The board holds one lone cell and two side-by-side pairs, kept apart by sea, so the outcome
    /// for each group depends on no other group.
    /// </summary>
    [Fact]
    public void Random_fill_with_grey_turns_lone_and_clashing_cells_grey_and_keeps_pairs()
    {
        Open(Package(Level("1 0 0 0 0", "0 0 0 2 2", "3 4 0 0 0")));
        var land = new[] { (1, 1), (4, 2), (5, 2), (1, 3), (2, 3) };
        // Copies the colours into an array at once, because the next reset overwrites the cells
        // they come from.
        int[] Colours() => land.Select(p => Cell(p.Item1, p.Item2).farbe).ToArray();
        void Reset() { foreach (var (x, y) in land) Cell(x, y).farbe = 7; }
        // Record that both outcomes came up. Without them the loop could pass while testing just
        // one branch.
        bool sawSame = false, sawDifferent = false;
        for (int seed = 0; seed < 40; seed++)
        {
            // The same seed draws the same colours for the plain random fill and for the first pass of the grey one.
            Reset(); Rng.Seed(seed);
            FillPanelController.fillShapeLevel(FillPanelController.FILLSHAPE_MODUS_RANDOM);
            var drawn = Colours();
            Assert.All(drawn, c => Assert.InRange(c, 1, 6));
            Reset(); Rng.Seed(seed);
            FillPanelController.fillShapeLevel(FillPanelController.FILLSHAPE_MODUS_RANDOM_GRAY);
            var grey = Colours();
            Assert.Equal(7, grey[0]); // alone in the sea
            // The pairs are indices into land: 1 and 2 are the cells (4,2) and (5,2), 3 and 4 are
            // (1,3) and (2,3).
            foreach (var (a, b) in new[] { (1, 2), (3, 4) })
            {
                bool same = drawn[a] == drawn[b];
                sawSame |= same; sawDifferent |= !same;
                // Two of one colour keep it; two that differ both turn grey, the second seeing the first grey already.
                Assert.Equal(same ? (drawn[a], drawn[b]) : (7, 7), (grey[a], grey[b]));
            }
            // Sea between the groups must stay 0, as a fill colours land and adds none.
            Assert.Equal(0, Cell(3, 2).farbe);
        }
        Assert.True(sawSame && sawDifferent);
    }

    /// <summary>
    /// Covers land and sea cells alike: the two cells that start at 0 also become 7. Money, mine
    /// and surprise go, but the goal field at (2,1) stays in its list, and the frame cell (0,0)
    /// stays 0. Random shaping afterwards may leave just 0 or 7.
    /// </summary>
    [Fact]
    public void Shaping_grey_turns_every_inner_cell_grey_clears_objects_and_keeps_the_lists()
    {
        var level = Level("1$ 0", "2m 0?");
        level.goal = new MetaGoal(1, new List<MetaFeld> { PackageFixtures.At(2, 1) });
        Open(Package(level));
        FillPanelController.shapeLevel(FillPanelController.SHAPEMODUS_GRAY);
        Assert.All(new[] { (1, 1), (2, 1), (1, 2), (2, 2) }, p => Assert.Equal(7, Cell(p.Item1, p.Item2).farbe));
        Assert.False(Cell(1, 1).presentMoney || Cell(1, 2).tellerMine || Cell(2, 2).presentSurprise);
        Assert.Equal(0, Cell(0, 0).farbe);
        Assert.Single(E.editorGoal!.goalFields);
        FillPanelController.shapeLevel(FillPanelController.SHAPEMODUS_RANDOM);
        Assert.All(new[] { (1, 1), (2, 1), (1, 2), (2, 2) }, p => Assert.Contains(Cell(p.Item1, p.Item2).farbe, new[] { 0, 7 }));
    }

    /// <summary>
    /// Walks the list to both ends, where a step or a move must change nothing.
    /// </summary>
    [Fact]
    public void Levels_move_step_and_pick_only_within_the_list()
    {
        OpenNamed(3);
        var select = Find<LevelSelectPanelController>();
        Press(select.reduceLevelButton);
        Picker.levelMoveUp();
        Assert.Equal("L0 L1 L2", Names);
        // The picker has a button for index 5 even though the list ends at 2, so this press must
        // be ignored.
        Press(Picker.levelButton[5]);
        Assert.Equal(0, E.levelNrAkt);
        Press(Picker.levelButton[2]);
        Picker.levelMoveDown();
        Assert.Equal("L0 L1 L2", Names);
        // Swaps L2 with L1, and the selection follows the moved level from index 2 to index 1.
        Picker.levelMoveUp();
        Host.Step();
        Assert.Equal("L0 L2 L1", Names);
        Assert.Equal(1, E.levelNrAkt);
        Assert.Equal("L2", E.levelNameAkt);
        Press(select.increaseLevelButton);
        // The first press went from 1 to 2; this one is at the end of the list and stays there.
        Press(select.increaseLevelButton);
        Assert.Equal(2, E.levelNrAkt);
        select.levelNameInputfield.Text = "Renamed";
        Assert.Equal("Renamed", Shown.name);
    }

    [Fact]
    public void The_clipboard_toggles_and_inserts_and_replaces_with_copies_of_their_own()
    {
        OpenNamed(6);
        Shown.goal = new EditorGoal(EditorGoal.CONQUER_PART_AREA, new List<EditorFeld>());
        Press(Picker.levelButton[2]);
        Host.Step();
        // The editor's goal and the level's goal are made one object, so both views of level 2
        // agree before it is copied.
        E.editorGoal = Shown.goal = new EditorGoal(EditorGoal.CONQUER_PART_AREA, new List<EditorFeld> { Cell(1, 1) });
        Shown.difficultyEasyFelder.Add(Cell(2, 2));
        Shown.bonusList!.bonusList[0].barrierFields.Add(Cell(1, 2));
        Press(Picker.copyButton);
        // A second press on copy empties the clipboard again, so the insert below must leave the
        // count at 6.
        Press(Picker.copyButton);
        Assert.False(Picker.isClipboardFilled);
        Press(Find<EditorLevelPickerController>().levelButton[5]);
        Picker.levelInsertButtonPressed();
        Assert.Equal(6, E.package!.levels.Count);

        Press(Picker.levelButton[2]);
        Press(Picker.copyButton);
        Assert.Equal(EditorHighlight.Chosen, Picker.copyButton.Color);
        Press(Picker.levelButton[5]);
        // The copy goes in before the shown level: it takes index 5 and pushes L5 to index 6.
        Picker.levelInsertButtonPressed();
        Host.Step();
        Assert.Equal("L0 L1 L2 L3 L4 L2 L5", Names);
        Assert.Equal(5, E.levelNrAkt);
        var copy = E.package.levels[5];
        var original = E.package.levels[2];
        Assert.NotSame(original, copy);
        // Every list points into the copy's own board.
        Assert.Same(copy.spielfeld[1, 1], Assert.Single(copy.goal!.goalFields));
        Assert.Same(copy.spielfeld[2, 2], Assert.Single(copy.difficultyEasyFelder));
        Assert.Same(copy.spielfeld[1, 2], Assert.Single(copy.bonusList!.bonusList[0].barrierFields));
        // The copy is the level shown, so this paints its board. The original must keep colour 1,
        // which proves the two boards are separate.
        Cell(1, 1).farbe = 6;
        Assert.Equal(1, original.spielfeld[1, 1].farbe);

        Press(Picker.levelButton[0]);
        // The clipboard still holds L2 after the insert. Replacing swaps out level 0 and leaves
        // the list at seven levels.
        Picker.levelReplaceButtonPressed();
        Host.Step();
        Assert.Equal("L2 L1 L2 L3 L4 L2 L5", Names);
        Assert.NotSame(original, E.package.levels[0]);
    }

    /// <summary>
    /// Saving happens within the press, so no frame is stepped before the file is read back and
    /// compared with the name and the colour just set.
    /// </summary>
    [Fact]
    public void Save_writes_levels_dat_whole_tells_so_and_a_failed_save_keeps_the_file_and_says_why()
    {
        OpenNamed(2);
        var info = Find<PackageInfoPanelController>();
        info.packageNameInputfield.Text = "My package";
        Cell(1, 1).farbe = 5;
        Press(info.saveButton);
        var path = EditorSave.SavePath;
        Assert.StartsWith(Paths.ApplicationData, path);
        Assert.StartsWith("Saved to", info.saveStatusText.Text);
        var saved = BinaryStore.Load<EditorPackage>(path);
        Assert.True(saved.Ok, saved.Message);
        Assert.Equal("My package", saved.Value!.name);
        Assert.Equal(5, saved.Value.levels[0].spielfeld[1, 1].farbe);
        // Taken after the good save, so that a byte-for-byte comparison shows whether the failed
        // one touched the file.
        var before = File.ReadAllBytes(path);

        // The temporary file cannot be made: the save fails, says so, and the file written before stays.
        Directory.CreateDirectory(path + Paths.TemporarySuffix);
        Cell(1, 1).farbe = 6;
        Press(info.saveButton);
        Assert.StartsWith("Not saved:", info.saveStatusText.Text);
        Assert.Equal(PackageInfoPanelController.Bad, info.saveStatusText.Color);
        Assert.Equal(before, File.ReadAllBytes(path));
    }
}
