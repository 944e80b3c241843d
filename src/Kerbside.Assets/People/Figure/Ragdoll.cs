/*
 * Hangs capsules and bodies on an animated figure's joints and ties them together from the hips
 * outwards. Part makes each body, and Ball or Hinge then connects it to one made earlier; the hips
 * have no joint of their own and carry the rest. The masses add up to 71 kg.
 */
namespace Kerbside.Assets.People;

/// <summary>Gives a figure's joints bodies, so that it can go limp.</summary>
internal static class Ragdoll
{
    /// <summary>
    /// The limbs pass through vehicles and rays: a car that has hit somebody must not also drive over a heap of boulders.
    /// </summary>
    private static readonly int PassesThrough = Layers.Mask(Layers.VehicleBody, Layers.TrafficAI, Layers.People);

    public static void Add(Animator figure, bool limp)
    {
        float leg = PoseSketch.LegPart * figure.hipHeight;
        Body hips = Part(Bone.Hips, kilograms: 14f, radius: 0.13f, reach: 0.04f);
        // Reaches from the spine almost to the head joint, 0.44 m up, so the chest needs no body
        // and the arms hang on this one.
        Body back = Part(Bone.Spine, kilograms: 18f, radius: 0.14f, reach: 0.42f);
        Ball(back, hips, Vector3.UnitY, swing: 30f);
        Ball(Part(Bone.Head, kilograms: 5f, radius: 0.14f, reach: 0.3f), back, Vector3.UnitY, swing: 35f);
        foreach (int side in Skeleton.Sides)
        {
            Body upperArm = Part(Skeleton.UpperArm(side), kilograms: 3f, radius: 0.06f, reach: -Skeleton.UpperArmLength);
            Ball(upperArm, back, -Vector3.UnitY, swing: 110f);
            // Adding 1 gives the forearm, as the bones of a limb follow one another in Bone; the
            // thigh and shin below work alike.
            Hinge(Part(Skeleton.UpperArm(side) + 1, kilograms: 2.5f, radius: 0.05f, reach: -0.34f), upperArm);

            Body thigh = Part(Skeleton.Thigh(side), kilograms: 7f, radius: 0.08f, reach: -leg);
            Ball(thigh, hips, -Vector3.UnitY, swing: 60f);
            Hinge(Part(Skeleton.Thigh(side) + 1, kilograms: 4.5f, radius: 0.07f, reach: -leg - 0.05f), thigh);
        }

        // A negative reach runs down from the joint. The hips' reach of 0.04 is less than their
        // width, so their height becomes 0.26.
        Body Part(Bone bone, float kilograms, float radius, float reach)
        {
            SceneObject joint = figure[bone];
            joint.Layer = Layers.IgnoreRaycast;
            joint.Add(new CapsuleCollider
            {
                Centre = Vector3.UnitY * reach / 2f,
                Radius = radius,
                Height = MathF.Max(MathF.Abs(reach), 2f * radius),
                IgnoredLayers = PassesThrough,
                Enabled = limp,
            });
            // Without limp, colliders and bodies are present but switched off; going limp later
            // means enabling both and clearing IsKinematic.
            return joint.Add(new Body { Mass = kilograms, AngularDamping = 1f, IsKinematic = !limp, Enabled = limp });
        }
    }

    private static void Ball(Body part, Body parent, Vector3 along, float swing) =>
        part.Owner.Add(new BallJoint { Connected = parent, Axis = along, Swing = swing });

    private static void Hinge(Body part, Body parent) =>
        part.Owner.Add(new HingeJoint { Connected = parent, MinAngle = -45f, MaxAngle = 45f });
}
