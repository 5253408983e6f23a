/*
 * Loads the complete game scene in a headless host and checks it from outside: one test inspects
 * the freshly built board, camera, banks and music, the other plays a human turn with simulated
 * clicks and keys until the computer has moved. The constructor fills static state that the scene
 * reads, so it has to finish before LoadScene. Results are then read back from the static G
 * fields, the world's objects, the log and the recording audio backend.
 */
using System.Numerics;
using Game.Tests.Core;
using Platform;

namespace Game.Tests.BoardPlay;

public class GameSceneTests
{
    private readonly HeadlessHost host;
    private readonly RecordingAudioBackend audio = new();

    public GameSceneTests()
    {
        host = new HeadlessHost(1280, 800) { FrameTime = 1f / 60f };
        // Static state outlives a test object, so it is cleared before this test's values go in.
        // The fixed seed further down makes the draws from Rng repeat from run to run.
        GameState.Reset();
        InputInPlayerTurnMode.ResetStatics();
        CameraController.ResetStatic();
        LaunchOptions.Current = new LaunchOptions();
        Log.Capture = true;
        Log.ClearCaptured();
        Rng.Seed(99);
        Audio.Reset();
        Audio.Backend = audio;
        Registry.Discover(typeof(GameInfo).Assembly);
        LevelPackageIO.Provide(42, PackageFixtures.Package("Scene", PackageFixtures.Level(
            "1 1 1 7 2 2",
            "1 1 1 7 2 2",
            "0 0 0 0 0 0",
            "3 3 0 4 4 4")));
        G.levelPackageNr = 42;
        G.levelNrAkt = 0;
        G.difficulty = G.DIFFICULTY_HARD;
    }

    /// <summary>
    /// Call it only after LoadScene: it projects through the main camera, and a click lands on
    /// another field if the camera moves between this call and the click.
    /// </summary>
    private static Vector2 ScreenOf(int x, int y)
    {
        var s = Camera.Main!.WorldToScreenPoint(G.worldPosition(x, y));
        return new Vector2(s.X, s.Y);
    }

    private void Click(int x, int y) => host.Click(ScreenOf(x, y));

    [Fact]
    public void The_scene_builds_the_board_camera_sound_and_music()
    {
        host.LoadScene(GameScene.NAME);
        host.Step();
        var views = Engine.Current.World.AllComponents.OfType<BoxControllerNew>().ToList();
        // The level is 6 by 4 fields, and a border of one field on each side gives (6 + 2) × (4 +
        // 2) = 48 views.
        Assert.Equal(8 * 6, views.Count);
        Assert.All(views.Where(v => v.myFeld.farbe == 0), v => Assert.True(v.IsSwitchedOff));
        Assert.Contains(Engine.Current.World.Objects, o => o.Name == BoardTemplates.MAUER_PREFAB);
        Assert.NotNull(MainCamera.controller);
        Assert.Equal("musicGame", audio.Plays.First().Clip);
        // One bank per land, as the level start places them.
        Assert.All(G.playerLandsList.Skip(1).SelectMany(l => l), land => Assert.Single(land, f => f.factory));
        Assert.Equal(0, Log.ErrorCount);

        host.RunSeconds(4.5f);
        Assert.Equal(new Vector3(0, 0, -15), Camera.Main!.Transform.Position);
    }

    [Fact]
    public void A_turn_played_on_the_board_conquers_and_hands_over_to_the_computer()
    {
        host.LoadScene(GameScene.NAME);
        host.RunSeconds(4.5f);
        host.TapKey(Key.Return); // the level's information popup
        Click(1, 1);
        Assert.Equal(new Land(1, 0).landNr, G.getSelectedLand().landNr);
        // Noted before R is pressed, because the key puts a level-1 robot in the hand and takes
        // its price of 10 from this land's bank at once.
        int money = G.getSelectedLandFactoryPoints();
        host.TapKey(Key.R);
        Assert.Equal(DraggedObject.TYP_FIGHTER, G.draggedObject.objectTyp);
        Assert.Equal(money - 10, G.getSelectedLandFactoryPoints());
        var held = SceneObject.FindComponent<DraggedObjectController>()!;
        Assert.True(held.isMan1Sprite);

        Click(4, 1); // the grey field beside the land
        Assert.Equal(1, G.spielfeld[4, 1].farbe);
        Assert.Equal(1, G.spielfeld[4, 1].fighterType);

        host.TapKey(Key.Return);
        host.TapKey(Key.Return); // the end of the turn is confirmed
        // Waits until the input mode is the human's again; the limit turns a computer turn that
        // never ends into a failed test instead of a hang.
        Assert.True(host.RunUntil(() => G.inputModus == G.INPUT_PLAYERS_TURN, 200));
        Assert.Equal(2, GameStatisics.getRundenAnzahl());
        Assert.Equal(0, Log.ErrorCount);
    }
}
