using Kerbside.Game.Gameplay;
using Kerbside.Game.Vehicle;

namespace Kerbside.Assets.Screens;

/// <summary>The switches of the cabin, at the left edge while the player looks out from the driver's seat.</summary>
internal static class CockpitPanel
{
    private const float Bottom = 440f;
    private const float PadSize = 133f;

    private static readonly Color[] MoodLights = [InteriorSystem.NoMoodLight, Theme.Accent, Theme.Violet, Theme.Red, Theme.Orange, Theme.Green];

    public static void Build(SceneObject hud, UIManagerGamePlay game)
    {
        SceneObject panel = hud.AddBox("CockpitPanel").Hidden();
        hud.Animated((_, _) => panel.Shown = game.currentCameraModeNumber == UIManagerGamePlay.InsideCameraMode && Cabin() is not null);

        SceneObject adjusters = AddAdjusters(panel, Cabin);
        SceneObject switches = panel.AddGrid("CockpitSwitches", columns: 4).At(Anchor.BottomLeft, Theme.Margin, Bottom);
        FlowLayout grid = switches.Require<FlowLayout>();
        (grid.Spacing, grid.Alignment) = (new Vector2(16f, 36f), Anchor.BottomLeft);

        int mood = 0;
        switches.AddSwitch("WiperButton", Icons.Wiper, () => Cabin()?.WiperStartStop(), Key.D1)
            .WithHint("Wipers").LitWhen(() => Cabin()?.started == true);
        switches.AddSwitch("WasherButton", Icons.Drop, null, Key.D2).WithHint("Washer").Owner.Add(new PointerRelay
        {
            Pressed = _ => Cabin()?.WiperWaterStartStop(true),
            Released = _ => Cabin()?.WiperWaterStartStop(false),
        });
        switches.AddSwitch("LeftWindowButton", Icons.WindowLeft, () => Cabin()?.LWindow(), Key.D3)
            .WithHint("Left window").LitWhen(() => Cabin()?.lWindow == true);
        switches.AddSwitch("RightWindowButton", Icons.WindowRight, () => Cabin()?.RWindow(), Key.D4)
            .WithHint("Right window").LitWhen(() => Cabin()?.rWindow == true);
        switches.AddSwitch("SunVisorButton", Icons.Visor, () => Cabin()?.SunVisor(), Key.D5)
            .WithHint("Sun visor").LitWhen(() => Cabin()?.sunvisor == true);
        switches.AddSwitch("MoodLightButton", Icons.Bulb, () => Cabin()?.RGBLight(MoodLights[++mood % MoodLights.Length]), Key.D6)
            .WithHint("Mood light").LitWhen(() => mood % MoodLights.Length != 0);
        switches.AddSwitch("AdjustButton", Icons.Seat, () => adjusters.Shown ^= true, Key.D7)
            .WithHint("Seat and mirrors").LitWhen(() => adjusters.Shown);

        InteriorSystem? Cabin() => game.currentCarObject.IfExists()?.Get<InteriorSystem>();
    }

    private static SceneObject AddAdjusters(SceneObject panel, Func<InteriorSystem?> cabin)
    {
        SceneObject row = panel.AddRow("Adjusters", gap: 16f).At(Anchor.BottomLeft, Theme.Margin, Bottom + 248f).Hidden();
        AddPad(row, "LeftMirrorPad", Icons.Mirror, turn => cabin()?.lMirrorRotate(turn)).LocalScale = new Vector3(-1f, 1f, 1f);
        AddPad(row, "SeatPad", Icons.Seat, offset => cabin()?.seatPosition(offset));
        AddPad(row, "RightMirrorPad", Icons.Mirror, turn => cabin()?.rMirrorRotate(turn));
        return row;
    }

    /// <summary>A pad that reports -1 to 1 on both axes. Returns its icon.</summary>
    private static SceneObject AddPad(SceneObject row, string name, Sprite icon, Action<Vector2> moved)
    {
        Image plate = row.AddPanel(name, radius: 24f).Sized(PadSize, PadSize);
        Image picture = plate.AddIcon(icon, 84f, Theme.Muted.WithAlpha(0.6f));
        Image knob = plate.AddImage("Knob", Theme.Accent, Plates.Disc).Sized(24f, 24f);
        plate.Owner.Add(new Pad { Face = plate, Handle = knob.Rect(), Changed = share => moved((2f * share) - Vector2.One) });
        return picture.Owner;
    }
}
