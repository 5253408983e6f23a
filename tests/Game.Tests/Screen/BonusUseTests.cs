/*
 * Plays the bonus buttons of the game screen through the HUD and checks what each step does to the
 * input mode, the bank and the bonus's used flag. A test loads a board, presses a bonus button to
 * enter that bonus's input mode, picks a target by clicking a field or setting a static field,
 * then confirms with OK or leaves with exit. The game state sits in statics such as G, MenuG and
 * the Input classes, so a value the level must see at its start is set before loading. Frames are
 * stepped between presses wherever the next check depends on the screen having caught up.
 */
using Platform;

namespace Game.Tests.Screen;

public class BonusUseTests : ScreenFixture
{
    /// <summary>
    /// Cost of the loaded bonus in bank points. A bank holding PRICE - 1 = 19 is the largest amount
    /// that must still be refused.
    /// </summary>
    private const int PRICE = 20;

    /// <summary>Red's land takeover bonus whose area is purple's two fields at x = 5.</summary>
    private void LoadTakeover(int price = PRICE)
    {
        // The two coordinates are the bonus's area, so (5, 1) is a valid target and (6, 1) is not.
        // The popup has to be closed before the bonus buttons are pressed.
        LoadWithArea(new[] { (Bonus.OVERTAKE_LAND, price) }, (5, 1), (5, 2));
        Press(Hud.popupOkButton);
        Host.Step();
    }

    [Fact]
    public void A_bonus_is_paid_from_the_chosen_land_and_takes_effect_when_its_target_is_set()
    {
        LoadTakeover();
        Assert.Equal(G.HUMAN_FARBE, G.bonusList.bonusList[0].activatedForColor);
        Assert.Equal(Conf.getColor(G.HUMAN_FARBE), Hud.BonusBtnImage[0].Color);

        // Entering the mode already selects a paying land, so only the second requirement, the
        // target, is open and OK stays locked.
        Press(Hud.BonusBtn[0]);
        Host.Step();
        Assert.Equal(G.INPUT_OVERTAKE_LAND, G.inputModus);
        Assert.Equal(0, G.getSelectedLand().landNr);
        Assert.Equal(1, Count(BonusTargetInput.KNOB_STAR_BIG_PREFAB));
        Assert.True(Hud.BonusItemPanel.IsShown);
        Assert.False(Hud.ReadyBtn.IsShown);
        Assert.Equal(HelpText.helpBonusFieldTitle(Bonus.OVERTAKE_LAND), Hud.basisMessage);
        // The paying land holds the price; no target yet.
        Assert.Equal(NewGUIController.MetColor, Hud.requirementsTextTMPro[0].Color);
        Assert.True(Hud.InputBonusModeSmallImg[0].IsShown);
        Assert.Equal(NewGUIController.UnmetColor, Hud.requirementsTextTMPro[1].Color);
        Assert.False(Hud.bonusOkButton.IsInteractable);

        // Choosing the second requirement row switches field clicks to setting the destination.
        // The arrow moves from row 0 to row 1 to show this.
        Press(Hud.requirementRows[1]);
        Assert.Equal(G.INPUTBONUS_DESTINATION_A, G.inputBonusModus);
        Assert.True(Hud.InputBonusModeSmallPfeil[1].IsShown);
        Assert.False(Hud.InputBonusModeSmallPfeil[0].IsShown);
        ClickField(5, 1);
        Host.Step();
        Assert.Same(G.spielfeld[5, 1], InputOvertakeLand.zielFeld);
        Assert.Equal(NewGUIController.MetColor, Hud.InputBonusAttackZiel.Color);
        Assert.True(Hud.bonusOkButton.IsInteractable);

        // Read before OK, because OK takes the price: the land must hold money - 20 afterwards.
        // One target click is enough for both fields of the area to change to the human colour.
        int money = Bank(2, 1).factoryPoints;
        Press(Hud.bonusOkButton);
        Host.Step();
        Assert.Equal(G.INPUT_PLAYERS_TURN, G.inputModus);
        Assert.Equal(G.HUMAN_FARBE, G.spielfeld[5, 1].farbe);
        Assert.Equal(G.HUMAN_FARBE, G.spielfeld[5, 2].farbe);
        Assert.Equal(money - PRICE, G.getFactoryPointsOfLand(new Land(G.HUMAN_FARBE, 0)));
        Assert.Null(InputOvertakeLand.zielFeld);
        Assert.True(G.bonusList.bonusList[0].isBonusUsedThisRound);
        Assert.True(Hud.ReadyBtn.IsShown);
        Assert.Equal(0.4f, Hud.BonusBtnImage[0].Color.A, 3);

        // Used this turn: the button explains and stays in the turn.
        Press(Hud.BonusBtn[0]);
        Assert.Equal(G.INPUT_PLAYERS_TURN, G.inputModus);
        Assert.Equal(GameText.getMessageBonusAlreadyUsed(), NewGUIController.shortMessage);
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void Exit_and_a_bonus_button_leave_the_bonus_and_a_poor_player_is_told()
    {
        LoadTakeover();
        // Kept for the whole test: neither leaving the mode nor a refused OK may change this
        // amount.
        int money = Bank(2, 1).factoryPoints;
        Press(Hud.BonusBtn[0]);
        Press(Hud.bonusExitButton);
        Host.Step();
        Assert.Equal(G.INPUT_PLAYERS_TURN, G.inputModus);
        Assert.Equal(money, Bank(2, 1).factoryPoints);
        // An abandoned bonus is not used up, which is what lets the next press enter the mode
        // again.
        Assert.False(G.bonusList.bonusList[0].isBonusUsedThisRound);
        Assert.False(Hud.BonusItemPanel.IsShown);

        Press(Hud.BonusBtn[0]);
        Host.Step();
        // A second press on the same button works like exit and returns to the player's turn.
        Press(Hud.BonusBtn[0]);
        Assert.Equal(G.INPUT_PLAYERS_TURN, G.inputModus);

        // OK with the target outside the area does nothing and keeps the mode.
        Press(Hud.BonusBtn[0]);
        Press(Hud.requirementRows[1]);
        ClickField(6, 1);
        Host.Step();
        Assert.False(Hud.bonusOkButton.IsInteractable);
        // The handler is called directly because the button is locked here. The handler must
        // refuse the missing target by itself, without relying on the button's state.
        NewGUIGameEvents.bonusInputOKPressed();
        Assert.Equal(G.INPUT_OVERTAKE_LAND, G.inputModus);
        Assert.Equal(money, Bank(2, 1).factoryPoints);

        // One point short of the price. The amount is lowered while the mode is still open, so the
        // mode is left first and the refusal is tested on the way in.
        Bank(2, 1).factoryPoints = PRICE - 1;
        Press(Hud.bonusExitButton);
        Press(Hud.BonusBtn[0]);
        Assert.Equal(G.INPUT_PLAYERS_TURN, G.inputModus);
        Assert.Equal(GameText.getMessageBonusNotEnoughMoney(true), NewGUIController.shortMessage);
    }

    [Fact]
    public void A_long_press_on_a_bonus_button_explains_the_bonus()
    {
        // The hold of 1.2 turns the press into a request for help: the help panel opens, and the
        // input mode does not change as it would after a short press.
        LoadTakeover();
        Press(Hud.BonusBtn[0], 1.2f);
        Assert.Equal(G.INPUT_PLAYERS_TURN, G.inputModus);
        Assert.True(Help.Object.ActiveSelf);
        Assert.Equal(HelpText.helpBonusButtonTitle(Bonus.OVERTAKE_LAND), Help.titleText);
        Assert.Equal(HelpText.helpBonusButtonBody(Bonus.OVERTAKE_LAND), Help.bodyText);
    }

    [Fact]
    public void The_minigame_bonus_spends_twenty_stars_for_150_in_the_chosen_land()
    {
        // Set before loading so that the HUD builds its counter from it. A use costs 20 stars, so
        // 30 stars show "1" and the 10 left afterwards show "0" and lock the button.
        MenuG.gameStatus = new GameStatus { collectedMiniGameStars = 30 };
        LoadAndClosePopup();
        Assert.True(Hud.miniGameBonusBtn.IsInteractable);
        Assert.Equal("1", Hud.miniGameBonusCounterTMPro.Text);

        Press(Hud.miniGameBonusBtn);
        Host.Step();
        Assert.Equal(G.INPUT_MINIGAME_BONUS, G.inputModus);
        Assert.True(Hud.BonusItemPanel.IsShown);
        Assert.False(Hud.BonusPnl.IsShown);
        Assert.False(Hud.miniGameBonusBtn.IsShown);
        // This mode starts with the destination already being chosen, so a field can be clicked at
        // once, without pressing a requirement row as the takeover needs.
        Assert.Equal(G.INPUTBONUS_DESTINATION_A, G.inputBonusModus);
        Assert.True(Hud.bonusOkButton.IsInteractable);

        // OK before a land is chosen changes nothing.
        Press(Hud.bonusOkButton);
        Assert.Equal(G.INPUT_MINIGAME_BONUS, G.inputModus);
        Assert.Equal(30, MenuG.gameStatus.collectedMiniGameStars);

        // The bank stands at (5, 1) but the click goes to (5, 2): any field of the land will do,
        // and the 150 points arrive at that land's bank.
        var bank = Bank(5, 1);
        int money = bank.factoryPoints;
        ClickField(5, 2);
        Press(Hud.bonusOkButton);
        Host.Step();
        Assert.Equal(G.INPUT_PLAYERS_TURN, G.inputModus);
        Assert.Equal(10, MenuG.gameStatus.collectedMiniGameStars);
        Assert.Equal(money + 150, bank.factoryPoints);
        Assert.True(Hud.miniGameBonusBtn.IsShown);
        Assert.False(Hud.miniGameBonusBtn.IsInteractable);
        Assert.Equal("0", Hud.miniGameBonusCounterTMPro.Text);
    }
    [Theory]
    [InlineData(Bonus.COMMANCHE)]
    [InlineData(Bonus.KIDNAP_UFO)]
    public void A_unit_that_would_refuse_its_land_is_neither_paid_nor_sent(int kind)
    {
        LoadAndClosePopup((kind, PRICE));
        Press(Hud.BonusBtn[0]);
        Host.Step();
        int money = Bank(2, 1).factoryPoints;
        // Purple's land has lost its bank: the unit would have nothing to work through.
        Bank(5, 1).setFactory(false);
        // The targets are written straight into the statics, for both kinds at once; each run of
        // the theory needs just those of its own kind.
        InputCommanche.zielFeld = G.spielfeld[5, 1];
        InputKidnapUFO.zielFeld = G.spielfeld[5, 1];
        InputKidnapUFO.startFeld = G.spielfeld[2, 1];
        NewGUIGameEvents.bonusInputOKPressed();
        Host.Step();
        // The input mode of either kind is its bonus number plus 3, so this says that the mode is
        // still open after the refused OK.
        Assert.Equal(kind + 3, G.inputModus);
        Assert.Equal(money, Bank(2, 1).factoryPoints);
        Assert.False(G.bonusList.bonusList[0].isBonusUsedThisRound);
        Assert.Equal(0, Count(AirUnitLooks.COMMANCHE_PREFAB) + Count(AirUnitLooks.KIDNAP_UFO_PREFAB));
    }

    [Fact]
    public void The_minigame_bonus_forgets_its_land_when_left_and_at_level_start()
    {
        MenuG.gameStatus = new GameStatus { collectedMiniGameStars = 40 };
        // A target left over from an earlier level. It has to be in place before loading, since
        // the check is that the level start clears it.
        InputMinigameBonus.zielFeld = new Feld(5, 1) { factory = true };
        LoadAndClosePopup();
        Assert.Null(InputMinigameBonus.zielFeld);

        Press(Hud.miniGameBonusBtn);
        Host.Step();
        ClickField(5, 2);
        // Makes sure that the click did set a land; otherwise the null after exit would prove
        // nothing.
        Assert.NotNull(InputMinigameBonus.zielFeld);
        Press(Hud.bonusExitButton);
        Host.Step();
        Assert.Null(InputMinigameBonus.zielFeld);

        // Entering again asks for a new land: OK alone pays nothing.
        int money = Bank(5, 1).factoryPoints;
        Press(Hud.miniGameBonusBtn);
        Host.Step();
        Press(Hud.bonusOkButton);
        Assert.Equal(G.INPUT_MINIGAME_BONUS, G.inputModus);
        Assert.Equal(40, MenuG.gameStatus.collectedMiniGameStars);
        Assert.Equal(money, Bank(5, 1).factoryPoints);
    }
}
