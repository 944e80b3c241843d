/*
 * Shapes the meshes for the two stunts, which Starters places in the map. Both methods paint into
 * one MeshBuilder and return it for the caller to add to the scene. Ramp also hands out a
 * collision mesh, taken partway through the drawing, so the order of its steps decides what a car
 * can touch.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;
using Kerbside.Assets.Screens;
using Kerbside.Game.Core;

namespace Kerbside.Assets.Courses;

/// <summary>The speed camera and the jump-X ramp.</summary>
internal static class StuntModels
{
    private const int RampPieces = 10;
    /// <summary>
    /// An exponent above 1 makes the ramp start flat and steepen: halfway along, it has made about
    /// 35 percent of its rise.
    /// </summary>
    private const float RampCurvature = 1.5f;
    /// <summary>
    /// The foot starts a little below the ground, so that no step meets the wheels.
    /// </summary>
    private const float RampBuried = -0.08f;

    /// <summary>A camera over the origin with a lens to each side, on a mast that stands so many metres behind.</summary>
    public static MeshBuilder Camera(float reach)
    {
        const float Height = 5.8f;
        Color color = EventLook.Of(EventTypes.SpeedCamera).Color;
        var pen = new MeshBuilder();
        // The mast stands at minus Z, while the cabinet head stays over the origin, above the
        // road.
        Vector3 foot = new(0f, 0f, -reach);
        Vector3 head = new(0f, Height - 0.5f, 0f);

        // The mast with its arm and brace, the cabinet and the housing.
        pen.Paint(Palette.Steel, gloss: 0.5f, metal: 0.6f).Cylinder(foot, foot with { Y = Height + 0.3f }, 0.17f, sides: 8);
        pen.Beam(foot with { Y = Height }, head with { Y = Height }, 0.2f, 0.2f);
        pen.Beam(foot with { Y = Height - 1.4f }, new Vector3(0f, Height, 2.3f - reach), 0.1f, 0.1f);
        pen.Paint(color, gloss: 0.5f, nightGlow: 0.5f).BevelledBox(foot with { Y = 0.7f }, new Vector3(0.7f, 1.4f, 0.7f), 0.08f);
        pen.Paint(Palette.Warning, gloss: 0.5f, nightGlow: 0.5f).BevelledBox(head, new Vector3(1.4f, 0.9f, 1.2f), 0.1f);

        // A lens and a red lamp.
        pen.BothSides(() =>
        {
            Vector3 face = head + (Vector3.UnitX * 0.7f);
            pen.Paint(Theme.Ink, gloss: 0.9f).Cylinder(
                face + new Vector3(0f, 0f, 0.2f), face + new Vector3(0.25f, -0.04f, 0.2f), 0.28f);
            pen.Paint(Theme.Red, glow: 1.5f).Box(face + new Vector3(0f, 0f, -0.34f), new Vector3(0.08f, 0.3f, 0.22f));
        });
        return pen;
    }

    /// <summary>It rises from the origin towards +Z.</summary>
    public static MeshBuilder Ramp(float width, float length, float height, out CollisionMesh solid)
    {
        float half = width / 2f;
        Color color = EventLook.Of(EventTypes.JumpX).Color;
        // Ten pieces need eleven points, from the buried foot to the lip; a 13 m ramp has one
        // every 1.3 m.
        Vector3[] slope = [.. Enumerable.Range(0, RampPieces + 1).Select(i => On(i / (float)RampPieces))];
        var pen = new MeshBuilder();
        pen.Paint(Color.Hex(0x27313D), gloss: 0.3f)
            .ExtrudeSide([.. slope.Select(point => new Vector2(point.Z, point.Y)), new(length, -1f), new(0f, -1f)], -half, half);
        // Taken before the edging and the chevrons are drawn, so they are seen but not driven on.
        // Moving this down would make them solid.
        solid = pen.ToCollisionMesh();

        pen.Paint(color, glow: 0.8f);
        pen.BothSides(() => pen.Sweep([.. slope.Select(point => point with { X = half })], Outlines.Rectangle(0.3f, 0.24f)));
        // Odd points from 1 to 9 have a neighbour on both sides, which the slope of the chevron is
        // measured between.
        for (int i = 1; i < RampPieces; i += 2)
        {
            pen.Chevron(slope[i] + (Vector3.UnitY * 0.05f), (slope[i + 1] - slope[i - 1]) * 0.8f, Vector3.UnitX * (half * 0.6f));
        }

        return pen;

        Vector3 On(float share) => new(0f, float.Lerp(RampBuried, height, MathF.Pow(share, RampCurvature)), length * share);
    }
}
