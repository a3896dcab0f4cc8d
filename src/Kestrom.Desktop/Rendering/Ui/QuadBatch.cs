/*
 * Quads pile up in an array through Add and reach the GPU in Flush, which runs when the texture or
 * clip changes, when the array is full, or when the caller asks for it at the end. Painter
 * supplies corners already in target pixels, so the shaders only map them to clip space and apply
 * tint and effect. Target has to be right when a flush happens, since setting it, unlike Clip,
 * does not draw what is waiting. Quads appear in the order they were added.
 */
using Raylib_cs;

namespace Kestrom.Desktop.Rendering;

/// <summary>Gathers textured quads and draws them in one call for each run that shares a texture and a clip.</summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    /// <summary>
    /// Counted in quads. The highest vertex number is 4 * 4096 - 1 = 16383, which fits the ushort
    /// indices; beyond 16384 quads they would wrap round.
    /// </summary>
    private const int Capacity = 4096;

    /// <summary>
    /// In a target 800 pixels wide, x = 200 becomes 200 / 800 * 2 - 1 = -0.5. Flat outputs come
    /// from one vertex of each triangle, so a quad's four corners need the same tint and effect.
    /// </summary>
    private const string VertexShader = """
        #version 330
        layout(location = 0) in vec4 placeAndUv;
        layout(location = 1) in vec4 tint;
        layout(location = 2) in vec4 effect;
        out vec2 uv;
        flat out vec4 colour;
        flat out vec2 greyAndLight;
        uniform vec2 target;
        void main()
        {
            uv = placeAndUv.zw;
            colour = tint;
            greyAndLight = effect.xy;
            gl_Position = vec4(placeAndUv.xy / target * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// The grey's weights add up to one. A highlight of one doubles the colour, capped at one, and
    /// alpha stays as it was.
    /// </summary>
    private const string FragmentShader = """
        #version 330
        in vec2 uv;
        flat in vec4 colour;
        flat in vec2 greyAndLight;
        out vec4 result;
        uniform sampler2D texture0;
        void main()
        {
            vec4 c = texture(texture0, uv) * colour;
            vec3 grey = dot(c.rgb, vec3(0.3, 0.55, 0.15)) * vec3(0.84, 0.89, 1.0);
            result = vec4(min(mix(c.rgb, grey, greyAndLight.x) * (1.0 + greyAndLight.y), 1.0), c.a);
        }
        """;

    private readonly Corner[] corners = new Corner[4 * Capacity];
    private readonly Shader shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
    private readonly int targetLocation;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private int count;
    private uint texture;
    private Rect? clip;

    public QuadBatch()
    {
        targetLocation = Raylib.GetShaderLocation(shader, "target");
        vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, corners.Length * sizeof(Corner), true);
        Attribute(0, Rlgl.FLOAT, 0);
        Attribute(1, Rlgl.UNSIGNED_BYTE, sizeof(Vector4));
        Attribute(2, Rlgl.UNSIGNED_BYTE, sizeof(Vector4) + sizeof(uint));

        ReadOnlySpan<int> triangles = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[triangles.Length * Capacity];
        // Quad n owns vertices 4n to 4n + 3: i = 7 gives 7 / 6 * 4 + triangles[1] = 5. This
        // pattern suits any contents, so it is uploaded only once.
        for (int i = 0; i < indices.Length; i++) indices[i] = (ushort)(i / triangles.Length * 4 + triangles[i % triangles.Length]);
        fixed (ushort* first = indices)
        {
            // The vertex array records this binding, so it must still be enabled here.
            indexBuffer = Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);
        }

        Rlgl.DisableVertexArray();
    }

    /// <summary>The size of the bound target in pixels.</summary>
    public Vector2 Target { get; set; }

    public int DrawCalls { get; set; }

    /// <summary>The pixels that may be drawn on, or none for all of them.</summary>
    public Rect? Clip
    {
        set
        {
            if (clip != value)
            {
                // The waiting quads belong to the old clip, so they are drawn before it is
                // replaced.
                Flush();
                clip = value;
            }
        }
    }

    /// <summary>
    /// The corners must go round the quad's edge, because the two triangles share the diagonal from
    /// a to c.
    /// </summary>
    public void Add(uint quadTexture, in Corner a, in Corner b, in Corner c, in Corner d)
    {
        if (quadTexture != texture || count == corners.Length)
        {
            Flush();
            texture = quadTexture;
        }

        corners[count++] = a;
        corners[count++] = b;
        corners[count++] = c;
        corners[count++] = d;
    }

    /// <summary>Draws what has gathered. It sets all the state it needs, so other drawing may come between two flushes.</summary>
    public void Flush()
    {
        if (count == 0) return;
        // Draws what raylib itself has gathered, so that it stays underneath these quads.
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.Viewport(0, 0, (int)Target.X, (int)Target.Y);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        if (clip is { } area)
        {
            Rlgl.EnableScissorTest();
            Rlgl.Scissor((int)area.Min.X, (int)area.Min.Y, (int)area.Width, (int)area.Height);
        }

        Raylib.SetShaderValue(shader, targetLocation, Target, ShaderUniformDataType.Vec2);
        Rlgl.EnableShader(shader.Id);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(texture);
        fixed (Corner* first = corners)
        {
            Rlgl.UpdateVertexBuffer(vertexBuffer, first, count * sizeof(Corner), 0);
        }

        Rlgl.EnableVertexArray(vertexArray);
        // Four corners make six indices: 8 corners give 12.
        Rlgl.DrawVertexArrayElements(0, count / 4 * 6, null);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        count = 0;
        DrawCalls++;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        Raylib.UnloadShader(shader);
    }

    private static void Attribute(uint location, int type, int offset)
    {
        // Bytes are normalised, so 255 reaches the shader as 1; floats pass unchanged.
        Rlgl.SetVertexAttribute(location, 4, type, type == Rlgl.UNSIGNED_BYTE, sizeof(Corner), offset);
        Rlgl.EnableVertexAttribute(location);
    }

    /// <summary>A vertex: pixels with y up, texture coordinates, a premultiplied tint, and greyness and highlight as two bytes.</summary>
    public readonly record struct Corner(Vector2 Pixel, Vector2 Uv, uint Tint, uint Effect);
}
