namespace Kerbside.Engine.Graphics;

/// <summary>Data that a renderer copies to the graphics device, and copies again when it changes.</summary>
[Shared]
public abstract class GraphicsResource
{
    public string Name { get; set; } = "";

    /// <summary>Rises with every change of the data.</summary>
    public int Version { get; private set; }

    /// <summary>The renderer's own record of this resource. Nothing else reads it.</summary>
    public object? DeviceCopy { get; set; }

    public void MarkChanged() => Version++;

    public override string ToString() => Name;
}
