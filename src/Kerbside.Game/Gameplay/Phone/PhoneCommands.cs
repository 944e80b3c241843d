/*
 * Maps a typed word to its effect on the car or the world around it. Run handles the gravity and
 * boost words itself and looks up the others in Deliveries, where each entry describes a template
 * to spawn. DropBefore then picks one of the entry's paths and places it relative to the car.
 */
namespace Kerbside.Game.Gameplay;

/// <summary>What the words typed into the phone do. A word must match exactly; anything else does nothing.</summary>
public static class PhoneCommands
{
    public const string Moon = "FLYTOMOON";
    public const string Earth = "FLYTOEARTH";
    public const string Boost = "BOOST";

    private const float BoostNewtons = 4_000_000f;

    private static readonly Vector3 MoonGravity = new(0f, -2.5f, 0f);

    /// <summary>The words that put something in front of the car.</summary>
    public static IReadOnlyDictionary<string, Delivery> Deliveries { get; } = new Dictionary<string, Delivery>
    {
        ["BOOM"] = new("Misc/Explosions/", Ahead: 50f, Up: 0f, Variants: 5),
        ["GIANTDONUTNOW"] = new("Misc/Donuts/", Ahead: 50f, Up: 20f, Variants: 8, Pitch: -57f),
        ["GIANTBURGERNOW"] = new("Misc/Burgers/", Ahead: 50f, Up: 20f, Variants: 5, Pitch: -10f),
        ["GIANTPLANENOW"] = new("Misc/GiantPlane", Ahead: 50f, Up: 20f),
        ["ABANDONEDSHIPNOW"] = new("Misc/AbandonedShip", Ahead: 50f, Up: 20f),
        ["CRUISESHIPNOW"] = new("Misc/GiantCruise", Ahead: 50f, Up: 20f),
        ["ALIENSNOW"] = new("Misc/Ufo", Ahead: 50f, Up: 20f),
        ["POLICECAR"] = new("Misc/Vehicles/PoliceCar"),
        ["GIANTTRUCKNOW"] = new("Misc/Vehicles/GiantTruck"),
        ["BULLDOZERNOW"] = new("Misc/Vehicles/BullDozer"),
        ["ARMYTRUCKNOW"] = new("Misc/Vehicles/ArmyTruck"),
        ["ARMOREDVEHICLENOW"] = new("Misc/Vehicles/Panzer"),
        ["TRACTORNOW"] = new("Misc/Vehicles/Tractor"),
        ["GIANTAPPLENOW"] = new("Misc/GiantApple"),
        ["RAMP1NOW"] = new("Misc/Ramps/Ramp1"),
        ["RAMP2NOW"] = new("Misc/Ramps/Ramp2"),
        ["RAMP3NOW"] = new("Misc/Ramps/Ramp3"),
        ["RAMP4NOW"] = new("Misc/Ramps/Ramp4"),
    };

    public static void Run(string word, Body car)
    {
        // These cases come before the lookup, so a delivery listed under one of the three words
        // would never be reached.
        switch (word)
        {
            case Moon:
                ZoneGravity.Choose(MoonGravity);
                break;
            case Earth:
                ZoneGravity.Choose(PhysicsWorld.EarthGravity);
                break;
            case Boost:
                car.AddForce(car.Owner.Forward * BoostNewtons);
                break;
            default:
                // An unknown word finds no delivery and nothing happens. The lookup is
                // case-sensitive, so "boom" does not match "BOOM".
                Deliveries.GetValueOrDefault(word)?.DropBefore(car.Owner);
                break;
        }
    }

    /// <summary>A template, or one of several numbered ones, dropped some metres ahead of the car and above it.</summary>
    public sealed record Delivery(string Path, float Ahead = 25f, float Up = 5f, int Variants = 0, float Pitch = 0f)
    {
        /// <summary>
        /// The numbers start at 0 and are added straight to the path: five variants of
        /// "Misc/Explosions/" run from "Misc/Explosions/0" to "Misc/Explosions/4". With 0 variants
        /// the path is used as it stands.
        /// </summary>
        public IEnumerable<string> Paths =>
            Variants == 0 ? [Path] : Enumerable.Range(0, Variants).Select(number => Path + number);

        public void DropBefore(SceneObject car)
        {
            // Ahead follows the car's nose, while Up is along the world's vertical. For a level
            // car the default values give a place 25 m in front and 5 m higher.
            Vector3 place = car.Position + (car.Forward * Ahead) + (Vector3.UnitY * Up);
            // The rotation is built from Pitch alone, so the object does not turn with the car's
            // heading.
            Content.Require<SceneObject>(Chance.Pick([.. Paths])).Spawn(place, Rotations.Euler(Pitch, 0f, 0f));
        }
    }
}
