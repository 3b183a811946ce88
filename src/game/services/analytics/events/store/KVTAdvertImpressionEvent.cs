namespace Skidova.Game.Services;

/// <summary>The player started an advert.</summary>
public sealed class KVTAdvertImpressionEvent(KVTEventHeader header)
    : KVTEventBase(header, "rewarded_ad_impression")
{
    public string source { get; private set; } = "";

    /// <summary>Fills the record's own keys; the factory has filled the common ones.</summary>
    public KVTAdvertImpressionEvent Fill(
        string requestSource)
    {
        source = requestSource;
        return this;
    }
}
