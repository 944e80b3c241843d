namespace Kerbside.Assets.People;

// The head, modelled round the middle of the skull. Places on it are a bearing and an elevation in degrees.
internal sealed partial class FigureModel
{
    /// <summary>From the joint of the neck to the middle of the skull.</summary>
    public static readonly Vector3 SkullOffset = new(0f, 0.155f, 0.012f);

    private static readonly Vector3 Skull = new(0.142f, 0.158f, 0.148f);

    private int HeadSides => ByDetail(5, 9, 24);

    private void AddHead()
    {
        Vector3 neck = On(Bone.Head);
        Paint(Shade(look.Skin, 0.92f));
        if (!IsCoarse)
        {
            pen.Cylinder(
                neck - (Vector3.UnitY * 0.04f), neck + (Vector3.UnitY * 0.06f), 0.048f * look.Build.Jaw, Few, capped: false);
        }

        using (pen.At(neck + SkullOffset))
        {
            Paint(look.Eyewear == Eyewear.Mask ? look.Top.Color : look.Skin);
            pen.Loft(
                [.. Steps(-90f, 90f, ByDetail(3, 6, 16)).Select(up => HeadRing(bearing => OnHead(bearing, up)))], capped: false);
            if (!IsCoarse)
            {
                AddFace();
                AddBeard();
                AddEyewear();
            }

            AddHair();
            AddHat();
        }
    }

    private Vector3[] HeadRing(Func<float, Vector3> atBearing) => [.. Steps(-180f, 180f, HeadSides).Skip(1).Select(atBearing)];

    private Vector3 OnHead(float bearing, float elevation, float lift = 0f)
    {
        float jaw = float.Lerp(1f, look.Build.Jaw * 1.06f, Maths.SmoothStep(10f, -50f, elevation));
        float round = Maths.Cos(elevation);
        var direction = new Vector3(Maths.Sin(bearing) * round * jaw, Maths.Sin(elevation), Maths.Cos(bearing) * round);
        float chin = 0.022f * Maths.SmoothStep(-10f, -70f, elevation);
        return (direction * (Skull + new Vector3(lift))) + (Vector3.UnitZ * chin);
    }

    /// <summary>A flat oval lying on the face. The size is its half width and half height.</summary>
    private void Dab(Color color, float bearing, float elevation, Vector2 size, float lift)
    {
        Paint(color);
        Quaternion facing = Rotations.Euler(-elevation * 0.85f, bearing * 0.95f, 0f) * Rotations.Euler(90f, 0f, 0f);
        using (pen.At(OnHead(bearing, elevation, lift), facing, new Vector3(size.X, 1f, size.Y)))
        {
            pen.Lathe(IsFine ? [new(1f, -0.004f), new(0.65f, 0f), new(0f, 0.0012f)] : [new(1f, 0f), new(0f, 0.002f)], Few + 2);
        }
    }

    /// <summary>A line across the face, thickest in the middle, that bows up by so many degrees.</summary>
    private void Stroke(Color color, Vector2 from, Vector2 to, float bow, float radius, float lift = 0.001f)
    {
        Paint(color);
        float[] along = [.. Steps(0f, 1f, IsFine ? 6 : 2)];
        Vector3[] path =
            [.. along.Select(t => OnHead(float.Lerp(from.X, to.X, t), float.Lerp(from.Y, to.Y, t) + (bow * Arch(t)), lift))];
        pen.Tube(path, [.. along.Select(t => radius * (0.5f + (0.5f * Arch(t))))], IsFine ? 6 : 3, capped: IsFine);

        static float Arch(float t) => 4f * t * (1f - t);
    }
}
