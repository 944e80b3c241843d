/*
 * Makes one of the clubs by giving ClubRoom a style, a set of floor meshes and an action that adds
 * the screen and the ceiling lights. Chequer makes one mesh for each neon colour, so that the
 * light show can treat all tiles of a turn as one. Decorate runs while the room is built, but its
 * Play dresses the screen later, with the mesh and material made beforehand.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;
using Kerbside.Assets.Painting;
using Kerbside.Game.World;

namespace Kerbside.Assets.Regions;

/// <summary>The loud club: pink and violet, with a chequered floor and a wall of level meters.</summary>
internal static class Pulse
{
    private const int Tiles = 8;
    private const float Tile = 1.4f;
    private const int Meters = 32;
    private const int Segments = 14;

    private static readonly ClubStyle Style = new(
        WorldPlan.Club1,
        GateCommands.DisableClub1,
        Wall: Color.Hex(0x4A3470),
        Neons: [Color.Hex(0xFF3FC0), Palette.Cyan, Color.Hex(0x8F55FF), Palette.Amber],
        BarSide: -1);

    public static Scenery Make() => ClubRoom.Make(Style, [.. Enumerable.Range(0, Style.Neons.Length).Select(Chequer)], Decorate);

    private static Mesh Chequer(int turn)
    {
        var pen = new MeshBuilder();
        // Two places of shift per row stagger the pattern: the first row goes 0 1 2 3 and the next
        // 2 3 0 1. Each tile falls to exactly one turn, 16 to each of the four.
        foreach (int i in Enumerable.Range(0, Tiles * Tiles).Where(i => (i + (2 * (i / Tiles))) % Style.Neons.Length == turn))
        {
            // Taking off 3.5 centres the eight tiles on the origin, so the outermost middles lie
            // at 4.9 either way.
            var middle = new Vector3((i % Tiles) - ((Tiles - 1) / 2f), 0f, (i / Tiles) - ((Tiles - 1) / 2f));
            pen.Panel((middle * Tile) + (Vector3.UnitY * 0.01f), Vector3.UnitX * (Tile - 0.1f), Vector3.UnitZ * (Tile - 0.1f));
        }

        return pen.ToMesh();
    }

    private static void Decorate(Plot plot)
    {
        Mesh screen = MeshBuilder.Make(pen => pen.Panel(Vector3.Zero, Vector3.UnitX * 17f, Vector3.UnitY * 5.6f));
        var picture = new Material("LevelMeters", Surfaces.Unlit) { MainTexture = PaintMeters() };
        plot.Put(new Prop("Screen", Play), new(0f, 4.3f, ClubRoom.Back - 0.1f));
        for (float z = 8f; z < 28f; z += 4f)
        {
            Vector3[] heartbeat =
            [
                new(-12f, 0f, z), new(-2f, 0f, z), new(-1f, 0f, z + 1.5f), new(0.6f, 0f, z - 1.5f), new(1.6f, 0f, z),
                new(12f, 0f, z),
            ];
            plot.At(Vector3.UnitY * (ClubRoom.Ceiling - 0.2f)).Neon(Style.Neons[0]).Tube(heartbeat, 0.07f, sides: 4);
        }

        void Play(SceneObject wall)
        {
            wall.Add(new MeshView { Mesh = screen, Material = picture });
            wall.Add(new Animationtexture { Animationspeed = new(0.12f, 0f) });
        }
    }

    private static Texture PaintMeters() => Texture.Paint(Meters * 16, Segments * 16, canvas =>
    {
        canvas.Fill(0f, 0f, Meters * 16f, Segments * 16f, 0x0C0618);
        for (int meter = 0; meter < Meters; meter++)
        {
            // A sine of 1 and a hash of 0.5 give 14 * 0.825 = 11.55, so segments 0 to 11 are lit
            // and the last of them takes the top colour.
            float level = Segments * (0.25f + (0.4f * MathF.Abs(Maths.Sin(meter * 22.5f))) + (0.35f * Noise.Hash(meter, 0)));
            for (int segment = 0; segment < Segments; segment++)
            {
                uint color = segment > level ? 0x1E1236u : segment > 10 ? 0xFFD23Fu : segment > 5 ? 0xFF3FC0u : 0x8F55FFu;
                // Segment 0 goes to the largest y, so the bars grow towards y = 0. Cells of 12 in
                // a grid of 16 leave dark gaps.
                canvas.Fill((meter * 16f) + 2f, ((Segments - 1 - segment) * 16f) + 2f, 12f, 12f, color);
            }
        }
    }, TextureWrap.Repeat);
}
