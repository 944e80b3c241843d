/*
 * Caches surface programs by name and switches, and compiles one at the first Get that asks for
 * it. Compile may call Get again, with fewer switches or with the standard surface, so several
 * keys can lead to one program. KeepOnly relies on this when it decides which programs to delete.
 */
using Kerbside.Desktop.Gpu;

namespace Kerbside.Desktop.Rendering;

/// <summary>Compiles the variants of the surface shaders as they are needed.</summary>
internal sealed class SurfaceLibrary
{
    private readonly Dictionary<(string Name, ShaderFeatures Features), SurfaceProgram> programs = [];

    /// <summary>
    /// Yields at most one blend switch, and none for an opaque material. Lighting, bones and
    /// weather do not come from here.
    /// </summary>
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

    /// <summary>Drops the variants that were compiled for another lighting.</summary>
    public void KeepOnly(ShaderFeatures lighting)
    {
        // Removing entries does not disturb the enumeration of a Dictionary in current .NET.
        foreach (((string, ShaderFeatures) key, SurfaceProgram program) in programs)
        {
            if (program.Lighting != lighting)
            {
                programs.Remove(key);
                // The program is deleted with its last key, since other keys may still share it.
                if (!programs.ContainsValue(program))
                {
                    Gl.DeleteProgram(program.Program.Handle);
                }
            }
        }
    }

    private SurfaceProgram Compile(string name, ShaderFeatures features)
    {
        try
        {
            string source = ShaderFiles.Surface(name) ?? throw new InvalidOperationException("There is no such file.");
            // A switch that the surface does not read would compile the same program again: it shares the one without.
            ShaderFeatures unread = (source.Contains("#define UNLIT") ? ShaderFeatures.Lighting : 0)
                | (source.Contains("#define PUDDLES") ? 0 : ShaderFeatures.Wet)
                | (source.Contains("TEXTURED") ? 0 : ShaderFeatures.Textured)
                | (source.Contains("UNDERGLOW") ? 0 : ShaderFeatures.Underglow)
                | (source.Contains("#ifdef SNOW") ? 0 : ShaderFeatures.Snow);
            // The second call has no unread switches left, so it goes no deeper. An unlit,
            // textured surface asked for with 17 (Shadows and Textured) shares variant 16.
            return (features & unread) != 0 ? Get(name, features & ~unread) : new SurfaceProgram(source, features);
        }
        catch (InvalidOperationException problem) when (name != Surfaces.Standard)
        {
            Log.Error($"The surface shader \"{name}\" cannot be used: {problem.Message}");
            return Get(Surfaces.Standard, features);
        }
    }
}
