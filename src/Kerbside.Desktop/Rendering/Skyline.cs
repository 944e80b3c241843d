namespace Kerbside.Desktop.Rendering;

/// <summary>
/// How high the buildings reach in each upright slice of a view, at several depths. Whatever stays under the skyline of
/// what is in front of it need not be drawn. Heights are slopes: metres above the eye for each metre ahead.
/// </summary>
internal sealed class Skyline
{
    private const int Slices = 256;
    private const int Depths = 20;
    private const float NearestDepth = 8f;
    private const float DepthRatio = 1.23f;
    private const float NearMetres = 0.5f;

    /// <summary>A camera that is tilted sees further to the sides at the top or bottom of its picture.</summary>
    private const float Overscan = 1.25f;

    /// <summary>Tilted further than this sine, upright slices no longer cover the picture.</summary>
    private const float SteepestView = 0.33f;

    private static readonly float FarMetres = NearestDepth * MathF.Pow(DepthRatio, Depths - 1);

    private readonly float[] slopes = new float[Depths * Slices];
    private Vector3 eye;
    private Vector2 ahead;
    private Vector2 right;
    private float halfWidth;
    private bool isEmpty;

    public void Trace(in Viewpoint view)
    {
        isEmpty = OccluderField.Active.IsEmpty || MathF.Abs(view.Forward.Y) > SteepestView || MathF.Abs(view.Right.Y) > 0.1f;
        if (isEmpty)
        {
            return;
        }

        (eye, ahead, halfWidth) = (view.Position, view.Forward.XZ().Normalized(), view.HalfSize.X * Overscan);
        right = new Vector2(ahead.Y, -ahead.X);
        Array.Fill(slopes, float.MinValue);
        foreach (OccluderField field in OccluderField.Active)
        {
            foreach (Occluder block in field.Blocks)
            {
                Add(block);
            }
        }

        for (int i = Slices; i < slopes.Length; i++)
        {
            slopes[i] = MathF.Max(slopes[i], slopes[i - Slices]);
        }
    }

    /// <summary>Whether a box, given by its centre and half its size, is wholly behind buildings.</summary>
    public bool Hides(Vector3 centre, Vector3 extent)
    {
        if (isEmpty)
        {
            return false;
        }

        Vector2 middle = Turned((centre - eye).XZ());
        (Vector2 alongX, Vector2 alongZ) = (Turned(Vector2.UnitX * extent.X), Turned(Vector2.UnitY * extent.Z));
        float reach = MathF.Abs(alongX.Y) + MathF.Abs(alongZ.Y);
        float nearest = middle.Y - reach;
        if (nearest < NearestDepth)
        {
            return false;
        }

        (float first, float last) = (float.MaxValue, float.MinValue);
        foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[alongX + alongZ, alongX - alongZ, alongZ - alongX, -alongX - alongZ])
        {
            float slice = SliceOf(middle + corner);
            (first, last) = (MathF.Min(first, slice), MathF.Max(last, slice));
        }

        float rise = centre.Y + extent.Y - eye.Y;
        float slope = rise / (rise > 0f ? nearest : middle.Y + reach);
        int row = Math.Min(Depths - 1, (int)DepthOf(nearest)) * Slices;
        for (int slice = Math.Clamp((int)first - 1, 0, Slices - 1); slice <= Math.Clamp((int)last + 1, 0, Slices - 1); slice++)
        {
            if (slopes[row + slice] < slope)
            {
                return false;
            }
        }

        return true;
    }

    private static float DepthOf(float metres) => MathF.Log(MathF.Max(metres / NearestDepth, 1f)) / MathF.Log(DepthRatio);

    /// <summary>A step on the plan as metres to the right and ahead.</summary>
    private Vector2 Turned(Vector2 step) => new(Vector2.Dot(step, right), Vector2.Dot(step, ahead));

    private float SliceOf(Vector2 point) => ((point.X / point.Y / halfWidth) + 1f) * Slices / 2f;

    private void Add(Occluder block)
    {
        Vector2 middle = Turned(block.Centre - eye.XZ());
        float radius = (block.Right + block.Forward).Length();
        if (middle.Y > FarMetres || MathF.Abs(middle.X) - radius > (middle.Y + radius) * halfWidth)
        {
            return;
        }

        (Vector2 a, Vector2 b) = (Turned(block.Right + block.Forward), Turned(block.Right - block.Forward));
        float rise = block.Top - eye.Y;
        AddWall(middle - a, middle + b, rise);
        AddWall(middle + b, middle + a, rise);
        AddWall(middle + a, middle - b, rise);
        AddWall(middle - b, middle - a, rise);
    }

    /// <summary>A wall that faces away has its ends swapped, and so covers no slice.</summary>
    private void AddWall(Vector2 left, Vector2 end, float rise)
    {
        if (MathF.Max(left.Y, end.Y) <= NearMetres)
        {
            return;
        }

        Vector2 cut = Vector2.Lerp(left, end, Maths.InverseLerp(left.Y, end.Y, NearMetres));
        (left, end) = (left.Y < NearMetres ? cut : left, end.Y < NearMetres ? cut : end);
        (float from, float to) = (SliceOf(left), SliceOf(end));
        for (int slice = Math.Max(0, (int)MathF.Ceiling(from - 0.5f)); slice < Slices && slice + 0.5f < to; slice++)
        {
            float nearness = float.Lerp(1f / left.Y, 1f / end.Y, (slice + 0.5f - from) / (to - from));
            int depth = (int)MathF.Ceiling(DepthOf(1f / nearness));
            if (depth < Depths)
            {
                ref float slope = ref slopes[(depth * Slices) + slice];
                slope = MathF.Max(slope, rise * nearness);
            }
        }
    }
}
