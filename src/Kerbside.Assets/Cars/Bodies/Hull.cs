using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Cars;

/// <summary>The lower body of a car as a smooth surface: nose, wings, flanks, deck and tail.</summary>
internal sealed class Hull
{
    private const float EndBlendMetres = 1.5f;
    private const float MetalOverArch = 0.075f;

    private readonly CarShape shape;
    private readonly float[] axles;
    private readonly Profile deck;
    private readonly Profile plan;
    private readonly Profile flank;
    private readonly Profile nose;
    private readonly Profile tail;

    public Hull(CarShape shape)
    {
        this.shape = shape;
        axles = shape.Axles;
        (DeckLine line, float round) = (shape.Deck, shape.Roundness);
        float screen = MathF.Min(shape.Cowl - 0.1f, shape.FrontAxle - 0.3f);
        deck = new Profile(
            (shape.Nose, line.Nose), (shape.FrontAxle, float.Lerp(line.Nose, line.Belt, shape.Bonnet)), (screen, line.Belt),
            (shape.RearAxle, line.Hip), (shape.Tail, line.Tail));
        plan = new Profile(
            (shape.Nose, shape.Snout * (0.98f - 0.09f * round)), (shape.FrontAxle + 0.2f, shape.Snout),
            (shape.FrontAxle - 0.35f, float.Lerp(shape.Snout, 1, 0.15f)), (shape.Snout < 1 ? screen - 0.35f : 0, 1),
            (shape.RearAxle + 0.75f, 1), (axles[^1] - 0.1f, shape.Haunch), (shape.Tail, shape.Haunch * (0.98f - 0.09f * round)));

        // Metres by which the flank, the nose and the tail step back at each share of their height.
        flank = new Profile((0, 0.03f), (0.1f, 0.012f), (0.3f, 0.034f), (0.64f, 0.003f), (0.72f, 0), (0.8f, 0.018f), (1, 0.055f));
        nose = new Profile((0, 0.045f), (0.12f, 0.015f), (0.5f, 0), (1, shape.NoseLean));
        tail = new Profile((0, 0.13f), (0.24f, 0.015f), (0.42f, 0), (0.54f, 0.035f), (1, shape.TailLean));
        Box = new BentBox(
            new Vector3(shape.HalfWidth, line.Belt - shape.Sill, shape.Nose),
            Vector3.Lerp(new(0.045f, 0.035f, 0.05f), new(0.18f, 0.14f, 0.26f), round),
            Bend);
    }

    public BentBox Box { get; }

    private float Crown => 0.02f + 0.04f * shape.Roundness;

    /// <summary>The height of the deck, without the swell of the wings.</summary>
    public float DeckAt(float x, float z) => deck[z] + Crown * (1 - x * x / (shape.HalfWidth * shape.HalfWidth));

    /// <summary>Half the width between the doors at the belt line.</summary>
    public float ShoulderAt(float z) => shape.HalfWidth * plan[z] - shape.Flare - flank[1];

    /// <summary>Whether the body reaches over the wheels of an axle.</summary>
    public bool Covers(float axle) => plan[axle] > 0.9f;

    /// <summary>
    /// Where a point lies on a vinyl: x runs from nose to tail, and y from the centre line over the shoulder, at one half, to
    /// the sill.
    /// </summary>
    public Vector2 VinylPlace(Vector3 point)
    {
        float across = MathF.Min(1, MathF.Abs(point.X) / (shape.HalfWidth * plan[point.Z] - shape.Flare - 0.04f));
        float drop = Maths.InverseLerp(deck[point.Z], shape.Sill, point.Y);
        float onFlank = Maths.SmoothStep(0.7f, 0.96f, across);
        float along = point.Z / shape.Length;
        float roundTheEnd = drop * (1 - onFlank) * along * 0.2f;
        return new Vector2(0.5f - along * 0.86f - roundTheEnd, 0.5f * (across + drop * onFlank));
    }

    private Vector3 Bend(Vector3 point)
    {
        float across = MathF.Abs(point.X) / shape.HalfWidth;
        float up = point.Y / Box.Reach.Y;
        float front = Square(1 - (shape.Nose - point.Z) / EndBlendMetres);
        float rear = Square(1 - (point.Z - shape.Tail) / EndBlendMetres);
        float sweep = across * across * (0.55f + 0.45f * across * across);
        float tailSweep = 0.04f + 0.16f * shape.Roundness;
        float z = point.Z - front * (shape.NoseSweep * sweep + nose[up]) + rear * (tailSweep * sweep + tail[up]);

        float bulge = 0.02f * Maths.SmoothStep(0.52f, 0.3f, across) * Maths.SmoothStep(shape.Nose, shape.Nose - 0.7f, z);
        float top = DeckAt(point.X, z) + (z > 0 ? bulge * Maths.SmoothStep(shape.Cowl - 0.2f, shape.Cowl + 0.3f, z) : 0);

        // Beside the windscreen a front wing narrows, or it would run through the glass.
        float narrowing = z > 0 ? Maths.SmoothStep(shape.Cowl + 0.3f, shape.Cowl - 0.2f, z) : 0;
        top += Swell(z) * Maths.SmoothStep(0.3f + 0.36f * narrowing, 0.8f + 0.1f * narrowing, across);
        float y = float.Lerp(shape.Sill + 0.07f * rear, top, up);
        float arch = 0;
        foreach (float axle in axles)
        {
            float fromHub = new Vector2(z - axle, MathF.Max(0, y - shape.WheelRadius)).Length();
            arch = MathF.Max(arch, Covers(axle) ? Maths.SmoothStep(0.26f, -0.03f, fromHub - shape.ArchRadius) : 0);
        }

        float halfWidth = shape.HalfWidth * plan[z] - (flank[up] + shape.Flare) * (1 - arch);
        return new Vector3(point.X / shape.HalfWidth * halfWidth, y, z);
    }

    /// <summary>How far a wing must rise over a low deck to clear its wheel.</summary>
    private float Swell(float z)
    {
        float swell = 0;
        foreach (float axle in axles)
        {
            float wanted = shape.WheelRadius + shape.ArchRadius + MetalOverArch + 0.035f * shape.Roundness - deck[axle];
            swell += Covers(axle) ? MathF.Max(0, wanted) * MathF.Exp(-Square(MathF.Abs(z - axle) / 0.68f)) : 0;
        }

        return swell;
    }

    private static float Square(float value) => value > 0 ? value * value : 0;
}
