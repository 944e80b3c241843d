/*
 * Builds a pier that runs out over the bay from a road junction and hands it to the city draft.
 * Add works out where the shore end stands, claims the land and registers Draw, which lays the
 * deck and then sets the arch, wheel, tents and diamonds on it. Draw and its helpers work in local
 * space, where Z is the distance from the shore, X the distance from the centre line and Y = 0 the
 * top of the planks. The size constants feed both the claims and the drawing, which keeps the two
 * in step.
 */
using Kerbside.Assets.Modelling;
using Kerbside.Game.World;
using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Map;

/// <summary>
/// The pleasure pier at the foot of Sunrise Avenue, with its big wheel. It is drawn from the shore, out along Z.
/// </summary>
internal static class Pier
{
    private const float HalfWalk = 7f;
    private const float HalfHead = 27f;
    private const float HeadFrom = 125f;
    private const float Length = 170f;
    private const float WheelRadius = 21f;
    private const int Cabins = 14;

    /// <summary>
    /// The points run up the right side, round the head and back down the left. Boardwalk fences
    /// the edges between neighbours and does not join the last point to the first, so the shore end
    /// stays open.
    /// </summary>
    private static readonly Vector2[] Deck =
    [
        new(HalfWalk, 0f), new(HalfWalk, HeadFrom), new(HalfHead, HeadFrom), new(HalfHead, Length),
        new(-HalfHead, Length), new(-HalfHead, HeadFrom), new(-HalfWalk, HeadFrom), new(-HalfWalk, 0f),
    ];

    public static void Add(CityDraft city)
    {
        Junction foot = WorldPlan.Roads.Crossing(Streets.OceanDrive, Streets.Sunrise);
        // Dividing by the squared radii, axis by axis, gives the normal of an ellipse, so the pier
        // leaves the curved road squarely. An offset of (3, 4) with radii (1, 2) gives (3, 1), not
        // the direction of the centre.
        Vector2 seaward = (Landscape.BayCentre - foot.Position.XZ()) / (Streets.OceanDriveRadii * Streets.OceanDriveRadii);
        Place shore = new Place(foot.Position, Flat.Heading(seaward))
            .Moved(up: RoadProfile.KerbHeight - 0.02f, forward: foot.MainRoad.Profile.Reach - 0.5f);
        // The claims are three half widths across: 21 by 125 for the walk, then 81 by 45 for the
        // wider head.
        city.Land.Claim(new Lot(shore, HalfWalk * 3f, HeadFrom));
        city.Land.Claim(new Lot(shore.Moved(forward: HeadFrom), HalfHead * 3f, Length - HeadFrom));
        city.Fabric.Add(shore, Draw);
    }

    private static void Draw(Plot plot)
    {
        Boardwalk(plot);
        Arches.Draw(plot.At(Vector3.UnitZ * 8f), "SUNSET PIER", HalfWalk, Palette.Pastels[1]);
        BigWheel(plot.At(Vector3.UnitZ * (Length - 9f)));
        foreach (int side in (int[])[-1, 1])
        {
            Tent(plot.At(new Vector3(side * 19f, 0f, HeadFrom + 9f)));
        }

        // The 36 degree step makes the sideways weave repeat every ten diamonds, or 60 along the
        // pier; the line ends at Z = 134.
        plot.Diamonds(Enumerable.Range(0, 20).Select(i => new Vector3(1.2f * Maths.Sin(i * 36f), 0f, 20f + (i * 6f))));
    }

    private static void Boardwalk(Plot plot)
    {
        Paving.Planks.Lay(plot, Deck, 0f, Reach.Far);
        plot.Paint(Reach.Far, Color.White).Extrude(Deck, -0.6f, 0f, capped: false);
        for (int i = 1; i < Deck.Length; i++)
        {
            (Vector3 from, Vector3 to) = (Deck[i - 1].AtHeight(0f), Deck[i].AtHeight(0f));
            Fences.Rails(plot, from, to, Color.White);
            Fences.Unseen(plot, [from, to], height: 1.1f);
            // A 125 long edge gets 12 bays of about 10.4. Posts start at bay 1 because the
            // previous edge has already put one on the shared corner.
            int bays = (int)(Vector3.Distance(from, to) / 10f);
            for (int bay = 1; bay <= bays; bay++)
            {
                Vector3 edge = Vector3.Lerp(from, to, bay / (float)bays);
                plot.Paint(Reach.Far, Palette.Timber * 0.7f)
                    .Cylinder(edge - (Vector3.UnitY * 5f), edge, 0.4f, sides: 4, capped: false);
                if (bay % 2 == 0)
                {
                    StreetLamps.Globes.Erect(plot.At(edge with { X = edge.X * 0.94f, Z = edge.Z - 0.4f }));
                }
            }
        }
    }

    private static void Tent(Plot plot)
    {
        const int Gores = 12;
        MeshBuilder pen = plot.Paint(Reach.Far, Color.White);
        Color stripe = plot.Dice.Pick(Palette.Canvas);
        for (int i = 0; i < Gores; i++)
        {
            (Vector3 left, Vector3 right) =
                (Vectors.FromHeading((i + 1) * 360f / Gores) * 6f, Vectors.FromHeading(i * 360f / Gores) * 6f);
            Vector3 eaves = Vector3.UnitY * 3.4f;
            // Gores must stay even, or two gores of the same colour would meet where the ring
            // closes.
            pen.Paint(i % 2 == 0 ? stripe : Color.White, nightGlow: 0.7f).Quad(left, left + eaves, right + eaves, right);
            pen.Triangle((left * 1.1f) + eaves, Vector3.UnitY * 7.5f, (right * 1.1f) + eaves);
        }

        plot.Solid(Vector3.Zero, new Vector3(10f, 4f, 10f));
    }

    private static void BigWheel(Plot plot)
    {
        // The hub stands 4 higher than the radius, so cabins of radius 1.7 pass 2.3 above the
        // deck.
        Vector3 hub = Vector3.UnitY * (WheelRadius + 4f);
        MeshBuilder pen = plot.Paint(Reach.Horizon, Color.White, nightGlow: 0.4f);
        foreach (Vector3 foot in (Vector3[])[new(-11f, 0f, -4f), new(11f, 0f, -4f), new(-11f, 0f, 4f), new(11f, 0f, 4f)])
        {
            pen.Cylinder(foot, hub + (Vector3.UnitZ * foot.Z * 0.4f), 0.55f, sides: 4, capped: false);
        }

        plot.SolidBlock(Reach.Mid, Palette.Pastels[1], Vector3.Zero, new Vector3(24f, 1.2f, 9f));
        Mesh mesh = Wheel();
        plot.Put(new Prop("BigWheel", wheel =>
        {
            wheel.Add(new MeshView { Mesh = mesh, Material = MapMaterials.Solid, Shadows = ShadowMode.Off });
            // At 4 degrees a second a full turn takes 90 seconds. Only this prop turns; the legs,
            // halo and light are put on the plot itself.
            wheel.Add(new Spinner { degreesPerSecond = Vector3.UnitZ * 4f });
        }), hub);
        plot.Put(Glows.Halo(Palette.Pink.WithAlpha(0.25f)), hub, scale: 75f);
        plot.Light(Vector3.UnitY * 10f, radius: 30f, Palette.Pink, intensity: 0.6f);
    }

    private static Mesh Wheel()
    {
        var pen = new MeshBuilder();
        Vector3 rim = Vector3.UnitY * WheelRadius;
        Vector3 next = Rotations.About(Vector3.UnitZ, 360f / Cabins).Rotate(rim);
        int cabin = 0;
        pen.Paint(Palette.Warning, nightGlow: 3f).Cylinder(-Vector3.UnitZ * 2f, Vector3.UnitZ * 2f, 1.7f, sides: 10);
        // Each step adds one spoke, one chord of the outer and inner rings and one cabin. The
        // chords close into rings because next is turned by exactly 360 / Cabins. The cabin
        // counter lives outside the callback so that the colour moves on at each step.
        pen.Around(Vector3.UnitZ, Cabins, () =>
        {
            pen.Paint(Color.White, nightGlow: 1.4f).Cylinder(Vector3.Zero, rim, 0.17f, sides: 3, capped: false);
            pen.Paint(Palette.Pink, nightGlow: 4f).Cylinder(rim, next, 0.3f, sides: 3, capped: false);
            pen.Paint(Palette.Cyan, nightGlow: 4f).Cylinder(rim * 0.66f, next * 0.66f, 0.22f, sides: 3, capped: false);
            pen.Paint(Palette.Canvas[cabin++ % Palette.Canvas.Length], gloss: 0.6f, nightGlow: 1.5f).Sphere(rim, 1.7f, sides: 7);
        });
        return pen.ToMesh();
    }
}
