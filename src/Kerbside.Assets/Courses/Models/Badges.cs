/*
 * Builds the signs and captions that float above event objects. Each hangs from a holder raised
 * above its parent, and neither the sign nor the caption's plate casts a shadow. Sign materials
 * are painted on first use and then shared between signs of the same look, whereas each caption
 * builds a plate of its own.
 */
using System.Collections.Concurrent;
using Kerbside.Assets.Modelling;
using Kerbside.Assets.Painting;
using Kerbside.Assets.Screens;
using Kerbside.Game.World;

namespace Kerbside.Assets.Courses;

/// <summary>The round sign of a kind of event, which floats over its starters and checkpoints and turns to the camera.</summary>
internal static class Badges
{
    private const int Pixels = 192;
    private const float IconShare = 0.54f;

    /// <summary>
    /// The key is a record and compares by colour and icon, so the new instance that EventLook.Of
    /// makes on each call still finds the material painted earlier.
    /// </summary>
    private static readonly ConcurrentDictionary<EventLook, Material> Painted = [];

    public static SceneObject Add(SceneObject parent, string eventType, float height, float size, float drawDistance) =>
        Add(parent, EventLook.Of(eventType), height, size, drawDistance);

    public static SceneObject Add(SceneObject parent, EventLook look, float height, float size, float drawDistance)
    {
        var badge = new SceneObject("Badge", parent) { LocalPosition = Vector3.UnitY * height };
        badge.Add<NamePrefab>();
        new SceneObject("Sign", badge) { LocalScale = new Vector3(size) }.Add(new MeshView
        {
            Mesh = Shapes.Quad,
            Material = Painted.GetOrAdd(look, Paint),
            Shadows = ShadowMode.Off,
            DrawDistance = drawDistance,
        });
        return badge;
    }

    /// <summary>A line of text on a dark plate, so that it can be read against the sky.</summary>
    public static WorldText AddCaption(SceneObject parent, float height, Vector2 size, float drawDistance)
    {
        var caption = new SceneObject("Caption", parent) { LocalPosition = Vector3.UnitY * height };
        var plate = new MeshBuilder { Color = Theme.Ink };
        plate.ExtrudeFront(Outlines.Rounded(Outlines.Rectangle(size.X, size.Y), size.Y / 3f), 0.06f, 0.08f);
        caption.AddSolid(plate, drawDistance).Shadows = ShadowMode.Off;
        return new SceneObject("Text", caption).Add(new WorldText { Height = size.Y, DrawDistance = drawDistance });
    }

    private static Material Paint(EventLook look) => new("Badge", Surfaces.Unlit)
    {
        Blend = BlendMode.Cutout,
        MainTexture = Texture.Paint(Pixels, Pixels, canvas =>
        {
            const float Middle = Pixels / 2f;
            canvas.DrawCircle(Middle, Middle, Middle - 2f, Brushes.Fill(look.Color));
            // Covers the middle of the coloured disc and leaves a ring: radius 94 outside and 76.8
            // inside, 17.2 pixels wide.
            canvas.DrawCircle(Middle, Middle, Middle * 0.8f, Brushes.Fill(Theme.Ink));
            // Moving before scaling keeps the offset in canvas pixels. It is 96 × 0.46 = 44.16,
            // and the icon is then 103.68 wide, which leaves 44.16 on the other side. Only the
            // width sets the scale, so an icon must be square to sit centred vertically as well.
            canvas.Translate(Middle * (1f - IconShare), Middle * (1f - IconShare));
            canvas.Scale(Pixels * IconShare / look.Icon.Size.X);
            look.Icon.PaintOn(canvas);
        }),
    };
}
