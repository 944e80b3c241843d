/*
 * Builds the upgrade page: a header with a back button, a row of part tiles and the "+1" effect.
 * Every tile comes from AddPart, which returns the button and hands back the level, price, ring
 * fill and MAX badge through out parameters that land directly in the menu's fields. The order of
 * the calls matters, because a tile's place in the row also decides its number key. Levels and
 * prices start empty and are left to the menu to fill.
 */
using Kerbside.Game.Garage;

namespace Kerbside.Assets.Screens;

/// <summary>The six parts on sale, in a row beside the performance bars that they fill.</summary>
internal static class UpgradeScreen
{
    public static void Build(SceneObject parent, UIManagerMenu menu)
    {
        SceneObject panel = menu.upgradeParent = parent.AddPage("UpgradePanel");
        panel.AddGarageHeader("UpgradeBackButton", "UPGRADE", menu.UpgradeBackButton);
        SceneObject row = panel.AddRow("Parts").At(Anchor.BottomRight, Theme.Margin, Theme.Margin);

        // The first call takes key 1 and the last, suspension, takes key 6. Inserting or moving a
        // part renumbers those after it.
        menu.engineButton = AddPart(
            row, "UpgradeEngine", "ENGINE", Icons.Engine, menu.UpgradeEngine,
            out menu.engineLevelLabel, out menu.enginePriceLabel, out menu.engineFillCircle, out menu.engineMaxObject);

        menu.turboButton = AddPart(
            row, "UpgradeTurbo", "TURBO", Icons.Turbo, menu.UpgradeTurbo,
            out menu.turboLevelLabel, out menu.turboPriceLabel, out menu.turboFillCircle, out menu.turboMaxObject);

        menu.tiresButton = AddPart(
            row, "UpgradeTires", "TIRES", Icons.Tyre, menu.UpgradeTires,
            out menu.tiresLevelLabel, out menu.tiresPriceLabel, out menu.tiresFillCircle, out menu.tiresMaxObject);

        menu.transmissionButton = AddPart(
            row, "UpgradeTransmission", "TRANSMISSION", Icons.Gearbox, menu.UpgradeTransmission,
            out menu.transmissionLevelLabel, out menu.transmissionPriceLabel, out menu.transmissionFillCircle,
            out menu.transmissionMaxObject);

        menu.nitroButton = AddPart(
            row, "UpgradeNitro", "NITRO", Icons.Bottle, menu.UpgradeNitro,
            out menu.nitroLevelLabel, out menu.nitroPriceLabel, out menu.nitroFillCircle, out menu.nitroMaxObject);

        menu.suspensionButton = AddPart(
            row, "UpgradeSuspension", "SUSPENSION", Icons.Suspension, menu.UpgradeSuspension,
            out menu.suspensionLevelLabel, out menu.suspensionPriceLabel, out menu.suspensionFillCircle,
            out menu.suspensionMaxObject);

        // A parent without size, so that the glow and the "+1" share one centre 140 above it and
        // the menu can handle them as one object.
        SceneObject effect = menu.upgradeEffectParent = panel.AddPage("UpgradeEffect").Sized(0f, 0f);
        effect.AddImage("Glow", Theme.Green.WithAlpha(0.45f), Plates.Glow).Sized(320f, 320f).At(0f, 140f);
        effect.AddTitle("+1", 96).Sized(240f, 120f).At(0f, 140f).Shadowed().Untranslated();
    }

    private static Button AddPart(
        SceneObject row, string name, string caption, Sprite icon, Action buy,
        out Label level, out Label price, out Image fill, out SceneObject maxBadge)
    {
        Button tile = row.AddBlankButton(name, buy, Theme.Glass, radius: Theme.CardRadius).Sized(284f, 376f);
        // The tile is already in the row when its siblings are counted, so the first gets D0 + 1 =
        // D1. Counting before AddBlankButton would start at D0. The cap on the next line repeats
        // the sum and has to stay equal to it. The shortcut is attached directly, because this cap
        // is placed inside the tile's corner.
        tile.Owner.Add(new KeyShortcut { Key = Key.D0 + row.Children.Count });
        tile.AddKeyCap(Key.D0 + row.Children.Count).At(Anchor.TopLeft, 14f, 14f);
        Image ring = tile.AddRing("Level", 184f, out fill).At(Anchor.Top, 0f, 28f);
        ring.AddIcon(icon, 80f).At(0f, 20f);
        level = ring.AddTitle("", 40, Theme.Accent).Sized(100f, 48f).At(0f, -46f).Untranslated();
        // The price strip below ends at 16 + 76 = 92 from the bottom, so starting at 104 leaves 12
        // between the two.
        tile.AddText(caption, 30).Across(Anchor.Bottom, height: 48f, y: 104f, margin: 14f);

        Image tag = tile.AddImage("Price", Theme.Sunken, Plates.Rounded(16f))
            .Across(Anchor.Bottom, height: 76f, y: 16f, margin: 16f);
        tag.AddIcon(Icons.Cash, 48f).At(Anchor.Left, 20f);
        // The cash icon ends at 20 + 48 = 68, and the amount may grow leftwards from the right
        // edge until 76.
        price = tag.AddText("", 38, Theme.Cash).Stretched(left: 76f, 0f, right: 22f, 0f).Aligned(Anchor.Right).Untranslated();
        // Comes after the icon and the amount as a child of the same strip, so that showing it
        // lays MAX over the price without hiding the price itself.
        maxBadge = tag.AddImage("Max", Theme.Gold, Plates.Rounded(16f)).Hidden().Owner;
        maxBadge.AddTitle("MAX", 44, Theme.Ink);
        return tile;
    }
}
