namespace Skidova.Game.Services;

/// <summary>The meta server refused the login.</summary>
public sealed class KVTLoginFailureEvent(KVTEventHeader header, int errorCode, string errorMessage)
    : KVTEventBase(header, "login_failure")
{
    public string error_code { get; } = FormattableString.Invariant($"{errorCode}");
    public string error_message { get; } = errorMessage;
    public string login_attempt_id { get; } = header.CustomerId;
    public string login_authentication_platform { get; } = KVTLoginAttemptEvent.AuthenticationPlatform;
}
