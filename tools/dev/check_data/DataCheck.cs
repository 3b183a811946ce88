using System.Reflection;
using Skidova.Content;

namespace Skidova.Dev;

/// <summary>Follows every reference in a data folder. A load proves little: most dangling ones break later.</summary>
public static class DataCheck
{
    private static readonly Func<DataFiles, IEnumerable<Finding>>[] Checks =
        [Links.Check, RequiredNames.Check, CarChecks.Check, TextChecks.Check];

    /// <summary>Also fills the content map of this process, with each flavour in turn.</summary>
    public static List<Finding> Run(string root)
    {
        Resources.RegisterAll(Assembly.Load("Skidova.Game"), Assembly.Load("Skidova.Art"));
        var unreadable = ContentFolder.FlavoursIn(root).Append(null).SelectMany(each => Load(root, each)).ToList();
        if (unreadable.Count > 0)
        {
            return unreadable;
        }

        var data = new DataFiles(root);
        return [.. Checks.SelectMany(check => check(data))];
    }

    // PENDING: pictures, car models, effects and HUDs are still being made. Remove this allowance with them.
    public static bool IsAwaited(Finding finding) =>
        finding.Message.StartsWith(Targets.Absent("")[..^1], StringComparison.Ordinal)
        && !finding.Message.Contains("\"sounds/", StringComparison.Ordinal);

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
