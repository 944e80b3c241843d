using Kerbside.Assets.Modelling;
using Kerbside.Game.Core;

namespace Kerbside.Assets.Cars;

internal static class Cockpit
{
    public static void Build(SceneObject root, CarRow car, Bodywork body)
    {
        Seating seats = body.Seating;
        var mesh = new MeshBuilder();
        mesh.In(Finish.Plastic).Box(new(0, seats.Floor, 0), new(2 * seats.HalfWidth, 0.02f, car.Shape.Wheelbase - 0.8f));
        mesh.Box(new(0, seats.DashTop - 0.2f, seats.DashFront - 0.3f), new(2 * seats.HalfWidth, 0.36f, 0.4f));
        root.AddModel("Cabin", mesh.ToMesh(), CarMaterials.Trim);
        root.Add(new InteriorProperties { steeringWheel = root.AddMark("SteeringWheel", seats.SteeringWheel, new(20, 0, 0)) });
    }
}
