/*
 * Build puts the scene together and joins parts that do not look each other up: the chart goes to
 * the screen and its handlers, the fighter button's place to the dragged object, and the screen's
 * controls to the step machine. The screen has to exist before Rebind, ResetPopupState and
 * BuildStepMachine, because all three work on its controls. BuildStepMachine then adds the help
 * box to the same canvas and finally closes the gap in the land panel.
 */
using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// The tutorial scene: the board camera, lights and sea, the tutorial's driver, the reduced game screen, the
/// help box of the step machine with its arrows and highlights, and the fader. Objects start in creation
/// order: the screen's popup state is reset while the scene is built, the driver sets the board up first,
/// then the screen builds its bonus column and applies the difficulty, then the step machine starts.
/// </summary>
public static class TutorialLevelScene
{
    public const string NAME = "TutorialLevel";

    private static readonly Color BoxColor = new(0.07f, 0.09f, 0.13f, 0.95f);
    private static readonly Color HighlightColor = new(1f, 0.88f, 0.2f, 0.38f);

    [Scene(NAME)]
    public static void Build()
    {
        BoardScene.RegisterLayers();
        BoardScene.CreateMainCamera();
        BoardScene.CreateLights();
        BoardScene.CreateSea();
        new SceneObject("TutorialAI").AddComponent<TutorialAI>();
        new SceneObject("GameMovie").AddComponent<GameMovie>();

        var held = BoardScene.CreateDraggedObject();
        var statistics = StatisticCanvasGraphController.Create();
        var hud = GameScreenLayout.Build<TutorialGUIController, TutorialGUIGameEvents>();
        // Assigned before the screen starts, so its OnStart does not have to search for the chart.
        hud.StatisticCanvas = statistics;
        var events = hud.Object.GetComponent<TutorialGUIGameEvents>()!;
        events.exitTestModeButton = statistics.exitTestModeButton;
        events.statisticCanvasPanel = statistics.statisticCanvasPanel;
        TutorialGUIGameEvents.Rebind(hud);
        // Done now and not in the screen's OnStart, because the driver starts earlier and a popup
        // it opened would be wiped out again.
        hud.ResetPopupState();
        // Read anew on each call, so it follows the button as it moves or hides. A hidden button
        // gives an empty rectangle far off the screen, which no pointer position can meet.
        held.FighterBtn = () =>
        {
            if (!hud.FighterBtn.IsShown) return new ButtonRect(new Vector2(-1e6f, -1e6f), Vector2.Zero, 1);
            var r = hud.FighterBtn.ScreenRect;
            // The vertical axis is turned over: on a screen 1080 high, a centre at 900 becomes
            // 180.
            return new ButtonRect(new Vector2(r.Center.X, Platform.Screen.Height - r.Center.Y), r.Size, 1);
        };

        BuildStepMachine(hud);
        FadeInOutPanelController.Create();
    }

    /// <summary>The land panel has no mini-map here: its controls move up into the space.</summary>
    private static void CloseUpLandPanel(TutorialGUIController hud)
    {
        // The height taken from the panel, and the distance the remaining controls move up. A
        // second call would shift them by another 156.
        const float miniMap = 156;
        var panel = hud.ItemMenuPnl;
        foreach (var child in panel.Children.ToList())
        {
            if (child.Name == "MiniMap") { child.Hide(); continue; }
            child.Position -= new Vector2(0, miniMap);
        }
        panel.Size -= new Vector2(0, miniMap);
    }

    private static Image Highlight(UiElement over)
    {
        // Added as a child of the control, so it moves and disappears with it, and reaches 6
        // beyond each edge.
        var h = over.Add<Image>("TutorialHighlight");
        h.Stretch(-6, -6, -6, -6);
        h.UseRoundedLook(HighlightColor);
        // The highlight lies over the button; if it caught the pointer, the button the step asks
        // for could not be pressed.
        h.BlocksPointer = false;
        h.Hide();
        return h;
    }

    private static void BuildStepMachine(TutorialGUIController hud)
    {
        var root = hud.Object.GetComponent<Canvas>()!.Root;
        var box = root.Add<Panel>("TutorialHelpBox");
        box.Color = BoxColor;

        var text = box.Add<Label>("HelpBoxText");
        // The margins of 70 and 100 keep the text clear of the exit button (10 + 56 = 66) and the
        // OK button (14 + 72 = 86).
        text.Stretch(20, 70, 20, 100);
        text.FontSize = 26;
        text.AutoSize = true;
        text.AutoSizeMin = 13;
        text.AutoSizeMax = HelpBoxPlacement.TEXT_MAX;
        text.Wrap = true;

        var ok = box.Add<Button>("HelpBoxOk");
        ok.Place(new Vector2(0.5f, 1), new Vector2(0, -14), new Vector2(180, 72));
        ok.Pivot = new Vector2(0.5f, 1);
        ok.Text = "OK";
        ok.Label.Bold = true;
        ok.Label.FontSize = 34;

        var exit = box.Add<Button>("HelpBoxExit");
        exit.Place(new Vector2(1, 0), new Vector2(-10, 10), new Vector2(56, 56));
        exit.Pivot = new Vector2(1, 0);
        exit.Color = new Color(0.55f, 0.2f, 0.2f, 0.95f);
        var cross = exit.Add<Image>("Picture");
        cross.Stretch(12, 12, 12, 12);
        cross.Sprite = GameScreenPictures.SpriteOf(GameScreenPictures.Cross);
        cross.PreserveAspect = true;
        cross.BlocksPointer = false;

        var steps = new SceneObject("TutorialNextStep").AddComponent<TutorialNextStep>();
        steps.HelpBoxText = text;
        steps.OkButton = ok;
        steps.ExitButton = exit;
        // These are the screen's own controls, not copies: the step machine and
        // TutorialGUIController both switch them, and the later call wins.
        steps.progressBarPnl = hud.progressBarPnl;
        steps.GameMenuBtn = hud.GameMenuBtn;
        steps.readyButton = hud.ReadyBtn;
        steps.moneyLblBtn = hud.MoneyLblBtn;
        steps.fighterBtn = hud.FighterBtn;
        steps.towerBtn = hud.TowerBtn;
        steps.undoButton = hud.UndoBtn;
        steps.highlightProgressbar = Highlight(hud.progressBarPnl);
        steps.highlightMonbeyLbl = Highlight(hud.MoneyLblBtn);
        steps.highlightFighterBtn = Highlight(hud.FighterBtn);
        steps.highlightTowerBtn = Highlight(hud.TowerBtn);
        steps.highlightUndoBtn = Highlight(hud.UndoBtn);
        steps.highlightReadyBtn = Highlight(hud.ReadyBtn);
        ok.Click += steps.HelpBoxOkButtonPressed;
        exit.Click += steps.HelpBoxExitButtonPressed;
        // Popups, the game menu and the help panel stay over the help box.
        hud.popupWindowsPnl.SetAsLastSibling();
        hud.GameMenuPnl.SetAsLastSibling();
        // Moved last, so the help panel ends up above the popup and the menu. If any link of the
        // chain is missing, the move is skipped.
        hud.Object.GetComponent<TutorialGUIGameEvents>()?.helpPanel?.Object.GetComponent<UiElement>()?.SetAsLastSibling();
        CloseUpLandPanel(hud);
        var placement = box.Object.AddComponent<HelpBoxPlacement>();
        placement.box = box;
        placement.popup = hud.popupWindowsPnl;
        placement.text = text;
        placement.canvas = hud.Object.GetComponent<Canvas>();
    }
}
