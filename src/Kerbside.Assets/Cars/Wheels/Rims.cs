/*
 * Turns a RimStyle into the models of a mounted wheel. Build adds the tyre, a detailed and a
 * simple rim, and two calipers under one root, and gives the rims and calipers to a RimKeeper. Rim
 * shapes are modelled in shares of the radius and scaled by the pen, whereas the calipers are
 * built at full size, so their offsets have to repeat the pen's shift. A style with lugs brings a
 * smaller rim and its own tyre; the others take their tyre from the size catalogue.
 */
using Kerbside.Assets.Modelling;
using Kerbside.Game.Core;

namespace Kerbside.Assets.Cars;

/// <summary>Builds the wheels that the player mounts: rim, brake disc, calipers and tyre.</summary>
internal static class Rims
{
    // In shares of the rim's radius, outwards from the middle of the tyre.
    private const float Face = Tyres.Width / 2 * 0.97f / Tyres.RimRadius;
    private const float DiscFace = 0.03f;
    private const float KnobblyRadius = 0.27f;

    /// <summary>
    /// Styles with lugs are left out of the rim entries, because they do not take the sized road
    /// tyres.
    /// </summary>
    public static RimSizeCatalog Catalog() => new()
    {
        tireMeshes = [.. Enumerable.Range(RimSizeUtility.MinimumSize, RimSizeUtility.MaximumSize).Select(Tyres.Road)],
        rims = [.. from rim in RimStyles.All where rim.Value.Lugs == 0 select new RimSizeCatalog.RimEntry { rimID = rim.Key }],
    };

    public static void Build(SceneObject root, RimStyle style)
    {
        root.Layer = Layers.VehicleBody;
        float radius = style.Lugs > 0 ? KnobblyRadius : Tyres.RimRadius;
        // A style without lugs needs RimSizeUtility.Catalog to be set before this runs, and fails
        // on null otherwise.
        Mesh tyre = style.Lugs > 0
            ? Tyres.Knobbly(radius, style.Lugs < 20 ? 0.27f : 0.19f, style.Lugs)
            : RimSizeUtility.Catalog!.TireMesh(RimSizeUtility.StandardSize)!;
        root.AddModel("Tyre", tyre, Content.Require<Material>(ContentPaths.TireSideMaterial));
        // Both rims are built up front, and the simple one starts hidden.
        root.Add(new RimKeeper
        {
            highRim = Rim("HighRim", detailed: true),
            lowRim = Rim("LowRim", detailed: false),
            caliperTransformFront = Caliper(root, "FrontCaliper", radius, degrees: 62),
            caliperTransformRear = Caliper(root, "RearCaliper", radius, degrees: 44),
        }).lowRim!.Hide();

        SceneObject Rim(string name, bool detailed)
        {
            var pen = new MeshBuilder();
            using (pen.OnAxle())
            using (pen.At(new Vector3(0, (Tyres.RimRadius - radius) * Face, 0), 0, radius))
            {
                AddRim(pen, style, detailed);
            }

            MeshView view =
                root.AddModel(name, pen.ToMesh(), CarMaterials.Trim, Content.Require<Material>(ContentPaths.RimMaterial));
            view.Shadows = ShadowMode.Off;
            return view.Owner;
        }
    }

    private static void AddRim(MeshBuilder pen, RimStyle style, bool detailed)
    {
        // Only the inner parts lose sides in the simple rim; the lip keeps 28 in both, so the
        // round outline does not change.
        int sides = detailed ? 28 : 14;
        float inner = 1 - style.Lip;
        // The height at which the spokes meet the lip. A lip wider than 0.1 also counts as depth:
        // 0.2 puts the seat 0.22 below the face, while 0.06 puts it only 0.02 below.
        float seat = Face - 0.02f - (style.Lip > 0.1f ? style.Lip : 0);
        pen.In(style.Lip > 0.1f ? Finish.Chrome : Finish.Paint).Lathe(
            [new(1.01f, Face - 0.05f), new(1, Face), new(0.96f, Face), new(inner, seat - 0.02f)], 28);
        pen.In(Finish.Plastic).Lathe([new(inner, seat - 0.02f), new(0.86f, -0.1f)], 28);
        // A dark plane behind the brake disc closes the view through the wheel.
        pen.In(Finish.Void).Lathe([new(0.9f, -0.08f), new(0, -0.08f)], sides);
        pen.In(Finish.Steel with { Color = Color.Hex(0x7C8088) }).Lathe([new(0.72f, DiscFace), new(0.42f, DiscFace)], sides);

        pen.In(Finish.Paint);
        // The extra 0.008 lifts the hub above the struts, which run underneath it at the plain
        // height; the band below gets the same lift.
        float hub = Height(style.Hub) + 0.008f;
        pen.Lathe([new(style.Hub, hub - 0.1f), new(style.Hub, hub), new(0, Height(0.15f) + 0.008f)], sides);
        if (style.Band < 1)
        {
            pen.Lathe([new(inner + 0.02f, seat + 0.008f), new(style.Band, Height(style.Band) + 0.008f)], sides);
        }

        float cap = Height(0.15f);
        pen.In(style.Cap > 0.12f ? Finish.Chrome : Finish.Black).Lathe(
            [new(style.Cap, cap - 0.03f), new(style.Cap * 0.85f, cap + 0.04f), new(0, cap + 0.04f + style.Cap * 0.15f)],
            sides / 2 + 2);
        pen.Around(Vector3.UnitY, style.Spokes, () => Array.ForEach(style.Struts, AddStrut));
        if (detailed)
        {
            Studs(5, style.Cap + 0.065f, cap + 0.03f, 0.026f, Finish.Gunmetal);
            Studs(style.Rivets, inner + 0.03f, seat + 0.06f, 0.022f, Finish.Gunmetal);
            Studs(12, 0.6f, DiscFace + 0.005f, 0.018f, Finish.Void);
        }

        // The profile of the face: level with the seat at the inner edge and sinking by Concave
        // towards the middle. With the default lip and concavity, radius 0.47 is halfway in and
        // lies 0.14 × 0.5^1.3, about 0.057, below the seat. A negative Concave bulges outwards.
        // The Max matters because struts reach just past the inner edge, where a negative base
        // would give NaN.
        float Height(float radius) => seat - style.Concave * MathF.Pow(MathF.Max(0, 1 - radius / inner), 1.3f);

        void Studs(int count, float radius, float height, float size, Finish finish) => pen.Around(Vector3.UnitY, count, () =>
            pen.In(finish).Floor(Outlines.Ellipse(new(0, radius), new(size), 6), height));

        void AddStrut(Strut strut)
        {
            Vector3 from = Vectors.FromHeading(strut.FromAngle) * strut.From;
            // The tip is cut off just beyond the inner edge, so that it tucks into the lip without
            // crossing it.
            Vector3 to = Vectors.FromHeading(strut.ToAngle) * MathF.Min(strut.To, inner + 0.015f);
            Vector3 right = Paths.Frame(to - from).Right;
            // The middle station lets a detailed strut follow the curve of the face; the simple
            // one runs straight from end to end.
            float[] stations = detailed ? [0, 0.5f, 1] : [0, 1];
            // Each section gives X as a share of the strut's width and Y as a height: a flat top
            // 0.76 wide, with flanks sloping out to 1.24 and down by 0.09.
            Strip(Finish.Paint, [new(-0.38f, 0), new(0.38f, 0)]);
            Finish flank = style.TwoTone ? Finish.Black : Finish.Paint with { Color = Color.Grey(0.75f) };
            Strip(flank, [new(-0.62f, -0.09f), new(-0.38f, 0)]);
            Strip(flank, [new(0.38f, 0), new(0.62f, -0.09f)]);

            void Strip(Finish finish, Vector2[] section) => pen.In(finish).Loft(
                Array.ConvertAll(stations, t =>
                {
                    Vector3 middle = Vector3.Lerp(from, to, t);
                    float width = float.Lerp(strut.FromWidth, strut.ToWidth, t);
                    // The height comes from the radius of the middle line alone, so the top stays
                    // level across its width.
                    return Array.ConvertAll(
                        section, p => middle + right * p.X * width + Vector3.UnitY * (Height(middle.Length()) + p.Y));
                }),
                closed: false);
        }
    }

    /// <summary>Even about its own plane, since it is mirrored on the right-hand wheels.</summary>
    private static SceneObject Caliper(SceneObject root, string name, float radius, float degrees)
    {
        Vector2[] outer = Outlines.Arc(Vector2.Zero, new(0.8f * radius), 170 - degrees / 2, 170 + degrees / 2, 4);
        // Runs backwards, so that joining it to the outer arc gives one closed outline. The front
        // caliper's 62 degrees span 139 to 201.
        Vector2[] inner = Outlines.Arc(Vector2.Zero, new(0.52f * radius), 170 + degrees / 2, 170 - degrees / 2, 2);
        var pen = new MeshBuilder();
        pen.ExtrudeSide([.. outer, .. inner], -0.03f, 0.03f);
        MeshView view = root.AddModel(name, pen.ToMesh(), Content.Require<Material>(ContentPaths.CaliperMaterial));
        view.Shadows = ShadowMode.Off;
        // Repeats the shift that Rim gives its pen, then goes 0.005 past the face of the brake
        // disc. Change the two together, or the caliper leaves the disc.
        view.Owner.LocalPosition = new Vector3(-(Tyres.RimRadius - radius) * Face - DiscFace * radius - 0.005f, 0, 0);
        return view.Owner;
    }
}
