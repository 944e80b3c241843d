/*
 * Collects and prints figures for a run, and repeats steps while they are being taken. Measure
 * replaces the session's statistics, the drawing words switch a session flag, and Figure reads a
 * value through Values and judges it against an optional target. Repeat hands its steps back to
 * Vocabulary.
 */
using Kerbside.Playtest.Scripting;

namespace Kerbside.Playtest.Words;

/// <summary>Taking figures.</summary>
public static class MeasuringWords
{
    [Word("measure")]
    public static void Measure(Session session, Line line) => session.Stats = new FrameStats();

    [Word("drawing off")]
    public static void StopDrawing(Session session, Line line) => session.DrawsFrames = false;

    /// <summary>
    /// Without a window the flag stays false, so this word cannot turn drawing on in a windowless
    /// run.
    /// </summary>
    [Word("drawing on")]
    public static void ResumeDrawing(Session session, Line line) => session.DrawsFrames = session.Window is not null;

    /// <summary>Prints a value beside its target. A miss does not fail the run, since speed depends on the machine.</summary>
    [Word("figure")]
    public static void Figure(Session session, Line line)
    {
        string label = line.Text("a label");
        double value = Convert.ToDouble(Values.Read(session, line.Next("a value")));
        string verdict = "";
        if (!line.AtEnd)
        {
            bool isCeiling = line.Accept("<=");
            if (!isCeiling && !line.Accept(">="))
            {
                throw new PlaytestFailure("expected <= or >=");
            }

            float target = line.Number("a target");
            // The unrounded value is compared, so 60.04 against <= 60 prints as 60.0 and is still
            // MISSED.
            bool met = isCeiling ? value <= target : value >= target;
            verdict = $"{(isCeiling ? "at most" : "at least"),-8} {target,5}  {(met ? "ok" : "MISSED")}";
        }

        Console.WriteLine($"  {label,-52}{value,9:0.0}   {verdict}".TrimEnd());
    }

    /// <summary>Runs the rest of the line so many times.</summary>
    [Word("repeat")]
    public static void Repeat(Session session, Line line)
    {
        float times = line.Number("a count");
        // Every " then " belongs to the outermost repeat: in "repeat 2 a then repeat 3 b then c"
        // the inner one repeats only b.
        string[] steps = line.Rest().Split(" then ");
        // A fractional count rounds up, as 2.5 gives three rounds; zero or less gives none.
        for (int i = 0; i < times; i++)
        {
            Array.ForEach(steps, step => Vocabulary.Run(session, step));
        }
    }
}
