/*
 * Opens the publisher's pages and runs the review request, the age question and the deletion of
 * the account. OnStart calls CountVisit and AskForAge on each visit to the garage; the rest
 * answers buttons. Deleting goes from the settings panel to a popup, and from there either back to
 * the settings or on to an empty save and a fresh load of scene 0.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Garage;

// The player's dealings with the publisher: links, privacy, the review, and deleting the account.
public sealed partial class UIManagerMenu
{
    private const int VisitThatAsksForReview = 2;

    public SceneObject deleteAccountPopup = null!;

    public void OpenWebsite() => Machine.OpenLink(PublisherSettings.Website);

    public void OpenPrivacyPolicy() => Machine.OpenLink(PublisherSettings.PrivacyPolicy);

    public void OpenYoutube() => Machine.OpenLink(PublisherSettings.VideoChannel);

    public void OpenFacebook() => Machine.OpenLink(PublisherSettings.SocialPage);

    public void OpenTwitter() => Machine.OpenLink(PublisherSettings.ShortMessages);

    public void OpenInstagram() => Machine.OpenLink(PublisherSettings.ShortMessages);

    public void OpenDiscord() => Machine.OpenLink(PublisherSettings.ChatServer);

    /// <summary>
    /// Does nothing when there is no AdsManager.
    /// </summary>
    public void PrivacyOptionsButton() => AdsManager.Instance.IfExists()?.ShowPrivacyOptions();

    public void RateUsButton()
    {
        if (ReviewManager.Instance.Exists())
        {
            ReviewManager.Instance.ShowRateUs();
        }
        else
        {
            Log.Warning("RateUsButton: no ReviewManager in scene");
        }
    }

    public void DeleteAccountButton()
    {
        settingsPanel.Hide();
        // The settings panel is blurred behind as well, so DeleteAccountNoButton can return to it
        // without touching the blur.
        mainCamera.Blur.Enabled = true;
        deleteAccountPopup.Show();
    }

    public void DeleteAccountNoButton()
    {
        deleteAccountPopup.Hide();
        settingsPanel.Show();
    }

    public void DeleteAccountYesButton()
    {
        // The save is emptied first, because the calls below must not find the old choices in it.
        // With GameStatus gone too, the next garage does its first run again.
        Preferences.DeleteAll();
        Preferences.Save();

        // What outlives the scene must forget the player too: the volumes, the language, and what the ad networks were told.
        GameSettings.Apply();
        Loc.LocalizeScene();
        AdsManager.ForgetPlayer();

        // Time scale and tweens are not part of the scene, so they are put right before the load;
        // otherwise they could carry over into the next one.
        Clock.Scale = 1f;
        Tween.StopAll();
        Stage.Load(0);
    }

    private void CountVisit()
    {
        // Tested for equality, so that only one visit asks: at 1 or 3 nothing happens.
        if (Preferences.AddInt(PrefKeys.GarageVisits, 1) == VisitThatAsksForReview)
        {
            RateUsButton();
        }
    }

    private void AskForAge()
    {
        // Needs both a missing answer and a panel under the root canvas; the last place among its
        // siblings puts it over the others.
        if (!AgeGatePanel.HasAnswered && rootCanvas.GetAllInChildren<AgeGatePanel>().FirstOrDefault() is { } question)
        {
            question.Owner.SiblingIndex = int.MaxValue;
            question.Owner.Show();
        }
    }
}
