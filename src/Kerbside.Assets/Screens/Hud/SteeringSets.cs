using Kerbside.Game.Gameplay;
using Kerbside.Game.Vehicle;

namespace Kerbside.Assets.Screens;

/// <summary>The three ways to steer, of which one stands in the bottom left corner.</summary>
internal static class SteeringSets
{
    private const float ArrowWidth = 190f;
    private const float ArrowHeight = 170f;
    private const float SetWidth = (2f * ArrowWidth) + 24f;
    private const float WheelSize = 340f;
    private const float FullLeanDegrees = 22f;

    public static void Build(SceneObject hud, UIManagerGamePlay game)
    {
        game.arrowsParent = AddSet(hud, "Arrows", ArrowHeight);
        AddArrow(game.arrowsParent, "LeftArrow", Icons.Left, Anchor.Left, Key.A, Key.Left).left = true;
        AddArrow(game.arrowsParent, "RightArrow", Icons.Right, Anchor.Right, Key.D, Key.Right).right = true;

        game.steeringParent = AddSet(hud, "SteeringParent", WheelSize);
        Image wheel = game.steeringParent.AddImage("SteeringWheel", Color.White, HudArt.SteeringWheel)
            .Sized(WheelSize, WheelSize);
        wheel.CatchesPointer = true;
        wheel.Owner.Add<SteeringWheelController>();
        game.steeringParent.AddKeyCap(Key.A).At(Anchor.BottomLeft, 8f);
        game.steeringParent.AddKeyCap(Key.D).At(Anchor.BottomRight, 8f);

        game.tiltParent = AddSet(hud, "Tilt", ArrowHeight);
        AddTiltPad(game.tiltParent, game.tiltParent.Add<TiltController>());
    }

    private static SceneObject AddSet(SceneObject hud, string name, float height) =>
        hud.AddBox(name).Sized(SetWidth, height).At(Anchor.BottomLeft, Theme.Margin, HudKit.Floor).Hidden();

    private static ArrowsControlButton AddArrow(SceneObject set, string name, Sprite icon, Vector2 side, Key key, Key otherKey)
    {
        Control arrow = set.AddHeldPlate(name, ArrowWidth, ArrowHeight, radius: 36f).At(side);
        arrow.AddIcon(icon, 92f);
        return arrow.WithKey(key, otherKey, isHeld: true).Owner.Add<ArrowsControlButton>();
    }

    /// <summary>A spirit level that shows the lean, and that the mouse can push to either side.</summary>
    private static void AddTiltPad(SceneObject set, TiltController tilt)
    {
        Image pad = set.AddPanel("TiltPad", radius: 36f);
        pad.AddIcon(Icons.Left, 52f, Theme.Muted).At(Anchor.Left, 24f);
        pad.AddIcon(Icons.Right, 52f, Theme.Muted).At(Anchor.Right, 24f);
        pad.AddKeyCap(Key.A).At(Anchor.BottomLeft, 36f, -20f);
        pad.AddKeyCap(Key.D).At(Anchor.BottomRight, 36f, -20f);
        pad.AddImage("Device", Theme.Text, Plates.Outline(18f, 6f)).Sized(176f, 92f)
            .Animated((device, _) => device.Turned(-FullLeanDegrees * tilt.steerInput))
            .AddIcon(Icons.Car, 52f, Theme.Accent);
        pad.Owner.Add(new PointerRelay { Pressed = Lean, Dragged = Lean, Released = _ => Accelerometer.HandLean = 0f });

        void Lean(Pointer pointer) =>
            Accelerometer.HandLean = Math.Clamp(pad.Rect().ToLocal(pointer.Position).X / (0.4f * SetWidth), -1f, 1f);
    }
}
