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

    private readonly List<Patch> patches = [];
    private readonly Texture softBox = Texture.Generate(64, 64, (x, y) =>
    {
        Vector2 beyondCore =
            Vector2.Max(Vector2.Abs(new Vector2(x - 31.5f, y - 31.5f)) / 31f - new Vector2(0.35f, 0.55f), Vector2.Zero);
        float fade = Maths.Clamp01(1f - (beyondCore / new Vector2(0.65f, 0.45f)).Length());
        return Color.White.WithAlpha(fade * fade * (3f - 2f * fade));
    });

    public void Draw(in Viewpoint view)
    {
        patches.Clear();
        foreach (GroundProjector projector in GroundProjector.Active)
        {
            float nearness = 1f - Vector3.Distance(projector.Owner.Position, view.Position) / projector.DrawDistance;
            float strength = Maths.Clamp01(nearness * 5f) * (projector.NightOnly ? Lighting.Night : 1f);
            if (strength > 0f && view.Sees(projector, projector.Size.Length() / 2f + projector.Reach))
            {
                patches.Add(Place(projector, strength));
            }
        }

        quads.Begin(view.ToClip);
        Gl.Enable(EnableCap.PolygonOffsetFill);
        Gl.PolygonOffset(-2.5f, -16f);
        DrawAll(ProjectorMode.Shadow, share: 0f);
        DrawAll(ProjectorMode.Light, AddedShare);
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
        if (Rays.Cast(start, -Vector3.UnitY, 50f, out RayHit hit, ignore: carrier) && Body.Carrying(hit.Collider.Owner) is null)
        {
            strength *= Maths.Clamp01(1f - (centre.Y - hit.Point.Y - 1f) / projector.Reach);
            (centre, normal) = (hit.Point, hit.Normal);
        }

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

    private void DrawAll(ProjectorMode mode, float share)
    {
        foreach ((GroundProjector projector, Vector3 centre, Vector3 right, Vector3 ahead, Color color) in patches)
        {
            if (projector.Mode == mode)
            {
                Color drawn = (color * (color.A * share)).WithAlpha(mode == ProjectorMode.Shadow ? color.A * 0.85f : 0f);
                quads.Use(DeviceCopies.Of(projector.Texture ?? softBox).Handle);
                quads.Add(centre, right, ahead, drawn.ToRgba32());
            }
        }

        quads.Flush();
    }

    private readonly record struct Patch(GroundProjector Projector, Vector3 Centre, Vector3 Right, Vector3 Ahead, Color Color);
}
