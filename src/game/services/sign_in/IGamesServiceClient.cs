namespace Skidova.Game.Services;

/// <summary>The platform's games service, as far as signing in needs it.</summary>
public interface IGamesServiceClient
{
    /// <summary>The outcome of <see cref="Authenticate"/>: whether it succeeded, and a message.</summary>
    event Action<bool, string>? UserAuthenticated;

    bool IsAuthenticated { get; }

    string? IdToken { get; }

    void Authenticate(bool silent);

    void SignOut();
}
