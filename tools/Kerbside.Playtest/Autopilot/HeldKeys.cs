namespace Kerbside.Playtest.Autopilot;

/// <summary>Hands on the keyboard, which remember what they hold.</summary>
public sealed class HeldKeys
{
    private Key[] held = [];

    public void HoldOnly(params Key[] keys)
    {
        Array.ForEach([.. held.Except(keys)], key => InputQueue.KeyUp(key));
        Array.ForEach([.. keys.Except(held)], key => InputQueue.KeyDown(key));
        held = keys;
    }
}
