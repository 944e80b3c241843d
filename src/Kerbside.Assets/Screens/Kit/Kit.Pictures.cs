using Kerbside.Game.Core;

namespace Kerbside.Assets.Screens;

// What is only looked at: panels, pictures, texts and bars.
public static partial class Kit
{
    /// <summary>A picture, or without a sprite a plain colour, that fills its parent and lets the pointer through.</summary>
    public static Image AddImage(this Entity parent, string name, Color color, Sprite? sprite = null) =>
        parent.AddBox(name).Add(new Image { Sprite = sprite, Color = color, CatchesPointer = false });

    public static Image AddIcon(this Entity parent, Sprite icon, float size, Color? color = null) =>
        parent.AddBox("Icon").Sized(size, size)
            .Add(new Image { Sprite = icon, Color = color ?? Theme.Text, KeepsAspect = true, CatchesPointer = false });

    /// <summary>A coloured disc to put an icon or a number on.</summary>
    public static Image AddBadge(this Entity parent, Color color, float size) =>
        parent.AddImage("Badge", color, Plates.Disc).Sized(size, size);

    /// <summary>A dark rounded plate with a fine edge. It stops the pointer.</summary>
    public static Image AddPanel(this Entity parent, string name, Color? color = null, float radius = Theme.PanelRadius)
    {
        Image panel = parent.AddBox(name).Add(new Image { Sprite = Plates.Rounded(radius), Color = color ?? Theme.Glass });
        panel.AddImage("Edge", Theme.Edge, Plates.Outline(radius));
        return panel;
    }

    /// <summary>One centred line that fills its parent until it is placed, and shrinks rather than overflow.</summary>
    public static Label AddText(this Entity parent, string text, int size = Theme.BodySize, Color? color = null) =>
        parent.AddBox("Text").Add(new Label { Text = text, FontSize = size, Color = color ?? Theme.Text });

    /// <summary>The heavy slanted type of headlines and large numbers.</summary>
    public static Label AddTitle(this Entity parent, string text, int size = Theme.TitleSize, Color? color = null)
    {
        Label title = parent.AddText(text, size, color).Named("Title");
        (title.Weight, title.IsItalic) = (FontWeight.Heavy, true);
        return title;
    }

    /// <summary>Small, spaced, muted capitals that name a value.</summary>
    public static Label AddCaption(this Entity parent, string text, int size = Theme.TinySize, Color? color = null)
    {
        Label caption = parent.AddText(text, size, color ?? Theme.Muted).Named("Caption");
        caption.LetterSpacing = 0.06f;
        return caption;
    }

    public static Label AddParagraph(this Entity parent, string text, int size = Theme.BodySize, Color? color = null)
    {
        Label paragraph = parent.AddText(text, size, color ?? Theme.Muted).Wrapped();
        paragraph.Weight = FontWeight.Medium;
        return paragraph;
    }

    public static Label Aligned(this Label label, Vector2 alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    public static Label Wrapped(this Label label)
    {
        label.Wraps = true;
        return label;
    }

    /// <summary>For text that stands straight on the 3D view.</summary>
    public static Label Shadowed(this Label label)
    {
        label.HasShadow = true;
        return label;
    }

    /// <summary>For names, numbers and key caps, which read the same in every language.</summary>
    public static Label Untranslated(this Label label)
    {
        label.Owner.GetOrAdd<LocText>().skip = true;
        return label;
    }

    /// <summary>Lets the image's colour run into another, downwards or to the right.</summary>
    public static Image FadingTo(this Image image, Color end, bool horizontal = false)
    {
        (image.EndColor, image.GradientIsHorizontal) = (end, horizontal);
        return image;
    }

    /// <summary>A groove with a bar in it. Place the groove; <paramref name="fill"/> takes the amount.</summary>
    public static Image AddBar(this Entity parent, string name, out Image fill, Color? color = null, float height = 16f)
    {
        Image groove = parent.AddImage(name, Theme.Edge, Plates.Rounded(height / 2f)).Sized(400f, height);
        fill = groove.AddImage("Fill", color ?? Theme.Accent, groove.Sprite);
        fill.Fill = ImageFill.LeftToRight;
        return groove;
    }

    /// <summary>A round groove that fills clockwise from the top; its thickness is a share of its size.</summary>
    public static Image AddRing(
        this Entity parent, string name, float size, out Image fill, Color? color = null, float thickness = 0.08f)
    {
        Image groove = parent.AddImage(name, Theme.Edge, Plates.Ring(thickness)).Sized(size, size);
        fill = groove.AddImage("Fill", color ?? Theme.Accent, groove.Sprite);
        fill.Fill = ImageFill.Radial;
        return groove;
    }

    /// <summary>A capsule with an icon and a value, such as a balance.</summary>
    public static Image AddPill(
        this Entity parent, string name, Sprite icon, out Label value, float width = 320f, Color? color = null)
    {
        const float Height = 84f;
        Image pill = parent.AddPanel(name, radius: Height / 2f).Sized(width, Height);
        pill.AddIcon(icon, 52f).At(Anchor.Left, 24f);
        value = pill.AddText("0", Theme.BodySize, color).Stretched(left: 88f, 0f, right: 30f, 0f).Aligned(Anchor.Right);
        return pill;
    }

    /// <summary>
    /// A hidden dialog: a page that darkens and blocks the screen, with a titled <paramref name="window"/> in its middle.
    /// The title takes the window's top 150 units.
    /// </summary>
    public static SceneObject AddDialog(
        this Entity parent, string name, string title, float width, float height, out Image window)
    {
        SceneObject dialog = parent.AddPage(name);
        dialog.Add(new Image { Color = Theme.Scrim });
        window = dialog.AddPanel("Window", Theme.Panel).Sized(width, height);
        window.AddImage("Stripe", Theme.Accent, Plates.Rounded(4f)).Sized(160f, 8f).At(Anchor.Top, 0f, -3f);
        window.AddTitle(title, 64).Across(Anchor.Top, height: 90f, y: 48f, margin: 60f);
        return dialog;
    }

    /// <summary>The row along the foot of a dialog's window that takes its buttons.</summary>
    public static SceneObject AddAnswers(this Image window, float bottom = 64f) =>
        window.AddRow("Answers").At(Anchor.Bottom, 0f, bottom);
}
