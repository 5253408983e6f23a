using System.Numerics;
using Platform;

namespace Game.Tests.BoardPlay;

/// <summary>
/// A board written as text with one field view per field, seen by a still camera straight above it,
/// the game's sounds on a recording audio device, and a fixed frame time of 1/60 s.
/// </summary>
public abstract class BoardFixture
{
    protected readonly HeadlessHost Host;
    protected readonly RecordingAudioBackend Sound;
    protected Camera Cam = null!;
    protected BoxControllerNew[,] Views = new BoxControllerNew[0, 0];

    protected BoardFixture()
    {
        Host = new HeadlessHost(1280, 800) { FrameTime = 1f / 60f };
        GameState.Reset();
        InputInPlayerTurnMode.ResetStatics();
        CameraController.ResetStatic();
        Log.Capture = true;
        Log.ClearCaptured();
        Rng.Seed(1234);
        Audio.Reset();
        Sound = new RecordingAudioBackend();
        Audio.Backend = Sound;
        Registry.Discover(typeof(GameInfo).Assembly);
        SortingLayers.Add("FeldSigns", "Default");
        GameText.language = GameText.ENGLISH;
    }

    /// <summary>Builds the board, its views and the camera, selects no land, holds nothing and runs one frame.</summary>
    protected void Board(params string[] rows)
    {
        TextBoard.Build(rows);
        var cam = new SceneObject("Main Camera") { Tag = "MainCamera" };
        Cam = cam.AddComponent<Camera>();
        // Straight above the middle of the play area.
        var centre = (G.worldPosition(1, 1) + G.worldPosition(G.x_Max, G.y_Max)) / 2;
        cam.Transform.Position = new Vector3(centre.X, centre.Y, -12);
        cam.AddComponent<CameraSound>().UseGameSounds();
        Views = new BoxControllerNew[G.x_Max + 2, G.y_Max + 2];
        for (int x = 0; x <= G.x_Max + 1; x++)
            for (int y = 0; y <= G.y_Max + 1; y++)
            {
                var o = Templates.Create(BoardTemplates.BOX_PREFAB, G.worldPosition(x, y), Quaternion.Identity);
                var v = o.GetComponent<BoxControllerNew>()!;
                v.myFeld = G.spielfeld[x, y];
                Views[x, y] = v;
            }
        G.draggedObject = new DraggedObject(DraggedObject.TYP_NULL, 0, null);
        G.selectLand(new Land(G.HUMAN_FARBE, Land.NO_LAND));
        G.inputModus = G.INPUT_PLAYERS_TURN;
        Host.Step();
        Sound.Clear();
    }

    protected static Feld F(int x, int y) => G.spielfeld[x, y];

    protected Vector2 ScreenOf(int x, int y)
    {
        var s = Cam.WorldToScreenPoint(G.worldPosition(x, y));
        return new Vector2(s.X, s.Y);
    }

    /// <summary>Presses on a field for the frames, then releases (one more frame).</summary>
    protected void Click(int x, int y, int holdFrames = 1) => Host.Click(ScreenOf(x, y), holdFrames);

    /// <summary>A press held for more than 0.8 s.</summary>
    protected void LongPress(int x, int y) => Click(x, y, 60);

    protected List<string> Played => Sound.Plays.Select(p => p.Clip).ToList();

    protected static int CountObjects(string name) => Engine.Current.World.Objects.Count(o => !o.IsDestroyed && o.Name == name);

    protected static List<SceneObject> ObjectsNamed(string name) => Engine.Current.World.Objects.Where(o => !o.IsDestroyed && o.Name == name).ToList();

    /// <summary>Holds a robot bought from the screen for the selected land, paid as the buy button pays.</summary>
    protected static void HoldBoughtRobot(int level)
    {
        G.draggedObject.setDraggedObject(DraggedObject.TYP_FIGHTER, level, null);
        G.addFactoryPointsOfLand(G.getSelectedLand(), -10 * level);
    }

    protected static void SelectLandOf(int x, int y) => G.selectLand(G.getLandNrOfFeld(x, y));
}
