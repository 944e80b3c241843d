/*
 * Lays out the instruments of the car being driven and hands the speed, gear and rev elements to
 * the controller, which holds them in its own fields from then on. Build makes the panel first,
 * then two light switches on either side of it. Each switch yields a lamp delegate, and one
 * handler on game.showSwitchLamps drives all four from the state it is passed. That handler works
 * out the blinking afresh at each call, so a lamp changes only when the event is raised.
 */
using Kerbside.Game.Gameplay;
using Kerbside.Game.Vehicle;
using static Kerbside.Game.Vehicle.LightsController;

namespace Kerbside.Assets.Screens;

/// <summary>The bottom centre: speed, gear and revs between the light switches.</summary>
internal static class Dashboard
{
    private const float Width = 440f;
    private const float Height = 118f;
    private const float RevBarScale = 0.4f;

    /// <summary>The light switches shrink with the dashboard, so they start larger than the other switches.</summary>
    private const float SwitchSize = HudKit.ScaledSwitchSize;

    private const float Gap = 12f;

    public static void Build(SceneObject hud, UIManagerGamePlay game)
    {
        SceneObject root = hud.AddBox("DashboardRootPanel").Sized(Width, Height).At(Anchor.Bottom, 0f, 24f);
        Image panel = root.AddPanel("Instruments", HudKit.DialGlass, Theme.CardRadius);
        AddRevBar(panel, game);
        // The number is right-aligned and ends at 20 + 190 = 210, so more digits grow to the left
        // and the unit at 220 stays put.
        game.speedLabel = panel.AddTitle("0", 76).Sized(190f, 80f).At(Anchor.BottomLeft, 20f, 4f)
            .Aligned(Anchor.Right).Shadowed().Untranslated();
        game.speedUnitText = panel.AddCaption("", 26).Sized(96f, 36f).At(Anchor.BottomLeft, 220f, 12f)
            .Aligned(Anchor.Left).Untranslated();

        Image gear = panel.AddImage("Gear", Theme.Accent, Plates.Shaded(14f)).Sized(68f, 60f).At(Anchor.BottomRight, 24f, 14f);
        game.gearLabel = gear.AddTitle("1", 48, Theme.Ink).Stretched(0f, 0f, right: 4f, 0f).Untranslated();

        // From the panel's middle to a switch's middle: half the panel, the gap, half a switch.
        // The switches are children of the root but stand outside its width.
        const float Near = (Width / 2f) + Gap + (SwitchSize / 2f);
        const float Far = Near + SwitchSize + Gap;
        // Lamp has to end the chain, because it returns the delegate and not the button.
        Action<bool> headLights = root.AddSwitch("HeadLightsButton", Icons.Headlights, game.HeadLights, Key.L, SwitchSize)
            .Beside(-Far).WithHint("Headlights").Lamp();
        Action<bool> left = root.AddSwitch("LeftSignalButton", Icons.SignalLeft, game.LeftSignal, Key.Z, SwitchSize)
            .Beside(-Near).WithHint("Left signal").Lamp(Theme.Green);
        Action<bool> right = root.AddSwitch("RightSignalButton", Icons.SignalRight, game.RightSignal, Key.X, SwitchSize)
            .Beside(Near).WithHint("Right signal").Lamp(Theme.Green);
        Action<bool> hazard = root.AddSwitch("HazardButton", Icons.Hazard, game.SignalButton, Key.H, SwitchSize)
            .Beside(Far).WithHint("Hazard lights").Lamp(Theme.Red);
        game.showSwitchLamps += lamps =>
        {
            headLights(lamps.HeadLights);
            left(Blinks(lamps.Signal, SignalLightStatus.left));
            right(Blinks(lamps.Signal, SignalLightStatus.right));
            hazard(Blinks(lamps.Signal, SignalLightStatus.on));
        };
    }

    private static Button Beside(this Button button, float x) => button.At(Anchor.Bottom, x, HudKit.Floor - 12f);

    /// <summary>
    /// The status "on" matches whichever signal is asked about, so both sides and the hazard lamp
    /// then blink, in step because they share one clock. A lamp is lit for the first 0.36 of each
    /// 0.6 seconds: at 1.5 the remainder is 0.3 and it is lit, at 1.6 it is 0.4 and it is dark.
    /// </summary>
    private static bool Blinks(SignalLightStatus status, SignalLightStatus signal) =>
        (status == signal || status == SignalLightStatus.on) && Clock.Time % 0.6f < 0.36f;

    private static void AddRevBar(Image panel, UIManagerGamePlay game)
    {
        Image track = panel.AddImage("RevTrack", Color.White.WithAlpha(0.2f), HudArt.RevBar)
            .Sized(HudArt.RevBarWidth, HudArt.RevBarHeight).At(Anchor.Top, 0f, 20f);
        // Scaling 1000 by 36 units down to 400 by 14.4 leaves 20 on each side of the panel. The
        // fill and the needle are children of the track, so their sizes are in its unscaled units.
        track.Owner.LocalScale = new Vector3(RevBarScale);
        game.gearBar = track.AddImage("Revs", Color.White, HudArt.RevBar);
        game.gearBar.Fill = ImageFill.LeftToRight;
        game.gearArrow = track.AddBox("RevNeedle").Sized(0f, 0f).At(Anchor.TopLeft);
        game.gearTriangle = game.gearArrow.AddIcon(HudArt.Needle, 40f).At(0f, 16f);
    }
}
