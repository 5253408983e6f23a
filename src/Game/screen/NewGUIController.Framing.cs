using Platform;

namespace Game;

/// <summary>
/// Frames the board between the screen's bars: the main camera keeps its pose and draws into the free band
/// between the goal bar and the bottom buttons, over a camera at the same pose that draws only the sea over
/// the whole window. The end screens have the whole window.
/// </summary>
public partial class NewGUIController
{
    private Camera? backdrop;

    public const float FRAME_GAP = 4;

    /// <summary>The band between the bars as a viewport (0..1, y up); the whole window on the end screens.</summary>
    public (float X, float Y, float W, float H) FreeBand()
    {
        float h = Platform.Screen.Height;
        if (h <= 0 || G.popupWinStatus is G.POPUP_STATUS_GAMEWON or G.POPUP_STATUS_GAMELOST) return (0, 0, 1, 1);
        float top = progressBarPnl.ScreenRect.Bottom + FRAME_GAP;
        float bottom = MathF.Min(ReadyBtn.ScreenRect.Y, UndoBtn.ScreenRect.Y) - FRAME_GAP;
        // A window too flat for a band keeps the whole height.
        if (bottom - top < h * 0.4f) return (0, 0, 1, 1);
        return (0, (h - bottom) / h, 1, (bottom - top) / h);
    }

    private void FrameBoard()
    {
        var cam = Camera.Main;
        if (cam == null || cam.TargetTexture != null) return;
        if (backdrop == null)
        {
            backdrop = new SceneObject("BoardBackdropCamera").AddComponent<Camera>();
            backdrop.CullingMask = 1 << BoardScene.SEA_LAYER;
        }
        backdrop.Depth = cam.Depth - 1;
        backdrop.Background = cam.Background;
        backdrop.NearClip = cam.NearClip;
        backdrop.FarClip = cam.FarClip;
        cam.Viewport = FreeBand();
        // The same view as the main camera's, over the whole window: the band's edges do not show.
        var t = cam.Transform;
        backdrop.Transform.Position = t.Position;
        backdrop.Transform.Rotation = t.Rotation;
        float band = cam.Viewport.H;
        backdrop.FieldOfView = band >= 1 ? cam.FieldOfView
            : 2 * MathF.Atan(MathF.Tan(cam.FieldOfView * MathX.Deg2Rad / 2) / band) * MathX.Rad2Deg;
    }
}
