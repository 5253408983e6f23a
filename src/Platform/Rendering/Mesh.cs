using System.Numerics;

namespace Platform;

/// <summary>
/// Triangles in local space; change the arrays and call <see cref="MarkChanged"/> to upload again, or
/// <see cref="MarkVerticesChanged"/> when only the vertices' data changed in arrays of the same length (a
/// terrain rebuilt every row), which the backend refreshes in place.
/// </summary>
public sealed class Mesh
{
    private int[] indices = Array.Empty<int>();

    public Vector3[] Vertices { get; set; } = Array.Empty<Vector3>();
    public Vector3[] Normals { get; set; } = Array.Empty<Vector3>();
    public Vector2[] Uvs { get; set; } = Array.Empty<Vector2>();
    /// <summary>Per-vertex colours, optional.</summary>
    public Color[]? Colors { get; set; }
    /// <summary>Per-vertex tangents (xyz and handedness), optional; kept for shaders that want them.</summary>
    public Vector4[]? Tangents { get; set; }
    public int[] Indices
    {
        get => indices;
        set { indices = value; TopologyVersion++; }
    }
    /// <summary>Grows with every change.</summary>
    public int Version { get; private set; }
    /// <summary>Grows when the triangles may have changed (new indices, or <see cref="MarkChanged"/>).</summary>
    public int TopologyVersion { get; private set; }
    public string Name { get; set; } = "";
    /// <summary>What the backend keeps for this mesh (its uploaded copy), found without a look-up.</summary>
    internal object? BackendSlot;

    /// <summary>Anything changed, the triangles too.</summary>
    public void MarkChanged()
    {
        Version++;
        TopologyVersion++;
    }

    /// <summary>Only positions, normals, texture coordinates or colours changed; the triangles and the number of vertices are the same.</summary>
    public void MarkVerticesChanged() => Version++;

    /// <summary>
    /// A coarser mesh of the same shape that a renderer may draw in its place where this one covers fewer than
    /// <see cref="CoarseBelowPixels"/> pixels across on the screen (and so on down its own coarser one).
    /// </summary>
    public Mesh? Coarse { get; set; }
    public float CoarseBelowPixels { get; set; }

    /// <summary>
    /// Half-widths, along the mesh's own axes, of what its coarser stand-ins make less round (a cylinder's round
    /// section, not its length), measured on the screen to choose among them; zero measures the whole mesh.
    /// </summary>
    public Vector3 DetailExtent { get; set; }

    public (Vector3 min, Vector3 max) Bounds
    {
        get
        {
            if (Vertices.Length == 0) return (Vector3.Zero, Vector3.Zero);
            var min = Vertices[0]; var max = Vertices[0];
            foreach (var v in Vertices) { min = Vector3.Min(min, v); max = Vector3.Max(max, v); }
            return (min, max);
        }
    }

    /// <summary>Smooth normals from the triangles (clockwise seen from the front, as in a left-handed world); a vertex change only.</summary>
    public void RecalculateNormals()
    {
        // A normal array of the right size is filled again, so a mesh rebuilt often makes no garbage.
        var n = Normals.Length == Vertices.Length ? Normals : new Vector3[Vertices.Length];
        Array.Clear(n);
        for (int i = 0; i + 2 < Indices.Length; i += 3)
        {
            var a = Vertices[Indices[i]]; var b = Vertices[Indices[i + 1]]; var c = Vertices[Indices[i + 2]];
            var f = Vector3.Cross(b - a, c - a);
            n[Indices[i]] += f; n[Indices[i + 1]] += f; n[Indices[i + 2]] += f;
        }
        for (int i = 0; i < n.Length; i++) n[i] = MathX.NormalizedOrZero(n[i]);
        Normals = n;
        MarkVerticesChanged();
    }
}
