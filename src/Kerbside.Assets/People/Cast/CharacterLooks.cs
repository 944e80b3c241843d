/*
 * Holds the fixed appearance of each playable character as data, keyed by character id. An entry
 * starts from a body build and a skin colour, and its initialiser sets what differs from the
 * defaults of Look, so an omitted hat or beard means the default. The figure code reads these
 * values: FigureModel takes brows and beard from the hair colour and paints masks and visor strips
 * in the top's trim. CharacterTemplates turns one Look into both a walking figure and a seated
 * one, so an edit here shows in both.
 */
namespace Kerbside.Assets.People;

/// <summary>How each playable character looks, by character id.</summary>
public static class CharacterLooks
{
    /// <summary>
    /// Colours are written as 0xRRGGBB, and a top carries a second one, its trim. Extras are flags
    /// that share one colour: BowTie | Gloves with 0xF2B01E gives both the same yellow, though a
    /// chain worn with a cape is painted gold instead. A bald character still needs a hair colour,
    /// because brows and beard use it. The ids rise in tens but leave out 130 and 170, so a lookup
    /// must not assume an unbroken run. These are index initialisers, so a repeated id would
    /// silently replace the earlier entry rather than throw.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Look> ById = new Dictionary<string, Look>
    {
        // Kit
        ["000_character"] = new(Build.Average, Skins.Fair)
        {
            Hair = (HairStyle.Quiff, 0x5A3620),
            Top = (Top.Hoodie, 0x18B5D6, 0xF4F1E8),
            Bottom = (Bottom.Trousers, 0x2C3E66),
            Feet = (Footwear.Trainers, 0xF0563C),
        },
        // Marisol
        ["010_character"] = new(Build.Sporty, Skins.Tan)
        {
            Hair = (HairStyle.Ponytail, 0x2A1A16),
            Mood = Mood.Beaming,
            Hat = (Hat.Cap, 0xE8433A),
            Top = (Top.Tee, 0xFFC93C, 0xE8433A),
            Bottom = (Bottom.Shorts, 0x33507E),
            Feet = (Footwear.Trainers, 0xE8433A),
            Extras = (Extras.Backpack, 0xE8433A),
        },
        // Ziggy
        ["020_character"] = new(Build.Lanky, Skins.Pale)
        {
            Hair = (HairStyle.Fringe, 0xE8862E),
            Mood = Mood.Cool,
            Eyes = 0x3D8A5A,
            Hat = (Hat.Beanie, 0x7A4FD0),
            Top = (Top.Striped, 0xF4F1E8, 0x2FA66A),
            Bottom = (Bottom.Shorts, 0x3A3F4C),
            Feet = (Footwear.Trainers, 0x7A4FD0),
        },
        // Big Otto
        ["030_character"] = new(Build.Burly, Skins.Fair)
        {
            Hair = (HairStyle.Bald, 0x8A4522),
            Beard = Beard.Full,
            Nose = 1.35f,
            Hat = (Hat.BackwardCap, 0xD9482F),
            Top = (Top.Dungarees, 0x2F62A8, 0xF0E6D2),
            Bottom = (Bottom.Trousers, 0x2F62A8),
            Feet = (Footwear.Boots, 0x5A3A22),
        },
        // Nova
        ["040_character"] = new(Build.Slender, Skins.Deep)
        {
            Hair = (HairStyle.Afro, 0x24161C),
            Mood = Mood.Beaming,
            Top = (Top.Jacket, 0xF03E9A, 0x20202C),
            Bottom = (Bottom.Trousers, 0x20202C),
            Feet = (Footwear.Trainers, 0x2DE0D0),
            Extras = (Extras.Headphones, 0x2DE0D0),
        },
        // Chef Remo
        ["050_character"] = new(Build.Round, Skins.Olive)
        {
            Hair = (HairStyle.Short, 0x2A2220),
            Beard = Beard.Moustache,
            Nose = 1.45f,
            Mood = Mood.Beaming,
            Hat = (Hat.Toque, 0xFFFFFF),
            Top = (Top.Jumper, 0xFAF7F0, 0xD8D2C4),
            Bottom = (Bottom.Trousers, 0x3A3F4C),
            Feet = (Footwear.Shoes, 0x24222A),
            Extras = (Extras.Scarf, 0xD9362F),
        },
        // Juniper
        ["060_character"] = new(Build.Sporty, Skins.Fair)
        {
            Hair = (HairStyle.Bunches, 0xB5482A),
            Eyes = 0x3D8A5A,
            Hat = (Hat.Brimmed, 0x9A7440),
            Top = (Top.Tee, 0x6F8F45, 0xE6D5A3),
            Bottom = (Bottom.Shorts, 0xB89B62),
            Feet = (Footwear.Boots, 0x5A3A22),
            Extras = (Extras.Scarf, 0xF2A93B),
        },
        // Mr Pemberton
        ["070_character"] = new(Build.Lanky, Skins.Pale)
        {
            Hair = (HairStyle.Short, 0xA9ADB5),
            Mood = Mood.Stern,
            Eyewear = Eyewear.Spectacles,
            Nose = 1.4f,
            Beard = Beard.Moustache,
            Top = (Top.Jacket, 0x46506B, 0xF4F1E8),
            Bottom = (Bottom.Trousers, 0x46506B),
            Feet = (Footwear.Shoes, 0x3A2418),
            Extras = (Extras.Tie, 0xD9362F),
        },
        // Roxy Riot
        ["080_character"] = new(Build.Petite, Skins.Pale)
        {
            Hair = (HairStyle.Mohawk, 0xFF3D8B),
            Mood = Mood.Cool,
            Eyes = 0x3F7FC4,
            Top = (Top.Jacket, 0x24222A, 0xB6F03C),
            Bottom = (Bottom.Skirt, 0xB3263E),
            Feet = (Footwear.Boots, 0x24222A),
            Extras = (Extras.Earrings | Extras.Chain, 0xD5DAE2),
        },
        // Kai
        ["090_character"] = new(Build.Athletic, Skins.Tan)
        {
            Hair = (HairStyle.Curls, 0xF0CB62),
            Mood = Mood.Beaming,
            Eyes = 0x3F7FC4,
            Top = (Top.Tank, 0xFF7A3C, 0xFFF1C9),
            Bottom = (Bottom.Shorts, 0x14A8B8),
            Feet = (Footwear.Sandals, 0xF4D35E),
            Extras = (Extras.Chain, 0xF4F1E8),
        },
        // Nana Bea
        ["100_character"] = new(Build.Petite, Skins.Fair)
        {
            Hair = (HairStyle.Bun, 0xE4E2EC),
            Eyewear = Eyewear.Spectacles,
            Nose = 1.15f,
            Eyes = 0x3F7FC4,
            Top = (Top.Jacket, 0xA882D8, 0xFBEFF4),
            Bottom = (Bottom.Gown, 0x4E7F8C),
            Feet = (Footwear.Shoes, 0x6A3F4E),
            Extras = (Extras.Chain, 0xFFFFFF),
        },
        // Dex
        ["110_character"] = new(Build.Athletic, Skins.Deep)
        {
            Hair = (HairStyle.Cropped, 0x1A1416),
            Beard = Beard.Goatee,
            Mood = Mood.Cool,
            Eyewear = Eyewear.Sunglasses,
            Top = (Top.RaceSuit, 0x1FA85C, 0xFFFFFF),
            Bottom = (Bottom.Trousers, 0x1FA85C),
            Feet = (Footwear.Trainers, 0xFFFFFF),
            Extras = (Extras.Chain, 0xFFC93C),
        },
        // Captain Moss
        ["120_character"] = new(Build.Round, Skins.Fair)
        {
            Hair = (HairStyle.Short, 0xF0EEE8),
            Beard = Beard.Full,
            Nose = 1.4f,
            Eyes = 0x3F7FC4,
            Hat = (Hat.Peaked, 0xF8F6F0),
            Top = (Top.Coat, 0x1F3563, 0xF0E6D2),
            Bottom = (Bottom.Trousers, 0x2A2E3A),
            Feet = (Footwear.Boots, 0x24222A),
        },
        // Yumi
        ["140_character"] = new(Build.Petite, Skins.Fair)
        {
            Hair = (HairStyle.Bob, 0x1C1E38),
            Mood = Mood.Cool,
            Hat = (Hat.Headband, 0xF2F2F2),
            Top = (Top.RaceSuit, 0xE8334A, 0xFFFFFF),
            Bottom = (Bottom.Trousers, 0xE8334A),
            Feet = (Footwear.Boots, 0xF4F1E8),
            Extras = (Extras.Gloves, 0x24222A),
        },
        // Dusty
        ["150_character"] = new(Build.Average, Skins.Tan)
        {
            Hair = (HairStyle.Long, 0x6B4428),
            Beard = Beard.Moustache,
            Mood = Mood.Stern,
            Nose = 1.2f,
            Hat = (Hat.Brimmed, 0x6B4226),
            Top = (Top.Jacket, 0xA8642F, 0xEBD9B4),
            Bottom = (Bottom.Trousers, 0x3C5A8C),
            Feet = (Footwear.Boots, 0x4A2C18),
            Extras = (Extras.Scarf, 0xC9302C),
        },
        // Dr Fizz
        ["160_character"] = new(Build.Small, Skins.Pale)
        {
            Hair = (HairStyle.Spiky, 0xF2F4F8),
            Mood = Mood.Beaming,
            Eyewear = Eyewear.Spectacles,
            Nose = 1.3f,
            Eyes = 0x3D8A5A,
            Top = (Top.Coat, 0xF6F8FA, 0x58C4B0),
            Bottom = (Bottom.Trousers, 0x6A4E8C),
            Feet = (Footwear.Shoes, 0x8A4522),
            Extras = (Extras.BowTie | Extras.Gloves, 0xF2B01E),
        },
        // Amara
        ["180_character"] = new(Build.Slender, Skins.Brown)
        {
            Hair = (HairStyle.Bun, 0x1E1518),
            Hat = (Hat.Peaked, 0x1C2C5A),
            Top = (Top.Jacket, 0x1C2C5A, 0xFFFFFF),
            Bottom = (Bottom.Skirt, 0x1C2C5A),
            Feet = (Footwear.Shoes, 0x1A1A22),
            Extras = (Extras.Scarf | Extras.Earrings, 0xF2B01E),
        },
        // El Trueno
        ["190_character"] = new(Build.Burly, Skins.Tan)
        {
            Hair = (HairStyle.Cropped, 0x1A1416),
            Mood = Mood.Beaming,
            Eyewear = Eyewear.Mask,
            Top = (Top.Tank, 0x2450D8, 0xFFC93C),
            Bottom = (Bottom.Trousers, 0x2450D8),
            Feet = (Footwear.Boots, 0xFFC93C),
            Extras = (Extras.Cape | Extras.Gloves, 0xE8334A),
        },
        // Vivienne
        ["200_character"] = new(Build.Curvy, Skins.Fair)
        {
            Hair = (HairStyle.Long, 0xF4D27A),
            Mood = Mood.Cool,
            Eyewear = Eyewear.Sunglasses,
            Hat = (Hat.SunHat, 0xFAF3E4),
            Top = (Top.Tank, 0xC81E4A, 0xC81E4A),
            Bottom = (Bottom.Gown, 0xC81E4A),
            Feet = (Footwear.Shoes, 0xFFC93C),
            Extras = (Extras.Chain | Extras.Earrings | Extras.Gloves, 0xFFFFFF),
        },
        // The Great Zandini
        ["210_character"] = new(Build.Lanky, Skins.Olive)
        {
            Hair = (HairStyle.Short, 0x1A1416),
            Beard = Beard.Goatee,
            Mood = Mood.Cool,
            Nose = 1.25f,
            Hat = (Hat.TopHat, 0x241E34),
            Top = (Top.Jacket, 0x3A2470, 0xFFFFFF),
            Bottom = (Bottom.Trousers, 0x241E34),
            Feet = (Footwear.Shoes, 0x16141C),
            Extras = (Extras.BowTie | Extras.Cape, 0xD92B4A),
        },
        // Commander Vega
        ["220_character"] = new(Build.Sporty, Skins.Brown)
        {
            Hair = (HairStyle.Cropped, 0x1E1518),
            Hat = (Hat.Helmet, 0xF4F6FA),
            Top = (Top.RaceSuit, 0xF4F6FA, 0xFF7A2E),
            Bottom = (Bottom.Trousers, 0xF4F6FA),
            Feet = (Footwear.Boots, 0xFF7A2E),
            Extras = (Extras.Backpack | Extras.Gloves, 0x9AA6BC),
        },
        // King Barnaby
        ["230_character"] = new(Build.Round, Skins.Brown)
        {
            Hair = (HairStyle.Curls, 0xD8D6DC),
            Beard = Beard.Full,
            Mood = Mood.Beaming,
            Nose = 1.3f,
            Hat = (Hat.Crown, 0xFFC531),
            Top = (Top.Coat, 0x6A2CA8, 0xFFC531),
            Bottom = (Bottom.Trousers, 0xF4F1E8),
            Feet = (Footwear.Boots, 0x3A2418),
            Extras = (Extras.Cape | Extras.Chain, 0xC81E3A),
        },
        // Unit 24
        ["240_character"] = new(Build.Athletic, 0xB4C2D4)
        {
            Hair = (HairStyle.Mohawk, 0x2DE0F0),
            Mood = Mood.Stern,
            Eyewear = Eyewear.Visor,
            Nose = 0.5f,
            Top = (Top.RaceSuit, 0x2B3244, 0x2DE0F0),
            Bottom = (Bottom.Trousers, 0x2B3244),
            Feet = (Footwear.Boots, 0xB4C2D4),
            Extras = (Extras.Headphones | Extras.Gloves, 0xFFC93C),
        },
    };
}
