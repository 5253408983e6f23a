using Game;
using LevelGenerator;

var map = WorldMapData.Load();
long seed = 1105;
var packages = args.Length > 0 ? args.Select(int.Parse) : Enumerable.Range(0, 60);
foreach (var p in packages)
{
    var levels = PackageGenerator.Generate(p, seed, map);
    foreach (var (l, k) in levels.Select((l, k) => (l, k)))
    {
        Console.WriteLine($"{p}/{k} {l.Name} [{l.Type}] {l.XMax}x{l.YMax} goal {l.GoalMode} f{l.GoalFields.Count} c{l.GoalFarbe} m{l.GoalMoney} bonus {string.Join(",", l.Bonuses.Select(b => b.Kind))} easy {l.Easy.Count} med {l.Medium.Count}");
        for (var y = l.YMax; y >= 1; y--)
        {
            var line = new char[l.XMax];
            for (var x = 1; x <= l.XMax; x++)
            {
                var c = new Cell(x, y);
                line[x - 1] = l.GoalFields.Contains(c) ? '*' : l.Bonuses.Any(b => b.Triggers.Contains(c)) ? 'B' : l.Bonuses.Any(b => b.Area.Contains(c) && b.Kind == 5) ? '=' : l.Mine[x, y] ? 'm' : l.PresentMoney[x, y] ? '$' : l.PresentSurprise[x, y] ? '?' : l.Bankrott[x, y] ? 'x' : " r" + "pgboy."[..5] + "." is var s && l.Farbe[x, y] == 0 ? ' ' : "0RPGBOYn"[l.Farbe[x, y]];
            }
            Console.WriteLine(new string(line));
        }
    }
}
