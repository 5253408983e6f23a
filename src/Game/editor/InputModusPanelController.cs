using Platform;
using Platform.UI;

namespace Game;

/// <summary>The Draw, Goal and Bonus tabs: each sets the editor's input mode and shows its panel.</summary>
public sealed class InputModusPanelController : Behaviour
{
    public Button drawButton = null!, goalButton = null!, bonusButton = null!;
    public UiElement drawPanel = null!, goalPanel = null!, bonusPanel = null!;
    public EditorMain? editorMain;

    private int seenBoardVersion = -1;

    public override void OnStart() => drawButtonPressed();

    public void drawButtonPressed() => Select(drawButton, drawPanel, E.INPUTMODUS_DRAW_LEVEL);
    public void goalButtonPressed() => Select(goalButton, goalPanel, E.INPUTMODUS_GOAL);
    public void bonusButtonPressed() => Select(bonusButton, bonusPanel, E.INPUTMODUS_BONUS);

    private void Select(Button tab, UiElement panel, int modus)
    {
        EditorHighlight.Group(new[] { drawButton, goalButton, bonusButton }, tab);
        foreach (var p in new[] { drawPanel, goalPanel, bonusPanel }) p?.SetActive(p == panel);
        E.inputModus = modus;
        EditorUtilities.updateAllMessages();
        initiateAll();
    }

    public void initiateAll()
    {
        drawPanel?.Object.GetComponent<DrawLevelPanelController>()?.initiate();
        goalPanel?.Object.GetComponent<GoalPanelController>()?.initiate();
        bonusPanel?.Object.GetComponent<BonusPanelController>()?.initiate();
        if (editorMain != null) seenBoardVersion = editorMain.BoardVersion;
    }

    /// <summary>
    /// After the board controller built a board, shown or new, the panels follow that level at once,
    /// so that they never edit the goal or bonuses of a level no longer shown.
    /// </summary>
    public override void OnFrame()
    {
        if (editorMain != null && editorMain.BoardVersion != seenBoardVersion) initiateAll();
    }
}
