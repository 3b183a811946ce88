using System.Reflection;
using Skidova.Content;

namespace Skidova.Dev;

/// <summary>Follows every reference in a data folder. A load proves little: most dangling ones break later.</summary>
public static class DataCheck
{
    private static readonly Func<DataFiles, IEnumerable<Finding>>[] Checks =
        [Links.Check, RequiredNames.Check, CarChecks.Check, TextChecks.Check];

    /// <summary>Also fills the content map of this process, with each flavour in turn.</summary>
    /// <param name="sources">The code whose names are followed; the game's unless another is given.</param>
    public static List<Finding> Run(string root, string? sources = null)
    {
        Resources.RegisterAll(Assembly.Load("Skidova.Game"), Assembly.Load("Skidova.Art"));
        var unreadable = ContentFolder.FlavoursIn(root).Append(null).SelectMany(each => Load(root, each)).ToList();
        if (unreadable.Count > 0)
        {
            return unreadable;
        }

        var data = new DataFiles(root);
        sources ??= Path.Combine(Resources.ProjectFolder, "src", "game");
        return [.. Checks.SelectMany(check => check(data)), .. new CodeChecks(data).Check(sources)];
    }

    private static IEnumerable<Finding> Load(string root, string? flavour)
    {
        Finding Fault(string message) => new(DataFiles.Shorten(root), $"flavour {flavour ?? "none"}", message);

        try
        {
            var folder = new ContentFolder(root, flavour);
            folder.Load();
            return folder.MissingConfigs.Select(config => Fault($"no config \"{config}\""));
        }
        catch (Exception failure)
        {
            return [Fault(failure.Message)];
        }
    }
}
