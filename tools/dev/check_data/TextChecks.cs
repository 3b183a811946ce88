/*
 * Reports keys that occur twice, texts that do not parse as composite formats, and translations of
 * one key whose placeholders differ. Check streams its findings in one pass over all tables;
 * ArgumentCount answers the same kind of question for a single format.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Skidova.Dev;

/// <summary>Checks the text tables against each other.</summary>
internal static partial class TextChecks
{
    [GeneratedRegex(@"\{(\d+)")]
    private static partial Regex Placeholder { get; }

    public static IEnumerable<Finding> Check(DataFiles data)
    {
        var firstByKey = new Dictionary<string, DataNode>();
        foreach (var text in data.TextTables.SelectMany(table => table.Select("*")))
        {
            // The first text keeps the key, so later duplicates are all reported against its file.
            // A duplicate still goes through the checks below.
            if (!firstByKey.TryAdd(text.Key, text))
            {
                yield return text.Fault($"the key is also in {firstByKey[text.Key].File}");
            }

            var translations = text.Select("*").ToList();
            foreach (var broken in translations.Where(translation => !IsFormat(translation.Text)))
            {
                yield return broken.Fault("the braces do not make a format");
            }

            if (translations.DistinctBy(translation => ArgumentsOf(translation.Text)).Count() > 1)
            {
                yield return text.Fault("the languages use different format arguments");
            }
        }
    }

    /// <summary>How many arguments a format needs.</summary>
    public static int ArgumentCount(string format) =>
        IsFormat(format) ? CompositeFormat.Parse(format).MinimumArgumentCount : 0;

    /// <summary>
    /// Order and repetition do not count: "{1} of {0}" and "{0}/{1} {0}" both give "{0 {1".
    /// </summary>
    private static string ArgumentsOf(string format) =>
        string.Join(' ', Placeholder.Matches(format).Select(match => match.Value).Distinct().Order());

    private static bool IsFormat(string text)
    {
        try
        {
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
