/*
 * Stores each object's pose relative to its parent and derives the world pose from it on demand.
 * Setters write a local value and call InvalidatePose, which marks the subtree stale and tells the
 * watchers; readers go through Updated, which recomputes a stale pose from the parent's. A child
 * can only be up to date while its parent is, so code that writes a local field directly or
 * changes the parent must leave the object stale.
 */
namespace Kerbside.Engine.Scenes;

// Where an object is: metres, +X right, +Y up, +Z forward. The world pose is worked out when it is asked for.
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    /// <summary>
    /// This and the next two fields hold good only while poseIsStale is false, so read them through
    /// Updated.
    /// </summary>
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private bool poseIsStale = true;
    /// <summary>
    /// Counts recomputations, not writes: two moves without a read between them raise it by one.
    /// </summary>
    private int poseVersion;
    private List<IPoseWatcher>? watchers;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidatePose();
        }
    }

    /// <summary>The local rotation as Euler angles in degrees.</summary>
    public Vector3 LocalAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        // Goes through the parent's inverse matrix, so the parent's scale counts: under an
        // unrotated parent at x = 10 with scale 2, world x = 12 becomes local x = 1.
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Updated().worldRotation;
        // World is parent times local, so the parent's turn is undone from the left: under a
        // parent turned 90 degrees about Y, a wanted 120 becomes a local 30. The conjugate is the
        // inverse only for unit quaternions, and normalizing keeps rounding errors from building
        // up.
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The world rotation as Euler angles in degrees.</summary>
    public Vector3 Angles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vector3 Scale => Updated().worldScale;

    /// <summary>Local to world, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix => ref Updated().worldMatrix;

    /// <summary>Changes whenever the world pose was written, so that followers can skip objects at rest.</summary>
    public int PoseVersion => Updated().poseVersion;

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        // Neither setter reads this object's own world pose, so it stays stale in between and
        // watchers hear of one move, not two.
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Puts this exactly on its parent.</summary>
    public void ResetLocalPose()
    {
        // The local scale is left as it is.
        LocalPosition = Vector3.Zero;
        LocalRotation = Quaternion.Identity;
    }

    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position);

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Turn(float x, float y, float z) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(x, y, z));

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>
    /// A matrix with a zero scale has no inverse; the result is then the local origin.
    /// </summary>
    public Vector3 PointToLocal(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out Matrix4x4 inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>
    /// Directions are only rotated, so position and scale have no effect on them.
    /// </summary>
    public Vector3 DirectionToWorld(Vector3 local) => Rotation.Rotate(local);

    public Vector3 DirectionToLocal(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world);

    /// <summary>
    /// A watcher added while the pose is stale hears nothing until the pose has been read and
    /// changes again.
    /// </summary>
    internal void Watch(IPoseWatcher watcher) => (watchers ??= []).Add(watcher);

    internal void Unwatch(IPoseWatcher watcher) => watchers?.Remove(watcher);

    private void InvalidatePose()
    {
        // A stale object has only stale descendants, so the walk can stop here, and repeated moves
        // cost next to nothing.
        if (!poseIsStale)
        {
            poseIsStale = true;
            // ForEach throws if the list changes meanwhile, so OnMoved must not call Watch or
            // Unwatch on this object.
            watchers?.ForEach(static watcher => watcher.OnMoved());
            foreach (SceneObject child in children)
            {
                child.InvalidatePose();
            }
        }
    }

    private SceneObject Updated()
    {
        if (poseIsStale)
        {
            UpdateWorldPose();
        }

        return this;
    }

    private void UpdateWorldPose()
    {
        worldMatrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        worldMatrix.Translation = localPosition;
        worldRotation = localRotation;
        worldScale = localScale;
        if (Parent is not null)
        {
            // This must come first: reading WorldMatrix brings the parent up to date, and the next
            // two lines read its fields directly.
            worldMatrix *= Parent.WorldMatrix;
            // Quaternions apply the right factor first, row-vector matrices the left one, hence
            // the opposite order.
            worldRotation = Parent.worldRotation * localRotation;
            worldScale *= Parent.worldScale;
        }

        poseIsStale = false;
        poseVersion++;
    }
}
