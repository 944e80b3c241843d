/*
 * Describes one club to ClubRoom.Make: its style, the meshes of its dance floor and a Decorate
 * callback that dresses the room. The floor is a set of concentric rings, while Decorate adds
 * stars, ice peaks behind the stage, crystals round the floor and the curtains of light. The
 * curtains join two pieces that must agree: Curtains sets texture coordinates along and up the
 * cloth, and PaintVeil paints rays to match them.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;
using Kerbside.Game.World;

namespace Kerbside.Assets.Regions;

/// <summary>The cool club: a polar night, with a round floor, crystals of ice and curtains of light under the stars.</summary>
internal static class Aurora
{
    private const int Rings = 8;
    private const float RingWidth = 0.72f;
    private const int VeilPixels = 128;

    private static readonly ClubStyle Style = new(
        WorldPlan.Club2,
        GateCommands.DisableClub2,
        Wall: Color.Hex(0x1F4A66),
        Neons: Color.Hexes(0x2FE8B0, 0x6FC8FF, 0x3F6BFF, 0xA57BFF),
        BarSide: 1);

    public static Scenery Make() => ClubRoom.Make(Style, [.. Enumerable.Range(0, Rings).Select(Ring)], Decorate);

    private static Mesh Ring(int ring)
    {
        var pen = new MeshBuilder();
        // Each ring stops 0.14 short of the next one's inner edge, which leaves a dark gap. Ring 0
        // runs from 0 to 0.58 and is a full disc; ring 7 ends at 5.62.
        pen.Lathe([new(((ring + 1) * RingWidth) - 0.14f, 0.01f), new(ring * RingWidth, 0.01f)], sides: 36);
        return pen.ToMesh();
    }

    private static void Decorate(Plot plot)
    {
        Dice dice = plot.Dice;
        for (int i = 0; i < 160; i++)
        {
            // Every third star goes on the back wall and the others on the ceiling. The offset of
            // 0.05 exceeds half the largest star, 0.045, so none touches the surface behind it.
            Vector3 star = i % 3 == 0
                ? new(dice.Range(-15f, 15f), dice.Range(4f, 8.8f), ClubRoom.Back - 0.05f)
                : new(dice.Range(-15f, 15f), ClubRoom.Ceiling - 0.05f, dice.Range(6f, 29f));
            plot.Neon(Color.White).Box(star, new(dice.Range(0.04f, 0.09f)), BoxFaces.Back | BoxFaces.Bottom);
        }

        for (float x = -8f; x < 9f; x += 2.7f)
        {
            Vector2[] peak =
            [
                new(x - 2.6f, ClubRoom.StageHeight), new(x + 2.6f, ClubRoom.StageHeight), new(x, dice.Range(3f, 4.8f)),
            ];
            // Peaks are 5.2 wide but 2.7 apart, so they overlap; the random depth sets their front
            // faces at different distances.
            plot.Neon(Style.Neons[1] * dice.Range(0.4f, 0.8f), glow: 0.5f)
                .ExtrudeFront(peak, ClubRoom.Back - dice.Range(0.5f, 0.9f), ClubRoom.Back);
        }

        foreach (Vector2 corner in Outlines.Rectangle(15f, 12f))
        {
            Crystals(plot.At(ClubRoom.DanceFloor + corner.AtHeight(0f)));
        }

        var veil = new Material("Aurora", Surfaces.Unlit)
        {
            Blend = BlendMode.Additive,
            TwoSided = true,
            MainTexture = PaintVeil(),
        };
        Mesh curtains = Curtains();
        plot.Put(new Prop("Curtains", sky =>
        {
            sky.Add(new MeshView { Mesh = curtains, Material = veil });
            // The animation gets the very material the mesh is drawn with, so all the curtains
            // drift together.
            sky.Add(new LavOffsetAnimation { LavMaterial = veil, OffsetEndValue = new(300f, 0f) });
        }));
    }

    private static void Crystals(Plot plot)
    {
        plot.Post(Vector3.Zero, 0.7f);
        for (int i = 0; i < 6; i++)
        {
            // The first crystal stands upright in the middle; the other five lean outwards at
            // steps of 72 degrees, a full circle.
            Vector3 lean = i == 0 ? Vector3.Zero : Vectors.FromHeading(i * 72f) * 0.35f;
            Vector3 axis = (lean + Vector3.UnitY) * (i == 0 ? 3.8f : plot.Dice.Range(1.2f, 2.4f));
            MeshBuilder pen = plot.Neon(Style.Neons[i % 3], glow: 0.6f);
            pen.Smooth = false;
            pen.Tube([lean, lean + (axis * 0.8f), lean + axis], [0.18f, 0.32f, 0f], sides: 5);
        }
    }

    private static Mesh Curtains()
    {
        // A point below the ceiling takes the hem's coordinate and one at it takes the top's. This
        // works because Fold gives the upper point exactly ClubRoom.Ceiling as its height.
        // Stopping at 0.02 and 0.98 keeps clear of the texture's edges, where it repeats.
        var pen = new MeshBuilder
        {
            UvMapping = (point, _) => new Vector2((point.X + point.Z) / 12f, point.Y < ClubRoom.Ceiling ? 0.02f : 0.98f),
        };
        foreach (float z in (float[])[14f, 22f, 28.6f])
        {
            pen.Ribbon([.. Enumerable.Range(-14, 29).Select(x => Fold(x, z))]);
        }

        return pen.ToMesh();

        static Rung Fold(float x, float z)
        {
            var hem = new Vector3(
                x, 5.2f - (z * 0.04f) + (0.5f * Maths.Sin((x * 25f) + (z * 40f))), z + (0.9f * Maths.Sin((x * 38f) + (z * 20f))));
            return new Rung(hem, hem with { Y = ClubRoom.Ceiling }, 0f, 0f, 0f);
        }
    }

    /// <summary>Rays that are green at the hem and fade through violet; the first coordinate runs along the curtain.</summary>
    private static Texture PaintVeil() => Texture.Generate(VeilPixels, VeilPixels, (x, y) =>
    {
        float up = y / (float)VeilPixels;
        float turn = x * 360f / VeilPixels;
        // Whole multiples of the turn make the left and right edges match, so the repeating
        // texture shows no seam. The sum stays between 0.2 and 1.
        float ray = 0.6f + (0.22f * Maths.Sin(turn * 2f)) + (0.18f * Maths.Sin(turn * 11f));
        // The veil is clear at the hem, full by 0.14 and then thins with the square of the height
        // left: halfway up, a quarter of the ray remains.
        float strength = ray * Maths.SmoothStep(0.02f, 0.14f, up) * (1f - up) * (1f - up);
        return Color.Lerp(Style.Neons[0], Style.Neons[3], up * 1.6f).WithAlpha(strength);
    }, TextureWrap.Repeat);
}
