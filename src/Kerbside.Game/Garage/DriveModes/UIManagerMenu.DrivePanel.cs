/*
 * Opens and closes the panel for choosing a drive, in place of the car selection.
 * DriveButtonCarSelect fades it in and mounts the drive-mode menu on first use.
 * DrivePanelBackButton first offers the step back to that menu and closes the panel only when the
 * menu declines. Neither acts once driveLaunchInProgress is set.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Garage;

// The panel on which the player chooses how to drive.
public sealed partial class UIManagerMenu
{
    private const float DrivePanelFadeSeconds = 0.6f;
    private const float DrivePanelShade = 0.4f;

    public SceneObject drivePanel = null!;
    public SceneObject drivePanelBackground = null!;
    public NativeDriveModeButtons nativeDriveButtons = null!;

    private DriveModeMenuController? driveModeMenu;

    public DriveModeMenuController? DriveModeMenu => driveModeMenu;

    public NativeDriveModeButtons NativeDriveButtons => nativeDriveButtons;

    public void DriveButtonCarSelect()
    {
        if (driveLaunchInProgress)
        {
            return;
        }

        carSelectPanel.Hide();
        drivePanel.Group().FadeIn(DrivePanelFadeSeconds);
        drivePanelBackground.Show();
        Image shade = drivePanelBackground.Require<Image>();
        // Cleared first, so that the fade starts from nothing each time the panel opens.
        shade.Color = Color.Clear;
        shade.FadeTo(DrivePanelShade, DrivePanelFadeSeconds);
        mainCamera.Blur.Enabled = true;

        if (MountDriveModeMenu() is { } menu)
        {
            menu.OpenModes();
        }
        else
        {
            // Without the menu's prefab the strip is shown directly, so the player still sees the
            // four modes.
            nativeDriveButtons.SetVisible(true);
        }

        performanceBarsParent.Hide();
        lastPanel = MenuPanels.Drive;
        SelectShownCar();
    }

    /// <summary>Steps back inside the drive-mode menu or, from its first view, returns to the showroom.</summary>
    public void DrivePanelBackButton()
    {
        if (driveLaunchInProgress || (driveModeMenu.Exists() && driveModeMenu.TryGoBack()))
        {
            return;
        }

        drivePanel.Hide();
        drivePanelBackground.Hide();
        carSelectPanel.Group().FadeIn();
        mainCamera.Blur.Enabled = false;
        performanceBarsParent.Show();
        lastPanel = MenuPanels.Main;
    }

    /// <summary>The drive-mode menu, which is built the first time that it is needed.</summary>
    public DriveModeMenuController? MountDriveModeMenu()
    {
        if (driveModeMenu.Exists())
        {
            return driveModeMenu;
        }

        // A failed load is not remembered, so the next opening tries and logs again.
        if (Content.Load<SceneObject>(ContentPaths.DriveModeMenu) is not { } template)
        {
            Log.Error("Drive menu prefab is missing: Resources/" + ContentPaths.DriveModeMenu);
            return null;
        }

        driveModeMenu = template.Spawn(drivePanel).Require<DriveModeMenuController>();
        Loc.Localize(driveModeMenu.Owner);
        // Bound before it is handed out, since SetView reaches the strip through the owner.
        driveModeMenu.Bind(this);
        return driveModeMenu;
    }

    /// <summary>A player who comes back from a mission finds its list open.</summary>
    private void ReopenChallenges()
    {
        if (ChallengeLaunchService.ReturnToChallenges)
        {
            // Cleared at once, so that one return opens the list once. DriveButtonCarSelect has to
            // come before OpenCategory, as it mounts the menu and puts it on the modes.
            ChallengeLaunchService.ReturnToChallenges = false;
            DriveButtonCarSelect();
            driveModeMenu?.OpenCategory(ChallengeLaunchService.LastCategory);
        }
    }
}
