/*
 * Measures the engine voice by ear: each test builds an engine with Engine, changes its state and
 * analyses a Recording of what is then heard. Settled takes no engine, so it hears whatever is
 * sounding, and a test that compares two engines must silence the first.
 */
using Kerbside.Simulation.EngineSound;

namespace Kerbside.Simulation.Tests.EngineSound;

public sealed class EngineSoundSetTests : EngineTest
{
    /// <summary>
    /// A cylinder fires once in two turns, so hertz = rpm / 60 * cylinders / 2: 8 cylinders at 4500
    /// rpm give 75 * 4 = 300.
    /// </summary>
    [Theory]
    [InlineData(4, 3000f, 100)]
    [InlineData(4, 6000f, 200)]
    [InlineData(8, 4500f, 300)]
    [InlineData(12, 6600f, 660)]
    public void ThePitchIsTheFiringRate(int cylinders, float rpm, int hertz)
    {
        EngineSoundSet engine = Engine(cylinders);
        engine.Rpm = rpm;
        Recording heard = Settled();

        // The search band leaves out half and double the expected pitch, so a loud overtone cannot
        // be taken for it.
        Assert.InRange(heard.StrongestHertz(hertz * 2 / 3, hertz * 3 / 2), hertz - 2, hertz + 2);
        Assert.InRange(heard.Peak, 0.2f, 0.75f);
    }

    [Fact]
    public void AShiftIsQuieterAndDullerAndAStoppedEngineIsSilent()
    {
        EngineSoundSet engine = Engine(cylinders: 6);
        Recording pulling = Settled();
        engine.Shifting = true;
        Recording shifting = Settled();
        engine.Rpm = 0f;

        Assert.True(shifting.Level < 0.6f * pulling.Level);
        Assert.True(shifting.Brightness() < 0.9f * pulling.Brightness());
        Assert.Equal(0f, Settled().Peak, tolerance: 1e-3f);
    }

    [Fact]
    public void TheCabinMufflesTheEngine()
    {
        EngineSoundSet outside = Engine(cylinders: 6);
        float brightness = Settled().Brightness();
        // Otherwise the first engine would still sound in the second recording and spoil the
        // comparison.
        outside.Owner.Hide();
        Engine(cylinders: 6, inCabin: true);

        Assert.True(Settled().Brightness() < 0.85f * brightness);
    }

    private static EngineSoundSet Engine(int cylinders, bool inCabin = false)
    {
        var holder = new SceneObject("Engine");
        return holder.Add(new EngineSoundSet
        {
            Voice = new EngineVoice(cylinders, PipeHertz: 110f, Roughness: 0.3f, Rasp: 0.6f),
            Source = holder.Add(new SoundSource()),
            InCabin = inCabin,
            GasPressed = true,
            Rpm = 5000f,
        });
    }

    private static Recording Settled()
    {
        // Recorded only to let time pass, so that the sound of the last change has faded before
        // the measured stretch.
        Recording.Of(0.6f);
        return Recording.Of(0.3f);
    }
}
