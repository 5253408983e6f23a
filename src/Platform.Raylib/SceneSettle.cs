using System.Runtime;

namespace Platform.Raylib;

/// <summary>
/// Building a scene leaves much garbage behind (level files read, sounds synthesised, meshes and lists made
/// and dropped), most of it in the large-object heap, which the collector leaves until a full collection that
/// may not come for a long while. A few frames after a scene first shows, one full compacting collection
/// gives that memory back before play goes on; it costs one frame a few milliseconds, among the slow first frames.
/// </summary>
internal sealed class SceneSettle
{
    /// <summary>Frames a new scene runs before the collection: its objects' starts make garbage too.</summary>
    public const int AfterFrames = 3;
    private string? scene;
    private Engine? engine;
    private int frames;

    /// <summary>How many collections it has made (for tests).</summary>
    public int Collections { get; private set; }

    /// <summary>Called once a frame after drawing.</summary>
    public void FrameDrawn(Engine current)
    {
        if (!ReferenceEquals(current, engine) || current.ActiveScene != scene)
        {
            engine = current;
            scene = current.ActiveScene;
            frames = 0;
        }
        if (++frames != AfterFrames) return;
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        Collections++;
    }
}
