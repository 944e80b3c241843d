/*
 * Plays the game at random until a time runs out or a condition holds. Play reads the line, then
 * calls Act in a loop; each Act draws one kind of input from the dice, sends it through
 * InputWords.Touch or InputQueue, and lets the session run for a random pause. Every choice comes
 * from the same dice, so adding, removing or reordering a draw changes all that follows for a
 * given seed.
 */
using Kerbside.Playtest.Scripting;

namespace Kerbside.Playtest.Words;

/// <summary>Seeded random taps, drags and keys. The runner opens no browser and ignores a request to quit.</summary>
public sealed class Monkey(Session session)
{
    private const float LongestPauseSeconds = 0.6f;
    private const float PatienceSeconds = 600f;
    private const float LongestDragPixels = 300f;

    // Gas is listed thrice so that the car gets somewhere.
    private static readonly Key[] HeldKeys = [Key.W, Key.W, Key.W, Key.A, Key.D, Key.S, Key.Space, Key.LeftShift, Key.Left];
    private static readonly Key[] PressedKeys = [.. Enum.GetValues<Key>().Except([Key.None, Key.MiddleMouse])];
    private static readonly string[] Texts = ["BOOST", "BOOM", "RAMP1NOW", "ALIENSNOW", "POLICECAR", "1990", "Zoë", " ", "名前"];

    /// <summary>
    /// The frame number is added to the seed, so two monkeys in one run that start on different
    /// frames get different seeds.
    /// </summary>
    private readonly Dice dice = new(session.Options.Seed + Clock.Frame);

    [Word("monkey")]
    public static void Play(Session session, Line line)
    {
        Condition? goal = line.Accept("until") ? new Condition(session, line) : null;
        float end = session.Seconds + (goal is null ? line.Number("seconds") : line.Within(PatienceSeconds));
        Monkey monkey = new(session);
        // Without a goal the comparison is null != true, which holds, so time alone ends the loop.
        while (session.Seconds < end && goal?.Holds() != true)
        {
            monkey.Act();
        }

        // The goal is asked once more, so one reached by the last act passes even if time is up. A
        // missing goal gives null, which is not false, and cannot fail.
        if (goal?.Holds() == false)
        {
            throw new PlaytestFailure($"the monkey never got there: {goal.Complaint()}");
        }

        // Act may have left keys down, so the input ends with a loss of focus and a frame in which
        // to handle it.
        InputQueue.FocusLost();
        session.Frame();
    }

    private void Act()
    {
        // The first matching case wins, so each takes the numbers from the bound above it up to
        // its own: 0 to 7 tap a control, 8 taps anywhere, 9 and 10 drag.
        switch (dice.Range(0, 20))
        {
            case < 8:
                InputWords.Touch(session, PointOnAControl(), Vector2.Zero);
                break;
            case < 9:
                InputWords.Touch(session, AnyPoint(), Vector2.Zero);
                break;
            case < 11:
                InputWords.Touch(session, dice.Roll(0.5f) ? AnyPoint() : PointOnAControl(), dice.InsideCircle() * LongestDragPixels);
                break;
            case < 14:
                InputQueue.KeyDown(dice.Pick(HeldKeys));
                break;
            case < 17:
                InputQueue.KeyUp(dice.Pick(HeldKeys));
                break;
            case < 19:
                Key key = dice.Roll(0.2f) ? Key.Escape : dice.Pick(PressedKeys);
                InputQueue.KeyDown(key);
                InputQueue.KeyUp(key);
                break;
            default:
                InputQueue.Text(dice.Pick(Texts));
                break;
        }

        session.Run(dice.Range(Session.FrameSeconds, LongestPauseSeconds));
    }

    private Vector2 AnyPoint() => new(dice.Range(0f, Display.Width), dice.Range(0f, Display.Height));

    private Vector2 PointOnAControl()
    {
        List<Control> controls = Stage.FindAll<Control>().FindAll(control => HitTest.IsReachable(control.Owner));
        // With no control in reach there is nothing to pick from, so the tap lands anywhere.
        return controls.Count == 0 ? AnyPoint() : HitTest.CentreOf(dice.Pick(controls).Owner);
    }
}
