/*
 * Assembles hitchhikers in two forms. Build equips a root with everything the waiting person
 * needs: figure, dormant ragdoll, physics, pick-up trigger, marker and pose targets, all tied
 * together by a HitchhikerController. StandingModels and SeatedModels instead make plain templates
 * that differ only in the animation state and carry a person's id.
 */
using Kerbside.Assets.Courses;
using Kerbside.Assets.Modelling;
using Kerbside.Assets.Screens;
using Kerbside.Game.World;
using Kerbside.Simulation.Walking;

namespace Kerbside.Assets.People;

/// <summary>The hitchhikers who wait by the road, and their plain standing and seated models.</summary>
public static class HitchhikerTemplates
{
    /// <summary>
    /// Twice this is 18 m, less than the 22 m that KerbSpots keeps between its spots. Above 11 m
    /// two pick-up areas could overlap.
    /// </summary>
    private const float PickUpMetres = 9f;
    private const float WalkSpeed = 1.7f;
    private const float StandFirmDamping = 3f;
    /// <summary>
    /// Shorter than the default in Figures, so the fine mesh gives way to the medium one at 4 m.
    /// </summary>
    private const float FineMetres = 4f;
    private const float MarkerVisibleMetres = 140f;

    private static readonly EventLook Sign = new(Theme.Gold, Icons.Thumb);
    /// <summary>
    /// Made on first use and then shared by the markers of all hitchhikers.
    /// </summary>
    private static readonly Lazy<Mesh> MarkerMesh = new(MakeMarker);
    private static readonly Material MarkerMaterial = new("HitchhikerMarker");

    /// <summary>
    /// The order sets the ids in Models, so inserting or moving a look renumbers those after it.
    /// </summary>
    private static IEnumerable<Look> Everybody => Townsfolk.TownHitchhikers.Concat(Townsfolk.BeachHitchhikers);

    public static List<HitchHikingPerson> StandingModels() => Models(Motions.Hitching);

    /// <summary>In the order of their ids; each one's origin is the seat.</summary>
    public static List<HitchHikingPerson> SeatedModels() => Models(Motions.Sitting);

    internal static void Build(SceneObject root, Look look)
    {
        root.Layer = Layers.People;
        // Comes first, since the ragdoll and the controller both need the animator's bones.
        Animator figure = Figures.Add(root, look, Motions.Hitching, FigureDetail.Fine, FineMetres);
        Ragdoll.Add(figure, limp: false);

        // Weightless while waiting, since the city is switched off from under them when the player leaves it.
        root.Add(new Body
        {
            Mass = HitchhikerController.BodyKilograms,
            IsKinematic = true,
            Frozen = Freeze.Rotation,
            UseGravity = false,
            LinearDamping = StandFirmDamping,
        });
        // The solid capsule spans the body from the ground to 1.7 m, while the sphere is only a
        // trigger and blocks nothing.
        root.Add(new CapsuleCollider { Centre = Vector3.UnitY * 0.85f, Height = 1.7f, Radius = 0.25f });
        root.Add(new SphereCollider { Radius = PickUpMetres, IsTrigger = true });

        var marker = new SceneObject("Marker", root);
        marker.Add(new MeshView
        {
            Mesh = MarkerMesh.Value,
            Material = MarkerMaterial,
            Shadows = ShadowMode.Off,
            DrawDistance = MarkerVisibleMetres,
        });
        Badges.Add(marker, Sign, height: 2.6f, size: 0.9f, MarkerVisibleMetres);

        // The targets start at the root's origin. The controller below receives these same
        // objects, both through the rig and one by one, so they must not be replaced on one side
        // only.
        PoseRig rig = root.Add(new PoseRig
        {
            head = new SceneObject("HeadTarget", root),
            chest = new SceneObject("ChestTarget", root),
            leftHand = new SceneObject("LeftHandTarget", root),
            rightHand = new SceneObject("RightHandTarget", root),
            leftFoot = new SceneObject("LeftFootTarget", root),
            rightFoot = new SceneObject("RightFootTarget", root),
        });
        root.Add(new HitchhikerController
        {
            speed = WalkSpeed,
            rig = rig,
            pelvis = figure[Bone.Hips],
            hitchhikerAreaPrefab = marker,
            headRigTarget = rig.head,
            chestRigTarget = rig.chest,
            leftHandRigTarget = rig.leftHand,
            rightHandRigTarget = rig.rightHand,
            leftFootRigTarget = rig.leftFoot,
            rightFootRigTarget = rig.rightFoot,
        });
    }

    /// <summary>
    /// Both lists walk Everybody in the same order, so a person's standing and seated models share
    /// an id. Ids start at 1: the first look, at index 0, gets 1.
    /// </summary>
    private static List<HitchHikingPerson> Models(string state) =>
    [
        .. Everybody.Select((look, i) => Content.MakeTemplate("Hitchhiker", root =>
        {
            Figures.Add(root, look, state);
            root.Add(new HitchHikingPerson { personID = i + 1 });
        }).Require<HitchHikingPerson>()),
    ];

    /// <summary>A glowing ring round the feet.</summary>
    private static Mesh MakeMarker()
    {
        var pen = new MeshBuilder();
        pen.Paint(Sign.Color, glow: 0.5f);
        // Two points at the same height make a flat band, 10 cm wide and 3 cm above the ground.
        pen.Lathe([new(0.6f, 0.03f), new(0.5f, 0.03f)], sides: 20);
        return pen.ToMesh();
    }
}
