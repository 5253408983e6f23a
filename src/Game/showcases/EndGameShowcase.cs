using Platform;

namespace Game;

/// <summary>
/// A small board that the human wins after three turns by saving money: the computer plays its turns, the win
/// animation plays and the statistics screen with its chart, stars and mini-map follows. Hard by default, so all
/// three stars show; "--difficulty" picks another.
/// </summary>
public static class EndGameShowcase
{
    public const string NAME = "EndGameShowcase";
    /// <summary>A package number of the first region, so that the screen shows a real land name.</summary>
    public const int PACKAGE_NR = 3;
    public const int GOAL_MONEY = 60;

    private static readonly string[] Rows =
    {
        "1 1 1 0 2 2 2 2",
        "1 1 1 0 2 2 7 7",
        "1 1 1 0 0 7 7 7",
        "0 0 0 0 3 3 7 0",
        "4 4 0 3 3 3 0 0",
        "4 4 7 7 0 0 0 0",
    };

    [Scene(NAME)]
    public static void Build()
    {
        GameState.Reset();
        LevelPackageIO.Provide(PACKAGE_NR, Package());
        G.levelPackageNr = PACKAGE_NR;
        G.levelNrAkt = 0;
        G.difficulty = LaunchOptions.Current.Difficulty ?? G.DIFFICULTY_HARD;
        GameScene.BuildBoardAndTurnDriver();
        StatisticCanvasGraphController.Create();
        new SceneObject("EndGameDirector").AddComponent<Director>();
    }

    /// <summary>The level as a stored package: red saves up to the goal money behind the sea while the others grow.</summary>
    public static MetaPackage Package()
    {
        int yMax = Rows.Length, xMax = Rows[0].Split(' ').Length;
        var level = new MetaLevel(xMax, yMax) { levelName = "Showcase", spielfeldRows = new MetaFeldRow[xMax + 2] };
        for (int x = 0; x <= xMax + 1; x++)
        {
            var line = new MetaFeld[yMax + 2];
            for (int y = 0; y <= yMax + 1; y++)
            {
                bool frame = x == 0 || y == 0 || x == xMax + 1 || y == yMax + 1;
                line[y] = frame ? new MetaFeld(x, y, "X") : new MetaFeld(x, y) { farbe = Rows[y - 1].Split(' ')[x - 1][0] - '0' };
            }
            level.spielfeldRows[x] = new MetaFeldRow(line, yMax);
        }
        level.goal = new MetaGoal(MetaGoal.EARN_MONEY, GOAL_MONEY);
        level.bonusList = new MetaBonusList(0);
        var package = new MetaPackage();
        package.init("Showcase", new List<MetaLevel> { level });
        return package;
    }

    /// <summary>Sets the level up with a few robots and ends each of the player's turns shortly after it begins.</summary>
    private sealed class Director : Behaviour
    {
        // The board camera's opening flight takes this long.
        private const float FIRST_TURN_AFTER = 4.4f;
        private const float TURN_PAUSE = 0.6f;
        private float waited;

        public override void OnStart()
        {
            NewGUIGameEvents.changeDifficulty();
            Robot(1, 1, 1); Robot(3, 2, 1);
            Robot(5, 1, 2); Robot(7, 1, 1);
            Robot(5, 5, 1); Robot(1, 6, 2);
            G.gameGoal?.checkGameGoal();
        }

        // A robot on a field of the land that holds no bank, so the bank stays where the level start put it.
        private static void Robot(int x, int y, int level)
        {
            var f = G.spielfeld[x, y];
            if (f.factory)
            {
                foreach (var other in G.fieldsOfLand(f.getLand()) ?? new List<Feld>())
                    if (!other.factory && other.fighterType == 0) { f = other; break; }
            }
            if (f.factory) return;
            f.setFighterType(level);
            f.isFighterMoveable = true;
        }

        public override void OnFrame()
        {
            if (G.isGameWon || G.popupWinStatus != G.POPUP_STATUS_OFF || G.inputModus != G.INPUT_PLAYERS_TURN) { waited = 0; return; }
            waited += Clock.FrameTime;
            float needed = GameStatisics.getRundenAnzahl() <= 1 ? FIRST_TURN_AFTER : TURN_PAUSE;
            if (waited > needed) NewGUIGameEvents.ReadyYesButtonPressed();
        }
    }
}
