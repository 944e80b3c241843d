/*
 * Feeds pointer, key and text events to interface controls and checks what they do with them.
 * Events wait in the InputQueue until a frame runs, so several queued together arrive in the same
 * frame. Buttons made by AddButton count into the shared clicks field, which starts at 0 for each
 * case because xUnit creates a new instance of the class every time.
 */
namespace Kerbside.Engine.Tests.Interface;

public sealed class ControlTests : InterfaceTest
{
    private int clicks;

    [Theory]
    [InlineData("free", 2)]
    [InlineData("hidden", 0)]
    [InlineData("switched off", 0)]
    [InlineData("group switched off", 0)]
    [InlineData("faded out", 0)]
    [InlineData("under a dialog", 0)]
    public void MouseAndKeyReachAButtonOnlyWhenItIsFree(string state, int expected)
    {
        Button button = AddButton(Root, Key.C);
        button.Owner.Shown = state != "hidden";
        button.Interactable = state != "switched off";
        Root.Group().Interactable = state != "group switched off";
        Root.Group().Alpha = state == "faded out" ? 0f : 1f;
        // Added after the button, this box lies over it and covers its centre, but only while it
        // is shown.
        Box(Root, width: 900f).Owner.Shown = state == "under a dialog";

        Tap(button);
        Press(Key.C);

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void APressShorterThanAFrameIsSeenForOneFrame()
    {
        Button button = AddButton(Root, Key.W);
        // Both events are queued before any frame runs, yet the button must still report the press
        // for one frame.
        InputQueue.KeyDown(Key.W);
        InputQueue.KeyUp(Key.W);
        RunFrames();
        Assert.True(button.IsPressed);
        RunFrames();
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void HidingOrLosingTheFocusReleasesWithoutAClick()
    {
        Button left = AddButton(Root, x: -400f);
        Button right = AddButton(Root, x: 400f);
        // Two pointers with their own ids hold one button each, so hiding the left one must not
        // let go of the right.
        InputQueue.PointerDown(HitTest.CentreOf(left.Owner), id: 1);
        InputQueue.PointerDown(HitTest.CentreOf(right.Owner), id: 2);
        RunFrames();
        Assert.True(left.IsPressed && right.IsPressed);

        left.Owner.Hide();
        RunFrames();
        Assert.Equal((false, true), (left.IsPressed, right.IsPressed));

        InputQueue.FocusLost();
        RunFrames();
        Assert.Equal((false, 0), (right.IsPressed, clicks));
    }

    [Fact]
    public void OneKeyPressCannotOpenAndCloseAPanel()
    {
        Button pause = AddButton(Root, Key.Escape, x: -400f);
        Button resume = AddButton(Root, Key.Escape, x: 400f);
        resume.Owner.Hide();
        pause.Clicked += resume.Owner.Show;

        InputQueue.KeyDown(Key.Escape);
        // A second key down without a key up between, as a held key repeats. If it counted as a
        // new press, it would click resume, which the first has just shown, and clicks would be 2.
        InputQueue.KeyDown(Key.Escape);
        RunFrames();

        Assert.Equal(1, clicks);
        // The button has used up the key, so it must not also count as a press of back.
        Assert.False(Keyboard.BackPressed);
    }

    [Fact]
    public void AFocusedFieldTakesTheKeysAndKeepsItsLimit()
    {
        AddButton(Root, Key.C, x: 600f);
        SceneObject box = Box(Root).Owner;
        string? submitted = null;
        Label label = new SceneObject("Text", box).Add(new Label());
        TextField field = box.Add(new TextField { Label = label, MaxLength = 5, Submitted = text => submitted = text });

        Tap(field);
        Press(Key.C);
        // The limit counts UTF-16 units, and the emoji takes two, so 5 units leave "ab😀c". Left
        // moves before the c, and Backspace removes the whole emoji, which gives "abc".
        InputQueue.Text("ab😀cdef");
        Press(Key.Left);
        Press(Key.Backspace);
        Press(Key.Enter);
        Assert.Equal(("abc", 0), (submitted, clicks));

        // Enter has ended the typing, so the same key reaches the button again.
        Press(Key.C);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void DraggingAListByAButtonScrollsItToItsEndAndDoesNotClick()
    {
        SceneObject viewport = Box(Root, height: 400f).Owner;
        viewport.Add(new ClipMask());
        AnchoredRect content = new SceneObject("Content", viewport).Add(new AnchoredRect()).Pin(Anchor.Top, Vector2.Zero);
        content.Owner.Add(new FlowLayout { Columns = 1, FitsContent = true });
        ScrollView list = viewport.Add(new ScrollView { Content = content });
        Button[] rows = [.. Enumerable.Range(0, 4).Select(_ => AddButton(content.Owner))];
        RunFrames();
        Assert.False(HitTest.IsReachable(rows[3].Owner));

        Vector2 start = HitTest.CentreOf(rows[1].Owner);
        InputQueue.PointerDown(start);
        // The pointer goes up 300 away with no move event between, so the release itself has to
        // scroll the list and cancel the click on the row.
        InputQueue.PointerUp(start + new Vector2(0f, 300f));
        Run(0.5f);

        Assert.Equal((1f, 0), (list.Position, clicks));
        Assert.True(HitTest.IsReachable(rows[3].Owner));
    }

    [Fact]
    public void AGroupKeepsExactlyOneToggleOn()
    {
        ToggleGroup group = Root.Add(new ToggleGroup());
        Toggle first = Box(Root, x: -400f).Owner.Add(new Toggle { Group = group, IsOn = true });
        Toggle second = Box(Root, x: 400f).Owner.Add(new Toggle { Group = group });

        Tap(second);
        // The second tap lands on the toggle that is already on, and must not leave the group with
        // none.
        Tap(second);

        Assert.Equal((false, true), (first.IsOn, second.IsOn));
    }

    /// <summary>
    /// The parent may be Root or a list's content. Handlers added later with += run beside the
    /// counting one.
    /// </summary>
    private Button AddButton(SceneObject parent, Key key = Key.None, float x = 0f)
    {
        SceneObject box = Box(parent, x).Owner;
        box.Add(new KeyShortcut { Key = key });
        return box.Add(new Button { Clicked = () => clicks++ });
    }
}
