namespace Kerbside.Engine.Interface;

/// <summary>The root of a screen. It covers the window, scaled so that all of its reference resolution is in view.</summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 StandardResolution = new(2560f, 1440f);

    private static readonly List<Canvas> Active = [];

    /// <summary>The window's size in pixels.</summary>
    public static Vector2 WindowSize => new(Display.Width, Display.Height);

    public Vector2 ReferenceResolution { get; set; } = StandardResolution;

    /// <summary>A higher canvas covers a lower one. It is read when the canvas is shown.</summary>
    public int SortOrder { get; set; }

    /// <summary>Pixels per canvas unit.</summary>
    public float Scale => Placement.ToScreen.M11;

    /// <summary>The canvases on screen, from back to front.</summary>
    public static IReadOnlyList<Canvas> OnScreen => Active;

    internal Placement Placement => PlacementFor(ReferenceResolution);

    /// <summary>Lists this frame's quads for the renderer. The list is reused by the next call.</summary>
    public static DrawList DrawAll() => CanvasPainter.Paint(Active);

    internal static Placement PlacementFor(Vector2 reference)
    {
        float scale = Math.Max(Math.Min(WindowSize.X / reference.X, WindowSize.Y / reference.Y), 0.01f);
        Matrix3x2 toScreen = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(WindowSize / 2f);
        return new Placement(Rect.Around(Vector2.Zero, WindowSize / scale), toScreen);
    }

    protected override void OnEnable() => Active.Insert(Active.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);

    protected override void OnDisable() => Active.Remove(this);
}
