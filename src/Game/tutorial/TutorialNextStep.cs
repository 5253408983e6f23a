/*
 * Runs a guided sequence from one step number, actualStep. OnStart builds the pool of arrows and
 * sets up step 0; from then on OnFrame calls showStep for the current step in checking mode and
 * copies its result to the OK button. The step goes up either through the OK button or through
 * Advance, and both raise the number before calling showStep in setup mode. Steps share the static
 * click list and counter, the arrow pool and the message labels on the board's fields, so old
 * values have to be cleared before a step writes its own.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// The tutorial's step machine: 35 steps from the welcome to the end. Each step writes its text into the help
/// box, switches on only the controls it teaches, points arrows at fields and names the fields that take a
/// press; every frame it checks the step: one that explains enables OK, one that asks for an action goes on
/// by itself once the board shows it.
/// </summary>
public partial class TutorialNextStep : Behaviour
{
    /// <summary>
    /// Steps count from 0, so number 34 is the thirty-fifth.
    /// </summary>
    public const int LAST_STEP = 34;
    public const int ARROWS = 10;
    /// <summary>
    /// These two name the second argument of showStep: true sets the step up, false tests whether
    /// it is done.
    /// </summary>
    public const bool SHOW_NEXT_STEP = true;
    public const bool JUST_CHECK_REQUIREMENT = false;
    public const string START_SCENE = StartScene.NAME;

    /// <summary>The only fields that take a press this step.</summary>
    public static List<Feld> clickableFields = new();
    /// <summary>Presses taken on those fields since the step was set up.</summary>
    public static int clickCounter;

    /// <summary>
    /// Statics outlive the scene's objects, so they need a reset of their own. The list is
    /// replaced, not emptied, so a reference taken earlier keeps the old one.
    /// </summary>
    public static void ResetStatics()
    {
        clickableFields = new List<Feld>();
        clickCounter = 0;
    }

    public Label HelpBoxText = null!;
    public Button OkButton = null!;
    /// <summary>The help box's exit, back to the start screen.</summary>
    public Button? ExitButton;
    public UiElement highlightProgressbar = null!, highlightMonbeyLbl = null!, highlightFighterBtn = null!,
        highlightTowerBtn = null!, highlightUndoBtn = null!, highlightReadyBtn = null!;
    public UiElement progressBarPnl = null!, GameMenuBtn = null!, readyButton = null!;
    public Button moneyLblBtn = null!, fighterBtn = null!, towerBtn = null!, undoButton = null!;

    private readonly List<SceneObject> arrowPrefabs = new();
    private int actualStep;
    /// <summary>
    /// Goes up when the wait in WaitAndAnimateDollar ends, not when that routine is started.
    /// </summary>
    private int moneyCounter;
    private bool leaving;

    public int ActualStep => actualStep;
    public int MoneyCounter => moneyCounter;
    public IReadOnlyList<SceneObject> Arrows => arrowPrefabs;

    public override void OnStart()
    {
        // The pool must be full before step 0 is set up, because showArrow picks arrows by index,
        // 0 to 9.
        for (int i = 0; i < ARROWS; i++)
        {
            var arrow = Spawn.Object(TutorialTemplates.ARROW_PREFAB, Vector3.Zero, Quaternion.Identity);
            arrow.Hide();
            arrowPrefabs.Add(arrow);
        }
        clickableFields = new List<Feld>();
        showStep(0, SHOW_NEXT_STEP);
    }

    /// <summary>
    /// When the check itself moves on, Advance returns false, so OK is off for that frame and the
    /// next frame's check of the new step decides.
    /// </summary>
    public override void OnFrame() => OkButton.Interactable = showStep(actualStep, JUST_CHECK_REQUIREMENT);

    public void HelpBoxOkButtonPressed()
    {
        actualStep++;
        showStep(actualStep, SHOW_NEXT_STEP);
    }

    public void nextStep() => HelpBoxOkButtonPressed();

    /// <summary>Back to the start screen, from any step.</summary>
    public void HelpBoxExitButtonPressed()
    {
        MainCamera.playSound(CameraSound.BUTTON_CLICK);
        FadeInOutPanelController.startFadeOut = true;
        // A second press repeats the sound and the fade but must not start a second scene load.
        if (leaving) return;
        leaving = true;
        StartRoutine(LoadGameSceneAfterTime());
    }

    private static IEnumerator LoadGameSceneAfterTime()
    {
        // Gives the fade a second before the scene is replaced.
        yield return Wait.Seconds(1f);
        Scenes.Load(START_SCENE);
    }

    // ---- helpers of the steps ----

    private static Feld F(int x, int y) => G.spielfeld[x, y];

    /// <summary>
    /// Using an arrowNr again moves that arrow instead of adding one, so arrows shown together need
    /// different numbers.
    /// </summary>
    public void showArrow(int x, int y, bool direction, bool isFeldMarker, int arrowNr)
    {
        var arrow = arrowPrefabs[arrowNr];
        arrow.Transform.Position = G.worldPosition(x, y);
        var c = arrow.GetComponent<ArrowController>();
        c?.setDirection(direction);
        if (c != null) c.isFeldMarkerShown = isFeldMarker;
        arrow.Show();
    }

    /// <summary>
    /// Labels those of the four direct neighbours that have the field's own farbe, each with an
    /// arrow pointing back at it. For (2, 3) these are (1, 3), (3, 3), (2, 2) and (2, 4). All four
    /// must exist on the board, and a label already there is overwritten.
    /// </summary>
    public static void showDefendedFields(int x, int y, string marker)
    {
        int farbe = F(x, y).farbe;
        if (F(x - 1, y).farbe == farbe) F(x - 1, y).message = "    " + marker + "→";
        if (F(x + 1, y).farbe == farbe) F(x + 1, y).message = "←" + marker + "    ";
        if (F(x, y - 1).farbe == farbe) F(x, y - 1).message = "↑\n" + marker + "\n";
        if (F(x, y + 1).farbe == farbe) F(x, y + 1).message = "\n" + marker + "\n↓";
    }

    /// <summary>The labels of the fields guarded by the first robot, the banks and the tower.</summary>
    private static void DefenceSetA()
    {
        showDefendedFields(2, 3, "1");
        showDefendedFields(6, 4, "1");
        showDefendedFields(7, 6, "1");
        showDefendedFields(4, 2, "1");
        showDefendedFields(3, 5, "1");
        showDefendedFields(2, 8, "2");
    }

    /// <summary>
    /// Leaves out the labels around (4, 2). It erases nothing, so labels from DefenceSetA stay
    /// until the messages are cleared.
    /// </summary>
    private static void DefenceSetB()
    {
        showDefendedFields(2, 3, "1");
        showDefendedFields(6, 4, "1");
        showDefendedFields(7, 6, "1");
        showDefendedFields(3, 5, "1");
        showDefendedFields(2, 8, "2");
    }

    /// <summary>
    /// Also zeroes the click counter and wipes the field labels, so it has to run before a step
    /// writes its labels.
    /// </summary>
    public void turnAllGUIHighlightsOff()
    {
        clickCounter = 0;
        foreach (var h in new[] { highlightProgressbar, highlightMonbeyLbl, highlightFighterBtn, highlightTowerBtn, highlightUndoBtn, highlightReadyBtn })
            h.Hide();
        // The board needs a border of one field on each side: with x_Max 10 the first dimension
        // must be at least 12, for indexes 0 to 11. Without such a board the labels are left
        // alone.
        if (G.spielfeld == null || G.spielfeld.GetLength(0) < G.x_Max + 2 || G.spielfeld.GetLength(1) < G.y_Max + 2) return;
        for (int x = 1; x <= G.x_Max; x++)
            for (int y = 1; y <= G.y_Max; y++)
                if (G.spielfeld[x, y] is { } f) f.message = "";
    }

    public void turnAllClickableContentOff()
    {
        progressBarPnl.Hide();
        GameMenuBtn.Hide();
        moneyLblBtn.Interactable = false;
        fighterBtn.Interactable = false;
        towerBtn.Interactable = false;
        undoButton.Interactable = false;
        readyButton.Hide();
        clickableFields.Clear();
    }

    /// <summary>
    /// Adds to the fields already listed and looks them up at once, so the board must exist and the
    /// list be cleared beforehand.
    /// </summary>
    private void Clickable(params (int x, int y)[] fields)
    {
        foreach (var (x, y) in fields) clickableFields.Add(F(x, y));
    }

    private void Text(int n) => HelpBoxText.Text = HelpText.getTutorialText(n);

    private bool Advance()
    {
        actualStep++;
        showStep(actualStep, SHOW_NEXT_STEP);
        return false;
    }

    /// <summary>
    /// False in both cases, so a step that returns this keeps OK disabled while it waits for the
    /// player.
    /// </summary>
    private bool AdvanceWhen(bool condition) => condition && Advance();

    private static bool Dragging => G.draggedObject.objectTyp == DraggedObject.TYP_FIGHTER;

    private static string N(int value) => value.ToString(CultureInfo.InvariantCulture);

    // ---- routines ----

    public IEnumerator WaitAndAnimateDollar(Feld feld, float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        feld.moneySignal = true;
        feld.message = "+1";
        moneyCounter++;
        yield return Wait.Seconds(3f);
        feld.message = "";
    }

    /// <summary>
    /// Makes the change visible as a blink: the field is stripped and given farbe 7 for a quarter
    /// of a second, then gets its new state. With waitTime 2 it goes blank at 2 seconds and is
    /// final at 2.25. A bankrott mark is removed and not put back.
    /// </summary>
    public IEnumerator WaitAndColorField(Feld feld, float waitTime, int farbe, int fighter, bool tower, bool factory, string message)
    {
        yield return Wait.Seconds(waitTime);
        feld.factory = false;
        feld.setFighterType(0);
        feld.setBankrott(false);
        feld.setTower(false);
        feld.message = "";
        feld.farbe = 7;
        yield return Wait.Seconds(0.25f);
        feld.farbe = farbe;
        feld.setFighterType(fighter);
        feld.setTower(tower);
        feld.setFactory(factory);
        feld.message = message;
    }
}
