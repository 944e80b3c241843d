using Kerbside.Desktop.Gpu;

namespace Kerbside.Desktop.Rendering;

/// <summary>Compiles each variant of each surface shader once.</summary>
internal sealed class SurfaceLibrary
{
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
            programs[(name, features)] = program = Compile(name, features);
        }

        return program;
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
