/*
 * Builds the pop-ups shown over play and stores their objects, labels, image and button in fields
 * of UIManagerGamePlay, through which game code reaches them later. Build puts two finds, the
 * property offer and the ad countdown on the HUD, while BuildLoadingOverlay puts the map notice on
 * a separate front object. Nothing here decides when a pop-up appears; that is left to whoever
 * holds those fields.
 */
using Kerbside.Game.Gameplay;

namespace Kerbside.Assets.Screens;

/// <summary>What comes up beside the road for a moment: finds, offers and notices.</summary>
internal static class RoadPopups
{
    /// <summary>Offers stand at the right edge, between the clock and the pedals.</summary>
    public const float OfferTop = 200f;

    public static void Build(SceneObject hud, UIManagerGamePlay game)
    {
        game.cashPlusParent = AddFind(hud, "CashPlus", Icons.Cash, Theme.Cash, y: 40f, out game.cashPlusText);
        game.diamondCollectedParent = AddFind(hud, "DiamondCollected", Icons.Diamond, Theme.Diamond, y: -76f, out _);
        // Unlike the cash find, this one also starts fully transparent, through its group's alpha
        // and not by being hidden.
        game.diamondCollectedParent.Group().Alpha = 0f;
        AddPropertyOffer(hud, game);
        AddAdCountdown(hud, game);
    }

    public static void BuildLoadingOverlay(SceneObject front, UIManagerGamePlay game)
    {
        Image shade = front.AddImage("MapLoading", Theme.Scrim.WithAlpha(0.4f)).Hidden();
        Image notice = shade.AddPanel("Notice", Theme.Panel, radius: 60f).Sized(480f, 120f).At(0f, 160f);
        notice.AddSpinner(64f).At(Anchor.Left, 32f);
        notice.AddTitle("LOADING", 48).Stretched(left: 112f, 0f, right: 36f, 0f);
        // The notice is a child of the shade, so showing or hiding this one object covers both.
        game.mapLoadingParent = shade.Owner;
    }

    private static SceneObject AddFind(SceneObject hud, string name, Sprite icon, Color color, float y, out Label amount)
    {
        SceneObject popup = hud.AddPage(name).Sized(330f, 100f).At(560f, y).Popping(fromScale: 0.5f);
        popup.AddImage("Plate", Theme.Glass, Plates.Rounded(50f))
            .AddImage("Edge", color.WithAlpha(0.6f), Plates.Outline(50f, 3f));
        popup.AddIcon(icon, 68f).At(Anchor.Left, 28f);
        amount = popup.AddTitle("+1", 64, color).Stretched(left: 108f, 0f, right: 32f, 0f).Untranslated();
        return popup;
    }

    private static void AddAdCountdown(SceneObject hud, UIManagerGamePlay game)
    {
        Image notice = hud.AddImage("AdCountdown", Theme.Panel, Plates.Rounded(52f)).Sized(560f, 104f)
            .At(0f, 240f).Hidden().Popping();
        // The right margin of 116 clears the badge: 80 wide and 12 from the edge take up 92, which
        // leaves a gap of 24.
        notice.AddText("SHORT BREAK IN", 36).Stretched(left: 40f, 0f, right: 116f, 0f);
        Image badge = notice.AddBadge(Theme.Gold, 80f).At(Anchor.Right, 12f);
        game.gameplayAdTimerText = badge.AddText("3", 52, Theme.Ink).Untranslated();
        game.gameplayAdTimerParent = notice.Owner;
    }

    private static void AddPropertyOffer(SceneObject hud, UIManagerGamePlay game)
    {
        Image panel = hud.AddPanel("PropertyBuyPanel", Theme.Panel).Sized(520f, 600f)
            .At(Anchor.TopRight, Theme.Margin, OfferTop).Hidden();
        panel.AddTitle("FOR SALE", 52).Across(Anchor.Top, 70f, y: 24f, margin: 32f);
        game.propertyBuyPanel = panel.Popping().Owner;
        Image frame = panel.AddImage("Frame", Theme.Sunken, Plates.Rounded()).Across(Anchor.Top, 240f, y: 104f, margin: 32f);
        frame.AddIcon(Icons.House, 140f, Theme.Muted);
        // Added after the house icon, so that a picture set by the game lies over it.
        game.propertyImage = frame.AddImage("Picture", Color.White);
        game.propertyImage.KeepsAspect = true;
        // The width of 456 is the panel's 520 less 32 on each side. The button below spans 32 to
        // 132 from the bottom edge, so starting at 152 leaves a gap of 20.
        panel.AddPill("Price", Icons.Cash, out game.propertyText, 456f, Theme.Cash).At(Anchor.Bottom, 0f, 152f);
        game.propertyText.Untranslated();
        game.propertyBuyButton = panel.AddButton("PropertyBuyButton", "BUY", game.PropertyBuyButton, Theme.Green)
            .Sized(456f, 100f).At(Anchor.Bottom, 0f, 32f).WithKey(Key.B);
    }
}
