/*
 * Plays the loaded game screen through a headless host and compares what the HUD shows with the
 * money, messages and turn state behind it. A test loads a level, presses controls or clicks
 * fields, lets frames run and then reads the controls, since a good part of the display only
 * follows on the next step. The static state in G, NewGUIController and UndoList is shared with
 * the running game, so tests both read it and set it directly. Times such as 3.1 or 4.1 seconds
 * are chosen to fall just past a timer's end.
 */
using System.Numerics;
using Platform;

namespace Game.Tests.Screen;

public class HudTests : ScreenFixture
{
    [Fact]
    public void The_level_opens_with_its_information_popup_and_OK_brings_the_turn_panels_and_a_hint()
    {
        Load((Bonus.ROCKET_LAUNCHER, ROCKET_PRICE));
        Assert.Equal(G.POPUP_STATUS_GAMEINFO, G.popupWinStatus);
        Assert.True(Hud.popupWindowsPnl.IsShown);
        Assert.Equal(GameText.popupSTATUS_GAMEINFO(), Hud.spielzielTMPro.Text);
        Assert.Equal(GameText.getChooseDifficulty(), Hud.chooseDifficultyTMPro.Text);
        Assert.True(Hud.popupWindowsBonusImages[0].IsShown);
        Assert.False(Hud.popupWindowsBonusImages[1].IsShown);
        // The label is compared literally, so the three leading spaces belong to the expected
        // text.
        Assert.Equal("   20$", Hud.BonusPriceTMP[0].Text);
        Assert.Equal(new Vector2(140, 140), Hud.BonusPnl.Size);
        Assert.False(Hud.ReadyBtn.IsShown);
        // Read before OK is pressed: the hint is already set while the popup still covers the
        // screen.
        var hintAtStart = NewGUIController.shortMessage;
        Assert.NotEqual("", hintAtStart);

        Press(Hud.popupOkButton);
        Host.Step();
        Assert.Equal(G.POPUP_STATUS_OFF, G.popupWinStatus);
        Assert.False(Hud.popupWindowsPnl.IsShown);
        foreach (var shown in new Platform.UI.UiElement[] { Hud.GameMenuBtn, Hud.progressBarPnl, Hud.ReadyBtn, Hud.BonusPnl })
            Assert.True(shown.IsShown, shown.Name);
        Assert.False(Hud.ItemMenuPnl.IsShown);
        Assert.False(Hud.UndoBtn.IsShown);
        // The three-second countdown has lost only the few frames since OK, so it must lie just
        // under 3.
        Assert.InRange(NewGUIController.shortMessageCounter, 2.9f, 3f);
        Assert.Equal(NewGUIController.MessageColor, Hud.GameGoalShort_TMP.Color);
        Assert.Equal(G.DIFFICULTY_HARD, G.difficulty);
        // Hard: three stars beside the menu.
        Assert.All(SceneObject.FindComponent<NewGUIGameEvents>()!.shownDifficultyStars, s => Assert.True(s.IsShown));

        // 3.1 seconds outlast that countdown, so the goal line falls back to its standing text and
        // from the message colour to white.
        Host.RunSeconds(3.1f);
        Assert.Equal(GameText.getMessageSelectRedLand(), Hud.GameGoalShort_TMP.Text);
        Assert.Equal(Platform.Color.White, Hud.GameGoalShort_TMP.Color);
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void The_selected_land_shows_its_money_and_balance_and_the_buy_buttons_follow_the_money()
    {
        LoadAndClosePopup();
        ClickField(2, 1);
        Host.RunSeconds(1);
        Assert.True(Hud.ItemMenuPnl.IsShown);
        Assert.Equal("30$", Hud.MoneyLblTM.Text);
        Assert.Equal("<color=green>+6$</color>", Hud.BilanzLblTMP.Text);
        Assert.Equal(GameText.getMessageBuildandMove(), Hud.basisMessage);

        var bank = Bank(2, 1);
        // The amounts sit around the two prices: 9 buys nothing, 14 pays for a robot but not a
        // tower, and 15 is exactly enough for the tower. Having the exact price must count as
        // affordable.
        foreach (var (money, robot, tower) in new[] { (9, false, false), (14, true, false), (15, true, true) })
        {
            bank.factoryPoints = money;
            Host.Step();
            Assert.Equal(robot, Hud.FighterBtn.IsShown);
            Assert.Equal(tower, Hud.TowerBtn.IsShown);
        }

        // A robot held: its upkeep counts in the balance, the tower waits and the button offers the next level.
        bank.factoryPoints = 100;
        Host.Step();
        // The purchase takes 10 from 100, and the robot's upkeep lowers the balance from +6 to +4
        // while it is still held and not yet placed.
        Press(Hud.FighterBtn);
        Host.RunSeconds(1.5f);
        Assert.Equal(DraggedObject.TYP_FIGHTER, G.draggedObject.objectTyp);
        Assert.Equal("90$", Hud.MoneyLblTM.Text);
        Assert.Equal("<color=green>+4$</color>", Hud.BilanzLblTMP.Text);
        Assert.False(Hud.TowerBtn.IsShown);
        Assert.True(Hud.upgradePfeil.IsShown);
        // The held robot is level 1, so the button carries the picture at index 2, the level the
        // next press would buy.
        Assert.Same(Hud.fighterSprite[2], Hud.FighterPic.Sprite);
        Assert.True(Hud.UndoBtn.IsShown);
        // Three more presses at 10 each raise the robot from level 1 to 4 and take the money from
        // 90 to 60. With the first purchase that makes four snapshots, one for each press. Level 4
        // is the top, so the button goes although 60 would still pay.
        for (int i = 0; i < 3; i++) Press(Hud.FighterBtn);
        Host.Step();
        Assert.Equal(4, G.draggedObject.fighterTyp);
        Assert.Equal(60, bank.factoryPoints);
        Assert.Equal(4, UndoList.gameSnapshots.Count);
        Assert.False(Hud.FighterBtn.IsShown);

        // One undo takes back one purchase only: level 4 becomes 3 and 60 becomes 70.
        Press(Hud.UndoBtn);
        Host.Step();
        Assert.Equal(3, G.draggedObject.fighterTyp);
        // The land is looked up again instead of using bank, so the check does not rely on undo
        // keeping the same object.
        Assert.Equal(70, Bank(2, 1).factoryPoints);
    }

    [Fact]
    public void A_long_press_shows_help_instead_of_acting()
    {
        LoadAndClosePopup();
        ClickField(2, 1);
        Host.Step();
        int money = Bank(2, 1).factoryPoints;
        // The two press lengths bracket the limit: 1.2 seconds counts as long and leaves money and
        // hand untouched, while 0.8 seconds further down still buys.
        Press(Hud.FighterBtn, 1.2f);
        Assert.Equal(DraggedObject.TYP_NULL, G.draggedObject.objectTyp);
        Assert.Equal(money, Bank(2, 1).factoryPoints);
        Assert.True(Help.Object.ActiveSelf);
        Assert.Equal(HelpText.helpFighterButtonTitle(), Help.titleText);
        Assert.Equal(HelpText.helpFighterButtonBody(), Help.bodyText);

        Press(Hud.FighterBtn, 0.8f);
        Assert.Equal(DraggedObject.TYP_FIGHTER, G.draggedObject.objectTyp);

        // The money label has no action: every press explains the land's finances.
        Help.Object.SetActive(false);
        // Help was switched off just before, so finding it active proves that this short press
        // opened it.
        Press(Hud.MoneyLblBtn);
        Assert.True(Help.Object.ActiveSelf);
        Assert.Equal(HelpText.helpMoneyLabelBody(Bank(2, 1)), Help.bodyText);

        Press(Hud.progressBarPnl, 1.2f);
        Assert.Equal(HelpText.helpProgressBarTitle(), Help.titleText);
        // The same bar answers a short press differently: it repeats the short goal as a message
        // instead of opening help.
        Press(Hud.progressBarPnl);
        Assert.Equal(GameText.SpielzielKURZText(), NewGUIController.shortMessage);
    }

    [Fact]
    public void The_end_of_turn_asks_for_confirmation_which_closes_after_four_seconds()
    {
        LoadAndClosePopup();
        Press(Hud.ReadyBtn);
        Host.Step();
        Assert.True(Hud.ReadyYesBtn.IsShown);
        Assert.True(Hud.logoImage.IsShown);
        Assert.Equal(GameText.ReadyBtnNotReadyInfo(), Hud.ReadyBtnTMPro.Text);
        Assert.Equal(NewGUIController.ReadyWarnTint, Hud.ReadyBtnImage.Color);
        // Just past four seconds the unanswered confirmation is withdrawn, and the turn must still
        // belong to the player.
        Host.RunSeconds(4.1f);
        Assert.False(Hud.ReadyYesBtn.IsShown);
        Assert.Equal(GameText.ReadyBtnNormal(), Hud.ReadyBtnTMPro.Text);
        Assert.Equal(G.INPUT_PLAYERS_TURN, G.inputModus);

        Press(Hud.ReadyBtn);
        // The confirmation has to be pressed before its four seconds run out, so no waiting time
        // may be put between these two presses.
        Press(Hud.ReadyYesBtn);
        Assert.Equal(G.INPUT_COMPUTER_TURN, G.inputModus);
        Host.Step();
        Assert.False(Hud.ReadyBtn.IsShown);
        Assert.False(Hud.ReadyYesBtn.IsShown);
        // The limit turns a computer turn that never ends into a failed assertion instead of an
        // endless run.
        Assert.True(Host.RunUntil(() => G.inputModus == G.INPUT_PLAYERS_TURN, 300));
        Host.Step();
        Assert.True(Hud.ReadyBtn.IsShown);
        Assert.Equal(2, GameStatisics.getRundenAnzahl());

        // Test mode changes the button's face and the goal line, and back.
        G.isTestMode = true;
        Host.Step();
        Assert.Same(Hud.testmodeReadyButtonSprite, Hud.ReadyBtnImage.OverrideSprite);
        Assert.Equal(GameText.getMessageIsTestmode(), Hud.GameGoalShort_TMP.Text);
        G.isTestMode = false;
        Host.Step();
        Assert.Same(Hud.normalReadyButtonSprite, Hud.ReadyBtnImage.OverrideSprite);
    }

    /// <summary>
    /// A button is a square of side 140 until the column would pass 480 in height, then 480 is
    /// shared out: 3 x 140 = 420 fits, 4 x 140 = 560 does not, so four get 480 / 4 = 120 and six
    /// get 80. With no bonus the width stays 140 and the height is 0.
    /// </summary>
    [Theory]
    [InlineData(0, 140f, 0f)]
    [InlineData(3, 140f, 420f)]
    [InlineData(4, 120f, 480f)]
    [InlineData(6, 80f, 480f)]
    public void The_bonus_column_takes_its_size_from_the_number_of_bonuses(int n, float width, float height)
    {
        Load(Enumerable.Repeat((Bonus.EARN_EXTRA_MONEY, 5), n).ToArray());
        Assert.Equal(new Vector2(width, height), Hud.BonusPnl.Size);
        for (int i = 0; i < 6; i++) Assert.Equal(i < n, Hud.BonusBtn[i].Object.ActiveSelf);
    }

    [Fact]
    public void A_second_short_message_replaces_the_first_and_keeps_its_own_three_seconds()
    {
        LoadAndClosePopup();
        NewGUIController.newShortMessage("first", 3);
        Host.RunSeconds(1);
        // Sent one second into the first message. If the old countdown went on, the text would
        // vanish after two more seconds; it must still stand after 2.9 and be gone after 3.1.
        NewGUIController.newShortMessage("second", 3);
        Host.Step();
        Assert.Equal("second", Hud.GameGoalShort_TMP.Text);
        // A new message starts the line again from nearly flat, and by the end of the test the
        // scale is back at 1.
        Assert.True(Hud.pbYScale < 0.1f, "the goal line unfolds again");
        Host.RunSeconds(2.9f);
        Assert.Equal("second", Hud.GameGoalShort_TMP.Text);
        Host.RunSeconds(0.2f);
        Assert.NotEqual("second", Hud.GameGoalShort_TMP.Text);
        Host.RunSeconds(0.5f);
        Assert.Equal(1f, Hud.GameGoalShort_TMP.Scale.Y, 3);
    }
}
