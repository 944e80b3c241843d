namespace Kerbside.Engine.Graphics;

/// <summary>A component that the renderer finds in <see cref="Active"/> for as long as it is enabled and shown.</summary>
public abstract class Visual<T> : Component
    where T : Visual<T>
{
    private static readonly List<T> Listed = [];

    // One more than the index in the list, so that a fresh copy's zero means "not listed".
    [NotCopied]
    private int place;

    static Visual() => GraphicsState.OnReset(Listed.Clear);

    public static ReadOnlySpan<T> Active => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Listed);

    protected override void OnEnable()
    {
        Listed.Add((T)this);
        place = Listed.Count;
    }

    protected override void OnDisable()
    {
        if (place == 0 || place > Listed.Count || Listed[place - 1] != this)
        {
            return;
        }

        T last = Listed[^1];
        Listed[place - 1] = last;
        last.place = place;
        Listed.RemoveAt(Listed.Count - 1);
        place = 0;
    }
}
