/*
 * Builds arrows, a wheel and a tilt pad in the same corner and stores their parents in
 * UIManagerGamePlay. AddSet leaves all three hidden, so other code has to show one. The arrows and
 * the wheel carry their own controller components, while the tilt pad writes the pointer's lean to
 * Accelerometer.HandLean and turns its picture by what TiltController reports.
 */
using Kerbside.Game.Gameplay;
using Kerbside.Game.Vehicle;

namespace Kerbside.Assets.Screens;

/// <summary>The three ways to steer, of which one stands in the bottom left corner.</summary>
internal static class SteeringSets
{
    private const float ArrowWidth = 150f;
    private const float ArrowHeight = 124f;
    private const float ArrowRadius = 30f;
    /// <summary>
    /// Two arrows and a gap of 16 between them: 2 x 150 + 16 = 316. The wheel's 272 fits inside
    /// this too.
    /// </summary>
    private const float SetWidth = (2f * ArrowWidth) + 16f;
    private const float WheelSize = 272f;
    private const float FullLeanDegrees = 22f;

    public static void Build(SceneObject hud, UIManagerGamePlay game)
    {
        game.arrowsParent = AddSet(hud, "Arrows", ArrowHeight);
        // AddArrow returns the component, and the flag set on it here is what tells one side from
        // the other.
        AddArrow(game.arrowsParent, "LeftArrow", Icons.Left, Anchor.Left, Key.A, Key.Left).left = true;
        AddArrow(game.arrowsParent, "RightArrow", Icons.Right, Anchor.Right, Key.D, Key.Right).right = true;

        game.steeringParent = AddSet(hud, "SteeringParent", WheelSize);
        Image wheel = game.steeringParent.AddImage("SteeringWheel", Color.White, HudArt.SteeringWheel)
            .Sized(WheelSize, WheelSize);
        wheel.CatchesPointer = true;
        wheel.Owner.Add<SteeringWheelController>();
        // AddKeyCap only draws the legend; it binds no key, unlike the WithKey call on the arrows.
        game.steeringParent.AddKeyCap(Key.A).At(Anchor.BottomLeft, 8f);
        game.steeringParent.AddKeyCap(Key.D).At(Anchor.BottomRight, 8f);

        game.tiltParent = AddSet(hud, "Tilt", ArrowHeight);
        AddTiltPad(game.tiltParent, game.tiltParent.Add<TiltController>());
    }

    private static SceneObject AddSet(SceneObject hud, string name, float height) =>
        hud.AddBox(name).Sized(SetWidth, height).At(Anchor.BottomLeft, Theme.Margin, HudKit.Floor).Hidden();

    private static ArrowsControlButton AddArrow(SceneObject set, string name, Sprite icon, Vector2 side, Key key, Key otherKey)
    {
        Control arrow = set.AddHeldPlate(name, ArrowWidth, ArrowHeight, ArrowRadius).At(side);
        arrow.AddIcon(icon, 64f, HudKit.Mark);
        return arrow.WithKey(key, otherKey, isHeld: true).Owner.Add<ArrowsControlButton>();
    }

    /// <summary>A spirit level that shows the lean, and that the mouse can push to either side.</summary>
    private static void AddTiltPad(SceneObject set, TiltController tilt)
    {
        Image pad = set.AddPanel("TiltPad", HudKit.Glass, ArrowRadius);
        pad.AddIcon(Icons.Left, 40f, Theme.Muted).At(Anchor.Left, 20f);
        pad.AddIcon(Icons.Right, 40f, Theme.Muted).At(Anchor.Right, 20f);
        pad.AddKeyCap(Key.A).At(Anchor.BottomLeft, 30f, -20f);
        pad.AddKeyCap(Key.D).At(Anchor.BottomRight, 30f, -20f);
        // The picture turns against the sign of the input: a steerInput of 0.5 gives -11 degrees,
        // and full input gives 22 either way.
        pad.AddImage("Device", HudKit.Mark, Plates.Outline(16f, 4f)).Sized(140f, 72f)
            .Animated((device, _) => device.Turned(-FullLeanDegrees * tilt.steerInput))
            .AddIcon(Icons.Car, 42f, Theme.Accent);
        pad.Owner.Add(new PointerRelay { Pressed = Lean, Dragged = Lean, Released = _ => Accelerometer.HandLean = 0f });

        // Full lean is reached at 0.4 x 316 = 126.4 units from the pad's local origin, before its
        // edge. An X of 63.2 gives 0.5, and anything past 126.4 is clamped to 1. Press and drag
        // share this, and release sets the lean back to 0.
        void Lean(Pointer pointer) =>
            Accelerometer.HandLean = Math.Clamp(pad.Rect().ToLocal(pointer.Position).X / (0.4f * SetWidth), -1f, 1f);
    }
}
