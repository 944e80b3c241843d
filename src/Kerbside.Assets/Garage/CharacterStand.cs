using Kerbside.Game.Garage;

namespace Kerbside.Assets.Garage;

/// <summary>
/// Moves the character, and the camera of the character view with them, out beside a big car, so that the showroom
/// sees them whole in front of the wall rather than half behind the car, and the character view keeps the car out.
/// A camera turned round the car to just before them does not show them at all.
/// </summary>
internal sealed class CharacterStand(UIManagerMenu menu) : Component
{
    /// <summary>Half a person's width, in metres, with the arms a little out, and their height with the hair.</summary>
    private const float HalfWidth = 0.4f;

    private const float Height = 1.9f;

    /// <summary>The gap, as a tangent of the first view, between the character and the car's nearest corner.</summary>
    private const float Clearance = 0.04f;

    /// <summary>Metres: a camera turned round the car nearer than this to the character would see only half of them.</summary>
    private const float NearestToCamera = 5f;

    private Vector3 home;
    private Vector3 cameraHome;
    private string? standingBy;

    /// <summary>
    /// Metres to the left of the first view by which a character at home stands clear of the car, seen from a camera
    /// that far in front of the car.
    /// </summary>
    public static float Shift(Footprint car, Vector3 home, float cameraDistance)
    {
        float nearest = car.Corners().Min(corner => corner.X / (corner.Z + cameraDistance));
        return MathF.Max(0f, home.X + HalfWidth - ((nearest - Clearance) * (home.Z + cameraDistance)));
    }

    /// <summary>The character's outline as the first view must hold it: feet and head, both shoulders.</summary>
    public static IEnumerable<Vector3> Outline(Vector3 feet) =>
        from side in (float[])[-HalfWidth, HalfWidth]
        from height in (float[])[0f, Height]
        select feet + new Vector3(side, height, 0f);

    protected override void OnStart()
    {
        home = menu.characterSpawnPointList[0].Position;
        cameraHome = menu.characterCameraPosition.Position;
    }

    protected override void OnFrame()
    {
        if (menu.currentCharacterObject_character.IfExists() is { } person)
        {
            person.Shown = menu.currentMenu == MenuViews.Character
                || Vector3.Distance(person.Position, menu.mainCamera.Owner.Position) > NearestToCamera;
        }

        if (menu.currentCarID == standingBy || menu.currentCarObject is null)
        {
            return;
        }

        standingBy = menu.currentCarID;
        var aside = new Vector3(-Shift(Footprint.Of(standingBy, menu.carSpawnTransform), home, GarageCamera.Distance), 0f, 0f);
        menu.characterSpawnPointList[0].Position = home + aside;
        menu.characterCameraPosition.Position = cameraHome + aside;
        menu.currentCharacterObject_character.IfExists()?.Position = home + aside;
    }
}
