/*
 * Builds the settings page: a header, a column of tabs on the left and a sheet on the right that
 * holds four pages. Each AddTab call creates a page, lets a SettingsPages method fill it, adds its
 * tab button and returns the page for the menu to keep. The tab buttons call the menu to open
 * pages and then colour themselves from whether their page is shown. Links to the publisher's
 * addresses go below the tabs.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Garage;

namespace Kerbside.Assets.Screens;

/// <summary>The garage's settings: four tabs beside the page that is open.</summary>
internal static class SettingsScreen
{
    public const float PageWidth = 1560f;
    public const float PageHeight = 848f;

    private const float TabWidth = 480f;
    private const float Inset = 36f;

    public static void Build(SceneObject canvas, UIManagerMenu menu)
    {
        SceneObject screen = menu.settingsPanel = canvas.AddPage("SettingsPanel");
        screen.Add(new Image { Color = Theme.Scrim.WithAlpha(0.45f) });
        screen.AddHeader("SettingsBackButton", "SETTINGS", menu.SettingsBackButton, out _, Key.Backspace);

        // The body is 480 + 32 + 1560 + 72 = 2144 wide. The sheet starts at 512 and so gets 1632,
        // and its two insets of 36 leave the page exactly PageWidth.
        SceneObject body = screen.AddBox("Body").Sized(TabWidth + 32f + PageWidth + (2f * Inset), PageHeight + (2f * Inset))
            .At(0f, -30f);
        SceneObject tabs = body.AddColumn("Tabs").At(Anchor.TopLeft);
        Image sheet = body.AddPanel("Sheet", Theme.Panel.WithAlpha(0.9f)).Stretched(left: TabWidth + 32f, 0f, 0f, 0f);

        // The order of these calls sets the order of the tabs and also their number keys.
        menu.settingsGeneralParent =
            AddTab("General", "GENERAL", Icons.Sliders, menu.SettingsGeneralButton, SettingsPages.General);
        menu.settingsControlsParent =
            AddTab("Controls", "CONTROLS", Icons.SteeringWheel, menu.SettingsControlsButton, SettingsPages.Controls);
        menu.settingsGraphicsParent =
            AddTab("Graphics", "GRAPHICS", Icons.Screen, menu.SettingsGraphicsButton, SettingsPages.Graphics);
        menu.settingsSoundParent = AddTab("Sound", "SOUND", Icons.Speaker, menu.SettingsSoundButton, SettingsPages.Sound);
        // Opens one page in advance, so the sheet is not empty before a tab has been pressed.
        menu.settingsGeneralParent.Show();
        AddLinks(body, menu);

        SceneObject AddTab(string name, string caption, Sprite icon, Action open, Action<SceneObject, UIManagerMenu> fill)
        {
            SceneObject page = sheet.AddPage(name + "Page").Stretched(Inset);
            fill(page.AddColumn("Rows", gap: 16f).Across(Anchor.Top, 0f), menu);
            AddTabButton(tabs, $"Settings{name}Button", caption, icon, open, page);
            return page;
        }
    }

    private static void AddTabButton(SceneObject tabs, string name, string caption, Sprite icon, Action open, SceneObject page)
    {
        // Counted before the button is added: the first tab finds no children and gets D1, the
        // fourth finds three and gets D4. Anything else placed in this column would shift the
        // keys.
        Key key = Key.D1 + tabs.Children.Count;
        Button tab = tabs.AddButton(name, caption, open, Theme.Glass, icon).Sized(TabWidth, 132f).WithKey(key);
        Graphic[] ink = [tab.CaptionLabel(), tab.IconImage()];
        tab.Animated((_, _) =>
        {
            // Read from the page instead of set on a click, so the tab stays right however the
            // page was opened. The ink below is derived from this colour and has to follow it.
            tab.Face!.Color = page.Shown ? Theme.Accent : Theme.Glass;
            foreach (Graphic piece in ink)
            {
                piece.Color = Theme.TextOn(tab.Face.Color);
            }
        });
    }

    /// <summary>A link is offered only once the publisher has given it an address.</summary>
    private static void AddLinks(SceneObject body, UIManagerMenu menu)
    {
        (string Address, Sprite Icon, Action Open)[] links =
        [
            (PublisherSettings.Website, Icons.Globe, menu.OpenWebsite),
            (PublisherSettings.PrivacyPolicy, Icons.Lock, menu.OpenPrivacyPolicy),
            (PublisherSettings.VideoChannel, Icons.Video, menu.OpenYoutube),
            (PublisherSettings.SocialPage, Icons.People, menu.OpenFacebook),
            (PublisherSettings.ShortMessages, Icons.Send, menu.OpenTwitter),
            (PublisherSettings.ChatServer, Icons.Chat, menu.OpenDiscord),
        ];
        SceneObject grid = body.AddGrid("Links", columns: 4, gap: 16f).At(Anchor.BottomLeft);
        foreach ((_, Sprite icon, Action open) in links.Where(link => PublisherSettings.IsWebAddress(link.Address)))
        {
            // The name comes from the icon, so two links with the same icon would get the same
            // name.
            grid.AddIconButton("Link" + icon.Name, icon, open);
        }
    }
}
