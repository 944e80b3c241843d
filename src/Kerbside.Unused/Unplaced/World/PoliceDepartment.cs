using Kerbside.Game.Core;

namespace Kerbside.Unused.Unplaced;

/// <summary>The front desk of a police station, whose notice closes when the visitor walks off.</summary>
public sealed class PoliceDepartmentInManager : Component, ITriggerListener
{
    private static readonly int VisitorLayers = Layers.Mask(6, 17);

    public SceneObject? canvas;

    public void PoliceDeparmentInfo() => canvas?.Show();

    public void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == Tags.Player || Layers.InMask(other.Owner.Layer, VisitorLayers))
        {
            canvas?.Hide();
        }
    }
}

/// <summary>Works the doors of a police station.</summary>
public sealed class PoliceDepartmentManager : Component
{
    public static void PoliceDoorOpenClose(SceneObject openedTransform, bool open) => openedTransform.Shown = open;
}
