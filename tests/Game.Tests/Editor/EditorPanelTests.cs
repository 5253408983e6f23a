/*
 * Presses the editor's mode tabs and works the draw, goal and bonus panels, then checks that the
 * panels and the level data agree. OpenWith loads two levels: the first carries the goal and
 * bonuses under test, the second a money goal that shows whether the panels follow a change of
 * level. Input goes through Press, Tap and the text fields, and the results are read from E, from
 * the shown level and from what the controls display. Some effects need a stepped frame before
 * they can be read.
 */
using Game.Tests.Core;
using Platform;

namespace Game.Tests.Editor;

/// <summary>The mode tabs and the draw, goal and bonus panels, pressed and typed into as a player does.</summary>
public class EditorPanelTests : EditorFixture
{
    private static GoalPanelController GoalPanel => Engine.Current.World.Components<GoalPanelController>().First();
    private static BonusPanelController BonusPanel => Engine.Current.World.Components<BonusPanelController>().First();
    private static InputModusPanelController Tabs => Find<InputModusPanelController>();

    /// <summary>
    /// The first board holds the colours 1 to 7 and one sea cell, so a tap at (x, 1) picks colour
    /// x. When bonuses is null the level keeps the list it was made with.
    /// </summary>
    private void OpenWith(MetaGoal goal, MetaBonusList? bonuses = null)
    {
        var first = Level("1 2 3 4", "5 6 7 0");
        first.goal = goal;
        if (bonuses != null) first.bonusList = bonuses;
        var second = Level("1 1", "1 1");
        second.goal = new MetaGoal(3, 700);
        Open(Package(first, second));
    }

    [Fact]
    public void The_draw_tab_starts_and_each_tab_shows_its_panel_and_mode()
    {
        OpenWith(new MetaGoal(0, 0));
        Assert.Equal(E.INPUTMODUS_DRAW_LEVEL, E.inputModus);
        Assert.True(Tabs.drawPanel.IsShown);
        Assert.False(Tabs.goalPanel.IsShown);
        Press(Tabs.bonusButton);
        Assert.Equal(E.INPUTMODUS_BONUS, E.inputModus);
        Assert.True(Tabs.bonusPanel.IsShown && !Tabs.drawPanel.IsShown);
        Assert.Equal(EditorHighlight.Chosen, Tabs.bonusButton.Color);
        Assert.Equal(EditorHighlight.Other, Tabs.drawButton.Color);

        Press(Tabs.drawButton);
        var draw = Find<DrawLevelPanelController>();
        Press(draw.colorButtons[3]!);
        Assert.Equal((E.INPUTMODUS_DRAW_LEVEL_FARBE, 3), (E.inputDrawModus, E.farbe));
        Press(draw.objectButtons[1]!);
        Assert.Equal((E.INPUTMODUS_DRAW_LEVEL_OBJECTS, E.INPUTMODUS_DRAW_LEVEL_OBJECTS_PRESENTSURPRISE), (E.inputDrawModus, E.objectNr));
        // Choosing a layer keeps placing objects.
        Press(draw.buttonDifficultyMedium);
        Assert.Equal(E.INPUTMODUS_DRAW_LEVEL_OBJECTS, E.inputDrawModus);
        Assert.Equal(E.INPUTMODUS_DRAW_DIFFICULTY_MEDIUM, E.levelDifficulty);
        Assert.Equal(EditorHighlight.Chosen, draw.buttonDifficultyMedium.Color);
    }

    /// <summary>
    /// Labels(1) spells out row 1 with one mark per cell, so the G in second place stands for the
    /// field (2,1). Choosing the complete area removes the labels but keeps both fields in the
    /// goal's list.
    /// </summary>
    [Fact]
    public void A_part_area_goal_shows_its_hint_and_G_and_complete_area_hides_the_labels_keeping_the_fields()
    {
        OpenWith(new MetaGoal(1, new List<MetaFeld> { PackageFixtures.At(2, 1), PackageFixtures.At(4, 2) }));
        Press(Tabs.goalButton);
        Assert.True(GoalPanel.selectGoalFieldsText.IsShown);
        Assert.Equal(". G . .", Labels(1));
        Press(GoalPanel.completeAreaButton);
        Assert.Equal(". . . .", Labels(1));
        Assert.Equal(2, E.editorGoal!.goalFields.Count);
        Assert.False(GoalPanel.selectGoalFieldsText.IsShown);
    }

    [Fact]
    public void Looking_at_a_colour_goal_keeps_its_colour_and_only_a_press_changes_it()
    {
        OpenWith(new MetaGoal(2, 4));
        // This tap selects a cell of colour 1 before the goal tab opens. The goal must still be 4
        // after three frames, so a tap made earlier in draw mode must not carry over.
        Tap(1, 1); // red, in draw mode
        Press(Tabs.goalButton);
        Host.Step(3);
        Assert.Equal(4, E.editorGoal!.goalFarbe);
        Assert.Equal(Conf.getColor(4), GoalPanel.colorPanel.Color);
        Tap(2, 1); // purple
        Assert.Equal(2, E.editorGoal.goalFarbe);
        Assert.Equal(Conf.getColor(2), GoalPanel.colorPanel.Color);
        // A frame cell has colour 0, which is no goal colour, so 1 is stored in its place.
        Tap(0, 1); // the frame: colour 0 becomes red
        Assert.Equal(1, E.editorGoal.goalFarbe);
        // Another tab and back: still the colour chosen.
        Press(Tabs.drawButton);
        // A tap on a cell of colour 3 in draw mode must leave the goal's colour at 1.
        Tap(3, 1);
        Press(Tabs.goalButton);
        Host.Step();
        Assert.Equal(1, E.editorGoal.goalFarbe);
    }

    /// <summary>
    /// The text is filtered first and stored second: 12a becomes 12 in both places. An empty text,
    /// or a number too large for an int, leaves the stored 12 as it was, while the field keeps
    /// showing what was typed.
    /// </summary>
    [Fact]
    public void The_money_field_shows_the_stored_money_and_stores_digits_only()
    {
        OpenWith(new MetaGoal(3, 250));
        Press(Tabs.goalButton);
        var field = GoalPanel.moneyInputField;
        Assert.True(field.IsShown);
        Assert.Equal("250", field.Text);
        field.Text = "12a";
        Assert.Equal((12, "12"), (E.editorGoal!.goalMoney, field.Text));
        field.Text = "";
        Assert.Equal(12, E.editorGoal.goalMoney);
        field.Text = "99999999999";
        Assert.Equal(12, E.editorGoal.goalMoney);
        Assert.Equal("99999999999", field.Text);
    }

    [Fact]
    public void Slot_buttons_extend_and_cut_the_count_in_the_worked_sequence()
    {
        OpenWith(new MetaGoal(0, 0), new MetaBonusList(2));
        Press(Tabs.bonusButton);
        var panel = BonusPanel;
        var counts = new List<int>();
        Press(panel.bonusAnzahlButtons[1]);
        // A press past the count extends it, so slot 4 takes 2 to 5. A first press inside the
        // count just selects, so slot 2 leaves 5. Pressing the selected slot again cuts to its
        // number plus one, so slot 2 then gives 3. The press before the loop selected slot 1,
        // which is why the first recorded count is still 2.
        foreach (int n in new[] { 1, 4, 4, 2, 2 })
        {
            Press(panel.bonusAnzahlButtons[n]);
            counts.Add(E.editorBonusList!.anzahl);
        }
        Assert.Equal(new[] { 2, 5, 5, 5, 3 }, counts);
        Assert.Equal(2, E.bonusAkt);
        Assert.True(panel.bonusTypDropDowns[2].IsShown);
        Assert.False(panel.bonusTypDropDowns[3].IsShown);
        Assert.True(panel.dummyText[3].IsShown);

        // Down to one slot, then the only slot is removed and brought back.
        Press(panel.bonusAnzahlButtons[0]);
        // The first press on slot 0 selected it; this second one cuts the count from 3 to 1.
        Press(panel.bonusAnzahlButtons[0]);
        Assert.Equal(1, E.editorBonusList!.anzahl);
        Press(panel.bonusAnzahlButtons[0]);
        Assert.Equal(0, E.editorBonusList.anzahl);
        Assert.True(panel.dummyText[0].IsShown && !panel.bonusTypDropDowns[0].IsShown);
        // With a count of 0, slot 0 lies past the end, so the press extends the list to one again.
        Press(panel.bonusAnzahlButtons[0]);
        Assert.Equal(1, E.editorBonusList.anzahl);
    }

    /// <summary>
    /// Changes are written straight to the shown level: 4x5 is filtered to 45 and stored. The text
    /// x is filtered to nothing, so the field goes empty and the price stays 45.
    /// </summary>
    [Fact]
    public void Kind_and_price_of_a_slot_are_stored_in_the_level()
    {
        var bonuses = new MetaBonusList(1);
        bonuses.AddAt(0, new MetaBonus(7, null, null, 30));
        OpenWith(new MetaGoal(0, 0), bonuses);
        Press(Tabs.bonusButton);
        var panel = BonusPanel;
        Assert.Equal(7, panel.bonusTypDropDowns[0].Value);
        Assert.Equal("30", panel.moneyInputFields[0].Text);
        panel.bonusTypDropDowns[0].Value = 11;
        panel.moneyInputFields[0].Text = "4x5";
        Assert.Equal((11, 45), (Shown.bonusList!.bonusList[0].modus, Shown.bonusList.bonusList[0].price));
        Assert.Equal("45", panel.moneyInputFields[0].Text);
        panel.moneyInputFields[0].Text = "x";
        Assert.Equal(45, Shown.bonusList.bonusList[0].price);
        Assert.Equal("", panel.moneyInputFields[0].Text);
    }

    [Fact]
    public void After_a_clear_or_a_show_the_panels_follow_the_level_shown()
    {
        OpenWith(new MetaGoal(2, 5));
        Press(Tabs.goalButton);
        var level = Find<LevelSelectPanelController>();
        Press(level.increaseLevelButton);
        Host.Step();
        Assert.Equal(1, E.levelNrAkt);
        Assert.True(GoalPanel.moneyInputField.IsShown);
        Assert.Equal("700", GoalPanel.moneyInputField.Text);
        // The size has to be in place before the flag is raised, because the clear is carried out
        // during the steps that follow.
        E.new_X = 5; E.new_Y = 5;
        E.clsLevel = true;
        Host.Step(2);
        // A cleared level has the complete-area goal, so the money field is gone and its text is
        // back to 0 rather than the 700 of before.
        Assert.Equal(EditorHighlight.Chosen, GoalPanel.completeAreaButton.Color);
        Assert.False(GoalPanel.moneyInputField.IsShown);
        Assert.Equal("0", GoalPanel.moneyInputField.Text);
    }
}
