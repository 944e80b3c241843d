namespace Kerbside.Simulation.Services;

/// <summary>The root of a panel that a stand-in shows in front of every scene until the player answers it.</summary>
public sealed class ServicePanel : Component
{
    public const string InterstitialPath = "Services/Interstitial";
    public const string ConsentPath = "Services/Consent";
    public const string ReviewPath = "Services/Review";

    /// <summary>The game stands still while this panel is up.</summary>
    public bool suspendsGame;

    private Action<int>? answered;

    /// <summary>Returns false when the game has no such panel.</summary>
    public static bool TryOpen(string path, Action<int> answered)
    {
        if (Content.Load<SceneObject>(path)?.Spawn() is not { } panel)
        {
            return false;
        }

        Stage.Keep(panel);
        panel.Require<ServicePanel>().answered = answered;
        return true;
    }

    /// <summary>Closes the panel. 0 means no, or not now.</summary>
    public void Answer(int answer)
    {
        Action<int>? listener = answered;
        answered = null;
        Owner.Hide();
        Owner.Destroy();
        listener?.Invoke(answer);
    }

    protected override void OnEnable() => GameLoop.Suspended |= suspendsGame;

    protected override void OnDisable() => GameLoop.Suspended &= !suspendsGame;
}
