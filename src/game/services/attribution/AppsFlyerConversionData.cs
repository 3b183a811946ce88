/*
 * Keeps the raw answer and picks three named members out of its JSON.
 */
namespace Skidova.Game.Services;

/// <summary>Where this install came from, as the attribution service told it.</summary>
public sealed class AppsFlyerConversionData
{
    public AppsFlyerConversionData(string rawConversionData)
    {
        RawConversionData = rawConversionData;
        // When the parsed text is not a JSON object, the three members stay null and the raw text
        // remains available.
        if (Json.Parse(rawConversionData) is Dictionary<string, object?> members)
        {
            // A missing member gives null; a number or boolean becomes text.
            AFStatus = members.GetValueOrDefault("af_status")?.ToString();
            MediaSource = members.GetValueOrDefault("media_source")?.ToString();
            AFSubscriberParameter1 = members.GetValueOrDefault("af_sub1")?.ToString();
        }
    }

    public string RawConversionData { get; }

    public string? AFStatus { get; }

    public string? MediaSource { get; }

    public string? AFSubscriberParameter1 { get; }
}
