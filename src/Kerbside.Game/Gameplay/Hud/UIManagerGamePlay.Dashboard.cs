/*
 * Draws speed, gear and engine revs for the driven car, and applies the speed unit and HUD size
 * settings. A unit button goes through ChooseUnit to ApplySpeedUnitSettings, which redraws at once
 * instead of waiting for the next update. HUD sizes are worked out from the scales remembered in
 * hudHome.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Gameplay;

// What the HUD shows of the car every frame, in the chosen unit and size.
public sealed partial class UIManagerGamePlay
{
    private const float GearArrowTravel = 1000f;
    private const float ShiftFromRpm = 4000f;
    private const float OverRevRpm = 5000f;
    private const float SmallestButtonSize = 0.5f;

    /// <summary>The names of the HUD elements that follow the HUD size setting.</summary>
    public static readonly string[] HudScaled =
    [
        "GasButton", "BrakeButton", "NosButton", "HandBrakeButton", "CruiseButton",
        "Arrows", "SteeringParent", "Tilt", "DashboardRootPanel", "ManuelGear",
    ];

    public Canvas rootCanvas = null!;

    /// <summary>The root of the HUD.</summary>
    public SceneObject gameplayParent = null!;

    public Label clockText = null!;
    public Label speedLabel = null!;
    public Label gearLabel = null!;
    public Label? speedUnitText;
    public Image gearBar = null!;
    public SceneObject gearArrow = null!;
    public Image gearTriangle = null!;

    /// <summary>
    /// Each element's scale before the HUD size was first applied. Scaling starts from this value,
    /// so repeated calls do not compound: a home scale of 1.2 at a HudScale of 0.5 gives 0.6 each
    /// time.
    /// </summary>
    private readonly Dictionary<SceneObject, Vector3> hudHome = [];
    private Vector2 tempCanvasResolution;

    public void MPHButton() => ChooseUnit(miles: true);

    public void KMHButton() => ChooseUnit(miles: false);

    public void ApplySpeedUnitSettings()
    {
        SpeedUnitSettings.ApplySavedSettings();
        speedUnitText?.Text = SpeedUnitSettings.UnitName;
        ShowCameraSpeeds();
        UpdateDashboard();
    }

    public void ApplyViewAndHud()
    {
        ApplyViewDistance(airportView);
        // The tree is searched only while nothing is remembered. Searching again later would
        // record scales that were already changed.
        if (hudHome.Count == 0)
        {
            foreach (SceneObject element in gameplayParent.Tree().Where(element => HudScaled.Contains(element.Name)))
            {
                hudHome[element] = element.LocalScale;
            }
        }

        foreach ((SceneObject element, Vector3 scale) in hudHome)
        {
            element.LocalScale = scale * GameSettings.HudScale;
        }
    }

    /// <summary>
    /// A button size of 0.5 doubles the reference resolution and 1 leaves it as it is. The clamp
    /// also keeps a stored 0 from becoming the divisor.
    /// </summary>
    public void UpdateDisplaySettings() => rootCanvas.ReferenceResolution =
        tempCanvasResolution / Math.Clamp(Preferences.GetFloat(PrefKeys.ButtonSize), SmallestButtonSize, 1f);

    private void ChooseUnit(bool miles)
    {
        SpeedUnitSettings.SetMiles(miles);
        ApplySpeedUnitSettings();
    }

    private void UpdateDashboard()
    {
        if (GameManager.DrivenCar is not { } car || currentCarController is null)
        {
            return;
        }

        speedLabel.ShowSpeed(car.Speed);
        // Either sign of reversing is enough for "R". Otherwise the gear index, which counts from
        // 0, is raised by one, so index 0 reads as 1.
        if (currentCarController.Direction != 1 || car.Direction == -1)
        {
            gearLabel.Text = "R";
        }
        else
        {
            gearLabel.ShowNumber(car.CurrentGear + 1, "f0");
        }

        // The share of the rev range in use: 3500 of 7000 rpm gives 0.5, a half-filled bar and the
        // arrow at x = 500.
        float revs = car.EngineRpm / car.MaxEngineRpm;
        gearBar.FillAmount = revs;
        gearArrow.LocalPosition = new Vector3(revs * GearArrowTravel, 0f, 0f);
        // Exactly 4000 or 5000 rpm matches none of the ranges, so the triangle keeps its last
        // colour there.
        gearTriangle.Color = car.EngineRpm switch
        {
            < ShiftFromRpm => Color.White,
            > ShiftFromRpm and < OverRevRpm => Color.Green,
            > OverRevRpm => Color.Red,
            _ => gearTriangle.Color,
        };
    }
}
