using Kerbside.Game.Core;

namespace Kerbside.Game.Gameplay;

// Cash and diamonds found on the road.
public sealed partial class UIManagerGamePlay
{
    public SceneObject cashPlusParent = null!;
    public Label cashPlusText = null!;
    public SceneObject diamondCollectedParent = null!;

    /// <summary>Cash picked up in one series, shown as a growing total and banked when the series ends.</summary>
    public int cashPlusTotal;

    private Routine? cashPlusCo;
    private Routine? diamondCo;

    public void CashPlus(int amount)
    {
        AddToBounty(amount);
        cashPlusTotal += amount;
        Restart(ref cashPlusCo, ShowCashPlus());
        cashPlusText.Text = $"+{cashPlusTotal}";
    }

    public void SaveCash()
    {
        if (cashPlusTotal != 0)
        {
            Wallet.Earn(cashPlusTotal);
            cashPlusTotal = 0;
        }
    }

    public void DiamondCollected()
    {
        Wallet.Earn(1, inDiamonds: true);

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
