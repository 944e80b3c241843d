/*
 * Starts the garage scene and answers its back key. OnCreate readies the device and the save:
 * frame rate, hour of the sky, starter car on a first run, graphics and music. OnStart builds on
 * that, so it must come second: it ties up the settings controls, pays a waiting gift, shows the
 * saved car and character and starts the ticker. From then on OnFrame reads lastPanel to decide
 * what the back key does, so code that opens or closes a panel steers the key through that field.
 */
using Kerbside.Game.Core;
using Kerbside.Simulation.Sky;

namespace Kerbside.Game.Garage;

/// <summary>The garage's controller. This file has its start-up and back key; each view has a file of its own.</summary>
public sealed partial class UIManagerMenu : Component
{
    private const float StartFadeSeconds = 0.6f;
    private const float NoonHour = 12f;
    /// <summary>
    /// Both gift amounts are set in Purchases, which also pays them; change them there.
    /// </summary>
    public const int GiftCash = Purchases.GiftCash;
    public const int GiftDiamonds = Purchases.GiftDiamonds;

    /// <summary>
    /// Set in OnCreate and cleared by Reset, so it is null before the garage is created, whatever
    /// its type says.
    /// </summary>
    public static UIManagerMenu Instance = null!;

    /// <summary>One of <see cref="MenuPanels"/>.</summary>
    public string lastPanel = "";

    /// <summary>One of <see cref="MenuViews"/>.</summary>
    public string currentMenu = "";

    /// <summary>0 on the very first visit.</summary>
    public int currentGameStatus;

    public TimeOfDaySky skyMain = null!;
    public Camera mainCamera = null!;
    public SceneObject rootCanvas = null!;
    public SceneObject startFade = null!;
    public SceneObject mainParent = null!;
    public SceneObject topBar = null!;
    public SceneObject thankYouForUpdatingParent = null!;
    public CanvasGroup quitPopup = null!;

    /// <summary>The back key, when it is pressed over a panel that the garage does not close by itself.</summary>
    public static event Action? OnEscapeButton;

    public void QuitGame() => Machine.Quit();

    /// <summary>
    /// Also called by OnFrame for the back key. Without the return to Main, the next press would
    /// still count as an answer to the popup.
    /// </summary>
    public void QuitGameNoButton()
    {
        quitPopup.Owner.Hide();
        lastPanel = MenuPanels.Main;
    }

    public void CloseThankYouButton() => thankYouForUpdatingParent.Hide();

    internal static void Reset()
    {
        // Statics outlive the scene: a kept Instance or subscriber would hold on to objects of a
        // garage that is gone.
        Instance = null!;
        OnEscapeButton = null;
    }

    protected override void OnCreate()
    {
        firstCarSpawn = true;
        Instance = this;
        startFade.Show();
        startFade.Require<Image>().FadeTo(0f, StartFadeSeconds);
        Display.TargetFrameRate = 60;

        // Read before WriteFirstRunState saves a 1, so the field stays 0 throughout the first
        // visit.
        currentGameStatus = Preferences.GetInt(PrefKeys.GameStatus);
        TheManager.currentPlayerName = "";
        // An hour of 0 counts as not set and becomes 12; 0.5 is kept.
        if (TheManager.theGameHour == 0f)
        {
            TheManager.theGameHour = NoonHour;
        }

        skyMain.Hour = TheManager.theGameHour;
        if (currentGameStatus == 0)
        {
            WriteFirstRunState();
        }

        DetectDeviceGraphics();
        // Set ahead of ApplyMenuGraphics, the same order that SetGraphicsLevel keeps.
        GameManager.currentQuality = GraphicsLevels.Saved;
        ApplyMenuGraphics();
        PlaySceneMusic(SoundPaths.MenuMusic);
        CurrentCar.Watch(mainCamera);
        TheManager.currentCarLevel = 1;
        TheManager.GetMaterials();
    }

    protected override void OnStart()
    {
        Loc.LocalizeScene();
        EnsureLanguageButton();
        RefreshLanguageLabel();
        SetupLanguageDropdown();
        GameSettings.Apply();
        SetupSettingsControls();
        Content.ReleaseUnused();
        GC.Collect();

        lastPanel = MenuPanels.Main;
        PayUpdateGift();
        CountVisit();
        ShowSavedCar();
        ShowSelectedCharacter();
        ApplySpeedUnitSettings();
        StartTicker();
        UpdateProfileInformation();

        currentMenu = MenuViews.Garage;
        UpdateMainLabels();
        caliperMat = TheManager.caliperMat;
        AskForAge();
        ReopenChallenges();
    }

    protected override void OnFrame()
    {
        if (!Keyboard.BackPressed)
        {
            return;
        }

        // From Main, one press shows the quit popup and a second hides it again. A panel without a
        // case here, such as DailyLogin, is left to the listeners of OnEscapeButton, and lastPanel
        // is not changed here.
        switch (lastPanel)
        {
            case MenuPanels.Main:
                quitPopup.Owner.Show();
                lastPanel = MenuPanels.Quit;
                break;
            case MenuPanels.Quit:
                QuitGameNoButton();
                break;
            case MenuPanels.Drive:
                DrivePanelBackButton();
                break;
            default:
                OnEscapeButton?.Invoke();
                break;
        }
    }

    private void PlaySceneMusic(string resourcePath) => SceneMusic.Play(Owner, resourcePath);

    private void WriteFirstRunState()
    {
        SetFirstTimeSettings();
        currentCarID = TheManager.FirstCarID;
        scp = Content.Require<SceneObject>(ContentPaths.Car(currentCarID)).Require<StockCarProperties>();
        Purchases.GiveStarters(scp);
        Preferences.SetString(PrefKeys.SteeringControl, SteeringModes.Arrows);
        // Comes last, so that a failure in an earlier step leaves the status at 0 and the next
        // visit starts over.
        Preferences.SetInt(PrefKeys.GameStatus, 1);
    }

    private void PayUpdateGift()
    {
        // The money is paid and the mark cleared before this returns true; the panel only tells
        // the player, and closing it changes no balance.
        if (Purchases.TakeUpdateGift())
        {
            thankYouForUpdatingParent.Group().FadeIn(seconds: 1f);
        }
    }
}
