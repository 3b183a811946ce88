using Skidova.Protocol.Link;

namespace Skidova.Game.MetaNet;

/// <summary>
/// Keeps the login data, encrypted, in the device's preferences. The copy in memory changes at once; the preferences
/// follow on the main thread.
/// </summary>
public sealed class DeviceStoreLoginDataStorage : ILoginDataStorage
{
    private const string Key = "Skidova/LoginData";

    // Tells an encrypted value from the plain one that an earlier installation may have left.
    private const string ProtectedMark = "protected:";

    private readonly IEngineThread engineThread;
    private volatile string serializedData = "";
    private volatile bool loaded;

    public DeviceStoreLoginDataStorage(IEngineThread engineThread)
    {
        this.engineThread = engineThread;
        engineThread.ExecuteOnEngineThread(Load);
    }

    public bool HaveSavedLoginData => !string.IsNullOrWhiteSpace(Read());

    public LoginData LoadLoginData() => LoginData.Deserialize(Read());

    public void SaveLoginData(LoginData loginData) => Change(loginData.Serialize());

    public void ClearSavedLoginData() => Change("");

    private string Read()
    {
        if (!loaded)
        {
            EngineConsole.Error("LoginData requested before it was loaded.");
        }

        return serializedData;
    }

    private void Change(string text)
    {
        serializedData = text;
        engineThread.ExecuteOnEngineThread(Store);
    }

    private void Load()
    {
        var stored = Preferences.GetString(Key);
        if (stored.StartsWith(ProtectedMark, StringComparison.Ordinal))
        {
            serializedData = SecretStore.Unprotect(stored[ProtectedMark.Length..]) ?? "";
        }
        else if (stored.StartsWith(MetaText.LoginDataPrefix, StringComparison.Ordinal))
        {
            // Any other text is damage: it would fail every login, and no server would get to reject and so erase it.
            Change(stored);
        }

        loaded = true;
    }

    // Writes whatever is current by now, so that a queued write cannot undo a later one made on the main thread.
    private void Store()
    {
        if (serializedData is { Length: > 0 } text)
        {
            Preferences.SetString(Key, ProtectedMark + SecretStore.Protect(text));
        }
        else
        {
            Preferences.DeleteKey(Key);
        }

        Preferences.Save();
    }
}
