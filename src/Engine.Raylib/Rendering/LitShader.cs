/*
 * Compiles the GLSL program and feeds it the uniforms that raylib does not set itself. The
 * constructor looks up their locations once; SetScene then uploads the values shared by a camera
 * pass and SetMaterial those that vary between draws. Both remember what they last sent and skip
 * the upload when nothing changed. This relies on a program keeping its uniform values between
 * draws, so setting the same uniforms by another route would leave the remembered values wrong.
 */
using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib.Rendering;

/// <summary>The one shader of the 3D pass: texture × colour, ambient plus up to four directional lights (not on vertices without a normal), linear fog.</summary>
internal sealed class LitShader
{
    /// <summary>
    /// Must equal the array sizes of lightDir and lightColor in the fragment source, which are
    /// written there as a literal 4.
    /// </summary>
    public const int MaxLights = 4;

    /// <summary>
    /// In texTransform, xy is the offset and zw the scale: a coordinate of 0.5 with scale 2 and
    /// offset 0.1 becomes 1.1. A zero normal is passed on as zero because normalising it would
    /// divide by zero, and the fragment stage uses that zero to recognise unlit vertices.
    /// </summary>
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform mat4 matView;
        uniform vec4 texTransform;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        out vec4 fragColor;
        out float fragDistance;
        void main()
        {
            fragColor = vertexColor;
            fragTexCoord = vertexTexCoord * texTransform.zw + texTransform.xy;
            vec3 n = vec3(matNormal * vec4(vertexNormal, 0.0));
            fragNormal = dot(n, n) > 0.0 ? normalize(n) : vec3(0.0);
            vec4 world = matModel * vec4(vertexPosition, 1.0);
            fragDistance = length((matView * world).xyz);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// The 0.25 is a squared length, so an interpolated normal of length 0.5 or less counts as
    /// absent. Light directions point the way the light travels, hence the minus sign. Fog keeps
    /// the share f of the surface colour: with a range of 10 to 50, a distance of 20 gives (50 -
    /// 20) / 40 = 0.75. The 0.0001 floor prevents division by zero when start and end coincide.
    /// Alpha is left out of both lighting and fog.
    /// </summary>
    private const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        in vec4 fragColor;
        in float fragDistance;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform int lit;
        uniform vec3 ambient;
        uniform int lightCount;
        uniform vec3 lightDir[4];
        uniform vec3 lightColor[4];
        uniform int fogOn;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        out vec4 finalColor;
        void main()
        {
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            vec3 c = base.rgb;
            // A vertex without a normal glows in its own colour, so lamps share one draw with the paint.
            if (lit == 1 && dot(fragNormal, fragNormal) > 0.25)
            {
                vec3 n = normalize(fragNormal);
                vec3 light = ambient;
                for (int i = 0; i < lightCount; i++) light += lightColor[i] * max(dot(n, -lightDir[i]), 0.0);
                c *= light;
            }
            if (fogOn == 1)
            {
                float f = clamp((fogRange.y - fragDistance) / max(fogRange.y - fogRange.x, 0.0001), 0.0, 1.0);
                c = mix(fogColor, c, f);
            }
            finalColor = vec4(c, base.a);
        }
        """;

    private readonly int texTransform, lit, ambient, lightCount, lightDir, lightColor, fogOn, fogColor, fogRange;

    public LitShader()
    {
        Shader = RL.LoadShaderFromMemory(VertexSource, FragmentSource);
        texTransform = RL.GetShaderLocation(Shader, "texTransform");
        lit = RL.GetShaderLocation(Shader, "lit");
        ambient = RL.GetShaderLocation(Shader, "ambient");
        lightCount = RL.GetShaderLocation(Shader, "lightCount");
        lightDir = RL.GetShaderLocation(Shader, "lightDir");
        lightColor = RL.GetShaderLocation(Shader, "lightColor");
        fogOn = RL.GetShaderLocation(Shader, "fogOn");
        fogColor = RL.GetShaderLocation(Shader, "fogColor");
        fogRange = RL.GetShaderLocation(Shader, "fogRange");
    }

    public Shader Shader { get; }

    public bool IsValid => RL.IsShaderValid(Shader);

    /// <summary>Uploads lights, ambient and fog for one camera pass.</summary>
    public void SetScene(Vector3[] directions, Vector3[] colors, int count, Color ambientLight, bool fog, Color fogTint, float fogStart, float fogEnd)
    {
        // Lights past the fourth are dropped here, so a change among them does not cause an upload
        // either.
        int n = Math.Min(MaxLights, count);
        // Every camera of a frame sees the same lights and fog; upload them only when they change.
        var key = (n, ambientLight, fog, fogTint, fogStart, fogEnd);
        // Compared field by field: Equals against the nullable would box the tuple every call.
        bool same = lastScene is { } last && key == last;
        for (int i = 0; same && i < n; i++) same = directions[i] == lastDirections[i] && colors[i] == lastColors[i];
        if (same) return;
        lastScene = key;
        // Copied by value: if only the references were kept, a caller refilling its arrays in
        // place would be compared with itself and the change missed.
        Array.Copy(directions, lastDirections, n);
        Array.Copy(colors, lastColors, n);
        RL.SetShaderValue(Shader, lightCount, n, ShaderUniformDataType.Int);
        // With no lights the old array contents may stay, since a lightCount of 0 keeps the shader
        // loop from reading them.
        if (n > 0)
        {
            RL.SetShaderValueV(Shader, lightDir, directions, ShaderUniformDataType.Vec3, n);
            RL.SetShaderValueV(Shader, lightColor, colors, ShaderUniformDataType.Vec3, n);
        }
        RL.SetShaderValue(Shader, ambient, new Vector3(ambientLight.R, ambientLight.G, ambientLight.B), ShaderUniformDataType.Vec3);
        RL.SetShaderValue(Shader, fogOn, fog ? 1 : 0, ShaderUniformDataType.Int);
        RL.SetShaderValue(Shader, fogColor, new Vector3(fogTint.R, fogTint.G, fogTint.B), ShaderUniformDataType.Vec3);
        RL.SetShaderValue(Shader, fogRange, new Vector2(fogStart, fogEnd), ShaderUniformDataType.Vec2);
    }

    /// <summary>Uploads the per-material values that raylib's own material does not carry.</summary>
    public void SetMaterial(Vector2 offset, Vector2 scale, bool isLit)
    {
        // Uniform uploads cost a driver call each; most draws repeat the last values.
        var t = new Vector4(offset.X, offset.Y, scale.X, scale.Y);
        if (t != lastTransform)
        {
            RL.SetShaderValue(Shader, texTransform, t, ShaderUniformDataType.Vec4);
            lastTransform = t;
        }
        int l = isLit ? 1 : 0;
        if (l != lastLit)
        {
            RL.SetShaderValue(Shader, lit, l, ShaderUniformDataType.Int);
            lastLit = l;
        }
    }

    /// <summary>
    /// NaN equals nothing, itself included, so the first SetMaterial call uploads whatever
    /// transform it is given.
    /// </summary>
    private Vector4 lastTransform = new(float.NaN);
    private (int, Color, bool, Color, float, float)? lastScene;
    private readonly Vector3[] lastDirections = new Vector3[MaxLights];
    private readonly Vector3[] lastColors = new Vector3[MaxLights];
    /// <summary>
    /// Neither 0 nor 1, so the first call uploads the flag even for an unlit material.
    /// </summary>
    private int lastLit = -1;

    public void Unload() => RL.UnloadShader(Shader);
}
