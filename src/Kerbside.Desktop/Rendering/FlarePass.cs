/*
 * Draws glare as quads whose alpha is 0, so that the batch's blending only adds light. DrawNear
 * places glows in the world, facing the viewer, for flares that are not distant. DrawDistant works
 * in screen coordinates, placing a star at the light's position and ghosts along the line through
 * the centre, with a lens program that is given the scene's texture. Both borrow the shared batch
 * and flush it before returning.
 */
using Kerbside.Desktop.Gpu;

namespace Kerbside.Desktop.Rendering;

/// <summary>Draws the glare of lights: near ones in the scene, and the sun's across the finished picture.</summary>
internal sealed class FlarePass(QuadBatch quads)
{
    // A glow is drawn this far in front of its lamp, so that the lamp's own housing does not cut it.
    private const float ForwardMetres = 0.45f;
    private const float DaylightShare = 0.4f;

    // In the dark a headlamp's glare shrinks more slowly than its car. From this far it is drawn twice its size.
    private const float DoubledAtMetres = 70f;

    /// <summary>
    /// Along scales the source's position as measured from the centre of the screen. At 0.55 a
    /// ghost lies just over halfway out to the source, and a negative value puts it on the opposite
    /// side.
    /// </summary>
    private static readonly (float Along, float Size, Color Color)[] Ghosts =
    [
        (0.55f, 0.05f, new Color(0.1f, 0.08f, 0.03f)),
        (-0.35f, 0.11f, new Color(0.03f, 0.07f, 0.08f)),
        (-0.75f, 0.2f, new Color(0.05f, 0.035f, 0.08f)),
        (0.2f, 0.03f, new Color(0.06f, 0.1f, 0.05f)),
        (-0.12f, 0.045f, new Color(0.1f, 0.06f, 0.03f)),
    ];

    private readonly ShaderProgram lens = new("sprite", "sprite", ["LENS"]);
    /// <summary>
    /// Opaque up to 24 texels from the centre, then fading to nothing at 31.
    /// </summary>
    private readonly Texture disc = Texture.Generate(64, 64, (x, y) =>
        Color.White.WithAlpha(Maths.Clamp01((31f - new Vector2(x - 31.5f, y - 31.5f).Length()) / 7f)));

    private readonly Texture star = Texture.Generate(128, 128, (x, y) =>
    {
        Vector2 at = new Vector2(x - 63.5f, y - 63.5f) / 63f;
        float rim = Maths.Clamp01(1f - at.Length());
        // Depends on height alone, which makes a thin horizontal line: 0.35 in the middle row, but
        // only 0.035 a tenth of the way up.
        float streak = 0.35f / (1f + at.Y * at.Y * 900f);
        return Color.White.WithAlpha(Maths.Clamp01(rim * (1f / (1f + at.LengthSquared() * 26f) + streak + 0.08f)));
    });

    public void DrawNear(in Viewpoint view)
    {
        // Outdoors a Night of 0 leaves 0.4 of the strength and a Night of 1 all of it. Indoors the
        // hour makes no difference.
        float visibility = Lighting.Indoors ? 1f : float.Lerp(DaylightShare, 1f, Lighting.Night);
        quads.Begin(view.ToClip);
        quads.Use(DeviceCopies.Of(star).Handle);
        foreach (Flare flare in Flare.Active)
        {
            float strength = flare.NightOnly ? Lighting.Night : visibility;
            if (flare.Distant || flare.Brightness * strength <= 0f || !view.Sees(flare, flare.Size))
            {
                continue;
            }

            Vector3 toEye = (view.Position - flare.Owner.Position).Normalized();
            // A directional lamp is at full strength within about 51 degrees of its axis, where
            // the cosine reaches 0.625, and gives nothing from the side or behind.
            float facing = flare.Directional ? Maths.Clamp01(Vector3.Dot(toEye, flare.Owner.Forward) * 1.6f) : 1f;
            // The radius grows with the square root of brightness and stops at about 1.73 times,
            // for a brightness of 3.
            float radius = flare.Size / 2f * MathF.Sqrt(MathF.Min(flare.Brightness, 3f));
            float distance = Vector3.Distance(view.Position, flare.Owner.Position);
            // With Night at 1, a headlamp 35 metres away is drawn at 1.5 times its size.
            radius *= flare.Directional ? 1f + Lighting.Night * distance / DoubledAtMetres : 1f;
            Color color = flare.Color * (MathF.Min(flare.Brightness * 1.5f, 1f) * flare.Color.A * facing * strength);
            Vector3 centre = flare.Owner.Position + toEye * ForwardMetres;
            quads.Add(centre, view.Right * radius, view.Up * radius, color.WithAlpha(0f).ToRgba32());
        }

        quads.Flush();
    }

    /// <summary>Each flare is as strong as the scene is dazzling at its source, so buildings and clouds put it out.</summary>
    public void DrawDistant(in Viewpoint view, FrameBuffer scene)
    {
        foreach (Flare flare in Flare.Active)
        {
            // A fourth component of 0 makes this a direction, so the viewer's position has no
            // effect. The light shines along Forward, so its source lies the opposite way.
            Vector4 clip = Vector4.Transform(new Vector4(-flare.Owner.Forward, 0f), view.ToClip);
            var source = new Vector3(clip.X / clip.W, clip.Y / clip.W, 0f);
            // Fades the flare over the last eighth before the screen's edge: full at 0.875, 0.4 at
            // 0.95 and nothing at 1.
            float inView = Maths.Clamp01((1f - MathF.Max(MathF.Abs(source.X), MathF.Abs(source.Y))) * 8f);
            // A W of zero or less means that the source is not in front of the viewer, so the
            // quotients above are discarded.
            if (!flare.Distant || clip.W <= 0f || inView <= 0f)
            {
                continue;
            }

            // Begun and flushed for each flare, because uSource differs between them and applies
            // to a whole draw call.
            quads.Begin(Matrix4x4.Identity, lens);
            BindTexture(Units.SecondPicture, scene.Texture);
            // Moves the position from the range -1 to 1 into texture coordinates from 0 to 1.
            lens.Set("uSource", new Vector4(source * 0.5f + new Vector3(0.5f), 0f));
            Color light = flare.Color * (flare.Brightness * inView);
            AddOnLens(star, source, flare.Size, light, view);
            foreach ((float along, float size, Color tint) in Ghosts.AsSpan(0, Math.Min(flare.Ghosts, Ghosts.Length)))
            {
                AddOnLens(disc, source * along, size, light * tint, view);
            }

            quads.Flush();
        }
    }

    private void AddOnLens(Texture shape, Vector3 centre, float size, Color color, in Viewpoint view)
    {
        quads.Use(DeviceCopies.Of(shape).Handle);
        // Narrows the shape by the view's proportions so that it looks round. With half sizes of
        // 16 by 9, a size of 0.2 becomes a width of 0.1125.
        float width = size * view.HalfSize.Y / view.HalfSize.X;
        quads.Add(centre, Vector3.UnitX * width, Vector3.UnitY * size, color.WithAlpha(0f).ToRgba32());
    }
}
