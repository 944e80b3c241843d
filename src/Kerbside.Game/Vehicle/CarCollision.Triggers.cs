/*
 * Reacts to the trigger areas that the player's car enters and leaves, outside the garage.
 * OnTriggerEnter first smashes a destructible prop, then acts on the tag: it knocks people over,
 * swaps a lamp to its near look, shows detail, or records a hitchhiker, fuel or rest area in the
 * public fields. OnTriggerExit undoes the detail, the lamp and the hitchhiker flag, while tmpCol
 * and the other area flags keep their values.
 */
using Kerbside.Game.Core;
using Kerbside.Game.World;

namespace Kerbside.Game.Vehicle;

// What each tag means to the player's car.
public sealed partial class CarCollision
{
    /// <summary>The area that the car last came into.</summary>
    public Collider? tmpCol;
    public bool hitchhiking;
    public bool fuelArea;
    public SceneObject? fuelAreaObject;
    public bool restArea;

    private List<SceneObject>? cashPrefabs;

    private static bool SwapsFarLights => Lighting.Night > 0.5f && GameManager.currentQuality != 1;

    public void OnTriggerEnter(Collider other)
    {
        if (InGarage)
        {
            return;
        }

        SceneObject trigger = other.Owner;
        // Citizens are left to KnockOver, which calls CitizenDead on the same component instead of
        // spawning remains.
        if (trigger.Tag != Tags.Citizen && trigger.Get<DestructibleProp>() is { } prop)
        {
            Smash(prop);
        }

        switch (trigger.Tag)
        {
            case Tags.Citizen or Tags.Enemy:
                KnockOver(trigger);
                break;
            case Tags.LightFar:
                SwapFarLight(trigger, isNear: true);
                break;
            case Tags.DetailArea or Tags.DetailAreaExtraSmall when trigger.Children.Count > 0:
                trigger.Children[0].Show();
                break;
            case Tags.Hitchhiking:
                (tmpCol, hitchhiking) = (other, true);
                break;
            case Tags.FuelArea:
                (tmpCol, fuelArea, fuelAreaObject) = (other, true, trigger);
                break;
            // A rest area still held in tmpCol is not reported again, even if restArea has been
            // cleared since.
            case Tags.RestArea when tmpCol?.Owner != trigger:
                (tmpCol, restArea) = (other, true);
                break;
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (InGarage)
        {
            return;
        }

        SceneObject trigger = other.Owner;
        switch (trigger.Tag)
        {
            case Tags.DetailArea or Tags.DetailAreaExtraSmall when trigger.Children.Count > 0:
                trigger.Children[0].Hide();
                break;
            case Tags.LightFar:
                SwapFarLight(trigger, isNear: false);
                break;
            case Tags.Hitchhiking:
                hitchhiking = false;
                break;
        }
    }

    internal static void SwapFarLight(SceneObject trigger, bool isNear)
    {
        if (SwapsFarLights && trigger.Get<SpotLights>() is { } lamp)
        {
            lamp.groundMesh?.Shown = !isNear;
            lamp.lightFar?.Shown = isNear;
        }
    }

    private static void Smash(DestructibleProp prop)
    {
        SceneObject remains = prop.SpawnRemains();
        foreach (Canvas sign in prop.Owner.GetAllInChildren<Canvas>())
        {
            // Signs move to the remains first, or they would be destroyed along with the prop.
            sign.Owner.SetParent(remains);
        }

        prop.Owner.Destroy();
    }

    private void KnockOver(SceneObject citizen)
    {
        citizen.Get<DestructibleProp>()?.CitizenDead();
        // Loaded at the first knock and kept for this car; an empty list only means that no cash
        // is dropped.
        cashPrefabs ??= Content.LoadAll<SceneObject>(ContentPaths.CashPickups);
        if (cashPrefabs.Count > 0)
        {
            Chance.Pick(cashPrefabs).Spawn(citizen.Position, citizen.Rotation);
        }

        citizen.Destroy();
    }
}
