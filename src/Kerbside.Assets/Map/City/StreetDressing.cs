/*
 * Adds a bus stop, bunting or a power line to a kerb, depending on its road and district. Add
 * tries the three in turn and a kerb gets at most one of them. Bunting and power lines go only on
 * kerbs with a positive Side, which keeps a road from getting them twice. Sagging gives the curve
 * for both the bunting and the wires.
 */
using Kerbside.Assets.Modelling;
using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Map;

/// <summary>
/// What gives each kind of street its character: bunting in the alleys, bus stops downtown, wires in the works.
/// </summary>
internal static class StreetDressing
{
    private const float BuntingSpacing = 34f;
    private const float BuntingHeight = 6.8f;
    private const float PoleSpacing = 32f;
    private const float PoleHeight = 8.5f;

    public static void Add(CityDraft city)
    {
        foreach (Kerb kerb in CityDraft.Kerbs)
        {
            Road road = kerb.Road;
            Vector2 middle = road.PointAt(road.Length / 2f).XZ();
            // The middle of the road decides for its whole length, even where it crosses into
            // another district.
            District district = WorldPlan.DistrictAt(middle);
            // The dice come last, so they are rolled only for avenues that qualify. Moving the
            // roll forward would shift the later results of the shared dice.
            if (road.Kind == RoadKind.Avenue && road.Name != Streets.OceanDrive && city.Dice.Roll(0.3f))
            {
                city.Details.Add(kerb.At(float.Lerp(road.OpenFrom, road.OpenTo, 0.61f), behind: 1.2f), BusStop);
            }
            else if (kerb.Side > 0 && road.Kind == RoadKind.Alley)
            {
                foreach (Place place in kerb.Every(BuntingSpacing, margin: 4f)
                    .Select(distance => kerb.At(distance, kerb.Pavement)))
                {
                    if (Streets.IsAmongTerraces(place.Position.XZ()) && road.Name != Streets.CathedralCircle)
                    {
                        city.Details.Add(place, plot => Bunting(plot, span: road.Profile.Reach * 2f));
                    }
                }
            }
            else if (kerb.Side > 0 && district is District.Works or District.Suburb && road.Kind != RoadKind.Avenue)
            {
                // The "or" in the condition belongs to the district pattern, so the tests of side
                // and kind hold for both districts. Alleys on this side never get here, as the
                // branch above takes them first.
                PowerLine(city, [.. kerb.Every(PoleSpacing).Select(distance => kerb.At(distance, kerb.Pavement + 0.4f))]);
            }
        }
    }

    /// <summary>
    /// A parabola that is 0 at both ends and the full sag at half way. With a sag of 1, a share of
    /// 0.25 hangs 4 * 0.25 * 0.75 = 0.75 lower.
    /// </summary>
    private static Vector3 Sagging(Vector3 from, Vector3 to, float share, float sag) =>
        Vector3.Lerp(from, to, share) - (Vector3.UnitY * sag * 4f * share * (1f - share));

    private static void Bunting(Plot plot, float span)
    {
        const int Flags = 18;
        (Vector3 from, Vector3 to) = (new Vector3(-1.5f, BuntingHeight, -0.5f), new Vector3(1.5f, BuntingHeight, span + 0.5f));
        MeshBuilder pen = plot.Pen(MapMaterials.Sheet, Reach.Near);
        for (int i = 0; i < Flags; i++)
        {
            (Vector3 left, Vector3 right) = (Sagging(from, to, i / (float)Flags, 1f), Sagging(from, to, (i + 1f) / Flags, 1f));
            // Even flags are plain and odd ones step through five canvas colours: flags 1, 3, 5, 7
            // and 9 take 0 to 4, and 11 starts again at 0. The palette needs at least five
            // entries.
            pen.Paint(i % 2 == 0 ? Palette.Trim : Palette.Canvas[i / 2 % 5], glow: 0.15f, nightGlow: 0.6f);
            pen.Triangle(left, right, ((left + right) / 2f) - (Vector3.UnitY * 0.62f));
        }
    }

    private static void BusStop(Plot plot)
    {
        // Roof, posts, back wall and bench.
        MeshBuilder pen = plot.Paint(Reach.Near, Palette.Teal, gloss: 0.4f);
        pen.Box(new Vector3(0f, 2.65f, 0.1f), new Vector3(4.6f, 0.14f, 1.6f));
        pen.Paint(Palette.Iron).BothSides(() => pen.Block(new Vector3(2.1f, 0f, -0.5f), new Vector3(0.1f, 2.6f, 0.1f)));
        pen.Box(new Vector3(0f, 1.5f, -0.5f), new Vector3(4.1f, 2.1f, 0.08f));
        pen.Paint(Palette.Timber).Box(new Vector3(0f, 0.45f, -0.2f), new Vector3(3f, 0.08f, 0.45f));
        Picture poster = SignSheet.AnyPoster(plot.Dice);
        // The same poster hangs on both faces of the back wall. Seen from the turned plot, 0.44 is
        // -0.44 here, 0.02 in front of the face at -0.46, just as -0.56 is before the one at
        // -0.54.
        plot.At(Vector3.Zero, 180f).Hang(poster, new Vector3(0f, 1.5f, 0.44f), width: 3.8f, height: 1.9f);
        plot.Hang(poster, new Vector3(0f, 1.5f, -0.56f), width: 3.8f, height: 1.9f);
        plot.Solid(-Vector3.UnitZ * 0.5f, new Vector3(4.2f, 2.6f, 0.2f));
    }

    /// <summary>
    /// Poles must come in their order along the kerb, since each one carries the wires back to the
    /// one before. Four poles give three spans, and an empty array gives nothing.
    /// </summary>
    private static void PowerLine(CityDraft city, Place[] poles)
    {
        for (int i = 0; i < poles.Length; i++)
        {
            (Place pole, Place previous) = (poles[i], poles[Math.Max(0, i - 1)]);
            city.Details.Add(pole, plot =>
            {
                MeshBuilder pen = plot.Paint(Reach.Mid, Palette.Timber * 0.8f);
                pen.Cylinder(-Vector3.UnitY, Vector3.UnitY * (PoleHeight + 0.5f), 0.15f, sides: 3, capped: false);
                pen.Cylinder(
                    new Vector3(0f, PoleHeight, -1.1f), new Vector3(0f, PoleHeight, 1.1f), 0.08f, sides: 3, capped: false);
                plot.Post(Vector3.Zero, 0.15f);
                if (previous != pole)
                {
                    // Both ends are places in the world, so the wires need a plot at the world's
                    // origin instead of the pole's own.
                    Wires(plot.Elsewhere(default), previous, pole);
                }
            });
        }
    }

    private static void Wires(Plot world, Place from, Place to)
    {
        foreach (float arm in (float[])[-1f, 1f])
        {
            (Vector3 start, Vector3 end) = (from.Moved(0f, PoleHeight, arm).Position, to.Moved(0f, PoleHeight, arm).Position);
            // Four points make three straight pieces. The inner two, at 1/3 and 2/3, hang 0.7 *
            // 8/9, or about 0.62 m, below the straight line.
            world.Paint(Reach.Near, Palette.Iron)
                .Tube(
                    [.. Enumerable.Range(0, 4).Select(i => Sagging(start, end, i / 3f, 0.7f))], 0.025f, sides: 3, capped: false);
        }
    }
}
