namespace Kerbside.Assets.Showcases;

/// <summary>Scenes that show one effect each. No menu leads to them; a playtest opens them by name.</summary>
public static class ShowcaseContent
{
    public static void Register()
    {
        Stage.Register("Showcase_Storm", StormScene.Build);
        Stage.Register("Showcase_Blast", BlastScene.Build);
        Stage.Register("Showcase_SkyDome", SkyDomeScene.Build);
        Stage.Register("Showcase_Highway", TourScenes.BuildHighway);
        Stage.Register("Showcase_MountainPass", TourScenes.BuildMountainPass);
    }

    internal static SceneObject AddCamera(Vector3 position, Vector3 target)
    {
        var eye = new SceneObject("Camera") { Position = position };
        eye.LookAt(target);
        eye.Add(new Camera { FieldOfView = 55f, NearClip = 0.5f, FarClip = 3000f });
        return eye;
    }
}
