namespace Kerbside.Simulation.Driving;

/// <summary>What each surface does to a tyre.</summary>
/// <param name="Grip">Share of the grip on asphalt.</param>
/// <param name="Drag">Share of its speed that a car loses in a second.</param>
/// <param name="Dust">The colour of what a tyre throws up.</param>
/// <param name="Mark">The colour of the track that a sliding tyre leaves.</param>
internal readonly record struct Ground(float Grip, float Drag, Color Dust, Color Mark)
{
    private static readonly Ground Paved = new(1f, 0f, Color.Grey(0.92f), Color.Grey(0.04f, 0.6f));
    private static readonly Ground Dirt = new(0.78f, 0.035f, Color.Hex(0xB89468), Color.Hex(0x3E2C1A, 0.5f));
    private static readonly Ground Grass = new(0.7f, 0.06f, Color.Hex(0x9A9660), Color.Hex(0x3A3418, 0.5f));
    private static readonly Ground Sand = new(0.66f, 0.1f, Color.Hex(0xE8D6A6), Color.Hex(0x8A7446, 0.5f));

    public bool IsLoose => Drag > 0;

    public static Ground Of(Surface surface) => surface switch
    {
        Surface.Dirt => Dirt,
        Surface.Grass => Grass,
        Surface.Sand => Sand,
        _ => Paved,
    };
}
