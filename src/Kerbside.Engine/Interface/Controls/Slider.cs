namespace Kerbside.Engine.Interface;

/// <summary>Picks a number along a horizontal track.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float value;

    public float Min { get; set; }

    public float Max { get; set; } = 1f;

    public Action<float>? Changed { get; set; }

    /// <summary>The rectangle that the handle travels along; the slider's own when there is none.</summary>
    public AnchoredRect? Track { get; set; }

    /// <summary>A child of the track that is stretched from its left end to the value.</summary>
    public AnchoredRect? Fill { get; set; }

    /// <summary>A child of the track that is anchored at the value.</summary>
    public AnchoredRect? Handle { get; set; }

    public float Value
    {
        get => Math.Clamp(value, Min, Max);
        set
        {
            float before = Value;
            SetSilently(value);
            if (Value != before)
            {
                Changed?.Invoke(Value);
            }
        }
    }

    protected override bool SinksWhenPressed => false;

    public void SetSilently(float newValue)
    {
        value = Math.Clamp(newValue, Min, Max);
        float share = Max > Min ? (value - Min) / (Max - Min) : 0f;
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
    }

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        Placement track = Placement.Of(Track?.Owner ?? Owner);
        Value = float.Lerp(Min, Max, track.Area.ShareOf(track.ToLocal(pointer.Position)).X);
    }

    protected override void OnEnable() => SetSilently(value);
}
