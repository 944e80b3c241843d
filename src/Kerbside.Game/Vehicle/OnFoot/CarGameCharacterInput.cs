using Kerbside.Simulation.Walking;

namespace Kerbside.Game.Vehicle;

/// <summary>Drives the walking character with the two on-screen sticks.</summary>
public sealed class CarGameCharacterInput : ThirdPersonInput
{
    /// <summary>The frame rate at which <see cref="lookSensitivity"/> is measured.</summary>
    private const float ReferenceFramesPerSecond = 60f;

    private const string HitBox = "HitBox";
    private const string MeleeAttackObject = "MeleeAttackObject";
    private const string WeaponHolder = "WeaponHolder";

    /// <summary>
    /// Nobody fights in this game, so components of these classes are switched off on any character that brings them.
    /// </summary>
    public static readonly HashSet<string> CombatComponents =
    [
        "ShooterAndMeleeInput", "MeleeCombatInput", "MeleeManager", "ShooterManager", "AmmoManager", "ItemManager",
        "ShooterLockOn", "LockOn", "LadderAction", "GenericAction", "HitDamageParticle", WeaponHolder, HitBox,
        MeleeAttackObject, "BodySnappingControl", "SnapToBody", "EntityPreview",
    ];

    public JoystickScript? moveJoystick;
    public JoystickScript? lookJoystick;

    /// <summary>Degrees a frame with the look stick at its edge.</summary>
    public float lookSensitivity = 3f;

    public static CarGameCharacterInput Setup(SceneObject character, JoystickScript? moveJoystick, JoystickScript? lookJoystick)
    {
        StripCombat(character);
        CarGameCharacterInput input = character.GetOrAdd<CarGameCharacterInput>();
        input.moveJoystick = moveJoystick;
        input.lookJoystick = lookJoystick;
        return input;
    }

    public void Jump()
    {
        if (Motor.Exists() && Motor.CanJump)
        {
            Motor.Jump();
        }
    }

    public override void MoveInput()
    {
        if (Motor.Exists())
        {
            Motor.input = moveJoystick.IfExists() is { IsWorking: true } stick
                ? stick.Output.AtHeight(Motor.input.Y)
                : Vector3.Zero;
        }
    }

    public override void CameraInput()
    {
        if (FollowCamera.Exists() && Camera.Main is not null && lookJoystick.IfExists() is { IsWorking: true } stick)
        {
            Vector2 degrees = stick.Output * (lookSensitivity * ReferenceFramesPerSecond * Clock.Delta);
            FollowCamera.Rotate(degrees.X, degrees.Y);
        }
    }

    private static void StripCombat(SceneObject character)
    {
        List<Component> combat = character.GetAllInChildren<Component>()
            .FindAll(part => CombatComponents.Contains(part.GetType().Name));
        foreach (Component part in combat)
        {
            part.Enabled = false;
            switch (part.GetType().Name)
            {
                case HitBox or MeleeAttackObject:
                    part.Owner.GetAllInChildren<Collider>().FindAll(collider => collider.Owner == part.Owner)
                        .ForEach(collider => collider.Enabled = false);
                    break;
                case WeaponHolder:
                    part.Owner.Hide();
                    break;
            }
        }

        Log.Info($"[OnFoot] combat stripped: {combat.Count} component(s) off");
    }
}
