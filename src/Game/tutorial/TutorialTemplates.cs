/*
 * Builds the tutorial's scene objects in code, each builder tied by its Template attribute to the
 * name it is spawned under, as TutorialNextStep does with ARROW_PREFAB. A builder makes new
 * objects on each call, while the two painted textures are made on first use and shared by all
 * arrows.
 */
using System.Numerics;
using Platform;

namespace Game;

/// <summary>The tutorial's own templates: its field view, the pointer arrow and the barrier-field marker.</summary>
public static class TutorialTemplates
{
    public const string BOX_PREFAB = "TutorialBoxPrefab";
    public const string ARROW_PREFAB = "ArrowPrefab";
    public const string KNOB_ABBR_PREFAB = "KnobAbbrPrefab";

    private static readonly Lazy<Texture> ArrowPicture = new(() =>
    {
        var p = new Painter(64, 64, "tutorialarrow");
        // The tip is at x 62 and the shaft runs from 3 to 32. The shape is symmetric about y 32,
        // so it looks the same whichever way y runs.
        p.Polygon(new Color(1f, 0.9f, 0.15f, 1), (62, 32), (32, 4), (32, 19), (3, 19), (3, 45), (32, 45), (32, 60));
        return p.Done();
    });

    private static readonly Lazy<Texture> FrameMarker = new(() =>
    {
        var p = new Painter(64, 64, "tutorialfieldmarker");
        var c = new Color(1f, 0.9f, 0.15f, 1);
        // Four bars 6 pixels thick (64 - 58) leave the middle transparent, so the field shows
        // through.
        p.Polygon(c, (0, 0), (64, 0), (64, 6), (0, 6));
        p.Polygon(c, (0, 58), (64, 58), (64, 64), (0, 64));
        p.Polygon(c, (0, 0), (6, 0), (6, 64), (0, 64));
        p.Polygon(c, (58, 0), (64, 0), (64, 64), (58, 64));
        return p.Done();
    });

    [Template(BOX_PREFAB)]
    public static SceneObject Box() => BoardTemplates.Box<BoxControllerNewTutorial>(BOX_PREFAB);

    /// <summary>An arrow left of its field, pointing right at it, over a frame around the field.</summary>
    [Template(ARROW_PREFAB)]
    public static SceneObject Arrow()
    {
        var root = new SceneObject(ARROW_PREFAB);
        // Centred at -0.95 and 0.9 wide, the picture spans -1.4 to -0.5, so it ends at the left
        // edge of a frame 1 wide.
        var holder = LookKit.Node(root, "PfeilSprite", new Vector3(-0.95f, 0, -1.1f));
        LookKit.Part(holder, "picture", Primitives.Quad, Vector3.Zero, new Vector3(0.9f, 0.9f, 1),
            new Material(new Color(1, 1, 1, 0.99f), Shader.Unlit) { Texture = ArrowPicture.Value });
        var marker = LookKit.Decal(root, "feldMarker", FrameMarker.Value, 1f, -0.06f, Color.White);
        // The controller gets its parts here, so a new arrow is ready when showArrow looks the
        // component up.
        var c = root.AddComponent<ArrowController>();
        c.PfeilSpriteTransform = holder.Transform;
        c.feldMarker = marker;
        return root;
    }

    /// <summary>A small striped knob over a barrier field of the chosen bonus.</summary>
    [Template(KNOB_ABBR_PREFAB)]
    public static SceneObject BarrierKnob()
    {
        var root = new SceneObject(KNOB_ABBR_PREFAB);
        LookKit.Decal(root, "knob", BoardPictures.Hazard, 0.5f, 0, Color.White);
        return root;
    }
}
