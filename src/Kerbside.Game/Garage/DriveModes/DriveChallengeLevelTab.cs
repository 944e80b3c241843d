/*
 * Switches a level's tab between its selected and resting look; the tab does not remember which it
 * has, so the caller must update both the old and the new one.
 */
namespace Kerbside.Game.Garage;

/// <summary>The tab of one level, above a category's missions.</summary>
public sealed class DriveChallengeLevelTab : Component
{
    private static readonly Color SelectedColor = new(0.08f, 0.27f, 0.32f, 0.97f);
    private static readonly Color RestingColor = new(0.045f, 0.08f, 0.105f, 0.93f);

    public Button button = null!;
    public Label title = null!;
    public Label completion = null!;
    public Image underline = null!;

    public void SetSelected(bool selected)
    {
        underline.Owner.Shown = selected;
        // A button without a face skips this colour, but the underline and title must be set.
        button.Face?.Color = selected ? SelectedColor : RestingColor;
        title.Color = selected ? DriveModeMenuController.Cyan : Color.White;
    }
}
