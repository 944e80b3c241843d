namespace Kerbside.Engine.Tests.Interface;

/// <summary>A canvas in a 1280x720 window, where one pixel is two units, and a hand to work it with.</summary>
public abstract class InterfaceTest : EngineTest
{
    protected InterfaceTest() => Root = new SceneObject("Canvas").Add(new Canvas()).Owner;

    protected SceneObject Root { get; }

    protected static Image Box(SceneObject parent, float x = 0f, float y = 0f, float width = 200f, float height = 200f)
    {
        SceneObject box = new("Box", parent);
        box.Add(new AnchoredRect { Size = new Vector2(width, height) }).Position = new Vector2(x, y);
        return box.Add(new Image());
    }

    protected static void Tap(Component target)
    {
        InputQueue.PointerDown(HitTest.CentreOf(target.Owner));
        InputQueue.PointerUp(HitTest.CentreOf(target.Owner));
        RunFrames(2);
    }

    protected static void Press(Key key)
    {
        InputQueue.KeyDown(key);
        InputQueue.KeyUp(key);
        RunFrames(2);
    }
}
