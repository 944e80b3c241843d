namespace Kerbside.Game.Core;

/// <summary>A part of a car that has a paint of its own, with the three keys under which that is saved.</summary>
[Shared]
public sealed record PaintedPart(string ColorKey, string SoftnessKey, string MetallicKey)
{
    public static readonly PaintedPart Body = new(CarKeys.BodyColor, CarKeys.BodySoftness, CarKeys.BodyMetallic);
    public static readonly PaintedPart Hood = new(CarKeys.HoodColor, CarKeys.HoodSoftness, CarKeys.HoodMetallic);
    public static readonly PaintedPart Roof = new(CarKeys.RoofColor, CarKeys.RoofSoftness, CarKeys.RoofMetallic);
    public static readonly PaintedPart Spoiler = new(CarKeys.SpoilerColor, CarKeys.SpoilerSoftness, CarKeys.SpoilerMetallic);
    public static readonly PaintedPart Rim = new(CarKeys.RimColor, CarKeys.RimSoftness, CarKeys.RimMetallic);
    public static readonly PaintedPart Caliper = new(CarKeys.CaliperColor, CarKeys.CaliperSoftness, CarKeys.CaliperMetallic);

    public static readonly PaintedPart[] All = [Body, Hood, Roof, Spoiler, Rim, Caliper];
}
