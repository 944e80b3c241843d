/*
 * Declares the running order of the scenes, registers the builders of boot, splash and loader, and
 * subscribes two handlers to the first scene's load; the garage and driving scenes register their
 * own builders.
 */
using Kerbside.Assets.Screens;
using Kerbside.Game.Core;

namespace Kerbside.Assets.Scenes;

/// <summary>The small scenes around the garage and the road: boot, splash and loader.</summary>
public static class StartupScenes
{
    public static void Register()
    {
        // Appends, as the += below does, so a second call would list the scenes and subscribe the
        // handlers twice.
        Stage.Order.AddRange([SceneNames.Boot, SceneNames.Splash, SceneNames.Menu, SceneNames.Loader, SceneNames.Game]);
        Stage.Register(SceneNames.Boot, BuildBoot);
        Stage.Register(SceneNames.Splash, SplashScreen.Build);
        Stage.Register(SceneNames.Loader, LoaderScreen.Build);
        Stage.FirstSceneLoaded += MemoryGuard.Hook;
        Stage.FirstSceneLoaded += AdsManager.Bootstrap;

        ServicePanels.Register();
        Content.Register(ContentPaths.Shaders, () => new ShaderCollection());
        Content.Register(ContentPaths.TransparentTexture, () => Texture.Clear);
    }

    private static void BuildBoot()
    {
        new SceneObject("GameManager").Add<GameManager>();
        new SceneObject("OpenScene").Add<OpenScene>();
        MessageDialog.Build();
    }
}
