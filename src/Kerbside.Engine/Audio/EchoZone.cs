namespace Kerbside.Engine.Audio;

/// <summary>While enabled, makes positional sounds echo for a listener who is near it, as under a bridge.</summary>
public sealed class EchoZone : Component
{
    private static readonly List<EchoZone> Active = [];

    /// <summary>Metres.</summary>
    public float Radius { get; set; } = 30f;

    /// <summary>0 is dry, 1 a bare tunnel.</summary>
    public float Amount { get; set; } = 0.7f;

    internal static float AmountAt(Vector3 position)
    {
        float amount = 0f;
        foreach (EchoZone zone in Active)
        {
            if (Vector3.Distance(zone.Owner.Position, position) <= zone.Radius)
            {
                amount = Math.Max(amount, zone.Amount);
            }
        }

        return amount;
    }

    internal static void Reset() => Active.Clear();

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
