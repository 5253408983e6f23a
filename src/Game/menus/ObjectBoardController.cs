using System.Numerics;
using Platform;

namespace Game;

/// <summary>Keeps the layer of 3D scenery over the map as the map flies.</summary>
public class ObjectBoardController : Behaviour
{
    public SceneObject? WorldMap;

    public override void OnFrame()
    {
        if (WorldMap == null) return;
        var p = WorldMap.Transform.Position;
        Transform.Position = new Vector3(p.X * 1.5f, p.Y * 1.5f, 306);
    }
}
