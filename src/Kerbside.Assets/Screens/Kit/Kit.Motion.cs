namespace Kerbside.Assets.Screens;

// What moves. All of it runs in real time, so it also moves in a pause.
public static partial class Kit
{
    /// <summary>Calls back every frame with the piece and the seconds since it was shown.</summary>
    public static T Animated<T>(this T item, Action<T, float> update)
        where T : Entity
    {
        ObjectOf(item).Add(new Motion { Update = seconds => update(item, seconds) });
        return item;
    }

    public static T WhenShown<T>(this T item, Action shown)
        where T : Entity
    {
        ObjectOf(item).Add(new Motion { Shown = shown });
        return item;
    }

    /// <summary>Lets the piece spring to its full size each time it is shown.</summary>
    public static T Popping<T>(this T item, float fromScale = 0.85f, float seconds = 0.25f)
        where T : Entity => item.Animated((piece, time) => ObjectOf(piece).LocalScale =
            new Vector3(float.Lerp(fromScale, 1f, Ease.OutBack(Maths.Clamp01(time / seconds)))));

    public static Image AddSpinner(this Entity parent, float size)
    {
        const float DegreesPerSecond = 400f;
        Image spinner = parent.AddRing("Spinner", size, out Image arc, thickness: 0.14f);
        arc.FillAmount = 0.3f;
        arc.Animated((piece, seconds) => piece.FillStart = seconds * DegreesPerSecond % 360f);
        return spinner;
    }
}
