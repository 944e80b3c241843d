/*
 * Marks a route from its RoadLine, on which places are found by metres from the start. Add does it
 * all in one pass: a gantry at each end, chevrons along the road, then a walk down the line that
 * measures how far it turns and has AddWall block the view straight on at sharp corners. The
 * objects hang under the given root, and no state is kept between calls.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;
using Kerbside.Assets.Screens;
using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Courses;

/// <summary>
/// Marks a route through the streets: its two ends, arrows on the road, and a wall of arrows in each sharp corner.
/// </summary>
internal static class RouteSigns
{
    private const float StartLineMetres = 4f;

    // Far enough ahead to be seen whole from behind the car.
    private const float StartBannerMetres = 24f;
    private const float ArrowSpacingMetres = 14f;
    private const int ArrowsInAMesh = 8;
    private const float SharpDegrees = 50f;
    private const float CornerSpanMetres = 16f;
    private const float WallBeyondMetres = 9f;
    private const float DrawMetres = 220f;

    public static void Add(SceneObject root, RoadLine line, Color color)
    {
        Gantries.Add(
            root, line.PlaceAt(StartBannerMetres), HalfWidthAt(line.Start), "START", color, line.PointAt(StartLineMetres));
        Gantries.Add(root, line.PlaceAt(line.Length), HalfWidthAt(line.End), "FINISH", color);

        int arrows = (int)(line.Length / ArrowSpacingMetres);
        // Counting from 2 puts the first arrow at 28 m, past the start banner: a 100 m line has
        // arrows from 28 to 84 m. The line must be at least 28 m long, since Range throws on a
        // negative count.
        foreach (float[] stretch in Enumerable.Range(2, arrows - 2).Select(i => i * ArrowSpacingMetres).Chunk(ArrowsInAMesh))
        {
            var pen = new MeshBuilder { Color = color.WithAlpha(0.8f) };
            foreach (float at in stretch)
            {
                Vector3 ahead = line.DirectionAt(at);
                pen.Chevron(line.PointAt(at) + (Vector3.UnitY * 0.06f), ahead * 2.6f, Flat.RightOf(ahead) * 1.2f);
            }

            root.AddHologram(pen, DrawMetres);
        }

        for (float at = CornerSpanMetres; at < line.Length - CornerSpanMetres; at += 1f)
        {
            // The middle of a corner is where as much of its turn lies behind as ahead.
            (float behind, float ahead) =
                (line.TurnBetween(at - CornerSpanMetres, at), line.TurnBetween(at, at + CornerSpanMetres));
            // In a 90 degree bend this first holds near 45 behind and 45 ahead. Turns of opposite
            // sign cancel out in the sum.
            if (MathF.Abs(behind + ahead) > SharpDegrees && MathF.Abs(behind) >= MathF.Abs(ahead))
            {
                Place approach = line.PlaceAt(at - CornerSpanMetres);
                // Measured along the approach heading, so the wall faces the oncoming driver, 9 m
                // past the corner's exit.
                float depth =
                    Vector3.Dot(line.PointAt(at + CornerSpanMetres) - approach.Position, approach.Forward) + WallBeyondMetres;
                AddWall(root, approach.Moved(up: line.PointAt(at).Y - approach.Position.Y, forward: depth), MathF.Sign(behind),
                    color);
                // With the loop's own step the search resumes 33 m on, so one corner gets one
                // wall.
                at += 2f * CornerSpanMetres;
            }
        }
    }

    private static float HalfWidthAt(Vector3 point) =>
        MathF.Max(WorldPlan.Roads.Nearest(point).Road.Profile.HalfWidth + 0.4f, 9.4f);

    private static void AddWall(SceneObject root, Place place, float side, Color color)
    {
        const float Pitch = 2.3f;
        const float Height = 2.6f;
        Vector3 middle = Vector3.UnitY * 1.9f;
        var pen = new MeshBuilder { Color = Theme.Ink.WithAlpha(0.6f) };
        pen.Panel(middle + (Vector3.UnitZ * 0.1f), Vector3.UnitX * (5.4f * Pitch), Vector3.UnitY * Height);
        pen.Color = color;
        for (int i = -2; i <= 2; i++)
        {
            pen.Chevron(middle + (Vector3.UnitX * (i * Pitch)), Vector3.UnitX * (side * 1.7f), Vector3.UnitY * (Height * 0.38f));
        }

        place.NewObject("CornerSign", root).AddHologram(pen, DrawMetres);
    }
}
