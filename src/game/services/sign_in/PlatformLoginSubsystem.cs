/*
 * Wraps one IPlatformLogin and passes its events on as its own. SignIn, SignOut and GetAuthCode
 * hand their work to the engine thread, so their results arrive through events or the callback and
 * not on return. Init must run before the other members, since it sets both the provider and the
 * thread.
 */
namespace Skidova.Game.Services;

/// <summary>The one way to the platform account. Callable from any thread; the provider sees only the main.</summary>
public sealed class PlatformLoginSubsystem(IPlatformLogin? provider = null) : ISubsystem, IPlatformAccount
{
    private static readonly LogTag Tag = LogTagFactory.CreateTag("PlatformLoginSubsystem");

    private IPlatformLogin platformLogin = null!;
    private EngineThread engineThread = null!;

    public event Action? SignedIn;

    public event Action? SignedOut;

    /// <summary>
    /// Read straight from the provider on the caller's thread, unlike the requests below.
    /// </summary>
    public bool IsSignedIn => platformLogin.IsSignedIn;

    public int ProviderId => platformLogin.ProviderId;

    public string ProviderName => platformLogin.ProviderName;

    public void Init(ISubsystemProvider subsystemProvider)
    {
        engineThread = subsystemProvider.GetSubsystem<EngineUtilsSubsystem>().Thread;
        platformLogin = provider ?? new PlayGamesLogin(new TokenGamesServiceClient(ServiceSettings.SignInToken));
        Log.Default.LogInfo(Tag, "Created platform sign in provider: {0}).", ProviderName);
        // Subscribed before the silent sign-in, because a provider may answer within the SignIn
        // call itself and that event would otherwise be missed.
        platformLogin.SignedIn += OnSignedIn;
        platformLogin.SignedOut += OnSignedOut;
        SignIn(silent: true);
    }

    public void Deinit() => throw new InvalidOperationException("This system not support deinitialization.");

    public void SignIn(bool silent)
    {
        Log.Default.LogInfo(Tag, "Sign in required (silent: {0}).", silent);
        engineThread.ExecuteOnEngineThread(() => platformLogin.SignIn(silent));
    }

    public void SignOut()
    {
        Log.Default.LogInfo(Tag, "Sign out required.");
        engineThread.ExecuteOnEngineThread(platformLogin.SignOut);
    }

    /// <summary>
    /// The callback runs on the engine thread and may receive null when the provider holds no code.
    /// A null callback is accepted, and then the code is not fetched.
    /// </summary>
    public void GetAuthCode(Action<string?>? callback)
    {
        Log.Default.LogInfo(Tag, "Auth code required.");
        engineThread.ExecuteOnEngineThread(() => callback?.Invoke(platformLogin.GetAuthCode()));
    }

    private void OnSignedIn()
    {
        Log.Default.LogInfo(Tag, "Platform provider signed in.");
        SignInEvents.Raise(SignedIn, Tag, nameof(SignedIn));
    }

    private void OnSignedOut()
    {
        Log.Default.LogInfo(Tag, "Platform provider signed out.");
        SignInEvents.Raise(SignedOut, Tag, nameof(SignedOut));
    }
}
