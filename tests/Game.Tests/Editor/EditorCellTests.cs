/*
 * Drives cell editing with pointer input on a small board of four columns and three rows. A test
 * picks the mode, colour or object through the static E, presses cells with Tap, LongPress or a
 * held button, and then reads the cells, their labels and the goal or bonus lists. Cell data is
 * read straight after a tap, but views are checked after one more Host.Step.
 */
namespace Game.Tests.Editor;

/// <summary>Cell editing through the pointer: taps, long presses, the right button held, and what a press does in each mode.</summary>
public class EditorCellTests : EditorFixture
{
    /// <summary>
    /// xUnit makes a new instance for each test, so edits never carry over. The base constructor
    /// has already built the host when this runs. Row 1 holds colour 1, row 2 colour 2 and row 3
    /// sea.
    /// </summary>
    public EditorCellTests() => Open(Package(Level("1 1 1 1", "2 2 2 2", "0 0 0 0")));

    [Fact]
    public void A_tap_applies_the_mode_once_a_long_press_applies_nothing()
    {
        E.farbe = 4;
        Tap(1, 1);
        Assert.Equal(4, Cell(1, 1).farbe);
        // Colour 4 is still chosen, so a cell that keeps its 1 shows that the long press was not
        // taken as a tap.
        Host.LongPress(CellOnScreen(2, 1), 0.3f);
        Assert.Equal(1, Cell(2, 1).farbe);
        // The press itself still tells the colour pressed last.
        Assert.Equal(1, E.colorOfLastClickedField);
        // A frame cell reports its colour 0 as the last one pressed, but takes no paint and keeps
        // its mark.
        Tap(0, 1);
        Assert.Equal(0, E.colorOfLastClickedField);
        Assert.Equal(0, Cell(0, 1).farbe);
        Assert.Equal("X", Cell(0, 1).message);
    }

    [Fact]
    public void Holding_the_right_button_paints_every_cell_passed_and_repeats_on_one_cell()
    {
        E.farbe = 6;
        Host.Input.SetButton(1, true);
        // One step per cell is needed, since a held button paints the cell under the pointer once
        // per frame.
        for (int x = 1; x <= 4; x++) { Host.PointerTo(CellOnScreen(x, 3)); Host.Step(); }
        Host.PointerTo(CellOnScreen(0, 2)); // the frame is never edited
        Host.Step();
        Assert.All(Enumerable.Range(1, 4), x => Assert.Equal(6, Cell(x, 3).farbe));
        Assert.Equal(0, Cell(0, 2).farbe);

        // Held still: random colour draws anew each frame, a toggle flips each frame.
        E.farbe = 8;
        Host.PointerTo(CellOnScreen(2, 2));
        var seen = new HashSet<int>();
        for (int i = 0; i < 30; i++) { Host.Step(); seen.Add(Cell(2, 2).farbe); }
        // The random colour must stay within 1 to 6. Thirty frames leave ample room for three
        // different values, and the fixture's fixed seed makes the draws repeatable.
        Assert.True(seen.Count >= 3 && seen.All(c => c is >= 1 and <= 6), string.Join(",", seen));
        E.inputDrawModus = E.INPUTMODUS_DRAW_LEVEL_OBJECTS;
        E.objectNr = E.INPUTMODUS_DRAW_LEVEL_OBJECTS_TELLERMINE;
        // The button is still down, so this frame already toggles the mine. Only the change
        // between two neighbouring frames is compared, not a particular starting state.
        Host.Step();
        bool first = Cell(2, 2).tellerMine;
        Host.Step();
        Assert.NotEqual(first, Cell(2, 2).tellerMine);
        Host.Input.SetButton(1, false);
        Host.Step();
    }

    [Fact]
    public void Sea_paint_turns_the_background_black_and_objects_exclude_each_other()
    {
        E.farbe = 0;
        Tap(1, 2);
        Host.Step();
        var view = Main.Views.Single(v => v.myFeld == Cell(1, 2));
        Assert.Equal(view.farbe0, view.feldSpriteBG.Material.Color);
        // The neighbour was not painted and must keep the normal background, so the change is
        // limited to the one cell.
        Assert.Equal(Conf.farbeBackground, Main.Views.Single(v => v.myFeld == Cell(2, 2)).feldSpriteBG.Material.Color);

        E.inputDrawModus = E.INPUTMODUS_DRAW_LEVEL_OBJECTS;
        E.objectNr = E.INPUTMODUS_DRAW_LEVEL_OBJECTS_PRESENTMONEY;
        Tap(3, 1);
        E.objectNr = E.INPUTMODUS_DRAW_LEVEL_OBJECTS_TELLERMINE;
        // The second object goes onto the same cell and has to push out the first, in the cell
        // data at once and in the view after the next step.
        Tap(3, 1);
        Assert.True(Cell(3, 1).tellerMine);
        Assert.False(Cell(3, 1).presentMoney);
        Host.Step();
        var mine = Main.Views.Single(v => v.myFeld == Cell(3, 1));
        Assert.True(mine.tellerMine!.ActiveSelf);
        Assert.False(mine.presentMoney!.ActiveSelf);
    }

    [Fact]
    public void The_medium_and_easy_layers_toggle_their_lists_and_labels_without_colouring()
    {
        E.levelDifficulty = E.INPUTMODUS_DRAW_DIFFICULTY_MEDIUM;
        Tap(1, 1);
        Assert.Equal("M", Cell(1, 1).message);
        E.levelDifficulty = E.INPUTMODUS_DRAW_DIFFICULTY_EASY;
        Tap(1, 1);
        Assert.Equal("ME", Cell(1, 1).message);
        // Tapping the medium layer a second time removes only the medium entry: the label goes
        // from ME to E, and the easy list still holds the cell.
        E.levelDifficulty = E.INPUTMODUS_DRAW_DIFFICULTY_MEDIUM;
        Tap(1, 1);
        Assert.Equal("E", Cell(1, 1).message);
        Assert.Equal(1, Cell(1, 1).farbe);
        Assert.Empty(Shown.difficultyMediumFelder);
        Assert.Same(Cell(1, 1), Assert.Single(Shown.difficultyEasyFelder));
    }

    [Fact]
    public void Goal_fields_toggle_only_for_a_part_area_goal()
    {
        E.inputModus = E.INPUTMODUS_GOAL;
        Host.Step();
        // With a colour goal the tap must leave the field list empty, so the later G labels can
        // only come from the part-area taps.
        E.editorGoal!.modus = EditorGoal.CONQUER_COLOR;
        Tap(2, 1);
        Assert.Empty(E.editorGoal.goalFields);
        Assert.Equal(". . . .", Labels(1));
        E.editorGoal.modus = EditorGoal.CONQUER_PART_AREA;
        Tap(2, 1);
        Tap(3, 1);
        Assert.Equal(". G G .", Labels(1));
        // Cell (2, 1) is tapped twice and drops out again, while (3, 1), tapped once, stays.
        Tap(2, 1);
        Assert.Equal(". . G .", Labels(1));
        Assert.Same(Cell(3, 1), Assert.Single(E.editorGoal.goalFields));
    }

    /// <summary>
    /// Strings are the labels after the first, second and third tap. Kinds with an area go barrier,
    /// goal, empty; the rocket launcher has no barrier state, so its third tap is a goal again.
    /// </summary>
    [Theory]
    [InlineData(Bonus.TOGGLE_BARRIER, "B", "G", "")]
    [InlineData(Bonus.BATTLE_TANK, "B", "G", "")]
    [InlineData(Bonus.ROCKET_LAUNCHER, "G", "", "G")]
    public void A_bonus_with_an_area_cycles_three_states_others_toggle_their_trigger(int kind, string first, string second, string third)
    {
        E.inputModus = E.INPUTMODUS_BONUS;
        E.bonusAkt = 4; // beyond the count: it can be edited too
        E.editorBonusList!.bonusList[4].modus = kind;
        Host.Step();
        var seen = new List<string>();
        for (int i = 0; i < 3; i++) { Tap(2, 2); seen.Add(Cell(2, 2).message); }
        Assert.Equal(new[] { first, second, third }, seen);
        var bonus = E.editorBonusList.bonusList[4];
        // Three taps end on empty for the area kinds and on G for the launcher, so only the
        // launcher keeps the cell as a goal field. The barrier list is without it in all three
        // cases.
        Assert.Equal(third == "G", EditorCellEdit.Contains(bonus.goalFields, Cell(2, 2)));
        Assert.False(EditorCellEdit.Contains(bonus.barrierFields, Cell(2, 2)));
    }
}
