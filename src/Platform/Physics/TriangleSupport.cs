/*
 * Gives collision routines a triangle's farthest corner along a direction, which suffices because
 * a convex shape reaches its extreme at a vertex.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Platform;

/// <summary>One world-space triangle as a convex shape for the collision routines.</summary>
internal struct TriangleSupport : ISupportMappable
{
    public JVector A, B, C;

    public TriangleSupport(JVector a, JVector b, JVector c) { A = a; B = b; C = c; }

    public readonly void SupportMap(in JVector direction, out JVector result)
    {
        float da = JVector.Dot(A, direction), db = JVector.Dot(B, direction), dc = JVector.Dot(C, direction);
        // Ties go to the earlier corner, so a zero direction yields A.
        result = da >= db ? (da >= dc ? A : C) : (db >= dc ? B : C);
    }

    public readonly void GetCenter(out JVector point) => point = (A + B + C) * (1f / 3f);
}
