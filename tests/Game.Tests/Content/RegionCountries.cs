/*
 * Holds the expected country names as a table whose positions carry meaning: the outer index is
 * the region and the inner one the land, and WorldMapDataTests compares both with the game's own
 * lists and marker positions. Reordering a row breaks those tests even when the names stay right.
 */
namespace Game.Tests.Content;

/// <summary>The sixty countries of the six regions, land 0 to 9, as the world map must name them.</summary>
internal static class RegionCountries
{
    public static readonly string[][] ByRegion =
    {
        new[] { "Portugal", "Spain", "France", "United Kingdom", "Ireland", "Netherlands", "Germany", "Switzerland", "Austria", "Italy" },
        new[] { "Jamaica", "Canada", "United States of America", "Mexico", "Cuba", "Guatemala", "Honduras", "Nicaragua", "Costa Rica", "Panama" },
        new[] { "Colombia", "Venezuela", "Ecuador", "Peru", "Brazil", "Bolivia", "Paraguay", "Uruguay", "Argentina", "Chile" },
        new[] { "Morocco", "Algeria", "Tunisia", "Libya", "Egypt", "Mauritania", "Mali", "Niger", "Chad", "Sudan" },
        new[] { "Australia", "Myanmar", "Papua New Guinea", "Indonesia", "Malaysia", "Philippines", "Cambodia", "Thailand", "Vietnam", "Laos" },
        new[] { "Russia", "Mongolia", "China", "Japan", "North Korea", "South Korea", "Nepal", "Bhutan", "Bangladesh", "India" },
    };

    public static IEnumerable<string> All => ByRegion.SelectMany(r => r);

    /// <summary>
    /// Wraps each name in a one-element array, the shape in which xUnit's MemberData passes a test
    /// its arguments.
    /// </summary>
    public static IEnumerable<object[]> AllAsData => All.Select(n => new object[] { n });
}
