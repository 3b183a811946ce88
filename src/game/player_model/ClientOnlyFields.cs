using static Skidova.Content.PlayerDataSerializeHelper;

namespace Skidova.Game.MetaModel;

/// <summary>The records that only the client understands, kept on the server so that they follow the player.</summary>
public sealed class ClientOnlyFields
{
    /// <summary>The keys of the records, in the order in which they are loaded.</summary>
    public static readonly IReadOnlyList<string> PlayerPieces =
    [
        GameNotification.PersistencePackingKey,
        TutorialController.PersistencePackingKey,
        RateUsPersistenceController.PersistencePackingKey,
        ServerReference.PersistencePackingKey,
        PrivacyPolicyData.PersistencePackingKey,
    ];

    private const string SaveFailure = "MetaGameServer failed to save data";

    private readonly MetaGameplayServer metaGameplayServer;
    private readonly EngineThread engineThread;

    public ClientOnlyFields(MetaGameplayServer metaGameplayServer, EngineThread engineThread)
    {
        this.metaGameplayServer = Check.ArgumentNotNull(metaGameplayServer);
        this.engineThread = Check.ArgumentNotNull(engineThread);
    }

    public GameNotification GameNotification { get; } = new();

    public TutorialController TutorialController { get; } = new();

    public RateUsPersistenceController RateUsPersistenceController { get; } = new();

    public ServerReference ServerReference { get; } = new();

    public PrivacyPolicyData PrivacyPolicyData { get; } = new();

    /// <summary>False at the first record that the server does not give; the later ones stay as they are.</summary>
    public async Task<bool> LoadFieldsAsync()
    {
        Log.Default.LogInfo("Trying to receive user data. Loading all the pieces.");
        var requests = PlayerPieces.Select(metaGameplayServer.GetClientStoredDataAsync).ToList();
        Log.Default.LogInfo("All pieces requested");
        var answers = await Task.WhenAll(requests);
        Log.Default.LogInfo("All pieces awaited");
        foreach (var (key, answer) in PlayerPieces.Zip(answers))
        {
            if (answer.Failed || string.IsNullOrEmpty(answer.Value))
            {
                Log.Default.LogError("Cannot get server state for key " + key);
                return false;
            }

            Read(key, answer.Value);
        }

        return true;
    }

    public Promise SaveGameNotifications() =>
        SaveField(GameNotification.PersistencePackingKey, GameNotification.Serialize());

    public Promise SaveTutorialController() =>
        SaveField(TutorialController.PersistencePackingKey, TutorialController.Serialize());

    public Promise SaveRateUsPersistenceController() =>
        SaveField(RateUsPersistenceController.PersistencePackingKey, RateUsPersistenceController.Serialize());

    public Promise SaveServerReference() =>
        SaveField(ServerReference.PersistencePackingKey, ServerReference.Serialize());

    public Promise SavePrivacyPolicy() =>
        SaveField(PrivacyPolicyData.PersistencePackingKey, PrivacyPolicyData.Serialize());

    /// <summary>Rejected with the same words whether the server refused the record or the request threw.</summary>
    public Promise SaveField(string key, string value)
    {
        // Sent from the caller's thread: on workers, an older text of a record could overtake a newer one.
        var saving = SaveFieldAsync(key, value);
        return engineThread.RunOrReject(
            () => saving.ContinueWith(saved => saved.IsCompletedSuccessfully && saved.Result, TaskScheduler.Default),
            SaveFailure);
    }

    public async Task<bool> SaveFieldAsync(string key, string value)
    {
        Log.Default.LogInfo("MetaServer: saving: " + key + ":" + value);
        var saved = await metaGameplayServer.SetClientStoredDataAsync(key, value);
        if (!saved)
        {
            Log.Default.LogError(SaveFailure + " to key " + key + ".");
        }

        return saved;
    }

    /// <summary>A member that the text lacks keeps the value of the record's last load.</summary>
    private void Read(string key, string json)
    {
        switch (key)
        {
            case GameNotification.PersistencePackingKey:
                // The badges decoded so far belong to the texts of the last load, perhaps another account's.
                GameNotification.ForgetParsedNotifications();
                DeserializePlayerDataPiece(json, GameNotification);
                break;
            case TutorialController.PersistencePackingKey:
                DeserializePlayerDataPiece(json, TutorialController);
                break;
            case RateUsPersistenceController.PersistencePackingKey:
                DeserializePlayerDataPiece(json, RateUsPersistenceController);
                break;
            case ServerReference.PersistencePackingKey:
                DeserializePlayerDataPiece(json, ServerReference);
                break;
            default:
                DeserializePlayerDataPiece(json, PrivacyPolicyData);
                break;
        }
    }
}
