using Kerbside.Assets.Modelling;
using Kerbside.Game.Core;

namespace Kerbside.Assets.Map;

/// <summary>The four kinds of street lamp, all of which a car can knock down.</summary>
public static class StreetLamps
{
    private const float DrawDistance = 240f;
    private const float HeadGlow = 6f;

    /// <summary>The size of a lamp's glare, as a share of the radius of its pool of light.</summary>
    private const float GlareShare = 0.38f;

    /// <summary>How far beyond its pool a lamp's light still glints on a car, as a share of the pool's radius.</summary>
    private const float GlintShare = 1f;

    // Each pool is narrower than the gap to the next lamp, so that a street at night is lit in pools and not evenly.
    public static StreetLamp Arm { get; } =
        Define("StreetLamp", SpotLights.SpotType.SingleLight, new(0f, 8.2f, 2.9f), 12f, Palette.Lamplight, Swan);

    public static StreetLamp Highway { get; } =
        Define("HighwayLamp", SpotLights.SpotType.HighBeam, new(0f, 11f, 4.6f), 20f, Palette.CoolLight, Swan);

    public static StreetLamp Lantern { get; } =
        Define("Lantern", SpotLights.SpotType.SingleSmall, new(0f, 4.3f, 0f), 9f, Color.Hex(0xFFC27A), Post);

    public static StreetLamp Globes { get; } =
        Define("Globes", SpotLights.SpotType.DoubleLight, new(0f, 5.6f, 0f), 14f, Palette.Lamplight, Twin);

    public static StreetLamp[] Kinds => [Arm, Highway, Lantern, Globes];

    private static StreetLamp Define(
        string name, SpotLights.SpotType type, Vector3 head, float poolRadius, Color light,
        Action<MeshBuilder, Vector3, Color> draw)
    {
        Action<SceneObject> breakable =
            Breakables.Define(name, mass: 30f, pen => draw(pen, head, light), DrawDistance, new Vector3(0.4f, 4f, 0.4f));
        return new StreetLamp(new Prop(name, Dress), head, poolRadius, light);

        void Dress(SceneObject lamp)
        {
            breakable(lamp);

            // The shared light takes this trigger's pose, so it sits in the head and looks down.
            var pool =
                new SceneObject("Pool", lamp) { Tag = Tags.Light, LocalPosition = head, LocalAngles = new Vector3(90f, 0f, 0f) };
            pool.Add(new SphereCollider { Centre = Vector3.UnitZ * head.Y, Radius = poolRadius * GlintShare, IsTrigger = true });
            pool.Add(new SpotLights { spotType = type });
            pool.Add(new Flare { Color = light, Size = poolRadius * GlareShare, NightOnly = true });
        }
    }

    private static void Swan(MeshBuilder pen, Vector3 head, Color light)
    {
        Vector3[] stem = [-Vector3.UnitY * 0.4f, new(0f, head.Y - 1.2f, 0f), new(0f, head.Y - 0.2f, 0.7f),
            head + new Vector3(0f, 0.14f, -0.5f)];
        pen.Paint(Color.Hex(0x414A54), gloss: 0.3f).Tube(stem, [0.14f, 0.08f, 0.065f, 0.055f], sides: 4, capped: false);
        pen.Box(head + (Vector3.UnitY * 0.13f), new Vector3(0.4f, 0.12f, 1.15f));
        pen.Paint(light, nightGlow: HeadGlow).Box(head, new Vector3(0.32f, 0.14f, 0.9f), BoxFaces.Sides | BoxFaces.Bottom);
    }

    private static void Post(MeshBuilder pen, Vector3 head, Color light)
    {
        pen.Smooth = false;
        pen.Paint(Palette.Iron).Lathe([new(0.17f, -0.4f), new(0.15f, 0.8f), new(0.07f, 1f), new(0.05f, head.Y - 0.3f)], sides: 4);
        pen.Lathe([new(0.38f, head.Y + 0.28f), new(0f, head.Y + 0.62f)], sides: 4);
        pen.Paint(light, nightGlow: HeadGlow).Lathe([new(0.14f, head.Y - 0.3f), new(0.3f, head.Y + 0.28f)], sides: 4);
    }

    private static void Twin(MeshBuilder pen, Vector3 head, Color light)
    {
        pen.Paint(Color.Hex(0x2B6673)).Lathe([new(0.17f, -0.4f), new(0.07f, 1.2f), new(0.05f, head.Y + 0.3f)], sides: 4);
        pen.Box(head - (Vector3.UnitY * 0.34f), new Vector3(0.07f, 0.07f, 1.6f));
        pen.Paint(Color.Lerp(light, Color.White, 0.5f), nightGlow: HeadGlow * 0.7f);
        pen.Around(Vector3.UnitY, 2, () => pen.Sphere(head + (Vector3.UnitZ * 0.78f), 0.3f, sides: 6));
    }
}
