using System.Text.RegularExpressions;
using Kerbside.Game.Core;
using Kerbside.Game.Garage;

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

    /// <summary>The showroom writes each car's class onto one narrow plate, so no screen as it is built shows them all.</summary>
    [Fact]
    public void EveryCarClassStaysReadableOnTheShowroomPlate()
    {
        UIManagerMenu menu = TranslatableTexts.LabelsByScene()
            .Select(_ => UIManagerMenu.Instance.IfExists()).First(garage => garage is not null)!;
        string[] classes = [.. TranslatableTexts.Variables["UIManagerMenu.Showroom.cs"]().Distinct()];
        List<string> faults = [];
        foreach (string code in Loc.Codes)
        {
            Loc.SetLanguage(code);
            foreach (string carClass in classes)
            {
                Loc.Show(menu.carClassText, carClass);
                if (menu.carClassText.FittedFontSize < SmallestReadableSize)
                {
                    faults.Add($"{code} is too long for the showroom's plate: {menu.carClassText.Text}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Turkish writes the capital of i as İ and that of ı as I. A word that the table's sentences spell with i loses its dot
    /// when a caption writes it with I, as in DRIFT for drift. The question particle is left out: it takes the vowel of the
    /// word before it, so one sentence may write mi where a caption rightly writes MI.
    /// </summary>
    [Fact]
    public void TurkishCapitalsKeepTheDotOfTheirSmallLetters()
    {
        GameContent.Register();
        ICollection<string> texts = TranslationTable.Parse(Content.Require<string>(ContentPaths.Translations("tr"))).Values;
        ILookup<string, string> capitals = texts.Where(text => text.Any(char.IsLower)).SelectMany(WordsOf)
            .Select(word => word.Replace('I', 'ı').Replace('İ', 'i').ToLowerInvariant())
            .ToLookup(word => word.ToUpperInvariant(), word => word.Replace('i', 'İ').ToUpperInvariant());

        Assert.Empty(texts.Where(text => !text.Any(char.IsLower)).SelectMany(WordsOf)
            .Where(word => capitals.Contains(word) && !capitals[word].Contains(word) && !QuestionParticle().IsMatch(word))
            .Distinct());
    }

    private static IEnumerable<string> WordsOf(string text) => Word().Matches(text).Select(word => word.Value);

    private static HashSet<string> HolesOf(string text) => [.. Hole().Matches(text).Select(hole => hole.Value)];

    [GeneratedRegex(@"\{[^}]*\}?|\}")]
    private static partial Regex Hole();

    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Word();

    [GeneratedRegex("^M[Iİ](D|S|Y|$)")]
    private static partial Regex QuestionParticle();
}
