using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Cars;

/// <summary>Builds the body of a car from its shape. The right half is modelled, and mirrored at the end.</summary>
internal sealed partial class Bodywork
{
    private static readonly (Vector3 Hull, Vector3 Cabin, int EdgeSteps)[] Facets =
    [
        (new(0.6f, 0.5f, 1.1f), new(2f, 2f, 4f), 0),
        (new(0.5f, 0.6f, 0.9f), new(2f, 2f, 4f), 1),
        (new(0.3f, 0.22f, 0.36f), new(0.4f, 0.4f, 0.7f), 1),
        (new(0.15f, 0.075f, 0.13f), new(0.24f, 0.18f, 0.3f), 2),
    ];

    private static readonly Vector3 UsualReach = new(0.95f, 0.76f, 2.3f);

    private readonly CarShape shape;
    private readonly BodyDetail detail;
    private readonly Hull hull;
    private readonly Glasshouse cabin;
    private readonly Skin lower;
    private readonly Skin upper;

    // The same two skins without any holes, to measure on.
    private readonly Skin wholeLower;
    private readonly Skin wholeUpper;
    private readonly List<(Skin Skin, Finish Finish)> panels = [];
    private readonly MeshBuilder pen;
    private readonly Seating seating;
    private Skin windscreen = new([]);
    private Skin doorGlass = new([]);
    private (Mesh Leaf, Mesh Window) rightDoor;
    private (Vector3 Centre, Vector2 Size) mirror;
    private Vector3 exhaust;
    private Vector3? numberPlate;

    public Bodywork(CarShape shape, BodyDetail detail)
    {
        (this.shape, this.detail) = (shape, detail);
        hull = new Hull(shape);
        cabin = new Glasshouse(shape, hull);
        seating = new Seating(shape, hull, cabin);
        pen = NewPen();

        // A big vehicle has no more curves than a small one, and gets no more facets.
        var stretch = Vector3.Max(Vector3.One, hull.Box.Reach / UsualReach);
        lower = hull.Box.ToSkin(Facets[(int)detail].Hull * stretch, Facets[(int)detail].EdgeSteps);
        upper = cabin.Box.ToSkin(Facets[(int)detail].Cabin * stretch, Facets[(int)detail].EdgeSteps);
        (wholeLower, wholeUpper) = (new Skin(lower.Facets), new Skin(upper.Facets));

        CutArches();
        Glaze();
        pen.BothSides(AddUnderside);
        Dress();
        CutPanels();
        pen.BothSides(() => AddPanels(pen, panels));
    }

    /// <summary>The middle of the right headlamp.</summary>
    public Vector3 HeadLamp { get; private set; }

    public Vector3 TailLamp { get; private set; }

    private bool IsFull => detail == BodyDetail.Full;

    private bool IsClose => detail >= BodyDetail.Near;

    /// <summary>Metres between layers that lie on each other; more where they are seen from afar.</summary>
    private float Layer => IsFull ? 0.002f : IsClose ? 0.004f : 0.012f;

    private Finish Brightwork => shape.Has(CarFeatures.Chrome) ? Finish.Chrome : Finish.Black;

    /// <summary>Builds a body in full detail, and keeps none of the offcuts.</summary>
    public static CarBody ForPlayer(CarShape shape)
    {
        var work = new Bodywork(shape, BodyDetail.Full);
        return new CarBody
        {
            Mesh = work.ToMesh(onlyDrawn: true),
            Shadow = new Bodywork(shape, BodyDetail.Near).ToMesh(onlyDrawn: true),
            RightDoor = work.rightDoor.Leaf,
            RightWindow = work.rightDoor.Window,
            Hull = work.hull,
            Glasshouse = work.cabin,
            Seating = work.seating,
            Windscreen = work.windscreen,
            DoorGlass = work.doorGlass,
            HeadLamp = work.HeadLamp,
            TailLamp = work.TailLamp,
            Exhaust = work.exhaust,
            Plate = work.numberPlate,
            Mirror = work.mirror,
        };
    }

    public Mesh ToMesh(bool onlyDrawn = false) => pen.ToMesh(onlyDrawn);

    /// <summary>Adds wheels that do not turn, and gives the mesh with them.</summary>
    public Mesh WithWheels(Mesh wheel, float scale, bool onlyDrawn = false)
    {
        foreach (Vector3 hub in PlainWheels.Hubs(shape))
        {
            using (pen.At(hub, PlainWheels.Facing(hub), new Vector3(2 * shape.WheelRadius * scale)))
            {
                pen.In(Finish.Rubber).Append(wheel);
            }
        }

        return pen.ToMesh(onlyDrawn);
    }

    private static Vector2[] Rect(float left, float bottom, float right, float top) => Outlines.Between(left, bottom, right, top);

    private static void AddPanels(MeshBuilder target, IEnumerable<(Skin Skin, Finish Finish)> pieces)
    {
        foreach ((Skin skin, Finish finish) in pieces)
        {
            skin.AddTo(target.In(finish));
        }
    }

    private MeshBuilder NewPen() => new()
    {
        UvMapping = (point, _) => hull.VinylPlace(point),

        // Little light reaches the lowest part of a body, which makes it look round and heavy.
        Shade = (point, _) =>
            Color.Grey(float.Lerp(0.72f, 1f, Maths.SmoothStep(shape.Sill - 0.05f, shape.Sill + 0.42f, point.Y))),
    };

    private Vector2[] Soft(Vector2[] outline, float radius) => IsFull ? Outlines.Rounded(outline, radius, 2) : outline;

    private Vector2[] Disc(Vector2 centre, float radius) => Outlines.Ellipse(centre, new(radius), IsFull ? 16 : IsClose ? 8 : 5);

    private int Sides(int atFullDetail) => IsFull ? atFullDetail : Math.Max(4, atFullDetail / 2);

    private Skin Add(Skin skin, Finish finish)
    {
        panels.Add((skin, finish));
        return skin;
    }

    /// <summary>Lays a flat shape on a skin.</summary>
    private Skin Lay(Skin on, Sketch view, Vector2[] outline, Finish finish) =>
        Add(on.Within(view, outline).Lifted(Layer), finish);

    /// <summary>Draws a line on a skin, where the car is seen from close by.</summary>
    private void Draw(Skin on, Sketch view, Vector2[] line, float width, Finish finish)
    {
        if (IsClose)
        {
            Add(on.Under(view, line, width).Lifted(Layer), finish);
        }
    }

    /// <summary>Lays a plate with a thickness on a skin.</summary>
    private Skin Raise(Skin on, Sketch view, Vector2[] outline, float height, Finish finish)
    {
        Skin plate = on.Within(view, outline);
        if (IsFull)
        {
            Add(plate.Walls(view, outline, point => point.Normal * height, inward: false), finish);
        }

        return Add(plate.Lifted(IsFull ? height : Layer), finish);
    }

    /// <summary>Sinks an opening into the hull, and gives its floor.</summary>
    private Skin Sink(Sketch view, Vector2[] outline, float depth, Finish floor, Finish walls)
    {
        if (!IsFull && depth < 0.1f)
        {
            return Lay(lower, view, outline, floor);
        }

        Skin piece = lower.Cut(view, outline);
        Add(piece.Walls(view, outline, _ => view.Inward * depth, inward: true), walls);
        return Add(piece.Moved(view.Inward * depth), floor);
    }
}
