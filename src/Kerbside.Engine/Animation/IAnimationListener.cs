namespace Kerbside.Engine.Animation;

/// <summary>A component that hears the events of the clips played by the animator on its object.</summary>
public interface IAnimationListener
{
    void OnAnimationEvent(string name);
}
