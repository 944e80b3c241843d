namespace Kerbside.Unused.Tools;

/// <summary>Marks that a walker can get from one point to another where no path joins them, as by a jump.</summary>
public sealed class NavigationLink : Component
{
    public SceneObject? Start { get; set; }

    public SceneObject? End { get; set; }

    public bool IsTwoWay { get; set; } = true;
}
