using System.Diagnostics.CodeAnalysis;

namespace Kerbside.Engine.Scenes;

/// <summary>What objects and components have in common: they can be destroyed while others still refer to them.</summary>
public abstract class Entity
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Removes this at the end of the frame.</summary>
    public void Destroy() => Callbacks.QueueDestruction(this);

    /// <summary>Removes this at once, where the rest of the frame must not see it any more.</summary>
    public abstract void DestroyNow();
}

/// <summary>A destroyed object or component counts as missing; these two ask for both at once.</summary>
public static class Existence
{
    /// <summary>True when the reference is neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>The reference itself while it exists, else null, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfExists<T>(this T? entity)
        where T : Entity => entity.Exists() ? entity : null;
}
