/*
 * Builds the busted and escaped screens on a canvas of their own and stores their parts in the
 * fields of the gameplay manager. Both have the same shape: a headline, then details that hold a
 * sum and a continue button.
 */
using Kerbside.Game.Gameplay;

namespace Kerbside.Assets.Screens;

/// <summary>The two screens that end a chase: busted and escaped.</summary>
public static class PoliceScreens
{
    public static void Build(UIManagerGamePlay game)
    {
        Canvas canvas = Kit.NewCanvas("PoliceCanvas", order: 5);

        SceneObject busted = game.policeCaughtParent = canvas.AddOutcome("PoliceCaught");
        game.policeCaughtTextParent = busted.AddHeadline("BUSTED", Icons.Handcuffs, Theme.Red);
        game.policeCaughtInfoParent = busted.AddDetails("BUSTED", Icons.Handcuffs, Theme.Red, out Image lost);
        game.totalLostCashText = lost.AddSum("BOUNTY LOST", Theme.Red);
        game.caughtContinueButton = lost.AddContinue("CaughtContinueButton", game.ContinueCaughtButton);

        SceneObject escaped = game.policeEscapedParent = canvas.AddOutcome("PoliceEscaped");
        game.policeEscapedTextParent = escaped.AddHeadline("ESCAPED", Icons.Flag, Theme.Green);
        game.policeEscapedInfoParent = escaped.AddDetails("ESCAPED", Icons.Flag, Theme.Green, out Image won);
        game.totalEarnedCashText = won.AddSum("BOUNTY EARNED", Theme.Cash);
        game.escapedContinueButton = won.AddContinue("EscapedContinueButton", game.ContinueEscapedButton);

        // Added last so that the black lies over both outcome screens. It does not catch the
        // pointer, so the continue buttons beneath it can still be pressed.
        game.caughtFade = canvas.AddPage("CaughtFade");
        game.caughtFade.Add(new Image { Color = Color.Black, CatchesPointer = false });
    }
}
