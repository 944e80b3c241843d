namespace Kerbside.Game.Core;

/// <summary>Reads a language's table: one line per text, with the English text, a tab and the translation.</summary>
public static class TranslationTable
{
    /// <summary>Lines without a key or a translation are skipped; of two lines with one key the later holds.</summary>
    public static Dictionary<string, string> Parse(string text)
    {
        Dictionary<string, string> table = [];
        foreach (string line in text.Split('\n'))
        {
            int tab = line.IndexOf('\t');
            if (tab <= 0)
            {
                continue;
            }

            string translation = WithLineBreaks(line[(tab + 1)..].TrimEnd('\r'));
            if (translation.Length > 0)
            {
                table[WithLineBreaks(line[..tab]).Trim()] = translation;
            }
        }

        return table;
    }

    private static string WithLineBreaks(string text) => text.Replace("\\n", "\n", StringComparison.Ordinal);
}
