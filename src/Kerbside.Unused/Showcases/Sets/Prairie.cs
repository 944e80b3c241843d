/*
 * Builds a flat square of fields with one collider under it, then plants hedgerows round the
 * middle and a line of villas to the west. Fields draws the ground as one mesh, while the hedges
 * and houses are gathered in a Scenery and built onto the same land object. FieldMetres is the
 * grid that ties them together: fields, hedgerows and collider are all sized from it.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;

namespace Kerbside.Unused.Showcases;

/// <summary>Flat farmland round the origin, with room for something big to happen.</summary>
internal static class Prairie
{
    private const float FieldMetres = 120f;
    private const int FieldsOut = 22;
    private const int HedgedFieldsOut = 5;
    private const float VillageX = -348f;

    /// <summary>Just outside the village, looking east. Bolts fork to the north and south, so they show best from here.</summary>
    public static readonly Vector3 Lookout = new(-450f, 26f, -20f);

    private static readonly Color[] Crops = Color.Hexes(0xC9A94A, 0x7FA845, 0x5E9440, 0xD9BE62, 0x8A6B43, 0x9DB850);

    public static void Build()
    {
        var land = new SceneObject("Prairie");
        // 120 m by 22 fields each way gives 5280 m, the same span that Fields covers. The
        // collider's top face lies at height 0, level with the mesh.
        float across = FieldMetres * FieldsOut * 2f;
        land.Add(new BoxCollider { Centre = new Vector3(0f, -10f, 0f), Size = new Vector3(across, 20f, across) });
        land.Add(new MeshView { Mesh = Fields(), Material = MapMaterials.Solid });

        var scenery = new Scenery();
        var dice = new Dice(11);
        // Both ends are included, so 11 by 11 hedgerows start at field corners from -600 m to 600
        // m. Each runs for one field's length, in one of two directions at right angles.
        for (int x = -HedgedFieldsOut; x <= HedgedFieldsOut; x++)
        {
            for (int z = -HedgedFieldsOut; z <= HedgedFieldsOut; z++)
            {
                scenery.Add(new Place(new Vector3(x, 0f, z) * FieldMetres, dice.OneIn(2) ? 90f : 0f), Hedgerow);
            }
        }

        for (float z = -130f; z <= 130f; z += 26f)
        {
            scenery.Add(new Place(new Vector3(VillageX, 0f, z), 90f), plot => Houses.Villa(plot, new Site(22f, 24f)));
        }

        scenery.Bake().Build(land);
    }

    private static Mesh Fields()
    {
        const int Strips = 6;
        var dice = new Dice(5);
        var pen = new MeshBuilder();
        // A field is named by its low corner, so the upper end is left out: -22 to 21 makes 44
        // fields, from -2640 m to 2640 m.
        for (int x = -FieldsOut; x < FieldsOut; x++)
        {
            for (int z = -FieldsOut; z < FieldsOut; z++)
            {
                Color crop = dice.Pick(Crops);
                // Only fields near the middle are split, which saves geometry where stripes would
                // hardly show: 121 fields of six strips and 1815 plain ones make 2541 quads,
                // against 11616 if all were striped.
                int strips = Math.Max(Math.Abs(x), Math.Abs(z)) <= HedgedFieldsOut ? Strips : 1;
                for (int strip = 0; strip < strips; strip++)
                {
                    (float left, float near) = ((x + ((float)strip / strips)) * FieldMetres, z * FieldMetres);
                    pen.Paint(Color.Lerp(crop, Color.Black, strip % 2 * 0.07f));
                    pen.Floor(Outlines.Between(left, near, left + (FieldMetres / strips), near + FieldMetres), 0f);
                }
            }
        }

        return pen.ToMesh();
    }

    /// <summary>
    /// Plants along the plot's local Z, starting at 0 and stopping short of 120 m. With gaps of 8
    /// to 34 m, a row has between 4 and 15 trees.
    /// </summary>
    private static void Hedgerow(Plot plot)
    {
        for (float along = 0f; along < FieldMetres; along += plot.Dice.Range(8f, 34f))
        {
            Trees.AnyWild(plot.Dice).Plant(plot, new Vector3(0f, 0f, along), plot.Dice.Range(1f, 1.6f));
        }
    }
}
