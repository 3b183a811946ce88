namespace Skidova.Game.MetaModel;

/// <summary>
/// The client's copy of what the server owns. Only the model answer and pushed updates write it, on the network
/// thread. A reload drops the handlers of its values and parts, but not those of the three events here.
/// </summary>
public sealed class PlayerModel : ModelPart
{
    public const string EmptyModelId = "0";

    /// <summary>A push was applied. Raised on the main thread.</summary>
    public event Action? UpdatedEvent;

    /// <summary>The push caused by the request with this packet number is about to be applied.</summary>
    public event Action<int>? UpdateByRequestStarted;

    public event Action<int>? UpdateByRequestFinished;

    /// <summary>The number of the request that loaded the model, under which its pushes arrive.</summary>
    public int PacketId { get; internal set; }

    public string ModelId { get; internal set; } = EmptyModelId;

    public ObservableValue<int> SelectedCar { get; } = new(-1);

    public ObservableValue<bool> IsBanned { get; } = new(false);

    public PlayerProfileModel Profile { get; } = PlayerProfileModel.CreateModel();

    public InventoryModel Inventory { get; } = InventoryModel.CreateModel();

    public ScrapModel Scrap { get; } = ScrapModel.CreateModel();

    public StatsModel Stats { get; } = StatsModel.CreateEmpty();

    public DecisionsModel Decisions { get; } = DecisionsModel.CreateModel();

    public PlayerQuestsModel Quests { get; } = PlayerQuestsModel.CreateModel();

    public PlayerChallengesModel Challenges { get; } = PlayerChallengesModel.CreateModel();

    private ModelPart[] Parts => [Profile, Inventory, Scrap, Decisions, Stats, Quests, Challenges];

    public static PlayerModel CreateModel() => new();

    public PlayerCarModel? GetSelectedCar() => Inventory.GetPlayerCar(SelectedCar);

    public void FireUpdate() => UpdatedEvent?.Invoke();

    public void FireUpdateStartedForRequest(int packetId) =>
        RaiseEach(UpdateByRequestStarted, packetId, nameof(UpdateByRequestStarted));

    public void FireUpdateFinishedForRequest(int packetId) =>
        RaiseEach(UpdateByRequestFinished, packetId, nameof(UpdateByRequestFinished));

    protected override void OnInit()
    {
        Log.Default.LogInfo("Initializing player model.");
        foreach (var part in Parts)
        {
            part.Init();
        }
    }

    protected override void OnDeinit()
    {
        Log.Default.LogInfo("Deinitializing player model.");
        SelectedCar.Deinit();
        IsBanned.Deinit();
        DeinitAll(Parts);
    }

    /// <summary>
    /// A push is raised in the middle of being applied: a handler that throws must cost neither the rest of the push,
    /// nor the requests of the other handlers, which would wait for their update in vain.
    /// </summary>
    private static void RaiseEach(Action<int>? handlers, int packetId, string eventName)
    {
        foreach (var handler in handlers?.GetInvocationList() ?? [])
        {
            try
            {
                ((Action<int>)handler)(packetId);
            }
            catch (Exception error)
            {
                Log.Default.Log(error, $"Unhandled exception in {eventName} handler.");
            }
        }
    }
}
