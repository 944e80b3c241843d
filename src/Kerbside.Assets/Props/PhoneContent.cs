/*
 * Binds the phone's order words to scene templates, under the paths that PhoneCommands lists for
 * each word. Register goes through the words. Drop turns models into builders of loose, heavy
 * bodies and passes them to Deliver, which registers them just as it does the builders that it is
 * given directly.
 */
using Kerbside.Assets.Cars;
using Kerbside.Assets.Driving;
using Kerbside.Assets.Modelling;
using Kerbside.Game.Gameplay;

namespace Kerbside.Assets.Props;

/// <summary>What the phone delivers, by the word that orders it.</summary>
public static class PhoneContent
{
    public static void Register()
    {
        Deliver("BOOM", Explosions.All);
        Deliver("ALIENSNOW", FlyingSaucer.Build);
        Deliver("POLICECAR", PoliceCar);
        Drop("GIANTDONUTNOW", kilograms: 900f, Food.Donuts);
        Drop("GIANTBURGERNOW", kilograms: 1200f, Food.Burgers);
        Drop("GIANTAPPLENOW", kilograms: 350f, Food.Apple);
        Drop("GIANTPLANENOW", kilograms: 12_000f, Aircraft.Airliners[0]);
        Drop("ABANDONEDSHIPNOW", kilograms: 30_000f, Ships.Wreck);
        Drop("CRUISESHIPNOW", kilograms: 40_000f, Ships.Liner);
        Drop("GIANTTRUCKNOW", kilograms: 12_000f, Machines.Hauler);
        Drop("BULLDOZERNOW", kilograms: 5000f, Machines.Bulldozer);
        Drop("TRACTORNOW", kilograms: 1800f, Machines.Tractor);
        Drop("ARMYTRUCKNOW", kilograms: 3500f, Army.Truck);
        Drop("ARMOREDVEHICLENOW", kilograms: 8000f, Army.Tank);
        // Words count from one and the array from zero, so LooseRamps.All[0] answers to RAMP1NOW.
        for (int i = 0; i < LooseRamps.All.Length; i++)
        {
            Drop($"RAMP{i + 1}NOW", kilograms: 60_000f, LooseRamps.All[i]);
        }
    }

    private static void Deliver(string word, params Action<SceneObject>[] variants)
    {
        // Zip pairs by position and stops at the shorter list, so a path or a variant without a
        // partner is passed over silently.
        foreach ((string path, Action<SceneObject> build) in PhoneCommands.Deliveries[word].Paths.Zip(variants))
        {
            Content.RegisterTemplate(path, build);
        }
    }

    private static void Drop(string word, float kilograms, params Model[] variants)
    {
        Deliver(word, [.. variants.Select(model => (Action<SceneObject>)(root => Loose(root, model, kilograms)))]);
    }

    private static void Loose(SceneObject root, Model model, float kilograms)
    {
        // Copies share the model's one mesh, while each root gets its own body and colliders.
        model.Show(root);
        root.Add(new Body { Mass = kilograms, AngularDamping = 0.3f });
        model.Harden(root);
    }

    private static void PoliceCar(SceneObject root)
    {
        TrafficModel model = TrafficModels.Add(root, TrafficKind.Police, Color.Hex(PoliceCars.Paint));
        // The police model must have a light bar, or Value throws.
        TrafficLamps.AddLightBar(root, model.LightBar!.Value);
        root.Add(new Body { Mass = 1100f });
        root.Add(Colliders.StandingBox(model.Size));
    }
}
