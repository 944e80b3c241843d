/*
 * Tests the mixer by recording its output and measuring peak, level, pitch and the largest step
 * between samples. Most tests play one shared tone of known pitch and loudness, so the expected
 * numbers follow from it. The listener that the constructor makes stays at the origin, so a
 * source's position is also its offset from the ears.
 */
namespace Kerbside.Engine.Tests.Audio;

public sealed class MixerTests : EngineTest
{
    /// <summary>
    /// A sine of 200 Hz with a peak of 0.5. Half a second holds exactly 100 periods, so the end
    /// runs smoothly into the start when it loops.
    /// </summary>
    private static readonly SoundClip Tone = new("Tone", seconds: 0.5f, samples =>
    {
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = 0.5f * MathF.Sin(MathF.Tau * 200f * i / Mixer.SampleRate);
        }
    });

    public MixerTests() => new SceneObject("Ears").Add(new SoundListener());

    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(2f, 0.25f)]
    public void PlayingFollowsTheClockWithoutADeviceAndThroughAPause(float pitch, float seconds)
    {
        var unheard = new SoundClip("Unheard", seconds: 0.5f, _ => { });
        SoundSource source = new SceneObject("Source").Add(new SoundSource { Pitch = pitch });
        Clock.Scale = 0f;
        source.PlayOnce(unheard);

        // The time is the clip's 0.5 seconds divided by the pitch, even with the clock's scale at
        // 0.
        Assert.Equal(seconds, RunUntil(() => !source.IsPlaying), tolerance: 0.02f);
        Assert.False(unheard.IsReady);
    }

    [Fact]
    public void ALoopHasNoGapAtSlowFramesAndStopsWithoutAClick()
    {
        SoundSource source = Looping(Vector3.Zero);
        source.Pitch = 1.5f;
        Recording playing = Recording.Of(2f, frameSeconds: 0.1f);
        source.Owner.Hide();
        Recording stopping = Recording.Of(0.3f);

        // A pitch of 1.5 raises 200 Hz to 300. The small step limits would be broken by a gap or a
        // sudden cut, and the next check compares the samples on both sides of the moment of
        // hiding.
        Assert.Equal(300, playing.StrongestHertz(100, 400));
        Assert.InRange(playing.LargestStep, 0f, 0.025f);
        Assert.Equal(playing.Left[^1], stopping.Left[0], tolerance: 0.025f);
        Assert.InRange(stopping.LargestStep, 0f, 0.025f);
        Assert.Equal(0f, Recording.Of(0.1f).Peak, tolerance: 1e-4f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void APileOfLoudSoundsDoesNotClip()
    {
        for (int i = 0; i < 30; i++)
        {
            Mixer.PlayEffect(Tone);
        }

        // Thirty peaks of 0.5 would add up to 15. The lower bound makes sure that the pile stays
        // loud and is not just turned far down.
        Assert.InRange(Recording.Of(0.4f).Peak, 0.7f, 0.97f);
    }

    [Fact]
    public void APositionalSoundComesFromItsSideFadesWithDistanceAndHushesInAPause()
    {
        SoundSource source = Looping(new Vector3(10f, 0f, 0f));
        Recording near = Settled();
        source.Owner.Position *= 4f;
        Recording far = Settled();
        Clock.Scale = 0f;

        Assert.True(Recording.LevelOf(near.Right) > 2f * Recording.LevelOf(near.Left));
        // Four times the distance, from 10 to 40, leaves a quarter of the level.
        Assert.Equal(0.25f, far.Level / near.Level, tolerance: 0.02f);
        Assert.Equal(0f, Settled().Peak, tolerance: 1e-4f);
    }

    [Theory]
    [InlineData(SoundGroup.Effects, 0.1f)]
    [InlineData(SoundGroup.Traffic, 0f)]
    [InlineData(SoundGroup.Own, 0.25f)]
    public void VolumesMultiply(SoundGroup group, float peak)
    {
        (SoundListener.MasterVolume, SoundListener.EffectsVolume, SoundListener.TrafficVolume) = (0.5f, 0.4f, 0f);
        Looping(Vector3.Zero).Group = group;

        // The tone's 0.5 times the master's 0.5 gives 0.25 for Own. Effects take a further 0.4,
        // which gives 0.1, and Traffic is multiplied by 0.
        Assert.Equal(peak, Settled().Peak, tolerance: 0.002f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASoundRingsOnOnlyInAnEnabledEchoZoneAndItsObjectGoes(bool enabled)
    {
        new SceneObject("Tunnel").Add(new EchoZone { Enabled = enabled });
        Mixer.PlayEffectAt(Tone, Vector3.UnitZ);
        // The tone ends after 0.5 seconds, so what is heard after these 0.6 can only be echo.
        Recording.Of(0.6f);

        Assert.Equal(enabled, Recording.Of(0.2f).Level > 0.005f);
        Assert.Null(Stage.Find(Tone.Name));
    }

    private static SoundSource Looping(Vector3 position) => new SceneObject("Source") { Position = position }
        .Add(new SoundSource { Clip = Tone, Loop = true, PlayOnEnable = true, Positional = true });

    /// <summary>
    /// Discards 0.3 seconds first, so that the start of a sound or a change of volume does not
    /// colour the measurement.
    /// </summary>
    private static Recording Settled()
    {
        Recording.Of(0.3f);
        return Recording.Of(0.1f);
    }
}
