/*
 * Replays recorded input scripts on a real level and checks the resulting position. Play sets up
 * the static state, loads the scene and steps a fixed number of frames; the tests then read the
 * static G fields, not the returned host. Level, seed, frame time and frame count together decide
 * the outcome, so changing one of them can make the clicks of a script miss.
 */
using Platform;

namespace Game.Tests.BoardPlay;

/// <summary>
/// The input scripts behind the board's screenshots, played headless on the same level, so that they keep
/// doing what the pictures show:
/// <c>xvfb-run -a dotnet run --project src/Game.Desktop -- --level 0:3 --seed 3 --frames 540 --script tests/Game.Tests/Board/Scripts/board-after-a-turn.txt --screenshot board.png</c>
/// (and held-robot.txt with --frames 560).
/// </summary>
public class ScreenScriptTests
{
    private static string ScriptPath(string name)
    {
        // Tests run from the build output folder, so the search climbs towards the root and takes
        // the first folder that contains the script. Dir becomes null above the root, which ends
        // the loop and leads to the exception.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var p = Path.Combine(dir.FullName, "tests", "Game.Tests", "Board", "Scripts", name);
            if (File.Exists(p)) return p;
        }
        throw new FileNotFoundException(name);
    }

    private static HeadlessHost Play(string script, int frames)
    {
        var host = new HeadlessHost(1280, 800) { FrameTime = 1f / 60f };
        GameState.Reset();
        InputInPlayerTurnMode.ResetStatics();
        CameraController.ResetStatic();
        Audio.Reset();
        Log.Capture = true;
        Log.ClearCaptured();
        Rng.Seed(3);
        Registry.Discover(typeof(GameInfo).Assembly);
        LaunchOptions.Current = new LaunchOptions { LevelPackage = 0, Level = 3 };
        // Script and launch options must be in place before LoadScene, because the scene picks its
        // level while loading and the script counts from the first frame.
        host.Script = InputScript.Parse(File.ReadAllText(ScriptPath(script)));
        host.LoadScene(GameScene.NAME);
        host.Step(frames);
        // The options are static, so the defaults are put back to keep level 3 from leaking into
        // later tests.
        LaunchOptions.Current = new LaunchOptions();
        return host;
    }

    private static IEnumerable<Feld> PlayArea()
    {
        // Starts at 1 and includes the maximum, which leaves out the border fields around the
        // playable area.
        for (int x = 1; x <= G.x_Max; x++)
            for (int y = 1; y <= G.y_Max; y++) yield return G.spielfeld[x, y];
    }

    [Fact]
    public void The_board_picture_has_robots_of_every_level_a_tower_and_banks_of_several_colours()
    {
        Play("board-after-a-turn.txt", 540);
        var fields = PlayArea().ToList();
        for (int level = 1; level <= 4; level++)
            Assert.Contains(fields, f => f.farbe == G.HUMAN_FARBE && f.fighterType == level);
        Assert.Contains(fields, f => f.farbe == G.HUMAN_FARBE && f.tower);
        // Distinct owners of banks are counted, not banks, so several banks of one colour count
        // once.
        Assert.True(fields.Where(f => f.factory).Select(f => f.farbe).Distinct().Count() >= 3);
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void The_second_picture_holds_a_robot_over_a_selected_land()
    {
        Play("held-robot.txt", 560);
        Assert.Equal(DraggedObject.TYP_FIGHTER, G.draggedObject.objectTyp);
        Assert.Equal(3, G.draggedObject.fighterTyp);
        Assert.NotEqual(Land.NO_LAND, G.getSelectedLand().landNr);
        Assert.True(SceneObject.FindComponent<DraggedObjectController>()!.isMan3Sprite);
    }
}
