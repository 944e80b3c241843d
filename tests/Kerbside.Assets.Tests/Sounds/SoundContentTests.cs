/*
 * Checks each clip named in SoundPaths for loudness and a smooth loop, and plays a spawned yelp
 * until it removes itself.
 */
using Kerbside.Assets.Sounds;
using Kerbside.Game.Core;

namespace Kerbside.Assets.Tests.Sounds;

public sealed class SoundContentTests : EngineTest
{
    public SoundContentTests() => SoundContent.Register();

    [Fact]
    public void EveryPathHoldsSoundThatIsAudibleUnclippedAndJoinsUpWithoutAClick()
    {
        // Reflection picks up the public fields, so a new path is tested without a change here.
        // Each must hold a string.
        IEnumerable<string> paths = typeof(SoundPaths).GetFields().Select(field => (string)field.GetValue(null)!);
        Assert.All(paths.Except([SoundPaths.YelpSource]), path =>
        {
            // A path that gives no single clip is loaded as a set, which must not be empty.
            List<SoundClip> clips = SoundPaths.Clip(path) is { } clip ? [clip] : Content.LoadAll<SoundClip>(path);
            Assert.NotEmpty(clips);
            clips.ForEach(Check);
        });
    }

    [Fact]
    public void AYelpPlaysWhenSpawnedAndRemovesItself()
    {
        SceneObject template = Content.Require<SceneObject>(SoundPaths.YelpSource);
        template.Require<SoundSource>().Clip = Content.LoadAll<SoundClip>(SoundPaths.MaleYelps)[0];
        SceneObject yelp = template.Spawn();

        Assert.True(Recording.Of(0.4f).Peak > 0.3f);
        RunUntil(() => !yelp.Exists(), withinSeconds: 1f);
    }

    private static void Check(SoundClip clip)
    {
        // Samples are interleaved by channel. They become int because Math.Abs overflows on the
        // lowest short.
        int[] left = [.. clip.Samples.Where((_, i) => i % clip.Channels == 0).Select(sample => (int)sample)];
        int[] aroundTheJoin = [.. left[^100..], .. left[..100]];
        // The 200 samples give 199 steps, and step 99 leads from the last sample to the first.
        int[] steps = [.. aroundTheJoin.Zip(aroundTheJoin.Skip(1), (before, after) => Math.Abs(after - before))];

        Assert.InRange(left.Max(Math.Abs) / (float)short.MaxValue, 0.1f, 0.95f);
        Assert.True(steps[99] <= 1.2f * steps.Where((_, i) => i != 99).Max(), $"{clip.Name} clicks where it loops.");
    }
}
