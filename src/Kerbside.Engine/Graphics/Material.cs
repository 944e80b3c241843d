namespace Kerbside.Engine.Graphics;

/// <summary>How a surface is combined with what lies behind it.</summary>
public enum BlendMode
{
    Opaque,

    /// <summary>Opaque, with holes where the alpha is below one half.</summary>
    Cutout,
    Alpha,
    Additive,
}

/// <summary>A surface shader and the values of its named properties.</summary>
[Shared]
public sealed class Material
{
    public const string InstanceSuffix = " (Instance)";

    private readonly HashSet<string> keywords = [];

    public Material(string name, string shader = Surfaces.Standard)
    {
        Name = name;
        Shader = shader;
        Color = Color.White;
    }

    public string Name { get; set; }

    public string Shader { get; set; }

    public BlendMode Blend { get; set; }

    public bool TwoSided { get; set; }

    /// <summary>Steps towards the eye, for markings and decals that lie on another surface.</summary>
    public int DepthBias { get; set; }

    /// <summary>
    /// Opaque surfaces are drawn in this order, lowest first. Broad ones go below 0: a software rasteriser then shades their
    /// many pixels on its other threads while this one works through the many vertices of everything else. What others
    /// mostly cover goes above 0.
    /// </summary>
    public int DrawOrder { get; set; }

    public ShaderValues Values { get; } = new();

    public Color Color
    {
        get => GetColor(ShaderProperty.Color);
        set => Set(ShaderProperty.Color, value);
    }

    public float Glossiness
    {
        get => GetFloat(ShaderProperty.Glossiness);
        set => Set(ShaderProperty.Glossiness, value);
    }

    public float Metallic
    {
        get => GetFloat(ShaderProperty.Metallic);
        set => Set(ShaderProperty.Metallic, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(ShaderProperty.MainTexture);
        set => Set(ShaderProperty.MainTexture, value);
    }

    /// <summary>How far the texture is slid along, in whole pictures.</summary>
    public Vector2 MainTextureOffset
    {
        get => GetVector(ShaderProperty.MainTextureOffset).AsVector2();
        set => Set(ShaderProperty.MainTextureOffset, value.AsVector4());
    }

    public Material Set(string name, float value)
    {
        Values.Set(name, value);
        return this;
    }

    public Material Set(string name, Color value)
    {
        Values.Set(name, value);
        return this;
    }

    public Material Set(string name, Vector4 value)
    {
        Values.Set(name, value);
        return this;
    }

    public Material Set(string name, Texture? value)
    {
        Values.Set(name, value);
        return this;
    }

    public float GetFloat(string name) => Values.GetVector(name).X;

    public Vector4 GetVector(string name) => Values.GetVector(name);

    public Texture? GetTexture(string name) => Values.GetTexture(name);

    public Color GetColor(string name) => Color.From(Values.GetVector(name));

    public void EnableKeyword(string keyword) => keywords.Add(keyword);

    public bool HasKeyword(string keyword) => keywords.Contains(keyword);

    public Material Copy(string name)
    {
        var copy = new Material(name, Shader) { Blend = Blend, TwoSided = TwoSided, DepthBias = DepthBias };
        copy.DrawOrder = DrawOrder;
        copy.Values.CopyFrom(Values);
        copy.keywords.UnionWith(keywords);
        return copy;
    }

    /// <summary>A copy for one user to change without touching the others.</summary>
    public Material PrivateCopy() => Copy(Name + InstanceSuffix);

    public override string ToString() => Name;
}
