/*
 * Builds the hidden HUD pieces that report a stunt and stores each one in a field of
 * UIManagerGamePlay, which needs them to show anything. Build places everything once. AddNotice
 * makes the notices with fixed wording, AddReading the two speed readings. Score and speed labels
 * start empty, and this class neither fills them nor shows a popup.
 */
using Kerbside.Game.Gameplay;

namespace Kerbside.Assets.Screens;

/// <summary>What a stunt puts on the HUD: its score, a new record, and the verdict of a ramp or a speed camera.</summary>
internal static class StuntPopups
{
    private const float NoticeY = 520f;

    public static void Build(SceneObject hud, UIManagerGamePlay game)
    {
        // Beside the road ahead, not on it.
        SceneObject popup = game.scorePopupParent = hud.AddBox("ScorePopup").Sized(540f, 190f).At(-540f, 170f).Turned(5f)
            .Hidden().Popping(0.5f);
        // The inner box is handed over separately, so that the score can be scaled without
        // touching the position, tilt and pop of its parent.
        SceneObject score = game.scorePopupParentScale = popup.AddBox("Score");
        score.AddImage("Plate", Theme.Glass, Plates.Rounded(28f)).Stretched(-10f, -4f, -10f, -12f);
        game.scoreTypeLabel = score.AddTitle("", 50).Across(Anchor.Top, height: 76f, margin: 16f).Shadowed().Untranslated();
        game.scoreLabel = score.AddTitle("", 112).Across(Anchor.Bottom, height: 130f).Shadowed().Untranslated();

        game.bestJumpParent = AddNotice(hud, "BestJump", "NEW BEST JUMP!", Icons.Trophy, Theme.Gold).At(520f, 250f);
        game.bestDriftParent = AddNotice(hud, "BestDrift", "NEW BEST DRIFT!", Icons.Trophy, Theme.Gold).At(520f, 140f);
        game.jumpXStartedParent = AddNotice(hud, "JumpXStarted", "JUMP-X", Icons.Ramp, Theme.Green).At(0f, NoticeY);
        // A step of 110 with notices 92 high leaves 18 between the two, so they can be visible
        // together.
        game.jumpXFailedParent = AddNotice(hud, "JumpXFailed", "JUMP TOO SHORT", Icons.Ramp, Theme.Red).At(0f, NoticeY - 110f);

        Image tooSlow = hud.AddPanel("TooSlow", Theme.Panel.WithAlpha(0.88f)).Sized(720f, 190f).At(Anchor.Top, 0f, 300f).Hidden();
        game.tooSlowParent = tooSlow.Owner;
        tooSlow.AddBadge(Theme.Red, 126f).At(Anchor.Left, 32f).AddIcon(Icons.Camera, 76f);
        // Both readings fill the same area of the panel and neither is hidden here, so whoever
        // shows the panel must hide one or their texts overlap.
        game.tooSlowCapturedSpeedParent = AddReading(tooSlow, "TOO SLOW", Theme.Red, out game.tooSlowCapturedSpeedLabel);
        game.tooSlowRequiredSpeedParent = AddReading(tooSlow, "REQUIRED SPEED", Theme.Gold, out game.tooSlowRequiredSpeedLabel);
    }

    private static SceneObject AddNotice(SceneObject hud, string name, string text, Sprite icon, Color color)
    {
        // The radius is half the height of 92, which makes the ends half circles.
        Image notice = hud.AddPanel(name, radius: 46f).Sized(540f, 92f).Hidden().Popping(0.6f);
        notice.AddBadge(color, 72f).At(Anchor.Left, 10f).AddIcon(icon, 44f, Theme.Ink);
        notice.AddTitle(text, 44, color).Stretched(left: 96f, 6f, right: 30f, 6f);
        return notice.Owner;
    }

    private static SceneObject AddReading(Image panel, string caption, Color color, out Label? speed)
    {
        SceneObject reading = panel.AddPage("Reading").Stretched(left: 180f, 16f, right: 30f, 20f);
        reading.AddCaption(caption, 34, color).Across(Anchor.Top, height: 46f);
        speed = reading.AddTitle("", 88).Across(Anchor.Bottom, height: 106f).Untranslated();
        return reading;
    }
}
