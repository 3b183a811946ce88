using System.Text;
using System.Text.RegularExpressions;

namespace Skidova.Dev;

/// <summary>Checks the text tables against each other and against the keys that are written in the code.</summary>
internal static partial class TextChecks
{
    /// <summary>Finds <c>"key".Localize(</c>, <c>Localized("key"</c> and <c>LocalizeString("key"</c>.</summary>
    [GeneratedRegex("""(?:"(?<key>[\w.]+)"\.Localize\(|\bLocalize(?:d|String)\("(?<key>[\w.]+)"[,)])""")]
    private static partial Regex KeyInCode { get; }

    [GeneratedRegex(@"\{(\d+)")]
    private static partial Regex Placeholder { get; }

    public static IEnumerable<Finding> Check(DataFiles data) => CheckTables(data).Concat(CheckCode(data));

    private static IEnumerable<Finding> CheckTables(DataFiles data)
    {
        var firstByKey = new Dictionary<string, DataNode>();
        foreach (var text in data.TextTables.SelectMany(table => table.Select("*")))
        {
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

    private static IEnumerable<Finding> CheckCode(DataFiles data) =>
        from file in Directory.GetFiles(
            Path.Combine(Resources.ProjectFolder, "src", "game"), "*.cs", SearchOption.AllDirectories)
        from line in File.ReadLines(file).Index()
        where !line.Item.TrimStart().StartsWith("//", StringComparison.Ordinal)
        from match in KeyInCode.Matches(line.Item)
        let problem = Targets.Text(data, match.Groups["key"].Value)
        where problem is not null
        select new Finding(DataFiles.Shorten(file), $"line {line.Index + 1}", problem);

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
