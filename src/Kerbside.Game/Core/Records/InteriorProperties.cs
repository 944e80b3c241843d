using Kerbside.Game.Vehicle;

namespace Kerbside.Game.Core;

/// <summary>The parts of an interior model, and its live speed display.</summary>
public sealed class InteriorProperties : CabinParts
{
    public SceneObject? bodyKit;

    /// <summary>Shows km/h, whatever unit the player has chosen.</summary>
    public WorldText? interiorSpeedText;

    // The right door's lining in its two detail levels, and their holders.
    public SceneObject? rightDoorHPParent;
    public SceneObject? rightDoorLPParent;
    public SceneObject? rightDoorHp;
    public SceneObject? rightDoorLp;

    private int shownSpeed = -1;

    public void EnableDisableWipers()
    {
        foreach (SceneObject wiper in wipers)
        {
            wiper.Shown = !GameManager.InGarage;
        }
    }

    /// <summary>Shows the detail level that suits <see cref="GameManager.currentCameraPosition"/>.</summary>
    public void ChangedCamera()
    {
        if (GameManager.currentScene != SceneNames.Game)
        {
            return;
        }

        bool inside = GameManager.currentCameraPosition == CameraPositions.Interior;
        highInterior?.Shown = inside;
        rightDoorHPParent?.Shown = inside;
        lowInterior?.Shown = !inside;
        rightDoorLPParent?.Shown = !inside;
        EnableDisableWipers();
    }

    /// <summary>Hangs the right door's lining on the car's door holder, so that it swings with the door.</summary>
    public void SetRightDoor()
    {
        SceneObject? holder = GameManager.currentCarObject.IfExists()?.Get<CarProperties>()?.rightDoorMainParent;
        if (!holder.Exists() || !rightDoorHPParent.Exists() || !rightDoorLPParent.Exists())
        {
            return;
        }

        rightDoorHp?.SetParent(rightDoorHPParent);
        RWindow?.Parent?.SetParent(rightDoorHPParent);
        rightDoorLp?.SetParent(rightDoorLPParent);
        rightDoorHPParent.SetParent(holder);
        rightDoorLPParent.SetParent(holder);
        holder.SetParent(Owner);
    }

    protected override void OnStart()
    {
        SetShadows(highInterior, ShadowMode.On);
        SetShadows(lowInterior, ShadowMode.Off);
        EnableDisableWipers();
        interiorSpeedText?.RemembersTexts = true;
        ShowRainPanes(false);
    }

    protected override void OnFrame()
    {
        if (interiorSpeedText is null || GameManager.DrivenCar is not { } car)
        {
            return;
        }

        int speed = Maths.RoundToInt(car.Speed);
        if (speed != shownSpeed)
        {
            shownSpeed = speed;
            interiorSpeedText.Text = SpeedText.Figure(speed);
        }
    }

    private static void SetShadows(SceneObject? model, ShadowMode mode) =>
        model?.GetAllInChildren<MeshView>().ForEach(view => view.Shadows = mode);
}
