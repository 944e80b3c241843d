namespace Kerbside.Engine.Interface;

/// <summary>Fades everything on and below its object, and switches its input.</summary>
public sealed class CanvasGroup : Component
{
    private Tween? fade;

    /// <summary>A group at 0 is neither drawn nor hit by the pointer.</summary>
    public float Alpha { get; set; } = 1f;

    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through to whatever lies under the group.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>Fades from the present opacity, in place of any fade that is running.</summary>
    public Tween FadeTo(float alpha, float seconds)
    {
        StopFade();
        fade = Tween.Value(this, Alpha, alpha, seconds, value => Alpha = value);
        return fade;
    }

    /// <summary>Shows the object and fades it in from nothing.</summary>
    public Tween FadeIn(float seconds = 0.5f)
    {
        Alpha = 0f;
        Owner.Show();
        return FadeTo(1f, seconds);
    }

    public void StopFade() => fade?.Stop();
}
