/*
 * Takes a chase from its result back to free driving. PoliceBusted and PoliceEscaped end the
 * chase, show their panel and start a routine that plays the headline and then the details through
 * AnnounceOutcome. The continue buttons close the panel through CloseOutcome; after a bust, the
 * car is also moved to the restart position. The bounty stays in drive.Purse until then, because
 * the panels show it, and is forgotten at the end of either continue routine.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Vehicle;
using Kerbside.Game.World;

namespace Kerbside.Game.Gameplay;

// The two ends of a chase: busted and escaped.
public sealed partial class UIManagerGamePlay
{
    public SceneObject policeCaughtParent = null!;
    public SceneObject policeCaughtTextParent = null!;
    public SceneObject policeCaughtInfoParent = null!;
    public Label totalLostCashText = null!;
    public Button caughtContinueButton = null!;
    public SceneObject caughtFade = null!;
    public SceneObject bustedStartPosition = null!;

    public SceneObject policeEscapedParent = null!;
    public SceneObject policeEscapedTextParent = null!;
    public SceneObject policeEscapedInfoParent = null!;
    public Label totalEarnedCashText = null!;
    public Button escapedContinueButton = null!;

    public void PoliceBusted()
    {
        ResetPoliceValues();
        policeCaughtParent.Show();
        StartRoutine(PoliceBustedCo());
    }

    public void PoliceEscaped()
    {
        ResetPoliceValues();
        policeEscapedParent.Show();
        policeCaughtParent.Hide();
        StartRoutine(PoliceEscapedCo());
    }

    public void ContinueCaughtButton()
    {
        // Switched off so that a second press can't start the routine twice; the routine switches
        // it on again at its end.
        caughtContinueButton.Interactable = false;
        caughtFade.Group().FadeIn(1f);
        StartRoutine(ContinueCaughtButtonCo());
    }

    public void ContinueEscapedButton()
    {
        escapedContinueButton.Interactable = false;
        policeEscapedParent.Group().FadeTo(0f, 0.5f);
        StartRoutine(ContinueEscapedButtonCo());
    }

    private static void BlurView(bool blurred) => GameManager.currentCamera?.Blur.Enabled = blurred;

    private IEnumerator<Wait> PoliceBustedCo()
    {
        CheckAndLeaveEvents();
        caughtContinueButton.Interactable = true;
        policeEscapedParent.Hide();
        yield return Wait.For(AnnounceOutcome(policeCaughtParent, policeCaughtTextParent, policeCaughtInfoParent,
            headlineSeconds: 2f));
        // The bounty can still be read here, since it is forgotten only after the player
        // continues. It is shown as lost and is not paid.
        totalLostCashText.Text = MoneyText.Plain(earnedCashPoliceChase);
    }

    private IEnumerator<Wait> PoliceEscapedCo()
    {
        escapedContinueButton.Interactable = true;
        // Won before the panel plays, so that if the drive ends in the meantime, BankTheDrive
        // still pays it. PayBounty clears the debt, so the call below can't pay it twice.
        drive.Purse.WinBounty();
        yield return Wait.For(AnnounceOutcome(policeEscapedParent, policeEscapedTextParent, policeEscapedInfoParent,
            headlineSeconds: 1f));
        totalEarnedCashText.Text = MoneyText.Plain(earnedCashPoliceChase);
        PayBounty();
    }

    /// <summary>Shows a panel's headline, and then its details in its place.</summary>
    private IEnumerator<Wait> AnnounceOutcome(SceneObject panel, SceneObject headline, SceneObject details, float headlineSeconds)
    {
        // The details start to fade in after headlineSeconds plus one second for the headline's
        // fade: 3 seconds when busted, 2 when escaped.
        BlurView(true);
        gameplayParent.Hide();
        policeChaseParent.Hide();
        details.Hide();
        headline.Show();
        // The last showing faded the headline to 0, so it has to be made opaque again.
        headline.Group().Alpha = 1f;
        panel.Group().FadeIn(1f);
        yield return Wait.Seconds(headlineSeconds);
        headline.Group().FadeTo(0f, 1f);
        yield return Wait.Seconds(1f);
        headline.Hide();
        details.Group().FadeIn(1f);
        followTargetPolice.IfExists()?.Destroy();
    }

    private IEnumerator<Wait> ContinueCaughtButtonCo()
    {
        // As long as the fade that the button started, so the panel closes and the car moves once
        // the screen is covered.
        yield return Wait.Seconds(1f);
        CloseOutcome(policeCaughtParent, policeCaughtInfoParent);
        yield return Wait.Seconds(0.5f);

        Body car = currentCarController.Body;
        gameplayParent.Show();
        caughtFade.Group().FadeTo(0f, 2f);
        car.Owner.SetPose(bustedStartPosition.Position, bustedStartPosition.Rotation);
        car.Stop();
        // Held kinematic for a tenth of a second, so that physics doesn't push the car off its new
        // pose.
        car.IsKinematic = true;
        yield return Wait.Seconds(0.1f);

        car.IsKinematic = false;
        ReturnMapToCity();
        yield return Wait.Seconds(2f);

        // Takes away any speed gained while the cover was fading out.
        car.Stop();
        caughtFade.Hide();
        caughtContinueButton.Interactable = true;
        drive.Purse.ForgetBounty();
    }

    private IEnumerator<Wait> ContinueEscapedButtonCo()
    {
        yield return Wait.Seconds(0.5f);
        CloseOutcome(policeEscapedParent, policeEscapedInfoParent);
        gameplayParent.Show();
        escapedContinueButton.Interactable = true;
        drive.Purse.ForgetBounty();
    }

    private void CloseOutcome(SceneObject panel, SceneObject details)
    {
        drive.Chase.CallOff();
        BlurView(false);
        details.Hide();
        panel.Hide();
        SoundManager.EnsureInstance().effectAudioSource.Stop();
    }

    private void ReturnMapToCity()
    {
        // The player may have been caught in another region, but the restart is in the city: show
        // the city, then leave the other three.
        ApplyNormalViewDistance();
        MapOpenKeeper.ShowCity();
        Array.ForEach([SceneNames.Port, SceneNames.Airport, SceneNames.Offroad], MapOpenKeeper.Leave);
    }

    /// <summary>Paid once the panel has got that far, or when the drive ends before it does.</summary>
    private void PayBounty() => drive.Purse.PayBounty();
}
