using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// A small board in the middle of a land takeover: the paying land's bank starred, the takeover area shown
/// by its translucent tiles, a target spike inside it and a destination arrow, to look at the marks in a window.
/// </summary>
public static class TargetInputShowcase
{
    public const string NAME = "TargetInputShowcase";
    [Scene(NAME)]
    public static void Build()
    {
        BoardScene.RegisterLayers();
        BoardScene.CreateLights();
        BoardScene.CreateSea();
        G.HUMAN_FARBE = 1;
        G.popupWinStatus = G.POPUP_STATUS_OFF;
        TextBoard.Build(
            "1b25 1 1 3 3 3 3b18 3",
            "1 1r2 1 3 3r1 3 3 3",
            "1 1 0 0 3 3t 3 0",
            "0 0 0 2 2 2b30 2 0",
            "0 2 2 2r3 2 2 2 0",
            "0 0 2 2 0 0 0 0");
        for (int x = 1; x <= G.x_Max; x++)
            for (int y = 1; y <= G.y_Max; y++)
            {
                var o = Templates.Create(BoardTemplates.BOX_PREFAB, G.worldPosition(x, y), Quaternion.Identity);
                o.GetComponent<BoxControllerNew>()!.myFeld = G.spielfeld[x, y];
            }
        CreateCamera();

        var area = new List<Feld>();
        for (int x = 4; x <= 6; x++)
            for (int y = 1; y <= 3; y++)
                area.Add(G.spielfeld[x, y]);
        var trigger = G.spielfeld[3, 2];
        var bonus = new Bonus(Bonus.OVERTAKE_LAND, new List<Feld> { trigger }, area, 10, null);
        var sign = Templates.Create(BoardTemplates.BONI_MARKIERUNG_PREFAB, G.worldPosition(trigger.x, trigger.y), Quaternion.Identity);
        var signController = sign.GetComponent<BoniMarkierungPrefabController>()!;
        signController.bonusNr = Bonus.OVERTAKE_LAND;
        signController.myFeld = trigger;
        bonus.goalFieldMarkierungsPrefabs.Add(sign);
        G.bonusList = new BonusList(1);
        G.bonusList.AddAt(0, bonus);
        G.bonusNrAkt = 0;

        // The player pressed the bonus: its area pops up, the paying land is chosen, then the target.
        G.inputModus = G.INPUT_OVERTAKE_LAND;
        bonus.highlightTriggerFields();
        G.inputBonusModus = G.INPUTBONUS_PAYLAND;
        InputOvertakeLand.OnMouseDown(G.spielfeld[2, 1]);
        G.inputBonusModus = G.INPUTBONUS_DESTINATION_A;
        InputOvertakeLand.OnMouseDown(G.spielfeld[5, 2]);
        BonusTargetInput.Mark(BonusTargetInput.PFEIL_RUNTER_PREFAB, G.spielfeld[4, 5]);
    }

    /// <summary>In front of the board and a little below it, looking up at its middle.</summary>
    private static void CreateCamera()
    {
        var o = new SceneObject("Main Camera") { Tag = "MainCamera" };
        var cam = o.AddComponent<Camera>();
        cam.Background = LookKit.Rgb(0x0B1A2E);
        cam.FieldOfView = 50f;
        var centre = (G.worldPosition(1, 1) + G.worldPosition(G.x_Max, G.y_Max)) / 2;
        var eye = centre + new Vector3(0, -5.5f, -8.5f);
        o.Transform.Position = eye;
        o.Transform.Rotation = MathX.LookRotation(centre - eye, Vector3.UnitY);
    }
}
