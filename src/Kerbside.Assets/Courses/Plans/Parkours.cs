/*
 * Holds, as data, the fifteen parkours that Missions numbers into its catalogue, one plan for each
 * event and level. The outer index of Events becomes a mission's event number and the inner one
 * its level, so a plan that changes places takes on another Id. Within a plan the steps build on
 * one another: a Track begins each piece at the End that the last one left, so a change to one
 * step shifts or turns the whole rest of the course. CourseLand then claims land around the points
 * of the finished track.
 */
using static Kerbside.Assets.Courses.Steps;

namespace Kerbside.Assets.Courses;

/// <summary>For each event its five levels: where the first ramp stands, then the pieces in driving order.</summary>
internal static class Parkours
{
    /// <summary>
    /// Each start is x, z and a heading in degrees. These fields must stay above Events: static
    /// fields are set in the order in which they are written, so one moved below it would still be
    /// (0, 0, 0) when the plans are made.
    /// </summary>
    private static readonly (float, float, float) Beach = (-60f, -484f, 180f);
    private static readonly (float, float, float) StuntPark = (404f, -366f, 90f);
    /// <summary>
    /// Serves levels 0 and 3 of the third event, as Quay serves 1 and 4 and Pass serves 2. A
    /// mission's region is looked up from its plan's start, so the levels of one event can name
    /// different region scenes.
    /// </summary>
    private static readonly (float, float, float) Runway = (1800f, -160f, 0f);
    private static readonly (float, float, float) Quay = (-1640f, -790f, 180f);
    /// <summary>
    /// The first deck from here climbs 22 over a length of 70, where the others climb 7 to 12 over
    /// 50 to 60, so look at that deck again if this start moves.
    /// </summary>
    private static readonly (float, float, float) Pass = (200f, 1380f, 0f);

    /// <summary>
    /// Levels harden along a row: the longest Jump goes 6, 8, 10, 13, 16 in each event, and the
    /// narrowest Plank shrinks from 5 to 3. A bend that turns full circle needs its rise: Bend(360,
    /// 22, rise: 10) comes round above its own beginning, 10 m higher, and would run into it if it
    /// were level.
    /// </summary>
    public static readonly Parkour[][] Events =
    [
        [
            new(Beach,
                Deck(50, rise: 7), Checkpoint, Bend(40, 40), Plank(28, 5), Bend(-40, 40), Checkpoint,
                Bend(-90, 30), Jump(6), Checkpoint, Bend(90), Hammers(1, width: 8)),
            new(Beach,
                Deck(56, rise: 9), Checkpoint, Bend(90, 30), Hammers(2), Checkpoint,
                Bend(-90), Plank(36, 4.4f), Bend(-90), Checkpoint, Jump(8), Checkpoint,
                Drawer(right: 10, seconds: 6), Bend(-60)),
            new(Beach,
                Deck(56, rise: 9), Checkpoint, Bend(-90), Ferry(24), Checkpoint,
                Bend(90), PlankBend(40, 40, 4.6f), PlankBend(-40, 40, 4.6f), Checkpoint, Bend(90), Jump(10), Checkpoint,
                Hammers(3), Bend(90, rise: 4), Checkpoint, Plank(40, 3.8f)),
            new(Beach,
                Deck(56, rise: 9), Checkpoint, Bend(360, 22, rise: 10), Checkpoint, Bend(90), Jump(11), Checkpoint,
                Bend(-90), Drawer(right: -11, seconds: 5), Bend(-90), Checkpoint, Hammers(3, width: 5), Checkpoint,
                Lift(7), Plank(44, 3.4f), Checkpoint, Jump(13), Bend(-90)),
            new(Beach,
                Deck(56, rise: 9), Checkpoint, Bend(-90), Lift(9), Checkpoint,
                Hammers(2, width: 4.4f), Bend(180, rise: 5), Checkpoint, Jump(14), Checkpoint,
                PlankBend(-30, 44, 3.8f), PlankBend(60, 44, 3.8f), PlankBend(-30, 44, 3.8f), Checkpoint,
                Ferry(30), Bend(-180, 26, rise: 5), Checkpoint,
                Drawer(right: 12, seconds: 4.5f), Drawer(right: -12, seconds: 4.2f), Checkpoint, Jump(16), Checkpoint,
                Hammers(4, width: 4), Plank(30, 3)),
        ],
        [
            new(StuntPark,
                Deck(50, rise: 7), Checkpoint, Plank(30, 5), Checkpoint,
                Hammers(1, width: 8), Deck(40, rise: 3), Bend(180, 26), Checkpoint, Jump(6)),
            new(StuntPark,
                Deck(56, rise: 10), Checkpoint, Jump(8), Checkpoint,
                Bend(180, 26, rise: 5), Drawer(right: -10, seconds: 6), Checkpoint,
                Bend(-40, 36), Plank(30, 4.4f), Bend(40, 36), Checkpoint, Hammers(2)),
            new(StuntPark,
                Deck(56, rise: 9), Checkpoint, Lift(8), Checkpoint, Hammers(2), Plank(30, 4), Bend(180, 26), Checkpoint,
                Jump(10), Checkpoint, Ferry(20), Bend(-180), Checkpoint, PlankBend(25, 44, 4.4f), PlankBend(-25, 44, 4.4f)),
            new(StuntPark,
                Deck(56, rise: 9), Checkpoint, Hammers(3, width: 5), Checkpoint,
                Ferry(28), Bend(180, 26, rise: 6), Checkpoint, Jump(12), Checkpoint,
                Plank(40, 3.4f), Bend(-180, rise: 6), Checkpoint, Drawer(right: 11, seconds: 5), Checkpoint,
                Jump(13), Bend(90), PlankBend(90, 30, 4.2f)),
            new(StuntPark,
                Deck(56, rise: 9), Checkpoint, Lift(10), Checkpoint,
                Plank(36, 3.2f), Hammers(2, width: 4), Bend(540, 24, rise: 16), Checkpoint, Jump(15), Checkpoint,
                Drawer(right: -12, seconds: 4.2f), Bend(-180), Checkpoint, Hammers(4, width: 4), Checkpoint,
                Jump(16), Checkpoint, PlankBend(180, 30, 3.8f), Checkpoint, Ferry(32), Plank(36, 3)),
        ],
        [
            new(Runway,
                Deck(50, rise: 7), Checkpoint, Jump(6), Checkpoint, Bend(30, 40), Bend(-60, 40), Bend(30, 40), Checkpoint,
                Plank(30, 5), Hammers(2, width: 8)),
            new(Quay,
                Deck(56, rise: 10), Checkpoint, Deck(30, rise: 2), Plank(36, 4.4f), Checkpoint,
                Bend(90, 30), Ferry(20), Checkpoint, Jump(8), Checkpoint, Bend(-90), Hammers(2)),
            new(Pass,
                Deck(70, rise: 22), Checkpoint, Bend(-270, 22, rise: 14), Checkpoint, Jump(10), Checkpoint,
                Hammers(3), Bend(-90, rise: 5), Checkpoint, Drawer(right: 11, seconds: 5.5f), Checkpoint,
                Plank(40, 3.8f), Lift(7)),
            new(Runway,
                Deck(60, rise: 12), Checkpoint, Jump(11), Checkpoint, Jump(13), Checkpoint,
                Bend(180, 26, rise: 6), Hammers(3, width: 5), Checkpoint, Ferry(28), Checkpoint,
                PlankBend(35, 44, 4), PlankBend(-35, 44, 4), Checkpoint, Drawer(right: -11, seconds: 5), Plank(40, 3.4f)),
            new(Quay,
                Deck(56, rise: 10), Checkpoint, Lift(10), Checkpoint, Hammers(2, width: 4), Bend(90), Checkpoint,
                Jump(14), Checkpoint, Plank(40, 3), Bend(-180, rise: 6), Checkpoint, Ferry(32), Checkpoint,
                Hammers(4, width: 4), Checkpoint, Jump(16), Checkpoint, PlankBend(180, 30, 3.8f), Checkpoint,
                Drawer(right: 12, seconds: 4.2f), Drawer(right: -12, seconds: 4.5f)),
        ],
    ];
}
