using Game;

namespace LevelGenerator;

/// <summary>The sixty lands: region × 10 + land is the package number, the country that of the progress record.</summary>
public static class Regions
{
    public static string CountryOf(int package) => Bundle.getCountriesOfBundle(package / 10)[package % 10];
}
