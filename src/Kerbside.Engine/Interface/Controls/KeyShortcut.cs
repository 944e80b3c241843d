namespace Kerbside.Engine.Interface;

/// <summary>
/// Makes a key a finger on this object's control, whenever a real finger could reach it. The click comes as the key goes
/// down, and the control stays pressed until the key comes up.
/// </summary>
public sealed class KeyShortcut : Component
{
    /// <summary>The name of the child that shows the player a control's key.</summary>
    public const string CapName = "KeyCap";

    private const int FirstPointerId = -100;

    private static readonly List<KeyShortcut> Active = [];

    private Pointer? finger;

    public Key Key { get; set; }

    public Key OtherKey { get; set; }

    /// <summary>For pedals: a key that is already held when the control comes within reach presses it too.</summary>
    public bool FollowsHeldKey { get; set; }

    private bool IsKeyHeld => Keyboard.IsHeld(Key) || Keyboard.IsHeld(OtherKey);

    private bool IsPressing => finger is { IsDown: true };

    private bool IsWithinReach => PointerEvents.TakesInput(Owner) && HitTest.IsReachable(Owner);

    /// <summary>
    /// Only one control answers a key, so that Escape cannot pause and resume at once. The latest shown comes first.
    /// </summary>
    internal static bool Answer(Key key)
    {
        for (int i = Active.Count - 1; i >= 0; i--)
        {
            KeyShortcut shortcut = Active[i];
            if ((shortcut.Key == key || shortcut.OtherKey == key) && shortcut.IsWithinReach)
            {
                if (!shortcut.IsKeyHeldBesides(key))
                {
                    shortcut.Press().Click(shortcut.Owner);
                }

                return true;
            }
        }

        return false;
    }

    internal static void FollowHeldKeys()
    {
        for (int i = 0; i < Active.Count; i++)
        {
            KeyShortcut shortcut = Active[i];
            if (shortcut.IsPressing && (!shortcut.IsKeyHeld || !PointerEvents.TakesInput(shortcut.Owner)))
            {
                shortcut.finger?.Cancel();
            }
            else if (shortcut is { IsPressing: false, FollowsHeldKey: true, IsKeyHeld: true, IsWithinReach: true })
            {
                shortcut.Press();
            }
        }
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable()
    {
        Active.Remove(this);
        finger?.Cancel();
    }

    private bool IsKeyHeldBesides(Key key) => IsPressing && Keyboard.IsHeld(key == Key ? OtherKey : Key);

    private Pointer Press()
    {
        finger ??= new Pointer(FirstPointerId - (int)Key);
        finger.Cancel();
        finger.PressOn(Owner, HitTest.CentreOf(Owner));
        return finger;
    }
}
