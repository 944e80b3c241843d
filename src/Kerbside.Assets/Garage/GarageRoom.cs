using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Garage;

/// <summary>The hall in which the cars are shown.</summary>
internal static class GarageRoom
{
    /// <summary>Builds the room and gives the spot on which the car stands.</summary>
    public static SceneObject Build()
    {
        SceneObject room = new("Room");
        room.Add(new RoomLighting());
        room.Add(new BoxCollider { Centre = -Vector3.UnitY, Size = new Vector3(40f, 2f, 40f) });
        MeshBuilder mesh = new();
        mesh.Paint(Color.Hex(0x2A3440), gloss: 0.7f).Floor(Outlines.Circle(14f, 32), 0f);
        room.Add(new MeshView { Mesh = mesh.ToMesh(), Material = new Material("Room") });
        return new SceneObject("CarSpawn") { Position = new Vector3(0f, 0.1f, 0f), Angles = new Vector3(0f, 230f, 0f) };
    }
}
