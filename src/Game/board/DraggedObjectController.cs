using System.Numerics;
using Platform;

namespace Game;

/// <summary>Where a screen button lies: its centre and size in screen pixels (y up) and its overall scale.</summary>
public readonly record struct ButtonRect(Vector2 Position, Vector2 Size, float Scale)
{
    public bool Contains(Vector2 p)
    {
        var half = Size * Scale / 2;
        return MathF.Abs(p.X - Position.X) <= half.X && MathF.Abs(p.Y - Position.Y) <= half.Y;
    }
}

/// <summary>
/// Shows the robot or tower the player holds under the pointer (beside the robot-buy button while the pointer
/// is on it) and marks the fields the held robot could take.
/// </summary>
public sealed class DraggedObjectController : Behaviour
{
    /// <summary>Distance in front of the camera at which the held object floats.</summary>
    public const float HOLD_DISTANCE = 14f;

    /// <summary>The robot-buy button of the game screen; none until the game screen sets it.</summary>
    public Func<ButtonRect>? FighterBtn;
    public SceneObject towerCylinder = null!;
    public SceneObject fighter1Body = null!, fighter2Body = null!, fighter3Body = null!, fighter4Body = null!;
    public SceneObject markerSprite = null!;

    public bool isMan1Sprite, isMan2Sprite, isMan3Sprite, isMan4Sprite, isTowerSprite;
    public int lastObjektTyp;
    public int lastFighter;

    private readonly List<Renderer> towerRenderers = new();
    private readonly List<Renderer>[] fighterRenderers = { new(), new(), new(), new(), new() };

    public override void OnStart()
    {
        towerRenderers.AddRange(towerCylinder.GetComponentsInChildren<Renderer>(true));
        var bodies = new[] { fighter1Body, fighter2Body, fighter3Body, fighter4Body };
        for (int i = 0; i < 4; i++) fighterRenderers[i + 1].AddRange(bodies[i].GetComponentsInChildren<Renderer>(true));
        Apply();
    }

    public override void OnFrame()
    {
        var held = G.draggedObject;
        isMan1Sprite = isMan2Sprite = isMan3Sprite = isMan4Sprite = false;
        if (held.objectTyp == DraggedObject.TYP_FIGHTER)
        {
            isTowerSprite = false;
            switch (held.fighterTyp)
            {
                case 1: isMan1Sprite = true; break;
                case 2: isMan2Sprite = true; break;
                case 3: isMan3Sprite = true; break;
                case 4: isMan4Sprite = true; break;
            }
        }
        else if (held.objectTyp == DraggedObject.TYP_TOWER) isTowerSprite = true;
        else isTowerSprite = false;
        bool holding = held.objectTyp != DraggedObject.TYP_NULL;
        if (markerSprite.ActiveSelf != holding) markerSprite.SetActive(holding);
        Apply();
        Place();
        if (held.objectTyp == DraggedObject.TYP_FIGHTER)
        {
            if (held.fighterTyp != lastFighter || lastObjektTyp == DraggedObject.TYP_NULL) showPossibleFelder();
            lastFighter = held.fighterTyp;
        }
        lastObjektTyp = held.objectTyp;
    }

    private void Apply()
    {
        LookKit.SetRenderers(towerRenderers, isTowerSprite);
        LookKit.SetRenderers(fighterRenderers[1], isMan1Sprite);
        LookKit.SetRenderers(fighterRenderers[2], isMan2Sprite);
        LookKit.SetRenderers(fighterRenderers[3], isMan3Sprite);
        LookKit.SetRenderers(fighterRenderers[4], isMan4Sprite);
    }

    private void Place()
    {
        var cam = Camera.Main;
        if (cam == null) return;
        var pointer = Input.PointerPosition;
        var screen = pointer;
        if (FighterBtn != null)
        {
            var b = FighterBtn();
            if (b.Contains(pointer))
            {
                var size = b.Size * b.Scale;
                screen = new Vector2(b.Position.X - 1.25f * size.X, b.Position.Y - 0.25f * size.Y);
            }
        }
        Transform.Position = cam.ScreenToWorldPoint(new Vector3(screen, HOLD_DISTANCE));
        Transform.Rotation = Quaternion.Identity;
    }

    /// <summary>Marks the fields around the selected land that the held robot is strong enough to take.</summary>
    public void showPossibleFelder()
    {
        var sel = G.getSelectedLand();
        int level = G.draggedObject.fighterTyp;
        foreach (var f in AIUtilities.getNeighbourFelderOfLand(sel.farbe, sel.landNr))
            if (f.getDefenceInfo().defenceLevel < level && f.farbe != G.HUMAN_FARBE)
                Templates.Create(BoardTemplates.POSSIBLE_FELD_MARKER_PREFAB, G.worldPosition(f.x, f.y), Quaternion.Identity);
        Log.Write("Felderanzeige from DraggedObjekt");
    }
}
