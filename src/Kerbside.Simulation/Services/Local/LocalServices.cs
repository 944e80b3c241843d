namespace Kerbside.Simulation.Services;

/// <summary>Carries the answers of the local stand-ins, which never touch the network, a frame after they were asked.</summary>
public sealed class LocalServices : Component
{
    private readonly List<(Action Reply, Func<bool>? IsDue)> waiting = [];

    /// <summary>While off, the stand-ins offer nothing and hold their answers back.</summary>
    public static bool AreAvailable { get; set; } = true;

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
