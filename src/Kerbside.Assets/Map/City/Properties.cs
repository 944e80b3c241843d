/*
 * Builds each estate in the list twice: as a walled plot in the city and as a small painted
 * picture for the game's content. Add sets a plot beside the road and fills it with Enclosure,
 * House and Grounds, whose fixed coordinates all count from the plot's front and have to agree
 * with each other. Register stores a factory that paints the picture through Portrait. The
 * estate's Id links the two, since it names the picture and also goes to the gate that sells the
 * property.
 */
using Kerbside.Assets.Modelling;
using Kerbside.Assets.Painting;
using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;
using SkiaSharp;

namespace Kerbside.Assets.Map;

/// <summary>The walled villas north of the park, each behind a sliding gate.</summary>
internal static class Properties
{
    private const float Width = 52f;
    private const float Depth = 50f;
    private const float HalfGate = 4.5f;
    private const float WallHeight = 1.9f;

    private static readonly Estate[] All =
    [
        new("LakeHouse", 150_000, new Vector2(-30f, 650f), Wall: 0xF6F1E6, Accent: 0x18A2AD),
        new("PalmVilla", 250_000, new Vector2(240f, 650f), Wall: 0xF9C79A, Accent: 0x8A6240),
        new("WillowLodge", 400_000, new Vector2(430f, 560f), Wall: 0xD5DCE3, Accent: 0xD63C35),
    ];

    public static void Register()
    {
        foreach (Estate estate in All)
        {
            // The image key ends in the same Id that Gate hands to PropertyGate, so an Id has to
            // change in both uses at once.
            Content.Register(ContentPaths.PropertyImages + estate.Id, () =>
                new Sprite(estate.Id, 480f, 270f, canvas => Portrait(canvas, estate)));
        }
    }

    public static void Add(CityDraft city)
    {
        foreach (Estate estate in All)
        {
            city.Beside(estate.Near, Width, Depth, plot =>
            {
                Enclosure(plot, estate);
                House(plot.At(new Vector3(-6f, -0.2f, 28f)), estate);
                Grounds(plot);
            });
        }
    }

    private static void Enclosure(Plot plot, Estate estate)
    {
        // Each front wall is 21.5 m long and centred 15.25 m out, so it spans 4.5 to 26 and leaves
        // a gateway of 9 m.
        const float Wing = (Width / 2f) - HalfGate;
        Color color = Color.Hex(estate.Wall);
        plot.SolidBlock(Reach.Mid, color, new Vector3(0f, -0.5f, Depth), new Vector3(Width, WallHeight, 0.5f));
        foreach (int side in (int[])[-1, 1])
        {
            plot.SolidBlock(
                Reach.Mid, color, new Vector3(side * (HalfGate + (Wing / 2f)), -0.5f, 1.5f), new Vector3(Wing, WallHeight, 0.5f));
            // The flanks run from 1.25 to 50.25, flush with the outer faces of the front and back
            // walls, so the corners close.
            plot.SolidBlock(Reach.Mid, color, new Vector3(side * Width / 2f, -0.5f, (Depth / 2f) + 0.75f),
                new Vector3(0.5f, WallHeight, Depth - 1f));
            plot.Paint(Reach.Mid, Palette.Stone)
                .Block(new Vector3(side * (HalfGate + 0.4f), -0.5f, 1.5f), new Vector3(0.9f, 3f, 0.9f));
            // The pillar's top is at 2.5 and the globe's lowest point at 2.48, so the lamp rests
            // on it.
            plot.Paint(Reach.Mid, Palette.Lamplight, nightGlow: 4f)
                .Sphere(new Vector3(side * (HalfGate + 0.4f), 2.8f, 1.5f), 0.32f, sides: 6);
        }

        plot.Hang(SignSheet.Board("PRIVATE"), new Vector3(-8f, 0.8f, 1.2f), width: 2.8f, height: 0.7f);
        Mesh leaf = Leaf();
        // The leaf stands at 2.2, behind the wall's inner face at 1.75, so it can slide along
        // without cutting through the wall. Its mesh is built once, outside the prop's factory,
        // and reused whenever the factory runs.
        plot.Put(new Prop(estate.Id, gateway => Gate(gateway, estate, leaf)), Vector3.UnitZ * 2.2f);
    }

    private static Mesh Leaf()
    {
        MeshBuilder pen = new MeshBuilder().Paint(Palette.Iron, gloss: 0.4f);
        pen.Box(Vector3.UnitY * 0.2f, new Vector3(HalfGate * 2f, 0.12f, 0.1f));
        pen.Box(Vector3.UnitY * 2f, new Vector3(HalfGate * 2f, 0.12f, 0.1f));
        // The bars stand from 0.1 to 2.4 high, so they pass through both rails, at 0.2 and 2.
        for (float x = -HalfGate; x <= HalfGate; x += 0.45f)
        {
            pen.Box(new Vector3(x, 1.25f, 0f), new Vector3(0.07f, 2.3f, 0.07f), BoxFaces.Sides);
        }

        return pen.ToMesh();
    }

    private static void Gate(SceneObject gateway, Estate estate, Mesh mesh)
    {
        var leaf = new SceneObject("Leaf", gateway);
        leaf.Add(new MeshView { Mesh = mesh, Material = MapMaterials.Solid, DrawDistance = (int)Reach.Mid });
        leaf.Add(new BoxCollider { Centre = Vector3.UnitY, Size = new Vector3(HalfGate * 2f, 2.4f, 0.2f) });
        // The trigger hangs from the gateway and not from the leaf, so it stays in place while the
        // leaf moves. It reaches from the gate 6 m towards the street, where a buyer arrives.
        var trigger = new SceneObject("PropertyGate", gateway) { Tag = Tags.PropertyBuy };
        trigger.Add(
            new BoxCollider { Centre = new Vector3(0f, 2f, -3f), Size = new Vector3(HalfGate * 2f, 4f, 6f), IsTrigger = true });
        trigger.Add(new PropertyGate { propertyId = estate.Id, propertyPrice = estate.Price, gateTransform = leaf });
    }

    private static void House(Plot plot, Estate estate)
    {
        var glazed = new WallStyle(Color.Hex(estate.Wall), Bay: 4f, Window: 0.84f, Sill: 0.1f, Lintel: 0.86f);
        Vector2[] lower = Walls.Plan(28f, 14f);
        // The upper floor juts out 2 m to the left of the lower one and 2.5 m to the front, and
        // leaves the right end of the lower roof open as a terrace.
        Vector2[] upper = Outlines.Between(-16f, -2.5f, 4f, 12f);
        // The nested Storeys call raises the lower floor and returns the height it reached, 3.8,
        // on which the roof slab is set. The upper floor starts at 4.1, just inside that slab, so
        // no gap shows.
        plot.Ledge(lower, Color.White, plot.Storeys(lower, glazed, 0f, storeys: 1, 3.8f, Reach.Far) + 0.4f, 0.4f, overhang: 1f,
            Reach.Far);
        float top = plot.Storeys(upper, glazed with { Color = Color.Hex(estate.Accent), Cladding = Cladding.Boards, Sill = 0.3f },
            4.1f, 1, 3.6f, Reach.Far);
        plot.Ledge(upper, Color.White, top + 0.4f, height: 0.4f, overhang: 1f, Reach.Far);
        plot.Ledge(upper, Color.White, 4.25f, height: 0.4f, overhang: 0.2f, Reach.Far);
        plot.SolidBuilding(28f, 14f, top);
        plot.Light(new Vector3(0f, 4f, -4f), radius: 18f, Palette.Lamplight, intensity: 0.8f);
    }

    private static void Grounds(Plot plot)
    {
        // The surfaces lie at slightly different heights, paving at -0.06, pool rim at -0.03 and
        // water at 0, because overlapping faces at one height would flicker. The rim shows 0.6 m
        // wide all round the water.
        Paving.Granite.Lay(plot, Outlines.Between(-HalfGate, 0f, HalfGate, 12f), -0.06f);
        Paving.Granite.Lay(plot, Outlines.Between(-22f, 12f, 23f, 44f), -0.06f);
        plot.Paint(Reach.Mid, Color.White).Floor(Outlines.Between(11.4f, 23.4f, 20.6f, 41.6f), -0.03f);
        Pools.Draw(plot, Outlines.Between(12f, 24f, 20f, 41f), level: 0f);
        plot.Light(new Vector3(16f, 2f, 32f), radius: 11f, Palette.Cyan, intensity: 0.7f);
        plot.Put(Breakables.Parasol, new Vector3(18f, -0.06f, 21f));
        foreach (float x in (float[])[-21f, -11f, 11f, 21f])
        {
            // The palms keep clear of the drive, which is as wide as the gate and ends 4.5 m from
            // the middle.
            Trees.Palm.Plant(plot, new Vector3(x, -0.2f, 7f), plot.Dice.Range(0.7f, 0.95f));
        }

        plot.Diamonds(Pickups.Row(new(-18f, 0f, 18f), Vector3.UnitX * 3.6f, count: 10));
    }

    private static void Portrait(SKCanvas canvas, Estate estate)
    {
        // Painted from back to front: the grass starts at 196 and covers the foot of the hills,
        // which end at 200. The upper storey sits 24 to the left of the lower one, like the
        // jutting floor of the real house.
        canvas.Fade(SKRect.Create(480f, 200f), 0x3F8FDB, 0xFFE2B8);
        canvas.Disc(404f, 62f, 28f, 0xFFF3C9);
        canvas.Shape(0x4E8C5E, (0, 150), (90, 96), (210, 150), (350, 118), (480, 160), (480, 200), (0, 200));
        canvas.Fill(0f, 196f, 480f, 74f, 0x6BA045);
        Storey(SKRect.Create(110f, 146f, 280f, 60f), estate.Wall);
        Storey(SKRect.Create(86f, 88f, 200f, 52f), estate.Accent);
        canvas.Fill(230f, 220f, 190f, 30f, 0xFFFFFF, rounding: 6f);
        canvas.Fill(235f, 224f, 180f, 22f, 0x2FC4D6, rounding: 4f);

        void Storey(SKRect wall, uint color)
        {
            canvas.Fill(wall, color);
            canvas.Fill(wall.Left - 10f, wall.Top - 7f, wall.Width + 20f, 8f, 0xFFFFFF);
            // Panes are 30 wide and start every 40 as long as a whole one fits. The lower storey,
            // 280 wide, gets 7 and the upper, 200 wide, gets 5.
            for (float x = wall.Left + 5f; x < wall.Right - 30f; x += 40f)
            {
                canvas.Fill(x, wall.Top + 10f, 30f, wall.Height - 18f, 0x27425E);
            }
        }
    }

    /// <param name="Near">A point on the side of the road where it stands.</param>
    private sealed record Estate(string Id, int Price, Vector2 Near, uint Wall, uint Accent);
}
