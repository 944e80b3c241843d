namespace Kerbside.Engine.Interface;

/// <summary>
/// Something the player works. It lights up under the mouse, sinks when pressed and pales when it is switched off.
/// </summary>
public class Control : Component, IPressHandler, IHoverHandler
{
    private const float DisabledOpacity = 0.38f;
    private const float PressDepthUnits = 10f;
    private const float FeedbackPerSecond = 14f;

    private int presses;
    private int hovers;
    private float sink;

    public bool Interactable { get; set; } = true;

    /// <summary>
    /// The graphic that lights up. A control without one, such as a backdrop that closes a dialog, shows nothing.
    /// </summary>
    public Graphic? Face { get; set; }

    /// <summary>Shown only while the control is pressed.</summary>
    public SceneObject? PressedMark { get; set; }

    public bool IsPressed => presses > 0;

    internal float Highlight { get; private set; }

    internal float Opacity => Interactable ? 1f : DisabledOpacity;

    protected virtual bool SinksWhenPressed => true;

    public virtual void OnPointerDown(Pointer pointer)
    {
        presses++;
        sink = 1f;
        PressedMark?.Show();
    }

    public virtual void OnPointerUp(Pointer pointer)
    {
        presses = Math.Max(0, presses - 1);
        if (!IsPressed)
        {
            PressedMark?.Hide();
        }
    }

    public void OnPointerEnter(Pointer pointer) => hovers++;

    public void OnPointerExit(Pointer pointer) => hovers = Math.Max(0, hovers - 1);

    internal float ScaleFor(Rect area) =>
        Face is null || !SinksWhenPressed
            ? 1f
            : 1f - (sink * Math.Min(0.08f, PressDepthUnits / Math.Max(area.Width, area.Height)));

    protected override void OnFrame()
    {
        float step = FeedbackPerSecond * Clock.RealDelta;
        Highlight = Maths.MoveTowards(Highlight, hovers > 0 || IsPressed ? 1f : 0f, step);
        sink = Maths.MoveTowards(sink, IsPressed ? 1f : 0f, step);
    }

    protected override void OnDisable()
    {
        Highlight = 0f;
        sink = 0f;
    }
}
