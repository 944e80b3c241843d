namespace Kerbside.Assets.Map;

/// <summary>Something that is an object of its own instead of part of a merged mesh: it repeats, moves or reacts.</summary>
/// <param name="Dress">Adds the components and children to an object that already stands in its place.</param>
public sealed record Prop(string Name, Action<SceneObject> Dress, PropGroup Group = PropGroup.Always);

/// <summary>What a prop is switched on and off with.</summary>
public enum PropGroup
{
    Always,

    /// <summary>Clutter that need only exist near the player.</summary>
    Small,

    /// <summary>Shown only at night.</summary>
    Night,
}

/// <summary>A prop and where it stands in the world.</summary>
public readonly record struct PlacedProp(Prop Prop, Place Place, float Scale);
