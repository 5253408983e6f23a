using Platform;
using Platform.UI;

namespace Game;

/// <summary>The goal panel: the goal's mode, its goal fields, colour or money.</summary>
public sealed class GoalPanelController : Behaviour
{
    public Label selectGoalFieldsText = null!;
    public Image colorPanel = null!;
    public InputField moneyInputField = null!;
    public Button completeAreaButton = null!, partAreaButton = null!, colorButton = null!, moneyButton = null!;

    private int seenPresses;

    /// <summary>Shows the shown level's goal: its mode, and the money it stores.</summary>
    public void initiate()
    {
        var goal = E.editorGoal;
        if (goal == null) return;
        if (goal.modus == EditorGoal.CONQUER_COMPLETE_AREA) completeAreaButtonPressed();
        else if (goal.modus == EditorGoal.CONQUER_PART_AREA) partAreaButtonPressed();
        else if (goal.modus == EditorGoal.CONQUER_COLOR) ShowColour(viewing: true);
        else if (goal.modus == EditorGoal.EARN_MONEY) moneyButtonPressed();
        moneyInputField?.SetTextWithoutNotify(goal.goalMoney.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public void completeAreaButtonPressed()
    {
        Choose(completeAreaButton, hint: false, colour: false, money: false);
        SetMode(EditorGoal.CONQUER_COMPLETE_AREA);
    }

    public void partAreaButtonPressed()
    {
        Choose(partAreaButton, hint: true, colour: false, money: false);
        SetMode(EditorGoal.CONQUER_PART_AREA);
        if (E.editorGoal != null) E.editorGoal.goalFields ??= new List<EditorFeld>();
    }

    public void colorButtonPressed() => ShowColour(viewing: false);

    /// <summary>
    /// A level's stored colour goal is only looked at: the last pressed colour starts as the stored one, and
    /// only a later press on a cell changes it. Choosing the colour mode by its button takes the last pressed colour.
    /// </summary>
    private void ShowColour(bool viewing)
    {
        Choose(colorButton, hint: false, colour: true, money: false);
        var goal = E.editorGoal;
        bool wasColour = goal != null && goal.modus == EditorGoal.CONQUER_COLOR;
        SetMode(EditorGoal.CONQUER_COLOR);
        seenPresses = EditorBoxController.PressCount;
        if (goal == null) return;
        if ((viewing || wasColour) && goal.goalFarbe >= 1) E.colorOfLastClickedField = goal.goalFarbe;
        else if (!viewing) goal.goalFarbe = Math.Max(1, E.colorOfLastClickedField);
    }

    public void moneyButtonPressed()
    {
        Choose(moneyButton, hint: false, colour: false, money: true);
        SetMode(EditorGoal.EARN_MONEY);
    }

    private static void SetMode(int modus)
    {
        if (E.editorGoal != null) E.editorGoal.modus = modus;
        EditorUtilities.updateAllMessages();
    }

    private void Choose(Button button, bool hint, bool colour, bool money)
    {
        EditorHighlight.Group(new[] { completeAreaButton, partAreaButton, colorButton, moneyButton }, button);
        selectGoalFieldsText?.SetActive(hint);
        colorPanel?.SetActive(colour);
        moneyInputField?.SetActive(money);
    }

    public override void OnFrame()
    {
        var goal = E.editorGoal;
        if (goal == null || goal.modus != EditorGoal.CONQUER_COLOR) return;
        if (EditorBoxController.PressCount != seenPresses)
        {
            seenPresses = EditorBoxController.PressCount;
            if (E.colorOfLastClickedField <= 0) E.colorOfLastClickedField = 1;
            goal.goalFarbe = E.colorOfLastClickedField;
        }
        if (colorPanel != null) colorPanel.Color = Conf.getColor(goal.goalFarbe);
    }

    public void moneyInputValueChanged()
    {
        var goal = E.editorGoal;
        if (goal == null || moneyInputField == null) return;
        var digits = EditorHighlight.DigitsOnly(moneyInputField.Text);
        // Empty or too long for a number: nothing is stored and the field keeps what was typed.
        if (!EditorHighlight.TryNumber(digits, out int money)) return;
        goal.goalMoney = money;
        moneyInputField.SetTextWithoutNotify(digits);
    }
}
