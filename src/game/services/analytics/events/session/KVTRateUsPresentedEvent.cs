namespace Skidova.Game.Services;

/// <summary>The rate-us prompt was shown.</summary>
public sealed class KVTRateUsPresentedEvent(KVTEventHeader header) : KVTEventBase(header, "rate_us_presented");
