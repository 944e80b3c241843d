/*
 * Builds two vehicles as models, each from a callback that draws with a pen it is handed. The axes
 * follow from the numbers: X runs across, Y up from the ground, and Z forward to the headlamps.
 * Paint and smoothing set on the pen stay in force for the shapes after them, so the order of the
 * drawing calls matters. Wheels, tracks, cabins and lamps come from the extension methods in
 * MachineParts.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Props;

/// <summary>Military vehicles.</summary>
public static class Army
{
    private static readonly Color Olive = Color.Hex(0x5D6B3A);
    private static readonly Color Khaki = Color.Hex(0x9A9163);

    public static Model Truck { get; } = new(pen =>
    {
        // The rear axles stand 1.4 apart and their wheels are 1.24 across, so a radius near 0.7
        // would make them run into each other.
        foreach (float z in (float[])[2.7f, -1.2f, -2.6f])
        {
            pen.Axle(z, track: 2.1f, radius: 0.62f, width: 0.44f, Olive, lugs: 12);
        }

        // Chassis, bumper and grille.
        pen.Paint(Palette.Iron).Box(new(0f, 0.9f, 0f), new(1.3f, 0.4f, 7.6f));
        pen.Box(new(0f, 0.85f, 3.9f), new(2.4f, 0.26f, 0.22f));
        pen.Box(new(0f, 1.5f, 3.7f), new(1f, 0.65f, 0.06f));

        // Bonnet, cab and load bed.
        pen.Paint(Olive, gloss: 0.2f).BevelledBox(new(0f, 1.55f, 2.85f), new(1.45f, 0.95f, 1.7f), 0.12f);
        pen.Box(new(0f, 1.5f, 1.35f), new(2.3f, 1.1f, 1.5f));
        pen.Box(new(0f, 1.7f, -1.7f), new(2.5f, 0.85f, 4.4f));
        // Points are Z and height. The underside at 1.33 clears the front wheel, whose top is at
        // 1.24.
        Vector2[] wing =
        [
            new(1.8f, 0.9f), new(2.1f, 1.45f), new(3.4f, 1.45f), new(3.65f, 1.1f), new(3.3f, 1.33f), new(2.2f, 1.33f),
        ];
        pen.BothSides(() => pen.ExtrudeSide(wing, 0.7f, 1.3f));
        pen.Cabin(new(0f, 2.05f, 1.35f), new(2.25f, 0.75f, 1.45f), Olive, Olive);

        // The canvas over its hoops.
        Vector2[] hoop = Outlines.Rounded(Outlines.Between(-1.24f, 1.7f, 1.24f, 3.5f), 0.45f);
        pen.Paint(Khaki).ExtrudeFront(hoop, -3.85f, 0.45f);
        // Gives five hoops, at -3.88, -2.81, -1.74, -0.67 and 0.4. Each is grown by 0.03 so that
        // it stands out from the canvas.
        for (float z = -3.88f; z < 0.5f; z += 1.07f)
        {
            pen.Paint(Khaki * 0.8f).ExtrudeFront(Outlines.Grown(hoop, 0.03f), z, z + 0.08f);
        }

        pen.Headlamps(new(0.98f, 1.62f, 3.35f), 0.14f);
    });

    public static Model Tank { get; } = new(
        pen =>
        {
            pen.Crawlers(track: 2.9f, length: 6.6f, height: 1.1f, width: 0.65f, Olive * 0.85f);

            // The hull: between the tracks, and over them.
            pen.Paint(Olive).ExtrudeSide([new(-3.2f, 0.5f), new(2.7f, 0.5f), new(3.4f, 1.15f), new(-3.4f, 1.15f)], -1.15f, 1.15f);
            // The upper hull starts at 1.15, level with the tops of the track cleats, and its half
            // width of 1.82 covers the belts, which end at 1.775.
            pen.ExtrudeSide([new(-3.45f, 1.15f), new(3.5f, 1.15f), new(2f, 1.75f), new(-3.2f, 1.75f)], -1.82f, 1.82f);
            Vector2[] turret =
            [
                new(-1.1f, -2.1f), new(1.1f, -2.1f), new(1.4f, 0.4f), new(0.55f, 1.5f), new(-0.55f, 1.5f), new(-1.4f, 0.4f),
            ];
            // Flat shading keeps the turret's facets sharp. It must be switched back on before the
            // round gun is drawn.
            pen.Smooth = false;
            pen.Paint(Olive * 1.12f).Loft([Ring(0.9f, 1.75f), Ring(1f, 2.05f), Ring(0.78f, 2.65f)]);
            pen.Smooth = true;

            // The gun with its muzzle, the aerial and the hatch.
            pen.Tube([new(0f, 2.2f, 1.2f), new(0f, 2.27f, 2.4f), new(0f, 2.45f, 5.6f)], [0.24f, 0.13f, 0.1f]);
            pen.Paint(Palette.Iron).Cylinder(new(0f, 2.44f, 5.4f), new(0f, 2.47f, 5.9f), 0.16f, sides: 8);
            pen.Cylinder(new(-0.8f, 2.6f, -1.4f), new(-0.8f, 4.6f, -1.6f), 0.02f, sides: 3);
            pen.Paint(Khaki).Cylinder(new(0.45f, 2.6f, -0.5f), new(0.45f, 2.88f, -0.5f), 0.42f);

            // Fuel drums and stowage boxes.
            pen.BothSides(() =>
            {
                pen.Cylinder(new(0.2f, 1.7f, -3.55f), new(1.4f, 1.7f, -3.55f), 0.33f, sides: 8);
                pen.Box(new(1.55f, 1.88f, -1.9f), new(0.45f, 0.28f, 1.5f));
            });
            pen.Headlamps(new(1.4f, 1.45f, 3f), 0.13f);

            // Scales the turret's plan and lifts it to a height: corner (1.4, 0.4) at scale 0.78
            // and height 2.65 becomes (1.092, 2.65, 0.312).
            Vector3[] Ring(float scale, float height) => [.. turret.Select(corner => (corner * scale).AtHeight(height))];
        },
        new Bulk(Vector3.Zero, new(3.6f, 1.75f, 6.8f)),
        new Bulk(new(0f, 1.75f, -0.3f), new(2.5f, 0.9f, 3.4f)));
}
