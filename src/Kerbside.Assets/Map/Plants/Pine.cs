/*
 * Draws a pine straight into the tile's shared leaf meshes instead of placing a prop. Plant picks
 * a tint and a turn, adds a solid post and stacks six-sided cones through Tier. The far pen gets
 * one cone, and the near pen gets three overlapping skirts and a trunk.
 */
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Map;

/// <summary>A conifer so cheap that hills can be covered with it: one cone from afar, with skirts added nearer by.</summary>
internal sealed class Pine : ITree
{
    private static readonly Color Needles = Color.Hex(0x37774A);

    public void Plant(Plot plot, Vector3 foot, float scale = 1f)
    {
        Color color = Color.Lerp(Needles, Color.Hex(0x5A9147), plot.Dice.Value());
        float yaw = plot.Dice.Range(0f, 360f);
        plot.Post(foot, 0.3f * scale);
        Tier(Reach.Far, bottom: 1.6f, top: 12f, radius: 2.5f, color);
        Tier(Reach.Near, bottom: 1.4f, top: 7f, radius: 3.3f, color * 0.9f);
        Tier(Reach.Near, bottom: 4.2f, top: 9.4f, radius: 2.6f, color);
        Tier(Reach.Near, bottom: 7f, top: 12.2f, radius: 1.8f, color * 1.08f);
        // The trunk is a thin cone too, begun 2 m below the foot so that it still meets the ground
        // on a slope.
        Tier(Reach.Near, bottom: -2f, top: 7f, radius: 0.36f, Color.Hex(0x5E4634));

        void Tier(Reach reach, float bottom, float top, float radius, Color shade)
        {
            const int Sides = 6;
            MeshBuilder pen = plot.Pen(MapMaterials.Leaves, reach).Paint(shade * 1.12f);
            // The tip comes first and the rim follows at tip + 1 to tip + 6, so no other vertex
            // may be added in between. A triangle may name a rim vertex that the next turn adds;
            // the last one wraps round to tip + 1.
            int tip = pen.Vertex(foot + (Vector3.UnitY * top * scale), Vector3.UnitY);
            pen.Color = shade * 0.8f;
            for (int i = 0; i < Sides; i++)
            {
                Vector3 outward = Vectors.FromHeading(yaw + (bottom * 20f) + (i * 360f / Sides));
                pen.Vertex(foot + (((outward * radius) + (Vector3.UnitY * bottom)) * scale), outward + (Vector3.UnitY * 0.4f));
                pen.Triangle(tip, tip + 1 + i, tip + 1 + ((i + 1) % Sides));
            }
        }
    }
}
