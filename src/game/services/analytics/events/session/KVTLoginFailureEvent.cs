namespace Skidova.Game.Services;

/// <summary>The meta server refused the login.</summary>
public sealed class KVTLoginFailureEvent(KVTEventHeader header)
    : KVTEventBase(header, "login_failure")
{
    public string error_code { get; private set; } = "";
    public string error_message { get; private set; } = "";
    public string login_attempt_id { get; } = header.CustomerId;
    public string login_authentication_platform { get; } = KVTLoginAttemptEvent.AuthenticationPlatform;

    /// <summary>Fills the record's own keys; the factory has filled the common ones.</summary>
    public KVTLoginFailureEvent Fill(
        int errorCode,
        string errorMessage)
    {
        error_code = FormattableString.Invariant($"{errorCode}");
        error_message = errorMessage;
        return this;
    }
}
