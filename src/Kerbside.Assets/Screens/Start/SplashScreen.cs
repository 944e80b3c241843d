/*
 * Lays out the opening scene and hands its pieces to a SplashAnimation, whose fields must be
 * filled here because it is the one that gets the hidden panels. Build adds sky, sun, city and
 * car, AddName adds the logo, glint and motto, and the two ink covers come last. Each moving piece
 * carries its own callback, a pure function of the time it is given. Most of these callbacks go
 * through Over, so they settle at an end value and stay there.
 */
using Kerbside.Game.Core;

namespace Kerbside.Assets.Screens;

/// <summary>A car races in through the night; then dusk lights the city and the name arrives.</summary>
public static class SplashScreen
{
    /// <summary>
    /// The car has its own number of frames, so the modulo repeats them until this many slots are
    /// filled.
    /// </summary>
    private const int FlipBookFrames = 60;
    private const float LogoHeight = 330f;

    public static void Build()
    {
        Canvas canvas = Kit.NewCanvas("Splash");
        SplashAnimation splash = canvas.Owner.Add(new SplashAnimation
        {
            _imgSetVideo =
                [.. Enumerable.Range(0, FlipBookFrames).Select(frame => CartoonCar.Frames[frame % CartoonCar.Frames.Length])],
            _splashAudioSource = canvas.Owner.Add(new SoundSource { Clip = SoundPaths.Clip(SoundPaths.Splash) }),
        });

        canvas.AddImage("Night", Color.Hex(0x05081C)).FadingTo(Color.Hex(0x24194F));
        splash._BGAnimPanel = DuskScenery.AddSky(canvas).Hidden()
            .Animated((sky, time) => sky.Owner.Group().Alpha = Over(time, 0.35f));
        // The sun climbs from -200 to 280 in 1.2 seconds, fast at first and slowing towards the
        // top.
        splash._circle = DuskScenery.AddSun(canvas, size: 560f).Hidden()
            .Animated((sun, time) => sun.At(Anchor.Bottom, 0f, -200f + (480f * Over(time, 1.2f))));
        DuskScenery.AddCity(canvas);

        // CarX puts the car at -2000 at time 0, at -100 from 1.1 seconds, and at 2100 by 3
        // seconds; the drive-off begins at 2.2.
        splash.VideoPanel = canvas.AddImage("Car", Color.White, CartoonCar.Frames[0])
            .Sized(1.3f * CartoonCar.Width, 1.3f * CartoonCar.Height)
            .Animated((car, time) => car.At(Anchor.Bottom, CarX(time), 150f));
        // The beam is a child of the car's image, so it travels with the car and needs no callback
        // of its own.
        splash.LogoPanel = splash.VideoPanel.AddImage("Headlight", Color.Hex(0xFFF4C9, 0.7f), Plates.Glow)
            .Sized(620f, 150f).At(Anchor.Right, -400f, -14f).Hidden();

        AddName(canvas, splash);
        splash.LogoPanelFade = canvas.AddImage("OpeningFade", Theme.Ink).Hidden()
            .Animated((cover, time) => cover.Alpha = 1f - Over(time, 0.5f));
        splash.videoEndFade = canvas.AddImage("EndFade", Theme.Ink).Hidden()
            .Animated((cover, time) => cover.Alpha = Ease.InQuad(Maths.Clamp01(time / 0.5f))).Owner;
    }

    private static void AddName(Canvas canvas, SplashAnimation splash)
    {
        // The name slides in from 900 to the left within 0.35 seconds and is fully opaque slightly
        // sooner, at 0.3.
        splash.finalLogo = canvas.AddImage("Logo", Color.White, Logo.Wordmark).Sized(Logo.Width, Logo.Height).Hidden()
            .Animated((logo, time) => logo.At(-900f * (1f - Over(time, 0.35f)), LogoHeight + 70f).Alpha = Over(time, 0.3f)).Owner;
        splash.animLight = canvas.AddImage("Glint", Color.White, Plates.Glow).Sized(420f, 90f).Hidden()
            .Animated((glint, time) => Sweep(glint, Over(time, 1.4f))).Owner;
        // The motto subtracts 0.3 from its time. Over clamps the negative result to zero, so the
        // text stays transparent until 0.3 seconds and is full at 0.8.
        splash._circleText = canvas.AddCaption(Loc.T("THE CITY IS YOUR TRACK"), 48, Theme.Text)
            .Sized(1400f, 70f).At(0f, LogoHeight - 140f)
            .Shadowed().Hidden().Animated((motto, time) => motto.Alpha = Over(time - 0.3f, 0.5f));
        splash._circleText.LetterSpacing = 0.22f;
    }

    /// <summary>
    /// A share of 0 to 1 carries the glint from the logo's left edge to its right. The sine over
    /// half a turn makes it brightest at the middle, share 0.5, and invisible at both ends.
    /// </summary>
    private static void Sweep(Image glint, float share) =>
        glint.At(Logo.Width * (share - 0.5f), LogoHeight - 45f).Alpha = Maths.Sin(180f * share);

    /// <summary>The car brakes into the middle, cruises, and is off again as the picture fades.</summary>
    private static float CarX(float time) =>
        -100f - (1900f * (1f - Over(time, 1.1f))) + (2200f * Ease.InCubic(Maths.Clamp01((time - 2.2f) / 0.8f)));

    /// <summary>
    /// The clamp makes this hold 0 before the start and 1 after the end, so callbacks may go on
    /// running without overshooting.
    /// </summary>
    private static float Over(float time, float seconds) => Ease.OutCubic(Maths.Clamp01(time / seconds));
}
