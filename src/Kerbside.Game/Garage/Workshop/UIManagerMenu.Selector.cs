/*
 * Runs the list shared by vinyls and rims. OpenSelector builds one dot for each path and places
 * the column; arrows and clicks on dots both end in SelectorArrow, which moves the selection,
 * slides the column and updates the car. currentArrayNumber is the index of the selected entry,
 * and the rim code uses it to look up the rim's id, so the dots and the list of ids must keep the
 * same order.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Garage;

// The list that vinyls and rims are chosen from: a column of dots that slides behind a fixed marker.
public sealed partial class UIManagerMenu
{
    private const float DotSlideSeconds = 0.5f;

    public SceneObject selectorDotsParent = null!;
    public SceneObject partSelectorDots = null!;
    public SceneObject selectorDot = null!;
    public SceneObject[] selectorDots = [];
    public int dotDistance = 80;
    public Button selectorUpArrow = null!;
    public Button selectorDownArrow = null!;

    /// <summary>Stands in for the price tag while the selected entry is what the car already has.</summary>
    public SceneObject installedSprite = null!;

    public int currentArrayNumber;

    public void SelectorUpButton() => SelectorArrow(-1);

    public void SelectorDownButton() => SelectorArrow(1);

    private void OpenSelector(List<string> paths, int selected)
    {
        // Must come before the array is replaced, or the old dots would stay in the scene with
        // nothing left to remove them.
        DestroyDots();
        selectorDots = new SceneObject[paths.Count];
        foreach ((int index, string path) in paths.Index())
        {
            SceneObject dot = selectorDots[index] = selectorDot.Spawn(partSelectorDots);
            // Dots hang downwards and the column rises by the same amount. With a distance of 80,
            // dot 3 sits at -240 and selecting it lifts the column by 240, which brings it level
            // with the marker.
            dot.LocalPosition = new Vector3(0f, -index * dotDistance, 0f);
            dot.Require<Image>().Sprite = Content.Load<Sprite>(ContentPaths.Thumbnail(path));
            // The steps are worked out at the click, not here: with entry 2 selected, dot 5 gives
            // 3 steps, and the selected dot gives 0, which is ignored.
            dot.Require<Button>().Clicked = () => SelectorArrow(index - currentArrayNumber);
        }

        currentArrayNumber = selected;
        // A slide still running from the last list would otherwise pull the column away from the
        // position set next.
        Tween.StopOn(partSelectorDots);
        partSelectorDots.LocalPosition = new Vector3(0f, selected * dotDistance, 0f);
        selectorDotsParent.Show();
        DisableSelectorArrow();
    }

    private void DestroyDots()
    {
        Array.ForEach(selectorDots, dot => dot.Destroy());
        selectorDots = [];
    }

    private void SelectorArrow(int steps)
    {
        int next = currentArrayNumber + steps;
        // A move past either end is dropped whole, not shortened to the last entry.
        if (steps == 0 || next < 0 || next >= selectorDots.Length)
        {
            return;
        }

        currentDirection = Math.Sign(steps);
        currentArrayNumber = next;
        Tween.StopOn(partSelectorDots);
        partSelectorDots.MoveLocalYTo(currentArrayNumber * dotDistance, DotSlideSeconds);
        if (Selected == CustomizeType.RIMS)
        {
            // Rims are compared with the saved one, so returning to it brings back the installed
            // sign. Any move in a vinyl list shows the price.
            ShowSelectedRim();
        }
        else
        {
            UpdateShowingTexture();
            ShowPriceOrInstalled(pending: true);
        }

        DisableSelectorArrow();
    }

    private void DisableSelectorArrow()
    {
        // With an empty list the index is 0 and the last index -1, so both arrows are off.
        selectorUpArrow.Interactable = currentArrayNumber > 0;
        selectorDownArrow.Interactable = currentArrayNumber < selectorDots.Length - 1;
    }

    private void ShowPriceOrInstalled(bool pending)
    {
        customizeCostParent.Shown = pending;
        installedSprite.Shown = !pending;
    }
}
