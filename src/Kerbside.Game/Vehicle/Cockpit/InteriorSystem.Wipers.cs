/*
 * Runs the wipers while they are switched on and keeps clear patches on the glass. WiperStartStop
 * starts the Wipe routine, which repeats a sweep of 1.5 s out and 1.5 s back, or calls ParkWipers
 * to end it. Wipe fills goList once, halfway through its first sweep, and ParkWipers empties it,
 * so a new run makes new patches. The rotations in wiperRests outlast a run and give both the
 * start of a sweep and the place to park.
 */
using Kerbside.Game.World;

namespace Kerbside.Game.Vehicle;

public sealed partial class InteriorSystem
{
    private const float SweepSeconds = 1.5f;
    private const float ParkSeconds = 0.6f;
    private const float WiperVolume = 0.5f;

    /// <summary>Whether the wipers are on.</summary>
    public bool started;

    /// <summary>The clear patches that the wipers have left on the glass.</summary>
    public List<SceneObject> goList = [];

    private readonly Dictionary<SceneObject, Quaternion> wiperRests = [];

    [NotCopied]
    private Routine? wiping;

    public void WiperStartStop()
    {
        started = !started;
        _carProperties.wiperIndicator?.Shown = started;
        if (started)
        {
            wiping = StartRoutine(Wipe());
        }
        else
        {
            ParkWipers();
        }
    }

    /// <summary>A wiper clears the glass only when there is rain or snow on it.</summary>
    public void SetActivePassiveWiperMasks()
    {
        foreach (SceneObject wiper in _carProperties.wipers.Where(wiper => wiper.Children.Count > 0))
        {
            wiper.Children[0].Shown = IsWet(EnvironmentManagerGame.Instance?.currentWeatherCondition);
        }
    }

    public void WiperWaterStartStop(bool spraying) => _carProperties.wiperWater.ShowAll(spraying);

    private IEnumerator<Wait> Wipe()
    {
        while (true)
        {
            Sweep();
            sc?.wiper?.Source.Owner.Show();
            sc?.wiper?.Source.PlayOnce(sc.wiper.Clip, WiperVolume);
            yield return Wait.Seconds(SweepSeconds);
            if (goList.Count == 0)
            {
                LeaveClearPatches();
            }

            yield return Wait.Seconds(SweepSeconds);
            sc?.wiper?.Source.Owner.Hide();
            yield return Wait.Frame;
        }
    }

    private void Sweep()
    {
        Func<float, float> ease = EnvironmentManagerGame.Instance?.wiperAnimationCurve is { } curve
            ? curve.Evaluate
            : Ease.InOutSine;
        // Pairs end with the shorter list, so a wiper without an end point stays still.
        foreach ((SceneObject wiper, SceneObject end) in _carProperties.wipers.Zip(_carProperties.wipersAnimatedPoint))
        {
            // Every sweep starts from the true rest, also when the wipers are switched on again while parking.
            wiperRests.TryAdd(wiper, wiper.LocalRotation);
            Tween.StopOn(wiper);
            wiper.LocalRotation = wiperRests[wiper];
            // Two passes of 1.5 s fill the two waits in Wipe, so the wiper is back at rest as the
            // next sweep begins.
            wiper.TurnLocalTo(end.LocalRotation, SweepSeconds).Eased(ease).Looping(2, backAndForth: true);
        }
    }

    private void LeaveClearPatches()
    {
        foreach (SceneObject wiper in _carProperties.wipers.Where(wiper => wiper.Children.Count > 0))
        {
            SceneObject mask = wiper.Children[0];
            // Hung beside the wiper rather than below it, so that the patch stays put while the
            // wiper moves on; it is then given the wiper's scale, which it no longer inherits.
            SceneObject patch = mask.Spawn(mask.Position, mask.Rotation, wiper.Parent);
            patch.LocalScale = wiper.LocalScale;
            goList.Add(patch);
        }
    }

    private void ParkWipers()
    {
        // Stopped first, or the routine would start another sweep and undo the parking.
        wiping?.Stop();
        sc?.wiper?.Source.Owner.Hide();
        goList.ForEach(patch => patch.Destroy());
        goList.Clear();
        foreach ((SceneObject wiper, Quaternion rest) in wiperRests)
        {
            Tween.StopOn(wiper);
            wiper.TurnLocalTo(rest, ParkSeconds);
        }
    }
}
