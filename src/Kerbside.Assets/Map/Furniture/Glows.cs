using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Map;

/// <summary>Light in the night air.</summary>
public static class Glows
{
    /// <summary>Objects of this name are kept facing the camera.</summary>
    public const string HaloName = "Halo";

    private static readonly Mesh Card = MeshBuilder.Make(pen => pen.Panel(Vector3.Zero, Vector3.UnitX, Vector3.UnitY));

    /// <summary>A round glow one metre across, to be scaled.</summary>
    public static Prop Halo(Color color) => new(
        HaloName,
        halo => halo.Add(new MeshView { Mesh = Card, Material = MapMaterials.Halo, Tint = color, Shadows = ShadowMode.Off }),
        PropGroup.Night);
}
