using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The level picker open over France on the outlines of Western Europe: a progress record with finished
/// levels of one to three stars, a row short of stars, an opened and a locked level and one minigame play.
/// S replays the star animation of the land's last won level; E leaves the land, L opens it again.
/// </summary>
public static class LevelPickerShowcase
{
    public const string NAME = "LevelPickerShowcase";
    private const int Land = 2;

    [Scene(NAME)]
    public static void Build()
    {
        GameState.Reset();
        LevelMenuHelpTextController.ResetStatics();
        StarTransferController.isGameWonAnimation = false;
        GameText.language = GameText.ENGLISH;
        MenuG.map = WorldMapData.Shared;
        MenuG.gameStatus = MakeProgress();
        GameStatus.SHOWN_BUNDLE_NR_AKT = 0;
        GameStatus.SHOWN_LAND_NR_AKT = Land;

        var centre = MenuG.gameStatus.bundles[0].mapMarkerPos[Land];
        var camObject = new SceneObject("Main Camera") { Tag = "MainCamera" };
        var cam = camObject.AddComponent<Camera>();
        cam.Background = LookKit.Rgb(0x0A1830);
        cam.FieldOfView = 1.5f;
        cam.NearClip = 0.1f;
        cam.FarClip = 10f;
        camObject.Transform.Position = new Vector3(centre.x, centre.y, -2.4f);
        camObject.AddComponent<AudioSource>();
        camObject.AddComponent<CameraSoundMenu>();

        var mapLayer = new SceneObject("MapLayer");
        DrawRegion(mapLayer, 0);
        var picker = LevelMarkerController.Create(mapLayer);
        var stars = StarTransferController.Create(picker);
        LevelMenuHelpTextController.Create();
        LevelMenuHelpTextController.shownMessage = HelpText.interButtonsBody();

        MenuG.inputModus = MenuG.INPUT_LEVEL;
        new SceneObject("LevelPickerShowcaseDirector").AddComponent<Director>().picker = picker;
        _ = stars;
    }

    private static GameStatus MakeProgress()
    {
        var status = new GameStatus();
        for (int b = 0; b < Bundle.BUNDLE_MAX; b++) status.openBundle(b);
        var bundle = status.bundles[0];
        // Lands 0 and 1 done; in France rows one and two are played, row three half way.
        for (int land = 0; land < Land; land++)
            for (int level = 0; level < 15; level++) Win(bundle, land, level, 3);
        int[] stars = { 3, 2, 3, 2, 3, 3, 3, 2, 1, 3, 2, 1, 1 };
        for (int level = 0; level < stars.Length; level++) Win(bundle, Land, level, stars[level]);
        // The last win: level 12 again, now on hard, for the star animation (S).
        status.sendGameWonData(0, Land, 12, 3);
        return status;
    }

    private static void Win(Bundle bundle, int land, int level, int stars)
    {
        bundle.setLevelStarAnzahl(land, level, stars);
        bundle.setLevelStatus(land, level, Bundle.FINISHED);
    }

    /// <summary>The countries of a region as thin outlines, in the map's coordinates.</summary>
    private static void DrawRegion(SceneObject layer, int region)
    {
        var map = WorldMapData.Shared;
        foreach (var name in Bundle.getCountriesOfBundle(region))
        {
            var country = map.Find(name);
            if (country == null) continue;
            foreach (var polygon in country.Polygons)
            {
                var line = new SceneObject("Outline " + name, layer).AddComponent<LineRenderer>();
                foreach (var p in polygon[0]) line.Points.Add(new Vector3(p.X, p.Y, 0.001f));
                if (polygon[0].Length > 0) line.Points.Add(new Vector3(polygon[0][0].X, polygon[0][0].Y, 0.001f));
                line.Width = 0.00025f;
                line.Color = name == "France" ? new Color(0.95f, 0.3f, 0.25f) : new Color(0.55f, 0.6f, 0.7f);
                line.SortingLayer = "Background";
            }
        }
    }

    private sealed class Director : Behaviour
    {
        public LevelMarkerController picker = null!;

        public override void OnFrame()
        {
            if (Input.GetKeyDown(Key.S) && !StarTransferController.isGameWonAnimation)
            {
                picker.exitButtonClicked();
                GameStatus.SHOWN_BUNDLE_NR_AKT = 0;
                StarTransferController.isGameWonAnimation = true;
            }
            if (Input.GetKeyDown(Key.E)) picker.exitButtonClicked();
            if (Input.GetKeyDown(Key.L))
            {
                GameStatus.SHOWN_BUNDLE_NR_AKT = 0;
                MenuG.inputModus = MenuG.INPUT_LEVEL;
            }
        }
    }
}
