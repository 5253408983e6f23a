using System.Numerics;
using System.Text;

namespace Game;

/// <summary>
/// The countries of the world map, read from the resource "map/countries" that tools/worldmap makes
/// from Natural Earth. Map coordinates: x = longitude / 360, y = latitude / 180 (north up),
/// so the whole world spans -0.5 .. 0.5 on both axes.
/// </summary>
public sealed class WorldMapData : IWorldMap
{
    public const string ResourceName = "map/countries";

    // Stored points are map coordinates times this factor, as 16-bit integers.
    private const float PointScale = 65000f;

    private static WorldMapData? shared;

    private readonly List<MapCountry> countries;
    private readonly Dictionary<string, int> indexByName;

    private WorldMapData(List<MapCountry> countries)
    {
        this.countries = countries;
        indexByName = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < countries.Count; i++) indexByName.TryAdd(countries[i].Name, i);
    }

    public IReadOnlyList<MapCountry> Countries => countries;

    public int Count => countries.Count;

    public MapCountry this[int index] => countries[index];

    /// <summary>The map data of the game's resources, read once per run (it never changes).</summary>
    public static WorldMapData Shared => shared ??= Load();

    /// <summary>Reads the embedded resource; a missing or damaged one is a broken build and throws.</summary>
    public static WorldMapData Load()
    {
        Platform.Resources.AddAssembly(typeof(WorldMapData).Assembly);
        var bytes = Platform.Resources.ReadBytes(ResourceName)
            ?? throw new InvalidDataException($"The world map resource \"{ResourceName}\" is missing.");
        return Parse(bytes);
    }

    public static WorldMapData Parse(byte[] bytes)
    {
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes), Encoding.UTF8);
            if (Encoding.ASCII.GetString(reader.ReadBytes(4)) != "RRWM")
                throw new InvalidDataException("The world map resource is not map data.");
            var version = reader.ReadUInt16();
            if (version != 1) throw new InvalidDataException($"The world map resource has an unknown version {version}.");
            int count = reader.ReadUInt16();
            var list = new List<MapCountry>(count);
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
                if (polygons.Length == 0) throw new InvalidDataException($"The country {name} has no outline.");
                list.Add(new MapCountry(name, centre, polygons));
            }
            return new WorldMapData(list);
        }
        catch (EndOfStreamException)
        {
            throw new InvalidDataException("The world map resource is cut short.");
        }
    }

    /// <summary>The index of a country by its exact name, or -1.</summary>
    public int IndexOf(string name) => indexByName.TryGetValue(name, out var i) ? i : -1;

    public MapCountry? Find(string name) => indexByName.TryGetValue(name, out var i) ? countries[i] : null;

    /// <summary>The centre of a country by index; the origin for an index outside the map.</summary>
    public Vector2 CentreOf(int index) => index >= 0 && index < countries.Count ? countries[index].Centre : Vector2.Zero;

    public int getCountryCount() => countries.Count;
    public string getCountryName(int countryIndex) => countryIndex >= 0 && countryIndex < countries.Count ? countries[countryIndex].Name : "";
    public int getCountryIndex(string countryName) => IndexOf(countryName);
    public Vector2 getCountryCentre(int countryIndex) => CentreOf(countryIndex);
}
