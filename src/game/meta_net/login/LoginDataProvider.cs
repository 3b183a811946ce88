/*
 * Keeps the current login data in step with the storage. A change goes to the storage first and is
 * then read back by ReloadLoginData, so LoginData shows what the storage gives back rather than
 * what the caller passed.
 */
namespace Skidova.Game.MetaNet;

/// <summary>Always holds some login data: the stored one, or else the placeholder of a new user.</summary>
public sealed class LoginDataProvider
{
    private readonly ILoginDataStorage loginDataStorage;

    public LoginDataProvider(ILoginDataStorage loginDataStorage)
    {
        Check.ArgumentNotNull(loginDataStorage);
        this.loginDataStorage = loginDataStorage;
        ReloadLoginData();
    }

    public LoginData LoginData { get; private set; } = LoginData.GenerateNewLoginData();

    /// <summary>
    /// The placeholder is made in memory only and is not written to the storage here.
    /// </summary>
    public void ReloadLoginData() => LoginData =
        loginDataStorage.HaveSavedLoginData ? loginDataStorage.LoadLoginData() : LoginData.GenerateNewLoginData();

    public void UpdateLoginData(LoginData loginData)
    {
        Check.ArgumentNotNull(loginData);
        loginDataStorage.SaveLoginData(loginData);
        ReloadLoginData();
    }

    public void ClearLoginData()
    {
        loginDataStorage.ClearSavedLoginData();
        ReloadLoginData();
    }
}
