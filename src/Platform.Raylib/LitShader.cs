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
    // side (fetch, vertex shader, clipping, a plane equation per interpolated float per triangle) on the one thread
    // that draws, so it is kept lean. A branch on a uniform runs both sides there and an array indexed by a loop's
    // variable is read lane by lane, so each program is built for one kind of draw (instanced or one by one;
    // instanced ones also textured or not, lit or not) and one number of lights, its loops unrolled. An untextured
    // instanced draw finishes its colour at the vertex and hands one colour on; a textured one hands on the colour
    // with its light, the texture coordinates and the emission. Only the outer side is lit: meshes are drawn with the
    // side facing away culled (a mirrored model culls the other side, so its outer faces still show).
    private const string VertexBody = """
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        #ifdef INSTANCED
        // The model matrix's three rows (the fourth of an affine matrix is 0 0 0 1). Their places are fixed past
        // raylib's own attributes: one the program leaves unused must not take a place the mesh's arrays hold.
        layout(location = 10) in vec4 instanceRow0;
        layout(location = 11) in vec4 instanceRow1;
        layout(location = 12) in vec4 instanceRow2;
        layout(location = 13) in vec4 instanceColor;
        layout(location = 14) in vec3 instanceEmission;
        uniform mat4 viewProjection;
        // -1 for a mirrored model: its cofactors point the normals inwards.
        uniform float side;
        #else
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 colDiffuse;
        uniform float outlineWidth;
        uniform int unlit;
        #endif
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
        #if defined(TEXTURED) || !defined(INSTANCED)
        out vec2 fragTexCoord;
        #endif
        out vec4 fragColor;
        #if defined(TEXTURED)
        flat out vec3 fragEmission;
        #endif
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
        #if defined(TEXTURED) || !defined(INSTANCED)
            fragTexCoord = vertexTexCoord;
        #endif
        #ifdef INSTANCED
            vec4 p = vec4(vertexPosition, 1.0);
            vec3 world = vec3(dot(instanceRow0, p), dot(instanceRow1, p), dot(instanceRow2, p));
            vec4 colour = vertexColor * instanceColor;
            gl_Position = viewProjection * vec4(world, 1.0);
        #ifdef UNLIT
            vec3 light = vec3(1.0);
        #else
            // The normal matrix (the inverse transpose up to its determinant) applied by triple products of the rows.
            vec3 a = instanceRow0.xyz, b = instanceRow1.xyz, c = instanceRow2.xyz;
            vec3 cn = cross(c, vertexNormal);
            vec3 normal = normalize(vec3(dot(b, cn), -dot(a, cn), dot(a, cross(b, vertexNormal))) * side);
            vec3 light = lightAt(normal, world);
        #endif
        #ifdef TEXTURED
            fragColor = vec4(colour.rgb * light, colour.a);
            fragEmission = instanceEmission;
        #else
            fragColor = vec4(colour.rgb * light + instanceEmission, colour.a);
        #endif
        #else
            // An outline is the hull pushed out along the normals, seen from inside.
            vec3 position = vertexPosition + vertexNormal * outlineWidth;
            vec3 world = vec3(matModel * vec4(position, 1.0));
            vec4 colour = colDiffuse * vertexColor;
            vec3 normal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            vec3 light = unlit == 0 ? lightAt(normal, world) : vec3(1.0);
            fragColor = vec4(colour.rgb * light, colour.a);
            gl_Position = mvp * vec4(position, 1.0);
        #endif
        }
        """;

    private const string FragmentBody = """
        in vec4 fragColor;
        out vec4 finalColor;
        #if defined(TEXTURED) || !defined(INSTANCED)
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        #endif
        #ifdef TEXTURED
        flat in vec3 fragEmission;
        #endif
        #ifndef INSTANCED
        uniform int textured;
        uniform int unlit;
        uniform vec4 colDiffuse;
        uniform vec3 emission;
        #endif
        void main()
        {
        #if defined(INSTANCED) && !defined(TEXTURED)
            finalColor = fragColor;
        #elif defined(INSTANCED)
            vec4 t = texture(texture0, fragTexCoord);
            finalColor = vec4(fragColor.rgb * t.rgb + fragEmission, fragColor.a * t.a);
        #else
            if (unlit == 2) { finalColor = colDiffuse; return; }
            // An untextured surface samples nothing: its texture is one white texel.
            vec4 base = fragColor;
            if (textured == 1) base *= texture(texture0, fragTexCoord);
            finalColor = vec4(base.rgb + emission, base.a);
        #endif
        }
        """;

    /// <summary>Ambient light of a scene that has no ambient light of its own.</summary>
    public static readonly Vector3 DefaultAmbient = new(0.32f, 0.33f, 0.36f);

    /// <summary>One kind of draw: a program is built for each kind and number of lights.</summary>
    internal readonly record struct Kind(bool Instanced, bool Textured, bool Unlit, int Dirs, int Points);

    /// <summary>One compiled program and where it keeps its uniforms and instance attributes.</summary>
    internal sealed class Program
    {
        public readonly Raylib_cs.Shader Shader;
        public readonly bool Valid;
        public readonly int Textured, Unlit, Ambient, DirTowards, DirColor, PointPosition, PointColor, PointRange;
        public readonly int Outline, Emission, ViewProjection, Side, Texture;
        /// <summary>Attribute locations of the model's three rows, the colour and the emission; -1 where the program has none.</summary>
        public readonly int Row0Attrib, Row1Attrib, Row2Attrib, ColorAttrib, EmissionAttrib;
        /// <summary>The lights last given to this program (they are set on a program when it is next used).</summary>
        public int LightsVersion = -1;

        public Program(Kind kind)
        {
            string defines = $"#version 330\n#define DIR_LIGHTS {kind.Dirs}\n#define POINT_LIGHTS {kind.Points}\n"
                + (kind.Instanced ? "#define INSTANCED\n" : "")
                + (kind.Textured ? "#define TEXTURED\n" : "")
                + (kind.Unlit ? "#define UNLIT\n" : "");
            Shader = LoadShaderFromMemory(defines + VertexBody, defines + FragmentBody);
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
            Side = GetShaderLocation(Shader, "side");
            Texture = GetShaderLocation(Shader, "texture0");
            Row0Attrib = GetShaderLocationAttrib(Shader, "instanceRow0");
            Row1Attrib = GetShaderLocationAttrib(Shader, "instanceRow1");
            Row2Attrib = GetShaderLocationAttrib(Shader, "instanceRow2");
            ColorAttrib = GetShaderLocationAttrib(Shader, "instanceColor");
            EmissionAttrib = GetShaderLocationAttrib(Shader, "instanceEmission");
        }

        public bool CanInstance => Valid && Row0Attrib >= 0 && Row1Attrib >= 0 && Row2Attrib >= 0 && ColorAttrib >= 0 && EmissionAttrib >= 0;
    }

    private readonly Dictionary<Kind, Program> programs = new();
    private Program single;
    private readonly Vector3[] dirTowards = new Vector3[MaxLights], dirColor = new Vector3[MaxLights];
    private readonly Vector3[] pointPos = new Vector3[MaxLights], pointColor = new Vector3[MaxLights];
    private readonly float[] pointRange = new float[MaxLights];
    private Vector3 ambient = DefaultAmbient;
    private int dirs, points, lightsVersion;

    public LitShader()
    {
        single = ProgramFor(new Kind(false, false, false, 0, 0));
        CanInstance = ProgramFor(new Kind(true, false, false, 0, 0)).CanInstance;
    }

    private Program ProgramFor(Kind kind)
    {
        if (!programs.TryGetValue(kind, out var p))
        {
            programs[kind] = p = new Program(kind);
            if (!p.Valid) Log.Error($"The mesh shader for {kind} did not compile");
        }
        return p;
    }

    /// <summary>The program of meshes drawn one by one (through raylib's DrawMesh), for the scene's lights.</summary>
    public Raylib_cs.Shader Shader => single.Shader;

    public bool IsReady => single.Valid;

    /// <summary>Instanced draws may use their programs: the first compiled and kept every instance attribute.</summary>
    public bool CanInstance { get; }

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
        this.ambient = ambient;
        this.dirs = dirs;
        this.points = points;
        lightsVersion++;
        single = ProgramFor(new Kind(false, false, false, dirs, points));
        Apply(single);
    }

    /// <summary>Gives the program the scene's lights unless it has them already.</summary>
    private void Apply(Program p)
    {
        if (p.LightsVersion == lightsVersion) return;
        p.LightsVersion = lightsVersion;
        if (p.Ambient < 0) return;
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

    /// <summary>
    /// The program for the next instanced draws, which take model, colour and emission from their instances, seen
    /// through the given view and projection; null when it did not compile. Unlit programs know no lights.
    /// </summary>
    public Program? SetInstanced(Matrix4x4 viewProjection, bool unlit, bool textured, bool mirrored)
    {
        var p = ProgramFor(unlit ? new Kind(true, textured, true, 0, 0) : new Kind(true, textured, false, dirs, points));
        if (!p.CanInstance) return null;
        Apply(p);
        if (textured) SetShaderValue(p.Shader, p.Texture, 0, ShaderUniformDataType.Int);
        if (p.Side >= 0) SetShaderValue(p.Shader, p.Side, mirrored ? -1f : 1f, ShaderUniformDataType.Float);
        SetShaderValueMatrix(p.Shader, p.ViewProjection, viewProjection);
        return p;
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
