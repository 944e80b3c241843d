/*
 * Opens the drive panel from the menu at several window sizes and measures its cards in screen
 * pixels. The constructor brings the game to the menu; the test then resizes the window, opens the
 * panel and lets it settle before reading any rectangle. Cards are walked in their visual order,
 * each held against the strip, the window and the card before it.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Garage;

namespace Kerbside.Assets.Tests.Garage;

/// <summary>The drive panel's strip of cards, at the shapes of window that players have.</summary>
public sealed class DrivePanelTests : EngineTest
{
    public DrivePanelTests()
    {
        Preferences.SetInt(PrefKeys.BirthYear, 1990);
        GameContent.Register();
        Stage.Load(0);
        RunUntil(() => Stage.Active.Name == SceneNames.Menu);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void TheCardsStandWholeInTheStripFromLeftToRightWithTheirKeysBelowThem(int width, int height)
    {
        Display.Resize(width, height);
        UIManagerMenu.Instance.DriveButtonCarSelect();
        Run(3f);
        NativeDriveModeButtons strip = UIManagerMenu.Instance.NativeDriveButtons;
        Rect view = strip.ModeScrollView.Rect().ScreenArea;
        var window = new Rect(Vector2.Zero, Canvas.WindowSize);

        // Starts at the lowest value so that the first card passes the comparison.
        float lastRight = float.MinValue;
        foreach (Button button in NativeDriveModeButtons.VisualOrder.Select(card => strip.Buttons[card]))
        {
            Rect card = button.Rect().ScreenArea;
            // The intersection equals the card only if no part of it lies outside the strip.
            Assert.True(view.Intersect(card) == card, $"{button.Owner.Name} at {card} is cut by the strip {view}");
            Assert.True(window.Intersect(card) == card, $"{button.Owner.Name} at {card} runs off the window");
            Assert.True(card.Min.X > lastRight, $"{button.Owner.Name} at {card} is not right of the card before it");
            lastRight = card.Max.X;

            // The strip clips what hangs out of it, and a key hangs from its card's foot.
            Rect cap = button.Owner.Child(KeyShortcut.CapName)!.Rect().ScreenArea;
            Assert.True(view.Intersect(cap) == cap, $"the key of {button.Owner.Name} at {cap} is cut by the strip {view}");
            // Y grows upwards, so the cap must straddle the card's lower edge: with that edge at
            // 100, a cap from 90 to 110 passes.
            Assert.True(
                Math.Abs(cap.Centre.X - card.Centre.X) < 1f && cap.Min.Y < card.Min.Y && cap.Max.Y > card.Min.Y,
                $"the key of {button.Owner.Name} at {cap} does not hang from the card {card}");
        }
    }
}
