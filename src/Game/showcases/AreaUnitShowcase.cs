using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// A small board with the area units at work: the propaganda tower rising, the rocket arriving over its
/// target and the big bomb dropping, with two barrier previews, seen from a still diagonal camera.
/// </summary>
public static class AreaUnitShowcase
{
    public const string NAME = "AreaUnitShowcase";
    private static readonly string[] Rows =
    {
        "2 2 2b14 2 2 0 4 4 4",
        "2 2r2 2 2t 2 0 4r1 4b9 4",
        "1 1 1 2 2 0 4 4 4",
        "1 1b20 1 1 3 3 3r3 3 3",
        "1 1r1 1 1t 3 3b11 3 3 3",
        "1 1 1 3 3r2 3 3 3t 3",
        "0 0 1 3 3 3 3 3 3",
    };

    [Scene(NAME)]
    public static void Build()
    {
        BoardScene.RegisterLayers();
        Physics.Gravity = new Vector3(0, 0, 9.81f);
        Rng.Seed(7);
        G.isGameWon = false;
        TextBoard.Build(Rows);

        // A camera of its own, without the board camera's controller: the tower would fly it to itself.
        var camera = new SceneObject("Main Camera") { Tag = "MainCamera" };
        var cam = camera.AddComponent<Camera>();
        cam.Background = LookKit.Rgb(0x0B1A2E);
        cam.NearClip = 0.3f;
        cam.FarClip = 600f;
        cam.FieldOfView = 60f;
        camera.Transform.Position = new Vector3(0.5f, -8.5f, -13f);
        camera.Transform.Rotation = MathX.LookRotation(new Vector3(0.5f, 2f, -2f) - camera.Transform.Position, -Vector3.UnitZ);
        camera.AddComponent<AudioSource>();
        camera.AddComponent<CameraSound>().UseGameSounds();

        BoardScene.CreateLights();
        BoardScene.CreateSea();
        for (int x = 0; x <= G.x_Max + 1; x++)
            for (int y = 0; y <= G.y_Max + 1; y++)
            {
                var o = Templates.Create(BoardTemplates.BOX_PREFAB, G.worldPosition(x, y), Quaternion.Identity);
                var v = o.GetComponent<BoxControllerNew>();
                if (v != null) v.myFeld = G.spielfeld[x, y];
            }
        new SceneObject("Director").AddComponent<Director>();
    }

    /// <summary>Starts each unit at its moment, so that all three are in the air at 1.5 s.</summary>
    private sealed class Director : Behaviour
    {
        private float t;
        private bool rocket, bomb;

        public override void OnStart()
        {
            BonusAI.PropagandaAttackAt(G.spielfeld[3, 3]);
            foreach (var (x, y, raise) in new[] { (6, 1, true), (6, 2, false) })
            {
                var preview = Templates.Create(AreaUnitLooks.SHOW_BARRIER, G.worldPosition(x, y, -0.01f), Quaternion.Identity);
                preview.GetComponent<ShowBarrierToToggleController>()!.futureStateOfBarrier = raise;
            }
        }

        public override void OnFrame()
        {
            t += Clock.FrameTime;
            if (!bomb)
            {
                bomb = true;
                // Lower than the bonus drops it, to be half way down at the picture.
                Templates.Create(AreaUnitLooks.BIG_BOMB, G.worldPosition(8, 5, -14f), Quaternion.Identity);
            }
            if (!rocket && t > 0.6f)
            {
                rocket = true;
                BonusAI.LaunchRocketTo(G.spielfeld[6, 6]);
            }
        }
    }
}
