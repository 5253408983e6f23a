using Platform;

namespace Game;

/// <summary>Using a bonus from the screen: its button, the requirement rows, OK, exit, and the minigame stars bonus.</summary>
public partial class NewGUIGameEvents
{
    private static Bonus? SlotBonus(int slot) =>
        slot >= 0 && slot < G.bonusList.anzahl && slot < G.bonusList.bonusList.Count ? G.bonusList.bonusList[slot] : null;

    /// <summary>A bonus button: opens the bonus's input mode when the player may use it and a land can pay; in a bonus mode it leaves the mode.</summary>
    public static void BonusButtonPressed(int bonusNr)
    {
        var bonus = SlotBonus(bonusNr);
        if (bonus == null) return;
        if (HelpInstead(() => HelpText.helpBonusButtonTitle(bonus.modus), () => HelpText.helpBonusButtonBody(bonus.modus))) return;
        MainCamera.playSound(CameraSound.BUTTON_CLICK);
        if (G.inputModus != G.INPUT_PLAYERS_TURN)
        {
            if (G.inputModus == G.INPUT_MINIGAME_BONUS) InputMinigameBonus.zielFeld = null;
            G.inputModus = G.INPUT_PLAYERS_TURN;
            return;
        }
        G.bonusNrAkt = bonusNr;
        if (bonus.activatedForColor == G.HUMAN_FARBE && !bonus.isBonusUsedThisRound)
        {
            var land = BonusAI.getRichestLandofFarbe(G.HUMAN_FARBE);
            if (G.getFactoryPointsOfLand(land) < bonus.price)
                NewGUIController.newShortMessage(GameText.getMessageBonusNotEnoughMoney(true), 3);
            else
            {
                G.inputModus = bonus.modus + 3;
                ClearTargets();
                G.selectLand(land);
                BonusTargetInput.DestroyPayLandMarkers();
                if (G.getPlaceOfFirstFactoryInLand(land) is { } bank && Templates.Exists(BonusTargetInput.KNOB_STAR_BIG_PREFAB))
                    BonusTargetInput.Mark(BonusTargetInput.KNOB_STAR_BIG_PREFAB, bank);
            }
        }
        else NewGUIController.newShortMessage(HelpText.helpBonusFieldTitle(bonus.modus), 3);
        if (bonus.isBonusUsedThisRound) NewGUIController.newShortMessage(GameText.getMessageBonusAlreadyUsed(), 3);
        bonus.highlightTriggerFields();

        if (current == null) return;
        for (int i = 0; i < G.bonusList.anzahl && i < 6; i++)
        {
            if (i == bonusNr) continue;
            if (current.BonusBtnImages[i] != null) current.BonusBtnImages[i].Color = NewGUIController.DimmedBonusTint;
            if (current.bonusPriceTexts[i] != null) current.bonusPriceTexts[i].Color = NewGUIController.DimmedBonusTint;
        }
    }

    /// <summary>Every chosen target but the money transfer's receiver, which each press of that bonus sets anew.</summary>
    private static void ClearTargets()
    {
        InputBonusRocketLauncher.zielFeld = null;
        InputEarnExtraMoney.zielFeld = null;
        InputOvertakeLand.zielFeld = null;
        InputPropagandaAttack.zielFeld = null;
        InputBattleTank.zielFeld = null;
        InputBattleTank.shootFeld = null;
        InputCommanche.zielFeld = null;
        InputBigBomb.zielFeld = null;
        InputKidnapUFO.startFeld = null;
        InputKidnapUFO.zielFeld = null;
    }

    /// <summary>The requirement rows: choose the paying land (0), the first (1) or the second target (2).</summary>
    public static void bonusItemButtonPressed(int step)
    {
        MainCamera.playSound(CameraSound.BUTTON_CLICK);
        G.inputBonusModus = step;
        current?.hud?.ShowArrow(step);
    }

    /// <summary>A land is selected and holds the price of the bonus in use.</summary>
    private static bool LandCanPay()
    {
        var land = G.getSelectedLand();
        return land.landNr != Land.NO_LAND && G.isLand(land) && G.getFactoryPointsOfLand(land) >= BonusTargetInput.Price;
    }

    private static bool EnemyTarget(Feld? f) => f != null && f.farbe != G.HUMAN_FARBE;

    /// <summary>Pays the price, runs the effect, returns to the turn and marks the bonus used.</summary>
    private static void Use(Bonus bonus, Action effect)
    {
        G.addFactoryPointsOfLand(G.getSelectedLand(), -bonus.price);
        effect();
        G.inputModus = G.INPUT_PLAYERS_TURN;
        bonus.isBonusUsedThisRound = true;
    }

    /// <summary>The requirement panel's OK: when the bonus has what it needs, it is paid and carried out.</summary>
    public static void bonusInputOKPressed()
    {
        int mode = G.inputModus;
        if (mode == G.INPUT_MINIGAME_BONUS)
        {
            if (InputMinigameBonus.zielFeld is { } bank && MenuG.gameStatus is { } status)
            {
                status.collectedMiniGameStars -= 20;
                bank.addFactoryPoints(150);
                G.inputModus = G.INPUT_PLAYERS_TURN;
                InputMinigameBonus.zielFeld = null;
            }
            return;
        }
        var bonus = BonusTargetInput.CurrentBonus;
        if (bonus == null) return;
        bool pay = LandCanPay();
        switch (mode)
        {
            case G.INPUT_ROCKET_LAUNCHER:
                if (pay && InputBonusRocketLauncher.zielFeld is { } rocketAt) Use(bonus, () => BonusAI.LaunchRocketTo(rocketAt));
                InputBonusRocketLauncher.zielFeld = null;
                break;
            case G.INPUT_PROPAGANDA_ATTACK:
                if (EnemyTarget(InputPropagandaAttack.zielFeld) && pay)
                {
                    var at = InputPropagandaAttack.zielFeld!;
                    Use(bonus, () => BonusAI.PropagandaAttackAt(at));
                    InputPropagandaAttack.zielFeld = null;
                }
                break;
            case G.INPUT_EARN_EXTRA_MONEY:
                if (pay)
                {
                    var land = G.getSelectedLand();
                    Use(bonus, () => BonusAI.EarnExtraMoneyIn(land));
                }
                InputEarnExtraMoney.zielFeld = null;
                break;
            case G.INPUT_OVERTAKE_LAND:
                if (EnemyTarget(InputOvertakeLand.zielFeld) && pay)
                {
                    var at = InputOvertakeLand.zielFeld!;
                    Use(bonus, () => BonusAI.OvertakeLandAt(at, G.HUMAN_FARBE));
                }
                InputOvertakeLand.zielFeld = null;
                break;
            case G.INPUT_TOGGLE_BARRIER:
                if (pay)
                    Use(bonus, () =>
                    {
                        BonusAI.ToggleBarrierAtEndOfTurnOf(G.bonusNrAkt, !bonus.IsBarrier);
                        IdentifyLands.Start();
                    });
                break;
            case G.INPUT_LAY_BOMBS:
                G.inputModus = G.INPUT_PLAYERS_TURN;
                break;
            case G.INPUT_BATTLE_TANK:
                if (pay && bonus.bonusGameObjects is { Count: > 0 } units && BonusAI.CanBattleTankDrive(units[0])
                    && InputBattleTank.zielFeld is { } driveTo && InputBattleTank.shootFeld is { } shootAt)
                {
                    Use(bonus, () => BonusAI.BattleTankCommandTo(units[0], driveTo, shootAt));
                    InputBattleTank.zielFeld = null;
                    InputBattleTank.shootFeld = null;
                }
                break;
            case G.INPUT_MINIGUN_TURRET:
                if (pay) Use(bonus, () => BonusAI.MiniGunTurretShoot(bonus.bonusGameObjects ?? new List<SceneObject>(), bonus.barrierFields, G.HUMAN_FARBE));
                break;
            case G.INPUT_COMMANCHE:
                // A land the helicopter cannot attack is refused before anything is paid.
                if (EnemyTarget(InputCommanche.zielFeld) && pay
                    && G.getLandNrOfFeld(InputCommanche.zielFeld!.x, InputCommanche.zielFeld.y) is var target && BonusAI.CanCommancheAttack(target))
                {
                    Use(bonus, () => BonusAI.CommancheCommandTo(target));
                    InputCommanche.zielFeld = null;
                }
                break;
            case G.INPUT_BIG_BOMB:
                if (pay && InputBigBomb.zielFeld is { } dropAt) Use(bonus, () => BonusAI.BigBombThrow(dropAt));
                InputBigBomb.zielFeld = null;
                break;
            case G.INPUT_KIDNAP_UFO:
                var receiving = InputKidnapUFO.startFeld?.getLand();
                var robbed = InputKidnapUFO.zielFeld?.getLand();
                if (pay && BonusAI.CanKidnapUFOFly(receiving, robbed))
                {
                    Use(bonus, () => BonusAI.KidnapUFOCommandTo(receiving, robbed));
                    InputKidnapUFO.zielFeld = null;
                    InputKidnapUFO.startFeld = null;
                }
                break;
        }
    }

    /// <summary>Leaves the bonus without using it; money already moved and mines already laid stay.</summary>
    public static void bonusInputExitPressed()
    {
        // A land chosen for the minigame stars is a choice of this use only.
        if (G.inputModus == G.INPUT_MINIGAME_BONUS) InputMinigameBonus.zielFeld = null;
        G.inputModus = G.INPUT_PLAYERS_TURN;
    }

    /// <summary>The minigame stars bonus: choose a land on the board to receive 150.</summary>
    public static void MiniGameBonusBtnPressed()
    {
        if (HelpInstead(HelpText.helpMiniGameBonusButtonTitle, HelpText.helpMiniGameBonusButtonBody)) return;
        InputMinigameBonus.zielFeld = null;
        G.inputModus = G.INPUT_MINIGAME_BONUS;
    }
}
