namespace Skidova.Game.MetaModel;

/// <summary>The records that only the client understands, kept on the server so that they follow the player.</summary>
public sealed class ClientOnlyFields(MetaGameplayServer metaGameplayServer, EngineThread engineThread)
{
    public GameNotification GameNotification { get; } = new();

    public TutorialController TutorialController { get; } = new();

    public RateUsPersistenceController RateUsPersistenceController { get; } = new();

    public ServerReference ServerReference { get; } = new();

    public PrivacyPolicyData PrivacyPolicyData { get; } = new();

    private (string Key, Action<string> Read)[] PlayerPieces =>
    [
        (GameNotification.PersistencePackingKey, ReadInto(GameNotification)),
        (TutorialController.PersistencePackingKey, ReadInto(TutorialController)),
        (RateUsPersistenceController.PersistencePackingKey, ReadInto(RateUsPersistenceController)),
        (ServerReference.PersistencePackingKey, ReadInto(ServerReference)),
        (PrivacyPolicyData.PersistencePackingKey, ReadInto(PrivacyPolicyData)),
    ];

    /// <summary>False at the first record that the server does not give; the later ones stay as they are.</summary>
    public async Task<bool> LoadFieldsAsync()
    {
        Log.Default.LogInfo("Trying to receive user data. Loading all the pieces.");
        var pieces = PlayerPieces;
        var requests = pieces.Select(piece => metaGameplayServer.GetClientStoredDataAsync(piece.Key)).ToList();
        Log.Default.LogInfo("All pieces requested");
        var answers = await Task.WhenAll(requests);
        Log.Default.LogInfo("All pieces awaited");
        foreach (var (piece, answer) in pieces.Zip(answers))
        {
            if (answer.Failed || string.IsNullOrEmpty(answer.Value))
            {
                Log.Default.LogError("Cannot get server state for key " + piece.Key);
                return false;
            }

            piece.Read(answer.Value);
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

    public Promise SaveField(string key, string value)
    {
        // Sent from the caller's thread: on workers, an older text of a record could overtake a newer one.
        var saving = SaveFieldAsync(key, value);
        return engineThread.RunOrReject(() => saving, "MetaGameServer failed to save data");
    }

    public async Task<bool> SaveFieldAsync(string key, string value)
    {
        Log.Default.LogInfo("MetaServer: saving: " + key + ":" + value);
        var saved = await metaGameplayServer.SetClientStoredDataAsync(key, value);
        if (!saved)
        {
            Log.Default.LogError("MetaGameServer failed to save data to key " + key + ".");
        }

        return saved;
    }

    private static Action<string> ReadInto<T>(T record)
        where T : class, new() => json => PlayerDataSerializeHelper.DeserializePlayerDataPiece(json, record);
}
