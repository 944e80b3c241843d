using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;
using Kerbside.Game.Garage;

namespace Kerbside.Assets.Tests.Screens;

/// <summary>The driving controls as a thumb meets them, in every layout that the settings and the cameras give.</summary>
public sealed class DrivingHudTests : EngineTest
{
    /// <summary>Canvas units: what a fingertip covers, at the smallest HUD size.</summary>
    private const float SmallestPress = 88f;

    public DrivingHudTests()
    {
        Preferences.SetInt(PrefKeys.BirthYear, 1990);

        // With a nitro upgrade, so that the nitro button is there with the rest.
        Preferences.SetInt(TheManager.FirstCarID + CarKeys.NitroLevel, 5);
        GameContent.Register();
        Stage.Load(0);
        RunUntil(() => Stage.Active.Name == SceneNames.Menu);
        Run(2f);
    }

    private static UIManagerGamePlay Gameplay => UIManagerGamePlay.Instance;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void EveryControlIsLargeApartAndShowsItsKey(int width, int height)
    {
        Display.Resize(width, height);
        UIManagerMenu.Instance.NoTrafficButton();
        RunUntil(() => Stage.Active.Name == SceneNames.Game);
        Run(2f);

        // The smallest HUD size tells whether a thumb can hit, the largest whether the controls still keep apart.
        foreach (string layout in Layouts().SelectMany(_ => (string[])["smallest", "largest"], Sized))
        {
            List<SceneObject> controls = [.. PressTargets()];
            List<SceneObject> caps = [.. Gameplay.gameplayParent.Tree().Where(item => item.Name == KeyShortcut.CapName)
                .Where(HitTest.IsVisible)];
            Assert.True(controls.Count >= 5, $"{layout}: only {controls.Count} controls");
            var window = new Rect(Vector2.Zero, Canvas.WindowSize);
            float scale = Gameplay.rootCanvas.Scale;

            foreach (SceneObject control in controls)
            {
                Rect area = control.Rect().ScreenArea;
                Assert.True(
                    Math.Min(area.Width, area.Height) / scale >= SmallestPress - 0.5f,
                    $"{layout}: {control.Path} is {area.Size / scale}");
                Assert.True(window.Intersect(area) == area, $"{layout}: {control.Path} runs off the window");
                Assert.True(
                    control.Get<KeyShortcut>() is null || caps.Exists(cap => cap.IsWithin(control)),
                    $"{layout}: {control.Path} shows no key");
                SceneObject? covered = controls.Find(other => other != control && other.Rect().ScreenArea.Overlaps(area));
                Assert.True(covered is null, $"{layout}: {control.Path} overlaps {covered?.Path}");
            }

            foreach (SceneObject cap in caps)
            {
                Rect area = cap.Rect().ScreenArea;
                SceneObject? owner = OwnerOf(cap);
                SceneObject? under = controls.Find(control => control != owner && control.Rect().ScreenArea.Overlaps(area))
                    ?? caps.Find(other => other != cap && other.Rect().ScreenArea.Overlaps(area));
                Assert.True(under is null, $"{layout}: the key of {owner?.Path} lies on {under?.Path}");
                Assert.True(window.Intersect(area) == area, $"{layout}: the key of {owner?.Path} runs off the window");
            }
        }
    }

    private static string Sized(string layout, string size)
    {
        Preferences.SetFloat(GameSettings.HudKey, size == "smallest" ? 0f : 1f);
        Gameplay.ApplyViewAndHud();
        RunFrames();
        return $"{layout}, {size} HUD";
    }

    /// <summary>Arranges each layout in turn, and names it.</summary>
    private static IEnumerable<string> Layouts()
    {
        yield return "arrows";
        foreach (string mode in (string[])[SteeringModes.Wheel, SteeringModes.Tilt, SteeringModes.Arrows])
        {
            SteeringModes.Choose(mode);
            Gameplay.EnableCarController();
            Run(0.2f);
            yield return mode;
        }

        Gameplay.ManualTransmissionButton();
        Run(0.2f);
        yield return "manual gears";

        while (Gameplay.currentCameraModeNumber != UIManagerGamePlay.InsideCameraMode)
        {
            Gameplay.ChangeCamera();
        }

        Run(0.5f);
        yield return "cockpit";

        Gameplay.GetOutOfCar();
        RunUntil(() => Gameplay is { onFoot: true, CharacterMovePanel.Owner.IsActive: true }, withinSeconds: 5f);
        Run(1f);
        yield return "on foot";
    }

    /// <summary>What a press can land on, each counted once with whatever it holds.</summary>
    private static IEnumerable<SceneObject> PressTargets() => Gameplay.gameplayParent.Tree()
        .Where(item => TakesPresses(item) && HitTest.IsVisible(item) && !Above(item).Any(TakesPresses));

    /// <summary>The control that a key cap belongs to: the one it stands on, or the one beside it in a set.</summary>
    private static SceneObject? OwnerOf(SceneObject cap) =>
        Above(cap).FirstOrDefault(TakesPresses) ?? cap.Parent!.Children.FirstOrDefault(TakesPresses);

    private static bool TakesPresses(SceneObject item) =>
        item.Components.Any(component => component is IPressHandler or IClickHandler);

    private static IEnumerable<SceneObject> Above(SceneObject item)
    {
        for (SceneObject? above = item.Parent; above is not null; above = above.Parent)
        {
            yield return above;
        }
    }
}
