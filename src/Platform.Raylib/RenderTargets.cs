using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>The GPU side of the engine's render textures: one framebuffer each, made on first use.</summary>
internal sealed class RenderTargets
{
    private sealed class Entry { public RenderTexture2D Gpu; public long LastUsed; }

    private const long UnusedFrames = 600;
    private readonly Dictionary<RenderTexture, Entry> entries = new(ReferenceEqualityComparer.Instance);

    public RenderTexture2D Get(RenderTexture target, long frame)
    {
        if (!entries.TryGetValue(target, out var e))
        {
            e = new Entry { Gpu = LoadRenderTexture(Math.Max(1, target.Width), Math.Max(1, target.Height)) };
            SetTextureFilter(e.Gpu.Texture, TextureFilter.Bilinear);
            entries[target] = e;
        }
        e.LastUsed = frame;
        return e.Gpu;
    }

    /// <summary>Whether the target has its framebuffer (its last picture still stands).</summary>
    public bool Has(RenderTexture target) => entries.ContainsKey(target);

    /// <summary>The colour texture of a target, upside down as framebuffers are (draw it with a negative source height).</summary>
    public Texture2D Texture(RenderTexture target, long frame) => Get(target, frame).Texture;

    public void Sweep(long frame)
    {
        List<RenderTexture>? gone = null;
        foreach (var (t, e) in entries)
            if (frame - e.LastUsed > UnusedFrames) (gone ??= new()).Add(t);
        if (gone == null) return;
        foreach (var t in gone) { UnloadRenderTexture(entries[t].Gpu); entries.Remove(t); }
    }

    public void Clear()
    {
        foreach (var e in entries.Values) UnloadRenderTexture(e.Gpu);
        entries.Clear();
    }
}
