/*
 * Builds the car selection view and stores the widgets that change at runtime in fields of
 * UIManagerMenu, which also supplies the click handlers. Build is the entry point: it creates the
 * panel first, because the helpers hang their widgets from it, and each helper then adds one piece
 * and fills its own menu fields. The performance bars go under the parent instead, so hiding the
 * panel does not hide them. The labels handed to the menu start empty, and their text has to come
 * from there.
 */
using Kerbside.Game.Garage;
using Kerbside.Game.World;

namespace Kerbside.Assets.Screens;

/// <summary>
/// The garage's first view: the car's name and figures, the arrows, its price when locked, and the way to drive.
/// </summary>
internal static class ShowroomScreen
{
    /// <summary>
    /// Shared by the DRIVE button and the price tag so that one can cover the other exactly in
    /// height. The purchased banner adds it to its own offset to clear both.
    /// </summary>
    private const float RowHeight = 208f;
    private const float BarsWidth = 640f;
    private const float DriveWidth = 640f;

    public static void Build(SceneObject parent, UIManagerMenu menu)
    {
        SceneObject panel = menu.carSelectPanel = parent.AddBox("CarSelectPanel");
        menu.playerIconParent = PlayerPanels.AddProfileButton(panel, menu).At(Anchor.TopLeft, Theme.Margin, Theme.Margin).Owner;
        AddName(panel, menu);
        menu.leftArrow = AddArrow(panel, "LeftArrow", Icons.Left, menu.LeftArrow, Anchor.Left).WithKey(Key.Left, Key.A);
        menu.rightArrow = AddArrow(panel, "RightArrow", Icons.Right, menu.RightArrow, Anchor.Right).WithKey(Key.Right, Key.D);
        AddActions(panel, menu);
        // Added after the actions, since the tag has to lie over them when the car is locked.
        AddPriceTag(panel, menu);
        AddPurchasedBanner(panel, menu);
        menu.carLoadingPanel = panel.AddIcon(Icons.Hourglass, 120f, Theme.Muted).Named("CarLoading").Owner;
        AddBars(parent, menu);
    }

    private static void AddName(SceneObject panel, UIManagerMenu menu)
    {
        SceneObject name = panel.AddBox("CarName").Sized(900f, 200f).At(Anchor.TopLeft, Theme.Margin, 196f);
        menu.carNameText = name.AddTitle("", 124).Across(Anchor.Top, 144f).Aligned(Anchor.Left).Shadowed().Untranslated();
        // The badge fills the left 148 of this 456 wide plate. The class text starts at 164 and
        // stops 16 short of the right end, which leaves it 276 and keeps it 16 clear of the badge.
        Image plate = name.AddImage("Class", Theme.Glass, Plates.Rounded(10f)).Sized(456f, 52f).At(Anchor.BottomLeft, 4f);
        Image badge = plate.AddImage("Number", Theme.Accent, plate.Sprite).Sized(148f, 52f).At(Anchor.Left);
        menu.carNumberText = badge.AddText("", 28, Theme.Ink).Untranslated();
        menu.carClassText = plate.AddCaption("", 30, Theme.Text).Stretched(left: 164f, 0f, right: 16f, 0f).Untranslated();
    }

    /// <summary>
    /// The same margin serves both arrows: the anchor passed as the side decides which edge it is
    /// measured from.
    /// </summary>
    private static Button AddArrow(SceneObject panel, string name, Sprite icon, Action browse, Vector2 side) =>
        panel.AddIconButton(name, icon, browse, size: 120f).Sized(120f, 200f).At(side, Theme.Margin);

    private static void AddActions(SceneObject panel, UIManagerMenu menu)
    {
        // One group holds the tiles and the DRIVE button, so that a single Interactable state
        // covers them. The callback at the end of this method reads that state for the key caps.
        menu.carButtons = panel.AddBox("CarButtons").Group();
        // The offset is the DRIVE button's margin and width plus one gap, so the row ends just
        // left of that button.
        SceneObject tiles = menu.carButtons.AddRow("CarTiles")
            .At(Anchor.BottomRight, Theme.Margin + DriveWidth + Theme.Gap, Theme.Margin);
        tiles.AddTile("CustomizeButton", "CUSTOMIZE", Icons.Spray, menu.CustomizeButton).WithKey(Key.C);
        tiles.AddTile("UpgradeButton", "UPGRADE", Icons.Upgrade, menu.UpgradeButton).WithKey(Key.U);

        // What does not depend on the car stays bright beside a locked one.
        float tilesEnd = Theme.Margin + DriveWidth + (2f * 260f) + (3f * Theme.Gap);
        // Hangs from the panel and not from carButtons, which keeps it out of the group's state.
        // Its offset therefore has to count what lies to its right by hand: the DRIVE button, two
        // tiles at 260 each and three gaps. Another tile in the row needs another 260 and another
        // gap there.
        panel.AddTile("CharacterButton", "CHARACTERS", Icons.Person, menu.CharacterButton)
            .At(Anchor.BottomRight, tilesEnd, Theme.Margin).WithKey(Key.H);

        // Enter is bound here and on the BUY button of the price tag. The two belong to opposite
        // states of the car, unlocked and locked.
        Button drive = menu.carButtons
            .AddBlankButton("DriveButton", menu.DriveButtonCarSelect, Theme.Accent, radius: Theme.CardRadius)
            .Sized(DriveWidth, RowHeight).At(Anchor.BottomRight, Theme.Margin, Theme.Margin).WithKey(Key.Enter);
        SceneObject glint = drive.AddBox("Glint").Stretched();
        glint.Add<Shine>();
        glint.Add(new ShineLooper { delayBeforeFirstPlay = 2f });
        drive.AddIcon(Icons.SteeringWheel, 124f, Theme.Ink).At(Anchor.Left, 44f);
        drive.AddTitle("DRIVE", 108, Theme.Ink).Stretched(left: 200f, 64f, right: 32f, 16f).Aligned(Anchor.Left);
        PlayerPanels.AddTicker(drive, menu).At(Anchor.BottomLeft, 204f, 32f);

        // A locked car's price tag covers these buttons, but not the key caps that hang below them.
        SceneObject[] caps = [.. tiles.Children.Append(drive.Owner).Select(button => button.Child(KeyShortcut.CapName)!)];
        // The caps are collected once, after WithKey has been called on the buttons, so a tile
        // added to the row further down would be missed. Each collected button must have a cap,
        // because the lookup suppresses the null warning and the loop uses the result unchecked.
        menu.carButtons.Animated((buttons, _) =>
        {
            foreach (SceneObject cap in caps)
            {
                cap.Shown = buttons.Interactable;
            }
        });
    }

    private static void AddPriceTag(SceneObject panel, UIManagerMenu menu)
    {
        // Pinned to the same corner as the DRIVE button and equally high, but 640 + 560 = 1200
        // wide, so it reaches 560 further left over the customize and upgrade tiles. It starts
        // hidden.
        Image tag = panel.AddPanel("CarLocked", Theme.Panel, radius: Theme.CardRadius).Sized(DriveWidth + 560f, RowHeight)
            .At(Anchor.BottomRight, Theme.Margin, Theme.Margin).Hidden();
        menu.carLockedParent = tag.Owner;
        tag.AddIcon(Icons.Lock, 64f, Theme.Gold).At(Anchor.Left, 44f);
        tag.AddImage("Rule", Theme.Edge).Sized(2f, 88f).At(Anchor.Left, 148f);
        menu.carPriceCurrencyImage = tag.AddIcon(Icons.Cash, 76f).At(Anchor.Left, 188f);
        // The amount spans 288 to 708. The BUY button, 420 wide and 40 from the right end of the
        // 1200 wide tag, starts at 740, so widening the amount by more than 32 would run into it.
        menu.carPriceText = tag.AddTitle("", 76).Sized(420f, 100f).At(Anchor.Left, 288f).Aligned(Anchor.Left).Untranslated();
        tag.AddButton("BuyCarButton", "BUY", menu.BuyCar, Theme.Gold, Icons.CarKey).Sized(420f, 128f)
            .At(Anchor.Right, 40f).WithKey(Key.Enter);
    }

    private static void AddPurchasedBanner(SceneObject panel, UIManagerMenu menu)
    {
        // The whole banner is the button, so a click anywhere on it calls ClosePurchased. The
        // cross added below is a picture without a handler. The vertical offset puts the banner
        // one gap above the price tag and the DRIVE button.
        Button banner =
            panel.AddButton("PurchasedBanner", "NEW CAR IN YOUR GARAGE", menu.ClosePurchased, Theme.Green, Icons.Check)
            .Sized(DriveWidth + 560f, Theme.ButtonHeight)
            .At(Anchor.BottomRight, Theme.Margin, Theme.Margin + RowHeight + Theme.Gap);
        banner.AddIcon(Icons.Close, 36f, Theme.Ink).At(Anchor.Right, 36f);
        menu.purchasedCarParent = banner.Owner.Hidden();
    }

    private static void AddBars(SceneObject parent, UIManagerMenu menu)
    {
        // Three rows of 68 with two gaps of 22 take 248 of the card's 312, which leaves 64 to
        // spare. A fourth row would need 90 more and would not fit.
        Image card = parent.AddPanel("PerformanceBars", radius: Theme.CardRadius).Sized(BarsWidth, 312f)
            .At(Anchor.BottomLeft, Theme.Margin, Theme.Margin);
        menu.performanceBarsParent = card.Owner;
        SceneObject rows = card.AddColumn("Rows", gap: 22f);
        (menu.speedBar, menu.speedText) = AddBar(rows, "TOP SPEED", Icons.Gauge, Theme.Accent);
        (menu.handlingBar, menu.handlingText) = AddBar(rows, "HANDLING", Icons.SteeringWheel, Theme.Green);
        (menu.offroadBar, menu.offroadText) = AddBar(rows, "OFFROAD", Icons.Mountain, Theme.Orange);
    }

    /// <summary>
    /// Returns the fill and the figure in the order in which Build's helper unpacks them into the
    /// menu's bar and text fields. The row.AddBar call inside is a different method, which makes
    /// the bar and hands back its fill.
    /// </summary>
    private static (Image Fill, Label Figure) AddBar(SceneObject rows, string caption, Sprite icon, Color color)
    {
        // 640 - 152 gives 488 for the bar inside a row of 640 - 72 = 568. Pinned to the right, the
        // bar starts at 80, in line with the caption and clear of the 56 wide icon.
        const float Width = BarsWidth - 152f;
        SceneObject row = rows.AddBox(caption).Sized(BarsWidth - 72f, 68f);
        row.AddIcon(icon, 56f, color).At(Anchor.Left);
        row.AddCaption(caption, 28).Sized(280f, 44f).At(Anchor.TopLeft, 80f).Aligned(Anchor.Left);
        row.AddBar("Bar", out Image fill, color).Sized(Width, 16f).At(Anchor.BottomRight);
        return (fill, row.AddTitle("", 42).Sized(200f, 48f).At(Anchor.TopRight, 4f, -4f).Aligned(Anchor.Right).Untranslated());
    }
}
