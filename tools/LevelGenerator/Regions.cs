namespace LevelGenerator;

/// <summary>The sixty lands: region × 10 + land is the package number.</summary>
public static class Regions
{
    public static readonly string[][] Countries =
    {
        new[] { "Portugal", "Spain", "France", "United Kingdom", "Ireland", "Netherlands", "Germany", "Switzerland", "Austria", "Italy" },
        new[] { "Jamaica", "Canada", "United States of America", "Mexico", "Cuba", "Guatemala", "Honduras", "Nicaragua", "Costa Rica", "Panama" },
        new[] { "Colombia", "Venezuela", "Ecuador", "Peru", "Brazil", "Bolivia", "Paraguay", "Uruguay", "Argentina", "Chile" },
        new[] { "Morocco", "Algeria", "Tunisia", "Libya", "Egypt", "Mauritania", "Mali", "Niger", "Chad", "Sudan" },
        new[] { "Australia", "Myanmar", "Papua New Guinea", "Indonesia", "Malaysia", "Philippines", "Cambodia", "Thailand", "Vietnam", "Laos" },
        new[] { "Russia", "Mongolia", "China", "Japan", "North Korea", "South Korea", "Nepal", "Bhutan", "Bangladesh", "India" },
    };

    public static string CountryOf(int package) => Countries[package / 10][package % 10];
}
