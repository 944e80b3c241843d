/*
 * Drives an Animator over a small hand-made graph and skeleton, and reads the results from bone
 * positions and from a listener. The clips hold a constant hip height, so the height alone tells
 * which states are playing and how they are mixed. The Puppeteer sits on the same object as the
 * Animator, records its events and can pull the right hand to a goal.
 */
namespace Kerbside.Engine.Tests.Animation;

public sealed class AnimatorTests : EngineTest
{
    private readonly Animator animator;
    private readonly Puppeteer puppeteer = new();

    public AnimatorTests()
    {
        var graph = new AnimationGraph(
            new("Move", "Speed", (0f, AtHeight(1f)), (1f, AtHeight(2f))),
            new("Sit", AtHeight(0f, loops: false, new AnimationEvent(0.5f, "down"))) { Next = "Fidget", FadeSeconds = 0.5f },
            new("Fidget", AtHeight(0f, loops: true, new AnimationEvent(0f, "tap"))));

        // Limbs are chains of three that hang from the hips, 0.3 m a segment.
        var root = new SceneObject("Figure");
        var bones = new SceneObject[Pose.BoneCount];
        for (int i = 0; i < bones.Length; i++)
        {
            // Bone 0 hangs from the root, bones 1, 4, 7 and so on from the hips, and the others
            // from the bone before: 1-2-3, 4-5-6.
            SceneObject parent = i == 0 ? root : i % 3 == 1 ? bones[0] : bones[i - 1];
            bones[i] = new SceneObject($"{(Bone)i}", parent) { LocalPosition = new Vector3(0f, -0.3f, 0f) };
        }

        root.Add(puppeteer);
        animator = root.Add(new Animator { graph = graph, bones = bones, hipHeight = 1f });
    }

    private float HipHeight => animator[Bone.Hips].Position.Y;

    [Fact]
    public void AParameterBlendsClipsAndATriggerFadesToItsState()
    {
        animator.SetFloat("Speed", 0.25f);
        RunFrames();
        // A speed of 0.25 lies a quarter of the way from height 1 to height 2.
        Assert.Equal(1.25f, HipHeight, 0.001f);

        animator.SetTrigger("Sit");
        Run(0.25f);
        // Half of the 0.5 second fade has passed, so the height is halfway between 1.25 and 0.
        Assert.Equal(0.625f, HipHeight, 0.01f);
        Run(0.3f);
        Assert.Equal(0f, HipHeight);
    }

    [Fact]
    public void EventsComeOncePerPassEvenFarBehindTheCamera()
    {
        new SceneObject("Camera") { Position = new Vector3(0f, 0f, 500f) }.Add<Camera>();
        animator.SetTrigger("Sit");
        Run(3.5f);
        // Sit lasts 1 second and sends its event halfway. Fidget then taps as each pass begins, at
        // about 1, 2 and 3 seconds, so 3.5 seconds hold three taps.
        Assert.Equal(["down", "tap", "tap", "tap"], puppeteer.Heard);
        Assert.Equal("Fidget", animator.CurrentState);
    }

    [Theory]
    [InlineData(0.2f, 0.8f, 0.35f, 0f)]
    [InlineData(0f, 0.7f, 1f, 0.4f)]
    public void AHandGetsAsNearToItsGoalAsTheArmAllows(float x, float y, float z, float gap)
    {
        puppeteer.Goal = new Vector3(x, y, z);
        RunFrames();
        Assert.Equal(gap, Vector3.Distance(animator[Bone.RightHand].Position, puppeteer.Goal.Value), 0.002f);
    }

    /// <summary>
    /// A clip of 1 second whose pose is the same at every moment.
    /// </summary>
    private static AnimationClip AtHeight(float height, bool loops = true, params AnimationEvent[] events) =>
        new(1f, loops, _ => new Pose { Hips = Vector3.UnitY * height }, events);

    private sealed class Puppeteer : Component, IAnimationListener, IPoseAdjuster
    {
        public List<string> Heard { get; } = [];

        public Vector3? Goal { get; set; }

        public void OnAnimationEvent(string name) => Heard.Add(name);

        public void AdjustPose(Animator animator)
        {
            if (Goal is { } goal)
            {
                animator.Reach(Limb.RightHand, goal);
            }
        }
    }
}
