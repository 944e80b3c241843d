/*
 * Translates an item of the paint shop into the parts it covers and the metallic value of its
 * paint. For picks the parts by item type, and Plain or Metal adds the value: HOOD_METAL gives the
 * hood with 1, HOOD_PAINT the hood with TheManager.PaintMetallic. Callers must allow for null.
 */
using Kerbside.Game.Core;
using static Kerbside.Game.Garage.UIManagerMenu;

namespace Kerbside.Game.Garage;

/// <summary>Which parts one item of the paint shop covers, and how much metal is in its paint.</summary>
internal sealed record PaintJob(PaintedPart[] Parts, float Metallic)
{
    /// <summary>
    /// Rims and calipers are left out, so a full-body job does not touch them. Both full-body items
    /// hand out this same array, so it must not be changed.
    /// </summary>
    private static readonly PaintedPart[] WholeBody = [PaintedPart.Body, PaintedPart.Hood, PaintedPart.Roof, PaintedPart.Spoiler];

    /// <summary>Null for an item that is not paint.</summary>
    public static PaintJob? For(CustomizeType type) => type switch
    {
        CustomizeType.FULL_BODY_PAINT => Plain(WholeBody),
        CustomizeType.HOOD_PAINT => Plain(PaintedPart.Hood),
        CustomizeType.ROOF_PAINT => Plain(PaintedPart.Roof),
        CustomizeType.SPOILER_PAINT => Plain(PaintedPart.Spoiler),
        CustomizeType.RIMS_PAINT => Plain(PaintedPart.Rim),
        CustomizeType.CALIPER_PAINT => Plain(PaintedPart.Caliper),
        CustomizeType.FULL_BODY_METAL => Metal(WholeBody),
        CustomizeType.HOOD_METAL => Metal(PaintedPart.Hood),
        CustomizeType.ROOF_METAL => Metal(PaintedPart.Roof),
        CustomizeType.SPOILER_METAL => Metal(PaintedPart.Spoiler),
        CustomizeType.RIMS_METAL => Metal(PaintedPart.Rim),
        CustomizeType.CALIPER_METAL => Metal(PaintedPart.Caliper),
        _ => null,
    };

    private static PaintJob Plain(params PaintedPart[] parts) => new(parts, TheManager.PaintMetallic);

    private static PaintJob Metal(params PaintedPart[] parts) => new(parts, 1f);
}
