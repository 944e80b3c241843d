/*
 * Edits a single line of text at a caret, for whichever field the static Focused names. Typed
 * characters come in through Insert and editing keys through TakeKey; both compute a new text and
 * caret index and hand them to Edit, which stores them and refreshes the label and placeholder.
 * OnLateFrame then places and blinks the caret.
 */
using System.Globalization;

namespace Kerbside.Engine.Interface;

/// <summary>One line of typed text. While it has the focus, the keyboard is its alone.</summary>
public sealed class TextField : Control, IClickHandler
{
    private const float BlinksPerSecond = 1.1f;

    private string text = "";
    private int caretIndex;
    private float blink;

    public static TextField? Focused { get; private set; }

    /// <summary>Raised by Enter.</summary>
    public Action<string>? Submitted { get; set; }

    public int MaxLength { get; set; } = 40;

    public Label Label { get; set; } = null!;

    /// <summary>Shown while the text is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>A child of the label, anchored at its left edge.</summary>
    public AnchoredRect? Caret { get; set; }

    public string Text
    {
        get => text;
        set => Edit(value, value.Length);
    }

    protected override bool SinksWhenPressed => false;

    public void Focus()
    {
        Focused?.Unfocus();
        Focused = this;
        Keyboard.ReleaseAll();
        Edit(text, text.Length);
    }

    public void Unfocus()
    {
        // Only the holder may clear the focus, so disabling another field leaves the focused one
        // alone.
        if (Focused == this)
        {
            Focused = null;
            Caret?.Owner.Hide();
        }
    }

    public void OnClick(Pointer pointer) => Focus();

    internal void Insert(string typed)
    {
        // Dropping control characters, line breaks among them, keeps the text on one line.
        string printable = string.Concat(typed.Where(static letter => !char.IsControl(letter)));
        int length = 0;
        // Takes whole text elements while they fit, so a limit never splits a surrogate pair: with
        // 39 of 40 units used, a two-unit emoji is left out entirely.
        while (length < printable.Length && StringInfo.GetNextTextElementLength(printable, length) is int next
            && text.Length + length + next <= MaxLength)
        {
            length += next;
        }

        Edit(text.Insert(caretIndex, printable[..length]), caretIndex + length);
    }

    /// <summary>Returns false for Escape alone, which gives up the focus and goes on to close the panel.</summary>
    internal bool TakeKey(Key key)
    {
        // Caret steps cover whole text elements. At the start this is 0, and at the end the next
        // length is 0, so Backspace and Delete change nothing there.
        int before = StringInfo.ParseCombiningCharacters(text[..caretIndex]).LastOrDefault();
        int after = caretIndex + StringInfo.GetNextTextElementLength(text, caretIndex);
        switch (key)
        {
            case Key.Backspace:
                Edit(text[..before] + text[caretIndex..], before);
                break;
            case Key.Delete:
                Edit(text[..caretIndex] + text[after..], caretIndex);
                break;
            case Key.Left or Key.Right:
                Edit(text, key == Key.Left ? before : after);
                break;
            case Key.Home or Key.End:
                Edit(text, key == Key.Home ? 0 : text.Length);
                break;
            case Key.Enter:
                // Gives up the focus first, so that a listener can focus this field again and keep
                // it.
                Unfocus();
                Submitted?.Invoke(text);
                break;
            case Key.Escape:
                Unfocus();
                return false;
        }

        return true;
    }

    protected override void OnLateFrame()
    {
        if (Focused == this && Caret is not null)
        {
            blink += Clock.RealDelta * BlinksPerSecond;
            // Edit resets the blink to 0, so the caret shows at once after each change.
            Caret.Owner.Shown = blink % 1f < 0.6f;
            Caret.Position = new Vector2(Label.OffsetOf(caretIndex), 0f);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Unfocus();
    }

    private void Edit(string newText, int newCaretIndex)
    {
        (text, caretIndex, blink) = (newText, newCaretIndex, 0f);
        Label.Text = text;
        Placeholder?.Shown = text.Length == 0;
    }
}
