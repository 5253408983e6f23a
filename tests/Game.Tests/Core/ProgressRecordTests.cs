/*
 * Checks the player's progress: a GameStatus with six Bundle regions of ten lands and fifteen
 * levels each, and how won stars open further levels and lands. GameStatusLoaderIO.Save writes the
 * live record in MenuG.gameStatus, while Load returns a separate one or null. Creating a
 * GameStatus reads marker positions from MenuG.map, so the constructor sets the map first. The
 * last tests cover the stored development boards in GameStorage and the binary map read by
 * WorldMapData.
 */
using System.Text;
using Platform;

namespace Game.Tests.Core;

public class ProgressRecordTests : CoreFixture, IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "rr-progress-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Evaluated on each use because the folder depends on the root. A field initialiser would run
    /// before the constructor body sets that root.
    /// </summary>
    private string SavePath => Path.Combine(Paths.PersistentData, "SavedGameStatus.dat");

    public ProgressRecordTests()
    {
        Paths.SetRoot(root);
        MenuG.map = TestMap();
    }

    public void Dispose()
    {
        Paths.SetRoot(null);
        try { Directory.Delete(root, true); } catch (IOException) { }
    }

    /// <summary>Every country of the six regions, centred at (region, land).</summary>
    internal static WorldMapData TestMap()
    {
        // The second coordinate is the land number divided by ten, so a position tells where it
        // came from: region 2, land 7 lies at (2, 0.7).
        var map = new WorldMapData();
        for (int b = 0; b < 6; b++)
            for (int l = 0; l < 10; l++) map.addCountry(Bundle.getCountriesOfBundle(b)[l], b, l / 10f);
        return map;
    }

    [Fact]
    public void A_new_record_survives_a_save_and_load()
    {
        MenuG.gameStatus = new GameStatus();
        Assert.True(GameStatusLoaderIO.Save());
        var loaded = GameStatusLoaderIO.Load()!;
        Assert.Equal(6, loaded.bundles.Count);
        Assert.True(loaded.isBundleStatusChanged);
        foreach (var bundle in loaded.bundles)
        {
            Assert.All(bundle.levelStatus, s => Assert.Equal(Bundle.LOCKED, s));
            Assert.All(bundle.landStatus, s => Assert.Equal(Bundle.LOCKED, s));
            Assert.Equal(bundle.countries, bundle.countriesLocked);
            Assert.Empty(bundle.countriesOpened);
        }
        Assert.Equal(3f, loaded.bundles[3].mapMarkerPos[0].x);
        Assert.Equal(0.7f, loaded.bundles[2].mapMarkerPos[7].y, 5);
        Assert.Contains(Paths.PersistentData, Log.Lines);

        // Opening a region opens its first land and that land's first level, and nothing beyond:
        // level 1 stays locked.
        loaded.openBundle(2);
        var opened = loaded.bundles[2];
        Assert.Equal((Bundle.OPENED, Bundle.OPENED, Bundle.OPENED), (opened.bundleStatus, opened.landStatus[0], opened.getLevelStatus(0, 0)));
        Assert.Equal(new[] { "Colombia" }, opened.countriesOpened);
        Assert.Equal(Bundle.LOCKED, opened.getLevelStatus(0, 1));
        Assert.True(loaded.isBundleStatusChanged);
    }

    private static Bundle OpenRegion(GameStatus status, int region)
    {
        status.openBundle(region);
        return status.bundles[region];
    }

    /// <summary>
    /// The position in stars is the level number, so the wins are sent in order from level 0.
    /// </summary>
    private static void Win(GameStatus s, int region, int land, params int[] stars)
    {
        for (int level = 0; level < stars.Length; level++) s.sendGameWonData(region, land, level, stars[level]);
    }

    /// <summary>
    /// A row has five levels, and its last one opens only when the stars of the four before it
    /// reach a threshold that depends on region and land.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, false)] // 1+1+1+1 = 4 is below 5
    [InlineData(0, 0, 2, true)]  // 1+1+1+2 = 5
    [InlineData(0, 3, 3, false)] // land 3 needs 8: 1+1+1+3 = 6
    [InlineData(1, 0, 3, false)] // every other region needs 9
    public void The_last_level_of_a_row_waits_for_stars(int region, int land, int lastStars, bool opens)
    {
        var status = new GameStatus();
        var bundle = OpenRegion(status, region);
        // A land opens when the one before it is finished, so all earlier lands are won completely
        // first.
        if (land > 0) for (int l = 0; l < land; l++) Win(status, region, l, Enumerable.Repeat(3, 15).ToArray());
        Win(status, region, land, 1, 1, 1, lastStars);
        Assert.Equal(opens ? Bundle.OPENED : Bundle.LOCKED, bundle.getLevelStatus(land, 4));
        // The flag speaks of the latest win only. For land 3 the earlier wins did open levels, yet
        // false is expected.
        Assert.Equal(opens, status.isNewLevelOpened);
    }

    [Fact]
    public void More_stars_later_open_the_row_end()
    {
        var status = new GameStatus();
        var bundle = OpenRegion(status, 0);
        Win(status, 0, 0, 1, 1, 1, 1);
        Assert.Equal(Bundle.LOCKED, bundle.getLevelStatus(0, 4));
        // Replaying level 3 with 3 stars lifts the row from 4 to 1 + 1 + 1 + 3 = 6, past the 5
        // needed.
        status.sendGameWonData(0, 0, 3, 3);
        Assert.Equal(Bundle.OPENED, bundle.getLevelStatus(0, 4));
        Assert.True(status.isNewLevelOpened);
        Assert.Equal(4, status.newLevelOpendNr);

        status.sendGameWonData(0, 0, 3, 1);
        // A poorer result does not lower the stars already won; the old quantity is still
        // reported.
        Assert.Equal(3, bundle.getLevelStarAnzahl(0, 3));
        Assert.Equal(3, status.lastChangedLevelOldStarQuantity);
        Assert.Equal((0, 0, 3), (status.lastChangedBundleNr, status.lastChangedLandNr, status.lastChangedLevelNr));
    }

    [Fact]
    public void A_finished_land_opens_the_next_and_its_first_level()
    {
        var status = new GameStatus();
        var bundle = OpenRegion(status, 4);
        Win(status, 4, 0, Enumerable.Repeat(3, 15).ToArray());
        Win(status, 4, 1, Enumerable.Repeat(3, 15).ToArray());
        // Fourteen of fifteen levels leave the land open. The win of level 14 below finishes it,
        // even with 2 stars.
        Win(status, 4, 2, Enumerable.Repeat(3, 14).ToArray());
        Assert.Equal(Bundle.OPENED, bundle.landStatus[2]);
        status.sendGameWonData(4, 2, 14, 2);
        Assert.Equal((Bundle.FINISHED, Bundle.OPENED, Bundle.OPENED), (bundle.landStatus[2], bundle.landStatus[3], bundle.getLevelStatus(3, 0)));
        Assert.Equal(new[] { "Australia", "Myanmar", "Papua New Guinea" }, bundle.countriesFinished);
        // Land 3, level 0 counted through the region: three lands of 15 levels lie before it.
        Assert.Equal(3 * 15, bundle.getLastOpenLevelNrTotal());
    }

    [Fact]
    public void Levels_are_read_clamped_and_minigame_plays_come_from_row_ends()
    {
        var status = new GameStatus();
        var bundle = status.bundles[0];
        // Levels are stored in one flat list as land * 15 + level, so this is the last entry.
        // Reading land 12, level 20 is clamped to it.
        bundle.levelStatus[9 * 15 + 14] = Bundle.FINISHED;
        Assert.Equal(Bundle.FINISHED, bundle.getLevelStatus(12, 20));
        bundle.setLevelStarAnzahl(5, 4, 3);
        bundle.setLevelStarAnzahl(5, 9, 3);
        bundle.setLevelStarAnzahl(5, 14, 3);
        Assert.Equal(4, bundle.getLandMiniGamePlayMax(5));
        // The setter overwrites with lower values, unlike sendGameWonData, which keeps the best
        // result.
        bundle.setLevelStarAnzahl(5, 4, 1);
        bundle.setLevelStarAnzahl(5, 9, 2);
        bundle.setLevelStarAnzahl(5, 14, 2);
        Assert.Equal(0, bundle.getLandMiniGamePlayMax(5));
        Assert.Equal(45, GameStatus.getTotalLevelNr(3, 0));
        Assert.Equal(2, bundle.getlandNrOfCountry("France"));
        // The two lookups differ for an unknown name: this one answers -1, the other 0, which is
        // also the index of the first land.
        Assert.Equal(-1, bundle.getlandNrOfCountry("Atlantis"));
        Assert.Equal(0, bundle.getLandNrOfCountryName("Atlantis"));
        Assert.Contains("KEINE COUNTRY GEFUNDEN", Log.Lines);
    }

    [Fact]
    public void Fly_destinations_follow_the_orientation()
    {
        var bundle = new GameStatus().bundles[1];
        MenuG.isLandscapeModus = true;
        Assert.Equal((-0.25f, 0.19f, 5.5f), (bundle.getFlyDestX(), bundle.getFlyDestY(), bundle.getFieldOfView()));
        // The same bundle answers differently now, so the orientation is read at the call and not
        // when the record is made. Only the height and the field of view change.
        MenuG.isLandscapeModus = false;
        Assert.Equal((-0.25f, 0.165f, 6.5f), (bundle.getFlyDestX(), bundle.getFlyDestY(), bundle.getFieldOfView()));
    }

    [Fact]
    public void Shown_names_follow_the_language()
    {
        GameText.language = GameText.GERMAN;
        var status = new GameStatus();
        Assert.Equal("Spanien", status.bundles[0].countriesShownNames[1]);
        GameText.language = GameText.ENGLISH;
        // The shown names are filled when the record is created; after a change of language this
        // call fills them again.
        status.updateBundleLanguage();
        Assert.Equal("Spain", status.bundles[0].countriesShownNames[1]);
    }

    [Fact]
    public void A_country_the_map_does_not_know_is_logged_not_a_crash()
    {
        MenuG.map = new WorldMapData();
        var status = new GameStatus();
        Assert.Equal(0f, status.bundles[0].mapMarkerPos[0].x);
        Assert.Contains("World map has no country \"Portugal\"", Log.Lines);
    }

    /// <summary>
    /// Three ways to be unusable: bytes of another kind, a known beginning with almost nothing
    /// after it, and a file that is well formed but holds five regions instead of six.
    /// </summary>
    public static TheoryData<string, byte[]> BadFiles => new()
    {
        { "foreign", Encoding.ASCII.GetBytes("this is somebody else's file") },
        { "damaged", [.. "RRB1"u8.ToArray(), 0x93, 0x01] },
        { "five regions", FiveRegions() },
    };

    private static byte[] FiveRegions()
    {
        // xUnit reads this data through a static property, possibly before any constructor has set
        // the map that a new GameStatus needs.
        MenuG.map ??= TestMap();
        var status = new GameStatus();
        status.bundles.RemoveAt(5);
        return BinaryStore.Serialize(status);
    }

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void An_unreadable_file_is_kept_aside_and_a_new_record_saved(string what, byte[] bytes)
    {
        File.WriteAllBytes(SavePath, bytes);
        Assert.Null(GameStatusLoaderIO.Load());
        Assert.NotEqual("", GameStatusLoaderIO.LastProblem);
        var kept = Directory.GetFiles(Paths.PersistentData, "SavedGameStatus.dat.damaged-*");
        Assert.True(kept.Length == 1, what);
        // The bytes set aside must equal the file as it was found, and the save that follows must
        // not touch them.
        Assert.Equal(bytes, File.ReadAllBytes(kept[0]));

        MenuG.gameStatus = new GameStatus();
        Assert.True(GameStatusLoaderIO.Save());
        Assert.NotNull(GameStatusLoaderIO.Load());
        Assert.Equal(bytes, File.ReadAllBytes(kept[0]));
    }

    [Fact]
    public void No_file_is_no_record_and_a_failed_save_is_no_success()
    {
        Assert.Null(GameStatusLoaderIO.Load());
        Assert.False(GameStatusLoaderIO.Save()); // no live record
        MenuG.gameStatus = new GameStatus();
        // A directory in place of the file makes the write fail even with a live record.
        Directory.CreateDirectory(SavePath);
        Assert.False(GameStatusLoaderIO.Save());
        Assert.True(Log.ErrorCount > 0);
    }

    [Fact]
    public void The_development_board_list_round_trips_private_field_state()
    {
        TextBoard.Build("2 2r3 0");
        F(1, 1).IsBarrier = true;
        F(2, 1).setFighterType(4);
        Assert.True(GameStorage.Save(new Spielfeld(new List<Feld[,]> { G.spielfeld })));
        var board = GameStorage.Load()!.levels[0];
        // A barrier reads as colour 0 while its real colour stays hidden underneath. Taking the
        // barrier away after loading brings back 2, which shows that the hidden colour was stored
        // too.
        Assert.Equal((0, true), (board[1, 1].farbe, board[1, 1].IsBarrier));
        // Placing level 4 on the level 3 robot left the old one dying, and that state is saved as
        // well.
        Assert.Equal(3, board[2, 1].DyingFighter);
        board[1, 1].IsBarrier = false;
        Assert.Equal(2, board[1, 1].farbe);
        Assert.Equal("X", board[0, 0].message);
    }

    [Fact]
    public void The_map_resource_gives_names_and_centres()
    {
        var bytes = new MemoryStream();
        var w = new BinaryWriter(bytes);
        w.Write("RRWM"u8.ToArray());
        w.Write((ushort)1);
        w.Write((ushort)2);
        foreach (var (name, x, y) in new[] { ("Chad", 0.05f, 0.08f), ("Côte d'Ivoire", -0.01f, 0.04f) })
        {
            var n = Encoding.UTF8.GetBytes(name);
            // The length counts UTF-8 bytes, not characters: "Côte d'Ivoire" has 13 characters but
            // takes 14 bytes.
            w.Write((byte)n.Length);
            w.Write(n);
            w.Write(x);
            w.Write(y);
            w.Write((ushort)1); // one polygon
            w.Write((ushort)1); // one ring
            w.Write((ushort)3); // three points
            // Two coordinates for each of the three points.
            for (int i = 0; i < 6; i++) w.Write((short)i);
        }
        var map = WorldMapData.Parse(bytes.ToArray());
        Assert.Equal(2, map.getCountryCount());
        Assert.Equal(1, map.getCountryIndex("Côte d'Ivoire"));
        Assert.Equal(new System.Numerics.Vector2(0.05f, 0.08f), map.getCountryCentre(map.getCountryIndex("Chad")));
        // The header takes 8 bytes, the name 5 and x 4, so a cut at 20 ends one byte short of the
        // first country's y.
        Assert.Throws<InvalidDataException>(() => WorldMapData.Parse(bytes.ToArray()[..20]));
        Assert.Throws<InvalidDataException>(() => WorldMapData.Parse("XXXX"u8.ToArray()));
    }
}
