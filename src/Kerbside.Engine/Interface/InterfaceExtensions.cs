namespace Kerbside.Engine.Interface;

/// <summary>Shorthands for the components that nearly every object of a screen has.</summary>
public static class InterfaceExtensions
{
    /// <summary>The object's rectangle; one that fills the parent is added when it has none.</summary>
    public static AnchoredRect Rect(this SceneObject item) => item.Get<AnchoredRect>() ?? item.Add(new AnchoredRect()).Stretch();

    public static AnchoredRect Rect(this Component component) => component.Owner.Rect();

    /// <summary>The object's canvas group, which is added when it has none.</summary>
    public static CanvasGroup Group(this SceneObject item) => item.Get<CanvasGroup>() ?? item.Add(new CanvasGroup());
}
