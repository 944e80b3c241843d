using Kerbside.Game.Gameplay;

namespace Kerbside.Game.Vehicle;

/// <summary>
/// The operations of the driving scene that a scripted trigger may name, and only these: a rename is a compile error here,
/// and a name that content uses but this table lacks fails a test.
/// </summary>
public static class ScriptedTriggers
{
    private static readonly Dictionary<string, Action<UIManagerGamePlay>> Operations = new()
    {
        [nameof(UIManagerGamePlay.EnterNoGravityZone)] = static game => game.EnterNoGravityZone(),
        [nameof(UIManagerGamePlay.ExitNoGravityZone)] = static game => game.ExitNoGravityZone(),
    };

    public static IEnumerable<string> Names => Operations.Keys;

    public static Action<UIManagerGamePlay>? Find(string name) => Operations.GetValueOrDefault(name);
}
