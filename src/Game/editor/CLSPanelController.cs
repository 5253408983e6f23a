using Platform;
using Platform.UI;

namespace Game;

/// <summary>The new-board panel: clears the shown level to an empty board, or inserts one before or after it.</summary>
public sealed class CLSPanelController : Behaviour
{
    public const int MIN_SIZE = 5, MAX_SIZE = 40;

    public InputField widthInputField = null!, heightInputField = null!;
    /// <summary>0 clears the shown level, 1 inserts a level before it, 2 after it.</summary>
    public Dropdown clsPositionDropdDown = null!;
    public Button clsOkButton = null!;

    public void widthInputFieldValueChanged() => widthInputField.SetTextWithoutNotify(EditorHighlight.DigitsOnly(widthInputField.Text));
    public void heightInputFieldValueChanged() => heightInputField.SetTextWithoutNotify(EditorHighlight.DigitsOnly(heightInputField.Text));

    public void clsModusDropdownValueChanged() { }

    public void clsOkButtonPressed()
    {
        if (widthInputField.Text.Length == 0) widthInputField.SetTextWithoutNotify("0");
        if (heightInputField.Text.Length == 0) heightInputField.SetTextWithoutNotify("0");
        // Digits beyond a 32-bit number: the press does nothing.
        if (!EditorHighlight.TryNumber(EditorHighlight.DigitsOnly(widthInputField.Text), out int width)
            || !EditorHighlight.TryNumber(EditorHighlight.DigitsOnly(heightInputField.Text), out int height)) return;
        width = Math.Clamp(width, MIN_SIZE, MAX_SIZE);
        height = Math.Clamp(height, MIN_SIZE, MAX_SIZE);
        Log.Write("CLS-Pressed: width=" + width + " height= " + height);
        switch (clsPositionDropdDown.Value)
        {
            case 0:
                E.new_X = width; E.new_Y = height;
                E.clsLevel = true;
                break;
            case 1:
                E.new_X = width; E.new_Y = height;
                E.insertPosition = E.levelNrAkt;
                E.insertLevel = true;
                break;
            case 2:
                E.new_X = width; E.new_Y = height;
                E.insertPosition = E.levelNrAkt + 1;
                E.insertLevel = true;
                break;
        }
    }
}
