/*
 * Builds what a driver sees at the next checkpoint, and the trigger volume that goes with it.
 * BuildTrigger adds the tag and the collider and then calls Dress for the visible parts; a sprint
 * race calls Dress alone on its guide, which therefore gets no trigger here. The event type picks
 * the colour and the size, with parkour narrower than the rest.
 */
using Kerbside.Assets.Modelling;
using Kerbside.Assets.Screens;
using Kerbside.Game.Core;
using Kerbside.Game.World;

namespace Kerbside.Assets.Courses;

/// <summary>What shows the next checkpoint: an arch, a beam of light that tops the houses, and the arrow over the car.</summary>
internal static class CheckpointMarkers
{
    private const float BeamMetres = 160f;
    private const float ArrowHeightMetres = 2.95f;

    /// <summary>The trigger that moves from checkpoint to checkpoint.</summary>
    public static void BuildTrigger(SceneObject root, string eventType)
    {
        float width = eventType == EventTypes.Parkour ? 14f : 30f;
        root.Tag = Tags.Checkpoint;
        // Centred 2.5 m up and 7 m tall, the box spans from 1 m below the marker to 6 m above it,
        // so it still reaches the ground where the road dips to either side.
        root.Add(new BoxCollider { IsTrigger = true, Centre = Vector3.UnitY * 2.5f, Size = new Vector3(width, 7f, 2f) });
        Dress(root, eventType);
    }

    public static void Dress(SceneObject marker, string eventType)
    {
        Color color = EventLook.Of(eventType).Color;
        float radius = eventType == EventTypes.Parkour ? 4.8f : 6.8f;
        marker.Add<CheckpointRotator>();

        var light = new MeshBuilder();
        // The beam starts 3 m above the arch's radius, at 9.8 m or at 7.8 m for parkour, and so
        // leaves the opening clear. Curtain leaves its own colour on the pen, which is why the
        // fainter one is set after it.
        light.Curtain(color.WithAlpha(0.55f), 1.1f, radius + 3f, BeamMetres, sides: 8);
        light.Color = color.WithAlpha(0.22f);
        // A faint band 1.3 m wide, lying just inside the solid arch.
        light.Loft([Bow(radius - 1.3f), Bow(radius)], closed: false, capped: false);
        marker.AddHologram(light);

        var arch = new MeshBuilder();
        arch.Paint(color * 0.8f, glow: 0.7f, nightGlow: 1f).Tube(Bow(radius), 0.26f, sides: 6);
        marker.AddSolid(arch).Shadows = ShadowMode.Off;
        Badges.Add(marker, eventType, radius + 1.9f, size: 3f, drawDistance: 600f);
        AddArrow(marker, color);
    }

    /// <summary>A little more than half a circle, so that it reaches the ground on a slope too.</summary>
    private static Vector3[] Bow(float radius) =>
        [.. Outlines.Arc(Vector2.Zero, new Vector2(radius), -8f, 188f, 24).Select(point => new Vector3(point, 0f))];

    private static void AddArrow(SceneObject marker, Color color)
    {
        var arrow = new SceneObject("NavArrow", marker);
        arrow.Add(new NavArrow { target = marker, above = Vector3.UnitY * ArrowHeightMetres });

        Vector2[] right = [new(0.36f, -0.02f), new(0.14f, -0.02f), new(0.14f, -0.34f)];
        // The right half runs from the head down to the tail, and its mirror image is taken in
        // reverse, so the seven points go once round the outline without crossing.
        Vector2[] plan = [new(0f, 0.42f), .. right, .. Enumerable.Reverse(right).Select(point => point with { X = -point.X })];
        var pen = new MeshBuilder { Smooth = false };
        pen.Paint(color * 0.8f, glow: 0.5f, nightGlow: 0.8f).Extrude(plan, 0f, 0.05f);
        // Grown by 0.04 on the same plan, the dark layer shows as a rim that sets the arrow off
        // from a background of similar colour.
        pen.Paint(Theme.Ink).Extrude(Outlines.Grown(plan, 0.04f), -0.06f, 0.03f);
        // The scale sits on a child, so the object that carries NavArrow stays unscaled.
        var shape = new SceneObject("Shape", arrow) { LocalScale = new Vector3(0.8f) };
        shape.Add<ArrowShape>();
        shape.AddSolid(pen).Shadows = ShadowMode.Off;
    }
}
