namespace Kerbside.Playtest.Scripting;

/// <summary>Finds on screen what a script names, as a player's eye would.</summary>
public static class ScreenSearch
{
    public static IEnumerable<Label> LabelsShowing(string text) =>
        Stage.FindAll<Label>().Where(label => label.Enabled && label.Text.Contains(text) && HitTest.IsVisible(label.Owner));

    /// <summary>The point at which a press lands on the target: an object's name, a quoted text or a path to a control.</summary>
    public static Vector2 PointOn(string target)
    {
        List<SceneObject> candidates = [.. Candidates(target)];
        if (candidates.Find(HitTest.IsReachable) is { } reachable)
        {
            return HitTest.CentreOf(reachable);
        }

        string seen = candidates.Find(HitTest.IsVisible) is { } visible
            ? HitTest.At(HitTest.CentreOf(visible)) is { } cover ? $"it covered by {cover.Owner.Path}" : "nothing there to press"
            : candidates.Count > 0 ? "it hidden or off screen" : "no such thing";
        throw new PlaytestFailure($"expected to reach {target}, saw {seen}");
    }

    private static IEnumerable<SceneObject> Candidates(string target)
    {
        string text = Literal.Unquote(target);
        List<SceneObject> named = [.. Stage.AllRoots().SelectMany(root => root.Tree()).Where(item => item.Name == text)];
        if (Literal.IsQuoted(target))
        {
            // The whole text wins over a part of a longer one: "NO" is not "NOT NOW".
            return LabelsShowing(text).OrderBy(label => label.Text != text).Select(label => label.Owner).Concat(named);
        }

        return named.Count > 0 || !target.Contains('.') ? named : MemberPath.Read(target) switch
        {
            SceneObject item => [item],
            Component component => [component.Owner],
            _ => [],
        };
    }
}
