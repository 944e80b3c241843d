using System.Runtime.InteropServices;

namespace Kerbside.Desktop.Rendering;

/// <summary>
/// The point and spot lights of a picture, handed to each object that they reach and whose layer they light, the most
/// important first.
/// </summary>
internal sealed unsafe class LocalLights
{
    private const float FarthestMetres = 120f;
    private const int VectorsPerLight = 2;

    // These two are also in Common/lighting.glsl.
    private const float PlaceRange = 256f;
    private const float AimRange = 128f;

    private readonly List<Shining> shining = [];

    public void Gather(in Viewpoint view)
    {
        shining.Clear();
        foreach (Light light in Light.Active)
        {
            float distance = Vector3.Distance(light.Owner.Position, view.Position);
            if (light is { Kind: not LightKind.Directional, Intensity: > 0f, Range: > 0f }
                && distance < FarthestMetres + light.Range
                && view.Sees(light.Owner.Position, new Vector3(light.Range)))
            {
                shining.Add(Describe(light, view.Position, importance: light.Intensity * light.Range / (distance + 8f)));
            }
        }

        shining.Sort(static (a, b) => b.Importance.CompareTo(a.Importance));
    }

    public void HandTo(SurfaceProgram program, Placed placed)
    {
        int most = Quality.Current.LocalLights;
        Packed* chosen = stackalloc Packed[most];
        int count = 0;
        for (int i = 0; i < shining.Count && count < most; i++)
        {
            if (placed.DistanceTo(shining[i].Centre) < shining[i].Radius
                && Layers.InMask(placed.View.Owner.Layer, shining[i].LayerMask))
            {
                chosen[count++] = shining[i].Packed;
            }
        }

        // With no light the shader gets one that is dark.
        count = Math.Max(count, 1);
        Gl.Uniform1(program.LightCount, count);
        Gl.Uniform3(program.Lights, (uint)(count * VectorsPerLight), (uint*)chosen);
    }

    private static Shining Describe(Light light, Vector3 eye, float importance)
    {
        (Vector3 position, Vector3 forward) = (light.Owner.Position, light.Owner.Forward);
        bool spot = light.Kind == LightKind.Spot;
        float rim = Maths.Cos(light.SpotAngle / 2f);
        float coneScale = spot ? MathF.Min(1.25f / (1f - rim), AimRange) : 0f;
        bool narrow = spot && light.SpotAngle <= 90f;
        float radius = narrow ? light.Range / (2f * rim) : light.Range;
        (Vector3 place, Vector3 aim, Vector3 color) =
            ((position - eye) / PlaceRange, forward * coneScale / AimRange, Linear.Of(light));
        var packed = new Packed(
            Pair(Fixed(place.X), Fixed(aim.X)),
            Pair(Fixed(place.Y), Fixed(aim.Y)),
            Pair(Fixed(place.Z), Fixed(aim.Z)),
            Pair(Floating(color.X), Floating(1f / (light.Range * light.Range))),
            Pair(Floating(color.Y), Fixed((spot ? -rim * coneScale : 1f) / AimRange)),
            Pair(Floating(color.Z), 0));
        return new Shining(
            packed, Centre: narrow ? position + forward * radius : position, radius, importance, light.LayerMask);
    }

    private static uint Pair(ushort high, ushort low) => (uint)high << 16 | low;

    /// <summary>A number from -1 to 1.</summary>
    private static ushort Fixed(float share) => (ushort)(short)MathF.Round(Math.Clamp(share, -1f, 1f) * short.MaxValue);

    /// <summary>The upper half of a float, which is good to a part in 128.</summary>
    private static ushort Floating(float value) => (ushort)(BitConverter.SingleToUInt32Bits(value) >> 16);

    /// <summary>
    /// A light as <c>Common/lighting.glsl</c> reads it. The software rasteriser pays for each word at every pixel.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Packed(uint X, uint Y, uint Z, uint RedAndRange, uint GreenAndCone, uint Blue);

    private readonly record struct Shining(Packed Packed, Vector3 Centre, float Radius, float Importance, int LayerMask);
}
