/*
 * Walks both kerbs of each highway road at fixed spacings and adds what belongs there. Lamps,
 * rails and exit signs are placed without a land claim, while jumps and billboards need one from
 * city.Land. Jumps are tried before billboards on each kerb, so a long landing strip gets its land
 * before a billboard can break it up.
 */
using Kerbside.Assets.Modelling;
using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Map;

/// <summary>
/// What lines the ring highway: lamps, guard rails round its bends, exit signs, billboards and jumps on the verge.
/// </summary>
internal static class Highway
{
    private const float LampSpacing = 64f;
    private const float RailSpacing = 8f;
    private const float BillboardSpacing = 260f;
    private const float JumpSpacing = 420f;
    private const float SignBeforeExit = 85f;

    /// <summary>
    /// Keyed by the road's name, which has to match exactly. A road that is missing here gets no
    /// board on the exit signs.
    /// </summary>
    private static readonly Dictionary<string, string> Destinations = new()
    {
        ["Port Road"] = "PORT",
        ["Airport Road"] = "AIRPORT",
        ["Pass Road"] = "HILL PASS",
        [Streets.OceanDrive] = "BEACH",
        [Streets.Grand] = "DOWNTOWN",
        ["Westgate"] = "OLD TOWN",
        ["Market Avenue"] = "STUNT PARK",
        ["Northgate Street"] = "DOWNTOWN",
    };

    public static void Add(CityDraft city)
    {
        foreach (Kerb kerb in CityDraft.Roads.Where(road => road.Kind == RoadKind.Highway).SelectMany(Kerb.Of))
        {
            foreach (Place place in kerb.Every(LampSpacing, kerb.Stagger)
                .Select(distance => kerb.At(distance, behind: 0.9f)))
            {
                if (!Landscape.IsInTunnel(place.Position.XZ()))
                {
                    city.Details.Add(place, StreetLamps.Highway.Erect);
                }
            }

            AddRails(city, kerb);
            AddJumps(city, kerb);
            AddBillboards(city, kerb);
            AddExitSign(city, kerb);
        }
    }

    private static bool IsInTheOpen(Vector2 point) => !Landscape.IsInTunnel(point) && !Landscape.IsOnBridge(point);

    private static void AddRails(CityDraft city, Kerb kerb)
    {
        // Each rail reaches 0.2 m past the start of the next, which closes the joints on a bend.
        // The margin keeps the far end, 8.2 m on, from running off the road.
        foreach (float distance in kerb.Every(RailSpacing, margin: 20f))
        {
            (Place from, Place to) = (kerb.At(distance, behind: 0.4f), kerb.At(distance + RailSpacing + 0.2f, behind: 0.4f));
            // Multiplying by the side picks one kerb per bend: a turn of -3 passes where Side is 1
            // and becomes 3, which fails, where it is -1. Straight stretches give about 0 and get
            // no rail.
            bool outsideOfBend = Maths.AngleBetween(from.Heading, to.Heading) * kerb.Side < -0.5f;
            if (outsideOfBend && IsInTheOpen(from.Position.XZ()))
            {
                city.Fabric.AddAround(from.Position, plot => Fences.GuardRail(plot, [from.Position, to.Position]));
            }
        }
    }

    private static void AddJumps(CityDraft city, Kerb kerb)
    {
        const float RunUp = 35f;
        const float Landing = 75f;
        foreach (Place verge in kerb.Every(JumpSpacing).Select(distance => kerb.At(distance, behind: 11f).Turned(90f)))
        {
            // The strip runs along the road from 35 m before the ramp to 75 m after it, 110 m in
            // all. The height is sampled at its start, middle and end, and each must lie within
            // 0.3 m of the ramp's, or cars would meet a slope in the run-up or landing.
            var strip = new Lot(verge.Moved(forward: -RunUp), Width: 10f, RunUp + Landing);
            bool level = ((float[])[0f, 0.5f, 1f])
                .All(back => MathF.Abs(Landscape.Height(strip.PointAt(0f, back)) - verge.Position.Y) < 0.3f);
            if (level && city.Land.TryClaim(strip))
            {
                city.Fabric.Add(verge.Moved(up: -Landscape.Sink), plot =>
                    Ramps.Kicker(plot, width: 7f, length: 12f, height: 2.2f));
            }
        }
    }

    private static void AddBillboards(CityDraft city, Kerb kerb)
    {
        foreach (float distance in kerb.Every(BillboardSpacing, kerb.Side > 0 ? 0.3f : 0.7f))
        {
            Place place = kerb.At(distance, behind: 15f);
            if (city.Land.TryClaim(Lot.Around(place.Position.XZ(), 15f, 15f))
                && Landscape.Height(place.Position.XZ()) < place.Position.Y + 1f)
            {
                city.Fabric.Add(place.Turned(110f), plot =>
                {
                    Rooftops.Billboard(plot, width: 14f, legs: 4.5f);
                    plot.Post(Vector3.UnitX * 4.2f, 0.3f);
                    plot.Post(Vector3.UnitX * -4.2f, 0.3f);
                });
            }
        }
    }

    private static void AddExitSign(CityDraft city, Kerb kerb)
    {
        Road road = kerb.Road;
        // Traffic on the positive side heads for the road's To end and the other side for its From
        // end, so each sign names the roads that meet at the junction ahead.
        string[] exits = [.. (kerb.Side > 0 ? road.To : road.From).Arms
            .Select(arm => Destinations.GetValueOrDefault(arm.Road.Name)).OfType<string>()];
        // The road must be longer than 127.5 m, or a sign 85 m before the junction would stand too
        // near the one behind.
        if (exits.Length > 0 && road.Length > SignBeforeExit * 1.5f)
        {
            Place place = kerb.At(kerb.Side > 0 ? road.OpenTo - SignBeforeExit : road.OpenFrom + SignBeforeExit, behind: 1.5f);
            city.Fabric.Add(place.Turned(90f), plot => Gantry(plot, exits));
        }
    }

    /// <summary>Stands on the right of drivers who head along +Z, and reaches out over their lanes.</summary>
    private static void Gantry(Plot plot, string[] boards)
    {
        const float Height = 7.6f;
        const float BoardWidth = 6.4f;
        MeshBuilder pen = plot.Paint(Reach.Mid, Palette.Steel, gloss: 0.3f);
        // The pole starts 2 m below the ground, so it still meets a verge that falls away, and
        // ends at 8.4 m, just above the upper beam.
        pen.Block(-Vector3.UnitY * 2f, new Vector3(0.5f, Height + 2.8f, 0.5f));
        pen.Box(new Vector3(-7.5f, Height + 0.45f, 0f), new Vector3(15f, 0.22f, 0.3f));
        pen.Box(new Vector3(-7.5f, Height - 0.45f, 0f), new Vector3(15f, 0.22f, 0.3f));
        plot.Post(Vector3.Zero, 0.3f);
        // Needs at least one board. A single exit is paired with the ring road, and with more than
        // two only the first two are shown.
        string[] texts = boards.Length > 1 ? boards : [boards[0], "RING ROAD"];
        for (int i = 0; i < 2; i++)
        {
            // The boards centre on -4.6 and -11.5, so both fit under the 15 m beams with a small
            // gap between. The lettering hangs 0.05 m in front of its backing, towards oncoming
            // drivers, so that the two surfaces do not flicker.
            var middle = new Vector3(-4.6f - (i * (BoardWidth + 0.5f)), Height, -0.2f);
            plot.Paint(Reach.Mid, Palette.Steel).Box(middle, new Vector3(BoardWidth + 0.1f, 1.8f, 0.1f));
            plot.Hang(SignSheet.Board(texts[i]), middle - (Vector3.UnitZ * 0.1f), BoardWidth, height: 1.7f, Reach.Mid);
        }
    }
}
