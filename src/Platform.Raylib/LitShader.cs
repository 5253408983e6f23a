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
    // and the flat faces of boxes and fields get the same light either way. The software rasteriser runs the vertex
    // shader on the one thread that draws, so it is kept lean. A branch on a uniform runs both sides there and an
    // array indexed by a loop's variable is read lane by lane, so each program is built for one kind of draw
    // (instanced or one by one) and one number of lights, its loops unrolled. Only the outer side is lit: meshes are
    // drawn with the side facing away culled (a mirrored model culls the other side, so its outer faces still show).
    private const string VertexBody = """
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        #ifdef INSTANCED
        in mat4 instanceModel;
        in vec4 instanceColor;
        in vec4 instanceEmission;
        uniform mat4 viewProjection;
        #else
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec3 emission;
        uniform float outlineWidth;
        #endif
        uniform int unlit;
        uniform vec3 ambient;
        #if DIR_LIGHTS > 0
        uniform vec3 dirTowards[DIR_LIGHTS];
        uniform vec3 dirColor[DIR_LIGHTS];
        #endif
        #if POINT_LIGHTS > 0
        uniform vec3 pointPosition[POINT_LIGHTS];
        uniform vec3 pointColor[POINT_LIGHTS];
        uniform float pointRange[POINT_LIGHTS];
        #endif
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragLight;
        flat out vec3 fragEmission;
        vec3 lightAt(vec3 n, vec3 p)
        {
            vec3 light = ambient;
        #if DIR_LIGHTS > 0
            for (int i = 0; i < DIR_LIGHTS; i++)
                light += dirColor[i] * max(dot(n, dirTowards[i]), 0.0);
        #endif
        #if POINT_LIGHTS > 0
            for (int i = 0; i < POINT_LIGHTS; i++)
            {
                vec3 d = pointPosition[i] - p;
                float dist = length(d);
                float fall = clamp(1.0 - dist / max(pointRange[i], 0.001), 0.0, 1.0);
                light += pointColor[i] * max(dot(n, d / max(dist, 0.0001)), 0.0) * fall * fall;
            }
        #endif
            return light;
        }
        void main()
        {
            fragTexCoord = vertexTexCoord;
        #ifdef INSTANCED
            // The normal matrix from the model's columns (the inverse transpose up to its determinant).
            mat3 m = mat3(instanceModel);
            mat3 cofactor = mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1]));
            float side = dot(m[0], cofactor[0]) < 0.0 ? -1.0 : 1.0;
            vec4 w = instanceModel * vec4(vertexPosition, 1.0);
            vec3 world = w.xyz;
            fragColor = vertexColor * instanceColor;
            vec3 normal = normalize(cofactor * vertexNormal * side);
            fragEmission = instanceEmission.rgb;
            gl_Position = viewProjection * w;
        #else
            // An outline is the hull pushed out along the normals, seen from inside.
            vec3 position = vertexPosition + vertexNormal * outlineWidth;
            vec3 world = vec3(matModel * vec4(position, 1.0));
            fragColor = vertexColor;
            vec3 normal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragEmission = emission;
            gl_Position = mvp * vec4(position, 1.0);
        #endif
            fragLight = unlit == 0 ? lightAt(normal, world) : vec3(1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragLight;
        flat in vec3 fragEmission;
        uniform sampler2D texture0;
        uniform int textured;
        uniform vec4 colDiffuse;
        uniform int unlit;
        out vec4 finalColor;
        void main()
        {
            if (unlit == 2) { finalColor = colDiffuse; return; }
            // An untextured surface samples nothing: its texture is one white texel.
            vec4 base = colDiffuse * fragColor;
            if (textured == 1) base *= texture(texture0, fragTexCoord);
            if (unlit == 1) { finalColor = vec4(base.rgb + fragEmission, base.a); return; }
            finalColor = vec4(base.rgb * fragLight + fragEmission, base.a);
        }
        """;

    /// <summary>Ambient light of a scene that has no ambient light of its own.</summary>
    public static readonly Vector3 DefaultAmbient = new(0.32f, 0.33f, 0.36f);

    /// <summary>One compiled program and where it keeps its uniforms.</summary>
    private sealed class Program
    {
        public readonly Raylib_cs.Shader Shader;
        public readonly bool Valid;
        public readonly int Textured, Unlit, Ambient, DirTowards, DirColor, PointPosition, PointColor, PointRange;
        public readonly int Outline, Emission, ViewProjection, Texture, Diffuse, ModelAttrib, ColorAttrib, EmissionAttrib;

        public Program(bool instanced, int dirs, int points)
        {
            string defines = $"#version 330\n#define DIR_LIGHTS {dirs}\n#define POINT_LIGHTS {points}\n" + (instanced ? "#define INSTANCED\n" : "");
            Shader = LoadShaderFromMemory(defines + VertexBody, Fragment);
            Valid = IsShaderValid(Shader);
            Textured = GetShaderLocation(Shader, "textured");
            Unlit = GetShaderLocation(Shader, "unlit");
            Ambient = GetShaderLocation(Shader, "ambient");
            DirTowards = GetShaderLocation(Shader, "dirTowards");
            DirColor = GetShaderLocation(Shader, "dirColor");
            PointPosition = GetShaderLocation(Shader, "pointPosition");
            PointColor = GetShaderLocation(Shader, "pointColor");
            PointRange = GetShaderLocation(Shader, "pointRange");
            Outline = GetShaderLocation(Shader, "outlineWidth");
            Emission = GetShaderLocation(Shader, "emission");
            ViewProjection = GetShaderLocation(Shader, "viewProjection");
            Texture = GetShaderLocation(Shader, "texture0");
            Diffuse = GetShaderLocation(Shader, "colDiffuse");
            ModelAttrib = GetShaderLocationAttrib(Shader, "instanceModel");
            ColorAttrib = GetShaderLocationAttrib(Shader, "instanceColor");
            EmissionAttrib = GetShaderLocationAttrib(Shader, "instanceEmission");
        }

        public bool CanInstance => Valid && ModelAttrib >= 0 && ColorAttrib >= 0 && EmissionAttrib >= 0;
    }

    private readonly Dictionary<(bool instanced, int dirs, int points), Program> programs = new();
    private Program single, instanced;
    private readonly Vector3[] dirTowards = new Vector3[MaxLights], dirColor = new Vector3[MaxLights];
    private readonly Vector3[] pointPos = new Vector3[MaxLights], pointColor = new Vector3[MaxLights];
    private readonly float[] pointRange = new float[MaxLights];

    public LitShader()
    {
        single = ProgramFor(false, 0, 0);
        instanced = ProgramFor(true, 0, 0);
    }

    private Program ProgramFor(bool instancing, int dirs, int points)
    {
        if (!programs.TryGetValue((instancing, dirs, points), out var p))
            programs[(instancing, dirs, points)] = p = new Program(instancing, dirs, points);
        return p;
    }

    /// <summary>The program of meshes drawn one by one (through raylib's DrawMesh), for the scene's lights.</summary>
    public Raylib_cs.Shader Shader => single.Shader;
    /// <summary>The program of instanced draws, for the scene's lights.</summary>
    public Raylib_cs.Shader InstancedShader => instanced.Shader;

    /// <summary>Attribute locations of the per-instance model matrix (four columns), colour and emission.</summary>
    public int InstanceModelAttrib => instanced.ModelAttrib;
    public int InstanceColorAttrib => instanced.ColorAttrib;
    public int InstanceEmissionAttrib => instanced.EmissionAttrib;

    public bool IsReady => single.Valid;

    /// <summary>Instanced draws may use their program: it compiled and kept every instance attribute.</summary>
    public bool CanInstance => instanced.CanInstance;

    /// <summary>Takes the scene's lights, in raylib's world.</summary>
    public void SetLights(IReadOnlyList<Light> lights)
    {
        var ambient = Vector3.Zero;
        bool anyAmbient = false;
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
        single = ProgramFor(false, dirs, points);
        instanced = ProgramFor(true, dirs, points);
        Apply(single, ambient, dirs, points);
        Apply(instanced, ambient, dirs, points);
    }

    private void Apply(Program p, Vector3 ambient, int dirs, int points)
    {
        SetShaderValue(p.Shader, p.Ambient, ambient, ShaderUniformDataType.Vec3);
        if (dirs > 0)
        {
            SetShaderValueV(p.Shader, p.DirTowards, dirTowards, ShaderUniformDataType.Vec3, dirs);
            SetShaderValueV(p.Shader, p.DirColor, dirColor, ShaderUniformDataType.Vec3, dirs);
        }
        if (points > 0)
        {
            SetShaderValueV(p.Shader, p.PointPosition, pointPos, ShaderUniformDataType.Vec3, points);
            SetShaderValueV(p.Shader, p.PointColor, pointColor, ShaderUniformDataType.Vec3, points);
            SetShaderValueV(p.Shader, p.PointRange, pointRange, ShaderUniformDataType.Float, points);
        }
    }

    /// <summary>The next one-by-one draw's emission, lighting and texturing (an untextured one is the white texel, so it need not sample).</summary>
    public void SetSurface(Vector3 emission, bool unlit, bool textured)
    {
        var p = single;
        SetShaderValue(p.Shader, p.Emission, emission, ShaderUniformDataType.Vec3);
        SetShaderValue(p.Shader, p.Unlit, unlit ? 1 : 0, ShaderUniformDataType.Int);
        SetShaderValue(p.Shader, p.Textured, textured ? 1 : 0, ShaderUniformDataType.Int);
        SetShaderValue(p.Shader, p.Outline, 0f, ShaderUniformDataType.Float);
    }

    /// <summary>The next instanced draws take model, colour and emission from their instances, seen through the given view and projection.</summary>
    public void SetInstanced(Matrix4x4 viewProjection, bool unlit, bool textured)
    {
        var p = instanced;
        SetShaderValue(p.Shader, p.Unlit, unlit ? 1 : 0, ShaderUniformDataType.Int);
        SetShaderValue(p.Shader, p.Textured, textured ? 1 : 0, ShaderUniformDataType.Int);
        SetShaderValue(p.Shader, p.Texture, 0, ShaderUniformDataType.Int);
        // The colour comes with each instance.
        SetShaderValue(p.Shader, p.Diffuse, Vector4.One, ShaderUniformDataType.Vec4);
        SetShaderValueMatrix(p.Shader, p.ViewProjection, viewProjection);
    }

    /// <summary>The next draw is an outline of the given width in the mesh's own units, in the material colour.</summary>
    public void SetOutline(float width)
    {
        SetShaderValue(single.Shader, single.Unlit, 2, ShaderUniformDataType.Int);
        SetShaderValue(single.Shader, single.Outline, width, ShaderUniformDataType.Float);
    }

    public void Unload()
    {
        foreach (var p in programs.Values) UnloadShader(p.Shader);
        programs.Clear();
    }
}
