namespace Kerbside.Assets.Screens;

/// <summary>The colours and measures that every screen shares. Sizes are canvas units, two to a pixel at 1280x720.</summary>
public static class Theme
{
    public const int TitleSize = 84;
    public const int BodySize = 40;
    public const int SmallSize = 32;
    public const int TinySize = 26;

    /// <summary>From the window's edge to whatever stands nearest to it.</summary>
    public const float Margin = 48f;

    public const float Gap = 20f;
    public const float ButtonHeight = 108f;
    public const float PanelRadius = 32f;
    public const float CardRadius = 24f;
    public const float ControlRadius = 20f;

    public static readonly Color Ink = Color.Hex(0x07111A);
    public static readonly Color Scrim = Color.Hex(0x040A10, 0.72f);

    /// <summary>A panel that lets the scene show through.</summary>
    public static readonly Color Glass = Color.Hex(0x0A1520, 0.86f);

    /// <summary>A panel that is there to be read.</summary>
    public static readonly Color Panel = Color.Hex(0x0C1823, 0.985f);

    /// <summary>A control or a row that stands on a panel.</summary>
    public static readonly Color Raised = Color.Hex(0x223546, 0.96f);

    /// <summary>A groove: the track of a slider or a bar, or a text field.</summary>
    public static readonly Color Sunken = Color.Hex(0x03080D, 0.7f);

    public static readonly Color Faint = Color.White.WithAlpha(0.055f);
    public static readonly Color Edge = Color.White.WithAlpha(0.14f);

    public static readonly Color Text = Color.White;
    public static readonly Color Muted = Color.Hex(0x9DB2C4);

    public static readonly Color Accent = new(0.12f, 0.86f, 0.96f);
    public static readonly Color Blue = Color.Hex(0x2B7BFF);
    public static readonly Color Green = new(0.3f, 0.91f, 0.66f);
    public static readonly Color Gold = Color.Hex(0xFFC53D);
    public static readonly Color Orange = Color.Hex(0xFF8A3D);
    public static readonly Color Red = Color.Hex(0xF5455C);
    public static readonly Color Violet = Color.Hex(0xB07CFF);

    public static readonly Color Cash = Color.Hex(0x7CF09A);
    public static readonly Color Diamond = Color.Hex(0x9CD8FF);

    /// <summary>Dark on a bright colour and white on a dark one.</summary>
    public static Color TextOn(Color background) =>
        (0.3f * background.R) + (0.59f * background.G) + (0.11f * background.B) > 0.55f && background.A > 0.5f ? Ink : Text;
}
