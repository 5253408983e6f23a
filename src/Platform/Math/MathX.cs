/*
 * Supplies stateless scalar, vector and quaternion arithmetic. Euler angles and Angle are in
 * degrees at the public surface and converted to radians only around the trigonometry. The
 * interpolators pass their fraction through Clamp01, except LerpUnclamped, which extrapolates.
 * Much of the code guards degenerate input, such as zero-length vectors, parallel directions and
 * cosines rounded past 1, which would otherwise yield NaN.
 */
using System.Numerics;

namespace Platform;

/// <summary>Vector and rotation helpers in the game's left-handed world (+z forward, +y up, +x right).</summary>
public static class MathX
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;

    public static float Clamp01(float v) => v < 0 ? 0 : v > 1 ? 1 : v;
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);
    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;
    /// <summary>
    /// Equal bounds give 0 instead of dividing by zero. Reversed bounds work: a = 10, b = 0, v =
    /// 2.5 gives 0.75.
    /// </summary>
    public static float InverseLerp(float a, float b, float v) => a == b ? 0 : Clamp01((v - a) / (b - a));
    /// <summary>
    /// Returns the target itself once it is within reach, so repeated calls settle without jitter;
    /// a negative maxDelta moves away from it.
    /// </summary>
    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;
    /// <summary>
    /// Floor rather than % keeps negative input in range: t = -1 with length 3 gives 2. The clamp
    /// absorbs rounding at the ends.
    /// </summary>
    public static float Repeat(float t, float length) => Math.Clamp(t - MathF.Floor(t / length) * length, 0, length);
    /// <summary>
    /// Folds a cycle of twice the length: t = 5 with length 3 gives 3 - |5 - 3| = 1.
    /// </summary>
    public static float PingPong(float t, float length) { t = Repeat(t, length * 2); return length - MathF.Abs(t - length); }

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Clamp01(t));

    /// <summary>Rotation from Euler angles in degrees: z first, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Deg2Rad, x * Deg2Rad, z * Deg2Rad);
    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>Euler angles in degrees (0..360) of a rotation, the inverse of <see cref="Euler(float,float,float)"/>.</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        // Rows of the rotation matrix in the z-x-y order.
        float sinX = 2f * (q.W * q.X - q.Y * q.Z);
        float x, y, z;
        // Near a pitch of ±90 degrees, yaw and roll turn about the same axis and cannot be told
        // apart. Roll is set to 0 and yaw carries both, so Euler(90, 50, 20) comes back as (90,
        // 30, 0). The branch also keeps rounded values above 1 away from Asin.
        if (MathF.Abs(sinX) >= 0.99999f)
        {
            x = MathF.CopySign(MathF.PI / 2, sinX);
            y = MathF.Atan2(-2f * (q.X * q.Z - q.W * q.Y), 1 - 2f * (q.Y * q.Y + q.Z * q.Z));
            z = 0;
        }
        else
        {
            x = MathF.Asin(sinX);
            y = MathF.Atan2(2f * (q.X * q.Z + q.W * q.Y), 1 - 2f * (q.X * q.X + q.Y * q.Y));
            z = MathF.Atan2(2f * (q.X * q.Y + q.W * q.Z), 1 - 2f * (q.X * q.X + q.Z * q.Z));
        }
        return new Vector3(Wrap360(x * Rad2Deg), Wrap360(y * Rad2Deg), Wrap360(z * Rad2Deg));
    }

    /// <summary>
    /// The remainder keeps the sign of d, so negatives are lifted by a turn: -90 becomes 270.
    /// </summary>
    private static float Wrap360(float d) { d %= 360f; if (d < 0) d += 360f; return d; }

    /// <summary>Rotation whose forward (+z) points along the direction, with up as close to the given up as it can.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        // A zero direction has no heading, so it gives no rotation.
        if (forward.LengthSquared() < 1e-12f) return Quaternion.Identity;
        var f = Vector3.Normalize(forward);
        // Up cross forward gives right in this order; swapping the operands would mirror the
        // basis.
        var r = Vector3.Cross(up, f);
        if (r.LengthSquared() < 1e-12f)
        {
            // Up parallel to forward: pick any perpendicular.
            r = Vector3.Cross(MathF.Abs(f.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitX, f);
        }
        r = Vector3.Normalize(r);
        var u = Vector3.Cross(f, r);
        // The rows are the images of the x, y and z axes, because System.Numerics multiplies row
        // vectors from the left.
        var m = new Matrix4x4(
            r.X, r.Y, r.Z, 0,
            u.X, u.Y, u.Z, 0,
            f.X, f.Y, f.Z, 0,
            0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }
    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.UnitY);

    /// <summary>Spherical interpolation of rotations, fraction clamped to 0..1.</summary>
    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, Clamp01(t));

    /// <summary>Spherical interpolation of vectors about the origin: direction slerped, length lerped; fraction clamped.</summary>
    public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
    {
        t = Clamp01(t);
        float la = a.Length(), lb = b.Length();
        // A vector with almost no length has no usable direction, so this blends in a straight
        // line.
        if (la < 1e-6f || lb < 1e-6f) return Vector3.Lerp(a, b, t);
        var na = a / la; var nb = b / lb;
        float dot = Math.Clamp(Vector3.Dot(na, nb), -1f, 1f);
        float angle = MathF.Acos(dot);
        Vector3 dir;
        // Nearly equal or opposite directions make the sine below almost zero, so both cases avoid
        // dividing by it.
        if (angle < 1e-4f) dir = Vector3.Normalize(Vector3.Lerp(na, nb, t));
        else
        {
            if (MathF.PI - angle < 1e-4f)
            {
                // Opposite vectors: turn about any perpendicular axis.
                var axis = Vector3.Cross(na, MathF.Abs(na.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitX);
                dir = Vector3.Transform(na, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle * t));
            }
            else
            {
                float s = MathF.Sin(angle);
                dir = na * (MathF.Sin((1 - t) * angle) / s) + nb * (MathF.Sin(t * angle) / s);
            }
        }
        // From (2, 0, 0) to (0, 4, 0) at 0.5, the direction lies at 45 degrees and the length is
        // 3.
        return dir * (la + (lb - la) * t);
    }

    /// <summary>Moves a point towards a target by at most the distance.</summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        var d = target - current;
        float len = d.Length();
        if (len <= maxDistance || len < 1e-9f) return target;
        return current + d / len * maxDistance;
    }

    /// <summary>Critically damped smoothing towards a target (velocity is kept by the caller).</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime, float maxSpeed = float.PositiveInfinity)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * deltaTime;
        // Polynomial approximation of e^-x, the decay over this step.
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float originalTo = target;
        float maxChange = maxSpeed * smoothTime;
        // Limiting the distance limits the speed; the target is shifted to match, and originalTo
        // keeps the real one for the overshoot test.
        change = Math.Clamp(change, -maxChange, maxChange);
        target = current - change;
        float temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * exp;
        float output = target + (change + temp) * exp;
        // True when the result has reached or passed the real target from either side; it then
        // snaps there and the velocity becomes 0.
        if (originalTo - current > 0 == output > originalTo)
        {
            output = originalTo;
            velocity = (output - originalTo) / MathF.Max(deltaTime, 1e-6f);
        }
        return output;
    }

    /// <summary>
    /// Smooths each axis separately, so maxSpeed limits each component rather than the vector's
    /// length.
    /// </summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime, float maxSpeed = float.PositiveInfinity)
    {
        float vx = velocity.X, vy = velocity.Y, vz = velocity.Z;
        var r = new Vector3(
            SmoothDamp(current.X, target.X, ref vx, smoothTime, deltaTime, maxSpeed),
            SmoothDamp(current.Y, target.Y, ref vy, smoothTime, deltaTime, maxSpeed),
            SmoothDamp(current.Z, target.Z, ref vz, smoothTime, deltaTime, maxSpeed));
        velocity = new Vector3(vx, vy, vz);
        return r;
    }

    public static Vector3 NormalizedOrZero(Vector3 v) => v.LengthSquared() < 1e-12f ? Vector3.Zero : Vector3.Normalize(v);
    /// <summary>
    /// Unsigned angle in degrees, 0 to 180; a vector of almost no length gives 0.
    /// </summary>
    public static float Angle(Vector3 a, Vector3 b)
    {
        float d = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        if (d < 1e-12f) return 0;
        return MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / d, -1f, 1f)) * Rad2Deg;
    }
}
