/*
 * Gathers the colours that scenery is painted with, so that a shade used in many places is changed
 * in one. Single colours come first and sets of alternatives after them, and some of the sets are
 * made of the single colours. The sets are shared arrays: readonly protects the reference and not
 * the entries, so callers must not write to them.
 */
namespace Kerbside.Assets.Map;

/// <summary>The colours of the world: its buildings, its furniture and its machines.</summary>
public static class Palette
{
    /// <summary>
    /// Packed as red, green and blue, a byte each: 0xF1EBDD is 241, 235 and 221.
    /// </summary>
    public static readonly Color Trim = Color.Hex(0xF1EBDD);
    public static readonly Color Stone = Color.Hex(0xD8C8A8);
    public static readonly Color Concrete = Color.Hex(0xBDBCB6);
    public static readonly Color Iron = Color.Hex(0x2E343B);
    public static readonly Color Steel = Color.Hex(0x9AA3AB);
    public static readonly Color Timber = Color.Hex(0x8A6240);
    /// <summary>
    /// Shrub multiplies this by 0.9 to 1.15 for its green bushes, so a change here shifts them as
    /// well.
    /// </summary>
    public static readonly Color Hedge = Color.Hex(0x43803A);
    public static readonly Color Warning = Color.Hex(0xFFC21F);
    public static readonly Color Lamplight = Color.Hex(0xFFD9A0);
    /// <summary>
    /// Blue is its strongest channel, where Lamplight's is red; that sets the cold light apart from
    /// the warm.
    /// </summary>
    public static readonly Color CoolLight = Color.Hex(0xE4EEFF);
    public static readonly Color Rubber = Color.Hex(0x24262A);
    public static readonly Color Glass = Color.Hex(0x24405A);

    // Paints.
    public static readonly Color White = Color.Hex(0xF2F3F0);
    /// <summary>
    /// The paints from here to Teal are also the entries of Canvas, so altering one alters that
    /// set.
    /// </summary>
    public static readonly Color Red = Color.Hex(0xD63C35);
    public static readonly Color Green = Color.Hex(0x1F8A63);
    public static readonly Color Yellow = Color.Hex(0xF2B42E);
    public static readonly Color Blue = Color.Hex(0x2368B0);
    public static readonly Color Orange = Color.Hex(0xE8702A);
    public static readonly Color Wine = Color.Hex(0x8C2A4B);
    public static readonly Color Teal = Color.Hex(0x18A2AD);

    // Neon tubes.
    public static readonly Color Pink = Color.Hex(0xFF4FB8);
    public static readonly Color Cyan = Color.Hex(0x35DFFF);
    public static readonly Color Amber = Color.Hex(0xFFB13B);
    public static readonly Color Lime = Color.Hex(0x7CFF8A);
    public static readonly Color Violet = Color.Hex(0xB07CFF);

    /// <summary>
    /// Where dice pick from a set, adding, removing or reordering entries can change the colour
    /// that a given seed yields, even if the colours themselves stay.
    /// </summary>
    public static readonly Color[] Bricks = Color.Hexes(0xA9533C, 0xB86B48, 0x8F4A3C, 0xC48A5E, 0x9A6250);
    public static readonly Color[] Renders =
        Color.Hexes(0xE6D3AE, 0xDDB27C, 0xE9E2D2, 0xA9BFB5, 0xD99A7A, 0xB4C2D1, 0xE3C477, 0xCDB9A5);
    public static readonly Color[] Pastels = Color.Hexes(0xF7BDB6, 0x9EDCD2, 0xFBE3A1, 0xF6F1E6, 0xA9CFF0, 0xF9C79A, 0xD3BDE8);
    public static readonly Color[] Limewashes =
        Color.Hexes(0xEBC56F, 0xE39A62, 0xF0E0BC, 0xD67A5F, 0xE9B59A, 0xBFCB9E, 0xF2D59A, 0xA9C2CC);
    public static readonly Color[] Sidings = Color.Hexes(0xF1EDE2, 0xA9C4D9, 0xF0DDA2, 0xB5CBAE, 0xD9A791, 0x7F9CB5, 0xE4D3BC);
    public static readonly Color[] Glazing = Color.Hexes(0x4A86B8, 0x3E97A3, 0x33587F, 0x7FA8C4, 0x4E8C7E, 0xA8875A, 0x5670A8);
    public static readonly Color[] Terracotta = Color.Hexes(0xBF5E3A, 0xCC7046, 0xA95238, 0xC4683F);
    /// <summary>
    /// The third entry equals the third of Terracotta but is written out again, so a change to one
    /// doesn't reach the other.
    /// </summary>
    public static readonly Color[] Slates = Color.Hexes(0x565D69, 0x7A4A3E, 0xA95238, 0x4C6363, 0x69625E);
    /// <summary>
    /// Copies the paints' values during initialisation and therefore has to stay below them; White
    /// is left out.
    /// </summary>
    public static readonly Color[] Canvas = [Red, Green, Yellow, Blue, Orange, Wine, Teal];
    public static readonly Color[] Joinery = Color.Hexes(0x24493F, 0x2A3550, 0x5A2630, 0x33363C, 0xD9D0BD, 0x6B4A33, 0x2B6673);
    /// <summary>
    /// Must follow the tubes above for the same reason. Each of the five has one channel at its
    /// full 0xFF, so keep that in a new one if it is to look as bright.
    /// </summary>
    public static readonly Color[] Neons = [Pink, Cyan, Amber, Lime, Violet];
}
