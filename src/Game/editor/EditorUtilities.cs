/*
 * Writes the short label into the message of the shown board's inner cells. updateAllMessages
 * picks the labelling by the input mode, and each labelling turns its cell lists into sets, then
 * lets ForInner visit the cells once. Each visited cell gets a new text or an empty one, so labels
 * of an earlier mode don't linger.
 */
namespace Game;

/// <summary>The one- or two-letter labels the cell views show for the editor's input mode. Frame cells are never touched.</summary>
public static class EditorUtilities
{
    public static void updateAllMessages()
    {
        if (E.inputModus == E.INPUTMODUS_DRAW_LEVEL) updateDrawMessages();
        else if (E.inputModus == E.INPUTMODUS_GOAL) updateGameGoalMessages();
        else if (E.inputModus == E.INPUTMODUS_BONUS)
        {
            // The chosen index can lie outside the list; then nothing is relabelled and the cells
            // keep their messages.
            var list = E.editorBonusList;
            if (list != null && E.bonusAkt >= 0 && E.bonusAkt < list.bonusList.Count) updateBonusMessages(list.bonusList[E.bonusAkt]);
        }
    }

    public static void updateDrawMessages()
    {
        var level = E.ShownLevel;
        if (level == null) { ClearInner(); return; }
        var medium = ToSet(level.difficultyMediumFelder);
        var easy = ToSet(level.difficultyEasyFelder);
        ForInner(c =>
        {
            // A cell may stand in both lists: in both it reads "ME", in the medium list alone "M",
            // in neither "".
            bool m = medium.Contains(c), e = easy.Contains(c);
            c.message = m && e ? "ME" : m ? "M" : e ? "E" : "";
        });
    }

    public static void updateGameGoalMessages()
    {
        var goal = E.editorGoal;
        if (goal == null || goal.modus != EditorGoal.CONQUER_PART_AREA) { ClearInner(); return; }
        var fields = ToSet(goal.goalFields);
        ForInner(c => c.message = fields.Contains(c) ? "G" : "");
    }

    public static void updateBonusMessages(EditorBonus bonus)
    {
        var barrier = ToSet(bonus.barrierFields);
        var trigger = ToSet(bonus.goalFields);
        // Barrier is tested first, so a cell in both lists shows "B".
        ForInner(c => c.message = barrier.Contains(c) ? "B" : trigger.Contains(c) ? "G" : "");
    }

    /// <summary>Cell lists compare by identity; a set keeps the labels of a 99 × 99 board cheap.</summary>
    private static HashSet<EditorFeld> ToSet(List<EditorFeld>? cells) =>
        cells == null ? new HashSet<EditorFeld>(ReferenceEqualityComparer.Instance) : new HashSet<EditorFeld>(cells, ReferenceEqualityComparer.Instance);

    private static void ClearInner() => ForInner(c => c.message = "");

    private static void ForInner(Action<EditorFeld> label)
    {
        var board = E.spielfeld;
        // The last row and column of the array are frame, hence the minus 2: an array 12 wide
        // gives x from 1 to at most 10, and less if x_Max is smaller.
        int w = Math.Min(E.x_Max, board.GetLength(0) - 2), h = Math.Min(E.y_Max, board.GetLength(1) - 2);
        for (int x = 1; x <= w; x++)
            for (int y = 1; y <= h; y++)
                if (board[x, y] is { } c) label(c);
    }
}
