/*
 * Builds the event part of the HUD and hands its labels and parents to UIManagerGamePlay through
 * that object's fields. Build creates a dashboard for each kind of course, then the countdown and
 * the wrong-way warning. What has no field of its own, such as the race position or the colour of
 * the clock, is updated by handlers added to showEventBoards. The dashboards share one spot at the
 * top and start hidden, so the game is expected to show one at a time.
 */
using Kerbside.Assets.Courses;
using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;

namespace Kerbside.Assets.Screens;

/// <summary>What the HUD shows of an event: the countdown, and a dashboard for each kind of course.</summary>
internal static class EventHud
{
    /// <summary>The rows of the standings: one for each place on a race's grid.</summary>
    public const int Racers = RaceGrid.Cars;

    private const float BoardTop = 72f;
    private const float BoardHeight = 124f;
    private const float CounterWidth = 250f;
    /// <summary>
    /// How far the dashboards move down while a police chase is on.
    /// </summary>
    private const float RoomForPoliceMeters = 270f;

    public static void Build(SceneObject hud, UIManagerGamePlay game)
    {
        SceneObject top = hud.AddBox("EventDashboards");
        // Moves the common parent, so the title and whichever dashboard is showing shift together.
        // The countdown and the wrong-way panel hang from the HUD itself and stay put.
        game.showEventBoards += boards => top.Rect().Position = new Vector2(0f, boards.PoliceChase ? -RoomForPoliceMeters : 0f);
        Image tab = top.AddImage("TitleTab", HudKit.DialGlass, Plates.Rounded(25f)).Sized(460f, 50f).At(Anchor.Top, 0f, 16f).Hidden();
        Label title = game.currentDashboardTitleLabel = top.AddTitle("", 34).Sized(412f, 50f).At(Anchor.Top, 0f, 16f)
            .Shadowed().Untranslated().Hidden();
        // The game is given the title label but not the tab behind it, so the tab copies the
        // title's visibility on each update.
        top.Animated((_, _) => tab.Owner.Shown = title.Owner.Shown);

        Image trial = AddBoard(top, "TimeTrialDashboard", EventTypes.TimeTrial, 760f);
        game.timeTrialDashboardParent = trial.Owner;
        Label clock = game.timeTrialTimerLabel = AddClock(trial);
        // Sets the colour both ways, so the clock loses its red again once time is no longer
        // short.
        game.showEventBoards += boards => clock.Color = boards.TimeIsShort ? Theme.Red : Theme.Text;
        AddCounter(trial, "CHECKPOINT", out game.completedCheckpointLabel, out game.totalCheckpointLabel);

        // The counter takes 250 units, and the other 130 hold the badge, which ends 104 from the
        // left edge.
        Image parkour = AddBoard(top, "ParkourDashboard", EventTypes.Parkour, CounterWidth + 130f);
        game.parkourDashboardParent = parkour.Owner;
        AddCounter(parkour, "CHECKPOINT", out game.completedParkourCheckpointLabel, out game.totalParkourCheckpointLabel);

        AddDriftBoard(top, game);
        AddRaceBoard(top, game);

        // The label is kept apart from its page so that the game can change the number and show or
        // hide the whole countdown separately.
        game.starterWaitParent = hud.AddPage("Countdown");
        game.starterWaitLabel = game.starterWaitParent.AddTitle("", 340, Theme.Gold).Sized(1400f, 400f).At(0f, 240f).Shadowed()
            .Untranslated();

        Image wrongWay = hud.AddPanel("WrongWay", Theme.Red.WithAlpha(0.92f)).Sized(700f, 140f).At(0f, 300f).Hidden().Popping();
        wrongWay.AddIcon(Icons.Warning, 84f).At(Anchor.Left, 40f);
        wrongWay.AddTitle("WRONG WAY", 76).Stretched(left: 140f, 10f, right: 30f, 10f);
        game.wrongWayParent = wrongWay.Owner;
    }

    private static void AddDriftBoard(SceneObject top, UIManagerGamePlay game)
    {
        // Starts the texts and the bar 20 units to the right of the badge, which is 84 wide and
        // set in by 20.
        const float Left = 124f;
        Image board = AddBoard(top, "DriftDashboard", EventTypes.DriftExtreme, 840f);
        game.driftDashboardParent = board.Owner;
        game.driftExtremeCurrentPointsText = board.AddTitle("0", 60).Sized(220f, 70f).At(Anchor.TopLeft, Left, 8f)
            .Aligned(Anchor.Left).Untranslated();
        game.driftExtremeRequiredPointsText = board.AddText("0", 40, Theme.Muted).Sized(150f, 56f)
            .At(Anchor.TopLeft, Left + 290f, 20f)
            .Aligned(Anchor.Right).Untranslated();
        Color color = EventLook.Of(EventTypes.DriftExtreme).Color;
        Image groove = board.AddBar("Points", out Image running, Theme.Text.WithAlpha(0.6f), height: 20f)
            .Sized(440f, 20f).At(Anchor.BottomLeft, Left, 20f);

        // The paler part is the drift that is still running, and not yet banked.
        game.showEventBoards += boards => running.FillAmount = Maths.InverseLerp(0f, boards.RequiredPoints, boards.DriftPoints);
        // Added to the groove after the running bar, so it lies in front and the paler part shows
        // where it reaches further. It borrows the groove's sprite to keep the same outline.
        game.driftExtremeBar = groove.AddImage("Banked", color, groove.Sprite);
        game.driftExtremeBar.Fill = ImageFill.LeftToRight;
        // Checked on each update because the game sets the fill through its own field. The bar
        // goes back to the event's colour if the fill drops below full.
        game.driftExtremeBar.Animated((bar, _) => bar.Color = bar.FillAmount >= 1f ? Theme.Green : color);
        AddCounter(board, "CHECKPOINT", out game.completedDriftCheckpointLabel, out game.totalDriftCheckpointLabel);
    }

    /// <summary>
    /// The clock board and the standings share one hidden parent, and it is this parent that the
    /// game receives, so both appear and disappear with the race.
    /// </summary>
    private static void AddRaceBoard(SceneObject top, UIManagerGamePlay game)
    {
        SceneObject race = game.sprintRaceDashboardParent = top.AddBox("SprintRaceDashboard").Hidden();
        Image board = AddBoard(race, "Clock", EventTypes.SprintRace, 760f);
        // AddBoard returns a hidden board. Here the parent does the hiding, so without this call
        // the clock would stay invisible when the race is shown.
        board.Owner.Show();
        game.sprintRaceTimerLabel = AddClock(board);
        AddCounter(board, "POSITION", out Label position, out Label field);
        // The size of the field is fixed, so it is written once. The position changes during the
        // race and comes from the handler below.
        field.Text = $"{Racers}";
        game.showEventBoards += boards => position.ShowNumber(boards.RacePosition, "f0");

        Image standings = race.AddPanel("Standings", radius: Theme.CardRadius).Sized(380f, 330f)
            .At(Anchor.TopLeft, Theme.Margin, 290f);
        CanvasGroup shown = standings.Owner.Group();
        // Fades the panel through its group instead of hiding it, so its visibility does not get
        // mixed up with that of the race's parent.
        game.showEventBoards += boards => shown.Alpha = boards.AnyoneFinished ? 1f : 0f;
        standings.AddCaption("FINISH").Across(Anchor.Top, height: 40f, y: 14f, margin: 26f).Aligned(Anchor.Left);
        // Rows are added from first place to last, so index 0 of the game's list is the winner's
        // row. Tops are 52 units apart and start at 56, below the caption: the third row sits at
        // 160.
        for (int place = 0; place < Racers; place++)
        {
            SceneObject row = standings.AddBox("Place").Across(Anchor.Top, height: 52f, y: 56f + (place * 52f), margin: 26f);
            row.AddTitle($"{place + 1}", 36, place == 0 ? Theme.Gold : Theme.Muted).Sized(40f, 48f).At(Anchor.Left)
                .Untranslated();
            game.racerPlayerNameTexts.Add(row.AddText("-", Theme.SmallSize).Stretched(left: 60f, 0f, 0f, 0f).Aligned(Anchor.Left)
                .Untranslated());
        }
    }

    /// <summary>
    /// Makes the shared frame with the event's badge and leaves it hidden. The caller has to pass
    /// the board's owner to the game or show it itself, and add what goes to the right of the
    /// badge.
    /// </summary>
    private static Image AddBoard(SceneObject parent, string name, string eventType, float width)
    {
        EventLook look = EventLook.Of(eventType);
        Image board = parent.AddPanel(name, HudKit.DialGlass, 28f).Sized(width, BoardHeight).At(Anchor.Top, 0f, BoardTop).Hidden();
        board.AddBadge(look.Color, 84f).At(Anchor.Left, 20f).AddIcon(look.Icon, 52f, Theme.Ink);
        return board;
    }

    private static Label AddClock(Image board) =>
        board.AddTitle("00:00:00", 76).Sized(380f, 100f).At(Anchor.Left, 124f).Aligned(Anchor.Left).Shadowed().Untranslated();

    /// <summary>
    /// Returns both labels so that the caller can bind them to the fields of its own event. The
    /// first is aligned right and the second left, so the digits grow away from the slash and it
    /// stays in place.
    /// </summary>
    private static void AddCounter(Image board, string caption, out Label passed, out Label total)
    {
        SceneObject counter = board.AddBox("Counter").Sized(CounterWidth, BoardHeight).At(Anchor.Right);
        counter.AddImage("Divider", Theme.Edge).Sized(3f, 84f).At(Anchor.Left);
        counter.AddCaption(caption, 24).Across(Anchor.Top, height: 34f, y: 12f, margin: 18f);
        passed = counter.AddTitle("0", 56).Sized(96f, 66f).At(-66f, -18f).Aligned(Anchor.Right).Untranslated();
        counter.AddText("/", 44, Theme.Muted).Sized(30f, 66f).At(0f, -18f).Untranslated();
        total = counter.AddTitle("0", 56, Theme.Muted).Sized(96f, 66f).At(64f, -18f).Aligned(Anchor.Left).Untranslated();
    }
}
