/*
 * Shows or hides a whole list of objects in one call, passing over null entries.
 */
namespace Kerbside.Game.Vehicle;

internal static class ObjectLists
{
    public static void ShowAll(this IReadOnlyList<SceneObject?> objects, bool shown)
    {
        for (int i = 0; i < objects.Count; i++)
        {
            objects[i]?.Shown = shown;
        }
    }
}
