namespace Skidova.Game.Services;

/// <summary>The social network's client on a mobile device.</summary>
public interface ISocialNetworkSdk
{
    bool IsInitialized { get; }

    /// <summary>The user of the current access token; null while nobody is logged in.</summary>
    string? LoggedInUserId { get; }

    void Initialize(Action completed);

    void ActivateApp();

    void LogIn(IReadOnlyList<string> readPermissions, Action completed);

    void LogAppEvent(string eventName, Dictionary<string, object> parameters);
}
