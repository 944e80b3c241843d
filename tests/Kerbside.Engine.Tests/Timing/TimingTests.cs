/*
 * Checks how routines, waits and tweens use game time and real time, and when they end.
 */
namespace Kerbside.Engine.Tests.Timing;

public sealed class TimingTests : EngineTest
{
    [Fact]
    public void APauseHoldsGameTimeButNotRealTime()
    {
        Routine game = Routine.Start(Once(Wait.Seconds(1f)));
        Routine real = Routine.Start(Once(Wait.RealSeconds(1f)));
        Tween plain = Tween.Run(null, 1f, _ => { });
        Tween marked = Tween.Run(null, 1f, _ => { }).InRealTime();

        Clock.Scale = 0f;
        Run(1f);
        Assert.Equal([false, true, false, true], new[] { game.IsDone, real.IsDone, plain.IsDone, marked.IsDone });

        Clock.Scale = 1f;
        // The pause used up none of the wait, so a full second is still left.
        Assert.Equal(1f, RunUntil(() => game.IsDone && plain.IsDone), 0.001f);
    }

    [Fact]
    public void ALongFrameCountsAsATenthOfASecond()
    {
        GameLoop.RunFrame(5f);

        // The cap keeps one slow frame from pushing the game far ahead.
        Assert.Equal(0.1f, Clock.Time);
    }

    [Fact]
    public void StoppingARoutineStopsWhatItWaitsIn()
    {
        int ticks = 0;
        Routine outer = Routine.Start(Once(Wait.For(Tick())));
        RunFrames(2);

        outer.Stop();
        RunFrames(2);

        // One tick comes at the start and one in each of two frames. The frames after the stop add
        // none, so the inner routine ended with the outer.
        Assert.Equal(3, ticks);

        IEnumerator<Wait> Tick()
        {
            while (true)
            {
                ticks++;
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void ATweenSwingsBackAndForthAndEndsWithItsTarget()
    {
        SceneObject wiper = new("Wiper");
        bool completed = false;
        Tween tween = wiper.MoveLocalXTo(4f, 1f).Eased(Ease.Linear).Looping(backAndForth: true).Then(() => completed = true);

        Run(1.25f);
        // The target reaches 4 after 1 s, and a quarter of the way back leaves 3.
        Assert.Equal(3f, wiper.LocalPosition.X, 0.001f);

        wiper.Destroy();
        RunFrames(2);
        // Losing the target ends the tween without its completion callback.
        Assert.Equal((true, false), (tween.IsDone, completed));
    }

    private static IEnumerator<Wait> Once(Wait wait)
    {
        yield return wait;
    }
}
