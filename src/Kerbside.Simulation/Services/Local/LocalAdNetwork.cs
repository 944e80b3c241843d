namespace Kerbside.Simulation.Services;

/// <summary>Stands in for the first network. Its ads are the game's own driving tips.</summary>
public sealed class LocalAdNetwork(LocalServices services) : IAdNetwork
{
    public AdAudience Audience { get; private set; }

    public void Configure(AdAudience audience) => Audience = audience;

    public void Initialize(Action completed) => services.Reply(completed);

    public void Load(string unitId, AdRequest request, Action<IInterstitial?, string?> answered) =>
        services.Reply(() => answered(new TipCard(), null));

    private sealed class TipCard : IInterstitial
    {
        public event Action? Closed;

        public event Action<string>? FailedToShow;

        public bool CanShow { get; private set; } = true;

        public void Show()
        {
            CanShow = false;
            if (!ServicePanel.TryOpen(ServicePanel.InterstitialPath, _ => Closed?.Invoke()))
            {
                FailedToShow?.Invoke("the card is missing");
            }
        }

        public void Destroy() => CanShow = false;
    }
}
