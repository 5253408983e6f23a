using System.Numerics;
using System.Text;
using Platform;

namespace Game;

/// <summary>
/// The countries of the world map with their outlines and centres, read from the resource
/// "map/countries.bin" that tools/worldmap makes from Natural Earth, or filled by hand (tests, tools).
/// Map coordinates: x = longitude / 360, y = latitude / 180 (north up), so the whole world spans
/// -0.5 .. 0.5 on both axes; the regions' fly-to points are given in the same coordinates.
/// </summary>
public class WorldMapData : IWorldMap
{
    public const string ResourceName = "map/countries.bin";

    // Stored points are map coordinates times this factor, as 16-bit integers.
    private const float PointScale = 65000f;

    private static WorldMapData? shared;

    private readonly List<MapCountry> countries = new();
    private readonly Dictionary<string, int> indexByName = new(StringComparer.Ordinal);

    public IReadOnlyList<MapCountry> Countries => countries;

    public int Count => countries.Count;

    public MapCountry this[int index] => countries[index];

    /// <summary>The map of the game's resources, read once per run (it never changes).</summary>
    public static WorldMapData Shared => shared ??= Load();

    /// <summary>Adds a country without an outline; a name already on the map keeps its first entry.</summary>
    public void addCountry(string name, float x, float y) => Add(new MapCountry(name, new Vector2(x, y), Array.Empty<Vector2[][]>()));

    private void Add(MapCountry country)
    {
        if (!indexByName.TryAdd(country.Name, countries.Count)) return;
        countries.Add(country);
    }

    public int getCountryCount() => countries.Count;

    public string getCountryName(int countryIndex) => countryIndex >= 0 && countryIndex < countries.Count ? countries[countryIndex].Name : "";

    /// <summary>The index of a country by its exact name, −1 when the map does not know it.</summary>
    public int getCountryIndex(string countryName) => indexByName.TryGetValue(countryName, out var i) ? i : -1;

    /// <summary>The centre of a country's largest polygon; the origin for an index outside the map.</summary>
    public Vector2 getCountryCentre(int countryIndex) => countryIndex >= 0 && countryIndex < countries.Count ? countries[countryIndex].Centre : Vector2.Zero;

    public int IndexOf(string name) => getCountryIndex(name);

    public MapCountry? Find(string name) => indexByName.TryGetValue(name, out var i) ? countries[i] : null;

    public Vector2 CentreOf(int index) => getCountryCentre(index);

    /// <summary>Reads the embedded resource; a missing or damaged one is a broken build and throws.</summary>
    public static WorldMapData Load()
    {
        Resources.AddAssembly(typeof(WorldMapData).Assembly);
        var bytes = Resources.ReadBytes(ResourceName)
            ?? throw new InvalidDataException($"The world map resource \"{ResourceName}\" is missing.");
        return Parse(bytes);
    }

    /// <summary>The countries of the game's map resource; none (and a log line) when it is absent or does not read.</summary>
    public static WorldMapData? FromResource()
    {
        Resources.AddAssembly(typeof(WorldMapData).Assembly);
        var bytes = Resources.ReadBytes(ResourceName);
        if (bytes == null)
        {
            Log.Write($"World map resource {ResourceName} not found");
            return null;
        }
        return FromBytes(bytes);
    }

    /// <summary>As <see cref="Parse"/>, but a foreign or damaged resource gives none and a log line.</summary>
    public static WorldMapData? FromBytes(byte[] bytes)
    {
        try
        {
            return Parse(bytes);
        }
        catch (InvalidDataException e)
        {
            Log.Write(e.Message);
            return null;
        }
    }

    /// <summary>
    /// Reads "RRWM", version 1, the country count, then per country its name, centre and polygons
    /// (rings of 16-bit points, the outer ring first); throws <see cref="InvalidDataException"/> on anything else.
    /// </summary>
    public static WorldMapData Parse(byte[] bytes)
    {
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes), Encoding.UTF8);
            if (bytes.Length < 6 || Encoding.ASCII.GetString(reader.ReadBytes(4)) != "RRWM")
                throw new InvalidDataException("The world map resource is not map data of this game.");
            var version = reader.ReadUInt16();
            if (version != 1) throw new InvalidDataException($"The world map resource has an unknown version {version}.");
            var map = new WorldMapData();
            int count = reader.ReadUInt16();
            for (var c = 0; c < count; c++)
            {
                var name = Encoding.UTF8.GetString(reader.ReadBytes(reader.ReadByte()));
                var centre = new Vector2(reader.ReadSingle(), reader.ReadSingle());
                var polygons = new Vector2[reader.ReadUInt16()][][];
                for (var p = 0; p < polygons.Length; p++)
                {
                    var rings = new Vector2[reader.ReadUInt16()][];
                    if (rings.Length == 0) throw new InvalidDataException($"A polygon of {name} has no ring.");
                    for (var r = 0; r < rings.Length; r++)
                    {
                        var ring = new Vector2[reader.ReadUInt16()];
                        for (var i = 0; i < ring.Length; i++)
                            ring[i] = new Vector2(reader.ReadInt16() / PointScale, reader.ReadInt16() / PointScale);
                        rings[r] = ring;
                    }
                    polygons[p] = rings;
                }
                map.Add(new MapCountry(name, centre, polygons));
            }
            return map;
        }
        catch (EndOfStreamException)
        {
            throw new InvalidDataException("The world map resource is cut short.");
        }
    }
}
