using System.Numerics;

namespace Platform;

/// <summary>
/// Exact contacts of spheres and boxes with single triangles, for our own meshes: far cheaper than a
/// general convex test and enough for bodies resting and sliding on a board or a terrain.
/// Normals point from the body into the triangle; penetration is negative for a gap.
/// </summary>
internal static class MeshContacts
{
    public struct Contact
    {
        public Vector3 OnBody, OnTriangle, Normal;
        public float Penetration;
    }

    public static bool SphereTriangle(Vector3 centre, float radius, Vector3 a, Vector3 b, Vector3 c, float margin, out Contact contact)
    {
        contact = default;
        var q = ClosestOnTriangle(centre, a, b, c);
        var d = q - centre;
        float dist = d.Length();
        float pen = radius - dist;
        if (pen < -margin) return false;
        Vector3 n;
        if (dist > 1e-6f) n = d / dist;
        else
        {
            // The centre lies on the triangle: push out along the face, to the side the sphere came from.
            n = -MathX.NormalizedOrZero(Vector3.Cross(b - a, c - a));
            if (n == Vector3.Zero) return false;
        }
        contact = new Contact { OnBody = centre + n * radius, OnTriangle = q, Normal = n, Penetration = pen };
        return true;
    }

    /// <summary>
    /// Box corners over the triangle and triangle corners inside the box; the box's half sizes are along
    /// its axes. Writes up to 11 contacts and answers how many.
    /// </summary>
    public static int BoxTriangle(Vector3 centre, Quaternion rotation, Vector3 half, Vector3 a, Vector3 b, Vector3 c, float margin, Span<Contact> into)
    {
        int count = 0;
        var face = Vector3.Cross(b - a, c - a);
        float area = face.Length();
        if (area < 1e-10f) return 0;
        var n = face / area;
        // The side of the triangle the box's centre is on is its outside.
        float side = Vector3.Dot(centre - a, n);
        if (side < 0) { n = -n; side = -side; }
        float reach = MathF.Abs(Vector3.Dot(Vector3.Transform(Vector3.UnitX, rotation), n)) * half.X
                    + MathF.Abs(Vector3.Dot(Vector3.Transform(Vector3.UnitY, rotation), n)) * half.Y
                    + MathF.Abs(Vector3.Dot(Vector3.Transform(Vector3.UnitZ, rotation), n)) * half.Z;
        if (side - reach > margin) return 0;

        for (int i = 0; i < 8 && count < into.Length; i++)
        {
            var corner = centre + Vector3.Transform(new Vector3((i & 1) == 0 ? -half.X : half.X, (i & 2) == 0 ? -half.Y : half.Y, (i & 4) == 0 ? -half.Z : half.Z), rotation);
            float h = Vector3.Dot(corner - a, n);
            if (h > margin || h < -2 * reach) continue;
            var onPlane = corner - n * h;
            if (!Inside(onPlane, a, b, c, n)) continue;
            into[count++] = new Contact { OnBody = corner, OnTriangle = onPlane, Normal = -n, Penetration = -h };
        }

        // Triangle corners poking into the box (a box on a ridge or a spike).
        var inv = Quaternion.Inverse(rotation);
        Span<Vector3> tri = stackalloc Vector3[] { a, b, c };
        foreach (var v in tri)
        {
            if (count >= into.Length) break;
            var local = Vector3.Transform(v - centre, inv);
            float dx = half.X - MathF.Abs(local.X), dy = half.Y - MathF.Abs(local.Y), dz = half.Z - MathF.Abs(local.Z);
            if (dx < -margin || dy < -margin || dz < -margin) continue;
            Vector3 axis; float pen;
            if (dx <= dy && dx <= dz) { axis = new Vector3(MathF.Sign(local.X), 0, 0); pen = dx; }
            else if (dy <= dz) { axis = new Vector3(0, MathF.Sign(local.Y), 0); pen = dy; }
            else { axis = new Vector3(0, 0, MathF.Sign(local.Z)); pen = dz; }
            if (axis == Vector3.Zero) axis = Vector3.UnitZ;
            var normal = Vector3.Transform(axis, rotation);
            // Only corners that push the box away from the triangle's outside.
            if (Vector3.Dot(normal, n) > 0.2f) continue;
            into[count++] = new Contact { OnBody = v - normal * pen, OnTriangle = v, Normal = normal, Penetration = pen };
        }
        return count;
    }

    private static bool Inside(Vector3 p, Vector3 a, Vector3 b, Vector3 c, Vector3 n)
    {
        const float eps = -1e-5f;
        return Vector3.Dot(Vector3.Cross(b - a, p - a), n) >= eps
            && Vector3.Dot(Vector3.Cross(c - b, p - b), n) >= eps
            && Vector3.Dot(Vector3.Cross(a - c, p - c), n) >= eps;
    }

    /// <summary>The point of the triangle nearest to p.</summary>
    public static Vector3 ClosestOnTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        var ab = b - a; var ac = c - a; var ap = p - a;
        float d1 = Vector3.Dot(ab, ap), d2 = Vector3.Dot(ac, ap);
        if (d1 <= 0 && d2 <= 0) return a;
        var bp = p - b;
        float d3 = Vector3.Dot(ab, bp), d4 = Vector3.Dot(ac, bp);
        if (d3 >= 0 && d4 <= d3) return b;
        float vc = d1 * d4 - d3 * d2;
        if (vc <= 0 && d1 >= 0 && d3 <= 0) return a + ab * (d1 / (d1 - d3));
        var cp = p - c;
        float d5 = Vector3.Dot(ab, cp), d6 = Vector3.Dot(ac, cp);
        if (d6 >= 0 && d5 <= d6) return c;
        float vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0) return a + ac * (d2 / (d2 - d6));
        float va = d3 * d6 - d5 * d4;
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0) return b + (c - b) * ((d4 - d3) / ((d4 - d3) + (d5 - d6)));
        float denom = 1 / (va + vb + vc);
        return a + ab * (vb * denom) + ac * (vc * denom);
    }
}
