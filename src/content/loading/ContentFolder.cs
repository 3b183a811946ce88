using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Skidova.Content;

/// <summary>
/// The configs as the content server delivers them, composed from a data folder. A config is <c>configs/NAME.json</c>
/// joined with <c>configs/NAME/*.json</c>; <c>texts/*.json</c> become the localization config; and the files under
/// <c>flavours/FLAVOUR/</c>, laid out like <c>configs/</c>, are merged over the result.
/// </summary>
public sealed class ContentFolder
{
    private const int HashBytes = 8;

    private readonly Dictionary<string, string> texts = [];
    private readonly Dictionary<string, string> hashes = [];

    /// <exception cref="SerializationException">A file is broken, or there is no such flavour.</exception>
    public ContentFolder(string root, string? flavour = null)
    {
        if (!string.IsNullOrEmpty(flavour) && !FlavoursIn(root).Contains(flavour))
        {
            throw new SerializationException($"There is no content flavour \"{flavour}\".");
        }

        foreach (var name in ContentMapSerializator.ConfigNames)
        {
            var config = name == LocalizationStorage.Name
                ? TextTables.Compose(ConfigFiles.In(Path.Combine(root, "texts")))
                : ConfigFiles.Join(Path.Combine(root, "configs", name));
            if (!string.IsNullOrEmpty(flavour)
                && ConfigFiles.Join(Path.Combine(root, "flavours", flavour, name)) is { } overrides)
            {
                ConfigFiles.Merge(config ??= [], overrides);
            }

            if (config is not null)
            {
                Add(name, config);
            }
        }
    }

    /// <summary>The data folder that ships with the game.</summary>
    public static string ShippedRoot => Path.Combine(Resources.ProjectFolder, "data");

    /// <summary>The JSON text of every config that the folder has, by name.</summary>
    public IReadOnlyDictionary<string, string> Texts => texts;

    /// <summary>The config list that clients are given: by name, a hash that changes with the text.</summary>
    public IReadOnlyDictionary<string, string> Hashes => hashes;

    /// <summary>The configs for which the folder has no file.</summary>
    public IEnumerable<string> MissingConfigs => ContentMapSerializator.ConfigNames.Except(texts.Keys);

    public static IReadOnlyList<string> FlavoursIn(string root)
    {
        var folder = new DirectoryInfo(Path.Combine(root, "flavours"));
        return folder.Exists ? [.. folder.GetDirectories().Select(flavour => flavour.Name)] : [];
    }

    /// <summary>Fills the content map of this process, as a download of these configs would.</summary>
    public ContentMap Load()
    {
        var map = ContentManager.Instance.Map;
        ContentMapSerializator.DeserializeData(texts, map);
        return map;
    }

    private void Add(string name, JsonObject config)
    {
        var text = ConfigFiles.ToText(config);
        texts[name] = text;
        hashes[name] = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, HashBytes);
    }
}
