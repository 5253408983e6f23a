/*
 * Sets the opacity of the mesh and sprite renderers on its object to one half at start, then turns
 * the object by the same step each frame, whatever the frame time.
 */
using Platform;

namespace Game;

/// <summary>A ring picture that turns on the spot, half see-through.</summary>
public class KnobRingController : Behaviour
{
    public override void OnStart()
    {
        foreach (var r in Object.GetComponents<MeshRenderer>())
        {
            var c = r.Material.Color;
            // Cloned first, so other users of this material keep their opacity.
            r.Material = r.Material.Clone();
            r.Material.Color = new Color(c.R, c.G, c.B, 0.5f);
        }
        foreach (var s in Object.GetComponents<SpriteRenderer>())
        {
            var c = s.Color;
            s.Color = new Color(c.R, c.G, c.B, 0.5f);
        }
    }

    public override void OnFrame() => Transform.Rotate(Transform.Forward, 0.5f, worldSpace: true);
}
