namespace Skidova.Game.Services;

/// <summary>The player answered the rate-us prompt.</summary>
public sealed class KVTRateUsInteractedEvent(
    KVTEventHeader header, KVTRateUsInteractedEvent.RateUsInteractionType answer)
    : KVTEventBase(header, "rate_us_interacted")
{
    public enum RateUsInteractionType
    {
        Like,
        Dislike,
        Skip,
    }

    public RateUsInteractionType action { get; } = answer;
}
