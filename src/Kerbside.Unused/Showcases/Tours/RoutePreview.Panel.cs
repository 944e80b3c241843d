/*
 * Draws the tour's panel every frame and turns clicks into the same calls that the keys make.
 * DrawPanel comes last in OnFrame, after the camera has moved, so a click on pause or speed
 * affects travel from the next frame. The figures are formatted into a cached string at intervals,
 * and JumpTo resets the due time so that a jump shows at the next drawing.
 */
using System.Globalization;

namespace Kerbside.Unused.Showcases;

public abstract partial class RoutePreview
{
    private const float SpeedButtonStep = 5f;
    private const float StatisticsSeconds = 0.2f;
    /// <summary>
    /// Shares its arguments with PlainStatistics: 0 route length in km, 1 corners, 2 distance in
    /// km, 3 speed in km/h, 4 state. A format may leave some out, but their order must stay the
    /// same for both.
    /// </summary>
    private const string CornerStatistics = "{0:0.0} km  /  {1} corners     {2:0.00} km traveled\n{3:0} km/h  ·  {4}";

    private static readonly ToolText TitleStyle = new(18, new Color(0.94f, 0.96f, 0.91f), IsBold: true);
    private static readonly ToolText DetailStyle = new(13, new Color(0.83f, 0.89f, 0.82f));
    private static readonly ToolText HintStyle = new(11, new Color(0.72f, 0.78f, 0.73f));
    private static readonly Color Background = new(0.035f, 0.065f, 0.052f, 0.84f);
    private static readonly string[] LandmarkCaptions = ["1", "2", "3", "4"];

    private ToolPanel? panel;
    private string cachedStatistics = "";
    private float nextStatisticsRefresh;

    /// <summary>The format of the figures of a route whose corners were not counted.</summary>
    protected abstract string PlainStatistics { get; }

    private void DrawPanel()
    {
        RefreshStatistics();
        // Created at the first drawing and kept. Everything below must be asked for again in each
        // frame, or the panel hides it.
        panel ??= new SceneObject("TourPanel", Owner).Add<ToolPanel>();
        panel.Box(new(18, 18, 370, 180), Background);
        panel.Text(new(32, 28, 342, 27), routeTitle, TitleStyle);
        panel.Text(new(32, 59, 344, 42), cachedStatistics, DetailStyle);
        // The panel knows a button by its area, so the caption can change while the button stays
        // the same.
        if (panel.Button(new(32, 105, 83, 26), IsPlaying ? "Pause" : "Play"))
        {
            TogglePlayback();
        }

        if (panel.Button(new(121, 105, 69, 26), "Slower"))
        {
            ChangeSpeed(-SpeedButtonStep);
        }

        if (panel.Button(new(196, 105, 69, 26), "Faster"))
        {
            ChangeSpeed(SpeedButtonStep);
        }

        if (panel.Button(new(271, 105, 101, 26), "Restart"))
        {
            Restart();
        }

        panel.Text(new(32, 138, 92, 22), "Landmarks", HintStyle);
        // Shows no more buttons than there are landmarks. The fourth starts at 121 + 3 × 63 = 310
        // and ends at 367, inside the box's right edge at 388.
        for (int i = 0; i < Math.Min(LandmarkKeys, landmarkDistances.Length); i++)
        {
            if (panel.Button(new(121 + (63 * i), 136, 57, 24), LandmarkCaptions[i]))
            {
                JumpToLandmark(i);
            }
        }

        panel.Text(new(32, 168, 340, 20), "W / S or arrows: speed    Space: pause    R: restart", HintStyle);
    }

    private void RefreshStatistics()
    {
        // Real time, with a wait of 0.2 s between refreshes, so the text is not formatted anew in
        // every frame.
        if (Clock.RealTime >= nextStatisticsRefresh)
        {
            nextStatisticsRefresh = Clock.RealTime + StatisticsSeconds;
            // Finish is tested before playing because a finished tour has also stopped. A speed of
            // 32 m/s is shown as 115 km/h.
            cachedStatistics = string.Format(
                CultureInfo.InvariantCulture,
                cornerCount > 0 ? CornerStatistics : PlainStatistics,
                RouteLength / 1000f,
                cornerCount,
                CurrentDistance / 1000f,
                speed * Maths.KmhPerMetrePerSecond,
                IsFinished ? "Finish" : IsPlaying ? "Tour playing" : "Paused");
        }
    }
}
