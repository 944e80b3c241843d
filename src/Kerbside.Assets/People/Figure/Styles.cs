namespace Kerbside.Assets.People;

/// <summary>How the hair is cut.</summary>
public enum HairStyle
{
    Bald,
    Cropped,
    Short,
    Quiff,
    Spiky,
    Mohawk,
    Afro,
    Curls,
    Bob,
    Long,
    Ponytail,
    Bun,
    Bunches,
    Fringe,
}

/// <summary>What grows on the face.</summary>
public enum Beard
{
    None,
    Stubble,
    Moustache,
    Goatee,
    Full,
}

/// <summary>The set of the brows and the mouth.</summary>
public enum Mood
{
    Friendly,
    Beaming,
    Cool,
    Stern,
}

/// <summary>What is worn over the eyes; a mask covers the whole head.</summary>
public enum Eyewear
{
    None,
    Spectacles,
    Sunglasses,
    Visor,
    Mask,
}

/// <summary>What is worn on the head.</summary>
public enum Hat
{
    None,
    Cap,
    BackwardCap,
    Beanie,
    Brimmed,
    SunHat,
    HardHat,
    Peaked,
    Toque,
    TopHat,
    Headband,
    Helmet,
    Crown,
}

/// <summary>What is worn above the waist.</summary>
public enum Top
{
    Tee,
    Striped,
    Tank,
    Jumper,
    Hoodie,
    Jacket,
    Coat,
    RaceSuit,
    Dungarees,
    SafetyVest,
    Swimwear,
}

/// <summary>What is worn below the waist.</summary>
public enum Bottom
{
    Trousers,
    Shorts,
    Skirt,
    Gown,
}

/// <summary>What is worn on the feet.</summary>
public enum Footwear
{
    Trainers,
    Shoes,
    Boots,
    Sandals,
}

/// <summary>What else is worn or carried, all in one colour.</summary>
[Flags]
public enum Extras
{
    None = 0,
    Tie = 1,
    BowTie = 2,
    Scarf = 4,
    Chain = 8,
    Backpack = 16,
    Headphones = 32,
    Gloves = 64,
    Cape = 128,
    Earrings = 256,
    Shovel = 512,

    /// <summary>The hands are closed, as round a steering wheel.</summary>
    Fists = 1024,
}
