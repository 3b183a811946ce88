namespace Skidova.Game.Services;

/// <summary>A provider of platform accounts, to one of which the game account can be tied.</summary>
public interface IPlatformLogin
{
    event Action? SignedIn;

    event Action? SignedOut;

    bool IsSignedIn { get; }

    /// <summary>The provider's number in the meta protocol.</summary>
    int ProviderId { get; }

    string ProviderName { get; }

    void SignIn(bool silent);

    void SignOut();

    string? GetAuthCode();
}
