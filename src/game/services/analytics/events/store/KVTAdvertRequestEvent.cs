namespace Skidova.Game.Services;

/// <summary>The player opened the advert offer; the result says whether a video was ready.</summary>
public sealed class KVTAdvertRequestEvent(KVTEventHeader header, string requestSource, bool wasReady)
    : KVTEventBase(header, "rewarded_ad_request")
{
    public string source { get; } = requestSource;
    public bool result { get; } = wasReady;
}
