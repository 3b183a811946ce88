namespace Skidova.Game.Services;

/// <summary>The desktop's games service: signs in with a given token, and stays signed out without one.</summary>
public sealed class TokenGamesServiceClient(string token) : IGamesServiceClient
{
    public event Action<bool, string>? UserAuthenticated;

    public bool IsAuthenticated { get; private set; }

    public string? IdToken => IsAuthenticated ? token : null;

    public void Authenticate(bool silent)
    {
        IsAuthenticated = token.Length > 0;
        UserAuthenticated?.Invoke(
            IsAuthenticated, IsAuthenticated ? "" : $"{ServiceSettings.SignInTokenVariable} is not set");
    }

    public void SignOut() => IsAuthenticated = false;
}
