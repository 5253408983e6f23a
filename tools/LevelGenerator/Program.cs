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
//   dotnet run -c Release --project tools/LevelGenerator -- --tune      play every level, give red more extra fields where a level is
//                                                                       too hard, write extra-fields.tsv, the packages and the report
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
        case "--tune": mode = "tune"; break;
        case "--tune-worker": mode = "tune-worker"; preview = int.Parse(args[++i]); break;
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
var toolDir = Path.Combine(root, "tools", "LevelGenerator");
var extraFile = Path.Combine(toolDir, ExtraFields.FileName);
var extra = ExtraFields.Load(extraFile);
var defaultReport = Path.Combine(toolDir, "balance-report.md");
byte[] PackageBytes(int p) => PackageCheck.Make(p, seed, map, extra);
string PackageFile(int p) => Path.Combine(outDir, LevelPackageNames.getNameOfLevelNumber(p) + ".bin");
byte[]? Committed(int p) => File.Exists(PackageFile(p)) ? File.ReadAllBytes(PackageFile(p)) : null;
BalanceReport.PackagesFingerprint = () => PackageCheck.Fingerprint(Committed);

switch (mode)
{
    case "preview":
        foreach (var level in PackageGenerator.Generate(preview, seed, map, extra)) Console.WriteLine(TextPreview.Of(level));
        return 0;
    case "worker":
        BalanceReport.Work(preview, difficulties, seeds, turns);
        return 0;
    case "tune-worker":
        Tuning.Work(preview, seed, map, extra, turns);
        return 0;
    case "tune":
        Tuning.Run(only, seed, turns, workers, extraFile, reportFile ?? defaultReport, p =>
        {
            extra = ExtraFields.Load(extraFile);
            File.WriteAllBytes(PackageFile(p), PackageBytes(p));
        });
        Console.WriteLine($"wrote {extraFile}, the packages and {reportFile ?? defaultReport}");
        return 0;
    case "balance":
        var report = reportFile ?? defaultReport;
        BalanceReport.Run(only, difficulties, seeds, turns, workers, report);
        Console.WriteLine($"wrote {report}");
        return 0;
    case "sheet":
        ContactSheet.Write(PackageGenerator.Generate(preview, seed, map, extra), Regions.CountryOf(preview), sheetFile!);
        Console.WriteLine($"wrote {sheetFile}");
        return 0;
}

if (mode == "check" && only.Count == PackageCheck.Packages)
{
    var found = PackageCheck.Differences(seed, map, extra, Committed, File.Exists(defaultReport) ? File.ReadAllText(defaultReport) : "");
    foreach (var line in found) Console.WriteLine(line);
    Console.WriteLine(found.Count == 0 ? "all 60 packages, the tutorial's and the balance report match" : $"{found.Count} differences");
    return found.Count == 0 ? 0 : 1;
}
var differ = 0;
Directory.CreateDirectory(outDir);
foreach (var p in only)
{
    var bytes = PackageBytes(p);
    if (mode == "check")
    {
        if (!bytes.AsSpan().SequenceEqual(Committed(p) ?? Array.Empty<byte>()))
        {
            Console.WriteLine($"{Path.GetFileName(PackageFile(p))} differs from what the generator makes");
            differ++;
        }
    }
    else
    {
        File.WriteAllBytes(PackageFile(p), bytes);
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
