using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// An older, simpler field view, kept for development: a label, a small tank for a level-1 robot and a sign
/// for levels 2 to 4, cubes for a bank, a cylinder for a tower, a bankrupt mark, presents and mine, all in the
/// field's shades. The game's boards use <see cref="BoxControllerNew"/>; nothing builds this one.
/// </summary>
public sealed class Box3DController : Behaviour
{
    public Feld myFeld = null!;
    private TextLabel label = null!;
    private MeshRenderer tile = null!;
    private SceneObject tank = null!, sign = null!, bank = null!, tower = null!, bankrupt = null!, presents = null!, mine = null!;
    private readonly Material objectShade = new(Color.White);

    public override void OnCreate()
    {
        tile = LookKit.Part(Object, "tile", Primitives.Box, new Vector3(0, 0, 0.05f), new Vector3(0.94f, 0.94f, 0.1f), new Material(Color.White)).GetComponent<MeshRenderer>()!;
        var text = new SceneObject("label", Object);
        text.Transform.LocalPosition = new Vector3(0, 0, -0.03f);
        label = text.AddComponent<TextLabel>();
        label.CharacterSize = 0.3f;
        tank = LookKit.Part(Object, "tank", Primitives.Box, new Vector3(0, 0, -0.1f), new Vector3(0.4f, 0.5f, 0.2f), objectShade);
        sign = LookKit.Decal(Object, "fighterSign", BoardPictures.ActHere, 0.6f, -0.02f, Color.White);
        bank = LookKit.Part(Object, "bank", Primitives.Box, new Vector3(0, 0, -0.2f), new Vector3(0.5f, 0.5f, 0.4f), objectShade);
        LookKit.Part(bank, "upper", Primitives.Box, new Vector3(0, 0, -0.6f), new Vector3(0.6f, 0.6f, 0.5f), objectShade);
        tower = LookKit.Part(Object, "tower", Primitives.Cylinder, new Vector3(0, 0, -0.3f), new Vector3(0.4f, 0.6f, 0.4f), objectShade, LookKit.Upright);
        bankrupt = LookKit.Decal(Object, "bankrupt", BoardPictures.Cracks, 0.94f, -0.005f, Color.White);
        presents = LookKit.Part(Object, "present", Primitives.Box, new Vector3(0, 0, -0.14f), new Vector3(0.3f, 0.3f, 0.28f), LookKit.Shared(LookKit.Rgb(0x2E9A48)));
        mine = LookKit.Part(Object, "mine", Primitives.Cylinder, new Vector3(0, 0, -0.04f), new Vector3(0.4f, 0.08f, 0.4f), LookKit.Shared(LookKit.Rgb(0x3A3C30)), LookKit.Upright);
        Object.AddComponent<BoxCollider>().Size = new Vector3(1, 1, 0.2f);
    }

    public override void OnStart() => label.SortingLayer = "Foreground";

    public override void OnFrame()
    {
        var f = myFeld;
        label.Text = f.message;
        label.Color = Color.White;
        tile.Material.Color = f.isHighlighted ? Conf.getColorSel(f.farbe) : Conf.getColor(f.farbe);
        objectShade.Color = Conf.getColorObj(f.farbe);
        Show(tank, f.fighterType == 1);
        Show(sign, f.fighterType >= 2 && f.fighterType <= 4);
        Show(bank, f.factory);
        Show(tower, f.tower);
        Show(bankrupt, f.bankrott);
        Show(presents, f.presentMoney || f.presentSurprise);
        Show(mine, f.tellerMine);
        if (f.explosion)
        {
            f.explosion = false;
            CameraController.setEarthquake(0.5f);
        }
        if (f.farbe == 0 && !f.IsBarrier) Object.SetActive(false);
    }

    private static void Show(SceneObject o, bool on)
    {
        if (o.ActiveSelf != on) o.SetActive(on);
    }

    // Presses reach the player's turn and the first six bonus modes. An open popup keeps them from the
    // board here as in the game's own view, so that nothing behind a popup is changed by a press.
    public override void OnPointerDown()
    {
        if (G.popupWinStatus != G.POPUP_STATUS_OFF) return;
        switch (G.inputModus)
        {
            case G.INPUT_PLAYERS_TURN: InputInPlayerTurnMode.OnMouseDown(myFeld); break;
            case G.INPUT_MONEY_TRANSFER: InputMoneyTransfer.OnMouseDown(myFeld); break;
            case G.INPUT_ROCKET_LAUNCHER: InputBonusRocketLauncher.OnMouseDown(myFeld); break;
            case G.INPUT_PROPAGANDA_ATTACK: InputPropagandaAttack.OnMouseDown(myFeld); break;
            case G.INPUT_EARN_EXTRA_MONEY: InputEarnExtraMoney.OnMouseDown(myFeld); break;
            case G.INPUT_OVERTAKE_LAND: InputOvertakeLand.OnMouseDown(myFeld); break;
            case G.INPUT_TOGGLE_BARRIER: InputToggleBarrier.OnMouseDown(myFeld); break;
        }
    }
}
