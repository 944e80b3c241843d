using Kerbside.Game.Core;

namespace Kerbside.Game.Garage;

// Choosing the language, with the button of the top bar or the dropdown of the settings.
public sealed partial class UIManagerMenu
{
    /// <summary>The button that the language button is a copy of.</summary>
    public const string CommunityButtonName = "YoutubeCommunityButton";

    /// <summary>From that button to the language button on its right, in canvas units.</summary>
    public const float LanguageButtonOffset = 160f;

    private const int LanguageLabelSize = 60;

    private Label? languageLabel;
    private Dropdown? languageDropdown;

    private static int LanguageIndex => Array.IndexOf(Loc.Codes, Loc.Language);

    public void OnLanguagePicked(string code)
    {
        Loc.SetLanguage(code);
        languageDropdown?.SetSilently(LanguageIndex);
        playerNameText.Text = PlayerNamePanel.Get();
        RefreshLanguageLabel();
        RefreshLanguagePopup();
        CloseLanguagePopup();
    }

    private static T? FindControl<T>(string name)
        where T : Control => Stage.FindAll<T>(includeHidden: true).Find(control => control.Owner.Name == name);

    private void EnsureLanguageButton()
    {
        if (languageLabel is not null || FindControl<Button>(CommunityButtonName) is not { } pattern)
        {
            return;
        }

        SceneObject button = pattern.Owner.Spawn(pattern.Owner.Parent);
        button.Name = nameof(LanguageButton);
        button.Rect().Position += new Vector2(LanguageButtonOffset, 0f);
        button.Children.ToList().ForEach(child => child.DestroyNow());
        button.Require<Button>().Clicked = LanguageButton;
        languageLabel = MakeLangText(button, "Label", "", LanguageLabelSize);

        // The pattern is hidden while it has no address to lead to.
        button.Show();
    }

    private void RefreshLanguageLabel() => languageLabel?.Text = Loc.Language.Split('-')[0].ToUpperInvariant();

    private void SetupLanguageDropdown()
    {
        languageDropdown ??= FindControl<Dropdown>(SettingsNames.LanguageDropdown);
        if (languageDropdown is null)
        {
            return;
        }

        foreach (Label label in languageDropdown.Owner.GetAllInChildren<Label>())
        {
            label.Owner.GetOrAdd<LocText>().skip = true;
        }

        languageDropdown.Options = Loc.Names;
        languageDropdown.SetSilently(LanguageIndex);
        languageDropdown.Changed = index => OnLanguagePicked(Loc.Codes[index]);
    }
}
