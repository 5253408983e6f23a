using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The flat world map of the world-map scene: one surface per country, drawn in map coordinates scaled to
/// <see cref="MapWidth"/> × <see cref="MapHeight"/> world units. Flying to a place moves the map object so
/// that the place comes under the camera. A tap on a country is kept as the country clicked last.
/// </summary>
public class WorldMap2D : Behaviour, IWorldMap
{
    /// <summary>World units across the whole world (360 degrees of longitude) and up it (180 of latitude).</summary>
    public const float MapWidth = 20f;
    public const float MapHeight = 10f;
    /// <summary>A press that moves further than this (pixels) before its release is no tap.</summary>
    public const float TapSlop = 12f;

    public WorldMapData data = WorldMapData.Shared;
    /// <summary>Seconds a flight to a location takes.</summary>
    public float navigationTime = 0.9f;
    /// <summary>The country tapped last, −1 for none; the driver sets it back.</summary>
    public int lastClickedCountry = -1;

    private MeshRenderer?[] surfaces = Array.Empty<MeshRenderer?>();
    private Color[] colours = Array.Empty<Color>();
    private readonly List<Blink> blinks = new();
    private Vector3 flyFrom, flyTo;
    private float flyTime, flyDuration;
    private bool flying;
    private Vector2 pressAt;
    private bool pressed;

    private sealed class Blink
    {
        public int Index;
        public Color Fore, Back;
        public float Left, Speed, Clock;
    }

    /// <summary>The map's surfaces, one per country; built by the scene so that they exist before anyone paints.</summary>
    public void BuildSurfaces(Material template)
    {
        surfaces = new MeshRenderer?[data.Count];
        colours = new Color[data.Count];
        // Larger countries lie a hair further back, so a small one inside another's outline stays on top.
        var byArea = Enumerable.Range(0, data.Count).OrderByDescending(i => Area(data[i])).ToList();
        for (int rank = 0; rank < byArea.Count; rank++)
        {
            int i = byArea[rank];
            var country = data[i];
            var obj = new SceneObject("Country " + country.Name, Object);
            obj.Transform.LocalPosition = new Vector3(0, 0, 0.04f - rank * 0.0002f);
            var r = obj.AddComponent<MeshRenderer>();
            r.Mesh = CountryMeshes.For(country);
            r.Material = template.Clone();
            r.CastShadows = false;
            r.Visible = false;
            surfaces[i] = r;
        }
        Object.Transform.LocalScale = new Vector3(MapWidth, MapHeight, 1);
        var hit = Object.AddComponent<BoxCollider>();
        hit.Size = new Vector3(1, 1, 0.01f);
        hit.Center = new Vector3(0, 0, 0.05f);
    }

    private static float Area(MapCountry c) => (c.BoundsMax.X - c.BoundsMin.X) * (c.BoundsMax.Y - c.BoundsMin.Y);

    // ---- the map as the progress record sees it ----

    public int getCountryCount() => data.getCountryCount();
    public string getCountryName(int countryIndex) => data.getCountryName(countryIndex);
    public int getCountryIndex(string countryName) => data.getCountryIndex(countryName);
    public Vector2 getCountryCentre(int countryIndex) => data.getCountryCentre(countryIndex);

    // ---- colours ----

    /// <summary>Makes the country's surface visible in the colour.</summary>
    public void setCountrySurfaceVisible(int countryIndex, Color colour)
    {
        if (countryIndex < 0 || countryIndex >= surfaces.Length) return;
        blinks.RemoveAll(b => b.Index == countryIndex);
        Paint(countryIndex, colour);
    }

    public void setCountrySurfaceVisible(string countryName, Color colour) => setCountrySurfaceVisible(getCountryIndex(countryName), colour);

    /// <summary>The colour the country shows now; transparent while it is not shown.</summary>
    public Color getCountryColour(int countryIndex) =>
        countryIndex >= 0 && countryIndex < surfaces.Length && surfaces[countryIndex] is { Visible: true } ? colours[countryIndex] : Color.Clear;

    public Color getCountryColour(string countryName) => getCountryColour(getCountryIndex(countryName));

    /// <summary>Lets the country blink between two colours for a while, then rest in the foreground one.</summary>
    public void blinkCountry(int countryIndex, Color fore, Color back, float duration, float speed)
    {
        if (countryIndex < 0 || countryIndex >= surfaces.Length) return;
        blinks.RemoveAll(b => b.Index == countryIndex);
        blinks.Add(new Blink { Index = countryIndex, Fore = fore, Back = back, Left = duration, Speed = MathF.Max(0.05f, speed) });
        Paint(countryIndex, fore);
    }

    private void Paint(int i, Color c)
    {
        colours[i] = c;
        if (surfaces[i] is not { } r) return;
        r.Visible = true;
        r.Material.Color = c;
    }

    // ---- flying ----

    /// <summary>Flies so that the map point (x, y) comes under the camera, in the navigation time.</summary>
    public void flyToLocation(float x, float y) => FlyTo(new Vector2(x, y), navigationTime);

    /// <summary>Flies to a country's centre in the given seconds; an unknown name stays where it is.</summary>
    public void flyToCountry(string countryName, float seconds)
    {
        int i = getCountryIndex(countryName);
        if (i < 0) return;
        FlyTo(getCountryCentre(i), seconds);
    }

    /// <summary>The map point now under the camera.</summary>
    public Vector2 CentrePoint => new(-Object.Transform.Position.X / MapWidth, -Object.Transform.Position.Y / MapHeight);

    public bool IsFlying => flying;

    private void FlyTo(Vector2 point, float seconds)
    {
        flyFrom = Object.Transform.Position;
        flyTo = new Vector3(-point.X * MapWidth, -point.Y * MapHeight, flyFrom.Z);
        flyTime = 0;
        flyDuration = MathF.Max(0, seconds);
        flying = true;
        if (flyDuration <= 0) Advance(0);
    }

    private void Advance(float dt)
    {
        flyTime += dt;
        float s = flyDuration <= 0 ? 1 : Math.Clamp(flyTime / flyDuration, 0, 1);
        s = s * s * (3 - 2 * s);
        Object.Transform.Position = Vector3.Lerp(flyFrom, flyTo, s);
        if (s >= 1) flying = false;
    }

    // ---- the world point of a map point, and back ----

    public Vector3 MapToWorld(Vector2 mapPoint) => Vector3.Transform(new Vector3(mapPoint, 0), Object.Transform.WorldMatrix);

    /// <summary>The map point under a screen point (pixels, y up), through the main camera; none off the map plane.</summary>
    public Vector2? ScreenToMap(Vector2 screen)
    {
        var cam = Camera.Main;
        if (cam == null) return null;
        var ray = cam.ScreenPointToRay(screen);
        if (MathF.Abs(ray.Direction.Z) < 1e-6f) return null;
        float planeZ = Object.Transform.Position.Z;
        float t = (planeZ - ray.Origin.Z) / ray.Direction.Z;
        if (t < 0) return null;
        var p = ray.GetPoint(t) - Object.Transform.Position;
        return new Vector2(p.X / MapWidth, p.Y / MapHeight);
    }

    /// <summary>The country at a map point, −1 for the sea.</summary>
    public int CountryAt(Vector2 mapPoint)
    {
        for (int i = 0; i < data.Count; i++)
            if (data[i].Contains(mapPoint)) return i;
        return -1;
    }

    public override void OnPointerDown()
    {
        pressed = true;
        pressAt = Input.PointerPosition;
    }

    public override void OnPointerUp()
    {
        if (!pressed) return;
        pressed = false;
        var at = Input.PointerPosition;
        if (Vector2.Distance(at, pressAt) > TapSlop) return;
        if (ScreenToMap(at) is { } p)
        {
            int i = CountryAt(p);
            if (i >= 0) lastClickedCountry = i;
        }
    }

    public override void OnFrame()
    {
        if (flying) Advance(Clock.FrameTime);
        for (int k = blinks.Count - 1; k >= 0; k--)
        {
            var b = blinks[k];
            b.Left -= Clock.FrameTime;
            b.Clock += Clock.FrameTime;
            if (b.Left <= 0)
            {
                Paint(b.Index, b.Fore);
                blinks.RemoveAt(k);
                continue;
            }
            Paint(b.Index, (int)(b.Clock / b.Speed) % 2 == 0 ? b.Fore : b.Back);
        }
    }
}
