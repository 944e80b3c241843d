namespace Kerbside.Simulation.Roads;

/// <summary>A named road as it is drawn on the plan. <see cref="RoadGraph.From"/> cuts it wherever it meets another.</summary>
/// <param name="Zone">The part of the world that builds and shows it.</param>
/// <param name="Level">The height in metres of the surface that it is draped over. Ways that meet must agree there.</param>
/// <param name="Line">Its centre line. An end within a few metres of another way joins that way.</param>
public sealed record Way(string Name, RoadKind Kind, string Zone, Func<Vector2, float> Level, Vector2[] Line);
