namespace Kerbside.Engine;

/// <summary>The order of one frame. A host calls <see cref="RunFrame"/> and then draws, if it has a window.</summary>
public static class GameLoop
{
    /// <summary>While set, only input and the interface run: the game stands still under a full-screen card.</summary>
    public static bool Suspended { get; set; }

    /// <summary>Advances the game by one frame that took the given real seconds.</summary>
    public static void RunFrame(float seconds)
    {
        Clock.BeginFrame(Suspended ? 0f : seconds);

        InputQueue.RunFrame();
        if (!Suspended)
        {
            RunGame();
        }

        Callbacks.FinishDestruction();
        Stage.AdvanceLoads();
        Preferences.SaveWhenDue();

        Mixer.Update(Clock.RealDelta);
    }

    /// <summary>Returns the whole engine to its state at launch. Tests start with this.</summary>
    public static void Reset()
    {
        Suspended = false;
        Stage.Reset();
        Callbacks.Reset();
        InputQueue.Reset();
        PhysicsWorld.Reset();
        Routine.StopAll();
        Tween.StopAll();
        Animators.Reset();
        Content.Reset();
        Mixer.Reset();
        Preferences.Reset();
        GraphicsState.Reset();
        Display.Reset();
        Machine.Reset();
        Clock.Reset();
        Chance.Seed(0);
    }

    private static void RunGame()
    {
        Callbacks.RunStarts();
        while (Clock.TakeStep())
        {
            PhysicsWorld.BeginStep();
            Callbacks.RunSteps();
            PhysicsWorld.Step(Clock.Step);
            Routine.ResumeAfterStep();
            Callbacks.RunStarts();
        }

        PhysicsWorld.Show(Clock.StepFraction);
        Callbacks.RunFrames();
        Routine.ResumeAfterFrame();
        Tween.AdvanceAll();

        Animators.AdvanceAll();
        Callbacks.RunStarts();
        Callbacks.RunLateFrames();
    }
}
