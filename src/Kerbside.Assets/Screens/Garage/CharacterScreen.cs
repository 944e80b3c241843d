/*
 * Builds the character page of the garage and stores the parts that change in UIManagerMenu, whose
 * methods also serve as the click handlers. Build places the header and arrows, then fills one
 * card in two steps: AddIdentity for the portrait and texts from the top down, AddActions for the
 * buttons at the foot. Labels for character data start empty and are left untranslated.
 */
using Kerbside.Game.Garage;

namespace Kerbside.Assets.Screens;

/// <summary>
/// The garage's character view: the person stands on the left between two arrows, and their card is on the right.
/// </summary>
internal static class CharacterScreen
{
    private const float CardWidth = 860f;
    private const float CardHeight = 800f;
    private const float Padding = 56f;
    private const float InnerWidth = CardWidth - (2f * Padding);
    private const float PortraitSize = 220f;
    /// <summary>
    /// Left edge of the texts next to the portrait: 56 + 220 + 36 = 312 from the card's edge.
    /// </summary>
    private const float BesidePortrait = Padding + PortraitSize + 36f;

    /// <summary>How far left of the middle the camera of this view puts the character.</summary>
    private const float FigureOffset = -400f;

    public static void Build(SceneObject parent, UIManagerMenu menu)
    {
        SceneObject page = menu.characterParent = parent.AddPage("CharacterParent");
        page.AddGarageHeader("CharacterBackButton", "CHARACTERS", menu.CharacterBackButton);
        // The arrows stand 440 to either side of the figure, at -840 and 40. The right one ends at
        // 40 + 66 = 106, and the card begins at 680 - 430 = 250, so a larger offset soon brings
        // them together.
        menu.leftArrow_character = page.AddIconButton("LeftArrow_character", Icons.Left, menu.LeftArrow_character, size: 132f)
            .At(FigureOffset - 440f, 0f).WithKey(Key.Left);
        menu.rightArrow_character = page.AddIconButton("RightArrow_character", Icons.Right, menu.RightArrow_character, size: 132f)
            .At(FigureOffset + 440f, 0f).WithKey(Key.Right);

        Image card = page.AddPanel("Card", Theme.Panel).Sized(CardWidth, CardHeight).At(680f, -30f);
        AddIdentity(card, menu);
        AddActions(card, menu);
    }

    private static void AddIdentity(Image card, UIManagerMenu menu)
    {
        // What is left beside the portrait once the right padding is taken off: 860 - 312 - 56 =
        // 492.
        const float TextWidth = CardWidth - BesidePortrait - Padding;
        menu.characterPortrait = card.AddImage("Portrait", Color.White).Sized(PortraitSize, PortraitSize)
            .At(Anchor.TopLeft, Padding, Padding);
        menu.characterNumberText = card.AddCaption("", Theme.SmallSize).Untranslated()
            .Sized(TextWidth, 44f).Aligned(Anchor.Left).At(Anchor.TopLeft, BesidePortrait, Padding + 8f);
        menu.characterNameText = card.AddTitle("", 76).Untranslated()
            .Sized(TextWidth, 100f).Aligned(Anchor.Left).At(Anchor.TopLeft, BesidePortrait, Padding + 52f);
        card.AddIcon(Icons.Calendar, 40f, Theme.Accent).At(Anchor.TopLeft, BesidePortrait, Padding + 162f);
        // Shifted by 56 to clear the calendar icon, 40 wide plus 16 of space, and narrowed by the
        // same amount so that it still ends at the card's padding.
        menu.characterBirthDateText = card.AddText("", Theme.SmallSize, Theme.Accent).Untranslated()
            .Sized(TextWidth - 56f, 44f).Aligned(Anchor.Left).At(Anchor.TopLeft, BesidePortrait + 56f, Padding + 160f);

        // The portrait ends at 56 + 220 = 276, so the rule lies 40 below it.
        card.AddImage("Rule", Theme.Edge).Sized(InnerWidth, 2f).At(Anchor.Top, 0f, 316f);
        // The text box ends at 352 + 250 = 602. The card is 800 high with a padding of 56, so
        // buttons taller than 142 would run into it.
        menu.characterBiographyText = card.AddParagraph("", color: Theme.Text).Untranslated()
            .Sized(InnerWidth, 250f).Aligned(Anchor.TopLeft).At(Anchor.Top, 0f, 352f);
    }

    /// <summary>Buy, select and selected share one place at the foot of the card.</summary>
    private static void AddActions(Image card, UIManagerMenu menu)
    {
        const float Half = (InnerWidth - Theme.Gap) / 2f;
        SceneObject foot = card.AddBox("Actions").Sized(InnerWidth, Theme.ButtonHeight).At(Anchor.Bottom, 0f, Padding);

        // Price and buy button are children of this box, so one switch shows or hides both.
        SceneObject locked = menu.characterLockedParent = foot.AddBox("Locked").Hidden();
        Image price = locked.AddPanel("Price", Theme.Sunken, Theme.ControlRadius).Sized(Half, Theme.ButtonHeight).At(Anchor.Left);
        menu.characterPriceCurrencyImage = price.AddIcon(Icons.Cash, 60f).At(Anchor.Left, 28f);
        menu.characterPriceText = price.AddText("", 48).Untranslated().Stretched(left: 100f, 0f, right: 28f, 0f)
            .Aligned(Anchor.Right);
        locked.AddButton("BuyButtonCharacter", "BUY", menu.BuyButtonCharacter, Theme.Accent, Icons.Lock)
            .Sized(Half, Theme.ButtonHeight).At(Anchor.Right).WithKey(Key.Enter);

        // Select and Buy both take Enter and cover the same place, so the menu must show at most
        // one of them at a time.
        menu.selectButton_character =
            foot.AddButton("SelectButton_character", "SELECT", menu.SelectCharacter_character, Theme.Accent)
            .Sized(InnerWidth, Theme.ButtonHeight).WithKey(Key.Enter).Hidden();

        // Unlike the other two states this one is not hidden, so it is what the foot shows until
        // the menu switches it.
        Image selected = foot.AddPanel("Selected", Theme.Green.WithAlpha(0.16f), Theme.ControlRadius);
        selected.AddIcon(Icons.Check, 52f, Theme.Green).At(Anchor.Left, 32f);
        selected.AddText("SELECTED", color: Theme.Green).Stretched(left: 100f, 0f, right: 100f, 0f);
        menu.selectedParent = selected.Owner;
    }
}
