using Kerbside.Assets.Modelling;

namespace Kerbside.Unused.Showcases;

/// <summary>Smoke for things too big for a soft dot.</summary>
internal static class Puffs
{
    private const int Pixels = 64;

    /// <summary>A ragged ball of cloud with light and dark billows.</summary>
    public static Texture Billow { get; } = Texture.Generate(Pixels, Pixels, (x, y) =>
    {
        float fromCentre = Vector2.Distance(new Vector2(x, y), new Vector2((Pixels - 1) / 2f)) / (Pixels / 2f);
        float billows = Noise.Fractal(x / 13f, y / 13f, layers: 3, seed: 4);
        float density = Maths.SmoothStep(1f, 0.5f, fromCentre + ((1f - billows) * 0.22f));
        return Color.Grey(0.72f + (0.4f * billows), density);
    });

    public static Gradient FadeInAndOut { get; } =
        new((0f, Color.White.WithAlpha(0f)), (0.1f, Color.White), (0.8f, Color.White), (1f, Color.White.WithAlpha(0f)));

    /// <summary>A child that shoots its particles straight up.</summary>
    public static SceneObject AddRising(this SceneObject parent, string name, ParticleEmitter emitter, float height = 0f)
    {
        var source = new SceneObject(name, parent)
        {
            LocalPosition = new Vector3(0f, height, 0f),
            LocalAngles = new Vector3(-90f, 0f, 0f),
        };
        source.Add(emitter);
        return source;
    }
}
