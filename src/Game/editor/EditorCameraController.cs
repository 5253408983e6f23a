using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The editor's camera: looks straight at the board and fits all of it, frame included, into the part of the
/// window that the editor's controls leave free. The wheel zooms in and out about the pointer, the middle button
/// drags the board; zoomed all the way out it is fitted again.
/// </summary>
public sealed class EditorCameraController : Behaviour
{
    /// <summary>Pixels the controls keep on each side of the window: left, top, right, bottom.</summary>
    public Func<(float Left, float Top, float Right, float Bottom)> margins = () => (0, 0, 0, 0);
    public float zoom = 1f;
    /// <summary>How far the view is moved from the board's middle, in board units.</summary>
    public Vector2 pan;

    private Camera camera = null!;

    public override void OnStart()
    {
        camera = Object.GetComponent<Camera>()!;
        Fit();
    }

    public override void OnLateFrame()
    {
        if (camera == null) return;
        var pointer = Input.PointerPosition;
        var vp = camera.ScreenToViewport(pointer);
        bool overBoard = !Input.IsPointerOverUi && vp.X is >= 0 and <= 1 && vp.Y is >= 0 and <= 1;
        if (Input.Wheel != 0 && overBoard)
        {
            // The board point under the pointer stays under it.
            var before = camera.ScreenToWorldPoint(new Vector3(pointer, 0));
            zoom = Math.Clamp(zoom * MathF.Pow(0.9f, Input.Wheel), 0.1f, 1f);
            Fit();
            var after = camera.ScreenToWorldPoint(new Vector3(pointer, 0));
            pan += new Vector2(before.X - after.X, before.Y - after.Y);
        }
        if (Input.GetButton(2) && overBoard && camera.PixelHeight > 0)
        {
            float unitsPerPixel = 2 * camera.OrthographicSize / camera.PixelHeight;
            pan -= Input.PointerDelta * unitsPerPixel;
        }
        if (zoom >= 1f) pan = Vector2.Zero;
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
        pan = Vector2.Clamp(pan, -new Vector2(boardW, boardH) / 2, new Vector2(boardW, boardH) / 2);
        Transform.Position = new Vector3(centre.X + pan.X, centre.Y + pan.Y, -20);
        Transform.Rotation = Quaternion.Identity;
    }
}
