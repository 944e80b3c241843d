using Kerbside.Simulation.Roads;

namespace Kerbside.Simulation.Traffic;

/// <summary>Who may cross which junction: first come, first served, and together when their paths do not meet.</summary>
[NotCopied]
internal sealed class JunctionBook
{
    private const float PassingRoom = 3.5f;
    private const float SampleMetres = 1.5f;

    private readonly List<(TrafficCar Car, Lane From, LaneLink Link)> crossings = [];
    private readonly Dictionary<(RoadLine, RoadLine), bool> meetings = [];

    /// <summary>
    /// A car that insists keeps its place in the book when it is refused, so a steady stream cannot shut it out.
    /// </summary>
    public bool TryBook(TrafficCar car, Lane from, LaneLink link, bool insists)
    {
        bool isFree = true;
        foreach ((TrafficCar otherCar, Lane otherFrom, LaneLink other) in crossings)
        {
            if (otherCar == car)
            {
                return isFree;
            }

            isFree &= otherFrom.To != from.To || otherFrom == from || !Meet(link.Path, other.Path);
        }

        if (isFree || insists)
        {
            crossings.Add((car, from, link));
        }

        return isFree;
    }

    public void Cancel(TrafficCar car)
    {
        for (int i = crossings.Count - 1; i >= 0; i--)
        {
            if (crossings[i].Car == car)
            {
                crossings.RemoveAt(i);
            }
        }
    }

    private bool Meet(RoadLine first, RoadLine second)
    {
        if (!meetings.TryGetValue((first, second), out bool meet))
        {
            for (float along = 0; along < first.Length + SampleMetres && !meet; along += SampleMetres)
            {
                Vector3 point = first.PointAt(along);
                meet = Vector3.Distance(point, second.PointAt(second.Nearest(point))) < PassingRoom;
            }

            meetings[(first, second)] = meet;
        }

        return meet;
    }
}
