using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Map;

/// <summary>A kind of street lamp. Its arm reaches along +Z.</summary>
/// <param name="Head">Where its light comes from.</param>
public sealed record StreetLamp(Prop Prop, Vector3 Head, float PoolRadius, Color Light)
{
    public string Name => Prop.Name;

    public void Erect(Plot plot)
    {
        plot.Put(Prop);
        plot.Light(Head, PoolRadius, Light);
    }

    /// <summary>Stands one beside a road every so many metres, on alternate sides.</summary>
    public void Line(Scenery scenery, Road road, float spacing)
    {
        foreach (Kerb kerb in Kerb.Of(road))
        {
            foreach (float distance in kerb.Every(spacing * 2f, kerb.Stagger))
            {
                scenery.Add(kerb.At(distance, behind: 1f), Erect);
            }
        }
    }
}
