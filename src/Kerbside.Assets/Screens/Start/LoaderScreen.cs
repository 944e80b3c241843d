/*
 * Builds the loading picture once, then leaves one animation callback on the car to keep it
 * current. The callback copies the loader's progress into the bar's fill and places the car from
 * that same fill, so bar and car cannot drift apart.
 */
using Kerbside.Game.Core;

namespace Kerbside.Assets.Screens;

/// <summary>The picture between garage and road: a car drives along the progress bar, under a driving tip.</summary>
public static class LoaderScreen
{
    private const float BarWidth = 1600f;
    private const float CarFramesPerSecond = 20f;

    public static void Build()
    {
        Canvas canvas = Kit.NewCanvas("Loader");
        SceneLoaderManager loader = canvas.Owner.Add<SceneLoaderManager>();
        DuskScenery.AddSky(canvas);
        DuskScenery.AddSun(canvas, size: 480f).At(Anchor.Bottom, 640f, 340f);
        DuskScenery.AddCity(canvas);
        canvas.AddImage("Logo", Color.White, Logo.Wordmark).Sized(0.6f * Logo.Width, 0.6f * Logo.Height).At(0f, 490f);
        canvas.AddParagraph(Loc.T(DrivingTips.Next().Text), 50, Theme.Text).Sized(1700f, 150f).At(0f, 260f).Shadowed();

        Image bar = canvas.AddBar("Progress", out Image fill).Sized(BarWidth, 16f).At(Anchor.Bottom, 0f, 130f);
        bar.AddCaption(Loc.T("LOADING"), 34, Theme.Text).Sized(600f, 50f).At(Anchor.Bottom, 0f, -76f);
        bar.AddImage("Car", Color.White).Sized(CartoonCar.Width, CartoonCar.Height).Animated((car, seconds) =>
        {
            // The floor of 0.03 keeps a sliver of bar showing at zero progress. This line must run
            // before the car is placed, which reads the fill back.
            fill.FillAmount = Math.Max(0.03f, loader.Progress);
            car.Sprite = CartoonCar.Frames[(int)(seconds * CarFramesPerSecond) % CartoonCar.Frames.Length];
            // With the bar 1600 wide, the car goes from about -225 at the 0.03 floor to 920 at
            // full progress.
            car.At(Anchor.BottomLeft, (fill.FillAmount * (BarWidth - 420f)) - 260f, 50f);
        });
    }
}
