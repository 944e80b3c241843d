using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Regions;

/// <summary>The working grounds of the regions: tarmac, its paint and its floodlights.</summary>
internal static class Yard
{
    /// <summary>Tarmac lies between the bare ground and the roads, so that it shows over the one and under the other.</summary>
    public const float TarmacHeight = 0.05f;

    public const float PaintHeight = TarmacHeight + 0.025f;

    public static readonly Color Floodlight = Color.Hex(0xFFEBCB);

    /// <summary>A pool of light reaches no further down than this, however high its lamp hangs.</summary>
    private const float HighestPool = 13f;

    /// <summary>Lays a rectangle of asphalt around a point of the plot; see <see cref="Paving.LayAsphalt"/> for airside.</summary>
    public static void Tarmac(
        this Plot plot, float x, float z, float width, float depth, uint color = 0x62636A, bool airside = false)
    {
        Vector2[] outline = Outlines.Placed(Outlines.Rectangle(width, depth), new Vector2(x, z), Vector2.One);
        Paving.LayAsphalt(plot, outline, TarmacHeight, Color.Hex(color), airside);
    }

    /// <summary>Paints a rectangle around a point of the ground.</summary>
    public static void Marking(this Plot plot, Color color, float x, float z, float width, float length, Reach reach = Reach.Mid)
    {
        plot.Pen(MapMaterials.Tarmac, reach).Paint(color)
            .Panel(new(x, PaintHeight, z), Vector3.UnitX * width, Vector3.UnitZ * length);
    }

    /// <summary>Lights the ground around a point from high above.</summary>
    public static void Flood(this Plot plot, Vector3 foot, float radius) =>
        plot.Light(foot + (Vector3.UnitY * HighestPool), radius, Floodlight, intensity: 1.1f);

    /// <summary>A tall mast whose floodlights light a whole yard.</summary>
    public static void FloodMast(Plot plot)
    {
        const float Height = 24f;
        MeshBuilder pen = plot.Paint(Reach.Far, Palette.Steel);
        pen.Cone(Vector3.Zero, Vector3.UnitY * Height, 0.42f, 0.18f, sides: 5, capped: false);
        pen.Block(Vector3.UnitY * (Height + 0.5f), new(3.4f, 0.3f, 3.4f));
        pen.Paint(Floodlight, nightGlow: 7f).Box(Vector3.UnitY * (Height + 0.15f), new(3f, 0.7f, 3f));
        plot.SolidBlock(Reach.Mid, Palette.Warning, Vector3.Zero, new(1.3f, 1.2f, 1.3f));
        plot.Flood(Vector3.Zero, radius: 56f);
    }

    /// <summary>A lighting tower on a trailer, with its legs out and its four lamps aimed along +Z.</summary>
    public static void LightTower(Plot plot)
    {
        const float Mast = 8.5f;
        plot.Paint(Reach.Mid, Palette.Warning, gloss: 0.3f).BevelledBox(new(0f, 1f, 0f), new(1.3f, 1.1f, 2.4f), 0.1f);
        MeshBuilder pen = plot.Paint(Reach.Near, Palette.Rubber);
        pen.Cylinder(new(-0.85f, 0.32f, -0.2f), new(0.85f, 0.32f, -0.2f), 0.32f, sides: 8);
        pen.Paint(Palette.Iron).Beam(new(0f, 0.55f, 1.2f), new(0f, 0.4f, 2.6f), 0.12f, 0.12f);
        foreach (Vector2 corner in Outlines.Rectangle(2.6f, 3f))
        {
            pen.Beam(new(corner.X * 0.25f, 0.7f, corner.Y * 0.6f), corner.AtHeight(0.1f), 0.1f, 0.1f);
            pen.Block(corner.AtHeight(0f), new(0.3f, 0.1f, 0.3f));
        }

        plot.Paint(Reach.Far, Palette.Steel)
            .Cone(Vector3.UnitY * 1.5f, Vector3.UnitY * Mast, 0.13f, 0.07f, sides: 5, capped: false);
        pen = plot.Paint(Reach.Far, Palette.Iron);
        pen.Box(new(0f, Mast, 0f), new(2.2f, 0.12f, 0.12f));
        foreach (Vector2 lamp in Outlines.Rectangle(1.3f, 0.9f))
        {
            var middle = new Vector3(lamp.X, Mast + 0.45f + (lamp.Y * 0.6f), 0.15f);
            pen.Paint(Palette.Iron).Box(middle, new(0.6f, 0.45f, 0.25f));
            pen.Paint(Floodlight, nightGlow: 7f).Box(middle + (Vector3.UnitZ * 0.13f), new(0.5f, 0.36f, 0.02f));
        }

        plot.Solid(Vector3.Zero, new(1.4f, 1.6f, 2.6f));
        plot.Post(Vector3.Zero, 0.2f);
        plot.Light(new(0f, Mast, 6f), radius: 26f, Floodlight, intensity: 1.1f);
    }
}
