using System.Globalization;

namespace Skidova.Dev;

/// <summary>A process and all that it has started, as Linux's process table shows them.</summary>
public static class ProcessTree
{
    /// <summary>The proportional set size of the process and its descendants, in megabytes.</summary>
    /// <remarks>Each page that several processes share counts as its share in each, so the sum is the tree's own.</remarks>
    public static long PssMb(int root) => Members(root).Sum(ReadPssKb) >> 10;

    /// <summary>Each member's command (its last argument) and proportional set size, in megabytes.</summary>
    public static string Describe(int root) => string.Join(", ", Members(root).Select(id =>
        $"{Path.GetFileName(TryRead($"/proc/{id}/cmdline")?.TrimEnd('\0').Split('\0')[^1])} {ReadPssKb(id) >> 10}"));

    public static IReadOnlyList<int> Members(int root)
    {
        var children = new Dictionary<int, List<int>>();
        foreach (var folder in Directory.EnumerateDirectories("/proc"))
        {
            if (int.TryParse(Path.GetFileName(folder), out var id) && ReadParent(id) is { } parent)
            {
                (children.TryGetValue(parent, out var list) ? list : children[parent] = []).Add(id);
            }
        }

        var members = new List<int> { root };
        for (var next = 0; next < members.Count; next++)
        {
            members.AddRange(children.GetValueOrDefault(members[next], []));
        }

        return members;
    }

    private static int? ReadParent(int id)
    {
        // The name in parentheses may hold spaces and parentheses; the fields after the last one do not.
        var stat = TryRead($"/proc/{id}/stat");
        var fields = stat?[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return fields is { Length: > 1 } ? int.Parse(fields[1], CultureInfo.InvariantCulture) : null;
    }

    private static long ReadPssKb(int id)
    {
        var line = TryRead($"/proc/{id}/smaps_rollup")?.Split('\n').FirstOrDefault(line => line.StartsWith("Pss:"));
        return line is null ? 0 : long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
    }

    /// <summary>A process may end while the table is read.</summary>
    private static string? TryRead(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }
}
