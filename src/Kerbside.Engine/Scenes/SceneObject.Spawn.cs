namespace Kerbside.Engine.Scenes;

// Copies of templates and of live objects. A copy's creation callbacks run during the call, once it is in place.
public sealed partial class SceneObject
{
    /// <summary>Ends the name of a copy's root.</summary>
    public const string CopySuffix = "(Clone)";

    /// <summary>A copy with this object's local pose, under the parent or at the root of the current scene.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => ShowLikeThis(CopyTree(parent));

    /// <summary>A copy at a world pose.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        SceneObject copy = CopyTree(parent);
        copy.SetPose(position, rotation);
        return ShowLikeThis(copy);
    }

    private SceneObject ShowLikeThis(SceneObject copy)
    {
        copy.Shown = shown;
        return copy;
    }

    private SceneObject CopyTree(SceneObject? parent)
    {
        Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
        SceneObject copy = new(Name + CopySuffix) { Shown = false };
        CopyInto(copy, copies);
        new FieldCopier(copies).CompleteComponents();
        copy.Relink(parent, parent?.Scene ?? copy.Scene);
        return copy;
    }

    private void CopyInto(SceneObject copy, Dictionary<object, object> copies)
    {
        copies[this] = copy;
        copy.Tag = Tag;
        copy.Layer = Layer;
        copy.localPosition = localPosition;
        copy.localRotation = localRotation;
        copy.localScale = localScale;
        foreach (Component component in components)
        {
            Component twin = component.CopyOnto(copy);
            copy.components.Add(twin);
            copies[component] = twin;
        }

        foreach (SceneObject child in children)
        {
            child.CopyInto(new SceneObject(child.Name, copy) { shown = child.shown }, copies);
        }
    }
}
