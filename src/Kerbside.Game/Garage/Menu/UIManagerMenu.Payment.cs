/*
 * Shows the balances and runs the purchase dialog. A purchase such as BuyCar asks CanAfford, then
 * calls OpenConfirmation; ConfirmYes tells from the open view what is being bought, and BuyNo only
 * closes. The dialog covers the garage through SetGarageCovered, so each OpenConfirmation needs a
 * CloseConfirmation, or the panels stay transparent and the camera blurred.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Garage;

// The balances, and the one dialog that cars, customisations and characters are all bought through.
public sealed partial class UIManagerMenu
{
    private const float RefusalSeconds = 0.6f;

    private static readonly Color RefusalColor = Color.Hex(0xFF4D5A);

    public Label cashLabel = null!;
    public Label diamondLabel = null!;
    public Sprite cashImage = null!;
    public Sprite diamondImage = null!;
    public Color cashColor;
    public Color diamondColor;

    // Where to get more, for a player who cannot pay.
    public SceneObject cashAdvice = null!;
    public SceneObject diamondAdvice = null!;

    public SceneObject confirmParent = null!;
    public Label buyPriceLabel = null!;
    public Image buyPriceIcon = null!;

    public void UpdateMainLabels()
    {
        cashLabel.Text = MoneyText.Amount(Wallet.Cash);
        diamondLabel.Text = MoneyText.Amount(Wallet.Diamonds);
    }

    public void ConfirmYes()
    {
        if (currentMenu == MenuViews.Garage)
        {
            // BuyCarYes closes the dialog itself; closing it again below changes nothing.
            BuyCarYes();
        }

        if (customizeParent.IsActive)
        {
            ApplyChanges();
            CustomizeBackButton();
        }

        if (currentMenu == MenuViews.Character)
        {
            BuyCharacterYes();
        }

        // Comes after the purchases, so that the labels show what is left.
        UpdateMainLabels();
        CloseConfirmation();
    }

    public void BuyNo() => CloseConfirmation();

    /// <summary>Whether a balance covers the price. When it does not, it blinks, so that the player sees why.</summary>
    private bool CanAfford(int price, bool inDiamonds = false)
    {
        // More than a question: a refusal also shows the advice for the missing currency, blinks
        // the balance and plays a sound.
        if (Wallet.CanPay(price, inDiamonds))
        {
            return true;
        }

        (cashAdvice.Shown, diamondAdvice.Shown) = (!inDiamonds, inDiamonds);
        Label balance = inDiamonds ? diamondLabel : cashLabel;
        // A blink still running from the last tap would fight the new one over the colour.
        Tween.StopOn(balance);
        Tween.Value(balance, RefusalColor, Color.White, RefusalSeconds, color => balance.Color = color).Eased(Ease.InQuad);
        Mixer.PlayEffect(SoundPaths.Clip(SoundPaths.Denied));
        return false;
    }

    private void OpenConfirmation(int price, bool inDiamonds = false)
    {
        confirmParent.Group().FadeIn();
        ShowPrice(buyPriceLabel, buyPriceIcon, price, inDiamonds);
        SetGarageCovered(true);
    }

    private void CloseConfirmation()
    {
        confirmParent.Hide();
        SetGarageCovered(false);
    }

    private void SetGarageCovered(bool covered)
    {
        mainCamera.Blur.Enabled = covered;
        // Made transparent instead of hidden, because carLockedParent.Shown follows ownership and
        // must survive the dialog. A fade still running is stopped, or it would overwrite the
        // alpha.
        foreach (SceneObject panel in (ReadOnlySpan<SceneObject>)[mainParent, carLockedParent, topBar])
        {
            panel.Group().StopFade();
            panel.Group().Alpha = covered ? 0f : 1f;
        }
    }

    private void ShowPrice(Label label, Image icon, int price, bool inDiamonds)
    {
        label.Text = MoneyText.Amount(price);
        label.Color = inDiamonds ? diamondColor : cashColor;
        icon.Sprite = inDiamonds ? diamondImage : cashImage;
    }
}
