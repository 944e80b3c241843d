/*
 * Builds one shader variant from a set of switches and feeds materials to it. The constructor
 * turns the switches into defines, then sorts the program's underscore uniforms into numbers and
 * textures, each with a value for when nobody sets it. Use walks both lists for every material, so
 * they must stay as the constructor left them. The public locations are for values that the caller
 * sets itself.
 */
using System.Text.RegularExpressions;
using Kerbside.Desktop.Gpu;
using Silk.NET.OpenGL;
using Texture = Kerbside.Engine.Graphics.Texture;

namespace Kerbside.Desktop.Rendering;

/// <summary>The switches of a surface shader. A software rasteriser runs every branch, so each is compiled apart.</summary>
[Flags]
internal enum ShaderFeatures
{
    /// <summary>
    /// Each switch is a single bit, and its name becomes a define in the shader, so renaming one
    /// means changing the shaders as well.
    /// </summary>
    None = 0,
    Shadows = 1,
    Lamps = 2,
    LocalLights = 4,
    Lean = 8,
    Textured = 16,
    Bones = 32,
    Cutout = 64,
    Blended = 128,
    Additive = 256,

    /// <summary>Soaked ground that mirrors the street by day. Only the surfaces with puddles have a variant of their own.</summary>
    Wet = 512,

    /// <summary>A lit underglow's light on what is close above the ground, for the surfaces that take it.</summary>
    Underglow = 1024,

    /// <summary>Falling snow settling on cars.</summary>
    Snow = 2048,

    /// <summary>
    /// A mask of four switches (1 + 2 + 4 + 8 = 15), not a switch of its own.
    /// </summary>
    Lighting = Shadows | Lamps | LocalLights | Lean,
}

/// <summary>One compiled variant of a surface shader. Uniforms that start with an underscore are material properties.</summary>
internal sealed unsafe class SurfaceProgram
{
    private readonly List<(string Name, int Location, UniformType Type, Vector4 Absent)> numbers = [];
    /// <summary>
    /// A texture's index in this list is also its offset from the first material unit.
    /// </summary>
    private readonly List<(string Name, Texture Absent)> textures = [];
    private readonly int twoSided;

    public SurfaceProgram(string source, ShaderFeatures features)
    {
        // Only single bits pass, which leaves out None and the Lighting mask. LocalLights becomes
        // LOCAL_LIGHTS.
        string[] defines =
        [
            .. Enum.GetValues<ShaderFeatures>()
                .Where(feature => int.IsPow2((int)feature) && features.HasFlag(feature))
                .Select(feature => Regex.Replace(feature.ToString(), @"\B[A-Z]", "_$0").ToUpperInvariant()),
        ];
        Program = new ShaderProgram("mesh", "mesh", defines, source);
        Lighting = features & ShaderFeatures.Lighting;
        Model = Program.Locate("uModel");
        Tint = Program.Locate("uTint");
        Exposed = Program.Locate("uExposed");
        twoSided = Program.Locate("uTwoSided");
        Lights = Program.Locate("uLights");
        LightCount = Program.Locate("uLightCount");
        foreach ((string name, UniformType type) in Program.Uniforms.Where(uniform => uniform.Name.StartsWith('_')))
        {
            int location = Program.Locate(name);
            if (type == UniformType.Sampler2D)
            {
                // A sampler keeps its unit for good: the third one found reads FirstOfMaterial +
                // 2, where Use binds its texture.
                Gl.Uniform1(location, Units.FirstOfMaterial + textures.Count);
                // The remark "// absent: clear" after a sampler's declaration in the shader source
                // has an effect: it makes the fallback clear instead of white.
                textures.Add((name, Regex.IsMatch(source, $@"{name};\s*// absent: clear") ? Texture.Clear : Texture.White));
            }
            else
            {
                Vector4 initialiser = default;
                // Reads the value that the shader itself gives the uniform. This has to happen
                // before the first Use, which overwrites it.
                Gl.GetUniform(Program.Handle, location, (float*)&initialiser);
                numbers.Add((name, location, type, initialiser));
            }
        }
    }

    public ShaderProgram Program { get; }

    public ShaderFeatures Lighting { get; }

    public int Model { get; }

    public int Tint { get; }

    public int Exposed { get; }

    public int Lights { get; }

    public int LightCount { get; }

    public void Use(Material material)
    {
        Program.Use();
        Gl.Uniform1(twoSided, material.TwoSided ? 1f : 0f);
        // The material's value wins, then the global one, then the shader's own. All are sent each
        // time, because a program keeps its uniforms and would otherwise show the previous
        // material's.
        foreach ((string name, int location, UniformType type, Vector4 absent) in numbers)
        {
            bool found =
                material.Values.TryGetLinear(name, out Vector4 value) || ShaderGlobals.Values.TryGetLinear(name, out value);
            SetNumber(location, type, found ? value : absent);
        }

        for (int i = 0; i < textures.Count; i++)
        {
            (string name, Texture absent) = textures[i];
            Texture texture = material.GetTexture(name) ?? ShaderGlobals.Values.GetTexture(name) ?? absent;
            BindTexture(Units.FirstOfMaterial + i, DeviceCopies.Of(texture).Handle);
        }
    }

    /// <summary>
    /// OpenGL rejects a call whose size differs from the uniform's declaration, so a two-part
    /// uniform gets X and Y alone.
    /// </summary>
    private static void SetNumber(int location, UniformType type, Vector4 value)
    {
        switch (type)
        {
            case UniformType.Float:
                Gl.Uniform1(location, value.X);
                break;
            case UniformType.FloatVec2:
                Gl.Uniform2(location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                Gl.Uniform3(location, value.X, value.Y, value.Z);
                break;
            default:
                Gl.Uniform4(location, value);
                break;
        }
    }
}
