namespace Kerbside.Unused.Career;

/// <summary>Several texts under one key: Base64 of a zero type byte and each text behind its length.</summary>
public static class TextArrays
{
    public static void Set(string key, IEnumerable<string> texts)
    {
        using MemoryStream bytes = new();
        using BinaryWriter writer = new(bytes);
        writer.Write((byte)0);
        foreach (string text in texts)
        {
            writer.Write(text);
        }

        Preferences.SetString(key, Convert.ToBase64String(bytes.ToArray()));
    }

    /// <summary>Empty when the key is absent or holds anything else.</summary>
    public static List<string> Get(string key)
    {
        try
        {
            using MemoryStream bytes = new(Convert.FromBase64String(Preferences.GetString(key))) { Position = 1 };
            using BinaryReader reader = new(bytes);
            List<string> texts = [];
            while (bytes.Position < bytes.Length)
            {
                texts.Add(reader.ReadString());
            }

            return texts;
        }
        catch (Exception damage) when (damage is FormatException or IOException)
        {
            return [];
        }
    }
}
