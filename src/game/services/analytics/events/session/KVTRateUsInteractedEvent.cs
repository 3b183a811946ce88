namespace Skidova.Game.Services;

/// <summary>The player answered the rate-us prompt.</summary>
public sealed class KVTRateUsInteractedEvent(KVTEventHeader header)
    : KVTEventBase(header, "rate_us_interacted")
{
    public enum RateUsInteractionType
    {
        Like,
        Dislike,
        Skip,
    }

    public RateUsInteractionType action { get; private set; }

    /// <summary>Fills the record's own keys; the factory has filled the common ones.</summary>
    public KVTRateUsInteractedEvent Fill(
        KVTRateUsInteractedEvent.RateUsInteractionType answer)
    {
        action = answer;
        return this;
    }
}
