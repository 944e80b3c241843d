/*
 * Builds camera-facing quads on the processor and sends them through one QuadBatch, lines first
 * and then particles. Draw opens the batch, filters by layer and flushes at the end; the two Add
 * methods choose a texture for their line or emitter and append quads in list order. Colours are
 * premultiplied, so glowing and covering quads can share one blend state.
 */
using Kerbside.Desktop.Gpu;

namespace Kerbside.Desktop.Rendering;

/// <summary>Turns particles and lines into quads that face the camera.</summary>
internal sealed class ParticlePass(QuadBatch quads)
{
    private const float FadeInShare = 0.08f;

    // A particle that is nearer than its own size would cover the view, at great cost; it fades out before that.
    private const float NearestInSizes = 1.2f;

    /// <param name="light">The light that falls on smoke, as a display colour.</param>
    public void Draw(in Viewpoint view, Color light)
    {
        quads.Begin(view.ToClip);
        foreach (LineView line in LineView.Active)
        {
            if (Layers.InMask(line.Owner.Layer, view.LayerMask))
            {
                Add(line, view.Position);
            }
        }

        foreach (ParticleEmitter emitter in ParticleEmitter.Active)
        {
            if (!emitter.Particles.IsEmpty && Layers.InMask(emitter.Owner.Layer, view.LayerMask))
            {
                // What glows gives its own light, so the light of the scene is left out.
                Add(emitter, view, emitter.Glows ? Color.White : light);
            }
        }

        quads.Flush();
    }

    // With premultiplied blending, a colour without alpha simply adds its light.
    private static uint Premultiplied(Color color, bool glows) => (color * color.A).WithAlpha(glows ? 0f : color.A).ToRgba32();

    private void Add(ParticleEmitter emitter, in Viewpoint view, Color light)
    {
        quads.Use(DeviceCopies.Of(emitter.Texture ?? Texture.SoftDot).Handle);
        foreach (ref readonly Particle particle in emitter.Particles)
        {
            Vector3 position = emitter.WorldSpace ? particle.Position : emitter.Owner.PointToWorld(particle.Position);
            float age = particle.Age;
            float size = particle.Size * float.Lerp(1f, emitter.Growth, age);
            float depth = Vector3.Dot(position - view.Position, view.Forward);
            // With a size of 1 this is 0 up to a depth of 1.6 m and 1 from 3.2 m. Behind the eye
            // the depth is negative, so the particle is skipped below.
            float clear = Maths.Clamp01(depth / (size * NearestInSizes + 0.4f) - 1f);
            if (clear <= 0f || particle.Life <= 0f || !view.Sees(position, new Vector3(size + 0.5f)))
            {
                continue;
            }

            // Without a gradient, alpha starts at 0.3, reaches its full value at an age of about
            // 0.056, is 0.75 at half-life and 0 at the end.
            Color overLife = emitter.ColorOverLife?.Evaluate(age)
                ?? Color.White.WithAlpha(MathF.Min(age / FadeInShare + 0.3f, 1f) * (1f - age * age));
            // The light's alpha is replaced by the fade, which Premultiplied then applies to the
            // colour as well, so glowing particles fade too.
            uint rgba = Premultiplied(particle.Color * overLife * light.WithAlpha(clear), emitter.Glows);
            if (emitter.Stretch > 0f)
            {
                Vector3 velocity = emitter.WorldSpace ? particle.Velocity : emitter.Owner.DirectionToWorld(particle.Velocity);
                // At right angles to both the motion and the line of sight, which turns the
                // streak's broad side to the eye.
                Vector3 across = Vector3.Cross(velocity, position - view.Position).Normalized();
                // Half the length: at 10 m/s with a stretch of 0.05 and a size of 0.1, the streak
                // is 0.6 m long.
                quads.Add(position, across * (size / 2f), (velocity * emitter.Stretch + velocity.Normalized() * size) / 2f, rgba);
            }
            else
            {
                (float sin, float cos) = MathF.SinCos(particle.Angle);
                // Turns the camera's right and up by the particle's angle, so the quad spins but
                // stays parallel to the picture.
                Vector3 right = view.Right * cos + view.Up * sin;
                quads.Add(position, right * (size / 2f), (view.Up * cos - view.Right * sin) * (size / 2f), rgba);
            }
        }
    }

    private void Add(LineView line, Vector3 eye)
    {
        quads.Use(DeviceCopies.Of(line.Texture ?? Texture.White).Handle);
        int last = line.Points.Count - 1;
        (QuadCorner Left, QuadCorner Right) previous = default;
        // A line with fewer than two points draws nothing, which also keeps the division by last
        // from meeting zero.
        for (int i = 0; i <= last && last > 0; i++)
        {
            float along = (float)i / last;
            Vector3 point = PointOf(line, i);
            // Taken from the neighbours on both sides, so a bend is mitred; at the ends the point
            // itself stands in for the missing one.
            Vector3 direction = PointOf(line, Math.Min(i + 1, last)) - PointOf(line, Math.Max(i - 1, 0));
            // A flat line spreads level with the ground, any other turns its width to the eye.
            Vector3 side = Vector3.Cross(line.Flat ? Vector3.UnitY : eye - point, direction).Normalized()
                * (float.Lerp(line.StartWidth, line.EndWidth, along) / 2f);
            uint rgba = Premultiplied(Color.Lerp(line.StartColor, line.EndColor, along), line.Glows);
            var left = new QuadCorner(point - side, new Vector2(along, 0f), rgba);
            var right = new QuadCorner(point + side, new Vector2(along, 1f), rgba);
            if (i > 0)
            {
                // Reuses the previous point's corners, so neighbouring quads share an edge without
                // gaps; four points make three quads. The corners run around the quad, not across
                // it.
                Span<QuadCorner> quad = quads.Next();
                (quad[0], quad[1], quad[2], quad[3]) = (previous.Left, previous.Right, right, left);
            }

            previous = (left, right);
        }
    }

    private static Vector3 PointOf(LineView line, int index) =>
        line.WorldSpace ? line.Points[index] : line.Owner.PointToWorld(line.Points[index]);
}
