using System.Text.Json.Nodes;

namespace Skidova.Dev;

/// <summary>A JSON value that remembers its file and key.</summary>
internal sealed record DataNode(string File, string Key, JsonNode Json)
{
    /// <summary>A string without its quotes, or a number as it is written.</summary>
    public string Text => Json.ToString();

    /// <summary>The text at a path; null when it is absent.</summary>
    public string? this[string path] => Select(path).FirstOrDefault()?.Text;

    /// <summary>
    /// The values at paths that are separated by spaces. The steps of a path are separated by dots: a member's name,
    /// "*" for every member or "#" for every member's name. An array stands for its elements.
    /// </summary>
    public IEnumerable<DataNode> Select(string paths) =>
        paths.Split(' ').SelectMany(path => path.Split('.').Aggregate(
            Elements(),
            (nodes, step) => nodes.SelectMany(node => node.Members(step)).SelectMany(node => node.Elements())));

    /// <summary>Tests a condition such as "type=Mission|Daily". Everything meets a null condition.</summary>
    public bool Matches(string? condition) =>
        condition?.Split('=') is not [var path, var values] || values.Split('|').Contains(this[path]);

    public Finding Fault(string message) => new(File, Key, message);

    private IEnumerable<DataNode> Members(string step) =>
        from member in Json as JsonObject ?? []
        where member.Value is not null && (step is "*" or "#" || step == member.Key)
        select new DataNode(File, $"{Key}.{member.Key}".TrimStart('.'), step == "#" ? member.Key : member.Value);

    private IEnumerable<DataNode> Elements() => Json is JsonArray array
        ? array.OfType<JsonNode>().Select((element, index) =>
            new DataNode(File, $"{Key}[{(element as JsonObject)?["id"] ?? index}]", element))
        : [this];
}
