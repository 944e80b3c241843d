using Kerbside.Game.Core;

namespace Kerbside.Game.Gameplay;

// Cash and diamonds found on the road.
public sealed partial class UIManagerGamePlay
{
    public SceneObject cashPlusParent = null!;
    public Label cashPlusText = null!;
    public SceneObject diamondCollectedParent = null!;

    /// <summary>Cash picked up in one series, shown as a growing total and banked when the series ends.</summary>
    public int cashPlusTotal => drive.Purse.PickedUp;

    private Routine? cashPlusCo;
    private Routine? diamondCo;

    public void CashPlus(int amount)
    {
        drive.Purse.PickUp(amount);
        if (policeChase)
        {
            ShowBounty();
        }

        Restart(ref cashPlusCo, ShowCashPlus());
        cashPlusText.Text = "+" + MoneyText.Plain(cashPlusTotal);
    }

    public void SaveCash() => drive.Purse.Bank();

    public void DiamondCollected()
    {
        Purse.FindDiamond();

        // Diamonds lie in trails: an earlier one's popup must not hide this one's.
        Restart(ref diamondCo, ShowDiamond());
    }

    private IEnumerator<Wait> ShowCashPlus()
    {
        CanvasGroup popup = cashPlusParent.Group();
        popup.StopFade();
        popup.Alpha = 1f;
        cashPlusParent.Show();
        yield return Wait.Seconds(2f);

        popup.FadeTo(0f, 2f);
        yield return Wait.Seconds(2f);

        cashPlusParent.Hide();
        SaveCash();
    }

    private IEnumerator<Wait> ShowDiamond()
    {
        CanvasGroup popup = diamondCollectedParent.Group();
        diamondCollectedParent.Show();
        popup.FadeTo(1f, 0.5f);
        yield return Wait.Seconds(2.5f);

        popup.FadeTo(0f, 1f);
        yield return Wait.Seconds(1f);

        diamondCollectedParent.Hide();
    }
}
