using System.Numerics;
using Platform;
using Platform.Raylib;

namespace Desktop.Tests;

/// <summary>
/// A mesh whose vertices change in arrays of the same length (a terrain rebuilt every row) is refreshed in the
/// buffers already on the GPU, and the picture follows; new triangles upload it anew.
/// Orthographic camera at -z looking along +z: world (x, y) lands at pixel (640 + 80x, 400 - 80y).
/// </summary>
public class MeshRefreshTests
{
    private static (byte R, byte G, byte B) At(PngImage image, float x, float y) => image[(int)(640 + 80 * x), (int)(400 - 80 * y)];

    [WindowFact]
    public void A_mesh_changed_in_place_is_refreshed_on_the_gpu_and_drawn_where_it_now_is()
    {
        var dir = GameProcess.TempDir("mesh-refresh");
        WindowStage.Clear();
        using var host = new DesktopHost("Mesh refresh test");
        Assert.True(host.IsOpen);
        WindowStage.FlatCamera();

        // One square facing the camera, with per-vertex colours.
        var mesh = new Mesh
        {
            Vertices = new[] { new Vector3(-3, -1, 0), new Vector3(-3, 1, 0), new Vector3(-1, 1, 0), new Vector3(-1, -1, 0) },
            Colors = new[] { Color.Red, Color.Red, Color.Red, Color.Red },
            Uvs = new Vector2[4],
            Indices = new[] { 0, 1, 2, 0, 2, 3 },
        };
        mesh.RecalculateNormals();
        var r = new SceneObject("square").AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = new Material(Color.White, Shader.Unlit);

        string before = Path.Combine(dir, "before.png"), after = Path.Combine(dir, "after.png");
        Assert.True(host.Run(maxFrames: 2, finalScreenshot: before));
        long refreshes = GpuMeshes.Refreshes;

        // The same arrays, moved to the right and turned green.
        for (int i = 0; i < 4; i++)
        {
            mesh.Vertices[i] += new Vector3(4, 0, 0);
            mesh.Colors[i] = Color.Green;
        }
        mesh.MarkVerticesChanged();
        Assert.True(host.Run(maxFrames: 2, finalScreenshot: after));
        Assert.Equal(refreshes + 1, GpuMeshes.Refreshes);

        var a = PngImage.Read(before);
        var b = PngImage.Read(after);
        Assert.True(At(a, -2, 0).R > 200, "the red square stands on the left");
        Assert.True(At(b, -2, 0) is { R: < 30, G: < 30 }, "the left is empty after the move");
        Assert.True(At(b, 2, 0).G > 200 && At(b, 2, 0).R < 30, "the green square stands on the right");

        // New triangles are a new upload, not a refresh.
        mesh.Indices = new[] { 0, 1, 2 };
        mesh.MarkChanged();
        Assert.True(host.Run(maxFrames: 2, finalScreenshot: after));
        Assert.Equal(refreshes + 1, GpuMeshes.Refreshes);
        Assert.True(PngImage.Read(after) is var c && At(c, 2.5f, -0.5f) is { G: < 30 } && At(c, 1.5f, 0.5f).G > 200, "the square's other half is gone");
    }
}
