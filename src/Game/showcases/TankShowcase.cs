using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// A small board on which the battle tank drives into purple's land and shoots its bank while two minigun
/// turrets on the sea burn purple's robots: to look at the units and their effects in a real window.
/// </summary>
public static class TankShowcase
{
    public const string NAME = "TankShowcase";

    [Scene(NAME)]
    public static void Build()
    {
        GameState.Reset();
        BoardScene.RegisterLayers();
        // Rows from the camera's side of the board (y = 1) to the far side.
        TextBoard.Build(
            "0 0   1   1r2 1   1t  1   0",
            "0 1r1 1   1   1b9 1   1   0",
            "0 1   1   1   1   1   3r3 3",
            "0 2   2r1 0   0   3   3r1 3",
            "0 2r2 2b9 2   2r1 3r2 3   3",
            "0 2   2   2r1 2   3   3b8 3");

        var camObject = new SceneObject("Main Camera") { Tag = "MainCamera" };
        var cam = camObject.AddComponent<Camera>();
        cam.Background = LookKit.Rgb(0x0B1A2E);
        cam.FieldOfView = 50f;
        var centre = (G.worldPosition(1, 1) + G.worldPosition(G.x_Max, G.y_Max)) / 2;
        camObject.Transform.Position = centre + new Vector3(0, -6.5f, -7.5f);
        camObject.Transform.LookAt(centre + new Vector3(0, 0.3f, 0), Vector3.UnitY);
        camObject.AddComponent<AudioSource>();
        camObject.AddComponent<CameraSound>().UseGameSounds();
        BoardScene.CreateLights();
        BoardScene.CreateSea();

        for (int x = 0; x <= G.x_Max + 1; x++)
            for (int y = 0; y <= G.y_Max + 1; y++)
            {
                var view = Templates.Create(BoardTemplates.BOX_PREFAB, G.worldPosition(x, y), Quaternion.Identity).GetComponent<BoxControllerNew>();
                if (view != null) view.myFeld = G.spielfeld[x, y];
            }

        var tank = Templates.Create(TankLooks.BATTLE_TANK_PREFAB, G.worldPosition(2, 2), Quaternion.Identity).GetComponent<BattleTankController2>()!;
        tank.initiateAndPlaceOnFeld(G.spielfeld[2, 2]);
        var turrets = new List<SceneObject>();
        foreach (var (x, y) in new[] { (1, 4), (1, 6) })
        {
            var turret = Templates.Create(TankLooks.MINIGUN_TURRET_PREFAB, G.worldPosition(x, y), Quaternion.Identity);
            turret.GetComponent<MinigunTurretController>()!.standortFeld = G.spielfeld[x, y];
            turrets.Add(turret);
        }

        var director = new SceneObject("TankShowcaseDirector").AddComponent<Director>();
        director.tank = tank;
        director.turrets = turrets;
        G.inputModus = G.INPUT_PLAYERS_TURN;
    }

    /// <summary>Gives the orders once everything stands: the tank drives and shoots, the turrets fire at purple.</summary>
    private sealed class Director : Behaviour
    {
        public BattleTankController2 tank = null!;
        public List<SceneObject> turrets = new();

        public override void OnStart()
        {
            BonusAI.BattleTankCommandTo(tank.Object, G.spielfeld[7, 4], G.spielfeld[3, 5]);
            var area = new List<Feld>();
            for (int x = 1; x <= 4; x++)
                for (int y = 4; y <= 6; y++) area.Add(G.spielfeld[x, y]);
            BonusAI.MiniGunTurretShoot(turrets, area, G.HUMAN_FARBE);
        }
    }
}
