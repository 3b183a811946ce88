/*
 * Signs in locally, without asking a platform: SignIn succeeds once AuthCode is not empty, and
 * then raises SignedIn. AuthCode is static, so it can be set before an instance exists.
 */
namespace Skidova.Game.Services;

/// <summary>The development sign-in provider: it signs in with whatever code a developer has typed.</summary>
public sealed class DummyLogin : IPlatformLogin
{
    public const int DevelopmentProviderId = 0;
    public const bool SignOutSupported = false;

    private static readonly LogTag Tag = LogTagFactory.CreateTag("DummyLogin");

    public event Action? SignedIn;

    /// <summary>
    /// SignOut does nothing, so there is no event to raise and handlers need not be kept.
    /// </summary>
    public event Action? SignedOut
    {
        add { }
        remove { }
    }

    public static string AuthCode { get; set; } = "";

    public bool IsSignedIn { get; private set; }

    public int ProviderId => DevelopmentProviderId;

    public string ProviderName => "Development";

    public void SignIn(bool silent)
    {
        if (IsSignedIn)
        {
            return;
        }

        if (string.IsNullOrEmpty(AuthCode))
        {
            Log.Default.LogInfo(Tag, "Login failed because debug login is not active.");
            return;
        }

        Log.Default.LogInfo(Tag, "Signed in.");
        // Set before the event, so that handlers already see IsSignedIn as true.
        IsSignedIn = true;
        SignInEvents.Raise(SignedIn, Tag, nameof(SignedIn));
    }

    public void SignOut()
    {
    }

    public string GetAuthCode() => AuthCode;
}
