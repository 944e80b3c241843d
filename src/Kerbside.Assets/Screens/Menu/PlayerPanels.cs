using Kerbside.Game.Core;
using Kerbside.Game.Garage;

namespace Kerbside.Assets.Screens;

/// <summary>What the garage shows about the player rather than the car, and the buttons that lead there.</summary>
public static class PlayerPanels
{
    private const float ToolSize = Theme.ButtonHeight;

    /// <summary>Builds the panels, hidden, in front of what the garage's canvas already holds.</summary>
    public static void Build(UIManagerMenu menu)
    {
        new SceneObject(nameof(ReviewManager)).Add<ReviewManager>();
        menu.languagePlate = Plates.Shaded();
        SettingsScreen.Build(menu.rootCanvas, menu);
        ProfileCard.Build(menu.rootCanvas, menu);
        PlayerDialogs.Build(menu.rootCanvas, menu);
    }

    /// <summary>The player's portrait and name, which open the profile.</summary>
    public static Button AddProfileButton(Entity parent, UIManagerMenu menu)
    {
        Button chip = parent.AddBlankButton("ProfileButton", menu.ProfileButton, Theme.Glass, radius: Theme.CardRadius)
            .Sized(460f, ToolSize);
        menu.playerIcon = chip.AddImage("Portrait", Color.White).Sized(88f, 88f).At(Anchor.Left, 10f);
        chip.AddCaption("PROFILE", 24, Theme.Accent).Stretched(left: 116f, 62f, right: 60f, 14f).Aligned(Anchor.Left);
        menu.playerNameText = chip.AddText("", 38).Stretched(left: 116f, 12f, right: 60f, 44f)
            .Aligned(Anchor.Left).Untranslated();
        chip.AddIcon(Icons.Right, 28f, Theme.Muted).At(Anchor.Right, 22f);
        return chip;
    }

    /// <summary>The settings button, with room on its left for the language button, which the garage adds as it starts.</summary>
    public static SceneObject AddTools(Entity parent, UIManagerMenu menu)
    {
        const float LanguageFromRight = ToolSize + Theme.Gap;
        const float CommunityFromRight = LanguageFromRight + UIManagerMenu.LanguageButtonOffset;
        bool hasChannel = PublisherSettings.IsWebAddress(PublisherSettings.VideoChannel);
        SceneObject tools = parent.AddBox("Tools")
            .Sized((hasChannel ? CommunityFromRight : LanguageFromRight) + ToolSize, ToolSize);
        tools.AddIconButton(UIManagerMenu.CommunityButtonName, Icons.Video, menu.OpenYoutube, color: Theme.Raised)
            .At(Anchor.Right, CommunityFromRight).Owner.Shown = hasChannel;
        tools.AddIconButton("SettingsButton", Icons.Settings, menu.SettingsButton, color: Theme.Raised).At(Anchor.Right);

        // The settings return to the showroom, so they are offered only there.
        parent.Animated((_, _) => tools.Shown = menu.carSelectPanel.Shown);
        return tools;
    }

    /// <summary>One line of dark text for the drive button: a title and its value.</summary>
    public static SceneObject AddTicker(Entity parent, UIManagerMenu menu)
    {
        const float ValueWidth = 140f;
        SceneObject ticker = parent.AddBox("Ticker").Sized(400f, 40f);
        menu.driveButtonTextParent = ticker.Group();
        menu.drivebuttonText1 = ticker.AddCaption("", 26, Theme.Ink.WithAlpha(0.72f)).Stretched(0f, 0f, right: ValueWidth, 0f)
            .Aligned(Anchor.Left).Untranslated();
        menu.drivebuttonText2 = ticker.AddText("", 30, Theme.Ink).Sized(ValueWidth, 40f).At(Anchor.Right)
            .Aligned(Anchor.Right).Untranslated();
        return ticker;
    }
}
