/*
 * Tracks a sign-in through three states over an IGamesServiceClient. SignIn moves to
 * Authenticating and asks the client, whose UserAuthenticated event then settles the state as
 * Authenticated or back to NotAuthenticated. SignedIn and SignedOut are raised after the state has
 * changed, so handlers read the new IsSignedIn.
 */
namespace Skidova.Game.Services;

/// <summary>The sign-in provider of the platform's games service.</summary>
public sealed class PlayGamesLogin : IPlatformLogin
{
    public const int PlayGamesProviderId = 1;

    private static readonly LogTag Tag = LogTagFactory.CreateTag("PlayGamesLogin");

    private readonly IGamesServiceClient client;
    private GooglePlayState googlePlayState;
    private string? idToken;

    public PlayGamesLogin(IGamesServiceClient client)
    {
        Log.Default.LogInfo(Tag, "Initializing Google Play Games.");
        this.client = client;
        client.UserAuthenticated += OnGooglePlayAuthenticated;
        googlePlayState = client.IsAuthenticated ? GooglePlayState.Authenticated : GooglePlayState.NotAuthenticated;
    }

    public event Action? SignedIn;

    public event Action? SignedOut;

    private enum GooglePlayState
    {
        NotAuthenticated,
        Authenticating,
        Authenticated,
    }

    public bool IsSignedIn => googlePlayState == GooglePlayState.Authenticated;

    public int ProviderId => PlayGamesProviderId;

    public string ProviderName => "Play Games";

    public void SignIn(bool silent)
    {
        Log.Default.LogInfo(Tag, "SignIn(): authenticated: {0}, state {1}.", client.IsAuthenticated, googlePlayState);
        // A request still in progress is not repeated; its answer will settle the state.
        if (client.IsAuthenticated || googlePlayState == GooglePlayState.Authenticating)
        {
            return;
        }

        // Must precede Authenticate: TokenGamesServiceClient answers inside that call, and setting
        // the state afterwards would overwrite Authenticated with Authenticating.
        googlePlayState = GooglePlayState.Authenticating;
        client.Authenticate(silent);
    }

    public void SignOut()
    {
        Log.Default.LogInfo(Tag, "SignOut(): authenticated: {0}, state {1}.", client.IsAuthenticated, googlePlayState);
        // Only a completed sign-in can be ended; a call while still authenticating has no effect.
        if (!IsSignedIn)
        {
            return;
        }

        client.SignOut();
        googlePlayState = GooglePlayState.NotAuthenticated;
        SignInEvents.Raise(SignedOut, Tag, nameof(SignedOut));
    }

    public string? GetAuthCode() => idToken;

    private void OnGooglePlayAuthenticated(bool success, string message)
    {
        if (!success)
        {
            Log.Default.LogWarning(Tag, "Google Play Sign in failed with message '{0}'.", message);
            googlePlayState = GooglePlayState.NotAuthenticated;
            // A failed attempt also drops the token of an earlier sign-in.
            idToken = null;
            return;
        }

        Log.Default.LogInfo(Tag, "Google Play Signed in.");
        googlePlayState = GooglePlayState.Authenticated;
        // Taken before SignedIn is raised, so a handler can call GetAuthCode at once.
        idToken = client.IdToken;
        SignInEvents.Raise(SignedIn, Tag, nameof(SignedIn));
    }
}
