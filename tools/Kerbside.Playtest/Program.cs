/*
 * Runs a script line by line in one session and ends with 0 when all of it passed, 1 when a line
 * failed, and 2 when the arguments or the script file cannot be used.
 */
using Kerbside.Playtest;
using Kerbside.Playtest.Scripting;

if (Options.Parse(args) is not { } options)
{
    Console.Error.WriteLine(Options.Usage);
    return 2;
}

if (!File.Exists(options.Script))
{
    Console.Error.WriteLine($"There is no script {options.Script}.");
    return 2;
}

int lineNumber = 0;
try
{
    using Session session = new(options);
    foreach (string text in File.ReadLines(options.Script))
    {
        // Counted before the line runs, so a failure names the line at fault; one while the
        // session starts reports 0.
        lineNumber++;
        Vocabulary.Run(session, text);
        session.FailOnLoggedError();
    }

    return 0;
}
catch (PlaytestFailure failure)
{
    Console.Error.WriteLine($"{options.Script}:{lineNumber}: {failure.Message}");
    return 1;
}
