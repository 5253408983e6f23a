using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// Help on a small board: a sign over a bank on the left half and one over a tower on the right (mirrored),
/// the help panel open below them, and the fader uncovering the scene as it starts.
/// F fades out, I fades in, B blinks; the panel's OK closes it and H opens it again.
/// </summary>
public static class HelpShowcase
{
    public const string NAME = "HelpShowcase";

    [Scene(NAME)]
    public static void Build()
    {
        GameState.Reset();
        HelpSignGUIController.ResetStatics();
        GameText.language = GameText.ENGLISH;
        BoardScene.RegisterLayers();
        TextBoard.Build(
            "1b9 1r2 1   1   0 2   2r1 2   2",
            "1   1   1t  1r1 0 2r1 2   2   2b7",
            "1   1r1 1   0   0 2   2   2r3 2t");

        var camObject = new SceneObject("Main Camera") { Tag = "MainCamera" };
        var cam = camObject.AddComponent<Camera>();
        cam.Background = LookKit.Rgb(0x0B1A2E);
        cam.FieldOfView = 50f;
        var centre = (G.worldPosition(1, 1) + G.worldPosition(G.x_Max, G.y_Max)) / 2;
        camObject.Transform.Position = centre + new Vector3(0, -3.5f, -10.5f);
        camObject.Transform.LookAt(centre + new Vector3(0, -2.6f, 0), Vector3.UnitY);
        BoardScene.CreateLights();
        BoardScene.CreateSea();
        for (int x = 0; x <= G.x_Max + 1; x++)
            for (int y = 0; y <= G.y_Max + 1; y++)
            {
                var view = Templates.Create(BoardTemplates.BOX_PREFAB, G.worldPosition(x, y), Quaternion.Identity).GetComponent<BoxControllerNew>();
                if (view != null) view.myFeld = G.spielfeld[x, y];
            }

        // The panel takes the lower part of the view here, so that the board and its signs stay in sight above it.
        var canvas = Canvas.Create("HelpCanvas", new Vector2(1920, 1080));
        var lower = canvas.Root.Add<UiElement>("LowerPart");
        lower.AnchorMin = new Vector2(0.05f, 0.4f);
        lower.AnchorMax = new Vector2(0.95f, 1f);
        lower.Size = Vector2.Zero;
        var panel = HelpSignGUIController.Create(lower).GetComponent<HelpSignGUIController>()!;
        panel.show(HelpText.helpMoneyLabelTitle(), HelpText.helpMoneyLabelBody(G.spielfeld[1, 1]));

        FadeInOutPanelController.Create(fadeTime: 1f);
        FadeInOutPanelController.startFadeIn = true;

        var director = new SceneObject("HelpShowcaseDirector").AddComponent<Director>();
        director.panel = panel;
        G.inputModus = G.INPUT_PLAYERS_TURN;
    }

    /// <summary>Keeps a sign on each half of the view and passes the keys on to the fader and the panel.</summary>
    private sealed class Director : Behaviour
    {
        public HelpSignGUIController panel = null!;
        private float nextSigns;

        public override void OnFrame()
        {
            if (Clock.Time >= nextSigns)
            {
                InputInPlayerTurnMode.showHelpSign(G.spielfeld[1, 1]);
                InputInPlayerTurnMode.showHelpSign(G.spielfeld[9, 3]);
                nextSigns = Clock.Time + HelpSignController.LIFE_TIME + 0.2f;
            }
            if (Input.GetKeyDown(Key.F)) FadeInOutPanelController.startFadeOut = true;
            if (Input.GetKeyDown(Key.I)) FadeInOutPanelController.startFadeIn = true;
            if (Input.GetKeyDown(Key.B)) FadeInOutPanelController.startInSceneFadeIn = true;
            if (Input.GetKeyDown(Key.H)) panel.show(HelpText.helpBonusButtonTitle(Bonus.KIDNAP_UFO), HelpText.helpBonusButtonBody(Bonus.KIDNAP_UFO));
        }
    }
}
