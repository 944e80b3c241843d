/*
 * Builds the customise page in layers: rows of choice tiles, one view for each kind of change, and
 * tools placed on the panel itself. Most of these start hidden, and the menu switches them through
 * the fields stored here. Two handlers on menu.showCustomizeView follow the current view: one
 * renames the painting view, the other tells the BUY button whether vinyls are open. AddRimSizes
 * and AddStanceSliders run after their views are made, since they build inside them.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Garage;

namespace Kerbside.Assets.Screens;

/// <summary>The customise panel. Choices lie along the bottom and tools at the sides, so that the car stays in view.</summary>
internal static class WorkshopScreen
{
    private const float ToolWidth = 560f;
    private const float PriceHeight = 236f;
    /// <summary>
    /// Bottom offset for the tool columns. It equals the price tag's margin and height plus one
    /// gap, so the tools stay clear when the tag is up.
    /// </summary>
    private const float AbovePrice = Theme.Margin + PriceHeight + Theme.Gap;
    private const float SliderCardHeight = 148f;

    public static void Build(SceneObject parent, UIManagerMenu menu)
    {
        SceneObject panel = menu.customizeParent = parent.AddPage("CustomizePanel");
        panel.AddGarageHeader("CustomizeBackButton", "CUSTOMIZE", menu.CustomizeBackButton);
        AddChoosers(panel, menu);

        // This view alone asks for its heading and icon back, because the handler below rewrites
        // them.
        menu.paintingParent = AddView(panel, "Painting", "PAINT", Icons.Spray, out Label paintedPart, out Image paintedIcon);
        menu.showCustomizeView += (view, type) =>
        {
            // Other views keep the title they were built with. For painting, NameOf picks by type:
            // HOOD_PAINT gives the hood's title and icon, and a type without a case of its own
            // falls back to BODY. The title is passed through Loc.T there because it is written to
            // the label at runtime.
            if (view == MenuViews.Painting)
            {
                (paintedPart.Text, paintedIcon.Sprite) = NameOf(type);
            }
        };
        menu.vinylsParent = AddView(panel, "Vinyls", "VINYLS", Icons.Vinyl);
        menu.ledParent = AddView(panel, "Leds", "UNDERGLOW", Icons.Underglow);
        menu.interiorsParent = AddView(panel, "Interiors", "INTERIOR", Icons.Seat);
        menu.barsParent = panel.AddBox("Bars").Hidden();
        menu.rimsParent = AddView(panel, "Rims", "RIMS", Icons.Rim);
        // Hung inside the rims view, so the size scale appears and disappears with it.
        WorkshopLists.AddRimSizes(menu.rimsParent);
        menu.tuningStanceParent = AddView(panel, "Stance", "STANCE", Icons.Stance);
        AddStanceSliders(menu.tuningStanceParent, menu);

        // The selector, the paint tools and the price belong to the panel and not to a view, so
        // hiding one view does not take them away from another.
        WorkshopLists.AddSelector(panel, menu);
        AddPaintTools(panel, menu);
        AddPrice(panel, menu);
    }

    private static void AddChoosers(SceneObject panel, UIManagerMenu menu)
    {
        // The variable is reused for each row in turn, while the menu field keeps the row itself.
        // Since every row counts its own children, the number keys start again at 1 in each.
        SceneObject tiles = menu.customizeMainParent = AddTiles(panel, "CustomizeMain");
        AddChoice(tiles, "PaintMainButton", "PAINT", Icons.Spray, menu.PaintMainButton);
        AddChoice(tiles, "VinylsMainButton", "VINYLS", Icons.Vinyl, menu.VinylsMainButton);
        AddChoice(tiles, "RimsButton", "RIMS", Icons.Rim, menu.RimsButton);
        AddChoice(tiles, "LedButton", "UNDERGLOW", Icons.Underglow, menu.LedButton);
        AddChoice(tiles, "InteriorsButton", "INTERIOR", Icons.Seat, menu.InteriorsButton);
        AddChoice(tiles, "TuningStanceButton", "STANCE", Icons.Stance, menu.TuningStanceButton);

        // Reached with the same keys as the main row, so two rows must not be up together: key 2
        // is VINYLS there and HOOD here.
        tiles = menu.paintMainParent = AddTiles(panel, "PaintMain");
        AddChoice(tiles, "PaintFullButton", "BODY", Icons.CarSide, menu.PaintFullButton);
        AddChoice(tiles, "PaintHoodButton", "HOOD", Icons.Hood, menu.PaintHoodButton);
        AddChoice(tiles, "PaintRoofButton", "ROOF", Icons.Roof, menu.PaintRoofButton);
        AddChoice(tiles, "PaintRimsButton", "RIMS", Icons.Rim, menu.PaintRimsButton);
        AddChoice(tiles, "PaintCaliperButton", "CALIPERS", Icons.Caliper, menu.PaintCaliperButton);

        tiles = menu.vinylsMainParent = AddTiles(panel, "VinylsMain");
        AddChoice(tiles, "VinylsPlainButton", "PLAIN", Icons.Vinyl, menu.VinylsPlainButton);
        AddChoice(tiles, "VinylsColorfulButton", "COLORFUL", Icons.Palette, menu.VinylsColorfulButton);
        AddChoice(tiles, "VinylsCamouflageButton", "CAMOUFLAGE", Icons.Pattern, menu.VinylsCamouflageButton);
    }

    /// <summary>
    /// The rows share one spot at the bottom centre and start hidden, which leaves it to the menu
    /// to show the right one.
    /// </summary>
    private static SceneObject AddTiles(SceneObject panel, string name) =>
        panel.AddRow(name).At(Anchor.Bottom, 0f, Theme.Margin).Hidden();

    /// <summary>
    /// AddTile runs before the argument of WithKey is evaluated, so the count already includes the
    /// new tile: the first gets D0 + 1 = D1, the sixth D6.
    /// </summary>
    private static void AddChoice(SceneObject tiles, string name, string caption, Sprite icon, Action chosen) =>
        tiles.AddTile(name, caption, icon, chosen).WithKey(Key.D0 + tiles.Children.Count);

    /// <summary>A view that says in the lower left corner what is being changed.</summary>
    private static SceneObject AddView(SceneObject panel, string name, string title, Sprite icon) =>
        AddView(panel, name, title, icon, out _, out _);

    /// <summary>
    /// The full form, for a caller that changes the heading or picture afterwards. The shorter
    /// overload discards both.
    /// </summary>
    private static SceneObject AddView(
        SceneObject panel, string name, string title, Sprite icon, out Label heading, out Image picture)
    {
        // The view is a plain box around the card, so hiding it also hides whatever else is placed
        // inside, such as the stance sliders.
        SceneObject view = panel.AddBox(name).Hidden();
        Image card = view.AddPanel("Subject", radius: Theme.CardRadius).Sized(680f, 148f)
            .At(Anchor.BottomLeft, Theme.Margin, Theme.Margin);
        picture = card.AddIcon(icon, 84f, Theme.Accent).At(Anchor.Left, 36f);
        // Of the card's 148, the title takes 148 - 60 - 16 = 72 and the hint below 148 - 20 - 88 =
        // 40. They meet without overlapping, so a change to one inset needs the matching change in
        // the other.
        heading = card.AddTitle(title, 56).Stretched(left: 152f, 60f, right: 24f, 16f).Aligned(Anchor.Left);
        card.AddCaption("DRAG TO LOOK AROUND").Stretched(left: 152f, 20f, right: 24f, 88f).Aligned(Anchor.Left);
        return view;
    }

    /// <summary>The five paint jobs share one view, which takes its title and icon from the tile that led to it.</summary>
    private static (string Title, Sprite Icon) NameOf(UIManagerMenu.CustomizeType type) => type switch
    {
        UIManagerMenu.CustomizeType.HOOD_PAINT => (Loc.T("HOOD"), Icons.Hood),
        UIManagerMenu.CustomizeType.ROOF_PAINT => (Loc.T("ROOF"), Icons.Roof),
        UIManagerMenu.CustomizeType.RIMS_PAINT => (Loc.T("RIMS"), Icons.Rim),
        UIManagerMenu.CustomizeType.CALIPER_PAINT => (Loc.T("CALIPERS"), Icons.Caliper),
        _ => (Loc.T("BODY"), Icons.CarSide),
    };

    private static void AddPaintTools(SceneObject panel, UIManagerMenu menu)
    {
        // The picker and the gloss slider are hidden separately, so either can be shown without
        // the other.
        SceneObject tools = panel.AddColumn("PaintTools").At(Anchor.BottomRight, Theme.Margin, AbovePrice);
        menu.tuningColorSetter = tools.AddColorPicker("ColorPicker", menu.ColorPicked).Hidden();
        // The same object as the picker stored above, kept a second time as a scene object for
        // showing and hiding.
        menu.colorPickerParent = menu.tuningColorSetter.Owner;
        menu.paintSoftnessSlider =
            AddSliderCard(tools, "SoftnessSlider", "GLOSS", menu.SoftnessSlider, out menu.softnessPercentageText)
            .Hidden();
    }

    private static void AddStanceSliders(SceneObject view, UIManagerMenu menu)
    {
        // These sliders are not hidden themselves, as they sit in the stance view and follow it.
        SceneObject sliders = view.AddColumn("Sliders").At(Anchor.BottomRight, Theme.Margin, AbovePrice);
        menu.camberSlider = AddSliderCard(sliders, "CamberSlider", "CAMBER", menu.CamberSlider, out menu.camberPercentageText);
        menu.heightSlider =
            AddSliderCard(sliders, "HeightSlider", "RIDE HEIGHT", menu.HeightSlider, out menu.heightPercentageText);
    }

    /// <summary>A slider that is its own card, so that showing it shows its caption and percentage too.</summary>
    private static Slider AddSliderCard(
        SceneObject parent, string name, string caption, Action<float> moved, out Label percentage)
    {
        Slider slider = parent.AddSlider(name, moved).Sized(ToolWidth, SliderCardHeight);
        // AddSlider has already made the slider's own parts, so the card must be moved to the
        // first place among them. Left last, it would be drawn over the track.
        slider.AddPanel("Card", radius: Theme.CardRadius).Owner.SiblingIndex = 0;
        // Pushes the track down to free the upper strip for the caption and percentage. The null
        // warning is suppressed, so AddSlider must have created a track.
        slider.Track!.Across(Anchor.Bottom, height: 14f, y: 40f, margin: 44f);
        slider.AddCaption(caption, 30).Across(Anchor.Top, 48f, y: 20f, margin: 32f).Aligned(Anchor.Left);
        // Shares its strip with the caption: that one is aligned left and this one right, so a
        // long caption could run into the figure.
        percentage = slider.AddTitle("", 42).Across(Anchor.Top, 48f, y: 20f, margin: 32f).Aligned(Anchor.Right).Untranslated();
        return slider;
    }

    private static void AddPrice(SceneObject panel, UIManagerMenu menu)
    {
        // The amount fills the upper part of the tag. The lower part is left for the BUY button,
        // which is a child of the panel and is only laid over the tag, 20 in from its edges.
        Image tag = panel.AddPanel("CustomizeCost", radius: Theme.CardRadius).Sized(ToolWidth, PriceHeight)
            .At(Anchor.BottomRight, Theme.Margin, Theme.Margin).Hidden();
        menu.customizeCostParent = tag.Owner;
        tag.AddIcon(Icons.Cash, 64f).At(Anchor.TopLeft, 32f, 22f);
        menu.customizeCostText = tag.AddTitle("", 60, Theme.Cash).Across(Anchor.Top, 76f, y: 16f, margin: 32f)
            .Aligned(Anchor.Right).Untranslated();

        // A vinyl list opens without its tag, and its first entry must be for sale all the same.
        Button buy = panel
            .AddButton("BuyCustomizationButton", "BUY", menu.ConfirmationAskCustomization, Theme.Accent, Icons.Check)
            .Sized(ToolWidth - 40f, Theme.ButtonHeight).At(Anchor.BottomRight, Theme.Margin + 20f, Theme.Margin + 20f)
            .WithKey(Key.Enter);
        // Shared by the two lambdas below: the first records whether the latest view is Vinyls,
        // the second reads it. It changes when showCustomizeView is raised and not in between.
        bool vinyls = false;
        menu.showCustomizeView += (view, _) => vinyls = view == MenuViews.Vinyls;
        // With the tag hidden, the button shows in the vinyls view and is hidden in the paint
        // view. With the tag up, it shows in either. Visibility set on the button elsewhere would
        // be overwritten here, so change this condition instead.
        panel.Animated((_, _) => buy.Owner.Shown = tag.Owner.Shown || vinyls);

        // Takes the same corner as the price tag and starts hidden too. The menu is given both and
        // decides which is up.
        Image installed = panel.AddPanel("Installed", radius: Theme.CardRadius).Sized(ToolWidth, 148f)
            .At(Anchor.BottomRight, Theme.Margin, Theme.Margin).Hidden();
        installed.AddIcon(Icons.Check, 64f, Theme.Green).At(Anchor.Left, 44f);
        installed.AddTitle("INSTALLED", 56, Theme.Green).Stretched(left: 136f, 0f, right: 24f, 0f).Aligned(Anchor.Left);
        menu.installedSprite = installed.Owner;
    }
}
