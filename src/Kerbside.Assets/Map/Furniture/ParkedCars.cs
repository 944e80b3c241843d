using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Map;

/// <summary>Cars that stand at the kerb and in driveways, facing +Z.</summary>
public static class ParkedCars
{
    private static readonly Lazy<Mesh> Shape = new(() =>
    {
        var pen = new MeshBuilder();
        pen.Paint(Palette.Canvas[3], gloss: 0.7f).BevelledBox(Vector3.UnitY * 0.6f, new Vector3(1.8f, 0.7f, 4.2f), 0.2f);
        pen.Paint(Palette.Iron, gloss: 0.7f).BevelledBox(Vector3.UnitY * 1.1f, new Vector3(1.6f, 0.6f, 2.2f), 0.25f);
        return pen.ToMesh();
    });

    public static Prop Any(Dice dice) => new("ParkedCar", car => car.Add(new MeshView { Mesh = Shape.Value, Material = MapMaterials.Solid }), PropGroup.Small);
}
