/*
 * Holds the driving tips and deals them out in a fixed cycle. The counter is static, so all
 * callers of Next move through one shared sequence, and Reset takes it back to the start.
 */
namespace Kerbside.Assets.Screens;

/// <summary>The hints that the loader and the interstitial cards show in turn.</summary>
public static class DrivingTips
{
    public const string Events = "Beams of light mark events that pay cash.";
    public const string Challenges = "Win races and trials to earn cash.";
    public const string Diamonds = "Diamonds lie in trails along roads, ramps and roofs.";

    private static int shown;

    public static IReadOnlyList<(Sprite Icon, string Text)> All { get; } =
    [
        (Icons.Cash, Events),
        (Icons.Handbrake, "Tap the handbrake as you turn in, then steer against the slide."),
        (Icons.Nitro, "Buy nitro among the upgrades. Drifting and jumping refill it."),
        (Icons.Diamond, Diamonds),
        (Icons.Siren, "To lose the police, get far away and stay there."),
        (Icons.Upright, "Landed on your roof? The reset button puts you back on your wheels."),
        (Icons.Phone, "Open the phone and try a code."),
        (Icons.Walk, "Stop and get out: the clubs can only be entered on foot."),
        (Icons.Trophy, "Each challenge level pays twice as much as the one before."),
    ];

    /// <summary>
    /// The counter is read before it rises, and the remainder wraps it: with nine tips, the ninth
    /// call takes index 8 and the tenth takes index 0 again.
    /// </summary>
    public static (Sprite Icon, string Text) Next() => All[shown++ % All.Count];

    internal static void Reset() => shown = 0;
}
