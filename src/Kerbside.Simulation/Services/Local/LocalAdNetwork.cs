/*
 * Queues its answers with LocalServices, which gives them on a later frame, and hands out a
 * TipCard for each load that succeeds. The card shows itself through the same services and turns
 * the outcome into its events.
 */
namespace Kerbside.Simulation.Services;

/// <summary>Stands in for the first network. Its ads are the game's own driving tips.</summary>
public sealed class LocalAdNetwork(LocalServices services) : IAdNetwork
{
    public AdAudience Audience { get; private set; }

    public AdRequest LastRequest { get; private set; }

    public void Configure(AdAudience audience) => Audience = audience;

    public void Initialize(Action completed) => services.Reply(completed);

    public void Load(string unitId, AdRequest request, Action<IInterstitial?, string?> answered)
    {
        LastRequest = request;
        // The fault is read when the ad is asked for, so changing it later does not alter an
        // answer already waiting.
        services.Reply(services.Fault == AdFault.FailedLoad
            ? () => answered(null, LocalServices.FaultMessage)
            : () => answered(new TipCard(services), null));
    }

    private sealed class TipCard(LocalServices services) : IInterstitial
    {
        public event Action? Closed;

        public event Action<string>? FailedToShow;

        public bool CanShow { get; private set; } = true;

        public void Show()
        {
            CanShow = false;
            // The events are read when the outcome comes, so handlers added after Show still hear
            // it.
            services.ShowAd(() => Closed?.Invoke(), error => FailedToShow?.Invoke(error));
        }

        public void Destroy() => CanShow = false;
    }
}
