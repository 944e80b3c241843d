using Kerbside.Game.Core;

namespace Kerbside.Game.Gameplay;

/// <summary>
/// The money of one drive on its way into the <see cref="Wallet"/>: cash picked up in a series, banked when the series ends,
/// and the bounty, all the cash picked up during a chase, which only an escape pays.
/// </summary>
public sealed class Purse(Chase chase)
{
    /// <summary>A note that lies on the road.</summary>
    public const int CashPerPickup = 20;

    /// <summary>A prop smashed while the police chase the car pays for the show, and into the bounty.</summary>
    public const int CashPerPropInChase = 200;

    /// <summary>Cash picked up in the running series, not yet banked.</summary>
    public int PickedUp { get; private set; }

    /// <summary>The bounty of the running chase, or of the last one until its panel is closed.</summary>
    public float Bounty { get; set; }

    /// <summary>Won by escaping, and not yet paid.</summary>
    public int BountyOwed { get; private set; }

    /// <summary>What smashing a prop pays now: nothing outside a chase.</summary>
    public int PropCash => chase.IsOn ? CashPerPropInChase : 0;

    public void PickUp(int cash)
    {
        Bounty += chase.IsOn ? cash : 0;
        PickedUp += cash;
    }

    public void Bank()
    {
        if (PickedUp != 0)
        {
            Wallet.Earn(PickedUp);
            PickedUp = 0;
        }
    }

    public static void FindDiamond() => Wallet.Earn(1, inDiamonds: true);

    /// <summary>An escape wins the bounty, to be paid once with <see cref="PayBounty"/>.</summary>
    public void WinBounty() => BountyOwed = (int)Bounty;

    public void PayBounty()
    {
        if (BountyOwed > 0)
        {
            Wallet.Earn(BountyOwed);
            BountyOwed = 0;
        }
    }

    /// <summary>Busted or escaped, the next chase's bounty starts from nothing.</summary>
    public void ForgetBounty() => Bounty = 0;
}
