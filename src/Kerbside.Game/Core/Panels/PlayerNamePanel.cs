/*
 * Edits and stores the player's display name: Open fills the field from Get, and SaveButton passes
 * the typed text through Clean before saving it and refreshing the menu's profile.
 */
using System.Text;
using Kerbside.Game.Garage;

namespace Kerbside.Game.Core;

/// <summary>Lets the player choose the name that the garage shows.</summary>
public sealed class PlayerNamePanel : Component
{
    public const string Key = PrefKeys.PlayerDisplayName;
    public const int MaxLength = 14;

    private const string Nameless = "PLAYER";

    public static PlayerNamePanel? Instance;

    public TextField? nameInput;

    /// <summary>
    /// An empty saved name counts as none, so the search moves on to the older key and then to
    /// "PLAYER".
    /// </summary>
    public static string Get() =>
        Preferences.GetString(Key) is { Length: > 0 } chosen ? chosen
        : Preferences.GetString(PrefKeys.CurrentPlayerName) is { Length: > 0 } older ? older
        : Nameless;

    /// <summary>Keeps letters, digits and "-._", with single spaces between words, up to the longest name.</summary>
    public static string Clean(string? raw)
    {
        StringBuilder name = new();
        bool spacePending = false;
        foreach (char letter in raw ?? "")
        {
            if (char.IsWhiteSpace(letter))
            {
                // Only noted here and written before the next kept letter, so spaces at either end
                // vanish and a run becomes one: "  Ann   Lee! " gives "Ann Lee".
                spacePending = name.Length > 0;
            }
            else if (name.Length < MaxLength && (char.IsLetterOrDigit(letter) || letter is '-' or '.' or '_'))
            {
                name.Append(spacePending ? " " : "").Append(letter);
                spacePending = false;
            }
        }

        return name.ToString();
    }

    public void Open()
    {
        nameInput?.Text = Get();
        Owner.Show();
        nameInput?.Focus();
    }

    public void SaveButton()
    {
        // A name with nothing left after cleaning is not saved; the former one stays and the panel
        // still closes.
        if (Clean(nameInput?.Text) is { Length: > 0 } name)
        {
            Preferences.SetString(Key, name);
            Preferences.Save();
            UIManagerMenu.Instance.IfExists()?.UpdateProfileInformation();
        }

        Owner.Hide();
    }

    public void CloseButton() => Owner.Hide();

    protected override void OnCreate() => Instance = this;
}
