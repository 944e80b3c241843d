/*
 * Lays flat quads on the ground for the active projectors, darkening it for shadows and
 * brightening it for lights. `Draw` refills the two patch lists for each view: `Place` finds the
 * ground below each projector, and `AddStreak` derives a reflection from the finished patch when
 * the road is wet. `DrawAll` then goes over the lists several times, as shadows, added light,
 * streaks and multiplied light need different colours or blending. The result is blended with what
 * is already in the buffer, so solid ground must be drawn first.
 */
using Kerbside.Desktop.Gpu;
using Silk.NET.OpenGL;
using Texture = Kerbside.Engine.Graphics.Texture;

namespace Kerbside.Desktop.Rendering;

/// <summary>Lays contact shadows and pools of light on the ground.</summary>
internal sealed class ProjectorPass(QuadBatch quads)
{
    private const float LiftMetres = 0.03f;
    private const float RayStartMetres = 0.5f;

    // A pool mostly brightens what is there, which keeps the road's markings; a little is added so that it shows on black.
    private const float AddedShare = 0.42f;

    // A light's streak on wet ground: how far it runs towards the eye, its width against the pool's, and its strength.
    private const float StreakMetres = 6f;
    private const float StreakWidthShare = 0.5f;
    private const float StreakShare = 0.75f;

    private readonly List<Patch> patches = [];
    private readonly List<Patch> streaks = [];
    private readonly Texture softBox = Texture.Generate(64, 64, (x, y) =>
    {
        // Distances are shares of the half width. The core, 0.35 by 0.55, stays fully opaque, and
        // the fade takes up the remaining 0.65 and 0.45, so the outermost texels reach zero and
        // the quad shows no edge.
        Vector2 beyondCore =
            Vector2.Max(Vector2.Abs(new Vector2(x - 31.5f, y - 31.5f)) / 31f - new Vector2(0.35f, 0.55f), Vector2.Zero);
        float fade = Maths.Clamp01(1f - (beyondCore / new Vector2(0.65f, 0.45f)).Length());
        return Color.White.WithAlpha(fade * fade * (3f - 2f * fade));
    });

    /// <summary>Brightest at its top, where the light is, and broken into bands along it, as rain breaks a mirror.</summary>
    private readonly Texture streak = Texture.Generate(32, 64, (x, y) =>
    {
        float across = MathF.Abs((x - 15.5f) / 16f);
        float down = y / 63f;
        // Depends on x alone, so the stripes run the length of the streak, and stays between 0.55
        // and 1, so no stripe goes dark.
        float bands = 0.55f + 0.45f * MathF.Abs(MathF.Sin(x * 0.83f + 1.7f * MathF.Sin(x * 0.37f)));
        float fade = Maths.SmoothStep(1f, 0.2f, across) * Maths.SmoothStep(0f, 0.08f, down) * MathF.Pow(1f - down, 1.6f);
        return Color.White.WithAlpha(fade * bands);
    });

    public void Draw(in Viewpoint view)
    {
        patches.Clear();
        streaks.Clear();
        // Indoors counts as full darkness and as dry: `DayShare` then dims nothing and no streaks
        // appear. Projectors marked `NightOnly` still follow `Lighting.Night`.
        float dark = Lighting.Indoors ? 1f : Lighting.Night;
        float wet = Lighting.Indoors ? 0f : Lighting.Wetness;
        foreach (GroundProjector projector in GroundProjector.Active)
        {
            float nearness = 1f - Vector3.Distance(projector.Owner.Position, view.Position) / projector.DrawDistance;
            float hour = projector.NightOnly ? Lighting.Night : float.Lerp(projector.DayShare, 1f, dark);
            // Full strength up to four fifths of the draw distance, then a linear fade. With a
            // distance of 100 m, a projector 90 m away has a nearness of 0.1 and gets half its
            // strength.
            float strength = Maths.Clamp01(nearness * 5f) * hour;
            // The sphere tested adds `Reach` to half the diagonal, because the patch may land well
            // below its owner.
            if (strength > 0f && view.Sees(projector, projector.Size.Length() / 2f + projector.Reach))
            {
                Patch patch = Place(projector, strength);
                patches.Add(patch);
                if (projector is { Mode: ProjectorMode.Light, MirrorsWhenWet: true } && wet > 0f)
                {
                    AddStreak(patch, view.Position, wet);
                }
            }
        }

        quads.Begin(view.ToClip);
        // The quads lie almost in the plane of the road, so their depth is pulled towards the eye
        // to keep them from flickering against it.
        Gl.Enable(EnableCap.PolygonOffsetFill);
        Gl.PolygonOffset(-2.5f, -16f);
        DrawAll(ProjectorMode.Shadow, share: 0f);
        DrawAll(ProjectorMode.Light, AddedShare);
        DrawAll(streaks, ProjectorMode.Light, StreakShare, streak);
        // Gives ground × (1 + light) and leaves the buffer's alpha alone: light of 0.5 turns
        // ground of 0.2 into 0.3, while black stays black. It must follow the draws above, which
        // need the earlier blending.
        Gl.BlendFuncSeparate(GLEnum.DstColor, GLEnum.One, GLEnum.Zero, GLEnum.One);
        DrawAll(ProjectorMode.Light, share: 1f);
    }

    private static Patch Place(GroundProjector projector, float strength)
    {
        SceneObject owner = projector.Owner;
        Vector3 centre = owner.Position - Vector3.UnitY * projector.Height;
        Vector3 normal = Vector3.UnitY;
        Body? carrier = Body.Carrying(owner);
        Vector3 start = owner.Position + Vector3.UnitY * RayStartMetres;
        // The ray skips the body that carries the projector, and a hit on another carried object
        // is refused. Then, as on a miss, the patch stays level at `Height` below its owner.
        if (Rays.Cast(start, -Vector3.UnitY, 50f, out RayHit hit, ignore: carrier) && Body.Carrying(hit.Collider.Owner) is null)
        {
            // Ground up to 1 m below the expected place costs nothing; beyond that the patch fades
            // over `Reach`. With a reach of 4 m, ground 3 m too low leaves half.
            strength *= Maths.Clamp01(1f - (centre.Y - hit.Point.Y - 1f) / projector.Reach);
            (centre, normal) = (hit.Point, hit.Normal);
        }

        // An owner that points almost straight up or down would make the cross product below
        // vanish, so its up axis gives the direction instead.
        Vector3 heading = MathF.Abs(owner.Forward.Y) < 0.95f ? owner.Forward : owner.Up;
        Vector3 right = Vector3.Cross(normal, heading).Normalized();
        Color color = projector.Material?.Color ?? projector.Color;
        return new Patch(
            projector,
            centre + normal * LiftMetres,
            right * (projector.Size.X / 2f),
            Vector3.Cross(right, normal) * (projector.Size.Y / 2f),
            color.WithAlpha(color.A * strength));
    }

    /// <summary>
    /// The light mirrored in a wet road, seen from the eye: a streak from below the light towards the eye, on the ground.
    /// </summary>
    private void AddStreak(in Patch pool, Vector3 eye, float wet)
    {
        Vector3 normal = Vector3.Normalize(Vector3.Cross(pool.Ahead, pool.Right));
        Vector3 toEye = eye - pool.Centre;
        Vector3 flat = toEye - (normal * Vector3.Dot(toEye, normal));
        // Stops half a metre short of the point below the eye. The test that follows drops short
        // streaks, and with them a zero or negative length when the eye is right above.
        float length = MathF.Min(StreakMetres, flat.Length() - 0.5f);
        if (length > 0.5f)
        {
            Vector3 towards = flat.Normalized();
            float halfWidth = MathF.Min(pool.Right.Length(), pool.Ahead.Length()) * StreakWidthShare;
            streaks.Add(pool with
            {
                Centre = pool.Centre + (towards * (length / 2f)),
                Right = Vector3.Cross(towards, normal).Normalized() * halfWidth,
                Ahead = -towards * (length / 2f),
                Color = pool.Color.WithAlpha(pool.Color.A * wet),
            });
        }
    }

    private void DrawAll(ProjectorMode mode, float share) => DrawAll(patches, mode, share, texture: null);

    private void DrawAll(List<Patch> all, ProjectorMode mode, float share, Texture? texture)
    {
        foreach ((GroundProjector projector, Vector3 centre, Vector3 right, Vector3 ahead, Color color) in all)
        {
            if (projector.Mode == mode)
            {
                // Light gets zero alpha, shadow gets black with alpha. A light with alpha 0.5 and
                // a share of 0.42 is drawn at 0.21 of its colour.
                Color drawn = (color * (color.A * share)).WithAlpha(mode == ProjectorMode.Shadow ? color.A * 0.85f : 0f);
                quads.Use(DeviceCopies.Of(texture ?? projector.Texture ?? softBox).Handle);
                quads.Add(centre, right, ahead, drawn.ToRgba32());
            }
        }

        quads.Flush();
    }

    /// <summary>
    /// `Right` and `Ahead` are half extents, so the quad spans the centre plus and minus each. The
    /// alpha of `Color` already includes the strength.
    /// </summary>
    private readonly record struct Patch(GroundProjector Projector, Vector3 Centre, Vector3 Right, Vector3 Ahead, Color Color);
}
