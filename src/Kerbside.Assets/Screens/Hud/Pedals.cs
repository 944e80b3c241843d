/*
 * Builds the driver's right-hand controls in one box anchored to the bottom right corner.
 * Positions are measured from that corner, and each constant builds on the one before it: gas,
 * then brake, then handbrake, with the nitro above the brake. AddPedal and AddGearButton each
 * serve a pair of controls. The gear buttons start hidden and the nitro's rings go into the
 * controller's fields. The handbrake looks up the current car at each press and release.
 */
using Kerbside.Game.Gameplay;
using Kerbside.Game.Vehicle;

namespace Kerbside.Assets.Screens;

/// <summary>The bottom right corner: gas, brake, handbrake, nitro, and the gear buttons of the manual gearbox.</summary>
internal static class Pedals
{
    /// <summary>
    /// The corner reaches down to the edge, so that a gear button of a full finger's height fits under a pedal that the
    /// gearbox lifts.
    /// </summary>
    private const float Floor = HudKit.Floor;

    /// <summary>As far as the manual gearbox lifts the pedals.</summary>
    private const float GearboxLift = 50f;

    private const float PedalGap = 16f;
    /// <summary>
    /// This and the two brake sizes repeat the size of the art in HudArt. AddPedal takes its size
    /// from the sprite itself, so a change to the art must be made here too, or the neighbours
    /// overlap or drift apart.
    /// </summary>
    private const float GasWidth = 150f * HudArt.PedalScale;
    private const float BrakeWidth = 200f * HudArt.PedalScale;
    private const float BrakeHeight = 180f * HudArt.PedalScale;
    private const float BrakeFromRight = GasWidth + PedalGap;
    private const float HandbrakeSize = 112f;
    private const float NitroSize = 144f;
    private const float GearWidth = GasWidth;
    /// <summary>
    /// Fits under a lifted pedal: the pedal's foot then stands at 48 + 50 = 98, which leaves 10.
    /// </summary>
    private const float GearHeight = 88f;

    /// <summary>The nitro's key cap hangs below it, clear of the brake also while the gearbox lifts it.</summary>
    private const float NitroBottom = Floor + BrakeHeight + GearboxLift + 40f;

    public static void Build(SceneObject hud, UIManagerGamePlay game)
    {
        SceneObject corner = hud.AddBox("Pedals").Sized(440f, 400f).At(Anchor.BottomRight, Theme.Margin, 0f);
        AddPedal<GasButton>(corner, HudArt.GasPedal, fromRight: 0f, Key.W, Key.Up);
        AddPedal<BrakeButton>(corner, HudArt.BrakePedal, BrakeFromRight, Key.S, Key.Down);
        AddGearButton(corner, ManualGearShifter.UpArtName, Icons.Plus, Key.E);
        AddGearButton(corner, ManualGearShifter.DownArtName, Icons.Minus, Key.Q);

        Control handbrake = corner.AddHeldPlate("HandBrakeButton", HandbrakeSize, HandbrakeSize, HandbrakeSize / 2f, Theme.Red)
            .At(Anchor.BottomRight, BrakeFromRight + BrakeWidth + 20f, Floor);
        handbrake.Owner.Add(new HandBrakeButton { spritePivot = handbrake.AddIcon(Icons.Handbrake, 64f, HudKit.Mark).Owner });
        handbrake.WithKey(Key.Space, isHeld: true);
        // The car is looked up when the plate is pressed or released, not while building, so the
        // plate works for whichever car is current. Without a car, or one without an
        // InteriorSystem, nothing happens.
        handbrake.Owner.Add(new PointerRelay
        {
            Pressed = _ => game.Cabin()?.HandBrakeDown(),
            Released = _ => game.Cabin()?.HandBrakeUp(),
        });

        AddNitro(corner, game);
    }

    /// <summary>
    /// The box keeps the pedal's full area with a clear image, while the visible plate is a child
    /// of it. The pedal component gets the plate as its pivot, so moving that leaves the box where
    /// it is. Either key works the pedal, but only the first is shown on the cap.
    /// </summary>
    private static void AddPedal<TPedal>(SceneObject corner, Sprite art, float fromRight, Key key, Key otherKey)
        where TPedal : Pedal, new()
    {
        Vector2 size = art.Size * HudArt.PedalScale;
        SceneObject pedal = corner.AddBox(typeof(TPedal).Name).Sized(size.X, size.Y).At(Anchor.BottomRight, fromRight, Floor);
        pedal.Add(new Image { Color = Color.Clear });
        Image face = pedal.AddImage("Plate", Color.White, art).Sized(size.X, size.Y).At(Anchor.Bottom);
        Image glow = face.AddImage("Pressed", Theme.Accent.WithAlpha(0.75f), Plates.Glow).Stretched(-16f).Hidden();
        face.AddKeyCap(key).At(Anchor.Bottom, 0f, 14f);
        pedal.Add(new Control { Face = face, PressedMark = glow.Owner });
        pedal.Add(new TPedal { spritePivot = face.Owner });
        pedal.Add(new KeyShortcut { Key = key, OtherKey = otherKey, FollowsHeldKey = true });
    }

    /// <summary>The shifter finds the button by its name, and puts it under its pedal.</summary>
    private static void AddGearButton(SceneObject corner, string name, Sprite icon, Key key)
    {
        // Has no click action and no position here: the shifter supplies the place, and the name
        // must be one of its two constants for it to find the button.
        Button button = corner.AddBlankButton(name, null, HudKit.Glass).Sized(GearWidth, GearHeight).Hidden();
        button.AddIcon(icon, 34f, Theme.Accent).At(Anchor.Left, 14f);
        button.AddKeyCap(key).At(Anchor.Right, 12f);
        button.Owner.Add(new KeyShortcut { Key = key });
    }

    private static void AddNitro(SceneObject corner, UIManagerGamePlay game)
    {
        Control nitro = corner.AddHeldPlate("NosButton", NitroSize, NitroSize, NitroSize / 2f)
            .At(Anchor.BottomRight, BrakeFromRight + ((BrakeWidth - NitroSize) / 2f), NitroBottom);
        // The three rings nest at 134, 112 and 92 across. Each is about 6 thick, which leaves gaps
        // of 5 and 4 between them.
        nitro.AddRing("Tank", NitroSize - 10f, out game.nosFillCircle, Theme.Accent, thickness: 0.045f);
        game.nosFillCircleTwo = AddSpareTank(nitro, NitroSize - 32f, Theme.Violet);
        game.nosFillCircleThree = AddSpareTank(nitro, NitroSize - 52f, Theme.Gold);
        nitro.AddIcon(Icons.Nitro, 54f, HudKit.Mark);
        nitro.WithKey(Key.LeftShift, Key.RightShift, isHeld: true).Owner.Add<NOSButton>();
        game.nosButton = nitro.Owner;
    }

    private static Image AddSpareTank(Control nitro, float size, Color color)
    {
        // The ring's thickness is a share of its size, so dividing 6 by the size keeps it at 6
        // units: about 0.054 for 112 and 0.065 for 92.
        Image ring = nitro.AddImage("SpareTank", color, Plates.Ring(6f / size)).Sized(size, size).Hidden();
        ring.Fill = ImageFill.Radial;
        return ring;
    }
}
