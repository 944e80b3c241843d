/*
 * Draws wind turbines and hot-air balloons for the hill region. Whatever stands still is drawn
 * straight onto the plot, while the moving part is a Model shown by a Prop's callback, which also
 * adds the component that moves it. The turbines share one Rotor, but each balloon builds its own
 * model because its colours differ.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;
using Kerbside.Assets.Props;
using Kerbside.Game.World;

namespace Kerbside.Assets.Regions;

/// <summary>What moves against the sky over the hills.</summary>
internal static class Skyline
{
    private const float HubHeight = 46f;
    /// <summary>
    /// Must be even, or two gores of one colour would meet where the ring closes.
    /// </summary>
    private const int Gores = 12;

    /// <summary>Turns about X.</summary>
    private static readonly Model Rotor = new(pen =>
    {
        pen.Paint(Palette.White, gloss: 0.4f).Ellipsoid(Vector3.Zero, new(2f, 1.2f, 1.2f), sides: 6);
        // The blades are 24 long, so with the hub at 46 their tips pass 22 above the foot.
        pen.Around(
            Vector3.UnitX, 3,
            () => pen.ExtrudeSide([new(-0.4f, 0f), new(0.4f, 0f), new(1.7f, 5f), new(0.1f, 24f), new(-0.4f, 24f)], -0.2f, 0.2f));
    });

    public static void WindTurbine(Plot plot)
    {
        MeshBuilder pen = plot.Paint(Reach.Horizon, Palette.White);
        pen.Cone(Vector3.UnitY * -4f, Vector3.UnitY * HubHeight, 1.8f, 0.9f, sides: 8, capped: false);
        pen.BevelledBox(new(-1f, HubHeight, 0f), new(6f, 2.4f, 2.4f), 0.5f);
        pen.Paint(Palette.Red, nightGlow: 8f).Box(new(-2f, HubHeight + 1.5f, 0f), new(0.7f));
        plot.Post(Vector3.Zero, 1.7f);
        // Rolled once out here, so that Spin uses a settled speed and does not touch the dice.
        float speed = plot.Dice.Range(0.9f, 1.4f);
        plot.Put(new Prop("Rotor", Spin), new(3f, HubHeight, 0f));

        void Spin(SceneObject rotor)
        {
            Rotor.Show(rotor).Shadows = ShadowMode.Off;
            rotor.Add(new BasicTurner { speed = speed });
        }
    }

    public static void Balloon(Plot plot, float altitude, Color first, Color second)
    {
        var balloon = new Model(pen =>
        {
            // Pairs of radius and height, from the mouth at 4 up to the crown at 23.5, where the
            // radius reaches 0.
            Vector2[] profile = [new(1.4f, 4f), .. Outlines.Arc(new(0f, 15f), new(9f, 8.5f), -35f, 90f, 6)];
            for (int gore = 0; gore < Gores; gore++)
            {
                pen.Paint(gore % 2 == 0 ? first : second, nightGlow: 0.8f);
                // Every gore is a separate strip between two seams, which keeps the colours
                // sharply divided. Seam 12 falls at 360 degrees, on top of seam 0.
                pen.Loft([.. profile.Select(point => (Vector3[])[Seam(point, gore + 1), Seam(point, gore)])], closed: false);
            }

            pen.Paint(Palette.Timber).Box(Vector3.UnitY * 0.6f, new(1.8f, 1.2f, 1.8f));
            pen.Around(
                Vector3.UnitY, 4, () => pen.Cylinder(new(0.8f, 1f, 0.8f), new(1f, 4.2f, 1f), 0.06f, sides: 3, capped: false));
        });
        // The value is dropped, so the read matters only for what the getter does, and it happens
        // before the prop is placed.
        _ = balloon.Mesh;
        plot.Put(new Prop("Balloon", Float), Vector3.UnitY * altitude);

        void Float(SceneObject basket)
        {
            balloon.Show(basket).Shadows = ShadowMode.Off;
            // Higher balloons take longer over the same distance: a movingTime of 33 at 55 up, 48
            // at 80.
            basket.Add(new PlatformMover { moveDistance = new(60f, 22f, 25f), movingTime = altitude * 0.6f });
        }

        static Vector3 Seam(Vector2 point, int gore) =>
            (Vectors.FromHeading(gore * 360f / Gores) * point.X) + (Vector3.UnitY * point.Y);
    }
}
