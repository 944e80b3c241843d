/*
 * Fills one draw list by walking each canvas's object tree depth first: an object's own graphic
 * goes in before its children, so later entries cover earlier ones. What ancestors impose (clip,
 * softness, alpha, nearest control) travels down in Inherited, which is passed by value, so
 * siblings cannot affect each other. The list and pen are static and reused, so a returned list
 * holds its contents only until the next Paint.
 */
namespace Kerbside.Engine.Interface;

/// <summary>Walks the canvases from back to front and fills the draw list.</summary>
internal static class CanvasPainter
{
    private const float FaintestAlpha = 0.004f;

    private static readonly DrawList List = new();
    private static readonly Pen Pen = new(List);

    public static DrawList Paint(List<Canvas> canvases)
    {
        Atlas.BeginFrame();
        List.Clear();
        foreach (Canvas canvas in canvases)
        {
            var inherited = new Inherited(canvas.Scale, new Rect(Vector2.Zero, Canvas.WindowSize), Vector2.Zero, Alpha: 1f, null);
            Paint(canvas.Owner, canvas.Placement, inherited);
        }

        return List;
    }

    private static void Paint(SceneObject item, Placement placement, Inherited state)
    {
        state.Alpha *= item.Get<CanvasGroup>()?.Alpha ?? 1f;
        if (item.Get<Control>() is { } control)
        {
            state.Control = control;
            state.Alpha *= control.Opacity;
            // Scaling before the children are placed makes them grow or shrink with their control.
            placement = placement.ScaledAboutCentre(control.ScaleFor(placement.Area));
        }

        if (state.Alpha < FaintestAlpha)
        {
            return;
        }

        Rect onScreen = placement.ScreenArea;
        if (item.Get<Graphic>() is { Enabled: true } graphic && onScreen.Overlaps(state.Clip))
        {
            Pen.Begin(placement, state.CanvasScale, state.Clip, state.Softness, state.Alpha);
            graphic.Draw(Pen, state.Control?.Face == graphic ? state.Control.Highlight : 0f);
        }

        // The clip narrows after the object's own graphic is drawn, so a mask cuts only its
        // descendants. Nested masks intersect, but the innermost softness replaces the others.
        if (item.Get<ClipMask>() is { } mask)
        {
            state.Clip = state.Clip.Intersect(onScreen);
            state.Softness = mask.Softness * state.CanvasScale;
        }

        for (int i = 0; i < item.Children.Count; i++)
        {
            if (item.Children[i] is { Shown: true } child && child.Get<Canvas>() is null)
            {
                Paint(child, placement.Child(child.Get<AnchoredRect>()), state);
            }
        }
    }

    private record struct Inherited(float CanvasScale, Rect Clip, Vector2 Softness, float Alpha, Control? Control);
}
