/*
 * Picks a loop from the motor's speed each frame, and plays the jump clip when the motor raises
 * Jumped.
 */
namespace Kerbside.Simulation.Walking;

/// <summary>The sounds of the motor on its object: a walking loop, a running loop and the jump.</summary>
public sealed class Footsteps : Component
{
    private const float QuietBelowSpeed = 0.5f;
    private const float RunningFromSpeed = 3f;

    public SoundSource walking = null!;
    public SoundSource running = null!;
    public SoundClip? jump;

    private ThirdPersonMotor motor = null!;

    protected override void OnCreate()
    {
        motor = Owner.Require<ThirdPersonMotor>();
        motor.Jumped += () => Mixer.PlayEffect(jump);
    }

    protected override void OnFrame()
    {
        // In the air the speed counts as 0, which stops both loops.
        float speed = motor.IsGrounded ? motor.Speed : 0f;
        Keep(walking, speed is > QuietBelowSpeed and < RunningFromSpeed);
        Keep(running, speed >= RunningFromSpeed);
    }

    private static void Keep(SoundSource loop, bool playing)
    {
        // Acts only on a change, since calling Play every frame could start the loop over.
        if (playing && !loop.IsPlaying)
        {
            loop.Play();
        }
        else if (!playing && loop.IsPlaying)
        {
            loop.Stop();
        }
    }
}
