using Game;
using LevelGenerator;

// Usage (from anywhere in the repository):
//   dotnet run --project tools/LevelGenerator                    write all 60 packages and the tutorial's (61)
//   dotnet run --project tools/LevelGenerator -- --check         regenerate in memory, compare with the committed files
//   dotnet run --project tools/LevelGenerator -- --preview 7     print package 7 as text
//   dotnet run --project tools/LevelGenerator -- --sheet 0 FILE  draw the 15 levels of package 0 into a PNG
//   dotnet run -c Release --project tools/LevelGenerator -- --balance   play every level, write tools/LevelGenerator/balance-report.md
//   --seed N changes the seed (default 1105); --only A,B limits the packages written, checked or played;
//   --difficulties 2,1,0 --seeds 3 --turns 150 --workers N --report FILE set the balance run.
var seed = 1105L;
var only = Enumerable.Range(0, 60).ToList();
string? mode = null, sheetFile = null, reportFile = null;
var preview = -1;
var difficulties = new List<int> { 2, 1, 0 };
int seeds = 3, turns = 150, workers = Math.Max(1, Environment.ProcessorCount - 1);
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--seed": seed = long.Parse(args[++i]); break;
        case "--only": only = args[++i].Split(',').Select(int.Parse).ToList(); break;
        case "--check": mode = "check"; break;
        case "--preview": mode = "preview"; preview = int.Parse(args[++i]); break;
        case "--sheet": mode = "sheet"; preview = int.Parse(args[++i]); sheetFile = args[++i]; break;
        case "--balance": mode = "balance"; break;
        case "--balance-worker": mode = "worker"; preview = int.Parse(args[++i]); break;
        case "--difficulties": difficulties = args[++i].Split(',').Select(int.Parse).ToList(); break;
        case "--seeds": seeds = int.Parse(args[++i]); break;
        case "--turns": turns = int.Parse(args[++i]); break;
        case "--workers": workers = int.Parse(args[++i]); break;
        case "--report": reportFile = args[++i]; break;
        default:
            Console.Error.WriteLine($"unknown argument {args[i]}");
            return 2;
    }
}

var map = WorldMapData.Load();
var root = RepositoryRoot();
var outDir = Path.Combine(root, "src", "Game", "resources", "levels");

switch (mode)
{
    case "preview":
        foreach (var level in PackageGenerator.Generate(preview, seed, map)) Console.WriteLine(TextPreview.Of(level));
        return 0;
    case "worker":
        BalanceReport.Work(preview, difficulties, seeds, turns);
        return 0;
    case "balance":
        var report = reportFile ?? Path.Combine(root, "tools", "LevelGenerator", "balance-report.md");
        BalanceReport.Run(only, difficulties, seeds, turns, workers, report);
        Console.WriteLine($"wrote {report}");
        return 0;
    case "sheet":
        ContactSheet.Write(PackageGenerator.Generate(preview, seed, map), Regions.CountryOf(preview), sheetFile!);
        Console.WriteLine($"wrote {sheetFile}");
        return 0;
}

var differ = 0;
Directory.CreateDirectory(outDir);
foreach (var p in only)
{
    var bytes = PackageWriter.ToBytes(PackageWriter.ToMeta(Regions.CountryOf(p), PackageGenerator.Generate(p, seed, map)));
    var file = Path.Combine(outDir, LevelPackageNames.getNameOfLevelNumber(p) + ".bin");
    if (mode == "check")
    {
        if (!File.Exists(file) || !File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
        {
            Console.WriteLine($"{Path.GetFileName(file)} differs from what the generator makes");
            differ++;
        }
    }
    else
    {
        File.WriteAllBytes(file, bytes);
    }
}
// The tutorial's package comes with every full run and every check.
var tutorialFile = Path.Combine(outDir, LevelPackageNames.getNameOfLevelNumber(TutorialPackage.NUMBER) + ".bin");
if (mode == "check")
{
    if (!File.Exists(tutorialFile) || !File.ReadAllBytes(tutorialFile).AsSpan().SequenceEqual(TutorialPackage.Bytes()))
    {
        Console.WriteLine($"{Path.GetFileName(tutorialFile)} differs from what the generator makes");
        differ++;
    }
}
else File.WriteAllBytes(tutorialFile, TutorialPackage.Bytes());
Console.WriteLine(mode == "check" ? (differ == 0 ? $"all {only.Count} packages and the tutorial's match" : $"{differ} packages differ") : $"wrote {only.Count} packages to {outDir}");
return differ == 0 ? 0 : 1;

static string RepositoryRoot()
{
    for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "RobotRealms.slnx"))) return dir.FullName;
    throw new InvalidOperationException("run the generator inside the repository");
}
