/*
 * Makes box colliders whose centre is raised by half their height, so that the base lies at y = 0:
 * a box 3 high is centred at 1.5.
 */
namespace Kerbside.Assets.Modelling;

/// <summary>Solid shapes that stand on the origin of their object.</summary>
internal static class Colliders
{
    public static BoxCollider StandingBox(Vector3 size) => new() { Centre = Vector3.UnitY * size.Y / 2f, Size = size };

    public static BoxCollider StandingBox(Vector3 size, float friction) =>
        new() { Centre = Vector3.UnitY * size.Y / 2f, Size = size, Friction = friction };

    public static BoxCollider StandingTrigger(Vector3 size) =>
        new() { Centre = Vector3.UnitY * size.Y / 2f, Size = size, IsTrigger = true };
}
