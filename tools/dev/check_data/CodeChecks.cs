using System.Text.RegularExpressions;

namespace Skidova.Dev;

/// <summary>
/// Follows the text keys, pictures and templates that are named in code. A string counts as one where it is handed
/// straight to a call that takes one, and wherever it starts as the known keys or paths do.
/// </summary>
internal sealed partial class CodeChecks(DataFiles data)
{
    // The names of analytics events, model fields and sound channels look like text keys.
    private static readonly string[] FoldersWithoutTexts = ["analytics", "updates", "sound"];

    // So does the lobby's name in a support report.
    private static readonly string[] LookAlikes = ["meta_gameplay"];

    private readonly List<string> keys = [.. data.Texts.Select(text => text.Key)];
    private readonly HashSet<string> paths = [.. Resources.RegisteredPaths, .. PictureFiles()];

    [GeneratedRegex(@"\bLocalize(d|String)?\($")]
    private static partial Regex CallWithKey { get; }

    /// <summary>The name comes first in an icon, after any "out" argument, and after the text in a button.</summary>
    [GeneratedRegex("""(Icon(Button|Face)?\((out [\w ]+, )?|aryButton\(out [\w ]+, (""|out [\w ]+), )$""")]
    private static partial Regex CallWithIcon { get; }

    public IEnumerable<Finding> Check(string sources) =>
        from file in Directory.GetFiles(sources, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
        from literal in SourceLiteral.In(file)
        let problem = Follow(literal)
        where problem is not null
        select literal.Fault(problem);

    private static IEnumerable<string> PictureFiles()
    {
        var folder = Path.Combine(Resources.AssetFolder, "pictures");
        return Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'));
    }

    private static bool SharesFirstWord(IEnumerable<string> names, string text, char separator) =>
        text.Split(separator) is [var word, _, ..]
        && names.Any(name => name.StartsWith(word + separator, StringComparison.Ordinal));

    private string? Follow(SourceLiteral literal)
    {
        var text = literal.Text;
        if (text.Contains('/'))
        {
            return !text.EndsWith('/') && SharesFirstWord(paths, text, '/') ? FollowPath(literal) : null;
        }

        if (CallWithIcon.IsMatch(literal.Before))
        {
            return FollowPath(literal with { Text = $"icons/{text}" });
        }

        var arguments = literal.CountArgumentsOf("Localize");
        if (arguments is not null || CallWithKey.IsMatch(literal.Before))
        {
            return FollowKey(literal) ?? CheckArguments(text, arguments);
        }

        return MayBeKey(literal) ? FollowKey(literal) : null;
    }

    private bool MayBeKey(SourceLiteral literal) =>
        SharesFirstWord(keys, literal.Text, '_')
        && !LookAlikes.Contains(literal.Text)
        && !paths.Contains($"icons/{literal.Text}")
        && !keys.Any(key => key.StartsWith($"{literal.Text}_", StringComparison.Ordinal))
        && !literal.File.Split(Path.DirectorySeparatorChar).Intersect(FoldersWithoutTexts).Any();

    private string? FollowPath(SourceLiteral literal) => literal.IsInterpolated
        ? literal.CanSpellOneOf(paths) ? null : $"nothing like \"{literal.Text}\" is made or found"
        : Targets.PictureFile(data, literal.Text);

    private string? FollowKey(SourceLiteral literal) => literal.IsInterpolated
        ? literal.CanSpellOneOf(keys) ? null : $"no text like \"{literal.Text}\""
        : Targets.Text(data, literal.Text);

    private string? CheckArguments(string key, int? given) =>
        data.Texts[key].Select(TextChecks.ArgumentCount).DefaultIfEmpty().Max() is var needed && needed > given
            ? $"\"{key}\" needs {needed} argument(s), and is given {given}"
            : null;
}
