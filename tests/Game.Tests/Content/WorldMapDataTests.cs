/*
 * Checks the loaded world map against the names in RegionCountries: lookup, centres, outlines, the
 * land markers of a new GameStatus and the refusal of damaged bytes. The map is loaded once into a
 * static field that the tests share. Coordinates are longitude / 360 and latitude / 180, so the
 * world spans -0.5 to 0.5 on both axes. The marker test also sets MenuG.map and other game
 * statics, which outlive the test instance.
 */
using System.Numerics;
using Platform;

namespace Game.Tests.Content;

public class WorldMapDataTests
{
    private static readonly WorldMapData Map = WorldMapData.Load();

    [Fact]
    public void Every_country_of_the_regions_is_on_the_map_by_its_exact_name()
    {
        var missing = RegionCountries.All.Where(n => Map.IndexOf(n) < 0).ToList();
        Assert.Empty(missing);
        Assert.Equal(60, RegionCountries.All.Distinct().Count());
        // Lookup is case-sensitive, and a name that is not found gives -1 rather than an
        // exception.
        Assert.Equal(-1, Map.IndexOf("france"));
    }

    [Theory]
    [MemberData(nameof(RegionCountries.AllAsData), MemberType = typeof(RegionCountries))]
    public void The_centre_lies_on_the_country(string name)
    {
        var c = Map.Find(name)!;
        Assert.InRange(c.Centre.X, c.BoundsMin.X, c.BoundsMax.X);
        Assert.InRange(c.Centre.Y, c.BoundsMin.Y, c.BoundsMax.Y);
        // The marker stands on land, not in a bay of a crescent-shaped country.
        Assert.True(c.Contains(c.Centre), $"{name}'s centre {c.Centre} is off its outline");
        Assert.Equal(c.Centre, Map.CentreOf(Map.IndexOf(name)));
    }

    [Theory]
    [InlineData("France", -5, 8, 42, 51)]        // the mainland, not French Guiana
    [InlineData("United States of America", -125, -67, 25, 49)] // the lower 48, not Alaska
    [InlineData("Russia", 30, 180, 45, 78)]
    [InlineData("Portugal", -10, -6, 37, 42)]
    [InlineData("Chile", -76, -66, -56, -17)]
    [InlineData("Jamaica", -78.5, -76, 17.5, 18.6)]
    public void Centres_are_in_map_coordinates_of_longitude_and_latitude(string name, double lonMin, double lonMax, double latMin, double latMax)
    {
        var c = Map.Find(name)!.Centre;
        // Scales back to degrees: a centre at X = 0.01, Y = 0.25 is 3.6 degrees east and 45 north,
        // inside the row for France.
        Assert.InRange(c.X * 360, lonMin, lonMax);
        Assert.InRange(c.Y * 180, latMin, latMax);
    }

    [Fact]
    public void The_whole_world_fits_the_unit_square()
    {
        foreach (var c in Map.Countries)
        {
            Assert.True(c.BoundsMin.X >= -0.5f && c.BoundsMax.X <= 0.5f, c.Name);
            Assert.True(c.BoundsMin.Y >= -0.5f && c.BoundsMax.Y <= 0.5f, c.Name);
            // A ring that jumps across the map is a country broken at the date line
            // (Antarctica alone runs along the bottom edge).
            foreach (var ring in c.Polygons.SelectMany(p => p))
                for (var i = 0; i < ring.Length; i++)
                {
                    // The modulo joins the last point to the first, so the closing edge is tested
                    // as well.
                    Vector2 a = ring[i], b = ring[(i + 1) % ring.Length];
                    // 0.499 is 89.82 degrees of latitude: only an edge with both ends that near a
                    // pole may span half the map or more.
                    var alongEdge = MathF.Abs(a.Y) > 0.499f && MathF.Abs(b.Y) > 0.499f;
                    Assert.True(alongEdge || MathF.Abs(a.X - b.X) < 0.5f, c.Name);
                }
        }
        Assert.True(Map.Count > 150);
        Assert.Equal(Vector2.Zero, Map.CentreOf(-1));
    }

    [Fact]
    public void A_new_progress_record_puts_every_land_marker_on_its_country()
    {
        _ = new HeadlessHost();
        GameState.Reset();
        Log.Capture = true;
        Log.ClearCaptured();
        // The markers are read straight after the GameStatus constructor, so the map has to be in
        // place before it runs.
        MenuG.map = Map;
        var status = new GameStatus();
        for (int b = 0; b < 6; b++)
        {
            Assert.Equal(RegionCountries.ByRegion[b], Bundle.getCountriesOfBundle(b));
            for (int l = 0; l < 10; l++)
            {
                var marker = status.bundles[b].mapMarkerPos[l];
                var country = Map.Find(RegionCountries.ByRegion[b][l])!;
                Assert.True(country.Contains(new Vector2(marker.x, marker.y)), $"{country.Name}'s marker is off the country");
            }
        }
        Assert.DoesNotContain(Log.Lines, l => l.Contains("World map has no country"));
        // MenuG.map is static and would otherwise stay set for later tests.
        MenuG.map = null;
    }

    [Fact]
    public void A_foreign_or_cut_resource_is_refused_with_a_clear_message()
    {
        var bytes = Platform.Resources.ReadBytes(WorldMapData.ResourceName)!;
        var cut = bytes[..(bytes.Length / 2)];
        Assert.Contains("cut short", Assert.Throws<InvalidDataException>(() => WorldMapData.Parse(cut)).Message);
        // Only a copy is altered, so bytes stays whole; the changed first byte alone makes Parse
        // refuse the data.
        var foreign = (byte[])bytes.Clone();
        foreign[0] = (byte)'X';
        Assert.Contains("not map data", Assert.Throws<InvalidDataException>(() => WorldMapData.Parse(foreign)).Message);
        // FromBytes answers with null where Parse throws.
        Assert.Null(WorldMapData.FromBytes(foreign));
    }
}
