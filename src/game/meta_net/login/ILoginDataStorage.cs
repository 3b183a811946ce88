namespace Skidova.Game.MetaNet;

/// <summary>Keeps the login data between connections. Any thread may use it.</summary>
public interface ILoginDataStorage
{
    bool HaveSavedLoginData { get; }

    LoginData LoadLoginData();

    void SaveLoginData(LoginData loginData);

    void ClearSavedLoginData();
}
