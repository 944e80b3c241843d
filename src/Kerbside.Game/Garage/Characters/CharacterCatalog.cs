/*
 * Holds the fixed list of characters with their prices, and the one rule for what a character id
 * looks like. An id is a number followed by a common suffix, and Normalize brings other spellings,
 * or no id, to that form. The saved choice passes through Normalize when it is read, so SelectedId
 * gives a full id even when nothing has been saved. LoadSelected asks the caller for the path of
 * the chosen id, then for that of the default one, and returns null when neither loads.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Garage;

/// <summary>The playable characters, in the order in which the garage shows them.</summary>
public static class CharacterCatalog
{
    /// <summary>
    /// Works out to 000_character, the id of the first record below. An unset preference and a
    /// blank id both end here, so a record with this number has to stay in the list.
    /// </summary>
    public const string DefaultId = "000" + IdSuffix;

    /// <summary>
    /// Part of the saved ids and of the paths that are built from them, so a change here would
    /// leave earlier saves pointing at ids that match no record.
    /// </summary>
    private const string IdSuffix = "_character";

    /// <summary>The character that the player has chosen.</summary>
    public static string SelectedId => Normalize(Preferences.GetString(PrefKeys.CurrentCharacterID, DefaultId));

    /// <summary>
    /// Each call builds a new list of new records, so a caller that changes its list does not
    /// affect another's. List order is browsing order, and it can't be worked out from the number:
    /// 130 is absent, so 140 stands at index 13. Birth dates are display text, not dates to parse,
    /// as some of them are words.
    /// </summary>
    public static List<MenuCharacterInfo> CreateRecords() =>
    [
        ForCash("000", "Kit", "14/03/2001", 5000,
            "Passed the driving test on Tuesday and has not been home since. "
            + "Knows every shortcut in town, and one or two of them are roads."),
        ForCash("010", "Marisol", "02/08/1998", 10_000,
            "The fastest courier in the old town. Her pizzas arrive hot, though rarely the right way up."),
        ForDiamonds("020", "Ziggy", "21/06/2003", 15,
            "Sees a handrail where others see a staircase. Only learned to drive to reach better hills."),
        ForCash("030", "Big Otto", "09/11/1979", 20_000,
            "Can tell what is wrong with an engine from across the street. Lifts the small ones out by hand."),
        ForDiamonds("040", "Nova", "30/01/2000", 30,
            "Plays both clubs on the same night and mixes the second set at red lights."),
        ForCash("050", "Chef Remo", "17/05/1972", 35_000,
            "Times his sauces by laps of the ring road. A risotto is exactly four."),
        ForDiamonds("060", "Juniper", "11/10/1996", 50,
            "Park ranger, offroad guide and rescuer of lost hatchbacks. Brakes for hedgehogs and for nothing else."),
        ForCash("070", "Mr Pemberton", "28/02/1968", 60_000,
            "Thirty years in accounts without a single error. Keeps a spreadsheet of his drifts."),
        ForDiamonds("080", "Roxy Riot", "13/12/1999", 75,
            "Sings in the loudest band on the coast. Chose her exhaust because it is in the right key."),
        ForCash("090", "Kai", "05/07/1997", 90_000,
            "Lifeguard at the beach front. Has never been in a hurry, yet somehow always gets there first."),
        ForCash("100", "Nana Bea", "19/04/1944", 120_000,
            "Won three rallies before you were born and knits between gear changes. Do not offer to carry her shopping."),
        ForDiamonds("110", "Dex", "23/09/1994", 100,
            "Owns ninety pairs of trainers and drives in his socks to keep them clean."),
        ForCash("120", "Captain Moss", "01/12/1958", 160_000,
            "Forty years at sea and still says port and starboard at junctions. Parks by dropping something heavy."),
        ForDiamonds("140", "Yumi", "08/03/2002", 140,
            "Learned to drift on her aunt's delivery round. Has not taken a corner facing forwards since."),
        ForCash("150", "Dusty", "26/08/1975", 220_000,
            "Rode in from the hills when his horse retired. Still gives the car an apple after a long day."),
        ForDiamonds("160", "Dr Fizz", "29/02/1964", 180,
            "Invented a better nitro while trying to make lemonade. The eyebrows grew back."),
        ForCash("180", "Amara", "15/01/1989", 280_000,
            "Flies the morning jet out of the airport. Finds cars relaxing, but keeps pulling back on the wheel at ramps."),
        ForCash("190", "El Trueno", "05/05/1985", 320_000,
            "Undefeated in the ring and unfailingly polite at crossings. Nobody has seen his face, not even for his licence."),
        ForDiamonds("200", "Vivienne", "Secret", 240,
            "Star of eleven films and every one of their car chases. Her stunt double mostly fetches the coffee."),
        ForCash("210", "The Great Zandini", "31/10/1970", 400_000,
            "Makes coins, doves and police cars disappear. Is still working on parking tickets."),
        ForDiamonds("220", "Commander Vega", "20/07/1983", 300,
            "Two hundred days in orbit left her with a taste for long jumps. Considers 300 km/h a sensible parking speed."),
        ForCash("230", "King Barnaby", "06/01/1961", 500_000,
            "Rules an island so small that it has no second gear. Comes to the city to use the other five."),
        ForDiamonds("240", "Unit 24", "Classified", 400,
            "Built to test crash barriers, it read the manual and decided it would rather steer. "
            + "Dreams of open roads while charging."),
    ];

    /// <summary>The chosen character's template at such a path, or else the first character's.</summary>
    public static SceneObject? LoadSelected(Func<string, string> pathOf) =>
        Content.Load<SceneObject>(pathOf(SelectedId)) ?? Content.Load<SceneObject>(pathOf(DefaultId));

    /// <summary>Turns what a save or a list calls a character into its full id.</summary>
    public static string Normalize(string? id)
    {
        // Null, empty and all-space ids count as no choice at all, not as an error.
        if (string.IsNullOrWhiteSpace(id))
        {
            return DefaultId;
        }

        // Trimmed before the suffix test, since a trailing space would hide the suffix and a
        // second one would be added.
        string trimmed = id.Trim();
        // Both 010 and 010_character give 010_character, so normalizing twice does no harm. The
        // suffix is matched in any case but kept as written: 010_CHARACTER stays in capitals, so
        // comparisons of ids from outside should ignore case.
        return trimmed.EndsWith(IdSuffix, StringComparison.OrdinalIgnoreCase) ? trimmed : trimmed + IdSuffix;
    }

    /// <summary>
    /// Takes the bare number and adds the suffix itself, so the ids in the list are already in the
    /// form that Normalize returns.
    /// </summary>
    private static MenuCharacterInfo ForCash(string number, string name, string born, int price, string biography) =>
        new(number + IdSuffix, name, born, biography, price, diamondPrice: false);

    /// <summary>
    /// Differs from ForCash only in the currency flag. The price is then a count of diamonds, so 15
    /// here and 5000 there are not on one scale.
    /// </summary>
    private static MenuCharacterInfo ForDiamonds(string number, string name, string born, int price, string biography) =>
        new(number + IdSuffix, name, born, biography, price, diamondPrice: true);
}
