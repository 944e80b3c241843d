/*
 * Builds the cabin switches and passes their clicks on to the car's InteriorSystem. Build creates
 * an instance that lives on through the handlers it registers, and AddTo lays out the seat pad and
 * the grid of switches. Commands go out through Cabin, which is looked up at each use and may be
 * null, in which case they do nothing. Lamps for the wipers, windows and visor come back through
 * game.showSwitchLamps, while mood light and seat are lit from state kept in this panel.
 */
using Kerbside.Game.Gameplay;
using Kerbside.Game.Vehicle;

namespace Kerbside.Assets.Screens;

/// <summary>The switches of the cabin, at the left edge while the player looks out from the driver's seat.</summary>
internal sealed class CockpitPanel(UIManagerGamePlay game)
{
    /// <summary>Just clear of the steering wheel's set, low beside the view out of the windscreen.</summary>
    private const float Bottom = 372f;

    /// <summary>
    /// Clears the grid's two rows: eight switches in four columns, with 32 between the rows, leave
    /// 72 - 32 = 40 below the pad. A ninth switch would start a third row and reach into it.
    /// </summary>
    private const float PadBottom = Bottom + (2f * HudKit.SwitchSize) + 72f;
    /// <summary>
    /// Two switches and the 12 between them, so the pad lines up with the first two columns.
    /// </summary>
    private const float PadSize = (2f * HudKit.SwitchSize) + 12f;

    /// <summary>
    /// The order is the order of cycling. The first entry must stay the unlit one, because the lamp
    /// treats index 0 as off.
    /// </summary>
    private static readonly Color[] MoodLights =
        [InteriorSystem.NoMoodLight, Theme.Accent, Theme.Violet, Theme.Red, Theme.Orange, Theme.Green];

    private int mood;

    /// <summary>
    /// Asked for anew each time and not stored, so the switches follow whatever game.Cabin returns
    /// at that moment.
    /// </summary>
    private InteriorSystem? Cabin => game.Cabin();

    public static void Build(SceneObject hud, UIManagerGamePlay game) => new CockpitPanel(game).AddTo(hud);

    private void AddTo(SceneObject hud)
    {
        SceneObject panel = game.cockpitPanel = hud.AddBox("CockpitPanel").Hidden();

        // Made before the grid because the seat switch's handlers capture it.
        SceneObject seatPad = AddSeatPad(panel);
        SceneObject grid = panel.AddGrid("CockpitSwitches", columns: 4).At(Anchor.BottomLeft, Theme.Margin, Bottom);
        grid.Require<FlowLayout>().Spacing = new Vector2(12f, 32f);

        // Lamp gives back a setter. The click does not light it: the lamp waits for the state
        // reported through showSwitchLamps below.
        Action<bool> wipers = Add("WiperButton", "Wipers", Icons.Wiper, SwitchWipers).Lamp();
        // Works for as long as it is held: pressing starts the water and releasing stops it, so
        // there is no click action.
        Add("WasherButton", "Washer", Icons.Drop, null).Owner.Add(new PointerRelay
        {
            Pressed = _ => Cabin?.WiperWaterStartStop(true),
            Released = _ => Cabin?.WiperWaterStartStop(false),
        });
        Action<bool> leftWindow = Add("LeftWindowButton", "Left window", Icons.WindowLeft, MoveLeftWindow).Lamp();
        Action<bool> rightWindow = Add("RightWindowButton", "Right window", Icons.WindowRight, MoveRightWindow).Lamp();
        Action<bool> sunVisor = Add("SunVisorButton", "Sun visor", Icons.Visor, FoldVisor).Lamp();
        Add("MoodLightButton", "Mood light", Icons.Bulb, NextMoodLight).LitWhen(() => mood != 0);
        Add("SeatButton", "Seat", Icons.Seat, () => seatPad.Shown ^= true).LitWhen(() => seatPad.Shown);
        Add("HornButton", "Horn", Icons.Horn, () => Cabin?.sc?.PlayHorn());
        game.showSwitchLamps += lamps =>
        {
            wipers(lamps.Wipers);
            leftWindow(lamps.LeftWindow);
            rightWindow(lamps.RightWindow);
            sunVisor(lamps.SunVisor);
        };

        // The key is worked out before the switch joins the grid, so the count starts at 0 and the
        // first gets D1. The eighth, the horn, gets D1 + 7 = D8.
        Button Add(string name, string hint, Sprite icon, Action? clicked) =>
            grid.AddSwitch(name, icon, clicked, Key.D1 + grid.Children.Count).WithHint(hint);
    }

    private SceneObject AddSeatPad(SceneObject panel)
    {
        Image plate = panel.AddPanel("SeatPad", HudKit.Glass, Theme.CardRadius).Sized(PadSize, PadSize)
            .At(Anchor.BottomLeft, Theme.Margin, PadBottom);
        plate.AddIcon(Icons.Seat, 128f, Theme.Muted.WithAlpha(0.6f));
        Image knob = plate.AddImage("Knob", Theme.Accent, Plates.Disc).Sized(36f, 36f);
        // Turns a share of the pad into an offset around its centre: 0 becomes -1, 0.5 becomes 0
        // and 1 becomes 1 on each axis.
        plate.Owner.Add(new Pad { Face = plate, Handle = knob.Rect(), Changed = share => MoveSeat((2f * share) - Vector2.One) });
        return plate.Owner.Hidden();
    }

    private void SwitchWipers()
    {
        Cabin?.SetActivePassiveWiperMasks();
        Cabin?.WiperStartStop();
    }

    /// <summary>
    /// Tells the interior first and then its sc, which may be missing; the interior call still goes
    /// through in that case. The right window, visor and seat follow the same pattern.
    /// </summary>
    private void MoveLeftWindow()
    {
        Cabin?.LWindow();
        Cabin?.sc?.LeftWindow();
    }

    private void MoveRightWindow()
    {
        Cabin?.RWindow();
        Cabin?.sc?.RightWindow();
    }

    private void FoldVisor()
    {
        Cabin?.SunVisor();
        Cabin?.sc?.SunVisor();
    }

    private void NextMoodLight()
    {
        // Wraps around after the last colour: with six entries, index 5 goes to 6 % 6 = 0, which
        // is no light.
        mood = (mood + 1) % MoodLights.Length;
        Cabin?.RGBLight(MoodLights[mood]);
    }

    private void MoveSeat(Vector2 offset)
    {
        Cabin?.seatPosition(offset);
        Cabin?.sc?.SeatPosition(offset);
    }
}
