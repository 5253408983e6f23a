using System.Numerics;
using System.Text;
using Platform;

namespace Game;

/// <summary>
/// The crowded 40 × 40 board of the benchmarks in a window, seen from the board camera's start pose: every field
/// land of six colours, with banks in every money look, towers, robots of all four levels, bankrupt fields,
/// presents and mines. For developers measuring how fast the board draws (at the start pose after some
/// four seconds).
/// </summary>
public static class CrowdedBoardShowcase
{
    public const string NAME = "CrowdedBoardShowcase";
    public const int SIZE = 40;

    /// <summary>The board as text: colours in blocks of six, a thing on almost every field.</summary>
    public static string[] CrowdedBoard()
    {
        var rows = new string[SIZE];
        for (int y = 1; y <= SIZE; y++)
        {
            var row = new StringBuilder();
            for (int x = 1; x <= SIZE; x++)
            {
                int colour = 1 + ((x - 1) / 6 + (y - 1) / 6) % 6;
                int k = (x * 7 + y * 13) % 10;
                string thing = k switch
                {
                    0 => "b" + ((x * y) % 60 - 5),
                    1 => "t",
                    >= 2 and <= 5 => "r" + (k - 1),
                    6 => "x",
                    7 => "$",
                    8 => "m",
                    _ => "",
                };
                if (x > 1) row.Append(' ');
                row.Append(colour).Append(thing);
            }
            rows[y - 1] = row.ToString();
        }
        return rows;
    }

    [Scene(NAME)]
    public static void Build()
    {
        GameState.Reset();
        BoardScene.RegisterLayers();
        TextBoard.Build(CrowdedBoard());

        var camObject = new SceneObject("Main Camera") { Tag = "MainCamera" };
        var cam = camObject.AddComponent<Camera>();
        cam.Background = LookKit.Rgb(0x0B1A2E);
        cam.NearClip = 0.3f;
        cam.FarClip = 600f;
        // The board camera: it comes down to its start pose as in a game, and pans and zooms as there.
        camObject.AddComponent<CameraController>();
        BoardScene.CreateLights();
        BoardScene.CreateSea();

        for (int x = 0; x <= SIZE + 1; x++)
            for (int y = 0; y <= SIZE + 1; y++)
            {
                var view = Templates.Create(BoardTemplates.BOX_PREFAB, G.worldPosition(x, y), Quaternion.Identity).GetComponent<BoxControllerNew>();
                if (view != null) view.myFeld = G.spielfeld[x, y];
            }
        G.draggedObject = new DraggedObject(DraggedObject.TYP_NULL, 0, null);
        G.selectLand(new Land(1, 0));
    }
}
