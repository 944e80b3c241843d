using Kerbside.Game.Core;

namespace Kerbside.Assets.Scenes;

/// <summary>The small scenes around the garage and the road: boot, splash and loader.</summary>
public static class StartupScenes
{
    public static void Register()
    {
        Stage.Order.AddRange([SceneNames.Boot, SceneNames.Splash, SceneNames.Menu, SceneNames.Loader, SceneNames.Game]);
        Stage.Register(SceneNames.Boot, BuildBoot);
        Stage.Register(SceneNames.Splash, BuildSplash);
        Stage.Register(SceneNames.Loader, BuildLoader);
        Stage.FirstSceneLoaded += MemoryGuard.Hook;
        Stage.FirstSceneLoaded += AdsManager.Bootstrap;

        Content.Register(ContentPaths.Shaders, () => new ShaderCollection());
        Content.Register(ContentPaths.TransparentTexture, () => Texture.Clear);
        Content.RegisterTemplate(ContentPaths.InteriorLight, root => root.Add(new Light { Kind = LightKind.Spot, Range = 2f }));
    }

    private static void BuildBoot()
    {
        new SceneObject("GameManager").Add<GameManager>();
        new SceneObject("OpenScene").Add<OpenScene>();
    }

    private static void BuildSplash()
    {
        SceneObject screen = new("Splash");
        screen.Add<Canvas>();
        screen.Add(new SplashAnimation
        {
            VideoPanel = Layer("Video").Add<Image>(),
            LogoPanel = Layer("Logo").Add<Image>(),
            LogoPanelFade = Layer("LogoFade").Add<Image>(),
            _BGAnimPanel = Layer("Backdrop").Add<Image>(),
            _circle = Layer("Circle").Add<Image>(),
            _circleText = Layer("Title").Add(new Label { Text = "KERBSIDE" }),
            finalLogo = Layer("FinalLogo"),
            animLight = Layer("Light"),
            videoEndFade = Layer("EndFade"),
            _splashAudioSource = screen.Add<SoundSource>(),
        });

        SceneObject Layer(string name) => new(name, screen) { Shown = false };
    }

    private static void BuildLoader() => new SceneObject("Loader").Add<SceneLoaderManager>();
}
