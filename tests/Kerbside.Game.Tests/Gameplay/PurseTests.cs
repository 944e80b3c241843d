/*
 * Follows cash from Purse.PickUp through Bank into the shared Wallet, and the bounty that pickups
 * build up during a chase. The Purse comes from a Drive because that Drive's Chase decides whether
 * a pickup counts towards the bounty. Banking and the bounty are separate payments, so cash picked
 * up in a chase can pay twice.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;

namespace Kerbside.Game.Tests.Gameplay;

public sealed class PurseTests : EngineTest
{
    private readonly Drive drive = new();

    private Purse Purse => drive.Purse;

    [Fact]
    public void PickedUpCashReachesTheWalletOnlyWhenBankedAndDiamondsAtOnce()
    {
        Wallet.Earn(100);
        Purse.PickUp(20);
        Purse.PickUp(20);
        Purse.FindDiamond();
        Assert.Equal((40, 100, 1), (Purse.PickedUp, Wallet.Cash, Wallet.Diamonds));

        // Banking empties the purse, so the second call adds nothing.
        Purse.Bank();
        Purse.Bank();
        Assert.Equal((0, 140, 0f), (Purse.PickedUp, Wallet.Cash, Purse.Bounty));
    }

    [Fact]
    public void OnlyAnEscapePaysTheBountyAndOnlyOnce()
    {
        drive.Chase.Begin();
        Purse.PickUp(200);
        Purse.PickUp(20);
        Purse.Bank();
        drive.Chase.End();
        Purse.PickUp(20);
        // The 20 picked up after the chase is in neither figure: it is not bounty and not yet
        // banked.
        Assert.Equal((220f, 220), (Purse.Bounty, Wallet.Cash));

        Purse.WinBounty();
        Purse.PayBounty();
        Purse.PayBounty();
        Assert.Equal(220 + 220, Wallet.Cash);

        Purse.ForgetBounty();
        drive.Chase.Begin();
        Purse.PickUp(50);

        // Busted: the panel shows the bounty, and nothing more is paid.
        drive.Chase.End();
        // Without WinBounty nothing is owed, so only the unbanked 20 and 50 join the 440.
        Purse.PayBounty();
        Purse.ForgetBounty();
        Purse.Bank();
        Assert.Equal((0f, 0, 440 + 20 + 50), (Purse.Bounty, Purse.BountyOwed, Wallet.Cash));
    }

    [Fact]
    public void ASmashedPropPaysOnlyInAChaseAndIntoItsBounty()
    {
        // A prop is worth nothing outside a chase; inside, prop and pickup together make 220.
        Assert.Equal(0, Purse.PropCash);
        drive.Chase.Begin();
        Purse.PickUp(Purse.PropCash);
        Purse.PickUp(Purse.CashPerPickup);
        Assert.Equal((220, 220f), (Purse.PickedUp, Purse.Bounty));
    }
}
