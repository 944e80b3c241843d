/*
 * Generates the looks of the non-playable people once, when the class is initialised, and keeps
 * them as fixed lists. Each list has its own seeded dice: Draw creates them, Person rolls a body
 * and face, and a dressing method then copies that person with clothes on. Since one set of dice
 * serves a whole list, adding, removing or reordering a roll changes the people after it in that
 * list, but leaves the other lists alone. The wardrobe arrays must stay above the list properties,
 * because static initialisers run in textual order and Draw would otherwise meet null arrays.
 */
namespace Kerbside.Assets.People;

/// <summary>The looks of everybody who is not playable, put together from wardrobes by fixed dice.</summary>
public static class Townsfolk
{
    /// <summary>
    /// Average is listed twice to make it more likely, with two of the seven entries. The builds
    /// here must be the ones without the Female flag, since the dressing methods read that flag and
    /// not the choice made in Draw.
    /// </summary>
    private static readonly Build[] Men =
        [Build.Average, Build.Lanky, Build.Athletic, Build.Round, Build.Average, Build.Burly, Build.Small];
    /// <summary>
    /// Every entry carries the Female flag, which later decides skirts, club tops and facial
    /// details.
    /// </summary>
    private static readonly Build[] Women = [Build.Slender, Build.Curvy, Build.Petite, Build.Sporty];
    private static readonly HairStyle[] MensHair =
        [HairStyle.Short, HairStyle.Cropped, HairStyle.Quiff, HairStyle.Fringe, HairStyle.Bald];
    private static readonly HairStyle[] WomensHair =
        [HairStyle.Bob, HairStyle.Long, HairStyle.Ponytail, HairStyle.Bun, HairStyle.Afro];
    /// <summary>
    /// Serves twice: as hair for the two darkest skin tones and as the colour of leather shoes in
    /// ForTheStreet.
    /// </summary>
    private static readonly uint[] DarkHair = [0x1E1518, 0x2E1E18, 0x3B2A20];
    private static readonly uint[] AnyHair = [0x2E1E18, 0x5A3620, 0x8A4522, 0xC8642A, 0xE8C670, 0xB8BAC2];
    private static readonly uint[] Brights =
        [0xE8433A, 0xFFC93C, 0x18B5D6, 0x2FA66A, 0xF07AA8, 0x7A4FD0, 0xFF8A3C, 0x2F62C8, 0xF4F1E8];
    /// <summary>
    /// Used for bottoms and as the trim of tops, so that a bright or neon main colour has a quiet
    /// partner.
    /// </summary>
    private static readonly uint[] Plains = [0x2C3E66, 0x3A3F4C, 0x66744C, 0x4F74A8, 0x5A2F45, 0x24222A];
    private static readonly uint[] Neons = [0xFF3D9A, 0x2DE0D0, 0xB6F03C, 0xFF7A1E, 0x8A3CFF, 0x2B6BFF];

    /// <summary>
    /// Twenty people alternate man and woman from index 0, which gives ten of each.
    /// </summary>
    public static IReadOnlyList<Look> Pedestrians { get; } = Draw(20, seed: 11, ForTheStreet);

    public static IReadOnlyList<Look> Dancers { get; } = Draw(20, seed: 12, ForTheClub);

    public static IReadOnlyList<Look> Workers { get; } = Draw(4, seed: 13, ForRoadworks);

    public static IReadOnlyList<Look> BeachHitchhikers { get; } = Draw(8, seed: 14, ForTheBeach);

    /// <summary>
    /// With an odd count the alternation starts and ends on a man: nine people are five men and
    /// four women.
    /// </summary>
    public static IReadOnlyList<Look> TownHitchhikers { get; } = Draw(9, seed: 15, ForTravelling);

    /// <summary>
    /// Turns a count and a seed into finished looks by rolling a person and then passing the same
    /// dice to the dressing method.
    /// </summary>
    private static Look[] Draw(int count, int seed, Func<Look, Dice, Look> dress)
    {
        var dice = new Dice(seed);
        // The spread runs the lazy query exactly once and in order, so person 0 uses up all their
        // rolls before person 1 begins. Odd indexes are female.
        return [.. Enumerable.Range(0, count).Select(i => dress(Person(dice, female: i % 2 == 1), dice))];
    }

    /// <summary>
    /// Rolls the parts that do not depend on the occasion. Women skip the beard roll, so they use
    /// one roll fewer than men.
    /// </summary>
    private static Look Person(Dice dice, bool female)
    {
        // Skin is rolled first because the hair palette below depends on it.
        uint skin = dice.Pick(Skins.All);
        return new Look(dice.Pick(female ? Women : Men), skin)
        {
            Hair = (dice.Pick(female ? WomensHair : MensHair), dice.Pick(skin is Skins.Brown or Skins.Deep ? DarkHair : AnyHair)),
            Beard = female ? Beard.None : dice.Pick([Beard.None, Beard.None, Beard.Stubble, Beard.Moustache, Beard.Full]),
            Mood = dice.Pick([Mood.Friendly, Mood.Friendly, Mood.Beaming, Mood.Cool]),
            Nose = dice.Range(0.9f, 1.3f),
        };
    }

    /// <summary>
    /// Repeated entries act as weights: four of the six hat entries and three of the five extras
    /// are None, and trousers fill two of three places. ForTravelling starts from this outfit and
    /// overwrites the parts that would not suit a vehicle, but the rolls for those parts have still
    /// been spent.
    /// </summary>
    private static Look ForTheStreet(Look person, Dice dice) => person with
    {
        Top = (
            dice.Pick([Top.Tee, Top.Striped, Top.Jumper, Top.Hoodie, Top.Jacket, Top.Coat]),
            dice.Pick(Brights),
            dice.Pick(Plains)),
        Bottom = (
            dice.Pick([Bottom.Trousers, Bottom.Trousers, person.Build.Female ? Bottom.Skirt : Bottom.Shorts]),
            dice.Pick(Plains)),
        Feet = dice.Roll(0.5f) ? (Footwear.Trainers, dice.Pick(Brights)) : (Footwear.Shoes, dice.Pick(DarkHair)),
        Hat = (dice.Pick([Hat.None, Hat.None, Hat.None, Hat.None, Hat.Cap, Hat.Beanie]), dice.Pick(Brights)),
        Eyewear = dice.OneIn(6f) ? Eyewear.Sunglasses : Eyewear.None,
        Extras = (dice.Pick([Extras.None, Extras.None, Extras.None, Extras.Backpack, Extras.Scarf]), dice.Pick(Brights)),
    };

    /// <summary>Passengers wear nothing that would poke through a roof or a seat.</summary>
    private static Look ForTravelling(Look person, Dice dice) => ForTheStreet(person, dice) with
    {
        Bottom = (dice.Pick([Bottom.Trousers, Bottom.Shorts]), dice.Pick(Plains)),
        Feet = (Footwear.Boots, 0x5A3A22),
        Hat = (dice.OneIn(3f) ? Hat.Cap : Hat.None, dice.Pick(Brights)),
        Extras = (dice.Pick([Extras.Scarf, Extras.Headphones, Extras.None]), dice.Pick(Brights)),
    };

    /// <summary>
    /// Hat and extras are not set, so they keep the defaults of Look. The trim is fixed, so it
    /// takes no roll.
    /// </summary>
    private static Look ForTheBeach(Look person, Dice dice) => person with
    {
        Top = (dice.Pick([Top.Swimwear, Top.Tank, Top.Striped]), dice.Pick(Brights), 0xF4F1E8),
        Bottom = (Bottom.Shorts, dice.Pick(Brights)),
        Feet = (Footwear.Sandals, dice.Pick(Brights)),
        Eyewear = dice.Roll(0.6f) ? Eyewear.Sunglasses : Eyewear.None,
    };

    /// <summary>
    /// Overrides the mood that Person rolled. Tank fills two of the four places for a woman, while
    /// a man gets a jacket in the last one. The roll for shorts sits behind the Female test, so men
    /// do not spend it.
    /// </summary>
    private static Look ForTheClub(Look person, Dice dice) => person with
    {
        Mood = Mood.Beaming,
        Top = (
            dice.Pick([Top.Tank, Top.Striped, Top.Tee, person.Build.Female ? Top.Tank : Top.Jacket]),
            dice.Pick(Neons),
            dice.Pick(Plains)),
        Bottom = (person.Build.Female && dice.Roll(0.5f) ? Bottom.Shorts : Bottom.Trousers, dice.Pick(Plains)),
        Eyewear = dice.OneIn(5f) ? Eyewear.Sunglasses : Eyewear.None,
        Feet = (person.Build.Female ? Footwear.Boots : Footwear.Trainers, dice.Pick(Neons)),
    };

    /// <summary>
    /// Every worker is given a shovel; Citizens.AddWorker removes that flag again for one who does
    /// not dig. The u suffixes on the helmet colours make Pick return a uint, as a hat colour
    /// needs.
    /// </summary>
    private static Look ForRoadworks(Look person, Dice dice) => person with
    {
        Hat = (Hat.HardHat, dice.Pick([0xFFC93Cu, 0xF4F1E8u])),
        Top = (Top.SafetyVest, 0xFF7A1E, dice.Pick(Plains)),
        Bottom = (Bottom.Trousers, 0x2C3E66),
        Feet = (Footwear.Boots, 0x5A3A22),
        Extras = (Extras.Shovel | Extras.Gloves, 0xE6C36A),
    };
}
