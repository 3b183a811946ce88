/*
 * Holds the serialized text in the captured constructor parameter, which saving and clearing
 * overwrite; blank text counts as nothing saved, and each load deserializes it again.
 */
namespace Skidova.Game.MetaNet;

/// <summary>Login data that lasts no longer than the process.</summary>
public sealed class InMemoryLoginDataStorage(string serializedData) : ILoginDataStorage
{
    public bool HaveSavedLoginData => !string.IsNullOrWhiteSpace(serializedData);

    public LoginData LoadLoginData() => LoginData.Deserialize(serializedData);

    public void SaveLoginData(LoginData loginData) => serializedData = loginData.Serialize();

    public void ClearSavedLoginData() => serializedData = "";
}
