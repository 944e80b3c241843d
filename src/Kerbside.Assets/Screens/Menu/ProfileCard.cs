/*
 * Lays out the profile dialog, with the portrait and a name button on the left and a grid of six
 * figures on the right. The dialog, the portrait and the value labels are stored in the menu's
 * fields; the labels start empty and nothing here fills them. The name button opens a second
 * dialog, whose PlayerNamePanel component takes the save and close presses.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Garage;

namespace Kerbside.Assets.Screens;

/// <summary>The player's portrait and name beside their worth and records, and the panel that changes the name.</summary>
internal static class ProfileCard
{
    private const float Inset = 56f;
    private const float PortraitSize = 480f;
    private const float TileWidth = 540f;
    private const float TileHeight = 192f;

    public static void Build(SceneObject canvas, UIManagerMenu menu)
    {
        // Two insets, the portrait and two tiles take 112 + 480 + 1080 = 1672 of the 1732, so 60
        // is left for the gaps between them. Recheck this sum when a size constant changes.
        menu.profilePanel = canvas.AddDialog("ProfilePanel", "PROFILE", 1732f, 850f, out Image card);
        card.AddIconButton("ProfileBackButton", Icons.Close, menu.BackToMenuFromProfile, 88f, Theme.Raised)
            .At(Anchor.TopRight, Inset, 40f).WithKey(Key.Escape);
        // The 136 is the name button's height of 116 plus a gap of 20.
        menu.profilePlayerIcon = card.AddImage("Portrait", Color.White).Sized(PortraitSize, PortraitSize)
            .At(Anchor.BottomLeft, Inset, Inset + 136f);

        // AddNamePanel runs while this argument is evaluated, so the name dialog joins the canvas
        // after the profile dialog from which it is opened.
        Button name = card.AddBlankButton("NameButton", AddNamePanel(canvas).Open).Sized(PortraitSize, 116f)
            .At(Anchor.BottomLeft, Inset, Inset);
        name.AddIcon(Icons.Pencil, 44f, Theme.Accent).At(Anchor.Right, 28f);
        menu.profilePlayerNameText = name.AddTitle("", 52).Stretched(left: 28f, 0f, right: 92f, 0f)
            .Aligned(Anchor.Left).Untranslated();

        SceneObject figures = card.AddGrid("Figures", columns: 2).At(Anchor.BottomRight, Inset, Inset);
        menu.profileSelfWorthText = AddFigure(figures, "NET WORTH", Icons.Trophy, Theme.Cash);
        menu.profileSpeedRecordText = AddFigure(figures, "SPEED RECORD", Icons.Gauge, Theme.Accent);
        menu.profileCarsOwnedText = AddFigure(figures, "CARS OWNED", Icons.Car, Theme.Diamond);
        menu.profileBestDriftText = AddFigure(figures, "BEST DRIFT", Icons.Drift, Theme.Orange);
        menu.profileExperiencePointsText = AddFigure(figures, "EXPERIENCE", Icons.Star, Theme.Gold);
        menu.profileBestJumpText = AddFigure(figures, "BEST JUMP", Icons.Ramp, Theme.Violet);
    }

    /// <summary>
    /// Returns the label of the value, the one part that changes later. In the 192 high tile the
    /// value fills 32 to 112 and the caption 112 to 156, so they meet without overlapping.
    /// </summary>
    private static Label AddFigure(SceneObject grid, string caption, Sprite icon, Color color)
    {
        Image tile = grid.AddImage("Figure", Theme.Faint, Plates.Rounded()).Sized(TileWidth, TileHeight);
        tile.AddBadge(color.WithAlpha(0.16f), 120f)
            .At(Anchor.Left, 28f).AddIcon(icon, 68f, color);
        tile.AddCaption(caption, 28).Stretched(left: 176f, 112f, right: 24f, 36f).Aligned(Anchor.Left);
        return tile.AddTitle("", 62).Stretched(left: 176f, 32f, right: 24f, 80f).Aligned(Anchor.Left).Untranslated();
    }

    private static PlayerNamePanel AddNamePanel(SceneObject canvas)
    {
        PlayerNamePanel panel = canvas.AddDialog("PlayerNamePanel", "YOUR NAME", 1060f, 560f, out Image window)
            .Add<PlayerNamePanel>();
        panel.nameInput = window.AddTextField("NameInput", "Type a name", PlayerNamePanel.MaxLength)
            .Sized(900f, 108f).At(0f, 30f);
        // Submitting the field does the same as SAVE. The text passed in is ignored, because the
        // panel already holds the field.
        panel.nameInput.Submitted = _ => panel.SaveButton();
        SceneObject answers = window.AddAnswers(bottom: 72f);
        answers.AddButton("CancelNameButton", "CANCEL", panel.CloseButton).WithKey(Key.Escape);
        answers.AddButton("SaveNameButton", "SAVE", panel.SaveButton, Theme.Accent).WithKey(Key.Enter);
        return panel;
    }
}
