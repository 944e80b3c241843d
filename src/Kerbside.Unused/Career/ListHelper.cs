namespace Kerbside.Unused.Career;

public static class ListHelper
{
    /// <summary>Any element, each as likely as the next; the default value when there is none.</summary>
    public static T? GetRandom<T>(this IReadOnlyList<T>? list) => list is { Count: > 0 } ? Chance.Pick(list) : default;
}
