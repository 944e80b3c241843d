/*
 * Plays the game at random, keeps account of where the time went, and fails when the game gets
 * stuck. Play loops over Act until time runs out or the goal holds. Act sends one random input,
 * runs the session for a random pause, then gives the elapsed seconds to Whereabouts and DeadEnds.
 * All choices share one dice, so an extra or reordered draw changes the rest of the run for a
 * given seed.
 */
using Kerbside.Game.Gameplay;
using Kerbside.Playtest.Hands;
using Kerbside.Playtest.Scripting;

namespace Kerbside.Playtest.Words;

/// <summary>Seeded random taps, drags and keys. The runner opens no browser and ignores a request to quit.</summary>
public sealed class Monkey(Session session)
{
    private const float LongestPauseSeconds = 0.6f;
    private const float LongestDriveSeconds = 4f;
    private const float PatienceSeconds = 1800f;
    private const float LongestDragPixels = 300f;

    // Gas is listed thrice so that the car gets somewhere.
    private static readonly Key[] HeldKeys = [Key.W, Key.W, Key.W, Key.A, Key.D, Key.S, Key.Space, Key.LeftShift, Key.Left];
    private static readonly Key[] BackKeys = [Key.Escape, Key.Backspace];
    private static readonly Key[] PressedKeys = [.. Enum.GetValues<Key>().Except([Key.None, Key.MiddleMouse])];
    private static readonly string[] Texts =
        [.. PhoneCommands.Deliveries.Keys, PhoneCommands.Boost, PhoneCommands.Moon, "1990", "2020", "Zoë", " ", "名前"];

    /// <summary>
    /// The current frame is mixed into the seed, so monkeys started on different frames of one run
    /// are seeded differently.
    /// </summary>
    private readonly Dice dice = new(session.Options.Seed + Clock.Frame);
    private readonly Whereabouts whereabouts = new();
    private readonly DeadEnds deadEnds = new();

    [Word("monkey")]
    public static void Play(Session session, Line line)
    {
        Condition? goal = line.Accept("until") ? new Condition(session, line) : null;
        float end = session.Seconds + (goal is null ? line.Number("seconds") : line.Within(PatienceSeconds));
        Monkey monkey = new(session);
        // A missing goal compares as null != true, so only the time limit stops the loop.
        while (session.Seconds < end && goal?.Holds() != true)
        {
            monkey.Act();
        }

        // Printed before the goal is judged, so a run that misses its goal still shows where it
        // spent its time. A failure thrown by DeadEnds leaves the loop earlier and skips this.
        Console.WriteLine($"the monkey's seconds: {monkey.whereabouts}");
        if (goal?.Holds() == false)
        {
            throw new PlaytestFailure($"the monkey never got there: {goal.Complaint()}; it can reach {ReachableNames()}");
        }

        // Keys pressed by Act can still be down here, so focus is dropped and a frame is run to
        // deal with it.
        InputQueue.FocusLost();
        session.Frame();
    }

    private static List<Control> Reachable() => Stage.FindAll<Control>().FindAll(control => HitTest.IsReachable(control.Owner));

    private static string ReachableNames() => string.Join(", ", Reachable().Select(control => control.Owner.Name));

    private void Act()
    {
        // Taken before the input because Touch and the text case run frames of their own, which
        // have to count as well as the pause.
        float began = session.Seconds;
        float longestPause = LongestPauseSeconds;
        // Cases are tried from the top, so each covers the numbers its predecessors left: 11 to 13
        // press a held key, 14 and 15 release, 16 to 18 tap a key.
        switch (dice.Range(0, 20))
        {
            case < 8:
                InputWords.Touch(session, PointOnAControl(), Vector2.Zero);
                break;
            case < 9:
                InputWords.Touch(session, AnyPoint(), Vector2.Zero);
                break;
            case < 11:
                Vector2 from = dice.Roll(0.5f) ? AnyPoint() : PointOnAControl();
                InputWords.Touch(session, from, dice.InsideCircle() * LongestDragPixels);
                break;
            case < 14:
                InputQueue.KeyDown(dice.Pick(HeldKeys));
                // A key pressed while the game clock runs may be held for up to 4 s, long enough
                // to drive somewhere; in menus or on a stopped clock the short pause stays.
                longestPause = UIManagerGamePlay.Instance.Exists() && Clock.Scale > 0f ? LongestDriveSeconds : longestPause;
                break;
            case < 16:
                // The picks are independent, so they may name the same key twice or one that is
                // not down.
                InputQueue.KeyUp(dice.Pick(HeldKeys));
                InputQueue.KeyUp(dice.Pick(HeldKeys));
                break;
            case < 19:
                KeyHand.Tap(dice.Pick(dice.Roll(0.3f) ? BackKeys : PressedKeys));
                break;
            default:
                InputQueue.Text(dice.Pick(Texts));
                // The text gets a frame of its own before Enter follows.
                session.Frame();
                KeyHand.Tap(Key.Enter);
                break;
        }

        session.Run(dice.Range(Session.FrameSeconds, longestPause));
        whereabouts.Add(session.Seconds - began);
        deadEnds.Watch(session.Seconds - began);
    }

    private Vector2 AnyPoint() => new(dice.Range(0f, Display.Width), dice.Range(0f, Display.Height));

    /// <summary>Numbered controls count as one, or a palette would draw nearly every tap away from its back button.</summary>
    private Vector2 PointOnAControl()
    {
        // Names are grouped without their trailing digits, then a kind is picked before a control.
        // With Paint1 to Paint30 and Back there are two kinds, so Back is drawn half the time
        // instead of once in 31.
        Control[][] kinds =
        [
            .. Reachable().GroupBy(control => control.Owner.Name.TrimEnd([.. "0123456789"])).Select(kind => kind.ToArray()),
        ];
        return kinds.Length == 0 ? AnyPoint() : HitTest.CentreOf(dice.Pick(dice.Pick(kinds)).Owner);
    }
}
