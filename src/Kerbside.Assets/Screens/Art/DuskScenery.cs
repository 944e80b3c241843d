/*
 * Builds a looping dusk backdrop from interface images. The skylines, kerb and sun are sprites
 * shared by the screens that use them, while AddSky, AddSun and AddCity place them under a given
 * parent. AddCity stacks belts of repeated tiles that slide left at different speeds, which gives
 * the sense of depth. The sky is laid out to end where the road begins, so both depend on
 * RoadHeight.
 */
using Kerbside.Assets.Painting;
using SkiaSharp;

namespace Kerbside.Assets.Screens;

/// <summary>A city at dusk that slides by behind a road: the backdrop of the splash, the loader and the tip cards.</summary>
public static class DuskScenery
{
    public const float RoadHeight = 330f;

    private const float TileWidth = 1280f;
    /// <summary>
    /// With a 2 unit overlap five tiles span 6392 units, and a belt shifts by less than 1278, so a
    /// parent up to about 5114 wide stays covered.
    /// </summary>
    private const int Tiles = 5;

    private static readonly Color Zenith = Color.Hex(0x0B1238);
    private static readonly Color Purple = Color.Hex(0x5B2F86);
    private static readonly Color Afterglow = Color.Hex(0xFF8A62);

    private static readonly Sprite FarCity = Skyline(nameof(FarCity), 440f, Color.Hex(0x55306F), litShare: 0.05f, seed: 4);
    private static readonly Sprite NearCity = Skyline(nameof(NearCity), 290f, Color.Hex(0x1C1743), litShare: 0.24f, seed: 11);

    private static readonly Sprite Kerb = new(nameof(Kerb), TileWidth, 24f, canvas =>
    {
        canvas.Clear(Color.Hex(0xD9D3E8).ToSkia());
        // Stripes repeat every 320 units, exactly four to a tile, and none crosses a tile's edge,
        // so the pattern carries on from tile to tile.
        for (float x = 20f; x < TileWidth; x += 320f)
        {
            canvas.Draw($"M{x + 12f} 0h160l-12 24h-160z", Brushes.Fill(Theme.Red));
        }
    });

    private static readonly Sprite Sun = new(nameof(Sun), 100f, 100f, canvas =>
        canvas.Draw("O50 50 50", Brushes.Vertical(0f, 100f, Color.Hex(0xFFEBA8), Color.Hex(0xFFB066), Color.Hex(0xFF6A7A))));

    public static Image AddSky(Entity parent)
    {
        Image sky = parent.AddImage("Sky", Zenith).Stretched(0f, bottom: RoadHeight + 520f, 0f, 0f).FadingTo(Purple);
        // Hangs below the sky image, from 1 unit inside it down to 1 unit below the top of the
        // road, so no gap shows at either seam. Both gradients meet in Purple.
        sky.AddImage("Afterglow", Purple).Across(Anchor.Bottom, 522f, y: -521f).FadingTo(Afterglow);
        return sky;
    }

    public static Image AddSun(Entity parent, float size) => parent.AddImage("Sun", Color.White, Sun).Sized(size, size);

    /// <summary>Two rows of buildings, the kerb and the road, along the bottom of the parent.</summary>
    public static void AddCity(Entity parent)
    {
        // The buildings stand 2 units below the road's top edge, and the road is added after them
        // to cover their feet. The kerb comes last, its top level with the road's.
        AddBelt(parent, FarCity, RoadHeight - 2f, unitsPerSecond: 60f);
        AddBelt(parent, NearCity, RoadHeight - 2f, unitsPerSecond: 190f);
        parent.AddImage("Road", Color.Hex(0x191A33)).Across(Anchor.Bottom, RoadHeight).FadingTo(Theme.Ink);
        AddBelt(parent, Kerb, RoadHeight - 24f, unitsPerSecond: 1300f);
    }

    /// <summary>
    /// The shift comes from the elapsed time, not from the last position, and wraps at 1278, the
    /// distance between overlapping tiles. The jump back therefore lands on an identical picture:
    /// at 1300 units per second the row stands at -22 after one second.
    /// </summary>
    private static void AddBelt(Entity parent, Sprite tile, float y, float unitsPerSecond)
    {
        SceneObject belt = parent.AddRow(tile.Name, gap: -2f).At(Anchor.BottomLeft, 0f, y)
            .Animated((row, seconds) => row.Rect().Position = new Vector2(-(seconds * unitsPerSecond % (TileWidth - 2f)), y));
        for (int i = 0; i < Tiles; i++)
        {
            belt.AddImage("Tile", Color.White, tile).Sized(tile.Size.X, tile.Size.Y);
        }
    }

    private static Sprite Skyline(string name, float height, Color color, float litShare, int seed) =>
        new(name, TileWidth, height, canvas => PaintSkyline(canvas, height, color, litShare, seed));

    private static void PaintSkyline(SKCanvas canvas, float height, Color color, float litShare, int seed)
    {
        // A fixed seed gives the same city each time, but each roll depends on those before it, so
        // adding or moving a roll changes the buildings that follow.
        var dice = new Dice(seed);
        using SKPaint wall = Brushes.Fill(color);
        using SKPaint lamp = Brushes.Fill(Color.Hex(0xFFD58A, 0.85f));
        for (float left = 0f; left < TileWidth;)
        {
            float right = left + dice.Range(70f, 150f);
            // A tower that would end within 60 units of the tile's edge, or past it, is drawn to
            // the edge, so no sliver is left over. The extra unit on the left hides the seam with
            // its neighbour.
            var tower =
                new SKRect(left - 1f, height * dice.Range(0.16f, 0.72f), right > TileWidth - 60f ? TileWidth : right, height);
            canvas.DrawRect(tower, wall);
            canvas.DrawRect(tower.MidX - 22f, tower.Top - dice.Range(0f, 22f), 44f, 24f, wall);
            // The mast rises at most 0.15 of the height above a roof that is at least 0.16 down,
            // so it stays inside the sprite. A negative roll sinks it into the wall, where it
            // cannot be seen.
            canvas.DrawRect(tower.MidX - 2f, tower.Top - dice.Range(-20f, 0.15f * height), 4f, 70f, wall);
            for (float y = tower.Top + 18f; y < height - 24f; y += 26f)
            {
                for (float x = tower.Left + 14f; x < tower.Right - 20f; x += 20f)
                {
                    // Unlit windows are painted in the wall colour and still use a roll, so
                    // changing litShare leaves the shapes of the buildings alone.
                    canvas.DrawRect(x, y, 9f, 12f, dice.Range(0f, 1f) < litShare ? lamp : wall);
                }
            }

            // Continues from the drawn edge, not from the rolled one, which is what ends the loop
            // once a tower has been stretched to the edge.
            left = tower.Right;
        }
    }
}
