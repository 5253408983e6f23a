using System.Numerics;

namespace Platform;

/// <summary>Position, rotation and scale of a scene object, relative to its parent.</summary>
public sealed class Transform
{
    private readonly List<Transform> children = new();

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;
    public int ChildCount => children.Count;
    public Transform GetChild(int index) => children[index];

    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    public Vector3 LocalPosition { get => localPosition; set { localPosition = value; Touch(); } }
    public Quaternion LocalRotation { get => localRotation; set { localRotation = value; Touch(); } }
    public Vector3 LocalScale { get => localScale; set { localScale = value; Touch(); } }

    // Every change of any transform takes the next number; only ever grows, so it needs no reset between games.
    private static long edits;
    private long changedAt = ++edits;

    private void Touch() => changedAt = ++edits;

    /// <summary>A number that grows with every change of a transform: pass it to <see cref="ChangedSince"/> later.</summary>
    internal static long EditStamp => edits;

    /// <summary>Whether this transform's place in the world may have changed after the stamp: it or a parent moved or was re-parented.</summary>
    internal bool ChangedSince(long stamp)
    {
        for (var t = this; t != null; t = t.Parent)
            if (t.changedAt > stamp) return true;
        return false;
    }

    /// <summary>Local rotation as Euler angles in degrees.</summary>
    public Vector3 LocalEulerAngles
    {
        get => MathX.ToEuler(LocalRotation);
        set => LocalRotation = MathX.Euler(value);
    }

    public Vector3 EulerAngles
    {
        get => MathX.ToEuler(Rotation);
        set => Rotation = MathX.Euler(value);
    }

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation) * Matrix4x4.CreateTranslation(LocalPosition);

    /// <summary>Local to world (row-vector convention: world = local × this).</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            // Kept until this transform or a parent changes: renderers, colliders and positions ask for it many times a frame.
            // The renderer reads matrices from several threads at once: the stamp is set only after the matrix is
            // written. (Marking the moved transforms' children instead of asking the parents cost the crowded board's
            // animated robots more than it saved.)
            long at = Volatile.Read(ref worldAt);
            if (at >= 0 && !ChangedSince(at)) return world;
            world = Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
            Volatile.Write(ref worldAt, edits);
            return world;
        }
    }

    private Matrix4x4 world;
    private long worldAt = -1;

    public Vector3 Position
    {
        get => Parent == null ? LocalPosition : Vector3.Transform(LocalPosition, Parent.WorldMatrix);
        set
        {
            if (Parent == null) { LocalPosition = value; return; }
            Matrix4x4.Invert(Parent.WorldMatrix, out var inv);
            LocalPosition = Vector3.Transform(value, inv);
        }
    }

    public Quaternion Rotation
    {
        get => Parent == null ? LocalRotation : Quaternion.Normalize(Parent.Rotation * LocalRotation);
        set => LocalRotation = Parent == null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    /// <summary>World scale, ignoring skew.</summary>
    public Vector3 LossyScale => Parent == null ? LocalScale : LocalScale * Parent.LossyScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent) return;
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException("A transform cannot be its own ancestor.");
        var pos = Position; var rot = Rotation; var scale = LossyScale;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Touch();
        Object.HierarchyChanged();
        if (keepWorld)
        {
            Position = pos; Rotation = rot;
            LocalScale = parent == null ? scale : scale / parent.LossyScale;
        }
    }

    internal void DetachChild(Transform child) => children.Remove(child);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Matrix4x4.Invert(WorldMatrix, out var inv);
        return Vector3.Transform(world, inv);
    }
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);
    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public void Translate(Vector3 delta, bool worldSpace = false) =>
        Position += worldSpace ? delta : TransformDirection(delta);

    /// <summary>Turns about an axis by degrees, in world or local space.</summary>
    public void Rotate(Vector3 axis, float degrees, bool worldSpace = false)
    {
        var q = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * MathX.Deg2Rad);
        if (worldSpace) Rotation = Quaternion.Normalize(q * Rotation);
        else LocalRotation = Quaternion.Normalize(LocalRotation * q);
    }

    /// <summary>Turns by Euler angles in degrees, in local space.</summary>
    public void Rotate(Vector3 eulerDegrees) => LocalRotation = Quaternion.Normalize(LocalRotation * MathX.Euler(eulerDegrees));

    /// <summary>Turns about a world axis through a point, by radians.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float radians)
    {
        var q = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), radians);
        Position = point + Vector3.Transform(Position - point, q);
        Rotation = Quaternion.Normalize(q * Rotation);
    }

    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);
    public void LookAt(Vector3 target, Vector3 up)
    {
        var dir = target - Position;
        if (dir.LengthSquared() < 1e-12f) return;
        Rotation = MathX.LookRotation(dir, up);
    }
}
