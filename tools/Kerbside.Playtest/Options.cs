namespace Kerbside.Playtest;

/// <summary>How much of a run is drawn.</summary>
public enum Drawing
{
    Never,
    OnlyShots,
    EveryFrame,
}

/// <summary>The command line of one run.</summary>
public sealed record Options(string Script, Drawing Drawing, string? SaveFolder, int Seed, string OutFolder)
{
    public const string Usage = "usage: playtest [--window | --shots] [--desktop] [--save DIR] [--seed N] [--out DIR] FILE.play";

    /// <summary>Whether keys and clicks come through the desktop, like a player's.</summary>
    public bool UsesDesktopInput { get; init; }

    /// <summary>Null when the arguments do not fit the usage.</summary>
    public static Options? Parse(string[] arguments)
    {
        Options? options = new("", Drawing.Never, null, 1, "artifacts");
        Queue<string> rest = new(arguments);
        while (options is not null && rest.TryDequeue(out string? argument))
        {
            options = argument switch
            {
                "--window" => options with { Drawing = Drawing.EveryFrame },
                "--shots" => options with { Drawing = Drawing.OnlyShots },
                "--desktop" => options with { UsesDesktopInput = true },
                "--save" when rest.TryDequeue(out string? folder) => options with { SaveFolder = folder },
                "--out" when rest.TryDequeue(out string? folder) => options with { OutFolder = folder },
                "--seed" when rest.TryDequeue(out string? text) && int.TryParse(text, out int seed) =>
                    options with { Seed = seed },
                _ when !argument.StartsWith('-') && options.Script == "" => options with { Script = argument },
                _ => null,
            };
        }

        return options?.Script == "" ? null : options;
    }
}
