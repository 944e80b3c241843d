using Kerbside.Game.Gameplay;
using Kerbside.Game.Vehicle;

namespace Kerbside.Assets.Screens;

/// <summary>The bottom right corner: gas, brake, handbrake, nitro, and the gear buttons of the manual gearbox.</summary>
internal static class Pedals
{
    private const float Inset = 20f;
    private const float Floor = HudKit.Floor - Inset;
    private const float BrakeFromRight = 174f;
    private const float HandbrakeSize = 150f;
    private const float NitroSize = 190f;

    public static void Build(SceneObject hud, UIManagerGamePlay game)
    {
        SceneObject corner = hud.AddBox("Pedals").Sized(560f, 520f).At(Anchor.BottomRight, Theme.Margin, Inset);
        AddPedal<GasButton>(corner, HudArt.GasPedal, fromRight: 0f, Key.W, Key.Up);
        AddPedal<BrakeButton>(corner, HudArt.BrakePedal, BrakeFromRight, Key.S, Key.Down);
        AddGearButton(corner, ManualGearShifter.UpArtName, Icons.Plus, Key.E);
        AddGearButton(corner, ManualGearShifter.DownArtName, Icons.Minus, Key.Q);

        Control handbrake = corner.AddHeldPlate("HandBrakeButton", HandbrakeSize, HandbrakeSize, HandbrakeSize / 2f, Theme.Red)
            .At(Anchor.BottomRight, 398f, Floor);
        handbrake.Owner.Add(new HandBrakeButton { spritePivot = handbrake.AddIcon(Icons.Handbrake, 88f).Owner });
        handbrake.WithKey(Key.Space, isHeld: true);
        handbrake.Owner.Add(new PointerRelay
        {
            Pressed = _ => game.Cabin()?.HandBrakeDown(),
            Released = _ => game.Cabin()?.HandBrakeUp(),
        });

        AddNitro(corner, game);
    }

    private static void AddPedal<TPedal>(SceneObject corner, Sprite art, float fromRight, Key key, Key otherKey)
        where TPedal : Pedal, new()
    {
        SceneObject pedal = corner.AddBox(typeof(TPedal).Name).Sized(art.Size.X, art.Size.Y)
            .At(Anchor.BottomRight, fromRight, Floor);
        pedal.Add(new Image { Color = Color.Clear });
        Image face = pedal.AddImage("Plate", Color.White, art).Sized(art.Size.X, art.Size.Y).At(Anchor.Bottom);
        Image glow = face.AddImage("Pressed", Theme.Accent.WithAlpha(0.75f), Plates.Glow).Stretched(-20f).Hidden();
        face.AddKeyCap(key).At(Anchor.Bottom, 0f, 18f);
        pedal.Add(new Control { Face = face, PressedMark = glow.Owner });
        pedal.Add(new TPedal { spritePivot = face.Owner });
        pedal.Add(new KeyShortcut { Key = key, OtherKey = otherKey, FollowsHeldKey = true });
    }

    /// <summary>The shifter finds the button by its name, and puts it under its pedal.</summary>
    private static void AddGearButton(SceneObject corner, string name, Sprite icon, Key key)
    {
        Button button = corner.AddBlankButton(name, null, Theme.Glass).Sized(150f, 68f).Hidden();
        button.AddIcon(icon, 40f, Theme.Accent).At(Anchor.Left, 26f);
        button.AddKeyCap(key).At(Anchor.Right, 22f);
        button.Owner.Add(new KeyShortcut { Key = key });
    }

    private static void AddNitro(SceneObject corner, UIManagerGamePlay game)
    {
        Control nitro = corner.AddHeldPlate("NosButton", NitroSize, NitroSize, NitroSize / 2f)
            .At(Anchor.BottomRight, BrakeFromRight + 5f, 304f);
        nitro.AddRing("Tank", NitroSize - 14f, out game.nosFillCircle, Theme.Accent, thickness: 0.062f);
        game.nosFillCircleTwo = AddSpareTank(nitro, NitroSize - 44f, Theme.Violet);
        game.nosFillCircleThree = AddSpareTank(nitro, NitroSize - 72f, Theme.Gold);
        nitro.AddIcon(Icons.Nitro, 72f);
        nitro.WithKey(Key.LeftShift, Key.RightShift, isHeld: true).Owner.Add<NOSButton>();
        game.nosButton = nitro.Owner;
    }

    private static Image AddSpareTank(Control nitro, float size, Color color)
    {
        Image ring = nitro.AddImage("SpareTank", color, Plates.Ring(10f / size)).Sized(size, size).Hidden();
        ring.Fill = ImageFill.Radial;
        return ring;
    }
}
