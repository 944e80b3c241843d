namespace Kerbside.Engine.Graphics;

/// <summary>Values that every shader sees, unless its material has a property of the same name.</summary>
public static class ShaderGlobals
{
    public static ShaderValues Values { get; } = new();

    public static void Set(string name, float value) => Values.Set(name, value);

    public static void Set(string name, Vector4 value) => Values.Set(name, value);

    public static void Set(string name, Color value) => Values.Set(name, value);

    public static void Set(string name, Texture? value) => Values.Set(name, value);
}
