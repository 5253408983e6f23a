/*
 * Checks the editor board from outside: a test puts a package together, opens the editor scene on
 * it, and reads back the views, the shared cells and the package. Requests are flags and numbers
 * set on the static E, and nothing happens until Host.Step runs a frame, so assertions come after
 * a step. Positions in the level list start at 0, while playable cells start at 1 because row 0
 * and column 0 belong to the frame.
 */
using System.Numerics;
using Game.Tests.Core;
using Platform;

namespace Game.Tests.Editor;

/// <summary>The board controller: one view per cell placed as the game's board, the shared cells, the requests and their order.</summary>
public class EditorBoardTests : EditorFixture
{
    /// <summary>
    /// The view count is (w + 2) * (h + 2), since the frame adds a cell on both sides: 7 by 4 gives
    /// 9 * 6 = 54. The corner lies at minus half the size in whole numbers, so a width of 7 starts
    /// at -3 and a height of 4 at -2.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 49, -2, -2)]
    [InlineData(40, 40, 1764, -20, -20)]
    [InlineData(7, 4, 54, -3, -2)]
    public void Every_cell_frame_included_gets_one_view_where_the_game_puts_its_field(int w, int h, int views, int x0, int y0)
    {
        Open(Package(Sea(w, h)));
        Assert.Equal(views, ViewCount);
        // Single also fails when two views share a cell, so it guards against duplicates as well
        // as gaps.
        var first = Main.Views.Single(v => v.myFeld.x == 0 && v.myFeld.y == 0);
        Assert.Equal(new Vector3(x0, y0, 0), first.Transform.Position);
        var last = Main.Views.Single(v => v.myFeld.x == w + 1 && v.myFeld.y == h + 1);
        Assert.Equal(new Vector3(x0 + w + 1, y0 + h + 1, 0), last.Transform.Position);
        Assert.All(Main.Views.Where(v => v.myFeld.x == 0 || v.myFeld.y == h + 1), v => Assert.Equal("X", v.myFeld.message));
        // The views show the level's own cells: an edit of a cell is an edit of the level.
        Assert.Same(E.package!.levels[0].spielfeld[1, 1], Main.Views.Single(v => v.myFeld.x == 1 && v.myFeld.y == 1).myFeld);
    }

    [Fact]
    public void A_level_without_goal_or_bonus_list_gets_them_and_keeps_them()
    {
        var level = Level("1 1", "2 2");
        level.goal = new MetaGoal(7, 0); // a mode the loader does not know: no goal
        Open(Package(level));
        Assert.Equal(EditorGoal.CONQUER_COMPLETE_AREA, Shown.goal!.modus);
        Assert.Equal(0, Shown.goal.goalFarbe);
        // The same objects must sit in the level and in E, otherwise edits made through E would
        // not reach the package.
        Assert.Same(Shown.goal, E.editorGoal);
        Assert.Same(Shown.bonusList, E.editorBonusList);
        Assert.Equal(0, Shown.bonusList!.anzahl);
    }

    [Fact]
    public void Clear_and_insert_in_one_frame_clear_first_then_insert_both_at_the_size()
    {
        var second = Level("1 2 3", "4 5 6");
        second.levelName = "Second";
        second.goal = new MetaGoal(2, 4);
        Open(Package(Level("1 1"), second, Level("3 3")));
        // Choosing the number alone does not switch the board; showNewLevel asks for it and the
        // next step carries it out.
        E.levelNrAkt = 1;
        E.showNewLevel = true;
        Host.Step();
        // Puts something in the list, so that finding it empty later proves the clear emptied it.
        Shown.difficultyEasyFelder.Add(Cell(1, 1));

        // Both requests read this one size, so the cleared and the inserted level must both come
        // out 6 by 5.
        E.new_X = 6; E.new_Y = 5;
        E.clsLevel = true;
        // Position 3 equals the count before the insert, so the new level lands behind the last
        // one and index 1 still means the level that was shown.
        E.insertPosition = 3;
        E.insertLevel = true;
        Host.Step();

        var levels = E.package!.levels;
        Assert.Equal(4, levels.Count);
        // Cleared: the name stays, goal, bonuses and difficulty lists start anew.
        Assert.Equal("Second", levels[1].name);
        // The level was 3 by 2 before. Its new size shows that the clear hit the level on display
        // before the insert moved the display to index 3.
        Assert.Equal((6, 5), (levels[1].x_Max, levels[1].y_Max));
        Assert.Equal(EditorGoal.CONQUER_COMPLETE_AREA, levels[1].goal!.modus);
        Assert.Empty(levels[1].difficultyEasyFelder);
        // Then the insert, shown.
        Assert.Equal("New", levels[3].name);
        Assert.Equal((6, 5), (levels[3].x_Max, levels[3].y_Max));
        Assert.Equal(3, E.levelNrAkt);
        Assert.Same(levels[3].spielfeld, E.spielfeld);
        Assert.Same(levels[3].goal, E.editorGoal);
        Assert.Equal(8 * 7, ViewCount);
        Assert.All(Enumerable.Range(1, 6), x => Assert.Equal(0, Cell(x, 3).farbe));
    }

    [Fact]
    public void Adding_appends_a_level_named_New_and_shows_it()
    {
        Open(Package(Level("1 1"), Level("2 2")));
        E.new_X = 12; E.new_Y = 10;
        E.addLevel = true;
        Host.Step();
        Assert.Equal(3, E.package!.levels.Count);
        // Two levels existed, so the appended one has index 2, and its 12 by 10 cells plus frame
        // make 14 * 12 = 168 views.
        Assert.Equal(2, E.levelNrAkt);
        Assert.Equal("New", Shown.name);
        Assert.Equal(14 * 12, ViewCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_missing_package_or_one_without_levels_opens_as_one_empty_level(bool missing)
    {
        // Open is bypassed because it would provide a package in both cases; here the missing case
        // must ask for a number that nothing was provided for.
        if (!missing) LevelPackageIO.Provide(PACKAGE, Package());
        E.levelPackageNr = missing ? 58_000 : PACKAGE;
        Host.LoadScene(EditorScene.NAME);
        Host.Step(3);
        Assert.Single(E.package!.levels);
        Assert.Equal((EditorMain.EMPTY_SIZE, EditorMain.EMPTY_SIZE), (E.x_Max, E.y_Max));
        Assert.Equal((EditorMain.EMPTY_SIZE + 2) * (EditorMain.EMPTY_SIZE + 2), ViewCount);
        Assert.Contains(Log.Lines, l => l.Contains("one empty level"));
        // The missing resource is the loader's one error; the editor itself adds none.
        Assert.Equal(missing ? 1 : 0, Log.ErrorCount);
    }

    [Fact]
    public void Labels_follow_the_mode_ME_for_both_lists_B_over_G_and_a_new_slot_rewrites_them()
    {
        var level = Level("1 1 1", "1 1 1");
        // Cell (2, 1) is in both lists, which is why the first row reads M, ME, E. The bonuses use
        // only row 2, so their labels cannot mix with these.
        level.difficultyMediumFelder.AddRange(new[] { PackageFixtures.At(1, 1), PackageFixtures.At(2, 1) });
        level.difficultyEasyFelder.AddRange(new[] { PackageFixtures.At(2, 1), PackageFixtures.At(3, 1) });
        level.bonusList = new MetaBonusList(4);
        level.bonusList.AddAt(2, new MetaBonus(5, new() { PackageFixtures.At(1, 2), PackageFixtures.At(2, 2) }, new() { PackageFixtures.At(2, 2) }, 10));
        level.bonusList.AddAt(3, new MetaBonus(1, new() { PackageFixtures.At(3, 2) }, null, 10));
        Open(Package(level));
        Assert.Equal("M ME E", Labels(1));
        Assert.Equal(". . .", Labels(2));

        E.inputModus = E.INPUTMODUS_BONUS;
        E.bonusAkt = 2;
        Host.Step();
        // Cell (2, 2) is both a goal and a barrier field of slot 2, and the barrier letter wins.
        Assert.Equal("G B .", Labels(2));
        E.bonusAkt = 3;
        Host.Step();
        // Changing the slot must also wipe the old letters: the first two cells go back to empty,
        // not just the third to G.
        Assert.Equal(". . G", Labels(2));
        // The frame mark has to survive the rewriting of labels.
        Assert.Equal("X", Cell(0, 2).message);
    }

    [Fact]
    public void The_wheel_zooms_about_the_cell_under_the_pointer_and_the_view_fits_again_zoomed_out()
    {
        Open(Package(Sea(30, 20)));
        // Taken before the wheel turns, because CellOnScreen asks the camera as it stands now. The
        // later calls give the place after zooming, which may differ by one pixel at most.
        var at = CellOnScreen(5, 4);
        Host.PointerTo(at);
        Host.Input.AddWheel(3);
        Host.Step();
        var cam = Find<EditorCameraController>();
        Assert.True(cam.zoom < 0.8f);
        Assert.Equal(at.X, CellOnScreen(5, 4).X, 1f);
        Assert.Equal(at.Y, CellOnScreen(5, 4).Y, 1f);
        // Ten steps out against three in would overshoot, yet zoom must stop at exactly 1 and the
        // pan return to zero.
        Host.Input.AddWheel(-10);
        Host.Step();
        Assert.Equal((1f, System.Numerics.Vector2.Zero), (cam.zoom, cam.pan));
    }
}
