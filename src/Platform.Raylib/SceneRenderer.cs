/*
 * Turns the world's current state into one finished frame, once per call of Draw. Collect refills
 * the camera, light and renderer lists, the overlays fill the two draw lists, and FindShownTargets
 * notes which render textures are in use. The sorted cameras then go one by one to DrawIntoTexture
 * or DrawOnScreen, and both clear their area and share DrawView. The passes are handed the same
 * mesh, texture, target and font caches, which are stamped with the frame number and swept at
 * intervals.
 */
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>
/// Draws one frame of the engine's world: the rich-text labels' textures first, then every camera in depth
/// order (cameras into textures first), each with meshes, then sprites, labels and lines, then the world
/// draw list; the screen draw list last.
/// </summary>
internal sealed class SceneRenderer
{
    /// <summary>
    /// A sweep comes at frame numbers divisible by this, so cached things outlive their own limit.
    /// A render target last used at frame 300 survives frame 900, as 600 is not above its limit of
    /// 600, and goes at 1200.
    /// </summary>
    private const long SweepEvery = 300;
    private readonly GpuMeshes meshes = new();
    private readonly GpuTextures textures = new();
    private readonly RenderTargets targets = new();
    private readonly Fonts fonts = new();
    private readonly LitShader shader;
    private readonly MeshPass meshPass;
    private readonly SortedPass sortedPass;
    private readonly WorldListPass worldPass;
    private readonly ScreenListPass screenPass;
    private readonly LabelTextures labels;
    private readonly EdgeSmoothing smoothing = new();
    internal LabelTextures Labels => labels;
    internal MeshPass Meshes => meshPass;
    private readonly DrawList3D worldList = new();
    private readonly DrawList2D screenList = new();

    private readonly List<Camera> cameras = new();
    private readonly List<Light> lights = new();
    private readonly List<MeshRenderer> meshRenderers = new();
    private readonly List<Renderer> flatRenderers = new();

    public SceneRenderer()
    {
        // A failed compile is only logged and construction goes on. The order below matters:
        // labels draw through screenPass, and sortedPass needs labels.
        shader = new LitShader();
        if (!shader.IsReady) Log.Error("The mesh shader did not compile; meshes are drawn unlit");
        meshPass = new MeshPass(meshes, textures, shader);
        worldPass = new WorldListPass(textures);
        screenPass = new ScreenListPass(textures, targets, fonts);
        labels = new LabelTextures(screenPass);
        sortedPass = new SortedPass(textures, targets, fonts, labels);
    }

    /// <summary>
    /// The frame number must not run backwards: the caches and NeedsPicture subtract earlier ones
    /// from it to tell age.
    /// </summary>
    public void Draw(long frame)
    {
        Collect(Engine.Current.World);
        Overlays.Paint(worldList);
        Overlays.Paint(screenList);
        shader.SetLights(lights);

        int width = GetRenderWidth(), height = GetRenderHeight();
        labels.Prepare(cameras, flatRenderers, height, frame);
        ClearBackground(Raylib_cs.Color.Black);
        // Reads screenList and flatRenderers, so it has to follow Collect and the overlays'
        // painting, and come before the first NeedsPicture.
        FindShownTargets();
        bool smoothed = false;
        foreach (var cam in cameras)
        {
            if (cam.TargetTexture != null) { if (NeedsPicture(cam, frame)) DrawIntoTexture(cam, frame); continue; }
            // The screen's cameras come after those into textures.
            if (!smoothed && smoothing.Available)
            {
                // Begun at the first screen camera, once the texture cameras are done, so that
                // none of them switches framebuffers between Begin and End. Without a screen
                // camera it is not begun, and End is skipped.
                smoothing.Begin(width, height);
                smoothed = true;
            }
            DrawOnScreen(cam, width, height, frame);
        }
        if (smoothed) smoothing.End();
        screenPass.Draw(screenList, frame);
        Rlgl.DrawRenderBatchActive();

        if (frame % SweepEvery == 0)
        {
            meshes.Sweep(frame); textures.Sweep(frame); targets.Sweep(frame);
        }
    }

    private void Collect(World world)
    {
        // The world keeps what draws, in creation order.
        var drawn = world.Drawn;
        cameras.Clear(); lights.Clear(); meshRenderers.Clear(); flatRenderers.Clear();
        drawn.Cameras.CopyTo(cameras);
        drawn.Lights.CopyTo(lights);
        drawn.Meshes.CopyTo(meshRenderers);
        drawn.Flat.CopyTo(flatRenderers);
        // Cameras into textures first, so that screen cameras and sprites show this frame's picture.
        cameras.Sort((a, b) =>
        {
            // False sorts before true, so a camera with a target gives -1 against a screen camera
            // and goes first. Lower depth is drawn earlier, and Sequence settles ties because
            // List.Sort is not stable.
            int t = (a.TargetTexture == null).CompareTo(b.TargetTexture == null);
            if (t != 0) return t;
            int d = a.Depth.CompareTo(b.Depth);
            return d != 0 ? d : a.Sequence.CompareTo(b.Sequence);
        });
    }

    // ---- Cameras into textures draw only when their picture is shown and may have changed ----

    private readonly record struct Lens(RenderTexture Target, Matrix4x4 Pose, bool Orthographic, float Size, float FieldOfView, float Near, float Far, long Frame);
    private readonly HashSet<RenderTexture> shownTargets = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// How each camera stood when it last drew into its texture, and at which frame.
    /// </summary>
    private readonly Dictionary<Camera, Lens> lastPicture = new(ReferenceEqualityComparer.Instance);

    private void FindShownTargets()
    {
        shownTargets.Clear();
        // A target counts as shown if the screen list draws it or a sprite uses it, even a sprite
        // outside the view.
        foreach (var c in screenList.Commands)
            if (c.Kind == DrawList2D.Kind.RenderTexture && c.Target != null) shownTargets.Add(c.Target);
        foreach (var r in flatRenderers)
            if (r is SpriteRenderer { Sprite.RenderTexture: { } rt }) shownTargets.Add(rt);
    }

    private bool NeedsPicture(Camera cam, long frame)
    {
        var target = cam.TargetTexture!;
        if (!shownTargets.Contains(target)) return false;
        var lens = new Lens(target, cam.Transform.WorldMatrix, cam.Orthographic, cam.OrthographicSize, cam.FieldOfView, cam.NearClip, cam.FarClip, frame);
        // Frame is levelled out before comparing, so only a changed lens counts. With
        // RedrawEveryFrames 3 and a picture from frame 10, frames 11 and 12 reuse it and 13 draws
        // again; 0 or less acts as 1, a redraw each frame. A swept framebuffer also forces a
        // redraw.
        if (lastPicture.TryGetValue(cam, out var last) && last with { Frame = frame } == lens
            && frame - last.Frame < Math.Max(1, cam.RedrawEveryFrames) && targets.Has(target)) return false;
        // Keeps cameras that are gone from piling up; a camera forgotten here merely draws once
        // more than needed.
        if (lastPicture.Count > 64) lastPicture.Clear();
        lastPicture[cam] = lens;
        return true;
    }

    private void DrawIntoTexture(Camera cam, long frame)
    {
        var rt = targets.Get(cam.TargetTexture!, frame);
        BeginTextureMode(rt);
        // Sized by the framebuffer, not the target, because RenderTargets raises a width or height
        // below 1 to 1.
        var view = new CameraView(cam, 0, 0, rt.Texture.Width, rt.Texture.Height);
        Clear(cam, view, partial: false);
        DrawView(view, frame);
        CameraView.End(rt.Texture.Width, rt.Texture.Height);
        EndTextureMode();
    }

    private void DrawOnScreen(Camera cam, int width, int height, long frame)
    {
        var vp = cam.Viewport;
        int x = (int)MathF.Round(vp.X * width), y = (int)MathF.Round(vp.Y * height);
        int w = (int)MathF.Round(vp.W * width), h = (int)MathF.Round(vp.H * height);
        // A viewport that rounds to nothing, such as 0.0003 of 1280 pixels, is neither cleared nor
        // drawn.
        if (w <= 0 || h <= 0) return;
        var view = new CameraView(cam, x, y, w, h);
        Clear(cam, view, partial: x != 0 || y != 0 || w != width || h != height);
        DrawView(view, frame);
        CameraView.End(width, height);
    }

    private void DrawView(in CameraView view, long frame)
    {
        view.Begin();
        meshPass.Draw(view, meshRenderers, frame);
        // Sprites and labels are smooth in their own textures; the edge smoothing leaves them as they are.
        smoothing.Writes(sharp: true);
        sortedPass.Draw(view, flatRenderers, frame);
        // Switched back before the world list, so that what it draws is not marked as sharp.
        smoothing.Writes(sharp: false);
        worldPass.Draw(view, worldList, frame);
    }

    private void Clear(Camera cam, in CameraView view, bool partial)
    {
        // Draws still queued must go out first, or they would land after the clear and under the
        // changed colour mask.
        Rlgl.DrawRenderBatchActive();
        // While the world is smoothed its alpha marks sharp pixels: a clear leaves the marks alone.
        bool alpha = !smoothing.Drawing;
        // A clear ignores the viewport but obeys the scissor, so a camera on half the screen would
        // otherwise wipe the other half.
        if (partial) { Rlgl.EnableScissorTest(); Rlgl.Scissor(view.X, view.Y, view.Width, view.Height); }
        if (cam.ClearColor)
        {
            Rlgl.ColorMask(true, true, true, alpha);
            ClearBackground(cam.Background.ToRaylib());
        }
        else
        {
            // Depth only: this camera draws over what the cameras before it left.
            Rlgl.ColorMask(false, false, false, false);
            Rlgl.ClearScreenBuffers();
        }
        // Colour writes return for the drawing that follows, while alpha stays masked as long as
        // smoothing is under way.
        Rlgl.ColorMask(true, true, true, alpha);
        if (partial) Rlgl.DisableScissorTest();
    }

    public void Unload()
    {
        // The passes go first and the shader last, since meshPass draws with the shader and the
        // caches' textures but frees neither.
        meshPass.Unload();
        smoothing.Unload();
        labels.Clear(); meshes.Clear(); textures.Clear(); targets.Clear(); fonts.Clear();
        shader.Unload();
    }
}
