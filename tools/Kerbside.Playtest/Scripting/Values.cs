/*
 * Turns the names in a script into live values of the game, and writes values back. Read tries
 * quoted texts, literals, $ variables, function calls, preferences and a fixed list of figures,
 * and leaves what remains to MemberPath. Filled calls Read for each braced part of a text, while
 * Read calls Filled for quoted texts and function arguments, so the two recurse into each other.
 * Variables live in the session, so they last from one script line to the next. A missing car,
 * driving scene, variable or function ends in a PlaytestFailure.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Kerbside.Desktop.Rendering;
using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;
using Kerbside.Playtest.Words;
using Kerbside.Simulation.Driving;

namespace Kerbside.Playtest.Scripting;

/// <summary>Reads and writes the values that a script names.</summary>
public static partial class Values
{
    private const string PreferencePrefix = "pref.";

    /// <summary>A preference that is not stored.</summary>
    public sealed class Absent
    {
        /// <summary>
        /// Filled puts this into a text, so "{pref.coins}" gives 0 when nothing is stored under
        /// coins. The object itself is neither null nor a number, so writing it to another
        /// preference fails.
        /// </summary>
        public override string ToString() => "0";
    }

    public static SceneObject Car =>
        GameManager.currentCarObject ?? throw new PlaytestFailure("there is no car");

    public static UIManagerGamePlay Game =>
        UIManagerGamePlay.Instance.IfExists() ?? throw new PlaytestFailure("expected the driving scene");

    /// <summary>The walker while on foot, and otherwise the car.</summary>
    public static SceneObject Player =>
        UIManagerGamePlay.Instance.IfExists() is { IsWalking: true } game ? game.walkingCharacter!.Owner : Car;

    /// <summary>
    /// The arms are tried from the top, so their order matters: a quoted "scene" stays a text, and
    /// $car.Speed must meet the dotted arm first, which splits at the first dot, reads $car and
    /// lets MemberPath follow Speed. For shows("NO") the split at the first bracket leaves "NO") as
    /// the rest; dropping its last character and then the quotes gives NO.
    /// </summary>
    public static object? Read(Session session, string name) => name switch
    {
        _ when Literal.IsQuoted(name) => Filled(session, Literal.Unquote(name)),
        _ when Literal.TryParse(name, out object? literal) => literal,
        ['$', ..] when name.Split('.', 2) is [string variable, string members] =>
            MemberPath.ReadBelow(Read(session, variable), members),
        ['$', ..] =>
            session.Variables.TryGetValue(name, out object? value) ? value : throw new PlaytestFailure($"{name} is not set"),
        [.., ')'] when name.Split('(', 2) is [string function, string rest] =>
            Apply(function, Filled(session, Literal.Unquote(rest[..^1]))),
        _ when name.StartsWith(PreferencePrefix) => Preferences.Peek(name[PreferencePrefix.Length..]) ?? new Absent(),
        "scene" => Stage.Active.Name,
        "car.speed" => Car.Require<CarController>().Speed,
        "car.x" => Car.Position.X,
        "car.y" => Car.Position.Y,
        "car.z" => Car.Position.Z,
        "car.heading" => Car.Angles.Y,
        "player.x" => Player.Position.X,
        "player.y" => Player.Position.Y,
        "player.z" => Player.Position.Z,
        "stats.seconds" => session.Stats.Seconds,
        "stats.sinceLaunch" => FrameStats.SinceLaunch,
        "stats.fps" => session.Stats.Fps,
        "stats.meanMs" => session.Stats.MeanMs,
        "stats.p99Ms" => session.Stats.P99Ms,
        "stats.maxMs" => session.Stats.MaxMs,
        "stats.bytesPerFrame" => session.Stats.BytesPerFrame,
        "stats.heapMb" => FrameStats.HeapMb,
        "stats.rssMb" => FrameStats.RssMb,
        "stats.renderScale" => session.Stats.RenderScale,
        "stats.triangles" => DrawCounts.Triangles,
        "stats.drawCalls" => DrawCounts.Calls,
        "sound.peak" => SoundWords.MicrophoneOf(session).Peak,
        "sound.level" => SoundWords.MicrophoneOf(session).Level,
        _ => MemberPath.Read(name),
    };

    /// <summary>A text with each <c>{VALUE}</c> in it replaced by what that value reads, as in <c>"1/{CarTable.Rows.Count}"</c>.</summary>
    public static string Filled(Session session, string text) => Braced().Replace(
        text, match => Convert.ToString(Read(session, match.Groups[1].Value), CultureInfo.InvariantCulture) ?? "null");

    /// <summary>
    /// Only the two prefixes are special here. A name such as car.speed, which Read answers itself,
    /// goes to MemberPath like any other path.
    /// </summary>
    public static void Write(Session session, string name, object? value)
    {
        if (name.StartsWith('$'))
        {
            session.Variables[name] = value;
        }
        else if (name.StartsWith(PreferencePrefix))
        {
            WritePreference(name[PreferencePrefix.Length..], value);
        }
        else
        {
            MemberPath.Write(name, value);
        }
    }

    /// <summary>
    /// The argument arrives unquoted and with its braces filled. The functions count and nearest
    /// take a class name and include its subclasses, because they test with IsInstanceOfType.
    /// </summary>
    private static object Apply(string function, string argument) => function switch
    {
        "loaded" => Stage.IsLoaded(argument),
        "has" => Preferences.Has(argument),
        "shows" => ScreenSearch.LabelsShowing(argument).Any(),
        "active" => Stage.Find(argument) is not null,
        "tagged" => Stage.FindTagged(argument).Count,
        "count" => Stage.FindAll<Component>().Count(MemberPath.TypeNamed(argument).IsInstanceOfType),
        "nearest" => Nearest(MemberPath.TypeNamed(argument)),
        _ => throw new PlaytestFailure($"unknown function {function}"),
    };

    /// <summary>Metres over the ground from the player to the nearest active component of a class, or infinity.</summary>
    private static float Nearest(Type type)
    {
        Vector3 player = Player.Position;
        // Min throws on an empty sequence of floats, so infinity stands in when no component
        // matches.
        return Stage.FindAll<Component>().Where(type.IsInstanceOfType)
            .Select(component => (component.Owner.Position - player).Flat().Length())
            .DefaultIfEmpty(float.PositiveInfinity).Min();
    }

    /// <summary>
    /// Matches braces that hold something other than braces: {} stays as it is, and in {a{b}} only
    /// {b} is replaced, in a single pass.
    /// </summary>
    [GeneratedRegex(@"\{([^{}]+)\}")]
    private static partial Regex Braced();

    private static void WritePreference(string key, object? value)
    {
        switch (value)
        {
            // A bool is stored as an int, true as 1 and false as 0.
            case int or bool:
                Preferences.SetInt(key, Convert.ToInt32(value));
                break;
            case float number:
                Preferences.SetFloat(key, number);
                break;
            case string text:
                Preferences.SetString(key, text);
                break;
            // Null lands here too, so a preference cannot be cleared by writing null to it.
            default:
                throw new PlaytestFailure($"a preference cannot hold {Literal.Show(value)}");
        }
    }
}
