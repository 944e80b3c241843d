/*
 * Extends the mesh pen with parts that the vehicle models share: wheels, crawler tracks, cabins,
 * lamps and windows. Each part describes the right-hand side, or the whole where it sits in the
 * middle, and BothSides supplies the other flank. The parts set their own paint and leave it on
 * the pen, so a caller must paint again before drawing anything in another colour.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Props;

/// <summary>Pieces that many machines have in common.</summary>
internal static class MachineParts
{
    /// <summary>A pair of wheels that stand on the ground, <paramref name="track"/> metres apart.</summary>
    public static void Axle(this MeshBuilder pen, float z, float track, float radius, float width, Color hub, int lugs = 0)
    {
        float half = width / 2f;
        int sides = lugs > 0 ? 14 : 8;
        pen.BothSides(() =>
        {
            // Lathe turns around Y, so the pen is tipped to lay that axis along the axle, with
            // positive heights facing outwards. Raising it by the radius sets the wheel on the
            // ground.
            using (pen.At(new Vector3(track / 2f, radius, z), Rotations.Euler(0f, 0f, -90f)))
            {
                float tread = radius * 0.95f;
                pen.Paint(Palette.Rubber)
                    .Lathe([new(0f, -half), new(tread, -half), new(tread, half * 0.8f), new(radius * 0.56f, half)], sides);
                pen.Paint(hub, gloss: 0.4f)
                    .Lathe([new(radius * 0.56f, half), new(radius * 0.3f, half * 0.6f), new(0f, half)], sides);
                // A lug is centred on the tread at 0.95 of the radius and is 0.12 deep, so it
                // sticks out to 1.01 of the radius.
                pen.Paint(Palette.Rubber * 1.2f)
                    .Around(Vector3.UnitY, lugs, () => pen.Box(new(tread, 0f, 0f), new(radius * 0.12f, width, radius * 0.2f)));
            }
        });
    }

    /// <summary>A pair of crawler tracks with their road wheels.</summary>
    public static void Crawlers(
        this MeshBuilder pen, float track, float length, float height, float width, Color wheels) => pen.BothSides(() =>
    {
        const int RoadWheels = 5;
        Vector2[] belt = Outlines.Rounded(Outlines.Between(-length / 2f, 0f, length / 2f, height), height);
        (float inner, float outer) = ((track - width) / 2f, (track + width) / 2f);
        // The track is measured between the belts' centre lines: 2.9 with a width of 0.65 gives a
        // belt from 1.125 to 1.775.
        pen.Paint(Palette.Rubber * 1.3f).ExtrudeSide(belt, inner, outer);
        // Cleats are laid along the upper run and stop short of the rounded ends. For a length of
        // 6.6 and a height of 1.1 they start at -2.2 and stay below 2.53.
        for (float z = height - (length / 2f); z < (length / 2f) - (height * 0.7f); z += 0.3f)
        {
            pen.Box(new(track / 2f, height, z), new(width, 0.1f, 0.1f));
        }

        pen.Paint(wheels);
        for (int i = 0; i < RoadWheels; i++)
        {
            // Spreads the wheels evenly about the middle; the tank's stand at -2.64, -1.32, 0,
            // 1.32 and 2.64. The 1f keeps the division from being a whole-number one.
            float z = (length - (height * 1.2f)) * ((i / (RoadWheels - 1f)) - 0.5f);
            pen.Cylinder(new(outer, height / 2f, z), new(outer + 0.06f, height / 2f, z), height * 0.36f, sides: 10);
        }
    });

    /// <summary>A glazed cabin with corner pillars and a roof, standing on its foot.</summary>
    public static void Cabin(this MeshBuilder pen, Vector3 foot, Vector3 size, Color frame, Color roof)
    {
        const float Taper = 0.88f;
        Vector2[] plan = Outlines.Rectangle(size.X, size.Z);
        Vector3[] bottom = [.. plan.Select(corner => foot + corner.AtHeight(0f))];
        Vector3[] top = [.. plan.Select(corner => foot + (corner * Taper).AtHeight(size.Y))];
        // Left open because the roof covers the top and the vehicle's body lies under the foot.
        pen.Paint(Palette.Glass, gloss: 0.9f).Loft([bottom, top], capped: false);
        pen.Paint(frame, gloss: 0.3f);
        for (int i = 0; i < plan.Length; i++)
        {
            pen.Cylinder(bottom[i], top[i], size.Y * 0.06f, sides: 4, capped: false);
        }

        // The roof keeps the untapered size, so it juts out 6 percent of the width on either side.
        // Centred on the top edge, it adds 6 percent to the height.
        pen.Paint(roof, gloss: 0.3f).Box(foot + (Vector3.UnitY * size.Y), size with { Y = size.Y * 0.12f });
    }

    /// <summary>
    /// Takes the centre of the right lamp's back. The glowing paint stays on the pen afterwards, so
    /// call Paint before drawing more.
    /// </summary>
    public static void Headlamps(this MeshBuilder pen, Vector3 right, float radius)
    {
        pen.Paint(Palette.Lamplight, glow: 0.4f, nightGlow: 3f);
        pen.BothSides(() => pen.Cylinder(right, right + (Vector3.UnitZ * 0.08f), radius, sides: 8));
    }

    /// <summary>A row of windows on both flanks, lit at night.</summary>
    public static void Portholes(
        this MeshBuilder pen, Vector3 first, int count, float spacing, Vector2 size) => pen.BothSides(() =>
    {
        pen.Paint(Color.Hex(0x3C5068), gloss: 0.8f, nightGlow: 9f);
        for (int i = 0; i < count; i++)
        {
            // The row grows forwards from the first window, so the third stands two spacings ahead
            // of it.
            pen.Panel(first + (Vector3.UnitZ * i * spacing), Vector3.UnitZ * size.X, Vector3.UnitY * size.Y);
        }
    });
}
