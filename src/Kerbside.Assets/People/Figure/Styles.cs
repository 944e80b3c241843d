namespace Kerbside.Assets.People;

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

public enum Beard
{
    None,
    Stubble,
    Moustache,
    Goatee,
    Full,
}

public enum Mood
{
    Friendly,
    Beaming,
    Cool,
    Stern,
}

public enum Eyewear
{
    None,
    Spectacles,
    Sunglasses,
    Visor,
    Mask,
}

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

public enum Bottom
{
    Trousers,
    Shorts,
    Skirt,
    Gown,
}

public enum Footwear
{
    Trainers,
    Shoes,
    Boots,
    Sandals,
}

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
