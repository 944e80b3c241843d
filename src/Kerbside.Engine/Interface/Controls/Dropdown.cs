namespace Kerbside.Engine.Interface;

/// <summary>Shows one of several options, and opens a list of them all in front of everything else.</summary>
public sealed class Dropdown : Control, IClickHandler
{
    private const float GapUnits = 8f;

    /// <summary>Canvas units that an open list keeps from the window's edges.</summary>
    private const float EdgeUnits = 40f;

    /// <summary>A list opens below its field, shortened, while this many rows fit there.</summary>
    private const int FewestRowsBelow = 4;

    private string[] options = [];
    private int value;

    [NotCopied]
    private SceneObject? overlay;

    public Action<int>? Changed { get; set; }

    public Label Caption { get; set; } = null!;

    /// <summary>Canvas units from one row of options to the next: a list that must be shortened loses whole rows.</summary>
    public float RowPitch { get; set; }

    /// <summary>A hidden scroll view whose content holds one toggle with a label: the pattern of every option.</summary>
    public ScrollView ListTemplate { get; set; } = null!;

    public IReadOnlyList<string> Options
    {
        get => options;
        set
        {
            options = [.. value];
            SetSilently(this.value);
        }
    }

    public int Value
    {
        get => value;
        set
        {
            int before = this.value;
            SetSilently(value);
            if (this.value != before)
            {
                Changed?.Invoke(this.value);
            }
        }
    }

    public void SetSilently(int index)
    {
        value = Math.Clamp(index, 0, Math.Max(0, options.Length - 1));
        Caption.Text = options.Length > 0 ? options[value] : "";
    }

    public void OnClick(Pointer pointer)
    {
        Close();
        overlay = new SceneObject("DropdownOverlay", Owner.GetInParents<Canvas>()!.Owner);
        overlay.Add(new Image { Color = Color.Clear });
        overlay.Add(new Button { Clicked = Close });
        overlay.Add(new KeyShortcut { Key = Key.Escape });

        ScrollView list = ListTemplate.Owner.Spawn(overlay).Get<ScrollView>()!;
        FillList(list.Content.Owner);
        PlaceList(list.Rect(), overlay);
        list.Owner.Add(new Control());
        list.Owner.Show();
        list.Position = options.Length > 1 ? value / (options.Length - 1f) : 0f;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void FillList(SceneObject content)
    {
        SceneObject pattern = content.Children[0];
        for (int i = 0; i < options.Length; i++)
        {
            int index = i;
            SceneObject item = pattern.Spawn(content);
            item.Name = "Option " + options[i];
            item.GetInChildren<Label>()!.Text = options[i];
            Toggle toggle = item.Get<Toggle>()!;
            toggle.SetSilently(i == value);
            toggle.Changed = _ =>
            {
                Close();
                Value = index;
            };
        }

        pattern.Hide();
    }

    /// <summary>
    /// Below the field, or above it where too few rows fit below and there is more room above; never nearer the
    /// window's edge than a margin, and shortened by whole rows where it would be.
    /// </summary>
    private void PlaceList(AnchoredRect list, SceneObject parent)
    {
        Placement screen = Placement.Of(parent);
        Rect onScreen = Placement.Of(Owner).ScreenArea;
        var field = new Rect(screen.ToLocal(onScreen.Min), screen.ToLocal(onScreen.Max));
        float below = field.Min.Y - GapUnits - (screen.Area.Min.Y + EdgeUnits);
        float above = screen.Area.Max.Y - EdgeUnits - (field.Max.Y + GapUnits);
        bool opensBelow = below >= Math.Min(list.Size.Y, FewestRowsBelow * RowPitch) || below >= above;
        float room = opensBelow ? below : above;
        float height = list.Size.Y;
        if (height > room)
        {
            height -= RowPitch > 0f ? MathF.Ceiling((height - room) / RowPitch) * RowPitch : height - room;
        }

        (list.AnchorMin, list.AnchorMax) = (Anchor.Centre, Anchor.Centre);
        list.Pivot = opensBelow ? Anchor.Top : Anchor.Bottom;
        list.Size = new Vector2(Math.Max(field.Width, list.Size.X), Math.Max(height, Math.Min(RowPitch, room)));
        list.Position = new Vector2(field.Centre.X, opensBelow ? field.Min.Y - GapUnits : field.Max.Y + GapUnits);
    }

    private void Close()
    {
        if (overlay.Exists())
        {
            overlay.Destroy();
        }

        overlay = null;
    }
}
