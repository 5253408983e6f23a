/*
 * Turns button clicks into the drawing state held in E, and each frame derives the look of the
 * buttons from that state. The click handlers therefore never touch a button, and a change made
 * elsewhere in the editor shows up too. Colour and object share one draw mode, so choosing one
 * ends the other, while the difficulty layer is independent of both.
 */
using Platform;
using Platform.UI;

namespace Game;

/// <summary>The draw panel: colour, object and difficulty layer to paint with.</summary>
public sealed class DrawLevelPanelController : Behaviour
{
    public Button buttonDifficultyEasy = null!, buttonDifficultyMedium = null!, buttonDifficultyHard = null!;
    /// <summary>The nine colour buttons (0 sea … 7 grey, 8 random) and the three object buttons, shown chosen while in use.</summary>
    public Button?[] colorButtons = new Button?[9];
    /// <summary>
    /// The index is compared with E.objectNr, so the order must be money, surprise, mine; an empty
    /// entry is allowed.
    /// </summary>
    public Button?[] objectButtons = new Button?[3];

    public void initiate() => EditorUtilities.updateAllMessages();

    public override void OnFrame()
    {
        // The mode numbers are fields rather than constants, so they cannot be case labels of a
        // switch. An unknown difficulty leaves no button chosen.
        var chosen = E.levelDifficulty == E.INPUTMODUS_DRAW_DIFFICULTY_EASY ? buttonDifficultyEasy
            : E.levelDifficulty == E.INPUTMODUS_DRAW_DIFFICULTY_MEDIUM ? buttonDifficultyMedium
            : E.levelDifficulty == E.INPUTMODUS_DRAW_DIFFICULTY_HARD ? buttonDifficultyHard : null;
        EditorHighlight.Group(new[] { buttonDifficultyEasy, buttonDifficultyMedium, buttonDifficultyHard }, chosen);
        // E.farbe keeps its number while objects are drawn, so the mode must be checked as well,
        // or a colour would still look chosen.
        bool colours = E.inputDrawModus == E.INPUTMODUS_DRAW_LEVEL_FARBE;
        for (int i = 0; i < colorButtons.Length; i++)
            if (colorButtons[i] is { } b) b.Scale = colours && E.farbe == i ? new(1.12f, 1.12f) : System.Numerics.Vector2.One;
        bool objects = E.inputDrawModus == E.INPUTMODUS_DRAW_LEVEL_OBJECTS;
        for (int i = 0; i < objectButtons.Length; i++) EditorHighlight.Set(objectButtons[i], objects && E.objectNr == i);
    }

    public void colorSelectButtonClicked(int farbNr)
    {
        E.inputDrawModus = E.INPUTMODUS_DRAW_LEVEL_FARBE;
        E.farbe = farbNr;
    }

    public void presetMoneyButtonClicked() => Objects(E.INPUTMODUS_DRAW_LEVEL_OBJECTS_PRESENTMONEY);
    public void presetSurpriseButtonClicked() => Objects(E.INPUTMODUS_DRAW_LEVEL_OBJECTS_PRESENTSURPRISE);
    public void presetTellerMineButtonClicked() => Objects(E.INPUTMODUS_DRAW_LEVEL_OBJECTS_TELLERMINE);

    private static void Objects(int nr)
    {
        E.inputDrawModus = E.INPUTMODUS_DRAW_LEVEL_OBJECTS;
        E.objectNr = nr;
    }

    public void difficultyEasyButtonClicked() => E.levelDifficulty = E.INPUTMODUS_DRAW_DIFFICULTY_EASY;
    public void difficultyMediumButtonClicked() => E.levelDifficulty = E.INPUTMODUS_DRAW_DIFFICULTY_MEDIUM;
    public void difficultyHardButtonClicked() => E.levelDifficulty = E.INPUTMODUS_DRAW_DIFFICULTY_HARD;
}
