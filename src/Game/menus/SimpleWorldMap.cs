/*
 * Keeps countries in the order they were added; a country's index is its position in two parallel
 * lists, and a dictionary leads from the name back to it.
 */
using System.Numerics;

namespace Game;

/// <summary>Country names and centres filled by hand, without outlines: for tests and tools.</summary>
public sealed class SimpleWorldMap : IWorldMap
{
    private readonly List<string> names = new();
    private readonly List<Vector2> centres = new();
    private readonly Dictionary<string, int> index = new(StringComparer.Ordinal);

    public void addCountry(string name, float x, float y)
    {
        // A repeated name is ignored: the first centre stays and the indices don't shift.
        if (index.ContainsKey(name)) return;
        index[name] = names.Count;
        names.Add(name);
        centres.Add(new Vector2(x, y));
    }

    public int getCountryCount() => names.Count;
    /// <summary>
    /// Lookups don't throw on a miss: an unknown index gives an empty name and a zero centre, an
    /// unknown name gives -1.
    /// </summary>
    public string getCountryName(int countryIndex) => countryIndex >= 0 && countryIndex < names.Count ? names[countryIndex] : "";
    public int getCountryIndex(string countryName) => index.TryGetValue(countryName, out var i) ? i : -1;
    public Vector2 getCountryCentre(int countryIndex) => countryIndex >= 0 && countryIndex < centres.Count ? centres[countryIndex] : Vector2.Zero;
}
