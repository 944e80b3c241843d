/*
 * Builds the phone inside a clipping slot, together with the two buttons that open and close it. A
 * code reaches the controller in one way only: it stands in the text field and SendButton is
 * called, from the field or from the send button. Tapping a code in the list merely fills the
 * field. The phone and its field are stored on the controller, and DrivingHud needs phoneParent
 * set before it shelves the cards.
 */
using Kerbside.Game.Gameplay;

namespace Kerbside.Assets.Screens;

/// <summary>The phone. It slides out from under the clock, with a list of its codes and a field to type one into.</summary>
internal static class PhonePanel
{
    private const float Width = 440f;
    private const float Height = 720f;

    public static void Build(SceneObject hud, UIManagerGamePlay game)
    {
        SceneObject slot = hud.AddBox("PhoneSlot").Sized(Width, Height).At(Anchor.TopRight, Theme.Margin, CarSwitches.Top + 132f);
        // Cuts off what lies outside the slot, so the phone is out of sight at its stowed height
        // and appears to slide from under an edge.
        slot.Add<ClipMask>();
        Image phone = slot.AddPanel("Phone", Color.Hex(0x05090E), radius: 56f).Sized(Width, Height)
            .At(0f, UIManagerGamePlay.PhoneStowedHeight);
        phone.AddImage("Frame", Color.Hex(0x71889B), Plates.Outline(56f, 4f));
        game.phoneParent = phone.Hidden().Owner;

        Image screen = phone.AddImage("Screen", Color.Hex(0x28306E), Plates.Rounded(42f)).Stretched(14f)
            .FadingTo(Color.Hex(0x0D2233));
        screen.AddImage("Notch", Color.Hex(0x05090E), Plates.Rounded(12f)).Sized(110f, 24f).At(Anchor.Top, 0f, 12f);
        screen.AddTitle("CODES", 40).Across(Anchor.Top, 56f, y: 46f, margin: 24f);

        // The field ends at 16 + 292 = 308 and the send button starts at 316 of the screen's 412,
        // which leaves 8 between them.
        TextField field = game.phoneTextField = screen.AddTextField("PhoneTextField", "Type a code", maxLength: 24)
            .Sized(292f, 80f).At(Anchor.BottomLeft, 16f, 22f);
        field.Submitted = _ => game.SendButton();
        screen.AddIconButton("SendButton", Icons.Send, game.SendButton, 80f, Theme.Accent).At(Anchor.BottomRight, 16f, 22f);

        ScrollView codes = screen.AddScrollList("Codes", gap: 8f).Stretched(16f, bottom: 118f, 12f, top: 112f);
        // The deliveries come from the table's keys, so a new one gets its button without a change
        // here.
        string[] words = [PhoneCommands.Boost, PhoneCommands.Moon, PhoneCommands.Earth, .. PhoneCommands.Deliveries.Keys];
        foreach (string word in words)
        {
            // The loop variable is new for each word, so each button keeps its own. The label
            // stays untranslated because it has to match what is typed.
            Button code = codes.Content.AddBlankButton("Code_" + word, () => Suggest(field, word), Theme.Faint, 16f)
                .Across(Anchor.Top, 60f);
            code.AddText(word, 28).Stretched(20f, 0f, 12f, 0f).Aligned(Anchor.Left).Untranslated();
        }

        // Shares its place and the P key with the close button below, which starts hidden, so P
        // can both open and close the phone.
        game.phoneButton = hud.AddSwitch("PhoneButton", Icons.Phone, game.PhoneButton, Key.P).WithHint("Phone").OnRight(0);
        game.phoneButton.Clicked += field.Focus;
        game.phoneCloseButton = hud
            .AddGlassButton("PhoneCloseButton", Icons.Close, game.PhoneCloseButton, HudKit.SwitchSize, HudKit.SwitchIconSize)
            .WithKey(Key.Escape, Key.P).OnRight(0).Hidden();
        // Closing has to release the field, or later keystrokes could still go into it.
        game.phoneCloseButton.Clicked += field.Unfocus;
    }

    /// <summary>
    /// Leaves the word unsent and the field focused, so the player can still edit it before
    /// sending.
    /// </summary>
    private static void Suggest(TextField field, string word)
    {
        field.Text = word;
        field.Focus();
    }
}
