using Game;
using Platform;

// Saves the progress through the game's own save path, again and again, with a count in the record that grows
// by one a save; each count is printed once its save has returned. The test kills this process at random.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: SaveLoop HOME");
    return 2;
}
Registry.Discover(typeof(GameInfo).Assembly);
Paths.SetRoot(args[0]);
MenuG.map = WorldMapData.Shared;
var status = new GameStatus();
for (int b = 0; b < Bundle.BUNDLE_MAX; b++) status.openBundle(b);
MenuG.gameStatus = status;
for (int n = 1; ; n++)
{
    status.collectedMiniGameStars = n;
    if (!GameStatusLoaderIO.Save()) return 1;
    Console.Out.WriteLine(n);
    Console.Out.Flush();
}
