/*
 * Switches the drive panel between its views and steps back through them. Bind comes first: it
 * hooks up the buttons and stores the menu whose strip SetView shows or hides. OpenModes changes
 * the view through SetView. A launch calls SetLoading, after which OpenModes leaves the view alone
 * and TryGoBack no longer lets the panel close.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Garage;

/// <summary>
/// The three views of the drive panel: the four modes, which the panel's own strip shows, the challenge categories, and one
/// category's missions.
/// </summary>
public sealed partial class DriveModeMenuController : Component
{
    public const string ModesHeading = "CHOOSE YOUR DRIVE";
    public const string ModesSubtitle = "Your car. Four ways to play.";

    public CanvasGroup interaction = null!;
    public SceneObject categoriesView = null!;
    public SceneObject missionsView = null!;
    public Label heading = null!;
    public Label subtitle = null!;
    public Label footer = null!;
    public Button backButton = null!;

    private UIManagerMenu? menu;
    private bool bound;

    public enum View
    {
        Modes,
        Categories,
        Missions,
    }

    public View CurrentView { get; private set; }

    /// <summary>Set for good once a drive is launched.</summary>
    public bool IsLoading { get; private set; }

    /// <summary>
    /// A second call only swaps the owner, so no button is subscribed twice.
    /// </summary>
    public void Bind(UIManagerMenu owner)
    {
        menu = owner;
        if (bound)
        {
            return;
        }

        bound = true;
        // Reads the field when clicked, so it follows a later owner.
        backButton.Clicked += () => menu.DrivePanelBackButton();
        owner.NativeDriveButtons.ChallengesButton.Clicked = OpenCategories;
        // Zip pairs by position and stops at the shorter list: the cards must stand in the
        // catalogue's order, and a surplus card gets no handler here.
        foreach ((CategoryCard card, ChallengeCategory category) in categoryCards.Zip(ChallengeCatalog.Categories))
        {
            card.button.Clicked += () => OpenCategory(category);
        }

        // The mission is looked up at the click, for the category selected by then.
        continueButton.Clicked += () => StartMission(ChallengeProgress.NextMission(SelectedCategory));
    }

    public void OpenModes()
    {
        if (!IsLoading)
        {
            SetView(View.Modes);
            SetTexts(Loc.T(ModesHeading), Loc.T(ModesSubtitle), "");
            RefreshCompletion();
        }
    }

    /// <summary>Steps back one view. False in the first one, where going back means closing the panel.</summary>
    public bool TryGoBack()
    {
        switch (CurrentView)
        {
            case View.Categories:
                OpenModes();
                return true;
            case View.Missions:
                OpenCategories();
                return true;
            default:
                // In the first view a running launch still answers true, which keeps
                // DrivePanelBackButton from closing the panel.
                return IsLoading;
        }
    }

    public void SetLoading()
    {
        IsLoading = true;
        interaction.Interactable = false;
        footer.Text = Loc.T("LOADING YOUR DRIVE...");
    }

    private void SetView(View view)
    {
        CurrentView = view;
        menu?.NativeDriveButtons.SetVisible(view == View.Modes);
        Owner.Shown = view != View.Modes;
        categoriesView.Shown = view == View.Categories;
        missionsView.Shown = view == View.Missions;
        // Hidden on each switch, so a view that wants the button must show it after SetView.
        continueButton.Owner.Hide();
    }

    private void SetTexts(string headingText, string subtitleText, string footerText)
    {
        heading.Text = headingText;
        subtitle.Text = subtitleText;
        footer.Text = footerText;
    }
}
