/*
 * Keeps shader inputs by name in two separate tables, one for numbers and colours and one for
 * textures, so a name can be in both. Each number is stored as four floats with a flag that tells
 * whether it was set as a colour. TryGetLinear acts on that flag, while GetVector returns the
 * stored floats unconverted.
 */
namespace Kerbside.Engine.Graphics;

/// <summary>Named numbers, colours and textures for shaders.</summary>
public sealed class ShaderValues
{
    private readonly Dictionary<string, (Vector4 Value, bool IsColor)> numbers = [];
    private readonly Dictionary<string, Texture> textures = [];

    public bool HasTextures => textures.Count > 0;

    public void Set(string name, float value) => numbers[name] = (new Vector4(value, 0f, 0f, 0f), false);

    public void Set(string name, Vector4 value) => numbers[name] = (value, false);

    public void Set(string name, Color value) => numbers[name] = (value.ToVector(), true);

    public void Set(string name, Texture? texture)
    {
        if (texture is null)
        {
            textures.Remove(name);
        }
        else
        {
            textures[name] = texture;
        }
    }

    public Vector4 GetVector(string name) => numbers.GetValueOrDefault(name).Value;

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    /// <summary>The value as a shader wants it: colours in linear light, anything else as it was set.</summary>
    public bool TryGetLinear(string name, out Vector4 value)
    {
        bool found = numbers.TryGetValue(name, out (Vector4 Value, bool IsColor) entry);
        // Squaring red, green and blue approximates the step to linear light, and W = 1 leaves
        // alpha alone: (0.5, 0.5, 0.5, 0.5) becomes (0.25, 0.25, 0.25, 0.5).
        value = entry.IsColor ? entry.Value * (entry.Value with { W = 1f }) : entry.Value;
        return found;
    }

    /// <summary>
    /// Merges: equal names are overwritten, and names that the other lacks stay.
    /// </summary>
    public void CopyFrom(ShaderValues other)
    {
        foreach ((string name, (Vector4, bool) entry) in other.numbers)
        {
            numbers[name] = entry;
        }

        foreach ((string name, Texture texture) in other.textures)
        {
            textures[name] = texture;
        }
    }

    public void Clear()
    {
        numbers.Clear();
        textures.Clear();
    }
}
