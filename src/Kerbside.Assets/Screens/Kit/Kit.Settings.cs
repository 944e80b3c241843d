namespace Kerbside.Assets.Screens;

// The rows that the garage's settings and the pause menu are both made of.
public static partial class Kit
{
    private const float RowInset = 28f;

    /// <summary>A band of a column with an icon and a caption; <see cref="AtRowEnd"/> puts its control in place.</summary>
    public static Image AddSettingRow(
        this Entity column, string name, string caption, Sprite icon, float controlWidth, float height = 116f)
    {
        Image row = column.AddImage(name, Theme.Faint, Plates.Rounded()).Across(Anchor.Top, height);
        row.AddIcon(icon, 48f, Theme.Accent).At(Anchor.Left, RowInset);
        row.AddText(caption, 34).Stretched(left: 100f, 8f, right: controlWidth + (2f * RowInset), 8f)
            .Aligned(Anchor.Left).Wrapped();
        return row;
    }

    /// <summary>Makes a column's rows equally high, so that together they fill the height.</summary>
    public static void ShareHeight(this SceneObject column, float height)
    {
        float gap = column.Require<FlowLayout>().Spacing.Y;
        foreach (SceneObject row in column.Children)
        {
            row.Across(Anchor.Top, ((height + gap) / column.Children.Count) - gap);
        }
    }

    public static T AtRowEnd<T>(this T control)
        where T : Entity => control.At(Anchor.Right, 20f);

    /// <summary>Writes the slider's place as a percentage to its right, for which it needs 112 units.</summary>
    public static Slider WithPercentage(this Slider slider)
    {
        int shown = -1;
        slider.AddText("", 30, Theme.Muted).Sized(92f, 60f).At(Anchor.Right, -112f).Aligned(Anchor.Right).Untranslated()
            .Animated((label, _) =>
            {
                int percent = Maths.RoundToInt(100f * Maths.InverseLerp(slider.Min, slider.Max, slider.Value));
                label.Text = percent == shown ? label.Text : $"{shown = percent}%";
            });
        return slider.At(Anchor.Right, 136f);
    }
}
