namespace Skidova.Game.Services;

/// <summary>The player started an advert.</summary>
public sealed class KVTAdvertImpressionEvent(KVTEventHeader header, string requestSource)
    : KVTEventBase(header, "rewarded_ad_impression")
{
    public string source { get; } = requestSource;
}
