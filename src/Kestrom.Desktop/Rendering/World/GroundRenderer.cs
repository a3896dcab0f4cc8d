/*
 * Prepare picks the shader for an atmosphere's mix of patterns, compiling it on first use, and
 * fills in its uniforms; the caller then draws the instance from Slab with it. Atmospheres with
 * the same mix share one program, so each must be drawn before the next is prepared.
 */
namespace Kestrom.Desktop.Rendering;

/// <summary>Draws an atmosphere's ground. Each mix of patterns has its own shader, as software GL pays for branches not taken.</summary>
internal sealed class GroundRenderer(string[] lightingDefines) : IDisposable
{
    private const float Reach = 400;
    /// <summary>
    /// Stands in for an infinite road length or shore distance, so that the shader gets a finite
    /// number.
    /// </summary>
    private const float Endless = 1e4f;

    private readonly Dictionary<(GroundPattern Ground, GroundPattern? Road, bool Liquid), ShaderProgram> programs = [];

    /// <summary>Lays a quad under the camera, up to the ground's far edge.</summary>
    public static Instance Slab(Atmosphere atmosphere, in View view)
    {
        Vector3 edge = FarEdge(atmosphere, view);
        // The quad is turned flat and scaled to 800 by 400. Its centre lies 200 short of the far
        // edge, so it ends exactly there and reaches 400 to either side of the camera.
        Matrix4x4 transform = Prop.Transform(edge - Vector3.UnitZ * Reach / 2, new(Reach * 2, Reach, 1), new(90, 0, 0));
        return new(transform, Vector4.One, default);
    }

    /// <summary>The point of the ground's far edge that lies straight ahead.</summary>
    public static Vector3 FarEdge(Atmosphere atmosphere, in View view) =>
        (atmosphere.Owner.Position + Vector3.UnitZ * atmosphere.FarZ * atmosphere.Owner.WorldScale.Z) with { X = view.Eye.X };

    public ShaderProgram Prepare(Atmosphere atmosphere)
    {
        (GroundPattern, GroundPattern?, bool) key = (
            atmosphere.Pattern,
            atmosphere.RoadHalfWidth > 0 ? atmosphere.RoadPattern : null,
            atmosphere.Pools > 0 || float.IsFinite(atmosphere.ShoreZ));
        if (!programs.TryGetValue(key, out ShaderProgram? program))
        {
            programs[key] = program = Compile(key);
        }

        float halfLength = MathF.Min(atmosphere.RoadHalfLength, Endless);
        Vector3 origin = atmosphere.Owner.Position;
        // The third number is no coordinate but the reciprocal of the scale: a scale of 2 sends
        // 0.5.
        program.Set("origin", new Vector3(origin.X, origin.Z, 1 / atmosphere.Owner.WorldScale.Z));
        program.Set("groundDark", atmosphere.GroundDark);
        program.Set("groundLight", atmosphere.GroundLight);
        program.Set("road", atmosphere.Road);
        program.Set("roadEdge", atmosphere.RoadEdge);
        program.Set("roadShape", new Vector3(halfLength, atmosphere.RoadHalfWidth, atmosphere.RoadWobble));
        program.Set("liquid", atmosphere.Liquid);
        program.Set("liquidEdge", atmosphere.LiquidEdge);
        // The time moves on, so Prepare has to run for each frame, even if the atmosphere has not
        // changed.
        program.Set("liquidShape", new Vector3(atmosphere.Pools, MathF.Min(atmosphere.ShoreZ, Endless), Time.Now));
        return program;
    }

    public void Dispose()
    {
        foreach (ShaderProgram program in programs.Values)
        {
            program.Dispose();
        }
    }

    private ShaderProgram Compile((GroundPattern Ground, GroundPattern? Road, bool Liquid) key)
    {
        // Patterns go in as their enum numbers, so renumbering GroundPattern would change what the
        // shader selects.
        List<string> defines = [.. lightingDefines, $"GROUND {(int)key.Ground}"];
        if (key.Road is { } road)
        {
            defines.Add($"ROAD {(int)road}");
        }
        if (key.Liquid)
        {
            defines.Add("LIQUID");
        }
        // The files are joined in this order, so ground.frag can use what lighting.glsl declares.
        return new("instance.vert", ["lighting.glsl", "ground.frag"], [.. defines]);
    }
}
