/*
 * Draws the signs into one 1024 by 2048 texture and hands out the coordinates of single pictures
 * on it. Paint fills the sheet, while AnyShop, AnyPoster and Board work out where a picture lies,
 * and Hang shows such a Picture on a panel. Drawing and lookup both go through BoardRectangle and
 * PosterRectangle, so they agree on the places. A picture's index in its list decides its place.
 */
using Kerbside.Assets.Painting;
using SkiaSharp;

namespace Kerbside.Assets.Map;

/// <summary>A rectangle of a texture, by its bottom left and top right coordinates.</summary>
public readonly record struct Picture(Vector2 BottomLeft, Vector2 TopRight);

/// <summary>The one texture that holds every name board, road sign and poster of the world.</summary>
public static class SignSheet
{
    private const int Width = 1024;
    private const int Height = 2048;
    private const int BoardWidth = 256;
    private const int BoardHeight = 64;
    private const int PosterWidth = 512;
    private const int PosterHeight = 256;
    /// <summary>
    /// Boards must end above this pixel row. There is room for 20 rows of four, and the 52 boards
    /// fill 13 rows, down to 832. The 768 pixels below hold three rows of two posters.
    /// </summary>
    private const int PostersTop = 1280;

    private static readonly (string Text, uint Ground, uint Ink, Trade Trade)[] Shops =
    [
        ("CAFE LUNA", 0x23404A, 0xFFE3A8, Trade.Cafe), ("BAKERY", 0xF4E6C8, 0x8A4322, Trade.Bakery),
        ("BOOKS", 0x1F4D3A, 0xF6EBC9, Trade.Books), ("NOODLES", 0xB3261E, 0xFFE9A0, Trade.Diner),
        ("PIZZA", 0x1E6B3C, 0xFFFFFF, Trade.Diner), ("RECORDS", 0x1A1A2E, 0xFF6FB5, Trade.Books),
        ("FLOWERS", 0xF7D9E0, 0x9C2550, Trade.Florist), ("PHARMACY", 0xF3F7F4, 0x14935A, Trade.Books),
        ("BARBER", 0x1D2F55, 0xFFFFFF, Trade.Gadgets), ("MARKET", 0xF2B632, 0x3A2410, Trade.Grocer),
        ("GELATO", 0x8FDCCB, 0xB32F62, Trade.Bakery), ("SURF SHOP", 0x0E7FA8, 0xFFF4C2, Trade.Clothes),
        ("DINER", 0xC8323C, 0xFFFFFF, Trade.Diner), ("ATELIER", 0x17181C, 0xE9C877, Trade.Clothes),
        ("SUSHI", 0x20242B, 0xFF8A65, Trade.Diner), ("CYCLES", 0xE8702A, 0xFFFFFF, Trade.Clothes),
        ("ARCADE", 0x2B1A57, 0x5FF2FF, Trade.Gadgets), ("TACOS", 0xF5C842, 0xB0261C, Trade.Cafe),
        ("OPTICS", 0xE9EEF3, 0x22477A, Trade.Gadgets), ("TOYS", 0x2C6FD6, 0xFFE14D, Trade.Gadgets),
        ("DELI", 0x5A2231, 0xFBE7C6, Trade.Grocer), ("SHOES", 0x30343B, 0xFFFFFF, Trade.Clothes),
        ("JUICE BAR", 0x7CC242, 0xFFFFFF, Trade.Cafe), ("CAMERAS", 0x14161A, 0xFFCF3F, Trade.Gadgets),
    ];

    /// <summary>
    /// Shops come first, so a shop has the same index in both lists, which AnyShop relies on. Shops
    /// must also stay declared above this field, because static fields are initialised in textual
    /// order.
    /// </summary>
    private static readonly (string Text, uint Ground, uint Ink)[] Boards =
    [
        .. Shops.Select(shop => (shop.Text, shop.Ground, shop.Ink)),
        ("HOTEL CORAL", 0xFFF6EA, 0xF0546C), ("THE BREEZE", 0xFFF6EA, 0x12A3B4), ("PALM COURT", 0xFFF6EA, 0x2A9D63),
        ("PULSE", 0x120A22, 0xFF4FD8), ("AURORA", 0x06141F, 0x45F5C8), ("SUNSET PIER", 0x17406B, 0xFFD966),
        ("STUNT PARK", 0x1B1D22, 0xFFC928), ("SMASH-X", 0x17181C, 0xFF4A3D), ("ZERO G", 0x150E33, 0x7FE9FF), ("NORTH SPUR", 0x2E3640, 0xFFFFFF),
        ("FOUNDRY", 0x39424C, 0xF2F2F2), ("COLD STORE", 0xE8EEF2, 0x1F5FA8), ("PRIVATE", 0x8C1F1F, 0xFFFFFF),
        ("KERBSIDE AIR", 0x0F3D5E, 0xFFFFFF), ("RUNWAY 36 >", 0xFFC21F, 0x17181C), ("EAGLE INN", 0x3A2410, 0xFFE3A8),
        ("SUMMIT", 0x6B4423, 0xFFFFFF), ("EXIT", 0x0B3D22, 0x7CFF8A), ("COCKTAILS", 0x120A22, 0xFFB13B),
        ("OCTANE", 0x1F8A63, 0xFFFFFF), ("OCEAN HERON", 0xF2F3F0, 0x1B3358),
        ("PORT", 0x146B45, 0xFFFFFF), ("AIRPORT", 0x146B45, 0xFFFFFF), ("HILL PASS", 0x6B4423, 0xFFFFFF),
        ("DOWNTOWN", 0x146B45, 0xFFFFFF), ("OLD TOWN", 0x6B4423, 0xFFFFFF), ("BEACH", 0x1B5FAA, 0xFFFFFF),
            ("RING ROAD", 0x1B5FAA, 0xFFFFFF),
    ];

    public static (Picture Name, Trade Trade) AnyShop(Dice dice)
    {
        int shop = dice.Range(0, Shops.Length);
        return (BoardAt(shop), Shops[shop].Trade);
    }

    public static Picture AnyPoster(Dice dice) => Cut(PosterRectangle(dice.Range(0, Posters.Count)));

    /// <summary>The board with this text, four times as wide as it is high.</summary>
    public static Picture Board(string text)
    {
        // The match is exact, so changing a text in Boards makes callers that still ask for the
        // old one fail here.
        int index = Array.FindIndex(Boards, board => board.Text == text);
        return index >= 0 ? BoardAt(index) : throw new ArgumentException($"There is no board that says {text}.", nameof(text));
    }

    /// <summary>Hangs a picture, lit at night, that is read from the -Z side.</summary>
    public static void Hang(this Plot plot, Picture picture, Vector3 centre, float width, float height, Reach reach = Reach.Near)
    {
        // The picture is stretched to the given size, so a board looks right at about 4 to 1 and a
        // poster at about 2 to 1.
        plot.Pen(MapMaterials.Signs, reach).Paint(Color.White, nightGlow: 1.1f)
            .Panel(centre, Vector3.UnitX * width, Vector3.UnitY * height, picture.BottomLeft, picture.TopRight);
    }

    internal static Texture Paint() => Texture.Paint(Width, Height, onlyDrawn: true, paint: canvas =>
    {
        canvas.Clear(SKColors.DimGray);
        for (int i = 0; i < Boards.Length; i++)
        {
            SKRect board = BoardRectangle(i);
            // These three fills overlap to leave an outline 2 pixels wide, 5 pixels in from the
            // edge. The text gets the 216 by 38 pixels in the middle.
            canvas.Fill(board, Boards[i].Ground);
            canvas.Fill(SKRect.Inflate(board, -5f, -5f), Boards[i].Ink);
            canvas.Fill(SKRect.Inflate(board, -7f, -7f), Boards[i].Ground);
            canvas.Write(Boards[i].Text, SKRect.Inflate(board, -20f, -13f), Boards[i].Ink);
        }

        for (int i = 0; i < Posters.Count; i++)
        {
            SKRect poster = PosterRectangle(i);
            // The clip is set in sheet coordinates, before the shift, and keeps a poster off its
            // neighbours. Restore undoes both, or the shifts would add up.
            canvas.Save();
            canvas.ClipRect(poster);
            canvas.Translate(poster.Left, poster.Top);
            Posters.Paint(canvas, i);
            canvas.Restore();
        }
    });

    private static Picture BoardAt(int index) => Cut(BoardRectangle(index));

    /// <summary>
    /// Four boards to a row: board 25 starts at x = 256, y = 384.
    /// </summary>
    private static SKRect BoardRectangle(int i) =>
        SKRect.Create(i % 4 * BoardWidth, i / 4 * BoardHeight, BoardWidth, BoardHeight);

    private static SKRect PosterRectangle(int i) =>
        SKRect.Create(i % 2 * PosterWidth, PostersTop + (i / 2 * PosterHeight), PosterWidth, PosterHeight);

    private static Picture Cut(SKRect pixels)
    {
        // The inset keeps texture filtering from picking up the neighbouring picture. Pixel rows
        // count downwards, so the bottom left corner has the larger second coordinate: board 0
        // runs from (2, 62) to (254, 2), before the division by the sheet size.
        pixels.Inflate(-2f, -2f);
        var size = new Vector2(Width, Height);
        return new Picture(new Vector2(pixels.Left, pixels.Bottom) / size, new Vector2(pixels.Right, pixels.Top) / size);
    }
}
