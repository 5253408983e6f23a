using System.Numerics;

namespace Game;

/// <summary>The world-map component as the progress record sees it: countries by name, each with its centre in map coordinates.</summary>
public interface IWorldMap
{
    int getCountryCount();

    string getCountryName(int countryIndex);

    /// <summary>The index of the country of that name, −1 when the map does not know it.</summary>
    int getCountryIndex(string countryName);

    /// <summary>The country's centre (x, y) in the map's coordinates.</summary>
    Vector2 getCountryCentre(int countryIndex);
}
