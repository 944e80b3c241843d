using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;
using Kerbside.Game.World;
using Kerbside.Simulation.Driving;

namespace Kerbside.Game.Vehicle;

/// <summary>Turns what the player's car touches into reactions of the game, and tracks whether the car is in the air.</summary>
public sealed partial class CarCollision : Component, ITriggerListener, ICollisionListener
{
    private const float RoofReachMetres = 50f;
    private const float StandingKmh = 2f;
    private const float CompressRpm = 1200f;
    private const float CompressSeconds = 5f;

    public static CarCollision Instance => CurrentCar.Collision!;

    public CarController carController = null!;

    /// <summary>All four wheels have been down since the last take-off.</summary>
    public bool grounded;
    public bool firstTimeGrounded;

    /// <summary>The body has touched something since the last landing.</summary>
    public bool touched;
    public float notGroundedTimer;
    public bool resetingCar;
    public bool restartingCar;

    /// <summary>The engine has been revved at a standstill for a while.</summary>
    public bool compress;
    public float compressTimer;

    /// <summary>Mask of the layers that count as a roof.</summary>
    public int layerToHit = Layers.Mask(Layers.Default, Layers.Way);

    public float toPositionX;
    public float toPositionY;
    public float toPositionZ;
    public bool canCall = true;
    public bool truckEntered;
    public bool violation;

    private EchoZone? echo;

    private static UIManagerGamePlay Controller => UIManagerGamePlay.Instance;

    /// <summary>Degrees from one direction to another about the up axis; to the right is positive.</summary>
    public static float AngleBetweenVector3(Vector3 a, Vector3 b) => Vectors.SignedAngle(a, b, Vector3.UnitY);

    public void CheckCarGrounding()
    {
        bool frontIsDown = carController.frontLeft.IsGrounded || carController.frontRight.IsGrounded;
        if (!grounded && carController is
            { frontLeft.IsGrounded: true, frontRight.IsGrounded: true, rearLeft.IsGrounded: true, rearRight.IsGrounded: true })
        {
            Land();
        }
        else if (grounded && !frontIsDown)
        {
            TakeOff();
        }

        notGroundedTimer += grounded ? 0 : Clock.Step;
        if (carController.Speed > StandingKmh)
        {
            (compress, compressTimer) = (false, 0);
        }
        else if (carController.EngineRpm > CompressRpm)
        {
            compressTimer += Clock.Step;
            compress = compressTimer > CompressSeconds;
        }
    }

    /// <summary>A hit ends a jump at the distance that it had reached.</summary>
    public void OnCollisionEnter(in Collision collision)
    {
        if (!GameManager.InGarage && Controller.IfExists() is { jumpActivated: true, scorePopupParent.Shown: true })
        {
            touched = true;
            Controller.DisableScorePopup();
        }
    }

    public void OnCollisionStay(in Collision collision) => touched |= !GameManager.InGarage;

    public IEnumerator<Wait> DontDoubleCall()
    {
        yield return Wait.Seconds(5f);
        canCall = true;
    }

    public void ChangePositionOfTruck() =>
        GameManager.currentCarObject?.Position = new Vector3(toPositionX, toPositionY, toPositionZ);

    public void EnteredTruck() => truckEntered = true;

    public void ExitTruck() => truckEntered = false;

    public void ViolationPanelClose() => violation = false;

    protected override void OnCreate()
    {
        carController = Owner.Require<CarController>();
        echo = Owner.GetInChildren<EchoZone>();
    }

    protected override void OnStep()
    {
        if (!GameManager.InGarage)
        {
            CheckCarGrounding();
        }
    }

    protected override void OnFrame()
    {
        if (GameManager.InGarage)
        {
            return;
        }

        // A lowered car's origin lies just under the road, which must not count as its roof.
        bool isCovered =
            Rays.Cast(Owner.Position + Vector3.UnitY / 2, Vector3.UnitY, RoofReachMetres, out _, layerToHit, carController.Body);
        echo?.Enabled = isCovered;
        EnvironmentManagerGame.Instance?.currentWeatherParticle.IfExists()?.Emitting = !isCovered;
    }

    /// <summary>A car that is gone is in no zone, so none may keep the world weightless.</summary>
    protected override void OnDestroy()
    {
        if (Enabled)
        {
            ZoneGravity.Leave();
        }
    }

    private void Land()
    {
        resetingCar = restartingCar = touched = false;
        grounded = firstTimeGrounded = true;
        notGroundedTimer = 0;
        Controller.IfExists()?.resetingCar = false;
        if (!carController.driftingNow)
        {
            Controller.IfExists()?.DisableScorePopup();
        }
    }

    private void TakeOff()
    {
        // A scrape on the way here must not cancel the jump.
        grounded = touched = false;
        Controller.IfExists()?.drive.Stunts.TakeOff(Owner.Position);
    }
}
