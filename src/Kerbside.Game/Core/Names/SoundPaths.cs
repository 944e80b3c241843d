/*
 * Names the sounds by content path and loads one on request through Clip, which passes the path to
 * the content store as a SoundClip. Most constants name a single clip, but those near the end name
 * folders and one template, which are not clips and so are not meant for Clip. The groups matter
 * to whoever plays them: short sounds come first, and those under Loops are the ones that go on
 * sounding.
 */
namespace Kerbside.Game.Core;

/// <summary>The content path of every sound.</summary>
public static class SoundPaths
{
    // Interface and events
    public const string Splash = "Audios/Splash";
    public const string Click = "Audios/Click";
    public const string Purchase = "Audios/Purchase";
    public const string Denied = "Audios/Denied";
    public const string Paint = "Audios/Paint";
    /// <summary>
    /// The count and its end are four separate clips, so their timing rests with the code that
    /// plays them.
    /// </summary>
    public const string Three = "Audios/Three";
    public const string Two = "Audios/Two";
    public const string One = "Audios/One";
    public const string Go = "Audios/Go";
    public const string Checkpoint = "Audios/Checkpoint";
    public const string FinishedEvent = "Audios/FinishedEvent";
    public const string FailedEvent = "Audios/FailedEvent";
    public const string SpeedCaptured = "Audios/SpeedCaptured";
    public const string CashPickup = "Audios/CashPickup";
    public const string DiamondPickup = "Audios/DiamondPickup";

    // Cars
    public const string Horn = "Audios/Horn";
    public const string TrafficHorn = "Audios/TrafficHorn";
    /// <summary>
    /// The start of the siren has its own clip; the sound that goes on is Siren, among the loops.
    /// </summary>
    public const string PoliceSirenStart = "Audios/PoliceSirenStart";
    public const string DoorOpen = "Audios/DoorOpen";
    public const string DoorClose = "Audios/DoorClose";
    public const string Knock = "Audios/Knock";
    public const string GearShift = "Audios/GearShift";
    /// <summary>
    /// Pairs with Nitro among the loops in the same way: one clip for the start, another for as
    /// long as it lasts.
    /// </summary>
    public const string NitroStart = "Audios/NitroStart";

    // Cockpit
    public const string Alert = "Audios/Alert";
    public const string Blinker = "Audios/Blinker";
    public const string Wiper = "Audios/Wiper";
    public const string Window = "Audios/Window";
    public const string SwitchOn = "Audios/SwitchOn";
    public const string SwitchOff = "Audios/SwitchOff";
    public const string SunVisor = "Audios/SunVisor";
    public const string Motor = "Audios/Motor";
    public const string Fuel = "Audios/Fuel";

    // People and the world
    public const string Jump = "Audios/Jump";
    public const string Thud = "Audios/Thud";
    public const string Tired = "Audios/Tired";
    public const string Hungry = "Audios/Hungry";
    public const string Toilet = "Audios/Toilet";
    public const string Explosion = "Audios/Explosion";
    public const string ShockWave = "Audios/ShockWave";
    public const string Thunder = "Audios/Thunder";

    // Loops
    public const string Siren = "Audios/Siren";
    public const string Skid = "Audios/Skid";
    public const string Scrape = "Audios/Scrape";
    public const string Rolling = "Audios/Rolling";
    public const string Nitro = "Audios/Nitro";
    public const string Signal = "Audios/Signal";
    public const string AirConditioner = "Audios/AirConditioner";
    /// <summary>
    /// A loop for traffic, apart from TrafficHorn, which is a single sound.
    /// </summary>
    public const string TrafficEngine = "Audios/TrafficEngine";
    public const string Walking = "Audios/Walking";
    public const string Running = "Audios/Running";
    public const string Rain = "Audios/Rain";
    public const string Wind = "Audios/Wind";
    public const string Tornado = "Audios/Tornado";
    public const string Ufo = "Audios/Ufo";

    /// <summary>
    /// Music lies in a folder of its own below "Audios", so a path made from "Audios/" and a
    /// track's name alone would miss it.
    /// </summary>
    public const string MenuMusic = "Audios/Music/MenuMusic";
    public const string GameMusic = "Audios/Music/GameMusic";
    public const string ClubMusic = "Audios/Music/ClubMusic";

    // Folders; impacts go from the lightest to the heaviest
    public const string Impacts = "Audios/Impacts";
    /// <summary>
    /// Like Impacts, these have no closing slash, unlike the folders in ContentPaths. A path to one
    /// clip inside needs the slash added: "Audios/Yelps/Male/" and then the clip's name.
    /// </summary>
    public const string MaleYelps = "Audios/Yelps/Male";
    public const string FemaleYelps = "Audios/Yelps/Female";

    /// <summary>A template that plays its clip when spawned and then removes itself.</summary>
    public const string YelpSource = "Misc/HitCitizenAudioSource";

    /// <summary>The clip at a path, or null when there is none.</summary>
    public static SoundClip? Clip(string path) => Content.Load<SoundClip>(path);
}
