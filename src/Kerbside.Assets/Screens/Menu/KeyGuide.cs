/*
 * Builds a card that pairs each driving action with its key caps, filling a three-column grid from
 * one table. It only displays keys and binds none, so a changed control has to be changed in the
 * table too.
 */
namespace Kerbside.Assets.Screens;

/// <summary>The main keys of a drive, at a glance.</summary>
internal static class KeyGuide
{
    private const int Columns = 3;
    private const float KeysWidth = 130f;

    private static readonly (string Action, Key[] Keys)[] Entries =
    [
        ("Accelerate", [Key.W, Key.Up]), ("Handbrake", [Key.Space]), ("Camera", [Key.C]),
        ("Brake, reverse", [Key.S, Key.Down]), ("Nitro", [Key.LeftShift]), ("Headlights", [Key.L]),
        ("Steer", [Key.A, Key.D]), ("Change gear", [Key.Q, Key.E]), ("Turn signals", [Key.Z, Key.X]),
        ("Get out, get in", [Key.F]), ("Reset the car", [Key.R]), ("Pause", [Key.Escape]),
    ];

    public static void Add(SceneObject column, float width)
    {
        Image card = column.AddImage("KeyGuide", Theme.Faint, Plates.Rounded()).Across(Anchor.Top, 416f);
        card.AddCaption("KEYBOARD", 30, Theme.Accent).Across(Anchor.Top, 50f, y: 28f, margin: 36f).Aligned(Anchor.Left);
        // Twelve entries make four rows: 4 x 64 plus three gaps of 12 is 292, and with the 28
        // below it 320 of the card's 416. A fifth row would run into the caption.
        SceneObject grid = card.AddGrid("Keys", Columns, gap: 12f).At(Anchor.Bottom, 0f, 28f);
        foreach ((string action, Key[] keys) in Entries)
        {
            // The 96 is a margin of 36 on both sides plus two gaps of 12. A width of 1560 gives
            // cells of 488.
            SceneObject entry = grid.AddBox("Entry").Sized((width - 96f) / Columns, 64f);
            SceneObject caps = entry.AddRow("Caps", gap: 8f).At(Anchor.Left);
            Array.ForEach(keys, key => caps.AddKeyCap(key));
            // A fixed left edge keeps the actions aligned whether an entry has one cap or two.
            entry.AddParagraph(action, 32, Theme.Text).Stretched(left: KeysWidth, 0f, 0f, 0f).Aligned(Anchor.Left);
        }
    }
}
