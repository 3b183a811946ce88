namespace Skidova.Game.Services;

/// <summary>The server granted the reward for an advert.</summary>
public sealed class KVTAdvertValidatedEvent(KVTEventHeader header, string requestSource)
    : KVTEventBase(header, "rewarded_ad_validated")
{
    public string source { get; } = requestSource;
}
