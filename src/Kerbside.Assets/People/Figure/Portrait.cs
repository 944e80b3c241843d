/*
 * Renders a look's fine mesh in software into a 512 by 512 picture and lays it over a round,
 * tinted backdrop. Draw puts each vertex back at its joint's rest position, turns and lights it,
 * then hands the triangles one by one to Fill. Fill blends the corner colours and keeps the
 * nearest surface per pixel, writing into the two buffers that Draw allocates. The callback in Of
 * composes the finished bytes with Skia.
 */
using System.Runtime.InteropServices;
using Kerbside.Assets.Modelling;
using SkiaSharp;

namespace Kerbside.Assets.People;

/// <summary>Draws a person's head and shoulders from their own model, so that icon and character can never differ.</summary>
public static class Portrait
{
    private const int Pixels = 512;
    private const float MetresAcross = 0.62f;

    private static readonly Quaternion View = Rotations.Euler(6f, 0f, 0f) * Rotations.Yaw(16f);
    /// <summary>
    /// Compared with normals that View has already turned, so the light stays put for the viewer:
    /// in front, above and, as Draw mirrors x, from the picture's left.
    /// </summary>
    private static readonly Vector3 KeyLight = Vector3.Normalize(new Vector3(0.45f, 0.6f, 0.7f));
    private static readonly Vector3 Warm = new(0.5f, 0.47f, 0.4f);
    private static readonly Vector3 Cool = new(0.56f, 0.56f, 0.64f);

    /// <summary>A round badge in a colour that sets off the clothes.</summary>
    public static Sprite Of(string name, Look look) => new(name, Pixels, Pixels, canvas =>
    {
        // Moves the hue by 0.45 of a turn, or 162 degrees. Repeat wraps the result: a hue of 0.75
        // gives 432, which becomes 72.
        float hue = Maths.Repeat((Color.Hex(look.Top.Color).ToHsv().Hue + 0.45f) * 360f, 360f);
        var middle = new SKPoint(Pixels / 2f, Pixels / 2f);
        SKColor[] glow = [SKColor.FromHsv(hue, 38f, 98f), SKColor.FromHsv(hue, 66f, 72f)];
        using SKShader backdrop = SKShader.CreateRadialGradient(middle, Pixels / 2f, glow, SKShaderTileMode.Clamp);
        using SKImage bust = SKImage.FromPixelCopy(new SKImageInfo(Pixels, Pixels, SKColorType.Rgba8888), Draw(look));
        using SKShader person = bust.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        using SKShader both = SKShader.CreateCompose(backdrop, person);
        // The person lies over the backdrop, which shows wherever Draw left a pixel at zero.
        using var paint = new SKPaint { IsAntialias = true, Shader = both };
        canvas.DrawCircle(middle, Pixels / 2f, paint);
    });

    private static byte[] Draw(Look look)
    {
        Mesh mesh = Figures.MeshOf(look, FigureDetail.Fine);
        var skeleton = new Skeleton(look.Build);
        Vector3 centre = skeleton[Bone.Head] + (Vector3.UnitY * 0.15f);
        var corners = new Corner[mesh.VertexCount];
        for (int i = 0; i < corners.Length; i++)
        {
            // Mesh positions are relative to their joints, so the rest position is added first.
            // After the division 1 is the picture's width: a point 0.31 m beside the centre lands
            // on the edge.
            Vector3 seen = View.Rotate(mesh.Positions[i] + skeleton[(Bone)mesh.BoneIndices![i]] - centre) / MetresAcross;
            // At a dot product of -0.3 or less the light is 0 and Cool alone remains, so shadows
            // keep some colour.
            float light = Maths.SmoothStep(-0.3f, 1f, Vector3.Dot(View.Rotate(mesh.Normals[i]), KeyLight));
            Vector3 color = Color.FromRgba32(mesh.Colors![i]).ToVector().AsVector3() * (Cool + (Warm * light));
            // Negating both axes mirrors x as when facing somebody and makes rows run downwards.
            // Together they are a half turn, which keeps the winding that Fill tests.
            corners[i] = new Corner(new Vector2(0.5f - seen.X, 0.5f - seen.Y) * Pixels, seen.Z, color);
        }

        var picture = new uint[Pixels * Pixels];
        var nearest = new float[Pixels * Pixels];
        Array.Fill(nearest, float.MinValue);
        for (int i = 0; i < mesh.IndexCount; i += 3)
        {
            Fill(corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]], corners[mesh.Indices[i + 2]], picture, nearest);
        }

        return MemoryMarshal.AsBytes(picture.AsSpan()).ToArray();
    }

    private static void Fill(Corner a, Corner b, Corner c, uint[] picture, float[] nearest)
    {
        float area = Area(a.Pixel, b.Pixel, c.Pixel);
        // Drops back faces and triangles without area, which also keeps zero out of the division
        // below.
        if (area <= 0f)
        {
            return;
        }

        // Clipping keeps the indices inside the buffers. A triangle wholly off the picture gives
        // an empty loop, such as x from 0 to -5.
        Vector2 min = Vector2.Max(Vector2.Min(a.Pixel, Vector2.Min(b.Pixel, c.Pixel)), Vector2.Zero);
        Vector2 max = Vector2.Min(Vector2.Max(a.Pixel, Vector2.Max(b.Pixel, c.Pixel)), new Vector2(Pixels - 1));
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                var at = new Vector2(x, y);
                // The weights of the corners add up to 1, and at least one is negative outside the
                // triangle. At a.Pixel they are (1, 0, 0).
                Vector3 share =
                    new Vector3(Area(at, b.Pixel, c.Pixel), Area(a.Pixel, at, c.Pixel), Area(a.Pixel, b.Pixel, at)) / area;
                float nearness = Vector3.Dot(share, new Vector3(a.Nearness, b.Nearness, c.Nearness));
                // Zero counts as inside, so triangles that share an edge leave no gap; at equal
                // nearness the earlier one stays.
                if (share is { X: >= 0f, Y: >= 0f, Z: >= 0f } && nearness > nearest[(y * Pixels) + x])
                {
                    Vector3 color = (a.Color * share.X) + (b.Color * share.Y) + (c.Color * share.Z);
                    nearest[(y * Pixels) + x] = nearness;
                    picture[(y * Pixels) + x] = new Color(color.X, color.Y, color.Z).ToRgba32();
                }
            }
        }
    }

    /// <summary>Twice the area of a triangle; positive when it faces the viewer.</summary>
    private static float Area(Vector2 a, Vector2 b, Vector2 c) => Polygons.Cross(b - a, c - a);

    private readonly record struct Corner(Vector2 Pixel, float Nearness, Vector3 Color);
}
