/*
 * Fills the speed, handling and off-road bars, each with a text and a fill. UpdatePerformanceBars
 * takes them from the current car, so PresentCar calls it only after the car is spawned and its ID
 * handed to TheManager; ShowPerformance shows whatever figures it is given.
 */
namespace Kerbside.Game.Garage;

// The three bars that show what the car can do.
public sealed partial class UIManagerMenu
{
    public SceneObject performanceBarsParent = null!;
    public Image speedBar = null!;
    public Image handlingBar = null!;
    public Image offroadBar = null!;
    public Label speedText = null!;
    public Label handlingText = null!;
    public Label offroadText = null!;

    public void ShowPerformance(
        (string Text, float Fill) speed, (string Text, float Fill) handling, (string Text, float Fill) offroad)
    {
        (speedText.Text, speedBar.FillAmount) = speed;
        (handlingText.Text, handlingBar.FillAmount) = handling;
        (offroadText.Text, offroadBar.FillAmount) = offroad;
    }

    private void UpdatePerformanceBars()
    {
        PerformanceFigures figures = PerformanceFigures.OfCurrentCar();
        ShowPerformance(figures.Speed, figures.Handling, figures.Offroad);
    }
}
