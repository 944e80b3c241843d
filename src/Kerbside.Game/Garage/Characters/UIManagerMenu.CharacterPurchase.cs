/*
 * Lets the player buy or choose the character on show, with ownership and the saved choice read
 * from Purchases and CharacterCatalog instead of being kept here. BuyButtonCharacter only opens
 * the confirmation; BuyCharacterYes makes the purchase and then selects the character through the
 * same path as the select button.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Garage;

// Buying the character on show, and choosing one that is owned.
public sealed partial class UIManagerMenu
{
    public Button selectButton_character = null!;
    public SceneObject characterLockedParent = null!;
    public SceneObject selectedParent = null!;
    public Label characterPriceText = null!;
    public Image characterPriceCurrencyImage = null!;

    private bool OwnsShownCharacter => Purchases.OwnsCharacter(currentCharacterID_character);

    public void SelectCharacter_character()
    {
        // Checked again here because BuyCharacterYes also calls this method, which must not choose
        // a character that is not owned.
        if (OwnsShownCharacter)
        {
            Purchases.ChooseCharacter(currentCharacterID_character);
            AdoptShownCharacter();
            // Copies the portrait, so it has to follow AdoptShownCharacter, which sets it.
            profilePlayerIcon.Sprite = characterPortrait.Sprite;
            UpdateCharacterPurchaseState_character();
            Greet();
        }
    }

    public void BuyButtonCharacter()
    {
        if (!OwnsShownCharacter && GetCharacterInfo(currentCharacterID_character) is { } info
            && CanAfford(info.price, info.diamondPrice))
        {
            OpenConfirmation(info.price, info.diamondPrice);
            currentMenu = MenuViews.Character;
        }
    }

    public void BuyCharacterYes()
    {
        if (GetCharacterInfo(currentCharacterID_character) is { } info
            && Purchases.BuyCharacter(currentCharacterID_character, info))
        {
            Mixer.PlayEffect(SoundPaths.Clip(SoundPaths.Purchase));
            SelectCharacter_character();
            UpdateMainLabels();
        }
    }

    private void UpdateCharacterPurchaseState_character()
    {
        // An exact comparison, which works because both ids have been through Normalize. Of the
        // three objects below, exactly one is shown: locked, selectable or selected.
        bool selected = CharacterCatalog.SelectedId == currentCharacterID_character;
        characterLockedParent.Shown = !OwnsShownCharacter;
        selectButton_character.Owner.Shown = OwnsShownCharacter && !selected;
        selectedParent.Shown = OwnsShownCharacter && selected;
        // Cleared first, so that a character without a record does not keep the price of the one
        // before.
        characterPriceText.Text = "";
        if (GetCharacterInfo(currentCharacterID_character) is { } info)
        {
            ShowPrice(characterPriceText, characterPriceCurrencyImage, info.price, info.diamondPrice);
        }
    }
}
