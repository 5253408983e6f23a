using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// The editor's level picker: jumps to a level by number, moves the shown level along the list, and copies a
/// level elsewhere through a one-level clipboard. What the clipboard puts into the list is a copy of its own,
/// so that two places in the package never share one level.
/// </summary>
public sealed class EditorLevelPickerController : Behaviour
{
    public readonly List<Button> levelButton = new();
    public Button copyButton = null!;
    public EditorLevel? levelClipboard;
    public bool isClipboardFilled;

    public override void OnStart()
    {
        for (int i = 0; i < levelButton.Count; i++) levelButton[i].Text = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public override void OnFrame()
    {
        for (int i = 0; i < levelButton.Count; i++)
        {
            EditorHighlight.Set(levelButton[i], i == E.levelNrAkt);
            // Numbers beyond the package's last level do nothing; they show dimmed.
            levelButton[i].Alpha = i < E.LevelCount ? 1f : 0.45f;
        }
        EditorHighlight.Set(copyButton, isClipboardFilled);
    }

    public void levelPickerButtonPressed(int buttonNr)
    {
        if (buttonNr < 0 || buttonNr >= E.LevelCount) return;
        E.levelNrAkt = buttonNr;
        E.showNewLevel = true;
    }

    public void levelMoveUp()
    {
        var levels = E.package?.levels;
        if (levels == null || E.levelNrAkt < 1 || E.levelNrAkt >= levels.Count) return;
        var level = levels[E.levelNrAkt];
        levels.RemoveAt(E.levelNrAkt);
        levels.Insert(E.levelNrAkt - 1, level);
        E.levelNrAkt--;
        E.showNewLevel = true;
    }

    public void levelMoveDown()
    {
        var levels = E.package?.levels;
        if (levels == null || E.levelNrAkt < 0 || E.levelNrAkt >= levels.Count - 1) return;
        var level = levels[E.levelNrAkt];
        levels.RemoveAt(E.levelNrAkt);
        levels.Insert(E.levelNrAkt + 1, level);
        E.levelNrAkt++;
        E.showNewLevel = true;
    }

    public void levelCopyButtonPressed()
    {
        if (isClipboardFilled) { isClipboardFilled = false; return; }
        var level = E.ShownLevel;
        if (level == null) return;
        levelClipboard = level;
        isClipboardFilled = true;
    }

    public void levelInsertButtonPressed()
    {
        var levels = E.package?.levels;
        if (!isClipboardFilled || levelClipboard == null || levels == null) return;
        levels.Insert(Math.Clamp(E.levelNrAkt, 0, levels.Count), EditorLevelCopy.Copy(levelClipboard));
        E.showNewLevel = true;
    }

    public void levelReplaceButtonPressed()
    {
        var levels = E.package?.levels;
        if (!isClipboardFilled || levelClipboard == null || levels == null || E.levelNrAkt < 0 || E.levelNrAkt >= levels.Count) return;
        // Replacing a level by itself changes nothing but shows it again.
        if (!ReferenceEquals(levels[E.levelNrAkt], levelClipboard)) levels[E.levelNrAkt] = EditorLevelCopy.Copy(levelClipboard);
        E.showNewLevel = true;
    }
}
