/*
 * Assembles the game screen's control tree and hands each finished control to the HUD, the event
 * handlers, or both. Build creates the canvas and its two components first, because the private
 * builders write straight into their fields while adding one region each to the canvas root.
 * Presses go to static handlers on NewGUIGameEvents, so the controls hold no reference to the
 * handler component. The order of the builders is also the drawing order, with later regions lying
 * over earlier ones. The popup and the game menu are built hidden, and showing them is left to the
 * users of those fields.
 */
using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// Builds the game screen in code, as a scene file would: the canvas, every panel and control, the
/// mini-map camera, and the HUD and its handlers wired to them. Laid out for 1280 × 800 and anchored to
/// the window's corners and edges, so that it keeps its places in other window sizes.
/// </summary>
public static class GameScreenLayout
{
    /// <summary>
    /// The canvas's design size, against which the offsets below are chosen. The goal bar, 620 wide
    /// and centred, spans 330 to 950, while the land panel starts at 1280 - 12 - 232 = 1036, so the
    /// two stay apart at this width.
    /// </summary>
    public static readonly Vector2 Reference = new(1280, 800);
    private static readonly Color Plate = new(0.16f, 0.19f, 0.26f, 0.92f);
    /// <summary>
    /// Face of the confirming buttons with a tick: end of turn, bonus OK and popup OK.
    /// </summary>
    private static readonly Color PlateLight = new(0.9f, 0.92f, 0.95f);
    private static readonly Color Money = new(1f, 0.86f, 0.3f);
    private static readonly Color PanelColor = new(0.08f, 0.1f, 0.14f, 0.96f);

    /// <summary>The whole screen; the HUD and its handlers are components of the canvas's object.</summary>
    public static NewGUIController Build(HelpSignGUIController? helpPanel = null) => Build<NewGUIController, NewGUIGameEvents>(helpPanel);

    /// <summary>The same screen with another scene's HUD and handler classes.</summary>
    public static THud Build<THud, TEvents>(HelpSignGUIController? helpPanel = null)
        where THud : NewGUIController, new() where TEvents : NewGUIGameEvents, new()
    {
        var canvas = Canvas.Create("GameScreen", Reference);
        var root = canvas.Root;
        var hud = canvas.Object.AddComponent<THud>();
        var events = canvas.Object.AddComponent<TEvents>();
        // The handler component reaches the controls through this reference, so both components
        // must exist on the canvas before any region is built.
        events.hud = hud;
        // May be null while the regions are built. When it is, the assignment after the last
        // builder supplies a panel created on the root.
        events.helpPanel = helpPanel;
        // Bonus pictures 0 to 11 are kept on the HUD by bonus number. The column's six buttons
        // start without a sprite, so a slot number is not a bonus number.
        for (int k = 0; k < 12; k++) hud.bonusPics[k] = GameScreenPictures.SpriteOf(BoardPictures.BonusPicture(k));

        // Order matters where regions overlap. The requirement panel shares the right edge with
        // the land panel and must come after it, and the popup and game menu come later still to
        // cover the controls in the middle.
        BuildTopLeft(root, hud, events);
        BuildGoal(root, hud);
        BuildLandPanel(root, hud);
        BuildBonusColumn(root, hud, events);
        BuildBottom(root, hud, events);
        BuildRequirementPanel(root, hud);
        BuildPopup(root, hud, events);
        BuildGameMenu(root, hud);
        // Last, so that it draws over every other control.
        events.helpPanel = helpPanel ?? HelpSignGUIController.Create(root).GetComponent<HelpSignGUIController>();
        return hud;
    }

    // ---- small builders ----

    private static T At<T>(UiElement parent, string name, Vector2 anchor, float x, float y, float w, float h) where T : UiElement, new()
    {
        var e = parent.Add<T>(name);
        // The anchor is a fraction of the parent, (0, 0) being top left and (1, 1) bottom right,
        // and y grows downwards. Offsets from the right or bottom edge are therefore negative to
        // move inwards.
        e.Place(anchor, new Vector2(x, y), new Vector2(w, h));
        return e;
    }

    /// <summary>
    /// The rectangle is measured from the parent's top left corner. The size given is fixed;
    /// callers whose text varies in length turn on AutoSize and set its limits themselves.
    /// </summary>
    private static Label Text(UiElement parent, string name, float x, float y, float w, float h, float size, TextAlign align = TextAlign.MidlineCenter)
    {
        var l = parent.Add<Label>(name);
        l.PlaceTopLeft(x, y, w, h);
        l.FontSize = size;
        l.Align = align;
        return l;
    }

    /// <summary>
    /// A null sprite is allowed, as for the popup's bonus pictures, which get theirs through the
    /// HUD. Callers turn BlocksPointer off themselves when the picture lies on a button, or it
    /// would take presses meant for the button.
    /// </summary>
    private static Image Picture(UiElement parent, string name, Sprite? sprite, float x, float y, float w, float h)
    {
        var i = parent.Add<Image>(name);
        i.PlaceTopLeft(x, y, w, h);
        i.Sprite = sprite;
        i.PreserveAspect = true;
        return i;
    }

    private static Sprite S(Texture t) => GameScreenPictures.SpriteOf(t);

    /// <summary>A dark plate that presses like a button, with a picture filling most of it.</summary>
    private static (Button button, Image picture) PictureButton(UiElement parent, string name, Sprite? sprite, float inset = 8)
    {
        var b = parent.Add<Button>(name);
        b.Color = Plate;
        b.HighlightedTint = new Color(1.25f, 1.25f, 1.3f);
        // BuildLandPanel looks the tower's picture up by this name and uses the result without a
        // null check, so the name must change in both places together.
        var pic = b.Add<Image>("Picture");
        pic.Stretch(inset, inset, inset, inset);
        pic.Sprite = sprite;
        pic.PreserveAspect = true;
        return (b, pic);
    }

    /// <summary>Controls with help answer a long press; their press-down starts the count.</summary>
    private static void WithHelp(Button b, Action click)
    {
        // A key press from GameScreenKeys invokes Click without this step, which is why that class
        // clears the pending press itself.
        b.PressDown += NewGUIGameEvents.ButtonDown;
        b.Click += click;
    }

    // ---- the parts of the screen ----

    private static void BuildTopLeft(UiElement root, NewGUIController hud, NewGUIGameEvents events)
    {
        var topLeft = new Vector2(0, 0);
        var (menu, _) = PictureButton(root, "GameMenuBtn", S(GameScreenPictures.Menu), 12);
        menu.Place(topLeft, new Vector2(12, 12), new Vector2(68, 68));
        WithHelp(menu, NewGUIGameEvents.GameMenuButtonPressed);
        hud.GameMenuBtn = menu;

        for (int i = 0; i < 3; i++)
        {
            // The stars stand at x 90, 124 and 158, to the right of the menu button, which ends at
            // 12 + 68 = 80.
            var star = At<Image>(root, "DifficultyStar" + i, topLeft, 90 + i * 34, 28, 32, 32);
            star.Sprite = S(GameScreenPictures.Star);
            star.PreserveAspect = true;
            star.BlocksPointer = false;
            events.shownDifficultyStars[i] = star;
        }

        // Ends at 8 + 26 = 34, just above the land panel, which begins at 40 on the same edge.
        var clock = At<Label>(root, "Clock", new Vector2(1, 0), -14, 8, 140, 26);
        clock.FontSize = 18;
        clock.Align = TextAlign.MidlineRight;
        clock.Color = new Color(1, 1, 1, 0.85f);
        hud.currentTimeTMPro = clock;
    }

    private static void BuildGoal(UiElement root, NewGUIController hud)
    {
        var bar = root.Add<Button>("progressBarPnl");
        bar.Place(new Vector2(0.5f, 0), new Vector2(0, 10), new Vector2(620, 92));
        bar.Pivot = new Vector2(0.5f, 0);
        bar.Color = Plate;
        bar.HighlightedTint = new Color(1.15f, 1.15f, 1.2f);
        WithHelp(bar, NewGUIGameEvents.progressBarPressed);
        hud.progressBarPnl = bar;

        // The goal pictures must be loaded before the picture control below, which starts out with
        // the whole-map one.
        hud.goalWholeMapPic = S(GameScreenPictures.WholeMap);
        hud.goalFieldsPic = S(BoardPictures.GoalFlag);
        hud.goalKillColorPic = S(GameScreenPictures.KillColor);
        hud.goalEarnMoneyPic = S(GameScreenPictures.Coin);
        hud.gameGoalPic = Picture(bar, "GoalPicture", hud.goalWholeMapPic, 10, 10, 72, 72);
        hud.gameGoalPic.BlocksPointer = false;

        var line = Text(bar, "GameGoalShort", 92, 6, 440, 50, 26);
        line.AutoSize = true;
        line.AutoSizeMin = 14;
        line.AutoSizeMax = 26;
        // Unfolds about its middle.
        line.Pivot = new Vector2(0.5f, 0.5f);
        // With the pivot in the middle, the position has to name the centre: 92 + 440 / 2 across
        // and 6 + 50 / 2 down. Keeping the corner's coordinates would shift the line up and left
        // by half its size.
        line.Position = new Vector2(92 + 220, 6 + 25);
        hud.GameGoalShort_TMP = line;

        var track = bar.Add<Image>("Track");
        track.PlaceTopLeft(92, 62, 440, 18);
        track.UseRoundedLook(new Color(0.05f, 0.06f, 0.08f, 0.9f));
        track.SliceScale = 0.5f;
        var fill = track.Add<Image>("Fill");
        // The inset of 3 leaves a rim of the track visible round the fill, which is 434 by 12 when
        // full. Progress is shown through FillAmount, not by resizing.
        fill.Stretch(3, 3, 3, 3);
        fill.FillMethod = FillMethod.Horizontal;
        hud.barImage = S(GameScreenPictures.BarFill);
        hud.barImageRed = S(GameScreenPictures.BarFillReached);
        fill.Sprite = hud.barImage;
        fill.FillAmount = 0;
        hud.progressBarImage = fill;

        // Starts at 544, clear of the line and track, which both end at 92 + 440 = 532. It stays
        // hidden until the goal is reached.
        var tick = Picture(bar, "GoalReached", S(GameScreenPictures.Tick), 544, 14, 64, 64);
        tick.BlocksPointer = false;
        tick.Hide();
        hud.goalReachedHakenPic = tick;
    }

    private static void BuildLandPanel(UiElement root, NewGUIController hud)
    {
        var panel = root.Add<Panel>("ItemMenuPnl");
        panel.Place(new Vector2(1, 0), new Vector2(-12, 40), new Vector2(232, 400));
        panel.Color = PanelColor;
        hud.ItemMenuPnl = panel;

        var map = panel.Add<RawImage>("MiniMap");
        map.PlaceTopLeft(10, 10, 212, 150);
        // The camera sits on a scene object of its own, not under the canvas; the panel only shows
        // its picture.
        var camObj = new SceneObject("MiniMapCamera");
        var cam = camObj.AddComponent<Camera>();
        cam.Orthographic = true;
        cam.OrthographicSize = 4;
        cam.Background = new Color(0.1f, 0.2f, 0.35f);
        cam.Depth = -10;
        camObj.Transform.Position = new Vector3(0, 0, -5);
        // The board under it changes far more slowly than the frames go; it follows the selected land at once.
        cam.RedrawEveryFrames = 3;
        // The picture is rendered at about 4/3 of the control's 212 by 150 and in nearly the same
        // proportion, so it is a little finer than the layout and not visibly stretched.
        map.ShowCamera(cam, 284, 200);
        hud.miniMapCamera = cam;

        // A button rather than a label, so that the balance can be pressed and held for help; its
        // two handlers are attached as WithHelp would do it.
        var moneyBtn = panel.Add<Button>("MoneyLbl");
        moneyBtn.PlaceTopLeft(10, 166, 212, 50);
        moneyBtn.Color = new Color(0, 0, 0, 0.35f);
        moneyBtn.PressDown += NewGUIGameEvents.ButtonDown;
        moneyBtn.Click += NewGUIGameEvents.MoneyLabelPressed;
        hud.MoneyLblBtn = moneyBtn;
        var money = moneyBtn.Label;
        money.FontSize = 36;
        money.Bold = true;
        money.Color = Money;
        hud.MoneyLblTM = money;
        hud.BilanzLblTMP = Text(panel, "Balance", 10, 218, 212, 30, 24);

        // Slots run one above the icon numbers: slot 1 holds icon 0 and slot 4 holds icon 3. Slot
        // 0 is not filled here.
        for (int i = 1; i <= 4; i++) hud.fighterSprite[i] = GameScreenPictures.Icon(i - 1);
        var (robot, robotPic) = PictureButton(panel, "FighterBtn", hud.fighterSprite[1], 10);
        robot.PlaceTopLeft(10, 256, 102, 134);
        // Replaces the even inset set by PictureButton. The bottom 34 of the button's 134 stay
        // free, so the picture ends at 100, where the price label begins.
        robotPic.Stretch(8, 6, 8, 34);
        WithHelp(robot, NewGUIGameEvents.FighterButtonPressed);
        Text(robot, "Price", 0, 100, 102, 30, 22).Color = Money;
        hud.FighterBtn = robot;
        hud.FighterPic = robotPic;
        var arrow = Picture(robot, "Upgrade", S(GameScreenPictures.UpgradeArrow), 66, 4, 32, 32);
        arrow.BlocksPointer = false;
        arrow.Hide();
        hud.upgradePfeil = arrow;

        var (tower, _) = PictureButton(panel, "TowerBtn", GameScreenPictures.Icon(GameScreenPictures.ICON_TOWER), 10);
        tower.PlaceTopLeft(120, 256, 102, 134);
        tower.Find<Image>("Picture")!.Stretch(8, 6, 8, 34);
        WithHelp(tower, NewGUIGameEvents.TowerButtonPressed);
        Text(tower, "Price", 0, 100, 102, 30, 22).Color = Money;
        hud.TowerBtn = tower;

        // The price labels are found by the name given above. Only the robot's is kept on the HUD;
        // the tower's gets its text here and is not handed on.
        hud.FighterPrice = robot.Find<Label>("Price")!;
        hud.FighterPrice.Text = "10$";
        tower.Find<Label>("Price")!.Text = "15$";
    }

    private static void BuildBonusColumn(UiElement root, NewGUIController hud, NewGUIGameEvents events)
    {
        // The height starts at 0. With the pivot at the middle of the left edge, any height given
        // later spreads equally above and below the window's middle.
        var column = root.Add<Panel>("BonusPnl");
        column.Place(new Vector2(0, 0.5f), new Vector2(12, 0), new Vector2(140, 0));
        column.Pivot = new Vector2(0, 0.5f);
        hud.BonusPnl = column;
        for (int i = 0; i < 6; i++)
        {
            // Each click handler needs its own copy of the index. Capturing the loop variable
            // itself would make all six buttons report 6, its value after the loop.
            int slot = i;
            var (b, pic) = PictureButton(column, "BonusBtn" + i, null, 6);
            b.Color = new Color(0, 0, 0, 0.25f);
            pic.Stretch(6, 4, 6, 22);
            WithHelp(b, () => NewGUIGameEvents.BonusButtonPressed(slot));
            var price = b.Add<Label>("Price");
            price.Stretch(0, 0, 0, 0);
            price.Align = TextAlign.BottomCenter;
            price.FontSize = 18;
            price.Bold = true;
            hud.BonusBtn[i] = b;
            hud.BonusBtnImage[i] = pic;
            hud.BonusPriceTMP[i] = price;
            // The HUD and the handlers share the same picture and label objects, so a change
            // through either shows in both. Replacing a control means updating both arrays.
            events.BonusBtnImages[i] = pic;
            events.bonusPriceTexts[i] = price;
        }
    }

    private static void BuildBottom(UiElement root, NewGUIController hud, NewGUIGameEvents events)
    {
        var bottomLeft = new Vector2(0, 1);
        var (undo, _) = PictureButton(root, "UndoBtn", S(GameScreenPictures.Undo), 14);
        undo.Place(bottomLeft, new Vector2(12, -12), new Vector2(84, 84));
        WithHelp(undo, NewGUIGameEvents.UndoButtonPressed);
        hud.UndoBtn = undo;

        var (mini, _) = PictureButton(root, "MiniGameBonusBtn", S(GameScreenPictures.Star), 14);
        mini.Place(bottomLeft, new Vector2(108, -12), new Vector2(84, 84));
        WithHelp(mini, NewGUIGameEvents.MiniGameBonusBtnPressed);
        var count = Text(mini, "Counter", 48, 50, 34, 30, 22, TextAlign.MidlineRight);
        count.Bold = true;
        hud.miniGameBonusBtn = mini;
        hud.miniGameBonusCounterTMPro = count;

        var bottomRight = new Vector2(1, 1);
        var ready = root.Add<Button>("ReadyBtn");
        ready.Place(bottomRight, new Vector2(-12, -12), new Vector2(250, 84));
        ready.Texture = null;
        ready.Sliced = true;
        ready.SliceBorder = 30;
        ready.SliceScale = 0.6f;
        hud.normalReadyButtonSprite = S(GameScreenPictures.ReadyFace);
        hud.testmodeReadyButtonSprite = S(GameScreenPictures.ReadyTestFace);
        ready.Sprite = hud.normalReadyButtonSprite;
        // Attached directly rather than through WithHelp, so holding this button does not start
        // the long-press count.
        ready.Click += NewGUIGameEvents.ReadyButtonPressed;
        var readyText = ready.Label;
        readyText.Wrap = true;
        readyText.FontSize = 30;
        readyText.AutoSize = true;
        readyText.AutoSizeMin = 12;
        readyText.AutoSizeMax = 30;
        readyText.Bold = true;
        hud.ReadyBtn = ready;
        // The same object as ReadyBtn, held a second time as a picture. Setting the sprite through
        // it swaps the button's face between the normal and test versions.
        hud.ReadyBtnImage = ready;
        hud.ReadyBtnTMPro = readyText;

        var (yes, _) = PictureButton(root, "ReadyYesBtn", S(GameScreenPictures.Tick), 8);
        // Stands above the end-of-turn button: that one reaches 12 + 84 = 96 up from the bottom,
        // and 104 leaves a gap of 8.
        yes.Place(bottomRight, new Vector2(-12, -104), new Vector2(250, 72));
        yes.Color = PlateLight;
        yes.Click += NewGUIGameEvents.ReadyYesButtonPressed;
        hud.ReadyYesBtn = yes;
        events.ReadyYesBtn = yes;

        // Left of the confirmation button and level with it: 12 + 250 puts that button's left edge
        // at 262, and 272 leaves 10 between them.
        var logo = At<Image>(root, "Logo", bottomRight, -272, -104, 72, 72);
        logo.Sprite = GameScreenPictures.Icon(3);
        logo.PreserveAspect = true;
        logo.BlocksPointer = false;
        hud.logoImage = logo;
    }

    private static void BuildRequirementPanel(UiElement root, NewGUIController hud)
    {
        var panel = root.Add<Panel>("BonusItemPanel");
        // Below the goal bar, so that narrow windows keep both readable.
        panel.Place(new Vector2(1, 0), new Vector2(-12, 112), new Vector2(470, 480));
        panel.Color = PanelColor;
        hud.BonusItemPanel = panel;

        // The headline's texts carry sizes for a screen half again as large: drawn at 0.55.
        const float k = 0.55f;
        var head = panel.Add<Label>("Headline");
        // Dividing by k cancels the scale below: the label is about 804 by 309 in its own units
        // but covers 442 by 170 on the panel. Its font size of 40 is likewise drawn at 22.
        head.PlaceTopLeft(14, 10, 442 / k, 170 / k);
        head.Scale = new Vector2(k, k);
        // Scaling works about the pivot, so the top left corner keeps the headline at (14, 10)
        // instead of shrinking it towards its middle.
        head.Pivot = Vector2.Zero;
        head.FontSize = 40;
        hud.BonusHeadline = head;

        for (int i = 0; i < 3; i++)
        {
            int step = i;
            var row = panel.Add<Button>("Requirement" + i);
            // Rows start at 186, 250 and 314. The headline ends at 180 above them, and the last
            // row ends at 372, before the buttons at 388.
            row.PlaceTopLeft(12, 186 + i * 64, 446, 58);
            row.Color = new Color(0, 0, 0, 0.35f);
            row.HighlightedTint = new Color(1.6f, 1.6f, 1.7f);
            row.Click += () => NewGUIGameEvents.bonusItemButtonPressed(step);
            hud.requirementRows[i] = row;
            var pointer = Picture(row, "Arrow", S(GameScreenPictures.Pointer), 4, 13, 32, 32);
            pointer.BlocksPointer = false;
            hud.InputBonusModeSmallPfeil[i] = pointer;
            var tick = Picture(row, "Tick", S(GameScreenPictures.Tick), 38, 13, 32, 32);
            tick.BlocksPointer = false;
            hud.InputBonusModeSmallImg[i] = tick;
            var text = Text(row, "Text", 76, 2, 304, 54, 17, TextAlign.MidlineLeft);
            text.AutoSize = true;
            text.AutoSizeMin = 11;
            text.AutoSizeMax = 18;
            hud.requirementsTextTMPro[i] = text;
        }
        // These extras belong to fixed rows, payment in the first, target in the second and
        // destination in the third, so the rows must exist already and their order must not
        // change.
        var pay = Text(hud.requirementRows[0], "PayLand", 378, 4, 64, 50, 22, TextAlign.MidlineRight);
        pay.Bold = true;
        hud.InputBonusPayLand = pay;
        var first = Picture(hud.requirementRows[1], "Target", S(GameScreenPictures.Target), 392, 9, 40, 40);
        first.BlocksPointer = false;
        hud.InputBonusAttackZiel = first;
        var second = Picture(hud.requirementRows[2], "Destination", S(GameScreenPictures.Destination), 392, 9, 40, 40);
        second.BlocksPointer = false;
        hud.InputBonusMoveZiel = second;

        var (ok, _) = PictureButton(panel, "BonusOk", S(GameScreenPictures.Tick), 10);
        ok.PlaceTopLeft(12, 388, 216, 78);
        ok.Color = PlateLight;
        ok.Click += NewGUIGameEvents.bonusInputOKPressed;
        hud.bonusOkButton = ok;
        var (exit, _) = PictureButton(panel, "BonusExit", S(GameScreenPictures.Cross), 14);
        exit.PlaceTopLeft(242, 388, 216, 78);
        exit.Color = new Color(0.55f, 0.2f, 0.2f, 0.95f);
        exit.Click += NewGUIGameEvents.bonusInputExitPressed;
        hud.bonusExitButton = exit;
    }

    private static void BuildPopup(UiElement root, NewGUIController hud, NewGUIGameEvents events)
    {
        var panel = root.Add<Panel>("popupWindowsPnl");
        panel.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(780, 560));
        panel.Color = PanelColor;
        hud.popupWindowsPnl = panel;

        hud.levelnameTMPro = Text(panel, "LevelName", 20, 14, 740, 120, 56);
        var goal = Text(panel, "Text", 30, 136, 720, 170, 28);
        goal.AutoSize = true;
        goal.AutoSizeMin = 14;
        goal.AutoSizeMax = 28;
        hud.spielzielTMPro = goal;

        for (int i = 0; i < 6; i++)
        {
            // Centres six slots of 66 in the panel's width of 780: they begin at 390 - 198 = 192,
            // and the 5 centres each 56-wide picture in its slot. The first starts at 197 and the
            // last ends at 583, leaving 197 on both sides.
            var pic = Picture(panel, "Bonus" + i, null, 390 - 6 * 33 + i * 66 + 5, 314, 56, 56);
            pic.BlocksPointer = false;
            hud.popupWindowsBonusImages[i] = pic;
        }

        // One parent for the prompt, the chooser and its stars, so that hiding this row hides them
        // together.
        var row = panel.Add<UiElement>("Difficulty");
        row.PlaceTopLeft(20, 384, 740, 70);
        hud.difficultyRow = row;
        hud.chooseDifficultyTMPro = Text(row, "Prompt", 0, 0, 300, 70, 28, TextAlign.MidlineRight);
        var choose = row.Add<Button>("DifficultyBtn");
        choose.PlaceTopLeft(318, 6, 220, 58);
        choose.Click += NewGUIGameEvents.SetDifficultyBtn;
        choose.Label.Bold = true;
        events.difficultyChooserButtonTextTMPro = choose.Label;
        for (int i = 0; i < 3; i++)
        {
            var star = Picture(row, "Star" + i, S(GameScreenPictures.Star), 556 + i * 46, 13, 44, 44);
            star.BlocksPointer = false;
            events.difficultyPictureImages[i] = star;
        }

        var (ok, _) = PictureButton(panel, "PopupOk", S(GameScreenPictures.Tick), 8);
        ok.Place(new Vector2(0.5f, 1), new Vector2(0, -18), new Vector2(220, 76));
        ok.Color = PlateLight;
        ok.Click += () => NewGUIGameEvents.popupOkBtnPressed(0);
        hud.popupOkButton = ok;
        // GameScreenKeys sends Return to the popup's OK for as long as this panel is shown, so it
        // has to start hidden for the key to reach the end-of-turn button.
        panel.Hide();
    }

    private static void BuildGameMenu(UiElement root, NewGUIController hud)
    {
        var panel = root.Add<Panel>("GameMenuPnl");
        panel.Place(new Vector2(0.5f, 0.5f), new Vector2(0, 20), new Vector2(660, 480));
        panel.Color = PanelColor;
        hud.GameMenuPnl = panel;
        hud.LevelNameGameMenu = Text(panel, "LevelName", 20, 14, 620, 100, 48);
        var a = Text(panel, "GoalText", 30, 116, 600, 90, 26);
        var b = Text(panel, "StateText", 30, 206, 600, 90, 24);
        foreach (var l in new[] { a, b })
        {
            l.AutoSize = true;
            l.AutoSizeMin = 12;
            // The limit is taken from the size each text was built with, 26 for the goal and 24
            // for the state, so long texts shrink but none grows.
            l.AutoSizeMax = l.FontSize;
        }
        hud.TextA_TMP = a;
        hud.TextB_TMP = b;

        var buttons = new (string name, Texture picture, Action click)[]
        {
            ("RestartBtn", GameScreenPictures.Restart, NewGUIGameEvents.RestartLevelButtonPressed),
            ("MovieBtn", GameScreenPictures.Replay, NewGUIGameEvents.MovieButtonPressed),
            ("ExitBtn", GameScreenPictures.Exit, NewGUIGameEvents.ExitLevelButtonPressed),
        };
        for (int i = 0; i < buttons.Length; i++)
        {
            var (btn, _) = PictureButton(panel, buttons[i].name, S(buttons[i].picture), 18);
            // The buttons start at 90, 260 and 430, and the last ends at 570, leaving 90 on either
            // side of the 660-wide panel. A fourth entry in the table would start at 600 and run
            // past the edge.
            btn.PlaceTopLeft(90 + i * 170, 320, 140, 120);
            btn.Click += buttons[i].click;
        }
        var (close, _) = PictureButton(panel, "CloseBtn", S(GameScreenPictures.Cross), 12);
        close.Place(new Vector2(1, 0), new Vector2(-10, 10), new Vector2(52, 52));
        // Calls the same handler as the menu button in the screen's corner, so a change to that
        // handler affects both.
        close.Click += NewGUIGameEvents.GameMenuButtonPressed;
        panel.Hide();
    }
}
