using System.Diagnostics;

namespace Kerbside.Engine.Storage;

/// <summary>
/// Everything the game remembers: integers, floats and texts by key. It lives in memory until <see cref="Open"/> gives it
/// a folder, and from then on saves by itself. A key that holds another kind than the one asked for reads as absent.
/// </summary>
public static class Preferences
{
    private const string FolderName = "Kerbside";

    /// <summary>How long a change waits for others, so that a dragged slider does not write a file per frame.</summary>
    private static readonly TimeSpan SaveDelay = TimeSpan.FromSeconds(0.5);

    private static readonly Stopwatch SinceUnsavedChange = new();
    private static Dictionary<string, object> values = [];
    private static SaveWriter? writer;
    private static bool wiped;

    /// <summary>The game's folder in the user's data folder (<c>XDG_DATA_HOME</c> on Linux).</summary>
    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        FolderName);

    /// <summary>Why progress cannot be saved just now; null while saves succeed. It changes between frames.</summary>
    public static SaveProblem? Problem { get; private set; }

    /// <summary>Every stored key, in no particular order.</summary>
    public static IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>Replaces what is in memory with the save in <paramref name="folder"/>, and saves there from now on.</summary>
    public static void Open(string folder)
    {
        Reset();
        var file = new SaveFile(folder);
        values = file.Load();
        writer = new SaveWriter(file);
    }

    public static bool Has(string key) => values.ContainsKey(key);

    /// <summary>The stored <see cref="int"/>, <see cref="float"/> or <see cref="string"/>, whichever it is.</summary>
    public static object? Peek(string key) => values.GetValueOrDefault(key);

    public static int GetInt(string key, int absent = 0) => Peek(key) is int value ? value : absent;

    /// <summary>The stored float. One that is not a finite number reads as absent.</summary>
    public static float GetFloat(string key, float absent = 0f) =>
        Peek(key) is float value && float.IsFinite(value) ? value : absent;

    public static string GetString(string key, string absent = "") => Peek(key) as string ?? absent;

    /// <summary>The stored colour; (0, 0, 0, 0) when the key holds none.</summary>
    public static Color GetColor(string key) => ColorText.Parse(GetString(key));

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetColor(string key, Color value) => Set(key, ColorText.Format(value));

    /// <summary>Adds to a stored integer without wrapping round, and returns the new value.</summary>
    public static int AddInt(string key, int amount)
    {
        int sum = (int)Math.Clamp((long)GetInt(key) + amount, int.MinValue, int.MaxValue);
        SetInt(key, sum);
        return sum;
    }

    /// <summary>Forgets every key. The next save also removes the older files, so that nothing can come back.</summary>
    public static void DeleteAll()
    {
        values.Clear();
        wiped = true;
        SinceUnsavedChange.Start();
    }

    /// <summary>Starts writing the unsaved changes in the background and returns at once.</summary>
    public static void Save()
    {
        if (writer is null || !SinceUnsavedChange.IsRunning)
        {
            return;
        }

        SinceUnsavedChange.Reset();
        writer.Write(new Dictionary<string, object>(values), wiped);
        wiped = false;
    }

    /// <summary>Saves, and waits until the file is on disk. For the end of the process.</summary>
    public static void Flush()
    {
        NoticeFailure();
        Save();
        writer?.WaitUntilIdle();
        NoticeFailure();
    }

    /// <summary>Runs between frames, so that a purchase and its payment always reach the file together.</summary>
    internal static void SaveWhenDue()
    {
        NoticeFailure();
        if (SinceUnsavedChange.Elapsed >= SaveDelay)
        {
            Save();
        }
    }

    /// <summary>Closes the save and goes back to an empty store in memory.</summary>
    internal static void Reset()
    {
        Flush();
        writer = null;
        Problem = null;
        values = [];
        wiped = false;
        SinceUnsavedChange.Reset();
    }

    private static void Set(string key, object value)
    {
        if (!value.Equals(Peek(key)))
        {
            values[key] = value;
            SinceUnsavedChange.Start();
        }
    }

    /// <summary>A failed write leaves its changes unsaved, so they are tried again: the disk may have room by then.</summary>
    private static void NoticeFailure()
    {
        if (writer is null)
        {
            return;
        }

        if (writer.TakeFailure())
        {
            SinceUnsavedChange.Start();
        }

        SaveProblem? now = writer.Problem;
        if (now is not null && now.Kind != Problem?.Kind)
        {
            Log.Warning($"Progress cannot be saved in {now.Folder}: {now.Detail}");
        }
        else if (now is null && Problem is not null)
        {
            Log.Info("Progress is saved again.");
        }

        Problem = now;
    }
}
