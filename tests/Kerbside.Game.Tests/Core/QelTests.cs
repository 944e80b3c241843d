/*
 * Checks the event, panel, gradient and range helpers of the Qel namespace. Each test builds its
 * own object and drives it directly; the panel test also runs simulated time so that its fade can
 * advance.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Core.Qel;

namespace Kerbside.Game.Tests.Core;

public sealed class QelTests : EngineTest
{
    [Fact]
    public void SubscribersRunNewestFirstAndMayLeaveWhileTheyRun()
    {
        string calls = "";
        Event ping = new("ping");
        ping += () => calls += "a";
        ping += Once;
        ping += () => calls += "c";

        ping.Call();
        ping.Call();

        // The first call runs c, b, a. Once removes itself during that call, which must not skip
        // a, and the second call runs c, a.
        Assert.Equal("cbaca", calls);

        void Once()
        {
            calls += "b";
            ping -= Once;
        }
    }

    [Fact]
    public void SubscribingTwiceWarnsAndRunsTwice()
    {
        int sum = 0;
        Event<int, int> add = new("add");
        // The delegate is kept in a variable so that both subscriptions are the same one. The
        // warning does not block the second: 1 + 2 is added twice, giving 6.
        Action<int, int> callback = (a, b) => sum += a + b;
        add += callback;
        add += callback;

        add.Call(1, 2);

        Assert.Equal(6, sum);
        Assert.Equal("Event duplicate subscription detected: add", Assert.Single(Messages));
    }

    [Fact]
    public void APanelTakesInputOnlyWhileItIsFullyThere()
    {
        QelPanel panel = new SceneObject("Panel").Add<QelPanel>();
        panel.DeActivePanel();
        panel.ActivePanelWithFade(1f);
        Run(0.5f);
        Assert.Equal(0.5f, panel.canvasGroup.Alpha, 0.03f);
        // Halfway through the fade the panel is visible but must not react yet. When fading out,
        // input stops at once and not at the end.
        Assert.False(panel.canvasGroup.Interactable);

        Run(0.6f);
        Assert.True(panel.IsActive && panel.canvasGroup.Interactable);

        panel.DeActivePanelWithFade(1f);
        Assert.False(panel.canvasGroup.Interactable);
    }

    [Fact]
    public void ABlendHasTheKeysOfBothGradientsAndStopsAtTheSecond()
    {
        Gradient plain = new((0f, Color.Black), (1f, Color.Black));
        Gradient peaked = new((0f, Color.Black), (0.5f, Color.White), (1f, Color.Black));

        // The plain gradient has no key at 0.5, so the blend must take that key from the other
        // one: a quarter of the way from black to white is 0.25.
        Assert.Equal(0.25f, QelGradient.Lerp(plain, peaked, 0.25f).Evaluate(0.5f).R);
        // An amount of 1.5 is held at 1 and gives the second gradient's keys.
        Assert.Equal(peaked.Keys, QelGradient.Lerp(plain, peaked, 1.5f).Keys);
    }

    [Fact]
    public void MappingARangeDoesNotLimitTheResult() =>
        Assert.Equal(0.36f, QelMathf.Clamp(2f, new Vector2(0f, 1f), new Vector2(0.08f, 0.22f), sensitive: 100f), 0.0001f);
}
