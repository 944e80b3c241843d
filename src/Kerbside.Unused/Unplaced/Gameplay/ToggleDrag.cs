/*
 * Tracks a press on a list item and hands its drags to the surrounding scroll view. A press starts
 * the clock, and it ends on release, on a tap handler or after being held too long. Beginning a
 * drag stops the time limit but leaves the press marked as down until release.
 */
namespace Kerbside.Unused.Unplaced;

/// <summary>Only holds <see cref="HoldButtonOrderTableItem"/>.</summary>
public sealed class ToggleDrag : Component
{
    /// <summary>A toggle in a scrolling list that passes drags on to the list.</summary>
    public sealed class HoldButtonOrderTableItem : Component, IPressHandler, IDragHandler
    {
        private const float LongTapRealSeconds = 1f;

        public Toggle? thisToggle;
        public ScrollView parentScrollRect = null!;
        public bool isDown;
        public bool isDrag;
        public float downTime;

        public void OnPointerDown(Pointer pointer)
        {
            Log.Info("Pointer Down!");
            isDown = true;
            // Cleared here and not at the drag's end, so it tells whether the latest press has
            // become a drag.
            isDrag = false;
            downTime = Clock.RealTime;
        }

        public void OnPointerUp(Pointer pointer)
        {
            Log.Info("Pointer Up!");
            isDown = false;
        }

        public void OnDragBegin(Pointer pointer)
        {
            Log.Info("Begin Drag!");
            isDrag = true;
            // The scroll view needs the begin, move and end calls in turn, so all three are
            // forwarded.
            parentScrollRect.OnDragBegin(pointer);
        }

        public void OnDrag(Pointer pointer) => parentScrollRect.OnDrag(pointer);

        public void OnDragEnd(Pointer pointer)
        {
            Log.Info("End Drag.");
            parentScrollRect.OnDragEnd(pointer);
        }

        public void HandleLongTap() => isDown = false;

        public void HandleShortTap() => isDown = false;

        protected override void OnFrame()
        {
            // Real time is compared, so a press at 10.0 lapses in the first frame after 11.0 if no
            // drag began.
            if (isDown && !isDrag && Clock.RealTime - downTime > LongTapRealSeconds)
            {
                isDown = false;
            }
        }
    }
}
