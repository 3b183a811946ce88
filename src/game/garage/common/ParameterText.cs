using System.Globalization;

namespace Skidova.Game.Garage;

/// <summary>How the values of car parameters and abilities read on the garage's screens.</summary>
public static class ParameterText
{
    private const string Percent = "percent";
    private const string Absolute = "valueAbs";
    private const float Unset = -1;

    /// <summary>Without a unit; seven digits, or 0.15 would read as 15.000001 per cent.</summary>
    public static string Number(float value, string format) =>
        (format == Percent ? value * 100 : value).ToString("G7", CultureInfo.InvariantCulture);

    public static string Value(float value, string format) => Number(value, format) + (format == Percent ? "%" : "");

    public static string Change(float change, string format) => format == Percent
        ? Value(change, format)
        : (format == Absolute || change >= 0 ? "+" : "-")
            + Math.Abs(change).ToString("0.#", CultureInfo.InvariantCulture);

    /// <summary>The strength, duration and cooldown that an ability states for itself.</summary>
    public static string Properties(ModuleImpactData ability, int ticks, Color color) => Properties(
        from kind in Enum.GetValues<ModuleImpactFakeParameterType>()
        let value = ability.fakeParameters.GetValueOrDefault((int)kind, Unset)
        where value != Unset
        select KeyValuePair.Create(kind, kind == ModuleImpactFakeParameterType.Strength ? value * ticks : value),
        color);

    public static string Properties(IEnumerable<KeyValuePair<ModuleImpactFakeParameterType, float>> values, Color color)
    {
        var rgb = color.ToHex()[..6];
        return string.Concat(values.Select(each => string.Create(
            CultureInfo.InvariantCulture,
            $"{$"ModuleImpactFakeParameterType_{each.Key}".Localize()}: "
            + $"<color=#{rgb}>{Math.Abs(each.Value):.##}</color>\n")));
    }
}
