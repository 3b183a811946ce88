/*
 * Builds the player model, the meta server and the controllers that share them, and runs the
 * loading of the player's data. Init only constructs the parts; the subscriptions made here come
 * with ReinitModel, which LoadUserDataAsync runs first unless the model is already freshly
 * emptied. A load then asks the server for the model and, if that succeeds, for the client-only
 * records. Deinit detaches the parts again.
 */
using Game.Model;
namespace Skidova.Game.MetaModel;

/// <summary>The game's way to the player model, the meta server and the rules between them.</summary>
public sealed class GameplayModel : ISubsystem
{
    /// <summary>
    /// True from ReinitModel until the next load begins. It spares a load from emptying the model a
    /// second time when the caller has just done so.
    /// </summary>
    private bool modelIsEmpty;

    public PlayerModel PlayerModel { get; private set; } = null!;

    public MetaGameplayServer MetaGameplay { get; private set; } = null!;

    public ClientOnlyFields ClientOnlyFields { get; private set; } = null!;

    public ProgressController ProgressController { get; private set; } = null!;

    public ScrapController ScrapController { get; private set; } = null!;

    public DetailsController DetailsController { get; private set; } = null!;

    public RewardChoiceController RewardChoiceController { get; private set; } = null!;

    public PlayerMoney PlayerMoney { get; private set; } = null!;

    public PlayerCarController PlayerCars { get; private set; } = null!;

    public void Init(ISubsystemProvider subsystemProvider)
    {
        Check.ArgumentNotNull(subsystemProvider);
        var network = Check.EnsureNotNull(subsystemProvider.GetSubsystem<NetworkSubsystem>(), "NetworkSubsystem");
        var utilities =
            Check.EnsureNotNull(subsystemProvider.GetSubsystem<EngineUtilsSubsystem>(), "EngineUtilsSubsystem");
        var thread = Check.EnsureNotNull(utilities.Thread, "EngineThread");
        var transport = Check.EnsureNotNull(network.NetworkStack?.GetNetworkTransport(), "NetworkTransport");
        var content = ContentManager.Instance.Map;

        // The model comes first because the server and the controllers take it in their
        // constructors. PlayerMoney likewise has to exist before PlayerCars, which is built on it.
        PlayerModel = PlayerModel.CreateModel();
        MetaGameplay = new MetaGameplayServer(transport, thread, PlayerModel, Log.Default);
        ClientOnlyFields = new ClientOnlyFields(MetaGameplay, thread);
        ProgressController = new ProgressController(MetaGameplay, content, PlayerModel, thread);
        ScrapController = new ScrapController(MetaGameplay, content, PlayerModel, thread, Log.Default);
        DetailsController = new DetailsController(PlayerModel, thread, content);
        RewardChoiceController = new RewardChoiceController(MetaGameplay, PlayerModel, thread);
        PlayerMoney = new PlayerMoney(MetaGameplay, PlayerModel, thread);
        PlayerCars = new PlayerCarController(MetaGameplay, content, PlayerMoney, PlayerModel, thread);
    }

    public void Deinit()
    {
        // Each call allows for a null part, so Deinit can also run when Init stopped at one of its
        // checks.
        MetaGameplay?.Deinit();
        ProgressController?.Unsubcribe();
        DetailsController?.Unsubscribe();
        PlayerMoney?.Unsubscribe();
        PlayerModel?.Deinit();
        RewardChoiceController?.Deinit();
    }

    /// <summary>Empties the model, which drops its subscribers, and subscribes the controllers again.</summary>
    public void ReinitModel()
    {
        // A push for the earlier load would put entries into the emptied model, and the answer would clash with them.
        MetaGameplay.Deinit();
        PlayerModel.Deinit();
        PlayerModel.Init();
        // Subscribing has to follow PlayerModel.Deinit. Done earlier, the new handlers would be
        // dropped along with the old ones.
        ProgressController.Subscribe();
        DetailsController.Subscribe();
        PlayerMoney.Subscribe();
        RewardChoiceController.Init();
        modelIsEmpty = true;
    }

    /// <summary>Loads the model and the client records. It may be called again after a failure.</summary>
    public async Task<bool> LoadUserDataAsync()
    {
        if (!modelIsEmpty)
        {
            ReinitModel();
        }

        // Cleared before the request, not after it, so that a failed attempt also counts as use
        // and the retry starts from an emptied model.
        modelIsEmpty = false;
        Log.Default.LogInfo("UserModel request sent");
        var answer = await MetaGameplay.RequestUserModel();
        Log.Default.LogInfo("UserModel request answered");
        if (answer.Failed)
        {
            Log.Default.LogError("Cannot receive PlayerModel");
            return false;
        }

        // A model that arrived is not enough: one missing client record also makes the whole load
        // false.
        return await ClientOnlyFields.LoadFieldsAsync();
    }
}
