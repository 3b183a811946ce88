namespace Skidova.Game.Services;

/// <summary>The player opened the advert offer; the result says whether a video was ready.</summary>
public sealed class KVTAdvertRequestEvent(KVTEventHeader header)
    : KVTEventBase(header, "rewarded_ad_request")
{
    public string source { get; private set; } = "";
    public bool result { get; private set; }

    /// <summary>Fills the record's own keys; the factory has filled the common ones.</summary>
    public KVTAdvertRequestEvent Fill(
        string requestSource,
        bool wasReady)
    {
        source = requestSource;
        result = wasReady;
        return this;
    }
}
