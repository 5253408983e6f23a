using System.Numerics;
using System.Text;
using Platform;

namespace Game;

/// <summary>
/// Country names and centres without any drawing: read from the map resource, or filled by hand (tests, tools).
/// </summary>
public class WorldMapData : IWorldMap
{
    public const string ResourceName = "map/countries.bin";

    private readonly List<string> names = new();
    private readonly List<Vector2> centres = new();
    private readonly Dictionary<string, int> index = new(StringComparer.Ordinal);

    public void addCountry(string name, float x, float y)
    {
        if (index.ContainsKey(name)) return;
        index[name] = names.Count;
        names.Add(name);
        centres.Add(new Vector2(x, y));
    }

    public int getCountryCount() => names.Count;

    public string getCountryName(int countryIndex) => countryIndex >= 0 && countryIndex < names.Count ? names[countryIndex] : "";

    public int getCountryIndex(string countryName) => index.TryGetValue(countryName, out var i) ? i : -1;

    public Vector2 getCountryCentre(int countryIndex) => countryIndex >= 0 && countryIndex < centres.Count ? centres[countryIndex] : Vector2.Zero;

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

    /// <summary>
    /// Reads "RRWM", version 1, the country count, then per country its name, centre and outlines;
    /// the outlines are skipped here.
    /// </summary>
    public static WorldMapData? FromBytes(byte[] bytes)
    {
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes), Encoding.UTF8);
            if (Encoding.ASCII.GetString(reader.ReadBytes(4)) != "RRWM" || reader.ReadUInt16() != 1)
            {
                Log.Write("World map resource is not a map of this game");
                return null;
            }
            var map = new WorldMapData();
            int count = reader.ReadUInt16();
            for (int c = 0; c < count; c++)
            {
                string name = Encoding.UTF8.GetString(reader.ReadBytes(reader.ReadByte()));
                float x = reader.ReadSingle(), y = reader.ReadSingle();
                int polygons = reader.ReadUInt16();
                for (int p = 0; p < polygons; p++)
                {
                    int rings = reader.ReadUInt16();
                    for (int r = 0; r < rings; r++) reader.BaseStream.Seek(reader.ReadUInt16() * 4L, SeekOrigin.Current);
                }
                if (reader.BaseStream.Position > bytes.Length) throw new EndOfStreamException();
                map.addCountry(name, x, y);
            }
            return map;
        }
        catch (EndOfStreamException)
        {
            Log.Write("World map resource is cut short");
            return null;
        }
    }
}
