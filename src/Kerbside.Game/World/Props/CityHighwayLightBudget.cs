/*
 * Picks up to maxActiveLights of the lights within activationRadius and switches the rest off.
 * OnFrame paces this by real time and chooses the centre, a recent Focus point or else the main
 * camera. SelectAround gathers the nearest lights in two parallel arrays, and SwitchOnNearest
 * turns them into one flag for each light and applies it. Disabling the component applies an empty
 * selection, so the lights go out.
 */
namespace Kerbside.Game.World;

/// <summary>Of many street lights, keeps only the few nearest to the camera switched on.</summary>
public sealed class CityHighwayLightBudget : Component
{
    private const int MostLights = 256;
    private const float ShortestInterval = 0.05f;
    private const float ShortestFocus = 0.3f;

    public Light?[] streetLights = [];
    public int maxActiveLights = 80;

    /// <summary>Metres beyond which a light is off however few are on.</summary>
    public float activationRadius = 350f;

    /// <summary>Real seconds between two selections.</summary>
    public float updateInterval = 0.3f;

    private int[] nearestIndices = [];
    private float[] nearestDistances = [];
    private bool[] selected = [];
    private double nextUpdate;
    private double focusUntil;
    private Vector3 explicitFocus;

    public int ActiveLightCount { get; private set; }

    /// <summary>Lights the surroundings of a point at once, and keeps them lit for a moment wherever the camera is.</summary>
    public void Focus(Vector3 position)
    {
        explicitFocus = position;
        nextUpdate = Clock.RealTime + updateInterval;
        // At the default interval of 0.3 s this gives 0.6 s, so the pass due after 0.3 s still
        // selects around the point; later ones go back to the camera.
        focusUntil = Clock.RealTime + MathF.Max(2f * updateInterval, ShortestFocus);
        SelectAround(position);
    }

    protected override void OnEnable()
    {
        // Zero makes the wait in OnFrame count as over, so a selection is made at once.
        nextUpdate = 0;
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (Clock.RealTime < nextUpdate)
        {
            return;
        }

        nextUpdate = Clock.RealTime + MathF.Max(updateInterval, ShortestInterval);
        if (Clock.RealTime < focusUntil)
        {
            SelectAround(explicitFocus);
        }
        else if (Camera.Main is { } camera)
        {
            SelectAround(camera.Owner.Position);
        }
    }

    protected override void OnDisable() => SwitchOnNearest(count: 0);

    private void SelectAround(Vector3 point)
    {
        int limit = Math.Clamp(maxActiveLights, 1, MostLights);
        Array.Resize(ref nearestIndices, limit);
        Array.Resize(ref nearestDistances, limit);
        (int held, int farthest) = (0, 0);
        for (int i = 0; i < streetLights.Length; i++)
        {
            if (streetLights[i].IfExists() is not { Owner.IsActive: true } light)
            {
                continue;
            }

            float distance = Vector3.DistanceSquared(light.Owner.Position, point);
            // Distances stay squared, so the radius is squared too: 350 m becomes 122500. Once all
            // slots are taken, only a light nearer than the farthest held one gets in, and it
            // takes that one's slot.
            if (distance <= activationRadius * activationRadius && (held < limit || distance < nearestDistances[farthest]))
            {
                int slot = held < limit ? held++ : farthest;
                (nearestIndices[slot], nearestDistances[slot]) = (i, distance);
                farthest = FarthestOf(held);
            }
        }

        SwitchOnNearest(held);
    }

    private int FarthestOf(int held)
    {
        int farthest = 0;
        for (int slot = 1; slot < held; slot++)
        {
            farthest = nearestDistances[slot] > nearestDistances[farthest] ? slot : farthest;
        }

        return farthest;
    }

    private void SwitchOnNearest(int count)
    {
        Array.Resize(ref selected, streetLights.Length);
        Array.Clear(selected);
        // Only the first count entries belong to this selection; those behind them may be left
        // from an earlier one.
        foreach (int index in nearestIndices.AsSpan(0, count))
        {
            selected[index] = true;
        }

        for (int i = 0; i < streetLights.Length; i++)
        {
            if (streetLights[i].IfExists() is { } light && light.Enabled != selected[i])
            {
                light.Enabled = selected[i];
            }
        }

        ActiveLightCount = count;
    }
}
