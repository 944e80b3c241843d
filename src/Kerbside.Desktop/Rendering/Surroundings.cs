/*
 * Keeps a cube map of the street up to date at a small cost per frame. A caller asks FacesDue for
 * a count and, for each face, takes the view from NextFace, draws it on Canvas and calls Store,
 * which moves on to the next face. The face index ties these calls together, so they must
 * alternate.
 */
using Kerbside.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Kerbside.Desktop.Rendering;

/// <summary>The cube of pictures that paint and glass mirror, captured ahead of the camera one face at a time.</summary>
internal sealed class Surroundings
{
    public const int Faces = 6;

    private const int Texels = 128;
    private const int SoftwareFramesPerFace = 12;
    private const float MetresAhead = 5f;
    private const float FarMetres = 170f;

    /// <summary>
    /// In the order of OpenGL's cube faces: +X, -X, +Y, -Y, +Z, -Z. Store adds the same index to
    /// the first face's target.
    /// </summary>
    private static readonly Quaternion[] FaceRotations =
    [
        Rotations.Yaw(90f), Rotations.Yaw(-90f), Rotations.Euler(-90f, 0f, 0f),
        Rotations.Euler(90f, 0f, 0f), Quaternion.Identity, Rotations.Yaw(180f),
    ];

    private readonly uint cube;
    private int frames;
    private int face;
    private Vector3 centre;

    public Surroundings()
    {
        GLEnum shrinking = Machine.DrawsInSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        cube = NewTexture(shrinking, kind: TextureTarget.TextureCubeMap);
        for (int i = 0; i < Faces; i++)
        {
            // Store only copies into existing storage, so each face gets its full size here.
            StorePixels(Texels, Texels, new byte[Texels * Texels * 4], TextureTarget.TextureCubeMapPositiveX + i);
        }

        Gl.GenerateMipmap(TextureTarget.TextureCubeMap);
        Switch(EnableCap.TextureCubeMapSeamless, !Machine.DrawsInSoftware);
        BindTexture(Units.Surroundings, cube, TextureTarget.TextureCubeMap);
    }

    /// <summary>Where a face is drawn before it is stored.</summary>
    public FrameBuffer Canvas { get; } = new(Texels, Texels, hasDepth: true);

    /// <summary>How many faces to capture in this frame.</summary>
    public int FacesDue(bool afresh)
    {
        face = afresh ? 0 : face;
        // In software one face falls due every 12 frames, so a whole cube takes 72. Starting
        // afresh returns to face 0, so that six faces end on a complete cube.
        return afresh ? Faces : !Machine.DrawsInSoftware || ++frames % SoftwareFramesPerFace == 0 ? 1 : 0;
    }

    public Viewpoint NextFace(in Viewpoint camera)
    {
        // In software the centre holds for all six faces; they are taken far apart in time and
        // would not meet at the edges otherwise.
        if (face == 0 || !Machine.DrawsInSoftware)
        {
            centre = camera.Position + camera.Forward.Flat() * MetresAhead;
            // When the ray meets something that no body carries, the picture is taken from the
            // camera itself, not from inside or behind a wall.
            centre = Rays.Cast(camera.Position, centre - camera.Position, MetresAhead + 1f, out RayHit hit)
                && Body.Carrying(hit.Collider.Owner) is null ? camera.Position : centre;
        }

        return new Viewpoint(centre, FaceRotations[face], fieldOfView: 90f, aspect: 1f, near: 0.3f, FarMetres, upsideDown: true)
        {
            LayerMask = camera.LayerMask,
            DetailScale = 0.3f,
            SmallestSeen = 0.03f,
            SceneryOnly = true,
        };
    }

    /// <summary>Keeps what was drawn on the canvas as the face that <see cref="NextFace"/> described.</summary>
    public void Store()
    {
        BindTexture(Units.Surroundings, cube, TextureTarget.TextureCubeMap);
        // Copies from the framebuffer bound for reading, so the canvas must still be bound.
        Gl.CopyTexSubImage2D(TextureTarget.TextureCubeMapPositiveX + face, 0, 0, 0, 0, 0, Texels, Texels);
        face = (face + 1) % Faces;
        // The smaller levels are rebuilt once per round, when all faces are new.
        if (face == 0)
        {
            Gl.GenerateMipmap(TextureTarget.TextureCubeMap);
        }
    }
}
