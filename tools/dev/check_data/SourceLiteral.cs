using System.Text.RegularExpressions;

namespace Skidova.Dev;

/// <summary>A string without spaces in a source file, with the code on its two sides.</summary>
/// <param name="Before">From the start of its line.</param>
/// <param name="After">To the end of the file.</param>
internal sealed partial record SourceLiteral(
    string File, int Line, string Text, bool IsInterpolated, string Before, ReadOnlyMemory<char> After)
{
    [GeneratedRegex(@"(?<interpolated>\$)?""(?<text>(?:[\w./]|\{[^{}""\n]+\})+)""")]
    private static partial Regex Literal { get; }

    [GeneratedRegex(@"\{[^}]+\}")]
    private static partial Regex Hole { get; }

    /// <summary>The literals of a file, except those in comments.</summary>
    public static IEnumerable<SourceLiteral> In(string file)
    {
        var code = System.IO.File.ReadAllText(file);
        return
            from match in Literal.Matches(code)
            let before = code[(code.LastIndexOf('\n', match.Index) + 1)..match.Index]
            where !before.TrimStart().StartsWith("//", StringComparison.Ordinal)
            select new SourceLiteral(
                DataFiles.Shorten(file),
                code.AsSpan(0, match.Index).Count('\n') + 1,
                match.Groups["text"].Value,
                match.Groups["interpolated"].Success,
                before,
                code.AsMemory(match.Index + match.Length));
    }

    /// <summary>Whether some filling of its holes gives one of the names.</summary>
    public bool CanSpellOneOf(IEnumerable<string> names) =>
        names.Any(new Regex($"^{string.Join(".*", Hole.Split(Text).Select(Regex.Escape))}$").IsMatch);

    /// <summary>The number of arguments where the method is called on the literal; else null.</summary>
    public int? CountArgumentsOf(string method)
    {
        var call = $".{method}(";
        if (!After.Span.StartsWith(call))
        {
            return null;
        }

        var arguments = After.Span[call.Length..];
        var (depth, commas) = (0, 0);
        for (var i = 0; depth >= 0 && i < arguments.Length; i++)
        {
            depth += arguments[i] is '(' or '[' or '{' ? 1 : arguments[i] is ')' or ']' or '}' ? -1 : 0;
            commas += depth == 0 && arguments[i] == ',' ? 1 : 0;
        }

        return arguments.StartsWith(')') ? 0 : commas + 1;
    }

    public Finding Fault(string message) => new(File, $"line {Line}", message);
}
