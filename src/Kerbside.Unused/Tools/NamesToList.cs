/*
 * Fills a list of names from a JSON resource on creation and publishes itself through a static
 * field. Absent or empty text is logged and leaves the list empty.
 */
using System.Text.Json;
using Kerbside.Game.Core;

namespace Kerbside.Unused.Tools;

/// <summary>Loads the list of first names.</summary>
public sealed class NamesToList : Component
{
    public static NamesToList? Instance;

    public readonly List<string> nameList = [];

    protected override void OnCreate()
    {
        Instance = this;
        switch (Content.Load<string>(ContentPaths.Names))
        {
            case null:
                Log.Error("names.json is not found on Resources folder");
                break;
            case "":
                Log.Error("names.json is empty");
                break;
            case var namesJson:
                // A JSON null or a missing array adds nothing, but malformed JSON throws.
                nameList.AddRange(JsonSerializer.Deserialize<Names>(namesJson)?.name ?? []);
                break;
        }
    }

    /// <summary>
    /// The parameter name must match the JSON key exactly, including case.
    /// </summary>
    private sealed record Names(string[]? name);
}
