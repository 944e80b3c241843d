namespace Kerbside.Desktop.Rendering;

/// <summary>The point and spot lights of a picture, handed to each object that they reach, the most important first.</summary>
internal sealed unsafe class LocalLights
{
    private const float FarthestMetres = 120f;
    private const int VectorsPerLight = 3;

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
                shining.Add(Describe(light, importance: light.Intensity * light.Range / (distance + 8f)));
            }
        }

        shining.Sort(static (a, b) => b.Importance.CompareTo(a.Importance));
    }

    public void HandTo(SurfaceProgram program, Placed placed)
    {
        int most = Quality.Current.LocalLights;
        Vector4* chosen = stackalloc Vector4[most * VectorsPerLight];
        int count = 0;
        for (int i = 0; i < shining.Count && count < most; i++)
        {
            Shining light = shining[i];
            if (placed.DistanceTo(light.Centre) < light.Radius)
            {
                chosen[count * VectorsPerLight] = light.Place;
                chosen[count * VectorsPerLight + 1] = light.Color;
                chosen[count * VectorsPerLight + 2] = light.Aim;
                count++;
            }
        }

        // With no light the shader gets one that is dark.
        count = Math.Max(count, 1);
        Gl.Uniform1(program.LightCount, count);
        Gl.Uniform4(program.Lights, (uint)(count * VectorsPerLight), (float*)chosen);
    }

    private static Shining Describe(Light light, float importance)
    {
        (Vector3 position, Vector3 forward) = (light.Owner.Position, light.Owner.Forward);
        bool spot = light.Kind == LightKind.Spot;
        float rim = Maths.Cos(light.SpotAngle / 2f);
        float coneScale = spot ? 1.25f / MathF.Max(1f - rim, 0.001f) : 0f;
        bool narrow = spot && light.SpotAngle <= 90f;
        float radius = narrow ? light.Range / (2f * rim) : light.Range;
        return new Shining(
            Place: new Vector4(position, 1f / (light.Range * light.Range)),
            Color: new Vector4(Linear.Of(light), coneScale),
            Aim: new Vector4(forward, spot ? -rim * coneScale : 1f),
            Centre: narrow ? position + forward * radius : position,
            radius,
            importance);
    }

    private readonly record struct Shining(Vector4 Place, Vector4 Color, Vector4 Aim, Vector3 Centre, float Radius, float Importance);
}
