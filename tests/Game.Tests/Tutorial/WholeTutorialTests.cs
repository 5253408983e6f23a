using Platform;

namespace Game.Tests.Tutorial;

/// <summary>The whole tutorial, from the welcome to the exit, played by the actions each step asks for.</summary>
public class WholeTutorialTests : TutorialSceneFixture
{
    [Theory]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(31)]
    [InlineData(1234)]
    public void Every_step_goes_on_by_its_action_to_the_end_and_the_exit_leads_to_the_start_screen(int seed) =>
        Play(seed, "tutorial.txt");

    /// <summary>A tall and a small window: the same presses on other places, recorded for the window's screenshots.</summary>
    [Theory]
    [InlineData(800, 1100)]
    [InlineData(800, 600)]
    public void The_whole_tutorial_plays_in_a_tall_and_in_a_small_window(int width, int height)
    {
        Platform.Screen.Width = width;
        Platform.Screen.Height = height;
        Play(7, FormattableString.Invariant($"tutorial-{width}x{height}.txt"));
    }

    private void Play(int seed, string script)
    {
        Load(seed);
        Assert.Equal(G.POPUP_TUTORIAL_WELCOME, G.popupWinStatus);
        Assert.True(Hud.popupWindowsPnl.IsShown);
        Shot("welcome");
        Press(Hud.popupOkButton);
        Assert.Equal(G.POPUP_STATUS_OFF, G.popupWinStatus);
        Assert.Equal(CalculateFighters.AI_TYPE_B, CalculateFighters.AI_type);

        ExpectStep(0);
        Assert.StartsWith(HelpText.getTutorialText(0), Steps.HelpBoxText.Text);
        Assert.False(Hud.ReadyBtn.IsShown);
        PressOk(0);
        Assert.Equal(45, F(2, 3).factoryPoints);
        PressOk(1);
        Assert.True(Hud.progressBarPnl.IsShown);
        PressOk(2);

        // 3: the red land opens; OK stays off until then.
        Assert.False(Ok.Interactable);
        ClickField(4, 2);
        ExpectStep(4);
        Assert.True(Hud.ItemMenuPnl.IsShown);
        PressOk(4);

        // 5, 6: a robot bought and placed.
        Press(Hud.FighterBtn);
        ExpectStep(6);
        ClickField(4, 2);
        ExpectStep(7);
        Assert.Equal(1, F(4, 2).fighterType);
        Assert.Equal("    1→", F(1, 3).message);
        Assert.Equal("←1    ", F(3, 3).message);
        Assert.Equal("↑\n1\n", F(2, 2).message);
        Assert.Equal("\n1\n↓", F(2, 4).message);
        Assert.Equal("\n2\n↓", F(2, 9).message);
        Assert.Equal("←1    ", F(4, 5).message);
        Host.RunSeconds(0.5f);
        Shot("step07");
        PressOk(7);

        // 8, 9: picked up, then four repelled tries count the text down.
        ClickField(4, 2);
        ExpectStep(9);
        Assert.Contains("4 Clicks", Steps.HelpBoxText.Text);
        Assert.Equal(4, Steps.Arrows.Count(a => a.ActiveSelf));
        Assert.Equal(-1f, Steps.Arrows[2].Transform.LocalScale.X);
        Host.RunSeconds(0.5f);
        Shot("step09");
        ClickField(1, 2);
        Assert.Equal(0, TutorialNextStep.clickCounter);
        var tries = new[] { (6, 3), (6, 4), (3, 5), (4, 5) };
        for (int i = 0; i < 4; i++)
        {
            ClickField(tries[i].Item1, tries[i].Item2);
            if (i < 3)
            {
                ExpectStep(9);
                Host.Step();
                Assert.Contains((3 - i) + " Clicks", Steps.HelpBoxText.Text);
            }
        }
        ExpectStep(10);
        Assert.NotEqual(G.HUMAN_FARBE, F(6, 4).farbe);

        ClickField(5, 5);
        ExpectStep(11);
        Press(Hud.FighterBtn);
        ExpectStep(12);
        Host.Step(3);
        ExpectStep(12);
        Press(Hud.FighterBtn);
        ExpectStep(13);
        Assert.Equal(2, G.draggedObject.fighterTyp);
        ClickField(6, 4);
        ExpectStep(14);
        Press(Hud.UndoBtn);
        ExpectStep(15);
        ClickField(3, 5);
        ExpectStep(16);
        Press(Hud.TowerBtn);
        ExpectStep(17);
        ClickField(5, 3);
        ExpectStep(18);
        PressOk(18);

        // 19: the computer's turn spends the bank of (7,6).
        Assert.False(Ok.Interactable);
        EndTurn();
        ExpectStep(20);
        Assert.True(F(6, 3).tower);
        PressOk(20);

        // 21: income counted by coins on the fields that earn.
        int earning = G.playerLandsList[G.HUMAN_FARBE][0].Count(f => !f.bankrott);
        Host.RunSeconds(2f + 0.2f * earning + 0.5f);
        Assert.Contains("+" + earning + "$", Steps.HelpBoxText.Text);
        // The coins have settled before the player reads on.
        Host.RunSeconds(3f);
        PressOk(21);
        Assert.Equal("2", F(5, 5).message);
        Assert.Equal("6", F(3, 5).message);
        // The window draws slower than the headless frames: its picture is taken while the upkeep signs stand.
        Host.Step(9);
        Shot("step22");
        Host.RunSeconds(2.3f);
        Assert.Equal("+1", F(3, 5).message);
        Assert.True(Engine.Current.World.AllComponents.OfType<DollarController>().Count() >= 2, "coins rise");
        PressOk(22);

        // 23, 24: the finance help opened and closed.
        Press(Hud.MoneyLblBtn);
        ExpectStep(24);
        Assert.True(HelpSignGUIController.isAHelpSignshown);
        Press(Help.okButton!);
        ExpectStep(25);

        // 25 to 28: merged to level 3, the opponent's tower taken.
        ClickField(3, 5);
        ExpectStep(26);
        ClickField(5, 5);
        ExpectStep(27);
        Assert.Equal(3, F(5, 5).fighterType);
        ClickField(5, 5);
        ExpectStep(28);
        ClickField(6, 3);
        ExpectStep(29);
        PressOk(29);

        // 30: the deficit bankrupts the land.
        EndTurn();
        ExpectStep(31);
        Host.RunSeconds(4f);
        Assert.False(Hud.ReadyYesBtn.IsShown);
        PressOk(31);

        // 32: the board turns red with the showcase.
        Host.RunSeconds(G.x_Max * G.y_Max * 0.005f + 0.5f);
        for (int x = 1; x <= G.x_Max; x++)
            for (int y = 1; y <= G.y_Max; y++)
                Assert.True(F(x, y).farbe == 0 || F(x, y).farbe == G.HUMAN_FARBE, $"({x},{y})");
        Assert.Equal(new[] { 1, 2, 3, 4 }, new[] { F(4, 4), F(5, 4), F(6, 4), F(7, 4) }.Select(f => f.fighterType));
        Assert.True(F(4, 3).factory);
        Assert.True(F(5, 3).tower);
        Assert.Equal("\n4\n↓", F(7, 5).message);
        // Above the robot of level 3 lies sea: its label stands below it.
        Assert.Equal(0, F(6, 5).farbe);
        Assert.Equal("↑\n3\n", F(6, 3).message);
        Shot("step32");
        PressOk(32);
        PressOk(33);

        // 34: the end; only the exit leaves.
        for (int i = 0; i < 30; i++)
        {
            Host.Step();
            Assert.False(Ok.Interactable);
        }
        ExpectStep(34);
        Shot("step34");
        int clicks = Sound.Plays.Count(p => p.Clip == "buttonClick");
        Press(Steps.ExitButton!);
        Assert.Equal(clicks + 1, Sound.Plays.Count(p => p.Clip == "buttonClick"));
        Assert.True(FadeInOutPanelController.startFadeOut || SceneObject.FindComponent<FadeInOutPanelController>()!.alpha > 0);
        Host.RunSeconds(0.9f);
        Assert.Equal(TutorialLevelScene.NAME, Scenes.ActiveName);
        Host.RunSeconds(0.2f);
        Assert.Equal(StartScene.NAME, Scenes.ActiveName);
        Assert.Equal(0, Log.ErrorCount);
        if (seed == 7)
            CompareWithScript(script, FormattableString.Invariant($"The whole tutorial at --seed 7{(script == "tutorial.txt" ? "" : $" in a window of {Platform.Screen.Width} x {Platform.Screen.Height} (--window {Platform.Screen.Width}x{Platform.Screen.Height})")}, recorded by WholeTutorialTests; \"# shot NAME FRAME\" marks the window's screenshots."));
    }
}
