/*
 * Gives scripts their basic steps: passing time, checking conditions, and reading or changing the
 * game's state. Values resolves the names for print, set and call, while the session runs the
 * frames and keeps the pacing and the allowed errors.
 */
using Kerbside.Desktop.Windowing;
using Kerbside.Playtest.Scripting;
using Kerbside.Simulation.Services;

namespace Kerbside.Playtest.Words;

/// <summary>Letting time pass, and looking at and changing the game's state.</summary>
public static class FlowWords
{
    private const float DefaultPatienceSeconds = 30f;

    /// <summary>
    /// Time passes in whole frames, rounded to the nearest: at 60 frames a second 0.02 s runs one
    /// frame and 0.005 s runs none.
    /// </summary>
    [Word("wait")]
    public static void WaitSeconds(Session session, Line line) => session.Run(line.Number("seconds"));

    /// <summary>
    /// The condition is asked before each frame, so one that already holds costs no time.
    /// </summary>
    [Word("until")]
    public static void Until(Session session, Line line)
    {
        Condition condition = new(session, line);
        float seconds = line.Within(DefaultPatienceSeconds);
        if (!session.RunUntil(condition.Holds, seconds))
        {
            throw new PlaytestFailure($"after {seconds} s: {condition.Complaint()}");
        }
    }

    /// <summary>
    /// Judges the present state without running a frame.
    /// </summary>
    [Word("expect")]
    public static void Expect(Session session, Line line)
    {
        Condition condition = new(session, line);
        if (!condition.Holds())
        {
            throw new PlaytestFailure(condition.Complaint());
        }
    }

    [Word("print")]
    public static void Print(Session session, Line line)
    {
        do
        {
            string name = line.Next("a value");
            Console.WriteLine($"{name} = {Literal.Show(Values.Read(session, name))}");
        }
        while (!line.AtEnd);
    }

    [Word("say")]
    public static void Say(Session session, Line line) => Console.WriteLine(line.Text("a text"));

    [Word("set")]
    public static void Set(Session session, Line line) =>
        Values.Write(session, line.Next("a value"), Values.Read(session, line.Next("a literal")));

    /// <summary>
    /// Every argument is read before the method is called.
    /// </summary>
    [Word("call")]
    public static void Call(Session session, Line line)
    {
        string path = line.Next("a method");
        List<object?> arguments = [];
        while (!line.AtEnd)
        {
            arguments.Add(Values.Read(session, line.Next("an argument")));
        }

        MemberPath.Call(path, arguments);
    }

    [Word("open")]
    public static void Open(Session session, Line line)
    {
        string name = line.Text("a scene name");
        // Pending loads are dropped first, so that none of them can replace the scene asked for
        // here.
        Stage.CancelLoads();
        Stage.Load(name);
        session.Frame();
    }

    /// <summary>
    /// A session starts with the services off.
    /// </summary>
    [Word("services")]
    public static void Services(Session session, Line line) => LocalServices.AreAvailable = line.Next("on or off") switch
    {
        "on" => true,
        "off" => false,
        var other => throw new PlaytestFailure($"expected on or off, saw {other}"),
    };

    [Word("realtime")]
    public static void RealTime(Session session, Line line) => session.Pacer = new FramePacer(session.Window);

    /// <summary>
    /// Vocabulary looks for a two-part word first, so this line does not reach the plain realtime
    /// word.
    /// </summary>
    [Word("realtime off")]
    public static void FlatOut(Session session, Line line) => session.Pacer = null;

    /// <summary>
    /// Any error containing the text is let through for the rest of the session. Frame checks the
    /// log at its end, so this must come before the frame that logs the error.
    /// </summary>
    [Word("allow")]
    public static void Allow(Session session, Line line) => session.Allow(line.Text("a text"));
}
