/*
 * Refreshes the bonus requirement panel from the current input mode, the selected land and the
 * targets held by the bonus input classes. OnFrame calls updateBonusRequirementsTexts on every
 * frame in a mode above INPUT_WAIT_FOR_BONUS, so nothing here has to be told when a target
 * changes. That method writes the texts, decides which rows and target pictures show, works out
 * which requirements are met and sets the OK button. SetLine paints one requirement's state, and
 * ShowArrow marks the row being set.
 */
using System.Globalization;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>The bonus requirement panel: what the chosen bonus still needs, and whether OK may be pressed.</summary>
public partial class NewGUIController
{
    public Panel BonusItemPanel = null!;
    public Label BonusHeadline = null!;
    /// <summary>The three requirement lines: the paying land, the first and the second target.</summary>
    public Label[] requirementsTextTMPro = new Label[3];
    /// <summary>The rows that carry the lines; a press chooses what the next press on the board sets.</summary>
    public Button[] requirementRows = new Button[3];
    public Label InputBonusPayLand = null!;
    public Image InputBonusAttackZiel = null!, InputBonusMoveZiel = null!;
    /// <summary>
    /// Marks by line, shown only while that line's requirement is met.
    /// </summary>
    public Image[] InputBonusModeSmallImg = new Image[3];
    /// <summary>
    /// Arrows by line; ShowArrow lights the one for G.inputBonusModus.
    /// </summary>
    public Image[] InputBonusModeSmallPfeil = new Image[3];
    public Button bonusOkButton = null!;
    public Button bonusExitButton = null!;

    public static readonly Color MetColor = new(0.35f, 1f, 0.4f);
    public static readonly Color UnmetColor = new(1f, 0.32f, 0.28f);

    /// <summary>
    /// How many target pictures the mode shows: Both adds the second to the first.
    /// </summary>
    private enum Targets { None, First, Both }

    public void updateBonusRequirementsTexts()
    {
        int mode = G.inputModus;
        // Set again on every refresh, so in this mode the arrow returns to this requirement even
        // if another row was chosen. It must come before ShowArrow reads the value.
        if (mode == G.INPUT_MINIGAME_BONUS) G.inputBonusModus = G.INPUTBONUS_DESTINATION_A;
        BonusHeadline.Text = GameText.headlineBonusText(mode);

        var lines = GameText.getBonusRequirementsTexts(mode);
        for (int i = 0; i < 3; i++) requirementsTextTMPro[i].Text = lines[i];
        ShowArrow(G.inputBonusModus);

        var targets = mode switch
        {
            G.INPUT_EARN_EXTRA_MONEY or G.INPUT_TOGGLE_BARRIER or G.INPUT_MINIGUN_TURRET => Targets.None,
            G.INPUT_BATTLE_TANK or G.INPUT_KIDNAP_UFO => Targets.Both,
            _ => Targets.First,
        };
        bool payLabel = mode != G.INPUT_MINIGAME_BONUS;
        InputBonusPayLand.SetActive(payLabel);
        InputBonusAttackZiel.SetActive(targets != Targets.None);
        InputBonusMoveZiel.SetActive(targets == Targets.Both);
        // A row without a text and without a target has nothing to ask.
        requirementRows[0].SetActive(lines[0].Length > 0);
        requirementRows[1].SetActive(lines[1].Length > 0 || targets != Targets.None);
        requirementRows[2].SetActive(lines[2].Length > 0 || targets == Targets.Both);

        var land = G.getSelectedLand();
        int money = G.getFactoryPointsOfLand(land);
        bool line0 = land.landNr != Land.NO_LAND && money >= BonusTargetInput.Price;
        if (payLabel)
        {
            SetLine(0, line0, InputBonusPayLand);
            InputBonusPayLand.Text = land.landNr == Land.NO_LAND ? "" : money.ToString(CultureInfo.InvariantCulture) + "$";
        }

        // Null means that the mode has no condition on this line, which differs from false: null
        // hides the mark and leaves the colours alone, while false paints the line red.
        bool? line1 = mode switch
        {
            G.INPUT_MONEY_TRANSFER => InputMoneyTransfer.zielFeld != null,
            G.INPUT_ROCKET_LAUNCHER => InputBonusRocketLauncher.zielFeld != null,
            G.INPUT_PROPAGANDA_ATTACK => InputPropagandaAttack.zielFeld != null,
            G.INPUT_OVERTAKE_LAND => InputOvertakeLand.zielFeld != null,
            G.INPUT_LAY_BOMBS => line0,
            G.INPUT_BATTLE_TANK => InputBattleTank.shootFeld != null,
            G.INPUT_COMMANCHE => InputCommanche.zielFeld != null,
            G.INPUT_BIG_BOMB => InputBigBomb.zielFeld != null,
            G.INPUT_KIDNAP_UFO => InputKidnapUFO.zielFeld != null,
            G.INPUT_MINIGAME_BONUS => true,
            _ => null,
        };
        // The field names do not follow the line order: zielFeld is the battle tank's second
        // target but the UFO's first, whose second is startFeld.
        bool? line2 = mode switch
        {
            G.INPUT_BATTLE_TANK => InputBattleTank.zielFeld != null,
            G.INPUT_KIDNAP_UFO => InputKidnapUFO.startFeld != null,
            _ => null,
        };
        if (line1 is bool l1) SetLine(1, l1, InputBonusAttackZiel);
        else InputBonusModeSmallImg[1].Hide();
        if (line2 is bool l2) SetLine(2, l2, InputBonusMoveZiel);
        else InputBonusModeSmallImg[2].Hide();

        switch (mode)
        {
            case G.INPUT_EARN_EXTRA_MONEY:
                if (line0) bonusOkButton.Interactable = true;
                break;
            case G.INPUT_TOGGLE_BARRIER:
            case G.INPUT_MINIGUN_TURRET:
                bonusOkButton.Interactable = line0;
                break;
            case G.INPUT_LAY_BOMBS:
            case G.INPUT_MINIGAME_BONUS:
                bonusOkButton.Interactable = true;
                break;
            case G.INPUT_BATTLE_TANK:
            case G.INPUT_KIDNAP_UFO:
                bonusOkButton.Interactable = line0 && line1 == true && line2 == true;
                break;
            default:
                // Modes with one target need both money and target: a rocket launcher with enough
                // money but no zielFeld keeps OK shut. Comparing with true makes a null line count
                // as unmet.
                bonusOkButton.Interactable = line0 && line1 == true;
                break;
        }
    }

    /// <summary>
    /// Gives the line's text and its partner the same colour. Only a Label or an Image is
    /// recoloured; another kind of element would keep its colour.
    /// </summary>
    private void SetLine(int i, bool met, UiElement partner)
    {
        var c = met ? MetColor : UnmetColor;
        requirementsTextTMPro[i].Color = c;
        switch (partner)
        {
            case Label l: l.Color = c; break;
            case Image im: im.Color = c; break;
        }
        InputBonusModeSmallImg[i].SetActive(met);
    }

    /// <summary>Marks the requirement that the next press on the board sets; none for a number outside 0 to 2.</summary>
    public void ShowArrow(int n)
    {
        for (int i = 0; i < 3; i++) InputBonusModeSmallPfeil[i].SetActive(i == n);
    }
}
