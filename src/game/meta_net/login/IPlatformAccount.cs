namespace Skidova.Game.MetaNet;

/// <summary>What the meta login needs of the platform's sign-in service.</summary>
public interface IPlatformAccount
{
    event Action? SignedIn;

    event Action? SignedOut;

    bool IsSignedIn { get; }

    int ProviderId { get; }

    /// <summary>The callback runs on the main thread.</summary>
    void GetAuthCode(Action<string?> callback);
}
