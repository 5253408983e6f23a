using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>Builds the start screen's menu layer and binds its controls to the menu controller.</summary>
public static class StartBildschirmMenuLayout
{
    public static readonly Color Gold = new(1f, 0.82f, 0.3f);
    public static readonly Color Cyan = new(0.55f, 0.9f, 1f);
    private static readonly Color ButtonColor = new(0.16f, 0.3f, 0.52f, 0.95f);
    private static readonly Color PanelColor = new(0.05f, 0.08f, 0.16f, 0.86f);

    public static Canvas Build(StartBildschirmGUIController gui)
    {
        var canvas = Canvas.Create("StartBildschirmCanvas", new Vector2(1920, 1080));
        gui.canvas = canvas;
        var root = canvas.Root;

        BuildStartMenu(gui, root);
        BuildTutorialMenu(gui, root);
        BuildOptionsMenu(gui, root);
        BuildGameInfo(gui, root);
        BuildLogo(gui, root);
        BuildExitDialog(gui, root);

        var fit = canvas.Object.AddComponent<StartScreenFit>();
        fit.canvas = canvas;
        fit.tutorialMenu = gui.tutorialMenu;
        fit.optionsMenu = gui.optionsMenu;
        fit.gameInfoMenu = gui.gameInfoMenu;
        fit.startButton = root.Object.FindChild("StartButton")?.GetComponent<UiElement>();
        fit.title = gui.titelTransform as Label;
        fit.logo = root.Object.FindChild("Logo")?.GetComponent<Label>();
        fit.logoLine = root.Object.FindChild("Line")?.GetComponent<UiElement>();
        fit.Apply();
        return canvas;
    }

    private static UiElement Group(UiElement parent, string name)
    {
        var g = parent.Add<UiElement>(name);
        g.Stretch();
        return g;
    }

    private static Label Text(UiElement parent, string name, float size, Color color, TextAlign align = TextAlign.MidlineCenter, bool bold = false)
    {
        var l = parent.Add<Label>(name);
        l.FontSize = size;
        l.Color = color;
        l.Align = align;
        l.Bold = bold;
        return l;
    }

    private static Button MakeButton(StartBildschirmGUIController gui, UiElement parent, string name, Action click, float fontSize = 40)
    {
        var b = parent.Add<Button>(name);
        b.Color = ButtonColor;
        b.Label.Color = Color.White;
        b.Label.FontSize = fontSize;
        b.Click += () =>
        {
            gui.clickSound?.Play(StartSounds.Click);
            click();
        };
        return b;
    }

    private static Label Caption(StartBildschirmGUIController gui, Label label, Func<string> text)
    {
        gui.captions.Add((label, text));
        label.Text = text();
        return label;
    }

    private static void BuildStartMenu(StartBildschirmGUIController gui, UiElement root)
    {
        var menu = Group(root, "StartMenu");
        gui.startMenu = menu;
        var title = Text(menu, "Titel", 130, Gold, bold: true);
        title.Place(new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(1400, 190));
        title.Pivot = new Vector2(0.5f, 0.5f);
        title.Position = new Vector2(0, 135);
        title.Text = GameInfo.Title;
        title.Wrap = false;
        gui.titelTransform = title;

        var start = MakeButton(gui, menu, "StartButton", gui.startButtonClicked, 54);
        start.Place(new Vector2(0.5f, 1f), new Vector2(0, -110), new Vector2(380, 120));
        gui.StartText = start.Label;

        // The ship captions are placed every frame beside their ships.
        var how = Text(menu, "HowToPlayText", 44, Cyan, bold: true);
        how.Place(Vector2.Zero, Vector2.Zero, new Vector2(520, 70));
        how.Pivot = new Vector2(0.5f, 1f);
        how.Wrap = false;
        gui.HowToPlayText = how;
        var opt = Text(menu, "OptionenMenuText", 38, Cyan, bold: true);
        opt.Place(Vector2.Zero, Vector2.Zero, new Vector2(420, 60));
        opt.Pivot = new Vector2(0.5f, 1f);
        opt.Wrap = false;
        gui.OptionenMenuText = opt;
    }

    private static Panel MenuPanel(UiElement root, string name, Vector2 anchor, Vector2 size)
    {
        var p = root.Add<Panel>(name);
        p.Color = PanelColor;
        p.Place(anchor, Vector2.Zero, size);
        return p;
    }

    private static void Column(UiElement panel, float top, float gap, params UiElement[] items)
    {
        float y = top;
        foreach (var e in items)
        {
            var size = e.Size;
            e.Place(new Vector2(0.5f, 0f), new Vector2(0, y), size);
            y += size.Y + gap;
        }
    }

    private static void BuildTutorialMenu(StartBildschirmGUIController gui, UiElement root)
    {
        var panel = MenuPanel(root, "TutorialMenu", new Vector2(0.27f, 0.5f), new Vector2(560, 640));
        gui.tutorialMenu = panel;
        var head = Caption(gui, Text(panel, "Head", 52, Gold, bold: true), GameText.getStartbildHowtoMenuText);
        head.Size = new Vector2(520, 80);
        var tutorial = MakeButton(gui, panel, "TutorialButton", gui.TutorialStartButtonClicked);
        Caption(gui, tutorial.Label, () => StartBildschirmTexts.Tutorial);
        var manual = MakeButton(gui, panel, "ManualButton", gui.ManualStartButtonClicked);
        Caption(gui, manual.Label, () => StartBildschirmTexts.Manual);
        var video = MakeButton(gui, panel, "VideoButton", gui.TutorialOpenYoutubeVideoClicked);
        Caption(gui, video.Label, () => StartBildschirmTexts.Video);
        var back = MakeButton(gui, panel, "BackButton", gui.TutorialBackButtonklicked);
        Caption(gui, back.Label, () => StartBildschirmTexts.Back);
        foreach (var b in new[] { tutorial, manual, video, back }) b.Size = new Vector2(400, 96);
        Column(panel, 40, 26, head, tutorial, manual, video, back);
        panel.Hide();
    }

    private static void BuildOptionsMenu(StartBildschirmGUIController gui, UiElement root)
    {
        var panel = MenuPanel(root, "OptionsMenu", new Vector2(0.72f, 0.5f), new Vector2(640, 800));
        gui.optionsMenu = panel;
        var head = Caption(gui, Text(panel, "Head", 52, Gold, bold: true), GameText.getStartbildOptionenMenuText);
        head.Size = new Vector2(600, 80);

        var langLabel = Caption(gui, Text(panel, "LanguageLabel", 34, Color.White), () => StartBildschirmTexts.Language);
        langLabel.Size = new Vector2(560, 46);
        var flag = MakeButton(gui, panel, "FlagButton", gui.OptionMenuFlagButtonPressed);
        flag.Size = new Vector2(400, 100);
        var img = flag.Add<Image>("Flag");
        img.Place(new Vector2(0f, 0.5f), new Vector2(24, 0), new Vector2(120, 72));
        img.BlocksPointer = false;
        img.PreserveAspect = true;
        gui.FlagImage = img;
        gui.USAFlagSprite = Sprite.FromTexture(StartPictures.UsaFlag);
        gui.GermanyFlagSprite = Sprite.FromTexture(StartPictures.GermanyFlag);
        flag.Label.Stretch(160, 4, 10, 4);
        gui.flagButtonTMPro = flag.Label;

        var musicLabel = Caption(gui, Text(panel, "MusicLabel", 34, Color.White), () => StartBildschirmTexts.Music);
        musicLabel.Size = new Vector2(560, 46);
        var music = panel.Add<Slider>("MusicSlider");
        music.Size = new Vector2(480, 56);
        music.SetValueWithoutNotify(1f);
        music.ValueChanged += gui.OptionMenuMusicVolumeSlider;
        gui.volumeMusicSlider = music;

        var soundLabel = Caption(gui, Text(panel, "SoundLabel", 34, Color.White), () => StartBildschirmTexts.Sound);
        soundLabel.Size = new Vector2(560, 46);
        var sound = panel.Add<Slider>("SoundSlider");
        sound.Size = new Vector2(480, 56);
        sound.SetValueWithoutNotify(1f);
        sound.ValueChanged += gui.OptionMenuSoundVolumeSlider;
        gui.volumeSoundSlider = sound;

        var info = MakeButton(gui, panel, "GameInfoButton", gui.OptionMenuGameInfoPressed);
        Caption(gui, info.Label, () => StartBildschirmTexts.GameInfo);
        var back = MakeButton(gui, panel, "BackButton", gui.OptionMenuBackButtonClicked);
        Caption(gui, back.Label, () => StartBildschirmTexts.Back);
        info.Size = back.Size = new Vector2(400, 90);
        Column(panel, 30, 14, head, langLabel, flag, musicLabel, music, soundLabel, sound, info, back);
        panel.Hide();
    }

    private static void BuildGameInfo(StartBildschirmGUIController gui, UiElement root)
    {
        // Low in the view: the title in the sky above stays clear instead of showing through the panel.
        var panel = MenuPanel(root, "GameInfoMenu", new Vector2(0.5f, 1f), new Vector2(1180, 640));
        panel.Position = new Vector2(0, -30);
        gui.gameInfoMenu = panel;
        var body = Caption(gui, Text(panel, "Body", 36, Color.White, TextAlign.TopCenter), () => StartBildschirmTexts.GameInfoBody);
        body.Stretch(50, 50, 50, 160);
        var back = MakeButton(gui, panel, "BackButton", gui.GameInfoBackButton);
        Caption(gui, back.Label, () => StartBildschirmTexts.Back);
        back.Place(new Vector2(0.5f, 1f), new Vector2(0, -40), new Vector2(400, 90));
        panel.Hide();
    }

    private static void BuildLogo(StartBildschirmGUIController gui, UiElement root)
    {
        var logo = Group(root, "LogoPanel");
        logo.Alpha = 0f;
        gui.logoPanel = logo;
        var name = Text(logo, "Logo", 170, Gold, bold: true);
        name.Place(new Vector2(0.5f, 0.42f), Vector2.Zero, new Vector2(1800, 240));
        name.Wrap = false;
        name.Text = GameInfo.Title.ToUpperInvariant();
        var line = logo.Add<Image>("Line");
        line.BlocksPointer = false;
        line.Color = Gold.WithAlpha(0.8f);
        line.Place(new Vector2(0.5f, 0.42f), new Vector2(0, 118), new Vector2(1100, 6));
        var hint = Caption(gui, Text(logo, "StartHint", 54, Cyan), GameText.getStartbildStartText);
        hint.Place(new Vector2(0.5f, 0.62f), Vector2.Zero, new Vector2(600, 80));
        hint.Object.AddComponent<StartBildschirmTextFader>();
    }

    private static void BuildExitDialog(StartBildschirmGUIController gui, UiElement root)
    {
        var shade = root.Add<Image>("ModalDialogExitGame");
        shade.Stretch();
        shade.Color = new Color(0, 0, 0, 0.55f);
        gui.modalDialogExitGame = shade;
        var box = MenuPanel(shade, "Box", new Vector2(0.5f, 0.5f), new Vector2(760, 340));
        var question = Caption(gui, Text(box, "Question", 48, Color.White), () => StartBildschirmTexts.ExitQuestion);
        // The question stands above the buttons, not behind them.
        question.Place(new Vector2(0.5f, 0f), new Vector2(0, 36), new Vector2(700, 110));
        var ok = MakeButton(gui, box, "OkButton", gui.modalExitOkButtonPressed);
        Caption(gui, ok.Label, () => StartBildschirmTexts.Ok);
        ok.Place(new Vector2(0.5f, 1f), new Vector2(-170, -36), new Vector2(280, 96));
        var cancel = MakeButton(gui, box, "CancelButton", gui.modalExitCancelButtonPressed);
        Caption(gui, cancel.Label, () => StartBildschirmTexts.Cancel);
        cancel.Place(new Vector2(0.5f, 1f), new Vector2(170, -36), new Vector2(280, 96));
        shade.Hide();
    }
}
