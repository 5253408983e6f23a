/*
 * Turns engine colours into raylib's byte colour or into float vectors, channel by channel.
 */
namespace Platform.Raylib;

internal static class Colors
{
    public static Raylib_cs.Color ToRaylib(this Color c) => new(c.R8, c.G8, c.B8, c.A8);
    /// <summary>
    /// Alpha is dropped here; Rgba keeps it as W.
    /// </summary>
    public static System.Numerics.Vector3 Rgb(this Color c) => new(c.R, c.G, c.B);
    public static System.Numerics.Vector4 Rgba(this Color c) => new(c.R, c.G, c.B, c.A);
}
