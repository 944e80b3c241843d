namespace Kerbside.Engine.Graphics;

/// <summary>Data that a renderer copies to the graphics device, and copies again when it changes.</summary>
[Shared]
public abstract class GraphicsResource
{
    public string Name { get; set; } = "";

    /// <summary>Rises with every change of the data.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Set by the maker, before the first drawing, when nothing but a renderer reads the data. A renderer with a graphics
    /// device may then keep the data there alone, and keeps its copy for as long as the resource lives.
    /// </summary>
    public bool OnlyDrawn { get; set; }

    /// <summary>The renderer's own record of this resource. Nothing else reads it.</summary>
    public object? DeviceCopy { get; set; }

    public void MarkChanged() => Version++;

    public override string ToString() => Name;

    private protected InvalidOperationException HeldOnDevice() =>
        new($"{GetType().Name} '{Name}' is only drawn, and its data is held by the graphics device alone.");
}
