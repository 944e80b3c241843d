/*
 * Turns the deck pieces of a Track into what is seen and what is driven on. Add goes through the
 * pieces once, drawing each into a mesh of its own while the solid parts of them all gather in one
 * shared builder, which becomes a single collider at the end. Draw lofts a cross-section along a
 * piece's places and serves both, so a shape meant to be solid has to be drawn twice, once into
 * each builder.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;
using Kerbside.Assets.Screens;

namespace Kerbside.Assets.Courses;

/// <summary>The parts of a parkour that stand still: decks, rails and the pylons under them.</summary>
internal static class ParkourDecks
{
    /// <summary>
    /// ParkourMovers gives its platforms the same thickness.
    /// </summary>
    public const float Thickness = 0.5f;

    public static readonly Color TrimColor = Color.Hex(0x7A45E6);

    private const float RailHeight = 0.7f;
    private const float RailWidth = 0.35f;
    private const float PylonSpacingMetres = 22f;
    private const float DrawMetres = 700f;
    private const float ArrowDrawMetres = 90f;

    public static void Add(SceneObject root, Track track)
    {
        // Outlives the loop, unlike the pen and arrows below, because the collider needs all the
        // decks together.
        var solid = new MeshBuilder();
        foreach (DeckPiece deck in track.Decks)
        {
            var pen = new MeshBuilder { Smooth = false };
            var arrows = new MeshBuilder();
            float half = deck.Width / 2f;
            // The solid deck is a plain box with its top at height 0, the level that the track's
            // places lie on.
            Draw(solid, deck, Outlines.Between(-half, -Thickness, half, 0f));

            // A keel rather than a box: a top of its own would flicker through the surface from afar.
            Vector2[] keel =
                [new(half, 0f), new(half, -Thickness), new(-half, -Thickness), new(-half, 0f), new(0f, -Thickness * 0.9f)];
            Draw(pen.Paint(TrimColor * 0.7f, gloss: 0.3f), deck, keel);
            AddSurface(pen, arrows, deck);
            // Planks and kickers get no rails and can be driven off at the sides.
            if (deck.Style is DeckStyle.Railed or DeckStyle.Pad)
            {
                AddRails(solid, deck);
                AddRails(pen.Paint(TrimColor, gloss: 0.5f, nightGlow: 1.2f), deck);
            }

            if (deck == track.Decks[^1])
            {
                AddEndWall(solid, deck);
                AddEndWall(pen, deck);
            }

            // Pylons go into the drawn mesh alone, so a car passes through them.
            AddPylons(pen, deck, track);
            root.AddSolid(pen, DrawMetres);
            // Arrows have a mesh of their own because they are dropped at 90 m, long before the
            // deck.
            root.AddSolid(arrows, ArrowDrawMetres).Shadows = ShadowMode.Off;
        }

        new SceneObject("Decks", root).Add(
            new MeshCollider { Mesh = solid.ToCollisionMesh(), Surface = Surface.Asphalt, Friction = 0.05f });
    }

    private static void AddRails(MeshBuilder pen, DeckPiece deck)
    {
        // The rails stand outside the deck and leave its full width to drive on: on an 8 m deck
        // the right one runs from 4 to 4.35 m.
        float half = deck.Width / 2f;
        Draw(pen, deck, Outlines.Between(half, -Thickness, half + RailWidth, RailHeight));
        Draw(pen, deck, Outlines.Between(-half - RailWidth, -Thickness, -half, RailHeight));
    }

    private static void AddEndWall(MeshBuilder pen, DeckPiece deck)
    {
        Place end = deck.Places[^1].Moved(up: 0.6f);
        pen.Beam(end.Aside(-deck.Width / 2f), end.Aside(deck.Width / 2f), 1f, 2.2f);
    }

    private static Vector3 Aside(this Place place, float right) => place.Moved(right).Position;

    /// <summary>
    /// Each point's X counts to the right and its Y upwards from the place, so the section follows
    /// the bends and slopes of the deck.
    /// </summary>
    private static void Draw(MeshBuilder pen, DeckPiece deck, Vector2[] section) =>
        pen.Loft([.. deck.Places.Select(place => section.Select(point => place.Moved(point.X, point.Y).Position).ToArray())]);

    /// <summary>Bands that show the speed, arrows that show the way, and hazard stripes wherever there is no rail.</summary>
    private static void AddSurface(MeshBuilder pen, MeshBuilder arrows, DeckPiece deck)
    {
        float half = deck.Width / 2f;
        Color color = deck.Style switch
        {
            DeckStyle.Plank => Theme.Orange,
            DeckStyle.Kicker => Theme.Red,
            DeckStyle.Pad => Color.Hex(0x5E6C96),
            _ => Color.Hex(0xDDE2EC),
        };
        // Each band joins two neighbouring places, so a piece with 10 places has 9 bands.
        for (int i = 1; i < deck.Places.Length; i++)
        {
            (Place from, Place to) = (deck.Places[i - 1], deck.Places[i]);
            // On a 6 m plank the surface spans 2.7 m to either side, and the striped strips take
            // the last 0.3 m of each edge.
            float edge = deck.Style is DeckStyle.Plank or DeckStyle.Kicker ? 0.3f : 0f;
            pen.Paint(color * (i % 2 == 0 ? 0.86f : 0.78f), gloss: 0.15f, nightGlow: 0.25f);
            Band(edge - half, half - edge);
            if (edge > 0f)
            {
                pen.Paint(i % 2 == 0 ? Color.White : Theme.Ink, nightGlow: 0.9f);
                Band(-half, edge - half);
                Band(half - edge, half);
            }

            // Bands 1, 4, 7 and so on carry an arrow; a kicker has one on every band.
            if (i % 3 == 1 || deck.Style == DeckStyle.Kicker)
            {
                // Raised 3 cm so that the arrow does not flicker against the surface.
                Vector3 centre = ((from.Position + to.Position) / 2f) + (Vector3.UnitY * 0.03f);
                arrows.Paint(deck.Style == DeckStyle.Railed ? TrimColor : Color.White, nightGlow: 1f);
                arrows.Chevron(
                    centre, (to.Position - from.Position).Limited(2.2f), (from.Right + to.Right) * (deck.Width * 0.09f));
            }

            void Band(float left, float right) =>
                pen.Quad(from.Aside(left), to.Aside(left), to.Aside(right), from.Aside(right));
        }
    }

    private static void AddPylons(MeshBuilder pen, DeckPiece deck, Track track)
    {
        float length = Paths.Length([.. deck.Places.Select(place => place.Position)]);
        // A 50 m deck gets two pylons, and one of 11 m or less gets none, which also keeps the
        // division below from zero.
        int count = (int)MathF.Round(length / PylonSpacingMetres);
        for (int i = 0; i < count; i++)
        {
            // Takes the middle of each equal share: with 2 pylons and 10 places these are places 2
            // and 7.
            Place top = deck.Places[(int)((i + 0.5f) / count * deck.Places.Length)].Moved(up: -Thickness - 0.3f);
            Vector3 foot = top.Position with { Y = Landscape.Height(top.Position.XZ()) - 0.5f };
            // The foot is sunk half a metre, so the top must be more than 1.5 m above the
            // landscape for a pylon to be built.
            if (top.Position.Y - foot.Y > 2f && IsClearBelow(top.Position, track))
            {
                pen.Paint(Palette.Trim, gloss: 0.3f).Cone(foot, top.Position, 0.8f, 0.45f, sides: 6, capped: false);
                pen.Paint(Palette.Iron).Beam(top.Aside(-deck.Width * 0.45f), top.Aside(deck.Width * 0.45f), 1f, 0.6f);
            }
        }
    }

    /// <summary>No pylon stands on a road, or on a lower deck of a spiral.</summary>
    private static bool IsClearBelow(Vector3 top, Track track) =>
        WorldPlan.Roads.Nearest(top) is { IsOnRoad: false }
        && !track.Points.Exists(point => point.Y < top.Y - 3f && Vector2.Distance(point.XZ(), top.XZ()) < Track.DeckWidth);
}
