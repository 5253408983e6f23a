/*
 * Keeps a GPU copy of each engine texture it is asked for, matched by object reference. Get
 * creates the copy on first use, brings its pixels, filter and wrap into line with the source and
 * stamps the frame. Sweep frees copies left unused too long and Clear frees them all, so a handle
 * from Get should be asked for again each frame, not stored.
 */
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>Engine textures uploaded to the GPU; uploaded again when their version changes.</summary>
internal sealed unsafe class GpuTextures
{
    private sealed class Entry
    {
        public Texture2D Gpu;
        public int Version;
        public bool PointFilter;
        public bool Repeat;
        public bool Mipmapped;
        public long LastUsed;
    }

    private const long UnusedFrames = 600;
    private readonly Dictionary<Texture, Entry> entries = new(ReferenceEqualityComparer.Instance);

    public Texture2D Get(Texture texture, long frame)
    {
        if (!entries.TryGetValue(texture, out var e))
        {
            // A version one behind and an inverted filter make both checks below fire on first
            // use. Repeat starts false, which matches the clamp that LoadEmpty sets.
            e = new Entry { Gpu = LoadEmpty(texture.Width, texture.Height), Version = texture.Version - 1, PointFilter = !texture.PointFilter };
            entries[texture] = e;
        }
        if (e.Version != texture.Version)
        {
            // Reads as many bytes as the GPU texture holds, so Rgba needs Width × Height × 4 of
            // them.
            fixed (byte* p = texture.Rgba) UpdateTexture(e.Gpu, p);
            e.Version = texture.Version;
            if (texture.Mipmaps)
            {
                GenTextureMipmaps(ref e.Gpu);
                e.Mipmapped = true;
                // Marks the filter as stale so that the next step sets it again, now choosing
                // trilinear over bilinear.
                e.PointFilter = !texture.PointFilter;
            }
        }
        if (e.PointFilter != texture.PointFilter)
        {
            SetTextureFilter(e.Gpu, texture.PointFilter ? TextureFilter.Point : e.Mipmapped ? TextureFilter.Trilinear : TextureFilter.Bilinear);
            e.PointFilter = texture.PointFilter;
        }
        if (e.Repeat != texture.Repeat)
        {
            SetTextureWrap(e.Gpu, texture.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
            e.Repeat = texture.Repeat;
        }
        e.LastUsed = frame;
        return e.Gpu;
    }

    public void Sweep(long frame)
    {
        List<Texture>? gone = null;
        // Unused for exactly 600 frames stays; 601 goes.
        foreach (var (t, e) in entries)
            if (frame - e.LastUsed > UnusedFrames) (gone ??= new()).Add(t);
        if (gone == null) return;
        foreach (var t in gone) { UnloadTexture(entries[t].Gpu); entries.Remove(t); }
    }

    public void Clear()
    {
        foreach (var e in entries.Values) UnloadTexture(e.Gpu);
        entries.Clear();
    }

    private static Texture2D LoadEmpty(int w, int h)
    {
        // Null data reserves the storage without pixels; Get fills it straight after.
        uint id = Rlgl.LoadTexture(null, w, h, PixelFormat.UncompressedR8G8B8A8, 1);
        var t = new Texture2D { Id = id, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        SetTextureWrap(t, TextureWrap.Clamp);
        return t;
    }
}
