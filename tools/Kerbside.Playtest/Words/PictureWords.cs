/*
 * Takes screenshots, resizes the view and places a camera of the playtest's own. That camera is
 * kept in the stage under a fixed name, not in a field, so the words find it again by that name.
 */
using Kerbside.Playtest.Scripting;

namespace Kerbside.Playtest.Words;

/// <summary>Looking at the game.</summary>
public static class PictureWords
{
    private const string CameraName = "Playtest Camera";
    private const float CameraFarClip = 2000f;

    [Word("shot")]
    public static void Shot(Session session, Line line)
    {
        // The name is read before the window check, so the line is used up in the same way when
        // there is no window to capture.
        string name = line.Text("a name");
        if (session.Window is not { } window)
        {
            return;
        }

        Directory.CreateDirectory(session.Options.OutFolder);
        window.SaveScreenshot(Path.Combine(session.Options.OutFolder, $"{name}.png"));
    }

    [Word("resize")]
    public static void Resize(Session session, Line line)
    {
        int width = (int)line.Number("a width");
        int height = (int)line.Number("a height");
        // Without a window only the Display size changes, which still gives the game the new
        // dimensions.
        session.Window?.Resize(width, height);
        Display.Resize(width, height);
        session.Frame();
    }

    /// <summary>Looks from one point at another, with an optional field of view, until <c>camera off</c>.</summary>
    [Word("camera")]
    public static void LookFrom(Session session, Line line)
    {
        // A second camera word moves the existing camera. The highest possible priority is there
        // to put it ahead of the game's cameras.
        Camera camera = Stage.Find(CameraName)?.Get<Camera>()
            ?? new SceneObject(CameraName).Add(new Camera { Priority = int.MaxValue, FarClip = CameraFarClip });
        camera.Owner.Position = new Vector3(line.Number(), line.Number(), line.Number());
        camera.Owner.LookAt(new Vector3(line.Number(), line.Number(), line.Number()));
        // With no angle given, a reused camera keeps the one set before.
        camera.FieldOfView = line.AtEnd ? camera.FieldOfView : line.Number("degrees");
        session.Frame();
    }

    [Word("camera off")]
    public static void LookAsThePlayer(Session session, Line line) => Stage.Find(CameraName)?.DestroyNow();
}
