using System.Text.Json.Nodes;
using Skidova.Content;

namespace Skidova.Dev;

/// <summary>The files of a data folder, read one by one so that each value can be traced to its file.</summary>
internal sealed class DataFiles(string root)
{
    private readonly Dictionary<string, List<DataNode>> itemsByPath = [];

    public IReadOnlyList<DataNode> TextTables => field ??= [.. ReadFolder(Path.Combine(root, "texts"))];

    public DataNode BuiltInTexts { get; } =
        Read(Path.Combine(Resources.AssetFolder, $"{LocalizationSystem.BuiltInTextsPath}.json"));

    /// <summary>Every translation of each key, from the content's texts and from the built-in ones.</summary>
    public ILookup<string, string> Texts => field ??= TextTables
        .SelectMany(table => table.Select("*"))
        .SelectMany(text => text.Select("*"), (text, translation) => (text.Key, translation.Text))
        .Concat(BuiltInTexts.Select("items.localizationPairs")
            .SelectMany(pairs => pairs.Json.AsObject(), (_, pair) => (pair.Key, Text: $"{pair.Value}")))
        .ToLookup(text => text.Key, text => text.Text);

    /// <summary>The items of a list config, or the one object of any other.</summary>
    public IReadOnlyList<DataNode> Items(string config) => ItemsAt(Path.Combine(root, "configs", config));

    /// <summary>The items, followed by what the flavours merge over them.</summary>
    public IEnumerable<DataNode> ItemsAndOverrides(string config) =>
        Items(config).Concat(ContentFolder.FlavoursIn(root)
            .SelectMany(flavour => ItemsAt(Path.Combine(root, "flavours", flavour, config))));

    public DataNode? Find(string config, string? value, string key = "id") =>
        Items(config).FirstOrDefault(item => item[key] == value);

    /// <summary>A path as it is shown: short where it lies in the project.</summary>
    public static string Shorten(string file) => file.StartsWith(Resources.ProjectFolder, StringComparison.Ordinal)
        ? Path.GetRelativePath(Resources.ProjectFolder, file)
        : file;

    private static DataNode Read(string file) => new(Shorten(file), "", JsonNode.Parse(File.ReadAllText(file))!);

    private static IEnumerable<DataNode> ReadFolder(string folder) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal).Select(Read) : [];

    private List<DataNode> ItemsAt(string path)
    {
        if (!itemsByPath.TryGetValue(path, out var items))
        {
            var files = ReadFolder(path);
            files = File.Exists($"{path}.json") ? files.Prepend(Read($"{path}.json")) : files;
            items = [.. files.SelectMany(file => file.Json["items"] is null ? [file] : file.Select("items"))];
            itemsByPath[path] = items;
        }

        return items;
    }
}
