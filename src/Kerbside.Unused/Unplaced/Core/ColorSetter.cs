using Kerbside.Game.Core;

namespace Kerbside.Unused.Unplaced;

/// <summary>While enabled, paints the car's body with whatever any colour picker picks.</summary>
public sealed class ColorSetter : Component
{
    protected override void OnEnable() => ColorPicker.AnyPicked += Paint;

    protected override void OnDisable() => ColorPicker.AnyPicked -= Paint;

    private void Paint(Color color) => TheManager.carMainMaterial?.Color = color;
}
