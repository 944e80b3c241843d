/*
 * Lays out the park: a lake with boats, paved walks, a bandstand and a ramp. Walk does most of the
 * work. It turns a line of points into a paved strip with matching ground, claims the land under
 * it so that code that checks claims keeps off, and sets lamps, benches and flowers at even
 * distances. Drawing is queued and runs at baking, while claims are made at once.
 */
using Kerbside.Assets.Modelling;
using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Map;

/// <summary>The lake behind the Needle, the walk around it, the bandstand and the flower beds.</summary>
internal static class CityPark
{
    private const float HalfPath = 3f;
    private const float PathLevel = -0.04f;
    private const float StationSpacing = 26f;

    private static readonly Color[] Blooms = Color.Hexes(0xE8486B, 0xF7C531, 0x9A6BE0, 0xFF8A3C);

    public static void Add(CityDraft city)
    {
        Vector2 lake = Landscape.LakeCentre;
        city.Landmark(lake, Landscape.LakeRadii.X * 1.8f, Landscape.LakeRadii.Y * 1.8f, heading: 0f, Lake);
        // At 1.48 times the lake's radii the walk clears the pool, which is drawn at 1.2.
        Walk(city, Flat.Arc(lake, Landscape.LakeRadii * 1.48f, 0f, 360f, steps: 48));
        // Starts 1 inside the plaza's rim, so that paving and plaza overlap.
        Walk(city, [Needle.Centre + (Vector2.UnitY * (Needle.PlazaRadius - 1f)), new(0f, 403f)]);
        Walk(city, [new(lake.X, 584f), new(lake.X, 609f)]);
        city.Landmark(new Vector2(280f, 440f), 30f, 30f, heading: 0f, Bandstand);
        city.Landmark(new Vector2(-150f, 335f), 14f, 110f, heading: 90f, plot =>
            Ramps.TableTop(plot.At(new Vector3(0f, -0.1f, -25f)), 7f, 2.4f, deck: 18f));
    }

    private static void Lake(Plot plot)
    {
        Pools.Draw(plot, Outlines.Ellipse(Vector2.Zero, Landscape.LakeRadii * 1.2f, sides: 20), Landscape.LakeLevel, depth: 2.2f,
            Reach.Far);
        for (int i = 0; i < 5; i++)
        {
            Vector2 mooring = plot.Dice.InsideCircle() * Landscape.LakeRadii * 0.7f;
            Boats.Sailing(plot.At(mooring.AtHeight(Landscape.LakeLevel), plot.Dice.Range(0f, 360f)), length: 4.5f);
        }
    }

    private static void Walk(CityDraft city, Vector2[] points)
    {
        var line = new RoadLine(points.Select(point => point.AtHeight(PathLevel)));
        // A rung holds the two edges of the path, 3 to either side of the line. The same rungs
        // serve the paving and the ground, so what is seen and what is driven on agree.
        Rung[] rungs = [.. line.Distances.Select(distance => (distance, place: At(distance)))
            .Select(at =>
                new Rung(at.place.Moved(-HalfPath).Position, at.place.Moved(HalfPath).Position, 0f, 2f * HalfPath, at.distance))];
        // The whole walk is drawn by the tile in which it starts, however far it runs.
        city.Fabric.AddAround(line.Start, plot =>
        {
            Paving.Flagstones.Pen(plot).Ribbon(rungs);
            plot.Ground().Ribbon(rungs);
        });
        // Lots of size 9 at every 6 metres overlap, so the claim has no holes.
        for (float distance = 0f; distance < line.Length; distance += HalfPath * 2f)
        {
            city.Land.Claim(Lot.Around(line.PointAt(distance).XZ(), HalfPath * 3f, HalfPath * 3f));
        }

        // Stations stand at 13, 39, 65 and so on. The half step keeps them off the start, and a
        // line of 13 metres or less gets none.
        for (int station = 0; (station + 0.5f) * StationSpacing < line.Length; station++)
        {
            float distance = (station + 0.5f) * StationSpacing;
            // Stands 0.6 outside the path's left edge and is turned by a quarter to it.
            city.Fabric.Add(At(distance).Moved(right: -HalfPath - 0.6f).Turned(90f), RestingPlace);
            // Picks stations 2, 7, 12 and so on, the first at 65 metres, so the short walks get no
            // diamonds.
            if (station % 5 == 2)
            {
                city.Details.AddAround(line.PointAt(distance), plot => plot.Diamonds(Pickups.Along(line, distance, count: 8)));
            }
        }

        Place At(float distance) => Place.Facing(line.PointAt(distance), line.DirectionAt(distance));
    }

    private static void RestingPlace(Plot plot)
    {
        StreetLamps.Lantern.Erect(plot);
        plot.Put(Breakables.Bench, Vector3.UnitX * 2.4f);
        MeshBuilder pen = plot.Pen(MapMaterials.Leaves, Reach.Near).Paint(plot.Dice.Pick(Blooms));
        // Centred at ground level, so the upper half shows, as a mound 0.6 high.
        pen.Ellipsoid(new Vector3(-5f, 0f, -1f), new Vector3(3.2f, 0.6f, 1.1f), sides: 6);
        pen.Paint(Palette.Hedge).Ellipsoid(new Vector3(7f, 0.3f, -1.4f), new Vector3(1.8f, 1.2f, 1.4f), sides: 6);
    }

    private static void Bandstand(Plot plot)
    {
        const int Sides = 8;
        Paving.Flagstones.Lay(plot, Outlines.Circle(14f, sides: 16), 0f);
        MeshBuilder pen = plot.Paint(Reach.Mid, Palette.Trim, nightGlow: 0.3f);
        pen.Smooth = false;
        pen.Lathe([new(6.4f, 0f), new(6.4f, 1f), new(0f, 1f)], Sides);
        pen.Around(Vector3.UnitY, Sides, () =>
            pen.Cylinder(new Vector3(5.8f, 1f, 0f), new Vector3(5.8f, 5.2f, 0f), 0.18f, sides: 4, capped: false));
        pen.Paint(Palette.Teal)
            .Lathe([new(0f, 5.2f), new(7.2f, 5.2f), new(2.6f, 7.2f), new(0.4f, 9f), new(0f, 10.5f)], Sides);
        // One box fills the space between floor and roof, so nothing can pass between the posts.
        plot.Solid(Vector3.Zero, new Vector3(10.5f, 5f, 10.5f));
        plot.Light(Vector3.UnitY * 5f, radius: 16f, Palette.Lamplight);
        // This ring lies on the flagstones, between the base at 6.4 and their edge at 14.
        plot.Diamonds(Outlines.Circle(11f, sides: 12).Select(point => point.AtHeight(0f)));
    }
}
