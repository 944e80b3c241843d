using Kerbside.Desktop.Gpu;

namespace Kerbside.Desktop.Rendering;

/// <summary>Compiles the variants of the surface shaders as they are needed.</summary>
internal sealed class SurfaceLibrary
{
    // In the software rasteriser a variant takes over two megabytes, and comes back quickly from the driver's own cache.
    private const int MostKeptInSoftware = 24;
    private const int IdleFramesBeforeDropping = 2;

    private readonly Dictionary<(string Name, ShaderFeatures Features), SurfaceProgram> programs = [];

    public static ShaderFeatures FeaturesOf(Material material) =>
        (material.Values.HasTextures ? ShaderFeatures.Textured : ShaderFeatures.None) | material.Blend switch
        {
            BlendMode.Cutout => ShaderFeatures.Cutout,
            BlendMode.Alpha => ShaderFeatures.Blended,
            BlendMode.Additive => ShaderFeatures.Additive,
            _ => ShaderFeatures.None,
        };

    public SurfaceProgram Get(string name, ShaderFeatures features)
    {
        if (!programs.TryGetValue((name, features), out SurfaceProgram? program))
        {
            DropIdle();
            programs[(name, features)] = program = Compile(name, features);
        }

        program.LastUsed = DeviceCopies.Frame;
        return program;
    }

    /// <summary>Makes room by dropping the variants that have gone unused the longest.</summary>
    private void DropIdle()
    {
        SurfaceProgram[] kept = [.. programs.Values.Distinct().OrderBy(program => program.LastUsed)];
        IEnumerable<SurfaceProgram> idle = kept.Where(program => DeviceCopies.Frame - program.LastUsed > IdleFramesBeforeDropping);
        foreach (SurfaceProgram program in idle.Take(Machine.DrawsInSoftware ? kept.Length - MostKeptInSoftware : 0))
        {
            Gl.DeleteProgram(program.Program.Handle);
            foreach ((string, ShaderFeatures) key in programs.Keys.Where(key => programs[key] == program).ToList())
            {
                programs.Remove(key);
            }
        }
    }

    private SurfaceProgram Compile(string name, ShaderFeatures features)
    {
        try
        {
            string source = ShaderFiles.Surface(name) ?? throw new InvalidOperationException("There is no such file.");
            if (source.Contains("#define UNLIT") && (features & ShaderFeatures.Lighting) != 0)
            {
                return Get(name, features & ~ShaderFeatures.Lighting);
            }

            return !source.Contains("TEXTURED") && features.HasFlag(ShaderFeatures.Textured)
                ? Get(name, features & ~ShaderFeatures.Textured)
                : new SurfaceProgram(source, features);
        }
        catch (InvalidOperationException problem) when (name != Surfaces.Standard)
        {
            Log.Error($"The surface shader \"{name}\" cannot be used: {problem.Message}");
            return Get(Surfaces.Standard, features);
        }
    }
}
