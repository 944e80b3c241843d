/*
 * Builds the offer card once, hidden, and gives the game the parts it fills in: the title, the
 * reward and the start button. The rest changes through showOfferedEvent, which sets the look, the
 * goal and the stars for the event on offer. That callback does not show the card or write its
 * title or reward sum.
 */
using Kerbside.Assets.Courses;
using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;

namespace Kerbside.Assets.Screens;

/// <summary>The card that offers an event to a driver who has stopped at its starter.</summary>
internal static class EventOffer
{
    public static void Build(SceneObject hud, UIManagerGamePlay game)
    {
        Image card = hud.AddPanel("EventInfo", Theme.Panel).Sized(640f, 472f).At(Anchor.TopLeft, Theme.Margin, 268f).Hidden()
            .Popping();
        game.eventInfoParent = card.Owner;
        Image badge = card.AddBadge(Theme.Accent, 120f).At(Anchor.TopLeft, 32f, 32f);
        Image icon = badge.AddIcon(Icons.Flag, 72f, Theme.Ink);
        game.eventTitleText = card.AddTitle("", 60).Sized(430f, 80f).At(Anchor.TopLeft, 176f, 28f).Aligned(Anchor.Left)
            .Untranslated();
        // Created once, as many as there are levels, and recoloured for each offer. The array's
        // index is the level, counted from zero.
        Image[] stars =
        [
            .. Enumerable.Range(0, Missions.Levels)
                .Select(level => card.AddIcon(Icons.Star, 38f).At(Anchor.TopLeft, 178f + (level * 44f), 108f)),
        ];

        Label goal = card.AddParagraph("", 30).Across(Anchor.Top, height: 76f, y: 162f, margin: 34f).Aligned(Anchor.Left)
            .Untranslated();
        Image reward = card.AddImage("Reward", Theme.Sunken, Plates.Rounded())
            .Across(Anchor.Top, height: 80f, y: 246f, margin: 32f);
        reward.AddCaption("REWARD", Theme.SmallSize).Sized(240f, 60f).At(Anchor.Left, 28f).Aligned(Anchor.Left);
        reward.AddIcon(Icons.Cash, 52f).At(Anchor.Right, 24f);
        game.eventRewardText = reward.AddTitle("0", 52, Theme.Cash).Sized(220f, 70f).At(Anchor.Right, 92f).Aligned(Anchor.Right)
            .Untranslated();
        game.startEventButton = card.AddButton("StartEventButton", "START", game.StartEvent, Theme.Accent)
            .Sized(576f, 100f).At(Anchor.Bottom, 0f, 30f).WithKey(Key.Enter);

        // Assigned and not added, so a second Build replaces the callback along with the card it
        // belongs to.
        game.showOfferedEvent = offered =>
        {
            (badge.Color, icon.Sprite) = EventLook.Of(offered.EventType);
            goal.Text = EventLook.GoalOf(offered.EventType);

            // The street show has no levels and no reward: it goes on until the driver leaves it.
            bool pays = offered.EventType != EventTypes.StreetShow;
            // Set on each offer, true or false, because the card is reused: a street show hides
            // the reward and a later event has to bring it back.
            reward.Owner.Shown = pays;
            for (int level = 0; level < stars.Length; level++)
            {
                // Levels count from zero, so level 0 lights one star and level 2 lights three.
                stars[level].Color = level <= offered.Level ? Theme.Gold : Theme.Edge;
                stars[level].Owner.Shown = pays;
            }
        };
    }
}
