namespace Kerbside.Assets.People;

/// <summary>How many triangles a figure gets.</summary>
public enum FigureDetail
{
    /// <summary>A silhouette in the right colours, for people down the street.</summary>
    Coarse,

    /// <summary>A face and clothes that read from a passing car.</summary>
    Medium,

    /// <summary>For the player's character and for portraits.</summary>
    Fine,
}
