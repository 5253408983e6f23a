using System.Collections;
using Platform;

namespace Game;

/// <summary>
/// The level's replay (a snapshot after every land of the computer turn and at every turn end) and the statistics
/// screen's timed replay. Requests are static flags served on the next frame by the scene object.
/// </summary>
public class GameMovie : Behaviour
{
    public static List<GameSnapshot> gameSnapshots = new();
    public static bool startMovie;
    public static bool startStatisticMovie;
    public static bool statisticMovieIsPlaying;
    public static bool pauseStatisticMovie;
    public static int snapshotNrAkt;

    /// <summary>The statistics screen's button that starts the test mode (set with the scene).</summary>
    public SceneObject? startTestModeButton;
    /// <summary>The statistics screen's object carrying its chart (set with the scene).</summary>
    public SceneObject? StatisticCanvas;

    public static void Init()
    {
        gameSnapshots = new List<GameSnapshot>();
        startMovie = false;
        startStatisticMovie = false;
        statisticMovieIsPlaying = false;
        pauseStatisticMovie = false;
    }

    public static void clearList() => gameSnapshots = new List<GameSnapshot>();

    public static void addGameSnapshot() => gameSnapshots.Add(new GameSnapshot());

    public static void loadActualStatisticMoviePosition()
    {
        if (!statisticMovieIsPlaying) return;
        if (snapshotNrAkt >= 0 && snapshotNrAkt < GameStatisics.gameSnapshots.Count)
            GameStatisics.gameSnapshots[snapshotNrAkt].returnSnapshotDataToGame();
    }

    public override void OnFrame()
    {
        if (startMovie)
        {
            // Playback ends on the present position.
            addGameSnapshot();
            StartRoutine(playMovie());
            startMovie = false;
        }
        if (startStatisticMovie)
        {
            StartRoutine(playStatisticMovie());
            startStatisticMovie = false;
        }
    }

    public IEnumerator playMovie()
    {
        for (int n = 0; n < gameSnapshots.Count; n++)
        {
            gameSnapshots[n].returnSnapshotDataToGame();
            yield return Wait.Frame;
        }
    }

    /// <summary>Shows every statistics record in turn, 6 seconds for the whole level, holding while paused.</summary>
    public IEnumerator playStatisticMovie()
    {
        statisticMovieIsPlaying = true;
        if (GameStatisics.gameSnapshots.Count == 0)
        {
            startTestModeButton?.Show();
            statisticMovieIsPlaying = false;
            yield break;
        }
        snapshotNrAkt = 0;
        while (true)
        {
            int count = GameStatisics.gameSnapshots.Count;
            if (snapshotNrAkt >= count)
            {
                startTestModeButton?.Show();
                statisticMovieIsPlaying = false;
                yield break;
            }
            GameStatisics.gameSnapshots[snapshotNrAkt].returnSnapshotDataToGame();
            StatisticCanvas?.GetComponent<StatisticCanvasGraphController>()?.showData(snapshotNrAkt);
            yield return Wait.Seconds(6f / count);
            while (pauseStatisticMovie) yield return Wait.FixedStep;
            snapshotNrAkt++;
        }
    }

    public static void ResetStatics()
    {
        Init();
        snapshotNrAkt = 0;
    }
}
