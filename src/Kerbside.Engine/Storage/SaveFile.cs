namespace Kerbside.Engine.Storage;

/// <summary>The save and the previous good one beside it. At every moment of a write one of the two is whole.</summary>
internal sealed class SaveFile(string folder)
{
    private readonly string current = Path.Combine(folder, "save.json");
    private readonly string previous = Path.Combine(folder, "save.previous.json");
    private readonly string temporary = Path.Combine(folder, "save.tmp");

    /// <summary>Damaged files that could not be moved away yet. Nothing is written while one is in the way.</summary>
    private readonly List<string> damaged = [];

    public string Folder => folder;

    public Dictionary<string, object> Load()
    {
        var values = Read(current) ?? Read(previous);
        if (damaged.Count > 0)
        {
            string outcome = values is null ? "starting afresh" : "the previous save takes over";
            Log.Warning($"The save in {folder} is damaged and is set aside; {outcome}.");
            TrySetDamagedAside();
        }

        return values ?? [];
    }

    /// <summary>Without <paramref name="keepPrevious"/> no older save is left, whole or damaged.</summary>
    public void Write(Dictionary<string, object> values, bool keepPrevious)
    {
        Directory.CreateDirectory(folder);
        SetDamagedAside();
        using (var stream = File.Create(temporary))
        {
            SaveFormat.Write(stream, values);
            stream.Flush(flushToDisk: true);
        }

        if (!keepPrevious)
        {
            File.Delete(previous);
            Array.ForEach(Directory.GetFiles(folder, DamagedName("*")), File.Delete);
        }
        else if (File.Exists(current))
        {
            File.Move(current, previous, overwrite: true);
        }

        File.Move(temporary, current, overwrite: true);
    }

    private static string DamagedName(string number) => $"save.damaged-{number}.json";

    private Dictionary<string, object>? Read(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            using var stream = File.OpenRead(path);
            return SaveFormat.Read(stream);
        }
        catch (Exception problem) when (problem is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            damaged.Add(path);
            return null;
        }
    }

    private void TrySetDamagedAside()
    {
        try
        {
            SetDamagedAside();
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // The first write tries again, and reports the folder if it still cannot.
        }
    }

    private void SetDamagedAside()
    {
        while (damaged.Count > 0)
        {
            string free = Enumerable.Range(1, int.MaxValue)
                .Select(number => Path.Combine(folder, DamagedName($"{number}")))
                .First(path => !Path.Exists(path));
            File.Move(damaged[0], free);
            damaged.RemoveAt(0);
        }
    }
}
