namespace Skidova.Game.Services;

/// <summary>The server granted the reward for an advert.</summary>
public sealed class KVTAdvertValidatedEvent(KVTEventHeader header)
    : KVTEventBase(header, "rewarded_ad_validated")
{
    public string source { get; private set; } = "";

    /// <summary>Fills the record's own keys; the factory has filled the common ones.</summary>
    public KVTAdvertValidatedEvent Fill(
        string requestSource)
    {
        source = requestSource;
        return this;
    }
}
