/*
 * Checks settings, binary records and path handling against real files in a temporary folder. The
 * constructor points Paths at a folder of its own and resets Settings, and Dispose undoes both;
 * xUnit creates a new instance per test, so this happens around each one. Paths and Settings hold
 * static state, so a test that skipped these steps would see what another left behind.
 */
using MessagePack;

namespace Platform.Tests.Core;

[MessagePackObject]
public sealed class SampleRecord
{
    /// <summary>
    /// The numbers fix the position of each value in the serialized array, so changing one changes
    /// the meaning of stored bytes.
    /// </summary>
    [Key(0)] public int Level { get; set; }
    [Key(1)] public string Name { get; set; } = "";
    [Key(2)] public List<int> Stars { get; set; } = new();
}

public sealed class StorageTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "rr-tests-" + Guid.NewGuid().ToString("N"));

    public StorageTests()
    {
        // The root is set before the reset, so that the next settings read goes to the new folder.
        Paths.SetRoot(root);
        Settings.Reset();
    }

    public void Dispose()
    {
        Paths.SetRoot(null);
        Settings.Reset();
        // A folder that is missing or still in use raises an IOException, which must not fail a
        // test that has passed.
        try { Directory.Delete(root, true); } catch (IOException) { }
    }

    [Fact]
    public void Settings_survive_a_restart()
    {
        Assert.False(Settings.HasKey("Language"));
        Settings.SetInt("Language", 1);
        Settings.SetFloat("MusicVol", 0.25f);
        // Dropping the values held in memory stands for the restart: the reads below can succeed
        // only from what was written to disk.
        Settings.Reset();
        Assert.Equal(1, Settings.GetInt("Language"));
        Assert.Equal(0.25f, Settings.GetFloat("MusicVol"), 4);
        Assert.Equal(1f, Settings.GetFloat("SoundVol", 1f));
    }

    [Fact]
    public void Damaged_settings_are_kept_aside_and_defaults_used()
    {
        var file = Path.Combine(Paths.Config, Settings.FileName);
        File.WriteAllText(file, "{ not json");
        // Capturing starts before the first read, because that read loads the file and logs the
        // damage.
        Log.Capture = true; Log.ClearCaptured();
        Assert.Equal(3, Settings.GetInt("Language", 3));
        Assert.True(File.Exists(file + ".damaged"));
        Assert.Contains(Log.Lines, l => l.Contains("damaged"));
        Log.Capture = false;
    }

    [Fact]
    public void Binary_record_round_trips_through_the_data_folder()
    {
        // The leading slash matters: .NET's own Path.Combine would treat the second part as rooted
        // and drop the folder.
        var path = Paths.Combine(Paths.PersistentData, "/Sample.dat");
        BinaryStore.Save(path, new SampleRecord { Level = 3, Name = "Kenia", Stars = { 1, 2, 3 } });
        var back = BinaryStore.Load<SampleRecord>(path);
        Assert.True(back.Ok);
        Assert.Equal("Kenia", back.Value!.Name);
        Assert.Equal(new[] { 1, 2, 3 }, back.Value.Stars);
        Assert.Empty(Directory.GetFiles(Paths.PersistentData, "*.tmp*"));
        Assert.StartsWith(root, Paths.ApplicationData);
    }

    [Theory]
    [InlineData("foreign", "not a file of this game")]
    [InlineData("truncated", "damaged")]
    [InlineData("wrongtype", "damaged")]
    public void Damaged_or_foreign_files_give_a_clear_message_and_stay_untouched(string kind, string expected)
    {
        var path = Paths.Combine(Paths.PersistentData, "Sample.dat");
        var good = BinaryStore.Serialize(new SampleRecord { Level = 3, Name = "x" });
        // The cases fail at different depths: foreign bytes lack the store's own start, the
        // truncated record loses its last two bytes, and the last is a well-formed save of another
        // type.
        byte[] bytes = kind switch
        {
            "foreign" => "PK\u0003\u0004 some zip"u8.ToArray(),
            "truncated" => good[..(good.Length - 2)],
            _ => BinaryStore.Serialize("just a string"),
        };
        File.WriteAllBytes(path, bytes);
        var result = BinaryStore.Load<SampleRecord>(path);
        Assert.False(result.Ok);
        Assert.Equal(LoadStatus.Damaged, result.Status);
        Assert.Contains(expected, result.Message);
        // Loading must not alter or move a bad file, unlike the settings, which are put aside
        // under another name.
        Assert.Equal(bytes, File.ReadAllBytes(path));
    }

    [Fact]
    public void Missing_file_is_not_an_error_and_names_cannot_leave_the_folder()
    {
        Assert.Equal(LoadStatus.Missing, BinaryStore.Load<SampleRecord>(Path.Combine(root, "none.dat")).Status);
        Assert.Throws<ArgumentException>(() => Paths.Combine(Paths.PersistentData, "../../etc/passwd"));
    }

    [Fact]
    public void A_failed_save_leaves_no_temporary_file_and_only_the_games_own_leftovers_are_removed()
    {
        var dir = Paths.PersistentData;
        var target = Path.Combine(dir, "progress.dat");
        Directory.CreateDirectory(target); // a folder where the file should be
        Assert.ThrowsAny<IOException>(() => Paths.WriteAtomic(target, [1, 2, 3]));
        // GetFiles lists files and not folders, so the blocking directory does not count.
        Assert.Empty(Directory.GetFiles(dir));
        // The folder has to go, since a file of the same name is written below.
        Directory.Delete(target);

        // A leftover is the target's name plus .tmp, optionally followed by a dash and digits. The
        // names in players each miss that pattern, by letters after the dash, a further ending or
        // another base name.
        string[] leftovers = ["progress.dat.tmp", "progress.dat.tmp-4242"];
        string[] players = ["progress.dat.tmp-mine", "progress.dat.tmp.bak", "notes.tmp", "progress.dat", "other.dat.tmp"];
        foreach (var name in leftovers.Concat(players)) File.WriteAllText(Path.Combine(dir, name), name);
        Assert.Equal(2, Paths.RemoveStaleTemporaryFiles([target]));
        // Both sides are sorted because GetFiles promises no order.
        Assert.Equal(players.Order(), Directory.GetFiles(dir).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_record_followed_by_more_bytes_or_far_too_large_is_damaged()
    {
        var bytes = BinaryStore.Serialize(new SampleRecord { Name = "x" });
        Assert.True(BinaryStore.Deserialize<SampleRecord>(bytes).Ok);
        Assert.Equal(LoadStatus.Damaged, BinaryStore.Deserialize<SampleRecord>(bytes.Append((byte)0).ToArray()).Status);
        var path = Path.Combine(Paths.PersistentData, "big.dat");
        File.WriteAllBytes(path, bytes);
        Assert.True(BinaryStore.Load<SampleRecord>(path).Ok);
        // The same file has just loaded, so the limit of 4 bytes is the sole cause of the refusal.
        Assert.Contains("too large", BinaryStore.Load<SampleRecord>(path, maxBytes: 4).Message);
    }
}
