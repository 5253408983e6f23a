using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>
/// Our mesh shader: material colour × texture × vertex colour, lit by directional and point lights
/// plus ambient, with emission on top; unlit materials skip the lighting, outlines are one flat colour.
/// </summary>
internal sealed class LitShader
{
    public const int MaxLights = 4;

    // Lighting is computed at the vertices and interpolated: the board's many small models are a few pixels wide
    // and the flat faces of boxes and fields get the same light either way, while the software rasteriser spends
    // most of a frame in the fragment shader. Both sides' light is passed, as the pixel knows which side it shows.
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        in mat4 instanceModel;
        in vec4 instanceColor;
        in vec4 instanceEmission;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform mat4 viewProjection;
        uniform int instanced;
        uniform vec3 emission;
        uniform float outlineWidth;
        uniform int unlit;
        uniform vec3 ambient;
        uniform int dirCount;
        uniform vec3 dirTowards[4];
        uniform vec3 dirColor[4];
        uniform int pointCount;
        uniform vec3 pointPosition[4];
        uniform vec3 pointColor[4];
        uniform float pointRange[4];
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragLightFront;
        out vec3 fragLightBack;
        flat out vec3 fragEmission;
        vec3 lightAt(vec3 n, vec3 p)
        {
            vec3 light = ambient;
            for (int i = 0; i < dirCount; i++)
                light += dirColor[i] * max(dot(n, dirTowards[i]), 0.0);
            for (int i = 0; i < pointCount; i++)
            {
                vec3 d = pointPosition[i] - p;
                float dist = length(d);
                float fall = clamp(1.0 - dist / max(pointRange[i], 0.001), 0.0, 1.0);
                light += pointColor[i] * max(dot(n, d / max(dist, 0.0001)), 0.0) * fall * fall;
            }
            return light;
        }
        void main()
        {
            // An outline is the hull pushed out along the normals, seen from inside.
            vec3 position = vertexPosition + vertexNormal * outlineWidth;
            fragTexCoord = vertexTexCoord;
            vec3 world;
            vec3 normal;
            if (instanced == 1)
            {
                // The normal matrix from the model's columns (the inverse transpose up to its determinant).
                mat3 m = mat3(instanceModel);
                mat3 cofactor = mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1]));
                float side = dot(m[0], cross(m[1], m[2])) < 0.0 ? -1.0 : 1.0;
                vec4 w = instanceModel * vec4(position, 1.0);
                world = w.xyz;
                fragColor = vertexColor * instanceColor;
                normal = normalize(cofactor * vertexNormal * side);
                fragEmission = instanceEmission.rgb;
                gl_Position = viewProjection * w;
            }
            else
            {
                world = vec3(matModel * vec4(position, 1.0));
                fragColor = vertexColor;
                normal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
                fragEmission = emission;
                gl_Position = mvp * vec4(position, 1.0);
            }
            if (unlit == 0)
            {
                fragLightFront = lightAt(normal, world);
                fragLightBack = lightAt(-normal, world);
            }
            else
            {
                fragLightFront = vec3(1.0);
                fragLightBack = vec3(1.0);
            }
        }
        """;

    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragLightFront;
        in vec3 fragLightBack;
        flat in vec3 fragEmission;
        uniform sampler2D texture0;
        uniform int textured;
        uniform vec4 colDiffuse;
        uniform int unlit;
        uniform int mirrored;
        out vec4 finalColor;
        void main()
        {
            if (unlit == 2) { finalColor = colDiffuse; return; }
            // An untextured surface samples nothing: its texture is one white texel.
            vec4 base = colDiffuse * fragColor;
            if (textured == 1) base *= texture(texture0, fragTexCoord);
            if (unlit == 1) { finalColor = vec4(base.rgb + fragEmission, base.a); return; }
            // A mirrored model's outer faces are wound the other way round (its other side is culled), so for it
            // the window's back faces are the model's front.
            bool front = gl_FrontFacing != (mirrored == 1);
            vec3 light = front ? fragLightFront : fragLightBack;
            finalColor = vec4(base.rgb * light + fragEmission, base.a);
        }
        """;

    /// <summary>Ambient light of a scene that has no ambient light of its own.</summary>
    public static readonly Vector3 DefaultAmbient = new(0.32f, 0.33f, 0.36f);

    private readonly int instancedLoc, viewProjectionLoc, textureLoc, diffuseLoc, texturedLoc;
    private readonly int outlineLoc, ambientLoc, emissionLoc, unlitLoc, mirroredLoc, dirCountLoc, dirTowardsLoc, dirColorLoc,
        pointCountLoc, pointPositionLoc, pointColorLoc, pointRangeLoc;

    public Raylib_cs.Shader Shader { get; }

    public LitShader()
    {
        Shader = LoadShaderFromMemory(Vertex, Fragment);
        outlineLoc = GetShaderLocation(Shader, "outlineWidth");
        instancedLoc = GetShaderLocation(Shader, "instanced");
        viewProjectionLoc = GetShaderLocation(Shader, "viewProjection");
        textureLoc = GetShaderLocation(Shader, "texture0");
        diffuseLoc = GetShaderLocation(Shader, "colDiffuse");
        texturedLoc = GetShaderLocation(Shader, "textured");
        InstanceModelAttrib = GetShaderLocationAttrib(Shader, "instanceModel");
        InstanceColorAttrib = GetShaderLocationAttrib(Shader, "instanceColor");
        InstanceEmissionAttrib = GetShaderLocationAttrib(Shader, "instanceEmission");
        ambientLoc = GetShaderLocation(Shader, "ambient");
        emissionLoc = GetShaderLocation(Shader, "emission");
        unlitLoc = GetShaderLocation(Shader, "unlit");
        mirroredLoc = GetShaderLocation(Shader, "mirrored");
        dirCountLoc = GetShaderLocation(Shader, "dirCount");
        dirTowardsLoc = GetShaderLocation(Shader, "dirTowards");
        dirColorLoc = GetShaderLocation(Shader, "dirColor");
        pointCountLoc = GetShaderLocation(Shader, "pointCount");
        pointPositionLoc = GetShaderLocation(Shader, "pointPosition");
        pointColorLoc = GetShaderLocation(Shader, "pointColor");
        pointRangeLoc = GetShaderLocation(Shader, "pointRange");
    }

    /// <summary>Attribute locations of the per-instance model matrix (four columns), colour and emission.</summary>
    public int InstanceModelAttrib { get; }
    public int InstanceColorAttrib { get; }
    public int InstanceEmissionAttrib { get; }

    public bool IsReady => IsShaderValid(Shader);

    /// <summary>Instanced draws may use the shader: it compiled and kept every instance attribute.</summary>
    public bool CanInstance => IsReady && InstanceModelAttrib >= 0 && InstanceColorAttrib >= 0 && InstanceEmissionAttrib >= 0;

    /// <summary>Takes the scene's lights, in raylib's world.</summary>
    public void SetLights(IReadOnlyList<Light> lights)
    {
        var ambient = Vector3.Zero;
        bool anyAmbient = false;
        var dirTowards = new Vector3[MaxLights]; var dirColor = new Vector3[MaxLights];
        var pointPos = new Vector3[MaxLights]; var pointColor = new Vector3[MaxLights]; var pointRange = new float[MaxLights];
        int dirs = 0, points = 0;
        foreach (var l in lights)
        {
            var colour = l.Color.Rgb() * l.Intensity;
            switch (l.Type)
            {
                case Light.Kind.Ambient:
                    ambient += colour; anyAmbient = true;
                    break;
                case Light.Kind.Directional when dirs < MaxLights:
                    // The shader wants the way towards the light.
                    dirTowards[dirs] = -Vector3.Normalize(WorldMirror.Direction(l.Transform.Forward));
                    dirColor[dirs++] = colour;
                    break;
                case Light.Kind.Point when points < MaxLights:
                    pointPos[points] = WorldMirror.Point(l.Transform.Position);
                    pointRange[points] = l.Range;
                    pointColor[points++] = colour;
                    break;
            }
        }
        if (!anyAmbient) ambient = DefaultAmbient;
        SetShaderValue(Shader, ambientLoc, ambient, ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, dirCountLoc, dirs, ShaderUniformDataType.Int);
        SetShaderValueV(Shader, dirTowardsLoc, dirTowards, ShaderUniformDataType.Vec3, MaxLights);
        SetShaderValueV(Shader, dirColorLoc, dirColor, ShaderUniformDataType.Vec3, MaxLights);
        SetShaderValue(Shader, pointCountLoc, points, ShaderUniformDataType.Int);
        SetShaderValueV(Shader, pointPositionLoc, pointPos, ShaderUniformDataType.Vec3, MaxLights);
        SetShaderValueV(Shader, pointColorLoc, pointColor, ShaderUniformDataType.Vec3, MaxLights);
        SetShaderValueV(Shader, pointRangeLoc, pointRange, ShaderUniformDataType.Float, MaxLights);
    }

    /// <summary>The next draw's emission and lighting; a mirrored model (negative scale) is drawn with its triangles' other side.</summary>
    public void SetSurface(Vector3 emission, bool unlit, bool mirrored = false)
    {
        SetShaderValue(Shader, emissionLoc, emission, ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, unlitLoc, unlit ? 1 : 0, ShaderUniformDataType.Int);
        SetShaderValue(Shader, mirroredLoc, mirrored ? 1 : 0, ShaderUniformDataType.Int);
        SetShaderValue(Shader, outlineLoc, 0f, ShaderUniformDataType.Float);
        SetShaderValue(Shader, instancedLoc, 0, ShaderUniformDataType.Int);
    }

    /// <summary>The next draws take model, colour and emission from their instances, seen through the given view and projection.</summary>
    public void SetInstanced(Matrix4x4 viewProjection, bool unlit, bool mirrored = false)
    {
        SetShaderValue(Shader, instancedLoc, 1, ShaderUniformDataType.Int);
        SetShaderValue(Shader, unlitLoc, unlit ? 1 : 0, ShaderUniformDataType.Int);
        SetShaderValue(Shader, mirroredLoc, mirrored ? 1 : 0, ShaderUniformDataType.Int);
        SetShaderValue(Shader, outlineLoc, 0f, ShaderUniformDataType.Float);
        SetShaderValue(Shader, textureLoc, 0, ShaderUniformDataType.Int);
        // The colour comes with each instance.
        SetShaderValue(Shader, diffuseLoc, Vector4.One, ShaderUniformDataType.Vec4);
        SetShaderValueMatrix(Shader, viewProjectionLoc, viewProjection);
    }

    /// <summary>Whether the next draws sample their texture (an untextured one is the white texel, so it need not).</summary>
    public void SetTextured(bool textured) => SetShaderValue(Shader, texturedLoc, textured ? 1 : 0, ShaderUniformDataType.Int);

    /// <summary>The next draw is an outline of the given width in the mesh's own units, in the material colour.</summary>
    public void SetOutline(float width)
    {
        SetShaderValue(Shader, unlitLoc, 2, ShaderUniformDataType.Int);
        SetShaderValue(Shader, outlineLoc, width, ShaderUniformDataType.Float);
    }

    public void Unload() => UnloadShader(Shader);
}
