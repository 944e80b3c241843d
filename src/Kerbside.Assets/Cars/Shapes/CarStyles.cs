/*
 * Defines the vocabulary in which car shapes describe their looks. A shape takes one value each of
 * HeadLamps, TailLamps and Grille, but any combination of CarFeatures, whose members are single
 * bits.
 */
namespace Kerbside.Assets.Cars;

/// <summary>The design of a body's headlamps.</summary>
internal enum HeadLamps
{
    /// <summary>
    /// This is the zero value, so default(HeadLamps) means Swept and a body without headlamps must
    /// say None.
    /// </summary>
    Swept,
    Blade,
    Round,
    TwinRound,
    Square,
    Teardrop,
    Fang,
    PopUp,
    Pods,
    None,
}

/// <summary>The design of a body's tail lamps.</summary>
internal enum TailLamps
{
    Wrap,
    Bar,
    TwinRound,
    Round,
    Upright,
    Triple,
    Block,
    Rain,
}

/// <summary>The openings in a body's nose.</summary>
internal enum Grille
{
    Sport,
    Shield,
    Slats,
    Wide,
    Oval,
    Intakes,
    Truck,
    Slot,
    Radiator,
    None,
}

/// <summary>What a body wears.</summary>
[Flags]
internal enum CarFeatures
{
    None = 0,
    OpenTop = 1 << 0,
    Bed = 1 << 1,
    Cladding = 1 << 2,
    Chrome = 1 << 3,
    Splitter = 1 << 4,
    RoofSpoiler = 1 << 5,
    Ducktail = 1 << 6,
    Wing = 1 << 7,
    RaceWing = 1 << 8,
    BonnetScoop = 1 << 9,
    BonnetVents = 1 << 10,
    Blower = 1 << 11,
    SideIntake = 1 << 12,
    WingVent = 1 << 13,
    RoofRails = 1 << 14,
    RoofRack = 1 << 15,
    RoofScoop = 1 << 16,
    SpareWheel = 1 << 17,
    BullBar = 1 << 18,
    RollBar = 1 << 19,
    SpotLamps = 1 << 20,
    SidePipes = 1 << 21,
    Louvres = 1 << 22,
    Fin = 1 << 23,
    SingleSeat = 1 << 24,
    Lifted = 1 << 25,
    Police = 1 << 26,
    Taxi = 1 << 27,
    CargoBox = 1 << 28,
    BlackPillars = 1 << 29,
    /// <summary>
    /// Only the sign bit, 1 &lt;&lt; 31, is left after this: an int shift by 32 wraps to 1 &lt;&lt;
    /// 0, which is OpenTop.
    /// </summary>
    Coach = 1 << 30,
}
