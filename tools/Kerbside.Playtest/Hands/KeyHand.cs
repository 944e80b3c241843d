namespace Kerbside.Playtest.Hands;

/// <summary>A hand on the keyboard, which remembers what it holds.</summary>
public sealed class KeyHand
{
    private Key[] held = [];

    /// <summary>Down and up again, without running a frame.</summary>
    public static void Tap(Key key)
    {
        InputQueue.KeyDown(key);
        InputQueue.KeyUp(key);
    }

    public void HoldOnly(params Key[] keys)
    {
        Array.ForEach([.. held.Except(keys)], key => InputQueue.KeyUp(key));
        Array.ForEach([.. keys.Except(held)], key => InputQueue.KeyDown(key));
        held = keys;
    }
}
