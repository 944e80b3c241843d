namespace Kerbside.Assets.Screens;

/// <summary>
/// The words that screens are written in. <c>parent.AddXxx(...)</c> makes a piece in the middle of its parent, and
/// <c>.At(...)</c>, <c>.Sized(...)</c> and <c>.Stretched(...)</c> place it. An object and any of its components are
/// interchangeable.
/// </summary>
public static partial class Kit
{
    /// <summary>A new root for a screen; a higher order covers a lower one.</summary>
    public static Canvas NewCanvas(string name, int order = 0) => new SceneObject(name).Add(new Canvas { SortOrder = order });

    /// <summary>An invisible container that fills its parent until it is placed.</summary>
    public static SceneObject AddBox(this Entity parent, string name)
    {
        var box = new SceneObject(name, ObjectOf(parent));
        box.Rect();
        return box;
    }

    /// <summary>A hidden container with a canvas group that fills its parent: one view of a menu.</summary>
    public static SceneObject AddPage(this Entity parent, string name) => parent.AddBox(name).Group().Owner.Hidden();

    /// <summary>Lines its children up from left to right and takes their size.</summary>
    public static SceneObject AddRow(this Entity parent, string name, float gap = Theme.Gap) =>
        parent.AddGrid(name, int.MaxValue, gap);

    /// <summary>Stacks its children from the top down and takes their size.</summary>
    public static SceneObject AddColumn(this Entity parent, string name, float gap = Theme.Gap) => parent.AddGrid(name, 1, gap);

    public static SceneObject AddGrid(this Entity parent, string name, int columns, float gap = Theme.Gap)
    {
        SceneObject grid = parent.AddBox(name).Sized(0f, 0f);
        grid.Add(new FlowLayout { Columns = columns, Spacing = new Vector2(gap), FitsContent = true });
        return grid;
    }

    /// <summary>
    /// Pins the piece to a point of its parent. From an edge, x and y are margins that lead inwards; from the middle they
    /// lead right and up.
    /// </summary>
    public static T At<T>(this T item, Vector2 anchor, float x = 0f, float y = 0f)
        where T : Entity
    {
        AnchoredRect rect = ObjectOf(item).Rect();
        rect.Pin(anchor, new Vector2(anchor.X == 1f ? -x : x, anchor.Y == 1f ? -y : y));
        return item;
    }

    /// <summary>Puts the piece's middle this far right of and above its parent's.</summary>
    public static T At<T>(this T item, float x, float y)
        where T : Entity => item.At(Anchor.Centre, x, y);

    public static T Sized<T>(this T item, float width, float height)
        where T : Entity
    {
        AnchoredRect rect = ObjectOf(item).Rect();
        if (rect.AnchorMin != rect.AnchorMax)
        {
            rect.Pin(Anchor.Centre, Vector2.Zero);
        }

        rect.Size = new Vector2(width, height);
        return item;
    }

    public static T Stretched<T>(this T item, float margin = 0f)
        where T : Entity => item.Stretched(margin, margin, margin, margin);

    public static T Stretched<T>(this T item, float left, float bottom, float right, float top)
        where T : Entity
    {
        ObjectOf(item).Rect().Stretch(left, bottom, right, top);
        return item;
    }

    /// <summary>Makes the piece a band across its parent, at the height of the anchor and placed like <c>At</c>.</summary>
    public static T Across<T>(this T item, Vector2 anchor, float height, float y = 0f, float margin = 0f)
        where T : Entity
    {
        AnchoredRect rect = ObjectOf(item.At(anchor with { X = 0.5f }, 0f, y)).Rect();
        (rect.AnchorMin, rect.AnchorMax) = (anchor with { X = 0f }, anchor with { X = 1f });
        rect.Size = new Vector2(-2f * margin, height);
        return item;
    }

    /// <summary>Turns the piece anticlockwise about its pivot.</summary>
    public static T Turned<T>(this T item, float degrees)
        where T : Entity
    {
        ObjectOf(item).LocalRotation = Rotations.Euler(0f, 0f, degrees);
        return item;
    }

    public static T Hidden<T>(this T item)
        where T : Entity
    {
        ObjectOf(item).Hide();
        return item;
    }

    public static T Named<T>(this T item, string name)
        where T : Entity
    {
        ObjectOf(item).Name = name;
        return item;
    }

    private static SceneObject ObjectOf(Entity entity) => entity as SceneObject ?? ((Component)entity).Owner;
}
