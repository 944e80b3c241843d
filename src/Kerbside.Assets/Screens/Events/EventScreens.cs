/*
 * Builds the full-screen pages of an event and stores their parts in UIManagerGamePlay, which
 * decides when they appear. Build adds the race opening, the result, the failure and the
 * photograph, and then two plain covers for fading and flashing. The failure page serves both
 * races and other events: showShortfall picks between a table of results and one line of figures,
 * and sizes the window to match.
 */
using Kerbside.Assets.Courses;
using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;

namespace Kerbside.Assets.Screens;

/// <summary>
/// What covers the road during an event: the race's opening shots, the result, the failure and a camera's photograph.
/// </summary>
internal static class EventScreens
{
    /// <summary>
    /// The distance between the tops of two result rows. It also sets the height of the table and,
    /// through that, of the failure window.
    /// </summary>
    private const float ResultRowHeight = 84f;

    public static void Build(SceneObject front, UIManagerGamePlay game)
    {
        AddRaceOpening(front, game);
        AddFinished(front, game);
        AddFailed(front, game);
        AddPhotograph(front, game);
        // The covers are added after the pages so that they lie over them.
        game.faderEvent = AddCover(front, "EventFade", Color.Black);
        game.flashEvent = AddCover(front, "EventFlash", Color.White.WithAlpha(0.6f));
    }

    /// <summary>
    /// Letting the pointer through matters because a cover spans the whole screen and would
    /// otherwise block the buttons below it. The owner is returned, since the game works with the
    /// object and not the image.
    /// </summary>
    private static SceneObject AddCover(SceneObject front, string name, Color color) =>
        front.AddPage(name).Add(new Image { Color = color, CatchesPointer = false }).Owner;

    private static void AddRaceOpening(SceneObject front, UIManagerGamePlay game)
    {
        SceneObject opening = game.sprintAnimationParent = front.AddPage("RaceOpening");
        // The black bars, 150 units above and 190 below, leave the middle open to the race behind
        // them. The lower one is taller because it carries the title.
        opening.AddImage("Upper", Color.Black).Across(Anchor.Top, height: 150f);
        Image lower = opening.AddImage("Lower", Color.Black).Across(Anchor.Bottom, height: 190f);
        lower.AddIcon(Icons.Flag, 96f, Theme.Gold).At(Anchor.Left, 90f);
        lower.AddTitle("SPRINT RACE", 92).Sized(900f, 120f).At(Anchor.Left, 210f).Aligned(Anchor.Left);
        lower.AddCaption("ONLY FIRST PLACE WINS", 40).Sized(800f, 70f).At(Anchor.Right, 90f).Aligned(Anchor.Right);
    }

    private static void AddFinished(SceneObject front, UIManagerGamePlay game)
    {
        SceneObject screen = game.finishedParent = front.AddOutcome("EventFinished");
        game.finishedTextPivot = screen.AddPage("Pivot");
        SceneObject headline = game.finishedTextPivot.AddHeadline("FINISHED", Icons.Trophy, Theme.Gold);
        // Shown at once, because the game receives the pivot and the headline's rectangle here but
        // not the headline object. In AddFailed the headline itself is handed over, so there it is
        // left as it is.
        headline.Show();
        game.cashRewardText = headline.AddPanel("Reward", Theme.Panel, radius: 64f).Sized(560f, 128f).At(0f, -220f).Turned(3f)
            .AddTitle("", Theme.TitleSize, Theme.Cash).Stretched(40f, 0f, 40f, 0f).Untranslated();
        game.finishedTextRect = headline.Rect();
        // This box and the next have no size and draw nothing. They mark where the headline's
        // slide starts, at -260, and where it ends, at 60.
        game.finishedStartPosition = screen.AddBox("SlideFrom").Sized(0f, 0f).At(0f, -260f).Rect();
        game.finishedEndPosition = screen.AddBox("SlideTo").Sized(0f, 0f).At(0f, 60f).Rect();

        game.finalParent = screen.AddDetails("YOU WIN!", Icons.Trophy, Theme.Gold, out Image window);
        game.finishedCashLabel = window.AddSum("REWARD", Theme.Cash);
        game.finishedContinueButton = window.AddContinue("FinishedContinueButton", game.FinishedContinueButton);
        // The button's owner is stored as well, so that the game can show or hide it apart from
        // the rest of the window.
        game.finishedContinueButtonParent = game.finishedContinueButton.Owner;
    }

    private static void AddFailed(SceneObject front, UIManagerGamePlay game)
    {
        // The height of the window without its middle part. The table of results or the line of
        // figures is added to it.
        const float PlainHeight = 480f;
        const float ShortfallHeight = 140f;
        const float ResultsHeight = EventHud.Racers * ResultRowHeight;
        SceneObject screen = game.failedEventParent = front.AddOutcome("EventFailed");
        game.failedEventTextParent = screen.AddHeadline("FAILED", Icons.Close, Theme.Red);
        game.failedEventFinalButtonParent = screen.AddDetails("FAILED", Icons.Close, Theme.Red, out Image window);
        window.AddButton("LeaveFailedButton", "LEAVE", game.LeaveEventButtonFailed).Sized(430f, 116f)
            .At(Anchor.BottomLeft, 60f, 56f)
            .WithKey(Key.Backspace);
        window.AddButton("TryAgainButton", "TRY AGAIN", game.TryAgainButton, Theme.Accent).Sized(510f, 116f)
            .At(Anchor.BottomRight, 60f, 56f)
            .WithKey(Key.Enter);

        SceneObject results = game.sprintRaceFinishedResultsParent = window.AddBox("Results")
            .Across(Anchor.Top, ResultsHeight, y: 250f, margin: 60f);
        // Takes the same place as the table, 250 units from the top, so the two must not be shown
        // together.
        Image shortfall = window.AddImage("Shortfall", Theme.Sunken, Plates.Rounded())
            .Across(Anchor.Top, ShortfallHeight - 8f, y: 250f, margin: 60f);
        Image icon = shortfall.AddIcon(Icons.Stopwatch, 72f).At(Anchor.Left, 40f);
        Label figures = shortfall.AddTitle("", 64).Stretched(left: 140f, 0f, right: 40f, 0f).Aligned(Anchor.Right).Untranslated();
        // Reads whether the table is showing, so the game has to set that before it calls this.
        // With the table hidden the window is 480 + 140 = 620 high, otherwise 480 plus 84 for each
        // racer.
        game.showShortfall = failed =>
        {
            window.Sized(1100f, PlainHeight + (results.Shown ? ResultsHeight : ShortfallHeight));
            shortfall.Owner.Shown = !results.Shown;
            (icon.Color, icon.Sprite) = EventLook.Of(failed.EventType);
            // A drift event is measured in points, written with separators between thousands.
            // Other events show the checkpoint reached out of the total, with the caption
            // translated here because the finished text is put together in code.
            figures.Text = failed.EventType == EventTypes.DriftExtreme
                ? $"{failed.DriftPoints:n0} / {failed.RequiredPoints:n0}"
                : $"{Loc.T("CHECKPOINT")}  {failed.Checkpoint} / {failed.Checkpoints}";
        };
        // Names and times go into two lists in the same order, so one index finds both for a
        // place. The game writes over the dashes.
        for (int place = 0; place < EventHud.Racers; place++)
        {
            // Each row is 8 units shorter than the step, which leaves a gap to the next one.
            Image row = results.AddImage("Place", Theme.Faint, Plates.Rounded())
                .Across(Anchor.Top, ResultRowHeight - 8f, y: place * ResultRowHeight);
            row.AddTitle($"{place + 1}", 48, place == 0 ? Theme.Gold : Theme.Text).Sized(70f, 64f).At(Anchor.Left, 20f)
                .Untranslated();
            game.racerPlayerNameTextsFinish.Add(row.AddText("-").Stretched(left: 120f, 0f, right: 300f, 0f).Aligned(Anchor.Left)
                .Untranslated());
            game.racerTimesTextsFinish.Add(row.AddText("-").Sized(260f, 64f).At(Anchor.Right, 32f).Aligned(Anchor.Right)
                .Untranslated());
        }

        // Has to follow the loop, because it goes into the first row, which must already exist.
        // The table must hold no child before its rows, or the highlight would land in the wrong
        // one.
        game.finishedRaceGreenBackground =
            results.Children[0].AddImage("PlayerRow", Theme.Green.WithAlpha(0.38f), Plates.Rounded()).Owner;
    }

    private static void AddPhotograph(SceneObject front, UIManagerGamePlay game)
    {
        SceneObject photo = game.speedCapturedParent = front.AddPage("SpeedCaptured");
        // The second number is the bottom margin: 330 clears the ticket, which reaches from 60 to
        // 280 above the lower edge.
        SceneObject finder = photo.AddBox("Viewfinder").Stretched(left: 110f, 330f, right: 110f, 90f);
        // Two thin bars, one lying and one standing, are pinned to the same corner and form its
        // bracket.
        foreach (Vector2 corner in (Vector2[])[Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.BottomRight])
        {
            finder.AddImage("Corner", Theme.Text).Sized(170f, 10f).At(corner);
            finder.AddImage("Corner", Theme.Text).Sized(10f, 170f).At(corner);
        }

        Image stamp = finder.AddPanel("Stamp", radius: Theme.CardRadius).Sized(740f, 108f).At(Anchor.TopLeft, 36f, 36f);
        stamp.AddImage("Recording", Theme.Red, Plates.Disc).Sized(44f, 44f).At(Anchor.Left, 32f);
        stamp.AddTitle("SPEED CAPTURED", 64).Stretched(left: 100f, 0f, right: 32f, 0f);

        // The contents are placed from the left in fixed columns: the speed from 210 to 710, the
        // cash icon at 750 and the sum from 846 to 1156. The button begins at 1190, so a wider sum
        // would run into it.
        Image ticket = photo.AddPanel("Ticket", Theme.Panel).Sized(1700f, 220f).At(Anchor.Bottom, 0f, 60f);
        ticket.AddBadge(Theme.Blue, 140f).At(Anchor.Left, 40f).AddIcon(Icons.Camera, 84f);
        game.speedCapturedSpeedLabel = ticket.AddTitle("", 104).Sized(500f, 140f).At(Anchor.Left, 210f).Aligned(Anchor.Left)
            .Untranslated();
        ticket.AddIcon(Icons.Cash, 76f).At(Anchor.Left, 750f);
        game.speedCamCapturedCashLabel = ticket.AddTitle("", 76, Theme.Cash).Sized(310f, 110f).At(Anchor.Left, 846f)
            .Aligned(Anchor.Left).Untranslated();
        // Enter works as well as a click, as it does for trying again on the failure page.
        ticket.AddButton("SpeedCapturedContinueButton", "CONTINUE", game.ContinueSpeedCapturedButton, Theme.Accent)
            .Sized(460f, 116f).At(Anchor.Right, 50f).WithKey(Key.Enter);
    }
}
