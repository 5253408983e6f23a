using Platform;

namespace Game;

/// <summary>
/// Switches the shader of an object's own materials between the normal and the outlined look, and tells
/// whether the pointer's ray from the main camera meets one of the object's colliders.
/// </summary>
public sealed class StartBildschirmHighlight
{
    public const string HIGHLIGHT_SHADER = "Self-Illumin/Outlined Diffuse";
    public const string NORMAL_SHADER = "Diffuse";

    private readonly SceneObject owner;
    private readonly List<(Material material, Color emission, float outline)> materials = new();

    public StartBildschirmHighlight(SceneObject owner, float outlineWidth)
    {
        this.owner = owner;
        foreach (var r in owner.GetComponentsInChildren<MeshRenderer>())
        {
            // Only the lit parts: haze and glass drawn without light keep their look.
            if (r.Material.Shader != Shader.Diffuse) continue;
            // The outline is pushed out in the mesh's own units: undo the part's scale.
            var s = r.Transform.LossyScale;
            float scale = MathF.Cbrt(MathF.Abs(s.X * s.Y * s.Z));
            materials.Add((r.Material, r.Material.Emission, scale > 1e-6f ? outlineWidth / scale : 0f));
        }
    }

    public Shader Current { get; private set; } = Shader.Find(NORMAL_SHADER);
    public bool IsHighlighted => Current.Name == HIGHLIGHT_SHADER;

    public void SetShader(Shader shader)
    {
        Current = shader;
        bool lit = shader.Name == HIGHLIGHT_SHADER;
        foreach (var (m, emission, outline) in materials)
        {
            m.Shader = shader;
            m.OutlineWidth = lit ? outline : 0f;
            m.OutlineColor = new Color(1f, 0.85f, 0.35f);
            m.Emission = lit ? new Color(emission.R + 0.22f, emission.G + 0.2f, emission.B + 0.12f) : emission;
        }
    }

    public void Highlight() => SetShader(Shader.Find(HIGHLIGHT_SHADER));
    public void Normal() => SetShader(Shader.Find(NORMAL_SHADER));

    /// <summary>The hover rule: lit while the pointer's first hit is on this object, else normal; nothing while the gate is closed.</summary>
    public void Hover(bool gateOpen)
    {
        if (!gateOpen) return;
        if (PointerIsOver()) Highlight(); else Normal();
    }

    public bool PointerIsOver()
    {
        if (!Physics.RaycastFromPointer(out var hit)) return false;
        for (var t = hit.Collider.Object.Transform; t != null; t = t.Parent)
            if (t.Object == owner) return true;
        return false;
    }
}
