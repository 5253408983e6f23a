using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The editor's camera: looks straight at the board and fits all of it, frame included, into the part of the
/// window that the editor's controls leave free. The wheel zooms in and out about the middle.
/// </summary>
public sealed class EditorCameraController : Behaviour
{
    /// <summary>Pixels the controls keep on each side of the window: left, top, right, bottom.</summary>
    public Func<(float Left, float Top, float Right, float Bottom)> margins = () => (0, 0, 0, 0);
    public float zoom = 1f;

    private Camera camera = null!;

    public override void OnStart()
    {
        camera = Object.GetComponent<Camera>()!;
        Fit();
    }

    public override void OnLateFrame()
    {
        if (Input.Wheel != 0 && !Input.IsPointerOverUi) zoom = Math.Clamp(zoom * MathF.Pow(0.9f, Input.Wheel), 0.15f, 1f);
        Fit();
    }

    public void Fit()
    {
        if (camera == null) return;
        float w = Math.Max(1, Screen.Width), h = Math.Max(1, Screen.Height);
        var (left, top, right, bottom) = margins();
        float vw = Math.Max(1, w - left - right), vh = Math.Max(1, h - top - bottom);
        camera.Viewport = (Math.Clamp(left / w, 0, 1), Math.Clamp(bottom / h, 0, 1), Math.Min(1, vw / w), Math.Min(1, vh / h));
        float boardW = E.x_Max + 2, boardH = E.y_Max + 2;
        float aspect = vw / vh;
        camera.OrthographicSize = MathF.Max(boardH / 2, boardW / 2 / aspect) * 1.04f * zoom;
        var first = EditorMain.BoardPosition(0, 0);
        var last = EditorMain.BoardPosition(E.x_Max + 1, E.y_Max + 1);
        var centre = (first + last) / 2;
        Transform.Position = new Vector3(centre.X, centre.Y, -20);
        Transform.Rotation = Quaternion.Identity;
    }
}
