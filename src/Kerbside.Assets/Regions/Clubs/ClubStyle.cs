using Kerbside.Assets.Map;

namespace Kerbside.Assets.Regions;

/// <summary>What sets one club apart from the other.</summary>
/// <param name="Neons">The colours of its lights; the first is its own.</param>
/// <param name="BarSide">-1 for a bar on the left as one comes in, 1 for the right.</param>
internal sealed record ClubStyle(ClubPlan Plan, string ExitCommand, Color Wall, Color[] Neons, int BarSide);
