/*
 * Erect draws the mast, lamp housing and bulbs into the plot, adds a post and a pool of light, and
 * puts down Beam for the parts that change at run time. DressBeam gives that object a glare, a
 * hidden spotlight and a trigger, and hands both lights to SpotLights.
 */
using Kerbside.Assets.Modelling;
using Kerbside.Game.Core;

namespace Kerbside.Assets.Map;

/// <summary>
/// A mast of floodlights that shines along +Z. From afar its light is a glare; close by it is a real spotlight.
/// </summary>
public static class Floodlights
{
    private const float Height = 20f;
    private const float Throw = 22f;

    private static readonly Prop Glare = Glows.Halo(Palette.CoolLight.WithAlpha(0.5f));
    private static readonly Prop Beam = new("Floodlight", DressBeam, PropGroup.Night);

    public static void Erect(Plot plot)
    {
        MeshBuilder pen = plot.Paint(Reach.Far, Palette.Steel);
        pen.Cone(-Vector3.UnitY, Vector3.UnitY * Height, 0.4f, 0.2f, sides: 5, capped: false);
        pen.Paint(Palette.Iron).Box(Vector3.UnitY * Height, new Vector3(4.4f, 2.2f, 0.4f));
        pen.Paint(Palette.CoolLight, nightGlow: 7f);
        foreach (Vector2 bulb in new Area(-2f, -1f, 2f, 1f).Grid(1f))
        {
            // The housing's front is at 0.2, so the bulbs stand 5 cm clear of it.
            pen.Panel(new Vector3(bulb.X, Height + bulb.Y, 0.25f), Vector3.UnitX * -0.75f, Vector3.UnitY * 0.75f);
        }

        plot.Post(Vector3.Zero, 0.4f);
        plot.Light(new Vector3(0f, 12f, Throw), radius: 30f, Palette.CoolLight, intensity: 0.6f);
        plot.Put(Beam);
    }

    private static void DressBeam(SceneObject mast)
    {
        // The name has to be the halo's own, since objects are turned to the camera by that name.
        var glare =
            new SceneObject(Glare.Name, mast) { LocalPosition = new Vector3(0f, Height, 1f), LocalScale = new Vector3(16f) };
        Glare.Dress(glare);
        var spot = new SceneObject("Spot", mast) { Shown = false, LocalPosition = Vector3.UnitY * Height };
        spot.LocalAngles = new Vector3(45f, 0f, 0f);
        spot.Add(new Light { Kind = LightKind.Spot, Color = Palette.CoolLight, Intensity = 0.4f, Range = 55f, SpotAngle = 90f });
        mast.Tag = Tags.LightFar;
        // Centred as far ahead as its radius, the sphere starts at the mast and reaches 44 m along
        // +Z.
        mast.Add(new SphereCollider { Centre = Vector3.UnitZ * Throw, Radius = Throw, IsTrigger = true });
        mast.Add(new SpotLights { groundMesh = glare, lightFar = spot });
    }
}
