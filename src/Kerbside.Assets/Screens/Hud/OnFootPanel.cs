using Kerbside.Game.Gameplay;
using Kerbside.Game.Vehicle;
using Kerbside.Simulation.Walking;

namespace Kerbside.Assets.Screens;

/// <summary>The controls of a walk: a stick to move in one corner, a stick to look and the jump in the other.</summary>
internal static class OnFootPanel
{
    private const float RingSize = 232f;
    private const float HandleSize = 96f;
    private const float JumpSize = 136f;

    /// <summary>How much of a stick shows while nothing moves it; it brightens at a touch or a key.</summary>
    private const float RestingAlpha = 0.55f;

    /// <summary>Shares of full brightness per second.</summary>
    private const float BrightenRate = 6f;

    /// <summary>As a share of the ring's radius: the handle stays inside the ring and clear of the key caps.</summary>
    private const float HandleReach = 0.5f;

    /// <summary>Room around a ring for its key caps and for the handle at its edge.</summary>
    private const float StickSize = RingSize + 80f;

    public static void Build(SceneObject hud, UIManagerGamePlay game)
    {
        SceneObject panel = hud.AddPage("CharacterMovePanel");
        game.CharacterMovePanel = panel.Group();
        AddStick(panel, OnFootNames.MoveStick, JoystickScript.TypeFor.charMove, Icons.Walk, Anchor.BottomLeft, new JoystickKeys
        {
            up = Key.W,
            left = Key.A,
            down = Key.S,
            right = Key.D,
            gentle = Key.LeftShift,
            gentleShare = ThirdPersonMotor.WalkSpeed / ThirdPersonMotor.RunSpeed,
        });
        AddStick(panel, OnFootNames.LookStick, JoystickScript.TypeFor.charRotate, Icons.Eye, Anchor.BottomRight, new JoystickKeys
        {
            up = Key.Up,
            left = Key.Left,
            down = Key.Down,
            right = Key.Right,
        });

        panel.AddGlassButton(OnFootNames.JumpButton, Icons.Jump, null, JumpSize, 72f, radius: JumpSize / 2f)
            .At(Anchor.BottomRight, Theme.Margin + StickSize + 32f, HudKit.Floor + 24f).WithKey(Key.Space);
        panel.AddButton(OnFootNames.EnterButton, "GET IN", null, Theme.Accent, Icons.Car)
            .Sized(420f, 100f).At(Anchor.Bottom, 0f, HudKit.Floor + 24f).WithKey(Key.F).Popping();
        AddCharacterCanvas(hud, game);
    }

    public static void BuildFade(SceneObject front, UIManagerGamePlay game)
    {
        SceneObject fade = front.AddPage("GetInOutFade");

        // It keeps taps and keys from the HUD, or an event could be started by a driver who is half out of the door.
        fade.AddImage("Black", Color.Black).CatchesPointer = true;
        game.getInOutFade = fade.Group();
        game.getInOutFade.Alpha = 0f;
    }

    private static void AddStick(
        SceneObject panel, string name, JoystickScript.TypeFor use, Sprite icon, Vector2 corner, JoystickKeys keys)
    {
        SceneObject area = panel.AddBox(name).Sized(StickSize, StickSize).At(corner, Theme.Margin, HudKit.Floor - 20f);
        area.Add(new Image { Color = Color.Clear, CatchesPointer = true });
        Image ring = area.AddImage("Ring", HudKit.Glass, Plates.Disc).Sized(RingSize, RingSize);
        ring.AddImage("Handle", Theme.Accent, Plates.Disc).Sized(HandleSize, HandleSize).AddIcon(icon, 52f, Theme.Ink);
        Image edge = area.AddImage("Edge", Theme.Edge, Plates.Ring(0.01f)).Sized(RingSize, RingSize);
        area.AddKeyCap(keys.up).At(0f, RingSize / 2f);
        area.AddKeyCap(keys.left).At(-RingSize / 2f, 0f);
        area.AddKeyCap(keys.down).At(0f, -RingSize / 2f);
        area.AddKeyCap(keys.right).At(RingSize / 2f, 0f);

        JoystickScript stick =
            area.Add(new JoystickScript { currentType = use, clampZone = HandleReach, pressedColor = Color.White });
        ring.CatchesPointer = true;
        ring.Owner.Add(new PointerRelay
        {
            Pressed = stick.OnBackgroundPointerDown,
            Dragged = stick.OnBackgroundDrag,
            Released = stick.OnBackgroundPointerUp,
        });
        area.Add(keys);

        // The key caps stay as they are, so that the keys can be read before the stick is touched.
        CanvasGroup look = ring.Owner.Group();
        look.Alpha = RestingAlpha;
        area.Animated((_, _) =>
        {
            look.Alpha = Maths.MoveTowards(look.Alpha, stick.IsWorking ? 1f : RestingAlpha, BrightenRate * Clock.RealDelta);
            edge.Alpha = Theme.Edge.A * look.Alpha;
        });
    }

    /// <summary>
    /// What the walker shows by itself. Nobody here carries anything to aim or use, so that leaves the hint for the slow pace.
    /// </summary>
    private static void AddCharacterCanvas(SceneObject hud, UIManagerGamePlay game)
    {
        SceneObject page = hud.AddPage("CharacterCanvas");
        game.characterCanvas = page.Group();
        Image hint = page.AddPanel("WalkHint", HudKit.Glass, Theme.CardRadius).Sized(280f, 72f)
            .At(Anchor.BottomLeft, Theme.Margin + StickSize + 24f, HudKit.Floor + 24f);
        hint.AddKeyCap(Key.LeftShift).At(Anchor.Left, 20f);
        hint.AddText("WALK", Theme.SmallSize).Stretched(left: 124f, 0f, right: 16f, 0f);

        game.characterActionButton = page.AddBox("ActionButton").Hidden();
        page.Add(new OnFootHudController
        {
            actionButton = game.characterActionButton,
            riffleAim = page.AddBox("Aim").Hidden(),
            riffleCrosshair = page.AddBox("Crosshair"),
        });
    }
}
