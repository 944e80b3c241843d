/*
 * Reacts to the triggers that the walking character meets: a car to enter, a map gate, cash, a
 * citizen or the gun shop. Leaving a trigger takes back what the last two did. The class also
 * keeps the movement input, plays the footsteps and holds CurrentStatus, which CharacterManager
 * writes too when it seats the character or lets it out. In the garage, entering a trigger does
 * nothing.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;
using Kerbside.Game.World;
using Kerbside.Simulation.Walking;

namespace Kerbside.Game.Vehicle;

/// <summary>What the walking character does at the triggers it meets, and whether it walks or rides.</summary>
public sealed class OnFootController : Component, ITriggerListener, ICollisionListener
{
    private const int CashPerPickup = 50;
    private const float HideLoadingAfterRealSeconds = 0.1f;
    private const float ClimbInSeconds = 0.6f;
    private const float ShopOpenSeconds = 2f;

    /// <summary>Gates that a walker must not work, since the parked car may be standing in what they take away.</summary>
    private static readonly string[] CarOnlyGates =
        [GateCommands.DisableCity, GateCommands.DisableOffroad, GateCommands.DisableAirport, GateCommands.DisablePort];

    public Status CurrentStatus;
    public SceneObject CharacterCamera = null!;
    public Animator _anim = null!;
    public bool _isSprinting;
    public Vector2 _inputMoveGlobal;
    public Vector2 _inputRotateGlobal;
    public float shopOpenTime = ShopOpenSeconds;

    public enum Status
    {
        Walk,
        EnteredTruck,
        Fuelstation,
        FuelGive,
        FuelLoadedTruck,
    }

    private static UIManagerGamePlay Gameplay => UIManagerGamePlay.Instance;

    public void Move(Vector2 input)
    {
        _inputMoveGlobal = input;
        if (CharacterManager.Instance.IfExists()?.currentCharacter is not { } current)
        {
            return;
        }

        SoundSource steps = _isSprinting ? current.charRunningSrc : current.charWalkingSrc;
        // Only the y of the input makes footsteps, so (1, 0) stops both sources.
        if (input.Y == 0f)
        {
            current.charWalkingSrc.Stop();
            current.charRunningSrc.Stop();
        }
        else if (!steps.IsPlaying)
        {
            steps.Play();
        }
    }

    public void Rotate(Vector2 input) => _inputRotateGlobal = input;

    /// <summary>
    /// The camera and the status change only after ClimbInSeconds, so until then the character
    /// still counts as being in its earlier status.
    /// </summary>
    public void EnteredTruck() => After(ClimbInSeconds, () =>
    {
        CharacterCamera.Hide();
        CurrentStatus = Status.EnteredTruck;
    });

    public void ExitTruck()
    {
        // While already walking the call does nothing, so it cannot reset the character's rotation
        // in mid-walk.
        if (CurrentStatus != Status.Walk)
        {
            CharacterCamera.Show();
            Owner.Require<CapsuleCollider>().Enabled = true;
            Owner.Rotation = Quaternion.Identity;
            CurrentStatus = Status.Walk;
            Owner.Require<Body>().IsKinematic = false;
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (GameManager.InGarage)
        {
            return;
        }

        SceneObject trigger = other.Owner;
        // Runs before the switch, so street triggers are handled whatever their tag, including
        // tags with no case below.
        StreetTriggers.Enter(trigger);
        switch (trigger.Tag)
        {
            // The trigger sits two levels below the car, hence the parent's parent. Once the
            // status is EnteredTruck, further car triggers match no case and leave carToEnter
            // unchanged.
            case Tags.EnterCar when CurrentStatus != Status.EnteredTruck:
                GameManager.Instance.carToEnter = trigger.Parent?.Parent;
                CurrentStatus = Status.EnteredTruck;
                break;
            // A trigger with no MapOpenKeeper, or one whose function is in CarOnlyGates, opens
            // nothing.
            case Tags.MapOpen when trigger.Get<MapOpenKeeper>() is { } gate && !CarOnlyGates.Contains(gate.functionType):
                gate.OpenMap();
                Tween.Call(Gameplay, HideLoadingAfterRealSeconds, Gameplay.mapLoadingParent.Hide);
                break;
            case Tags.Cash:
                Gameplay.CashPlus(CashPerPickup);
                // Destroying the pickup is what makes it pay only once.
                trigger.Destroy();
                break;
            case Tags.Citizen:
                Get<ThirdPersonMotor>()?.bystanders.Add(trigger);
                break;
            case Tags.GunShop:
                Gameplay.SetActiveGunShopPanel(true);
                break;
        }
    }

    public void OnTriggerExit(Collider other)
    {
        // Done before the garage check, so that a bystander is dropped from the motor's list even
        // when the rest of the method is skipped.
        Get<ThirdPersonMotor>()?.bystanders.Remove(other.Owner);
        if (GameManager.InGarage || !Gameplay.Exists())
        {
            return;
        }

        StreetTriggers.Leave(other.Owner);
        if (other.Owner.Tag == Tags.GunShop)
        {
            shopOpenTime = ShopOpenSeconds;
            Gameplay.SetActiveGunShopPanel(false);
        }
    }

    public void OnCollisionEnter(in Collision collision) => Log.Info(collision.Other.Owner.Name);

    protected override void OnCreate()
    {
        _anim = Owner.Require<Animator>();
        // ExitTruck makes the body movable again, as does CharacterManager.Alight once the walker
        // has been placed.
        Owner.Require<Body>().IsKinematic = true;
    }

    protected override void OnStart() => Owner.Require<Body>().IsKinematic = true;
}
