/*
 * Lays out a stunt ground inside the area that WorldPlan gives it. Add registers the apron first,
 * then four lanes, each with a painted strip, and then the arches, floodlights, grandstands and
 * tyre walls around the edge. The lane methods share one local frame: Z = 0 is where the run-up
 * ends and Z grows towards the west, so their offsets are distances driven. Flat layers are kept
 * apart by small heights, with asphalt at -0.02, kerb stones at 0.01 and paint at 0.02, which
 * stops them from flickering through one another.
 */
using Kerbside.Assets.Modelling;
using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;
using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Map;

/// <summary>
/// An asphalt playground. Its southern half has four lanes of things to jump off, driven from east to west; the northern half
/// is kept open for sliding about.
/// </summary>
internal static class StuntPark
{
    private const float LaneSpacing = 26f;
    /// <summary>
    /// Distance from the eastern edge to a lane's local origin. Parts of a lane may lie at negative
    /// Z, as the ZERO G arch does, but they use up this run-up.
    /// </summary>
    private const float RunUp = 65f;
    private const float TyreWallSpacing = 16f;
    private const float KerbStone = 1.5f;

    private static readonly Area Ground = WorldPlan.StuntPark;

    public static void Add(CityDraft city)
    {
        city.Landmark(Ground.Centre, Ground.Size.X + 12f, Ground.Size.Y + 12f, heading: 0f, Apron);
        // The order sets the position: the first lane lies 18 north of the southern edge and the
        // others follow at 44, 70 and 96.
        Action<Plot>[] lanes = [Rhythm, ContainerJump, ZeroGravity, Skittles];
        for (int lane = 0; lane < lanes.Length; lane++)
        {
            var start = new Place(new Vector3(Ground.East - RunUp, 0f, Ground.South + 18f + (lane * LaneSpacing)), 270f);
            // Declared inside the loop so that each drawing callback captures its own colour. The
            // lane + 1 index needs at least five colours in Palette.Canvas.
            Color color = Palette.Canvas[lane + 1];
            city.Fabric.Add(start, lanes[lane]);
            // In lane space the strip starts 10 inside the eastern edge and stops 15 short of the
            // western one, whatever the size of Ground.
            city.Fabric.Add(start, plot => plot.Pen(MapMaterials.RoadPaint, Reach.Mid).Paint(color * 0.8f)
                .Floor(Outlines.Between(-7f, 10f - RunUp, 7f, Ground.Size.X - RunUp - 15f), 0.02f));
        }

        // The arches follow Ground in X, but their Z is a fixed world position, as is the X of the
        // grandstands below. Moving the park means changing these by hand.
        city.Fabric.Add(new Place(new Vector3(Ground.East + 3f, 0f, -450f), 270f), plot =>
            Arches.Draw(plot, "STUNT PARK", 11f, Palette.Warning));
        city.Fabric.Add(new Place(new Vector3(Ground.West - 4f, 0f, -400f), 90f), plot =>
            Arches.Draw(plot, "STUNT PARK", 11f, Palette.Warning));
        for (float x = Ground.West + 30f; x < Ground.East; x += 58f)
        {
            city.Fabric.Add(new Place(new Vector3(x, 0f, Ground.South - 2f), 0f), Floodlights.Erect);
            city.Fabric.Add(new Place(new Vector3(x, 0f, Ground.North + 2f), 180f), Floodlights.Erect);
        }

        foreach (float x in (float[])[502f, 560f, 618f])
        {
            city.Landmark(new Vector2(x, Ground.South - 9f), 44f, 14f, heading: 180f, Grandstand);
        }

        // Walls of old tyres stand along the open northern edge, where sliding cars run out of room.
        for (float x = Ground.West + 24f; x < Ground.East - 20f; x += TyreWallSpacing)
        {
            // The 90 degree heading turns the local Z of TyreWall, along which its stacks stand,
            // onto the world's X.
            city.Fabric.Add(new Place(new Vector3(x, 0f, Ground.North - 4f), 90f), TyreWall);
        }
    }

    /// <summary>A short row of tyre stacks along X, the top tyre of each painted, solid to a car.</summary>
    private static void TyreWall(Plot plot)
    {
        const float Radius = 0.36f;
        const float Tread = 0.26f;
        const int Stacks = 6;
        for (int stack = 0; stack < Stacks; stack++)
        {
            // Centres the row on the origin: six stacks of radius 0.36 stand at -1.8 to 1.8, just
            // touching.
            float z = (stack - ((Stacks - 1) / 2f)) * Radius * 2f;
            int tyres = plot.Dice.Range(3, 5);
            for (int tyre = 0; tyre < tyres; tyre++)
            {
                Color color = tyre == tyres - 1 ? (stack % 2 == 0 ? Palette.Red : Palette.White) : Palette.Rubber;
                var foot = new Vector3(0f, tyre * Tread, z);
                plot.Paint(Reach.Mid, color).Cylinder(foot, foot + (Vector3.UnitY * (Tread - 0.02f)), Radius, sides: 8);
            }
        }

        // One box serves the whole row. Its height is fixed at four tyres, or 1.04, and does not
        // follow the number that the dice gave each stack.
        plot.Solid(Vector3.Zero, new Vector3(Radius * 2f, Tread * 4f, Radius * 2f * Stacks));
    }

    private static void Apron(Plot plot)
    {
        Vector2[] outline = Outlines.Rounded(Outlines.Rectangle(Ground.Size.X, Ground.Size.Y), radius: 12f);
        Paving.LayAsphalt(plot, outline, -0.02f, Color.Hex(0x5B5E68));
        Kerb(plot, outline);
        MeshBuilder pen = plot.Pen(MapMaterials.RoadPaint, Reach.Mid);
        // The landmark has heading 0, so positive Z is north and both skid circles fall in the
        // open half.
        foreach (float x in (float[])[-60f, 60f])
        {
            using (pen.At(new Vector3(x, 0.02f, 60f)))
            {
                pen.Paint(Palette.Trim).Lathe([new(36f, 0f), new(35.4f, 0f)], sides: 36);
                pen.Paint(Palette.Orange).Lathe([new(14f, 0f), new(12f, 0f)], sides: 24);
            }
        }

        foreach (Vector2 point in new Area(-150f, -110f, 150f, 110f).Grid(50f))
        {
            plot.Light(point.AtHeight(12f), radius: 48f, Palette.CoolLight, intensity: 0.6f);
        }
    }

    /// <summary>Red and white stones laid flat around the edge of the asphalt.</summary>
    private static void Kerb(Plot plot, Vector2[] outline)
    {
        MeshBuilder pen = plot.Pen(MapMaterials.RoadPaint, Reach.Mid);
        int stone = 0;
        // Pairs each corner with the next and the last with the first, to close the loop. The
        // outline needs at least one point, as outline[0] would throw on an empty one.
        foreach ((Vector2 from, Vector2 to) in outline.Zip([.. outline.Skip(1), outline[0]]))
        {
            Vector2 along = to - from;
            // Stones stretch to fill their edge: one of length 4 gets two stones of 2. The minimum
            // of one keeps the short edges of the rounded corners from being left bare.
            int stones = Math.Max(1, (int)(along.Length() / KerbStone));
            // The right-hand side is the inside only while the outline runs clockwise as seen from
            // above.
            Vector2 inward = Flat.RightOf(along.Normalized()) * 0.9f;
            // stone carries on from edge to edge, so the colours keep alternating round the
            // corners.
            for (int i = 0; i < stones; i++, stone++)
            {
                Vector2 start = from + (along * i / stones);
                Vector2 end = from + (along * (i + 1) / stones);
                pen.Paint(stone % 2 == 0 ? Palette.Red : Palette.White)
                    .Polygon([.. Polygons.Clockwise([start, end, end + inward, start + inward]).Select(p => p.AtHeight(0.01f))]);
            }
        }
    }

    private static void Rhythm(Plot plot)
    {
        Ramps.Kicker(plot, width: 8f, length: 9f, height: 1.3f, speed: 22f, diamonds: 6);
        Ramps.TableTop(plot.At(Vector3.UnitZ * 55f), width: 8f, height: 2.2f, deck: 16f);
        Ramps.Kicker(plot.At(Vector3.UnitZ * 130f), width: 8f, length: 12f, height: 2.4f);
    }

    private static void ContainerJump(Plot plot)
    {
        // The ramp ends at Z = 50. Six containers, turned across the lane, follow from 56 to 71.
        Ramps.Kicker(plot.At(Vector3.UnitZ * 30f), width: 10f, length: 20f, height: 4.4f, speed: 28f, diamonds: 12);
        for (int i = 0; i < 6; i++)
        {
            FreightYard.Container(plot.At(Vector3.UnitZ * (56f + (i * 3f)), 90f));
        }
    }

    /// <summary>The zone hangs in the air, so a car that gets in is always moving and floats out again.</summary>
    private static void ZeroGravity(Plot plot)
    {
        const float Lip = 3f;
        const float Slope = 0.28f;
        const float Length = 60f;
        Ramps.Kicker(plot, width: 9f, length: 16f, height: Lip, diamonds: 0);
        Arches.Draw(plot.At(-Vector3.UnitZ * 8f), "ZERO G", halfWidth: 7f, Palette.Violet);
        // The line of flight: it starts at the lip of the ramp, at Z = 16 and height 3, and climbs
        // 0.28 for every unit forward. The diamonds, hoops and zone are all placed on it, so they
        // move together when Lip or Slope changes.
        Vector3 Path(float run) => new(0f, Lip + (Slope * run), 16f + run);
        plot.Diamonds(Enumerable.Range(1, 14).Select(i => Path(i * 4f)));
        MeshBuilder pen = plot.Paint(Reach.Far, Palette.Cyan);
        for (float run = 10f; run <= Length; run += 12.5f)
        {
            // The slope of 0.28 is about 15.6 degrees, close to the 15 that a 75 degree tilt
            // leaves to the upright. A new Slope needs a new tilt for the hoops to keep facing the
            // path.
            using (pen.At(Path(run) + Vector3.UnitY, Rotations.Euler(75f, 0f, 0f)))
            {
                pen.Paint(Color.Lerp(Palette.Cyan, Palette.Violet, run / Length), glow: 1.2f, nightGlow: 2f)
                    .Torus(Vector3.Zero, 6f, 0.3f, 18, 4);
            }
        }

        plot.Put(new Prop("NoGravityZone", zone =>
        {
            zone.Tag = Tags.InteractiveTrigger;
            var size = new Vector3(16f, 28f, Length);
            // The centre is half the size in Y and Z but 0 in X, so the box grows up and forward
            // from its origin. Put at Path(3), it spans Z 19 to 79 and starts 3.84 above the
            // ground.
            zone.Add(new BoxCollider { Centre = size with { X = 0f } / 2f, Size = size, IsTrigger = true });
            zone.Add(new InteractiveTrigger
            {
                voidEnterName = nameof(UIManagerGamePlay.EnterNoGravityZone),
                voidExitName = nameof(UIManagerGamePlay.ExitNoGravityZone),
            });
        }), Path(3f));
    }

    private static void Skittles(Plot plot)
    {
        for (int i = 0; i < 8; i++)
        {
            plot.Put(Breakables.Cone, Vector3.UnitZ * i * 14f, scale: 1.5f);
        }

        // A slalom around the cones, which stand every 14. The cash lies every 7 with X going 3,
        // 0, -3, 0, so it passes a cone on one side, crosses the middle and passes the next on the
        // other.
        plot.Cash(Enumerable.Range(0, 15).Select(i => new Vector3(3f * Maths.Cos(i * 90f), 0f, i * 7f)));
        Breakables.Skittles(plot.At(Vector3.UnitZ * 140f), rows: 5, spacing: new(1.7f), Breakables.Barrel, Breakables.Crate);
    }

    private static void Grandstand(Plot plot)
    {
        const float Width = 42f;
        // Rows rise by 1 towards positive Z. Add places the stand at heading 180, which puts the
        // low front row nearest the park. Two rows share a colour, using Palette.Canvas entries 2
        // to 4.
        for (int row = 0; row < 6; row++)
        {
            plot.Paint(Reach.Far, Palette.Canvas[(row / 2) + 2])
                .Block(new Vector3(0f, -0.2f, (row * 1.5f) - 4f), new Vector3(Width, 1.2f + row, 1.5f));
        }

        MeshBuilder pen = plot.Paint(Reach.Far, Palette.Trim);
        pen.Beam(new Vector3(0f, 11f, -5f), new Vector3(0f, 9.5f, 5f), Width + 2f, 0.3f);
        pen.Block(new Vector3(0f, -0.2f, 4.5f), new Vector3(Width, 9.8f, 0.5f));
        plot.Solid(Vector3.Zero, new Vector3(Width, 5f, 9.5f));
        // Hung 0.1 in front of the back wall's face at 4.25, so that the poster does not sink into
        // it.
        plot.Hang(SignSheet.AnyPoster(plot.Dice), new Vector3(-10f, 7.7f, 4.15f), 6.4f, 3.2f, Reach.Mid);
        plot.Hang(SignSheet.AnyPoster(plot.Dice), new Vector3(10f, 7.7f, 4.15f), 6.4f, 3.2f, Reach.Mid);
    }
}
