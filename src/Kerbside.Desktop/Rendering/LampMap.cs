/*
 * Renders fixed lamps into a square texture that shaders look up by world x and z. Update compares
 * the eye's grid cell and the active lamp fields with those last drawn, and calls Draw only when
 * they differ. Publish then binds the texture and writes the numbers that turn a world position
 * into a texture coordinate and alpha into a height. Update must have run before the first
 * Publish, as the centre is not a number until then.
 */
using Kerbside.Desktop.Gpu;
using Silk.NET.OpenGL;
using Texture = Kerbside.Engine.Graphics.Texture;

namespace Kerbside.Desktop.Rendering;

/// <summary>The pools of all fixed lamps around the camera, seen from above: light in rgb, the lamps' height in alpha.</summary>
internal sealed class LampMap(QuadBatch quads)
{
    private const int Texels = 1024;
    private const float SizeMetres = 768f;
    /// <summary>
    /// The map's centre snaps to this grid, so the eye can move within a cell without a redraw. An
    /// eye at x = 70 gives a centre at 48.
    /// </summary>
    private const float StepMetres = 48f;

    // These two are also in Common/lighting.glsl.
    private const float HeightRange = 128f;
    private const float LightRange = 4f;

    private readonly FrameBuffer map = new(Texels, Texels, hasDepth: false);
    private readonly Texture pool = Texture.Generate(64, 64, (x, y) =>
    {
        // The light falls to zero 31 texels from the middle, so the texture's outermost texels are
        // black and a pool has no visible edge.
        float inside = MathF.Max(0f, 1f - new Vector2(x - 31.5f, y - 31.5f).LengthSquared() / (31f * 31f));
        return Color.Grey(inside * MathF.Sqrt(inside));
    });

    /// <summary>
    /// NaN equals nothing, so the first Update draws even when there are no fields.
    /// </summary>
    private (Vector3 Centre, int Fields) drawn = (new Vector3(float.NaN), 0);

    public void Update(Vector3 eye)
    {
        int fields = 0;
        foreach (LampField field in LampField.Active)
        {
            // Exclusive or gives the same result in whatever order the fields are listed.
            fields ^= field.Lamps.GetHashCode();
        }

        (Vector3, int) wanted = (Vector3.Round(eye / StepMetres) * StepMetres, fields);
        if (wanted != drawn)
        {
            drawn = wanted;
            Draw(drawn.Centre);
        }
    }

    public void Publish(ref FrameUniforms frame)
    {
        BindTexture(Units.LampMap, map.Texture);
        // Gives u = (x - centre) / 768 + 0.5. With the centre at 48, x = 48 falls on 0.5 and x =
        // 432 on 1.
        Vector2 offset = new Vector2(0.5f) - drawn.Centre.XZ() / SizeMetres;
        frame.LampArea = new Vector4(1f / SizeMetres, 1f / SizeMetres, offset.X, offset.Y);
        frame.MirrorTintAndLampBase.W = drawn.Centre.Y - HeightRange / 2f;
    }

    private void Draw(Vector3 centre)
    {
        map.Bind();
        Gl.ClearColor(0f, 0f, 0f, 0f);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
        quads.Begin(Matrix4x4.CreateScale(2f / SizeMetres));
        // Each pool adds only to what is left below 1, so two of 0.5 make 0.75 and overlaps never
        // clip. Alpha takes the maximum instead, so the highest lamp gives the height.
        Gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcColor);
        Gl.BlendEquationSeparate(GLEnum.FuncAdd, GLEnum.Max);
        quads.Use(DeviceCopies.Of(pool).Handle);
        foreach (LampField field in LampField.Active)
        {
            foreach (Lamp lamp in field.Lamps)
            {
                Vector3 offset = lamp.Position - centre;

                // The rim stays dark, as it is stretched over everything beyond the map.
                if (MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Z)) + lamp.Radius < SizeMetres / 2f - 2f)
                {
                    // The root undoes the squaring that Linear describes, so intensity 1 is stored
                    // as half the colour and 4 as all of it. A lamp 32 m above the centre gets an
                    // alpha of 0.75.
                    Color color = (lamp.Color * MathF.Sqrt(lamp.Intensity / LightRange)).WithAlpha(offset.Y / HeightRange + 0.5f);
                    quads.Add(
                        new Vector3(offset.XZ(), 0f), Vector3.UnitX * lamp.Radius, Vector3.UnitY * lamp.Radius, color.ToRgba32());
                }
            }
        }

        quads.Flush();
        // The maximum would otherwise stay in force for whatever blends next.
        Gl.BlendEquation(GLEnum.FuncAdd);
    }
}
