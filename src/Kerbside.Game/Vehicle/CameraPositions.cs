using Kerbside.Game.Core;

namespace Kerbside.Game.Vehicle;

/// <summary>The values of <see cref="GameManager.currentCameraPosition"/> that a car or the weather reacts to.</summary>
public static class CameraPositions
{
    public const string Interior = "interior";
    public const string GameInterior = "gameInterior";
    public const string Top = "top";

    private const float CabinRadiusMetres = 0.6f;

    /// <summary>Whether the player looks out from the driver's seat of this car.</summary>
    public static bool IsInside(CarProperties? car) =>
        GameManager.currentCameraPosition == Interior
        || (car?.insideCameraTransform is { } seat && Camera.Main is { } camera
            && Vector3.Distance(seat.Position, camera.Owner.Position) < CabinRadiusMetres);
}
