using System.Text.RegularExpressions;
using Kerbside.Game.Core;

namespace Kerbside.Assets.Tests.Localisation;

public sealed partial class TranslationTests : EngineTest
{
    /// <summary>In canvas units: nine pixels in a window that is 720 high.</summary>
    private const float SmallestReadableSize = 18f;

    [Fact]
    public void EveryVariableThatIsTranslatedHasItsTextsListed() => Assert.Empty(
        LocaliserCalls.All.Where(call => call.Texts.Length == 0).Select(call => call.File)
            .Except(TranslatableTexts.Variables.Keys));

    /// <summary>Also leaves the list of texts in <c>artifacts/texts.txt</c>, as a table for a translator to fill in.</summary>
    [Fact]
    public void EveryTableTranslatesEveryText()
    {
        SortedSet<string> texts = TranslatableTexts.Collect();
        string folder = Directory.CreateDirectory(Path.Combine(LocaliserCalls.Repository, "artifacts")).FullName;
        File.WriteAllLines(Path.Combine(folder, "texts.txt"), texts.Select(text => text.Replace("\n", "\\n") + '\t'));
        Assert.Superset(new HashSet<string> { "RESUME", "DRIVING TIP", "LEVEL {0}", "GOOD JUMP!" }, texts.ToHashSet());

        List<string> faults = [];
        foreach (string code in Loc.Codes.Skip(1))
        {
            Dictionary<string, string> table = TranslationTable.Parse(Content.Require<string>(ContentPaths.Translations(code)));
            faults.AddRange(texts.Except(table.Keys).Select(text => $"{code} lacks: {text}"));
            faults.AddRange(table.Keys.Except(texts).Select(text => $"{code} has a text that nothing uses: {text}"));
            faults.AddRange(table.Where(line => !HolesOf(line.Key).SetEquals(HolesOf(line.Value)))
                .Select(line => $"{code} has other places for values: {line.Key}"));
        }

        Assert.True(faults.Count == 0, $"Mend the tables with tools/add-text:\n{string.Join('\n', faults)}");
    }

    [Fact]
    public void NoTranslationHasToShrinkUntilItIsUnreadable()
    {
        List<string> faults = [];
        foreach (List<Label> labels in TranslatableTexts.LabelsByScene())
        {
            foreach (string code in Loc.Codes)
            {
                Loc.SetLanguage(code);
                faults.AddRange(labels.Where(label => label.FittedFontSize < SmallestReadableSize)
                    .Select(label => $"{code} is too long for its place: {label.Text}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static HashSet<string> HolesOf(string text) => [.. Hole().Matches(text).Select(hole => hole.Value)];

    [GeneratedRegex(@"\{[^}]*\}?|\}")]
    private static partial Regex Hole();
}
