using System.Buffers.Binary;

namespace Kerbside.Engine.Storage;

/// <summary>A colour as saved text: Base64 of a zero type byte and red, green, blue and alpha as little-endian floats.</summary>
internal static class ColorText
{
    private const int ByteCount = 1 + 4 * sizeof(float);

    public static string Format(Color color)
    {
        Span<byte> bytes = stackalloc byte[ByteCount];
        BinaryPrimitives.WriteSingleLittleEndian(bytes[1..], color.R);
        BinaryPrimitives.WriteSingleLittleEndian(bytes[5..], color.G);
        BinaryPrimitives.WriteSingleLittleEndian(bytes[9..], color.B);
        BinaryPrimitives.WriteSingleLittleEndian(bytes[13..], color.A);
        return Convert.ToBase64String(bytes);
    }

    /// <summary>Text that holds no colour gives (0, 0, 0, 0).</summary>
    public static Color Parse(string text)
    {
        Span<byte> bytes = new byte[text.Length];
        if (!Convert.TryFromBase64String(text, bytes, out int count) || count < ByteCount)
        {
            return default;
        }

        return new Color(Channel(bytes[1..]), Channel(bytes[5..]), Channel(bytes[9..]), Channel(bytes[13..]));
    }

    /// <summary>One wild channel would spread over the whole picture through the bloom.</summary>
    private static float Channel(ReadOnlySpan<byte> bytes)
    {
        float value = BinaryPrimitives.ReadSingleLittleEndian(bytes);
        return float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }
}
