namespace Kerbside.Simulation.Services;

/// <summary>Carries the answers of the local stand-ins, which never touch the network, a frame after they were asked.</summary>
public sealed class LocalServices : Component
{
    internal const string FaultMessage = "the network was told to fail";

    private readonly List<(Action Reply, Func<bool>? IsDue)> waiting = [];

    /// <summary>While off, the stand-ins offer nothing and hold their answers back.</summary>
    public static bool AreAvailable { get; set; } = true;

    /// <summary>What goes wrong with both ad networks, for trying how the game copes.</summary>
    public AdFault Fault { get; set; }

    /// <summary>Shows a tip card, unless <see cref="Fault"/> says otherwise.</summary>
    internal void ShowAd(Action closed, Action<string> failed)
    {
        if (Fault == AdFault.FailedShow)
        {
            Reply(() => failed(FaultMessage));
        }
        else if (Fault != AdFault.Silence && !ServicePanel.TryOpen(ServicePanel.InterstitialPath, _ => closed()))
        {
            failed("the card is missing");
        }
    }

    internal void Reply(Action reply, Func<bool>? isDue = null) => waiting.Add((reply, isDue));

    protected override void OnFrame()
    {
        int index = AreAvailable ? waiting.FindIndex(static entry => entry.IsDue?.Invoke() ?? true) : -1;
        if (index >= 0)
        {
            Action reply = waiting[index].Reply;
            waiting.RemoveAt(index);
            reply();
        }
    }
}
