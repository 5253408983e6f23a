using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>
/// Smooths the edges of the world's picture after it is drawn, in place of multisampling: the cameras draw into an
/// off-screen picture, and one pass over it blends across the edges it finds onto the screen. The software
/// rasteriser pays for multisampling in every pixel of every triangle; this pass costs one look at each pixel, and
/// most pixels leave it at the first test. The screen's own 2D layer is drawn after it, sharp.
/// </summary>
internal sealed class EdgeSmoothing
{
    // Luma at the pixel's four corners (bilinear taps between pixels), an early way out where the contrast is low,
    // then two and four taps along the edge's direction; the wider blend is kept unless it overshoots the local
    // range (a thin line, which the narrow one keeps). Alpha marks what was drawn sharp on purpose (labels and
    // sprites, already smooth in their textures): near it the pixel stays as it is.
    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec2 texel;
        out vec4 finalColor;
        float luma(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }
        void main()
        {
            vec2 uv = fragTexCoord;
            vec4 centre = texture(texture0, uv);
            vec4 tnw = texture(texture0, uv + vec2(-0.5, -0.5) * texel);
            vec4 tne = texture(texture0, uv + vec2(0.5, -0.5) * texel);
            vec4 tsw = texture(texture0, uv + vec2(-0.5, 0.5) * texel);
            vec4 tse = texture(texture0, uv + vec2(0.5, 0.5) * texel);
            float lc = luma(centre.rgb), nw = luma(tnw.rgb), ne = luma(tne.rgb), sw = luma(tsw.rgb), se = luma(tse.rgb);
            float lo = min(lc, min(min(nw, ne), min(sw, se)));
            float hi = max(lc, max(max(nw, ne), max(sw, se)));
            float sharp = max(centre.a, max(max(tnw.a, tne.a), max(tsw.a, tse.a)));
            if (hi - lo < max(0.04, hi * 0.125) || sharp > 0.004) { finalColor = vec4(centre.rgb, 1.0); return; }
            vec2 dir = vec2((sw + se) - (nw + ne), (nw + sw) - (ne + se));
            float reduce = max((nw + ne + sw + se) * 0.03125, 1.0 / 128.0);
            float scale = 1.0 / (min(abs(dir.x), abs(dir.y)) + reduce);
            dir = clamp(dir * scale, vec2(-8.0), vec2(8.0)) * texel;
            vec3 narrow = 0.5 * (texture(texture0, uv - dir * (1.0 / 6.0)).rgb + texture(texture0, uv + dir * (1.0 / 6.0)).rgb);
            vec3 wide = 0.5 * narrow + 0.25 * (texture(texture0, uv - dir * 0.5).rgb + texture(texture0, uv + dir * 0.5).rgb);
            float lw = luma(wide);
            finalColor = vec4((lw < lo || lw > hi) ? narrow : wide, 1.0);
        }
        """;

    private readonly Raylib_cs.Shader shader;
    private readonly int texelLoc;
    private RenderTexture2D target;
    private bool drawing;

    public EdgeSmoothing()
    {
        // raylib's default vertex shader passes the texture coordinates on.
        shader = LoadShaderFromMemory(null, Fragment);
        texelLoc = GetShaderLocation(shader, "texel");
        if (!IsShaderValid(shader)) Log.Error("The edge-smoothing shader did not compile; the world is drawn without it");
    }

    public bool Available => IsShaderValid(shader);

    /// <summary>Sends the drawing that follows into the off-screen picture, sized to the window.</summary>
    public void Begin(int width, int height)
    {
        if (target.Id == 0 || target.Texture.Width != width || target.Texture.Height != height)
        {
            if (target.Id != 0) UnloadRenderTexture(target);
            target = LoadRenderTexture(width, height);
            SetTextureFilter(target.Texture, TextureFilter.Bilinear);
            SetTextureWrap(target.Texture, TextureWrap.Clamp);
        }
        BeginTextureMode(target);
        drawing = true;
        // Alpha starts at nothing-sharp; only the passes that mark it write it (see Writes).
        Rlgl.ColorMask(true, true, true, true);
        ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        Writes(sharp: false);
    }

    /// <summary>Whether the drawing that follows marks its pixels to stay sharp (writes alpha) or is smoothed.</summary>
    public bool Drawing => drawing;

    public void Writes(bool sharp)
    {
        if (!drawing) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.ColorMask(true, true, true, sharp);
    }

    /// <summary>Puts the off-screen picture on the screen with its edges smoothed.</summary>
    public void End()
    {
        if (!drawing) return;
        drawing = false;
        Rlgl.DrawRenderBatchActive();
        Rlgl.ColorMask(true, true, true, true);
        EndTextureMode();
        int w = target.Texture.Width, h = target.Texture.Height;
        var texel = new Vector2(1f / w, 1f / h);
        SetShaderValue(shader, texelLoc, texel, ShaderUniformDataType.Vec2);
        // Every pixel is replaced: blending would let the picture's own alpha show the black behind it.
        Rlgl.DisableColorBlend();
        BeginShaderMode(shader);
        // Framebuffers are upside down.
        DrawTextureRec(target.Texture, new Rectangle(0, 0, w, -h), Vector2.Zero, Raylib_cs.Color.White);
        EndShaderMode();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    public void Unload()
    {
        if (target.Id != 0) UnloadRenderTexture(target);
        target = default;
        UnloadShader(shader);
    }
}
