/*
 * Keeps a total of seconds for each named place in the game. Add credits the whole time passed to
 * the places that Now reports at the moment of the call, so short steps give truer totals, and
 * ToString prints them in key order.
 */
using Kerbside.Game.Gameplay;
using Kerbside.Game.Garage;

namespace Kerbside.Playtest.Words;

/// <summary>Adds up the seconds spent in each corner of the game. A moment can count for several.</summary>
public sealed class Whereabouts
{
    private readonly SortedDictionary<string, float> seconds = [];

    public void Add(float passed)
    {
        foreach (string place in Now())
        {
            seconds[place] = seconds.GetValueOrDefault(place) + passed;
        }
    }

    public override string ToString() => string.Join(' ', seconds.Select(place => $"{place.Key}={place.Value:0}"));

    private static IEnumerable<string> Now()
    {
        // The garage is tested first and returns alone; with neither manager present the time
        // counts as loading.
        if (UIManagerMenu.Instance.IfExists() is { } garage)
        {
            return [$"menu:{garage.currentMenu}"];
        }

        if (UIManagerGamePlay.Instance.IfExists() is not { } game)
        {
            return ["loading"];
        }

        (string Name, bool Holds)[] places =
        [
            ("road", true),
            ("pause", game.PausePanel.Owner.Shown),
            ("event", game.eventMode),
            ("result", game.finishedParent.Shown || game.failedEventParent.Shown),
            ("foot", game.IsWalking),
            ("phone", game.phoneParent.IsActive),
            ("police", game.policeChase),
            ("region", game.environmentManager.cityParent is { Shown: false }),
        ];
        // "road" always holds during gameplay, so it totals all that time, and the other places
        // are shares of it.
        return places.Where(place => place.Holds).Select(place => place.Name);
    }
}
