namespace Kerbside.Simulation.Crowds;

/// <summary>The component that moves a person along a <see cref="WalkPath"/>.</summary>
public interface IPathWalker
{
    /// <summary>The object that carries the path. It is set before <see cref="MyStart"/>.</summary>
    SceneObject PathObject { get; set; }

    /// <summary>
    /// Sets off on route <paramref name="w"/> between its points <paramref name="i"/> and the next. Speeds are m/s.
    /// </summary>
    void MyStart(int w, int i, string anim, bool loop, bool forward, float walkSpeed, float runSpeed);

    /// <summary>Turns to face the point that it heads for.</summary>
    void SetLookPosition();
}
