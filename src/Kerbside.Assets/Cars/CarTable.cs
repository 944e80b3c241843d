using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Kerbside.Assets.Sounds;
using Kerbside.Simulation.Driving;

namespace Kerbside.Assets.Cars;

/// <summary>The factory colours of a car, each as RRGGBB.</summary>
public sealed record CarColors(string Body, string Roof, string Interior, string Rim, string Caliper, float Metallic)
{
    public static Color Parse(string hex) => Color.Hex(uint.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture));
}

/// <summary>One car on sale. Its price is in cash, or in diamonds where <paramref name="Diamonds"/> says so.</summary>
public sealed record CarRow(
    string Id, string Name, string Type, int Price, string Rim, int RimSize, Handling Handling, CarColors Colors,
    bool Diamonds = false)
{
    internal CarShape Shape => CarShapes.Of(Id);
}

/// <summary>
/// The cars on sale, in the order of the showroom, from <c>content/CarTable.json</c>. Each car's shape and engine voice are
/// found by its id.
/// </summary>
public static class CarTable
{
    private const string ContentPath = "CarTable";

    private static readonly JsonSerializerOptions Format =
        new(JsonSerializerDefaults.Web) { Converters = { new JsonStringEnumConverter() } };

    private static CarRow[]? rows;

    public static IReadOnlyList<CarRow> Rows =>
        rows ??= JsonSerializer.Deserialize<CarRow[]>(Content.Require<string>(ContentPath), Format)!;

    public static IEnumerable<string> Ids => Rows.Select(row => row.Id);

    /// <summary>Each car without a shape or a voice, and each shape or voice that belongs to no car.</summary>
    public static IReadOnlyList<string> Strays() =>
        [.. Unmatched("shape", CarShapes.Ids), .. Unmatched("voice", EngineVoices.Ids)];

    private static IEnumerable<string> Unmatched(string part, IEnumerable<string> ids) =>
    [
        .. Ids.Except(ids).Select(id => $"car {id} has no {part}"),
        .. ids.Except(Ids).Select(id => $"the {part} {id} has no car"),
    ];

    /// <summary>Forgets the table read, which belongs to the content that the engine's reset drops.</summary>
    internal static void Reset() => rows = null;
}
