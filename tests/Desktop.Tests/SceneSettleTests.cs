using Platform;
using Platform.Raylib;

namespace Desktop.Tests;

/// <summary>The window's loop gives a new scene's building garbage back with one full collection, a few frames after it shows.</summary>
public class SceneSettleTests
{
    [Fact]
    public void Each_new_scene_gets_one_full_collection_a_few_frames_after_it_shows()
    {
        Engine.Reset();
        Scenes.Register("SettleTestA", () => { });
        Scenes.Register("SettleTestB", () => { });
        Scenes.LoadNow("SettleTestA");
        var settle = new SceneSettle();
        int full = GC.CollectionCount(GC.MaxGeneration);

        for (int i = 1; i < SceneSettle.AfterFrames; i++) settle.FrameDrawn(Engine.Current);
        Assert.Equal(0, settle.Collections);
        for (int i = 0; i < 100; i++) settle.FrameDrawn(Engine.Current);
        Assert.Equal(1, settle.Collections); // once, not every frame after

        Scenes.LoadNow("SettleTestB");
        for (int i = 0; i < SceneSettle.AfterFrames; i++) settle.FrameDrawn(Engine.Current);
        Assert.Equal(2, settle.Collections);
        Assert.True(GC.CollectionCount(GC.MaxGeneration) >= full + 2);

        // A new engine (the game started over) counts as a new scene even under the same name.
        Engine.Reset();
        Scenes.LoadNow("SettleTestB");
        for (int i = 0; i < SceneSettle.AfterFrames; i++) settle.FrameDrawn(Engine.Current);
        Assert.Equal(3, settle.Collections);
        Engine.Reset();
    }
}
