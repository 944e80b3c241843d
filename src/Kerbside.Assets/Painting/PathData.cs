using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Kerbside.Assets.Painting;

/// <summary>SVG path data with two shorthands: <c>O x y r</c>, a circle, and <c>R x y w h r</c>, a rounded box.</summary>
internal static partial class PathData
{
    /// <summary>Where shapes overlap they cut a hole.</summary>
    public static SKPath Parse(string data)
    {
        SKPath path = SKPath.ParseSvgPathData(Shorthand().Replace(data, Expand))
            ?? throw new FormatException($"Bad path data: {data}");
        path.FillType = SKPathFillType.EvenOdd;
        return path;
    }

    private static string Expand(Match match)
    {
        float[] n = [.. match.Groups[2].Captures.Select(number => float.Parse(number.Value, CultureInfo.InvariantCulture))];
        return match.Groups[1].Value == "O"
            ? RoundedBox(n[0] - n[2], n[1] - n[2], 2f * n[2], 2f * n[2], n[2])
            : RoundedBox(n[0], n[1], n[2], n[3], n[4]);
    }

    private static string RoundedBox(float x, float y, float width, float height, float r)
    {
        string arc = $"A{r} {r} 0 0 1";
        (float right, float bottom) = (x + width, y + height);
        return $"M{x + r} {y}H{right - r}{arc} {right} {y + r}V{bottom - r}{arc} {right - r} {bottom}"
            + $"H{x + r}{arc} {x} {bottom - r}V{y + r}{arc} {x + r} {y}Z";
    }

    [GeneratedRegex(@"([OR])(?: ?(-?[\d.]+))+")]
    private static partial Regex Shorthand();
}
