/*
 * Changes one board cell, and the lists that refer to it, when the cell is pressed in the editor.
 * Apply picks Draw, Goal or Bonus from E.inputModus; each then edits the cell itself or the goal
 * or bonus data held in E. Lists of cells are treated as sets compared by reference, through
 * Contains, Remove and Toggle. The cell's message is its visible mark: Draw writes it directly,
 * while Goal and Bonus also call EditorUtilities to update messages once the lists have changed.
 */
namespace Game;

/// <summary>What a press on an inner cell does, by the editor's mode in <see cref="E"/>, read afresh for each test.</summary>
public static class EditorCellEdit
{
    public static void Apply(EditorFeld? cell)
    {
        if (cell == null) return;
        if (E.inputModus == E.INPUTMODUS_DRAW_LEVEL) Draw(cell);
        else if (E.inputModus == E.INPUTMODUS_GOAL) Goal(cell);
        else if (E.inputModus == E.INPUTMODUS_BONUS) Bonus(cell);
    }

    private static void Draw(EditorFeld cell)
    {
        if (E.inputDrawModus == E.INPUTMODUS_DRAW_LEVEL_FARBE)
        {
            var level = E.ShownLevel;
            // The chosen difficulty decides what a press means: HARD paints the cell, while MEDIUM
            // and EASY only change its membership in that list and leave farbe alone.
            if (E.levelDifficulty == E.INPUTMODUS_DRAW_DIFFICULTY_HARD)
            {
                // Values up to 7 are stored as they are; 8 is not stored but asks for a random
                // value, drawn anew at each press.
                if (E.farbe <= 7) cell.farbe = E.farbe;
                else if (E.farbe == 8) cell.farbe = Platform.Rng.Range(1, 7);
            }
            else if (E.levelDifficulty == E.INPUTMODUS_DRAW_DIFFICULTY_MEDIUM && level != null)
            {
                bool added = Toggle(level.difficultyMediumFelder, cell);
                bool easy = Contains(level.difficultyEasyFelder, cell);
                // The mark has to show both lists, since a cell can be in each: adding an easy
                // cell to medium gives "ME", and taking it out again leaves "E".
                cell.message = added ? (easy ? "ME" : "M") : (easy ? "E" : "");
            }
            else if (E.levelDifficulty == E.INPUTMODUS_DRAW_DIFFICULTY_EASY && level != null)
            {
                bool added = Toggle(level.difficultyEasyFelder, cell);
                bool medium = Contains(level.difficultyMediumFelder, cell);
                cell.message = added ? (medium ? "ME" : "E") : (medium ? "M" : "");
            }
        }
        else if (E.inputDrawModus == E.INPUTMODUS_DRAW_LEVEL_OBJECTS)
        {
            // A cell holds at most one object: the chosen one flips, the other two go.
            if (E.objectNr == E.INPUTMODUS_DRAW_LEVEL_OBJECTS_PRESENTMONEY)
            {
                cell.presentMoney = !cell.presentMoney;
                cell.presentSurprise = cell.tellerMine = false;
            }
            else if (E.objectNr == E.INPUTMODUS_DRAW_LEVEL_OBJECTS_PRESENTSURPRISE)
            {
                cell.presentSurprise = !cell.presentSurprise;
                cell.presentMoney = cell.tellerMine = false;
            }
            else if (E.objectNr == E.INPUTMODUS_DRAW_LEVEL_OBJECTS_TELLERMINE)
            {
                cell.tellerMine = !cell.tellerMine;
                cell.presentMoney = cell.presentSurprise = false;
            }
        }
    }

    private static void Goal(EditorFeld cell)
    {
        var goal = E.editorGoal;
        if (goal == null) return;
        if (goal.modus == EditorGoal.CONQUER_PART_AREA)
        {
            goal.goalFields ??= new List<EditorFeld>();
            cell.message = Toggle(goal.goalFields, cell) ? "G" : "";
        }
        EditorUtilities.updateGameGoalMessages();
    }

    private static void Bonus(EditorFeld cell)
    {
        var list = E.editorBonusList;
        // The selected slot can lie outside the list, and then the press changes nothing.
        if (list == null || E.bonusAkt < 0 || E.bonusAkt >= list.bonusList.Count) return;
        var bonus = list.bonusList[E.bonusAkt];
        EditorUtilities.updateBonusMessages(bonus);
        if (HasArea(bonus.modus))
        {
            // Three states, one step a press: none → area field → trigger field → none.
            if (Contains(bonus.barrierFields, cell))
            {
                Remove(bonus.barrierFields, cell);
                // Moving the cell, not just adding it, is what lets the cycle end: barrierFields
                // is tested first, so a cell left there would be added to the triggers again at
                // each press and never get back to none.
                bonus.goalFields.Add(cell);
            }
            else if (!Contains(bonus.goalFields, cell)) bonus.barrierFields.Add(cell);
            else
            {
                Remove(bonus.goalFields, cell);
                Remove(bonus.barrierFields, cell);
            }
        }
        else Toggle(bonus.goalFields, cell);
        EditorUtilities.updateAllMessages();
    }

    /// <summary>The bonus kinds that have an area of barrier fields besides their triggers.</summary>
    public static bool HasArea(int kind) =>
        kind == global::Game.Bonus.OVERTAKE_LAND || kind == global::Game.Bonus.TOGGLE_BARRIER
        || kind == global::Game.Bonus.BATTLE_TANK || kind == global::Game.Bonus.MINIGUN_TURRET;

    public static bool Contains(List<EditorFeld>? list, EditorFeld cell)
    {
        if (list == null) return false;
        foreach (var c in list) if (ReferenceEquals(c, cell)) return true;
        return false;
    }

    /// <summary>
    /// RemoveAll also clears duplicates, so one press is enough to take a cell out of a list.
    /// </summary>
    private static void Remove(List<EditorFeld> list, EditorFeld cell) => list.RemoveAll(c => ReferenceEquals(c, cell));

    /// <summary>Removes the cell when present, else adds it; true when it was added.</summary>
    public static bool Toggle(List<EditorFeld> list, EditorFeld cell)
    {
        if (Contains(list, cell)) { Remove(list, cell); return false; }
        list.Add(cell);
        return true;
    }
}
