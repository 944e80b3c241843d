using Kerbside.Assets.Cars;
using Kerbside.Game.World;
using Kerbside.Simulation.Traffic;

namespace Kerbside.Assets.Driving;

/// <summary>The lamps of traffic and police cars: glares, and pools on the road, which cost far less than real lights.</summary>
internal static class TrafficLamps
{
    private const float PoolDrawDistance = 60f;
    private const float BeaconOffset = 0.38f;

    private static readonly Color BeaconRed = Color.Hex(0xFF2030);
    private static readonly Color BeaconBlue = Color.Hex(0x2468FF);

    public static void AddNightLights(SceneObject root, TrafficModel model)
    {
        var lights = new SceneObject("NightLights", root);
        AddPair(lights, model.HeadLamp, CarLightRig.HeadColor, size: 1.5f);
        AddPair(lights, model.TailLamp, CarLightRig.TailColor, size: 0.7f);
        AddPool(lights, Vector3.UnitZ * (model.HeadLamp.Z + 5f), CarLightRig.HeadColor.WithAlpha(0.4f), new Vector2(5f, 11f));
        root.Add(new NightLights { Lamps = lights });
    }

    public static SceneObject AddBrakeLights(SceneObject root, TrafficModel model)
    {
        var lights = new SceneObject("BrakeLights", root) { Shown = false };
        AddPair(lights, model.TailLamp, CarLightRig.TailColor, size: 1.1f, brightness: 1.6f);
        return lights;
    }

    /// <param name="side">-1 for left, 1 for right.</param>
    public static SceneObject AddIndicators(SceneObject root, TrafficModel model, float side)
    {
        var lights = new SceneObject("Indicators", root) { Shown = false };
        foreach (Vector3 lamp in new[] { model.HeadLamp, model.TailLamp })
        {
            AddLamp(lights, lamp with { X = (lamp.X + 0.12f) * side }, CarLightRig.SignalColor, size: 0.9f, brightness: 1.6f);
        }

        return lights;
    }

    public static void AddLightBar(SceneObject root, Vector3 middle)
    {
        root.Add(new PoliceLightBar { red = Beacon("RedBeacon", -1, BeaconRed), blue = Beacon("BlueBeacon", 1, BeaconBlue) });

        SceneObject Beacon(string name, float side, Color color)
        {
            var beacon = new SceneObject(name, root) { LocalPosition = middle + Vector3.UnitX * (side * BeaconOffset) };
            beacon.Add(new Flare { Color = color, Size = 1.7f, Brightness = 2.5f });
            beacon.Add(new Flare { Color = Color.Lerp(color, Color.White, 0.35f), Size = 0.6f, Brightness = 2.5f });
            AddPool(beacon, new Vector3(side, -middle.Y, 0), color.WithAlpha(0.45f), new Vector2(9f));
            return beacon;
        }
    }

    private static void AddPair(SceneObject parent, Vector3 right, Color color, float size, float brightness = 1f)
    {
        AddLamp(parent, right, color, size, brightness);
        AddLamp(parent, right with { X = -right.X }, color, size, brightness);
    }

    private static void AddLamp(SceneObject parent, Vector3 place, Color color, float size, float brightness)
    {
        var lamp =
            new SceneObject("Lamp", parent) { LocalPosition = place, LocalRotation = Rotations.Yaw(place.Z > 0 ? 0 : 180) };
        lamp.Add(new Flare { Color = color, Size = size, Brightness = brightness, Directional = true });
    }

    private static void AddPool(SceneObject parent, Vector3 place, Color color, Vector2 size)
    {
        new SceneObject("Pool", parent) { LocalPosition = place }.Add(new GroundProjector
        {
            Mode = ProjectorMode.Light,
            Color = color,
            Texture = Texture.SoftDot,
            Size = size,
            DrawDistance = PoolDrawDistance,
        });
    }
}
