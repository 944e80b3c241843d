/*
 * Measures cars on a test track and compares the figures with each trial's limits. For each car
 * RoadTest saves the stance to the preferences, has the track take the car, then runs Trials.All
 * in order, printing each figure as it comes. Figures out of range are gathered and reported in
 * one failure at the end, so a bad car does not cut the table short.
 */
using Kerbside.Game.Core;
using Kerbside.Playtest.RoadTests;
using Kerbside.Playtest.Scripting;

namespace Kerbside.Playtest.Words;

/// <summary>Measuring how the cars handle.</summary>
public static class RoadTestWords
{
    private const int ColumnWidth = 11;

    /// <summary><c>roadtest STANCE [ID…]</c>: prints a row of figures for each car, and fails when one is out of range.</summary>
    [Word("roadtest")]
    public static void RoadTest(Session session, Line line)
    {
        string stance = line.Next("stock, slammed or lifted");
        List<string> ids = [];
        while (!line.AtEnd)
        {
            ids.Add(line.Text("a car id"));
        }

        var track = new TestTrack(session);
        List<string> faults = [];
        Console.WriteLine($"car{string.Concat(Trials.All.Select(trial => trial.Heading.PadLeft(ColumnWidth)))}");
        // No ids on the line means every car in the content folder.
        foreach (string id in ids.Count > 0 ? ids : EveryCar())
        {
            // Has to come before TakeCar, so that the stance is already stored when the car is set
            // up.
            SaveStance(id, stance);
            track.TakeCar(id);
            Console.Write(id);
            foreach (Trial trial in Trials.All)
            {
                float figure = trial.Measure(track);
                Console.Write($"{figure,ColumnWidth:0.0}");
                // Written as a negated range so that a figure that is not a number fails too;
                // figure < Least || figure > Most would let it through.
                if (!(figure >= trial.Least && figure <= trial.Most))
                {
                    faults.Add($"{id} {trial.Heading} {figure:0.0}");
                }
            }

            Console.WriteLine();
        }

        if (faults.Count > 0)
        {
            throw new PlaytestFailure($"expected every figure in range, saw {string.Join(", ", faults)}");
        }
    }

    /// <summary>
    /// OfType drops the nulls left by objects without StockCarProperties or without an id.
    /// </summary>
    private static IEnumerable<string> EveryCar() => Content.LoadAll<SceneObject>(ContentPaths.Cars)
        .Select(car => car.Get<StockCarProperties>()?.carID).OfType<string>();

    private static void SaveStance(string id, string stance)
    {
        // An unknown id or stance throws here, before anything is saved for that car.
        StockCarProperties stock = TheManager.StockOf(id) ?? throw new PlaytestFailure($"there is no car {id}");
        (float camber, float height, int rimSize) = stance switch
        {
            "stock" => (stock.stockCamber, stock.stockSuspensionHeight, stock.defaultRimSize),
            "slammed" => (TheManager.LargestCamber, 0f, RimSizeUtility.MaximumSize),
            "lifted" => (0f, TheManager.LargestHeight, RimSizeUtility.MinimumSize),
            _ => throw new PlaytestFailure($"expected stock, slammed or lifted, saw {stance}"),
        };
        Preferences.SetFloat(id + CarKeys.Camber, camber);
        Preferences.SetFloat(id + CarKeys.SuspensionHeight, height);
        RimSizeUtility.Save(stock, rimSize);
    }
}
