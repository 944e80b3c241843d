using Kerbside.Game.Core;

namespace Kerbside.Assets.Screens;

// What is pressed: buttons, choices and the keys that work them.
public static partial class Kit
{
    private const float KeyCapHeight = 40f;

    /// <summary>A button with nothing on it yet. Its plate is its <c>Face</c>.</summary>
    public static Button AddBlankButton(
        this Entity parent, string name, Action? clicked, Color? color = null, float radius = Theme.ControlRadius)
    {
        Image plate = parent.AddPanel(name, color ?? Theme.Raised, radius).Sized(440f, Theme.ButtonHeight);
        plate.Sprite = Plates.Shaded(radius);
        ClickSound.AddTo(plate.Owner);
        return plate.Owner.Add(new Button { Face = plate, Clicked = clicked });
    }

    /// <summary>A button with a caption. The one that a screen leads to is <see cref="Theme.Accent"/>.</summary>
    public static Button AddButton(
        this Entity parent, string name, string caption, Action? clicked, Color? color = null, Sprite? icon = null)
    {
        Button button = parent.AddBlankButton(name, clicked, color);
        Color ink = Theme.TextOn(button.Face!.Color);
        Label text = button.AddText(caption, Theme.BodySize, ink).Stretched(left: 28f, 8f, right: 28f, 8f);
        if (icon is not null)
        {
            button.AddIcon(icon, 52f, ink).At(Anchor.Left, 32f);
            text.Stretched(left: 108f, 8f, right: 28f, 8f).Aligned(Anchor.Left);
        }

        return button;
    }

    public static Button AddIconButton(
        this Entity parent, string name, Sprite icon, Action? clicked, float size = Theme.ButtonHeight, Color? color = null)
    {
        Button button = parent.AddBlankButton(name, clicked, color ?? Theme.Glass, radius: Theme.CardRadius).Sized(size, size);
        button.AddIcon(icon, MathF.Round(size * 0.27f) * 2f, Theme.TextOn(button.Face!.Color));
        return button;
    }

    public static Label CaptionLabel(this Button button) => button.Owner.Child("Text")!.Require<Label>();

    public static Image IconImage(this Button button) => button.Owner.Child("Icon")!.Require<Image>();

    /// <summary>A menu entry: a large icon above its caption.</summary>
    public static Button AddTile(this Entity parent, string name, string caption, Sprite icon, Action? clicked)
    {
        Button tile = parent.AddBlankButton(name, clicked, Theme.Glass, radius: Theme.CardRadius).Sized(260f, 208f);
        tile.AddIcon(icon, 92f, Theme.Accent).At(0f, 30f);
        tile.AddText(caption, 30).Across(Anchor.Bottom, height: 68f, y: 10f, margin: 14f).Wrapped();
        return tile;
    }

    /// <summary>The top left corner of a view: a back button, which a key presses too, and the view's title.</summary>
    public static Button AddHeader(
        this Entity parent, string buttonName, string title, Action? back, out Label heading, Key key = Key.Escape)
    {
        heading = parent.AddTitle(title, 72).Sized(1000f, Theme.ButtonHeight).Aligned(Anchor.Left).Shadowed()
            .At(Anchor.TopLeft, Theme.Margin + Theme.ButtonHeight + 36f, Theme.Margin);
        return parent.AddIconButton(buttonName, Icons.Back, back).At(Anchor.TopLeft, Theme.Margin, Theme.Margin).WithKey(key);
    }

    /// <summary>A row of which one choice is on; fill it with <see cref="AddChoice"/>.</summary>
    public static ToggleGroup AddChoices(this Entity parent, string name, float gap = 12f) =>
        parent.AddRow(name, gap).Add(new ToggleGroup());

    /// <summary>One choice of a group, bright while it is on. <paramref name="chosen"/> runs when it comes on.</summary>
    public static Toggle AddChoice(
        this ToggleGroup group, string name, string caption, Action? chosen, float width = 240f, Sprite? icon = null)
    {
        Image plate = group.AddPanel(name, Theme.Raised, Theme.ControlRadius).Sized(width, 84f);
        Image mark = plate.AddImage("Selected", Theme.Accent, Plates.Shaded()).Hidden();
        SceneObject plain = plate.AddBox("Plain");
        AddChoiceCaption(plain, caption, icon, Theme.Text);
        AddChoiceCaption(mark.Owner, caption, icon, Theme.Ink);
        plate.Owner.Add(new QelToggle { pressedImage = plate.AddImage("Hovered", Theme.Text, Plates.Outline(width: 3f)).Owner });
        ClickSound.AddTo(plate.Owner);
        Toggle toggle = plate.Owner.Add(new Toggle { Face = plate, Group = group, OnMark = mark.Owner, OffMark = plain });
        toggle.Changed = isOn =>
        {
            if (isOn)
            {
                chosen?.Invoke();
            }
        };
        return toggle;
    }

    /// <summary>
    /// Lets a key press the control, and shows the key on its lower edge, or after the caption of a wide button.
    /// </summary>
    public static T WithKey<T>(this T control, Key key, Key otherKey = Key.None, bool isHeld = false)
        where T : Entity
    {
        ObjectOf(control).Add(new KeyShortcut { Key = key, OtherKey = otherKey, FollowsHeldKey = isHeld });
        Image cap = control.AddKeyCap(key).At(Anchor.Bottom, 0f, -KeyCapHeight / 2f);
        Vector2 size = ObjectOf(control).Rect().Size;
        if (size.X > 3f * size.Y && ObjectOf(control).Child("Text")?.Rect() is { } caption)
        {
            float room = cap.At(Anchor.Right, 24f).Rect().Size.X + 12f;
            caption.Size -= new Vector2(room, 0f);
            caption.Position -= new Vector2(room / 2f, 0f);
        }

        return control;
    }

    public static T WithHint<T>(this T control, string words)
        where T : Entity
    {
        Hint.AddTo(ObjectOf(control), words);
        return control;
    }

    public static Image AddKeyCap(this Entity parent, Key key) => parent.AddKeyCap(key switch
    {
        Key.Escape => "Esc",
        Key.LeftShift => "Shift",

        // Short enough for a cap under a round switch, as printed on compact keyboards.
        Key.Backspace => "Bksp",
        Key.Left => "←",
        Key.Right => "→",
        Key.Up => "↑",
        Key.Down => "↓",
        >= Key.D0 and <= Key.D9 => $"{key - Key.D0}",
        _ => key.ToString(),
    });

    public static Image AddKeyCap(this Entity parent, string legend)
    {
        Image cap = parent.AddImage(KeyShortcut.CapName, Color.Hex(0xE4EDF4), Plates.Shaded(10f))
            .Sized(Math.Max(KeyCapHeight, 20f + (14f * legend.Length)), KeyCapHeight);
        cap.AddText(legend, 24, Theme.Ink).Untranslated();
        return cap;
    }

    private static void AddChoiceCaption(SceneObject parent, string caption, Sprite? icon, Color color)
    {
        parent.AddText(caption, Theme.SmallSize, color).Stretched(left: icon is null ? 16f : 76f, 6f, right: 16f, 6f).Wrapped();
        if (icon is not null)
        {
            parent.AddIcon(icon, 44f, color).At(Anchor.Left, 22f);
        }
    }
}
