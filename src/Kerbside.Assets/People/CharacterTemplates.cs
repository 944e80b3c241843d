/*
 * Assembles the scene objects for a playable character from a Look, once as a walker and once as a
 * seated driver. BuildWalker adds the figure first, since the animation component needs its bones,
 * then physics, camera, a hidden seated copy and sounds, and finally ties them together in
 * CharacterPrefab. BuildSeated is called from there but also works alone on any root. It changes a
 * copy of the look, so the walker keeps the full outfit.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Vehicle;
using Kerbside.Simulation.Crowds;
using Kerbside.Simulation.Walking;

namespace Kerbside.Assets.People;

/// <summary>A playable character on foot and at the wheel.</summary>
internal static class CharacterTemplates
{
    /// <summary>
    /// The top of the walking capsule above the feet, not the length of the capsule.
    /// </summary>
    private const float Height = 1.75f;
    private const float Radius = 0.3f;
    private const float FootstepVolume = 0.5f;

    /// <summary>Through a car's windows a face is only worth its triangles from this near.</summary>
    private const float DriverFineMetres = 2.5f;

    /// <summary>
    /// Expects a fresh root with its origin at the feet, and adds every component to it or to a
    /// child.
    /// </summary>
    public static void BuildWalker(SceneObject root, Look look)
    {
        root.Tag = Tags.Player;
        root.Layer = Layers.People;
        Animator figure = Figures.Add(root, look, Motions.Idle, FigureDetail.Fine);
        root.Add(new Body { Mass = 75f, IsKinematic = true, Frozen = Freeze.RotationX | Freeze.RotationZ });
        // The capsule spans from StepHeight up to Height, leaving low ledges to pass beneath it.
        // With a step of 0.3, the centre is (1.75 + 0.3) / 2 = 1.025 and the length 1.45, so it
        // reaches from 0.3 to 1.75. Centre and length must change together.
        var capsule = root.Add(new CapsuleCollider
        {
            Centre = Vector3.UnitY * (Height + ThirdPersonMotor.StepHeight) / 2f,
            Height = Height - ThirdPersonMotor.StepHeight,
            Radius = Radius,
            Friction = 0f,
        });
        root.Add<ThirdPersonMotor>();
        root.Add<KeepOut>();

        // Starts hidden, and the same object is handed to both the controller and the prefab
        // below.
        var camera = new SceneObject("CharacterCamera", root) { Shown = false };
        camera.Add(new Camera { FieldOfView = 55f, NearClip = 0.15f });
        camera.Add(new ThirdPersonCamera { target = root });

        // Built from the same look and kept hidden under the walker.
        var seated = new SceneObject("Seated", root) { Shown = false };
        BuildSeated(seated, look);

        Footsteps steps = AddSounds(root);
        root.Add(new CharacterAnimations
        {
            leftHand = figure[Bone.LeftHand],
            rightHand = figure[Bone.RightHand],
            leftFoot = figure[Bone.LeftFoot],
            rightFoot = figure[Bone.RightFoot],
        });
        // The controller is added while this initialiser runs, so it is on the root before
        // CharacterPrefab is. The sound sources are the ones Footsteps holds, not copies.
        root.Add(new CharacterPrefab
        {
            character = root.Add(new OnFootController { CharacterCamera = camera }),
            sittingCharacter = seated,
            charWalkingSrc = steps.walking,
            charRunningSrc = steps.running,
            characterCamera = camera,
            characterCollider = capsule,
        });
    }

    /// <summary>The origin is the seat. Tall hats, capes and backpacks are left in the boot.</summary>
    public static void BuildSeated(SceneObject root, Look look)
    {
        // Besides the high hats this catches wide brims and the beanie; caps, peaked hats and
        // helmets stay on.
        bool tall = look.Hat.Style is Hat.Toque or Hat.TopHat or Hat.Crown or Hat.Brimmed or Hat.SunHat or Hat.Beanie;
        // Clears the cape and backpack flags, keeps the rest and adds Fists: Backpack | Gloves
        // becomes Gloves | Fists. The colour of the extras is carried over.
        Look driving = look with
        {
            Hat = tall ? default : look.Hat,
            Extras = ((look.Extras.Items & ~(Extras.Cape | Extras.Backpack)) | Extras.Fists, look.Extras.Color),
        };
        Figures.Add(root, driving, Motions.Sitting, FigureDetail.Fine, DriverFineMetres);
        // Figures.Add must have run, because these two lookups rely on the view and projector
        // being there and would throw on null. They search from the seated root, so a walker above
        // it keeps its own shadows.
        root.GetInChildren<MeshView>()!.Shadows = ShadowMode.Off;
        root.GetInChildren<GroundProjector>()!.Enabled = false;
    }

    /// <summary>
    /// Puts the sources together on one child object, a separate one for each clip so that sounds
    /// can overlap. The jump is stored as a clip without a source of its own.
    /// </summary>
    private static Footsteps AddSounds(SceneObject root)
    {
        var sounds = new SceneObject("Sounds", root);
        root.Add(new CharacterSounds
        {
            tired = (sounds.Add<SoundSource>(), SoundPaths.Clip(SoundPaths.Tired)),
            hungry = (sounds.Add<SoundSource>(), SoundPaths.Clip(SoundPaths.Hungry)),
            toilet = (sounds.Add<SoundSource>(), SoundPaths.Clip(SoundPaths.Toilet)),
        });
        return root.Add(new Footsteps
        {
            walking = Loop(SoundPaths.Walking),
            running = Loop(SoundPaths.Running),
            jump = SoundPaths.Clip(SoundPaths.Jump),
        });

        SoundSource Loop(string path) =>
            sounds.Add(new SoundSource { Clip = SoundPaths.Clip(path), Loop = true, Volume = FootstepVolume });
    }
}
