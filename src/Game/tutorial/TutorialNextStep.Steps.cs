/*
 * showStep is the way in: with SHOW_NEXT_STEP it prepares a step once through SetUp, otherwise it
 * asks Check whether the step is done. SetUp wipes what the last step left, then adds the arrows,
 * highlights and clickable fields of the new one; Check mostly reads the board or the dragged
 * object and hands the condition to AdvanceWhen. Text, alignment, set-up and check are tied
 * together by the step number alone, so inserting a step means renumbering all of them. Field
 * coordinates are written for the tutorial board.
 */
using Platform;

namespace Game;

/// <summary>The step table: each step's set-up and its check.</summary>
public partial class TutorialNextStep
{
    /// <summary>Sets step <paramref name="stepNr"/> up (answers false), or checks it: true while OK may lead on.</summary>
    public bool showStep(int stepNr, bool callType)
    {
        if (callType == SHOW_NEXT_STEP)
        {
            SetUp(stepNr);
            return false;
        }
        return Check(stepNr);
    }

    private void Align(TextAlign align) => HelpBoxText.Align = align;

    private void SetUp(int n)
    {
        // The clean-up comes before everything else, so a step lists only what it needs and
        // nothing from the step before stays lit or clickable.
        HelpBoxText.Text = "";
        foreach (var a in arrowPrefabs) a.Hide();
        turnAllGUIHighlightsOff();
        turnAllClickableContentOff();
        // Past the last step only the clean-up is wanted; there is no text to show.
        if (n > LAST_STEP) return;
        Align(AlignmentOf(n));
        Text(n);
        switch (n)
        {
            case 1:
                // Going by the sums the button handlers ask for, this covers the fighters of steps
                // 5, 11 and 12 and the tower of step 16: 3 * 10 + 15 = 45.
                F(2, 3).factoryPoints = 45;
                break;
            case 2:
                progressBarPnl.Show();
                highlightProgressbar.Show();
                break;
            case 3:
                // Clears the selection, since Check(3) waits for a selected land and would pass at
                // once if one were still chosen.
                G.selectLand(new Land(G.HUMAN_FARBE, Land.NO_LAND));
                if (G.playerLandsList[G.HUMAN_FARBE].Count > 0) clickableFields.AddRange(G.playerLandsList[G.HUMAN_FARBE][0]);
                showArrow(5, 2, ArrowController.RIGHT, false, 0);
                break;
            case 4:
                highlightMonbeyLbl.Show();
                break;
            // The three steps share a set-up but not a check: 5 and 11 accept anything being
            // dragged, 12 asks for a fighter of type 2 or more.
            case 5:
            case 11:
            case 12:
                highlightFighterBtn.Show();
                fighterBtn.Interactable = true;
                break;
            case 6:
                Clickable((4, 2));
                showArrow(4, 2, ArrowController.RIGHT, true, 0);
                break;
            case 7:
                DefenceSetA();
                break;
            case 8:
                showArrow(4, 2, ArrowController.RIGHT, true, 0);
                Clickable((4, 2));
                DefenceSetA();
                break;
            case 9:
                showArrow(6, 3, ArrowController.RIGHT, true, 0);
                showArrow(6, 4, ArrowController.RIGHT, true, 1);
                showArrow(3, 5, ArrowController.LEFT, true, 2);
                showArrow(4, 5, ArrowController.RIGHT, true, 3);
                Clickable((6, 3), (6, 4), (3, 5), (4, 5));
                DefenceSetB();
                break;
            case 10:
                showArrow(5, 5, ArrowController.RIGHT, true, 0);
                Clickable((5, 5));
                DefenceSetB();
                break;
            case 13:
                Clickable((6, 4));
                showArrow(6, 4, ArrowController.RIGHT, true, 0);
                break;
            case 14:
                highlightUndoBtn.Show();
                undoButton.Interactable = true;
                break;
            case 15:
                Clickable((3, 5));
                showArrow(3, 5, ArrowController.RIGHT, true, 0);
                break;
            case 16:
                highlightTowerBtn.Show();
                towerBtn.Interactable = true;
                break;
            case 17:
                Clickable((5, 3));
                showArrow(5, 3, ArrowController.RIGHT, true, 0);
                break;
            case 18:
                showDefendedFields(5, 3, "2");
                break;
            case 19:
            case 30:
                readyButton.Show();
                highlightReadyBtn.Show();
                // Step 29 lit the money label; from here only the ready button should stand out.
                if (n == 30) highlightMonbeyLbl.Hide();
                break;
            case 20:
                readyButton.Hide();
                highlightReadyBtn.Hide();
                G.selectLand(new Land(G.HUMAN_FARBE, 0));
                break;
            case 21:
                // Has to be zero before the animation starts, because Check(21) prints the counter
                // on each call and would go on from an old sum.
                moneyCounter = 0;
                IncomeAnimation();
                break;
            case 22:
                UpkeepAnimation();
                break;
            case 23:
                highlightMonbeyLbl.Show();
                moneyLblBtn.Interactable = true;
                // Selects the land around field (2, 3), so the money label the player has to press
                // belongs to a land.
                G.selectLand(G.getLandNrOfFeld(2, 3));
                break;
            case 24:
                highlightMonbeyLbl.Show();
                moneyLblBtn.Interactable = true;
                break;
            case 25:
                Clickable((3, 5));
                showArrow(3, 5, ArrowController.LEFT, true, 0);
                break;
            case 26:
                Clickable((5, 5));
                showArrow(5, 5, ArrowController.LEFT, true, 0);
                break;
            case 27:
                Clickable((5, 5));
                showArrow(5, 5, ArrowController.LEFT, true, 0);
                break;
            case 28:
                Clickable((6, 3));
                showArrow(6, 3, ArrowController.RIGHT, true, 0);
                break;
            case 29:
                highlightMonbeyLbl.Show();
                break;
            case 32:
                OverviewAnimation();
                break;
        }
    }

    /// <summary>
    /// A step not listed gets TopLeft, for example step 5.
    /// </summary>
    public static TextAlign AlignmentOf(int n) => n switch
    {
        0 or 2 or 8 or 17 or 20 or 28 or 33 => TextAlign.MidlineLeft,
        3 or 6 => TextAlign.MidlineRight,
        1 or 14 or 15 or 19 or 26 or 30 or 31 => TextAlign.BottomLeft,
        34 => TextAlign.MidlineJustified,
        _ => TextAlign.TopLeft,
    };

    private bool Check(int n)
    {
        switch (n)
        {
            // Writes its own text on each check, so the step shows it even if SetUp was not called
            // for it.
            case 0:
                Text(0);
                KeepPlayHidden();
                return true;
            case 3: return AdvanceWhen(G.getSelectedLand().landNr != Land.NO_LAND);
            case 5:
            case 8:
            case 11:
                return AdvanceWhen(Dragging);
            case 6: return AdvanceWhen(F(4, 2).fighterType >= 1);
            case 9:
                // Rebuilt on each check to count down: after 3 clicks it shows 1. The closing tag
                // means the help text must leave its colour tag open.
                HelpBoxText.Text = HelpText.getTutorialText(9) + N(4 - clickCounter) + " Clicks</color>";
                return AdvanceWhen(clickCounter >= 4);
            case 10: return AdvanceWhen(F(5, 5).fighterType >= 1);
            // Dragging alone would not do: the fighter picked up in step 11 is still held, and the
            // step would pass before the second press.
            case 12: return AdvanceWhen(Dragging && G.draggedObject.fighterTyp >= 2);
            case 13: return AdvanceWhen(F(6, 4).fighterType >= 2);
            // The fighter was put down in step 13, so having something in hand again shows that
            // the undo took place.
            case 14: return AdvanceWhen(Dragging);
            case 15: return AdvanceWhen(F(3, 5).fighterType >= 2);
            case 16: return AdvanceWhen(G.draggedObject.objectTyp == DraggedObject.TYP_TOWER);
            case 17: return AdvanceWhen(F(5, 3).tower);
            // The press on the ready button is not watched itself; the step sees its effect on the
            // board, here the points of field (7, 6) falling to 20 or less. Step 30 likewise
            // watches the fighter on (6, 3).
            case 19: return AdvanceWhen(F(7, 6).factoryPoints <= 20);
            case 20:
                // Repeated on each check, because the screen controller shows the ready button
                // again when the input mode changes or a popup closes.
                readyButton.Hide();
                highlightReadyBtn.Hide();
                return true;
            case 21:
                HelpBoxText.Text = HelpText.getTutorialText(21) + N(moneyCounter) + "$</color>\n";
                return true;
            case 23: return AdvanceWhen(HelpSignGUIController.isAHelpSignshown);
            case 24: return AdvanceWhen(!HelpSignGUIController.isAHelpSignshown);
            case 25: return AdvanceWhen(F(3, 5).fighterType <= 0);
            // Steps 26 and 27 watch the same field: first for a fighter of type 3 or more to
            // arrive, then for it to be gone.
            case 26: return AdvanceWhen(F(5, 5).fighterType >= 3);
            case 27: return AdvanceWhen(F(5, 5).fighterType <= 0);
            case 28: return AdvanceWhen(!F(6, 3).tower);
            case 30: return AdvanceWhen(F(6, 3).fighterType <= 0);
            case 31:
            case 32:
                KeepPlayHidden();
                return true;
            // False throughout, so OK leads no further from here.
            case 34: return false;
            // Steps that only explain, such as 1, 4 or 18, have no condition and let OK lead on.
            default: return n < LAST_STEP;
        }
    }

    /// <summary>
    /// Called from Check and not once from SetUp, because the screen controller can show these
    /// three again on a change of mode or popup.
    /// </summary>
    private void KeepPlayHidden()
    {
        readyButton.Hide();
        progressBarPnl.Hide();
        GameMenuBtn.Hide();
    }

    private void IncomeAnimation()
    {
        float wait = 2f;
        if (G.playerLandsList[G.HUMAN_FARBE].Count == 0) return;
        foreach (var f in G.playerLandsList[G.HUMAN_FARBE][0])
        {
            // A bankrupt field loses its message and takes no time: of three fields with the
            // middle one bankrupt, the others start at 2.0 and 2.2 seconds.
            if (f.bankrott)
            {
                f.message = "";
                continue;
            }
            StartRoutine(WaitAndAnimateDollar(f, wait));
            wait += 0.2f;
        }
    }

    private void UpkeepAnimation()
    {
        for (int i = 0; i < 6; i++)
        {
            // The six rounds start at 2, 3.5, 5, 6.5, 8 and 9.5 seconds. Field (5, 5) takes part
            // in the first two, field (3, 5) in all six.
            float wait = 2f + 1.5f * i;
            if (i < 2)
            {
                StartRoutine(WaitAndAnimateDollar(F(5, 5), wait));
                F(5, 5).message = N(i + 1);
            }
            StartRoutine(WaitAndAnimateDollar(F(3, 5), wait));
            // Written by the loop itself without waiting for the animation, so the last numbers it
            // sets are 2 on (5, 5) and 6 on (3, 5).
            F(3, 5).message = N(i + 1);
        }
    }

    /// <summary>The board turns red field by field, with the four robots and two buildings in a row by strength.</summary>
    private void OverviewAnimation()
    {
        float wait = 0;
        // The tutorial board has sea above the robot of level 3: its label stands below it then, pointing up,
        // on the field beside the tower (sea fields show nothing).
        bool threeBelow = F(6, 5).farbe == 0 && F(6, 3).farbe >= 1;
        // Columns are the outer loop and both counts start at 1, so the colour runs down one
        // column before the next begins.
        for (int x = 1; x <= G.x_Max; x++)
            for (int y = 1; y <= G.y_Max; y++)
            {
                var f = F(x, y);
                if (f.farbe >= 1)
                {
                    // Robots of level 1 to 4 stand in row 4, the bank and the tower in row 3, and
                    // the labels around them. The label for 3 cannot appear twice: threeBelow is
                    // true only when (6, 5) is sea, and sea fields are skipped.
                    var (level, tower, bank, label) = (x, y) switch
                    {
                        (4, 4) => (1, false, false, ""),
                        (5, 4) => (2, false, false, ""),
                        (6, 4) => (3, false, false, ""),
                        (7, 4) => (4, false, false, ""),
                        (4, 3) => (0, false, true, ""),
                        (5, 3) => (0, true, false, ""),
                        (6, 3) when threeBelow => (0, false, false, "↑\n3\n"),
                        (4, 2) => (0, false, false, "↑\n1\n"),
                        (5, 2) => (0, false, false, "↑\n2\n"),
                        (4, 5) => (0, false, false, "\n1\n↓"),
                        (5, 5) => (0, false, false, "\n2\n↓"),
                        (6, 5) => (0, false, false, "\n3\n↓"),
                        (7, 5) => (0, false, false, "\n4\n↓"),
                        _ => (0, false, false, ""),
                    };
                    StartRoutine(WaitAndColorField(f, wait, G.HUMAN_FARBE, level, tower, bank, label));
                }
                // Outside the test for land, so sea fields use up their time too and the pace
                // stays even. With 8 rows, field (3, 2) starts after (2 * 8 + 1) * 0.005 = 0.085
                // seconds.
                wait += 0.005f;
            }
    }
}
