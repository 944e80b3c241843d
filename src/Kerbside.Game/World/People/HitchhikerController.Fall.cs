/*
 * Turns a hit by a vehicle into a ragdoll. OnCollisionEnter sorts hits by layer: a car body harms
 * only above a speed limit, a trailer at any speed. Die then hands over from the animator, capsule
 * and single Body to the limbs, which CollectRagdoll must have gathered and switched off
 * beforehand. Two seconds later ComeToRest limits the limbs' motion for a number of steps and
 * destroys the object.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.World;

// Being run over.
public sealed partial class HitchhikerController : ICollisionListener
{
    public const float BodyKilograms = 70f;

    private const float HarmlessKmh = 10f;
    private const float HarmlessWhileExitingKmh = 20f;
    private const float ThrowImpulse = 400f;
    private const float ThrowTorque = 20f;
    private const float FlySeconds = 2f;
    private const int ClampSteps = 200;

    /// <summary>The ragdoll's bodies.</summary>
    public List<Body> rigidbodyList = [];

    /// <summary>Every collider but the capsule.</summary>
    public List<Collider> colliderList = [];

    /// <summary>
    /// Bounds handed to RagdollHandler.Clamp on each step of ComeToRest.
    /// </summary>
    public float minVelocity = -1f;
    public float maxVelocity = 1f;

    public void OnCollisionEnter(in Collision collision)
    {
        // Someone getting in or riding touches the car as a matter of course, so such contacts do
        // not count.
        if (IsGettingIn || currentState == CharacterState.inCar)
        {
            return;
        }

        if (collision.Other.Owner.Layer == Layers.VehicleBody)
        {
            CheckCarSpeed();
        }
        else if (collision.Other.Owner.Layer == Layers.Trailer)
        {
            ChangeState(CharacterState.dead);
            Die(thrown: true);
        }
    }

    public void CheckCarSpeed()
    {
        // At 15 km/h the car knocks down someone standing, but not someone still climbing out of
        // it.
        float harmless = currentState == CharacterState.exitCar ? HarmlessWhileExitingKmh : HarmlessKmh;
        // Without a current car the comparison with null is false, and nobody falls.
        if (GameManager.currentCarController?.Speed > harmless)
        {
            Die(thrown: false);
        }
    }

    private void CollectRagdoll()
    {
        // The hitchhiker's own body and capsule are left out, so SetLimp never switches them.
        rigidbodyList = Owner.GetAllInChildren<Body>().FindAll(body => body != rigidbody);
        colliderList = Owner.GetAllInChildren<Collider>().FindAll(collider => collider != capsuleCollider);
        SetLimp(false);
        // Comes after SetLimp, which also reaches the sphere because colliderList leaves out only
        // the capsule.
        capsuleCollider.Enabled = sphereCollider.Enabled = true;
    }

    private void SetLimp(bool limp)
    {
        foreach (Body body in rigidbodyList)
        {
            body.IsKinematic = !limp;
            body.Enabled = limp;
        }

        colliderList.ForEach(collider => collider.Enabled = limp);
    }

    private void Die(bool thrown)
    {
        // Die switches the animator off, so this also stops a second hit from running it again.
        if (!animator.Enabled)
        {
            return;
        }

        Gameplay?.LoseHitchHiker(this);

        if (isPickUpPanelActive)
        {
            Gameplay?.DeactiveHitchHikerPanel();
        }

        // Read before the body is destroyed below, since the limbs are to carry its speed on.
        Vector3 knock = rigidbody.IfExists()?.Velocity ?? Vector3.Zero;
        canMove = isActive = animator.Enabled = false;
        rigidbody.IfExists()?.Destroy();
        capsuleCollider.Destroy();
        SetLimp(true);
        // Every limb gets the same velocity plus a third of its length upwards: a knock of 6 adds
        // 2.
        rigidbodyList.ForEach(limb => limb.Velocity = knock + (Vector3.UnitY * knock.Length() / 3f));
        if (thrown)
        {
            Body hips = pelvis.Require<Body>();
            hips.AddImpulse(Vector3.UnitY * ThrowImpulse);
            hips.AddTorque(new Vector3(Chance.Range(-1, 1), Chance.Range(-1, 1), Chance.Range(-1, 1)) * ThrowTorque);
        }

        hitchhikerAreaPrefab.IfExists()?.Destroy();
        Tween.Call(Owner, FlySeconds, () =>
        {
            // The door may still be open if the hit came while getting in or out.
            CloseDoor();
            StartRoutine(ComeToRest());
        });
    }

    private IEnumerator<Wait> ComeToRest()
    {
        // One clamp per physics step, 200 in all, before the object is removed.
        for (int i = 0; i < ClampSteps; i++)
        {
            RagdollHandler.Clamp(rigidbodyList, minVelocity, maxVelocity);
            yield return Wait.Step;
        }

        Owner.Destroy();
    }
}
