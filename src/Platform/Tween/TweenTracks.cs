/*
 * Turns one eased progress value into property writes on scene objects, interface elements or a
 * callback. TweenAnimation holds the tracks and calls Apply on each in the order they were added,
 * so of two tracks on the same property the later one wins. Each track works its value out afresh
 * from its fixed ends and t, never from the target's present value, which lets an animation jump,
 * loop or run backwards.
 */
using System.Numerics;
using Platform.UI;

namespace Platform;

/// <summary>One property a tween drives, given the eased progress (0 at the start, 1 at the end).</summary>
public interface ITweenTrack
{
    /// <summary>
    /// Back and elastic eases pass t below 0 or above 1; the tracks that blend linearly then
    /// overshoot their ends.
    /// </summary>
    void Apply(float t);
}

/// <summary>The tracks a tween can drive: positions, paths, rotations, scales, user-interface fades and any value.</summary>
public static class TweenTracks
{
    public sealed record Move(Transform Target, Vector3 From, Vector3 To, bool Local = false) : ITweenTrack
    {
        public void Apply(float t)
        {
            var p = Vector3.Lerp(From, To, t);
            if (Local) Target.LocalPosition = p; else Target.Position = p;
        }
    }

    /// <summary>Along a polyline at even speed.</summary>
    public sealed record Path(Transform Target, Vector3[] Points, bool Local = false) : ITweenTrack
    {
        public void Apply(float t)
        {
            if (Points.Length == 0) return;
            var p = PointAt(t);
            if (Local) Target.LocalPosition = p; else Target.Position = p;
        }

        /// <summary>
        /// Walks the segments, using up the wanted distance. With points at 0, 1 and 4 on a line
        /// and t = 0.5, total is 4 and want is 2; the first segment takes 1, and 1 / 3 of the
        /// second lands on 2.
        /// </summary>
        private Vector3 PointAt(float t)
        {
            float total = 0;
            for (int i = 1; i < Points.Length; i++) total += Vector3.Distance(Points[i - 1], Points[i]);
            // A single point, or points that all coincide, leave no length to share out.
            if (total <= 0) return Points[0];
            // The clamp holds the target on the path, so an overshooting ease rests at its ends
            // here.
            float want = Math.Clamp(t, 0, 1) * total;
            for (int i = 1; i < Points.Length; i++)
            {
                float len = Vector3.Distance(Points[i - 1], Points[i]);
                // The last segment takes whatever is left, so a rounding remainder cannot run past
                // the final point.
                if (want <= len || i == Points.Length - 1) return Vector3.Lerp(Points[i - 1], Points[i], len <= 0 ? 1 : Math.Clamp(want / len, 0, 1));
                want -= len;
            }
            return Points[^1];
        }
    }

    public sealed record Rotate(Transform Target, Quaternion From, Quaternion To, bool Local = false) : ITweenTrack
    {
        public void Apply(float t)
        {
            // Slerp takes the shorter way round, so a turn of 270 degrees goes 90 the other way;
            // RotateEuler blends the angles themselves and keeps the long turn.
            var q = Quaternion.Normalize(Quaternion.Slerp(From, To, t));
            if (Local) Target.LocalRotation = q; else Target.Rotation = q;
        }
    }

    /// <summary>Turns by Euler angles in degrees, so that a turn may go past half a circle.</summary>
    public sealed record RotateEuler(Transform Target, Vector3 From, Vector3 To) : ITweenTrack
    {
        public void Apply(float t) => Target.LocalEulerAngles = Vector3.Lerp(From, To, t);
    }

    public sealed record Scale(Transform Target, Vector3 From, Vector3 To) : ITweenTrack
    {
        public void Apply(float t) => Target.LocalScale = Vector3.Lerp(From, To, t);
    }

    public sealed record UiMove(UiElement Target, Vector2 From, Vector2 To) : ITweenTrack
    {
        public void Apply(float t) => Target.Position = Vector2.Lerp(From, To, t);
    }

    public sealed record Fade(UiElement Target, float From, float To) : ITweenTrack
    {
        public void Apply(float t) => Target.Alpha = From + (To - From) * t;
    }

    public sealed record UiRotate(UiElement Target, float From, float To) : ITweenTrack
    {
        public void Apply(float t) => Target.Rotation = From + (To - From) * t;
    }

    public sealed record Value(Action<float> Set, float From, float To) : ITweenTrack
    {
        public void Apply(float t) => Set(From + (To - From) * t);
    }

    public sealed record ColorValue(Action<Color> Set, Color From, Color To) : ITweenTrack
    {
        public void Apply(float t) => Set(new Color(From.R + (To.R - From.R) * t, From.G + (To.G - From.G) * t, From.B + (To.B - From.B) * t, From.A + (To.A - From.A) * t));
    }
}
