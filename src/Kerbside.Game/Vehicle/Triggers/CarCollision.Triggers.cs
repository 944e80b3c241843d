/*
 * Receives the car's trigger contacts and sorts them by tag. On entry a destructible prop is
 * smashed first, then the event triggers, the street triggers shared with the player on foot, and
 * this class's own cases each see the same object; an exit takes the same route without the
 * smashing. Nothing happens in the garage. Most results go through the gameplay controller, while
 * areas for hitchhiking, fuel and rest are only recorded in fields.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;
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

    /// <summary>
    /// Loaded when the first citizen or enemy is knocked over, then kept for later ones.
    /// </summary>
    private List<SceneObject>? cashPrefabs;

    public void OnTriggerEnter(Collider other)
    {
        if (GameManager.InGarage)
        {
            return;
        }

        SceneObject trigger = other.Owner;
        // Citizens may carry a DestructibleProp too, but KnockOver deals with them; smashing them
        // here as well would leave remains and destroy them twice.
        if (trigger.Tag != Tags.Citizen && trigger.Get<DestructibleProp>() is { } prop)
        {
            Smash(prop);
        }

        EnterEventTrigger(trigger);
        StreetTriggers.Enter(trigger);
        switch (trigger.Tag)
        {
            case Tags.Citizen or Tags.Enemy:
                KnockOver(trigger);
                break;
            case Tags.Diamond:
                Controller.DiamondCollected();
                // The collected mark is saved under the id of the diamond's parent, so a diamond
                // needs a parent with a DiamondKeeper.
                Preferences.SetInt(PrefKeys.DiamondCollected(trigger.Parent!.Require<DiamondKeeper>().id), 1);
                trigger.Destroy();
                break;
            case Tags.Cash:
                Controller.CashPlus(Purse.CashPerPickup);
                trigger.Destroy();
                break;
            case Tags.InteractiveTrigger:
                CallController(trigger.Require<InteractiveTrigger>().voidEnterName);
                break;
            case Tags.MapOpen:
                trigger.Require<MapOpenKeeper>().OpenMap();
                break;
            case Tags.TunnelEnable:
                trigger.Require<EnableDisableTunnel>().EnableTunnel();
                break;
            case Tags.TunnelDisable:
                trigger.Require<EnableDisableTunnel>().DisableTunnel();
                break;
            case Tags.Garage:
                GameplayManager.Instance.ClearFreezeTruck();
                break;
            case Tags.RestartCar:
                Controller.RestartCar();
                break;
            case Tags.PoliceCarNear:
                Controller.drive.Chase.PoliceCameNear();
                break;
            case Tags.PoliceSpawnSUV:
                Controller.SpawnPoliceSUV(trigger);
                break;
            case Tags.Hitchhiking:
                (tmpCol, hitchhiking) = (other, true);
                break;
            case Tags.FuelArea:
                (tmpCol, fuelArea, fuelAreaObject) = (other, true, trigger);
                break;
            // Coming back into the rest area that was also the last recorded area does not set
            // restArea again; entering a hitchhiking or fuel area in between makes it count once
            // more.
            case Tags.RestArea when tmpCol?.Owner != trigger:
                (tmpCol, restArea) = (other, true);
                break;
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (GameManager.InGarage)
        {
            return;
        }

        SceneObject trigger = other.Owner;
        LeaveEventTrigger(trigger);
        StreetTriggers.Leave(trigger);
        switch (trigger.Tag)
        {
            case Tags.InteractiveTrigger when trigger.Get<InteractiveTrigger>() is { } script:
                CallController(script.voidExitName);
                break;
            case Tags.PoliceCarNear:
                Controller.drive.Chase.PoliceWentAway();
                break;
            // Of the three area flags only this one falls on exit; tmpCol keeps the area even
            // after the car has left it.
            case Tags.Hitchhiking:
                hitchhiking = false;
                break;
        }
    }

    /// <summary>Calls the operation that a scripted trigger names, a moment later.</summary>
    private static void CallController(string operation)
    {
        // The call is handed to the controller's After instead of running inside the contact. An
        // empty name means that the trigger wants nothing at this end, so only a name that is not
        // empty and not in the table is logged.
        if (ScriptedTriggers.Find(operation) is { } call)
        {
            Controller.After(0f, () => call(Controller));
        }
        else if (operation.Length > 0)
        {
            Log.Warning($"A trigger names the operation {operation}, which the driving scene does not have.");
        }
    }

    private static void Smash(DestructibleProp prop)
    {
        // The signs move to the remains before the prop is destroyed; left as its children, they
        // would go with it.
        SceneObject remains = prop.SpawnRemains();
        foreach (Canvas sign in prop.Owner.GetAllInChildren<Canvas>())
        {
            sign.Owner.SetParent(remains);
        }

        // The prop may have been the lamp that a pooled light was standing in for.
        GameManager.HidePooledLights();
        // Matches only an amount above zero, so a drive whose PropCash is 0 pays nothing for a
        // smashed prop.
        if (Controller.drive.Purse.PropCash is > 0 and int cash)
        {
            Controller.CashPlus(cash);
        }

        prop.Owner.Destroy();
    }

    private void KnockOver(SceneObject citizen)
    {
        citizen.Get<DestructibleProp>()?.CitizenDead();
        cashPrefabs ??= Content.LoadAll<SceneObject>(ContentPaths.CashPickups);
        // The cash is dropped while the citizen still exists, because DropCash is given that
        // object.
        DestructibleProp.DropCash(cashPrefabs, citizen);
        citizen.Destroy();
    }
}
