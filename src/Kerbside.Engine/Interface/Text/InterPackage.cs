/*
 * Finds one weight of the typeface in a resource of the assembly beside the game, by walking the
 * index at its front and then jumping to the font's bytes. Without the assembly it warns and
 * returns the system's default typeface.
 */
using System.Reflection;
using SkiaSharp;

namespace Kerbside.Engine.Interface;

/// <summary>Reads Inter's font files out of the assembly that they are published in; none of that assembly's code runs.</summary>
internal static class InterPackage
{
    private const string FileName = "Inter.fonts";
    private const string ResourceName = "!AvaloniaResources";

    public static SKTypeface Load(string weight)
    {
        string path = Path.Combine(AppContext.BaseDirectory, FileName);
        if (!File.Exists(path))
        {
            Log.Warning($"{FileName} is missing beside the game, so a system font stands in. "
                + "The package Avalonia.Fonts.Inter brings it.");
            return SKTypeface.Default;
        }

        using var reader = new BinaryReader(Assembly.LoadFile(path).GetManifestResourceStream(ResourceName)!);
        // The first number is the index's length, not counting itself; entry offsets count from
        // the index's end. A length of 100 gives 104, so offset 20 is read at 124.
        int dataStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32(); // The index's version.
        for (int entries = reader.ReadInt32(); entries > 0; entries--)
        {
            (string name, int offset, int size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (name.EndsWith($"Inter-{weight}.ttf", StringComparison.Ordinal))
            {
                reader.BaseStream.Position = dataStart + offset;
                return SKTypeface.FromData(SKData.CreateCopy(reader.ReadBytes(size)));
            }
        }

        throw new InvalidDataException($"{FileName} holds no Inter {weight}.");
    }
}
