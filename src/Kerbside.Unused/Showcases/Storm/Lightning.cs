namespace Kerbside.Unused.Showcases;

/// <summary>One straight piece of a bolt.</summary>
public readonly record struct Segment(Vector3 start, Vector3 end, bool isBranch);

/// <summary>A forked bolt that hangs down from its object for half a second.</summary>
public sealed class Lightning : Component
{
    public const float Height = 230f;

    private const float Seconds = 0.5f;
    private const float BranchShare = 0.6f;
    private const float NarrowestFork = 20f;
    private const float ForkSpread = 30f;

    /// <summary>The template of one drawn segment.</summary>
    public SceneObject lineRenderer = null!;

    /// <summary>How often every segment is halved.</summary>
    public int generations = 4;

    /// <summary>Metres by which the first halving may kink the bolt; each later one has half of that.</summary>
    public float maximumOffset = 60f;

    public float splitProbability = 0.8f;
    public float width = 0.8f;
    public float smallWidth = 0.3f;

    public List<Segment> lightningSegments = [];

    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Vector3 angles) =>
        pivot + Rotations.Euler(angles).Rotate(point - pivot);

    protected override void OnStart()
    {
        Generate(startPos: Owner.Position, endPos: Owner.Position - (Owner.Up * Height));
        foreach (Segment segment in lightningSegments)
        {
            LineView line = lineRenderer.Spawn(Owner).Require<LineView>();
            line.Points = [segment.start, segment.end];
            line.StartWidth = line.EndWidth = segment.isBranch ? smallWidth : width;
        }

        After(Seconds, Owner.Destroy);
    }

    private void Generate(Vector3 startPos, Vector3 endPos)
    {
        Vector3 toEye = (Camera.Main?.Owner.Position ?? Vector3.Zero) - ((startPos + endPos) / 2f);
        lightningSegments = [new Segment(startPos, endPos, isBranch: false)];
        float offset = maximumOffset;
        for (int pass = 0; pass < generations; pass++, offset /= 2f)
        {
            lightningSegments = [.. lightningSegments.SelectMany(segment => Split(segment, toEye, offset))];
        }
    }

    // The kink lies across the line of sight, so that none of it is wasted.
    private IEnumerable<Segment> Split(Segment segment, Vector3 toEye, float offset)
    {
        Vector3 middle = (segment.start + segment.end) / 2f;
        middle += Vector3.Cross(middle - segment.start, toEye).Normalized() * Chance.Range(-offset, offset);
        yield return segment with { end = middle };
        yield return segment with { start = middle };
        if (Chance.Roll(splitProbability))
        {
            float angle = Chance.Range(-ForkSpread, ForkSpread);
            angle += MathF.CopySign(NarrowestFork, angle);
            Vector3 turned = RotatePointAroundPivot(segment.end, middle, new Vector3(angle, 0f, 0f));
            yield return new Segment(middle, Vector3.Lerp(middle, turned, BranchShare), isBranch: true);
        }
    }
}
