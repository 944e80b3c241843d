/*
 * Builds one entry for each level of each event type at start, then logs the whole as indented
 * JSON and writes it to disk. The table gives 10 + 10 + 6 + 10 + 6 = 42 levels, in its own row
 * order, with five parts each.
 */
using System.Text.Json;
using Kerbside.Game.Core;

namespace Kerbside.Unused.Tools;

/// <summary>Writes a progress file, with nothing completed, into its folder.</summary>
public sealed class LevelGenerator : Component
{
    public const string FileName = "ClevelData.json";

    private const int PartsPerLevel = 5;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>The working folder unless set.</summary>
    public string folder = "";

    private static readonly (string Type, int Levels)[] Events =
    [
        (EventTypes.TimeTrial, 10), (EventTypes.SpeedCamera, 10), (EventTypes.Parkour, 6), (EventTypes.JumpX, 10), ("DriftX", 6),
    ];

    protected override void OnStart()
    {
        // One array serves all the levels, which works because it is only read for serializing.
        LevelPart[] parts = [.. Enumerable.Range(1, PartsPerLevel).Select(part => new LevelPart(part, IsCompleted: false))];
        LevelDataa data = new(
            [.. Events.SelectMany(row => Enumerable.Range(1, row.Levels).Select(level => new Levell(row.Type, level, parts)))]);
        string json = JsonSerializer.Serialize(data, Indented);
        Log.Info(json);
        // Replaces a file of that name; the folder must exist already, or this throws.
        File.WriteAllText(Path.Combine(folder, FileName), json);
    }

    /// <summary>
    /// The property names of these records become the JSON keys, so renaming one changes the file
    /// format.
    /// </summary>
    private sealed record LevelDataa(Levell[] LevelList);

    private sealed record Levell(string Name, int Level, LevelPart[] Parts);

    private sealed record LevelPart(int Part, bool IsCompleted);
}
