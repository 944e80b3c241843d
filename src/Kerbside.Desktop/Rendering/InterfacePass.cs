/*
 * Draws a DrawList batch by batch, in list order, so later batches cover earlier ones. Clip,
 * shader and texture can differ between batches, so each has its own Begin and Flush. Cut applies
 * the hard clip as a scissor, and the SOFT_CLIP shader variant is used where a batch has softness.
 * TextureOf keeps one texture for each atlas page and uploads only what changed.
 */
using Kerbside.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Kerbside.Desktop.Rendering;

/// <summary>Draws the interface over the finished picture, at the window's own resolution.</summary>
internal sealed class InterfacePass(QuadBatch quads)
{
    private readonly ShaderProgram softlyClipped = new("sprite", "sprite", ["SOFT_CLIP"]);
    private readonly Dictionary<AtlasPage, uint> pages = [];

    public void Draw(DrawList list)
    {
        // The origin is the lower left corner, as it is for the scissor, so vertices and clips
        // share window pixels.
        Matrix4x4 toClip = Matrix4x4.CreateOrthographicOffCenter(0f, Display.Width, 0f, Display.Height, -1f, 1f);
        Gl.Disable(EnableCap.DepthTest);
        Gl.Enable(EnableCap.ScissorTest);
        foreach (DrawBatch batch in list.Batches)
        {
            bool soft = batch.Softness != Vector2.Zero;
            quads.Begin(toClip, soft ? softlyClipped : null);
            if (soft)
            {
                softlyClipped.Set("uClip", new Vector4(batch.Clip.Min, batch.Clip.Max.X, batch.Clip.Max.Y));
                // One axis may have no softness while the other has some; the floor keeps both
                // above zero.
                softlyClipped.Set("uSoftness", new Vector4(Vector2.Max(batch.Softness, new Vector2(0.01f)), 0f, 0f));
            }

            Cut(batch.Clip);
            quads.Use(TextureOf(batch.Page));
            for (int i = batch.FirstQuad; i < batch.FirstQuad + batch.QuadCount; i++)
            {
                Span<QuadCorner> quad = quads.Next();
                for (int corner = 0; corner < quad.Length; corner++)
                {
                    // FirstQuad counts quads, not vertices: with four corners, quad 3 starts at
                    // vertex 12.
                    DrawVertex vertex = list.Vertices[i * quad.Length + corner];
                    quad[corner] = new QuadCorner(new Vector3(vertex.Position, 0f), vertex.Uv, vertex.Rgba);
                }
            }

            quads.Flush();
        }

        Gl.Disable(EnableCap.ScissorTest);
    }

    private static void Cut(Rect clip)
    {
        var window = new Vector2(Display.Width, Display.Height);
        Vector2 min = Vector2.Round(Vector2.Clamp(clip.Min, Vector2.Zero, window));
        // Clamping against min makes a clip outside the window empty. A negative size would wrap
        // to a huge one in the cast to uint.
        Vector2 max = Vector2.Round(Vector2.Clamp(clip.Max, min, window));
        Gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }

    private uint TextureOf(AtlasPage page)
    {
        // Taken before the lookup, so that a new page's marks are used up too; its full upload
        // covers them.
        bool painted = page.TakeDirtyRows(out int first, out int count);
        if (!pages.TryGetValue(page, out uint texture))
        {
            pages[page] = texture = NewTexture(GLEnum.Linear);
            StorePixels(AtlasPage.Width, AtlasPage.Height, page.Pixels);
        }
        else if (painted)
        {
            BindTexture(Units.Scratch, texture);
            // Rows are uploaded at full width with four bytes a texel, so the slice starts at the
            // first changed row and count limits what is read.
            ReadOnlySpan<byte> rows = page.Pixels[(first * AtlasPage.Width * 4)..];
            Gl.TexSubImage2D(GLEnum.Texture2D, 0, 0, first, AtlasPage.Width, (uint)count, GLEnum.Rgba, GLEnum.UnsignedByte, rows);
        }

        return texture;
    }
}
