namespace Skidova.Game.Services;

/// <summary>The client is about to log in to the meta server.</summary>
public sealed class KVTLoginAttemptEvent(KVTEventHeader header) : KVTEventBase(header, "login_attempt")
{
    public const string AuthenticationPlatform = "Teonet";

    public string login_attempt_id { get; } = header.CustomerId;
    public string login_authentication_platform { get; } = AuthenticationPlatform;
}
