/*
 * Ties each showcase's name to the method that builds it, and gives the scenes a shared camera
 * maker. Register passes the methods themselves and builds nothing, so it must run before a scene
 * is opened by name.
 */
namespace Kerbside.Unused.Showcases;

/// <summary>Scenes that show one thing each. No menu leads to them; a playtest opens them by name.</summary>
public static class ShowcaseContent
{
    public static void Register()
    {
        Stage.Register("CarShowcase", CarShowcase.Build);
        Stage.Register("CastShowcase", CastShowcase.Build);
        Stage.Register("StormShowcase", StormShowcase.Build);
        Stage.Register("BlastShowcase", BlastShowcase.Build);
        Stage.Register("SkyDomeShowcase", SkyDomeShowcase.Build);
        Stage.Register("HighwayShowcase", TourShowcases.BuildHighway);
        Stage.Register("MountainPassShowcase", TourShowcases.BuildMountainPass);
    }

    internal static SceneObject AddCamera(Vector3 position, Vector3 target)
    {
        var eye = new SceneObject("Camera") { Position = position };
        // The aim depends on where the eye stands, so the position has to be set first.
        eye.LookAt(target);
        eye.Add(new Camera { FieldOfView = 55f, NearClip = 0.5f, FarClip = 3000f });
        return eye;
    }
}
