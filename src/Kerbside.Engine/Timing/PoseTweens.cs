/*
 * Starts tweens that write a pose back to the object on each advance. The starting pose is read
 * when the method is called, so a move made during a later Delayed wait is overwritten once the
 * tween begins. The object is also the tween's target, which lets Tween.StopOn find it.
 */
namespace Kerbside.Engine.Timing;

/// <summary>Tweens of an object's pose, from where it is now.</summary>
public static class PoseTweens
{
    public static Tween MoveTo(this SceneObject target, Vector3 position, float seconds) =>
        Tween.Value(target, target.Position, position, seconds, value => target.Position = value);

    public static Tween MoveLocalTo(this SceneObject target, Vector3 position, float seconds) =>
        Tween.Value(target, target.LocalPosition, position, seconds, value => target.LocalPosition = value);

    /// <summary>
    /// Reads the position anew on each call and replaces X alone, so a MoveLocalYTo can run on the
    /// same object at the same time.
    /// </summary>
    public static Tween MoveLocalXTo(this SceneObject target, float x, float seconds) => Tween.Value(
        target, target.LocalPosition.X, x, seconds, value => target.LocalPosition = target.LocalPosition with { X = value });

    public static Tween MoveLocalYTo(this SceneObject target, float y, float seconds) => Tween.Value(
        target, target.LocalPosition.Y, y, seconds, value => target.LocalPosition = target.LocalPosition with { Y = value });

    public static Tween TurnTo(this SceneObject target, Quaternion rotation, float seconds)
    {
        // Kept outside the lambda: reading the rotation there would slerp from the already turned
        // pose each time and distort the easing.
        Quaternion from = target.Rotation;
        return Tween.Run(target, seconds, t => target.Rotation = Quaternion.Slerp(from, rotation, t));
    }

    public static Tween TurnLocalTo(this SceneObject target, Quaternion rotation, float seconds)
    {
        Quaternion from = target.LocalRotation;
        return Tween.Run(target, seconds, t => target.LocalRotation = Quaternion.Slerp(from, rotation, t));
    }

    public static Tween ScaleTo(this SceneObject target, Vector3 scale, float seconds) =>
        Tween.Value(target, target.LocalScale, scale, seconds, value => target.LocalScale = value);
}
