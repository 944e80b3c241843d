using SkiaSharp;

namespace Kerbside.Engine.Interface;

/// <summary>Hands out places on pages, and starts afresh when old sizes and old screens have filled them.</summary>
internal static class Atlas
{
    public const int MaxWidth = AtlasPage.Width - (2 * AtlasPage.Gutter);
    public const int MaxHeight = AtlasPage.Height - 16;

    private const int UsualPages = 2;

    private static readonly List<AtlasPage> Pages = [];
    private static int pagesInUse;
    private static int pageLimit = UsualPages;
    private static bool justCleared;

    /// <summary>Changes whenever every region handed out so far has become void.</summary>
    public static int Generation { get; private set; } = 1;

    public static AtlasPage FirstPage => PageAt(0);

    public static void BeginFrame()
    {
        // What a single frame needs must always fit, or every frame would paint it again.
        if (justCleared)
        {
            pageLimit = Math.Max(UsualPages, pagesInUse + 1);
        }

        justCleared = pagesInUse > pageLimit;
        if (justCleared)
        {
            Pages.ForEach(static page => page.Clear());
            pagesInUse = 0;
            Generation++;
        }
    }

    public static AtlasRegion Paint(int width, int height, Action<SKCanvas> painter)
    {
        for (int index = 0; ; index++)
        {
            if (PageAt(index).TryPaint(Math.Min(width, MaxWidth), Math.Min(height, MaxHeight), painter) is { } region)
            {
                pagesInUse = Math.Max(pagesInUse, index + 1);
                return region;
            }
        }
    }

    private static AtlasPage PageAt(int index)
    {
        if (index == Pages.Count)
        {
            Pages.Add(new AtlasPage());
        }

        return Pages[index];
    }
}
