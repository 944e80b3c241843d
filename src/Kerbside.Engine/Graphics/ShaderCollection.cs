namespace Kerbside.Engine.Graphics;

/// <summary>What a renderer offers for compiling its shaders before they are first needed.</summary>
public interface IShaderCompiler
{
    int VariantCount { get; }

    int CompiledCount { get; }

    /// <summary>Compiles up to so many more variants, and tells whether all are now ready.</summary>
    bool CompileNext(int variants);
}

/// <summary>All the shader variants that the game draws with. Without a window there are none.</summary>
[Shared]
public sealed class ShaderCollection
{
    public static IShaderCompiler? Compiler { get; set; }

    public int VariantCount => Compiler?.VariantCount ?? 0;

    /// <summary>The share of the variants that are ready, 0 to 1.</summary>
    public float Progress => Compiler is { } compiler ? (float)compiler.CompiledCount / compiler.VariantCount : 1f;

    /// <summary>Prepares up to so many more variants, and tells whether all are now warm.</summary>
    public bool WarmUp(int variants) => Compiler?.CompileNext(variants) ?? true;
}
