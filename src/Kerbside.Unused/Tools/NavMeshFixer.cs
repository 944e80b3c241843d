namespace Kerbside.Unused.Tools;

/// <summary>Links the children "JumpPoint7_in" and "JumpPoint7_out" of its object, for every number.</summary>
public sealed class NavMeshFixer : Component
{
    private const string JumpPoint = "JumpPoint";
    private const string In = "_in";
    private const string Out = "_out";

    public List<SceneObject> Allnavmesh = [];
    public List<SceneObject> navmeshIn = [];
    public List<SceneObject> navmeshOut = [];

    /// <summary>The numbers that lead in and never out.</summary>
    public List<string> navmeshDifferent = [];

    /// <summary>Collects the points, and reports each that lacks its other end.</summary>
    public void NavMeshPointAdd()
    {
        Allnavmesh = Named(Owner.Children, JumpPoint);
        navmeshIn = Named(Allnavmesh, In);
        navmeshOut = Named(Allnavmesh, Out);
        foreach (SceneObject point in navmeshIn)
        {
            string expected = point.Name.Replace(In, Out, StringComparison.Ordinal);
            if (Owner.Child(expected) is null)
            {
                Log.Error("Null " + expected);
            }
        }
    }

    /// <summary>Links the collected points afresh.</summary>
    public void NavMeshFix()
    {
        foreach (SceneObject point in navmeshIn)
        {
            point.Get<NavigationLink>()?.DestroyNow();
            SceneObject? end = navmeshOut.FindLast(other => NumberOf(other) == NumberOf(point));
            point.Add(new NavigationLink { Start = point, End = end, IsTwoWay = false });
        }

        navmeshDifferent = [.. navmeshIn.Select(NumberOf).Except(navmeshOut.Select(NumberOf))];
    }

    private static List<SceneObject> Named(IEnumerable<SceneObject> points, string part) =>
        [.. points.Where(point => point.Name.Contains(part, StringComparison.Ordinal))];

    private static string NumberOf(SceneObject point) => point.Name.Split('_')[0].Split('t')[^1];
}
