using System.Globalization;
using Skidova.Content;

namespace Skidova.Dev;

/// <summary>Says what is wrong with a reference; null when it leads where it should.</summary>
internal delegate string? Target(DataFiles data, string value);

/// <summary>The things that a value in the data can refer to.</summary>
internal static class Targets
{
    public static readonly Target Text = (data, key) => data.Texts.Contains(key) ? null : $"no text \"{key}\"";
    public static readonly Target Money = Item("moneyTypes");
    public static readonly Target Car = Item("cars");
    public static readonly Target Chest = Item("chests");
    public static readonly Target Sound = Item("sounds");
    public static readonly Target Impact = Item("moduleImpacts", "humanReadableId");
    public static readonly Target Picture = Shared(SharedResourceObjectType.Sprite);
    public static readonly Target Model = Shared(SharedResourceObjectType.GameObject);

    /// <summary>A variant's name leads to the variant as it was read, not to the buff that it copies.</summary>
    public static readonly Target Buff = (data, name) => data.Find("moduleBuffs", name, "humanReadableId") switch
    {
        null => $"no \"{name}\" in moduleBuffs",
        var buff when buff["equipmentType"] == nameof(EquipmentType.Variant) => $"\"{name}\" is a variant",
        _ => null,
    };

    public static readonly Target Registered = (_, path) =>
        Resources.RegisteredPaths.Contains(path) ? null : Absent(path);

    public static readonly Target Scene = (_, name) => Scenes.Exists(name) ? null : Absent(name);

    /// <summary>The path of an SVG file, or of a picture that is drawn by code.</summary>
    public static readonly Target PictureFile = (data, path) =>
        Resources.FindFile($"pictures/{path}.svg") is null ? Registered(data, path) : null;

    public static Target Item(string config, string key = "id") =>
        (data, value) => data.Find(config, value, key) is null ? $"no \"{value}\" in {config}" : null;

    public static Target Shared(params SharedResourceObjectType[] types) =>
        ItemOfKind("sharedItemResources", "objectType", types);

    /// <summary>Each category answers only some kinds of request, so the caller decides which will do.</summary>
    public static Target Effect(params EffectCategory[] categories) =>
        ItemOfKind("effects", "effectCategory", categories);

    /// <summary>Also accepts -1, which stands for nothing.</summary>
    public static Target OrNone(this Target target) => (data, value) => value == "-1" ? null : target(data, value);

    public static Target AtMost(int limit) =>
        (_, value) => int.TryParse(value, out var id) && id >= 0 && id <= limit ? null : $"not within 0 to {limit}";

    public static Target Above(double limit) => (_, value) => Number(value) > limit ? null : $"not above {limit}";

    public static Target Below(double limit) => (_, value) => Number(value) < limit ? null : $"not below {limit}";

    public static Target Exactly(string expected) => (_, value) => value == expected ? null : $"not {expected}";

    private static double Number(string value) =>
        double.TryParse(value, CultureInfo.InvariantCulture, out var number) ? number : double.NaN;

    private static string Absent(string path) => $"nothing is made or found at \"{path}\"";

    private static Target ItemOfKind<TKind>(string config, string key, TKind[] kinds)
        where TKind : struct, Enum =>
        (data, id) => data.Find(config, id) switch
        {
            null => $"no \"{id}\" in {config}",
            var item when kinds.Contains(item[key] is { } kind ? Enum.Parse<TKind>(kind, true) : default) => null,
            var item => $"{config} {id} is {item[key]}, not {string.Join(" or ", kinds)}",
        };
}
