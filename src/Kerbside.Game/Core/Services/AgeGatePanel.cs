namespace Kerbside.Game.Core;

/// <summary>Asks for the year of birth. A player who has not answered counts as a child.</summary>
public sealed class AgeGatePanel : Component
{
    public const string BIRTH_YEAR_KEY = PrefKeys.BirthYear;
    public const int YEAR_RANGE = 100;

    private const int YoungestAdult = 14;
    private const string NoYear = "----";

    public static AgeGatePanel? Instance;

    public Dropdown yearDropdown = null!;
    public Button confirmButton = null!;

    private int newestYear;

    public static bool HasAnswered => Preferences.Has(BIRTH_YEAR_KEY);

    // A saved answer that is not a number reads as this year, so it counts as a child too.
    public static bool IsChildUser => (long)Clock.Date.Year - Preferences.GetInt(BIRTH_YEAR_KEY, Clock.Date.Year) < YoungestAdult;

    public void Confirm()
    {
        if (yearDropdown.Value == 0)
        {
            return;
        }

        Preferences.SetInt(BIRTH_YEAR_KEY, newestYear - yearDropdown.Value + 1);
        Preferences.Save();
        AdsManager.ApplyAgeConfiguration();
        Owner.Hide();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        if (HasAnswered)
        {
            Owner.Hide();
            return;
        }

        newestYear = Clock.Date.Year;
        yearDropdown.Options = [NoYear, .. Enumerable.Range(0, YEAR_RANGE).Select(age => $"{newestYear - age}")];
        yearDropdown.SetSilently(0);
        yearDropdown.Changed = index => confirmButton.Interactable = index > 0;
        confirmButton.Interactable = false;
        confirmButton.Clicked = Confirm;
    }
}
