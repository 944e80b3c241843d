/*
 * Draws the homes, camps and landmarks of the hills on a Plot whose -Z side looks at the road.
 * Cabin, Inn, Farm and Sawmill first call Lodge, which puts the front wall on z = 0 and the house
 * behind it, then set their own goods around it. Loose things go through plot.OnGround to follow
 * the slope, while the house stays level on a plinth. Camp, Lookout and Gateway do without a
 * Lodge, and Gateway is centred on the road itself. Random choices come from the plot's own Dice.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;
using Kerbside.Assets.Props;

namespace Kerbside.Assets.Regions;

/// <summary>What people have built in the hills. Each faces the road at -Z.</summary>
internal static class Homesteads
{
    /// <summary>
    /// Lodge picks any of these, but Gateway and Logs take theirs by index, so a change of order
    /// recolours the arches and the log piles.
    /// </summary>
    private static readonly Color[] Timbers = Color.Hexes(0x8A5A36, 0xA23B2C, 0x6E4A30, 0xB98A50);
    private static readonly Color Sawn = Color.Hex(0xE2BE85);

    public static void Cabin(Plot plot)
    {
        Lodge(plot, width: 10f, depth: 8f, storeys: 1);
        Logs(plot.At(plot.OnGround(9f, 2f)), length: 3f, radius: 0.25f);
        // The rails stop at x = -3 and x = 3, which leaves a gap six wide before the door. The
        // cash at z = -5 and z = -8 leads through it.
        Fences.Rails(plot, plot.OnGround(-13f, -6f), plot.OnGround(-3f, -6f), Palette.Timber);
        Fences.Rails(plot, plot.OnGround(3f, -6f), plot.OnGround(13f, -6f), Palette.Timber);
        plot.Put(Breakables.Barrel, plot.OnGround(-6.5f, -1f));
        plot.Cash([plot.OnGround(0f, -5f), plot.OnGround(0f, -8f)]);
    }

    public static void Inn(Plot plot)
    {
        Lodge(plot, width: 20f, depth: 12f, storeys: 2);
        plot.Hang(SignSheet.Board("EAGLE INN"), new(0f, 5.2f, -0.15f), width: 6f, height: 1.5f, Reach.Mid);
        foreach (float x in (float[])[-9f, 9f])
        {
            plot.Put(Breakables.Parasol, plot.OnGround(x, -7f));
            plot.Put(Breakables.Bench, plot.OnGround(x, -5.5f), 180f);
            // At 1.5 times 9 the lanterns stand at x = -13.5 and 13.5, beyond the ends of the
            // house at 10.
            StreetLamps.Lantern.Erect(plot.At(plot.OnGround(x * 1.5f, -7f)));
        }
    }

    public static void Farm(Plot plot)
    {
        Lodge(plot, width: 16f, depth: 12f, storeys: 2);
        Machines.Tractor.ParkOnSlope(plot, -14f, -3f, 150f);

        // The silo, and bales of straw.
        plot.At(plot.OnGround(13f, 7f)).Paint(Reach.Far, Palette.Steel, gloss: 0.4f)
            .Lathe([new(3f, -2f), new(3f, 12f), new(2f, 13.6f), new(0f, 14.2f)], sides: 10);
        // This is called on the farm's plot, not the silo's, so the place is given again. The
        // radius of 3 matches the silo wall and must change with it.
        plot.Post(plot.OnGround(13f, 7f), 3f);
        for (int i = 0; i < 9; i++)
        {
            // X is random but Z steps by 2.4, more than the 1.8 that a bale measures across, so no
            // two can overlap. Raised 0.8 with a radius of 0.9, a bale sinks 0.1 into the ground.
            Vector3 bale = plot.OnGround(plot.Dice.Range(-24f, -12f), 3f + (i * 2.4f)) + (Vector3.UnitY * 0.8f);
            plot.Paint(Reach.Mid, Color.Hex(0xE3C15C))
                .Cylinder(bale - (Vector3.UnitX * 0.7f), bale + (Vector3.UnitX * 0.7f), 0.9f, sides: 8);
        }
    }

    public static void Sawmill(Plot plot)
    {
        Lodge(plot, width: 15f, depth: 9f, storeys: 1);
        foreach (float x in (float[])[-20f, -14f, 14f])
        {
            Logs(plot.At(plot.OnGround(x, 2f)), length: 9f, radius: 0.5f);
        }

        Army.Truck.ParkOnSlope(plot, 21f, 0f, 200f);
        RegionLife.Workmen(plot.At(plot.OnGround(-8f, -7f)));
    }

    public static void Camp(Plot plot)
    {
        // Tents in a half circle round the fire.
        for (int i = 0; i < 4; i++)
        {
            // The headings come out at -80, -25, 30 and 85 degrees, 7.5 from the fire. Turning
            // each plot to its own heading points its -Z end, where the dark opening is drawn,
            // back at the fire.
            Vector3 pitch = Vectors.FromHeading((i * 55f) - 80f) * 7.5f;
            MeshBuilder pen = plot.At(plot.OnGround(pitch.X, pitch.Z), pitch.Heading())
                .Paint(Reach.Mid, Palette.Canvas[i + 1], nightGlow: 0.7f);
            // The lower corners lie 0.4 under the ground, so that a slope does not show a gap
            // below the canvas.
            pen.ExtrudeFront([new(-1.9f, -0.4f), new(1.9f, -0.4f), new(0f, 2.1f)], -1.7f, 1.7f);
            pen.Paint(Palette.Iron)
                .Triangle(new Vector3(-0.6f, 0f, -1.72f), new Vector3(0f, 1.6f, -1.72f), new Vector3(0.6f, 0f, -1.72f));
        }

        MeshBuilder hearth = plot.Paint(Reach.Near, Palette.Concrete * 0.7f);
        hearth.Torus(Vector3.Zero, 0.9f, 0.25f, segments: 7, sides: 4);
        hearth.Paint(Color.Hex(0xFF8A2A), glow: 2f).Cone(Vector3.Zero, Vector3.UnitY * 0.9f, 0.5f, sides: 5);
        plot.Light(Vector3.UnitY * 2f, radius: 14f, Color.Hex(0xFF9A45), intensity: 1.3f);
        plot.Put(RegionLife.Nearby("Campfire", Flames));

        static void Flames(SceneObject fire) => fire.Add(new ParticleEmitter
        {
            Rate = 12f,
            MaxParticles = 14,
            Speed = 0.2f,
            StartVelocity = Vector3.UnitY * 1.5f,
            Size = new(0.7f, 1.1f),
            Growth = 0.3f,
            Glows = true,
            Color = Color.Hex(0xFF8A2A),
        });
    }

    public static void Lookout(Plot plot)
    {
        const float Height = 17f;
        MeshBuilder pen = plot.Paint(Reach.Far, Palette.Timber);
        // One leg and the braces of one face are drawn, then repeated at quarter turns to make the
        // whole tower.
        pen.Around(Vector3.UnitY, 4, () =>
        {
            pen.Beam(Leg(1f, -2f), Leg(1f, Height), 0.4f, 0.4f);
            // Braces start at 0, 5.67 and 11.33. Stopping 1 short of Height keeps a rounding error
            // from adding a fourth one at the top.
            for (float y = 0f; y < Height - 1f; y += Height / 3f)
            {
                pen.Cylinder(Leg(1f, y), Leg(-1f, y + (Height / 3f)), 0.14f, sides: 3, capped: false);
            }
        });
        pen.Box(Vector3.UnitY * Height, new(6.4f, 1.2f, 6.4f));
        // The platform is 1.2 thick and centred on Height, so its top is at Height + 0.6, where
        // the cabin stands. The cabin is 2.2 high, which puts the roof just above Height + 2.8.
        pen.Cabin(Vector3.UnitY * (Height + 0.6f), new(4.6f, 2.2f, 4.6f), Palette.Trim, Palette.Timber);
        plot.At(Vector3.UnitY * (Height + 2.9f)).PitchedRoof(new(5.6f), rise: 1.8f, Palette.Red, Palette.Timber, hip: 2.9f);
        // One block fills the whole tower up to the platform, so nothing can drive between the
        // legs.
        plot.Solid(Vector3.Zero, new(6f, Height, 6f));

        // A corner of the tower, which narrows as it rises: 3.4 from the axis at the ground and
        // 2.04 at 17. A side of -1 gives the neighbouring corner on the same face, where a brace
        // ends.
        static Vector3 Leg(float side, float y) => new(side * (3.4f - (y * 0.08f)), y, 3.4f - (y * 0.08f));
    }

    /// <summary>A timber arch over the road, which runs along Z.</summary>
    public static void Gateway(Plot plot, string name)
    {
        foreach (float x in (float[])[-9.5f, 9.5f])
        {
            // The footing runs from y = -2 to y = 2, where the timber post begins.
            plot.SolidBlock(Reach.Mid, Palette.Stone * 0.8f, new(x, -2f, 0f), new(1.8f, 4f, 1.8f));
            plot.Paint(Reach.Far, Timbers[2]).Cylinder(new(x, 2f, 0f), new(x, 9f, 0f), 0.5f, sides: 7);
        }

        plot.Paint(Reach.Far, Timbers[0]).Cylinder(new(-12f, 8.2f, 0f), new(12f, 8.2f, 0f), 0.5f, sides: 7);
        foreach (float heading in (float[])[0f, 180f])
        {
            // The board hangs 0.05 in front of the beam, whose radius is 0.5. The half turn
            // repeats it for those who come the other way.
            plot.At(Vector3.Zero, heading)
                .Hang(SignSheet.Board(name), new(0f, 7.8f, -0.55f), width: 8.4f, height: 2.1f, Reach.Mid);
        }

        plot.Light(Vector3.UnitY * 7f, radius: 16f, Palette.Lamplight);
    }

    /// <summary>
    /// Builds a house from z = 0 back to z = depth, with a veranda in front that reaches z = -2.6.
    /// Callers must keep their goods clear of both.
    /// </summary>
    private static void Lodge(Plot plot, float width, float depth, int storeys)
    {
        const float Floor = 0.6f;
        Color timber = plot.Dice.Pick(Timbers);
        Vector2[] outline = Walls.Plan(width, depth);
        plot.Plinth(outline, new WallStyle(Palette.Stone * 0.75f, Cladding.Brick), Floor);
        // Storeys gives back the height of the wall tops, on which the roof, the chimney and the
        // solid depend.
        float eaves = plot.Storeys(outline, new WallStyle(timber, Cladding.Boards, Window: 0.42f), Floor, storeys, 3f, Reach.Far);
        // The quarter turn swaps the axes, so depth comes first in the roof's size. It overhangs
        // by 0.8 at front and back and 0.5 at the ends.
        plot.At(new(0f, eaves, depth / 2f), 90f)
            .PitchedRoof(new(depth + 1.6f, width + 1f), width * 0.36f, plot.Dice.Pick(Palette.Slates), timber * 0.85f);
        plot.SolidBuilding(width, depth, eaves);

        // The chimney, and the veranda with its door and lamp.
        plot.Paint(Reach.Mid, Palette.Stone * 0.7f).Block(new(width * 0.25f, eaves, depth * 0.6f), new(1.1f, width * 0.4f, 1.1f));
        MeshBuilder pen = plot.Paint(Reach.Near, Palette.Timber);
        // Starting at -2 with a height of 2 + Floor, the deck ends level with the floor while its
        // base stays buried on sloping ground.
        pen.Block(new(0f, -2f, -1.3f), new(width, 2f + Floor, 2.6f));
        pen.Box(new(0f, 3.3f, -1.3f), new(width, 0.18f, 2.8f));
        pen.BothSides(() => pen.Block(new((width / 2f) - 0.2f, Floor, -2.4f), new(0.22f, 2.7f, 0.22f)));
        pen.Paint(Palette.Joinery[0]).Block(new(0f, Floor, -0.05f), new(1.5f, 2.3f, 0.12f));
        pen.Paint(Palette.Lamplight, nightGlow: 6f).Box(new(1.4f, 2.9f, -0.3f), new(0.3f));
        plot.Light(new(0f, 3f, -3f), radius: 13f, Palette.Lamplight);
    }

    /// <summary>
    /// Stacks logs along Z in rows of 4, 3 and 2, centred on the plot.
    /// </summary>
    private static void Logs(Plot plot, float length, float radius)
    {
        const int Rows = 3;
        for (int row = 0; row < Rows; row++)
        {
            for (int i = 0; i <= Rows - row; i++)
            {
                // Each row is shifted by one radius against the row below, so its logs lie in the
                // hollows. That is also why rows rise by 1.7 radii and not 2.
                var middle = new Vector3((i - ((Rows - row) / 2f)) * radius * 2f, radius * (0.8f + (row * 1.7f)), 0f);
                Vector3 half = Vector3.UnitZ * length / 2f;
                MeshBuilder pen = plot.Paint(Reach.Mid, Timbers[2] * plot.Dice.Range(0.9f, 1.15f));
                pen.Cylinder(middle - half, middle + half, radius, sides: 6, capped: false);
                // Slightly thinner than the open bark tube around it, so that the pale wood shows
                // at the sawn ends alone.
                plot.Paint(Reach.Near, Sawn).Cylinder(middle - half, middle + half, radius * 0.96f, sides: 6);
            }
        }

        plot.Solid(-Vector3.UnitY, new(radius * 7f, 1f + (radius * 5f), length));
    }
}
