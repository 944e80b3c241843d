namespace Kerbside.Game.Garage;

/// <summary>
/// What the workshop's controls hold when the player pays: the picked colour, the gloss, the stance as shares of the
/// largest, the vinyl's name and the rim with its size. Each item takes what it needs.
/// </summary>
public readonly record struct WorkshopChoice(
    Color Color, float Softness, float CamberShare, float HeightShare, string VinylName, string RimID, int RimSize);
