using Kerbside.Game.Gameplay;

namespace Kerbside.Assets.Screens;

/// <summary>
/// Everything that is on screen during a drive. The controls keep to the corners and the bottom edge, so that the road
/// stays clear and the top centre is free for events and chases.
/// </summary>
public static class DrivingHud
{
    /// <summary>Just above the dashboard, in the car and on foot alike.</summary>
    private const float SaveNoticeBottom = 196f;

    /// <summary>Builds the canvas and fills the controller's references to it.</summary>
    public static Canvas Build(UIManagerGamePlay game)
    {
        Canvas canvas = game.rootCanvas = Kit.NewCanvas("Canvas");
        SceneObject hud = game.gameplayParent = canvas.AddBox("Gameplay");
        PoliceHud.Build(hud, game);
        SceneObject inCar = hud.AddBox("HudPanel");
        SteeringSets.Build(inCar, game);
        Pedals.Build(inCar, game);
        Dashboard.Build(inCar, game);
        CarSwitches.Build(inCar, game);
        CockpitPanel.Build(inCar, game);
        PhonePanel.Build(inCar, game);
        CarSwitches.BuildPauseAndClock(hud, game);
        RoadPopups.Build(hud, game);
        HitchhikerOffer.Build(inCar, game);
        EventOffer.Build(inCar, game);
        EventHud.Build(inCar, game);
        StuntPopups.Build(inCar, game);
        OnFootPanel.Build(hud, game);
        ShelveRightCards(hud, game);
        hud.AddSaveNotice().At(Anchor.Bottom, 0f, SaveNoticeBottom);

        // These two cover whatever else is added to the canvas.
        SceneObject front = canvas.AddBox("Front");
        front.Add(new Canvas { SortOrder = 10 });
        EventScreens.Build(front, game);
        OnFootPanel.BuildFade(front, game);
        RoadPopups.BuildLoadingOverlay(front, game);
        PauseMenu.Build(front, game);
        return canvas;
    }

    // The phone keeps its place under the clock; the offers and the drop-off button step aside for it and for each other.
    private static void ShelveRightCards(SceneObject hud, UIManagerGamePlay game)
    {
        CardShelf shelf = hud.Add(new CardShelf());
        shelf.Keep(game.phoneParent);
        shelf.Place(game.dropOffHitchhikerButton.Owner);
        shelf.Place(game.hitchHikerPanel.Owner);
        shelf.Place(game.propertyBuyPanel);
    }
}
