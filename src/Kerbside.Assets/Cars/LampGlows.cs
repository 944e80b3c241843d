namespace Kerbside.Assets.Cars;

/// <summary>What any car's lamps look like in the dark: glares, and pools on the road, which cost far less than lights.</summary>
internal static class LampGlows
{
    public static readonly Color HeadColor = Color.Hex(0xFFF4DE);
    public static readonly Color TailColor = Color.Hex(0xFF2414);
    public static readonly Color SignalColor = Color.Hex(0xFF9A14);

    private const float PoolDrawDistance = 60f;
    private const int FanTexels = 64;

    /// <summary>Two beams that leave the bottom edge, widen, merge and fade towards the top.</summary>
    private static readonly Texture Fan = Texture.Generate(FanTexels, FanTexels, (x, y) =>
    {
        float ahead = 1f - (y / (FanTexels - 1f));
        float fromAxis = MathF.Abs(MathF.Abs((2f * x / (FanTexels - 1f)) - 1f) - float.Lerp(0.08f, 0.26f, ahead));
        float across = Maths.SmoothStep(1f, 0.25f, fromAxis / float.Lerp(0.1f, 0.76f, MathF.Sqrt(ahead)));
        return Color.White.WithAlpha(across * Maths.SmoothStep(0f, 0.25f, ahead) * Maths.SmoothStep(1f, 0.45f, ahead));
    });

    /// <summary>A glare on a right-hand lamp and on its twin.</summary>
    public static Flare[] AddPair(SceneObject parent, Vector3 right, Color color, float size, float brightness = 1f) =>
    [
        AddGlare(parent, right, color, size, brightness),
        AddGlare(parent, right with { X = -right.X }, color, size, brightness),
    ];

    public static Flare AddGlare(SceneObject parent, Vector3 place, Color color, float size, float brightness) =>
        new SceneObject("Lamp", parent) { LocalPosition = place, LocalRotation = Rotations.Yaw(place.Z > 0 ? 0 : 180) }
            .Add(new Flare { Color = color, Size = size, Brightness = brightness, Directional = true });

    public static GroundProjector AddPool(SceneObject parent, Vector3 place, Color color, Vector2 size) =>
        new SceneObject("Pool", parent) { LocalPosition = place }.Add(new GroundProjector
        {
            Mode = ProjectorMode.Light,
            Color = color,
            Texture = Texture.SoftDot,
            Size = size,
            Height = Math.Max(0f, place.Y),
            DrawDistance = PoolDrawDistance,
        });

    /// <summary>The headlamps' light on the road before the car.</summary>
    public static void AddFan(SceneObject parent, Vector3 headLamp, float strength, float length)
    {
        Vector3 middle = headLamp with { X = 0f, Z = headLamp.Z + (length / 2f) };
        GroundProjector fan = AddPool(parent, middle, HeadColor.WithAlpha(strength), new Vector2(length * 0.65f, length));
        (fan.Texture, fan.NightOnly) = (Fan, true);
    }
}
