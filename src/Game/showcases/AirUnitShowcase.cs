using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// A small board where the kidnap UFO robs green for red and the attack helicopter shoots at blue, sent again
/// each time both are done, seen from a still camera at a slant so their height above the board shows.
/// </summary>
public static class AirUnitShowcase
{
    public const string NAME = "AirUnitShowcase";
    private static readonly string[] Rows =
    {
        "1b20 1  1  1t 0 0 4b20 4r3 4r2 4",
        "1    1  1  1  0 0 4r1  4   4r2 4t",
        "1    1  1  1  0 0 4    4   4   4",
        "0    0  0  0  0 0 0    0   0   0",
        "3b20 3r4 3r2 3 0 0 2  2   2b20 2",
        "3    3r2 3  3r1 0 0 2  2r1 2   2",
    };

    [Scene(NAME)]
    public static void Build()
    {
        GameState.Reset();
        BoardScene.RegisterLayers();
        BoardScene.CreateLights();
        BoardScene.CreateSea();
        CreateCamera();
        new SceneObject("AirUnitDirector").AddComponent<Director>();
    }

    private static void CreateCamera()
    {
        var o = new SceneObject("Main Camera") { Tag = "MainCamera" };
        var cam = o.AddComponent<Camera>();
        cam.Background = LookKit.Rgb(0x0B1A2E);
        cam.NearClip = 0.3f;
        cam.FarClip = 600f;
        cam.FieldOfView = 60;
        o.Transform.Position = new Vector3(0.5f, -10.5f, -10.5f);
        o.Transform.Rotation = MathX.LookRotation(new Vector3(0.5f, 0.5f, -1.6f) - o.Transform.Position, new Vector3(0, 0, -1));
        o.AddComponent<AudioSource>();
        o.AddComponent<CameraSound>().UseGameSounds();
    }

    /// <summary>Lays the board out again and sends both units whenever the last of them has gone.</summary>
    private sealed class Director : Behaviour
    {
        private readonly List<BoxControllerNew> views = new();

        public override void OnStart() => SendBoth();

        public override void OnFrame()
        {
            if (SceneObject.FindComponent<KidnapUFOController>() == null && SceneObject.FindComponent<CommancheController>() == null)
                SendBoth();
        }

        private void SendBoth()
        {
            TextBoard.Build(Rows);
            if (views.Count == 0)
            {
                for (int x = 0; x <= G.x_Max + 1; x++)
                    for (int y = 0; y <= G.y_Max + 1; y++)
                        views.Add(Templates.Create(BoardTemplates.BOX_PREFAB, G.worldPosition(x, y), Quaternion.Identity).GetComponent<BoxControllerNew>()!);
            }
            int i = 0;
            for (int x = 0; x <= G.x_Max + 1; x++)
                for (int y = 0; y <= G.y_Max + 1; y++)
                    views[i++].myFeld = G.spielfeld[x, y];
            G.draggedObject = new DraggedObject(DraggedObject.TYP_NULL, 0, null);
            G.selectLand(new Land(G.HUMAN_FARBE, Land.NO_LAND));
            G.inputModus = G.INPUT_PLAYERS_TURN;

            BonusAI.KidnapUFOCommandTo(G.getLandNrOfFeld(1, 1), G.getLandNrOfFeld(1, 5));
            BonusAI.CommancheCommandTo(G.getLandNrOfFeld(7, 1));
            // A little quicker than in play, so the first seconds already show a lift and a volley.
            var ufo = SceneObject.FindComponent<KidnapUFOController>();
            if (ufo != null) ufo.speed = 0.8f;
            var heli = SceneObject.FindComponent<CommancheController>();
            if (heli != null) heli.moveTimeToNewPosition = 1.5f;
        }
    }
}
