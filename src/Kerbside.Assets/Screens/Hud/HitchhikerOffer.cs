/*
 * Builds the offer card and the drop-off button, both hidden at first, and stores them in the
 * controller's fields, which must be filled before DrivingHud puts both on the card shelf.
 */
using Kerbside.Game.Gameplay;

namespace Kerbside.Assets.Screens;

/// <summary>The offer to pick somebody up, and the button that lets them out again. One key does both.</summary>
internal static class HitchhikerOffer
{
    private const float Width = 520f;
    private const float Padding = 32f;

    public static void Build(SceneObject hud, UIManagerGamePlay game)
    {
        Image panel = hud.AddPanel("HitchHikerPanel", Theme.Panel).Sized(Width, 292f)
            .At(Anchor.TopRight, Theme.Margin, RoadPopups.OfferTop).Hidden().Popping();
        game.hitchHikerPanel = panel.Owner.Group();
        panel.AddBadge(Theme.Gold, 100f).At(Anchor.TopLeft, Padding, Padding)
            .AddIcon(Icons.Thumb, 60f, Theme.Ink);
        // The width is what the badge leaves: 520 less two paddings of 32, the badge's 100 and a
        // gap of 24.
        panel.AddTitle("HITCHHIKER", 46).Sized(332f, 100f).Aligned(Anchor.Left).At(Anchor.TopRight, Padding, Padding);
        game.pickUpHitchhikerButton = panel.AddButton("PickUpHitchhikerButton", "PICK UP", null, Theme.Green)
            .Sized(Width - (2f * Padding), 100f).At(Anchor.Bottom, 0f, Padding).WithKey(Key.J);

        // A child of the HUD and not of the card, so it can show while the card is hidden.
        game.dropOffHitchhikerButton =
            hud.AddButton("DropOffHitchhikerButton", "DROP OFF", game.DropOffHitchHiker, Theme.Glass, Icons.Exit)
            .Sized(440f, 100f).At(Anchor.TopRight, Theme.Margin, RoadPopups.OfferTop).WithKey(Key.J).Hidden().Popping();
    }
}
