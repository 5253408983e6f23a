/*
 * Moves the shown level number within the package and keeps the name field and the level's name in
 * step. The buttons change the number in E and raise showNewLevel, while OnFrame copies number and
 * name back to the screen. Typing goes the other way, straight into the shown level.
 */
using Platform;
using Platform.UI;

namespace Game;

/// <summary>The level panel: steps through the package's levels and names the shown one.</summary>
public sealed class LevelSelectPanelController : Behaviour
{
    public Button increaseLevelButton = null!, reduceLevelButton = null!;
    public Label levelNrText = null!;
    public InputField levelNameInputfield = null!;

    public override void OnFrame()
    {
        if (levelNrText != null) levelNrText.Text = E.levelNrAkt.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var level = E.ShownLevel;
        // While the field has focus the player's typing wins; otherwise a differing name is copied
        // in without raising the change event.
        if (levelNameInputfield != null && level != null && !levelNameInputfield.IsFocused && levelNameInputfield.Text != level.name)
            levelNameInputfield.SetTextWithoutNotify(level.name);
    }

    public void increaseLevelButtonPressed()
    {
        // Numbers start at 0, so with 15 levels the last step goes from 13 to 14.
        if (E.levelNrAkt < E.LevelCount - 1)
        {
            E.levelNrAkt++;
            E.showNewLevel = true;
        }
    }

    public void reduceLevelButtonPressed()
    {
        if (E.levelNrAkt > 0)
        {
            E.levelNrAkt--;
            E.showNewLevel = true;
        }
    }

    public void levelNameInputFieldValueChanged()
    {
        if (E.ShownLevel is { } level) level.name = levelNameInputfield.Text;
    }
}
