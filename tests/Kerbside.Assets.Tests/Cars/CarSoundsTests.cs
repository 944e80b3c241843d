/*
 * Listens to a fitted car and compares what is heard with what the car is doing. Some tests
 * analyse a Recording of the mixed sound, by its peak, level or strongest pitch, while others ask
 * the sound sources whether they play. Recording.Of also lets the drive go on, so recordings
 * advance the car through its gears.
 */
using Kerbside.Assets.Cars;
using Kerbside.Assets.Sounds;
using Kerbside.Game.Vehicle;
using Kerbside.Simulation.EngineSound;

namespace Kerbside.Assets.Tests.Cars;

public sealed class CarSoundsTests : FittedCarTest
{
    private DrivingSounds Sounds => Car.Owner.Require<DrivingSounds>();

    [Fact]
    public void ThroughTheGearsThePitchFollowsTheRevsAndNothingClips()
    {
        Car.StartEngine();
        Car.gasInput = 1f;
        // Recorded and dropped, so the first second after the start is not among the pitches.
        Recording.Of(1f);
        var pitches = new List<int>();
        while (Car.CurrentGear < 3)
        {
            (float before, bool shifting) = (Car.EngineRpm, Car.ChangingGear);
            Recording heard = Recording.Of(0.2f);
            Assert.InRange(heard.Peak, 0.05f, 0.9f);
            // The expected pitch is the mean of the revs before and after, which says little about
            // a clip with a gear change at either end.
            if (!shifting && !Car.ChangingGear)
            {
                // Four cylinders fire twice a turn.
                float firing = (before + Car.EngineRpm) / 2f / 30f;
                // At a mean of 3000 revs a minute the firing rate is 100 hertz: the search runs
                // from 65 to 140, and the strongest pitch must lie within 8 of 100.
                pitches.Add(heard.StrongestHertz((int)(firing * 0.65f), (int)(firing * 1.4f)));
                Assert.Equal(firing, pitches[^1], tolerance: firing * 0.08f);
            }
        }

        // Compares each pitch with the next and wants at least two drops of more than a tenth, as
        // upshifts cause.
        Assert.True(pitches.Zip(pitches.Skip(1)).Count(pair => pair.Second < pair.First * 0.9f) >= 2);
    }

    [Fact]
    public void TheCabinHasItsOwnEngineSound()
    {
        EngineSoundBridge bridge = Car.Owner.GetInChildren<EngineSoundBridge>()!;
        RunFrames(3);
        // The first set is heard from outside and the second from within the cabin; one must stop
        // when the other starts.
        Assert.Equal([true, false], bridge.engineSoundSets.Select(set => set.Source.IsPlaying));

        Eye.Position = Parts.insideCameraTransform!.Position;
        RunFrames(3);
        Assert.Equal([false, true], bridge.engineSoundSets.Select(set => set.Source.IsPlaying));
    }

    [Fact]
    public void CarSoundsCanBeSwitchedOffAndComeBack()
    {
        SoundManager manager = SoundManager.EnsureInstance();
        Assert.Same(manager.effectAudioSource, SoundManager.EnsureInstance().effectAudioSource);
        Car.StartEngine();
        Car.gasInput = 1f;
        Run(2f);
        SoundController cockpit = Car.Owner.Require<SoundController>();
        cockpit.Signal(LightsController.SignalLightStatus.left);

        manager.EnableCarSounds(false);
        // Gives the sound 0.3 seconds to die away before silence is measured.
        Recording.Of(0.3f);
        Assert.Equal(0f, Recording.Of(0.1f).Peak, tolerance: 1e-3f);
        manager.EnableCarSounds(true);
        Assert.True(Recording.Of(0.3f).Level > 0.05f);
        // Neither the engine nor the signal is started again, so both must have come back by
        // themselves.
        Assert.True(Parts.truckGoingAudioSource!.Get<SoundSource>() is { IsPlaying: true, Volume: > 0.1f });
        Assert.True(cockpit.signal!.Source.IsPlaying);
    }

    [Fact]
    public void ASlideSquealsNitroRoarsAndAWallCrashes()
    {
        Car.StartEngine();
        (Car.gasInput, Car.boostInput, Car.useNOS, Car.NoS) = (1f, 1.51f, true, 100f);
        Run(3f);
        Assert.True(Sounds.Nitro is { IsPlaying: true, Volume: 1f });

        (Car.gasInput, Car.handbrakeInput, Car.steerInput) = (0f, 1f, 1f);
        // Waits for the knocks to be quiet too, so that the next one can be put down to the wall.
        RunUntil(() => Sounds.Squeal is { IsPlaying: true, Volume: > 0.5f } && !Sounds.Knocks.IsPlaying, withinSeconds: 1.5f);
        // Placed along the velocity, because a sliding car does not move where it points. The
        // centre is 7 metres off and the box reaches 3 towards the car, which leaves about 4 along
        // an axis.
        new SceneObject("Wall") { Position = Car.Owner.Position + (Car.Body.Velocity.Normalized() * 7f) }
            .Add(new BoxCollider { Size = new Vector3(6f) });
        RunUntil(() => Sounds.Knocks.IsPlaying, withinSeconds: 1f);
    }

    [Fact]
    public void EveryCarHasAVoiceOfItsOwn()
    {
        DataFiles.Register();
        Assert.Equal(CarTable.Rows.Count, CarTable.Ids.Select(EngineVoices.For).Distinct().Count());
    }
}
