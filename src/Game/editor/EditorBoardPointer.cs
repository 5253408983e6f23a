using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// Gives the cell views their pointer events. The board is a plain grid, so the cell under the pointer is found
/// from where the camera's ray meets the board, without a collider per cell: a 99 × 99 board has 10,201 views,
/// too many for the physics to keep in step every fixed step. Presses that begin on a control never reach a cell.
/// </summary>
public sealed class EditorBoardPointer
{
    private EditorBoxController? hovered, pressed;
    private bool pressOnUi;

    public EditorBoxController? Hovered => hovered;

    public void Step(EditorMain main)
    {
        bool overUi = Input.IsPointerOverUi;
        if (Input.GetButtonDown(0)) pressOnUi = overUi;
        var hit = overUi ? null : CellUnderPointer(main);

        if (hovered != null && (Gone(hovered) || hovered != hit))
        {
            if (!Gone(hovered)) hovered.OnPointerExit();
            hovered = null;
        }
        if (hit != null && hovered == null)
        {
            hovered = hit;
            hit.OnPointerEnter();
        }
        if (Input.GetButtonDown(0) && !pressOnUi && hit != null)
        {
            pressed = hit;
            hit.OnPointerDown();
        }
        hovered?.OnPointerOver();
        if (Input.GetButtonUp(0))
        {
            if (pressed != null && !Gone(pressed)) pressed.OnPointerUp();
            pressed = null;
            pressOnUi = false;
        }
    }

    private static bool Gone(EditorBoxController v) => v.Object.IsDestroyed;

    private static EditorBoxController? CellUnderPointer(EditorMain main)
    {
        var cam = Camera.Main;
        if (cam == null) return null;
        var p = Input.PointerPosition;
        // Outside the camera's part of the window there is no board.
        var vp = cam.ScreenToViewport(p);
        if (vp.X < 0 || vp.X > 1 || vp.Y < 0 || vp.Y > 1) return null;
        var ray = cam.ScreenPointToRay(p);
        if (!Physics.RayPlane(ray, Vector3.Zero, -Vector3.UnitZ, out float distance)) return null;
        var at = ray.Origin + ray.Direction * distance;
        int x = (int)MathF.Round(at.X + E.x_Max / 2), y = (int)MathF.Round(at.Y + E.y_Max / 2);
        return main.ViewAt(x, y);
    }
}
