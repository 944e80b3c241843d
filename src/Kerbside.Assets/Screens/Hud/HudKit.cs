using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;
using Kerbside.Game.Vehicle;

namespace Kerbside.Assets.Screens;

/// <summary>The pieces that the HUD's parts have in common.</summary>
internal static class HudKit
{
    /// <summary>As small as a thumb can still hit without looking.</summary>
    public const float SwitchSize = 88f;

    /// <summary>A switch among those that the HUD size setting scales, still as large as the others at its smallest.</summary>
    public const float ScaledSwitchSize = SwitchSize / GameSettings.SmallestHudScale;

    public const float SwitchPitch = SwitchSize + 12f;
    public const float SwitchIconSize = 42f;

    /// <summary>From the bottom edge to the driving controls.</summary>
    public const float Floor = 48f;

    /// <summary>Thinner than the garage's glass: the road has to read through whatever stands on it.</summary>
    public static readonly Color Glass = Color.Hex(0x0A1520, 0.48f);

    /// <summary>For the plates that carry numbers, which must still read over a white crossing or a bright sky.</summary>
    public static readonly Color DialGlass = Color.Hex(0x0A1520, 0.68f);

    /// <summary>The icons and marks on that glass, a little less than white so that they do not glare.</summary>
    public static readonly Color Mark = Color.White.WithAlpha(0.92f);

    public static Button AddSwitch(
        this Entity parent, string name, Sprite icon, Action? clicked, Key key, float size = SwitchSize) =>
        parent.AddGlassButton(name, icon, clicked, size, MathF.Round(SwitchIconSize * size / SwitchSize)).WithKey(key);

    /// <summary>A round-cornered button of the HUD's glass with an icon on it.</summary>
    public static Button AddGlassButton(
        this Entity parent, string name, Sprite icon, Action? clicked, float size, float iconSize, float? radius = null)
    {
        Button button = parent.AddBlankButton(name, clicked, Glass, radius ?? Theme.CardRadius).Sized(size, size);
        button.AddIcon(icon, iconSize, Mark);
        return button;
    }

    /// <summary>The switches inside the car that is being driven.</summary>
    public static InteriorSystem? Cabin(this UIManagerGamePlay game) => game.currentCarObject?.Get<InteriorSystem>();

    /// <summary>Lights the switch's icon and edge while <paramref name="isOn"/> holds, for a switch of the HUD itself.</summary>
    public static Button LitWhen(this Button button, Func<bool> isOn, Color? color = null)
    {
        Action<bool> lamp = button.Lamp(color);
        return button.Animated((_, _) => lamp(isOn()));
    }

    /// <summary>What lights the switch's icon and edge, for the game to call.</summary>
    public static Action<bool> Lamp(this Button button, Color? color = null)
    {
        Image icon = button.IconImage();
        Image edge = button.Owner.Child("Edge")!.Require<Image>();
        return on =>
        {
            icon.Color = on ? color ?? Theme.Accent : Mark;
            edge.Color = on ? icon.Color : Theme.Edge;
        };
    }

    /// <summary>A plate that glows for as long as it is held down, and does not click.</summary>
    public static Control AddHeldPlate(
        this Entity parent, string name, float width, float height, float radius, Color? glow = null)
    {
        Image plate = parent.AddPanel(name, Glass, radius).Sized(width, height);
        Image mark = plate.AddImage("Pressed", (glow ?? Theme.Accent).WithAlpha(0.45f), plate.Sprite).Hidden();
        mark.AddImage("Edge", glow ?? Theme.Accent, Plates.Outline(radius, 4f));
        return plate.Owner.Add(new Control { Face = plate, PressedMark = mark.Owner });
    }
}
