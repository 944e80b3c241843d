/*
 * Pins down the signs and conventions of rotations, and how a child's pose derives from its
 * parent's.
 */
namespace Kerbside.Engine.Tests.Mathematics;

public sealed class SpaceTests : EngineTest
{
    [Fact]
    public void PositiveTurnsGoRightAndNoseDown()
    {
        AssertNear(Vector3.UnitX, Rotations.Yaw(90f).Rotate(Vector3.UnitZ));
        AssertNear(-Vector3.UnitY, Rotations.Euler(90f, 0f, 0f).Rotate(Vector3.UnitZ));
        // Facing +X is a yaw of 90, and falling as much as it goes forward is a pitch of 45.
        AssertNear(new Vector3(45f, 90f, 0f), Rotations.Look(new Vector3(1f, -1f, 0f)).ToEuler());
        // Angles come back between 0 and 360, so -20 reads as 340.
        AssertNear(new Vector3(340f, 200f, 35f), Rotations.Euler(-20f, 200f, 35f).ToEuler());
    }

    [Fact]
    public void ChildrenFollowTheirParentAndCanKeepTheirPlaceWhenMoved()
    {
        SceneObject parent = new("Parent") { LocalScale = new Vector3(2f) };
        SceneObject child = new("Child", parent) { LocalPosition = Vector3.UnitZ };
        AssertNear(new Vector3(0f, 0f, 2f), child.Position);

        parent.SetPose(Vector3.UnitY, Rotations.Yaw(90f));
        // The scale makes the child's offset 2, the yaw turns it from Z to X, and the parent's
        // height adds 1.
        AssertNear(new Vector3(2f, 1f, 0f), child.Position);

        child.SetParent(null);
        // With no parent, the local values must take over the whole world pose and scale.
        AssertNear(new Vector3(2f, 1f, 0f), child.LocalPosition);
        AssertNear(Vector3.UnitX, child.Forward);
        AssertNear(new Vector3(2f), child.LocalScale);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, saw {actual}.");
}
