/*
 * Holds an on/off state that clicks, IsOn and SetSilently all change through Set, which updates
 * the marks, switches off the rest of the group and, if asked, tells listeners.
 */
namespace Kerbside.Engine.Interface;

/// <summary>A switch; in a <see cref="ToggleGroup"/>, one of several choices.</summary>
public sealed class Toggle : Control, IClickHandler
{
    private bool isOn;

    public Action<bool>? Changed { get; set; }

    public ToggleGroup? Group { get; set; }

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? OnMark { get; set; }

    /// <summary>Shown while the toggle is off.</summary>
    public SceneObject? OffMark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public void SetSilently(bool value) => Set(value, notify: false);

    public void OnClick(Pointer pointer) => IsOn = Group is not null || !isOn;

    /// <summary>
    /// Set returns early when nothing changes, so the marks of an untouched toggle are first
    /// matched to its state here.
    /// </summary>
    protected override void OnEnable() => ShowState();

    private void Set(bool value, bool notify)
    {
        if (value == isOn)
        {
            return;
        }

        isOn = value;
        ShowState();
        if (value && Group is not null)
        {
            // The others go off before this toggle reports, so listeners hear false from the old
            // choice, then true from the new. Passing false skips this loop, which ends the
            // recursion.
            foreach (Toggle other in Group.Members.Where(member => member != this))
            {
                other.Set(false, notify);
            }
        }

        if (notify)
        {
            Changed?.Invoke(value);
        }
    }

    private void ShowState()
    {
        OnMark?.Shown = isOn;
        OffMark?.Shown = !isOn;
    }
}
