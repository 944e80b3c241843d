using Kerbside.Game.World;

namespace Kerbside.Assets.Courses;

/// <summary>The cameras that stand in for the chase camera: before a race, and in a speed camera's photograph.</summary>
internal static class EventCameras
{
    /// <summary>Two tracking shots, in the space of the starter: low across the noses of the grid, then down behind it.</summary>
    public static void BuildRaceStart(SceneObject root)
    {
        AddShot(root, fieldOfView: 42f, from: new(7f, 0.8f, 7.5f), to: new(-6f, 1.1f, 8.5f), looksFrom: new(4f, 0.7f, 0f),
            looksTo: new(-3f, 0.7f, 0f));
        AddShot(root, fieldOfView: 55f, from: new(-3f, 9f, -22f), to: new(0f, 3f, -11f), looksFrom: new(0f, 1f, 2f),
            looksTo: new(0f, 2f, 14f))
            .Hide();
    }

    public static void BuildPhotograph(SceneObject root) => AddCamera(root, fieldOfView: 24f);

    private static SceneObject AddShot(
        SceneObject root, float fieldOfView, Vector3 from, Vector3 to, Vector3 looksFrom, Vector3 looksTo)
    {
        var shot = new SceneObject("Shot", root);
        AddCamera(shot, fieldOfView);
        shot.Add(new TrackingShot { from = from, to = to, looksFrom = looksFrom, looksTo = looksTo });
        return shot;
    }

    private static void AddCamera(SceneObject owner, float fieldOfView) =>
        owner.Add(new Camera { FieldOfView = fieldOfView, FarClip = 1500f }).Bloom.Enabled = true;
}
