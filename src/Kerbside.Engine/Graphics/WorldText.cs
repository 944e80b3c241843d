/*
 * Shows a string as a textured quad: Paint draws the letters and builds a mesh of matching
 * proportions, and Rebuild hands both to a MeshView on the owner. That view is made once, then
 * reused and switched on and off with this component. A changed property rebuilds at once while
 * the component runs; otherwise the next OnEnable picks it up.
 */
using SkiaSharp;

namespace Kerbside.Engine.Graphics;

/// <summary>
/// A line of text that stands in the world, centred on its object and read by someone who looks along its forward axis.
/// </summary>
public sealed class WorldText : Component
{
    private const int LinePixels = 96;
    private const float FontPixels = 76f;
    private const int MarginPixels = 8;

    private MeshView? view;

    [NotCopied]
    private Dictionary<(string Text, Color Color, float Height), (Mesh, Material)>? painted;

    /// <summary>Keeps every text once it is painted, for a display that goes through the same few again and again.</summary>
    public bool RemembersTexts { get; set; }

    public string Text { get; set => Change(ref field, value); } = "";

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>The height of the line in metres.</summary>
    public float Height { get; set => Change(ref field, value); } = 1f;

    public float DrawDistance { get; set => Change(ref field, value); } = 200f;

    protected override void OnEnable() => Rebuild();

    protected override void OnDisable() => view?.Enabled = false;

    private void Change<T>(ref T setting, T value)
    {
        bool changed = !EqualityComparer<T>.Default.Equals(setting, value);
        // Stored before Rebuild, which reads the properties.
        setting = value;
        if (changed && IsRunning)
        {
            Rebuild();
        }
    }

    private void Rebuild()
    {
        painted ??= [];
        if (!painted.TryGetValue((Text, Color, Height), out (Mesh, Material) look))
        {
            look = Paint();
            // Nothing removes an entry, so remembering suits a small set of texts; a running
            // counter would add a mesh and a texture for each new value.
            if (RemembersTexts)
            {
                painted[(Text, Color, Height)] = look;
            }
        }

        view ??= Owner.Add(new MeshView { Shadows = ShadowMode.Off });
        (view.Mesh, view.Material) = look;
        view.DrawDistance = DrawDistance;
        view.Enabled = true;
    }

    private (Mesh, Material) Paint()
    {
        using var font = new SKFont(Fonts.Typeface(FontWeight.Bold), FontPixels);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // The margins keep the width at 16 pixels or more.
        int width = (int)font.MeasureText(Text) + 2 * MarginPixels;
        // The baseline lies half a capital's height below the middle, which centres capitals: a
        // cap height of 54 puts it at (96 + 54) / 2 = 75. The ink is white so that the material's
        // colour can tint it.
        Texture letters = Texture.Paint(width, LinePixels, onlyDrawn: true, paint: canvas =>
            canvas.DrawText(Text, MarginPixels, (LinePixels + font.Metrics.CapHeight) / 2f, SKTextAlign.Left, font, ink));
        // Height covers the whole 96-pixel line, not just the letters. A texture 216 pixels wide
        // at Height 1 becomes 2.25 metres wide.
        var size = new Vector3(Height * width / LinePixels, Height, 1f);
        var mesh = new Mesh([.. Shapes.Quad.Positions.Select(corner => corner * size)], Shapes.Quad.Normals, Shapes.Quad.Indices)
        {
            Uvs = Shapes.Quad.Uvs,
        };
        return (mesh, new Material(Text, Surfaces.Unlit)
        {
            Color = Color,
            MainTexture = letters,
            Blend = BlendMode.Alpha,
            DepthBias = 1,
        });
    }
}
