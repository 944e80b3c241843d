
namespace Kerbside.Assets.Cars;

/// <summary>Children that hang on a car and share its layer.</summary>
public static class Attachments
{
    /// <summary>Adds a child that shows a mesh.</summary>
    public static MeshView AddModel(this SceneObject parent, string name, Mesh mesh, params Material?[] materials) =>
        new SceneObject(name, parent) { Layer = parent.Layer }.Add(new MeshView { Mesh = mesh, Materials = materials });

    /// <summary>Adds an empty child that marks a place.</summary>
    public static SceneObject AddMark(this SceneObject parent, string name, Vector3 place, Vector3 angles = default) =>
        new(name, parent) { LocalPosition = place, LocalAngles = angles, Layer = parent.Layer };
}
