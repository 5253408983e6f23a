/*
 * Feeds broken progress and settings files to the loaders and checks what becomes of them.
 * LoadBytes is the core: it writes the given bytes as the progress file, loads them and sorts the
 * result into an Outcome, checking on the way that a rejected file is kept unchanged and that an
 * accepted record can be played and saved. The progress tests differ in how they damage the
 * serialized ValidRecord. Paths, MenuG, Log and Settings are shared static state, so the
 * constructor points Paths at a private folder before a test writes anything.
 */
using System.Reflection;
using System.Text;
using Platform;

namespace Game.Tests.Core;

/// <summary>
/// Progress and settings files attacked with bad numbers, flipped bytes, truncations and junk: every one loads
/// without an exception or a stack trace, as a record (mended where that loses nothing) or set aside with a message.
/// </summary>
public class SavedFileFuzzTests : CoreFixture, IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each case works in a folder of its own.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "rr-fuzz-" + Guid.NewGuid().ToString("N"));
    private string SavePath => Path.Combine(Paths.PersistentData, "SavedGameStatus.dat");

    /// <summary>
    /// The root has to be redirected before the first LoadBytes, because that method deletes every
    /// file in Paths.PersistentData.
    /// </summary>
    public SavedFileFuzzTests()
    {
        Paths.SetRoot(root);
        MenuG.map = WorldMapData.Shared;
    }

    public void Dispose()
    {
        Paths.SetRoot(null);
        // If the folder was never created, Delete throws DirectoryNotFoundException, which is an
        // IOException and is swallowed as well.
        try { Directory.Delete(root, true); } catch (IOException) { }
    }

    private static GameStatus ValidRecord()
    {
        var status = new GameStatus();
        for (int b = 0; b < 6; b++) status.openBundle(b);
        status.sendGameWonData(2, 0, 0, 3);
        status.collectedMiniGameStars = 12;
        status.bundles[2].landMiniGamePlayCounter[0] = 1;
        return status;
    }

    /// <summary>
    /// The field is found by its name as a string, so renaming it in Bundle compiles but makes
    /// GetField return null and the test throw. The boxed value must match the field's type, hence
    /// float literals for the zooms.
    /// </summary>
    private static void SetPrivate(Bundle bundle, string field, object value) =>
        typeof(Bundle).GetField(field, BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(bundle, value);

    /// <summary>
    /// SetAside means Load returned null, Mended means a record came back and a log line starts
    /// with "Progress:", and Loaded means a record came back without such a line.
    /// </summary>
    private enum Outcome { Loaded, Mended, SetAside }

    /// <summary>Loads the bytes as the progress file and says what became of them; fails on any exception or trace.</summary>
    private Outcome LoadBytes(byte[] bytes)
    {
        // Removes damaged copies left by earlier calls; otherwise Assert.Single below would count
        // those too.
        foreach (var old in Directory.GetFiles(Paths.PersistentData)) File.Delete(old);
        File.WriteAllBytes(SavePath, bytes);
        // Lines of an earlier load would distort both the stack trace check and the Mended
        // decision.
        Log.ClearCaptured();
        var loaded = GameStatusLoaderIO.Load();
        Assert.DoesNotContain(Log.Lines, l => l.Contains("   at "));
        if (loaded == null)
        {
            // A rejected file must survive byte for byte under a new name, and exactly one copy of
            // it.
            var kept = Directory.GetFiles(Paths.PersistentData, "SavedGameStatus.dat.damaged-*");
            Assert.Single(kept);
            Assert.Equal(bytes, File.ReadAllBytes(kept[0]));
            Assert.Equal(GameText.progressFileDamaged(), GameStatusLoaderIO.LastProblem);
            return Outcome.SetAside;
        }
        // A record that passed is whole: it plays, mends nothing a second time and saves.
        Assert.Null(loaded.Problem());
        // Playing on proves that the arrays inside the record are usable, not just that it was
        // parsed.
        for (int b = 0; b < 6; b++) loaded.openBundle(b);
        loaded.sendGameWonData(1, 3, 4, 2);
        // Save takes no argument, so the record has to be placed in MenuG first. Afterwards the
        // progress file holds this played record and no longer the bytes passed in.
        MenuG.gameStatus = loaded;
        Assert.True(GameStatusLoaderIO.Save());
        return Log.Lines.Any(l => l.StartsWith("Progress:", StringComparison.Ordinal)) ? Outcome.Mended : Outcome.Loaded;
    }

    /// <summary>
    /// The second value is 1 when the record must be mended and 0 when it must be set aside. The
    /// names are the switch keys of the test: a name without a case would leave the record valid,
    /// and the outcome Loaded fits neither value.
    /// </summary>
    public static TheoryData<string, int> BadNumbers => new()
    {
        { "NaN zoom", 0 }, { "huge zoom", 0 }, { "NaN fly-to", 0 }, { "infinite fly-to", 0 }, { "NaN marker", 0 },
        { "99 stars", 0 }, { "negative stars", 0 }, { "level state 7", 0 }, { "region state -1", 0 },
        { "region 99", 1 }, { "negative minigame stars", 1 }, { "negative plays", 1 }, { "new level 40", 1 },
    };

    [Theory]
    [MemberData(nameof(BadNumbers))]
    public void A_record_with_bad_numbers_is_set_aside_or_mended(string what, int mended)
    {
        var status = ValidRecord();
        var region = status.bundles[3];
        switch (what)
        {
            case "NaN zoom": SetPrivate(region, "fieldOfViewLandscape", float.NaN); break;
            case "huge zoom": SetPrivate(region, "fieldOfViewPortrait", 1e30f); break;
            case "NaN fly-to": SetPrivate(region, "flyDestinationLandscape", new SerializeableVector2(float.NaN, 0)); break;
            case "infinite fly-to": SetPrivate(region, "flyDestinationPortrait", new SerializeableVector2(0, float.PositiveInfinity)); break;
            case "NaN marker": region.mapMarkerPos[4] = new SerializeableVector2(0.1f, float.NaN); break;
            case "99 stars": region.levelStarAnzahl[7] = 99; break;
            case "negative stars": region.levelStarAnzahl[0] = -1; break;
            case "level state 7": region.levelStatus[3] = 7; break;
            case "region state -1": region.bundleStatus = -1; break;
            case "region 99": status.lastChangedBundleNr = 99; break;
            case "negative minigame stars": status.collectedMiniGameStars = -20; break;
            case "negative plays": region.landMiniGamePlayCounter[2] = -3; break;
            case "new level 40": region.newLevelOpendNr = 40; break;
        }
        var outcome = LoadBytes(BinaryStore.Serialize(status));
        Assert.Equal(mended == 1 ? Outcome.Mended : Outcome.SetAside, outcome);
        if (mended == 0) return;
        // LoadBytes has saved the mended record by now, so this second load checks that the
        // repaired values also reached the disk.
        var loaded = GameStatusLoaderIO.Load()!;
        Assert.InRange(loaded.lastChangedBundleNr, 0, 5);
        Assert.True(loaded.collectedMiniGameStars >= 0);
        Assert.All(loaded.bundles, b => Assert.All(b.landMiniGamePlayCounter, n => Assert.True(n >= 0)));
    }

    [Fact]
    public void The_valid_record_loads_as_it_was_and_junk_after_it_is_damage()
    {
        var bytes = BinaryStore.Serialize(ValidRecord());
        Assert.Equal(Outcome.Loaded, LoadBytes(bytes));
        // Reads the file that LoadBytes saved back, so the 12 stars have come through a load, a
        // further win and a save.
        Assert.Equal(12, GameStatusLoaderIO.Load()!.collectedMiniGameStars);
        Assert.Equal(Outcome.SetAside, LoadBytes([.. bytes, .. new byte[5000]]));
        Assert.Equal(Outcome.SetAside, LoadBytes([.. bytes, 0xc0]));
        // A huge file is not read at all.
        var huge = new byte[BinaryStore.DefaultMaxBytes + 1];
        // The valid record sits at the front of a buffer one byte over the limit.
        bytes.CopyTo(huge, 0);
        Assert.Equal(Outcome.SetAside, LoadBytes(huge));
    }

    [Fact]
    public void Generated_mutations_of_a_valid_record_never_throw_and_never_lose_it()
    {
        var valid = BinaryStore.Serialize(ValidRecord());
        // The fixed seed repeats the same mutations on each run. With 400 rounds and i % 4, each
        // kind of damage gets 100 of them.
        var random = new Random(20261229);
        var seen = new Dictionary<Outcome, int>();
        for (int i = 0; i < 400; i++)
        {
            var bytes = (byte[])valid.Clone();
            switch (i % 4)
            {
                case 0: // flipped bytes
                    // One to three single-bit flips, none in the first four bytes. Two flips can
                    // hit the same bit and cancel out, which is harmless because no particular
                    // outcome is demanded per round.
                    for (int n = random.Next(1, 4); n > 0; n--) bytes[random.Next(4, bytes.Length)] ^= (byte)(1 << random.Next(8));
                    break;
                case 1: // truncated
                    // The upper bound is exclusive, so at least one byte is missing; a length of 0
                    // gives an empty file.
                    bytes = bytes[..random.Next(0, bytes.Length)];
                    break;
                case 2: // junk tail
                    var junk = new byte[random.Next(1, 64)];
                    random.NextBytes(junk);
                    bytes = [.. bytes, .. junk];
                    break;
                case 3: // a float or int of the record replaced by a bad number
                    // The highest position is Length - 6, so the marker byte and the four value
                    // bytes after it fit inside the array.
                    int at = random.Next(4, bytes.Length - 5);
                    bytes[at] = random.Next(2) == 0 ? (byte)0xca : (byte)0xd2; // float32 or int32
                    var value = random.Next(3) switch { 0 => BitConverter.GetBytes(float.NaN), 1 => BitConverter.GetBytes(1e30f), _ => BitConverter.GetBytes(-7) };
                    // On little-endian machines GetBytes puts the low byte first, while the record
                    // wants the high byte first: -7 turns from F9 FF FF FF into FF FF FF F9.
                    Array.Reverse(value);
                    value.CopyTo(bytes, at + 1);
                    break;
            }
            var outcome = LoadBytes(bytes);
            seen[outcome] = seen.GetValueOrDefault(outcome) + 1;
            // The valid record is never taken for damage.
            Assert.Equal(Outcome.Loaded, LoadBytes(valid));
        }
        // Guards against a loader that accepts everything; on failure the message lists the count
        // per outcome.
        Assert.True(seen.GetValueOrDefault(Outcome.SetAside) > 50, string.Join(", ", seen));
    }

    [Fact]
    public void Settings_files_of_any_shape_are_read_or_kept_aside()
    {
        var settings = Path.Combine(Paths.Config, Settings.FileName);
        const string valid = "{\"Language\": 1, \"MusicVol\": 0.5, \"SoundVol\": 1}";
        var random = new Random(7);
        var cases = new List<string> { "", "[]", "null", "{\"Language\": 1e400}", "{\"MusicVol\": NaN}", valid + "junk", new string('{', 5000) };
        for (int i = 0; i < 150; i++)
        {
            var chars = valid.ToCharArray();
            // Even rounds replace one character with printable ASCII (32 to 126), odd rounds cut
            // the text to between 0 and Length - 1 characters.
            if (i % 2 == 0) chars[random.Next(chars.Length)] = (char)random.Next(32, 127);
            else chars = chars[..random.Next(chars.Length)];
            cases.Add(new string(chars));
        }
        foreach (var text in cases)
        {
            foreach (var old in Directory.GetFiles(Paths.Config)) File.Delete(old);
            File.WriteAllText(settings, text, Encoding.UTF8);
            // Reset stands between the write and the first read so that values held from the
            // previous case don't answer for this one.
            Settings.Reset();
            Log.ClearCaptured();
            _ = Settings.GetInt("Language", -1);
            _ = Settings.GetFloat("MusicVol", -1);
            StartBildschirmGUIController.UseStoredLanguage();
            Assert.DoesNotContain(Log.Lines, l => l.Contains("   at "));
            // A changed text can still be valid, so the copy is only demanded when the log speaks
            // of damage. ReadAllText drops the byte order mark that Encoding.UTF8 wrote, so the
            // plain strings compare equal.
            if (Log.Lines.Any(l => l.Contains("damaged"))) Assert.Equal(text, File.ReadAllText(settings + ".damaged"));
        }
        Settings.Reset();
    }
}
