/*
 * Hangs glows on a car at the lamp positions that its TrafficModel gives. Night lights and the
 * light bar are tied to components added to the root here, whereas brake lights and indicators
 * start hidden and are returned, for the caller to hand to whatever switches them. CityTraffic
 * uses the night, brake and indicator lamps; PoliceCars uses the night lamps and the light bar.
 */
using Kerbside.Assets.Cars;
using Kerbside.Game.World;
using Kerbside.Simulation.Traffic;
using static Kerbside.Assets.Cars.LampGlows;

namespace Kerbside.Assets.Driving;

/// <summary>The lamps of traffic and police cars.</summary>
internal static class TrafficLamps
{
    private const float BeaconOffset = 0.38f;

    private static readonly Color BeaconRed = Color.Hex(0xFF2030);
    private static readonly Color BeaconBlue = Color.Hex(0x2468FF);

    public static void AddNightLights(SceneObject root, TrafficModel model)
    {
        var lights = new SceneObject("NightLights", root);
        AddPair(lights, model.HeadLamp, HeadColor, size: 1.9f);
        AddPair(lights, model.TailLamp, TailColor, size: 1.3f);
        AddFan(lights, model.HeadLamp, strength: 0.4f, length: 11f);
        root.Add(new NightLights { Lamps = lights });
    }

    public static SceneObject AddBrakeLights(SceneObject root, TrafficModel model)
    {
        var lights = new SceneObject("BrakeLights", root) { Shown = false };
        // Same place and size as the tail lamps of the night lights, so braking after dark shows
        // by the added brightness.
        AddPair(lights, model.TailLamp, TailColor, size: 1.3f, brightness: 1.6f);
        return lights;
    }

    /// <param name="side">-1 for left, 1 for right.</param>
    public static SceneObject AddIndicators(SceneObject root, TrafficModel model, float side)
    {
        var lights = new SceneObject("Indicators", root) { Shown = false };
        foreach (Vector3 lamp in new[] { model.HeadLamp, model.TailLamp })
        {
            // The model gives a lamp for the right side; side mirrors it after moving it 0.12 m
            // outwards. A lamp at X = 0.7 gives 0.82 on the right and -0.82 on the left.
            AddGlare(lights, lamp with { X = (lamp.X + 0.12f) * side }, SignalColor, size: 0.9f, brightness: 1.6f);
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
            // A smaller, whiter flare in the same spot makes a hot core within the coloured one.
            beacon.Add(new Flare { Color = Color.Lerp(color, Color.White, 0.35f), Size = 0.6f, Brightness = 2.5f });
            // The beacon hangs at the height of the bar, so -middle.Y brings the pool back down to
            // the level of the root.
            AddPool(beacon, new Vector3(side, -middle.Y, 0), color.WithAlpha(0.45f), new Vector2(9f));
            return beacon;
        }
    }
}
