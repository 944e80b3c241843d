namespace Kerbside.Engine.Interface;

/// <summary>Hears presses on its object or below it. Every down is followed by an up, also when the object is hidden.</summary>
public interface IPressHandler
{
    void OnPointerDown(Pointer pointer);

    void OnPointerUp(Pointer pointer);
}

/// <summary>Hears a press that also ended on its object.</summary>
public interface IClickHandler
{
    void OnClick(Pointer pointer);
}

/// <summary>Hears the pointer come over its object, or anything below it, and leave.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(Pointer pointer)
    {
    }

    void OnPointerExit(Pointer pointer);
}

/// <summary>Follows a press that began on its object or below it, wherever it moves.</summary>
public interface IDragHandler
{
    void OnDragBegin(Pointer pointer)
    {
    }

    void OnDrag(Pointer pointer);

    void OnDragEnd(Pointer pointer)
    {
    }
}

/// <summary>Takes the turns of the mouse wheel over its object, which the cameras then do not see.</summary>
public interface IWheelHandler
{
    void OnWheel(Vector2 notches);
}
