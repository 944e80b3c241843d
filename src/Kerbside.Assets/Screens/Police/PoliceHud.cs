/*
 * Builds the chase display on one page and stores its changing parts in the fields of the gameplay
 * manager: five stars, two pairs of bars, the glow and the bounty text. Nothing moves here; the
 * parts are left in their starting state, with stars and escape meter hidden and bars empty.
 * AddStar and AddMeter make the repeated pieces, and CornerGlow draws the sprite behind them.
 */
using Kerbside.Assets.Painting;
using Kerbside.Game.Gameplay;

namespace Kerbside.Assets.Screens;

/// <summary>
/// What is shown during a chase: the stars, the busted and escape meters, the bounty and a glow at the top corners.
/// </summary>
public static class PoliceHud
{
    /// <summary>
    /// Tied to the five star fields that Build assigns: with fewer, the indexing there fails, and a
    /// sixth star would be built but stored nowhere.
    /// </summary>
    private const int Stars = 5;
    private const float StarSize = 84f;
    private const float StarSpacing = 96f;
    private const float MeterWidth = 880f;
    private const float MeterHeight = 72f;
    private const float BarWidth = 270f;

    public static void Build(Entity parent, UIManagerGamePlay game)
    {
        SceneObject hud = game.policeChaseParent = parent.AddPage("PoliceChase");
        game.policeCornerFade = hud.AddImage("CornerFade", Theme.Accent, CornerGlow()).Across(Anchor.Top, height: 300f);

        SceneObject[] stars = [.. Enumerable.Range(0, Stars).Select(index => AddStar(hud, index))];
        (game.policeStar1, game.policeStar2, game.policeStar3, game.policeStar4, game.policeStar5) =
            (stars[0], stars[1], stars[2], stars[3], stars[4]);

        game.policeBarParent = AddMeter(hud, "BustedMeter", "PURSUIT", Theme.Gold, out game.policeBar1, out game.policeBar2);
        // Both meters sit at the same place, so this one starts hidden to leave the pursuit meter
        // readable.
        game.escapingParent =
            AddMeter(hud, "EscapeMeter", "ESCAPING", Theme.Green, out game.escapingBar1, out game.escapingBar2).Hidden();

        Image bounty = hud.AddImage("Bounty", Theme.Glass, Plates.Rounded(28f)).Sized(400f, 56f).At(Anchor.Top, 0f, 228f);
        bounty.AddCaption("BOUNTY").Sized(170f, 48f).At(Anchor.Left, 26f).Aligned(Anchor.Left);
        bounty.AddIcon(Icons.Cash, 40f).At(Anchor.Right, 20f);
        game.totalBountyPoliceChaseText = bounty.AddText("0", Theme.SmallSize, Theme.Cash)
            .Sized(130f, 48f).At(Anchor.Right, 70f).Aligned(Anchor.Right).Untranslated();
    }

    private static SceneObject AddStar(SceneObject hud, int index)
    {
        // Whole-number division makes the middle index 2, so the stars stand at -192, -96, 0, 96
        // and 192. An even count would be off centre.
        Image socket = hud.AddIcon(Icons.Star, StarSize, Theme.Glass).At(Anchor.Top, (index - (Stars / 2)) * StarSpacing, 40f);
        socket.AddIcon(Icons.StarOutline, StarSize, Color.White.WithAlpha(0.45f));
        // Only this gold star is returned and hidden. The socket and outline stay visible as an
        // empty place, and the extra 4 lets the gold cover the outline.
        return socket.AddIcon(Icons.Star, StarSize + 4f, Theme.Gold).Named($"Star{index + 1}").Hidden().Owner;
    }

    /// <summary>Two bars that close in on a word from either side.</summary>
    private static SceneObject AddMeter(SceneObject hud, string name, string word, Color color, out Image left, out Image right)
    {
        Image plate = hud.AddImage(name, Theme.Glass, Plates.Rounded(MeterHeight / 2)).Sized(MeterWidth, MeterHeight)
            .At(Anchor.Top, 0f, 144f);
        plate.AddTitle(word, Theme.BodySize).Sized(MeterWidth - 2 * BarWidth - 90f, MeterHeight);
        plate.AddBar("Left", out left, color, 24f).Sized(BarWidth, 24f).At(Anchor.Left, 28f);
        // The offset is (880 - 270) / 2 - 28 = 277 from the centre, which gives the same margin of
        // 28 as on the left. The half turn makes this bar fill from its outer end towards the
        // word.
        plate.AddBar("Right", out right, color, 24f).Sized(BarWidth, 24f).At((MeterWidth - BarWidth) / 2 - 28f, 0f).Turned(180f);
        left.FillAmount = right.FillAmount = 0f;
        return plate.Owner;
    }

    private static Sprite CornerGlow() => new("CornerGlow", 256f, 32f, canvas =>
    {
        // Flattens the circles of radius 80 to a height of 32, the height of the sprite. Each is
        // centred on a corner, so just a quarter of it is seen.
        canvas.Scale(1f, 0.4f);
        foreach (float x in new[] { 0f, 256f })
        {
            canvas.Draw($"O{x} 0 80", Brushes.Radial(new(x, 0f), 80f, Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0.16f),
                Color.White.WithAlpha(0f)));
        }
    });
}
