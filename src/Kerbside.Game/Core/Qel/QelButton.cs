/*
 * Forwards each pointer callback to its own event and drops the Pointer argument, so subscribers
 * learn what happened but not where.
 */
using Kerbside.Game.Core.Qel;

namespace Kerbside.Game.Core;

/// <summary>Raises a button's presses and clicks as named events.</summary>
public sealed class QelButton : Component, IPressHandler, IClickHandler
{
    public Button? Button;
    public Event OnPointerUpEvent = new(nameof(OnPointerUpEvent));
    public Event OnPointerDownEvent = new(nameof(OnPointerDownEvent));
    public Event OnPointerClickEvent = new(nameof(OnPointerClickEvent));

    public void OnPointerDown(Pointer pointer) => OnPointerDownEvent.Call();

    public void OnPointerUp(Pointer pointer) => OnPointerUpEvent.Call();

    public void OnClick(Pointer pointer) => OnPointerClickEvent.Call();

    /// <summary>
    /// Replaces a Button assigned earlier, unlike QelToggle, which looks one up only when none is
    /// set.
    /// </summary>
    protected override void OnCreate() => Button = Get<Button>();
}
