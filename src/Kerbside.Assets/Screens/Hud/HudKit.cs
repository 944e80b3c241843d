using Kerbside.Game.Gameplay;
using Kerbside.Game.Vehicle;

namespace Kerbside.Assets.Screens;

/// <summary>The pieces that the HUD's parts have in common.</summary>
internal static class HudKit
{
    public const float SwitchSize = 96f;
    public const float SwitchPitch = SwitchSize + 16f;

    /// <summary>From the bottom edge to the driving controls.</summary>
    public const float Floor = 56f;

    public static Button AddSwitch(this Entity parent, string name, Sprite icon, Action? clicked, Key key) =>
        parent.AddIconButton(name, icon, clicked, SwitchSize).WithKey(key);

    /// <summary>The switches inside the car that is being driven.</summary>
    public static InteriorSystem? Cabin(this UIManagerGamePlay game) => game.currentCarObject.IfExists()?.Get<InteriorSystem>();

    /// <summary>Lights the switch's icon and edge while <paramref name="isOn"/> holds.</summary>
    public static Button LitWhen(this Button button, Func<bool> isOn, Color? color = null)
    {
        Image icon = button.IconImage();
        Image edge = button.Owner.Child("Edge")!.Require<Image>();
        return button.Animated((_, _) =>
        {
            bool on = isOn();
            icon.Color = on ? color ?? Theme.Accent : Theme.Text;
            edge.Color = on ? icon.Color : Theme.Edge;
        });
    }

    /// <summary>A plate that glows for as long as it is held down, and does not click.</summary>
    public static Control AddHeldPlate(
        this Entity parent, string name, float width, float height, float radius, Color? glow = null)
    {
        Image plate = parent.AddPanel(name, radius: radius).Sized(width, height);
        Image mark = plate.AddImage("Pressed", (glow ?? Theme.Accent).WithAlpha(0.45f), plate.Sprite).Hidden();
        mark.AddImage("Edge", glow ?? Theme.Accent, Plates.Outline(radius, 4f));
        return plate.Owner.Add(new Control { Face = plate, PressedMark = mark.Owner });
    }
}
