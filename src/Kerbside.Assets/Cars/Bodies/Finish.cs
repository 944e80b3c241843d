using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Cars;

/// <summary>The sections of a body's mesh, each with a material of its own.</summary>
internal enum BodySection
{
    Trim,
    Body,
    Hood,
    Roof,
    TailLamp,
    Glass,
    Upholstery,
}

/// <summary>What a surface of a car is made of. On a wheel, the body's section takes the paint of the rim.</summary>
internal sealed record Finish(
    Color Color, float Gloss = 0, float Metal = 0, float Glow = 0, float NightGlow = 0, BodySection Section = BodySection.Trim)
{
    public static readonly Finish Paint = new(Color.White, Section: BodySection.Body);
    public static readonly Finish ShadedPaint = Paint with { Color = Color.Grey(0.55f) };
    public static readonly Finish Seam = Paint with { Color = Color.Grey(0.22f) };
    public static readonly Finish Hood = new(Color.White, Section: BodySection.Hood);
    public static readonly Finish Roof = new(Color.White, Section: BodySection.Roof);
    public static readonly Finish Glass = new(Color.White, Section: BodySection.Glass);
    public static readonly Finish Upholstery = new(Color.White, Section: BodySection.Upholstery);
    public static readonly Finish Void = new(Color.Hex(0x08090B));
    public static readonly Finish Rubber = new(Color.Hex(0x25262A), 0.25f);
    public static readonly Finish Plastic = new(Color.Hex(0x2A2C31), 0.35f);
    public static readonly Finish Black = new(Color.Hex(0x121317), 0.85f);
    public static readonly Finish Gunmetal = new(Color.Hex(0x50545C), 0.6f, 0.6f);
    public static readonly Finish Steel = new(Color.Hex(0xA4A9B1), 0.55f, 0.6f);
    public static readonly Finish Chrome = new(Color.Hex(0xE9EDF2), 0.9f, 0.75f);
    public static readonly Finish White = new(Color.Hex(0xECEDE8), 0.5f);
    public static readonly Finish Mirror = new(Color.Hex(0x8FA3B8), 1f, 1f);
    public static readonly Finish Lens = new(Color.Hex(0xDCE8F5), 0.9f, 0.2f, 0.35f, 2.5f);
    public static readonly Finish Led = new(Color.Hex(0xF0F7FF), 0.5f, 0, 1.5f, 2f);
    public static readonly Finish Amber = new(Color.Hex(0xFF9A1E), 0.8f, 0, 0.35f);
    public static readonly Finish RedLens = new(Color.Hex(0x4A060A), 0.9f, 0, 1.2f, 0, BodySection.TailLamp);
    public static readonly Finish RedLed = new(Color.Hex(0xF5201A), 0.7f, 0, 2.6f, 0, BodySection.TailLamp);
}

/// <summary>Lets a pen draw in a <see cref="Finish"/>.</summary>
internal static class Finishes
{
    /// <summary>Makes what is added next of this finish.</summary>
    public static MeshBuilder In(this MeshBuilder pen, Finish finish)
    {
        pen.Section = (int)finish.Section;
        return pen.Paint(finish.Color, finish.Gloss, finish.Metal, finish.Glow, finish.NightGlow);
    }
}
